using Engine;
using Engine.UI;
using Game.Combat.Banes;
using Game.Combat.Soldiers;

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
}
