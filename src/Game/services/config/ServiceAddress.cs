namespace Game.Services.Config;

/// <summary>Which configured addresses the services may fetch.</summary>
public static class ServiceAddress
{
    /// <summary>
    /// An absolute https address with a host and no user part. Plain http is accepted only for this machine's
    /// loopback host, where nothing on the network can forge the answer (a local time or probe server). A control
    /// character (a line break, NUL) never belongs in an address: the parser would drop or keep it silently.
    /// </summary>
    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || HasControlCharacter(address)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        if (string.IsNullOrEmpty(uri.Host) || uri.UserInfo.Length > 0) return false;
        if (uri.Scheme == Uri.UriSchemeHttps) return true;
        return uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback;
    }

    /// <summary>Whether <paramref name="text"/> holds a control character (a line break, a tab, NUL).</summary>
    public static bool HasControlCharacter(string text)
    {
        foreach (char c in text)
            if (char.IsControl(c)) return true;
        return false;
    }
}
