using Engine;
using Engine.Raylib;
using Game.Dev.Demo;

namespace App.Bench;

/// <summary>
/// The drawing benchmark: 70 walking units of about twelve primitives, 200 particles, about 100 UI elements
/// (screen panels and gauges over half the units) and the town, drawn at
/// 1280×720 as fast as the machine allows. Reports the median frame time and how it splits between the game's
/// frame, building the draws and presenting them.
/// </summary>
public static class RenderBench
{
    const int Warmup = 120;
    const int Measured = 600;

    public static int Run(Host host, DesktopWindow window)
    {
        BenchScene.Build();
        window.targetFrameRate = static () => 0;
        var frame = new double[Measured];
        var draw = new double[Measured];
        var present = new double[Measured];
        long last = 0, allocatedBefore = 0;
        window.Run(Warmup + Measured + 1, i =>
        {
            long now = System.Diagnostics.Stopwatch.GetTimestamp();
            int m = i - Warmup - 1;
            if (m >= 0)
            {
                frame[m] = System.Diagnostics.Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
                draw[m] = window.Renderer.LastDrawSeconds * 1000.0;
                present[m] = window.Renderer.LastPresentSeconds * 1000.0;
            }
            if (i == Warmup) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            last = now;
        });
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        double medianFrame = Median(frame), medianDraw = Median(draw), medianPresent = Median(present);
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"render: {Screen.width}x{Screen.height}, {RenderWorld.Current.rendererCount} primitives, {ParticleCount()} particles, {UiItems()} UI elements; " +
            $"median frame {medianFrame:F2} ms ({1000.0 / medianFrame:F0} fps), p95 {Percentile(frame, 0.95):F2} ms; " +
            $"drawing {medianDraw:F2} ms + presenting {medianPresent:F2} ms = {(medianDraw + medianPresent) / medianFrame * 100.0:F0} % of the frame; " +
            $"allocated {allocated / (double)Measured:F1} B/frame"));
        return 0;
    }

    static int UiItems()
    {
        var list = Engine.UI.UiSystem.Current.drawList;
        return list.screenCount + list.worldCount;
    }

    static int ParticleCount()
    {
        int n = 0;
        foreach (var ps in Host.Current.GetSystem<ParticleSystemWorld>().Systems) n += ps.particleCount;
        return n;
    }

    static double Median(double[] v) => Percentile(v, 0.5);

    static double Percentile(double[] v, double p)
    {
        var copy = (double[])v.Clone();
        Array.Sort(copy);
        return copy[Math.Min(copy.Length - 1, (int)(copy.Length * p))];
    }
}
