namespace Engine;

/// <summary>
/// A downward ground projector: lays its material's pattern on the ground below it, in a rectangle
/// 2 × <see cref="orthographicSize"/> deep (along the projector's up axis as seen from above) and
/// <see cref="aspectRatio"/> times as wide (along its right axis). Turned about the vertical with its object.
/// </summary>
public sealed class Projector : Component, ISlotted
{
    public Material? material;
    public float orthographicSize = 1f;
    public float aspectRatio = 1f;

    int ISlotted.Slot { get; set; } = -1;

    protected internal override void OnEnable() => RenderWorld.Current.projectors.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.projectors.Remove(this);

    /// <summary>
    /// The rectangle on the ground: its centre, the half-width axis (right) and the half-depth axis, both
    /// horizontal and already scaled to the half sizes.
    /// </summary>
    public void GetGroundRect(out Vector3 center, out Vector3 halfRight, out Vector3 halfUp)
    {
        var t = transform;
        center = t.position;
        center.y = RenderSettings.groundHeight;
        Vector3 r = Flatten(t.right, t.forward), u = Flatten(t.up, t.forward);
        halfRight = r * (orthographicSize * aspectRatio);
        halfUp = u * orthographicSize;
    }

    /// <summary>An axis laid flat on the ground; an axis pointing straight down falls back to the other one.</summary>
    static Vector3 Flatten(Vector3 axis, Vector3 fallback)
    {
        var flat = new Vector3(axis.x, 0f, axis.z);
        if (flat.sqrMagnitude < 1E-6f) flat = new Vector3(fallback.x, 0f, fallback.z);
        return flat.normalized;
    }
}
