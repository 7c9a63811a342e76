using NVector3 = System.Numerics.Vector3;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib;

/// <summary>
/// The one place where the engine's frame meets Raylib's. The engine is left-handed (x right, y up, z forward);
/// Raylib is right-handed, so z is mirrored, and a mirrored triangle's corners are written in the other order
/// to keep it facing out. Screen points in the engine count from the bottom-left, in Raylib from the top-left.
/// </summary>
internal static class RlFrame
{
    public static NVector3 Point(Vector3 v) => new(v.x, v.y, -v.z);

    public static float ScreenY(float yFromBottom) => Screen.height - yFromBottom;

    public static RlColor Color(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static byte ToByte(float v) => (byte)(v <= 0f ? 0 : v >= 1f ? 255 : (int)(v * 255f + 0.5f));

    /// <summary>Writes one triangle, given in engine order, as Raylib expects it: mirrored and reversed.</summary>
    public static unsafe void WriteTriangle(float* dst, Vector3 a, Vector3 b, Vector3 c)
    {
        dst[0] = a.x; dst[1] = a.y; dst[2] = -a.z;
        dst[3] = c.x; dst[4] = c.y; dst[5] = -c.z;
        dst[6] = b.x; dst[7] = b.y; dst[8] = -b.z;
    }
}
