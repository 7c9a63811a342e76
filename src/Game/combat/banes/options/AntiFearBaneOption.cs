using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner is immune to fear.</summary>
public sealed class AntiFearBaneOption : AntiBuffBaneOption
{
    public AntiFearBaneOption() : base(BuffType.Fear) { }
}
