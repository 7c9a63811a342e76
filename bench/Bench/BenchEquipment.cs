using Game.Combat.Actors;
using Game.Combat.Gear;
using Game.Combat.Gear.Options;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;

namespace Bench;

/// <summary>
/// A weapon without options that never wears out, for the benchmarks' soldiers; it never runs dry unless it is
/// given a magazine of <see cref="magazineSize"/> rounds, one spent at each strike.
/// </summary>
public sealed class BenchEquipment : Equipment
{
    readonly List<OptionBase> options = new();
    StoredEquipmentInfo? info;
    Soldier? owner;
    public int magazineSize;
    int bullets;

    public override void OnCreatedByFactory(StoredEquipmentInfo record, bool isBasic, EquipmentOptionType[]? optionTypes)
    {
        info = record;
        isBasicEquipment = isBasic;
    }

    public override StoredEquipmentInfo? GetEquipmentInfo() => info;
    public override float GetDurability() => 100f;
    public override void DownDurability(float amount) { }
    public override bool IsCooldowning() => false;
    public override bool IsBulletsEmpty() => magazineSize > 0 && bullets <= 0;
    public override bool IsExistOption(EquipmentOptionType type) => false;
    public override OptionBase? GetOption(EquipmentOptionType type) => null;
    public override List<OptionBase> GetOptionList() => options;
    public override void Attack() { }
    public override void OnAttackTiming(Actor target) => bullets--;
    public override void OnHit(Actor target, int damage, bool isHeadShot) { }
    public override void Reload() => bullets = magazineSize;
    public override void DropAllAmmo() => bullets = 0;
    public override Soldier? GetOwner() => owner;
    public override void SetLock(bool value) { }
    public override void OnEquipedBySoldier(Soldier soldier) => owner = soldier;
    public override void OnUneqipedBySoldier(Soldier soldier, bool isRemoved) => owner = null;
}
