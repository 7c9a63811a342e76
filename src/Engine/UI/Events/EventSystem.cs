namespace Engine.UI;

/// <summary>
/// Delivers the pointer (the mouse, which is one finger) to the UI once a frame, after the canvases have
/// been walked: enter and exit as the frontmost raycast target under it changes; down to the first handler
/// up from that target; drag to the first drag handler up from it, once the pointer has moved
/// <see cref="dragThreshold"/> pixels (a drag taken by another element than the pressed one cancels the
/// press: the pressed element gets its up and no click); up to the pressed element wherever the release
/// happens, and click when the release is over it; the wheel to the first scroll handler. It also holds the
/// selection, the input field that takes typed text.
/// </summary>
public sealed class EventSystem
{
    readonly UiSystem ui;
    readonly PointerEventData pointer = new();
    GameObject? hovered;
    GameObject? selected;
    bool pressed;

    /// <summary>Pixels the pointer must move from the press before a drag begins.</summary>
    public float dragThreshold = 10f;

    internal EventSystem(UiSystem ui) { this.ui = ui; }

    public static EventSystem current => UiSystem.Current.events;

    /// <summary>The pointer as of this frame's delivery.</summary>
    public PointerEventData pointerData => pointer;

    /// <summary>Whether a UI element takes the pointer where it is (so the world below should not react to it).</summary>
    public bool IsPointerOverGameObject() => pointer.objectUnderPointer.Exists();

    public GameObject? currentSelectedGameObject => selected.Exists() ? selected : null;

    /// <summary>Moves the selection; the element losing it hears <see cref="IDeselectHandler.OnDeselect"/>.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (go == selected) return;
        var old = selected;
        selected = go;
        if (!old.Exists()) return;
        var comps = old!.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IDeselectHandler h) continue;
            try { h.OnDeselect(); }
            catch (Exception e) { Log.Error($"OnDeselect of {comps[i]} failed: {e}"); }
        }
    }

    internal void Process()
    {
        Vector2 pos = Input.mousePosition;
        pointer.delta = pos - pointer.position;
        pointer.position = pos;
        var target = ui.Raycast(pos);
        var over = target != null ? target.gameObject : null;
        pointer.objectUnderPointer = over;

        UpdateHover(over);
        if (Input.GetMouseButtonDown(0)) Press(over);
        if (pressed) Drag();
        if (Input.GetMouseButtonUp(0) && pressed) Release(over);

        var wheel = Input.mouseScrollDelta;
        if (wheel.x != 0f || wheel.y != 0f)
        {
            pointer.scrollDelta = wheel;
            ExecuteEvents.ExecuteHierarchy(over, pointer, ExecuteEvents.scroll);
        }
        else pointer.scrollDelta = Vector2.zero;
    }

    void Press(GameObject? over)
    {
        pressed = true;
        pointer.pressPosition = pointer.position;
        pointer.delta = Vector2.zero;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        pointer.useDragThreshold = true;
        pointer.clickCount = Input.touchCount > 0 ? Input.GetTouch(0).tapCount : 1;

        // A press anywhere but on the selection (or inside it) ends the selection.
        if (selected.Exists() && (over == null || !over.transform.IsChildOf(selected!.transform)))
            SetSelectedGameObject(null);

        var press = ExecuteEvents.ExecuteHierarchy(over, pointer, ExecuteEvents.pointerDown)
                    ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        pointer.pointerPress = press;
        pointer.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (pointer.pointerDrag != null) ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.initializePotentialDrag);
    }

    void Drag()
    {
        var target = pointer.pointerDrag;
        if (target == null) return;
        if (!target.Exists())
        {
            pointer.pointerDrag = null;
            return;
        }
        if (!pointer.dragging)
        {
            if (pointer.useDragThreshold && (pointer.position - pointer.pressPosition).sqrMagnitude < dragThreshold * dragThreshold) return;
            pointer.dragging = true;
            ExecuteEvents.Execute(target, pointer, ExecuteEvents.beginDrag);
            if (pointer.pointerPress != null && pointer.pointerPress != target)
            {
                ExecuteEvents.Execute(pointer.pointerPress, pointer, ExecuteEvents.pointerUp);
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
            }
        }
        if (pointer.delta.x != 0f || pointer.delta.y != 0f) ExecuteEvents.Execute(target, pointer, ExecuteEvents.drag);
    }

    void Release(GameObject? over)
    {
        pressed = false;
        var press = pointer.pointerPress;
        if (press != null)
        {
            ExecuteEvents.Execute(press, pointer, ExecuteEvents.pointerUp);
            if (pointer.eligibleForClick && press == ExecuteEvents.GetEventHandler<IPointerClickHandler>(over))
                ExecuteEvents.Execute(press, pointer, ExecuteEvents.pointerClick);
        }
        if (pointer.dragging && pointer.pointerDrag != null) ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.endDrag);
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
        pointer.dragging = false;
        pointer.eligibleForClick = false;
    }

    /// <summary>Sends exit up from the old target and enter up from the new one, short of the parents they share.</summary>
    void UpdateHover(GameObject? over)
    {
        if (over == hovered) return;
        var old = hovered.Exists() ? hovered : null;
        hovered = over;
        var common = CommonParent(old, over);
        for (Transform? t = old?.transform; t != null && t != common; t = t.parent)
            ExecuteEvents.Execute(t.gameObject, pointer, ExecuteEvents.pointerExit);
        for (Transform? t = over?.transform; t != null && t != common; t = t.parent)
            ExecuteEvents.Execute(t.gameObject, pointer, ExecuteEvents.pointerEnter);
    }

    static Transform? CommonParent(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (Transform? t = a.transform; t != null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t;
        return null;
    }
}
