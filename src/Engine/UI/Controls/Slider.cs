namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> (whole numbers when asked, rounded
/// halves to even) chosen by pressing or dragging along the control. <see cref="fillRect"/> stretches from
/// the start to the value and <see cref="handleRect"/> sits at it; both move along their parent's rectangle.
/// Setting the value from code raises <see cref="onValueChanged"/> when it changes.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    float minValueField, maxValueField = 1f, current;
    bool wholeNumbersField;
    Direction directionField = Direction.LeftToRight;
    RectTransform? fill, handle;

    public readonly UiEvent<float> onValueChanged = new();

    public RectTransform? fillRect { get => fill; set { fill = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }
    public Direction direction { get => directionField; set { directionField = value; UpdateVisuals(); } }

    public float minValue { get => minValueField; set { minValueField = value; Set(current, true); UpdateVisuals(); } }
    public float maxValue { get => maxValueField; set { maxValueField = value; Set(current, true); UpdateVisuals(); } }
    public bool wholeNumbers { get => wholeNumbersField; set { wholeNumbersField = value; Set(current, true); UpdateVisuals(); } }

    public float value
    {
        get => current;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 at the start.</summary>
    public float normalizedValue
    {
        get => Mathf.InverseLerp(minValueField, maxValueField, current);
        set => this.value = Mathf.Lerp(minValueField, maxValueField, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float input, bool notify)
    {
        float lo = MathF.Min(minValueField, maxValueField), hi = MathF.Max(minValueField, maxValueField);
        float v = Mathf.Clamp(input, lo, hi);
        if (wholeNumbersField) v = Mathf.Round(v);
        if (v == current) return;
        current = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    bool Vertical => directionField is Direction.BottomToTop or Direction.TopToBottom;
    bool Reversed => directionField is Direction.RightToLeft or Direction.TopToBottom;

    void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = Vertical ? 1 : 0;
        if (fill != null)
        {
            Vector2 min = Vector2.zero, max = Vector2.one;
            if (Reversed) { if (axis == 0) min.x = 1f - n; else min.y = 1f - n; }
            else { if (axis == 0) max.x = n; else max.y = n; }
            fill.anchorMin = min;
            fill.anchorMax = max;
        }
        if (handle != null)
        {
            float at = Reversed ? 1f - n : n;
            handle.anchorMin = axis == 0 ? new Vector2(at, 0f) : new Vector2(0f, at);
            handle.anchorMax = axis == 0 ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (Acts) Follow(e);
    }

    public void OnInitializePotentialDrag(PointerEventData e) => e.useDragThreshold = false;

    public void OnDrag(PointerEventData e)
    {
        if (Acts) Follow(e);
    }

    /// <summary>Moves the value to where the pointer is along the track (the handle's or fill's parent, else the slider).</summary>
    void Follow(PointerEventData e)
    {
        var track = (handle?.parent ?? fill?.parent) as RectTransform ?? rectTransform;
        if (track == null || !track.ScreenPointToLocal(e.position, out var local)) return;
        Rect r = track.rect;
        int axis = Vertical ? 1 : 0;
        float size = axis == 0 ? r.width : r.height;
        if (size <= 0f) return;
        float t = Mathf.Clamp01(axis == 0 ? (local.x - r.xMin) / size : (local.y - r.yMin) / size);
        normalizedValue = Reversed ? 1f - t : t;
    }
}
