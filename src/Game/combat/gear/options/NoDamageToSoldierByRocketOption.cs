namespace Game.Combat.Gear.Options;

/// <summary>The carrier's rocket blasts spare the soldiers. A mark the soldier asks about.</summary>
public sealed class NoDamageToSoldierByRocketOption : OptionBase
{
}
