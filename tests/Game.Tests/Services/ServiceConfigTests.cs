/*
 * Checks how ServiceConfig takes its members from the configuration file and from command line
 * flags, and how ServiceAddress joins a name to a configured base address. Tests write a file into
 * the fixture's data folder, load it, then compare the members and count the warnings. A member
 * with a bad value is refused alone and the others still count, while broken JSON or damaged text
 * costs the whole file. A refused flag leaves the value the member already had.
 */
using Engine;
using Game.Services.Config;

namespace Game.Tests.Services;

public sealed class ServiceConfigTests : ServiceFixture
{
    /// <summary>
    /// Null writes nothing, so Load meets a missing file; that case gives the defaults without a
    /// warning.
    /// </summary>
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
    [InlineData("""{"timeServiceUrl": "https://time.example/now\n", "advertSeconds": 2}""", "", 2f, 1)]
    [InlineData("""{"timeServiceUrl": "https://time.example/\u0000now"}""", "", 5f, 1)]
    [InlineData("""{"timeServiceUrl": "https://time.example/\tnow"}""", "", 5f, 1)]
    public void The_file_gives_its_valid_members_and_defaults_with_a_warning_for_the_rest(
        string? content, string timeService, float advertSeconds, int warnings)
    {
        var config = LoadFile(content);
        Assert.Equal(timeService, config.timeServiceUrl);
        Assert.Equal(advertSeconds, config.advertSeconds);
        Assert.Equal("", config.internetProbeUrl);
        Assert.Equal(warnings, log.Count(LogLevel.Warning));
    }

    /// <summary>
    /// The same kind of loopback http address is taken for creatorListUrl and refused for
    /// creatorChannelUrl, so the rule depends on the member and not just on the address. An address
    /// that carries a user name and password is refused even with https.
    /// </summary>
    [Theory]
    [InlineData("creatorListUrl", "https://list.example/creators", true)]
    [InlineData("creatorListUrl", "http://127.0.0.1:8080/creators", true)]
    [InlineData("creatorListUrl", "http://list.example/creators", false)]
    [InlineData("creatorIconHostUrl", "https://img.example/", true)]
    [InlineData("creatorIconHostUrl", "ftp://img.example/", false)]
    [InlineData("creatorChannelUrl", "https://videos.example/channel/", true)]
    [InlineData("creatorChannelUrl", "http://127.0.0.1:8080/channel/", false)]
    [InlineData("communityPageUrl", "https://community.example/ruvevava", true)]
    [InlineData("communityPageUrl", "javascript:alert(1)", false)]
    [InlineData("communityPageUrl", "https://user:pw@community.example/", false)]
    public void Addresses_the_browser_opens_must_be_https_and_addresses_fetched_may_be_http_on_this_machine_only(
        string member, string address, bool taken)
    {
        // With two dollar signs, double braces insert a value and single braces stay literal, so
        // the result is an object with one member.
        var config = LoadFile($$"""{"{{member}}": "{{address}}"}""");
        // Reads the member by name through reflection, so it must be a public field spelled
        // exactly as in the cases above; renaming it breaks the test at run time, not at compile
        // time.
        string read = (string)typeof(ServiceConfig).GetField(member)!.GetValue(config)!;
        Assert.Equal(taken ? address : "", read);
        Assert.Equal(taken ? 0 : 1, log.Count(LogLevel.Warning));
    }

    /// <summary>
    /// The base gets a slash at its end when it has none, and the name is escaped into a single
    /// segment: "@" becomes %40, and "../../etc" becomes "..%2F..%2Fetc", which cannot climb out of
    /// the folder. Escaping leaves dots as they are, so the names "." and ".." are refused
    /// outright, as is an empty name. A base with a query or with plain http on another host is
    /// refused too.
    /// </summary>
    [Theory]
    [InlineData("https://img.example/", "a/", "x.png", "https://img.example/a/x.png")]
    [InlineData("https://img.example/icons", "a/", "x.png", "https://img.example/icons/a/x.png")]
    [InlineData("https://videos.example/c/", "", "@front-line", "https://videos.example/c/%40front-line")]
    [InlineData("https://img.example/", "a/", "..", null)]
    [InlineData("https://img.example/", "a/", ".", null)]
    [InlineData("https://img.example/", "a/", "", null)]
    [InlineData("https://img.example/", "a/", "../../etc", "https://img.example/a/..%2F..%2Fetc")]
    [InlineData("https://img.example/?size=2", "a/", "x.png", null)]
    [InlineData("http://img.example/", "a/", "x.png", null)]
    [InlineData("", "a/", "x.png", null)]
    public void A_name_builds_an_address_only_inside_the_configured_folder(string baseAddress, string folder, string name, string? expected)
    {
        Assert.Equal(expected != null, ServiceAddress.TryBuildUnder(baseAddress, folder, name, out string address));
        // A refusal hands back an empty text, not null.
        Assert.Equal(expected ?? "", address);
    }

