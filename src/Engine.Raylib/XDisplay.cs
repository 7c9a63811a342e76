using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>A trial connection to an X display through the X library the windowing library loads itself.</summary>
internal static partial class XDisplay
{
    const string Library = "libX11.so.6";

    /// <summary>Whether <paramref name="display"/> takes a connection; when not, <paramref name="why"/> says so.</summary>
    public static bool CanConnect(string display, out string why)
    {
        why = "";
        IntPtr connection;
        try { connection = XOpenDisplay(display); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            why = "the X library (" + Library + ") is missing";
            return false;
        }
        if (connection == IntPtr.Zero)
        {
            why = "the display " + display + " refuses the connection";
            return false;
        }
        XCloseDisplay(connection);
        return true;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
