namespace Engine;

/// <summary>
/// A flat outline extruded into a solid, for a <see cref="PrimitiveShape.Prism"/>: the outline fitted into the unit
/// square of the x-y plane ([-0.5, 0.5]²) and extruded from z = -0.5 to 0.5, so a renderer's scale sizes it like
/// any other shape. Its caps are cut into triangles once, here; the outline may be concave but must not cross
/// itself. Prisms are immutable and shared by every renderer that shows the same outline.
/// </summary>
public sealed class Prism
{
    readonly Vector2[] corners;
    readonly int[] caps;

    /// <summary>Fits <paramref name="outline"/> (three corners or more, either way round) into the unit square.</summary>
    public Prism(IReadOnlyList<Vector2> outline)
    {
        if (outline.Count < 3) throw new ArgumentException("a prism needs three corners", nameof(outline));
        Vector2 min = outline[0], max = outline[0];
        for (int i = 1; i < outline.Count; i++)
        {
            min = Vector2.Min(min, outline[i]);
            max = Vector2.Max(max, outline[i]);
        }
        Vector2 size = max - min, centre = (min + max) * 0.5f;
        corners = new Vector2[outline.Count];
        for (int i = 0; i < corners.Length; i++)
        {
            var p = outline[i] - centre;
            corners[i] = new Vector2(size.x > 0f ? p.x / size.x : 0f, size.y > 0f ? p.y / size.y : 0f);
        }
        if (SignedArea(corners) < 0f) Array.Reverse(corners);
        caps = Triangulate(corners);
    }

    /// <summary>The outline in the unit square, counter-clockwise.</summary>
    public IReadOnlyList<Vector2> Corners => corners;

    /// <summary>The cap's triangles: three indices of <see cref="Corners"/> each, counter-clockwise.</summary>
    public IReadOnlyList<int> CapTriangles => caps;

    static float SignedArea(Vector2[] p)
    {
        float a = 0f;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++) a += p[j].x * p[i].y - p[i].x * p[j].y;
        return a * 0.5f;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x);

    /// <summary>Ear clipping: a corner is cut off when it turns left and no other corner lies in its triangle.</summary>
    static int[] Triangulate(Vector2[] p)
    {
        var left = new List<int>(p.Length);
        for (int i = 0; i < p.Length; i++) left.Add(i);
        var result = new List<int>((p.Length - 2) * 3);
        int guard = p.Length * p.Length;
        while (left.Count > 3 && guard-- > 0)
        {
            bool cut = false;
            for (int k = 0; k < left.Count; k++)
            {
                int a = left[(k + left.Count - 1) % left.Count], b = left[k], c = left[(k + 1) % left.Count];
                float turn = Cross(p[a], p[b], p[c]);
                if (turn <= 1e-7f)
                {
                    // A straight corner adds nothing; drop it.
                    if (MathF.Abs(turn) <= 1e-7f) { left.RemoveAt(k); cut = true; break; }
                    continue;
                }
                if (AnyInside(p, left, a, b, c)) continue;
                result.Add(a); result.Add(b); result.Add(c);
                left.RemoveAt(k);
                cut = true;
                break;
            }
            // An outline that crosses itself has no ear left: the rest is fanned, which still covers it.
            if (!cut) break;
        }
        for (int k = 1; k + 1 < left.Count; k++)
        {
            result.Add(left[0]); result.Add(left[k]); result.Add(left[k + 1]);
        }
        return [.. result];
    }

    static bool AnyInside(Vector2[] p, List<int> left, int a, int b, int c)
    {
        foreach (int i in left)
        {
            if (i == a || i == b || i == c) continue;
            if (Cross(p[a], p[b], p[i]) >= 0f && Cross(p[b], p[c], p[i]) >= 0f && Cross(p[c], p[a], p[i]) >= 0f) return true;
        }
        return false;
    }
}
