using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes less damage from knives.</summary>
public sealed class DamageReduceKnifeBaneOption : DamageReduceBaneOption
{
    public DamageReduceKnifeBaneOption() : base(DamageType.Knife) { }
}
