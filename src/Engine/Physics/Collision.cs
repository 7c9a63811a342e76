namespace Engine;

/// <summary>
/// What a component's collision hook is told about the other side of a new contact. The physics world
/// reuses one instance for every report, so it is valid only during the call; copy what must be kept.
/// </summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider collider { get; private set; } = null!;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    /// <summary>Velocity of this side relative to the other when they met.</summary>
    public Vector3 relativeVelocity { get; private set; }
    /// <summary>Where they touch, in world space.</summary>
    public Vector3 point { get; private set; }
    /// <summary>The contact normal, pointing from the other side towards this one.</summary>
    public Vector3 normal { get; private set; }

    internal void Set(Collider other, Vector3 relative, Vector3 at, Vector3 n)
    {
        collider = other;
        relativeVelocity = relative;
        point = at;
        normal = n;
    }
}

// Named after the hooks, so a failure is logged with the hook's name.
internal enum ContactKind : byte { OnTriggerEnter, OnTriggerExit, OnCollisionEnter }

/// <summary>Delivers contact reports to an object's enabled components in attachment order.</summary>
internal static class ContactHooks
{
    public static void Send(GameObject go, ContactKind kind, Collider other, Collision? collision)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.isActiveAndEnabled || c.destroyed) continue;
            try
            {
                switch (kind)
                {
                    case ContactKind.OnTriggerEnter: c.OnTriggerEnter(other); break;
                    case ContactKind.OnTriggerExit: c.OnTriggerExit(other); break;
                    default: c.OnCollisionEnter(collision!); break;
                }
            }
            catch (Exception e) { Log.Error($"{kind} of {c} failed: {e}"); }
        }
    }
}
