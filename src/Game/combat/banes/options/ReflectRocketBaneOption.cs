using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>While any infector carries it, a rocket that hits an infector may bounce back.</summary>
public sealed class ReflectRocketBaneOption : BattleWideBaneOption
{
    public ReflectRocketBaneOption() : base(BaneOptionType.ReflectRocket) { }

    public static bool IsActive() => ActiveCountOf(BaneOptionType.ReflectRocket) > 0;
}
