namespace Game.Combat.Gear.Options;

/// <summary>Shots use up no rounds. A mark the soldier asks about.</summary>
public sealed class InfinityAmmoOption : OptionBase
{
}
