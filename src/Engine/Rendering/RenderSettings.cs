namespace Engine;

/// <summary>Scene-wide drawing values the renderer reads every frame. Shadows follow <see cref="Device.shadows"/>.</summary>
public static class RenderSettings
{
    /// <summary>Height of the ground that downward projectors and shadows are laid on.</summary>
    public static float groundHeight { get; set; }
}
