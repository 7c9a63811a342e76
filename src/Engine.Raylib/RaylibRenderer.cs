using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using UiSystem = Engine.UI.UiSystem;

namespace Engine.Raylib;

/// <summary>
/// Draws a frame in the host's Draw phase: each camera's world (in increasing depth), then the user interface on
/// top, and presents it. A screenshot asked for is read from the finished frame before it is shown.
/// </summary>
public sealed class RaylibRenderer : IFrameSystem, IDisposable
{
    readonly WorldPainter world;
    readonly Raylib_cs.Texture2D effects;
    readonly ScreenBatch screen = new();
    readonly TextPainter text;
    readonly UiPainter ui;
    readonly FontMetrics metrics;
    readonly List<Camera> sorted = new(4);
    readonly char[] overlay = new char[48];
    double smoothedFrame = 1.0 / 60.0;
    string? screenshotPath;
    bool disposed;

    public FramePhase Phase => FramePhase.Draw;

    /// <summary>Seconds the last frame spent building its batches and issuing its draws.</summary>
    public double LastDrawSeconds { get; private set; }

    /// <summary>
    /// Seconds the last draw spent presenting: the GL driver finishing a frame's pixels, plus any wait for the frame
    /// rate (the frame before it, when frames are shown late).
    /// </summary>
    public double LastPresentSeconds { get; private set; }

    /// <summary>Vertices the last frame drew for the world and for what lies flat on the screen (the UI and its gauges, text).</summary>
    public int LastWorldVertices { get; private set; }
    public int LastScreenVertices { get; private set; }

    /// <summary>Whether the last requested screenshot was written.</summary>
    public bool? ScreenshotWritten { get; private set; }

    internal RaylibRenderer()
    {
        GlCalls.Load();
        effects = EffectTexture.Create();
        world = new WorldPainter(effects);
        var atlas = FontAtlas.Load(Fonts.FindFolder());
        text = new TextPainter(atlas);
        ui = new UiPainter(text, screen);
        metrics = new FontMetrics(text);
        Fonts.glyphCache = atlas;
    }

    /// <summary>Writes a PNG of the next finished frame.</summary>
    public void RequestScreenshot(string path)
    {
        screenshotPath = path;
        ScreenshotWritten = null;
    }

    /// <summary>
    /// Whether a frame is shown at the start of the next draw rather than at the end of its own. Software GL
    /// rasterises on other cores once given the frame, so the game's next frame and the CPU half of its drawing run
    /// meanwhile; the picture comes about that much later. The window sets it while the frame rate is not capped or
    /// the frames do not keep up with the cap, when throughput matters more than those milliseconds.
    /// </summary>
    public bool presentLate { get; set; }

    /// <summary>Whether a drawn frame waits to be shown.</summary>
    bool framePending;

    public void Step()
    {
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        var rw = RenderWorld.Current;
        SortCameras(rw);
        // The first camera's world is written on the CPU before the last frame is shown, while the driver may still be on it.
        if (sorted.Count > 0) world.Build(sorted[0], rw, backdrop: true);
        double present = framePending ? Present() : 0.0;
        RL.BeginDrawing();
        if (sorted.Count == 0) Clear(NoCamera);
        for (int i = 0; i < sorted.Count; i++) DrawCamera(sorted[i], rw, i == 0);
        // Flat shapes on the screen are seen from the front whichever way their corners turn.
        Rlgl.DisableBackfaceCulling();
        DrawUi(rw);
        if (Device.showFrameRate) DrawFrameRate();
        screen.End();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DrawRenderBatchActive();
        LastWorldVertices = world.TakeDrawn();
        LastScreenVertices = screen.TakeDrawn();
        if (screenshotPath != null) WriteScreenshot();
        if (presentLate)
        {
            GlCalls.Flush();
            framePending = true;
        }
        else present += Present();
        LastPresentSeconds = present;
        LastDrawSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalSeconds - present;
    }

    /// <summary>Shows the drawn frame (waiting for the driver to finish it, and for the frame rate); returns the seconds it took.</summary>
    double Present()
    {
        long t = System.Diagnostics.Stopwatch.GetTimestamp();
        RL.EndDrawing();
        framePending = false;
        return System.Diagnostics.Stopwatch.GetElapsedTime(t).TotalSeconds;
    }

