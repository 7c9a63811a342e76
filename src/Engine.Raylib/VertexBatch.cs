using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>Where a vertex batch's meshes live on the graphics side; tests put a recorder in its place.</summary>
internal interface IMeshDevice
{
    /// <summary>Creates the buffers of a mesh whose arrays are allocated and filled.</summary>
    void Upload(ref Mesh mesh);

    /// <summary>Sends the first <paramref name="vertices"/> vertices and <paramref name="indices"/> indices of the mesh and draws them.</summary>
    void Draw(in Mesh mesh, int vertices, int indices, bool textured, RlMaterial material);

    /// <summary>Frees the mesh's arrays and buffers.</summary>
    void Unload(in Mesh mesh);
}

/// <summary>The real graphics side: dynamic Raylib meshes.</summary>
internal sealed unsafe class RaylibMeshDevice : IMeshDevice
{
    public static readonly RaylibMeshDevice Instance = new();

    /// <summary>Raylib's buffer slot of a mesh's indices.</summary>
    const int IndexBuffer = 6;

    public void Upload(ref Mesh mesh) => RL.UploadMesh(ref mesh, true);

    public void Draw(in Mesh mesh, int vertices, int indices, bool textured, RlMaterial material)
    {
        RL.UpdateMeshBuffer(mesh, 0, mesh.Vertices, vertices * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, 3, mesh.Colors, vertices * 4, 0);
        if (textured) RL.UpdateMeshBuffer(mesh, 1, mesh.TexCoords, vertices * 2 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, IndexBuffer, mesh.Indices, indices * sizeof(ushort), 0);
        var part = mesh;
        part.VertexCount = vertices;
        part.TriangleCount = indices / 3;
        RL.DrawMesh(part, material, System.Numerics.Matrix4x4.Identity);
    }

    public void Unload(in Mesh mesh) => RL.UnloadMesh(mesh);
}

