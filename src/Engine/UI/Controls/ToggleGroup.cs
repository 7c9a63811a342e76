namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = new();

    public bool allowSwitchOff;

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    /// <summary>Turns every other toggle off; each one told (unless muted) before the toggle turned on is.</summary>
    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        for (int i = 0; i < toggles.Count; i++)
        {
            var t = toggles[i];
            if (t != on && t.isOn) t.TurnOffByGroup(notify);
        }
    }

    internal bool AnyOtherOn(Toggle except)
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i] != except && toggles[i].isOn) return true;
        return false;
    }

    public bool AnyTogglesOn() => GetFirstActiveToggle() != null;

    /// <summary>The first toggle of the group that is on, or none.</summary>
    public Toggle? GetFirstActiveToggle()
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i].isOn) return toggles[i];
        return null;
    }

    /// <summary>Turns every toggle off, whether or not the group allows none to be on.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i].isOn) toggles[i].TurnOffByGroup(notify);
    }
}
