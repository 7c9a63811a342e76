namespace Engine.Raylib;

/// <summary>
/// Triangles of a unit shape in its local space: three corners per triangle, each triangle ordered so that
/// cross(b - a, c - a) points out of the shape, plus the face normal used for flat shading.
/// </summary>
internal sealed class ShapeMesh
{
    public readonly Vector3[] corners;
    public readonly Vector3[] normals;

    public ShapeMesh(List<Vector3> corners, List<Vector3> normals)
    {
        this.corners = corners.ToArray();
        this.normals = normals.ToArray();
    }

    public int TriangleCount => normals.Length;
}

/// <summary>
/// The low-poly meshes of the primitive shapes, built once. Segment counts stay low: the look is flat-shaded
/// facets, and every vertex is transformed on the CPU each frame.
/// </summary>
internal static class PrimitiveMeshes
{
    public const int RoundSegments = 8;
    const int SphereRings = 6;
    const int FlatSegments = 20;

    public static readonly ShapeMesh Box = BuildBox();
    public static readonly ShapeMesh Sphere = BuildSphere(RoundSegments, SphereRings, 0f, 1f);
    public static readonly ShapeMesh Cylinder = BuildLathe(RoundSegments, new[] { (0.5f, -0.5f), (0.5f, 0.5f) }, capBottom: true, capTop: true);
    public static readonly ShapeMesh Cone = BuildLathe(RoundSegments, new[] { (0.5f, -0.5f), (0f, 0.5f) }, capBottom: true, capTop: false);
    /// <summary>Open tube of a capsule's body; the ends are <see cref="UpperHemisphere"/> and <see cref="LowerHemisphere"/>.</summary>
    public static readonly ShapeMesh Tube = BuildLathe(RoundSegments, new[] { (0.5f, -0.5f), (0.5f, 0.5f) }, capBottom: false, capTop: false);
    public static readonly ShapeMesh UpperHemisphere = BuildSphere(RoundSegments, SphereRings / 2, 0.5f, 1f);
    public static readonly ShapeMesh LowerHemisphere = BuildSphere(RoundSegments, SphereRings / 2, 0f, 0.5f);
    /// <summary>Coarse meshes for round shapes that are only a few pixels across (eyes, barrels, far figures).</summary>
    public const int SmallSegments = 6;
    public static readonly ShapeMesh SmallSphere = BuildSphere(SmallSegments, 4, 0f, 1f);
    public static readonly ShapeMesh SmallCylinder = BuildLathe(SmallSegments, new[] { (0.5f, -0.5f), (0.5f, 0.5f) }, capBottom: true, capTop: true);
    public static readonly ShapeMesh SmallTube = BuildLathe(SmallSegments, new[] { (0.5f, -0.5f), (0.5f, 0.5f) }, capBottom: false, capTop: false);
    public static readonly ShapeMesh SmallUpperHemisphere = BuildSphere(SmallSegments, 2, 0.5f, 1f);
    public static readonly ShapeMesh SmallLowerHemisphere = BuildSphere(SmallSegments, 2, 0f, 0.5f);
    public static readonly ShapeMesh Plane = BuildPlane();
    public static readonly ShapeMesh Disc = BuildDisc(FlatSegments);

    /// <summary>A prism's outline as a solid: both caps and a quad along each edge.</summary>
    public static ShapeMesh Prism(Prism prism)
    {
        var c = new List<Vector3>(); var n = new List<Vector3>();
        var p = prism.Corners;
        var tris = prism.CapTriangles;
        Vector3 At(int i, float z) => new(p[i].x, p[i].y, z);
        for (int t = 0; t + 2 < tris.Count; t += 3)
        {
            Tri(c, n, At(tris[t], 0.5f), At(tris[t + 1], 0.5f), At(tris[t + 2], 0.5f), Vector3.forward);
            Tri(c, n, At(tris[t], -0.5f), At(tris[t + 1], -0.5f), At(tris[t + 2], -0.5f), Vector3.back);
        }
        for (int i = 0; i < p.Count; i++)
        {
            int j = (i + 1) % p.Count;
            // Counter-clockwise corners: the outside of an edge lies to its right.
            var outward = new Vector3(p[j].y - p[i].y, p[i].x - p[j].x, 0f);
            Quad(c, n, At(i, -0.5f), At(j, -0.5f), At(j, 0.5f), At(i, 0.5f), outward);
        }
        return new ShapeMesh(c, n);
    }

    /// <summary>A flat ring in the x-z plane facing up, outer radius 0.5.</summary>
    public static ShapeMesh Ring(float innerShare) => BuildRing(FlatSegments, Math.Clamp(innerShare, 0f, 0.99f) * 0.5f);

    static void Tri(List<Vector3> c, List<Vector3> n, Vector3 a, Vector3 b, Vector3 d, Vector3 outward)
    {
        Vector3 cross = Vector3.Cross(b - a, d - a);
        if (cross.sqrMagnitude < 1E-12f) return;
        if (Vector3.Dot(cross, outward) < 0f) (b, d) = (d, b);
        c.Add(a); c.Add(b); c.Add(d);
        n.Add(cross.normalized * (Vector3.Dot(cross, outward) < 0f ? -1f : 1f));
    }