/// <summary>
/// Large dynamic vertex buffers that a frame's triangles are written into on the CPU (already in world or
/// screen space) and drawn with one call each. Corners that several triangles share are written once and
/// indexed, since software GL pays for every vertex it is given. A full buffer is never dropped: writing goes
/// on in the next one (made once and kept), and <see cref="Draw"/> draws them all in order. Colours carry the
/// lighting; texture coordinates point into the <see cref="EffectTexture"/> (its white corner for flat
/// colour, its soft spot for shadows and particles) or into the font atlas.
/// </summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    /// <summary>Vertices of one buffer: what 16-bit indices reach.</summary>
    public const int MaxVertices = 1 << 16;

    sealed class Chunk
    {
        public Mesh mesh;
        public int vertices, indices;
    }

    readonly IMeshDevice device;
    readonly int capacity, indexCapacity;
    readonly bool textured;
    readonly List<Chunk> chunks = new(2);
    int current;
    // The buffer being written: its arrays, and how far they are filled.
    float* positions;
    uint* colors;
    Vector2* uvs;
    ushort* indexes;
    int count, indexCount;
    int drawn;

    /// <param name="textured">Whether triangles may use other texture coordinates than the white corner; when not, they are never uploaded again.</param>
    public VertexBatch(int verticesPerBuffer, bool textured, IMeshDevice? device = null)
    {
        capacity = Math.Clamp(verticesPerBuffer, 8, MaxVertices);
        // A fan or a band of a shape has about three indices per corner; quads and glyphs have fewer.
        indexCapacity = capacity * 3;
        this.textured = textured;
        this.device = device ?? RaylibMeshDevice.Instance;
        Open(0);
    }

    /// <summary>Number of buffers made so far (they are kept for later frames).</summary>
    public int BufferCount => chunks.Count;

    public bool IsEmpty => current == 0 && indexCount == 0;

    public void Clear()
    {
        for (int i = 0; i <= current; i++) chunks[i].vertices = chunks[i].indices = 0;
        Open(0);
    }

    void Open(int index)
    {
        if (index == chunks.Count) chunks.Add(Create());
        current = index;
        var m = chunks[index].mesh;
        positions = m.Vertices;
        colors = (uint*)m.Colors;
        uvs = (Vector2*)m.TexCoords;
        indexes = m.Indices;
        count = indexCount = 0;
    }

    Chunk Create()
    {
        var mesh = new Mesh(capacity, indexCapacity / 3);
        mesh.AllocVertices();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        new Span<Vector2>(mesh.TexCoords, capacity).Fill(EffectTexture.White);
        device.Upload(ref mesh);
        return new Chunk { mesh = mesh };
    }

    /// <summary>
    /// Makes room for <paramref name="vertices"/> corners and <paramref name="indices"/> indices, in the next
    /// buffer when this one is full; returns the number of the first corner. Indices are then written with
    /// <see cref="Index"/>, numbered from the returned corner.
    /// </summary>
    public int Reserve(int vertices, int indices)
    {
        if (vertices > capacity || indices > indexCapacity)
            throw new ArgumentOutOfRangeException(nameof(vertices), "a shape larger than a whole vertex buffer");
        if (count + vertices > capacity || indexCount + indices > indexCapacity)
        {
            chunks[current].vertices = count;
            chunks[current].indices = indexCount;
            Open(current + 1);
        }
        int first = count;
        count += vertices;
        return first;
    }

    /// <summary>A triangle of three reserved corners, given as the engine sees it (turned for Raylib's mirrored frame).</summary>
    public void WorldIndex(int a, int b, int c) => Index(a, c, b);

    /// <summary>A triangle of three reserved corners as they are on the screen.</summary>
    public void Index(int a, int b, int c)
    {
        ushort* i = indexes + indexCount;
        i[0] = (ushort)a; i[1] = (ushort)b; i[2] = (ushort)c;
        indexCount += 3;
    }

    /// <summary>A corner in engine world space, flat coloured.</summary>
    public void WorldVertex(int i, Vector3 p, Color32 color)
    {
        float* v = positions + i * 3;
        v[0] = p.x; v[1] = p.y; v[2] = -p.z;
        colors[i] = color.packed;
        if (textured) uvs[i] = EffectTexture.White;
    }

    /// <summary>A corner in engine world space with its own texture coordinate.</summary>
    public void WorldVertex(int i, Vector3 p, Color32 color, Vector2 uv)
    {
        float* v = positions + i * 3;
        v[0] = p.x; v[1] = p.y; v[2] = -p.z;
        colors[i] = color.packed;
        uvs[i] = uv;
    }

    /// <summary>Depth of screen drawing: between the near and far planes of Raylib's 2D projection.</summary>
    const float ScreenDepth = -0.5f;

    /// <summary>A corner in Raylib's screen space (top-left origin).</summary>
    public void ScreenVertex(int i, Vector2 p, Color32 color, Vector2 uv)
    {
        float* v = positions + i * 3;
        v[0] = p.x; v[1] = p.y; v[2] = ScreenDepth;
        colors[i] = color.packed;
        uvs[i] = uv;
    }

    /// <summary>Adds a triangle in engine world space with one colour.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color32 color) => Triangle(a, b, c, color, color, color);

    /// <summary>Adds a triangle whose corners have their own colours (soft edges fade in alpha).</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color32 ca, Color32 cb, Color32 cc)
    {
        int v = Reserve(3, 3);
        WorldVertex(v, a, ca);
        WorldVertex(v + 1, b, cb);
        WorldVertex(v + 2, c, cc);
        WorldIndex(v, v + 1, v + 2);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color)
    {
        int v = Reserve(4, 6);
        WorldVertex(v, a, color);
        WorldVertex(v + 1, b, color);
        WorldVertex(v + 2, c, color);
        WorldVertex(v + 3, d, color);
        WorldIndex(v, v + 1, v + 2);
        WorldIndex(v, v + 2, v + 3);
    }

    /// <summary>A quad showing the soft spot of the effect texture: corners a, b, c, d go round its square.</summary>
    public void SoftSpot(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color)
    {
        if (!textured) return;
        int v = Reserve(4, 6);
        WorldVertex(v, a, color, EffectTexture.Spot0);
        WorldVertex(v + 1, b, color, EffectTexture.Spot1);
        WorldVertex(v + 2, c, color, EffectTexture.Spot2);
        WorldVertex(v + 3, d, color, EffectTexture.Spot3);
        WorldIndex(v, v + 1, v + 2);
        WorldIndex(v, v + 2, v + 3);
    }

    /// <summary>A triangle in Raylib's screen space with its own texture coordinate at each corner.</summary>
    public void ScreenTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 uva, Vector2 uvb, Vector2 uvc, Color32 color)
    {
        int v = Reserve(3, 3);
        ScreenVertex(v, a, color, uva);
        ScreenVertex(v + 1, b, color, uvb);
        ScreenVertex(v + 2, c, color, uvc);
        Index(v, v + 1, v + 2);
    }

    /// <summary>A textured rectangle in Raylib's screen space (a glyph): top-left, size, and its source in texture coordinates.</summary>
    public void ScreenQuad(float x, float y, float w, float h, float u0, float v0, float u1, float v1, Color32 color)
    {
        int v = Reserve(4, 6);
        ScreenVertex(v, new Vector2(x, y), color, new Vector2(u0, v0));
        ScreenVertex(v + 1, new Vector2(x, y + h), color, new Vector2(u0, v1));
        ScreenVertex(v + 2, new Vector2(x + w, y + h), color, new Vector2(u1, v1));
        ScreenVertex(v + 3, new Vector2(x + w, y), color, new Vector2(u1, v0));
        Index(v, v + 1, v + 2);
        Index(v, v + 2, v + 3);
    }

    /// <summary>Vertices drawn since the last call.</summary>
    public int TakeDrawn()
    {
        int n = drawn;
        drawn = 0;
        return n;
    }

    /// <summary>Uploads what was written and draws it, buffer after buffer.</summary>
    public void Draw(RlMaterial material)
    {
        chunks[current].vertices = count;
        chunks[current].indices = indexCount;
        for (int i = 0; i <= current; i++)
        {
            var c = chunks[i];
            if (c.indices == 0) continue;
            drawn += c.vertices;
            device.Draw(c.mesh, c.vertices, c.indices, textured, material);
        }
    }

    public void Dispose()
    {
        for (int i = 0; i < chunks.Count; i++) device.Unload(chunks[i].mesh);
        chunks.Clear();
        positions = null;
        colors = null;
        uvs = null;
        indexes = null;
    }
}

/// <summary>A colour as four bytes in memory order r, g, b, a.</summary>
internal readonly struct Color32
{
    public readonly uint packed;

    public Color32(byte r, byte g, byte b, byte a) { packed = (uint)(r | g << 8 | b << 16 | a << 24); }

    public static Color32 From(Color c) => new(RlFrame.ToByte(c.r), RlFrame.ToByte(c.g), RlFrame.ToByte(c.b), RlFrame.ToByte(c.a));

    public Color32 WithAlpha(byte a) => new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), a);

    public byte r => (byte)packed;
    public byte g => (byte)(packed >> 8);
    public byte b => (byte)(packed >> 16);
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
