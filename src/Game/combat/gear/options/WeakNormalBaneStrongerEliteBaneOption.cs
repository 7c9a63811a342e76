namespace Game.Combat.Gear.Options;

/// <summary>Double damage to elite infectors, a fifth to the others. A mark the soldier asks about.</summary>
public sealed class WeakNormalBaneStrongerEliteBaneOption : OptionBase
{
}
