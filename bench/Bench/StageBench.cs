using Engine;
using Game;
using Game.Combat.Projectiles;
using Game.Content;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Dev.Demo;
using Game.Stage.Flow;
using Game.Stage.Registry;
using Game.Stage.Title;

namespace Bench;

/// <summary>
/// The stage flow as the game runs it, headless, on a settings file of its own: the title's start button to the
/// game scene standing with its corps and its first stage started, against loading the same map from the title
/// alone; then a stage at its peak (<see cref="PeakBattle"/>): 50 infectors after merging hunting and striking a corps of
/// sixteen that fires every kind of piece, with the shots, burns, fire fields and effects that follow, the gauges and
/// the battle display, against a frame of the same map standing empty. Its first figure holds for a process of its own
/// (<c>-- stage</c>): benchmarks run before it in the same process make the sounds and pictures already.
/// </summary>
public static class StageBench
{
    const float frame = 1f / 60f;
    const int Loads = 5;

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "ruvevava-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            GameServices.Reset();
            GameData.OpenStore(Path.Combine(folder, "settings.json"));
            using var host = new Host();
            ContentRegistry.Register(host.Templates);
            LayerMasks.Install();
            GameScenes.Register();
            Rng.Seed(3);
            Measures(host);
        }
        finally
        {
            StoredSettings.UseMemory();
            GameServices.Reset();
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Measures(Host host)
    {
        // A corps past the tutorial: a first start would hold its scene for the story.
        GameData.Inst.TutoType = TutoType.End;
        double first = StartFromTitle(host);
        Console.WriteLine($"stage: the title's start to a running stage, the first time in the process, in {first:F0} ms (target: under 1000 ms)");
        double flow = double.MaxValue, mapAlone = double.MaxValue;
        string map = SceneManager.activeScene.name;
        for (int i = 0; i < Loads; i++)
        {
            flow = Math.Min(flow, StartFromTitle(host));
            OpenTitle(host);
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            SceneManager.LoadScene(map);
            host.Step(frame);
            mapAlone = Math.Min(mapAlone, System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            // The director starts on the next frame; leaving before that would leave its corps behind.
            host.Step(frame);
        }
        Console.WriteLine($"stage: the title's start to a running stage in {flow:F1} ms at best, map {map} alone from the title in {mapAlone:F1} ms");
        Measure.Ratio("stage: loading through the flow against the map alone", flow, mapAlone, "the corps, the director and the managers on top; target: under 1000 ms in all");

        // The peak: the plan keeps every stage within 50 after merging, so a round of many more is as busy as the
        // field gets.
        OpenTitle(host);
        PeakBattle.PrepareCorps();
        PeakBattle.StartFromTitle(host, frame);
        var registry = WorldRegistry.Inst;
        Console.WriteLine($"stage: {registry.GetBanes().Count} infectors after merging against {registry.GetSoldiers().Count} soldiers, " +
            $"{Armed(registry)} of them with pieces of {Types(registry)} weapon types");
        // The field fills for a while: infectors reach the corps and the pools of their blows, shots, effects and texts
        // grow to what the peak keeps out at once, so the measure starts after two minutes of it.
        var field = new Field();
        for (int i = 0; i < 7200; i++)
        {
            host.Step(frame);
            if (i % 30 == 0) field.Sample();
        }
        Console.WriteLine("stage: " + field);
        PeakBattle.KeepEveryoneStanding();
        double peak = Measure.Frames("stage: a frame of the stage at its peak", 0, 1200, () => host.Step(frame));

        // The bare map: nobody prepares it, and nothing of the stage is left in the registry or the pool.
        ManagerHost.Reset();
        registry.Reset();
        Pool.Current.DespawnAll();
        SceneManager.LoadScene(map);
        host.Step(frame);
        double standing = Measure.Frames($"stage: a frame of map {map} standing empty", 120, 600, () => host.Step(frame));
        Measure.Ratio("stage: the peak against the empty map", peak, standing, "target: the peak under 1 ms a frame, 0 B");
    }

    static int Armed(WorldRegistry registry)
    {
        int n = 0;
        foreach (var soldier in registry.GetSoldiers())
            if (soldier.GetHadEquipment() is { } piece && !piece.IsBasicEquipment()) n++;
        return n;
    }

    static int Types(WorldRegistry registry)
    {
        var types = new HashSet<EquipmentType>();
        foreach (var soldier in registry.GetSoldiers())
            if (soldier.GetHadEquipment() is { } piece && !piece.IsBasicEquipment()) types.Add(piece.type);
        return types.Count;
    }

    /// <summary>What the field holds while it fills: shots in flight, burns, fire fields and particles, on average and at most.</summary>
    sealed class Field
    {
        readonly List<BulletProjectile> bullets = new();
        readonly List<FlameProjectile> flames = new();
        readonly List<RocketProjectile> rockets = new();
        readonly List<FlameDamage> burns = new();
        readonly List<FireField> fireFields = new();
        readonly List<ParticleSystem> particleSystems = new();
        readonly int[] sum = new int[7], most = new int[7];
        int samples;

        public void Sample()
        {
            var host = Host.Current;
            host.FindComponents(bullets);
            host.FindComponents(flames);
            host.FindComponents(rockets);
            host.FindComponents(burns);
            host.FindComponents(fireFields);
            host.FindComponents(particleSystems);
            int particles = 0;
            foreach (var ps in particleSystems) particles += ps.particleCount;
            int[] counts = [bullets.Count, flames.Count, rockets.Count, burns.Count, fireFields.Count, particles, Pool.Current.SpawnedCount];
            for (int i = 0; i < counts.Length; i++)
            {
                sum[i] += counts[i];
                most[i] = Math.Max(most[i], counts[i]);
            }
            samples++;
        }

        public override string ToString()
        {
            string[] names = ["bullets", "flames", "rockets", "burns", "fire fields", "particles", "objects out of the pool"];
            var parts = new string[names.Length];
            for (int i = 0; i < names.Length; i++) parts[i] = $"{names[i]} {sum[i] / (double)samples:F0} (at most {most[i]})";
            return "the field while it fills, on average: " + string.Join(", ", parts);
        }
    }

    // Back to the title as the game leaves a battle, or the title itself the first time.
    static void OpenTitle(Host host)
    {
        if (WorldRegistry.Inst.Director is { } director) director.LoadMainSceneProcess();
        else SceneManager.LoadScene(GameScenes.Title);
        host.Step(frame);
        host.Step(frame);
    }

    // From the start button to the frame the director has started the stage: the scene load is asynchronous, so
    // this counts the frames of the load too, each stepped at once.
    static double StartFromTitle(Host host)
    {
        OpenTitle(host);
        var registry = WorldRegistry.Inst;
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        MainScene.inst!.OnClickedStartBtn();
        while (registry.Director is not { } director || !director.IsStageRunning()) host.Step(frame);
        return System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
}
