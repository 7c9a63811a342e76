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
    /// <summary>An element with at least this many children keeps the list of those in view between frames.</summary>
    const int CrowdedChildren = 8;

    // In drawing order; each canvas knows its place, so enabling and disabling one searches nothing.
    readonly OrderedSlots<Canvas> canvases = new();
    bool sortNeeded;
    IFontMetrics metrics = new FixedAdvanceFontMetrics();

    /// <summary>Canvas groups set to ignore the groups above them; while there are none, a see-through group that lets the pointer pass hides its whole tree.</summary>
    internal int groupsIgnoringParents;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The current host's UI.</summary>
    public static UiSystem Current => Host.Current.GetSystem<UiSystem>();

    public EventSystem events { get; }
    public UiDrawList drawList { get; } = new();

    /// <summary>How texts are measured; the backend sets the font it draws with.</summary>
    public IFontMetrics fontMetrics
    {
        get => metrics;
        set
        {
            metrics = value ?? throw new ArgumentNullException(nameof(value));
            // Every text may measure differently now, and with it every layout.
            for (int i = 0; i < canvases.Count; i++) canvases[i].rectTransform?.TreeChanged();
        }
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

    /// <summary>
    /// Lays out the element's whole tree now instead of at the next frame, for a panel that measures its
    /// content (a list's rows, a fitted text) in the frame it opens.
    /// </summary>
    public void LayOutNow(RectTransform element)
    {
        var root = element;
        while (root.parent is RectTransform p) root = p;
        if (root.gameObject.GetComponent<Canvas>() is { } canvas) canvas.Fit();
        Layout.Run(root);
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
            Visit(rt, c, isWorld, 1f, true, false, default, new Rect(0f, 0f, Screen.width, Screen.height));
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

    /// <summary>
    /// Adds the element's graphic and walks its children. On screen canvases what cannot show is left out:
    /// a graphic outside <paramref name="cull"/> (the screen, within the masks above it) or of no size (at
    /// scale 0), a child tree whose box lies outside it, and the whole tree under a fully transparent group
    /// that lets the pointer through. None of these could take the pointer either.
    /// </summary>
    void Visit(RectTransform rt, Canvas canvas, bool isWorld, float alpha, bool blocks, bool clipped, Rect clip, Rect cull)
    {
        var group = rt.canvasGroup;
        if (group != null && group.enabled)
        {
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
            blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
        }
        if (alpha <= 0f && !blocks && groupsIgnoringParents == 0) return;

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
            if (drawn && (isWorld || Shows(g is Text t && t.MayOverflow ? RectTransform.BoxOf(m, rt.DrawnRect()) : bounds, cull)))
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
                if (g is Text text) text.EnsureLayout();
            }
            if (masks)
            {
                clip = clipped ? Intersect(clip, bounds) : bounds;
                clipped = true;
                cull = Intersect(cull, bounds);
            }
        }

        int n = rt.childCount;
        if (n == 0) return;
        if (!isWorld && n >= CrowdedChildren)
        {
            var shown = ShownChildren(rt, cull);
            for (int i = 0; i < shown.Count; i++) Visit(shown[i], canvas, isWorld, alpha, blocks, clipped, clip, cull);
            return;
        }
        for (int i = 0; i < n; i++)
        {
            if (rt.GetChild(i) is not RectTransform child) continue;
            var go = child.gameObject;
            if (!go.activeSelf || !go.IsAlive) continue;
            // A leaf's own graphic is tested as it is added; a tree is tested by its box first.
            if (!isWorld && child.childCount > 0 && !Shows(RectTransform.BoxOf(child.localToWorldMatrix, child.Extent()), cull)) continue;
            Visit(child, canvas, isWorld, alpha, blocks, clipped, clip, cull);
        }
    }

    /// <summary>
    /// The children of a crowded element whose boxes reach into the cull rectangle, worked out again only after
    /// a change. For an element that is not turned, the cull rectangle is brought into its space once and
    /// tested against the children's boxes there, which a scrolling list does not change.
    /// </summary>
    static List<RectTransform> ShownChildren(RectTransform rt, Rect cull)
    {
        var list = rt.shownChildren ??= new List<RectTransform>();
        // Reading the placement brings the world version up to date before it is compared.
        var m = rt.localToWorldMatrix;
        if (rt.shownTree == rt.treeVersion && rt.shownWorld == rt.version && Same(rt.shownCull, cull)) return list;
        list.Clear();
        int n = rt.childCount;
        bool upright = m.m01 == 0f && m.m10 == 0f && m.m00 != 0f && m.m11 != 0f;
        var boxes = upright ? rt.ChildBoxes() : null;
        Rect local = upright ? ToLocal(m, cull) : default;
        for (int i = 0; i < n; i++)
        {
            if (rt.GetChild(i) is not RectTransform child) continue;
            var go = child.gameObject;
            if (!go.activeSelf || !go.IsAlive) continue;
            bool shows = boxes != null
                ? Shows(boxes[i], local)
                : Shows(RectTransform.BoxOf(child.localToWorldMatrix, child.Extent()), cull);
            if (shows) list.Add(child);
        }
        rt.shownTree = rt.treeVersion;
        rt.shownWorld = rt.version;
        rt.shownCull = cull;
        return list;
    }

    /// <summary>A screen rectangle in the space of an element that is scaled and moved but not turned.</summary>
    static Rect ToLocal(in Matrix4x4 m, Rect r)
    {
        float x0 = (r.xMin - m.m03) / m.m00, x1 = (r.xMax - m.m03) / m.m00;
        float y0 = (r.yMin - m.m13) / m.m11, y1 = (r.yMax - m.m13) / m.m11;
        return new Rect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
    }

    /// <summary>Whether a screen box has an area and reaches into the cull rectangle.</summary>
    static bool Shows(Rect box, Rect cull)
        => box.width > 0f && box.height > 0f && box.xMax > cull.xMin && box.xMin < cull.xMax && box.yMax > cull.yMin && box.yMin < cull.yMax;

    static bool Same(Rect a, Rect b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;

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
