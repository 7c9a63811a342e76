using Engine;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Core.Model;
using Game.Combat.Soldiers;
using Game.Stage.Battle;

namespace Game.Tests.UI;

/// <summary>
/// The battle input as far as the panels, the dispatchers and the stage flow use it: its two panels, the game speed
/// it restores (which it counts), the detail panels it was asked to show and how often it closed its groups of
/// panels. It leaves out the input's start-up (the game speed from the settings, the store).
/// </summary>
public sealed class TestInput : UiInput
{
    /// <summary>The game speed toggle: fast plays at 1.5.</summary>
    public bool fast;
    public int gameSpeedResets;

    protected override void Start() { }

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

    public override void ShowEquipmentDetailPanel(Equipment equipment) => shownDetails.Add(equipment);

    public readonly List<(BaneOptionType type, bool show)> baneOptionDescs = new();

    public override void ShowHideBaneOptionDescPanel(BaneOptionType type, bool show) => baneOptionDescs.Add((type, show));

    /// <summary>The soldier in the equipment-changing mode, as the detail panel's button sets it.</summary>
    public Soldier? equipmentChangingSoldier;

    public override Soldier? GetEquipmentChangingSoldier() => equipmentChangingSoldier;

    public override void OnEquipmentChangingInput(Soldier? soldier) => equipmentChangingSoldier = soldier;
}
