namespace Engine;

/// <summary>Whether a query meets trigger colliders.</summary>
public enum QueryTriggers
{
    Ignore,
    Collide,
}

/// <summary>The nearest hit of a cast.</summary>
public struct RaycastHit
{
    /// <summary>Where the ray (or the swept sphere's surface) met the collider.</summary>
    public Vector3 point;
    /// <summary>The surface normal at the hit, facing the caster.</summary>
    public Vector3 normal;
    /// <summary>How far the ray's origin (the sphere's centre) travelled before the hit.</summary>
    public float distance;
    /// <summary>The collider hit; set whenever the cast reports a hit.</summary>
    public Collider collider;

    public readonly Transform transform => collider.transform;
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}

/// <summary>
/// Queries against the colliders of the running host. Casts report the nearest hit only, skip colliders
/// that already overlap their start, and meet triggers only when asked.
/// </summary>
public static class Physics
{
    static Host? cachedHost;
    static PhysicsWorld? cachedWorld;

    /// <summary>The running host's physics world.</summary>
    public static PhysicsWorld World
    {
        get
        {
            var host = Host.Current;
            if (host != cachedHost || cachedWorld == null)
            {
                cachedWorld = host.GetSystem<PhysicsWorld>();
                cachedHost = host;
            }
            return cachedWorld;
        }
    }

    public static Vector3 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask, QueryTriggers queryTriggers = QueryTriggers.Ignore)
        => World.Cast(origin, 0f, direction, out hit, maxDistance, layerMask, queryTriggers);

    /// <summary>Sweeps a sphere of <paramref name="radius"/> from <paramref name="origin"/> along <paramref name="direction"/>.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask, QueryTriggers queryTriggers = QueryTriggers.Ignore)
        => World.Cast(origin, radius, direction, out hit, maxDistance, layerMask, queryTriggers);

    /// <summary>Fills <paramref name="results"/> with colliders touching the sphere and returns how many; never more than fit.</summary>
    public static int OverlapSphere(Vector3 position, float radius, Collider[] results, int layerMask = Layers.AllMask,
        QueryTriggers queryTriggers = QueryTriggers.Ignore)
        => World.OverlapSphere(position, radius, results, layerMask, queryTriggers);

    /// <summary>Stops (or restores) contacts and trigger reports between two layers.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => World.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !World.LayersCollide(layer1, layer2);

    /// <summary>Makes queries see objects moved since the last step or the frame's first query.</summary>
    public static void SyncTransforms() => World.SyncTransforms();
}
