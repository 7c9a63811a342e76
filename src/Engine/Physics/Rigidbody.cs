namespace Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons applied over one fixed step: velocity += force / mass × step.</summary>
    Force,
    /// <summary>An acceleration applied over one fixed step, whatever the mass.</summary>
    Acceleration,
    /// <summary>An instant change of momentum: velocity += impulse / mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Moves its object by velocity, gravity and drag in the physics world's fixed steps, resting on what its
/// colliders touch with friction. Bodies do not turn: their colliders keep the rotation their object has.
/// A kinematic body is moved only by its transform and pushes nothing. On an object whose navigation agent
/// is enabled, a body at rest leaves the moving to the agent; a push (a knockback) slides it over the ground
/// against its drag, and the agent follows it.
/// </summary>
public sealed class Rigidbody : Component, ISlotted
{
    float bodyMass = 1f;
    bool kinematic;
    PhysicsWorld? world;
    readonly List<Collider> colliderBuffer = new(4);

    public float drag;
    public bool useGravity = true;
    public Vector3 velocity;
    /// <summary>Layers whose colliders this body passes through (contacts and their reports); none by default.</summary>
    public int excludeLayers;

    int slot = -1;
    int ISlotted.Slot { get => slot; set => slot = value; }
    internal NavAgent? agent;
    /// <summary>The enabled colliders that move with this body.</summary>
    internal readonly List<Collider> colliders = new(2);
    // Colliders touched in the last step, each with the registration it had, so a collider that leaves the
    // world and comes back counts as a new touch.
    internal readonly List<ContactRecord> contacts = new(4);
    internal readonly List<ContactRecord> previousContacts = new(4);

    public float mass
    {
        get => bodyMass;
        set => bodyMass = value > 1E-6f && !float.IsNaN(value) ? value : 1E-6f;
    }

    /// <summary>A kinematic body ignores forces and gravity; switching either way forgets its contacts.</summary>
    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value) return;
            kinematic = value;
            if (value) velocity = Vector3.zero;
            contacts.Clear();
            previousContacts.Clear();
        }
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    /// <summary>Changes the velocity at once; a force counts as applied over one fixed step. Kinematic bodies ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (kinematic) return;
        velocity += mode switch
        {
            ForceMode.Force => force * (PhysicsWorld.fixedDeltaTime / bodyMass),
            ForceMode.Acceleration => force * PhysicsWorld.fixedDeltaTime,
            ForceMode.Impulse => force / bodyMass,
            _ => force,
        };
    }

    /// <summary>Whether an enabled navigation agent on the same object owns the movement at rest.</summary>
    internal bool AgentDriven => agent != null && agent.isActiveAndEnabled;

    protected internal override void OnEnable()
    {
        agent = GetComponent<NavAgent>();
        if (agent != null) agent.body = this;
        world = Host.Current.GetSystem<PhysicsWorld>();
        world.Add(this);
        RefreshColliders();
    }

    protected internal override void OnDisable()
    {
        world?.Remove(this);
        world = null;
        // A pooled object comes back at rest.
        velocity = Vector3.zero;
        contacts.Clear();
        previousContacts.Clear();
        RefreshColliders();
    }

    /// <summary>Points the colliders of this object and its children at the body they now move with.</summary>
    void RefreshColliders()
    {
        gameObject.GetComponentsInChildren(colliderBuffer);
        for (int i = 0; i < colliderBuffer.Count; i++)
        {
            var c = colliderBuffer[i];
            if (c.isActiveAndEnabled) c.SetBody(BodyOf(c));
        }
        colliderBuffer.Clear();
    }

    /// <summary>The nearest enabled body on the collider's object or a parent.</summary>
    internal static Rigidbody? BodyOf(Collider c)
    {
        for (var t = c.transform; t != null; t = t.parent)
        {
            var b = t.gameObject.GetComponent<Rigidbody>();
            if (b != null && b.isActiveAndEnabled) return b;
        }
        return null;
    }
}

internal readonly struct ContactRecord
{
    public readonly Collider collider;
    public readonly int registration;

    public ContactRecord(Collider collider)
    {
        this.collider = collider;
        registration = collider.registration;
    }

    public bool Same(ContactRecord o) => collider == o.collider && registration == o.registration;
}
