using System.Collections;
using Engine;
using Game.Services.Config;

namespace Game.Services.Network;

/// <summary>Whether the internet can be reached, by fetching the configured probe address.</summary>
public static class InternetCheck
{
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
        // Only the status matters: a success followed by a page longer than the cap still proves the site answered.
        yield return NetworkTime.Download(address, request => callback(request.result is WebResult.Success or WebResult.TooLarge));
    }
}
