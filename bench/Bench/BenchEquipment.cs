using Game.Combat.Actors;
using Game.Combat.Gear;
using Game.Core.Data;

namespace Bench;

/// <summary>A weapon in hand whose strikes fire nothing, so it never wears out and never runs dry, for the benchmarks' soldiers.</summary>
public sealed class BenchEquipment : Equipment
{
    public BenchEquipment() => durability = StoredEquipmentInfo.maxDurability;

    public override void OnAttackTiming(Actor target) { }
}
