using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner is immune to confusion.</summary>
public sealed class AntiConfusionBaneOption : AntiBuffBaneOption
{
    public AntiConfusionBaneOption() : base(BuffType.Confusion) { }
}
