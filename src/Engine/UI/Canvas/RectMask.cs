namespace Engine.UI;

/// <summary>Clips everything under the element to its rectangle (on screen, to the rectangle's bounds), for drawing and for the pointer.</summary>
public sealed class RectMask : Component
{
    protected internal override void Awake()
    {
        if (RectTransform.Require(this) is { } rt) rt.mask = this;
    }

    protected internal override void OnDestroy()
    {
        if (transform is RectTransform rt) ComponentSlot.Release(ref rt.mask, this);
    }
}
