namespace Engine;

/// <summary>A box in its object's space that shapes the walkable ground: a surface to walk on or an obstacle to keep out of.</summary>
public abstract class NavArea : Component
{
    Vector3 centre;
    Vector3 extent;
    NavigationWorld? world;
    internal int seenVersion = int.MinValue;
    /// <summary>The cells this obstacle blocks on the grid, as it was last laid.</summary>
    internal Footprint footprint;

    private protected NavArea(Vector3 size) { extent = size; }

    /// <summary>Centre of the box in the object's local space.</summary>
    public Vector3 center
    {
        get => centre;
        set { centre = value; world?.MarkChanged(this); }
    }

    /// <summary>Size of the box in the object's local space.</summary>
    public Vector3 size
    {
        get => extent;
        set { extent = value; world?.MarkChanged(this); }
    }

    /// <summary>The world box around the area's corners.</summary>
    internal Bounds WorldBounds()
    {
        var t = transform;
        Vector3 h = extent * 0.5f;
        var b = new Bounds(t.TransformPoint(centre - h), Vector3.zero);
        for (int i = 1; i < 8; i++)
            b.Encapsulate(t.TransformPoint(centre + new Vector3((i & 1) != 0 ? h.x : -h.x, (i & 2) != 0 ? h.y : -h.y, (i & 4) != 0 ? h.z : -h.z)));
        return b;
    }

    protected internal override void OnEnable()
    {
        world = Host.Current.GetSystem<NavigationWorld>();
        world.Add(this);
    }

    protected internal override void OnDisable()
    {
        world?.Remove(this);
        world = null;
    }
}

/// <summary>
/// Walkable ground: the top of a box (its local x–z rectangle of <see cref="NavArea.size"/> at the height of
/// <see cref="NavArea.center"/>), as the object places it; a flat plane is a box of no height.
/// </summary>
public sealed class NavSurface : NavArea
{
    public NavSurface() : base(new Vector3(10f, 0f, 10f)) { }
}

/// <summary>A box that agents keep out of, by the navigation world's agent radius.</summary>
public sealed class NavObstacle : NavArea
{
    public NavObstacle() : base(Vector3.one) { }
}
