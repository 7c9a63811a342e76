using Game.Combat.Gear;

namespace Game.UI.Panels;

/// <summary>
/// One piece of equipment in full, with its actions. So far only what the battle input asks of it is declared,
/// beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentDetailPanel : TweenedPanel
{
    /// <summary>Shows <paramref name="equipment"/> from now on.</summary>
    public abstract void Reset(Equipment equipment);
}
