namespace Engine;

/// <summary>Scene-wide drawing switches the renderer reads every frame.</summary>
public static class RenderSettings
{
    /// <summary>Soft shadows under units and buildings (the "Shadow" setting).</summary>
    public static bool shadows { get; set; } = true;

    /// <summary>Height of the ground that downward projectors and shadows are laid on.</summary>
    public static float groundHeight { get; set; }
}
