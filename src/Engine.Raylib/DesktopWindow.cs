using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The game's window and frame loop: each frame feeds the mouse and keyboard to the engine's input, steps the
/// host with the real time since the last frame (long frames clamped), keeps <see cref="Screen"/> in step with
/// the window, turns focus changes into the engine's pause and resume, and ends with the engine's quit (which
/// saves) when the window is closed.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const string Title = "Ruvevava";
    /// <summary>A longer frame (a stall, a dragged window) counts as this long, so the game never jumps.</summary>
    public const float MaxFrameSeconds = 0.1f;
    /// <summary>Frames longer than this share of the frame rate's interval do not keep up with it.</summary>
    const float LateShare = 1.05f;

    readonly Host host;
    // Pictures decode into textures only while the window's graphics context lives; after it the previous decoder is back.
    readonly IPictureDecoder headlessDecoder;
    readonly InputFeed input = new();
    bool open;
    bool focused = true;
    int appliedFrameRate = -1;

    public RaylibRenderer Renderer { get; }
    public IAudioOutput Audio { get; }

    /// <summary>The frame rate to aim at, read every frame; the device setting unless the caller (a benchmark) sets another. 0 means unlimited.</summary>
    public Func<int> targetFrameRate { get; set; } = static () => Device.targetFrameRate;

    DesktopWindow(Host host, RaylibRenderer renderer, IAudioOutput audio, IPictureDecoder headlessDecoder)
    {
        this.headlessDecoder = headlessDecoder;
        this.host = host;
        Renderer = renderer;
        Audio = audio;
        open = true;
    }

    /// <summary>
    /// Opens a resizable window (without multisampling: software GL pays three times for it), adds the renderer to
    /// the host and sends its sound to the device (or nowhere, when there is none).
    /// </summary>
    public static DesktopWindow Open(Host host, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        // The windowing library crashes the process when it finds no display, so that is checked first.
        if (MissingDisplay() is { } why) throw new InvalidOperationException(why);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(width, height, Title);
        if (!RL.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        RL.SetWindowMinSize(640, 360);
        // Escape belongs to the game, not to closing the window.
        RL.SetExitKey(KeyboardKey.Null);
        Screen.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());
        var headlessDecoder = Pictures.decoder;
        Pictures.decoder = new PictureDecoder();
        var renderer = new RaylibRenderer();
        host.AddSystem(renderer);
        host.UseWallClock = true;
        var audio = AudioOutput.Open();
        host.GetSystem<AudioSystem>().Output = audio;
        return new DesktopWindow(host, renderer, audio, headlessDecoder);
    }

    /// <summary>
    /// Why no window could open on this desktop, or none when a display is there and takes a connection (only
    /// Linux is checked). The windowing library crashes the process on a display it cannot reach, so the
    /// connection is tried here first and closed again.
    /// </summary>
    internal static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "DISPLAY is not set";
        // A local display ":N" or ":N.S" listens on a socket; without it there is nothing to ask.
        if (display[0] == ':')
        {
            int end = display.IndexOf('.');
            string number = end < 0 ? display[1..] : display[1..end];
            if (!File.Exists("/tmp/.X11-unix/X" + number)) return "the display " + display + " is not running";
        }
        return XDisplay.CanConnect(display, out string why) ? null : why;
    }

    /// <summary>
    /// Runs frames until the window is closed or the game quits, or for <paramref name="frames"/> frames when that
    /// is positive. <paramref name="beforeFrame"/> is called with the frame number before each step.
    /// </summary>
    public void Run(int frames = 0, Action<int>? beforeFrame = null)
    {
        float dt = 1f / 60f;
        for (int frame = 0; frames <= 0 || frame < frames; frame++)
        {
            if (RL.WindowShouldClose())
            {
                Application.Quit();
                break;
            }
            if (Application.quitRequested) break;
            ApplyFocus();
            ApplyFrameRate();
            Screen.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());
            beforeFrame?.Invoke(frame);
            input.Poll();
            host.Step(dt);
            // Frame time of the frame just shown, including the wait for the target rate.
            float shown = RL.GetFrameTime();
            dt = Math.Clamp(shown, 0f, MaxFrameSeconds);
            // A frame that missed the cap had nothing to wait for: the next one is shown late, to overlap its drawing.
            Renderer.presentLate = appliedFrameRate <= 0 || shown * appliedFrameRate > LateShare;
        }
    }

    void ApplyFocus()
    {
        bool now = RL.IsWindowFocused();
        if (now == focused) return;
        focused = now;
        Application.NotifyPause(!now);
    }

    void ApplyFrameRate()
    {
        int fps = targetFrameRate();
        if (fps == appliedFrameRate) return;
        appliedFrameRate = fps;
        RL.SetTargetFPS(Math.Max(0, fps));
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Renderer.Dispose();
        if (Audio is IDisposable sound) sound.Dispose();
        RL.CloseWindow();
        Pictures.decoder = headlessDecoder;
    }
}
