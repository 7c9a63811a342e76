using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>Where one rasterised glyph lies in the atlas and how it sits on the line, in pixels.</summary>
internal readonly struct Glyph
{
    public readonly int page;
    public readonly Rectangle source;
    public readonly float offsetX, offsetY, advance;

    public Glyph(int page, Rectangle source, float offsetX, float offsetY, float advance)
    {
        this.page = page; this.source = source; this.offsetX = offsetX; this.offsetY = offsetY; this.advance = advance;
    }
}

/// <summary>
/// Glyphs of the shipped font (regular and bold), rasterised at the pixel size they are drawn at and packed into
/// atlas pages. The game's texts are prepared at start-up (<see cref="Preload"/>); a character first met later is
/// rasterised when first drawn, which takes a few hundredths of a millisecond, so typing never stalls. Each page
/// keeps a white corner, so flat shapes can be drawn from the same texture as the text beside them.
/// </summary>
public sealed unsafe class FontAtlas : IGlyphCache, IDisposable
{
    const int PageSize = 1024;
    const int Padding = 1;
    const int WhiteSize = 4;
    /// <summary>Sizes the game's texts are prepared at: the common sizes of a 1280×720 screen.</summary>
    static readonly int[] preloadSizes = { 14, 16, 18, 20, 24, 28, 32 };

    // Regular and bold font files; none when the backend's built-in font stands in.
    readonly byte[]?[] fontData = new byte[]?[2];
    readonly List<RlTexture> pages = new();
    readonly Dictionary<long, Glyph> glyphs = new();
    readonly Dictionary<long, float> advances = new();
    byte[] scratch = new byte[64 * 64 * 2];
    int shelfX, shelfY, shelfHeight;
    bool disposed;

    FontAtlas(byte[]? regular, byte[]? bold)
    {
        fontData[0] = regular;
        fontData[1] = bold;
        NewPage();
    }

    /// <summary>
    /// Reads and checks the font files of <paramref name="folder"/> (the bold one is optional: regular stands in for
    /// it). When the regular font is missing or damaged, the backend's built-in font draws the text (Latin letters
    /// only) and the reason is logged: a damaged file never reaches the native rasteriser. Needs the window's GL context.
    /// </summary>
    public static FontAtlas Load(string? folder)
    {
        if (folder == null)
        {
            Log.Error($"The font is missing (content/{Fonts.FolderName}): the built-in stand-in draws the text, without Hangul.");
            return new FontAtlas(null, null);
        }
        if (!FontFile.TryRead(Path.Combine(folder, Fonts.RegularFile), out byte[] regular, out string problem))
        {
            Log.Error($"The font {Fonts.RegularFile} is not usable, {problem}: the built-in stand-in draws the text, without Hangul.");
            return new FontAtlas(null, null);
        }
        string boldPath = Path.Combine(folder, Fonts.BoldFile);
        if (!File.Exists(boldPath)) return new FontAtlas(regular, regular);
        if (FontFile.TryRead(boldPath, out byte[] bold, out problem)) return new FontAtlas(regular, bold);
        Log.Warning($"The font {Fonts.BoldFile} is not usable, {problem}: the regular one stands in.");
        return new FontAtlas(regular, regular);
    }

    internal RlTexture Page(int index) => pages[index];

    /// <summary>Texture coordinates inside a page's white corner, for shapes drawn from the same texture as text.</summary>
    internal static Vector2 WhiteUv(RlTexture page) => new(WhiteSize * 0.5f / page.Width, WhiteSize * 0.5f / page.Height);

    /// <summary>Prepares every character of <paramref name="chars"/> at the common sizes (the UI draws regular type).</summary>
    public void Preload(string chars)
    {
        var seen = new HashSet<int>();
        foreach (var rune in chars.EnumerateRunes())
        {
            if (!seen.Add(rune.Value) || IsBlank(rune.Value)) continue;
            foreach (int size in preloadSizes) TryGetGlyph(rune.Value, size, false, out _);
        }
    }

    /// <summary>The pixel size glyphs are made at for a wanted size: exact up to 24, then in steps, so sizes stay few.</summary>
    public static int RasterSize(float size)
    {
        int s = (int)MathF.Round(Math.Clamp(size, 6f, 200f));
        if (s <= 24) return s;
        if (s <= 48) return s & ~1;
        return s & ~3;
    }

    static bool IsBlank(int cp) => cp == ' ' || cp == '\t' || cp == '\n' || cp == '\r' || cp == 0x3000 || cp == 0xA0;

    static long Key(int cp, int size, bool bold) => ((long)cp << 16) | ((long)size << 1) | (bold ? 1L : 0L);

    /// <summary>How far the pen moves after <paramref name="codepoint"/> at <paramref name="size"/> pixels.</summary>
    public float Advance(int codepoint, float size, bool bold)
    {
        int raster = RasterSize(size);
        float scale = size / raster;
        if (codepoint == '\t') return Advance(' ', size, bold) * 4f;
        if (TryGetGlyph(codepoint, raster, bold, out var g)) return g.advance * scale;
        long key = Key(codepoint, raster, bold);
        return advances.TryGetValue(key, out float a) ? a * scale : raster * 0.3f * scale;
    }

