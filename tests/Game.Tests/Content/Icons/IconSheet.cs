/*
 * Rasterises triangle sprites in memory and encodes the result without an imaging library. Draw
 * maps each corner to pixels through Place and hands the triangles to Fill, which blends them into
 * the shared rgb buffer; CountCovered reads that buffer back. WritePng turns it into bytes and
 * emits the file through Chunk, with Crc and BigEndian supplying the checksum and number format.
 * Drawing order matters, since later triangles cover earlier ones.
 */
using System.IO.Compression;
using Engine;
using Engine.UI;

namespace Game.Tests.Content.Icons;

/// <summary>
/// A picture that triangle sprites are drawn into the way the game's renderer draws them: each pixel whose
/// centre lies in a triangle takes the corners' blended colour, alpha-blended over what is there, with no
/// smoothing (the window has no multisampling). Written out as a PNG for people to look at.
/// </summary>
internal sealed class IconSheet
{
    public readonly int width, height;
    /// <summary>
    /// Three floats per pixel, row by row from the top: pixel (px, py) starts at (py * width + px)
    /// * 3. Values are limited to the byte range only in WritePng. No alpha is kept, as the
    /// background is opaque.
    /// </summary>
    readonly float[] rgb;

    public IconSheet(int width, int height, Color background)
    {
        this.width = width;
        this.height = height;
        rgb = new float[width * height * 3];
        for (int i = 0; i < width * height; i++)
        {
            rgb[i * 3] = background.r; rgb[i * 3 + 1] = background.g; rgb[i * 3 + 2] = background.b;
        }
    }

    /// <summary>Draws the sprite over the rectangle whose top-left pixel is (x, y), tinted by <paramref name="tint"/>.</summary>
    public void Draw(Sprite sprite, int x, int y, int w, int h, Color tint)
    {
        var tri = sprite.triangles;
        var cols = sprite.colors;
        // Corner colours run parallel to the corners, so index i serves both arrays. Corners left
        // over after the last full triangle are ignored.
        for (int i = 0; i + 2 < tri.Length; i += 3)
        {
            Color ca = cols.Length == 0 ? tint : cols[i] * tint;
            Color cb = cols.Length == 0 ? tint : cols[i + 1] * tint;
            Color cc = cols.Length == 0 ? tint : cols[i + 2] * tint;
            Fill(Place(tri[i], x, y, w, h), Place(tri[i + 1], x, y, w, h), Place(tri[i + 2], x, y, w, h), ca, cb, cc);
        }
    }

    /// <summary>How many pixels of the rectangle differ from <paramref name="background"/>.</summary>
    public int CountCovered(int x, int y, int w, int h, Color background)
    {
        int count = 0;
        for (int py = y; py < y + h; py++)
            for (int px = x; px < x + w; px++)
            {
                // The rectangle must lie inside the sheet, because nothing is clipped here: an x
                // past the right edge would read the next row. The 0.02 threshold is summed over
                // three channels, about five steps of 255.
                int k = (py * width + px) * 3;
                if (MathF.Abs(rgb[k] - background.r) + MathF.Abs(rgb[k + 1] - background.g) + MathF.Abs(rgb[k + 2] - background.b) > 0.02f) count++;
            }
        return count;
    }

    /// <summary>
    /// Sprite space has y pointing up and the sheet has it pointing down, hence 1 - p.y. With a
    /// 128-pixel square at (12, 12), the point (0.25, 0.75) lands on (44, 44).
    /// </summary>
    static Vector2 Place(Vector2 p, int x, int y, int w, int h) => new(x + p.x * w, y + (1f - p.y) * h);

    void Fill(Vector2 a, Vector2 b, Vector2 c, Color ca, Color cb, Color cc)
    {
        float area = Edge(a, b, c);
        // A flat triangle has no inside, and its area would be a zero divisor below.
        if (MathF.Abs(area) < 1e-9f) return;
        // The bounding box is clipped to the sheet, so a triangle partly or wholly outside writes
        // nothing beyond the buffer.
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.x, MathF.Min(b.x, c.x))));
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.x, MathF.Max(b.x, c.x))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.y, MathF.Min(b.y, c.y))));
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.y, MathF.Max(b.y, c.y))));
        for (int py = y0; py <= y1; py++)
            for (int px = x0; px <= x1; px++)
            {
                var p = new Vector2(px + 0.5f, py + 0.5f);
                // Each weight is the share of the triangle opposite that corner, and the three add
                // up to 1. Dividing by the signed area makes them positive inside for either turn,
                // so no winding is required. A centre exactly on an edge counts as inside.
                float wa = Edge(b, c, p) / area, wb = Edge(c, a, p) / area, wc = Edge(a, b, p) / area;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                Color col = new(ca.r * wa + cb.r * wb + cc.r * wc, ca.g * wa + cb.g * wb + cc.g * wc,
                    ca.b * wa + cb.b * wb + cc.b * wc, ca.a * wa + cb.a * wb + cc.a * wc);
                int k = (py * width + px) * 3;
                // Moves the stored value towards the new one by alpha: 0.2 under 0.8 at alpha 0.5
                // gives 0.5.
                rgb[k] += (col.r - rgb[k]) * col.a;
                rgb[k + 1] += (col.g - rgb[k + 1]) * col.a;
                rgb[k + 2] += (col.b - rgb[k + 2]) * col.a;
            }
    }

    /// <summary>
    /// Twice the signed area of a, b, p; its sign tells on which side of the line from a to b the
    /// point lies.
    /// </summary>
    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);

    public void WritePng(string path)
    {
        // PNG puts a filter byte before each row. It stays 0, meaning unfiltered, which is why
        // pixel data starts at row + 1.
        var raw = new byte[(width * 3 + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int row = y * (width * 3 + 1);
            for (int i = 0; i < width * 3; i++)
                raw[row + 1 + i] = (byte)Math.Clamp((int)MathF.Round(rgb[y * width * 3 + i] * 255f), 0, 255);
        }
        using var file = File.Create(path);
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        header[8] = 8; header[9] = 2; // eight bits per channel, RGB
        Chunk(file, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // The compressor must be closed before ToArray, because closing it writes the final
            // block and checksum.
            using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);
            Chunk(file, "IDAT", packed.ToArray());
        }
        Chunk(file, "IEND", Array.Empty<byte>());
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data. An empty chunk
    /// such as IEND is therefore still 12 bytes long.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, (uint)data.Length);
        for (int i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        s.Write(head);
        s.Write(data);
        uint crc = Crc(Crc(0xFFFFFFFFu, head.AsSpan(4, 4)), data) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        BigEndian(tail, 0, crc);
        s.Write(tail);
    }

    /// <summary>
    /// Takes and returns the running value, which lets Chunk chain two spans. The caller supplies
    /// the all-ones start and the final inversion.
    /// </summary>
    static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }

    /// <summary>
    /// PNG stores numbers with the highest byte first: 1708 becomes 00 00 06 AC.
    /// </summary>
    static void BigEndian(byte[] buffer, int at, uint v)
    {
        buffer[at] = (byte)(v >> 24); buffer[at + 1] = (byte)(v >> 16); buffer[at + 2] = (byte)(v >> 8); buffer[at + 3] = (byte)v;
    }
}
