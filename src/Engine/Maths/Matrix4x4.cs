/*
 * Builds, combines, applies and inverts transforms for column vectors. TRS makes a matrix from a
 * position, rotation and scale, and products chain such matrices with the right-hand one acting
 * first. The multiply methods then carry points or directions through the top three rows. A
 * default value is all zeros, not the identity.
 */
namespace Engine;

/// <summary>An affine transform matrix; mRC is row R, column C, acting on column vectors.</summary>
public struct Matrix4x4
{
    public float m00, m01, m02, m03;
    public float m10, m11, m12, m13;
    public float m20, m21, m22, m23;
    public float m30, m31, m32, m33;

    public static Matrix4x4 identity => new() { m00 = 1f, m11 = 1f, m22 = 1f, m33 = 1f };

    /// <summary>
    /// Scales first, then rotates, then moves. Each of the first three columns is a rotated axis
    /// times that axis's scale, and the fourth is the position. The rotation must have unit length,
    /// or the products below add a scale or skew of their own.
    /// </summary>
    public static Matrix4x4 TRS(Vector3 t, Quaternion q, Vector3 s)
    {
        float xx = q.x * q.x, yy = q.y * q.y, zz = q.z * q.z;
        float xy = q.x * q.y, xz = q.x * q.z, yz = q.y * q.z;
        float wx = q.w * q.x, wy = q.w * q.y, wz = q.w * q.z;
        return new Matrix4x4
        {
            m00 = (1f - 2f * (yy + zz)) * s.x, m01 = 2f * (xy - wz) * s.y, m02 = 2f * (xz + wy) * s.z, m03 = t.x,
            m10 = 2f * (xy + wz) * s.x, m11 = (1f - 2f * (xx + zz)) * s.y, m12 = 2f * (yz - wx) * s.z, m13 = t.y,
            m20 = 2f * (xz - wy) * s.x, m21 = 2f * (yz + wx) * s.y, m22 = (1f - 2f * (xx + yy)) * s.z, m23 = t.z,
            m33 = 1f,
        };
    }

    public readonly Vector3 GetPosition() => new(m03, m13, m23);

    /// <summary>
    /// Leaves out the bottom row and any divide by w, so the result is right only for affine
    /// matrices, whose bottom row is 0, 0, 0, 1.
    /// </summary>
    public readonly Vector3 MultiplyPoint3x4(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + m03,
        m10 * p.x + m11 * p.y + m12 * p.z + m13,
        m20 * p.x + m21 * p.y + m22 * p.z + m23);

    /// <summary>
    /// Leaves out the translation column, as a direction has no place; rotation and scale still
    /// apply, so the length may change.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    /// <summary>
    /// The product applies b first, then a, so a parent's matrix goes on the left of its child's.
    /// </summary>
    public static Matrix4x4 operator *(in Matrix4x4 a, in Matrix4x4 b) => new()
    {
        m00 = a.m00 * b.m00 + a.m01 * b.m10 + a.m02 * b.m20 + a.m03 * b.m30,
        m01 = a.m00 * b.m01 + a.m01 * b.m11 + a.m02 * b.m21 + a.m03 * b.m31,
        m02 = a.m00 * b.m02 + a.m01 * b.m12 + a.m02 * b.m22 + a.m03 * b.m32,
        m03 = a.m00 * b.m03 + a.m01 * b.m13 + a.m02 * b.m23 + a.m03 * b.m33,
        m10 = a.m10 * b.m00 + a.m11 * b.m10 + a.m12 * b.m20 + a.m13 * b.m30,
        m11 = a.m10 * b.m01 + a.m11 * b.m11 + a.m12 * b.m21 + a.m13 * b.m31,
        m12 = a.m10 * b.m02 + a.m11 * b.m12 + a.m12 * b.m22 + a.m13 * b.m32,
        m13 = a.m10 * b.m03 + a.m11 * b.m13 + a.m12 * b.m23 + a.m13 * b.m33,
        m20 = a.m20 * b.m00 + a.m21 * b.m10 + a.m22 * b.m20 + a.m23 * b.m30,
        m21 = a.m20 * b.m01 + a.m21 * b.m11 + a.m22 * b.m21 + a.m23 * b.m31,
        m22 = a.m20 * b.m02 + a.m21 * b.m12 + a.m22 * b.m22 + a.m23 * b.m32,
        m23 = a.m20 * b.m03 + a.m21 * b.m13 + a.m22 * b.m23 + a.m23 * b.m33,
        m30 = a.m30 * b.m00 + a.m31 * b.m10 + a.m32 * b.m20 + a.m33 * b.m30,
        m31 = a.m30 * b.m01 + a.m31 * b.m11 + a.m32 * b.m21 + a.m33 * b.m31,
        m32 = a.m30 * b.m02 + a.m31 * b.m12 + a.m32 * b.m22 + a.m33 * b.m32,
        m33 = a.m30 * b.m03 + a.m31 * b.m13 + a.m32 * b.m23 + a.m33 * b.m33,
    };

    /// <summary>Inverse of a general matrix; the zero matrix when it has none.</summary>
    public readonly Matrix4x4 inverse
    {
        get
        {
            // System.Numerics works with row vectors, so the matrix goes in transposed, with the
            // translation in its fourth row. The inverse of a transpose is the transpose of the
            // inverse, so reading the result back transposed below restores this layout; change
            // both or neither.
            var n = new System.Numerics.Matrix4x4(
                m00, m10, m20, m30, m01, m11, m21, m31, m02, m12, m22, m32, m03, m13, m23, m33);
            // A scale of zero on one axis, for example, leaves nothing to invert.
            if (!System.Numerics.Matrix4x4.Invert(n, out var i)) return default;
            return new Matrix4x4
            {
                m00 = i.M11, m10 = i.M12, m20 = i.M13, m30 = i.M14,
                m01 = i.M21, m11 = i.M22, m21 = i.M23, m31 = i.M24,
                m02 = i.M31, m12 = i.M32, m22 = i.M33, m32 = i.M34,
                m03 = i.M41, m13 = i.M42, m23 = i.M43, m33 = i.M44,
            };
        }
    }
}
