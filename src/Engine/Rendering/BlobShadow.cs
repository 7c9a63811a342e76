namespace Engine;

/// <summary>
/// A soft shadow on the ground under an object: round (an ellipse of <see cref="size"/>) for units, or a
/// soft-edged rectangle for buildings. Scaled and turned with its object; drawn only while shadows are on
/// (<see cref="Device.shadows"/>).
/// </summary>
public sealed class BlobShadow : Component, ISlotted
{
    /// <summary>Width (local x) and depth (local z) in world units before the object's scale.</summary>
    public Vector2 size = new(1f, 1f);
    public float opacity = 0.45f;
    public bool rectangular;
    /// <summary>Width of the fading edge, as a share of the smaller half size.</summary>
    public float softness = 0.5f;
    /// <summary>Height of what casts the shadow; the shadow moves away from the light by part of the length it would cast.</summary>
    public float height;

    int ISlotted.Slot { get; set; } = -1;

    protected internal override void OnEnable() => RenderWorld.Current.shadows.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.shadows.Remove(this);
}
