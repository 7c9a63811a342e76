using Engine;
using Engine.UI;
using Game.Combat.Actors.Buffs;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// A unit's detail panel's mark of one buff on the unit: its picture and its stacks. While a finger rests on it the
/// timer box names the buff and counts its time down; when the buff ends the icon goes, and takes the timer with
/// it if it holds the timer open.
/// </summary>
public sealed class BuffIcon : Component, IPointerDownHandler, IPointerUpHandler
{
    public Image? iconImage;
    public Text? stackCountText;

    Buff? buff;
    int generation;
    bool isTimerShowing;
    public int stackCount { get; private set; }

    public void Reset(Buff? buff)
    {
        this.buff = buff;
        generation = buff?.Generation ?? 0;
        isTimerShowing = false;
        if (iconImage != null) iconImage.sprite = buff?.GetIcon();
        WriteStackCount(buff?.GetStackCount() ?? 0);
    }

    public Buff? GetBuff() => buff;

    public bool IsTimerShowing() => isTimerShowing;

    public void OnPointerDown(PointerEventData e) => ShowTimer();

    /// <summary>The timer box names the buff and counts its time left down; pressing again shows a refreshed time.</summary>
    public void ShowTimer()
    {
        if (buff == null) return;
        WorldRegistry.Inst.UiUpdate?.ShowTimer(NameTexts.GetBuffName(buff.GetBuffType()), buff.GetDuration(), false);
        isTimerShowing = true;
        PanelSounds.Click();
    }

    public void OnPointerUp(PointerEventData e) => ReleaseTimer();

    void ReleaseTimer()
    {
        WorldRegistry.Inst.UiUpdate?.HideTimer();
        isTimerShowing = false;
    }

    protected override void Update()
    {
        if (buff == null || buff.Generation != generation || !buff.IsHeld() || buff.GetDuration() <= 0f)
        {
            if (isTimerShowing) ReleaseTimer();
            Pool.Current.Despawn(gameObject);
            return;
        }
        int count = buff.GetStackCount();
        if (count != stackCount) WriteStackCount(count);
    }

    // A single stack goes without a number; more show how many.
    void WriteStackCount(int count)
    {
        stackCount = count;
        if (stackCountText == null) return;
        stackCountText.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        stackCountText.enabled = count > 1;
    }

    protected override void OnDespawned()
    {
        buff = null;
        isTimerShowing = false;
        stackCount = 0;
    }
}
