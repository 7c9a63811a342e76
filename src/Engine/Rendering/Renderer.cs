namespace Engine;

/// <summary>
/// Something drawn in the world with a material. The renderer reads it each frame; <see cref="bounds"/> is its
/// world box (for view tests). A material may be shared: changing it changes every renderer that uses it.
/// </summary>
public abstract class Renderer : Component, ISlotted
{
    Material? mat;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>The renderer's material; one of its own is made on first use.</summary>
    public Material material
    {
        get => mat ??= new Material(Color.white);
        set => mat = value;
    }

    /// <summary>The material as given, possibly shared with other renderers.</summary>
    public Material sharedMaterial
    {
        get => material;
        set => mat = value;
    }

    public Color color
    {
        get => material.color;
        set => material.color = value;
    }

    /// <summary>World-space box around what is drawn.</summary>
    public abstract Bounds bounds { get; }

    protected internal override void OnEnable() => RenderWorld.Current.renderers.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.renderers.Remove(this);

    /// <summary>The world box of the local box (centre, extents) under the object's placement.</summary>
    protected Bounds WorldBounds(Vector3 localCenter, Vector3 localExtents)
    {
        var m = transform.localToWorldMatrix;
        Vector3 c = m.MultiplyPoint3x4(localCenter);
        Vector3 e = new(
            MathF.Abs(m.m00) * localExtents.x + MathF.Abs(m.m01) * localExtents.y + MathF.Abs(m.m02) * localExtents.z,
            MathF.Abs(m.m10) * localExtents.x + MathF.Abs(m.m11) * localExtents.y + MathF.Abs(m.m12) * localExtents.z,
            MathF.Abs(m.m20) * localExtents.x + MathF.Abs(m.m21) * localExtents.y + MathF.Abs(m.m22) * localExtents.z);
        return new Bounds { center = c, extents = e };
    }
}
