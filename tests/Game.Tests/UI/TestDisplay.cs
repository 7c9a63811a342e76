using Engine;
using Game.Stage.Battle;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>The battle display's timer box, as the display keeps it: the one box of the registry, made under the root panel.</summary>
public sealed class TestDisplay : UiUpdate
{
    public Transform? rootPanel;

    public override void ShowTimer(string title, float seconds, bool isForBoost)
    {
        var timer = WorldRegistry.Inst.Timer ?? PanelFactory.CreateTimer(rootPanel, isForBoost);
        timer?.Set(title, seconds);
    }

    public override void HideTimer() => WorldRegistry.Inst.Timer?.Hide();
}
