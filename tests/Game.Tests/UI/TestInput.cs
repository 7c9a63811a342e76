using Engine;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Battle;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>
/// The battle input as far as the panels, the dispatchers and the stage flow use it: its two panels, the game speed
/// it restores, the detail panels it was asked to show and how often it closed its groups of panels.
/// </summary>
public sealed class TestInput : UiInput
{
    /// <summary>The game speed toggle: fast plays at 1.5.</summary>
    public bool fast;
    public int gameSpeedResets;

    public override void ResetGameSpeed()
    {
        gameSpeedResets++;
        Time.timeScale = fast ? 1.5f : 1f;
    }

    public readonly List<object> shownDetails = new();
    public int normalPanelsHidden, detailPanelsHidden;

    public override void ShowSoldierDetailPanel(Soldier soldier) => shownDetails.Add(soldier);

    public override void ShowBaneDetailPanel(Bane bane) => shownDetails.Add(bane);

    public override void HideNormalPanels(Component? except) => normalPanelsHidden++;

    public override void HideDetailPanels(Component? except) => detailPanelsHidden++;

    // The equipment screens: the detail panel and the two option panels beside it open as the battle input opens
    // them; the soldier choosing equipment is the test's, and what it was ordered to take is kept.
    public Soldier? changingSoldier;
    public readonly List<Equipment> ordered = new();

    public override void ShowEquipmentDetailPanel(Equipment equipment)
    {
        shownDetails.Add(equipment);
        if (WorldRegistry.Inst.EquipmentDetailPanel is { isClosing: false } panel) panel.Reset(equipment);
        else PanelFactory.CreateEquipmentDetailPanel(mainPanel, equipment)?.OpenCloseAnimation();
    }

    public override void ShowHideEquipmentOptionListPanel(Equipment? equipment)
    {
        var list = WorldRegistry.Inst.EquipmentOptionListPanel;
        if (list == null || list.isClosing) list = PanelFactory.CreateEquipmentOptionListPanel(mainPanel, equipment);
        list?.OpenCloseAnimation();
    }

    public override void ShowHideEquipmentOptionDescPanel(EquipmentOptionType type, bool show, string text)
    {
        var panel = WorldRegistry.Inst.EquipmentOptionDescPanel;
        if (panel != null && panel.isClosing) panel = null;
        if (!show) panel?.OpenCloseAnimation();
        else if (panel != null) panel.Reset(type, text);
        else PanelFactory.CreateEquipmentOptionDescPanel(mainPanel, type, text)?.OpenCloseAnimation();
    }

    public override Soldier? GetEquipmentChangingSoldier() => changingSoldier;

    public override void OnEquipmentChangingInput(Soldier? soldier) => changingSoldier = soldier;

    public override void OnEquipmentChangingInput(Equipment equipment) => ordered.Add(equipment);
}
