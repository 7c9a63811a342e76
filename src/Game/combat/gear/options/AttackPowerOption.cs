/*
 * Draws a whole-number attack power bonus for the level, with its range, and applies it through
 * the carrier's delta.
 */
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>More attack power.</summary>
public sealed class AttackPowerOption : StatOption
{
    public AttackPowerOption() : base(intValued: true) { }

    protected override float Draw(int level, out float min, out float max)
        => WholeRange(EquipmentOptionBalance.GetAttackPowerOptionValue(level, out int low, out int high), low, high, out min, out max);

    /// <summary>
    /// With paramInt 12, sign 1 adds 12 and -1 takes 12 off.
    /// </summary>
    protected override void AddTo(Soldier carrier, int sign) => carrier.AttackPowerDelta += sign * paramInt;
}
