namespace Engine.UI;

/// <summary>
/// The UI of one host. In the input phase of every frame it fits the screen canvases to the window, redoes
/// the layouts whose inputs changed, walks the screen canvases into the <see cref="drawList"/> and lets the
/// <see cref="EventSystem"/> deliver the pointer. The renderer calls <see cref="CollectDrawList"/> when it
/// draws, which repeats the fitting, layout and walk for what changed during the frame and adds the world
/// canvases (which take no pointer, so the input phase skips them).
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    // In drawing order; each canvas knows its place, so enabling and disabling one searches nothing.
    readonly OrderedSlots<Canvas> canvases = new();
    bool sortNeeded;
    IFontMetrics metrics = new FixedAdvanceFontMetrics();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The current host's UI.</summary>
    public static UiSystem Current => Host.Current.GetSystem<UiSystem>();

    public EventSystem events { get; }
    public UiDrawList drawList { get; } = new();

    /// <summary>How texts are measured; the backend sets the font it draws with.</summary>
    public IFontMetrics fontMetrics
    {
        get => metrics;
        set => metrics = value ?? throw new ArgumentNullException(nameof(value));
    }

    public UiSystem() { events = new EventSystem(this); }

    public void Step()
    {
        Refresh(withWorld: false);
        events.Process();
    }

    /// <summary>Brings layouts up to date and refills the draw list; for the renderer, once a frame when it draws.</summary>
    public UiDrawList CollectDrawList()
    {
        Refresh(withWorld: true);
        return drawList;
    }

    internal void Add(Canvas c)
    {
        if (canvases.Contains(c)) return;
        // A canvas enabled last goes last among its equals: only one that sorts before the last needs a sort.
        var last = canvases.Last;
        if (last != null && last.sortingOrder > c.sortingOrder) sortNeeded = true;
        canvases.Add(c);
    }

    internal void Remove(Canvas c) => canvases.Remove(c);

    internal void CanvasesChanged() => sortNeeded = true;

    /// <summary>The frontmost graphic under a screen point that takes the pointer, as of the last walk.</summary>
    internal Graphic? Raycast(Vector2 screenPoint) => drawList.Raycast(screenPoint);

    void Refresh(bool withWorld)
    {
        if (sortNeeded) SortCanvases();
        drawList.Begin();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            bool isWorld = c.renderMode == RenderMode.WorldSpace;
            if (isWorld && !withWorld) continue;
            var rt = c.rectTransform!;
            if (!rt.gameObject.activeInHierarchy || !rt.gameObject.IsAlive) continue;
            c.Fit();
            Layout.Run(rt);
            Visit(rt, c, isWorld, 1f, true, false, default);
        }
        drawList.End();
    }

    /// <summary>Keeps equal sort orders in the order the canvases were enabled.</summary>
    void SortCanvases()
    {
        sortNeeded = false;
        canvases.SortStable(BySortingOrder);
    }

    static readonly Comparison<Canvas> BySortingOrder = static (a, b) => a.sortingOrder.CompareTo(b.sortingOrder);

    void Visit(RectTransform rt, Canvas canvas, bool isWorld, float alpha, bool blocks, bool clipped, Rect clip)
    {
        var group = rt.canvasGroup;
        if (group != null && group.enabled)
        {
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
            blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
        }

        var g = rt.graphic;
        var mask = rt.mask;
        bool drawn = g != null && g.enabled, masks = mask != null && mask.enabled;
        if (drawn || masks)
        {
            var m = rt.localToWorldMatrix;
            Rect r = rt.rect;
            Vector3 c0 = m.MultiplyPoint3x4(new Vector3(r.xMin, r.yMin, 0f)), c1 = m.MultiplyPoint3x4(new Vector3(r.xMin, r.yMax, 0f));
            Vector3 c2 = m.MultiplyPoint3x4(new Vector3(r.xMax, r.yMax, 0f)), c3 = m.MultiplyPoint3x4(new Vector3(r.xMax, r.yMin, 0f));
            Rect bounds = Bounds2D(c0, c1, c2, c3);
            if (drawn)
            {
                ref var item = ref drawList.Add(isWorld);
                item.graphic = g!;
                item.canvas = canvas;
                item.matrix = m;
                item.rect = r;
                item.corner0 = c0;
                item.corner1 = c1;
                item.corner2 = c2;
                item.corner3 = c3;
                item.bounds = bounds;
                item.rotated = m.m01 != 0f || m.m10 != 0f;
                var col = g!.color * g.tint;
                col.a *= alpha;
                item.color = col;
                item.clipped = clipped;
                item.clip = clip;
                item.raycast = !isWorld && blocks && g.raycastTarget;
                if (g is Text t) t.EnsureLayout();
            }
            if (masks)
            {
                clip = clipped ? Intersect(clip, bounds) : bounds;
                clipped = true;
            }
        }

        int n = rt.childCount;
        for (int i = 0; i < n; i++)
        {
            if (rt.GetChild(i) is not RectTransform child) continue;
            var go = child.gameObject;
            if (!go.activeSelf || !go.IsAlive) continue;
            Visit(child, canvas, isWorld, alpha, blocks, clipped, clip);
        }
    }

    static Rect Bounds2D(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        float x0 = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), x1 = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        float y0 = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)), y1 = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
