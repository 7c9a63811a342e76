namespace Engine;

/// <summary>
/// What a host has to draw: its enabled cameras, lights, renderers, ground projectors and blob shadows. The
/// components enter and leave on enable and disable; the backend walks the lists each frame without allocating.
/// Headless nothing is drawn, so the step does nothing.
/// </summary>
public sealed class RenderWorld : IFrameSystem
{
    public FramePhase Phase => FramePhase.Draw;

    public RenderList<Camera> cameras { get; } = new();
    public RenderList<Light> lights { get; } = new();
    public RenderList<Renderer> renderers { get; } = new();
    public RenderList<Projector> projectors { get; } = new();
    public RenderList<BlobShadow> shadows { get; } = new();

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

/// <summary>An unordered list with constant-time removal; each member remembers its own slot.</summary>
public sealed class RenderList<T> where T : class, IRenderListMember
{
    readonly List<T> items = new(64);

    public int Count => items.Count;
    public T this[int index] => items[index];

    internal void Add(T item)
    {
        if (item.RenderSlot >= 0) return;
        item.RenderSlot = items.Count;
        items.Add(item);
    }

    internal void Remove(T item)
    {
        int slot = item.RenderSlot;
        if (slot < 0 || slot >= items.Count || items[slot] != item) return;
        int last = items.Count - 1;
        items[slot] = items[last];
        items[slot].RenderSlot = slot;
        items.RemoveAt(last);
        item.RenderSlot = -1;
    }
}

/// <summary>A component held in a <see cref="RenderList{T}"/>.</summary>
public interface IRenderListMember
{
    int RenderSlot { get; set; }
}
