/*
 * Draws a fractional attack speed bonus for the level, with its range, and applies it through the
 * carrier's delta.
 */
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>A faster attack.</summary>
public sealed class AttackSpeedOption : StatOption
{
    public AttackSpeedOption() : base(intValued: false) { }

    protected override float Draw(int level, out float min, out float max)
        => EquipmentOptionBalance.GetAttackSpeedOptionValue(level, out min, out max);

    /// <summary>
    /// Reads paramFloat because the constructor passes intValued false.
    /// </summary>
    protected override void AddTo(Soldier carrier, int sign) => carrier.AttackSpeedDelta += sign * paramFloat;
}
