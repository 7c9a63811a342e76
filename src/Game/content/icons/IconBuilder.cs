using Engine;
using Engine.UI;

namespace Game.Content.Icons;

/// <summary>How an open stroke ends.</summary>
public enum StrokeCap { Butt, Square, Round }

/// <summary>
/// Draws flat shapes as triangles for a triangle sprite: rectangles, rounded rectangles, ellipses, rings and
/// arcs, any simple polygon, and strokes with a width. Shapes are given in their own space and placed by the
/// current transform (<see cref="Push"/>, <see cref="Pop"/>); later shapes draw on top. Icons end up in the
/// unit square (0..1, y up) that the sprite is stretched over.
/// </summary>
public sealed class IconBuilder
{
    readonly List<Vector2> corners = new(256);
    readonly List<Color> colors = new(256);
    readonly Stack<IconTransform> saved = new();
    IconTransform transform = IconTransform.identity;

    public int TriangleCount => corners.Count / 3;

    /// <summary>The box that holds every corner drawn so far (zero when nothing is drawn).</summary>
    public void Bounds(out Vector2 min, out Vector2 max)
    {
        min = max = corners.Count > 0 ? corners[0] : default;
        foreach (var p in corners) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
    }

    /// <summary>Places what follows by <paramref name="local"/> inside the current placement, until the matching <see cref="Pop"/>.</summary>
    public IconBuilder Push(IconTransform local)
    {
        saved.Push(transform);
        transform = local.Then(transform);
        return this;
    }

    public IconBuilder Pop()
    {
        transform = saved.Pop();
        return this;
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Paint paint)
    {
        corners.Add(transform.Apply(a)); colors.Add(paint.At(a));
        corners.Add(transform.Apply(b)); colors.Add(paint.At(b));
        corners.Add(transform.Apply(c)); colors.Add(paint.At(c));
    }

    /// <summary>A four-cornered shape whose corners go round it in order.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Paint paint)
    {
        Triangle(a, b, c, paint);
        Triangle(a, c, d, paint);
    }

