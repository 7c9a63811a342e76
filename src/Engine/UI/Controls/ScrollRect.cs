namespace Engine.UI;

/// <summary>
/// Shows a part of <see cref="content"/> through <see cref="viewport"/> (the scroll view itself unless set):
/// a drag moves the content with the pointer and the wheel moves it <see cref="scrollSensitivity"/> units a
/// notch, on the enabled axes, always clamped so the content covers the viewport (content smaller than the
/// viewport rests at its pivot side: at the top for a top pivot). The content must be a child of the
/// viewport; its size may come from code or from a layout, and a change of it is clamped again.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public float scrollSensitivity = 30f;

    Vector2 pointerStart, contentStart;
    bool dragging;
    int seenContentVersion = -1, seenViewVersion = -1;

    RectTransform? View => viewport ?? transform as RectTransform;

    /// <summary>Horizontal scroll position: 0 shows the left end, 1 the right end.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>Vertical scroll position: 0 shows the bottom, 1 the top.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 normalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set { SetNormalized(0, value.x); SetNormalized(1, value.y); }
    }

    public void OnInitializePotentialDrag(PointerEventData e) => dragging = false;

    public void OnBeginDrag(PointerEventData e)
    {
        if (!isActiveAndEnabled || content == null || View is not { } view) return;
        // Measured from the press, so the content stays under the finger that moved past the drag threshold.
        if (!view.ScreenPointToLocal(e.pressPosition, out pointerStart)) return;
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || !isActiveAndEnabled || content == null || View is not { } view) return;
        if (!view.ScreenPointToLocal(e.position, out var now)) return;
        Vector2 target = contentStart + (now - pointerStart);
        MoveTo(target);
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (!isActiveAndEnabled || content == null) return;
        Vector2 d = e.scrollDelta;
        // The wheel turned away from the user shows what lies above, so the content moves down.
        d.y = -d.y;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(d.x) > MathF.Abs(d.y)) d.y = d.x;
            d.x = 0f;
        }
        else if (horizontal && !vertical)
        {
            if (MathF.Abs(d.y) > MathF.Abs(d.x)) d.x = d.y;
            d.y = 0f;
        }
        MoveTo(content.anchoredPosition + d * scrollSensitivity);
    }

    /// <summary>Clamps again after the content or the viewport changed size.</summary>
    protected internal override void LateUpdate()
    {
        if (content == null || View is not { } view) return;
        if (content.rectVersion == seenContentVersion && view.rectVersion == seenViewVersion) return;
        seenContentVersion = content.rectVersion;
        seenViewVersion = view.rectVersion;
        MoveTo(content.anchoredPosition);
    }

    void MoveTo(Vector2 target)
    {
        if (content == null) return;
        Vector2 now = content.anchoredPosition;
        if (!horizontal) target.x = now.x;
        if (!vertical) target.y = now.y;
        content.anchoredPosition = target;
        content.anchoredPosition = target + ClampOffset();
    }

    /// <summary>Content bounds in the viewport's space, widened to the viewport's size around the content's pivot when smaller.</summary>
    bool Bounds(out Rect view, out Vector2 min, out Vector2 max)
    {
        view = default;
        min = max = default;
        if (content == null || View is not { } vp) return false;
        view = vp.rect;
        Rect cr = content.rect;
        var toView = vp.worldToLocalMatrix * content.localToWorldMatrix;
        Vector3 a = toView.MultiplyPoint3x4(new Vector3(cr.xMin, cr.yMin, 0f));
        Vector3 b = toView.MultiplyPoint3x4(new Vector3(cr.xMax, cr.yMax, 0f));
        min = Vector2.Min(a, b);
        max = Vector2.Max(a, b);
        Vector2 pivot = content.pivot;
        float ex = view.width - (max.x - min.x), ey = view.height - (max.y - min.y);
        if (ex > 0f) { min.x -= ex * pivot.x; max.x += ex * (1f - pivot.x); }
        if (ey > 0f) { min.y -= ey * pivot.y; max.y += ey * (1f - pivot.y); }
        return true;
    }

    Vector2 ClampOffset()
    {
        if (!Bounds(out var view, out var min, out var max)) return Vector2.zero;
        var off = Vector2.zero;
        if (horizontal)
        {
            float toMin = view.xMin - min.x, toMax = view.xMax - max.x;
            if (toMin < -0.001f) off.x = toMin;
            else if (toMax > 0.001f) off.x = toMax;
        }
        if (vertical)
        {
            float toMax = view.yMax - max.y, toMin = view.yMin - min.y;
            if (toMax > 0.001f) off.y = toMax;
            else if (toMin < -0.001f) off.y = toMin;
        }
        return off;
    }

    float GetNormalized(int axis)
    {
        if (!Bounds(out var view, out var min, out var max)) return 0f;
        float hidden = axis == 0 ? (max.x - min.x) - view.width : (max.y - min.y) - view.height;
        if (hidden <= 0.001f) return 0f;
        float shown = axis == 0 ? view.xMin - min.x : view.yMin - min.y;
        return shown / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (content == null || !Bounds(out var view, out var min, out var max)) return;
        float hidden = axis == 0 ? (max.x - min.x) - view.width : (max.y - min.y) - view.height;
        float desiredMin = (axis == 0 ? view.xMin : view.yMin) - Mathf.Clamp01(value) * MathF.Max(0f, hidden);
        float delta = desiredMin - (axis == 0 ? min.x : min.y);
        var p = content.anchoredPosition;
        if (axis == 0) p.x += delta; else p.y += delta;
        content.anchoredPosition = p;
        content.anchoredPosition = p + ClampOffset();
    }
}
