using Engine;
using Engine.UI;
using Game.Content;
using Game.Content.Icons;
using Game.Core.Tables;
using Game.Stage.Areas;
using Game.Stage.Registry;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>
/// A running host with the game's templates and pictures, a screen canvas on the 1920 × 1080 reference with the
/// battle input's main panel and, in front of it, its root panel to open panels under, the battle display's timer
/// box, a stand-in stage director, the scene's sound source with a record of what it plays, a driver that plays the
/// interface, a record of the log lines and fresh game services.
/// </summary>
public abstract class PanelFixture : CleanGame
{
    protected readonly Host host = new();
    protected readonly LogCapture log = Log.Capture();
    protected readonly UiDriver ui;
    protected readonly RectTransform rootPanel;
    protected readonly RectTransform mainPanel;
    protected readonly TestDisplay display;
    protected readonly TestInput input;
    protected readonly TestDirector director;
    readonly NullAudioOutput sound = new();

    protected PanelFixture()
    {
        // Settings start empty and go with the test, so no panel reads what another test stored.
        StoredSettings.UseMemory();
        ContentRegistry.Register(host.Templates);
        host.GetSystem<AudioSystem>().Output = sound;
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        var effects = new GameObject("EffectAudio");
        effects.transform.SetParent(camera.transform, false);
        effects.AddComponent<AudioSource>();
        new GameObject("StaticObjects").AddComponent<StaticObjects>();
        var storage = new GameObject("ResourceStorage").AddComponent<ResourceStorage>();
        IconBank.Fill(storage);
        storage.btnClick = new AudioClip("click", new float[441], 1, 44100);
        storage.addBoost = new AudioClip("boost", new float[441], 1, 44100);

        var canvas = PanelKit.Canvas("Canvas");
        mainPanel = PanelKit.Stretch("MainPanel", canvas);
        rootPanel = PanelKit.Stretch("RootPanel", canvas);
        display = canvas.gameObject.AddComponent<TestDisplay>();
        display.rootPanel = rootPanel;
        WorldRegistry.Inst.UiUpdate = display;
        input = canvas.gameObject.AddComponent<TestInput>();
        input.rootPanel = rootPanel;
        input.mainPanel = mainPanel;
        WorldRegistry.Inst.UiInput = input;
        director = canvas.gameObject.AddComponent<TestDirector>();
        WorldRegistry.Inst.Director = director;
        ui = new UiDriver(host);
        ui.Step();
    }

    /// <summary>The clips played so far, by name.</summary>
    protected List<string> Sounds() => sound.Played.Select(p => p.clipName).ToList();

    public override void Dispose()
    {
        log.Dispose();
        host.Dispose();
        StoredSettings.UseMemory();
        base.Dispose();
    }

    /// <summary>Long enough for any panel to open or close.</summary>
    protected void WaitForTween() => ui.Wait(0.3f);

    /// <summary>Steps frames until the wait overlay is gone, as web answers arrive, or ten seconds of wall time pass.</summary>
    protected void WaitForOverlay()
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (ProcessWait.showCount > 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            ui.Step();
        }
    }

    /// <summary>Stands in for the desktop's browser while a test runs and keeps every address it was sent.</summary>
    protected sealed class BrowserRecorder : IDisposable
    {
        readonly Func<string, bool> browser = Device.browser;
        public readonly List<string> opened = new();

        public BrowserRecorder() => Device.browser = address =>
        {
            opened.Add(address);
            return true;
        };

        public void Dispose() => Device.browser = browser;
    }
}
