/*
 * Supplies StatOption with a level-based draw and its range, and applies the drawn value to the
 * carrier's HeadShotRateDelta.
 */
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>A higher chance of head shots.</summary>
public sealed class HeadShotRateOption : StatOption
{
    public HeadShotRateOption() : base(intValued: false) { }

    protected override float Draw(int level, out float min, out float max)
        => EquipmentOptionBalance.GetHeadShotRateOptionValue(level, out min, out max);

    /// <summary>
    /// Changes a running delta, so adding and removing must pair up with the same paramFloat.
    /// </summary>
    protected override void AddTo(Soldier carrier, int sign) => carrier.HeadShotRateDelta += sign * paramFloat;
}
