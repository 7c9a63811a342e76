using Engine;
using Game.Combat.Actors;
using Game.Combat.Gear.Options;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear;

/// <summary>
/// A piece of equipment: a stat object of a weapon type. So far only what the battle services and the soldier
/// call is declared; options, durability, magazine and levels come with the equipment itself.
/// </summary>
public abstract class Equipment : StatObject
{
    /// <summary>The weapon type, fixed by the object template.</summary>
    public EquipmentType type;
    /// <summary>The weapon model, fixed by the object template.</summary>
    public EquipmentModelType modelType;
    /// <summary>A soldier's fallback knife: never saved, never worn out, without options.</summary>
    public bool isBasicEquipment;
    /// <summary>Where shots leave the weapon; none for a model without one.</summary>
    public Transform? shootMarkerTrans;

    public bool IsBasicEquipment() => isBasicEquipment;

    /// <summary>The combat numbers of the weapon type.</summary>
    public EquipmentTypeData GetTypeInfo() => EquipmentTable.Inst.typeData[(int)type];

    /// <summary>Pistol to flame thrower; the knife is no gun.</summary>
    public bool IsGun() => TypeUtil.IsGun(type);

    /// <summary>Snipers, machine guns and rockets fight from afar.</summary>
    public bool IsLongDistanceEquipment() => type is EquipmentType.Sniper or EquipmentType.Mg or EquipmentType.Rocket;

    /// <summary>Set up by the factory from its stored record; a basic knife has none of its own to keep.</summary>
    public abstract void OnCreatedByFactory(StoredEquipmentInfo info, bool isBasic, EquipmentOptionType[]? optionTypes);

    /// <summary>The stored record the piece was made from; none while it is in the pool.</summary>
    public abstract StoredEquipmentInfo? GetEquipmentInfo();

    /// <summary>0 to 100; at 0 the piece can no longer attack.</summary>
    public abstract float GetDurability();

    /// <summary>Wear by an outside cause (an infector's blow).</summary>
    public abstract void DownDurability(float amount);

    public abstract bool IsCooldowning();

    public abstract bool IsBulletsEmpty();

    public abstract bool IsExistOption(EquipmentOptionType type);

    /// <summary>The first option of the type, or none.</summary>
    public abstract OptionBase? GetOption(EquipmentOptionType type);

    /// <summary>The options in the order they were rolled: the live list.</summary>
    public abstract List<OptionBase> GetOptionList();

    /// <summary>Starts the cooldown of one attack.</summary>
    public abstract void Attack();

    /// <summary>The strike moment of the attack animation: shoots, stabs and wears.</summary>
    public abstract void OnAttackTiming(Actor target);

    /// <summary>A hit of the carrier has landed; the options react.</summary>
    public abstract void OnHit(Actor target, int damage, bool isHeadShot);

    /// <summary>A gun's full magazine, cooldown cleared.</summary>
    public abstract void Reload();

    /// <summary>Empties the magazine.</summary>
    public abstract void DropAllAmmo();

    /// <summary>The soldier carrying the piece, or none.</summary>
    public abstract Soldier? GetOwner();

    /// <summary>Reserves the piece for a weapon exchange in progress, or frees it.</summary>
    public abstract void SetLock(bool value);

    /// <summary>The soldier has taken the piece in hand.</summary>
    public abstract void OnEquipedBySoldier(Soldier soldier);

    /// <summary>The soldier has put it away; <paramref name="isRemoved"/> when it really leaves the soldier.</summary>
    public abstract void OnUneqipedBySoldier(Soldier soldier, bool isRemoved);
}
