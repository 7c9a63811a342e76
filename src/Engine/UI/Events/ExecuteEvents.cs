namespace Engine.UI;

/// <summary>Finds and calls the handlers of one kind on an object or up its parents.</summary>
public static class ExecuteEvents
{
    public static readonly Action<IPointerDownHandler, PointerEventData> pointerDown = static (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEventData> pointerUp = static (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEventData> pointerClick = static (h, e) => h.OnPointerClick(e);
    public static readonly Action<IPointerEnterHandler, PointerEventData> pointerEnter = static (h, e) => h.OnPointerEnter(e);
    public static readonly Action<IPointerExitHandler, PointerEventData> pointerExit = static (h, e) => h.OnPointerExit(e);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> initializePotentialDrag = static (h, e) => h.OnInitializePotentialDrag(e);
    public static readonly Action<IBeginDragHandler, PointerEventData> beginDrag = static (h, e) => h.OnBeginDrag(e);
    public static readonly Action<IDragHandler, PointerEventData> drag = static (h, e) => h.OnDrag(e);
    public static readonly Action<IEndDragHandler, PointerEventData> endDrag = static (h, e) => h.OnEndDrag(e);
    public static readonly Action<IScrollHandler, PointerEventData> scroll = static (h, e) => h.OnScroll(e);

    /// <summary>Calls every enabled handler of the kind on the object; false when it has none (or is gone).</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        if (!target.Exists() || !target!.activeInHierarchy) return false;
        bool any = false;
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T h || !comps[i].isActiveAndEnabled) continue;
            any = true;
            try { call(h, e); }
            catch (Exception ex) { Log.Error($"{typeof(T).Name} of {comps[i]} failed: {ex}"); }
            if (!target.Exists()) break;
        }
        return any;
    }

    /// <summary>Delivers to the first object from <paramref name="start"/> up that handles the kind; that object, or none.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        var target = GetEventHandler<T>(start);
        if (target != null) Execute(target, e, call);
        return target;
    }

    /// <summary>The first object from <paramref name="start"/> up with an enabled handler of the kind, or none.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class
    {
        if (!start.Exists()) return null;
        for (Transform? t = start!.transform; t != null; t = t.parent)
            if (Handles<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    static bool Handles<T>(GameObject go) where T : class
    {
        if (!go.activeInHierarchy) return false;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && comps[i].isActiveAndEnabled) return true;
        return false;
    }
}
