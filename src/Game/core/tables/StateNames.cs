namespace Game.Core.Tables;

/// <summary>Names of the units' states, which are also the events that lead into them.</summary>
public static class StateNames
{
    public const string attack = "Attack";
    public const string death = "Death";
    public const string idle = "Idle";
    public const string move = "Move";
    public const string moveToDest = "MoveToDest";
    public const string pickupAmmo = "PickupAmmo";
    public const string prepare = "Prepare";
    public const string reload = "Reload";
    public const string heal = "Heal";
    // The state is "Throw"; "ThrowG" is the animator trigger.
    public const string throwG = "Throw";
    public const string changeEquipment = "ChangeEquipment";
}
