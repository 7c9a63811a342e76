namespace Game.Combat.Gear.Options;

/// <summary>A special bullet's buff also reaches two more infectors near the one hit. A mark the soldier asks about.</summary>
public sealed class DeliveryBulletBuffOption : OptionBase
{
}
