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
    const int EllipseSegments = 48, MinEllipseSegments = 8;

    readonly TextPainter text;
    readonly ScreenBatch batch;
    readonly List<Vector2> outer = new(64), inner = new(64);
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
                int corner = CornerSteps(radius);
                RoundedOutline(outer, r, radius, corner);
                Shape(r, sprite.thickness, color, radius, corner);
                break;
            case SpriteShape.Ellipse:
                int steps = EllipseSteps(r);
                EllipseOutline(outer, r, steps);
                Shape(r, sprite.thickness, color, 0f, -steps);
                break;
            case SpriteShape.Triangles:
                var tri = sprite.triangles;
                var cols = sprite.colors;
                var vb = batch.Use(page);
                for (int i = 0; i + 2 < tri.Length; i += 3)
                {
                    int v = vb.Reserve(3, 3);
                    bool own = cols.Length > 0;
                    vb.ScreenVertex(v, Map(At(r, tri[i])), own ? Color32.From(cols[i] * tint) : color, white);
                    vb.ScreenVertex(v + 1, Map(At(r, tri[i + 1])), own ? Color32.From(cols[i + 1] * tint) : color, white);
                    vb.ScreenVertex(v + 2, Map(At(r, tri[i + 2])), own ? Color32.From(cols[i + 2] * tint) : color, white);
                    vb.Index(v, v + 1, v + 2);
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
        var vb = batch.Use(tex);
        int v = vb.Reserve(4, 6);
        vb.ScreenVertex(v, Map(new Vector2(r.xMin, r.yMin)), color, new Vector2(0f, 1f));
        vb.ScreenVertex(v + 1, Map(new Vector2(r.xMin, r.yMax)), color, new Vector2(0f, 0f));
        vb.ScreenVertex(v + 2, Map(new Vector2(r.xMax, r.yMax)), color, new Vector2(1f, 0f));
        vb.ScreenVertex(v + 3, Map(new Vector2(r.xMax, r.yMin)), color, new Vector2(1f, 1f));
        vb.Index(v, v + 1, v + 2);
        vb.Index(v, v + 2, v + 3);
    }

    static Vector2 At(Rect r, Vector2 unit) => new(r.x + unit.x * r.width, r.y + unit.y * r.height);

    // A curve is cut so that no point of it lies further than this many pixels from its chords.
    const float CurveError = 0.3f;
    const float SquareCornerPixels = 1.5f;

    /// <summary>
    /// Steps of a quarter circle of <paramref name="radius"/> element units, fewer the smaller it is on screen;
    /// none (a square corner, whose tip stands out by 0.41 of the radius) below a pixel and a half.
    /// </summary>
    int CornerSteps(float radius)
    {
        float px = radius / UnitsPerPixel;
        if (px < SquareCornerPixels) return 0;
        float step = MathF.Acos(1f - MathF.Min(1f, CurveError / px));
        return Math.Clamp((int)MathF.Ceiling(MathF.PI * 0.5f / step), 1, CornerSegments);
    }

    /// <summary>Steps round the ellipse in the rectangle, by its larger radius on screen.</summary>
    int EllipseSteps(Rect r)
    {
        float px = MathF.Max(r.width, r.height) * 0.5f / UnitsPerPixel;
        float step = MathF.Acos(1f - MathF.Min(1f, CurveError / MathF.Max(px, CurveError)));
        return Math.Clamp((int)MathF.Ceiling(2f * MathF.PI / step), MinEllipseSegments, EllipseSegments);
    }

    /// <summary>
    /// A filled shape (the outline already in <see cref="outer"/>), or its ring of the given thickness, with a
    /// one-pixel fade on its edges. <paramref name="steps"/> rebuilds the inner outline the same way: corner
    /// steps of a rounded rectangle, or minus the steps of an ellipse.
    /// </summary>
    void Shape(Rect r, float thickness, Color32 color, float radius, int steps)
    {
        var none = color.WithAlpha(0);
        Vector2 centre = Map(Centre(r));
        var vb = batch.Use(page);
        if (thickness > 0f)
        {
            var shrunk = new Rect(r.x + thickness, r.y + thickness, r.width - 2f * thickness, r.height - 2f * thickness);
            if (shrunk.width > 0f && shrunk.height > 0f)
            {
                if (steps >= 0) RoundedOutline(inner, shrunk, MathF.Max(0f, radius - thickness), steps);
                else EllipseOutline(inner, shrunk, -steps);
                // Corners: the outer fade, the outer edge, the inner edge, the inner fade.
                int n = outer.Count;
                int v = vb.Reserve(4 * n, 18 * n);
                for (int i = 0; i < n; i++)
                {
                    Vector2 o = Map(outer[i]), q = Map(inner[i]);
                    vb.ScreenVertex(v + i, Fade(o, centre, 1f), none, white);
                    vb.ScreenVertex(v + n + i, o, color, white);
                    vb.ScreenVertex(v + 2 * n + i, q, color, white);
                    vb.ScreenVertex(v + 3 * n + i, Fade(q, centre, -1f), none, white);
                }
                Band(vb, v, v + n, n);
                Band(vb, v + n, v + 2 * n, n);
                Band(vb, v + 2 * n, v + 3 * n, n);
                return;
            }
        }
        // Corners: the outline, then its fade. The outline is convex, so a fan from its first corner fills it.
        int count = outer.Count;
        int first = vb.Reserve(2 * count, 3 * (count - 2) + 6 * count);
        for (int i = 0; i < count; i++)
        {
            Vector2 o = Map(outer[i]);
            vb.ScreenVertex(first + i, o, color, white);
            vb.ScreenVertex(first + count + i, Fade(o, centre, 1f), none, white);
        }
        for (int i = 1; i + 1 < count; i++) vb.Index(first, first + i, first + i + 1);
        Band(vb, first, first + count, count);
    }

    static Vector2 Centre(Rect r) => new(r.x + r.width * 0.5f, r.y + r.height * 0.5f);

    /// <summary>A screen point moved one pixel away from the centre (towards it when <paramref name="sign"/> is negative).</summary>
    static Vector2 Fade(Vector2 p, Vector2 centre, float sign)
    {
        Vector2 d = p - centre;
        float len = d.magnitude;
        return len < 1e-6f ? p : p + d * (sign / len);
    }

    /// <summary>Quads between two closed rows of <paramref name="n"/> reserved corners each.</summary>
    static void Band(VertexBatch vb, int a, int b, int n)
    {
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            vb.Index(a + i, a + j, b + j);
            vb.Index(a + i, b + j, b + i);
        }
    }

    static void RoundedOutline(List<Vector2> points, Rect r, float radius, int steps)
    {
        points.Clear();
        if (radius <= 0f || steps == 0)
        {
            points.Add(new Vector2(r.xMin, r.yMin)); points.Add(new Vector2(r.xMax, r.yMin));
            points.Add(new Vector2(r.xMax, r.yMax)); points.Add(new Vector2(r.xMin, r.yMax));
            return;
        }
        Corner(points, new Vector2(r.xMax - radius, r.yMin + radius), radius, -90f, steps);
        Corner(points, new Vector2(r.xMax - radius, r.yMax - radius), radius, 0f, steps);
        Corner(points, new Vector2(r.xMin + radius, r.yMax - radius), radius, 90f, steps);
        Corner(points, new Vector2(r.xMin + radius, r.yMin + radius), radius, 180f, steps);
    }

    static void Corner(List<Vector2> points, Vector2 centre, float radius, float startDegrees, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            float a = (startDegrees + 90f * i / steps) * Mathf.Deg2Rad;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
    }

    static void EllipseOutline(List<Vector2> points, Rect r, int steps)
    {
        points.Clear();
        Vector2 c = Centre(r);
        float rx = r.width * 0.5f, ry = r.height * 0.5f;
        for (int i = 0; i < steps; i++)
        {
            float a = i * 2f * MathF.PI / steps;
            points.Add(new Vector2(c.x + MathF.Cos(a) * rx, c.y + MathF.Sin(a) * ry));
        }
    }

    void FillRect(Rect r, Color32 color)
    {
        var vb = batch.Use(page);
        int v = vb.Reserve(4, 6);
        vb.ScreenVertex(v, Map(new Vector2(r.xMin, r.yMin)), color, white);
        vb.ScreenVertex(v + 1, Map(new Vector2(r.xMax, r.yMin)), color, white);
        vb.ScreenVertex(v + 2, Map(new Vector2(r.xMax, r.yMax)), color, white);
        vb.ScreenVertex(v + 3, Map(new Vector2(r.xMin, r.yMax)), color, white);
        vb.Index(v, v + 1, v + 2);
        vb.Index(v, v + 2, v + 3);
    }

    /// <summary>The band between the rectangle and the rectangle shrunk by the thickness.</summary>
    void Frame(Rect r, float t, Color32 color)
    {
        t = MathF.Min(t, MathF.Min(r.width, r.height) * 0.5f);
        RoundedOutline(outer, r, 0f, 0);
        RoundedOutline(inner, new Rect(r.x + t, r.y + t, r.width - 2f * t, r.height - 2f * t), 0f, 0);
        var vb = batch.Use(page);
        int v = vb.Reserve(8, 24);
        for (int i = 0; i < 4; i++)
        {
            vb.ScreenVertex(v + i, Map(outer[i]), color, white);
            vb.ScreenVertex(v + 4 + i, Map(inner[i]), color, white);
        }
        Band(vb, v, v + 4, 4);
    }

    /// <summary>A pie of the rectangle (or its ellipse) from the origin side, <paramref name="amount"/> of a full turn.</summary>
    void DrawPie(Rect r, bool ellipse, float amount, int fillOrigin, bool clockwise, Color32 color)
    {
        float start = fillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
        float sweep = 360f * amount * (clockwise ? -1f : 1f);
        int steps = Math.Max(2, (int)MathF.Ceiling(EllipseSteps(r) * amount));
        Vector2 c = Centre(r);
        var vb = batch.Use(page);
        int v = vb.Reserve(steps + 2, 3 * steps);
        vb.ScreenVertex(v, Map(c), color, white);
        for (int i = 0; i <= steps; i++) vb.ScreenVertex(v + 1 + i, Map(PieEdge(r, c, start + sweep * i / steps, ellipse)), color, white);
        for (int i = 0; i < steps; i++) vb.Index(v, v + 1 + i, v + 2 + i);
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
}
