using System.Text;

namespace Engine.Raylib;

/// <summary>
/// Draws and measures single lines of text with the font atlas, in Raylib's screen space (top-left origin).
/// Line breaks are the layout's business; a run given here is drawn on one line.
/// </summary>
internal sealed class TextPainter
{
    /// <summary>A line's height as a multiple of the font size.</summary>
    public const float LineHeightFactor = 1.2f;

    readonly FontAtlas atlas;

    public TextPainter(FontAtlas atlas) { this.atlas = atlas; }

    public FontAtlas Atlas => atlas;

    public float Measure(ReadOnlySpan<char> text, float size, bool bold)
    {
        float width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += atlas.Advance(rune.Value, size, bold);
        return width;
    }

    /// <summary>Draws a run with its line box's top-left corner at (x, top); returns the pen position after it.</summary>
    public float Draw(ScreenBatch batch, ReadOnlySpan<char> text, float x, float top, float size, Color32 tint, bool bold)
    {
        int raster = FontAtlas.RasterSize(size);
        float scale = size / raster;
        // The glyphs sit on a line of the font size; the extra height of the line box is shared above and below.
        float y = top + size * (LineHeightFactor - 1f) * 0.5f;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (atlas.TryGetGlyph(cp, raster, bold, out var g))
            {
                var page = atlas.Page(g.page);
                float iw = 1f / page.Width, ih = 1f / page.Height;
                batch.Use(page).ScreenQuad(x + g.offsetX * scale, y + g.offsetY * scale, g.source.Width * scale, g.source.Height * scale,
                    g.source.X * iw, g.source.Y * ih, (g.source.X + g.source.Width) * iw, (g.source.Y + g.source.Height) * ih, tint);
                x += g.advance * scale;
            }
            else x += atlas.Advance(cp, size, bold);
        }
        return x;
    }
}
