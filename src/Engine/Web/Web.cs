using System.Buffers;
using System.Globalization;
using System.Net;
using System.Text;

namespace Engine;

/// <summary>
/// HTTP GET for the game's web services. The request runs off the main thread; its answer or error is handed to
/// the main thread and reaches the game on the next frame, so no network exception ever escapes into game code.
/// </summary>
public static class Web
{
    static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 5,
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.None,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        // Each request carries its own deadline.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Starts a GET of <paramref name="url"/>. The whole exchange must finish within <paramref name="timeoutSeconds"/>
    /// and the body may hold at most <paramref name="maxBytes"/> bytes. <paramref name="onDone"/>, when given, runs on
    /// the main thread once the request is done; a routine may instead yield on the returned request.
    /// Anything but an absolute http or https address is refused with a logged error and never sent.
    /// </summary>
    public static WebRequest Get(string url, float timeoutSeconds, int maxBytes, Action<WebRequest>? onDone = null)
    {
        if (!(timeoutSeconds > 0f) || float.IsInfinity(timeoutSeconds))
            throw new ArgumentOutOfRangeException(nameof(timeoutSeconds), "a request needs a positive, finite timeout");
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);

        var request = new WebRequest(url ?? "", onDone);
        if (!TryParseAddress(url, out var uri))
        {
            Log.Error("Web request refused, not an http or https address: " + ForLog(url));
            MainThread.Post(() => request.Complete(WebResult.Refused, 0, "Only http and https addresses can be fetched.", null));
            return request;
        }
        var timeout = TimeSpan.FromSeconds(timeoutSeconds);
        _ = Task.Run(() => Fetch(request, uri, timeout, maxBytes));
        return request;
    }

    /// <summary>Escapes one query key or value so that no character of it can end or add a parameter.</summary>
    public static string EscapeQueryValue(string value) => Uri.EscapeDataString(value ?? "");

    /// <summary>
    /// The address followed by its parameters as an escaped query ("?" or "&amp;" first, pairs joined by "&amp;"),
    /// in the dictionary's order.
    /// </summary>
    public static string WithQuery(string address, IReadOnlyDictionary<string, string>? parameters)
    {
        if (parameters == null || parameters.Count == 0) return address;
        var sb = new StringBuilder(address);
        char sep = address.Contains('?') ? '&' : '?';
        foreach (var (key, value) in parameters)
        {
            sb.Append(sep).Append(EscapeQueryValue(key)).Append('=').Append(EscapeQueryValue(value));
            sep = '&';
        }
        return sb.ToString();
    }

    /// <summary>
    /// An address fit for the log: without its query, fragment and user part (they can carry identities or keys),
    /// control characters removed, at most 200 characters.
    /// </summary>
    public static string ForLog(string? url)
    {
        if (string.IsNullOrEmpty(url)) return "(empty)";
        string s = url;
        int cut = s.IndexOfAny(['?', '#']);
        if (cut >= 0) s = s[..cut];
        int scheme = s.IndexOf("://", StringComparison.Ordinal);
        int at = s.IndexOf('@');
        if (scheme >= 0 && at > scheme)
        {
            int slash = s.IndexOf('/', scheme + 3);
            if (slash < 0 || at < slash) s = s[..(scheme + 3)] + s[(at + 1)..];
        }
        var sb = new StringBuilder(Math.Min(s.Length, 200));
        foreach (char c in s)
        {
            if (char.IsControl(c)) continue;
            if (sb.Length == 200) break;
            sb.Append(c);
        }
        return sb.ToString();
    }

    static bool TryParseAddress(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    static async Task Fetch(WebRequest request, Uri uri, TimeSpan timeout, int maxBytes)
    {
        WebResult result;
        int status = 0;
        string? error = null;
        byte[]? body = null;
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                result = WebResult.HttpError;
                error = string.IsNullOrEmpty(response.ReasonPhrase)
                    ? string.Create(CultureInfo.InvariantCulture, $"HTTP {status}")
                    : string.Create(CultureInfo.InvariantCulture, $"HTTP {status} {response.ReasonPhrase}");
            }
            else if (response.Content.Headers.ContentLength > maxBytes)
            {
                result = WebResult.TooLarge;
                error = TooLargeText(maxBytes);
            }
            else
            {
                await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
                body = await ReadCapped(stream, maxBytes, response.Content.Headers.ContentLength, deadline.Token).ConfigureAwait(false);
                result = body != null ? WebResult.Success : WebResult.TooLarge;
                if (body == null) error = TooLargeText(maxBytes);
            }
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            result = WebResult.TimedOut;
            error = string.Create(CultureInfo.InvariantCulture, $"Request timed out after {timeout.TotalSeconds:0.###} s.");
        }
        catch (Exception e)
        {
            // The worker is the boundary: whatever the network stack throws becomes an answer, never a crash.
            result = WebResult.NetworkError;
            error = e.Message;
        }
        MainThread.Post(() => request.Complete(result, status, error, body));
    }

    /// <summary>Reads the body, stopping as soon as it passes the cap; null when it did.</summary>
    static async Task<byte[]?> ReadCapped(Stream stream, int maxBytes, long? declared, CancellationToken token)
    {
        int initial = (int)Math.Min(declared ?? 16 * 1024, maxBytes);
        using var collected = new MemoryStream(initial);
        byte[] buffer = ArrayPool<byte>.Shared.Rent(16 * 1024);
        try
        {
            while (true)
            {
                int n = await stream.ReadAsync(buffer.AsMemory(), token).ConfigureAwait(false);
                if (n == 0) return collected.ToArray();
                if (collected.Length + n > maxBytes) return null;
                collected.Write(buffer, 0, n);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    static string TooLargeText(int maxBytes) =>
        string.Create(CultureInfo.InvariantCulture, $"Answer larger than {maxBytes} bytes.");
}
