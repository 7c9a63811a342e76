namespace Game.Core.Tables;

/// <summary>
/// Names of the children that units and equipment look up on the models content builds: the parts they show,
/// hide and tint (each object of that name carries a model part) and the containers they parent objects to; the
/// spine bone is <see cref="Markers.spineBone"/>. A unit finds one with <c>transform.FindDeep(name)</c> once, when
/// it is created.
/// </summary>
public static class ModelChildren
{
    public const string infantryBody = "InfantryBody";
    /// <summary>The infantry's pack and pouches; hidden while a flame thrower's tank is worn.</summary>
    public const string infantryEquip = "InfantryEquip";
    public const string infantryHead = "InfantryHead";
    public const string medicBody = "MedicBody";
    public const string medicEquip = "MedicEquip";
    public const string medicHead = "MedicHead";
    public const string commanderHead = "CommanderHead";
    /// <summary>In the right hand: its first child is the carried weapon.</summary>
    public const string equipmentContainer = "EquipmentContainer";
    /// <summary>On the back: the flame thrower's tank while a flame weapon is carried.</summary>
    public const string backpackContainer = "BackpackContainer";
    /// <summary>In the left hand: the object about to be thrown.</summary>
    public const string throwHandContainer = "ThrowHandContainer";
    public const string leftHand = "HandL";
    public const string rightHand = "HandR";

    // The infector's three meshes, tinted by merge level and the elite flag.
    public const string head = "Head";
    public const string body = "Body";
    public const string legs = "Legs";

    /// <summary>A weapon's model, shown only while a soldier carries it.</summary>
    public const string weaponMesh = "WeaponMesh";
    /// <summary>The visible rocket of a rocket, hidden from its hit on.</summary>
    public const string projectileMesh = "ProjectileMesh";
}
