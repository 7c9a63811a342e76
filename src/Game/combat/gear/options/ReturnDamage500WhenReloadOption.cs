namespace Game.Combat.Gear.Options;

/// <summary>While reloading, an infector's direct hit does nothing and is returned doubled. A mark the soldier asks about.</summary>
public sealed class ReturnDamage500WhenReloadOption : OptionBase
{
}
