/*
 * Holds one fixed attack-speed bonus on a soldier: a repeat only lengthens the time, so one
 * subtraction in OnRemove matches the one addition in OnAdd.
 */
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>A healed soldier attacks 0.3 faster for three seconds.</summary>
public sealed class AttackSpeedUp30Buff : Buff
{
    const float amount = 0.3f;
    Soldier? soldier;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffAttackSpeedUp;

    public override void OnAdd()
    {
        duration = 3f;
        soldier = Holder as Soldier;
        if (soldier == null) return;
        soldier.AttackSpeedDelta += amount;
        ShowEffect(EffectTemplatePaths.buffAttackSpeedUp);
    }

    /// <summary>
    /// Adds to the time left, uncapped: a repeat with 1 s left gives 4 s.
    /// </summary>
    public override void OnAddSameBuff() => duration += 3f;

    public override void OnRemove()
    {
        if (soldier != null) soldier.AttackSpeedDelta -= amount;
        base.OnRemove();
    }

    /// <summary>
    /// The recompute cleared the delta; without this, OnRemove would subtract 0.3 that is no longer
    /// there.
    /// </summary>
    public override void OnResetStats()
    {
        if (soldier != null) soldier.AttackSpeedDelta += amount;
    }
}
