/*
 * Represents rotations as quaternions, built from an axis and angle, Euler angles, viewing
 * directions or a pair of vectors. Products compose rotations or turn a vector, and the
 * interpolation methods blend between two of them. Most of the formulas hold only for unit length,
 * which the public constructor does not enforce; Normalized restores it. A quaternion and its
 * negation are the same rotation, so blending and Angle allow for the sign. A default value is all
 * zeros, not the identity.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// A rotation in the left-handed, y-up frame. Euler angles are degrees applied z, then x, then y;
/// a positive turn about y is clockwise seen from above (forward turns towards right).
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x, y, z, w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public static Quaternion identity => new(0f, 0f, 0f, 1f);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 n = axis.normalized;
        if (n.sqrMagnitude == 0f) return identity;
        // A quaternion holds half the angle: 90 degrees about y gives y and w of about 0.7071
        // each.
        float half = degrees * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quaternion(n.x * s, n.y * s, n.z * s, MathF.Cos(half));
    }

    public static Quaternion Euler(float ex, float ey, float ez)
    {
        float hx = ex * Mathf.Deg2Rad * 0.5f, hy = ey * Mathf.Deg2Rad * 0.5f, hz = ez * Mathf.Deg2Rad * 0.5f;
        var qx = new Quaternion(MathF.Sin(hx), 0f, 0f, MathF.Cos(hx));
        var qy = new Quaternion(0f, MathF.Sin(hy), 0f, MathF.Cos(hy));
        var qz = new Quaternion(0f, 0f, MathF.Sin(hz), MathF.Cos(hz));
        // The rightmost factor acts first, which gives the order z, x, y; eulerAngles undoes
        // exactly this order.
        return qy * qx * qz;
    }

    public static Quaternion Euler(Vector3 e) => Euler(e.x, e.y, e.z);

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public readonly Vector3 eulerAngles
    {
        get
        {
            // Element of the rotation matrix that equals minus the sine of the x angle for this
            // Euler order.
            float m12 = 2f * (y * z - x * w);
            float ax, ay, az;
            if (MathF.Abs(m12) < 0.99999f)
            {
                // Asin gives only -90 to 90 degrees, so a steeper x angle comes back as an
                // equivalent triple: (100, 0, 0) reads as (80, 180, 180).
                ax = MathF.Asin(-m12);
                float m02 = 2f * (x * z + y * w), m22 = 1f - 2f * (x * x + y * y);
                float m10 = 2f * (x * y + z * w), m11 = 1f - 2f * (x * x + z * z);
                ay = MathF.Atan2(m02, m22);
                az = MathF.Atan2(m10, m11);
            }
            else
            {
                // Looking almost straight up or down, y and z turn about the same line and only
                // their combination is known, so z is set to 0 and y takes the whole turn.
                ax = m12 < 0f ? MathF.PI / 2f : -MathF.PI / 2f;
                float m20 = 2f * (x * z - y * w), m00 = 1f - 2f * (y * y + z * z);
                ay = MathF.Atan2(-m20, m00);
                az = 0f;
            }
            return new Vector3(Wrap(ax * Mathf.Rad2Deg), Wrap(ay * Mathf.Rad2Deg), Wrap(az * Mathf.Rad2Deg));
        }
    }

    static float Wrap(float deg)
    {
        deg %= 360f;
        if (deg < 0f) deg += 360f;
        // A tiny negative angle lands just under 360 after the addition; it is returned as 0 to
        // keep the result steady around zero.
        return deg >= 359.9999f ? 0f : deg;
    }

    /// <summary>A rotation whose forward (z) looks along <paramref name="forward"/> with y as close to <paramref name="up"/> as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.normalized;
        if (f.sqrMagnitude == 0f) return identity;
        // In this frame up cross forward gives right: (0, 1, 0) cross (0, 0, 1) is (1, 0, 0).
        // Swapping the operands would mirror the basis.
        Vector3 r = Vector3.Cross(up, f).normalized;
        if (r.sqrMagnitude == 0f)
        {
            // Looking straight along up: any right vector perpendicular to forward will do.
            r = Vector3.Cross(MathF.Abs(f.x) < 0.9f ? Vector3.right : Vector3.forward, f);
            r = Vector3.Cross(f, r).normalized;
        }
        Vector3 u = Vector3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    /// <summary>
    /// Takes the right, up and forward axes as matrix columns; they must be perpendicular and of
    /// unit length. Each branch divides by a component known to be large, so s stays well away from
    /// zero. A half turn about y has diagonal -1, 1, -1 and trace -1, so the third branch runs with
    /// s = 4 and gives (0, 1, 0, 0).
    /// </summary>
    internal static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        float m00 = r.x, m10 = r.y, m20 = r.z;
        float m01 = u.x, m11 = u.y, m21 = u.z;
        float m02 = f.x, m12 = f.y, m22 = f.z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return q.Normalized();
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.normalized, b = to.normalized;
        float d = Vector3.Dot(a, b);
        if (d > 0.999999f) return identity;
        if (d < -0.999999f)
        {
            // Opposite vectors have no cross product to turn about, so any perpendicular axis
            // serves; up replaces right when the vector lies along x.
            Vector3 axis = Vector3.Cross(Vector3.right, a);
            if (axis.sqrMagnitude < 1E-6f) axis = Vector3.Cross(Vector3.up, a);
            return AngleAxis(180f, axis);
        }
        Vector3 c = Vector3.Cross(a, b);
        // The cross product has length sin θ and 1 + d is 1 + cos θ, which are in the ratio of sin
        // and cos of θ/2, so normalizing yields the half angle without trigonometry.
        return new Quaternion(c.x, c.y, c.z, 1f + d).Normalized();
    }

    /// <summary>
    /// Negating the vector part inverts only a unit quaternion; the length is not divided out.
    /// </summary>
    public static Quaternion Inverse(Quaternion q) => new(-q.x, -q.y, -q.z, q.w);
    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value picks the shorter turn, and the cap keeps rounding above 1 from
        // making Acos return NaN.
        float d = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        // Differences under about 0.16 degrees count as 0, which makes RotateTowards finish on its
        // target.
        return d > 0.999999f ? 0f : MathF.Acos(d) * 2f * Mathf.Rad2Deg;
    }

    public readonly Quaternion Normalized()
    {
        float m = MathF.Sqrt(x * x + y * y + z * z + w * w);
        return m < 1E-8f ? identity : new Quaternion(x / m, y / m, z / m, w / m);
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float d = Dot(a, b);
        // Negating b keeps its rotation but makes the blend take the shorter way round.
        if (d < 0f) { b = new Quaternion(-b.x, -b.y, -b.z, -b.w); d = -d; }
        // Close together, sin θ nears zero and the division below loses precision; a normalized
        // straight blend is nearly identical there.
        if (d > 0.9995f) return Lerp(a, b, t);
        float theta = MathF.Acos(d);
        float s = MathF.Sin(theta);
        float wa = MathF.Sin((1f - t) * theta) / s, wb = MathF.Sin(t * theta) / s;
        return new Quaternion(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb);
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        if (Dot(a, b) < 0f) b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
        return new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t).Normalized();
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        if (angle == 0f) return to;
        // The fraction of the turn allowed: 30 degrees of a 90 degree gap gives 1/3, and the cap
        // prevents overshoot.
        return SlerpUnclamped(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>
    /// Applies b first, then a; the order matters.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // With t as twice the cross product of q's vector part and v, the result is v + w·t + q ×
        // t, which saves building a matrix and needs a unit q.
        float tx = 2f * (q.y * v.z - q.z * v.y);
        float ty = 2f * (q.z * v.x - q.x * v.z);
        float tz = 2f * (q.x * v.y - q.y * v.x);
        return new Vector3(
            v.x + q.w * tx + (q.y * tz - q.z * ty),
            v.y + q.w * ty + (q.z * tx - q.x * tz),
            v.z + q.w * tz + (q.x * ty - q.y * tx));
    }

    /// <summary>
    /// Tolerates small rounding differences between unit quaternions, while Equals and the hash
    /// code compare components exactly.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion o) => x.Equals(o.x) && y.Equals(o.y) && z.Equals(o.z) && w.Equals(o.w);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString()
        => string.Format(CultureInfo.InvariantCulture, "({0:F5}, {1:F5}, {2:F5}, {3:F5})", x, y, z, w);
}
