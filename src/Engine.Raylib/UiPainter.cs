using Engine.UI;
using UiImage = Engine.UI.Image;

namespace Engine.Raylib;

/// <summary>
/// Draws the UI's draw list: world canvases (gauges) projected through the main camera, then the screen
/// canvases in order. Shapes are triangles from the white corner of the font atlas, so a panel and its text go
/// to the driver in one batch (<see cref="ScreenBatch"/>). Round edges get a one-pixel fade, since there is no multisampling.
/// </summary>
internal sealed class UiPainter
{
    const int CornerSegments = 6;
    const int EllipseSegments = 40;
    const int PieSegments = 48;

    readonly TextPainter text;
    readonly ScreenBatch batch;
    readonly List<Vector2> outer = new(64), inner = new(64), fade = new(64);
    Vector2 origin, ux, uy;
    Vector2 white;
    Raylib_cs.Texture2D page;

    public UiPainter(TextPainter text, ScreenBatch batch)
    {
        this.text = text;
        this.batch = batch;
    }

    public void Paint(UiSystem ui, Camera? worldCamera)
    {
        var list = ui.CollectDrawList();
        page = text.Atlas.Page(0);
        white = FontAtlas.WhiteUv(page);

        if (worldCamera != null)
        {
            var items = list.worldItems;
            for (int i = 0; i < items.Length; i++)
            {
                ref readonly var item = ref items[i];
                if (!WorldFrame(item, worldCamera)) continue;
                DrawItem(item);
            }
        }
        var screen = list.screenItems;
        for (int i = 0; i < screen.Length; i++)
        {
            ref readonly var item = ref screen[i];
            batch.Clip(item.clipped, item.clip);
            if (!ScreenFrame(item)) continue;
            DrawItem(item);
        }
        batch.Clip(false, default);
    }

    // ---- placing an element: its own space to Raylib's screen space ----

    bool ScreenFrame(in UiDrawItem item) => SetFrame(item.rect, item.corner0, item.corner1, item.corner3);

    bool WorldFrame(in UiDrawItem item, Camera cam)
    {
        Vector3 a = cam.WorldToScreenPoint(item.corner0), b = cam.WorldToScreenPoint(item.corner1), c = cam.WorldToScreenPoint(item.corner3);
        if (a.z <= 0f && !cam.orthographic) return false;
        return SetFrame(item.rect, a, b, c);
    }

    /// <summary>The affine map from the element's rectangle to the screen, given three of its corners on screen (y up).</summary>
    bool SetFrame(Rect r, Vector3 lowerLeft, Vector3 upperLeft, Vector3 lowerRight)
    {
        if (r.width <= 0f || r.height <= 0f) return false;
        ux = new Vector2((lowerRight.x - lowerLeft.x) / r.width, (lowerRight.y - lowerLeft.y) / r.width);
        uy = new Vector2((upperLeft.x - lowerLeft.x) / r.height, (upperLeft.y - lowerLeft.y) / r.height);
        origin = new Vector2(lowerLeft.x - ux.x * r.xMin - uy.x * r.yMin, lowerLeft.y - ux.y * r.xMin - uy.y * r.yMin);
        return true;
    }

    /// <summary>A point of the element's space in Raylib's screen space.</summary>
    Vector2 Map(Vector2 p)
    {
        float x = origin.x + ux.x * p.x + uy.x * p.y;
        float y = origin.y + ux.y * p.x + uy.y * p.y;
        return new Vector2(x, RlFrame.ScreenY(y));
    }

    /// <summary>Element units per screen pixel, for one-pixel fades.</summary>
    float UnitsPerPixel => 1f / MathF.Max(1e-4f, MathF.Sqrt(ux.x * ux.x + ux.y * ux.y));

    void DrawItem(in UiDrawItem item)
    {
        var c = item.color;
        if (c.a <= 0f) return;
        var color = Color32.From(c);
        if (item.graphic is Text t) DrawText(t, color);
        else if (item.graphic is UiImage img) DrawImage(img, item.rect, color, c);
    }

    void DrawText(Text t, Color32 color)
    {
        int lines = t.lineCount;
        float pixelsPerUnit = MathF.Sqrt(uy.x * uy.x + uy.y * uy.y);
        float size = t.resolvedFontSize * pixelsPerUnit;
        if (size < 2f) return;
        for (int i = 0; i < lines; i++)
        {
            var line = t.GetLine(i);
            if (line.text.Length == 0) continue;
            Vector2 at = Map(line.topLeft);
            text.Draw(batch, line.text, at.x, at.y, size, color, bold: false);
        }
    }

    // ---- shapes ----

