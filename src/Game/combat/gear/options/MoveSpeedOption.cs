/*
 * Supplies StatOption with a level-based draw and its range, and applies the drawn value to the
 * carrier's MoveSpeedDelta.
 */
using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>A faster walk and run.</summary>
public sealed class MoveSpeedOption : StatOption
{
    public MoveSpeedOption() : base(intValued: false) { }

    protected override float Draw(int level, out float min, out float max)
        => EquipmentOptionBalance.GetMoveSpeedOptionValue(level, out min, out max);

    /// <summary>
    /// Adds to the delta instead of setting it, because MoveSpeedUpPerLookMeBaneOption changes the
    /// same one.
    /// </summary>
    protected override void AddTo(Soldier carrier, int sign) => carrier.MoveSpeedDelta += sign * paramFloat;
}
