using Game.Combat.Gear;

namespace Game.UI.Panels;

/// <summary>
/// Every option a weapon type can carry, beside the detail panel while an option is changed. So far only what the
/// panel factory asks of it is declared, beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentOptionListPanel : TweenedPanel
{
    /// <summary>Lists the options of <paramref name="equipment"/>'s type.</summary>
    public abstract void Reset(Equipment? equipment);
}
