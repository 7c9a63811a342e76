using Engine;
using Game.Combat.Gear;

namespace Game.UI.Panels;

/// <summary>
/// One tile of the equipment lists. So far only what the tutorial asks of it is declared; the tile itself fills it in.
/// </summary>
public abstract class EquipmentItem : Component
{
    /// <summary>The piece the tile shows, or none.</summary>
    public abstract Equipment? GetEquipment();
}
