using Engine;
using Engine.UI;

namespace Bench;

/// <summary>
/// A list panel of the game's kind: a masked scroll view over a three-column grid of 300 tiles of 13 elements
/// each (frame, picture, name, level, five stars, a badge with its count, a lock), of which 9 show. The same
/// screen holding only those 9 tiles is the baseline: drawing what is hidden should cost next to nothing.
/// </summary>
public static class UiCullBench
{
    public static void Run()
    {
        // Each screen needs a host of its own, the first rounds still run colder code and a shared machine
        // adds noise of the same size as these frames, so the screens take turns for a few rounds and the
        // best median of each counts.
        double full = double.MaxValue, visible = double.MaxValue, fullScroll = double.MaxValue, visibleScroll = double.MaxValue;
        const int Rounds = 10;
        for (int round = 0; round < Rounds; round++)
        {
            bool last = round == Rounds - 1;
            var (still, scroll) = Frames(300, last ? "ui-cull: 300 tiles (3,900 elements), 9 in view" : null);
            full = Math.Min(full, still);
            fullScroll = Math.Min(fullScroll, scroll);
            (still, scroll) = Frames(9, last ? "ui-cull: the same screen with only the 9 tiles in view" : null);
            visible = Math.Min(visible, still);
            visibleScroll = Math.Min(visibleScroll, scroll);
        }
        Console.WriteLine($"ui-cull: still, the 300 tiles cost {full / visible:F2}x the 9 in view ({(full / visible - 1) * 100:F0} % more)");
        Console.WriteLine($"ui-cull: scrolling, the 300 tiles cost {fullScroll / visibleScroll:F2}x the 9 in view");
    }

    /// <summary>The median frame (a step and the renderer's draw-list walk) of a still screen and of one scrolling.</summary>
    static (double still, double scroll) Frames(int tiles, string? label)
    {
        using var host = new Host();
        var ui = host.GetSystem<UiSystem>();
        Screen.SetSize(1280, 720);
        Build(tiles);
        var pointer = new InputFrame { mousePosition = new Vector2(640, 360) };
        for (int i = 0; i < 3000; i++) { Input.BeginFrame(pointer); host.Step(1f / 60f); ui.CollectDrawList(); }
        double still = Measure.Frames((label ?? "warm-up") + ", still", 500, 4000, () =>
        {
            Input.BeginFrame(pointer);
            host.Step(1f / 60f);
            ui.CollectDrawList();
        }, quiet: label == null);
        // The wheel moves the list a notch and back, so the rows in view change every frame.
        int frame = 0;
        double scroll = Measure.Frames((label ?? "warm-up") + ", wheel scrolling", 500, 4000, () =>
        {
            frame++;
            Input.BeginFrame(new InputFrame { mousePosition = new Vector2(640, 360), scroll = new Vector2(0f, frame % 2 == 0 ? -1f : 1f) });
            host.Step(1f / 60f);
            ui.CollectDrawList();
        }, quiet: label == null);
        return (still, scroll);
    }

    static void Build(int tiles)
    {
        var canvasGo = new GameObject("Canvas", new RectTransform());
        canvasGo.AddComponent<CanvasScaler>().referenceResolution = CanvasScaler.GameReference;
        canvasGo.AddComponent<Canvas>();
        var root = (RectTransform)canvasGo.transform;

        var panel = Element(root, "panel", Vector2.zero, new Vector2(1000, 900));
        panel.gameObject.AddComponent<Image>().sprite = Sprite.RoundedRectangle(16f);
        panel.gameObject.AddComponent<CanvasGroup>();
        Element(panel, "title", new Vector2(0, 410), new Vector2(600, 60)).gameObject.AddComponent<Text>().text = "Equipment";

        // Three rows of 3 tiles of 260 x 240 with 20 between them fit the view exactly.
        var view = Element(panel, "view", new Vector2(0, -30), new Vector2(840, 760));
        view.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.2f);
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = Element(view, "content", Vector2.zero, new Vector2(840, 100));
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(260, 240);
        grid.spacing = new Vector2(30, 20);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        for (int i = 0; i < tiles; i++) Tile(content, i);
    }

    static void Tile(RectTransform content, int i)
    {
        var tile = Element(content, "tile" + i, Vector2.zero, new Vector2(260, 240));
        tile.gameObject.AddComponent<Image>().sprite = Sprite.RoundedRectangle(10f);
        tile.gameObject.AddComponent<Button>();
        Element(tile, "frame", Vector2.zero, new Vector2(250, 230)).gameObject.AddComponent<Image>().sprite = Sprite.RoundedRectangle(8f, 3f);
        Element(tile, "picture", new Vector2(0, 30), new Vector2(120, 120)).gameObject.AddComponent<Image>().sprite = Icons.star;
        Label(tile, "name", new Vector2(0, -60), "Rifle " + i);
        Label(tile, "level", new Vector2(-80, 95), "Lv." + (i % 30 + 1));
        for (int s = 0; s < 5; s++)
            Element(tile, "star" + s, new Vector2(-60 + s * 30, -95), new Vector2(26, 26)).gameObject.AddComponent<Image>().sprite = Icons.star;
        var badge = Element(tile, "badge", new Vector2(95, 95), new Vector2(44, 44));
        badge.gameObject.AddComponent<Image>().sprite = Sprite.Circle();
        Label(badge, "count", Vector2.zero, (i % 9 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Element(tile, "lock", new Vector2(95, 30), new Vector2(36, 36)).gameObject.AddComponent<Image>().sprite = Icons.cross;
    }

    static void Label(RectTransform parent, string name, Vector2 at, string text)
    {
        var t = Element(parent, name, at, new Vector2(200, 36)).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = 28;
        t.raycastTarget = false;
    }

    static RectTransform Element(RectTransform parent, string name, Vector2 position, Vector2 size)
        => UiBench.Element(name, parent, position, size);
}
