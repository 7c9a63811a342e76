using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Services;

/// <summary>An HTTP server on this machine's loopback address whose answers the test chooses by path.</summary>
sealed class LocalHttpServer : IDisposable
{
    /// <summary>A status with a text body, or with <paramref name="bytes"/> as the body when given, sent after the delay.</summary>
    public sealed record Answer(int status, string body, TimeSpan delay = default, byte[]? bytes = null);

    readonly HttpListener listener = new();
    readonly Dictionary<string, Answer> answers = new(StringComparer.Ordinal);
    readonly List<string> asked = new();
    readonly CancellationTokenSource stop = new();
    readonly int port = FreePort();

    public LocalHttpServer()
    {
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url(string path) => $"http://127.0.0.1:{port}{path}";

    /// <summary>An address on which nothing listens.</summary>
    public static string Absent() => $"http://127.0.0.1:{FreePort()}/";

    public void Set(string path, Answer answer)
    {
        lock (answers) answers[path] = answer;
    }

    /// <summary>The path and query of every request so far, in the order they came.</summary>
    public List<string> Asked()
    {
        lock (answers) return new List<string>(asked);
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            _ = Task.Run(() => Reply(context));
        }
    }

    async Task Reply(HttpListenerContext context)
    {
        Answer? answer;
        lock (answers)
        {
            answers.TryGetValue(context.Request.Url!.AbsolutePath, out answer);
            asked.Add(context.Request.Url.PathAndQuery);
        }
        answer ??= new Answer(404, "nothing here");
        try
        {
            if (answer.delay > TimeSpan.Zero) await Task.Delay(answer.delay, stop.Token);
            byte[] body = answer.bytes ?? Encoding.UTF8.GetBytes(answer.body);
            context.Response.StatusCode = answer.status;
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body, stop.Token);
            context.Response.Close();
        }
        catch (Exception) { context.Response.Abort(); }
    }

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int free = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return free;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
        stop.Dispose();
    }
}
