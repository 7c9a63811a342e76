using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A large dynamic vertex buffer that a frame's triangles are written into on the CPU (already in world
/// space) and drawn with one call. Colours carry the lighting, so the default shader draws it.
/// </summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    Mesh mesh;
    readonly int capacity;
    int count;
    bool uploaded;

    public VertexBatch(int capacityVertices)
    {
        capacity = capacityVertices - capacityVertices % 3;
        mesh = new Mesh(capacity, capacity / 3);
        mesh.AllocVertices();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        new Span<float>(mesh.TexCoords, capacity * 2).Clear();
        RL.UploadMesh(ref mesh, true);
        uploaded = true;
    }

    public int VertexCount => count;
    public bool IsFull => count + 3 > capacity;

    public void Clear() => count = 0;

    /// <summary>Adds a triangle in engine world space with one colour; dropped when the buffer is full.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        if (count + 3 > capacity) return;
        RlFrame.WriteTriangle(mesh.Vertices + count * 3, a, b, c);
        uint* col = (uint*)mesh.Colors + count;
        col[0] = col[1] = col[2] = color.packed;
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
        count += 3;
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>Uploads what was written and draws it.</summary>
    public void Draw(RlMaterial material)
    {
        if (count == 0) return;
        RL.UpdateMeshBuffer(mesh, 0, mesh.Vertices, count * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, 3, mesh.Colors, count * 4, 0);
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
