using System.ComponentModel;
using System.Diagnostics;

namespace Engine;

/// <summary>The language the user's desktop runs in, as far as the game cares.</summary>
public enum SystemLanguage { Other, Korean }

/// <summary>
/// The device functions the game sets and reads: frame rate, shadows, screen sleep, the frame-rate overlay, the
/// system language, the installation's id and the browser. The backend reads the flags every frame.
/// </summary>
public static class Device
{
    public const int DefaultFrameRate = 60;

    static int frameRate = DefaultFrameRate;
    static string? uniqueIdentifier;

    /// <summary>Frames per second the backend paces to; a value below 1 falls back to the default (logged).</summary>
    public static int targetFrameRate
    {
        get => frameRate;
        set
        {
            if (value < 1)
            {
                Log.Warning($"Target frame rate {value} refused; {DefaultFrameRate} is used.");
                value = DefaultFrameRate;
            }
            frameRate = value;
        }
    }

    /// <summary>Whether the renderer draws real-time shadows.</summary>
    public static bool shadows { get; set; } = true;

    /// <summary>Whether the backend keeps the screen from dimming or sleeping while the game runs.</summary>
    public static bool keepScreenOn { get; set; }

    /// <summary>Whether the backend draws the performance statistics overlay.</summary>
    public static bool showFrameRate { get; set; }

    /// <summary>The desktop's language, from the locale variables.</summary>
    public static SystemLanguage systemLanguage => LanguageOf(Environment.GetEnvironmentVariable);

    /// <summary>This installation's identifier, kept in the data folder (see <see cref="DeviceId"/>).</summary>
    public static string uniqueId => uniqueIdentifier ??= DeviceId.Load(DataFolder.Path);

    /// <summary>
    /// Opens an https address in the desktop's browser. The address goes to the desktop's opener as one argument,
    /// never through a shell; any other scheme, or an address that is malformed, is refused and logged. An empty
    /// address (a link left unconfigured) quietly opens nothing.
    /// </summary>
    public static bool OpenUrl(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (!TryCheckBrowserAddress(url, out string address))
        {
            Log.Error("Address not opened, only well-formed https addresses are: " + Web.ForLog(url));
            return false;
        }
        return browser(address);
    }

    /// <summary>
    /// Hands an address <see cref="OpenUrl"/> has checked to the desktop's browser; whether it started. Tests put a
    /// recorder in its place, so no browser opens while they run.
    /// </summary>
    public static Func<string, bool> browser { get; set; } = StartBrowser;

    static bool StartBrowser(string address)
    {
        var start = new ProcessStartInfo(Opener())
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(address);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error($"Address not opened, the browser could not be started: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The normalised form of an address fit for the browser: absolute https with a host, no user part, no
    /// whitespace or control characters, at most 2048 characters.
    /// </summary>
    internal static bool TryCheckBrowserAddress(string? url, out string address)
    {
        address = "";
        if (string.IsNullOrEmpty(url) || url.Length > 2048) return false;
        foreach (char c in url)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttps || string.IsNullOrEmpty(uri.Host) || uri.UserInfo.Length > 0) return false;
        address = uri.AbsoluteUri;
        return true;
    }

    /// <summary>The first locale variable that is set decides, as the C library would for messages.</summary>
    internal static SystemLanguage LanguageOf(Func<string, string?> env)
    {
        foreach (var name in LocaleVariables)
        {
            string? value = env(name);
            if (string.IsNullOrEmpty(value)) continue;
            return value.StartsWith("ko", StringComparison.OrdinalIgnoreCase) ? SystemLanguage.Korean : SystemLanguage.Other;
        }
        return SystemLanguage.Other;
    }

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    static string Opener()
    {
        if (OperatingSystem.IsMacOS()) return "open";
        if (OperatingSystem.IsWindows()) return "explorer.exe";
        return "xdg-open";
    }
}
