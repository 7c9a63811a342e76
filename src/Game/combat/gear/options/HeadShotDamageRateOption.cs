/*
 * Supplies StatOption with a level-based draw and its range, and applies the drawn value to the
 * carrier's HeadShotDamageRateDelta.
 */
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>More damage from head shots.</summary>
public sealed class HeadShotDamageRateOption : StatOption
{
    public HeadShotDamageRateOption() : base(intValued: false) { }

    protected override float Draw(int level, out float min, out float max)
        => EquipmentOptionBalance.GetHeadShotDamageRateOptionValue(level, out min, out max);

    /// <summary>
    /// A sign of -1 takes off what 1 added, provided paramFloat hasn't changed in between.
    /// </summary>
    protected override void AddTo(Soldier carrier, int sign) => carrier.HeadShotDamageRateDelta += sign * paramFloat;
}