    public void Rect(float x0, float y0, float x1, float y1, Paint paint)
        => Quad(new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1), paint);

    /// <summary>A rectangle of the given size about its centre, turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public void Box(Vector2 centre, Vector2 size, float degrees, Paint paint)
    {
        Push(IconTransform.Rotate(degrees).Then(IconTransform.Translate(centre.x, centre.y)));
        float hx = size.x * 0.5f, hy = size.y * 0.5f;
        Rect(-hx, -hy, hx, hy, paint);
        Pop();
    }

    public void RoundedRect(float x0, float y0, float x1, float y1, float radius, Paint paint, int cornerSegments = 4)
    {
        radius = MathF.Min(radius, MathF.Min(x1 - x0, y1 - y0) * 0.5f);
        if (radius <= 0f) { Rect(x0, y0, x1, y1, paint); return; }
        var ring = new Vector2[(cornerSegments + 1) * 4];
        int k = 0;
        RoundCorner(ring, ref k, new(x1 - radius, y0 + radius), radius, -90f, cornerSegments);
        RoundCorner(ring, ref k, new(x1 - radius, y1 - radius), radius, 0f, cornerSegments);
        RoundCorner(ring, ref k, new(x0 + radius, y1 - radius), radius, 90f, cornerSegments);
        RoundCorner(ring, ref k, new(x0 + radius, y0 + radius), radius, 180f, cornerSegments);
        Fan(new((x0 + x1) * 0.5f, (y0 + y1) * 0.5f), ring, paint);
    }

    static void RoundCorner(Vector2[] ring, ref int k, Vector2 centre, float radius, float startDegrees, int segments)
    {
        for (int i = 0; i <= segments; i++)
            ring[k++] = centre + Direction(startDegrees + 90f * i / segments) * radius;
    }

    public void Ellipse(float cx, float cy, float rx, float ry, Paint paint, int segments = 24)
    {
        var ring = new Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            var d = Direction(360f * i / segments);
            ring[i] = new(cx + d.x * rx, cy + d.y * ry);
        }
        Fan(new(cx, cy), ring, paint);
    }

    public void Circle(float cx, float cy, float radius, Paint paint, int segments = 24) => Ellipse(cx, cy, radius, radius, paint, segments);

    /// <summary>A ring of the given outer radius and width.</summary>
    public void Ring(float cx, float cy, float radius, float width, Paint paint, int segments = 24)
        => Arc(cx, cy, radius, width, 0f, 360f, paint, segments);

    /// <summary>
    /// A band along a circle of outer radius <paramref name="radius"/>, from <paramref name="fromDegrees"/> to
    /// <paramref name="toDegrees"/> counter-clockwise from +x; <paramref name="segments"/> is for a whole turn.
    /// </summary>
    public void Arc(float cx, float cy, float radius, float width, float fromDegrees, float toDegrees, Paint paint, int segments = 24)
    {
        int n = Math.Max(1, (int)MathF.Ceiling(segments * MathF.Abs(toDegrees - fromDegrees) / 360f));
        float inner = MathF.Max(0f, radius - width);
        var c = new Vector2(cx, cy);
        for (int i = 0; i < n; i++)
        {
            Vector2 d0 = Direction(Mathf.LerpUnclamped(fromDegrees, toDegrees, (float)i / n));
            Vector2 d1 = Direction(Mathf.LerpUnclamped(fromDegrees, toDegrees, (float)(i + 1) / n));
            if (inner <= 0f) Triangle(c, c + d0 * radius, c + d1 * radius, paint);
            else Quad(c + d0 * inner, c + d0 * radius, c + d1 * radius, c + d1 * inner, paint);
        }
    }

    /// <summary>A pie slice: <see cref="Arc"/> filled to the centre.</summary>
    public void Sector(float cx, float cy, float radius, float fromDegrees, float toDegrees, Paint paint, int segments = 24)
        => Arc(cx, cy, radius, radius, fromDegrees, toDegrees, paint, segments);

    /// <summary>Any simple polygon (no crossing edges), convex or not, corners in either turn.</summary>
    public void Polygon(Paint paint, params Vector2[] points)
    {
        var order = PolygonTriangulator.Triangulate(points);
        for (int i = 0; i + 2 < order.Length; i += 3) Triangle(points[order[i]], points[order[i + 1]], points[order[i + 2]], paint);
    }

    /// <summary>A straight stroke from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public void Line(Vector2 a, Vector2 b, float width, Paint paint, StrokeCap cap = StrokeCap.Butt)
        => Polyline(width, paint, cap, a, b);

    /// <summary>A stroke through the points with mitred joins (clamped at sharp turns).</summary>
    public void Polyline(float width, Paint paint, StrokeCap cap, params Vector2[] points)
    {
        if (points.Length < 2) return;
        float h = width * 0.5f;
        int n = points.Length;
        var left = new Vector2[n];
        var right = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            Vector2 dirIn = i > 0 ? (points[i] - points[i - 1]).normalized : (points[1] - points[0]).normalized;
            Vector2 dirOut = i < n - 1 ? (points[i + 1] - points[i]).normalized : dirIn;
            Vector2 nIn = Normal(dirIn), nOut = Normal(dirOut);
            Vector2 mitre = (nIn + nOut).normalized;
            if (mitre.sqrMagnitude < 1e-6f) mitre = nIn;
            float scale = h / MathF.Max(Vector2.Dot(mitre, nIn), 0.4f);
            Vector2 p = points[i];
            if (cap == StrokeCap.Square && i == 0) p -= dirOut * h;
            if (cap == StrokeCap.Square && i == n - 1) p += dirIn * h;
            left[i] = p + mitre * scale;
            right[i] = p - mitre * scale;
        }
        for (int i = 0; i + 1 < n; i++) Quad(right[i], right[i + 1], left[i + 1], left[i], paint);
        if (cap == StrokeCap.Round)
        {
            int segments = 12;
            Circle(points[0].x, points[0].y, h, paint, segments);
            Circle(points[n - 1].x, points[n - 1].y, h, paint, segments);
        }
    }

    /// <summary>A closed stroke along the outline through the points.</summary>
    public void Outline(float width, Paint paint, params Vector2[] points)
    {
        var closed = new Vector2[points.Length + 2];
        points.CopyTo(closed, 0);
        closed[points.Length] = points[0];
        closed[points.Length + 1] = points[1];
        // Running one edge past the start gives the first corner a proper join; the doubled edge lies on itself.
        Polyline(width, paint, StrokeCap.Butt, closed);
    }

    /// <summary>A star of <paramref name="points"/> tips about a centre.</summary>
    public void Star(float cx, float cy, float outer, float inner, int points, Paint paint, float turnDegrees = 90f)
    {
        var ring = new Vector2[points * 2];
        for (int i = 0; i < ring.Length; i++)
            ring[i] = new Vector2(cx, cy) + Direction(turnDegrees + 180f * i / points) * (i % 2 == 0 ? outer : inner);
        Fan(new(cx, cy), ring, paint);
    }

    /// <summary>A multi-colour sprite of what was drawn.</summary>
    public Sprite Build(string name) => Sprite.Icon(name, corners.ToArray(), colors.ToArray());

    /// <summary>A one-colour sprite of what was drawn: its shape only, shown in the image's colour.</summary>
    public Sprite BuildShape(string name) => Sprite.Icon(name, corners.ToArray());

    void Fan(Vector2 centre, Vector2[] ring, Paint paint)
    {
        for (int i = 0; i < ring.Length; i++) Triangle(centre, ring[i], ring[(i + 1) % ring.Length], paint);
    }

    internal static Vector2 Direction(float degrees)
    {
        float r = degrees * Mathf.Deg2Rad;
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }

    static Vector2 Normal(Vector2 d) => new(-d.y, d.x);
}
