using Engine;
using Game;
using Game.Combat.Banes;
using Game.Combat.Fsm;
using Game.Combat.Gear;
using Game.Content;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;
using Game.Stage.Registry;

namespace Bench;

/// <summary>
/// Fifty elite infectors of a high stage level, made by their factory with the options their level draws,
/// hunting and striking sixteen soldiers who never fall, at 60 frames a second: searches, walking, blows through
/// the hit service with their effects, and the options' hooks. The baseline is the same fifty figures (models,
/// animators, agents, bodies, posers) standing without the infector's own components.
/// </summary>
public static class BaneBench
{
    const float frame = 1f / 60f;
    const int Infectors = 50, Soldiers = 16, Level = 300;

    public static void Run()
    {
        GameServices.Reset();
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        Rng.Seed(11);
        var ground = new GameObject("Ground").AddComponent<NavSurface>();
        ground.size = new Vector3(120f, 0f, 120f);
        Area(Tag.townArea, Vector3.zero, new Vector3(30f, 2f, 20f));
        Area(Tag.baneArea, new Vector3(0f, 0f, 30f), new Vector3(40f, 2f, 8f));
        new GameObject("StaticObjects").AddComponent<StaticObjects>();
        Prewarm(host);

        var registry = WorldRegistry.Inst;
        for (int i = 0; i < Soldiers; i++)
        {
            var go = new GameObject("Soldier");
            go.transform.position = new Vector3(-12f + i * 1.6f, 0f, (i % 2) * 2f);
            var soldier = go.AddComponent<BenchSoldier>();
            soldier.weapon = new GameObject("Rifle").AddComponent<BenchEquipment>();
            soldier.MaxHp = 1_000_000_000;
            soldier.Hp = 1_000_000_000;
            registry.AddSoldier(soldier);
        }

        var figures = new List<GameObject>();
        for (int i = 0; i < Infectors; i++)
        {
            var figure = host.Templates.Load(TemplatePaths.Bane(BaneType.Male, Model(i)))!.Instantiate(new Vector3(-20f + (i % 10) * 4f, 0f, 26f + (i / 10) * 2f), Quaternion.identity);
            StripUnit(figure);
            figure.SetActive(true);
            figures.Add(figure);
        }
        double baseline = Measure.Frames($"infectors: baseline, {Infectors} infector figures standing without their units", 1800, 1200, () => host.Step(frame));
        foreach (var figure in figures) GameObject.Destroy(figure);
        host.Step(frame);

        int options = 0;
        for (int i = 0; i < Infectors; i++)
        {
            var info = new BaneSpawnInfo
            {
                type = BaneType.Male,
                prefabName = Model(i),
                behaviourType = i % 7 == 3 ? BaneBehaviourType.Crawl : i % 3 == 1 ? BaneBehaviourType.Broken : BaneBehaviourType.Aggressive,
                level = Level,
                isElite = true,
                enableRunSound = i % 5 == 0,
            };
            options += BaneFactory.Create(info, null)!.options.Count;
        }
        // Long enough for every infector to reach the soldiers and settle into striking.
        double busy = Measure.Frames($"infectors: {Infectors} elite infectors ({options} options) hunting and striking", 1800, 1800, () => host.Step(frame));
        int striking = 0;
        foreach (var bane in registry.GetBanes())
            if (bane.targetTrans != null && bane.GetComponent<uFSM>()!.currState!.GetStateName() != StateNames.idle) striking++;
        Console.WriteLine($"infectors: {busy - baseline:F4} ms/frame over the baseline ({busy / baseline:F2}x), {striking} of {Infectors} on a target; 0 B/frame expected");
    }

    static string Model(int i) => (1 + i % TemplatePaths.BaneModelCount(BaneType.Male)).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    // The figure as the content builds it, without what makes it an infector.
    static void StripUnit(GameObject figure)
    {
        GameObject.Destroy(figure.GetComponent<uFSM>());
        var states = new List<BaseState>();
        figure.GetComponents(states);
        foreach (var state in states) GameObject.Destroy(state);
        GameObject.Destroy(figure.GetComponent<Game.Combat.Banes.Movement>());
        GameObject.Destroy(figure.GetComponent<Animate>());
        GameObject.Destroy(figure.GetComponent<Bane>());
    }

    internal static void Area(string tag, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
    }

    // Blows spawn blood and claw effects that live a second; a pool stocked up front meets no new peak mid-battle.
    internal static void Prewarm(Host host)
    {
        string[] paths =
        [
            EffectTemplatePaths.bloodSplatDirectional, EffectTemplatePaths.bloodSplatCritical, EffectTemplatePaths.bloodExplosion,
            EffectTemplatePaths.baneAttack3,
        ];
        var stock = new List<GameObject>();
        foreach (var path in paths)
        {
            var template = host.Templates.Load(path)!;
            for (int i = 0; i < 80; i++) stock.Add(host.Pool.Spawn(template));
        }
        foreach (var go in stock) host.Pool.Despawn(go);
    }
}
