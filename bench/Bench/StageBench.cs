using Engine;
using Game;
using Game.Content;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Flow;
using Game.Stage.Registry;
using Game.Stage.Title;

namespace Bench;

/// <summary>
/// The stage flow as the game runs it, headless, on a settings file of its own: the title's start button to the
/// game scene standing with its corps and its first stage started, against loading the same map from the title
/// alone; then a stage at its peak of 50 infectors hunting and striking a corps that fires its pieces and nobody
/// falls, against a frame of the same map standing empty. Its first figure holds for a process of its own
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

        // The peak: the plan keeps every stage within 50, so a round of 50 is as busy as the field gets.
        GameData.Inst.TutoType = TutoType.End;
        GameData.Inst.BaneCount = BaneBalance.totalLimitBaneCount;
        StartFromTitle(host);
        var registry = WorldRegistry.Inst;
        registry.Director!.EquipEquipmentToSoldiers();
        while (registry.Director!.remainSpawnCounts.Sum() > 0) host.Step(frame);
        foreach (var soldier in registry.GetSoldiers())
        {
            soldier.MaxHp = 1_000_000_000;
            soldier.Hp = 1_000_000_000;
        }
        Console.WriteLine($"stage: {registry.GetBanes().Count} infectors against {registry.GetSoldiers().Count} soldiers");
        // The field fills for a while: infectors reach the corps and the pools of their blows, effects and texts grow to
        // what the peak keeps out at once, so the measure starts after a minute of it.
        double peak = Measure.Frames("stage: a frame of the stage at its peak", 3600, 1200, () => host.Step(frame));

        // The bare map: nobody prepares it, and nothing of the stage is left in the registry or the pool.
        ManagerHost.Reset();
        registry.Reset();
        Pool.Current.DespawnAll();
        SceneManager.LoadScene(map);
        host.Step(frame);
        double standing = Measure.Frames($"stage: a frame of map {map} standing empty", 120, 600, () => host.Step(frame));
        Measure.Ratio("stage: the peak against the empty map", peak, standing, "target: the peak under 1 ms a frame, 0 B");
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
