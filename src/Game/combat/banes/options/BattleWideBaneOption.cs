using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>
/// An option that acts on the whole battle rather than on its owner: each class keeps one count of its working
/// instances, raised when one starts working and lowered (never below 0) when one stops, and the soldiers and
/// the stage ask the class whether any infector carries it now. The stage flow sets every count to 0 when it
/// sets up a battle scene.
/// </summary>
public abstract class BattleWideBaneOption : BaneOption
{
    // One count per option type, so each class has its own.
    static readonly int[] activeCounts = new int[Enum.GetValues<BaneOptionType>().Length];

    readonly BaneOptionType kind;

    protected BattleWideBaneOption(BaneOptionType kind) => this.kind = kind;

    /// <summary>The count of the option's class: the instances working in the battle.</summary>
    protected ref int ActiveCount => ref activeCounts[(int)kind];

    protected static int ActiveCountOf(BaneOptionType kind) => activeCounts[(int)kind];

    public override void OnAdd() => ActiveCount++;

    public override void OnRemove()
    {
        if (--ActiveCount < 0) ActiveCount = 0;
    }

    /// <summary>Every class's count back to 0, as at the set-up of a battle scene.</summary>
    public static void ResetActiveCounts() => Array.Clear(activeCounts);
}
