using Engine;
using Game.Content;
using Game.Content.Scenes;
using Game.Core.Tables;

namespace Bench;

/// <summary>
/// Loading the battle maps: the first map from nothing (the process's first scene load, which also makes every
/// sound and picture of the game and compiles the building code), then each map loaded again from the title as the
/// game does, against loading an empty scene in the same run; what each map holds (primitives, colliders, walkable
/// cells); and a frame of a map with nothing moving, against a frame of the empty scene. Its first figure holds for
/// a process of its own (<c>-- maps</c>): benchmarks run before it in the same process make the sounds already.
/// </summary>
public static class MapBench
{
    const int Loads = 5;
    const string Empty = "Empty";

    public static void Run()
    {
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        LayerMasks.Install();
        GameScenes.Register();
        SceneManager.Register(Empty, 99, _ => new GameObject("Nothing"));

        double first = Load(host, GameScenes.Maps[0]);
        Console.WriteLine($"maps: map {GameScenes.Maps[0]} loaded from nothing in {first:F0} ms (target: well under 1000 ms)");
        Load(host, Empty);
        double empty = Best(host, Empty, from: GameScenes.Title);
        double title = Best(host, GameScenes.Title, from: Empty);
        Console.WriteLine($"maps: an empty scene loads in {empty:F2} ms, the title in {title:F1} ms");
        foreach (string map in GameScenes.Maps)
        {
            double ms = Best(host, map, from: GameScenes.Title);
            Console.WriteLine($"maps: map {map} from the title in {ms:F1} ms ({ms / empty:F0} times an empty scene); {Contents(host)}");
        }

        Load(host, Empty);
        double idleEmpty = Measure.Frames("maps: a frame of the empty scene", 120, 600, () => host.Step(1f / 60f));
        foreach (string map in GameScenes.Maps)
        {
            Load(host, map);
            double idle = Measure.Frames($"maps: a frame of map {map} with nothing moving", 120, 600, () => host.Step(1f / 60f));
            Console.WriteLine($"maps: map {map} standing costs {idle - idleEmpty:F4} ms a frame over the empty scene ({(idle - idleEmpty) / (1000.0 / 60.0) * 100.0:F2} % of a frame at 60 fps)");
        }
    }

    // The quickest of a few loads, each after going to the given scene first.
    static double Best(Host host, string scene, string from)
    {
        double best = double.MaxValue;
        for (int i = 0; i < Loads; i++)
        {
            Load(host, from);
            best = Math.Min(best, Load(host, scene));
        }
        return best;
    }

    // A scene change happens at the end of the frame it is asked in: the frame's time is the load's.
    static double Load(Host host, string scene)
    {
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        SceneManager.LoadScene(scene);
        host.Step(1f / 60f);
        return System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    static string Contents(Host host)
    {
        var primitives = new List<PrimitiveRenderer>();
        var colliders = new List<Collider>();
        host.FindComponents(primitives);
        host.FindComponents(colliders);
        var grid = Navigation.World.Grid;
        int walkable = 0;
        for (int i = 0; i < grid.nx * grid.nz; i++) if (grid.walkable[i]) walkable++;
        return $"{primitives.Count} primitives, {colliders.Count} colliders, a walkable grid of {grid.nx} × {grid.nz} cells ({walkable} open)";
    }
}
