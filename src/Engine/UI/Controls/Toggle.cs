namespace Engine.UI;

/// <summary>
/// An on/off control. A click flips it; setting <see cref="isOn"/> from code raises
/// <see cref="onValueChanged"/> only when the value changes, and <see cref="SetIsOnWithoutNotify"/> raises
/// nothing. In a <see cref="ToggleGroup"/> turning one on turns the others off (each told first), and the
/// last one on cannot be turned off unless the group allows it. <see cref="graphic"/> (the check mark)
/// shows while it is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOnValue;
    ToggleGroup? groupValue;

    Graphic? mark;

    /// <summary>The check mark, shown exactly while the toggle is on.</summary>
    public Graphic? graphic
    {
        get => mark;
        set
        {
            mark = value;
            if (value != null) value.enabled = isOnValue;
        }
    }
    public readonly UiEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.Unregister(this);
            groupValue = value;
            if (value == null) return;
            value.Register(this);
            if (isOnValue) value.NotifyToggleOn(this, true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (isOnValue == value) return;
        if (!value && groupValue != null && !groupValue.allowSwitchOff && !groupValue.AnyOtherOn(this)) return;
        Show(value);
        if (value) groupValue?.NotifyToggleOn(this, notify);
        if (notify) onValueChanged.Invoke(value);
    }

    /// <summary>Turns off without the group's rules (the group making room for another toggle).</summary>
    internal void TurnOffByGroup(bool notify)
    {
        Show(false);
        if (notify) onValueChanged.Invoke(false);
    }

    void Show(bool value)
    {
        isOnValue = value;
        if (mark != null) mark.enabled = value;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (mark != null) mark.enabled = isOnValue;
    }

    protected internal override void OnDestroy() => groupValue?.Unregister(this);

    public void OnPointerClick(PointerEventData e)
    {
        if (Acts) isOn = !isOn;
    }
}
