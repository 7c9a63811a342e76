/*
 * Feeds StackBuff the limits, times and stat of an attack-speed bonus: the base calls NewAmount
 * and Add for a new entry and Subtract when one leaves.
 */
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>Each stack adds 0.02 attack speed for five seconds.</summary>
public sealed class AttackSpeedUp1Buff : StackBuff<float>
{
    protected override int MaxStacks => 20;

    protected override float Seconds => 2f;

    /// <summary>
    /// Outlasts Seconds, so entries pile up only while hits keep coming: 2 s after the last one
    /// added, OnRemove subtracts them all.
    /// </summary>
    protected override float StackLife => 5f;

    protected override string EffectPath => EffectTemplatePaths.buffAttackSpeedUp;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffAttackSpeedUp;

    protected override float NewAmount(Soldier soldier) => 0.02f;

    protected override void Add(Soldier soldier, float amount) => soldier.AttackSpeedDelta += amount;

    protected override void Subtract(Soldier soldier, float amount) => soldier.AttackSpeedDelta -= amount;
}
