using Engine;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Bench;

/// <summary>
/// A peak battle: sixteen soldiers of the army templates, two of each of eight weapon types (the rocket launcher and
/// the flame thrower among them, with penetration, double rockets, fire fields and infinite flames), fire their real
/// pieces three times a second each at fifty infectors standing in rows ahead of them, at 60 frames a second. The
/// bullets, rockets, flames, burns, fire fields, muzzle flashes, shells, impacts and blood that follow fly, hit and
/// burn for real, over a hundred at a time; the soldiers' gauges follow them. The baseline is the same battle
/// holding its fire.
/// </summary>
public static class ProjectileBench
{
    const float frame = 1f / 60f;

    static readonly (string model, EquipmentOptionType[] options)[] loadout =
    [
        ("RifleSingle_G43", []),
        ("RifleBurst_Stg44", []),
        ("Sniper_98k", [EquipmentOptionType.Penetration]),
        ("Smg_Mp40", []),
        ("Mg_Mg42", [EquipmentOptionType.Penetration]),
        ("Shotgun", []),
        ("Flame_A", [EquipmentOptionType.InfinityFlame, EquipmentOptionType.FlameThrowPowerUp100]),
        ("Rocket_Bazooka", [EquipmentOptionType.DoubleRocket, EquipmentOptionType.ContinueDamageByRocket]),
    ];

    // An infector that stands where it was put and takes every hit; what a hit does to it is the battle's.
    sealed class StandingBane : Bane
    {
        public StandingBane() => baneInfo = new BaneSpawnInfo();

        public override void Knockback(Vector3 direction, float power) { }
    }

    public static void Run()
    {
        using var host = GearBench.Field();

        // Three shots a second each, the hits left to the bullets, rockets and flames themselves.
        var drill = new GameObject("Drill").AddComponent<GearBench.Drill>();
        drill.framesPerShot = 20;
        drill.stagger = 1;
        drill.landsHits = false;
        for (int i = 0; i < 16; i++)
        {
            var info = new StoredSoldierInfo { id = 100u + (uint)i, groupType = (SoldierGroupType)(i % 5) };
            GameData.Inst.SoldierInfos.Add(info);
            var soldier = SoldierFactory.Create(info, AreaType.SoldierSpawn)!;
            soldier.GetComponent<Game.Combat.Soldiers.Movement>()!.enabled = false;
            soldier.GetComponent<Game.Combat.Fsm.uFSM>()!.enabled = false;
            soldier.transform.position = new Vector3(-7.5f + i, 0f, -4f);
            soldier.transform.rotation = Quaternion.identity;
            var (model, options) = loadout[i / 2];
            soldier.Equip(GearBench.Piece(model, options));
            drill.soldiers.Add(soldier);
        }
        int bane = LayerMaskIndex(LayerMasks.bane);
        for (int i = 0; i < 50; i++)
        {
            var go = new GameObject("Bane") { layer = bane };
            go.transform.position = new Vector3(-9f + (i % 10) * 2f, 0f, 2f + (i / 10) * 1.5f);
            var body = go.AddComponent<CapsuleCollider>();
            body.radius = 0.35f;
            body.height = 1.8f;
            body.center = new Vector3(0f, 0.9f, 0f);
            var b = go.AddComponent<StandingBane>();
            b.MaxHp = 1_000_000_000;
            b.Hp = 1_000_000_000;
            WorldRegistry.Inst.AddBane(b);
            drill.banes.Add(b);
        }
        // A wall behind the rows ends the bullets that pass them all.
        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(0f, 0f, 12f);
        wall.AddComponent<BoxCollider>().size = new Vector3(40f, 4f, 0.5f);

        // Both ways once untimed first, so neither is measured while the runtime compiles its code or stocks its pools.
        long objects = 0;
        int counted = 0;
        foreach (bool firing in new[] { true, false })
        {
            drill.enabled = firing;
            Measure.Frames("", 0, 900, () => host.Step(frame), quiet: true);
        }
        double still = double.MaxValue, peak = double.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            bool last = round == 2;
            drill.enabled = false;
            Measure.Frames("", 0, 600, () => host.Step(frame), quiet: true);
            still = Math.Min(still, Measure.Frames("projectiles: 16 soldiers holding fire before 50 infectors", 60, 900, () => host.Step(frame), quiet: !last));
            drill.enabled = true;
            Measure.Frames("", 0, 120, () => host.Step(frame), quiet: true);
            peak = Math.Min(peak, Measure.Frames("projectiles: 16 soldiers firing bullets, rockets and flames at 50 infectors", 60, 900,
                () => host.Step(frame), () => { objects += host.Pool.SpawnedCount; counted++; }, quiet: !last));
        }
        Console.WriteLine($"projectiles: {peak:F4} ms/frame firing against {still:F4} holding fire ({peak / still:F2}x), " +
                          $"{(double)objects / counted:F0} pooled objects out on average (gauges and weapons included); budget 1 ms and 0 B/frame");
    }

    static int LayerMaskIndex(int mask) => System.Numerics.BitOperations.TrailingZeroCount((uint)mask);
}
