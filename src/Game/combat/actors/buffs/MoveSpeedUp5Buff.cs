/*
 * Feeds StackBuff the limits, times and stat of a move-speed bonus, which peaks at 10 x 0.05 =
 * 0.5.
 */
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>Each stack adds 0.05 move speed for three seconds, ten stacks at most.</summary>
public sealed class MoveSpeedUp5Buff : StackBuff<float>
{
    protected override int MaxStacks => 10;

    protected override float Seconds => 3f;

    /// <summary>
    /// Same as Seconds: with hits at 0 s and 2 s, the first entry leaves just after 3 s and the
    /// buff ends at 5 s.
    /// </summary>
    protected override float StackLife => 3f;

    protected override string EffectPath => EffectTemplatePaths.buffMoveSpeedUp;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffMoveSpeedUp;

    protected override float NewAmount(Soldier soldier) => 0.05f;

    protected override void Add(Soldier soldier, float amount) => soldier.MoveSpeedDelta += amount;

    protected override void Subtract(Soldier soldier, float amount) => soldier.MoveSpeedDelta -= amount;
}
