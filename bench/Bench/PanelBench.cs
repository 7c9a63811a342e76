using Engine;
using Engine.UI;
using Game;
using Game.Content;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Bench;

/// <summary>
/// The panel foundation at rest and in use: an empty root panel against the same root with a yes/no box open,
/// the tutorial's speech box waiting on a finished line, the timer counting, six boost icons blinking, the wait
/// layer turning and the loading bar moving every frame; then boxes opened from the pool and answered.
/// </summary>
public static class PanelBench
{
    public static void Run()
    {
        GameServices.Reset();
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        var ui = host.GetSystem<UiSystem>();
        var root = PanelKit.Stretch("RootPanel", PanelKit.Canvas("Canvas"));
        var still = new InputFrame { mousePosition = new Vector2(20, 20) };
        void Frame()
        {
            Input.BeginFrame(still);
            host.Step(1f / 60f);
            ui.CollectDrawList();
        }

        double empty = Measure.Frames("panels: empty root panel, step and draw-list walk", 6000, 6000, Frame);

        CurrentLanguage.type = LanguageType.Eng;
        PanelFactory.CreateBoxOx(root, MessageTexts.expBoostBuy, null);
        var dialog = PanelFactory.CreateDialog(root)!;
        dialog.SetContent(TutorialTexts.commandCenter, TutorialTexts.greeting2);
        dialog.OnClicked();
        for (int i = 0; i < 6; i++) PanelFactory.CreateBoostIcon(root)!.Set((BoostType)i, 10f);
        ProcessWait.Show(root);
        var loading = PanelFactory.CreateSceneLoading(root)!;
        int frame = 0;
        void Loading()
        {
            loading.SetProgressValue(frame++ % 1000 / 1000f);
            Frame();
        }
        double busy = Measure.Frames("panels: box, speech box, 6 blinking boost icons, wait layer, moving loading bar", 6000, 6000, Loading);
        Console.WriteLine($"panels: the open panels cost {busy / empty:F2}x the empty root's frame");

        // Long enough to outlast the measured frames; it writes its seconds once a second.
        PanelFactory.CreateTimer(root, true)!.Set(NameTexts.GetBoostName(BoostType.Exp), 100000f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        double timed = Measure.Frames("panels: the same with the timer counting", 600, 6000, Loading);
        Console.WriteLine($"panels: with the timer {timed / busy:F2}x the frame without it, " +
            $"{(GC.GetAllocatedBytesForCurrentThread() - before) / (6600 / 60.0):F0} bytes for each second it rewrites");

        var heard = 0;
        Action<bool> answer = _ => heard++;
        Measure.Frames("panels: a yes/no box from the pool, opened, answered and back (one cycle per 30 frames)", 20, 100, () =>
        {
            PanelFactory.CreateBoxOx(root, MessageTexts.expBoostBuy, answer)!.OnClickedO();
            for (int i = 0; i < 30; i++) Frame();
        });
        GameServices.Reset();
    }
}
