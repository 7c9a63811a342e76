using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner is immune to provocation.</summary>
public sealed class AntiProvocationBaneOption : AntiBuffBaneOption
{
    public AntiProvocationBaneOption() : base(BuffType.Provocation) { }
}
