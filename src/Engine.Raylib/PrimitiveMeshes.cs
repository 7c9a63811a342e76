namespace Engine.Raylib;

/// <summary>
/// Flat faces of a unit shape in its local space: each face a convex, planar polygon whose corners go round
/// so that cross(b - a, c - a) points out of the shape, plus the face normal used for flat shading. A face is
/// drawn as a fan of triangles over corners it writes once.
/// </summary>
internal sealed class ShapeMesh
{
    public readonly Vector3[] corners;
    /// <summary>Face f has the corners <c>corners[faceStart[f] .. faceStart[f + 1]]</c>.</summary>
    public readonly int[] faceStart;
    public readonly Vector3[] normals;

    public ShapeMesh(List<Vector3> corners, List<int> faceStart, List<Vector3> normals)
    {
        this.corners = corners.ToArray();
        this.faceStart = faceStart.ToArray();
        this.normals = normals.ToArray();
    }

    public int FaceCount => normals.Length;

    public int TriangleCount
    {
        get
        {
            int n = 0;
            for (int f = 0; f < FaceCount; f++) n += faceStart[f + 1] - faceStart[f] - 2;
            return n;
        }
    }
}

/// <summary>How finely a round shape is cut, chosen by how many pixels it covers.</summary>
internal enum Detail
{
    Full,
    Small,
    Tiny,
}

/// <summary>
/// The low-poly meshes of the primitive shapes, built once. Segment counts stay low: the look is flat-shaded
/// facets, and every corner is transformed on the CPU each frame; shapes only a few pixels across take
/// coarser cuts that look the same at that size.
/// </summary>
internal static class PrimitiveMeshes
{
    const int FlatSegments = 20;

    /// <summary>Segments round the axis and rings from pole to pole, for each <see cref="Detail"/>.</summary>
    static readonly int[] segmentsOf = { 8, 6, 4 };
    static readonly int[] ringsOf = { 6, 4, 2 };

    static readonly (float r, float y)[] tubeProfile = { (0.5f, -0.5f), (0.5f, 0.5f) };

    public static readonly ShapeMesh Box = BuildBox();
    public static readonly ShapeMesh[] Sphere = PerDetail(d => BuildSphere(segmentsOf[d], ringsOf[d], 0f, 1f));
    public static readonly ShapeMesh[] Cylinder = PerDetail(d => BuildLathe(segmentsOf[d], tubeProfile, capBottom: true, capTop: true));
    /// <summary>Open tube of a capsule's body; the ends are <see cref="UpperHemisphere"/> and <see cref="LowerHemisphere"/>.</summary>
    public static readonly ShapeMesh[] Tube = PerDetail(d => BuildLathe(segmentsOf[d], tubeProfile, capBottom: false, capTop: false));
    public static readonly ShapeMesh[] UpperHemisphere = PerDetail(d => BuildSphere(segmentsOf[d], Math.Max(1, ringsOf[d] / 2), 0f, 0.5f));
    public static readonly ShapeMesh[] LowerHemisphere = PerDetail(d => BuildSphere(segmentsOf[d], Math.Max(1, ringsOf[d] / 2), 0.5f, 1f));
    public static readonly ShapeMesh Cone = BuildLathe(segmentsOf[0], new[] { (0.5f, -0.5f), (0f, 0.5f) }, capBottom: true, capTop: false);
    public static readonly ShapeMesh Plane = BuildPlane();
    public static readonly ShapeMesh Disc = BuildDisc(FlatSegments);

    /// <summary>A prism's outline as a solid: both caps (as the outline's triangles, which may be concave) and a quad along each edge.</summary>
    public static ShapeMesh Prism(Prism prism)
    {
        var b = new Builder();
        var p = prism.Corners;
        var tris = prism.CapTriangles;
        Vector3 At(int i, float z) => new(p[i].x, p[i].y, z);
        for (int t = 0; t + 2 < tris.Count; t += 3)
        {
            b.Face(Vector3.forward, At(tris[t], 0.5f), At(tris[t + 1], 0.5f), At(tris[t + 2], 0.5f));
            b.Face(Vector3.back, At(tris[t], -0.5f), At(tris[t + 1], -0.5f), At(tris[t + 2], -0.5f));
        }
        for (int i = 0; i < p.Count; i++)
        {
            int j = (i + 1) % p.Count;
            // Counter-clockwise corners: the outside of an edge lies to its right.
            b.Face(new Vector3(p[j].y - p[i].y, p[i].x - p[j].x, 0f), At(i, -0.5f), At(j, -0.5f), At(j, 0.5f), At(i, 0.5f));
        }
        return b.Build();
    }

    /// <summary>A flat ring in the x-z plane facing up, outer radius 0.5.</summary>
    public static ShapeMesh Ring(float innerShare) => BuildRing(FlatSegments, Math.Clamp(innerShare, 0f, 0.99f) * 0.5f);

    static ShapeMesh[] PerDetail(Func<int, ShapeMesh> build) => new[] { build(0), build(1), build(2) };

    /// <summary>Collects faces; corners that coincide are merged, so a quad that meets at a pole becomes a triangle.</summary>
    sealed class Builder
    {
        readonly List<Vector3> corners = new();
        readonly List<int> faceStart = new() { 0 };
        readonly List<Vector3> normals = new();
        readonly List<Vector3> face = new(8);

