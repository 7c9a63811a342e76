/*
 * Builds small UI trees and plays pointer and keyboard input into them for the tests. Canvas makes
 * the root, and Rect is the base on which Image and Stretch place their elements. Click and Drag
 * are sequences of Step, which sets the input and then runs one host frame. PointerLog is a
 * component that tests attach to elements to record the events they receive.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Builds small UI trees and drives the pointer through whole frames.</summary>
public static class Ui
{
    public const float Frame = 1f / 60f;

    public static RectTransform Canvas(int sortingOrder = 0, float match = 0f, Vector2? reference = null)
    {
        // The RectTransform is handed to the constructor so that it becomes the object's
        // transform; the cast on return depends on it.
        var go = new GameObject("Canvas", new RectTransform());
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.matchWidthOrHeight = match;
        // Without a reference the scaler keeps its own default resolution.
        if (reference is { } r) scaler.referenceResolution = r;
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return (RectTransform)go.transform;
    }

    public static RectTransform Rect(string name, Transform parent, float x, float y, float w, float h)
    {
        var rt = new RectTransform();
        var go = new GameObject(name, rt);
        // The element joins its parent first, and x, y, w and h are then set relative to it.
        rt.SetParent(parent, false);
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    /// <summary>A rectangle with an image, placed by its centre relative to the parent's centre.</summary>
    public static Image Image(string name, Transform parent, float x, float y, float w, float h)
        => Rect(name, parent, x, y, w, h).gameObject.AddComponent<Image>();

    public static RectTransform Stretch(string name, Transform parent)
    {
        var rt = Rect(name, parent, 0, 0, 0, 0);
        // With the anchors on the parent's opposite corners, a zero size delta means exactly the
        // parent's size, and the element follows when the parent is resized.
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
        return rt;
    }

    public static void Step(Host host, Vector2 pointer, bool down = false, float wheel = 0f, string? typed = null, bool backspace = false, bool enter = false)
    {
        // The state describes this frame alone: an omitted argument means released or not typed.
        // To hold the button over several frames, pass down: true in each of them.
        Input.BeginFrame(new InputFrame
        {
            mousePosition = pointer,
            leftButton = down,
            scroll = new Vector2(0f, wheel),
            typed = typed,
            backspace = backspace,
            enter = enter,
        });
        host.Step(Frame);
    }

    public static void Click(Host host, Vector2 at)
    {
        // Press and release need separate frames, since one frame carries a single button state.
        Step(host, at, down: true);
        Step(host, at, down: false);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in steps to <paramref name="to"/> and releases there.</summary>
    public static void Drag(Host host, Vector2 from, Vector2 to, int steps = 5)
    {
        Step(host, from, down: true);
        // The cast avoids integer division, which would give 0 until the last step. That step
        // reaches the target with the button still down, so the release adds no movement. By
        // default a drag takes seven frames.
        for (int i = 1; i <= steps; i++) Step(host, Vector2.Lerp(from, to, i / (float)steps), down: true);
        Step(host, to, down: false);
    }

    /// <summary>The screen point at the centre of an element.</summary>
    public static Vector2 Centre(RectTransform rt) => rt.TransformPoint(rt.rect.center);
}

/// <summary>Writes every pointer event it receives into a journal.</summary>
public sealed class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Each log starts with its own list; tests may assign one list to several logs to get a common
    /// order.
    /// </summary>
    public List<string> journal = new();

    /// <summary>
    /// Entries start with the name of the element that handles the event, as in "a.down", even if
    /// the pointer is over a child.
    /// </summary>
    void Note(string what) => journal.Add($"{name}.{what}");

    public void OnPointerDown(PointerEventData e) => Note("down");
    public void OnPointerUp(PointerEventData e) => Note("up");
    public void OnPointerClick(PointerEventData e) => Note("click");
    public void OnPointerEnter(PointerEventData e) => Note("enter");
    public void OnPointerExit(PointerEventData e) => Note("exit");
    public void OnBeginDrag(PointerEventData e) => Note("begin");
    public void OnDrag(PointerEventData e) => Note("drag");
    public void OnEndDrag(PointerEventData e) => Note("end");
    public void OnScroll(PointerEventData e) => Note("scroll");
}