    /// <param name="tint">The colour as a multiplier, for the corners of a multi-colour icon.</param>
    void DrawImage(UiImage img, Rect r, Color32 color, Color tint)
    {
        var sprite = img.sprite;
        bool radial = img.type == ImageType.Filled && img.fillMethod == FillMethod.Radial360;
        if (img.type == ImageType.Filled)
        {
            if (img.fillAmount <= 0f) return;
            if (!radial) r = img.FilledRect(r);
            if (r.width <= 0f || r.height <= 0f) return;
        }
        if (radial && img.fillAmount < 1f)
        {
            DrawPie(r, sprite?.shape == SpriteShape.Ellipse, img.fillAmount, img.fillOrigin, img.fillClockwise, color);
            return;
        }
        if (sprite == null) { FillRect(r, color); return; }
        switch (sprite.shape)
        {
            case SpriteShape.Rectangle:
                if (sprite.thickness > 0f) Frame(r, sprite.thickness, color);
                else FillRect(r, color);
                break;
            case SpriteShape.RoundedRectangle:
                float radius = MathF.Min(sprite.cornerRadius, MathF.Min(r.width, r.height) * 0.5f);
                RoundedOutline(outer, r, radius);
                Shape(r, sprite.thickness, color, radius, rounded: true);
                break;
            case SpriteShape.Ellipse:
                EllipseOutline(outer, r, 0f);
                Shape(r, sprite.thickness, color, 0f, rounded: false);
                break;
            case SpriteShape.Triangles:
                var tri = sprite.triangles;
                var cols = sprite.colors;
                for (int i = 0; i + 2 < tri.Length; i += 3)
                {
                    if (cols.Length == 0) Triangle(At(r, tri[i]), At(r, tri[i + 1]), At(r, tri[i + 2]), color, color, color);
                    else Triangle(At(r, tri[i]), At(r, tri[i + 1]), At(r, tri[i + 2]),
                        Color32.From(cols[i] * tint), Color32.From(cols[i + 1] * tint), Color32.From(cols[i + 2] * tint));
                }
                break;
            case SpriteShape.Picture:
                DrawPicture(sprite.texture, r, color);
                break;
        }
    }

    /// <summary>A picture over the rectangle; its first row is the top of the rectangle.</summary>
    void DrawPicture(Texture2D? picture, Rect r, Color32 color)
    {
        if (picture?.native is not Raylib_cs.Texture2D tex) return;
        Vector2 ll = Map(new Vector2(r.xMin, r.yMin)), ul = Map(new Vector2(r.xMin, r.yMax));
        Vector2 ur = Map(new Vector2(r.xMax, r.yMax)), lr = Map(new Vector2(r.xMax, r.yMin));
        var vb = batch.Use(tex);
        vb.ScreenTriangle(ll, ul, ur, new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(1f, 0f), color);
        vb.ScreenTriangle(ll, ur, lr, new Vector2(0f, 1f), new Vector2(1f, 0f), new Vector2(1f, 1f), color);
    }

    static Vector2 At(Rect r, Vector2 unit) => new(r.x + unit.x * r.width, r.y + unit.y * r.height);

    /// <summary>A filled shape (the outline already in <see cref="outer"/>), or its ring of the given thickness.</summary>
    void Shape(Rect r, float thickness, Color32 color, float radius, bool rounded)
    {
        float px = UnitsPerPixel;
        var none = color.WithAlpha(0);
        if (thickness > 0f)
        {
            var shrunk = new Rect(r.x + thickness, r.y + thickness, r.width - 2f * thickness, r.height - 2f * thickness);
            if (shrunk.width > 0f && shrunk.height > 0f)
            {
                if (rounded) RoundedOutline(inner, shrunk, MathF.Max(0f, radius - thickness));
                else EllipseOutline(inner, shrunk, 0f);
                Band(outer, inner, color, color);
                Feather(inner, Centre(r), -px, color, none);
                Feather(outer, Centre(r), px, color, none);
                return;
            }
        }
        Vector2 centre = Centre(r);
        for (int i = 0; i < outer.Count; i++)
            Triangle(centre, outer[i], outer[(i + 1) % outer.Count], color, color, color);
        Feather(outer, centre, px, color, none);
    }

    static Vector2 Centre(Rect r) => new(r.x + r.width * 0.5f, r.y + r.height * 0.5f);

    /// <summary>A fade of about one pixel along an outline, outwards (positive width) or inwards.</summary>
    void Feather(List<Vector2> line, Vector2 centre, float width, Color32 solid, Color32 none)
    {
        fade.Clear();
        int n = line.Count;
        for (int i = 0; i < n; i++)
        {
            Vector2 d = (line[i] - centre).normalized;
            fade.Add(line[i] + d * width);
        }
        Band(line, fade, solid, none);
    }

