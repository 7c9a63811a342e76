namespace Engine.UI;

/// <summary>Overrides the size a layout gives an element (a negative value keeps the measured one), or keeps it out of the layout.</summary>
public sealed class LayoutElement : Component
{
    public bool ignoreLayout;
    public float preferredWidth = -1f;
    public float preferredHeight = -1f;

    internal int Signature() => HashCode.Combine(enabled, ignoreLayout, preferredWidth, preferredHeight);

    protected internal override void Awake()
    {
        if (RectTransform.Require(this) is { } rt) rt.layoutElement = this;
    }

    protected internal override void OnDestroy()
    {
        if (transform is RectTransform rt) ComponentSlot.Release(ref rt.layoutElement, this);
    }
}
