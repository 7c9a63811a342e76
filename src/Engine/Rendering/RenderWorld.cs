namespace Engine;

/// <summary>
/// What a host has to draw: its enabled cameras, lights, renderers, ground projectors and blob shadows. The
/// components enter and leave on enable and disable; the backend walks the lists each frame without allocating.
/// Headless nothing is drawn, so the step does nothing.
/// </summary>
public sealed class RenderWorld : IFrameSystem
{
    public FramePhase Phase => FramePhase.Draw;

    internal readonly SlotList<Camera> cameras = new(4);
    internal readonly SlotList<Light> lights = new(2);
    internal readonly SlotList<Renderer> renderers = new(1024);
    internal readonly SlotList<Projector> projectors = new(32);
    internal readonly SlotList<BlobShadow> shadows = new(128);

    /// <summary>Enabled renderers (for statistics).</summary>
    public int rendererCount => renderers.Count;

    public static RenderWorld Current => Host.Current.GetSystem<RenderWorld>();

    public void Step() { }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera, else none.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.CompareTag(Camera.MainCameraTag)) return c;
                first ??= c;
            }
            return first;
        }
    }
}
