using Engine;
using Game;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Bench;

/// <summary>
/// The battle services under a busy battle, at 60 frames a second: 100 effects a second (blood on hits,
/// muzzle flashes and shells), 50 floating texts a second (the texts of the direct hits) and 200 damage
/// resolutions a second (50 direct hits, 150 damage calculations applied as a burn or a fire field does),
/// among 16 soldiers and 50 infectors. The baseline is the same scene stepping with no service called.
/// </summary>
public static class BattleServicesBench
{
    const float frame = 1f / 60f;

    // An ordinary infector: no options, so every query of the hit service answers plainly.
    sealed class BenchBane : Bane
    {
        public BenchBane() => baneInfo = new BaneSpawnInfo();
    }

    /// <summary>Calls the services at the load's rates, spread evenly over the frames.</summary>
    sealed class Load : Component
    {
        public readonly List<BenchSoldier> soldiers = new();
        public readonly List<BenchBane> banes = new();
        public bool busy;
        double directHits, calculations, shots;
        int next;

        protected internal override void Update()
        {
            if (!busy) return;
            var damage = DamageManager.Inst;
            for (directHits += 50 * frame; directHits >= 1; directHits--)
            {
                var soldier = soldiers[next % soldiers.Count];
                var bane = banes[next++ % banes.Count];
                damage.DirectHit(soldier, bane, DamageType.Bullet, out _, 0, showHitEffect: true);
            }
            for (calculations += 150 * frame; calculations >= 1; calculations--)
            {
                var soldier = soldiers[next % soldiers.Count];
                var bane = banes[next++ % banes.Count];
                bane.TakeDamage(soldier, damage.CalculateDamage(soldier, bane, DamageType.Flame, out bool critical), critical);
            }
            var effects = EffectManager.Inst;
            for (shots += 25 * frame; shots >= 1; shots--)
            {
                var marker = soldiers[next++ % soldiers.Count].transform;
                effects.GunMuzzle(marker, EquipmentType.RifleSingle);
                effects.GunShell(marker, EquipmentType.RifleSingle);
            }
        }
    }

    public static void Run()
    {
        GameServices.Reset();
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.rotation = Quaternion.Euler(52f, 0f, 0f);
        camera.transform.position = new Vector3(0f, 30f, -25f);
        var cam = camera.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 9f;
        new GameObject("FloatingTextHost").AddComponent<FloatingTextHost>();
        var load = new GameObject("Load").AddComponent<Load>();

        var registry = WorldRegistry.Inst;
        for (int i = 0; i < 16; i++)
        {
            var soldier = Unit<BenchSoldier>(new Vector3(-8f + i, 0f, 4f));
            soldier.weapon = new GameObject("Rifle").AddComponent<BenchEquipment>();
            registry.AddSoldier(soldier);
            load.soldiers.Add(soldier);
        }
        for (int i = 0; i < 50; i++)
        {
            var bane = Unit<BenchBane>(new Vector3(-10f + (i % 10) * 2f, 0f, -4f - (i / 10) * 1.5f));
            registry.AddBane(bane);
            load.banes.Add(bane);
        }

        Prewarm(host);
        double baseline = Measure.Frames("battle services: baseline, 16 soldiers and 50 infectors standing", 300, 1200, () => host.Step(frame));
        load.busy = true;
        double busy = Measure.Frames("battle services: 100 effects, 50 floating texts and 200 damage resolutions a second",
            3600, 1800, () => host.Step(frame));
        Console.WriteLine($"battle services: {busy - baseline:F4} ms/frame over the baseline ({busy / baseline:F2}x); budget 0.2 ms, 0 B/frame");
    }

    // The blood effect of a hit is drawn among three, so how many of one kind are out at once wanders; a scene
    // that stocks its pools up front never meets a new peak that builds one more in the middle of a battle.
    static void Prewarm(Host host)
    {
        string[] paths =
        [
            EffectTemplatePaths.bloodSplatDirectional, EffectTemplatePaths.bloodSplatCritical, EffectTemplatePaths.bloodExplosion,
            EffectTemplatePaths.bulletMuzzle, EffectTemplatePaths.bulletShellRifle,
        ];
        var stock = new List<GameObject>();
        foreach (var path in paths)
        {
            var template = host.Templates.Load(path)!;
            for (int i = 0; i < 60; i++) stock.Add(host.Pool.Spawn(template));
        }
        foreach (var go in stock) host.Pool.Despawn(go);
    }

    static T Unit<T>(Vector3 position) where T : Game.Combat.Actors.Actor, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.transform.position = position;
        var unit = go.AddComponent<T>();
        unit.MaxHp = 1_000_000_000;
        unit.Hp = 1_000_000_000;
        return unit;
    }
}
