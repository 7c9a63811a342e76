namespace Game.Combat.Gear.Options;

/// <summary>Each rocket shot fires a second, slower rocket. A mark the soldier asks about.</summary>
public sealed class DoubleRocketOption : OptionBase
{
}
