using System.Text;

namespace Engine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    /// <summary>Still running; no answer has reached the main thread yet.</summary>
    Pending,
    Success,
    /// <summary>The server answered with a status outside 200–299.</summary>
    HttpError,
    /// <summary>No answer: the host was unknown or unreachable, or the connection broke.</summary>
    NetworkError,
    TimedOut,
    /// <summary>The answer was longer than the request's size cap; reading stopped there.</summary>
    TooLarge,
    /// <summary>The address was not an http or https address; nothing was sent.</summary>
    Refused,
}

/// <summary>
/// One HTTP GET. A routine can yield on it; its fields change only on the main thread, all at once, when the
/// answer is delivered, so game code never sees a half-finished request.
/// </summary>
public sealed class WebRequest : AsyncOp
{
    readonly Action<WebRequest>? onDone;
    byte[]? body;
    string? decoded;

    public string url { get; }
    public WebResult result { get; private set; } = WebResult.Pending;

    /// <summary>The HTTP status of the answer; 0 when none arrived.</summary>
    public int statusCode { get; private set; }

    /// <summary>Why the request failed, in a short English text; null on success.</summary>
    public string? error { get; private set; }

    public bool isSuccess => result == WebResult.Success;

    /// <summary>The body of a successful answer; null otherwise.</summary>
    public byte[]? bytes => body;

    /// <summary>The body of a successful answer read as UTF-8; null otherwise.</summary>
    public string? text => body == null ? null : decoded ??= DecodeUtf8(body);

    internal WebRequest(string url, Action<WebRequest>? onDone)
    {
        this.url = url;
        this.onDone = onDone;
    }

    /// <summary>Publishes the outcome and calls the callback; runs on the main thread only.</summary>
    internal void Complete(WebResult result, int statusCode, string? error, byte[]? body)
    {
        this.result = result;
        this.statusCode = statusCode;
        this.error = error;
        this.body = result == WebResult.Success ? body : null;
        isDone = true;
        onDone?.Invoke(this);
    }

    static string DecodeUtf8(byte[] data)
    {
        var span = data.AsSpan();
        if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF) span = span[3..];
        return Encoding.UTF8.GetString(span);
    }
}
