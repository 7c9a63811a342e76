using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner is immune to slows.</summary>
public sealed class AntiSlowBaneOption : AntiBuffBaneOption
{
    public AntiSlowBaneOption() : base(BuffType.Slow) { }
}
