using Engine;
using Engine.UI;
using Game.Combat.Soldiers;

namespace Game.UI.Panels;

/// <summary>
/// One live soldier in battle: its stats, buffs and equipment. So far only what the soldier asks of it is
/// declared, beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SoldierDetailPanel : Component
{
    /// <summary>The replace equipment button's image.</summary>
    public Image? equipmentChangingImage;

    /// <summary>The soldier the panel shows, or none.</summary>
    public abstract Soldier? GetTargetSoldier();
}
