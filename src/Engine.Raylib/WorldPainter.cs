using Rlgl = Raylib_cs.Rlgl;
using RlMaterial = Raylib_cs.Material;

namespace Engine.Raylib;

/// <summary>
/// Writes everything a camera sees into three batches: opaque shapes, what lies on the ground (shadows and
/// projector patterns) and see-through shapes with particles, and draws them in that order with one call each.
/// Shapes are flat-shaded on the CPU under the scene's directional light plus a sky-to-ground ambient. Software
/// GL pays for every vertex it is given, so faces turned away are dropped here and small round shapes use
/// coarse meshes.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    const float ShadowLift = 0.01f;
    const float DecalLift = 0.02f;
    /// <summary>Round shapes smaller than this many pixels across use their coarse meshes.</summary>
    const float SmallPixels = 28f;
    /// <summary>A blob sits under its object; moving it by this share of the cast length reads as a cast shadow.</summary>
    const float ShadowCastShare = 0.4f;
    const int DecalSegments = 24;

    readonly VertexBatch opaque = new(1 << 18, textured: false);
    readonly VertexBatch ground = new(1 << 15, textured: true);
    readonly VertexBatch translucent = new(1 << 16, textured: true);
    readonly Plane[] frustum = new Plane[6];
    readonly Dictionary<int, ShapeMesh> rings = new();
    readonly ParticlePainter particles = new();

    Vector3 toLight;
    Vector3 castPerHeight;
    // Back faces are dropped before they reach the driver: software GL pays for every triangle it is given.
    bool orthographicView;
    Vector3 viewForward, viewPosition;
    float pixelsPerUnit;
    Color lightColor, ambient;

    public void Paint(Camera cam, RenderWorld world, RlMaterial material)
    {
        opaque.Clear();
        ground.Clear();
        translucent.Clear();
        SetUpLight();
        cam.CalculateFrustumPlanes(frustum);
        orthographicView = cam.orthographic;
        viewForward = cam.transform.forward;
        viewPosition = cam.transform.position;
        pixelsPerUnit = cam.orthographic ? Screen.height / (2f * MathF.Max(0.01f, cam.orthographicSize)) : 0f;

        var renderers = world.renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not PrimitiveRenderer pr) continue;
            Color c = pr.color;
            if (c.a <= 0f) continue;
            Bounds b = pr.bounds;
            if (!Camera.TestPlanesAABB(frustum, b)) continue;
            AddPrimitive(pr, c, c.a < 0.999f ? translucent : opaque, IsSmallOnScreen(b));
        }

        if (Device.shadows)
        {
            var shadows = world.shadows;
            for (int i = 0; i < shadows.Count; i++) AddShadow(shadows[i]);
        }
        var projectors = world.projectors;
        for (int i = 0; i < projectors.Count; i++) AddDecal(projectors[i]);
        particles.Paint(cam, translucent);

        opaque.Draw(material);
        // Flat patterns and see-through shapes are seen from either side and must not hide what lies behind.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        ground.Draw(material);
        translucent.Draw(material);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    void SetUpLight()
    {
        var light = Light.main;
        Vector3 dir = light != null ? light.direction : Light.DefaultDirection;
        toLight = (-dir).normalized;
        // How far along the ground a unit of height throws its shadow (capped for a low sun).
        float down = MathF.Max(0.35f, -dir.normalized.y);
        castPerHeight = new Vector3(dir.x, 0f, dir.z).normalized * (new Vector3(dir.x, 0f, dir.z).magnitude / down);
        if (light != null)
        {
            lightColor = light.color * light.intensity;
            ambient = light.ambient;
        }
        else
        {
            lightColor = new Color(0.75f, 0.73f, 0.68f, 1f);
            ambient = new Color(0.5f, 0.52f, 0.58f, 1f);
        }
    }

    Color32 Shade(Color c, Vector3 n)
    {
        float diffuse = MathF.Max(0f, Vector3.Dot(n, toLight));
        float sky = 0.82f + 0.18f * n.y;
        return new Color32(
            RlFrame.ToByte(c.r * (ambient.r * sky + lightColor.r * diffuse)),
            RlFrame.ToByte(c.g * (ambient.g * sky + lightColor.g * diffuse)),
            RlFrame.ToByte(c.b * (ambient.b * sky + lightColor.b * diffuse)),
            RlFrame.ToByte(c.a));
    }

    void AddPrimitive(PrimitiveRenderer pr, Color c, VertexBatch batch, bool small)
    {
        Matrix4x4 m = pr.transform.localToWorldMatrix;
        bool cull = batch == opaque;
        switch (pr.shape)
        {
            case PrimitiveShape.Box: AddMesh(PrimitiveMeshes.Box, m, c, batch, cull); break;
            case PrimitiveShape.Sphere: AddMesh(small ? PrimitiveMeshes.SmallSphere : PrimitiveMeshes.Sphere, m, c, batch, cull); break;
            case PrimitiveShape.Cylinder: AddMesh(small ? PrimitiveMeshes.SmallCylinder : PrimitiveMeshes.Cylinder, m, c, batch, cull); break;
            case PrimitiveShape.Cone: AddMesh(PrimitiveMeshes.Cone, m, c, batch, cull); break;
            case PrimitiveShape.Plane: AddMesh(PrimitiveMeshes.Plane, m, c, batch, cull); break;
            case PrimitiveShape.Disc: AddMesh(PrimitiveMeshes.Disc, m, c, batch, cull); break;
            case PrimitiveShape.Ring: AddMesh(Ring(pr.innerRadius), m, c, batch, cull); break;
            case PrimitiveShape.Capsule: AddCapsule(pr, m, c, batch, cull, small); break;
        }
    }

    /// <summary>Whether a round shape covers so few pixels that its coarse mesh looks the same.</summary>
    bool IsSmallOnScreen(in Bounds bounds)
    {
        if (pixelsPerUnit <= 0f) return false;
        Vector3 e = bounds.extents;
        return MathF.Max(e.x, MathF.Max(e.y, e.z)) * 2f * pixelsPerUnit < SmallPixels;
    }

    ShapeMesh Ring(float inner)
    {
        int key = (int)MathF.Round(Math.Clamp(inner, 0f, 0.99f) * 100f);
        if (!rings.TryGetValue(key, out var mesh)) rings[key] = mesh = PrimitiveMeshes.Ring(key / 100f);
        return mesh;
    }

    /// <summary>A capsule keeps round ends: the ends are hemispheres of half the width, the tube takes the rest.</summary>
    void AddCapsule(PrimitiveRenderer pr, in Matrix4x4 m, Color c, VertexBatch batch, bool cull, bool small)
    {
        Vector3 s = pr.transform.lossyScale;
        float height = MathF.Abs(s.y);
        float k = height < 1E-6f ? 1f : MathF.Min(1f, MathF.Abs(s.x) / height);
        float cap = 0.5f - k * 0.5f;
        var capScale = new Vector3(1f, k, 1f);
        AddMesh(small ? PrimitiveMeshes.SmallUpperHemisphere : PrimitiveMeshes.UpperHemisphere, m * Matrix4x4.TRS(new Vector3(0f, cap, 0f), Quaternion.identity, capScale), c, batch, cull);
        AddMesh(small ? PrimitiveMeshes.SmallLowerHemisphere : PrimitiveMeshes.LowerHemisphere, m * Matrix4x4.TRS(new Vector3(0f, -cap, 0f), Quaternion.identity, capScale), c, batch, cull);
        if (k < 1f) AddMesh(small ? PrimitiveMeshes.SmallTube : PrimitiveMeshes.Tube, m * Matrix4x4.TRS(Vector3.zero, Quaternion.identity, new Vector3(1f, 1f - k, 1f)), c, batch, cull);
    }

    void AddMesh(ShapeMesh mesh, in Matrix4x4 m, Color c, VertexBatch batch, bool cull)
    {
        // Normals go through the cofactor matrix (the inverse transpose up to scale), so stretched shapes shade right.
        float c00 = m.m11 * m.m22 - m.m12 * m.m21, c01 = m.m12 * m.m20 - m.m10 * m.m22, c02 = m.m10 * m.m21 - m.m11 * m.m20;
        float c10 = m.m02 * m.m21 - m.m01 * m.m22, c11 = m.m00 * m.m22 - m.m02 * m.m20, c12 = m.m01 * m.m20 - m.m00 * m.m21;
        float c20 = m.m01 * m.m12 - m.m02 * m.m11, c21 = m.m02 * m.m10 - m.m00 * m.m12, c22 = m.m00 * m.m11 - m.m01 * m.m10;
        float det = m.m00 * c00 + m.m01 * c01 + m.m02 * c02;
        if (MathF.Abs(det) < 1E-12f) return;
        bool mirrored = det < 0f;
        var corners = mesh.corners;
        var normals = mesh.normals;
        for (int t = 0; t < normals.Length; t++)
        {
            Vector3 ln = normals[t];
            var n = new Vector3(c00 * ln.x + c01 * ln.y + c02 * ln.z, c10 * ln.x + c11 * ln.y + c12 * ln.z, c20 * ln.x + c21 * ln.y + c22 * ln.z);
            if (mirrored) n = -n;
            Vector3 a = m.MultiplyPoint3x4(corners[t * 3]);
            if (cull && Vector3.Dot(n, orthographicView ? viewForward : a - viewPosition) >= 0f) continue;
            Color32 col = Shade(c, n.normalized);
            Vector3 b = m.MultiplyPoint3x4(corners[t * 3 + 1]);
            Vector3 d = m.MultiplyPoint3x4(corners[t * 3 + 2]);
            if (mirrored) batch.Triangle(a, d, b, col);
            else batch.Triangle(a, b, d, col);
        }
    }

    void AddShadow(BlobShadow s)
    {
        var t = s.transform;
        Vector3 scale = t.lossyScale;
        Vector3 centre = t.position;
        centre += castPerHeight * (s.height * MathF.Abs(scale.y) * ShadowCastShare);
        centre.y = RenderSettings.groundHeight + ShadowLift;
        Vector3 right = Flat(t.right) * (s.size.x * 0.5f * MathF.Abs(scale.x));
        Vector3 fwd = Flat(t.forward) * (s.size.y * 0.5f * MathF.Abs(scale.z));
        var solid = new Color32(0, 0, 0, RlFrame.ToByte(s.opacity));
        var none = solid.WithAlpha(0);
        float inner = 1f - Math.Clamp(s.softness, 0.05f, 1f);
        if (s.rectangular) SoftRect(ground, centre, right, fwd, inner, solid, none);
        else ground.SoftSpot(centre - right - fwd, centre + right - fwd, centre + right + fwd, centre - right + fwd, solid);
    }

    static Vector3 Flat(Vector3 v)
    {
        var f = new Vector3(v.x, 0f, v.z);
        return f.sqrMagnitude < 1E-8f ? Vector3.forward : f.normalized;
    }

    /// <summary>An elliptic band from <paramref name="r0"/> to <paramref name="r1"/> (shares of the axes), filled to the centre when asked.</summary>
    static void SoftEllipse(VertexBatch b, Vector3 c, Vector3 ax, Vector3 ay, float r0, float r1, int segments,
        Color32 inner, Color32 outer, bool fill)
    {
        float step = 2f * MathF.PI / segments;
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * step, a1 = (i + 1) * step;
            Vector3 d0 = ax * MathF.Cos(a0) + ay * MathF.Sin(a0), d1 = ax * MathF.Cos(a1) + ay * MathF.Sin(a1);
            Vector3 i0 = c + d0 * r0, i1 = c + d1 * r0, o0 = c + d0 * r1, o1 = c + d1 * r1;
            if (fill) b.Triangle(c, i1, i0, inner);
            b.Triangle(i0, i1, o1, inner, inner, outer);
            b.Triangle(i0, o1, o0, inner, outer, outer);
        }
    }

    static void SoftRect(VertexBatch b, Vector3 c, Vector3 ax, Vector3 ay, float inner, Color32 solid, Color32 none)
    {
        float edge = (1f - inner) * MathF.Min(ax.magnitude, ay.magnitude);
        Vector3 ex = ax.normalized * edge, ey = ay.normalized * edge;
        Vector3 ix = ax - ex, iy = ay - ey;
        // Inner corners, then outer corners, counter-clockwise from (-x, -y).
        Span<Vector3> i = stackalloc Vector3[] { c - ix - iy, c + ix - iy, c + ix + iy, c - ix + iy };
        Span<Vector3> o = stackalloc Vector3[] { c - ax - ay, c + ax - ay, c + ax + ay, c - ax + ay };
        b.Triangle(i[0], i[2], i[1], solid);
        b.Triangle(i[0], i[3], i[2], solid);
        for (int k = 0; k < 4; k++)
        {
            int n = (k + 1) % 4;
            b.Triangle(i[k], o[n], o[k], solid, none, none);
            b.Triangle(i[k], i[n], o[n], solid, solid, none);
        }
    }

    void AddDecal(Projector p)
    {
        var mat = p.material;
        if (mat == null) return;
        Color color = mat.color;
        if (color.a <= 0f) return;
        p.GetGroundRect(out var c, out var r, out var u);
        c.y += DecalLift;
        var solid = Color32.From(color);
        var none = solid.WithAlpha(0);
        switch (mat.decal)
        {
            case DecalShape.Quad:
                ground.Quad(c - r - u, c - r + u, c + r + u, c + r - u, solid);
                break;
            case DecalShape.Disc:
                SoftEllipse(ground, c, r, u, 0.94f, 1f, DecalSegments, solid, none, true);
                break;
            case DecalShape.Ring:
                float inner = Math.Clamp(mat.innerRadius, 0f, 0.98f);
                float feather = (1f - inner) * 0.25f;
                SoftEllipse(ground, c, r, u, inner - feather, inner, DecalSegments, none, solid, false);
                SoftEllipse(ground, c, r, u, inner, 1f - feather, DecalSegments, solid, solid, false);
                SoftEllipse(ground, c, r, u, 1f - feather, 1f, DecalSegments, solid, none, false);
                break;
            case DecalShape.Area:
                var fill = solid.WithAlpha((byte)(solid.a * 0.3f));
                SoftEllipse(ground, c, r, u, 0.9f, 0.9f, DecalSegments, fill, fill, true);
                SoftEllipse(ground, c, r, u, 0.9f, 1f, DecalSegments, solid, none, false);
                break;
            case DecalShape.ArrowHead:
                ground.Triangle(c + r, c - r - u, c - r + u, solid);
                break;
        }
    }

    /// <summary>Vertices drawn since the last call.</summary>
    public int TakeDrawn() => opaque.TakeDrawn() + ground.TakeDrawn() + translucent.TakeDrawn();

    public void Dispose()
    {
        opaque.Dispose();
        ground.Dispose();
        translucent.Dispose();
    }
}
