namespace Engine;

/// <summary>
/// The scene's directional light, shining along its transform's forward, plus the ambient light that reaches
/// every face. With no light the renderer uses <see cref="DefaultDirection"/> and the default colours.
/// </summary>
public sealed class Light : Component, ISlotted
{
    public static readonly Vector3 DefaultDirection = new Vector3(0.35f, -1f, 0.55f).normalized;

    public Color color = new(1f, 0.97f, 0.9f, 1f);
    public float intensity = 0.75f;
    public Color ambient = new(0.5f, 0.52f, 0.58f, 1f);

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>The first enabled light, or none.</summary>
    public static Light? main
    {
        get
        {
            if (!Host.HasCurrent) return null;
            var lights = RenderWorld.Current.lights;
            return lights.Count > 0 ? lights[0] : null;
        }
    }

    public Vector3 direction => transform.forward;

    protected internal override void OnEnable() => RenderWorld.Current.lights.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.lights.Remove(this);
}