        public void Face(Vector3 outward, params Vector3[] points)
        {
            face.Clear();
            foreach (var p in points)
                if (face.Count == 0 || (face[^1] - p).sqrMagnitude > 1E-10f) face.Add(p);
            while (face.Count > 1 && (face[0] - face[^1]).sqrMagnitude <= 1E-10f) face.RemoveAt(face.Count - 1);
            if (face.Count < 3) return;
            // Newell's normal: the polygon's area vector, whatever the order of its corners.
            Vector3 n = Vector3.zero;
            for (int i = 0; i < face.Count; i++)
            {
                Vector3 a = face[i], b = face[(i + 1) % face.Count];
                n += new Vector3((a.y - b.y) * (a.z + b.z), (a.z - b.z) * (a.x + b.x), (a.x - b.x) * (a.y + b.y));
            }
            if (n.sqrMagnitude < 1E-12f) return;
            if (Vector3.Dot(n, outward) < 0f)
            {
                face.Reverse();
                n = -n;
            }
            corners.AddRange(face);
            faceStart.Add(corners.Count);
            normals.Add(n.normalized);
        }

        public ShapeMesh Build() => new(corners, faceStart, normals);
    }

    static ShapeMesh BuildBox()
    {
        var b = new Builder();
        for (int axis = 0; axis < 3; axis++)
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 normal = default; normal[axis] = side;
            Vector3 u = default; u[(axis + 1) % 3] = 0.5f;
            Vector3 v = default; v[(axis + 2) % 3] = 0.5f;
            Vector3 centre = normal * 0.5f;
            b.Face(normal, centre - u - v, centre + u - v, centre + u + v, centre - u + v);
        }
        return b.Build();
    }

    static Vector3 OnSphere(float lat01, int seg, int segments)
    {
        float theta = lat01 * MathF.PI; // 0 at the top
        float phi = seg * 2f * MathF.PI / segments;
        float s = MathF.Sin(theta);
        return new Vector3(MathF.Cos(phi) * s * 0.5f, MathF.Cos(theta) * 0.5f, MathF.Sin(phi) * s * 0.5f);
    }

    /// <summary>
    /// A band of a sphere between two latitudes given as shares from the top (0) to the bottom (1). Each cell
    /// between two latitudes is a flat trapezoid (a triangle at a pole), so it is one face.
    /// </summary>
    static ShapeMesh BuildSphere(int segments, int rings, float from, float to)
    {
        var b = new Builder();
        for (int r = 0; r < rings; r++)
        {
            float a0 = from + (to - from) * r / rings, a1 = from + (to - from) * (r + 1) / rings;
            for (int s = 0; s < segments; s++)
            {
                Vector3 p00 = OnSphere(a0, s, segments), p01 = OnSphere(a0, s + 1, segments);
                Vector3 p10 = OnSphere(a1, s, segments), p11 = OnSphere(a1, s + 1, segments);
                b.Face((p00 + p01 + p10 + p11) * 0.25f, p00, p10, p11, p01);
            }
        }
        return b.Build();
    }

    /// <summary>A shape turned about y from a profile of (radius, height) points, bottom to top.</summary>
    static ShapeMesh BuildLathe(int segments, (float r, float y)[] profile, bool capBottom, bool capTop)
    {
        var b = new Builder();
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
                Vector3 p = At(r0, y0, s), q = At(r0, y0, s + 1), u = At(r1, y1, s + 1), w = At(r1, y1, s);
                Vector3 mid = (p + q + u + w) * 0.25f;
                Vector3 outward = new(mid.x, 0f, mid.z);
                if (r1 < r0) outward.y = (r0 - r1) / MathF.Max(1E-4f, y1 - y0) * outward.magnitude;
                b.Face(outward, p, q, u, w);
            }
        }
        if (capBottom) Cap(b, profile[0].r, profile[0].y, segments, -1f, At);
        if (capTop) Cap(b, profile[^1].r, profile[^1].y, segments, 1f, At);
        return b.Build();
    }

    static void Cap(Builder b, float r, float y, int segments, float up, Func<float, float, int, Vector3> at)
    {
        if (r <= 0f) return;
        var rim = new Vector3[segments];
        for (int s = 0; s < segments; s++) rim[s] = at(r, y, s);
        b.Face(new Vector3(0f, up, 0f), rim);
    }

    static ShapeMesh BuildPlane()
    {
        var b = new Builder();
        b.Face(Vector3.up, new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f));
        return b.Build();
    }

    static ShapeMesh BuildDisc(int segments)
    {
        var b = new Builder();
        var rim = new Vector3[segments];
        for (int s = 0; s < segments; s++) rim[s] = RingPoint(0.5f, s, segments);
        b.Face(Vector3.up, rim);
        return b.Build();
    }

    static ShapeMesh BuildRing(int segments, float inner)
    {
        var b = new Builder();
        for (int s = 0; s < segments; s++)
            b.Face(Vector3.up, RingPoint(inner, s, segments), RingPoint(0.5f, s, segments), RingPoint(0.5f, s + 1, segments), RingPoint(inner, s + 1, segments));
        return b.Build();
    }

    static Vector3 RingPoint(float r, int s, int segments)
    {
        float phi = s * 2f * MathF.PI / segments;
        return new Vector3(MathF.Cos(phi) * r, 0f, MathF.Sin(phi) * r);
    }
}
