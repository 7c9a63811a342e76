/*
 * Builds world-space collision shapes through one factory per kind and answers nearest-point
 * queries on them. All kinds share one struct, so a factory fills only the fields its kind uses
 * and the rest stay zero; kind decides which are meaningful. Each factory also derives a bounding
 * box and a reach from the same inputs, and these are stored, not recomputed. Move a finished
 * shape with Translate, since writing a position field directly leaves the others stale.
 */
namespace Engine;

internal enum ShapeKind : byte { Sphere, Capsule, Box, Plane }

/// <summary>
/// A collider's shape placed in the world: what queries and contacts test against. Capsules are a segment
/// <see cref="p0"/>–<see cref="p1"/> with a radius; boxes carry their three world axes and half sizes; a plane
/// is the top of the solid half-space below it.
/// </summary>
internal struct WorldShape
{
    public ShapeKind kind;
    public Vector3 center;
    public Vector3 p0, p1;
    public float radius;
    public Vector3 axisX, axisY, axisZ;
    public Vector3 half;
    public Vector3 normal;
    public Bounds bounds;
    /// <summary>Radius of a sphere about <see cref="center"/> holding the whole shape (unbounded for a plane).</summary>
    public float reach;

    public static WorldShape Sphere(Vector3 center, float radius) => new()
    {
        kind = ShapeKind.Sphere,
        center = center,
        p0 = center,
        p1 = center,
        radius = radius,
        reach = radius,
        bounds = new Bounds(center, new Vector3(2f * radius, 2f * radius, 2f * radius)),
    };

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
    {
        var s = new WorldShape { kind = ShapeKind.Capsule, p0 = p0, p1 = p1, center = (p0 + p1) * 0.5f, radius = radius };
        // Half the segment plus one cap: ends 4 apart with radius 1 give a reach of 3.
        s.reach = radius + (p1 - p0).magnitude * 0.5f;
        var r = new Vector3(radius, radius, radius);
        s.bounds.SetMinMax(Vector3.Min(p0, p1) - r, Vector3.Max(p0, p1) + r);
        return s;
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var s = new WorldShape
        {
            kind = ShapeKind.Box,
            center = center,
            p0 = center,
            p1 = center,
            axisX = rotation * Vector3.right,
            axisY = rotation * Vector3.up,
            axisZ = rotation * Vector3.forward,
            half = half,
            reach = half.magnitude,
        };
        // Each world extent sums the half sizes weighted by how far their axes lean that way. Half
        // sizes of 1 turned 45 degrees about z give about 1.41 in x and y, and 1 in z.
        var e = new Vector3(
            MathF.Abs(s.axisX.x) * half.x + MathF.Abs(s.axisY.x) * half.y + MathF.Abs(s.axisZ.x) * half.z,
            MathF.Abs(s.axisX.y) * half.x + MathF.Abs(s.axisY.y) * half.y + MathF.Abs(s.axisZ.y) * half.z,
            MathF.Abs(s.axisX.z) * half.x + MathF.Abs(s.axisY.z) * half.y + MathF.Abs(s.axisZ.z) * half.z);
        s.bounds = new Bounds(center, e * 2f);
        return s;
    }

    public static WorldShape Plane(Vector3 point, Vector3 normal)
    {
        // Huge but finite, because infinite corners would turn sums such as min plus max into NaN.
        const float far = 1E+18f;
        return new WorldShape
        {
            kind = ShapeKind.Plane,
            center = point,
            p0 = point,
            p1 = point,
            normal = normal.normalized,
            reach = float.PositiveInfinity,
            bounds = new Bounds(point, new Vector3(far, far, far)),
        };
    }

    /// <summary>
    /// Axes, half sizes, normal, radius and reach do not depend on position, so they stay as they
    /// are.
    /// </summary>
    public void Translate(Vector3 d)
    {
        center += d;
        p0 += d;
        p1 += d;
        bounds.center += d;
    }

    /// <summary>
    /// Meaningful for boxes only: other kinds leave the axes zero, which gives a zero result. Dot
    /// products undo ToWorld because the axes are perpendicular and of unit length.
    /// </summary>
    public readonly Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 v = worldPoint - center;
        return new Vector3(Vector3.Dot(v, axisX), Vector3.Dot(v, axisY), Vector3.Dot(v, axisZ));
    }

    public readonly Vector3 ToLocalDirection(Vector3 d) => new(Vector3.Dot(d, axisX), Vector3.Dot(d, axisY), Vector3.Dot(d, axisZ));

    public readonly Vector3 ToWorldDirection(Vector3 d) => axisX * d.x + axisY * d.y + axisZ * d.z;

    public readonly Vector3 ToWorld(Vector3 local) => center + ToWorldDirection(local);

    /// <summary>The point of the shape nearest to <paramref name="p"/>; the point itself when it lies inside.</summary>
    public readonly Vector3 ClosestPoint(Vector3 p)
    {
        switch (kind)
        {
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
            {
                Vector3 q = Geometry.ClosestOnSegment(p0, p1, p);
                Vector3 d = p - q;
                float sq = d.sqrMagnitude;
                // With radius 2 and p 5 away from q, d is scaled by 2/5. The inside test also
                // catches a zero distance before the division.
                return sq <= radius * radius ? p : q + d * (radius / MathF.Sqrt(sq));
            }
            case ShapeKind.Box:
            {
                Vector3 l = ToLocal(p);
                return ToWorld(new Vector3(Mathf.Clamp(l.x, -half.x, half.x), Mathf.Clamp(l.y, -half.y, half.y), Mathf.Clamp(l.z, -half.z, half.z)));
            }
            default:
            {
                // Signed height above the surface, which relies on the unit normal; at 3, the
                // point drops by 3 along it.
                float h = Vector3.Dot(p - center, normal);
                return h <= 0f ? p : p - normal * h;
            }
        }
    }
}
