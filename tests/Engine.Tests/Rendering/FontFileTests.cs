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

    [Fact]
    public void A_file_that_is_not_a_font_is_an_error_not_a_crash()
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font at all, but long enough to be read as one for a while......");
            using var log = Log.Capture();
            Assert.Null(FontFile.Load(path));
            Assert.Null(FontFile.Load(path + ".missing"));
            Assert.Equal(2, log.Count(LogLevel.Error));
        }
        finally { File.Delete(path); }
    }
}