    void SortCameras(RenderWorld rw)
    {
        sorted.Clear();
        for (int i = 0; i < rw.cameras.Count; i++) sorted.Add(rw.cameras[i]);
        // Insertion sort: a handful of cameras, and no comparer allocation.
        for (int i = 1; i < sorted.Count; i++)
        {
            var c = sorted[i];
            int j = i - 1;
            while (j >= 0 && sorted[j].depth > c.depth) { sorted[j + 1] = sorted[j]; j--; }
            sorted[j + 1] = c;
        }
    }

    static readonly Color32 NoCamera = new(20, 22, 26, 255);

    static void Clear(Color32 c)
    {
        Rlgl.ClearColor(c.r, c.g, c.b, c.a);
        GlCalls.ClearAll();
    }

    /// <summary>
    /// Draws a camera's view, the first one already written; the first camera's also clears the frame, to its ground
    /// when that fills the view.
    /// </summary>
    void DrawCamera(Camera cam, RenderWorld rw, bool first)
    {
        if (first) Clear(world.Backdrop ?? Color32.From(cam.backgroundColor));
        else world.Build(cam, rw, backdrop: false);
        var t = cam.transform;
        var view = new Camera3D
        {
            Position = RlFrame.Point(t.position),
            Target = RlFrame.Point(t.position + t.forward),
            Up = RlFrame.Point(t.up),
            FovY = cam.orthographic ? cam.orthographicSize * 2f : cam.fieldOfView,
            Projection = cam.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Rlgl.SetClipPlanes(cam.nearClipPlane, cam.farClipPlane);
        RL.BeginMode3D(view);
        world.Draw();
        RL.EndMode3D();
    }

    void DrawUi(RenderWorld rw)
    {
        if (!Host.Current.TryGetSystem<UiSystem>(out var system)) return;
        if (system.fontMetrics != metrics) system.fontMetrics = metrics;
        ui.Paint(system, rw.MainCamera);
    }

    /// <summary>The performance overlay: frames per second and milliseconds per frame, at the top of the screen.</summary>
    void DrawFrameRate()
    {
        smoothedFrame += (Math.Max(1e-4, RL.GetFrameTime()) - smoothedFrame) * 0.1;
        var span = overlay.AsSpan();
        int n = 0;
        n += Write(span[n..], "FPS ");
        ((int)Math.Round(1.0 / smoothedFrame)).TryFormat(span[n..], out int w, default, System.Globalization.CultureInfo.InvariantCulture);
        n += w;
        n += Write(span[n..], "  ");
        (smoothedFrame * 1000.0).TryFormat(span[n..], out w, "F1", System.Globalization.CultureInfo.InvariantCulture);
        n += w;
        n += Write(span[n..], " ms");
        var back = new Color32(30, 34, 40, 200);
        var page = text.Atlas.Page(0);
        Vector2 white = FontAtlas.WhiteUv(page);
        float left = Screen.width * 0.5f - 75f;
        screen.Use(page).ScreenQuad(left, 8f, 150f, 30f, white.x, white.y, white.x, white.y, back);
        text.Draw(screen, span[..n], left + 8f, 12f, 18f, new Color32(240, 180, 41, 255), bold: true);
    }

    static int Write(Span<char> dst, string s)
    {
        s.AsSpan().CopyTo(dst);
        return s.Length;
    }

    void WriteScreenshot()
    {
        string path = screenshotPath!;
        screenshotPath = null;
        var image = RL.LoadImageFromScreen();
        try
        {
            ScreenshotWritten = RL.ExportImage(image, path);
            if (ScreenshotWritten == true) Log.Info("Screenshot written: " + path);
            else Log.Error("Screenshot not written: " + path);
        }
        finally { RL.UnloadImage(image); }
    }

    /// <summary>Frees the GL resources; only the first call does anything (the window and the host both ask).</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        world.Dispose();
        screen.Dispose();
        RL.UnloadTexture(effects);
        if (Fonts.glyphCache == text.Atlas) Fonts.glyphCache = null;
        text.Atlas.Dispose();
    }
}
