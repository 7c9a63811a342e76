using Game.Combat.Gear;

namespace Game.Combat.Soldiers;

/// <summary>The soldier is to take that piece of equipment.</summary>
public sealed class ChangeEquipmentInfo
{
    public Soldier? soldier;
    public Equipment? equipment;
}
