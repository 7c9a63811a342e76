using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner is immune to silence.</summary>
public sealed class AntiSilenceBaneOption : AntiBuffBaneOption
{
    public AntiSilenceBaneOption() : base(BuffType.Silence) { }
}
