using Game.Combat.Soldiers;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>More maximum health; the health itself stays, cut at the new maximum.</summary>
public sealed class HpOption : StatOption
{
    public HpOption() : base(intValued: true) { }

    protected override float Draw(int level, out float min, out float max)
        => WholeRange(EquipmentOptionBalance.GetHpOptionValue(level, out int low, out int high), low, high, out min, out max);

    protected override void AddTo(Soldier carrier, int sign) => carrier.MaxHpDelta += sign * paramInt;
}
