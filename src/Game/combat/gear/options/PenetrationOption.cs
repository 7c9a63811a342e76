namespace Game.Combat.Gear.Options;

/// <summary>The carrier's bullets pass through infectors that are not protected against it. A mark the soldier asks about.</summary>
public sealed class PenetrationOption : OptionBase
{
}
