namespace Game.Services.Config;

/// <summary>Which configured addresses the services may fetch or open, and the addresses built beneath them.</summary>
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

    /// <summary>An address the browser may be sent to: as <see cref="IsAllowed"/>, and https even on this machine.</summary>
    public static bool IsBrowserAddress(string? address) =>
        IsAllowed(address) && address!.StartsWith(Uri.UriSchemeHttps + "://", StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether <paramref name="text"/> holds a control character (a line break, a tab, NUL).</summary>
    public static bool HasControlCharacter(string text)
    {
        foreach (char c in text)
            if (char.IsControl(c)) return true;
        return false;
    }

    /// <summary>
    /// The address of <paramref name="name"/> inside the folder <paramref name="folder"/> of the allowed address
    /// <paramref name="baseAddress"/> (a folder itself, with or without its closing slash). The name is escaped
    /// whole, and the address must read back exactly as built: a name that the parser would resolve elsewhere
    /// ("..", ".") or an empty name gives none, so nothing built here leaves the configured folder.
    /// </summary>
    public static bool TryBuildUnder(string? baseAddress, string folder, string? name, out string address)
    {
        address = "";
        if (!IsAllowed(baseAddress) || string.IsNullOrEmpty(name)) return false;
        string root = baseAddress!.EndsWith('/') ? baseAddress : baseAddress + "/";
        if (!Uri.TryCreate(root + folder, UriKind.Absolute, out var folderUri)) return false;
        if (folderUri.Query.Length > 0 || folderUri.Fragment.Length > 0) return false;
        string built = folderUri.AbsoluteUri + Uri.EscapeDataString(name);
        if (!Uri.TryCreate(built, UriKind.Absolute, out var uri) || uri.AbsoluteUri != built) return false;
        address = built;
        return true;
    }
}
