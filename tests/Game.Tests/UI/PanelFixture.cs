using Engine;
using Engine.UI;
using Game.Content;
using Game.UI.Kit;

namespace Game.Tests.UI;

/// <summary>
/// A running host with the game's templates, a screen canvas on the 1920 × 1080 reference with a root panel to
/// open panels under, a driver that plays the interface, a record of the log lines and fresh game services.
/// </summary>
public abstract class PanelFixture : CleanGame
{
    protected readonly Host host = new();
    protected readonly LogCapture log = Log.Capture();
    protected readonly UiDriver ui;
    protected readonly RectTransform rootPanel;

    protected PanelFixture()
    {
        ContentRegistry.Register(host.Templates);
        var canvas = PanelKit.Canvas("Canvas");
        rootPanel = PanelKit.Stretch("RootPanel", canvas);
        ui = new UiDriver(host);
        ui.Step();
    }

    public override void Dispose()
    {
        log.Dispose();
        host.Dispose();
        base.Dispose();
    }

    /// <summary>Long enough for any panel to open or close.</summary>
    protected void WaitForTween() => ui.Wait(0.3f);
}
