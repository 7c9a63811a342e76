using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage from rockets.</summary>
public sealed class TakeDamageScaleUpRocketBaneOption : TakeDamageScaleUpByDamageBaneOption
{
    public TakeDamageScaleUpRocketBaneOption() : base(DamageType.Rocket) { }
}
