using Engine.UI;

namespace Engine.Tests.UI;

// The headless metrics advance half the font size per text element and give lines of 1.2 times the size.
public class TextTests
{
    static Text Label(string content, float w, float h)
    {
        var root = Ui.Canvas();
        var t = Ui.Rect("label", root, 0, 0, w, h).gameObject.AddComponent<Text>();
        t.text = content;
        return t;
    }

    [Theory]
    [InlineData("Equipment\r\nBook", 200f, 100f, 40, 40)]   // 9 letters at 40: 180 wide, two lines 96 high
    [InlineData("Equipment\r\nBook", 100f, 100f, 40, 22)]   // the width decides: 9 x 11 = 99
    [InlineData("All Break Up Start", 100f, 120f, 40, 25)]  // "Up Start" shares a line only up to 25; four lines would be too high
    [InlineData("장비 분해", 60f, 40f, 30, 24)]              // both words share one line up to 24; two lines would be too high
    public void Best_fit_picks_the_largest_size_at_which_words_and_lines_fit(string content, float w, float h, int max, int expected)
    {
        using var host = new Host();
        var t = Label(content, w, h);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 10;
        t.resizeTextMaxSize = max;
        Assert.Equal(expected, t.resolvedFontSize);
        for (int i = 0; i < t.lineCount; i++) Assert.True(t.GetLine(i).width <= w);
        Assert.True(t.lineCount * t.lineHeight <= h + 0.001f);
    }

    [Fact]
    public void Lines_break_at_every_kind_of_line_break_wrap_between_words_and_follow_the_alignment()
    {
        using var host = new Host();
        var t = Label("one two three\r\nfour\nfive\rsix", 100f, 200f);
        t.fontSize = 20;
        t.alignment = TextAnchor.UpperCenter;
        var lines = Enumerable.Range(0, t.lineCount).Select(i => t.GetLine(i)).ToList();
        Assert.Equal(new[] { "one two", "three", "four", "five", "six" }, lines.Select(l => l.text));
        Assert.Equal(70f, lines[0].width);
        Assert.Equal(-35f, lines[0].topLeft.x, 3);
        Assert.Equal(100f, lines[0].topLeft.y, 3);
        Assert.Equal(100f - 24f, lines[1].topLeft.y, 3);

        t.alignment = TextAnchor.LowerRight;
        Assert.Equal(50f - 40f, t.GetLine(2).topLeft.x, 3);
        Assert.Equal(-100f + 5 * 24f, t.GetLine(0).topLeft.y, 3);
    }

    [Fact]
    public void A_word_wider_than_the_box_is_cut_and_truncation_keeps_the_lines_that_fit()
    {
        using var host = new Host();
        var t = Label("abcdefghij", 50f, 30f);
        t.fontSize = 20;
        Assert.Equal(1, t.lineCount);
        Assert.Equal("abcde", t.GetLine(0).text);
        t.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(new[] { "abcde", "fghij" }, new[] { t.GetLine(0).text, t.GetLine(1).text });
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal("abcdefghij", t.GetLine(0).text);
        Assert.Equal(100f, t.preferredWidth);
    }
}