    void Band(List<Vector2> a, List<Vector2> b, Color32 ca, Color32 cb)
    {
        int n = Math.Min(a.Count, b.Count);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Triangle(a[i], a[j], b[j], ca, ca, cb);
            Triangle(a[i], b[j], b[i], ca, cb, cb);
        }
    }

    static void RoundedOutline(List<Vector2> points, Rect r, float radius)
    {
        points.Clear();
        if (radius <= 0f)
        {
            points.Add(new Vector2(r.xMin, r.yMin)); points.Add(new Vector2(r.xMax, r.yMin));
            points.Add(new Vector2(r.xMax, r.yMax)); points.Add(new Vector2(r.xMin, r.yMax));
            return;
        }
        Corner(points, new Vector2(r.xMax - radius, r.yMin + radius), radius, -90f);
        Corner(points, new Vector2(r.xMax - radius, r.yMax - radius), radius, 0f);
        Corner(points, new Vector2(r.xMin + radius, r.yMax - radius), radius, 90f);
        Corner(points, new Vector2(r.xMin + radius, r.yMin + radius), radius, 180f);
    }

    static void Corner(List<Vector2> points, Vector2 centre, float radius, float startDegrees)
    {
        for (int i = 0; i <= CornerSegments; i++)
        {
            float a = (startDegrees + 90f * i / CornerSegments) * Mathf.Deg2Rad;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
    }

    static void EllipseOutline(List<Vector2> points, Rect r, float grow)
    {
        points.Clear();
        Vector2 c = Centre(r);
        float rx = r.width * 0.5f + grow, ry = r.height * 0.5f + grow;
        for (int i = 0; i < EllipseSegments; i++)
        {
            float a = i * 2f * MathF.PI / EllipseSegments;
            points.Add(new Vector2(c.x + MathF.Cos(a) * rx, c.y + MathF.Sin(a) * ry));
        }
    }

    void FillRect(Rect r, Color32 color)
    {
        var a = new Vector2(r.xMin, r.yMin); var b = new Vector2(r.xMax, r.yMin);
        var c = new Vector2(r.xMax, r.yMax); var d = new Vector2(r.xMin, r.yMax);
        Triangle(a, b, c, color, color, color);
        Triangle(a, c, d, color, color, color);
    }

    void Frame(Rect r, float t, Color32 color)
    {
        t = MathF.Min(t, MathF.Min(r.width, r.height) * 0.5f);
        FillRect(new Rect(r.x, r.y, r.width, t), color);
        FillRect(new Rect(r.x, r.yMax - t, r.width, t), color);
        FillRect(new Rect(r.x, r.y + t, t, r.height - 2f * t), color);
        FillRect(new Rect(r.xMax - t, r.y + t, t, r.height - 2f * t), color);
    }

    /// <summary>A pie of the rectangle (or its ellipse) from the origin side, <paramref name="amount"/> of a full turn.</summary>
    void DrawPie(Rect r, bool ellipse, float amount, int fillOrigin, bool clockwise, Color32 color)
    {
        float start = fillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
        float sweep = 360f * amount * (clockwise ? -1f : 1f);
        int steps = Math.Max(2, (int)MathF.Ceiling(PieSegments * amount));
        Vector2 c = Centre(r);
        Vector2 prev = PieEdge(r, c, start, ellipse);
        for (int i = 1; i <= steps; i++)
        {
            Vector2 next = PieEdge(r, c, start + sweep * i / steps, ellipse);
            Triangle(c, prev, next, color, color, color);
            prev = next;
        }
    }

    static Vector2 PieEdge(Rect r, Vector2 c, float degrees, bool ellipse)
    {
        float a = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float hx = r.width * 0.5f, hy = r.height * 0.5f;
        if (ellipse) return new Vector2(c.x + d.x * hx, c.y + d.y * hy);
        // Where the ray from the centre leaves the rectangle.
        float tx = MathF.Abs(d.x) > 1e-6f ? hx / MathF.Abs(d.x) : float.MaxValue;
        float ty = MathF.Abs(d.y) > 1e-6f ? hy / MathF.Abs(d.y) : float.MaxValue;
        return c + d * MathF.Min(tx, ty);
    }

    /// <summary>One triangle in the element's space.</summary>
    void Triangle(Vector2 a, Vector2 b, Vector2 c, Color32 ca, Color32 cb, Color32 cc)
        => batch.Use(page).ScreenTriangle(Map(a), Map(b), Map(c), ca, cb, cc, white);
}
