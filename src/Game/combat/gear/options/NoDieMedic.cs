namespace Game.Combat.Gear.Options;

/// <summary>Infectors never choose the medic carrying it as their target, unless it is the commander. A mark the soldier asks about.</summary>
public sealed class NoDieMedic : OptionBase
{
}
