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
    /// <summary>Opaque shapes that reach below a ground plane left out, which are cut at its height.</summary>
    readonly VertexBatch opaqueBelow = new(1 << 13, textured: false);
    readonly VertexBatch ground = new(1 << 14, textured: true);
    readonly VertexBatch translucent = new(1 << 15, textured: true);
    /// <summary>
    /// Opaque shapes are drawn with their vertex colours alone: no texture to sample, one input less to set up per
    /// triangle, and the colour taken flat from one corner (a face has one colour), so no pixel interpolates it.
    /// </summary>
    readonly RlMaterial flat;
    /// <summary>What lies on the ground, see-through shapes and particles: the effect texture times the vertex colour.</summary>
    readonly RlMaterial textured;
    readonly int flatClip, texturedClip;
    /// <summary>Whether both shaders built and can cut the world at the ground, which leaving the ground plane out needs.</summary>
    readonly bool canClip;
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
    /// <summary>The plane the world shaders cut at: level with the ground plane left out (below everything when none is).</summary>
    System.Numerics.Vector4 clipPlane;
    /// <summary>Whether the see-through shapes reach below the left-out ground plane and so are cut; whether clipping is on.</summary>
    bool cutSeeThrough, clipOn;

    // Each shader can cut what lies under the clip plane: with the ground plane left out, that is what it would hide.
    // Software GL pays on every triangle of a draw whose clip distance varies, even with clipping off, so only the
    // shapes that reach below the plane are drawn with it (opaque ones in a batch of their own); the others get a
    // plane that cuts nothing.
    const string ClipDeclarations = "uniform mat4 mvp;\nuniform vec4 clipPlane;\nout float gl_ClipDistance[1];\n";
    const string FlatVertexShader =
        "#version 330\nin vec3 vertexPosition;\nin vec4 vertexColor;\n" + ClipDeclarations + "flat out vec4 colour;\n" +
        "void main() { colour = vertexColor; gl_ClipDistance[0] = dot(vec4(vertexPosition, 1.0), clipPlane); gl_Position = mvp * vec4(vertexPosition, 1.0); }\n";
    const string FlatFragmentShader =
        "#version 330\nflat in vec4 colour;\nout vec4 finalColor;\nvoid main() { finalColor = colour; }\n";
    const string TexturedVertexShader =
        "#version 330\nin vec3 vertexPosition;\nin vec2 vertexTexCoord;\nin vec4 vertexColor;\n" + ClipDeclarations +
        "out vec2 uv;\nout vec4 colour;\n" +
        "void main() { uv = vertexTexCoord; colour = vertexColor; gl_ClipDistance[0] = dot(vec4(vertexPosition, 1.0), clipPlane); gl_Position = mvp * vec4(vertexPosition, 1.0); }\n";
    const string TexturedFragmentShader =
        "#version 330\nin vec2 uv;\nin vec4 colour;\nuniform sampler2D texture0;\nout vec4 finalColor;\n" +
        "void main() { finalColor = texture(texture0, uv) * colour; }\n";

    static readonly System.Numerics.Vector4 NoClip = new(0f, 0f, 0f, 1f);

    /// <param name="effects">The effect texture (white corner and soft spot) that what lies on the ground and particles use.</param>
    public WorldPainter(Raylib_cs.Texture2D effects)
    {
        // Should a shader not build, Raylib keeps its default one, which shows the same colours but cannot cut.
        flat = Material(FlatVertexShader, FlatFragmentShader, out flatClip);
        textured = Material(TexturedVertexShader, TexturedFragmentShader, out texturedClip);
        unsafe { textured.Maps[(int)Raylib_cs.MaterialMapIndex.Albedo].Texture = effects; }
        canClip = flatClip >= 0 && texturedClip >= 0 && GlCalls.CanClip;
        clipPlane = NoClip;
    }

    static RlMaterial Material(string vertex, string fragment, out int clipLocation)
    {
        var m = RL.LoadMaterialDefault();
        m.Shader = RL.LoadShaderFromMemory(vertex, fragment);
        clipLocation = m.Shader.Id == Rlgl.GetShaderIdDefault() ? -1 : RL.GetShaderLocation(m.Shader, "clipPlane");
        return m;
    }

    /// <summary>
    /// Writes what the camera sees into the batches, on the CPU only. With <paramref name="backdrop"/> asked, an opaque
    /// ground plane that fills the whole view is left out and <see cref="Backdrop"/> gives its colour for the clear:
    /// software GL fills a frame with a clear several times faster than with a shape.
    /// </summary>
    public void Build(Camera cam, RenderWorld world, bool backdrop)
    {
        opaque.Clear();
        opaqueBelow.Clear();
        ground.Clear();
        translucent.Clear();
        SetUpLight();
        cam.CalculateFrustumPlanes(frustum);
        orthographicView = cam.orthographic;
        viewForward = cam.transform.forward;
        viewPosition = cam.transform.position;
        pixelsPerUnit = cam.orthographic ? Screen.height / (2f * MathF.Max(0.01f, cam.orthographicSize)) : 0f;

        var renderers = world.renderers;
        var plane = backdrop && canClip ? FindBackdrop(cam, renderers) : null;
        float height = plane != null ? plane.transform.position.y : float.MinValue;
        float lowestSeeThrough = float.MaxValue;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not PrimitiveRenderer pr || pr == plane) continue;
            Color c = pr.color;
            if (c.a <= 0f) continue;
            Bounds b = pr.bounds;
            if (!Camera.TestPlanesAABB(frustum, b)) continue;
            if (c.a < 0.999f)
            {
                lowestSeeThrough = MathF.Min(lowestSeeThrough, b.min.y);
                AddPrimitive(pr, c, translucent);
            }
            else AddPrimitive(pr, c, b.min.y < height ? opaqueBelow : opaque);
        }

        if (Device.shadows)
        {
            var shadows = world.shadows;
            for (int i = 0; i < shadows.Count; i++) AddShadow(shadows[i]);
            if (shadows.Count > 0) lowestSeeThrough = MathF.Min(lowestSeeThrough, RenderSettings.groundHeight + ShadowLift);
        }
        var projectors = world.projectors;
        for (int i = 0; i < projectors.Count; i++) lowestSeeThrough = MathF.Min(lowestSeeThrough, AddDecal(projectors[i]));
        lowestSeeThrough = MathF.Min(lowestSeeThrough, particles.Paint(cam, translucent));

        // Seen from above, the plane hides exactly what lies beneath it, which the shaders cut away instead.
        Backdrop = plane != null ? Shade(plane.color, Vector3.up) : null;
        clipPlane = new System.Numerics.Vector4(0f, 1f, 0f, -height);
        cutSeeThrough = lowestSeeThrough < height;
    }

    /// <summary>The colour to clear the frame with instead of drawing the ground plane, when the last build left it out.</summary>
    public Color32? Backdrop { get; private set; }

    /// <summary>The first opaque plane that fills the view, when there is one.</summary>
    static PrimitiveRenderer? FindBackdrop(Camera cam, SlotList<Renderer> renderers)
    {
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is PrimitiveRenderer { shape: PrimitiveShape.Plane } pr && pr.color.a >= 0.999f && FillsView(cam, pr.transform))
                return pr;
        return null;
    }

    /// <summary>
    /// Draws what <see cref="Build"/> wrote. The opaque shapes go to the driver first, so software GL rasterises them
    /// while the CPU writes the rest of the frame.
    /// </summary>
    public void Draw()
    {
        SetClip(flat, flatClip, false);
        opaque.Draw(flat);
        if (!opaqueBelow.IsEmpty)
        {
            SetClip(flat, flatClip, true);
            opaqueBelow.Draw(flat);
        }
        GlCalls.Flush();
        SetClip(textured, texturedClip, cutSeeThrough);
        // Flat patterns and see-through shapes are seen from either side and must not hide what lies behind.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        ground.Draw(textured);
        translucent.Draw(textured);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        SetClip(textured, texturedClip, false);
    }

    /// <summary>Makes a shader cut at the clip plane, or gives it one that cuts nothing.</summary>
    unsafe void SetClip(RlMaterial material, int location, bool cut)
    {
        if (!canClip) return;
        var plane = cut ? clipPlane : NoClip;
        RL.SetShaderValue(material.Shader, location, &plane, Raylib_cs.ShaderUniformDataType.Vec4);
        if (cut != clipOn)
        {
            if (cut) GlCalls.EnableClipPlane();
            else GlCalls.DisableClipPlane();
            clipOn = cut;
        }
    }

    /// <summary>
    /// Whether a unit plane (the shape of <see cref="PrimitiveShape.Plane"/>) under <paramref name="plane"/> lies level,
    /// is seen from above and covers the camera's whole view: the four corner rays of the view meet it inside its
    /// square between the near and far planes, and the view's footprint on it is convex, so all of it is inside.
    /// </summary>
    internal static bool FillsView(Camera cam, Transform plane)
    {
        if (plane.up.y < 0.9999f) return false;
        float height = plane.position.y;
        var toLocal = plane.worldToLocalMatrix;
        Vector3 eye = cam.transform.position, forward = cam.transform.forward;
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = cam.ScreenPointToRay(new Vector3((corner & 1) * Screen.width, (corner >> 1) * Screen.height, 0f));
            if (ray.direction.y >= -1E-4f) return false;
            float along = (height - ray.origin.y) / ray.direction.y;
            if (along < 0f) return false;
            Vector3 hit = ray.origin + ray.direction * along;
            if (Vector3.Dot(hit - eye, forward) > cam.farClipPlane) return false;
            Vector3 local = toLocal.MultiplyPoint3x4(hit);
            if (MathF.Abs(local.x) > 0.5f || MathF.Abs(local.z) > 0.5f) return false;
        }
        return true;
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
        bool cull = batch != translucent;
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

    /// <returns>The height the decal was written at (none: the largest float).</returns>
    float AddDecal(Projector p)
    {
        var mat = p.material;
        if (mat == null) return float.MaxValue;
        Color color = mat.color;
        if (color.a <= 0f) return float.MaxValue;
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
        return c.y;
    }

    /// <summary>Vertices drawn since the last call.</summary>
    public int TakeDrawn() => opaque.TakeDrawn() + opaqueBelow.TakeDrawn() + ground.TakeDrawn() + translucent.TakeDrawn();

    public void Dispose()
    {
        RL.UnloadShader(flat.Shader);
        RL.UnloadShader(textured.Shader);
        opaque.Dispose();
        opaqueBelow.Dispose();
        ground.Dispose();
        translucent.Dispose();
    }
}
