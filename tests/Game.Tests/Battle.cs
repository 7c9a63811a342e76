using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Banes.Options;
using Game.Combat.Gear;
using Game.Combat.Gear.Options;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;
using Game.Stage.Registry;

namespace Game.Tests;

/// <summary>
/// A headless battle on fresh game services: the content's templates, and soldiers, infectors and drums that
/// answer the battle services' questions as a test sets them, registered in the world registry.
/// </summary>
public abstract class Battle : CleanGame
{
    protected readonly Host host = new();
    uint nextId = 1;

    protected Battle()
    {
        ContentRegistry.Register(host.Templates);
        Rng.Seed(7);
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    protected TestSoldier Soldier(Vector3 position = default, EquipmentType? weapon = EquipmentType.RifleSingle, bool commander = false)
    {
        var soldier = Unit<TestSoldier>("Soldier", position);
        soldier.type = commander ? ActorType.Commander : ActorType.Soldier;
        if (weapon is { } type) soldier.weapon = Weapon(type);
        WorldRegistry.Inst.AddSoldier(soldier);
        return soldier;
    }

    /// <summary>An ordinary infector with the movement of its kind, but no animator, agent or state machine.</summary>
    protected TestBane Infector(Vector3 position = default, int hp = 1000)
    {
        var bane = Unit<TestBane>("Bane", position, hp);
        bane.baneInfo = new BaneSpawnInfo();
        bane.move = bane.gameObject.AddComponent<Game.Combat.Banes.Movement>();
        WorldRegistry.Inst.AddBane(bane);
        return bane;
    }

    /// <summary>
    /// An infector of the game's own template, made by its factory on walkable ground among the scene's areas,
    /// then put at <paramref name="position"/>. An elite one draws its options from its level unless
    /// <paramref name="options"/> names them.
    /// </summary>
    protected Bane Spawn(Vector3 position, int level = 1, int mergeLevel = 1, bool elite = false,
        BaneBehaviourType behaviour = BaneBehaviourType.Aggressive, BaneOptionType[]? options = null)
    {
        if (StaticObjects.inst == null) Field();
        var info = new BaneSpawnInfo
        {
            type = BaneType.Male,
            prefabName = "01",
            behaviourType = behaviour,
            level = level,
            mergeLevel = mergeLevel,
            isElite = elite,
        };
        var bane = BaneFactory.Create(info, options)!;
        bane.transform.position = position;
        return bane;
    }

    /// <summary>Walkable ground around the origin, with the scene's areas on it.</summary>
    protected static StaticObjects Field(params Vector3[] baneAreaCentres)
    {
        var ground = new GameObject("Ground").AddComponent<NavSurface>();
        ground.size = new Vector3(300f, 0f, 300f);
        return Areas(baneAreaCentres);
    }

    /// <summary>A supply lying where it landed, registered for the taking.</summary>
    protected static TestThrowObject Supply(Vector3 position)
    {
        var supply = new GameObject("Supply").AddComponent<TestThrowObject>();
        supply.transform.position = position;
        supply.OnCreatedByFactory(ThrowObjectType.AmmoBox, true);
        supply.isThrown = true;
        WorldRegistry.Inst.AddThrowObject(supply);
        return supply;
    }

    /// <summary>The scene's areas: the town around the origin, the infector areas beyond it along z.</summary>
    protected static StaticObjects Areas(params Vector3[] baneAreaCentres)
    {
        Area(Tag.townArea, Vector3.zero, new Vector3(30f, 2f, 30f));
        if (baneAreaCentres.Length == 0) baneAreaCentres = [new Vector3(0f, 0f, 50f)];
        foreach (var centre in baneAreaCentres) Area(Tag.baneArea, centre, new Vector3(20f, 2f, 10f));
        return new GameObject("StaticObjects").AddComponent<StaticObjects>();
    }

    /// <summary>A trigger box marked with the tag of a scene area.</summary>
    protected static void Area(string tag, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
    }

    /// <summary>An infector that stands where it is put, with a body on the "Bane" layer that casts meet.</summary>
    protected TestBane Dummy(Vector3 position, int hp = 1000)
    {
        var bane = Infector(position, hp);
        bane.gameObject.layer = Layers.NameToLayer("Bane");
        var body = bane.gameObject.AddComponent<CapsuleCollider>();
        body.radius = 0.35f;
        body.height = 1.8f;
        body.center = new Vector3(0f, 0.9f, 0f);
        return bane;
    }

    /// <summary>A wall on "Default" across the line from <paramref name="from"/> to <paramref name="to"/>, halfway.</summary>
    protected static void Wall(Vector3 from, Vector3 to, float width = 2f)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = (from + to) * 0.5f;
        wall.transform.rotation = Quaternion.LookRotation(to - from, Vector3.up);
        wall.AddComponent<BoxCollider>().size = new Vector3(width, 4f, 0.3f);
    }

