using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage while it is stunned.</summary>
public sealed class TakeDamageScaleUpStunBaneOption : TakeDamageScaleUpByBuffBaneOption
{
    public TakeDamageScaleUpStunBaneOption() : base(BuffType.Stun) { }
}
