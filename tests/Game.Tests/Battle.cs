using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Core.Model;
using Game.Core.Tables;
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

    protected TestBane Infector(Vector3 position = default, int hp = 1000)
    {
        var bane = Unit<TestBane>("Bane", position, hp);
        bane.move = bane.gameObject.AddComponent<TestBaneMovement>();
        WorldRegistry.Inst.AddBane(bane);
        return bane;
    }

    protected TestDrum Drum(Vector3 position)
    {
        var drum = Unit<TestDrum>("Drum", position, 100);
        WorldRegistry.Inst.AddOilDrum(drum);
        return drum;
    }

    protected static Equipment Weapon(EquipmentType type, bool basic = false)
    {
        var equipment = new GameObject("Weapon").AddComponent<Equipment>();
        equipment.type = type;
        equipment.isBasicEquipment = basic;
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
    public bool medic, remoteHeal, reloading, evasion, reloadCounter, overhit, eliteKiller, spareSoldiers;
    public readonly List<(Vector3 direction, float power)> knockbacks = new();
    public int selected, stageClears;

    public override ActorType GetActorType() => type;
    public override Equipment? GetHadEquipment() => weapon;
    public override int GetOrgAttackPower() => orgAttackPower;
    public override int GetDirectHitDamage() => directHitDamage;
    public override float GetKnockbackPower() => knockbackPower;
    public override void Knockback(Vector3 direction, float power) => knockbacks.Add((direction, power));
    public override bool IsMedic() => medic;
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

public sealed class TestBane : Bane
{
    public BaneSpawnInfo info = new();
    public int directHitDamage = 10;
    public float knockbackPower;
    public bool antiEvasion, attackable = true;
    public ActorType attackTargetType = ActorType.Soldier;
    public Transform? fixedTarget;
    public AreaType basicMoveArea = AreaType.Town;
    public float damageDownScale = 1f, takeDamageScaleUp;
    /// <summary>Stands for one infector option raising the move speed by 1 while the options work.</summary>
    public bool moveSpeedOption;
    public int optionsStopped;
    public readonly List<(Vector3 direction, float power)> knockbacks = new();

    public override ActorType GetActorType() => ActorType.Bane;
    public override BaneSpawnInfo? GetBaneInfo() => info;
    public override int GetDirectHitDamage() => directHitDamage;
    public override float GetKnockbackPower() => knockbackPower;
    public override void Knockback(Vector3 direction, float power) => knockbacks.Add((direction, power));
    public override void SetAttackable(bool value) => attackable = value;
    public override void SetAttackTargetType(ActorType value) => attackTargetType = value;
    public override void SetFixedAttackTarget(Transform? target) => fixedTarget = target;
    public override void SetBasicMovePosition(AreaType area) => basicMoveArea = area;
    public override bool IsAntiEvasion() => antiEvasion;
    public override float GetDamageDownScaleByType(DamageType type) => damageDownScale;
    public override float GetTakeDamageScaleUp(DamageType type) => takeDamageScaleUp;

    public override void ApplyOptions()
    {
        if (optionsStopped > 0 && --optionsStopped == 0 && moveSpeedOption) MoveSpeedDelta += 1f;
    }

    public override void StopOptions()
    {
        if (optionsStopped++ == 0 && moveSpeedOption) MoveSpeedDelta -= 1f;
    }
}

public sealed class TestBaneMovement : Game.Combat.Banes.Movement
{
    public int holds, stops;

    public override void Stop() => stops++;

    public override void HoldPosition(bool hold)
    {
        if (hold)
        {
            holds++;
            Stop();
        }
        else if (holds > 0) holds--;
    }
}

public sealed class TestDrum : OilDrum
{
    public override ActorType GetActorType() => ActorType.OilDrum;
}
