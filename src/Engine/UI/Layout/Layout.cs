using System.Runtime.CompilerServices;

namespace Engine.UI;

/// <summary>
/// Runs the layout of one canvas: layout groups place their children (parents before children) and size
/// fitters size their element (children before parents). Each component remembers a signature of what its
/// result depends on (its settings, its own rectangle, its children's identity, activity and sizes) and
/// works only when that changed, so a still screen costs one quick walk.
/// </summary>
internal static class Layout
{
    const int MaxPasses = 4;

    public static void Run(RectTransform root)
    {
        if (!root.gameObject.activeInHierarchy) return;
        for (int pass = 0; pass < MaxPasses; pass++)
            if (!Visit(root)) break;
    }

    /// <summary>
    /// True when a size changed that an element visited earlier may depend on. A tree with no change since
    /// the last visit is skipped; the count is taken before the visit, so what the visit itself moves is
    /// looked at once more.
    /// </summary>
    static bool Visit(RectTransform rt)
    {
        if (rt.laidOutTree == rt.treeVersion) return false;
        int seen = rt.treeVersion;
        bool changed = false;
        var group = rt.layoutGroup;
        if (group != null && group.enabled) changed |= group.Refresh();
        int n = rt.childCount;
        for (int i = 0; i < n; i++)
            if (rt.GetChild(i) is RectTransform child && child.gameObject.activeSelf && child.gameObject.IsAlive)
                changed |= Visit(child);
        var fitter = rt.sizeFitter;
        if (fitter != null && fitter.enabled) changed |= fitter.Refresh();
        rt.laidOutTree = seen;
        return changed;
    }

    /// <summary>Sets a layout setting; a change marks the element's tree for the next layout.</summary>
    public static void Set<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed(owner);
    }

    /// <summary>Marks the tree of a layout component's element for the next layout (none before it is attached).</summary>
    public static void Changed(Component c)
    {
        if (c.transformOrNone is RectTransform rt) rt.TreeChanged();
    }

    /// <summary>Whether the child takes part in its parent's layout.</summary>
    public static bool Takes(RectTransform child)
    {
        var go = child.gameObject;
        if (!go.activeSelf || !go.IsAlive) return false;
        var le = child.layoutElement;
        return le == null || !le.enabled || !le.ignoreLayout;
    }

    /// <summary>What a layout of the element's children depends on, besides the component's own settings.</summary>
    public static int ChildrenSignature(RectTransform rt)
    {
        var h = new HashCode();
        h.Add(rt.layoutVersion);
        int n = rt.childCount;
        for (int i = 0; i < n; i++)
        {
            if (rt.GetChild(i) is not RectTransform child) continue;
            h.Add(RuntimeHelpers.GetHashCode(child));
            h.Add(Takes(child));
            h.Add(child.layoutVersion);
            if (child.layoutElement is { } le) h.Add(le.Signature());
        }
        return h.ToHashCode();
    }

    /// <summary>The size the element asks for along an axis (0 width, 1 height).</summary>
    public static float Preferred(RectTransform rt, int axis)
    {
        var le = rt.layoutElement;
        if (le != null && le.enabled)
        {
            float v = axis == 0 ? le.preferredWidth : le.preferredHeight;
            if (v >= 0f) return v;
        }
        var group = rt.layoutGroup;
        if (group != null && group.enabled) return group.GetPreferred(axis);
        if (rt.graphic is Text t && t.enabled) return axis == 0 ? t.preferredWidth : t.preferredHeight;
        return axis == 0 ? rt.rect.width : rt.rect.height;
    }

    /// <summary>
    /// Places a child by its distance from the parent's left and top edges, anchoring it to the parent's
    /// upper-left corner so later size changes of the parent keep it there.
    /// </summary>
    public static void Place(RectTransform child, float left, float top, float width, float height)
    {
        var corner = new Vector2(0f, 1f);
        child.anchorMin = corner;
        child.anchorMax = corner;
        child.sizeDelta = new Vector2(width, height);
        var p = child.pivot;
        child.anchoredPosition = new Vector2(left + width * p.x, -(top + height * (1f - p.y)));
    }
}
