/*
 * Measures what the UI system costs in two separate scenes, each in a host of its own that is
 * disposed when its method returns. Run builds one screen through Build and drives it four ways: a
 * still pointer, the draw-list walk by itself, a sweeping pointer and a turning wheel. Gauges
 * moves many small world-space canvases and times the step and the walk together. Both make their
 * elements through Element, and input is set with BeginFrame before the Step that is to see it.
 */
using Engine;
using Engine.UI;

namespace Bench;

/// <summary>
/// A screen of 300 UI elements: a panel with a title, a clipped scroll view over a vertical list of 98 rows
/// (row image, label, icon button) and a close button, plus the draw-list walk a renderer does each frame.
/// </summary>
public static class UiBench
{
    public static void Run()
    {
        using var host = new Host();
        var ui = host.GetSystem<UiSystem>();
        int elements = Build();
        var still = new InputFrame { mousePosition = new Vector2(640, 360) };
        // Let tiered compilation settle before the first figure.
        for (int i = 0; i < 3000; i++) { Input.BeginFrame(still); host.Step(1f / 60f); ui.CollectDrawList(); }
        Measure.Frames($"ui: {elements} elements, pointer still (layout check, walk, hit test)", 200, 2000, () =>
        {
            Input.BeginFrame(still);
            host.Step(1f / 60f);
        });
        // No step runs here, so each call walks the same unchanged screen and the figure holds the
        // walk alone.
        Measure.Frames($"ui: {elements} elements, renderer's draw-list walk", 200, 2000, () => ui.CollectDrawList());
        int frame = 0;
        Measure.Frames($"ui: {elements} elements, pointer sweeping over rows (enter/exit)", 200, 2000, () =>
        {
            frame++;
            // The height runs from 200 to 499 one unit a frame, then jumps back to 200, so the
            // element under the pointer changes as it crosses row edges.
            Input.BeginFrame(new InputFrame { mousePosition = new Vector2(640, 200 + frame % 300) });
            host.Step(1f / 60f);
        });
        Measure.Frames($"ui: {elements} elements, wheel scrolling the list", 200, 2000, () =>
        {
            frame++;
            // Twenty frames one way and twenty back: the wheel steps cancel out over 40 frames, so
            // the list keeps moving to and fro.
            Input.BeginFrame(new InputFrame { mousePosition = new Vector2(640, 360), scroll = new Vector2(0f, frame % 40 < 20 ? -1f : 1f) });
            host.Step(1f / 60f);
        });
    }

    /// <summary>100 units with three camera-facing gauges each (a fill bar and a number), moving every frame.</summary>
    public static void Gauges()
    {
        using var host = new Host();
        var ui = host.GetSystem<UiSystem>();
        var units = new Transform[100];
        for (int u = 0; u < units.Length; u++)
        {
            units[u] = new GameObject("unit" + u).transform;
            for (int g = 0; g < 3; g++)
            {
                var rt = new RectTransform();
                var gauge = new GameObject("gauge", rt);
                gauge.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
                rt.SetParent(units[u], false);
                rt.sizeDelta = new Vector2(100, 12);
                // At this scale the 100 by 12 gauge is 1 by 0.12 world units; the three of a unit
                // sit at heights 2.8, 3.0 and 3.2.
                rt.localScale = new Vector3(0.01f, 0.01f, 0.01f);
                rt.localPosition = new Vector3(0, 2.8f + g * 0.2f, 0);
                // Only there to satisfy the counting overload; its value is not read.
                int dummy = 0;
                var fill = Element("fill", rt, Vector2.zero, new Vector2(100, 12), ref dummy).gameObject.AddComponent<Image>();
                fill.type = ImageType.Filled;
                fill.fillAmount = 0.5f;
                Element("number", rt, new Vector2(-60, 0), new Vector2(20, 12), ref dummy).gameObject.AddComponent<Text>().text = (u + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        int frame = 0;
        Measure.Frames("ui: 300 world gauges (600 graphics) on moving units, step and draw-list walk", 5000, 2000, () =>
        {
            frame++;
            // Units stand one apart along x and share a z that climbs from 0 to 49 and starts
            // over, so every gauge has a new place in each frame.
            for (int u = 0; u < units.Length; u++) units[u].position = new Vector3(u, 0, frame % 50);
            host.Step(1f / 60f);
            ui.CollectDrawList();
        });
    }

    static int Build()
    {
        // The canvas object is made directly and not through Element, so it is left out of the
        // returned count.
        var canvasGo = new GameObject("Canvas", new RectTransform());
        canvasGo.AddComponent<CanvasScaler>();
        canvasGo.AddComponent<Canvas>();
        var root = (RectTransform)canvasGo.transform;
        int count = 0;

        var panel = Element("panel", root, new Vector2(0, 0), new Vector2(900, 620), ref count);
        panel.gameObject.AddComponent<Image>().sprite = Sprite.RoundedRectangle(12f);
        panel.gameObject.AddComponent<CanvasGroup>();
        var title = Element("title", panel, new Vector2(0, 280), new Vector2(600, 40), ref count);
        title.gameObject.AddComponent<Text>().text = "Equipment";

        var view = Element("view", panel, new Vector2(0, -20), new Vector2(860, 520), ref count);
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = Element("content", view, Vector2.zero, new Vector2(860, 100), ref count);
        // Anchored and pivoted at the top centre, the content hangs from the view's top edge and
        // grows downwards. The position is set again below because it is now measured from that
        // anchor.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.spacing = 4f;
        list.childControlWidth = list.childForceExpandWidth = true;
        // The height of 100 given above is only a start: the fitter replaces it with the height
        // the list prefers.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        var close = Element("close", panel, new Vector2(420, 280), new Vector2(40, 40), ref count);
        close.gameObject.AddComponent<Image>().sprite = Icons.cross;
        close.gameObject.AddComponent<Button>();

        // Five elements exist already and a full row adds three, so 98 rows bring the count to
        // 299. The next row adds its image and label, which makes 301, and the break leaves out
        // its icon.
        for (int i = 0; count < 300; i++)
        {
            var row = Element("row" + i, content, Vector2.zero, new Vector2(860, 60), ref count);
            row.gameObject.AddComponent<Image>().sprite = Sprite.RoundedRectangle(6f);
            var label = Element("label", row, new Vector2(-100, 0), new Vector2(500, 40), ref count);
            var text = label.gameObject.AddComponent<Text>();
            text.text = "Item " + i + "\r\nLevel " + (i % 30);
            text.resizeTextForBestFit = true;
            // With the label out of the hit test, a pointer over the text lands on the row image
            // behind it.
            text.raycastTarget = false;
            if (count >= 300) break;
            var icon = Element("icon", row, new Vector2(380, 0), new Vector2(48, 48), ref count);
            icon.gameObject.AddComponent<Image>().sprite = Icons.star;
            icon.gameObject.AddComponent<Button>();
        }
        return count;
    }

    static RectTransform Element(string name, RectTransform parent, Vector2 position, Vector2 size, ref int count)
    {
        count++;
        return Element(name, parent, position, size);
    }

    /// <summary>A UI element placed by its centre relative to its parent's centre.</summary>
    internal static RectTransform Element(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var rt = new RectTransform();
        // The object takes rt as its transform, so it stays reachable through rt.gameObject and
        // needs no variable.
        _ = new GameObject(name, rt);
        // False keeps the local values instead of preserving the world placement, so the position
        // and size set next are relative to the parent.
        rt.SetParent(parent, false);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }
}
