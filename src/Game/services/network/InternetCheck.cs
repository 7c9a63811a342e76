using System.Collections;
using Engine;

namespace Game.Services;

/// <summary>Whether the internet can be reached, by fetching the configured probe address.</summary>
public static class InternetCheck
{
    /// <summary>Only the status of the probe matters; at most this much of its body is read.</summary>
    public const int MaxAnswerBytes = 16 * 1024;

    /// <summary>Seconds the probe may take before it counts as not connected.</summary>
    internal static float timeoutSeconds = 5f;

    /// <summary>
    /// A routine for the caller to start on one of its components: it answers exactly once, true when the probe
    /// got a success status. With no probe configured it answers true on the next frame.
    /// </summary>
    public static IEnumerator IsInternetConnected(Action<bool> callback)
    {
        string address = ServiceConfig.Current.internetProbeUrl;
        if (string.IsNullOrEmpty(address))
        {
            yield return null;
            callback(true);
            yield break;
        }
        var request = Web.Get(address, timeoutSeconds, MaxAnswerBytes);
        yield return request;
        // A success status followed by a page longer than the cap still proves the site answered.
        callback(request.result is WebResult.Success or WebResult.TooLarge);
    }
}
