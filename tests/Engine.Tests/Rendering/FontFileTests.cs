/*
 * Checks that FontFile reads the shipped fonts and refuses broken ones with an exact reason.
 * Damaged fonts are made in memory by the recipes in the damage table, chosen by name from the
 * test data, written to a temporary file and given to TryRead. Load is tested on top of that: it
 * gives null and logs an error where TryRead would return false with a text.
 */
using System.Buffers.Binary;
using Engine;

namespace Engine.Tests.Rendering;

public class FontFileTests
{
    [Theory]
    [InlineData('A', true)]
    [InlineData('0', true)]
    [InlineData(0xAC00, true)]   // 가
    [InlineData(0xB30C, true)]   // 대
    [InlineData(0xD7A3, true)]   // the last Hangul syllable
    [InlineData(0x0E01, false)]  // Thai: not in this font
    [InlineData(0x1F600, false)] // an emoji
    public void The_shipped_font_knows_the_characters_of_both_languages(int codepoint, bool expected)
    {
        string? folder = Fonts.FindFolder();
        Assert.NotNull(folder);
        var font = FontFile.Load(Path.Combine(folder!, Fonts.RegularFile));
        Assert.NotNull(font);
        Assert.Equal(expected, font!.HasGlyph(codepoint));
    }

    /// <summary>
    /// The file is read again on each call, so a recipe can change its bytes without touching
    /// another's.
    /// </summary>
    static byte[] ShippedFont() => File.ReadAllBytes(Path.Combine(Fonts.FindFolder()!, Fonts.RegularFile));

    static byte[] Changed(Action<byte[]> change)
    {
        var d = ShippedFont();
        change(d);
        return d;
    }

    /// <summary>
    /// Table records start after the 12-byte header and take 16 bytes each, with the tag first.
    /// There is no end check: a tag that is absent runs on until the read leaves the array and
    /// throws.
    /// </summary>
    static int TableRecord(byte[] d, string tag)
    {
        for (int at = 12; ; at += 16)
            if (System.Text.Encoding.ASCII.GetString(d, at, 4) == tag) return at;
    }

    /// <summary>
    /// The table's offset is a big-endian number 8 bytes into its record, after the tag and the
    /// checksum.
    /// </summary>
    static uint TableOffset(byte[] d, string tag) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(TableRecord(d, tag) + 8));

    /// <summary>
    /// The values are functions, so a font is read only when its case runs. The count at byte 4 is
    /// set to 0xFFFF to claim 12 + 65535 * 16 = 1048572 bytes of directory in a 4096-byte file. The
    /// outline case flips bits of one byte and leaves the directory intact, so only the table's
    /// content can give it away.
    /// </summary>
    static readonly Dictionary<string, Func<byte[]>> damage = new()
    {
        ["empty"] = () => [],
        ["a header cut short"] = () => ShippedFont()[..11],
        ["not a font"] = () => "not a font at all, but long enough to be read as one"u8.ToArray(),
        ["cut in half"] = () => ShippedFont()[..(ShippedFont().Length / 2)],
        ["a directory longer than the file"] = () => Changed(d => BinaryPrimitives.WriteUInt16BigEndian(d.AsSpan(4), 0xFFFF))[..4096],
        ["no tables"] = () => Changed(d => BinaryPrimitives.WriteUInt16BigEndian(d.AsSpan(4), 0)),
        ["a table pointing past the end"] = () => Changed(d => BinaryPrimitives.WriteUInt32BigEndian(d.AsSpan(TableRecord(d, "cmap") + 8), 0xFFFFFFF0)),
        ["a damaged outline"] = () => Changed(d => d[TableOffset(d, "glyf") + 1000] ^= 0x5A),
        ["a zeroed character map"] = () => Changed(d => Array.Clear(d, (int)TableOffset(d, "cmap"), 64)),
        ["no character map"] = () => Changed(d => "cmaq"u8.CopyTo(d.AsSpan(TableRecord(d, "cmap")))),
    };

    /// <summary>
    /// The first text of each pair must be a key of damage. 'TSI0' comes from the shipped font's
    /// own tables, so another font may need another name there.
    /// </summary>
    [Theory]
    [InlineData("empty", "the file is empty")]
    [InlineData("a header cut short", "the file is too short for a font")]
    [InlineData("not a font", "it is not a TrueType or OpenType font")]
    [InlineData("cut in half", "its table 'TSI0' lies outside the file")]
    [InlineData("a directory longer than the file", "its table directory is cut short")]
    [InlineData("no tables", "its table directory is cut short")]
    [InlineData("a table pointing past the end", "its table 'cmap' lies outside the file")]
    [InlineData("a damaged outline", "its table 'glyf' is damaged")]
    [InlineData("a zeroed character map", "its table 'cmap' is damaged")]
    [InlineData("no character map", "it has no 'cmap' table")]
    public void A_damaged_font_is_refused_before_any_rasteriser_sees_it(string what, string problem)
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, damage[what]());
            Assert.False(FontFile.TryRead(path, out _, out string found), what);
            Assert.Equal(problem, found);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void Both_shipped_fonts_are_sound()
    {
        foreach (var file in new[] { Fonts.RegularFile, Fonts.BoldFile })
        {
            Assert.True(FontFile.TryRead(Path.Combine(Fonts.FindFolder()!, file), out var data, out string problem), problem);
            Assert.NotEmpty(data);
        }
    }

    [Fact]
    public void A_file_that_is_not_a_font_is_an_error_not_a_crash()
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font at all, but long enough to be read as one for a while......");
            // Capturing starts before the loads, so that both errors are counted: one for the bad
            // content, one for the missing file.
            using var log = Log.Capture();
            Assert.Null(FontFile.Load(path));
            Assert.Null(FontFile.Load(path + ".missing"));
            Assert.Equal(2, log.Count(LogLevel.Error));
        }
        finally { File.Delete(path); }
    }
}
