namespace Engine.UI;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public enum HorizontalWrapMode { Wrap, Overflow }

/// <summary>Truncate drops the lines below the rectangle (the first line always shows); Overflow keeps them.</summary>
public enum VerticalWrapMode { Truncate, Overflow }

/// <summary>
/// A text drawn in the element's rectangle. Line breaks may be "\r\n", "\n" or "\r". With best fit the size
/// is the largest from <see cref="resizeTextMinSize"/> to <see cref="resizeTextMaxSize"/> at which every
/// word fits the width and every line fits the height. The lines are laid out again only after a change of
/// the text, its settings, the rectangle's size or the font metrics; the renderer reads <see cref="GetLine"/>.
/// </summary>
public sealed class Text : Graphic
{
    string textValue = "";
    int fontSizeValue = 14;
    TextAnchor alignmentValue = TextAnchor.UpperLeft;
    HorizontalWrapMode horizontalValue = HorizontalWrapMode.Wrap;
    VerticalWrapMode verticalValue = VerticalWrapMode.Truncate;
    bool bestFitValue;
    int minSizeValue = 10, maxSizeValue = 40;
    float lineSpacingValue = 1f;

    int version;
    int laidOutVersion = -1, laidOutRectVersion = -1;
    IFontMetrics? laidOutMetrics;
    readonly List<TextLayout.Span> spans = new();
    static readonly List<TextLayout.Span> scratch = new();
    readonly List<TextLine> lines = new();
    int usedSize;
    float usedLineHeight;

    public string text
    {
        get => textValue;
        set { value ??= ""; if (!ReferenceEquals(value, textValue) && value != textValue) { textValue = value; Changed(); } }
    }

    public int fontSize
    {
        get => fontSizeValue;
        set { value = Math.Max(1, value); if (value != fontSizeValue) { fontSizeValue = value; Changed(); } }
    }

    public TextAnchor alignment
    {
        get => alignmentValue;
        set { if (value != alignmentValue) { alignmentValue = value; Changed(); } }
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => horizontalValue;
        set { if (value != horizontalValue) { horizontalValue = value; Changed(); } }
    }

    public VerticalWrapMode verticalOverflow
    {
        get => verticalValue;
        set { if (value != verticalValue) { verticalValue = value; Changed(); } }
    }

    public bool resizeTextForBestFit
    {
        get => bestFitValue;
        set { if (value != bestFitValue) { bestFitValue = value; Changed(); } }
    }

    public int resizeTextMinSize
    {
        get => minSizeValue;
        set { value = Math.Max(1, value); if (value != minSizeValue) { minSizeValue = value; Changed(); } }
    }

    /// <summary>The largest size best fit may choose.</summary>
    public int resizeTextMaxSize
    {
        get => maxSizeValue;
        set { value = Math.Max(1, value); if (value != maxSizeValue) { maxSizeValue = value; Changed(); } }
    }

    /// <summary>Multiplies the font's line height.</summary>
    public float lineSpacing
    {
        get => lineSpacingValue;
        set { if (value != lineSpacingValue) { lineSpacingValue = value; Changed(); } }
    }

    /// <summary>The size the text is drawn at: <see cref="fontSize"/>, or the size best fit chose.</summary>
    public int resolvedFontSize { get { EnsureLayout(); return usedSize; } }

    /// <summary>Distance between the tops of two lines at the drawn size.</summary>
    public float lineHeight { get { EnsureLayout(); return usedLineHeight; } }

    public int lineCount { get { EnsureLayout(); return lines.Count; } }

    public TextLine GetLine(int index) { EnsureLayout(); return lines[index]; }

    /// <summary>The width of the widest line without wrapping, at <see cref="fontSize"/>.</summary>
    public float preferredWidth
    {
        get
        {
            TextLayout.Break(textValue, fontSizeValue, float.PositiveInfinity, false, Metrics, scratch);
            float w = 0f;
            for (int i = 0; i < scratch.Count; i++) w = MathF.Max(w, scratch[i].width);
            return w;
        }
    }

