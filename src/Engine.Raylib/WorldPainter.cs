using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using RlMaterial = Raylib_cs.Material;

namespace Engine.Raylib;

/// <summary>
/// Writes everything a camera sees into three batches: opaque shapes, what lies on the ground (shadows and
/// projector patterns) and see-through shapes with particles, and draws them in that order with one call per buffer.
/// Shapes are flat-shaded on the CPU under the scene's directional light plus a sky-to-ground ambient. Software
/// GL pays for every vertex it is given, so faces turned away are dropped here and small round shapes use
/// coarse meshes.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    const float ShadowLift = 0.01f;
    const float DecalLift = 0.02f;
    /// <summary>Round shapes smaller than this many pixels across use their coarse meshes, and their coarsest below <see cref="TinyPixels"/>.</summary>
    const float SmallPixels = 28f, TinyPixels = 10f;
    /// <summary>A blob sits under its object; moving it by this share of the cast length reads as a cast shadow.</summary>
    const float ShadowCastShare = 0.4f;
    const int DecalSegments = 24;

    readonly VertexBatch opaque = new(VertexBatch.MaxVertices, textured: false);
    readonly VertexBatch ground = new(1 << 14, textured: true);
    readonly VertexBatch translucent = new(1 << 15, textured: true);
    /// <summary>Opaque shapes are drawn with their vertex colours alone: no texture to sample, one input less to set up per triangle.</summary>
    readonly RlMaterial flat;
    readonly Plane[] frustum = new Plane[6];
    readonly Dictionary<int, ShapeMesh> rings = new();
    readonly Dictionary<Prism, ShapeMesh> prisms = new();
    readonly ParticlePainter particles = new();

    Vector3 toLight;
    Vector3 castPerHeight;
    // Back faces are dropped before they reach the driver: software GL pays for every triangle it is given.
    bool orthographicView;
    Vector3 viewForward, viewPosition;
    float pixelsPerUnit;
    Color lightColor, ambient;

    const string FlatVertexShader =
        "#version 330\nin vec3 vertexPosition;\nin vec4 vertexColor;\nuniform mat4 mvp;\nout vec4 colour;\n" +
        "void main() { colour = vertexColor; gl_Position = mvp * vec4(vertexPosition, 1.0); }\n";
    const string FlatFragmentShader =
        "#version 330\nin vec4 colour;\nout vec4 finalColor;\nvoid main() { finalColor = colour; }\n";

    public WorldPainter()
    {
        // Should the shader not build, Raylib keeps its default one, which shows the same colours.
        flat = RL.LoadMaterialDefault();
        flat.Shader = RL.LoadShaderFromMemory(FlatVertexShader, FlatFragmentShader);
    }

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
            AddPrimitive(pr, c, c.a < 0.999f ? translucent : opaque);
        }

        if (Device.shadows)
        {
            var shadows = world.shadows;
            for (int i = 0; i < shadows.Count; i++) AddShadow(shadows[i]);
        }
        var projectors = world.projectors;
        for (int i = 0; i < projectors.Count; i++) AddDecal(projectors[i]);
        particles.Paint(cam, translucent);

        opaque.Draw(flat);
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

    void AddPrimitive(PrimitiveRenderer pr, Color c, VertexBatch batch)
    {
        Matrix4x4 m = pr.transform.localToWorldMatrix;
        bool cull = batch == opaque;
        switch (pr.shape)
        {
            case PrimitiveShape.Box: AddMesh(PrimitiveMeshes.Box, m, c, batch, cull); break;
            case PrimitiveShape.Sphere: AddMesh(PrimitiveMeshes.Sphere[(int)DetailOf(pr, true)], m, c, batch, cull); break;
            case PrimitiveShape.Cylinder: AddMesh(PrimitiveMeshes.Cylinder[(int)DetailOf(pr, false)], m, c, batch, cull); break;
            case PrimitiveShape.Cone: AddMesh(PrimitiveMeshes.Cone, m, c, batch, cull); break;
            case PrimitiveShape.Plane: AddMesh(PrimitiveMeshes.Plane, m, c, batch, cull); break;
            case PrimitiveShape.Disc: AddMesh(PrimitiveMeshes.Disc, m, c, batch, cull); break;
            case PrimitiveShape.Ring: AddMesh(Ring(pr.innerRadius), m, c, batch, cull); break;
            case PrimitiveShape.Capsule: AddCapsule(pr, m, c, batch, cull, DetailOf(pr, false)); break;
            case PrimitiveShape.Prism: if (pr.prism != null) AddMesh(PrismMesh(pr.prism), m, c, batch, cull); break;
        }
    }

    /// <summary>
    /// How finely to cut a round shape: by the pixels across its round section (the whole shape for a sphere,
    /// the width about its axis otherwise), so a long thin arm is cut as coarsely as it is thin.
    /// </summary>
    Detail DetailOf(PrimitiveRenderer pr, bool sphere)
    {
        if (pixelsPerUnit <= 0f) return Detail.Full;
        Vector3 s = pr.transform.lossyScale;
        float across = MathF.Max(MathF.Abs(s.x), MathF.Abs(s.z));
        if (sphere) across = MathF.Max(across, MathF.Abs(s.y));
        float pixels = across * pixelsPerUnit;
        return pixels < TinyPixels ? Detail.Tiny : pixels < SmallPixels ? Detail.Small : Detail.Full;
    }

    ShapeMesh Ring(float inner)
    {
        int key = (int)MathF.Round(Math.Clamp(inner, 0f, 0.99f) * 100f);
        if (!rings.TryGetValue(key, out var mesh)) rings[key] = mesh = PrimitiveMeshes.Ring(key / 100f);
        return mesh;
    }

    ShapeMesh PrismMesh(Prism prism)
    {
        if (!prisms.TryGetValue(prism, out var mesh)) prisms[prism] = mesh = PrimitiveMeshes.Prism(prism);
        return mesh;
    }

    /// <summary>A capsule keeps round ends: the ends are hemispheres of half the width, the tube takes the rest.</summary>
    void AddCapsule(PrimitiveRenderer pr, in Matrix4x4 m, Color c, VertexBatch batch, bool cull, Detail detail)
    {
        Vector3 s = pr.transform.lossyScale;
        float height = MathF.Abs(s.y);
        float k = height < 1E-6f ? 1f : MathF.Min(1f, MathF.Abs(s.x) / height);
        float cap = 0.5f - k * 0.5f;
        var capScale = new Vector3(1f, k, 1f);
        int d = (int)detail;
        AddMesh(PrimitiveMeshes.UpperHemisphere[d], m * Matrix4x4.TRS(new Vector3(0f, cap, 0f), Quaternion.identity, capScale), c, batch, cull);
        AddMesh(PrimitiveMeshes.LowerHemisphere[d], m * Matrix4x4.TRS(new Vector3(0f, -cap, 0f), Quaternion.identity, capScale), c, batch, cull);
        if (k < 1f) AddMesh(PrimitiveMeshes.Tube[d], m * Matrix4x4.TRS(Vector3.zero, Quaternion.identity, new Vector3(1f, 1f - k, 1f)), c, batch, cull);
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
        var start = mesh.faceStart;
        for (int f = 0; f < normals.Length; f++)
        {
            Vector3 ln = normals[f];
            var n = new Vector3(c00 * ln.x + c01 * ln.y + c02 * ln.z, c10 * ln.x + c11 * ln.y + c12 * ln.z, c20 * ln.x + c21 * ln.y + c22 * ln.z);
            if (mirrored) n = -n;
            int first = start[f], k = start[f + 1] - first;
            Vector3 a = m.MultiplyPoint3x4(corners[first]);
            if (cull && Vector3.Dot(n, orthographicView ? viewForward : a - viewPosition) >= 0f) continue;
            Color32 col = Shade(c, n.normalized);
            int v = batch.Reserve(k, (k - 2) * 3);
            batch.WorldVertex(v, a, col);
            for (int i = 1; i < k; i++) batch.WorldVertex(v + i, m.MultiplyPoint3x4(corners[first + i]), col);
            for (int i = 1; i + 1 < k; i++)
            {
                if (mirrored) batch.WorldIndex(v, v + i + 1, v + i);
                else batch.WorldIndex(v, v + i, v + i + 1);
            }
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
        float inner = 1f - Math.Clamp(s.softness, 0.05f, 1f);
        if (s.rectangular) SoftRect(ground, centre, right, fwd, inner, solid, solid.WithAlpha(0));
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
        // Corners: the inner rim, the outer rim, then the centre.
        int v = b.Reserve(2 * segments + (fill ? 1 : 0), (fill ? 9 : 6) * segments);
        float step = 2f * MathF.PI / segments;
        for (int i = 0; i < segments; i++)
        {
            Vector3 d = ax * MathF.Cos(i * step) + ay * MathF.Sin(i * step);
            b.WorldVertex(v + i, c + d * r0, inner);
            b.WorldVertex(v + segments + i, c + d * r1, outer);
        }
        if (fill) b.WorldVertex(v + 2 * segments, c, inner);
        for (int i = 0; i < segments; i++)
        {
            int j = (i + 1) % segments;
            int i0 = v + i, i1 = v + j, o0 = v + segments + i, o1 = v + segments + j;
            if (fill) b.WorldIndex(v + 2 * segments, i1, i0);
            b.WorldIndex(i0, i1, o1);
            b.WorldIndex(i0, o1, o0);
        }
    }

    static void SoftRect(VertexBatch b, Vector3 c, Vector3 ax, Vector3 ay, float inner, Color32 solid, Color32 none)
    {
        float edge = (1f - inner) * MathF.Min(ax.magnitude, ay.magnitude);
        Vector3 ex = ax.normalized * edge, ey = ay.normalized * edge;
        Vector3 ix = ax - ex, iy = ay - ey;
        // Inner corners 0-3, then outer corners 4-7, counter-clockwise from (-x, -y).
        int v = b.Reserve(8, 30);
        b.WorldVertex(v, c - ix - iy, solid);
        b.WorldVertex(v + 1, c + ix - iy, solid);
        b.WorldVertex(v + 2, c + ix + iy, solid);
        b.WorldVertex(v + 3, c - ix + iy, solid);
        b.WorldVertex(v + 4, c - ax - ay, none);
        b.WorldVertex(v + 5, c + ax - ay, none);
        b.WorldVertex(v + 6, c + ax + ay, none);
        b.WorldVertex(v + 7, c - ax + ay, none);
        b.WorldIndex(v, v + 2, v + 1);
        b.WorldIndex(v, v + 3, v + 2);
        for (int k = 0; k < 4; k++)
        {
            int n = (k + 1) % 4;
            b.WorldIndex(v + k, v + 4 + n, v + 4 + k);
            b.WorldIndex(v + k, v + n, v + 4 + n);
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
        RL.UnloadShader(flat.Shader);
        opaque.Dispose();
        ground.Dispose();
        translucent.Dispose();
    }
}