    [Fact]
    public void Damaged_text_or_a_folder_in_place_of_the_file_gives_the_defaults_with_a_warning()
    {
        string path = DataFolder.FilePath(ServiceConfig.FileName);
        // 0xFF occurs nowhere in valid UTF-8, and 0xC3 must be followed by a continuation byte,
        // not by a quote. The last two are valid bytes whose escapes name half of a surrogate
        // pair, once in a value and once in a member name. Every case also holds advertSeconds 3,
        // so getting plain defaults shows that nothing was picked out of a damaged file.
        byte[][] damaged =
        [
            [.. "{\"timeServiceUrl\": \"https://time.example/"u8, 0xFF, .. "\", \"advertSeconds\": 3}"u8],
            [.. "{\"advertSeconds\": 3, \"x"u8, 0xC3, .. "\": 1}"u8],
            "{\"advertSeconds\": 3, \"timeServiceUrl\": \"\\ud800\"}"u8.ToArray(),
            "{\"\\udc00\": 1, \"advertSeconds\": 3}"u8.ToArray(),
        ];
        foreach (var text in damaged)
        {
            File.WriteAllBytes(path, text);
            // Makes the count below belong to this case alone.
            log.Clear();
            Assert.Equal(new ServiceConfig(), ServiceConfig.Load());
            Assert.Equal(1, log.Count(LogLevel.Warning));
        }

        // The file has to go first, because a folder cannot be created where a file of the same
        // name stands.
        File.Delete(path);
        Directory.CreateDirectory(path);
        log.Clear();
        Assert.Equal(new ServiceConfig(), ServiceConfig.Load());
        Assert.True(log.Contains(LogLevel.Warning, "Service configuration config.json unreadable, defaults used: a folder stands in its place"));
    }

    [Fact]
    public void Command_line_addresses_with_control_characters_are_refused()
    {
        // Here the escapes are C# ones, so the flags carry a real line break and a real NUL
        // character.
        var config = new ServiceConfig().WithFlags(["--time-service-url", "https://time.example/\r\nHost: evil", "--internet-probe-url", "https://probe.example/\0"]);
        Assert.Equal(("", ""), (config.timeServiceUrl, config.internetProbeUrl));
        Assert.Equal(2, log.Count(LogLevel.Warning));
        Assert.True(log.Contains(LogLevel.Warning, "Service configuration member timeServiceUrl refused: it holds a control character."));
    }

    [Fact]
    public void Command_line_flags_override_members_and_leave_other_flags_alone()
    {
        var fromFile = LoadFile("""{"internetProbeUrl": "https://probe.example/", "advertSeconds": 3}""");
        // Flags may be spelled with hyphens or like the member itself. Flags that belong to other
        // parts of the program are passed over without a warning, and so is --frames, which has no
        // value after it. The ftp address is refused with the one warning, and the value from the
        // file stays.
        var config = fromFile.WithFlags(["--data-dir", "/tmp/x", "--time-service-url", "https://time.example/",
            "--advertSeconds", "7.5", "--use_test_ads", "true", "--internetProbeUrl", "ftp://probe.example/", "--frames"]);

        Assert.Equal("https://time.example/", config.timeServiceUrl);
        Assert.Equal(7.5f, config.advertSeconds);
        Assert.True(config.useTestAds);
        Assert.Equal("https://probe.example/", config.internetProbeUrl);
        Assert.Equal(1, log.Count(LogLevel.Warning));
        // WithFlags leaves the configuration it is called on unchanged: the source still holds 3
        // while the result holds 7.5.
        Assert.Equal(3f, fromFile.advertSeconds);
    }

    [Fact]
    public void Identifiers_issued_by_a_console_never_reach_the_log()
    {
        const string secret = "ca-app-secret-1234";
        // One identifier comes from the file and one from a flag, so both ways in are covered. The
        // number 5 is not a text, so adAndroidAppId counts as unset.
        var config = LoadFile($$"""{"videoAdGameId": "{{secret}}", "adAndroidAppId": 5}""")
            .WithFlags(["--adIosRewardUnitId", secret]);
        Log.Info(config.ToString());

        Assert.Equal(secret, config.videoAdGameId);
        Assert.Contains("videoAdGameId=(set)", config.ToString());
        Assert.Contains("adAndroidAppId=(unset)", config.ToString());
        // Looks through all captured entries, including those that loading and reading the flags
        // wrote, not just the line logged above.
        foreach (var entry in log.Entries) Assert.DoesNotContain(secret, entry.Text);
    }
}
