namespace Engine;

/// <summary>A plane: points p with dot(normal, p) + distance = 0; the normal side is "in front".</summary>
public struct Plane
{
    public Vector3 normal;
    public float distance;

    public Plane(Vector3 normal, float distance) { this.normal = normal; this.distance = distance; }

    public Plane(Vector3 inNormal, Vector3 inPoint)
    {
        normal = inNormal.normalized;
        distance = -Vector3.Dot(normal, inPoint);
    }

    public readonly float GetDistanceToPoint(Vector3 p) => Vector3.Dot(normal, p) + distance;

    public readonly bool GetSide(Vector3 p) => GetDistanceToPoint(p) > 0f;

    /// <summary>Where the ray meets the plane: true with the distance along the ray when it meets it ahead.</summary>
    public readonly bool Raycast(Ray ray, out float enter)
    {
        float d = Vector3.Dot(ray.direction, normal);
        float num = -Vector3.Dot(ray.origin, normal) - distance;
        if (MathF.Abs(d) < 1E-6f)
        {
            enter = 0f;
            return false;
        }
        enter = num / d;
        return enter > 0f;
    }
}
