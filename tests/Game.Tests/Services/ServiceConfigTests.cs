using Engine;
using Game.Services.Config;

namespace Game.Tests.Services;

public sealed class ServiceConfigTests : ServiceFixture
{
    ServiceConfig LoadFile(string? content)
    {
        string path = DataFolder.FilePath(ServiceConfig.FileName);
        if (content != null) File.WriteAllText(path, content);
        return ServiceConfig.Load();
    }

    [Theory]
    [InlineData(null, "", 5f, 0)]
    [InlineData("not json at all", "", 5f, 1)]
    [InlineData("[1, 2]", "", 5f, 1)]
    [InlineData("""{"timeServiceUrl": "https://time.example/now", "advertSeconds": 3, "somethingElse": [1]}""", "https://time.example/now", 3f, 0)]
    [InlineData("""{"timeServiceUrl": 12, "advertSeconds": 3}""", "", 3f, 1)]
    [InlineData("""{"timeServiceUrl": "http://time.example/now", "advertSeconds": 3}""", "", 3f, 1)]
    [InlineData("""{"timeServiceUrl": "file:///etc/passwd"}""", "", 5f, 1)]
    [InlineData("""{"timeServiceUrl": "http://127.0.0.1:8080/now", "advertSeconds": 0}""", "http://127.0.0.1:8080/now", 5f, 1)]
    [InlineData("""{"advertSeconds": 1e40}""", "", 5f, 1)]
    public void The_file_gives_its_valid_members_and_defaults_with_a_warning_for_the_rest(
        string? content, string timeService, float advertSeconds, int warnings)
    {
        var config = LoadFile(content);
        Assert.Equal(timeService, config.timeServiceUrl);
        Assert.Equal(advertSeconds, config.advertSeconds);
        Assert.Equal("", config.internetProbeUrl);
        Assert.Equal(warnings, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void Command_line_flags_override_members_and_leave_other_flags_alone()
    {
        var fromFile = LoadFile("""{"internetProbeUrl": "https://probe.example/", "advertSeconds": 3}""");
        var config = fromFile.WithFlags(["--data-dir", "/tmp/x", "--time-service-url", "https://time.example/",
            "--advertSeconds", "7.5", "--use_test_ads", "true", "--internetProbeUrl", "ftp://probe.example/", "--frames"]);

        Assert.Equal("https://time.example/", config.timeServiceUrl);
        Assert.Equal(7.5f, config.advertSeconds);
        Assert.True(config.useTestAds);
        Assert.Equal("https://probe.example/", config.internetProbeUrl);
        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.Equal(3f, fromFile.advertSeconds);
    }

    [Fact]
    public void Identifiers_issued_by_a_console_never_reach_the_log()
    {
        const string secret = "ca-app-secret-1234";
        var config = LoadFile($$"""{"videoAdGameId": "{{secret}}", "adAndroidAppId": 5}""")
            .WithFlags(["--adIosRewardUnitId", secret]);
        Log.Info(config.ToString());

        Assert.Equal(secret, config.videoAdGameId);
        Assert.Contains("videoAdGameId=(set)", config.ToString());
        Assert.Contains("adAndroidAppId=(unset)", config.ToString());
        foreach (var entry in log.Entries) Assert.DoesNotContain(secret, entry.Text);
    }
}
