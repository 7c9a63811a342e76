using System.Buffers.Binary;

namespace Engine;

/// <summary>Prepares glyphs ahead of drawing; the desktop backend's font atlas.</summary>
public interface IGlyphCache
{
    void Preload(string chars);
}

/// <summary>
/// The game's font. The game hands over the characters its texts use once at start-up (<see cref="Preload"/>),
/// so they are ready before the first panel opens; characters met later are made when first drawn.
/// </summary>
public static class Fonts
{
    public const string FolderName = "fonts";
    public const string RegularFile = "NanumGothic.ttf";
    public const string BoldFile = "NanumGothicBold.ttf";

    static IGlyphCache? cache;
    static readonly System.Text.StringBuilder pending = new();

    /// <summary>The backend's glyph cache; characters preloaded before it was installed are handed over then.</summary>
    public static IGlyphCache? glyphCache
    {
        get => cache;
        set
        {
            cache = value;
            if (cache == null || pending.Length == 0) return;
            cache.Preload(pending.ToString());
            pending.Clear();
        }
    }

    public static void Preload(string chars)
    {
        if (string.IsNullOrEmpty(chars)) return;
        if (cache != null) cache.Preload(chars);
        else pending.Append(chars);
    }

    /// <summary>
    /// The folder of the shipped font: "content/fonts" beside the program, else the first such folder above it
    /// (a build or test output inside the repository).
    /// </summary>
    public static string? FindFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content", FolderName);
            if (File.Exists(Path.Combine(candidate, RegularFile))) return candidate;
        }
        return null;
    }
}

/// <summary>
/// Which characters a TrueType font file has glyphs for, read from its character map; and whether a font file is
/// sound enough to hand to a native rasteriser, which reads wherever the file's tables point and would crash
/// the process on a damaged one.
/// </summary>
public sealed class FontFile
{
    readonly List<(uint first, uint last, bool all)> ranges = new();
    readonly HashSet<uint> mapped = new();

    FontFile() { }

    /// <summary>Reads a font's character map; none (logged) when the file is missing or not a sound font.</summary>
    public static FontFile? Load(string path)
    {
        if (!TryRead(path, out byte[] data, out string problem))
        {
            Log.Error($"Font not read: {problem} ({path}).");
            return null;
        }
        var font = new FontFile();
        font.ReadCharacterMap(data);
        return font;
    }

    /// <summary>
    /// Reads a font file and checks it: a TrueType or OpenType header, a table directory whose tables lie inside
    /// the file with their checksums right, the tables a rasteriser needs, and a readable character map. False,
    /// with the reason in <paramref name="problem"/>, for a missing, unreadable or damaged file.
    /// </summary>
    public static bool TryRead(string path, out byte[] data, out string problem)
    {
        switch (StoredFile.Read(path, out data, out problem))
        {
            case StoredFileState.Absent:
                problem = "the file is missing";
                return false;
            case StoredFileState.Unreadable:
                return false;
        }
        problem = Check(data) ?? "";
        return problem.Length == 0;
    }

    const uint TrueTypeVersion = 0x00010000, AppleTrueType = 0x74727565 /* true */, CffOutlines = 0x4F54544F /* OTTO */;
    const uint HeadMagic = 0x5F0F3CF5;
    static readonly string[] requiredTables = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>What is wrong with the font in <paramref name="d"/>, or none when it is sound.</summary>
    internal static string? Check(ReadOnlySpan<byte> d)
    {
        if (d.Length == 0) return "the file is empty";
        if (d.Length < 12) return "the file is too short for a font";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(d);
        if (version != TrueTypeVersion && version != AppleTrueType && version != CffOutlines) return "it is not a TrueType or OpenType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(d[4..]);
        long directoryEnd = 12 + tables * 16L;
        if (tables == 0 || directoryEnd > d.Length) return "its table directory is cut short";
        for (int t = 0; t < tables; t++)
        {
            var rec = d.Slice(12 + t * 16, 16);
            uint offset = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
            if (offset < directoryEnd || offset + (long)length > d.Length) return $"its table '{Tag(rec)}' lies outside the file";
            var table = d.Slice((int)offset, (int)length);
            if (Checksum(table, rec[..4].SequenceEqual("head"u8)) != BinaryPrimitives.ReadUInt32BigEndian(rec[4..]))
                return $"its table '{Tag(rec)}' is damaged";
        }
        foreach (var name in requiredTables)
            if (FindTable(d, name).IsEmpty) return $"it has no '{name}' table";
        if (version == CffOutlines ? FindTable(d, "CFF ").IsEmpty : FindTable(d, "glyf").IsEmpty || FindTable(d, "loca").IsEmpty)
            return "it has no glyph outlines";
        var head = FindTable(d, "head");
        if (head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(head[12..]) != HeadMagic) return "its 'head' table is damaged";
        if (!new FontFile().ReadCharacterMap(d)) return "it has no readable character map";
        return null;
    }

