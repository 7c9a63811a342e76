namespace Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the world; its world space is the screen's pixels (origin bottom-left, y up).</summary>
    ScreenSpaceOverlay,
    /// <summary>Placed in the world like any object (a gauge over a unit); drawn with the 3D scene.</summary>
    WorldSpace,
}

/// <summary>
/// The root of a tree of UI elements. A screen canvas must be a root object: each frame it covers the
/// screen, its size being the screen's divided by its scale factor (from a <see cref="CanvasScaler"/>, else 1).
/// Screen canvases draw in ascending <see cref="sortingOrder"/>, canvases of equal order in the order they were
/// enabled; a canvas drawn later is in front and takes the pointer first. A world canvas follows its parent
/// (a unit) and takes no pointer.
/// </summary>
public sealed class Canvas : Component, ISlotted
{
    RenderMode mode = RenderMode.ScreenSpaceOverlay;
    int listSlot = -1;
    int ISlotted.Slot { get => listSlot; set => listSlot = value; }
    int order;
    internal CanvasScaler? scaler;
    internal UiSystem? system;

    public RenderMode renderMode
    {
        get => mode;
        set { if (mode != value) { mode = value; system?.CanvasesChanged(); } }
    }

    public int sortingOrder
    {
        get => order;
        set { if (order != value) { order = value; system?.CanvasesChanged(); } }
    }

    /// <summary>Canvas units to screen pixels.</summary>
    public float scaleFactor { get; private set; } = 1f;

    public RectTransform? rectTransform => transform as RectTransform;

    protected internal override void Awake()
    {
        RectTransform.Require(this);
        scaler ??= GetComponent<CanvasScaler>();
    }

    protected internal override void OnEnable()
    {
        if (rectTransform == null) return;
        system = UiSystem.Current;
        system.Add(this);
        Fit();
    }

    protected internal override void OnDisable() => system?.Remove(this);

    /// <summary>Covers the screen at the current scale (screen canvases only); touches the transform only on a change.</summary>
    internal void Fit()
    {
        if (mode != RenderMode.ScreenSpaceOverlay || rectTransform is not { } rt) return;
        int w = Screen.width, h = Screen.height;
        float s = scaler != null && scaler.isActiveAndEnabled ? scaler.ScaleFor(w, h) : 1f;
        scaleFactor = s;
        var scale = new Vector3(s, s, 1f);
        if (rt.localScale != scale) rt.localScale = scale;
        if (rt.localRotation != Quaternion.identity) rt.localRotation = Quaternion.identity;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(w / s, h / s);
        var centre = new Vector3(w * 0.5f, h * 0.5f, 0f);
        if (rt.localPosition != centre) rt.localPosition = centre;
    }
}
