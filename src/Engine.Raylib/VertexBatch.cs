using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// A large dynamic vertex buffer that a frame's triangles are written into on the CPU (already in world
/// space) and drawn with one call. Colours carry the lighting; texture coordinates point into the
/// <see cref="EffectTexture"/>: its white corner for flat colour, its soft spot for shadows and particles.
/// </summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    Mesh mesh;
    readonly int capacity;
    readonly bool textured;
    int count;
    bool uploaded;

    /// <param name="textured">Whether triangles may use other texture coordinates than the white corner; when not, they are never uploaded again.</param>
    public VertexBatch(int capacityVertices, bool textured)
    {
        capacity = capacityVertices - capacityVertices % 3;
        this.textured = textured;
        mesh = new Mesh(capacity, capacity / 3);
        mesh.AllocVertices();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        var uv = new Span<Vector2>(mesh.TexCoords, capacity);
        uv.Fill(EffectTexture.White);
        RL.UploadMesh(ref mesh, true);
        uploaded = true;
    }

    public void Clear() => count = 0;

    /// <summary>Adds a triangle in engine world space with one colour; dropped when the buffer is full.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        if (count + 3 > capacity) return;
        RlFrame.WriteTriangle(mesh.Vertices + count * 3, a, b, c);
        uint* col = (uint*)mesh.Colors + count;
        col[0] = col[1] = col[2] = color.packed;
        if (textured) WhiteCorners();
        count += 3;
    }

    /// <summary>Adds a triangle whose corners have their own colours (soft edges fade in alpha).</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color32 ca, Color32 cb, Color32 cc)
    {
        if (count + 3 > capacity) return;
        RlFrame.WriteTriangle(mesh.Vertices + count * 3, a, b, c);
        uint* col = (uint*)mesh.Colors + count;
        // Corners are written mirrored (a, c, b), so the colours follow.
        col[0] = ca.packed; col[1] = cc.packed; col[2] = cb.packed;
        if (textured) WhiteCorners();
        count += 3;
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>A quad showing the soft spot of the effect texture: corners a, b, c, d go round its square.</summary>
    public void SoftSpot(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color)
    {
        if (!textured || count + 6 > capacity) return;
        Vector2* uv = (Vector2*)mesh.TexCoords + count;
        RlFrame.WriteTriangle(mesh.Vertices + count * 3, a, b, c);
        uv[0] = EffectTexture.Spot0; uv[1] = EffectTexture.Spot2; uv[2] = EffectTexture.Spot1;
        RlFrame.WriteTriangle(mesh.Vertices + count * 3 + 9, a, c, d);
        uv[3] = EffectTexture.Spot0; uv[4] = EffectTexture.Spot3; uv[5] = EffectTexture.Spot2;
        uint* col = (uint*)mesh.Colors + count;
        for (int i = 0; i < 6; i++) col[i] = color.packed;
        count += 6;
    }

    /// <summary>Depth of screen drawing: between the near and far planes of Raylib's 2D projection.</summary>
    const float ScreenDepth = -0.5f;

    /// <summary>A triangle already in Raylib's screen space (2D drawing), corners as seen on screen.</summary>
    public void ScreenTriangle(Vector2 a, Vector2 b, Vector2 c, Color32 ca, Color32 cb, Color32 cc, Vector2 uv)
        => ScreenTriangle(a, b, c, ca, cb, cc, uv, uv, uv);

    /// <summary>A triangle in Raylib's screen space with its own texture coordinate at each corner.</summary>
    public void ScreenTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 uva, Vector2 uvb, Vector2 uvc, Color32 color)
        => ScreenTriangle(a, b, c, color, color, color, uva, uvb, uvc);

    void ScreenTriangle(Vector2 a, Vector2 b, Vector2 c, Color32 ca, Color32 cb, Color32 cc, Vector2 uva, Vector2 uvb, Vector2 uvc)
    {
        if (count + 3 > capacity) return;
        float* v = mesh.Vertices + count * 3;
        v[0] = a.x; v[1] = a.y; v[2] = ScreenDepth;
        v[3] = b.x; v[4] = b.y; v[5] = ScreenDepth;
        v[6] = c.x; v[7] = c.y; v[8] = ScreenDepth;
        uint* col = (uint*)mesh.Colors + count;
        col[0] = ca.packed; col[1] = cb.packed; col[2] = cc.packed;
        Vector2* t = (Vector2*)mesh.TexCoords + count;
        t[0] = uva; t[1] = uvb; t[2] = uvc;
        count += 3;
    }

    /// <summary>A textured rectangle in Raylib's screen space (a glyph): top-left, size, and its source in texture coordinates.</summary>
    public void ScreenQuad(float x, float y, float w, float h, float u0, float v0, float u1, float v1, Color32 color)
    {
        if (count + 6 > capacity) return;
        float* v = mesh.Vertices + count * 3;
        Vector2* t = (Vector2*)mesh.TexCoords + count;
        Corner(v, t, 0, x, y, u0, v0);
        Corner(v, t, 1, x, y + h, u0, v1);
        Corner(v, t, 2, x + w, y + h, u1, v1);
        Corner(v, t, 3, x, y, u0, v0);
        Corner(v, t, 4, x + w, y + h, u1, v1);
        Corner(v, t, 5, x + w, y, u1, v0);
        uint* col = (uint*)mesh.Colors + count;
        for (int i = 0; i < 6; i++) col[i] = color.packed;
        count += 6;
    }

    static void Corner(float* v, Vector2* t, int i, float x, float y, float u, float w)
    {
        v[i * 3] = x; v[i * 3 + 1] = y; v[i * 3 + 2] = ScreenDepth;
        t[i] = new Vector2(u, w);
    }

    void WhiteCorners()
    {
        Vector2* uv = (Vector2*)mesh.TexCoords + count;
        uv[0] = uv[1] = uv[2] = EffectTexture.White;
    }

    public bool IsEmpty => count == 0;

    int drawn;

    /// <summary>Vertices drawn since the last call.</summary>
    public int TakeDrawn()
    {
        int n = drawn;
        drawn = 0;
        return n;
    }

    /// <summary>Uploads what was written and draws it.</summary>
    public void Draw(RlMaterial material)
    {
        if (count == 0) return;
        drawn += count;
        RL.UpdateMeshBuffer(mesh, 0, mesh.Vertices, count * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, 3, mesh.Colors, count * 4, 0);
        if (textured) RL.UpdateMeshBuffer(mesh, 1, mesh.TexCoords, count * 2 * sizeof(float), 0);
        var part = mesh;
        part.VertexCount = count;
        part.TriangleCount = count / 3;
        RL.DrawMesh(part, material, System.Numerics.Matrix4x4.Identity);
    }

    public void Dispose()
    {
        if (!uploaded) return;
        uploaded = false;
        RL.UnloadMesh(mesh);
    }
}

