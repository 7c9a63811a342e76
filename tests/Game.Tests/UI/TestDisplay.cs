using Engine;
using Game.Stage.Battle;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>
/// The battle display as far as the panels use it: the one timer box of the registry, made under the root panel,
/// a mission notice the test sets, and a count of the option button's highlight refreshes.
/// </summary>
public sealed class TestDisplay : UiUpdate
{
    public Transform? rootPanel;
    public bool missionDoneNotice;
    public int optionBtnHighlightResets;

    public override void ShowTimer(string title, float seconds, bool isForBoost)
    {
        var timer = WorldRegistry.Inst.Timer ?? PanelFactory.CreateTimer(rootPanel, isForBoost);
        timer?.Set(title, seconds);
    }

    public override void HideTimer() => WorldRegistry.Inst.Timer?.Hide();

    public override bool IsMissionDoneNotice() => missionDoneNotice;

    public override void ResetOptionBtnHighlight() => optionBtnHighlightResets++;
}
