using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage from flames.</summary>
public sealed class TakeDamageScaleUpFlameBaneOption : TakeDamageScaleUpByDamageBaneOption
{
    public TakeDamageScaleUpFlameBaneOption() : base(DamageType.Flame) { }
}
