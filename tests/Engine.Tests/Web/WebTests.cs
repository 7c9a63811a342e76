/*
 * Checks the engine's web requests end to end against a loopback server, with a host whose frames
 * the tests step by hand. A request travels in the background, but its outcome and callback arrive
 * in a host step, so the tests alternate short sleeps with steps until the request is done or ten
 * seconds have passed. The last tests need no connection: they check the string helpers that build
 * a query and shorten an address for the log. xUnit creates the class anew for each test case, so
 * each has its own host and server.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;

namespace Engine.Tests.Web;

public sealed class WebTests : IDisposable
{
    readonly Host host = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    /// <summary>Steps frames until the request is done, as the game's frame loop would.</summary>
    WebRequest StepUntilDone(WebRequest request)
    {
        // The deadline is in real time because the network does not follow the host's simulated
        // frames. Without it, a request that never finishes would hang the test run instead of
        // failing the assertion below.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!request.isDone && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            host.Step(1f / 60f);
        }
        Assert.True(request.isDone, "request did not finish");
        return request;
    }

    sealed class Fetcher : Component
    {
        public string? seen;
        public WebResult result;

        public IEnumerator Fetch(string url)
        {
            var request = Engine.Web.Get(url, 5f, 1024);
            // Yielding the request suspends the routine until it is done; read any earlier, the
            // result would still be Pending and the body missing.
            yield return request;
            result = request.result;
            seen = request.text;
        }
    }

    [Fact]
    public void A_routine_waits_on_a_text_request_and_reads_the_body_as_utf8()
    {
        var fetcher = new GameObject("fetcher").AddComponent<Fetcher>();
        host.Step(0.01f);
        var routine = fetcher.StartRoutine(fetcher.Fetch(server.Url("/text")));
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (routine.IsRunning && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            host.Step(0.01f);
        }
        Assert.Equal(WebResult.Success, fetcher.result);
        Assert.Equal(LoopbackServer.Text, fetcher.seen);
    }

    [Fact]
    public void The_callback_arrives_only_when_the_host_steps_and_carries_the_bytes()
    {
        // Counting the calls, rather than setting a flag, also catches a callback that runs twice.
        int calls = 0;
        WebRequest? answered = null;
        var request = Engine.Web.Get(server.Url("/bytes"), 5f, 512 * 1024, r => { calls++; answered = r; });

        // Waits without stepping the host. The finished request shows up only as one pending
        // main-thread action, and the assertions before the step prove that neither the callback
        // nor the request's own state has moved yet.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (MainThread.Pending == 0 && DateTime.UtcNow < deadline) Thread.Sleep(2);
        Assert.Equal(1, MainThread.Pending);
        Assert.Equal(0, calls);
        Assert.False(request.isDone);
        Assert.Equal(WebResult.Pending, request.result);
        Assert.Null(request.bytes);

        host.Step(0.01f);
        Assert.Equal(1, calls);
        Assert.Same(request, answered);
        Assert.True(request.isDone);
        Assert.True(request.isSuccess);
        Assert.Equal(200, request.statusCode);
        Assert.Null(request.error);
        Assert.Equal(LoopbackServer.Bytes, request.bytes);
    }

    /// <summary>
    /// The cap is inclusive: 256,000 bytes pass a cap of 256,000 and fail one of 255,999. The
    /// stream announces no length, so its 64 KiB cap can only be noticed while the body is being
    /// read. TooLarge keeps status 200 because the head had arrived, while the timed-out request
    /// has 0 because no head ever came.
    /// </summary>
    public static TheoryData<string, float, int, WebResult, int, int> Outcomes => new()
    {
        // path, timeout (s), size cap (bytes), result, status code, body length
        { "/bytes", 5f, LoopbackServer.Bytes.Length, WebResult.Success, 200, LoopbackServer.Bytes.Length },
        { "/bytes", 5f, LoopbackServer.Bytes.Length - 1, WebResult.TooLarge, 200, 0 },
        { "/stream", 5f, 2 * LoopbackServer.StreamedBytes, WebResult.Success, 200, LoopbackServer.StreamedBytes },
        { "/stream", 5f, 64 * 1024, WebResult.TooLarge, 200, 0 },
        { "/missing", 5f, 1024, WebResult.HttpError, 404, 0 },
        { "/slow", 0.3f, 1024, WebResult.TimedOut, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_outcome_is_reported_with_its_status_and_no_body_unless_it_succeeded(
        string path, float timeout, int cap, WebResult expected, int status, int length)
    {
        var request = StepUntilDone(Engine.Web.Get(server.Url(path), timeout, cap));

        Assert.Equal(expected, request.result);
        Assert.Equal(status, request.statusCode);
        // A missing body counts as length 0, so the failing rows accept either null or an empty
        // array.
        Assert.Equal(length, request.bytes?.Length ?? 0);
        if (expected == WebResult.Success) Assert.Null(request.error);
        else
        {
            Assert.False(string.IsNullOrEmpty(request.error));
            Assert.Null(request.text);
        }
    }

    [Fact]
    public void An_unreachable_host_is_a_network_error_not_an_exception()
    {
        // Binding to port 0 and letting go again yields a port number that most likely has no
        // listener, so the connection fails at once instead of running into the timeout.
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        int port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();

        var request = StepUntilDone(Engine.Web.Get($"http://127.0.0.1:{port}/x", 5f, 1024));

        Assert.Equal(WebResult.NetworkError, request.result);
        Assert.Equal(0, request.statusCode);
        Assert.False(string.IsNullOrEmpty(request.error));
    }

    /// <summary>
    /// Besides foreign schemes, the cases cover an address with no scheme, one with a scheme but no
    /// host, and an empty one.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("127.0.0.1/text")]
    [InlineData("http://")]
    [InlineData("")]
    public void Addresses_other_than_http_and_https_are_refused_unsent_and_logged(string url)
    {
        using var log = Log.Capture();
        int calls = 0;
        var request = Engine.Web.Get(url, 5f, 1024, _ => calls++);
        // Even a refusal that needs no network is not reported inside Get: the request is still
        // open here, and result and callback come with the next step, as for any other request.
        Assert.False(request.isDone);

        host.Step(0.01f);

        Assert.Equal(1, calls);
        Assert.Equal(WebResult.Refused, request.result);
        Assert.Equal(1, log.Count(LogLevel.Error));
        Assert.Equal(0, server.Connections);
    }

    [Fact]
    public void Query_parameters_are_escaped_so_no_value_can_add_a_parameter()
    {
        // The second value holds each kind of trouble: "&", "=", a space, "/" and a Hangul
        // syllable, which becomes its three UTF-8 bytes, %ED%95%9C.
        var parameters = new Dictionary<string, string> { ["Tag"] = "eng", ["q"] = "a&b=c d/한" };

        Assert.Equal("https://h/list?Tag=eng&q=a%26b%3Dc%20d%2F%ED%95%9C", Engine.Web.WithQuery("https://h/list", parameters));
        // An address that already has a query is continued with "&" instead of a second "?".
        Assert.Equal("https://h/list?x=1&Tag=eng&q=a%26b%3Dc%20d%2F%ED%95%9C", Engine.Web.WithQuery("https://h/list?x=1", parameters));
        Assert.Equal("https://h/list", Engine.Web.WithQuery("https://h/list", null));
    }

    /// <summary>
    /// An "@" counts as the end of a user part only before the path, so "/a/b@c" stays whole. The
    /// line break is dropped and the text after it kept, so one address cannot spread over two log
    /// lines.
    /// </summary>
    [Theory]
    [InlineData("https://h/list?Tag=eng&key=secret", "https://h/list")]
    [InlineData("https://user:pw@h/a#frag", "https://h/a")]
    [InlineData("https://h/a/b@c", "https://h/a/b@c")]
    [InlineData("https://h/\r\nforged line", "https://h/forged line")]
    [InlineData(null, "(empty)")]
    public void Addresses_are_logged_without_query_user_part_or_control_characters(string? url, string logged)
    {
        Assert.Equal(logged, Engine.Web.ForLog(url));
    }
}
