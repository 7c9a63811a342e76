namespace Engine;

/// <summary>
/// Size of the drawing surface in pixels. Screen coordinates have their origin at the bottom-left corner with
/// y growing upwards. The desktop backend keeps this in step with the window; headless it stays 1280×720.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int width { get; private set; } = DefaultWidth;
    public static int height { get; private set; } = DefaultHeight;

    /// <summary>Counts size changes, so canvases and cameras can tell a resize cheaply.</summary>
    public static int version { get; private set; }

    public static void SetSize(int newWidth, int newHeight)
    {
        newWidth = Math.Max(1, newWidth);
        newHeight = Math.Max(1, newHeight);
        if (newWidth == width && newHeight == height) return;
        width = newWidth;
        height = newHeight;
        version++;
    }
}
