namespace Game.Combat.Gear.Options;

/// <summary>The flame and the carrier's reach are twice as long. A mark the soldier asks about.</summary>
public sealed class FlameThrowPowerUp100Option : OptionBase
{
}
