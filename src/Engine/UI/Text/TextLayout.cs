namespace Engine.UI;

/// <summary>One laid-out line: the part of the text it shows and where it stands in the element's rectangle.</summary>
public readonly struct TextLine
{
    public readonly string text;
    /// <summary>The top-left corner of the line's box in the element's own space (y up).</summary>
    public readonly Vector2 topLeft;
    public readonly float width;

    public TextLine(string text, Vector2 topLeft, float width)
    {
        this.text = text;
        this.topLeft = topLeft;
        this.width = width;
    }
}

/// <summary>
/// Breaks text into lines: at every line break ("\r\n", "\n" or "\r"), and with wrapping on, between words
/// where a line would grow wider than the box; a word wider than the box alone is cut between text elements.
/// </summary>
internal static class TextLayout
{
    /// <summary>A line as a stretch of the source text.</summary>
    internal readonly record struct Span(int start, int length, float width);

    /// <summary>Fills <paramref name="lines"/>; true when some word had to be cut to fit.</summary>
    public static bool Break(string text, int fontSize, float maxWidth, bool wrap, IFontMetrics metrics, List<Span> lines)
    {
        lines.Clear();
        bool cut = false;
        int i = 0;
        while (true)
        {
            int end = i;
            while (end < text.Length && text[end] != '\n' && text[end] != '\r') end++;
            if (wrap) cut |= BreakParagraph(text, i, end, fontSize, maxWidth, metrics, lines);
            else lines.Add(new Span(i, end - i, metrics.MeasureWidth(text.AsSpan(i, end - i), fontSize)));
            if (end >= text.Length) break;
            i = end + (text[end] == '\r' && end + 1 < text.Length && text[end + 1] == '\n' ? 2 : 1);
        }
        return cut;
    }

    static bool BreakParagraph(string text, int start, int end, int size, float maxWidth, IFontMetrics m, List<Span> lines)
    {
        if (start == end)
        {
            lines.Add(new Span(start, 0, 0f));
            return false;
        }
        bool cut = false;
        int lineStart = start, lineEnd = start;
        int i = start;
        while (i < end)
        {
            int wordEnd = i;
            while (wordEnd < end && text[wordEnd] != ' ') wordEnd++;
            float w = m.MeasureWidth(text.AsSpan(lineStart, wordEnd - lineStart), size);
            if (w <= maxWidth || lineEnd == lineStart)
            {
                if (w > maxWidth)
                {
                    // Alone on its line and still too wide: cut it, keep the remainder for the next line.
                    lineStart = CutWord(text, lineStart, wordEnd, size, maxWidth, m, lines);
                    cut = true;
                }
                lineEnd = wordEnd;
            }
            else
            {
                AddTrimmed(text, lineStart, lineEnd, size, m, lines);
                lineStart = i;
                lineEnd = i;
                continue;
            }
            i = wordEnd;
            while (i < end && text[i] == ' ') i++;
        }
        AddTrimmed(text, lineStart, Math.Max(lineEnd, lineStart), size, m, lines);
        return cut;
    }

    /// <summary>Emits full lines of the word's text elements; returns where the unfinished rest starts.</summary>
    static int CutWord(string text, int start, int end, int size, float maxWidth, IFontMetrics m, List<Span> lines)
    {
        while (true)
        {
            int fit = 0, next = start;
            while (next < end)
            {
                int step = System.Globalization.StringInfo.GetNextTextElementLength(text.AsSpan(next, end - next));
                if (fit > 0 && m.MeasureWidth(text.AsSpan(start, next + step - start), size) > maxWidth) break;
                next += step;
                fit++;
            }
            if (next >= end) return start;
            lines.Add(new Span(start, next - start, m.MeasureWidth(text.AsSpan(start, next - start), size)));
            start = next;
        }
    }

    static void AddTrimmed(string text, int start, int end, int size, IFontMetrics m, List<Span> lines)
    {
        while (end > start && text[end - 1] == ' ') end--;
        lines.Add(new Span(start, end - start, m.MeasureWidth(text.AsSpan(start, end - start), size)));
    }
}
