using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage while it is provoked.</summary>
public sealed class TakeDamageScaleUpProvocationBaneOption : TakeDamageScaleUpByBuffBaneOption
{
    public TakeDamageScaleUpProvocationBaneOption() : base(BuffType.Provocation) { }
}
