namespace Game.Combat.Gear.Options;

/// <summary>The medic heals from where it stands. A mark the soldier asks about.</summary>
public sealed class RemoteHealOption : OptionBase
{
}
