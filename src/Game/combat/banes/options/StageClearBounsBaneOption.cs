using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>
/// An infector that carried it once this stage makes the stage-clear reward three times as large, even if it
/// died early: its count is raised when it starts working and never lowered until the next battle scene.
/// </summary>
public sealed class StageClearBounsBaneOption : BattleWideBaneOption
{
    const int fixedMultiplier = 3;

    public StageClearBounsBaneOption() : base(BaneOptionType.StageClearBouns) { }

    public override void OnRemove() { }

    /// <summary>3 once an infector carried the option in this battle scene, else 0.</summary>
    public static int GetFixedMultiplier() => ActiveCountOf(BaneOptionType.StageClearBouns) > 0 ? fixedMultiplier : 0;
}