    /// <summary>A drum of 100 health that registers itself, as the map's drums do, but never blasts.</summary>
    protected TestDrum Drum(Vector3 position) => Unit<TestDrum>("Drum", position, 100);

    /// <summary>A weapon of the type with its shoot marker half a unit ahead of the grip.</summary>
    protected static TestEquipment Weapon(EquipmentType type, bool basic = false)
    {
        var equipment = new GameObject("Weapon").AddComponent<TestEquipment>();
        equipment.type = type;
        equipment.isBasicEquipment = basic;
        var marker = new GameObject(Markers.shootMarker).transform;
        marker.SetParent(equipment.transform, false);
        marker.localPosition = new Vector3(0f, 0f, 0.5f);
        equipment.shootMarkerTrans = marker;
        return equipment;
    }

    T Unit<T>(string name, Vector3 position, int hp = 1000) where T : Actor, new()
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var spine = new GameObject(Markers.spineBone);
        spine.transform.SetParent(go.transform, false);
        spine.transform.localPosition = new Vector3(0f, 1f, 0f);
        var unit = go.AddComponent<T>();
        unit.Id = nextId++;
        unit.MaxHp = hp;
        unit.Hp = hp;
        unit.HeadShotRate = 0f;
        unit.HeadShotDamageRate = 2f;
        return unit;
    }
}

public sealed class TestSoldier : Soldier
{
    public ActorType type = ActorType.Soldier;
    public Equipment? weapon;
    public int directHitDamage = 10;
    public int orgAttackPower = 100;
    public float knockbackPower;
    public bool medic, noDieMedic, remoteHeal, reloading, evasion, reloadCounter, overhit, eliteKiller, spareSoldiers;
    /// <summary>Whether the soldier takes one more infector; the infectors focusing it, with their squared distances.</summary>
    public bool focusAddable = true;
    public readonly Dictionary<uint, float> baneFocuses = new();
    public readonly List<(Vector3 direction, float power)> knockbacks = new();
    public int selected, stageClears;

    public override ActorType GetActorType() => type;
    public override Equipment? GetHadEquipment() => weapon;
    public override int GetOrgAttackPower() => orgAttackPower;
    public override int GetDirectHitDamage() => directHitDamage;
    public override float GetKnockbackPower() => knockbackPower;
    public override void Knockback(Vector3 direction, float power) => knockbacks.Add((direction, power));
    public override bool IsMedic() => medic;
    public override bool IsNoDieMedic() => noDieMedic;
    public override void AddBaneFocus(Bane bane, float sqrDistance) => baneFocuses[bane.Id] = sqrDistance;
    public override void RemoveBaneFocus(Bane bane) => baneFocuses.Remove(bane.Id);
    public override bool IsBaneFocusAddable(float sqrDistance) => focusAddable;
    public override bool IsUsingRemoteHeal() => remoteHeal;
    public override bool IsReloading() => reloading;
    public override bool IsUsingEvasion25Prob() => evasion;
    public override bool IsReloadCounter() => reloadCounter;
    public override bool IsMgOverhiting() => overhit;
    public override bool IsEliteBaneKiller() => eliteKiller;
    public override bool IsNoRocketDamageToSoldiers() => spareSoldiers;
    public override void OnSelect() => selected = 1;
    public override void OnDeselect() => selected = -1;
    public override void OnStageClear() => stageClears++;
}

