using Engine;

namespace Game.Content.Icons;

/// <summary>Cuts a simple polygon into triangles by clipping ears; icons are built once, so plain O(n²) serves.</summary>
public static class PolygonTriangulator
{
    /// <summary>Indexes into <paramref name="points"/>, three per triangle; fewer than three points give none.</summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> points)
    {
        int n = points.Count;
        if (n < 3) return Array.Empty<int>();
        var left = new List<int>(n);
        // Work counter-clockwise whatever the input's turn.
        bool ccw = SignedArea(points) >= 0f;
        for (int i = 0; i < n; i++) left.Add(ccw ? i : n - 1 - i);

        var result = new List<int>((n - 2) * 3);
        int guard = 0;
        while (left.Count > 3 && guard < n * n)
        {
            guard++;
            bool clipped = false;
            for (int i = 0; i < left.Count; i++)
            {
                int ia = left[(i + left.Count - 1) % left.Count], ib = left[i], ic = left[(i + 1) % left.Count];
                Vector2 a = points[ia], b = points[ib], c = points[ic];
                float turn = Cross(b - a, c - b);
                if (turn < -1e-9f) continue; // a reflex corner is no ear
                if (turn <= 1e-9f)
                {
                    left.RemoveAt(i); // a corner on a straight edge adds nothing
                    clipped = true;
                    break;
                }
                if (AnyInside(points, left, ia, ib, ic)) continue;
                result.Add(ia); result.Add(ib); result.Add(ic);
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break; // not simple: keep what was cut rather than loop
        }
        if (left.Count == 3) { result.Add(left[0]); result.Add(left[1]); result.Add(left[2]); }
        return result.ToArray();
    }

    static bool AnyInside(IReadOnlyList<Vector2> points, List<int> left, int ia, int ib, int ic)
    {
        Vector2 a = points[ia], b = points[ib], c = points[ic];
        foreach (int j in left)
        {
            if (j == ia || j == ib || j == ic) continue;
            Vector2 p = points[j];
            if (p == a || p == b || p == c) continue;
            if (Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f) return true;
        }
        return false;
    }

    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        float sum = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 p = points[i], q = points[(i + 1) % points.Count];
            sum += p.x * q.y - q.x * p.y;
        }
        return sum * 0.5f;
    }

    static float Cross(Vector2 u, Vector2 v) => u.x * v.y - u.y * v.x;
}
