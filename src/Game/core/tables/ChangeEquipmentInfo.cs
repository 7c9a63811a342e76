using Game.Combat;

namespace Game.Core;

/// <summary>The soldier is to take that piece of equipment.</summary>
public sealed class ChangeEquipmentInfo
{
    public Soldier? soldier;
    public Equipment? equipment;
}
