using Engine;
using Engine.UI;
using Game.UI.Kit;

namespace Game.Content.Panels;

/// <summary>
/// What the battle's own panels share: a frame beside the battle that slides in as it fades (tutorial targets in it
/// keep their place), and the rows of titled values they show.
/// </summary>
internal static class SidePanels
{
    /// <summary>A root over the battle with a frame of <paramref name="size"/> at <paramref name="anchor"/>; the battle stays live around it.</summary>
    public static RectTransform Root(string name, Vector2 anchor, Vector2 position, Vector2 size, out RectTransform frame)
    {
        var root = PanelKit.Root(name);
        root.gameObject.AddComponent<CanvasGroup>();
        frame = PanelKit.Frame("Panel", root, anchor, position, size, radius: 24f);
        var tween = root.gameObject.AddComponent<PanelTween>();
        tween.body = frame;
        tween.slide = true;
        // In from the side it stands at, or up from below when it stands in the middle.
        tween.slideOffset = anchor.x < 0.5f ? new Vector2(-60f, 0f) : anchor.x > 0.5f ? new Vector2(60f, 0f) : new Vector2(0f, -60f);
        return root;
    }

    /// <summary>A muted title at the left of a row and its value at the right, in the accent colour when <paramref name="accent"/>.</summary>
    public static Text Value(RectTransform parent, string title, Vector2 position, Vector2 size, int fontSize, out Text titleText,
        bool accent = false, float titleShare = 0.55f)
    {
        var row = PanelKit.Element(title.Length > 0 ? "Row" : "Value", parent, PanelKit.topLeft, position, size);
        titleText = PanelKit.Label(row, title, PanelKit.left, Vector2.zero, new Vector2(size.x * titleShare, size.y), fontSize,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        titleText.name = "Title";
        var value = PanelKit.Label(row, "", PanelKit.right, Vector2.zero, new Vector2(size.x * (1f - titleShare), size.y), fontSize,
            accent ? PanelColors.accent : PanelColors.text, TextAnchor.MiddleRight);
        value.name = "Value";
        return value;
    }

    /// <summary>A rounded dark well at <paramref name="position"/> from the parent's top left.</summary>
    public static RectTransform Well(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var well = PanelKit.Element(name, parent, anchor, position, size);
        var image = well.gameObject.AddComponent<Image>();
        image.sprite = Sprite.RoundedRectangle(14f);
        image.color = PanelColors.inset;
        image.raycastTarget = false;
        return well;
    }

    /// <summary>
    /// The two tabs along the top of a frame, the first chosen; each calls its handler when it changes and hands
    /// back its label.
    /// </summary>
    public static (Toggle first, Toggle second) Tabs(RectTransform frame, float width, (string name, string text, Action<bool> onChanged) first,
        (string name, string text, Action<bool> onChanged) second, out Text firstLabel, out Text secondLabel)
    {
        var group = frame.gameObject.AddComponent<ToggleGroup>();
        var one = Tab(frame, group, first, 28f, out firstLabel);
        one.SetIsOnWithoutNotify(true);
        var two = Tab(frame, group, second, 44f + width, out secondLabel);
        return (one, two);

        Toggle Tab(RectTransform parent, ToggleGroup tabs, (string name, string text, Action<bool> onChanged) tab, float x, out Text label)
        {
            var toggle = PanelKit.Tab(parent, tab.text, tabs, PanelKit.topLeft, new Vector2(x, -24f), new Vector2(width, 84f), 34);
            toggle.name = tab.name;
            toggle.onValueChanged.AddListener(tab.onChanged);
            label = toggle.GetComponentInChildren<Text>(includeInactive: true)!;
            return toggle;
        }
    }

    /// <summary>A list item's root, built inactive: a rounded dark tile of <paramref name="size"/>, <paramref name="back"/> its picture.</summary>
    public static RectTransform Item(string name, Vector2 anchor, Vector2 size, out Image back, float radius = 14f)
    {
        var root = PanelKit.Element(name, null, anchor, Vector2.zero, size);
        root.gameObject.SetActive(false);
        back = root.gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(radius);
        back.color = PanelColors.inset;
        return root;
    }
}
