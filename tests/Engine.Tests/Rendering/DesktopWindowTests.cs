using Engine.Raylib;

namespace Engine.Tests.Rendering;

public class DesktopWindowTests
{
    [Theory]
    [InlineData(null, null, "DISPLAY is not set")]
    [InlineData(":987", null, "the display :987 is not running")]
    [InlineData(":987.0", null, "the display :987.0 is not running")]
    [InlineData("otherhost:0", null, null)]
    [InlineData(null, "wayland-0", null)]
    public void Without_a_display_the_window_is_not_tried(string? display, string? wayland, string? expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        string? oldDisplay = Environment.GetEnvironmentVariable("DISPLAY");
        string? oldWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
            Assert.Equal(expected, DesktopWindow.MissingDisplay());
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", oldDisplay);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", oldWayland);
        }
    }
}
