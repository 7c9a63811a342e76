using Engine;
using Engine.UI;

namespace Game.UI.Kit;

/// <summary>
/// The one set of building blocks of the game's screens: canvases on the 1920 × 1080 reference, rounded dark
/// translucent frames with a title bar, labels, buttons, toggles, tabs, scroll lists, gauges and icons, all in
/// <see cref="PanelColors"/>. Every element is placed by an anchor of its parent, which is also its pivot, a position
/// from that anchor and a size, in reference units.
/// </summary>
public static class PanelKit
{
    public static readonly Vector2 center = new(0.5f, 0.5f);
    public static readonly Vector2 top = new(0.5f, 1f);
    public static readonly Vector2 bottom = new(0.5f, 0f);
    public static readonly Vector2 left = new(0f, 0.5f);
    public static readonly Vector2 right = new(1f, 0.5f);
    public static readonly Vector2 topLeft = new(0f, 1f);
    public static readonly Vector2 topRight = new(1f, 1f);
    public static readonly Vector2 bottomLeft = new(0f, 0f);
    public static readonly Vector2 bottomRight = new(1f, 0f);

    const float frameRadius = 18f;
    const float borderWidth = 2f;

    static readonly Sprite controlSprite = Sprite.RoundedRectangle(14f);
    static readonly Sprite boxSprite = Sprite.RoundedRectangle(8f);
    static readonly Sprite ruleSprite = Sprite.Rectangle();
    static readonly Sprite circleSprite = Sprite.Circle();
    static readonly Dictionary<float, (Sprite fill, Sprite outline)> frameSprites = new();
    static readonly Dictionary<float, Sprite> pillSprites = new();

