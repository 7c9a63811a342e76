using Engine;
using Engine.UI;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Stage.Battle;

/// <summary>
/// The battle's buttons and touch input. So far only its kind and the members the panels, the dispatchers and the
/// stage director call exist; the input itself fills them in.
/// </summary>
public abstract class UiInput : Component
{
    /// <summary>Parent of message boxes, notices and the panels opened over others.</summary>
    public RectTransform? rootPanel;

    /// <summary>Parent of the battle's panels.</summary>
    public RectTransform? mainPanel;

    /// <summary>Sets the time scale from the game speed toggle: 1.5 when fast, else 1, which also ends a pause.</summary>
    public abstract void ResetGameSpeed();

    /// <summary>Closes every other detail panel and shows the soldier's.</summary>
    public abstract void ShowSoldierDetailPanel(Soldier soldier);

    /// <summary>Closes every other detail panel and shows the infector's.</summary>
    public abstract void ShowBaneDetailPanel(Bane bane);

    /// <summary>Closes the soldier, equipment, search, search result, store and option panels but <paramref name="except"/>.</summary>
    public abstract void HideNormalPanels(Component? except);

    /// <summary>Closes the soldier, infector and equipment detail panels and the all-equipment panel but <paramref name="except"/>.</summary>
    public abstract void HideDetailPanels(Component? except);

    // What the equipment screens ask of the input.

    /// <summary>Closes every other detail panel and shows the piece's, or shows it in the open one.</summary>
    public abstract void ShowEquipmentDetailPanel(Equipment equipment);

    /// <summary>Opens the option list of the piece just behind its detail panel, or closes the open list.</summary>
    public abstract void ShowHideEquipmentOptionListPanel(Equipment? equipment);

    /// <summary>Shows the description of an option beside the detail panel, or hides it.</summary>
    public abstract void ShowHideEquipmentOptionDescPanel(EquipmentOptionType type, bool show, string text);

    /// <summary>The soldier choosing a piece in the equipment panel, or none.</summary>
    public abstract Soldier? GetEquipmentChangingSoldier();

    /// <summary>The soldier starts choosing a piece (the equipment panel opens), or none stops the choice.</summary>
    public abstract void OnEquipmentChangingInput(Soldier? soldier);

    /// <summary>The choosing soldier is ordered to take <paramref name="equipment"/>.</summary>
    public abstract void OnEquipmentChangingInput(Equipment equipment);
}
