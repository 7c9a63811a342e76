using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>While any infector carries it, the stacks of a soldier's equipment options halve when the soldier dies.</summary>
public sealed class ReduceStackOfSoldierBaneOption : BattleWideBaneOption
{
    public ReduceStackOfSoldierBaneOption() : base(BaneOptionType.ReduceStackOfSoldier) { }

    public static bool IsActive() => ActiveCountOf(BaneOptionType.ReduceStackOfSoldier) > 0;
}
