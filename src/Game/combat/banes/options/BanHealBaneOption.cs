using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>While any infector carries it, medics do not heal.</summary>
public sealed class BanHealBaneOption : BattleWideBaneOption
{
    public BanHealBaneOption() : base(BaneOptionType.BanHeal) { }

    public static bool IsActive() => ActiveCountOf(BaneOptionType.BanHeal) > 0;
}
