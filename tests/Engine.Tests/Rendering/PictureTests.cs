/*
 * Checks that pictures are told apart by their bytes, decoded to the right pixels, and refused
 * when unusable. Encode draws a small two-coloured bitmap with SkiaSharp, so the tests make their
 * own input instead of reading files. The bytes then go through Pictures.TryReadHeader and
 * PictureDecoder.DecodePixels, or through Pictures.Decode, which reports refusals as a null result
 * and an error in the log.
 */
using Engine;
using Engine.Raylib;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public class PictureTests
{
    /// <summary>A picture, red on its left half and blue on its right, with a little noise.</summary>
    static byte[] Encode(SKEncodedImageFormat format, int width = 4, int height = 3, int quality = 100)
    {
        using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The fixed seed gives the same noise on each run. It stays within 0 to 19, so red peaks
        // at 219 and blue at 229, and neither byte wraps.
        var noise = new System.Random(5);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                byte n = (byte)noise.Next(0, 20);
                bmp.SetPixel(x, y, x < width / 2 ? new SKColor((byte)(200 + n), 40, 30) : new SKColor(30, 60, (byte)(210 + n)));
            }
        using var image = SKImage.FromBitmap(bmp);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png, PictureFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg, PictureFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Webp, PictureFormat.WebP)]
    public void Each_format_is_recognised_by_its_bytes_and_decodes_to_its_pixels(SKEncodedImageFormat encoding, PictureFormat expected)
    {
        byte[] bytes = Encode(encoding);
        Assert.True(Pictures.TryReadHeader(bytes, out var format, out int w, out int h));
        Assert.Equal(expected, format);
        Assert.Equal((4, 3), (w, h));

        byte[]? rgba = PictureDecoder.DecodePixels(bytes, format, out w, out h);
        Assert.NotNull(rgba);
        Assert.Equal((4, 3), (w, h));
        // Top-left is red, top-right blue (JPEG within its loss).
        Assert.InRange(rgba![0], 150, 255);
        Assert.InRange(rgba[2], 0, 90);
        // Four bytes per pixel in RGBA order, so the last pixel of the first row starts at byte 12
        // and its blue is byte 14.
        int right = 3 * 4;
        Assert.InRange(rgba[right + 2], 150, 255);
        Assert.InRange(rgba[right], 0, 90);
    }

    [Fact]
    public void What_is_not_a_picture_or_is_too_big_or_damaged_gives_no_texture_and_an_error()
    {
        using var log = Log.Capture();
        Assert.Null(Pictures.Decode("<html><body>502 Bad Gateway</body></html>"u8.ToArray()));
        Assert.Null(Pictures.Decode(Array.Empty<byte>()));

        byte[] png = Encode(SKEncodedImageFormat.Png);
        Assert.Null(Pictures.Decode(png, maxWidth: 2, maxHeight: 2));
        Assert.NotNull(Pictures.Decode(png, maxWidth: 512, maxHeight: 512));
        // The HTML page, the empty array and the picture over its limit each log one error; the
        // decode that succeeds adds none.
        Assert.Equal(3, log.Count(LogLevel.Error));

        // The header is fine but the data is cut off: only a real decode can tell.
        byte[] webp = Encode(SKEncodedImageFormat.Webp, 64, 64);
        byte[] cut = webp[..(webp.Length / 2)];
        Assert.True(Pictures.TryReadHeader(cut, out var format, out _, out _));
        Assert.Null(PictureDecoder.DecodePixels(cut, format, out _, out _));
    }
}
