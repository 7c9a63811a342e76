/*
 * Serves canned HTTP answers over a real loopback socket, so web requests can be tested without an
 * outside network. The constructor starts listening and launches an accept loop, which counts each
 * connection and hands it to a task of its own. That task reads the request head, picks an answer
 * by path and closes the connection. One cancellation source is shared by the accept, read, write
 * and delay calls; Dispose cancels it before it stops the listener and waits for the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests.Web;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 with fixed answers by path. Every connection is closed after one answer,
/// and everything stops when the server is disposed.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Hangul next to ASCII makes a body decoded with the wrong charset differ from this text.
    /// </summary>
    public const string Text = "안녕 hello";
    public static readonly byte[] Bytes = MakeBytes(256_000);
    public const int StreamedBytes = 1024 * 1024;

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers running side by side do not collide;
    /// Port reads the number actually given.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Task acceptLoop;
    /// <summary>
    /// Written by the accept loop and read from the test's thread, hence the interlocked increment
    /// and the volatile read.
    /// </summary>
    int connections;

    public LoopbackServer()
    {
        listener.Start();
        acceptLoop = Task.Run(AcceptLoop);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;
    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";
    public int Connections => Volatile.Read(ref connections);

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token or stopping the listener makes a pending accept throw, and that
            // is how the loop ends.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            Interlocked.Increment(ref connections);
            // Not awaited, so a slow answer does not hold up the next accept.
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                string path = await ReadPath(stream);
                switch (path)
                {
                    case "/text":
                        await Answer(stream, "200 OK", "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(Text));
                        break;
                    case "/bytes":
                        await Answer(stream, "200 OK", "application/octet-stream", Bytes);
                        break;
                    case "/stream":
                        // A null length leaves out Content-Length: the client cannot know the size
                        // beforehand and finds the end only when the connection closes.
                        await Header(stream, "200 OK", "application/octet-stream", null);
                        var chunk = new byte[8192];
                        // 1,048,576 bytes in chunks of 8192 make 128 writes, so the total comes
                        // out exactly at StreamedBytes.
                        for (int sent = 0; sent < StreamedBytes && !stop.IsCancellationRequested; sent += chunk.Length)
                            await stream.WriteAsync(chunk, stop.Token);
                        break;
                    case "/slow":
                        // Nothing is sent before the close, so a client with a shorter timeout
                        // gives up without having seen a status.
                        await Task.Delay(TimeSpan.FromSeconds(10), stop.Token);
                        break;
                    default:
                        await Answer(stream, "404 Not Found", "text/plain", Encoding.UTF8.GetBytes("nothing here"));
                        break;
                }
            }
            catch (Exception) { /* the client gave up or the server stopped */ }
        }
    }

    async Task<string> ReadPath(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // Reading ends at the blank line that closes the head, or at 8192 characters if none
        // comes.
        while (head.Length < 8192 && !head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one, stop.Token) == 0) break;
            head.Append((char)one[0]);
        }
        // "GET /text HTTP/1.1" splits into the method, "/text" and the rest. A head without a
        // space yields an empty path, which gets the 404 answer.
        string[] requestLine = head.ToString().Split(' ', 3);
        return requestLine.Length > 1 ? requestLine[1] : "";
    }

    async Task Answer(NetworkStream stream, string status, string type, byte[] body)
    {
        await Header(stream, status, type, body.Length);
        await stream.WriteAsync(body, stop.Token);
    }

    async Task Header(NetworkStream stream, string status, string type, int? length)
    {
        string head = $"HTTP/1.1 {status}\r\nContent-Type: {type}\r\nConnection: close\r\n"
            + (length is int n ? $"Content-Length: {n}\r\n" : "") + "\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
    }

    static byte[] MakeBytes(int n)
    {
        var b = new byte[n];
        // The cast keeps the low eight bits: index 37 gives 259, stored as 3.
        for (int i = 0; i < n; i++) b[i] = (byte)(i * 7);
        return b;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try { acceptLoop.Wait(TimeSpan.FromSeconds(2)); }
        catch (AggregateException) { }
        stop.Dispose();
    }
}
