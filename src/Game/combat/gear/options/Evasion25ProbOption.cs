namespace Game.Combat.Gear.Options;

/// <summary>A quarter more chance of evading an infector's direct hit. A mark the soldier asks about.</summary>
public sealed class Evasion25ProbOption : OptionBase
{
}
