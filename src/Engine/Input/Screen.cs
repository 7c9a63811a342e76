namespace Engine;

/// <summary>
/// The window's drawable size in pixels. Screen coordinates everywhere in the engine (mouse, touches, UI
/// canvases, camera conversions) are pixels with the origin at the bottom-left corner and y growing upwards;
/// the backend turns its own top-left coordinates into these in one place.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int width { get; private set; } = DefaultWidth;
    public static int height { get; private set; } = DefaultHeight;

    /// <summary>Called by the backend when the window opens or is resized; sizes below one pixel count as one.</summary>
    public static void SetSize(int pixelWidth, int pixelHeight)
    {
        width = Math.Max(1, pixelWidth);
        height = Math.Max(1, pixelHeight);
    }

    internal static void Reset() => SetSize(DefaultWidth, DefaultHeight);
}
