using Game.Combat.Soldiers;

namespace Game.UI.Panels;

/// <summary>
/// One live soldier in battle: its stats, buffs and equipment. So far only what the soldier and the battle input ask
/// of it is declared, beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SoldierDetailPanel : TweenedPanel
{
    /// <summary>The soldier the panel shows, or none.</summary>
    public abstract Soldier? GetTargetSoldier();

    /// <summary>Shows <paramref name="soldier"/> from now on.</summary>
    public abstract void Reset(Soldier soldier);
}
