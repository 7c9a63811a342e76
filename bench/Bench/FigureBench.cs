/*
 * Times each registered template's Instantiate call on its own, then steps a battle scene with its
 * posers on and off. Both parts use the one host made in Run, whose templates must be registered
 * first.
 */
using Engine;
using Game.Content;
using Game.Content.Animators;
using Game.Core.Tables;
using Game.Dev.Demo;

namespace Bench;

/// <summary>
/// The figures built in code: how long each template takes to build (against the budget of 1 ms), and what posing
/// the battle's sixteen soldiers and fifty infectors costs a frame (against the same scene with the posers off).
/// </summary>
public static class FigureBench
{
    const int Builds = 40;

    public static void Run()
    {
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        BuildTimes();
        Posing(host);
    }

    static void BuildTimes()
    {
        var families = new Dictionary<string, List<double>>();
        string slowest = "";
        double worst = 0;
        foreach (string path in ContentRegistry.Paths())
        {
            // Loaded once outside the timing, so only Instantiate is measured; the five builds
            // that follow are untimed and absorb first-use costs.
            var template = TemplateLoader.Load(path)!;
            for (int i = 0; i < 5; i++) GameObject.Destroy(template.Instantiate());
            var times = new double[Builds];
            for (int i = 0; i < Builds; i++)
            {
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                var go = template.Instantiate();
                times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                GameObject.Destroy(go);
            }
            Host.Current.Step(0f);
            Array.Sort(times);
            double median = times[Builds / 2];
            // The family is the part before the first slash; a path without one would throw here.
            string family = path[..path.IndexOf('/')];
            if (!families.TryGetValue(family, out var list)) families[family] = list = new List<double>();
            list.Add(median);
            if (median > worst) (worst, slowest) = (median, path);
        }
        // A family's first figure is the mean of its templates' medians.
        foreach (var (family, medians) in families)
            Console.WriteLine($"build {family}: {medians.Count} templates, median {medians.Average():F3} ms, slowest {medians.Max():F3} ms");
        Console.WriteLine($"build: slowest template {slowest} {worst:F3} ms, {worst / 1.0:P0} of the 1 ms budget");
    }

    static void Posing(Host host)
    {
        BattleBenchScene.Build();
        var posers = new List<FigurePoser>();
        host.FindComponents(posers);
        double on = Measure.Frames($"posing: {posers.Count} figures posed", 200, 1000, () => host.Step(1f / 60f));
        // Only the posers are switched off and the figures stay, so the difference between the two
        // runs is the cost of posing.
        foreach (var p in posers) p.enabled = false;
        double off = Measure.Frames("posing: the same figures unposed", 200, 1000, () => host.Step(1f / 60f));
        // Milliseconds shared among the figures and turned into microseconds: 0.66 ms over 66
        // figures would be 10 µs each.
        Console.WriteLine($"posing: x{on / off:F2} the frame without posing, {(on - off) / posers.Count * 1000.0:F1} µs a figure");
    }
}
