using Game.Combat.Actors;
using Game.Combat.Gear;
using Game.Core.Data;

namespace Bench;

/// <summary>
/// A weapon in hand whose strikes fire nothing, so it never wears out, for the benchmarks' soldiers; it never runs
/// dry unless it is given a magazine of <see cref="magazineSize"/> rounds, one spent at each strike.
/// </summary>
public sealed class BenchEquipment : Equipment
{
    public int magazineSize;

    public BenchEquipment()
    {
        durability = StoredEquipmentInfo.maxDurability;
        remainBullets = int.MaxValue;
    }

    public override void OnAttackTiming(Actor target)
    {
        if (magazineSize > 0) remainBullets = Math.Min(remainBullets, magazineSize) - 1;
    }
}
