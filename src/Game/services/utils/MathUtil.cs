using Engine;

namespace Game.Services.Utils;

/// <summary>Small geometry and number functions.</summary>
public static class MathUtil
{
    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2)
        => from2 + (value - from1) * (to2 - from2) / (to1 - from1);

    /// <summary>Whether the point lies strictly inside the box, in the box's own space (its turn and scale included).</summary>
    public static bool IsInside(Vector3 point, BoxCollider box)
    {
        var local = box.transform.InverseTransformPoint(point) - box.center;
        var half = box.size * 0.5f;
        return MathF.Abs(local.x) < half.x && MathF.Abs(local.y) < half.y && MathF.Abs(local.z) < half.z;
    }

    /// <summary>Whether the point lies inside the sphere or on its surface, in the sphere's own space.</summary>
    public static bool IsInside(Vector3 point, SphereCollider sphere)
    {
        var local = sphere.transform.InverseTransformPoint(point) - sphere.center;
        return local.sqrMagnitude <= sphere.radius * sphere.radius;
    }

    /// <summary>The base multiplied by itself exponent times; 1 for an exponent of 0 or less.</summary>
    public static int Pow(int value, int exponent)
    {
        int result = 1;
        for (int i = 0; i < exponent; i++) result *= value;
        return result;
    }

    /// <summary>The smaller; the first on a tie.</summary>
    public static long Min(long a, long b) => b < a ? b : a;

    /// <summary>The larger; the first on a tie.</summary>
    public static long Max(long a, long b) => b > a ? b : a;

    /// <summary>
    /// The direction from a to b in the x-y plane, in degrees from the x axis counter-clockwise, in [0, 360).
    /// Straight to the left is 180: the screen arrows turn by this.
    /// </summary>
    public static float GetDegree(Vector3 a, Vector3 b)
    {
        float degrees = MathF.Atan2(b.y - a.y, b.x - a.x) * Mathf.Rad2Deg;
        if (degrees >= 0f) return degrees;
        degrees += 360f;
        // A hair below 0 rounds up to 360, which is 0 again.
        return degrees < 360f ? degrees : 0f;
    }
}
