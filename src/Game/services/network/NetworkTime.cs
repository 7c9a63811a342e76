using System.Collections;
using System.Globalization;
using Engine;
using Game.Services.Config;

namespace Game.Services.Network;

/// <summary>
/// The current time from the configured time service, so that day-based rewards do not hang on the machine's
/// clock. With no service configured the machine's clock, in UTC, stands in.
/// </summary>
public static class NetworkTime
{
    /// <summary>At most this much of an answer is read: a time stamp is short, and the probe's body is ignored.</summary>
    public const int MaxAnswerBytes = 16 * 1024;

    /// <summary>Seconds a request of the time service or the internet probe may take before it counts as failed.</summary>
    internal static float timeoutSeconds = 5f;

    /// <summary>
    /// Starts the request on <paramref name="host"/> and returns at once. The callback gets success, the error
    /// text (none on success) and the time in UTC (<see cref="DateTime.MinValue"/> on failure); it is never called
    /// if the host is destroyed first.
    /// </summary>
    public static void GetUtcTimeAsync(Component host, Action<bool, string?, DateTime> callback)
    {
        string address = ServiceConfig.Current.timeServiceUrl;
        if (string.IsNullOrEmpty(address))
        {
            Log.Info("Network time requested; no time service is configured, the machine's clock (UTC) stands in.");
            host.StartRoutine(MachineClock(callback));
            return;
        }
        Log.Info("Network time requested from " + Web.ForLog(address));
        host.StartRoutine(Download(address, request => Answer(request, callback)));
    }

    /// <summary>Fetches <paramref name="address"/> and hands the finished request to the callback.</summary>
    public static IEnumerator Download(string address, Action<WebRequest> callback)
    {
        var request = Web.Get(address, timeoutSeconds, MaxAnswerBytes);
        yield return request;
        callback(request);
    }

    static void Answer(WebRequest request, Action<bool, string?, DateTime> callback)
    {
        if (!request.isSuccess)
        {
            callback(false, request.error, DateTime.MinValue);
            return;
        }
        if (TryParseUtc(request.text ?? "", out DateTime utc, out string failure)) callback(true, null, utc);
        else callback(false, failure, DateTime.MinValue);
    }

    /// <summary>
    /// Reads a time stamp with culture-independent rules and converts it to UTC; a stamp without a zone is the
    /// machine's local time. On failure <paramref name="failure"/> says why.
    /// </summary>
    internal static bool TryParseUtc(string text, out DateTime utc, out string failure)
    {
        const DateTimeStyles styles = DateTimeStyles.AllowWhiteSpaces | DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal;
        try
        {
            utc = DateTime.Parse(text, CultureInfo.InvariantCulture, styles);
            failure = "";
            return true;
        }
        catch (FormatException e)
        {
            utc = DateTime.MinValue;
            failure = e.Message;
            return false;
        }
    }

    // Answered on a later frame, as a real request would be, so callers see one behaviour.
    static IEnumerator MachineClock(Action<bool, string?, DateTime> callback)
    {
        yield return null;
        callback(true, null, DateTime.UtcNow);
    }
}
