using Engine;
using Game.Combat.Gear;

namespace Game.UI.Panels;

/// <summary>
/// The tile that shows one piece of equipment. So far only what the soldier detail panel and the search result ask
/// of it is declared; the tile itself fills it in.
/// </summary>
public abstract class EquipmentItem : Component
{
    /// <summary>What a holder does instead of the tile's own tap; it is given the tapped tile.</summary>
    public delegate void ClickOverride(EquipmentItem item);

    /// <summary>Shows <paramref name="equipment"/>; a tap override set before is dropped.</summary>
    public abstract void Reset(Equipment equipment);

    /// <summary>A tap calls <paramref name="callback"/> instead of the tile's own action; none gives the action back.</summary>
    public abstract void SetOnClickOverrideCallback(ClickOverride? callback);

    public abstract Equipment? GetEquipment();

    /// <summary>The tile's tap.</summary>
    public abstract void OnClicked();
}
