namespace Engine.UI;

/// <summary>Overrides the size a layout gives an element (a negative value keeps the measured one), or keeps it out of the layout.</summary>
public sealed class LayoutElement : Component
{
    bool ignoreLayoutValue;
    float preferredWidthValue = -1f;
    float preferredHeightValue = -1f;

    public bool ignoreLayout { get => ignoreLayoutValue; set => Layout.Set(this, ref ignoreLayoutValue, value); }
    public float preferredWidth { get => preferredWidthValue; set => Layout.Set(this, ref preferredWidthValue, value); }
    public float preferredHeight { get => preferredHeightValue; set => Layout.Set(this, ref preferredHeightValue, value); }

    internal int Signature() => HashCode.Combine(enabled, ignoreLayout, preferredWidth, preferredHeight);

    protected internal override void Awake()
    {
        if (RectTransform.Require(this) is { } rt) rt.layoutElement = this;
    }

    protected internal override void OnEnable() => Layout.Changed(this);
    protected internal override void OnDisable() => Layout.Changed(this);

    protected internal override void OnDestroy()
    {
        if (transform is RectTransform rt) ComponentSlot.Release(ref rt.layoutElement, this);
    }
}
