namespace Bench;

/// <summary>
/// Plain benchmark harness: <c>dotnet run -c Release --project bench/Bench -- [name ...]</c>.
/// Each benchmark prints its time per frame and the bytes it allocates per frame in the steady state.
/// </summary>
public static class Program
{
    static readonly Dictionary<string, Action> benchmarks = new(StringComparer.OrdinalIgnoreCase)
    {
        ["core"] = CoreBench.Run,
        ["ui"] = UiBench.Run,
        ["gauges"] = UiBench.Gauges,
        ["ui-cull"] = UiCullBench.Run,
        ["data"] = DataBench.Run,
        ["anim"] = AnimBench.Run,
        ["texts"] = TextBench.Run,
        ["services"] = ServicesBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["navigation"] = NavBench.Run,
        ["pool"] = PoolBench.Run,
        ["start"] = BattleStartBench.Run,
        ["maps"] = MapBench.Run,
        ["model"] = ModelBench.Run,
        ["figures"] = FigureBench.Run,
        ["battle"] = BattleServicesBench.Run,
        ["soldiers"] = SoldierBench.Run,
        ["gear"] = GearBench.Run,
        ["projectiles"] = ProjectileBench.Run,
        ["soldier-states"] = SoldierStateBench.Run,
        ["infectors"] = BaneBench.Run,
        ["stage"] = StageBench.Run,
        ["sounds"] = SoundBench.Run,
        ["panels"] = PanelBench.Run,
        ["warehouse"] = WarehouseBench.Run,
    };

    public static int Main(string[] args)
    {
        Engine.Log.ToConsole = false;
        var names = args.Length > 0 ? args : benchmarks.Keys.ToArray();
        foreach (var n in names)
        {
            if (!benchmarks.TryGetValue(n, out var run))
            {
                Console.Error.WriteLine($"unknown benchmark {n}; known: {string.Join(", ", benchmarks.Keys)}");
                return 2;
            }
            run();
        }
        return 0;
    }
}

/// <summary>Measures frames of a steady scene: median time and allocated bytes per frame.</summary>
public static class Measure
{
    /// <param name="untimed">Runs after each timed step, outside the clock (e.g. waiting for background work).</param>
    /// <returns>The median milliseconds of a step, for ratios against a baseline measured in the same run.</returns>
    /// <param name="quiet">Prints nothing (a warm-up round).</param>
    public static double Frames(string label, int warmup, int frames, Action step, Action? untimed = null, bool quiet = false)
    {
        for (int i = 0; i < warmup; i++) { step(); untimed?.Invoke(); }
        var times = new double[frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            step();
            times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            untimed?.Invoke();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        if (!quiet) Console.WriteLine(
            $"{label}: median {times[frames / 2]:F4} ms/frame, p95 {times[(int)(frames * 0.95)]:F4} ms (after {warmup} warm-up frames), " +
            $"allocated {allocated} bytes over {frames} frames ({(double)allocated / frames:F1} B/frame)");
        return times[frames / 2];
    }

    /// <summary>Prints how a measured figure compares with its baseline of the same run.</summary>
    public static void Ratio(string label, double measured, double baseline, string target)
        => Console.WriteLine($"{label}: {measured / baseline:F2} times ({target})");
}
