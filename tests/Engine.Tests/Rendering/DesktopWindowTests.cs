/*
 * Checks the reason DesktopWindow.MissingDisplay gives for not opening a window, where null means
 * nothing stands in the way. WithDisplay sets the process-wide display variables around the call,
 * and both tests pass without checking anything outside Linux.
 */
using System.Net.Sockets;
using Engine.Raylib;

namespace Engine.Tests.Rendering;

public class DesktopWindowTests
{
    /// <summary>
    /// The message repeats the display as given, with its ".0" if present. A Wayland display alone
    /// is enough, even with DISPLAY unset.
    /// </summary>
    [Theory]
    [InlineData(null, null, "DISPLAY is not set")]
    [InlineData(":987", null, "the display :987 is not running")]
    [InlineData(":987.0", null, "the display :987.0 is not running")]
    [InlineData("otherhost:0", null, "the display otherhost:0 refuses the connection")]
    [InlineData(null, "wayland-0", null)]
    public void Without_a_display_the_window_is_not_tried(string? display, string? wayland, string? expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.Equal(expected, WithDisplay(display, wayland, DesktopWindow.MissingDisplay));
    }

    [Fact]
    public void A_display_whose_socket_is_there_but_refuses_the_connection_is_not_tried()
    {
        if (!OperatingSystem.IsLinux()) return;
        // A display's socket that nobody listens on, as a hung or dying server leaves it: connections are refused.
        int number = 9000 + Random.Shared.Next(900);
        Directory.CreateDirectory("/tmp/.X11-unix");
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Bind creates the socket's file, but Listen is never called, so a connection is refused.
        socket.Bind(new UnixDomainSocketEndPoint("/tmp/.X11-unix/X" + number));
        Assert.Equal($"the display :{number} refuses the connection", WithDisplay($":{number}", null, DesktopWindow.MissingDisplay));
    }

    /// <summary>
    /// The check must run inside the try, while the variables are changed; null removes one. The
    /// old values return even if it throws.
    /// </summary>
    static string? WithDisplay(string? display, string? wayland, Func<string?> check)
    {
        string? oldDisplay = Environment.GetEnvironmentVariable("DISPLAY");
        string? oldWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
            return check();
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", oldDisplay);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", oldWayland);
        }
    }
}
