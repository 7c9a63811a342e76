using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage while it is slowed.</summary>
public sealed class TakeDamageScaleUpSlowBaneOption : TakeDamageScaleUpByBuffBaneOption
{
    public TakeDamageScaleUpSlowBaneOption() : base(BuffType.Slow) { }
}
