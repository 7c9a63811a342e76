namespace Game.Combat.Gear.Options;

/// <summary>Fire the carrier sets on infectors never goes out. A mark the soldier asks about.</summary>
public sealed class InfinityFlameOption : OptionBase
{
}
