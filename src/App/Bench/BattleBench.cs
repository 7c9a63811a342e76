using Engine;
using Engine.Raylib;
using Game.Dev.Demo;

namespace App.Bench;

/// <summary>
/// The figures' drawing benchmark: the median frame of a window showing only the ground at the battle's zoom, then
/// of the same window with the battle's sixteen soldiers and fifty infectors posed every frame, in one run, and
/// their ratio. Warm-up frames run first in each phase, so the runtime has optimised the hot code.
/// </summary>
public static class BattleBench
{
    const int Warmup = 120;
    const int Measured = 600;

    public static int Run(DesktopWindow window)
    {
        window.targetFrameRate = static () => 0;
        var camera = BattleBenchScene.BuildGround();
        var (ground, _, _) = Phase(window);
        BattleBenchScene.AddFigures(camera);
        var (battle, draw, allocated) = Phase(window);
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"battle: {Screen.width}x{Screen.height}, {BattleBenchScene.Soldiers} soldiers and {BattleBenchScene.Infectors} infectors, " +
            $"{RenderWorld.Current.rendererCount} primitives; median frame {battle:F2} ms against {ground:F2} ms for the ground alone " +
            $"(x{battle / ground:F2}); drawing {draw:F2} ms; allocated {allocated:F1} B/frame"));
        return 0;
    }

    static (double frame, double draw, double allocated) Phase(DesktopWindow window)
    {
        var frames = new double[Measured];
        var draws = new double[Measured];
        long last = 0, before = 0;
        window.Run(Warmup + Measured + 1, i =>
        {
            long now = System.Diagnostics.Stopwatch.GetTimestamp();
            int m = i - Warmup - 1;
            if (m >= 0)
            {
                frames[m] = System.Diagnostics.Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
                draws[m] = window.Renderer.LastDrawSeconds * 1000.0;
            }
            if (i == Warmup) before = GC.GetAllocatedBytesForCurrentThread();
            last = now;
        });
        double allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Measured;
        Array.Sort(frames);
        Array.Sort(draws);
        return (frames[Measured / 2], draws[Measured / 2], allocated);
    }
}
