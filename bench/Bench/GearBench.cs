using Engine;
using Game;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Areas;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Bench;

/// <summary>
/// Sixteen soldiers of the army templates, two of each of eight gun types (so each type's first combination
/// option is in force), firing their real pieces at 30 infectors standing among them twice a second each, every
/// shot landing as a hit on its target, at 60 frames a second. With options, every piece carries stat, bullet and
/// special options, the per-frame ones among them (counts of buffed, targeting and near infectors, near machine
/// gunners, the drain of the shotgun); the baseline is the same soldiers firing the same models without options.
/// The infectors refuse the special bullets' buffs, as those with the anti-buff options do: the chance is drawn for
/// every hit, but the buffs themselves are the buffs' cost, measured with them.
/// </summary>
public static class GearBench
{
    const float frame = 1f / 60f;

    static readonly (string model, EquipmentOptionType[] options)[] loadout =
    [
        ("Pistol_Colt", [EquipmentOptionType.AttackPower, EquipmentOptionType.GainGoldPerHeadShot]),
        ("RifleSingle_G43", [EquipmentOptionType.Hp, EquipmentOptionType.HeadShotRateStack]),
        ("RifleBurst_Stg44", [EquipmentOptionType.BulletStun, EquipmentOptionType.AttackPowerUpPerBulletBuffBane, EquipmentOptionType.ImmediatelyDieWhenBulletBuff3]),
        ("Sniper_98k", [EquipmentOptionType.HeadShotRate, EquipmentOptionType.HeadShotRate100Fixed, EquipmentOptionType.Penetration]),
        ("Smg_Mp40", [EquipmentOptionType.MoveSpeed, EquipmentOptionType.BulletSlow, EquipmentOptionType.MoveSpeedUpPerLookMeBane, EquipmentOptionType.HpUpPerNearBane]),
        ("Mg_Mg42", [EquipmentOptionType.AttackSpeed, EquipmentOptionType.InfinityAmmo, EquipmentOptionType.DamageUpPerNearMgSoldier]),
        ("Shotgun", [EquipmentOptionType.HeadShotDamageRate, EquipmentOptionType.BulletFear, EquipmentOptionType.NearBaneDamageAndHpUp]),
        ("Flame_A", [EquipmentOptionType.Hp, EquipmentOptionType.InfinityFlame, EquipmentOptionType.FlameThrowPowerUp100]),
    ];

    // An infector that only stands and takes hits, and no special bullet's buff.
    sealed class StandingBane : Bane
    {
        public StandingBane() => baneInfo = new BaneSpawnInfo();

        public override BuffType OnBuffOverride(BuffType type) => TypeUtil.IsBulletBuff(type) ? BuffType.None : base.OnBuffOverride(type);
    }

    /// <summary>
    /// Each soldier fires every <see cref="framesPerShot"/> frames, staggered by <see cref="stagger"/> frames from the
    /// one before: the cooldown, the strike and, with <see cref="landsHits"/>, one landed hit on its target; reloads
    /// and repairs keep it going.
    /// </summary>
    internal sealed class Drill : Component
    {
        public readonly List<Soldier> soldiers = new();
        public readonly List<Bane> banes = new();
        public int framesPerShot = 30, stagger = 3;
        public bool landsHits = true;
        int beat;

        protected internal override void Update()
        {
            beat++;
            for (int i = 0; i < soldiers.Count; i++)
            {
                if ((beat + i * stagger) % framesPerShot != 0) continue;
                var soldier = soldiers[i];
                var weapon = soldier.GetHadEquipment()!;
                var target = banes[(beat / framesPerShot + i) % banes.Count];
                if (weapon.IsBulletsEmpty()) weapon.Reload();
                if (weapon.GetDurability() < 50f) weapon.ResetDurability();
                weapon.Attack();
                weapon.OnAttackTiming(target);
                if (landsHits) soldier.OnHit(target, 20, false);
            }
        }
    }

    public static void Run()
    {
        using var host = Field();

        var drill = new GameObject("Drill").AddComponent<Drill>();
        var plain = new List<Equipment>();
        var optioned = new List<Equipment>();
        for (int i = 0; i < 16; i++)
        {
            var info = new StoredSoldierInfo { id = 100u + (uint)i, groupType = (SoldierGroupType)(i % 5) };
            GameData.Inst.SoldierInfos.Add(info);
            var soldier = SoldierFactory.Create(info, AreaType.SoldierSpawn)!;
            // Standing where they were placed, so the near counts stay as they are.
            soldier.GetComponent<Game.Combat.Soldiers.Movement>()!.enabled = false;
            drill.soldiers.Add(soldier);
            var (model, options) = loadout[i / 2];
            plain.Add(Piece(model, []));
            optioned.Add(Piece(model, options));
        }
        var registry = WorldRegistry.Inst;
        for (int i = 0; i < 30; i++)
        {
            var near = drill.soldiers[i % 16].transform.position;
            var go = new GameObject("Bane");
            go.transform.position = near + new Vector3(1.5f * ((i % 3) - 1), 0f, 2f);
            var bane = go.AddComponent<StandingBane>();
            bane.MaxHp = 1_000_000_000;
            bane.Hp = 1_000_000_000;
            if (i % 4 == 0) bane.targetTrans = drill.soldiers[(i + 4) % 16].transform;
            registry.AddBane(bane);
            drill.banes.Add(bane);
        }

        // Both ways once untimed first, so neither is measured while the runtime still compiles its code or stocks its
        // pools; then three rounds each way in turn, the best of each kept, so neither gains by coming second.
        foreach (var pieces in new[] { optioned, plain })
        {
            Arm(drill, pieces);
            Measure.Frames("", 0, 900, () => host.Step(frame), quiet: true);
        }
        double bare = double.MaxValue, full = double.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            bool last = round == 2;
            Arm(drill, plain);
            bare = Math.Min(bare, Measure.Frames("gear: 16 soldiers firing pieces without options", 120, 900, () => host.Step(frame), quiet: !last));
            Arm(drill, optioned);
            full = Math.Min(full, Measure.Frames("gear: 16 soldiers firing pieces with stat, bullet, special and combination options", 120, 900,
                () => host.Step(frame), quiet: !last));
        }
        Console.WriteLine($"gear: {full:F4} ms/frame with options against {bare:F4} without ({full / bare:F2}x); budget 0 B/frame");
    }

    /// <summary>Fresh game services and a host with the game's templates, walkable ground and the soldiers' spawn area.</summary>
    internal static Host Field()
    {
        GameServices.Reset();
        var host = new Host();
        ContentRegistry.Register(host.Templates);
        new GameObject("Ground").AddComponent<NavSurface>().size = new Vector3(80f, 0f, 80f);
        var area = new GameObject("Spawn") { tag = Tag.soldierSpawnArea };
        area.transform.position = new Vector3(0f, 0f, -4f);
        area.AddComponent<BoxCollider>().size = new Vector3(20f, 1f, 12f);
        new GameObject("StaticObjects").AddComponent<StaticObjects>();
        SetOptionManager.Inst.OnSceneLoaded();
        return host;
    }

    internal static Equipment Piece(string model, EquipmentOptionType[] options)
    {
        var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = model };
        GameData.Inst.AddEquipmentInfo(info);
        return EquipmentFactory.Create(info, options)!;
    }

    static void Arm(Drill drill, List<Equipment> pieces)
    {
        for (int i = 0; i < drill.soldiers.Count; i++) drill.soldiers[i].Equip(pieces[i]);
    }
}
