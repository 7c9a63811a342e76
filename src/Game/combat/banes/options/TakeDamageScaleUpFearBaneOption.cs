using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more damage while it is afraid.</summary>
public sealed class TakeDamageScaleUpFearBaneOption : TakeDamageScaleUpByBuffBaneOption
{
    public TakeDamageScaleUpFearBaneOption() : base(BuffType.Fear) { }
}