    /// <summary>The height of all lines, wrapped at the current width, at <see cref="fontSize"/>.</summary>
    public float preferredHeight
    {
        get
        {
            var rt = rectTransform;
            float width = rt != null ? rt.rect.width : float.PositiveInfinity;
            TextLayout.Break(textValue, fontSizeValue, width, horizontalValue == HorizontalWrapMode.Wrap, Metrics, scratch);
            return scratch.Count * Metrics.LineHeight(fontSizeValue) * lineSpacingValue;
        }
    }

    static IFontMetrics Metrics => UiSystem.Current.fontMetrics;

    void Changed()
    {
        version++;
        if (rectTransform is { } rt)
        {
            rt.layoutVersion++;
            rt.TreeChanged();
        }
    }

    /// <summary>Whether lines may reach outside the rectangle.</summary>
    internal bool MayOverflow => horizontalValue == HorizontalWrapMode.Overflow || verticalValue == VerticalWrapMode.Overflow;

    /// <summary>The box around the laid-out lines in the element's space.</summary>
    internal Rect LinesBox()
    {
        EnsureLayout();
        if (lines.Count == 0) return rectTransform?.rect ?? default;
        float x0 = float.MaxValue, x1 = float.MinValue;
        for (int i = 0; i < lines.Count; i++)
        {
            x0 = MathF.Min(x0, lines[i].topLeft.x);
            x1 = MathF.Max(x1, lines[i].topLeft.x + lines[i].width);
        }
        float top = lines[0].topLeft.y, bottom = lines[^1].topLeft.y - usedLineHeight;
        return new Rect(x0, bottom, x1 - x0, top - bottom);
    }

    /// <summary>Lays the lines out again when something they depend on changed.</summary>
    internal void EnsureLayout()
    {
        var rt = rectTransform;
        var metrics = Metrics;
        int rv = rt?.rectVersion ?? 0;
        if (laidOutVersion == version && laidOutRectVersion == rv && ReferenceEquals(laidOutMetrics, metrics)) return;
        laidOutVersion = version;
        laidOutRectVersion = rv;
        laidOutMetrics = metrics;

        Rect r = rt?.rect ?? default;
        bool wrap = horizontalValue == HorizontalWrapMode.Wrap;
        if (bestFitValue) usedSize = BestFitSize(r, wrap, metrics);
        else
        {
            usedSize = fontSizeValue;
            TextLayout.Break(textValue, usedSize, r.width, wrap, metrics, spans);
        }
        usedLineHeight = metrics.LineHeight(usedSize) * lineSpacingValue;
        PlaceLines(r);
    }

    int BestFitSize(Rect r, bool wrap, IFontMetrics metrics)
    {
        int lo = Math.Min(minSizeValue, maxSizeValue), hi = maxSizeValue, best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Fits(mid, r, wrap, metrics)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        // Leave the spans of the chosen size in place for the placement that follows.
        TextLayout.Break(textValue, best, r.width, wrap, metrics, spans);
        return best;
    }

    bool Fits(int size, Rect r, bool wrap, IFontMetrics metrics)
    {
        bool cut = TextLayout.Break(textValue, size, r.width, wrap, metrics, spans);
        if (cut) return false;
        if (spans.Count * metrics.LineHeight(size) * lineSpacingValue > r.height + 0.001f) return false;
        if (!wrap)
            for (int i = 0; i < spans.Count; i++)
                if (spans[i].width > r.width + 0.001f) return false;
        return true;
    }

    void PlaceLines(Rect r)
    {
        lines.Clear();
        int count = spans.Count;
        if (verticalValue == VerticalWrapMode.Truncate && usedLineHeight > 0f)
            count = Math.Clamp((int)MathF.Floor((r.height + 0.001f) / usedLineHeight), 1, count);
        float total = count * usedLineHeight;
        int column = (int)alignmentValue % 3, row = (int)alignmentValue / 3;
        float top = row switch
        {
            0 => r.yMax,
            1 => r.yMax - (r.height - total) * 0.5f,
            _ => r.yMin + total,
        };
        float across = column * 0.5f;
        for (int i = 0; i < count; i++)
        {
            var s = spans[i];
            string part = s.start == 0 && s.length == textValue.Length ? textValue : textValue.Substring(s.start, s.length);
            lines.Add(new TextLine(part, new Vector2(r.x + (r.width - s.width) * across, top - i * usedLineHeight), s.width));
        }
    }
}