/// <summary>A real infector whose blow, knockback power and received knockbacks a test sets and reads.</summary>
public sealed class TestBane : Bane
{
    public int directHitDamage = 10;
    public float knockbackPower;
    public readonly List<(Vector3 direction, float power)> knockbacks = new();

    public BaneSpawnInfo info => baneInfo!;

    public override int GetDirectHitDamage() => directHitDamage;
    public override float GetKnockbackPower() => knockbackPower;
    public override void Knockback(Vector3 direction, float power) => knockbacks.Add((direction, power));

    /// <summary>Gives the infector a working option of the type, as an elite infector's creation does; returns it.</summary>
    public BaneOption Carry(BaneOptionType type)
    {
        var option = BaneOptionFactory.CreateOption(type, Level)!;
        options.Add(option);
        option.Init(this);
        option.Apply();
        return option;
    }
}

/// <summary>
/// A thrown object without a body: a throw is only recorded, it can be fetched once thrown while nobody fetches
/// it and it is not used up, and it counts how often its life was ended (it stays out of the pool).
/// </summary>
public sealed class TestThrowObject : ThrowObject
{
    public bool isThrown, used;
    public int pickupsDone;
    public Vector3 direction;
    public float power;

    public ThrowObjectType type => GetObjectType();
    public bool isPickuping => IsPickuping();

    public override void Throw(Vector3 throwDirection, float throwPower)
    {
        isThrown = true;
        direction = throwDirection;
        power = throwPower;
    }

    public override bool IsThrowDone() => isThrown;
    public override bool IsPickupable() => isThrown && !IsPickuping() && !used;

    public override void OnPickupDone()
    {
        pickupsDone++;
        OnPickupCancel();
        used = true;
        WorldRegistry.Inst.RemoveThrowObject(this);
    }

    public override void ResetOnDespawn()
    {
        base.ResetOnDespawn();
        isThrown = used = false;
        pickupsDone = 0;
    }
}

/// <summary>A drum that takes its damage and dies but does not blast, so what the hit service does is seen alone.</summary>
public sealed class TestDrum : OilDrum
{
    public override void OnDead() { }
}

/// <summary>
/// A piece of equipment in hand, not worn, that counts the attacks it starts and the strikes it is asked for without
/// firing them; a test gives it options and a record and puts it into a state directly.
/// </summary>
public sealed class TestEquipment : Equipment
{
    public int attacks;
    public readonly List<Actor> strikes = new();

    public TestEquipment() => durability = StoredEquipmentInfo.maxDurability;

    public StoredEquipmentInfo? info { get => equipmentInfo; set => equipmentInfo = value; }

    /// <summary>An attack cooldown runs (a second of it) or none.</summary>
    public bool cooldowning { get => IsCooldowning(); set => attackCooldownRemaining = value ? 1f : 0f; }

    /// <summary>What outside causes took of its durability.</summary>
    public float wornDown => StoredEquipmentInfo.maxDurability - durability;

    /// <summary>Appends the option as if the piece had been made with it.</summary>
    public void AddOption(OptionBase option)
    {
        options.Add(option);
        existOptionFlags[(int)option.type] = true;
        option.Init(this);
    }

    public override void Attack()
    {
        attacks++;
        base.Attack();
    }

    public override void OnAttackTiming(Actor target) => strikes.Add(target);
}

/// <summary>An option of a type that records the hooks the soldier runs on it.</summary>
public sealed class TestOption : OptionBase
{
    public readonly List<string> calls = new();

    public TestOption(EquipmentOptionType type) { this.type = type; }

    public override void OnRangeHeal(Actor target, int amount) => calls.Add($"RangeHeal {target.name} {amount}");
    public override void OnHit(Actor target, int damage, bool isHeadShot) => calls.Add($"Hit {target.name} {damage}");
    public override void OnUnequiped(bool isRemoved) => calls.Add($"Unequiped {isRemoved}");
    public override void OnDead() => calls.Add("Dead");
    public override void OnStageClear() => calls.Add("StageClear");
}
