namespace Engine.UI;

/// <summary>Text measurement; the backend measures with the font it draws with, so layout matches the picture.</summary>
public interface IFontMetrics
{
    /// <summary>The advance width of a run of text on one line, in canvas units.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, int fontSize);

    /// <summary>The distance from one line's top to the next line's top.</summary>
    float LineHeight(int fontSize);
}

/// <summary>
/// The stand-in without a window: every text element (a letter, a Hangul syllable, an emoji with its
/// modifiers) advances the same fraction of the font size, so layouts are easy to reckon in tests.
/// </summary>
public sealed class FixedAdvanceFontMetrics : IFontMetrics
{
    public readonly float advance;
    public readonly float lineHeight;

    public FixedAdvanceFontMetrics(float advance = 0.5f, float lineHeight = 1.2f)
    {
        this.advance = advance;
        this.lineHeight = lineHeight;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize) => TextElements.Count(text) * advance * fontSize;

    public float LineHeight(int fontSize) => lineHeight * fontSize;
}
