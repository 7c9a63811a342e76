using System.Buffers.Binary;

namespace Engine;

public enum PictureFormat { Unknown, Png, Jpeg, WebP }

/// <summary>Turns PNG, JPEG or WebP bytes into a texture; the desktop backend installs the real one.</summary>
public interface IPictureDecoder
{
    /// <summary>Decodes bytes already known to be <paramref name="format"/> of the given size; none when decoding fails.</summary>
    Texture2D? Decode(byte[] bytes, PictureFormat format, int width, int height);
}

/// <summary>
/// Pictures from bytes (downloads). The format is taken from the bytes themselves, never from a name or a
/// header of the answer; anything that is not a PNG, JPEG or WebP picture within the size limit, or that fails
/// to decode, is a logged error and no texture.
/// </summary>
public static class Pictures
{
    /// <summary>The decoder in use: headless a stand-in that checks the picture's header and makes a texture without pixels.</summary>
    public static IPictureDecoder decoder { get; set; } = new HeaderOnlyDecoder();

    /// <summary>A texture of the picture, or none (with the reason in the error log).</summary>
    public static Texture2D? Decode(byte[]? bytes, int maxWidth = 4096, int maxHeight = 4096)
    {
        if (bytes == null || bytes.Length == 0)
        {
            Log.Error("Picture not decoded: no bytes.");
            return null;
        }
        if (!TryReadHeader(bytes, out var format, out int w, out int h))
        {
            Log.Error($"Picture not decoded: {bytes.Length} bytes that are not a PNG, JPEG or WebP picture.");
            return null;
        }
        if (w < 1 || h < 1 || w > maxWidth || h > maxHeight)
        {
            Log.Error($"Picture not decoded: {format} of {w}x{h} is outside 1x1 to {maxWidth}x{maxHeight}.");
            return null;
        }
        Texture2D? texture;
        try { texture = decoder.Decode(bytes, format, w, h); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Picture not decoded: {format} decoder failed: {e.Message}");
            return null;
        }
        if (texture == null) Log.Error($"Picture not decoded: the {format} data of {w}x{h} is damaged.");
        return texture;
    }

    public static PictureFormat DetectFormat(ReadOnlySpan<byte> b)
    {
        if (b.Length >= 8 && b[0] == 0x89 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G' && b[4] == 0x0D && b[5] == 0x0A && b[6] == 0x1A && b[7] == 0x0A)
            return PictureFormat.Png;
        if (b.Length >= 3 && b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF) return PictureFormat.Jpeg;
        if (b.Length >= 12 && b[..4].SequenceEqual("RIFF"u8) && b.Slice(8, 4).SequenceEqual("WEBP"u8)) return PictureFormat.WebP;
        return PictureFormat.Unknown;
    }

    /// <summary>Reads the format and the size from the picture's header.</summary>
    public static bool TryReadHeader(ReadOnlySpan<byte> b, out PictureFormat format, out int width, out int height)
    {
        width = height = 0;
        format = DetectFormat(b);
        return format switch
        {
            PictureFormat.Png => PngSize(b, out width, out height),
            PictureFormat.Jpeg => JpegSize(b, out width, out height),
            PictureFormat.WebP => WebPSize(b, out width, out height),
            _ => false,
        };
    }

    static bool PngSize(ReadOnlySpan<byte> b, out int w, out int h)
    {
        w = h = 0;
        if (b.Length < 24 || !b.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        uint uw = BinaryPrimitives.ReadUInt32BigEndian(b[16..]), uh = BinaryPrimitives.ReadUInt32BigEndian(b[20..]);
        if (uw > int.MaxValue || uh > int.MaxValue) return false;
        w = (int)uw; h = (int)uh;
        return true;
    }

    static bool JpegSize(ReadOnlySpan<byte> b, out int w, out int h)
    {
        w = h = 0;
        int i = 2;
        while (i + 4 <= b.Length)
        {
            if (b[i] != 0xFF) return false;
            byte marker = b[i + 1];
            if (marker == 0xFF) { i++; continue; }
            if (marker == 0xD8 || marker == 0x01 || (marker >= 0xD0 && marker <= 0xD7)) { i += 2; continue; }
            int len = BinaryPrimitives.ReadUInt16BigEndian(b[(i + 2)..]);
            if (len < 2) return false;
            // Start-of-frame markers carry the size; C4, C8 and CC are tables, not frames.
            if (marker >= 0xC0 && marker <= 0xCF && marker != 0xC4 && marker != 0xC8 && marker != 0xCC)
            {
                if (i + 9 > b.Length) return false;
                h = BinaryPrimitives.ReadUInt16BigEndian(b[(i + 5)..]);
                w = BinaryPrimitives.ReadUInt16BigEndian(b[(i + 7)..]);
                return true;
            }
            i += 2 + len;
        }
        return false;
    }

    static bool WebPSize(ReadOnlySpan<byte> b, out int w, out int h)
    {
        w = h = 0;
        if (b.Length < 30) return false;
        var chunk = b.Slice(12, 4);
        if (chunk.SequenceEqual("VP8 "u8))
        {
            if (b[23] != 0x9D || b[24] != 0x01 || b[25] != 0x2A) return false;
            w = BinaryPrimitives.ReadUInt16LittleEndian(b[26..]) & 0x3FFF;
            h = BinaryPrimitives.ReadUInt16LittleEndian(b[28..]) & 0x3FFF;
            return true;
        }
        if (chunk.SequenceEqual("VP8L"u8))
        {
            if (b[20] != 0x2F) return false;
            uint bits = BinaryPrimitives.ReadUInt32LittleEndian(b[21..]);
            w = (int)(bits & 0x3FFF) + 1;
            h = (int)((bits >> 14) & 0x3FFF) + 1;
            return true;
        }
        if (chunk.SequenceEqual("VP8X"u8))
        {
            w = (b[24] | b[25] << 8 | b[26] << 16) + 1;
            h = (b[27] | b[28] << 8 | b[29] << 16) + 1;
            return true;
        }
        return false;
    }

    /// <summary>Headless: the header has been checked; a texture of that size without pixels stands in.</summary>
    sealed class HeaderOnlyDecoder : IPictureDecoder
    {
        public Texture2D? Decode(byte[] bytes, PictureFormat format, int width, int height) => new(width, height);
    }
}
