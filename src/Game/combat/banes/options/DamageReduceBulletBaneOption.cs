using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes less damage from bullets.</summary>
public sealed class DamageReduceBulletBaneOption : DamageReduceBaneOption
{
    public DamageReduceBulletBaneOption() : base(DamageType.Bullet) { }
}
