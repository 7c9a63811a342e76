/*
 * Turns encoded picture bytes into a GPU texture in two stages: the format picks a library that
 * decodes to a managed RGBA array, then that array is uploaded. Both decoding paths give the same
 * layout, four bytes a pixel, so the upload need not know which one ran. A picture that fails at
 * either stage gives null rather than an exception of its own. The upload needs the window's GL
 * context; the pixel stage does not touch it.
 */
using Raylib_cs;
using SkiaSharp;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// Decodes pictures for the desktop: PNG and JPEG through Raylib, WebP through SkiaSharp, into RGBA textures
/// without mipmaps. Installed as <see cref="Pictures.decoder"/> when the window opens.
/// </summary>
public sealed unsafe class PictureDecoder : IPictureDecoder
{
    public Texture2D? Decode(byte[] bytes, PictureFormat format, int width, int height)
    {
        var pixels = DecodePixels(bytes, format, out int w, out int h);
        if (pixels == null) return null;
        RlTexture tex;
        fixed (byte* p = pixels)
        {
            // The image only borrows the pinned array, so it must not go to UnloadImage, which
            // would free managed memory natively.
            var image = new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = RL.LoadTextureFromImage(image);
        }
        if (tex.Id == 0) return null;
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        // The texture carries its own release callback, which unboxes the handle it is given and
        // so captures nothing.
        return new Texture2D(w, h, tex, static t => RL.UnloadTexture((RlTexture)t));
    }

    /// <summary>RGBA pixels, rows from the top, or none when the data does not decode.</summary>
    internal static byte[]? DecodePixels(byte[] bytes, PictureFormat format, out int width, out int height)
    {
        width = height = 0;
        return format switch
        {
            PictureFormat.Png => WithRaylib(bytes, ".png", out width, out height),
            PictureFormat.Jpeg => WithRaylib(bytes, ".jpg", out width, out height),
            PictureFormat.WebP => WithSkia(bytes, out width, out height),
            _ => null,
        };
    }

    static byte[]? WithRaylib(byte[] bytes, string fileType, out int width, out int height)
    {
        width = height = 0;
        var image = RL.LoadImageFromMemory(fileType, bytes);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
        try
        {
            // Conversion may replace the native buffer, so the size and pixels are read after it,
            // and the finally block frees the current one.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            width = image.Width;
            height = image.Height;
            // Four bytes a pixel: a 2×3 picture takes 24.
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally { RL.UnloadImage(image); }
    }

    static byte[]? WithSkia(byte[] bytes, out int width, out int height)
    {
        width = height = 0;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null) return null;
        // Unpremultiplied alpha leaves colours unscaled by their transparency, as PNG stores them.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (info.Width <= 0 || info.Height <= 0) return null;
        var pixels = new byte[info.BytesSize];
        SKCodecResult result;
        fixed (byte* p = pixels) result = codec.GetPixels(info, (IntPtr)p);
        // A partial decode, such as of truncated data, also counts as failure; the sizes are still
        // 0 then.
        if (result != SKCodecResult.Success) return null;
        width = info.Width;
        height = info.Height;
        return pixels;
    }
}