    static void Quad(List<Vector3> c, List<Vector3> n, Vector3 a, Vector3 b, Vector3 d, Vector3 e, Vector3 outward)
    {
        Tri(c, n, a, b, d, outward);
        Tri(c, n, a, d, e, outward);
    }

    static ShapeMesh BuildBox()
    {
        var c = new List<Vector3>(); var n = new List<Vector3>();
        for (int axis = 0; axis < 3; axis++)
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 normal = default; normal[axis] = side;
            Vector3 u = default; u[(axis + 1) % 3] = 0.5f;
            Vector3 v = default; v[(axis + 2) % 3] = 0.5f;
            Vector3 centre = normal * 0.5f;
            Quad(c, n, centre - u - v, centre + u - v, centre + u + v, centre - u + v, normal);
        }
        return new ShapeMesh(c, n);
    }

    static Vector3 OnSphere(float lat01, int seg, int segments)
    {
        float theta = lat01 * MathF.PI; // 0 at the top
        float phi = seg * 2f * MathF.PI / segments;
        float s = MathF.Sin(theta);
        return new Vector3(MathF.Cos(phi) * s * 0.5f, MathF.Cos(theta) * 0.5f, MathF.Sin(phi) * s * 0.5f);
    }

    /// <summary>A band of a sphere between two latitudes given as shares from the top (0) to the bottom (1).</summary>
    static ShapeMesh BuildSphere(int segments, int rings, float from, float to)
    {
        var c = new List<Vector3>(); var n = new List<Vector3>();
        for (int r = 0; r < rings; r++)
        {
            float a0 = from + (to - from) * r / rings, a1 = from + (to - from) * (r + 1) / rings;
            for (int s = 0; s < segments; s++)
            {
                Vector3 p00 = OnSphere(a0, s, segments), p01 = OnSphere(a0, s + 1, segments);
                Vector3 p10 = OnSphere(a1, s, segments), p11 = OnSphere(a1, s + 1, segments);
                Vector3 outward = (p00 + p01 + p10 + p11) * 0.25f;
                Tri(c, n, p00, p10, p11, outward);
                Tri(c, n, p00, p11, p01, outward);
            }
        }
        return new ShapeMesh(c, n);
    }

    /// <summary>A shape turned about y from a profile of (radius, height) points, bottom to top.</summary>
    static ShapeMesh BuildLathe(int segments, (float r, float y)[] profile, bool capBottom, bool capTop)
    {
        var c = new List<Vector3>(); var n = new List<Vector3>();
        Vector3 At(float r, float y, int s)
        {
            float phi = s * 2f * MathF.PI / segments;
            return new Vector3(MathF.Cos(phi) * r, y, MathF.Sin(phi) * r);
        }
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var (r0, y0) = profile[i];
            var (r1, y1) = profile[i + 1];
            for (int s = 0; s < segments; s++)
            {
                Vector3 a = At(r0, y0, s), b = At(r0, y0, s + 1), d = At(r1, y1, s + 1), e = At(r1, y1, s);
                Vector3 mid = (a + b + d + e) * 0.25f;
                Vector3 outward = new(mid.x, 0f, mid.z);
                if (r1 < r0) outward.y = (r0 - r1) / MathF.Max(1E-4f, y1 - y0) * outward.magnitude;
                Quad(c, n, a, b, d, e, outward);
            }
        }
        if (capBottom) Cap(c, n, profile[0].r, profile[0].y, segments, -1f, At);
        if (capTop) Cap(c, n, profile[^1].r, profile[^1].y, segments, 1f, At);
        return new ShapeMesh(c, n);
    }

    static void Cap(List<Vector3> c, List<Vector3> n, float r, float y, int segments, float up, Func<float, float, int, Vector3> at)
    {
        if (r <= 0f) return;
        var centre = new Vector3(0f, y, 0f);
        for (int s = 0; s < segments; s++) Tri(c, n, centre, at(r, y, s), at(r, y, s + 1), new Vector3(0f, up, 0f));
    }

    static ShapeMesh BuildPlane()
    {
        var c = new List<Vector3>(); var n = new List<Vector3>();
        Quad(c, n, new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f), Vector3.up);
        return new ShapeMesh(c, n);
    }

    static ShapeMesh BuildDisc(int segments)
    {
        var c = new List<Vector3>(); var n = new List<Vector3>();
        for (int s = 0; s < segments; s++)
            Tri(c, n, Vector3.zero, RingPoint(0.5f, s, segments), RingPoint(0.5f, s + 1, segments), Vector3.up);
        return new ShapeMesh(c, n);
    }

    static ShapeMesh BuildRing(int segments, float inner)
    {
        var c = new List<Vector3>(); var n = new List<Vector3>();
        for (int s = 0; s < segments; s++)
            Quad(c, n, RingPoint(inner, s, segments), RingPoint(0.5f, s, segments), RingPoint(0.5f, s + 1, segments), RingPoint(inner, s + 1, segments), Vector3.up);
        return new ShapeMesh(c, n);
    }

    static Vector3 RingPoint(float r, int s, int segments)
    {
        float phi = s * 2f * MathF.PI / segments;
        return new Vector3(MathF.Cos(phi) * r, 0f, MathF.Sin(phi) * r);
    }
}
