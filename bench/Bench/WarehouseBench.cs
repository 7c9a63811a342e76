using System.Diagnostics;
using Engine;
using Engine.UI;
using Game;
using Game.Combat.Gear;
using Game.Content;
using Game.Content.Icons;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Bench;

/// <summary>
/// The equipment warehouse over a stock of 300 real pieces of every model: how long it takes from the scene's
/// set-up to the first frame of the open panel, the first time (every tile new) and again from the pool, against
/// the same open on an empty warehouse; then a still frame of the open list against frames scrolled by the wheel,
/// with the bytes each allocates.
/// </summary>
public static class WarehouseBench
{
    const int Pieces = 300;

    public static void Run()
    {
        GameServices.Reset();
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        Screen.SetSize(1280, 720);
        IconBank.Fill(new GameObject("ResourceStorage").AddComponent<ResourceStorage>());
        var ui = host.GetSystem<UiSystem>();
        var main = PanelKit.Stretch("MainPanel", PanelKit.Canvas("Canvas"));
        var still = new InputFrame { mousePosition = new Vector2(854, 360) };
        void Frame()
        {
            Input.BeginFrame(still);
            host.Step(1f / 60f);
            ui.CollectDrawList();
        }
        Frame();

        // The first warehouse of the run builds the templates and runs colder code; a scene's own does not.
        Stock(1);
        Open(main, Frame, out var warmUp);
        GameObject.Destroy(warmUp.gameObject);
        GameData.Inst.EquipmentInfos.Clear();
        Game.Stage.Registry.WorldRegistry.Inst.Reset();
        Frame();
        double empty = Open(main, Frame, out var emptyPanel);
        GameObject.Destroy(emptyPanel.gameObject);
        Frame();
        Stock(Pieces);
        double first = Open(main, Frame, out var panel, out double setUp);
        Console.WriteLine($"warehouse: set-up and first open frame, {Pieces} pieces, every tile new: {first:F1} ms, of which the set-up " +
            $"{setUp:F1} ms and the opening frame {first - setUp:F1} ms (empty warehouse {empty:F1} ms; target under 50 ms)");

        // Closed and opened again: the reserved rebuild takes every tile from the pool.
        double reopen = double.MaxValue;
        for (int round = 0; round < 5; round++)
        {
            panel.OpenCloseAnimation();
            for (int i = 0; i < 30; i++) Frame();
            panel.ReservedResetScroll();
            long t0 = Stopwatch.GetTimestamp();
            panel.OpenCloseAnimation();
            Frame();
            Frame();
            reopen = Math.Min(reopen, Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        Console.WriteLine($"warehouse: reopened with the list rebuilt from the pool: {reopen:F1} ms (target under 50 ms)");
        for (int i = 0; i < 30; i++) Frame();

        double rest = Measure.Frames($"warehouse: open, {Pieces} tiles, still", 600, 3000, Frame);
        int frame = 0;
        double scrolling = Measure.Frames($"warehouse: open, {Pieces} tiles, wheel scrolling every frame", 600, 3000, () =>
        {
            frame++;
            Input.BeginFrame(new InputFrame { mousePosition = still.mousePosition, scroll = new Vector2(0f, frame % 40 < 20 ? -1f : 1f) });
            host.Step(1f / 60f);
            ui.CollectDrawList();
        });
        Measure.Ratio("warehouse: a scrolled frame against a still one", scrolling, rest, "close to 1 with 0 bytes a frame");
        GameServices.Reset();
    }

    /// <summary>The scene's warehouse made and set up, then opened; milliseconds to its first drawn frame, and of the set-up alone.</summary>
    static double Open(RectTransform main, Action frame, out EquipmentPanel panel) => Open(main, frame, out panel, out _);

    static double Open(RectTransform main, Action frame, out EquipmentPanel panel, out double setUp)
    {
        long t0 = Stopwatch.GetTimestamp();
        panel = PanelFactory.CreateEquipmentPanel(main)!;
        panel.OnStageResetDone();
        setUp = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        panel.OpenCloseAnimation();
        frame();
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    // Every model in turn, at spread levels and durabilities, with rolled options.
    static void Stock(int count)
    {
        var names = EquipmentTable.Inst.prefabNames;
        var all = new List<string>();
        foreach (var type in names) all.AddRange(type);
        for (int i = 0; i < count; i++)
        {
            var info = new StoredEquipmentInfo
            {
                id = UniqueId.Next(),
                prefabName = all[i % all.Count],
                level = 1 + i % 60,
                durability = i % 11 == 0 ? 0f : 100f - i % 50,
                optionGauge = i % 5 * 0.25f,
            };
            GameData.Inst.AddEquipmentInfo(info);
            EquipmentFactory.Create(info, null);
        }
    }
}
