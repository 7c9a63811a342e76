namespace Engine.UI;

/// <summary>
/// Places the element's active children (those not ignoring layout) within its rectangle less
/// <see cref="padding"/>; <see cref="childAlignment"/> places the block of children when it is smaller than
/// the space. Placed children are anchored to the upper-left corner.
/// </summary>
public abstract class LayoutGroup : Component
{
    RectOffset paddingValue;
    TextAnchor childAlignmentValue = TextAnchor.UpperLeft;

    public RectOffset padding { get => paddingValue; set => Layout.Set(this, ref paddingValue, value); }
    public TextAnchor childAlignment { get => childAlignmentValue; set => Layout.Set(this, ref childAlignmentValue, value); }

    int appliedSignature;
    bool applied;
    float lastPreferredWidth, lastPreferredHeight;
    private protected readonly List<RectTransform> children = new();

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>Forces the layout to be redone in the next pass.</summary>
    public void SetDirty()
    {
        applied = false;
        Layout.Changed(this);
    }

    /// <summary>The size the group asks for along an axis (0 width, 1 height): its children's extent plus padding.</summary>
    public float GetPreferred(int axis)
    {
        CollectChildren();
        return Measure(axis);
    }

    /// <summary>The preferred size along an axis for the children in <see cref="children"/>.</summary>
    private protected abstract float Measure(int axis);

    /// <summary>Places the children of <see cref="children"/> in the rectangle.</summary>
    private protected abstract void Arrange(Rect r);

    private protected abstract int SettingsSignature();

    /// <summary>Fraction of the free space before the block along an axis (0 from the left or top).</summary>
    private protected float AlignmentFraction(int axis)
    {
        int a = (int)childAlignment;
        return (axis == 0 ? a % 3 : a / 3) * 0.5f;
    }

    private protected void CollectChildren()
    {
        children.Clear();
        if (rectTransform is not { } rt) return;
        for (int i = 0; i < rt.childCount; i++)
            if (rt.GetChild(i) is RectTransform c && Layout.Takes(c)) children.Add(c);
    }

    /// <summary>Redoes the layout when what it depends on changed; true when the group's preferred size changed.</summary>
    internal bool Refresh()
    {
        if (rectTransform is not { } rt) return false;
        int sig = Signature(rt);
        if (applied && sig == appliedSignature) return false;
        CollectChildren();
        Arrange(rt.rect);
        applied = true;
        appliedSignature = Signature(rt);
        float pw = Measure(0), ph = Measure(1);
        if (pw == lastPreferredWidth && ph == lastPreferredHeight) return false;
        lastPreferredWidth = pw;
        lastPreferredHeight = ph;
        rt.layoutVersion++;
        appliedSignature = Signature(rt);
        return true;
    }

    int Signature(RectTransform rt) => HashCode.Combine(Layout.ChildrenSignature(rt), SettingsSignature(), padding, childAlignment);

    protected internal override void Awake()
    {
        if (RectTransform.Require(this) is not { } rt) return;
        if (rt.layoutGroup != null && rt.layoutGroup != this) Log.Error($"{name} already has a layout group; {GetType().Name} is not used.");
        else rt.layoutGroup = this;
    }

    protected internal override void OnEnable() => Layout.Changed(this);
    protected internal override void OnDisable() => Layout.Changed(this);

    protected internal override void OnDestroy()
    {
        if (transform is RectTransform rt) ComponentSlot.Release(ref rt.layoutGroup, this);
    }
}
