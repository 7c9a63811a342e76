/*
 * Resizes an element to its preferred size, separately per axis. Awake puts the fitter in the
 * element's sizeFitter slot, where Layout.Visit finds it and calls Refresh after the children have
 * been visited. A true result makes Layout.Run take another pass, up to its limit, because the
 * parent's placement may depend on the new size.
 */
namespace Engine.UI;

/// <summary>Sizes the element to what its content asks for (its layout group, else its text) on the chosen axes.</summary>
public sealed class ContentSizeFitter : Component
{
    public enum FitMode { Unconstrained, PreferredSize }

    FitMode horizontalFitValue;
    FitMode verticalFitValue;

    public FitMode horizontalFit { get => horizontalFitValue; set => Layout.Set(this, ref horizontalFitValue, value); }
    public FitMode verticalFit { get => verticalFitValue; set => Layout.Set(this, ref verticalFitValue, value); }

    int appliedSignature;
    /// <summary>
    /// Tells "not fitted yet" apart from a stored signature that happens to equal the current one.
    /// </summary>
    bool applied;

    /// <summary>Sizes the element when what the size depends on changed; true when the size changed.</summary>
    internal bool Refresh()
    {
        if (transform is not RectTransform rt) return false;
        int sig = HashCode.Combine(Layout.ChildrenSignature(rt), horizontalFit, verticalFit);
        if (applied && sig == appliedSignature) return false;
        int before = rt.rectVersion;
        // Width goes first because a height can depend on it: a flexible grid counts its columns
        // from its current width.
        if (horizontalFit == FitMode.PreferredSize) Fit(rt, 0);
        if (verticalFit == FitMode.PreferredSize) Fit(rt, 1);
        applied = true;
        // Hashed again after fitting, so the fitter's own resize is not taken for a new change
        // next time.
        appliedSignature = HashCode.Combine(Layout.ChildrenSignature(rt), horizontalFit, verticalFit);
        return rt.rectVersion != before;
    }

    static void Fit(RectTransform rt, int axis)
    {
        float want = Layout.Preferred(rt, axis);
        float have = axis == 0 ? rt.rect.width : rt.rect.height;
        if (want != have) rt.SetSizeWithCurrentAnchors(axis, want);
    }

    protected internal override void Awake()
    {
        if (RectTransform.Require(this) is { } rt) rt.sizeFitter = this;
    }

    /// <summary>
    /// Without this mark Layout.Visit would skip an otherwise unchanged tree. Disabling leaves the
    /// last fitted size in place.
    /// </summary>
    protected internal override void OnEnable() => Layout.Changed(this);
    protected internal override void OnDisable() => Layout.Changed(this);

    protected internal override void OnDestroy()
    {
        if (transform is RectTransform rt) ComponentSlot.Release(ref rt.sizeFitter, this);
    }
}
