using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner is immune to stuns.</summary>
public sealed class AntiStunBaneOption : AntiBuffBaneOption
{
    public AntiStunBaneOption() : base(BuffType.Stun) { }
}
