namespace Engine;

/// <summary>
/// A shape on the object's layer that casts, overlaps and bodies meet. A trigger meets no cast (unless the
/// query asks for triggers) and stops no body; it reports the colliders that enter and leave it.
/// </summary>
public abstract class Collider : Component, ISlotted
{
    bool trigger;
    Vector3 centre;
    PhysicsWorld? world;
    Rigidbody? body;

    // Bookkeeping of the physics world.
    internal int index = -1;
    int ISlotted.Slot { get => index; set => index = value; }
    internal int registration;
    internal WorldShape shape;
    internal int syncedVersion = int.MinValue;
    internal bool shapeChanged = true;
    internal int mark;
    /// <summary>For a trigger the colliders inside it; for any other collider the triggers it is inside.</summary>
    internal readonly List<Collider> triggerContacts = new();

    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            world?.OnTriggerFlagChanged(this);
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 center { get => centre; set => SetShape(ref centre, value); }

    /// <summary>The rigid body this collider moves with: one on its object or a parent.</summary>
    public Rigidbody? attachedRigidbody => body;

    /// <summary>The world box around the shape, from the transform as it is now.</summary>
    public Bounds bounds => ComputeShape().bounds;

    /// <summary>The point of the collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => ComputeShape().ClosestPoint(position);

    internal abstract WorldShape ComputeShape();

    /// <summary>Stores a shape setting; the world rebuilds the shape before its next query or step.</summary>
    protected void SetShape<T>(ref T field, T value)
    {
        field = value;
        shapeChanged = true;
        world?.OnShapeChanged();
    }

    protected internal override void OnEnable()
    {
        SetBody(Rigidbody.BodyOf(this));
        world = Host.Current.GetSystem<PhysicsWorld>();
        world.Add(this);
    }

    protected internal override void OnDisable()
    {
        world?.Remove(this);
        world = null;
        SetBody(null);
    }

    internal void SetBody(Rigidbody? b)
    {
        if (body == b) return;
        body?.colliders.Remove(this);
        body = b;
        b?.colliders.Add(this);
    }

    /// <summary>The largest absolute scale factor, which sizes spheres and capsule radii.</summary>
    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}

/// <summary>A sphere around <see cref="Collider.center"/>; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    float r = 0.5f;

    public float radius { get => r; set => SetShape(ref r, value); }

    internal override WorldShape ComputeShape()
    {
        var t = transform;
        Vector3 s = t.lossyScale;
        return WorldShape.Sphere(t.TransformPoint(center), MathF.Abs(r) * MaxAbs(MaxAbs(s.x, s.y), s.z));
    }
}

/// <summary>A capsule: a cylinder with round ends along one local axis (0 x, 1 y, 2 z); height includes the ends.</summary>
public sealed class CapsuleCollider : Collider
{
    float r = 0.5f, h = 2f;
    int axis = 1;

    public float radius { get => r; set => SetShape(ref r, value); }

    public float height { get => h; set => SetShape(ref h, value); }

    /// <summary>The local axis the capsule lies along: 0 x, 1 y (the default), 2 z.</summary>
    public int direction { get => axis; set => SetShape(ref axis, Math.Clamp(value, 0, 2)); }

    internal override WorldShape ComputeShape()
    {
        var t = transform;
        Vector3 s = t.lossyScale;
        float along = MathF.Abs(s[axis]);
        float across = MaxAbs(s[(axis + 1) % 3], s[(axis + 2) % 3]);
        float radiusWorld = MathF.Abs(r) * across;
        float halfSegment = MathF.Max(0f, MathF.Abs(h) * along * 0.5f - radiusWorld);
        var localAxis = Vector3.zero;
        localAxis[axis] = 1f;
        Vector3 dir = t.rotation * localAxis;
        Vector3 c = t.TransformPoint(center);
        return WorldShape.Capsule(c - dir * halfSegment, c + dir * halfSegment, radiusWorld);
    }
}

/// <summary>A box of <see cref="size"/> around <see cref="Collider.center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 extent = Vector3.one;

    public Vector3 size { get => extent; set => SetShape(ref extent, value); }

    internal override WorldShape ComputeShape()
    {
        var t = transform;
        Vector3 s = t.lossyScale;
        var half = new Vector3(MathF.Abs(extent.x * s.x), MathF.Abs(extent.y * s.y), MathF.Abs(extent.z * s.z)) * 0.5f;
        return WorldShape.Box(t.TransformPoint(center), t.rotation, half);
    }
}

/// <summary>
/// An unbounded plane through the object's position (plus <see cref="Collider.center"/>) facing its up
/// direction; everything below it counts as inside. Pick surfaces use it so a ray from above never misses.
/// </summary>
public sealed class PlaneCollider : Collider
{
    internal override WorldShape ComputeShape()
    {
        var t = transform;
        return WorldShape.Plane(t.TransformPoint(center), t.up);
    }
}
