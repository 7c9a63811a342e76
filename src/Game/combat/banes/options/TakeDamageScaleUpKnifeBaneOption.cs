using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage from knives.</summary>
public sealed class TakeDamageScaleUpKnifeBaneOption : TakeDamageScaleUpByDamageBaneOption
{
    public TakeDamageScaleUpKnifeBaneOption() : base(DamageType.Knife) { }
}
