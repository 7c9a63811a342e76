using Engine;

namespace Bench;

/// <summary>
/// The first second of a battle: the physics benchmark's scene (200 agents with paths and bodies, 300
/// colliders, 500 sphere casts a frame) loaded as a scene, then its first 60 frames measured one by one from
/// the load, with no warm-up, against frames 300 to 600 of the same run. Its figures hold for a process of its
/// own (<c>-- start</c>): benchmarks run before it in the same process have compiled the same code already.
/// </summary>
public static class BattleStartBench
{
    const int First = 60, SteadyFrom = 300, SteadyTo = 600;

    public static void Run()
    {
        using var host = new Host();
        SceneManager.Register("Battle", 1, _ => PhysicsBench.Build(200, 500, 0.2f));
        SceneManager.LoadScene("Battle");
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(1f / 60f);
        long load = GC.GetAllocatedBytesForCurrentThread() - before;

        var times = new double[SteadyTo];
        var bytes = new long[SteadyTo];
        long startTicks = System.Diagnostics.Stopwatch.GetTimestamp();
        for (int i = 0; i < SteadyTo; i++)
        {
            long b = GC.GetAllocatedBytesForCurrentThread();
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            host.Step(1f / 60f);
            times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - b;
        }
        double firstSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(startTicks).TotalSeconds;

        long firstBytes = 0;
        double firstTime = 0, worst = 0;
        for (int i = 0; i < First; i++)
        {
            firstBytes += bytes[i];
            firstTime += times[i];
            worst = Math.Max(worst, times[i]);
        }
        var steady = times[SteadyFrom..SteadyTo];
        Array.Sort(steady);
        double median = steady[steady.Length / 2];
        Console.WriteLine($"battle start: the scene load allocated {load / 1024.0:F0} KiB (objects and the buffers sized for them)");
        Console.WriteLine($"battle start: first {First} frames allocated {firstBytes / 1024.0:F1} KiB; frame 1 {times[0]:F3} ms, worst {worst:F3} ms, " +
            $"mean {firstTime / First:F3} ms against a steady median of {median:F3} ms ({firstTime / First / median:F2} times)");
        Console.WriteLine("battle start: warm-up: none in this benchmark (run it alone: benchmarks before it compile the same code); the scene load itself makes one path search and two casts, so " +
            "their code is compiled before frame 1, and the runtime optimises hot code about 100 ms after it first runs, so the first frames run unoptimised code; " +
            $"the steady frames come after {SteadyFrom} frames ({firstSeconds * SteadyFrom / SteadyTo * 1000.0:F0} ms of running here, 5 s at 60 frames a second)");
    }
}
