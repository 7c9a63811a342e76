/*
 * Checks InternetCheck and NetworkTime against an HTTP server on the loopback address that gives a
 * prepared answer for each path. The constructor registers the paths and shortens the shared
 * network timeout, and Dispose puts the timeout back. A test points ServiceConfig.Current at a
 * path, starts the request on a routine host and steps frames until the callback has answered. The
 * last test calls the time stamp parser directly while it changes the time zone of the process.
 */
using Engine;
using Game.Services.Config;
using Game.Services.Network;

namespace Game.Tests.Services;

public sealed class NetworkTests : ServiceFixture
{
    readonly LocalHttpServer server = new();
    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the value from before
    /// the test lowered it. The timeout is static and would otherwise carry over into other tests.
    /// </summary>
    readonly float savedTimeout = NetworkTime.timeoutSeconds;

    public NetworkTests()
    {
        server.Set("/ok", new(200, "<html>fine</html>"));
        server.Set("/big", new(200, new string('x', 100_000)));
        server.Set("/broken", new(500, "oops"));
        // Five seconds is well past the timeout of 0.5 set below, so this path fails by timeout,
        // and does so within the ten seconds StepUntil waits.
        server.Set("/slow", new(200, "late", TimeSpan.FromSeconds(5)));
        // 23:30 at +09:00 is 14:30 UTC, the same instant as the stamp of /time-utc. The line break
        // at the end must not disturb the parsing.
        server.Set("/time", new(200, "2024-03-01T23:30:00+09:00\n"));
        server.Set("/time-utc", new(200, "2024-03-01T14:30:00Z"));
        server.Set("/garbage", new(200, "안녕 hello"));
        server.Set("/empty", new(200, ""));
        NetworkTime.timeoutSeconds = 0.5f;
    }

    public override void Dispose()
    {
        NetworkTime.timeoutSeconds = savedTimeout;
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// "absent" is a marker and not a path: it gives the address of a free port, so the connection
    /// itself fails instead of bringing an error status.
    /// </summary>
    string Address(string path) => path == "absent" ? LocalHttpServer.Absent() : server.Url(path);

    [Theory]
    [InlineData("/ok", true)]
    [InlineData("/big", true)]
    [InlineData("/broken", false)]
    [InlineData("/slow", false)]
    [InlineData("absent", false)]
    public void The_internet_check_answers_once_from_the_probe(string path, bool connected)
    {
        ServiceConfig.Current = new ServiceConfig { internetProbeUrl = Address(path) };
        var answers = new List<bool>();
        MakeRoutineHost().StartRoutine(InternetCheck.IsInternetConnected(answers.Add));

        StepUntil(() => answers.Count > 0);
        // Runs ten more frames after the first answer, so that a second one would show up in the
        // list.
        host.Run(10, 0.05f);
        Assert.Equal([connected], answers);
    }

    [Fact]
    public void Without_a_probe_the_check_answers_connected_on_the_next_frame()
    {
        var answers = new List<bool>();
        MakeRoutineHost().StartRoutine(InternetCheck.IsInternetConnected(answers.Add));
        // Starting the routine must not answer by itself; the answer belongs to a later frame.
        Assert.Empty(answers);

        host.Step(0.01f);
        host.Step(0.01f);
        Assert.Equal([true], answers);
    }

    (bool success, string? error, DateTime utc) AskTime()
    {
        (bool, string?, DateTime)? answer = null;
        // The callback runs while StepUntil steps frames. The nullable tuple tells "no answer yet"
        // from a failed answer, and StepUntil fails the test if ten seconds pass without either.
        NetworkTime.GetUtcTimeAsync(MakeRoutineHost(), (ok, error, utc) => answer = (ok, error, utc));
        StepUntil(() => answer != null);
        return answer!.Value;
    }

    [Theory]
    [InlineData("/time")]
    [InlineData("/time-utc")]
    public void A_time_stamp_with_a_zone_gives_its_instant_in_utc(string path)
    {
        ServiceConfig.Current = new ServiceConfig { timeServiceUrl = server.Url(path) };
        var (success, error, utc) = AskTime();
        Assert.True(success);
        Assert.Null(error);
        Assert.Equal(new DateTime(2024, 3, 1, 14, 30, 0, DateTimeKind.Utc), utc);
        // DateTime equality compares the ticks and ignores the kind, so the kind needs its own
        // check.
        Assert.Equal(DateTimeKind.Utc, utc.Kind);
    }

    [Theory]
    [InlineData("/garbage")]
    [InlineData("/empty")]
    [InlineData("/broken")]
    [InlineData("/slow")]
    [InlineData("absent")]
    public void A_failed_or_unreadable_answer_gives_false_an_error_text_and_the_minimum_time(string path)
    {
        ServiceConfig.Current = new ServiceConfig { timeServiceUrl = Address(path) };
        var (success, error, utc) = AskTime();
        Assert.False(success);
        Assert.False(string.IsNullOrEmpty(error));
        Assert.Equal(DateTime.MinValue, utc);
    }

    [Fact]
    public void Without_a_time_service_the_machine_clock_answers_in_utc_on_a_later_frame()
    {
        // Taken before the request so that the answer can be bracketed between two readings of the
        // same clock.
        DateTime before = DateTime.UtcNow;
        var (success, error, utc) = AskTime();
        Assert.True(success);
        Assert.Null(error);
        Assert.Equal(DateTimeKind.Utc, utc.Kind);
        Assert.InRange(utc, before, DateTime.UtcNow);
        Assert.True(log.Contains("Network time requested; no time service is configured, the machine's clock (UTC) stands in."));
    }

    [Fact]
    public void A_host_destroyed_before_the_answer_never_hears_it()
    {
        ServiceConfig.Current = new ServiceConfig { timeServiceUrl = server.Url("/time") };
        var routineHost = MakeRoutineHost();
        bool called = false;
        NetworkTime.GetUtcTimeAsync(routineHost, (_, _, _) => called = true);
        GameObject.Destroy(routineHost.gameObject);
        host.Step(0.01f);
        // Real time for the loopback server to answer; the frames after it would then deliver the
        // callback if the destroyed host could still hear it.
        Thread.Sleep(300);
        host.Run(20, 0.05f);
        Assert.False(called);
    }

    [Fact]
    public void The_instant_of_a_zoned_stamp_does_not_depend_on_the_machine_zone_and_a_bare_stamp_is_local()
    {
        string? savedZone = Environment.GetEnvironmentVariable("TZ");
        try
        {
            foreach (string zone in new[] { "UTC", "Asia/Seoul", "America/New_York" })
            {
                Environment.SetEnvironmentVariable("TZ", zone);
                // .NET caches the local time zone, so a new TZ value has no effect until the cache
                // is cleared.
                TimeZoneInfo.ClearCachedData();
                Assert.True(NetworkTime.TryParseUtc("2024-03-01T23:30:00+09:00", out var zoned, out _));
                Assert.Equal(new DateTime(2024, 3, 1, 14, 30, 0, DateTimeKind.Utc), zoned);

                Assert.True(NetworkTime.TryParseUtc("2024-03-01T12:00:00", out var bare, out _));
                // The expected instant moves with the zone: noon is 12:00 UTC under UTC, 03:00 UTC
                // in Seoul and 17:00 UTC in New York, where summer time has not begun on that day.
                var local = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Local);
                Assert.Equal(local.ToUniversalTime(), bare);
            }
        }
        finally
        {
            // Setting null removes the variable, which also restores the case where it was not set
            // before.
            Environment.SetEnvironmentVariable("TZ", savedZone);
            TimeZoneInfo.ClearCachedData();
        }
    }
}