    /// <summary>Controls darken a little under the finger and fade out when they cannot be used.</summary>
    static readonly ColorBlock controlColors = new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.94f, 0.94f, 0.94f, 1f),
        pressedColor = new Color(0.72f, 0.72f, 0.72f, 1f),
        disabledColor = new Color(0.55f, 0.55f, 0.55f, 0.55f),
    };

    /// <summary>A screen canvas scaled from the reference to the window; higher sorting orders draw in front.</summary>
    public static RectTransform Canvas(string name, int sortingOrder = 0)
    {
        var root = new RectTransform();
        var go = new GameObject(name, root);
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = CanvasScaler.GameReference;
        scaler.matchWidthOrHeight = 0.5f;
        go.AddComponent<Engine.UI.Canvas>().sortingOrder = sortingOrder;
        return root;
    }

    /// <summary>An empty element placed by <paramref name="anchor"/> (also its pivot), its position from there and its size.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new RectTransform();
        _ = new GameObject(name, rt);
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>An element covering its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static RectTransform Stretch(string name, Transform parent, float inset = 0f)
    {
        var rt = Element(name, parent, center, Vector2.zero, Vector2.zero);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(inset, inset);
        rt.offsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    /// <summary>A dark cover of the whole parent that takes every touch, so nothing behind it can be pressed.</summary>
    public static Image Backdrop(Transform parent, float alpha)
    {
        var image = Stretch("Backdrop", parent).gameObject.AddComponent<Image>();
        image.color = Color.black.WithAlpha(alpha);
        return image;
    }

    /// <summary>
    /// A rounded dark panel with a slate border, translucent over the battle, or <paramref name="solid"/> where it must
    /// hide what lies behind (a screen over everything); its children are placed inside it.
    /// </summary>
    public static RectTransform Frame(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        float radius = frameRadius, bool solid = false)
    {
        var (fill, outline) = FrameSprites(radius);
        var frame = Element(name, parent, anchor, position, size);
        var back = frame.gameObject.AddComponent<Image>();
        back.sprite = fill;
        back.color = solid ? PanelColors.background.WithAlpha(1f) : PanelColors.background;
        var border = Stretch("Border", frame).gameObject.AddComponent<Image>();
        border.sprite = outline;
        border.color = PanelColors.border;
        border.raycastTarget = false;
        return frame;
    }

    /// <summary>The title of a frame along its top edge, in the accent colour over a thin rule.</summary>
    public static Text TitleBar(RectTransform frame, string title, float height = 84f, int fontSize = 40)
    {
        var bar = Element("TitleBar", frame, top, Vector2.zero, new Vector2(0f, height));
        bar.anchorMin = new Vector2(0f, 1f);
        bar.anchorMax = new Vector2(1f, 1f);
        var label = Label(bar, title, center, Vector2.zero, Vector2.zero, fontSize, PanelColors.accent);
        var rt = (RectTransform)label.transform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(28f, 0f);
        rt.offsetMax = new Vector2(-28f, 0f);
        var rule = Element("Rule", bar, bottom, Vector2.zero, new Vector2(0f, borderWidth));
        rule.anchorMin = Vector2.zero;
        rule.anchorMax = new Vector2(1f, 0f);
        rule.offsetMin = new Vector2(24f, 0f);
        rule.offsetMax = new Vector2(-24f, borderWidth);
        var line = rule.gameObject.AddComponent<Image>();
        line.sprite = ruleSprite;
        line.color = PanelColors.border;
        line.raycastTarget = false;
        return label;
    }

    /// <summary>A text that lets touches through to what lies under it.</summary>
    public static Text Label(Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Element("Label", parent, anchor, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// A rounded button with a centred label: blue when <paramref name="primary"/>, else a dark well. It darkens while
    /// pressed and fades while not interactable.
    /// </summary>
    public static Button Button(Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size,
        Action? onClick, bool primary = true, int fontSize = 33)
    {
        var element = Element("Button", parent, anchor, position, size);
        var image = element.gameObject.AddComponent<Image>();
        image.sprite = controlSprite;
        image.color = primary ? PanelColors.button : PanelColors.inset;
        var button = element.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = controlColors;
        if (onClick != null) button.onClick.AddListener(onClick);
        Label(element, text, center, Vector2.zero, size, fontSize, PanelColors.text);
        return button;
    }

    /// <summary>A check box with its label on the right; the whole line takes the touch.</summary>
    public static Toggle Toggle(Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size, bool isOn,
        int fontSize = 30)
    {
        var line = Element("Toggle", parent, anchor, position, size);
        // Clear but still hit, so a touch on the label flips the box too.
        line.gameObject.AddComponent<Image>().color = Color.clear;
        float box = size.y;
        var boxRt = Element("Box", line, left, Vector2.zero, new Vector2(box, box));
        var boxImage = boxRt.gameObject.AddComponent<Image>();
        boxImage.sprite = boxSprite;
        boxImage.color = PanelColors.inset;
        boxImage.raycastTarget = false;
        var check = Icon(boxRt, Icons.check, center, Vector2.zero, new Vector2(box * 0.7f, box * 0.7f), PanelColors.accent);
        Label(line, text, left, new Vector2(box + 16f, 0f), new Vector2(size.x - box - 16f, size.y), fontSize,
            PanelColors.text, TextAnchor.MiddleLeft);
        var toggle = line.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = boxImage;
        toggle.colors = controlColors;
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.graphic = check;
        return toggle;
    }

    /// <summary>One tab of a row: a dark well that turns blue while it is the group's chosen one.</summary>
    public static Toggle Tab(Transform parent, string text, ToggleGroup group, Vector2 anchor, Vector2 position,
        Vector2 size, int fontSize = 27)
    {
        var element = Element("Tab", parent, anchor, position, size);
        var well = element.gameObject.AddComponent<Image>();
        well.sprite = controlSprite;
        well.color = PanelColors.inset;
        var chosen = Stretch("Chosen", element).gameObject.AddComponent<Image>();
        chosen.sprite = controlSprite;
        chosen.color = PanelColors.button;
        chosen.raycastTarget = false;
        Label(element, text, center, Vector2.zero, size, fontSize, PanelColors.text);
        var tab = element.gameObject.AddComponent<Toggle>();
        tab.targetGraphic = well;
        tab.colors = controlColors;
        tab.graphic = chosen;
        tab.group = group;
        return tab;
    }

    /// <summary>
    /// A vertical list that scrolls by drag and wheel inside its rectangle; returns the content, where the rows go
    /// (<see cref="Row"/>), one under the other with <paramref name="spacing"/> between them.
    /// </summary>
    public static RectTransform ScrollList(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float spacing = 8f)
    {
        var view = Element("ScrollList", parent, anchor, position, size);
        // Clear but hit, so a drag between the rows still scrolls.
        view.gameObject.AddComponent<Image>().color = Color.clear;
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = Element("Content", view, top, Vector2.zero, new Vector2(0f, 0f));
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childControlWidth = true;
        layout.childForceExpandWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        return content;
    }

    /// <summary>The next row of a scroll list's content, as wide as the list.</summary>
    public static RectTransform Row(RectTransform listContent, string name, float height)
    {
        var row = Element(name, listContent, top, Vector2.zero, new Vector2(0f, height));
        var back = row.gameObject.AddComponent<Image>();
        back.sprite = controlSprite;
        back.color = PanelColors.inset;
        return row;
    }

    /// <summary>A bar that fills from the left by <paramref name="amount"/> (0 to 1) over a dark well; returns the fill.</summary>
    public static Image Gauge(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float amount, Color color,
        float inset = 0f)
    {
        var back = Element("Gauge", parent, anchor, position, size).gameObject.AddComponent<Image>();
        back.sprite = Pill(size.y);
        back.color = PanelColors.inset;
        back.raycastTarget = false;
        var fillSize = size - new Vector2(inset * 2f, inset * 2f);
        var fill = Element("Fill", back.transform, left, new Vector2(inset, 0f), fillSize).gameObject.AddComponent<Image>();
        fill.sprite = Pill(fillSize.y);
        fill.type = ImageType.Filled;
        fill.fillAmount = amount;
        fill.color = color;
        fill.raycastTarget = false;
        return fill;
    }

    /// <summary>A round dial that fills clockwise from the top by <paramref name="amount"/>; returns the fill.</summary>
    public static Image RadialGauge(Transform parent, Vector2 anchor, Vector2 position, float diameter, float amount, Color color)
    {
        var back = Element("RadialGauge", parent, anchor, position, new Vector2(diameter, diameter)).gameObject.AddComponent<Image>();
        back.sprite = circleSprite;
        back.color = PanelColors.inset;
        back.raycastTarget = false;
        float inner = diameter - 12f;
        var fill = Icon(back.transform, circleSprite, center, Vector2.zero, new Vector2(inner, inner), color);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = 2;
        fill.fillAmount = amount;
        return fill;
    }

    /// <summary>A picture in a colour; it lets touches through.</summary>
    public static Image Icon(Transform parent, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var icon = Element("Icon", parent, anchor, position, size).gameObject.AddComponent<Image>();
        icon.sprite = sprite;
        icon.color = color;
        icon.raycastTarget = false;
        return icon;
    }

    static (Sprite fill, Sprite outline) FrameSprites(float radius)
    {
        if (!frameSprites.TryGetValue(radius, out var sprites))
            frameSprites[radius] = sprites = (Sprite.RoundedRectangle(radius), Sprite.RoundedRectangle(radius, thickness: borderWidth));
        return sprites;
    }

    // Fully rounded ends at any height.
    static Sprite Pill(float height)
    {
        if (!pillSprites.TryGetValue(height, out var sprite)) pillSprites[height] = sprite = Sprite.RoundedRectangle(height * 0.5f);
        return sprite;
    }
}
