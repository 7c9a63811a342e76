namespace Engine.UI;

/// <summary>
/// The pointer as a handler sees it. The event system keeps one for the pointer and updates it in place;
/// code may build its own to call a handler directly (a gesture ended from code).
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Screen position in pixels, origin bottom-left.</summary>
    public Vector2 position;
    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta;
    public Vector2 pressPosition;
    public Vector2 scrollDelta;
    /// <summary>The element that takes the pointer where it is now (the frontmost raycast target), or none.</summary>
    public GameObject? objectUnderPointer;
    /// <summary>The element that received the press (its down or click handler), or none.</summary>
    public GameObject? pointerPress;
    /// <summary>The element that receives the drag of this press, or none.</summary>
    public GameObject? pointerDrag;
    public bool dragging;
    /// <summary>Whether the drag waits for the pointer to move the threshold; a drag receiver may clear it at the press.</summary>
    public bool useDragThreshold = true;
    /// <summary>Whether releasing over the pressed element counts as a click.</summary>
    public bool eligibleForClick;
    /// <summary>1 for a single press, 2 for the second press of a double tap.</summary>
    public int clickCount;

    public PointerEventData() { }

    public PointerEventData(Vector2 position, GameObject? objectUnderPointer)
    {
        this.position = position;
        this.objectUnderPointer = objectUnderPointer;
    }
}
