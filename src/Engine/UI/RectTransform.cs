namespace Engine.UI;

/// <summary>
/// The placement of a UI element: a rectangle anchored in its parent's rectangle. The anchors are fractions
/// of the parent's rectangle; the pivot is the fraction of this rectangle that sits on the anchor reference
/// point plus <see cref="anchoredPosition"/>; <see cref="sizeDelta"/> is the size beyond the anchors' span.
/// A rect transform without a rect-transform parent (a canvas root, a world gauge under a unit) measures
/// against an empty parent rectangle, so its size is its size delta.
/// <para>
/// The local position (of <see cref="Transform"/>) always holds the placement: the anchored position is read
/// from it. A change of the parent's rectangle, of the anchors or of the pivot keeps the anchored position,
/// moving the element with its anchors; a parent change that does not keep the world placement keeps the
/// anchored position too, so a panel anchored to a corner lands in that corner of its new parent.
/// </para>
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMinValue = new(0.5f, 0.5f), anchorMaxValue = new(0.5f, 0.5f), pivotValue = new(0.5f, 0.5f);
    Vector2 sizeDeltaValue = new(100f, 100f);
    Vector2 referencePoint;
    Rect cachedRect = new(-50f, -50f, 100f, 100f);

    /// <summary>Counts changes of the rectangle's size or pivot (texts and layout compare it).</summary>
    internal int rectVersion;
    /// <summary>Counts changes that can change a layout of this element's parent: its rectangle or its preferred size.</summary>
    internal int layoutVersion;

    /// <summary>
    /// Counts changes inside the element's tree that can move, resize or re-lay out something in it: its own
    /// rectangle, a text's or a layout component's settings, and any descendant's placement, rectangle,
    /// activity or order. The layout skips trees that did not change, and the draw walk trusts the boxes and
    /// the hidden children it worked out while the count holds.
    /// </summary>
    internal int treeVersion;
    /// <summary>The tree's count when the layout last visited it, taken before that visit's own changes.</summary>
    internal int laidOutTree = -1;
    Rect extent;
    int extentTree = -1;
    List<Rect>? childBoxes;
    int childBoxesTree = -1;
    // The children of a crowded element (a long list) worth visiting, as of a tree count, a world placement
    // and a cull rectangle: a still list walks only the rows in view.
    internal List<RectTransform>? shownChildren;
    internal int shownTree = -1, shownWorld = -1;
    internal Rect shownCull;

    // The UI components of this element, so the per-frame walks need no component search.
    internal Graphic? graphic;
    internal CanvasGroup? canvasGroup;
    internal RectMask? mask;
    internal LayoutGroup? layoutGroup;
    internal ContentSizeFitter? sizeFitter;
    internal LayoutElement? layoutElement;

    /// <summary>The rectangle in the element's own space: its pivot is the origin.</summary>
    public Rect rect => cachedRect;

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { if (anchorMinValue != value) { anchorMinValue = value; Refresh(true); } }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { if (anchorMaxValue != value) { anchorMaxValue = value; Refresh(true); } }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set { if (pivotValue != value) { pivotValue = value; Refresh(true); } }
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set { if (sizeDeltaValue != value) { sizeDeltaValue = value; Refresh(true); } }
    }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get { var p = localPosition; return new Vector2(p.x - referencePoint.x, p.y - referencePoint.y); }
        set
        {
            var p = localPosition;
            float x = referencePoint.x + value.x, y = referencePoint.y + value.y;
            if (p.x != x || p.y != y) localPosition = new Vector3(x, y, p.z);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDeltaValue, pivotValue);
        set
        {
            Vector2 d = value - offsetMin;
            SetSizeAndPosition(sizeDeltaValue - d, anchoredPosition + Vector2.Scale(d, Vector2.one - pivotValue));
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + Vector2.Scale(sizeDeltaValue, Vector2.one - pivotValue);
        set
        {
            Vector2 d = value - offsetMax;
            SetSizeAndPosition(sizeDeltaValue + d, anchoredPosition + Vector2.Scale(d, pivotValue));
        }
    }

    void SetSizeAndPosition(Vector2 newSizeDelta, Vector2 newAnchored)
    {
        sizeDelta = newSizeDelta;
        anchoredPosition = newAnchored;
    }

    /// <summary>Gives the rectangle a size along one axis (0 x, 1 y) whatever the anchors' span.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float newSize)
    {
        Rect pr = ParentRect();
        float span = axis == 0 ? pr.width * (anchorMaxValue.x - anchorMinValue.x) : pr.height * (anchorMaxValue.y - anchorMinValue.y);
        var d = sizeDeltaValue;
        if (axis == 0) d.x = newSize - span; else d.y = newSize - span;
        sizeDelta = d;
    }

    /// <summary>The four corners in world space (for a screen canvas: screen pixels), counter-clockwise from the lower left.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        Rect r = rect;
        var m = localToWorldMatrix;
        corners[0] = m.MultiplyPoint3x4(new Vector3(r.xMin, r.yMin, 0f));
        corners[1] = m.MultiplyPoint3x4(new Vector3(r.xMin, r.yMax, 0f));
        corners[2] = m.MultiplyPoint3x4(new Vector3(r.xMax, r.yMax, 0f));
        corners[3] = m.MultiplyPoint3x4(new Vector3(r.xMax, r.yMin, 0f));
    }

    /// <summary>
    /// Converts a screen point to this element's space (exact for screen canvases, whose world space is the
    /// screen's pixels). False when the element is flat on the screen's normal.
    /// </summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var inv = worldToLocalMatrix;
        if (inv.m33 == 0f) { local = default; return false; }
        Vector3 p = inv.MultiplyPoint3x4(new Vector3(screenPoint.x, screenPoint.y, 0f));
        local = new Vector2(p.x, p.y);
        return true;
    }

    /// <summary>Whether a screen point lies on this element's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
        => ScreenPointToLocal(screenPoint, out var local) && rect.Contains(local);

    /// <summary>The component's rect transform; logs and answers none when the object is not a UI element.</summary>
    internal static RectTransform? Require(Component c)
    {
        if (c.transform is RectTransform rt) return rt;
        Log.Error($"{c.GetType().Name} on {c.name} needs a RectTransform.");
        return null;
    }

    /// <summary>
    /// A child that joins a parent, even one it left before, is placed by the parent's layout anew: whatever moved
    /// it while it was away (the pool puts its objects back where their template stands) is not the layout's.
    /// </summary>
    protected override void OnParentChanged(bool worldPositionStays)
    {
        layoutVersion++;
        Refresh(!worldPositionStays);
    }

    /// <summary>Notes a change in this element's tree (see <see cref="treeVersion"/>) here and in every element above.</summary>
    internal void TreeChanged()
    {
        for (RectTransform? t = this; t != null; t = t.parent as RectTransform) t.treeVersion++;
    }

    /// <summary>
    /// The box, in the element's own space, around its drawn rectangle and those of its active descendants;
    /// worked out again only after a change in its tree.
    /// </summary>
    internal Rect Extent()
    {
        if (extentTree == treeVersion) return extent;
        Rect e = DrawnRect();
        if (childCount > 0)
        {
            var boxes = ChildBoxes();
            for (int i = 0; i < boxes.Count; i++)
                if (boxes[i].width >= 0f) e = Union(e, boxes[i]);
        }
        extent = e;
        extentTree = treeVersion;
        return e;
    }

    /// <summary>
    /// Each child's <see cref="Extent"/> in this element's space, by child index; a negative width for a child
    /// that is inactive, gone or no UI element. Their placements inside the element are all the boxes depend
    /// on, so a list that scrolls keeps them.
    /// </summary>
    internal List<Rect> ChildBoxes()
    {
        var boxes = childBoxes ??= new List<Rect>(childCount);
        if (childBoxesTree == treeVersion) return boxes;
        boxes.Clear();
        for (int i = 0; i < childCount; i++)
        {
            if (GetChild(i) is RectTransform c && c.gameObject.activeSelf && c.gameObject.IsAlive)
                boxes.Add(BoxOf(Matrix4x4.TRS(c.localPosition, c.localRotation, c.localScale), c.Extent()));
            else boxes.Add(new Rect(0f, 0f, -1f, -1f));
        }
        childBoxesTree = treeVersion;
        return boxes;
    }

    /// <summary>The rectangle, grown to the lines of a text that may overflow it.</summary>
    internal Rect DrawnRect()
    {
        Rect r = cachedRect;
        if (graphic is Text t && t.MayOverflow) r = Union(r, t.LinesBox());
        return r;
    }

    /// <summary>The axis-aligned box (in x and y) of a rectangle's corners under a matrix.</summary>
    internal static Rect BoxOf(in Matrix4x4 m, Rect r)
    {
        Vector3 a = m.MultiplyPoint3x4(new Vector3(r.xMin, r.yMin, 0f)), b = m.MultiplyPoint3x4(new Vector3(r.xMin, r.yMax, 0f));
        Vector3 c = m.MultiplyPoint3x4(new Vector3(r.xMax, r.yMax, 0f)), d = m.MultiplyPoint3x4(new Vector3(r.xMax, r.yMin, 0f));
        float x0 = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), x1 = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        float y0 = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)), y1 = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    static Rect Union(Rect a, Rect b)
    {
        float x0 = MathF.Min(a.xMin, b.xMin), y0 = MathF.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(a.xMax, b.xMax) - x0, MathF.Max(a.yMax, b.yMax) - y0);
    }

    Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    /// <summary>
    /// Recomputes the anchor reference point and size from the parent. With <paramref name="keepAnchored"/>
    /// the anchored position stays and the local position follows the new reference point.
    /// </summary>
    void Refresh(bool keepAnchored)
    {
        Rect pr = ParentRect();
        float minX = pr.x + pr.width * anchorMinValue.x, maxX = pr.x + pr.width * anchorMaxValue.x;
        float minY = pr.y + pr.height * anchorMinValue.y, maxY = pr.y + pr.height * anchorMaxValue.y;
        var newRef = new Vector2(minX + (maxX - minX) * pivotValue.x, minY + (maxY - minY) * pivotValue.y);
        float w = maxX - minX + sizeDeltaValue.x, h = maxY - minY + sizeDeltaValue.y;
        var newRect = new Rect(-pivotValue.x * w, -pivotValue.y * h, w, h);

        if (keepAnchored && (newRef.x != referencePoint.x || newRef.y != referencePoint.y))
        {
            var p = localPosition;
            localPosition = new Vector3(p.x + newRef.x - referencePoint.x, p.y + newRef.y - referencePoint.y, p.z);
        }
        referencePoint = newRef;

        if (newRect.x == cachedRect.x && newRect.y == cachedRect.y && newRect.width == cachedRect.width && newRect.height == cachedRect.height)
            return;
        // The children's reference points hang on this rectangle's corner, which moves with the size and the pivot.
        cachedRect = newRect;
        rectVersion++;
        layoutVersion++;
        TreeChanged();
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.Refresh(true);
    }
}
