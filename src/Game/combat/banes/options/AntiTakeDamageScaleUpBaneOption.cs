using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner is immune to the buff that raises the damage it takes.</summary>
public sealed class AntiTakeDamageScaleUpBaneOption : AntiBuffBaneOption
{
    public AntiTakeDamageScaleUpBaneOption() : base(BuffType.TakeDamageScaleUp30During3Secs) { }
}
