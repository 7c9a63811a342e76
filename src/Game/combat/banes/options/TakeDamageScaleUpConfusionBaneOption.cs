using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage while it is confused.</summary>
public sealed class TakeDamageScaleUpConfusionBaneOption : TakeDamageScaleUpByBuffBaneOption
{
    public TakeDamageScaleUpConfusionBaneOption() : base(BuffType.Confusion) { }
}
