/*
 * Paints small synthetic pictures, writes each to a temporary PNG and checks which problem
 * PictureCheck.Problem reports for it, if any.
 */
using SkiaSharp;

namespace Game.Tests.UI;

public sealed class PictureCheckTests
{
    /// <summary>
    /// blackFrom selects the flaw: 0 is none, -1 gives one flat colour and a positive value is the
    /// first black row. Black from row 660 covers the checked band, the last 720 / 16 = 45 rows.
    /// </summary>
    [Theory]
    [InlineData("whole", 1280, 720, 0, null)]
    [InlineData("flat", 1280, 720, -1, "flat")]
    [InlineData("small", 640, 360, 0, "cut off: 640x360")]
    [InlineData("bottom", 1280, 720, 720 - 60, "cut off: nothing drawn along the bottom")]
    public void A_picture_that_is_flat_smaller_than_the_window_or_undrawn_at_an_edge_is_refused(string name, int width, int height, int blackFrom, string? problem)
    {
        string path = Path.Combine(Path.GetTempPath(), $"picture-check-{name}-{Guid.NewGuid():N}.png");
        using (var bitmap = new SKBitmap(width, height))
        {
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    bool black = blackFrom > 0 && y >= blackFrom;
                    // The pattern stays between 30 and 229, so it has plenty of colours and never
                    // turns black by itself.
                    byte shade = blackFrom < 0 ? (byte)90 : (byte)((x * 7 + y * 3) % 200 + 30);
                    bitmap.SetPixel(x, y, black ? SKColors.Black : new SKColor(shade, (byte)(255 - shade), 120));
                }
            // Closed at the end of the block, so the picture is complete on disk before it is read
            // back.
            using var file = File.Create(path);
            bitmap.Encode(file, SKEncodedImageFormat.Png, 90);
        }
        try
        {
            string? found = PictureCheck.Problem(path);
            if (problem == null) Assert.Null(found);
            else Assert.StartsWith(problem, found);
        }
        finally { File.Delete(path); }
    }
}
