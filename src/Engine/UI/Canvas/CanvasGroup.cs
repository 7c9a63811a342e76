namespace Engine.UI;

/// <summary>
/// Settings for an element and everything under it: <see cref="alpha"/> multiplies their opacity (tweens
/// drive it), <see cref="interactable"/> false disables their controls (they still catch the pointer), and
/// <see cref="blocksRaycasts"/> false lets the pointer pass through them to what lies behind.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    float alphaValue = 1f;
    bool interactableValue = true;
    static readonly List<Selectable> selectables = new();

    bool ignoring;

    public bool blocksRaycasts = true;

    /// <summary>Ignore the groups above this one.</summary>
    public bool ignoreParentGroups
    {
        get => ignoring;
        set
        {
            if (ignoring == value) return;
            ignoring = value;
            UiSystem.Current.groupsIgnoringParents += value ? 1 : -1;
        }
    }

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Mathf.Clamp01(value);
    }

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            gameObject.GetComponentsInChildren(selectables, includeInactive: true);
            for (int i = 0; i < selectables.Count; i++) selectables[i].RefreshState();
            selectables.Clear();
        }
    }

    protected internal override void Awake()
    {
        if (RectTransform.Require(this) is { } rt) rt.canvasGroup = this;
    }

    protected internal override void OnDestroy()
    {
        ignoreParentGroups = false;
        if (transform is RectTransform rt) ComponentSlot.Release(ref rt.canvasGroup, this);
    }
}
