using Engine;
using Engine.Raylib;
using Game.Dev.Demo;

namespace App.Bench;

/// <summary>
/// The drawing benchmark: 70 walking units of about twelve primitives, 200 particles, about 100 UI elements
/// (screen panels and gauges over half the units) and the town, drawn at
/// 1280×720 as fast as the machine allows. Reports the median frame time, how it splits between the game's
/// frame, building the draws and presenting them, the vertices drawn, and the ratio to an empty window measured
/// in turns with it in the same run (software GL's cost depends on the machine, its load and its thread count, so
/// only the ratio compares across runs).
/// </summary>
public static class RenderBench
{
    const int Warmup = 120;
    // The empty window is the same window with the camera and the screen canvas switched off.
    const int Rounds = 20, Block = 30, Settle = 3;

    /// <param name="screenshot">Where to write a picture of the scene's last frame, when given.</param>
    /// <param name="build">Builds another scene to measure and returns its camera; the benchmark scene when none.</param>
    public static int Run(Host host, DesktopWindow window, string? screenshot = null, Func<Camera>? build = null, string label = "render")
    {
        window.targetFrameRate = static () => 0;
        var camera = (build ?? BenchScene.Build)();
        var canvas = GameObject.Find("Canvas");
        int perCondition = Rounds * Block;
        var scene = new List<double>(perCondition);
        var empty = new List<double>(perCondition);
        var draw = new List<double>(perCondition);
        var present = new List<double>(perCondition);
        string? shot = screenshot == null ? null : Path.GetFullPath(screenshot);
        // Blocks of empty and full frames take turns, so a machine busy with other work weighs on both alike.
        int measured = Rounds * 2 * Block, total = Warmup + measured + 1;
        long last = 0, allocatedBefore = 0, allocatedAfter = 0;
        double firstFrame = 0;
        window.Run(total, i =>
        {
            long now = System.Diagnostics.Stopwatch.GetTimestamp();
            // The frame before this one has been drawn: from the process's start, what a player waits for the scene.
            if (i == 1) firstFrame = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            int done = i - 1 - Warmup;
            if (done >= 0 && done % Block >= Settle)
            {
                double ms = System.Diagnostics.Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
                if (EmptyBlock(done)) empty.Add(ms);
                else
                {
                    scene.Add(ms);
                    draw.Add(window.Renderer.LastDrawSeconds * 1000.0);
                    present.Add(window.Renderer.LastPresentSeconds * 1000.0);
                }
            }
            int next = i - Warmup;
            bool show = next < 0 || next >= measured || !EmptyBlock(next);
            camera.enabled = show;
            canvas?.SetActive(show);
            // Allocation is counted over the last block of full frames, past its first frames.
            if (i == total - 1 - Block + Settle) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            if (i == total - 1)
            {
                allocatedAfter = GC.GetAllocatedBytesForCurrentThread();
                if (shot != null) window.Renderer.RequestScreenshot(shot);
            }
            last = now;
        });
        double medianFrame = Median(scene), medianDraw = Median(draw), medianPresent = Median(present), emptyFrame = Median(empty);
        var r = window.Renderer;
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{label}: {Screen.width}x{Screen.height}, {RenderWorld.Current.rendererCount} primitives, {ParticleCount()} particles, {UiItems()} UI elements; " +
            $"median frame {medianFrame:F2} ms ({1000.0 / medianFrame:F0} fps), p95 {Percentile(scene, 0.95):F2} ms; " +
            $"drawing {medianDraw:F2} ms + presenting {medianPresent:F2} ms = {(medianDraw + medianPresent) / medianFrame * 100.0:F0} % of the frame; " +
            $"{r.LastWorldVertices + r.LastScreenVertices} vertices ({r.LastScreenVertices} of them flat on the screen); " +
            $"allocated {(allocatedAfter - allocatedBefore) / (double)(Block - Settle):F1} B/frame"));
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{label}: empty window {emptyFrame:F2} ms; the scene costs {medianFrame / emptyFrame:F2} times the empty window " +
            $"(rasteriser threads: {Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "all cores"}; {Rounds} turns of {Block} frames each, after {Warmup} warm-up frames)"));
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{label}: the first frame was drawn {firstFrame:F0} ms after the process started"));
        return screenshot == null || r.ScreenshotWritten == true ? 0 : 1;
    }

    /// <summary>A settings file in a new folder of its own under the temporary folder.</summary>
    public static string ScratchSettingsFile()
    {
        string folder = Path.Combine(Path.GetTempPath(), "ruvevava-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, "settings.json");
    }

    /// <summary>Waits for the last write to the scratch settings, then removes their folder.</summary>
    public static void RemoveScratch(string settingsFile)
    {
        StoredSettings.UseMemory();
        try { Directory.Delete(Path.GetDirectoryName(settingsFile)!, recursive: true); }
        catch (IOException e) { Log.Warning("The benchmark's scratch folder stays: " + e.Message); }
    }

    static bool EmptyBlock(int frame) => frame / Block % 2 == 0;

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

    static double Median(List<double> v) => Percentile(v, 0.5);

    static double Percentile(List<double> v, double p)
    {
        var copy = v.ToArray();
        Array.Sort(copy);
        return copy[Math.Min(copy.Length - 1, (int)(copy.Length * p))];
    }
}
