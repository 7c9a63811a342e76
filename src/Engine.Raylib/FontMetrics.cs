using Engine.UI;

namespace Engine.Raylib;

/// <summary>Measures texts with the font they are drawn with, so the UI's layout matches the picture.</summary>
internal sealed class FontMetrics : IFontMetrics
{
    readonly TextPainter text;

    public FontMetrics(TextPainter text) { this.text = text; }

    public float MeasureWidth(ReadOnlySpan<char> run, int fontSize) => text.Measure(run, fontSize, bold: false);

    public float LineHeight(int fontSize) => fontSize * TextPainter.LineHeightFactor;
}
