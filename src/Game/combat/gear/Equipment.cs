using Game.Core.Model;

namespace Game.Combat.Gear;

/// <summary>
/// A piece of equipment: a stat object of a weapon type. So far only what the battle services read is declared;
/// options, durability and levels come with the equipment itself.
/// </summary>
public class Equipment : StatObject
{
    /// <summary>The weapon type, fixed by the object template.</summary>
    public EquipmentType type;
    /// <summary>A soldier's fallback knife: never saved, never worn out, without options.</summary>
    public bool isBasicEquipment;

    public bool IsBasicEquipment() => isBasicEquipment;

    /// <summary>Wear by an outside cause (an infector's blow); the durability itself comes with the equipment.</summary>
    public virtual void DownDurability(float amount) { }
}
