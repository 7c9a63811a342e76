namespace Engine.UI;

/// <summary>
/// Something a canvas draws on an element's rectangle: an <see cref="Image"/> or a <see cref="Text"/>. A
/// raycast target takes the pointer over its rectangle whatever its colour, even fully transparent. One
/// graphic per element.
/// </summary>
public abstract class Graphic : Component
{
    Color colorValue = Color.white;

    /// <summary>Takes the pointer when it is over the rectangle.</summary>
    public bool raycastTarget = true;

    /// <summary>The colour of a control's state (pressed, disabled), multiplied into <see cref="color"/> when drawn.</summary>
    internal Color tint = Color.white;

    public Color color
    {
        get => colorValue;
        set => colorValue = value;
    }

    /// <summary>The element's rect transform, or none on an object that is not a UI element.</summary>
    public RectTransform? rectTransform => transform as RectTransform;

    protected internal override void Awake()
    {
        if (RectTransform.Require(this) is not { } rt) return;
        if (rt.graphic != null && rt.graphic != this)
            Log.Error($"{name} already has a graphic ({rt.graphic.GetType().Name}); {GetType().Name} draws nothing.");
        else rt.graphic = this;
    }

    protected internal override void OnDestroy()
    {
        if (rectTransform is { } rt) ComponentSlot.Release(ref rt.graphic, this);
    }
}
