using SkiaSharp;

namespace Game.Tests.UI;

/// <summary>
/// What is wrong with a written screenshot a person would frown at before looking closer: a file that does not
/// decode, a picture smaller than the window (cut off), one flat colour, or a band along the bottom or right edge
/// that nothing was drawn into (pure black, which no screen of the game uses as a background).
/// </summary>
public static class PictureCheck
{
    const int Samples = 64;

    /// <summary>The problem with the picture at <paramref name="path"/>, or none.</summary>
    public static string? Problem(string path, int width = ScreenCapture.Width, int height = ScreenCapture.Height)
    {
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap == null) return "not a readable picture";
        if (bitmap.Width != width || bitmap.Height != height) return $"cut off: {bitmap.Width}x{bitmap.Height}, not {width}x{height}";

        var colours = new HashSet<uint>();
        for (int y = 0; y < Samples; y++)
            for (int x = 0; x < Samples; x++)
                colours.Add((uint)bitmap.GetPixel(x * width / Samples, y * height / Samples) & 0xFFFFFFu);
        if (colours.Count < 16) return $"flat: {colours.Count} colours in a {Samples}x{Samples} sample";

        if (IsBlack(bitmap, 0, height - height / 16, width, height)) return "cut off: nothing drawn along the bottom";
        if (IsBlack(bitmap, width - width / 16, 0, width, height)) return "cut off: nothing drawn along the right edge";
        return null;
    }

    static bool IsBlack(SKBitmap bitmap, int left, int top, int right, int bottom)
    {
        for (int y = top; y < bottom; y += 4)
            for (int x = left; x < right; x += 4)
            {
                var c = bitmap.GetPixel(x, y);
                if (c.Red != 0 || c.Green != 0 || c.Blue != 0) return false;
            }
        return true;
    }
}
