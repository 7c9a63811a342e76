/*
 * Answers whether a font has a glyph for a code point by reading the big-endian bytes of the font
 * directly. The constructor finds the cmap table through the font's table directory and keeps the
 * offsets of the usable Unicode subtables. Covers then asks those in turn, picking the lookup by
 * the format number a subtable starts with. Glyph 0 means "missing", so a lookup that returns 0
 * counts as not covered.
 */
using System.Buffers.Binary;

namespace Game.Tests.Texts;

/// <summary>The code points a TrueType font maps to a real glyph, read from its Unicode cmap subtables (formats 4 and 12).</summary>
sealed class TrueTypeCmap
{
    readonly byte[] font;
    readonly List<int> subtables = [];

    public TrueTypeCmap(byte[] font)
    {
        this.font = font;
        int cmap = FindTable("cmap");
        int count = U16(cmap + 2);
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(record), encoding = U16(record + 2);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            // Offsets in the encoding records count from the start of cmap, not from the start of
            // the font.
            int at = cmap + (int)U32(record + 4);
            int format = U16(at);
            if (format == 4 || format == 12) subtables.Add(at);
        }
        if (subtables.Count == 0) throw new InvalidDataException("no Unicode cmap subtable of format 4 or 12");
    }

    public bool Covers(int codePoint)
    {
        foreach (int at in subtables)
            if ((U16(at) == 4 ? Format4Glyph(at, codePoint) : Format12Glyph(at, codePoint)) != 0) return true;
        return false;
    }

    int FindTable(string tag)
    {
        int numTables = U16(4);
        for (int i = 0; i < numTables; i++)
        {
            int record = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) == tag) return (int)U32(record + 8);
        }
        throw new InvalidDataException("no " + tag + " table");
    }

    int Format4Glyph(int at, int c)
    {
        if (c > 0xFFFF) return 0;
        int segCount = U16(at + 6) / 2;
        int ends = at + 14, starts = ends + segCount * 2 + 2, deltas = starts + segCount * 2, rangeOffsets = deltas + segCount * 2;
        for (int s = 0; s < segCount; s++)
        {
            // Segments are sorted by end code, so the first one ending at or after c is the sole
            // candidate; if c lies before its start, c falls in a gap.
            if (c > U16(ends + s * 2)) continue;
            int start = U16(starts + s * 2);
            if (c < start) return 0;
            int delta = U16(deltas + s * 2);
            int rangeOffset = U16(rangeOffsets + s * 2);
            // The sum wraps at 16 bits, so delta can act as a negative number: 0x41 with delta
            // 0xFFE4 gives 0x10025, masked to glyph 0x25.
            if (rangeOffset == 0) return (c + delta) & 0xFFFF;
            // rangeOffset counts bytes from its own word, which is why that word's address is part
            // of the sum.
            int glyph = U16(rangeOffsets + s * 2 + rangeOffset + (c - start) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    int Format12Glyph(int at, int c)
    {
        long groups = U32(at + 12);
        for (long g = 0; g < groups; g++)
        {
            int group = at + 16 + (int)g * 12;
            long start = U32(group), end = U32(group + 4);
            if (c >= start && c <= end) return (int)(U32(group + 8) + (c - start));
        }
        return 0;
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at, 2));
    uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at, 4));
}