/// <summary>A colour as four bytes in memory order r, g, b, a.</summary>
internal readonly struct Color32
{
    public readonly uint packed;

    public Color32(byte r, byte g, byte b, byte a) { packed = (uint)(r | g << 8 | b << 16 | a << 24); }

    public static Color32 From(Color c) => new(RlFrame.ToByte(c.r), RlFrame.ToByte(c.g), RlFrame.ToByte(c.b), RlFrame.ToByte(c.a));

    public Color32 WithAlpha(byte a) => new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), a);

    public byte a => (byte)(packed >> 24);
}

/// <summary>
/// The world's one texture: a white corner that leaves vertex colours as they are, and a soft round spot (solid
/// in the middle, fading to nothing at the rim) that shadows and particles are drawn with.
/// </summary>
internal static class EffectTexture
{
    const int Size = 64;
    public static readonly Vector2 White = new(0.75f, 0.5f);
    // The spot fills the left square; its corners, counter-clockwise from the lower left, kept a texel inside so
    // filtering never reaches the white half.
    const float In = 1f / (Size * 2), Out = 0.5f - 1f / (Size * 2);
    public static readonly Vector2 Spot0 = new(In, 1f), Spot1 = new(Out, 1f), Spot2 = new(Out, 0f), Spot3 = new(In, 0f);

    public static unsafe RlTexture Create()
    {
        var pixels = new byte[Size * 2 * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size * 2; x++)
            {
                int i = (y * Size * 2 + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                if (x >= Size) { pixels[i + 3] = 255; continue; }
                float dx = (x + 0.5f) / Size * 2f - 1f, dy = (y + 0.5f) / Size * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float t = Math.Clamp((r - 0.35f) / 0.63f, 0f, 1f);
                float alpha = 1f - t * t * (3f - 2f * t);
                pixels[i + 3] = (byte)(alpha * 255f + 0.5f);
            }
        RlTexture tex;
        fixed (byte* p = pixels)
        {
            var image = new Image { Data = p, Width = Size * 2, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        RL.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }
}