    /// <summary>The glyph of a visible character at a raster size, made now if it is new; false for blanks.</summary>
    internal bool TryGetGlyph(int codepoint, int rasterSize, bool bold, out Glyph glyph)
    {
        long key = Key(codepoint, rasterSize, bold);
        if (glyphs.TryGetValue(key, out glyph)) return true;
        if (advances.ContainsKey(key)) return false;
        return Rasterise(codepoint, rasterSize, bold, key, out glyph);
    }

    bool Rasterise(int codepoint, int size, bool bold, long key, out Glyph glyph)
    {
        glyph = default;
        byte[]? data = fontData[bold ? 1 : 0];
        if (data == null) return RasteriseStandIn(codepoint, size, key, out glyph);
        GlyphInfo* info;
        int cp = codepoint;
        fixed (byte* d = data) info = RL.LoadFontData(d, data.Length, size, &cp, 1, FontType.Default);
        if (info == null)
        {
            advances[key] = size * 0.3f;
            return false;
        }
        try
        {
            var img = info->Image;
            if (IsBlank(codepoint) || img.Width <= 0 || img.Height <= 0 || img.Data == null)
            {
                advances[key] = info->AdvanceX;
                return false;
            }
            if (!Reserve(img.Width, img.Height, out int x, out int y)) { advances[key] = info->AdvanceX; return false; }
            int n = img.Width * img.Height;
            byte* coverage = (byte*)img.Data;
            PrepareScratch(n);
            for (int i = 0; i < n; i++) scratch[i * 2 + 1] = coverage[i];
            Upload(x, y, img.Width, img.Height);
            glyph = new Glyph(pages.Count - 1, new Rectangle(x, y, img.Width, img.Height), info->OffsetX, info->OffsetY,
                info->AdvanceX > 0 ? info->AdvanceX : img.Width);
            glyphs[key] = glyph;
            return true;
        }
        finally
        {
            RL.UnloadImage(info->Image);
            RL.MemFree(info);
        }
    }

    /// <summary>
    /// A glyph of the backend's built-in bitmap font, scaled (nearest pixel) from its base size to the raster size;
    /// a character it lacks shows as its question mark.
    /// </summary>
    bool RasteriseStandIn(int codepoint, int size, long key, out Glyph glyph)
    {
        glyph = default;
        var font = RL.GetFontDefault();
        int index = RL.GetGlyphIndex(font, codepoint);
        var source = font.Glyphs[index].Image;
        float scale = (float)size / font.BaseSize;
        int w = Math.Max(1, (int)MathF.Round(source.Width * scale)), h = Math.Max(1, (int)MathF.Round(source.Height * scale));
        // The built-in font keeps no advance of its own: a glyph's width plus one pixel of spacing.
        float advance = (source.Width + 1) * scale;
        if (IsBlank(codepoint) || source.Data == null || !Reserve(w, h, out int x, out int y))
        {
            advances[key] = advance;
            return false;
        }
        PrepareScratch(w * h);
        for (int py = 0; py < h; py++)
            for (int px = 0; px < w; px++)
                scratch[(py * w + px) * 2 + 1] = RL.GetImageColor(source, px * source.Width / w, py * source.Height / h).A;
        Upload(x, y, w, h);
        glyph = new Glyph(pages.Count - 1, new Rectangle(x, y, w, h), 0f, 0f, advance);
        glyphs[key] = glyph;
        return true;
    }

    /// <summary>Finds room on the current page (a new page when it is full) by rows of glyphs.</summary>
    bool Reserve(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w + 2 * Padding > PageSize || h + 2 * Padding > PageSize) return false;
        if (shelfX + w + Padding > PageSize)
        {
            shelfY += shelfHeight + Padding;
            shelfX = Padding;
            shelfHeight = 0;
        }
        if (shelfY + h + Padding > PageSize) NewPage();
        x = shelfX;
        y = shelfY;
        shelfX += w + Padding;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    void PrepareScratch(int pixels)
    {
        if (scratch.Length < pixels * 2) scratch = new byte[pixels * 2];
        // White pixels; the glyph's coverage goes into the alpha bytes.
        for (int i = 0; i < pixels; i++) scratch[i * 2] = 255;
    }

    /// <summary>Copies the glyph prepared in the scratch buffer (grey and alpha bytes) to the current page.</summary>
    void Upload(int x, int y, int w, int h)
    {
        fixed (byte* p = scratch) RL.UpdateTextureRec(pages[^1], new Rectangle(x, y, w, h), p);
    }

    void NewPage()
    {
        var blank = RL.GenImageColor(PageSize, PageSize, new Raylib_cs.Color(255, 255, 255, 0));
        RL.ImageFormat(ref blank, PixelFormat.UncompressedGrayAlpha);
        RL.ImageDrawRectangle(ref blank, 0, 0, WhiteSize, WhiteSize, new Raylib_cs.Color(255, 255, 255, 255));
        var tex = RL.LoadTextureFromImage(blank);
        RL.UnloadImage(blank);
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        pages.Add(tex);
        shelfX = WhiteSize + Padding;
        shelfY = Padding;
        shelfHeight = WhiteSize;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var p in pages) RL.UnloadTexture(p);
        pages.Clear();
    }
}
