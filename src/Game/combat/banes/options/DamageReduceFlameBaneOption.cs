using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes less damage from flames.</summary>
public sealed class DamageReduceFlameBaneOption : DamageReduceBaneOption
{
    public DamageReduceFlameBaneOption() : base(DamageType.Flame) { }
}
