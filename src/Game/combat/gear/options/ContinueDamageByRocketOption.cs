namespace Game.Combat.Gear.Options;

/// <summary>The carrier's rocket blasts leave a fire field that burns infectors. A mark the soldier asks about.</summary>
public sealed class ContinueDamageByRocketOption : OptionBase
{
}