    static string Tag(ReadOnlySpan<byte> rec) => System.Text.Encoding.ASCII.GetString(rec[..4]);

    /// <summary>A table's bytes as the directory places them; empty when the font has none of that name.</summary>
    static ReadOnlySpan<byte> FindTable(ReadOnlySpan<byte> d, string name)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(d[4..]);
        for (int t = 0; t < tables; t++)
        {
            var rec = d.Slice(12 + t * 16, 16);
            bool same = true;
            for (int i = 0; i < 4; i++) same &= rec[i] == name[i];
            if (same) return d.Slice((int)BinaryPrimitives.ReadUInt32BigEndian(rec[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(rec[12..]));
        }
        return default;
    }

    /// <summary>The sum of a table's big-endian words, the last one padded with zeros; the head table counts its checksum adjustment as 0.</summary>
    static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        int whole = table.Length & ~3;
        for (int i = 0; i < whole; i += 4)
            if (!isHead || i != 8) sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
        if (whole < table.Length)
        {
            uint last = 0;
            for (int i = whole; i < whole + 4; i++) last = last << 8 | (i < table.Length ? table[i] : 0u);
            sum += last;
        }
        return sum;
    }

    public bool HasGlyph(int codepoint)
    {
        uint cp = (uint)codepoint;
        if (mapped.Contains(cp)) return true;
        foreach (var (first, last, all) in ranges)
            if (all && cp >= first && cp <= last) return true;
        return false;
    }

    bool ReadCharacterMap(ReadOnlySpan<byte> b)
    {
        try
        {
            int tables = BinaryPrimitives.ReadUInt16BigEndian(b[4..]);
            for (int t = 0; t < tables; t++)
            {
                var rec = b.Slice(12 + t * 16, 16);
                if (!rec[..4].SequenceEqual("cmap"u8)) continue;
                int cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
                return ReadCmap(b, cmap);
            }
        }
        catch (ArgumentOutOfRangeException) { }
        return false;
    }

    bool ReadCmap(ReadOnlySpan<byte> b, int cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(b[(cmap + 2)..]);
        bool any = false;
        for (int i = 0; i < count; i++)
        {
            var rec = b.Slice(cmap + 4 + i * 8, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(rec), encoding = BinaryPrimitives.ReadUInt16BigEndian(rec[2..]);
            if (platform != 3 && platform != 0) continue;
            if (platform == 3 && encoding != 1 && encoding != 10) continue;
            int sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(rec[4..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(b[sub..]);
            if (format == 4) { ReadFormat4(b, sub); any = true; }
            else if (format == 12) { ReadFormat12(b, sub); any = true; }
        }
        return any;
    }

    void ReadFormat4(ReadOnlySpan<byte> b, int sub)
    {
        int segX2 = BinaryPrimitives.ReadUInt16BigEndian(b[(sub + 6)..]);
        int ends = sub + 14, starts = ends + segX2 + 2, deltas = starts + segX2, offsets = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            uint end = BinaryPrimitives.ReadUInt16BigEndian(b[(ends + s * 2)..]);
            uint start = BinaryPrimitives.ReadUInt16BigEndian(b[(starts + s * 2)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(b[(deltas + s * 2)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(b[(offsets + s * 2)..]);
            if (start == 0xFFFF) continue;
            if (rangeOffset == 0)
            {
                // Every code of the segment maps to a glyph unless delta sends one to glyph 0.
                for (uint c = start; c <= end; c++)
                    if (((c + delta) & 0xFFFF) != 0) mapped.Add(c);
                continue;
            }
            for (uint c = start; c <= end; c++)
            {
                int at = offsets + s * 2 + rangeOffset + (int)(c - start) * 2;
                int glyph = BinaryPrimitives.ReadUInt16BigEndian(b[at..]);
                if (glyph != 0) mapped.Add(c);
            }
        }
    }

    void ReadFormat12(ReadOnlySpan<byte> b, int sub)
    {
        uint groups = BinaryPrimitives.ReadUInt32BigEndian(b[(sub + 12)..]);
        for (uint g = 0; g < groups; g++)
        {
            var grp = b.Slice(sub + 16 + (int)g * 12, 12);
            uint first = BinaryPrimitives.ReadUInt32BigEndian(grp), last = BinaryPrimitives.ReadUInt32BigEndian(grp[4..]);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(grp[8..]);
            ranges.Add((glyph == 0 ? first + 1 : first, last, true));
        }
    }
}
