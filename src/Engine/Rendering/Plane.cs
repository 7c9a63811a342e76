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
}
