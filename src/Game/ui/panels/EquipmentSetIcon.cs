using Game.Core.Model;

namespace Game.UI.Panels;

/// <summary>
/// The icon of a weapon type whose combination options are active, on the battle display. So far only what the
/// battle display asks of it is declared; the icon itself fills it in.
/// </summary>
public abstract class EquipmentSetIcon : TweenedPanel
{
    /// <summary>Shows the combination options of <paramref name="type"/>.</summary>
    public abstract void Set(EquipmentType type);

    /// <summary>The weapon type the icon stands for.</summary>
    public abstract EquipmentType GetEquipmentType();
}
