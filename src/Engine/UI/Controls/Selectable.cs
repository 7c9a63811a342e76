namespace Engine.UI;

/// <summary>Colours a control's graphic takes in its states; multiplied into the graphic's own colour.</summary>
public struct ColorBlock
{
    public Color normalColor, highlightedColor, pressedColor, disabledColor;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f, 1f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
    };
}

/// <summary>
/// The base of the controls: interactable or not (itself and every canvas group above it), and tinting its
/// <see cref="targetGraphic"/> as the pointer hovers over it and presses it.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool interactableValue = true;
    bool hovered, pressedDown;

    /// <summary>The graphic the state colours tint; the control's own graphic unless set.</summary>
    public Graphic? targetGraphic;
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            RefreshState();
        }
    }

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!interactableValue) return false;
        for (Transform? t = transform; t != null; t = t.parent)
        {
            if (t is not RectTransform rt || rt.canvasGroup is not { } g || !g.enabled) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Whether a pointer event should act: the control is enabled, active and interactable.</summary>
    private protected bool Acts => isActiveAndEnabled && IsInteractable();

    internal void RefreshState()
    {
        // The graphic may be added after the control, so look again until there is one.
        var g = targetGraphic ??= GetComponent<Graphic>();
        if (g == null) return;
        g.tint = !IsInteractable() ? colors.disabledColor
            : pressedDown ? colors.pressedColor
            : hovered ? colors.highlightedColor
            : colors.normalColor;
    }

    protected internal override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnEnable() => RefreshState();

    protected internal override void OnDisable()
    {
        hovered = pressedDown = false;
        RefreshState();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!Acts) return;
        pressedDown = true;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        pressedDown = false;
        RefreshState();
    }

    public void OnPointerEnter(PointerEventData e)
    {
        hovered = true;
        RefreshState();
    }

    public void OnPointerExit(PointerEventData e)
    {
        hovered = false;
        RefreshState();
    }
}
