using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes less damage from rockets.</summary>
public sealed class DamageReduceRocketBaneOption : DamageReduceBaneOption
{
    public DamageReduceRocketBaneOption() : base(DamageType.Rocket) { }
}
