using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage from bullets.</summary>
public sealed class TakeDamageScaleUpBulletBaneOption : TakeDamageScaleUpByDamageBaneOption
{
    public TakeDamageScaleUpBulletBaneOption() : base(DamageType.Bullet) { }
}
