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
    static readonly Sprite controlOutline = Sprite.RoundedRectangle(14f, thickness: borderWidth);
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
    public static RectTransform Element(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new RectTransform();
        _ = new GameObject(name, rt);
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>
    /// The root of a panel template: an element that will cover the parent it is put under, built inactive so the
    /// panel's components can be wired before they wake; <see cref="Finish"/> activates it.
    /// </summary>
    public static RectTransform Root(string name)
    {
        var rt = Stretch(name, null);
        rt.gameObject.SetActive(false);
        return rt;
    }

    /// <summary>Activates a template root once its parts are wired; its components wake now.</summary>
    public static GameObject Finish(RectTransform root)
    {
        root.gameObject.SetActive(true);
        return root.gameObject;
    }

    /// <summary>
    /// A modal box: a root (see <see cref="Root"/>) that fades as a whole, a dimmed backdrop over everything behind
    /// it that takes every touch, and a frame of <paramref name="frameSize"/> in the middle that grows into place.
    /// The root carries the <see cref="PanelTween"/> that opens and closes it.
    /// </summary>
    public static RectTransform Modal(string name, Vector2 frameSize, out Image backdrop, out RectTransform frame)
    {
        var root = Root(name);
        root.gameObject.AddComponent<CanvasGroup>();
        backdrop = Backdrop(root, 0.6f);
        frame = Frame("Panel", root, center, Vector2.zero, frameSize, radius: 24f);
        root.gameObject.AddComponent<PanelTween>().body = frame;
        return root;
    }

    /// <summary>
    /// A centred row of buttons along the bottom of a frame, <paramref name="bottom"/> above its edge; the first
    /// <paramref name="primaryCount"/> are blue, the others dark.
    /// </summary>
    public static Button[] ButtonRow(RectTransform frame, float bottom, Vector2 size, int primaryCount,
        params (string text, Action onClick)[] buttons)
    {
        const float gap = 28f;
        var made = new Button[buttons.Length];
        float width = buttons.Length * size.x + (buttons.Length - 1) * gap;
        for (int i = 0; i < buttons.Length; i++)
        {
            float x = -width * 0.5f + size.x * 0.5f + i * (size.x + gap);
            made[i] = Button(frame, buttons[i].text, PanelKit.bottom,
                new Vector2(x, bottom), size, buttons[i].onClick, primary: i < primaryCount);
        }
        return made;
    }

    /// <summary>An element covering its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static RectTransform Stretch(string name, Transform? parent, float inset = 0f)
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
    public static RectTransform Frame(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size,
        float radius = frameRadius, bool solid = false)
    {
        var (fill, outline) = FrameSprites(radius);
        var frame = Element(name, parent, anchor, position, size);
        Paint(frame, fill, solid ? PanelColors.background.WithAlpha(1f) : PanelColors.background);
        Paint(Stretch("Border", frame), outline, PanelColors.border, takesTouches: false);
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
        Paint(rule, ruleSprite, PanelColors.border, takesTouches: false);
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
        var button = Clickable(Paint(element, controlSprite, primary ? PanelColors.button : PanelColors.inset), onClick);
        Label(element, text, center, Vector2.zero, size, fontSize, PanelColors.text);
        return button;
    }

    /// <summary>
    /// A dark square button with a glyph in the accent colour over a short caption (none when it is empty, the glyph
    /// then in the middle); returns the button, its glyph through <paramref name="glyphImage"/>.
    /// </summary>
    public static Button GlyphButton(Transform parent, string name, Sprite glyph, string caption, Vector2 anchor, Vector2 position,
        Vector2 size, Action? onClick, out Image glyphImage, int fontSize = 24)
    {
        var button = Button(parent, "", anchor, position, size, onClick, primary: false, fontSize: fontSize);
        button.name = name;
        glyphImage = Glyph(button.transform, glyph, caption, size);
        Caption(ButtonLabel(button), caption, size, fontSize);
        return button;
    }

    /// <summary>
    /// A switch shaped like <see cref="GlyphButton"/>: a dark well that turns blue while it is on; returns the toggle,
    /// its caption through <paramref name="captionText"/>.
    /// </summary>
    public static Toggle GlyphToggle(Transform parent, string name, Sprite glyph, string caption, Vector2 anchor, Vector2 position,
        Vector2 size, out Text captionText, int fontSize = 24)
    {
        var element = Element(name, parent, anchor, position, size);
        var well = Paint(element, controlSprite, PanelColors.inset);
        var chosen = Paint(Stretch("Chosen", element), controlSprite, PanelColors.button, takesTouches: false);
        Glyph(element, glyph, caption, size);
        captionText = Label(element, "", center, Vector2.zero, size, fontSize, PanelColors.text);
        Caption(captionText, caption, size, fontSize);
        var toggle = element.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = well;
        toggle.colors = controlColors;
        toggle.graphic = chosen;
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    static Image Glyph(Transform parent, Sprite glyph, string caption, Vector2 size)
    {
        bool captioned = caption.Length > 0;
        float side = size.y * (captioned ? 0.46f : 0.6f);
        return Icon(parent, glyph, captioned ? top : center, captioned ? new Vector2(0f, -size.y * 0.13f) : Vector2.zero,
            new Vector2(side, side), PanelColors.accent);
    }

    static void Caption(Text label, string caption, Vector2 size, int fontSize)
    {
        label.text = caption;
        var rt = (RectTransform)label.transform;
        rt.anchorMin = rt.anchorMax = rt.pivot = bottom;
        rt.anchoredPosition = new Vector2(0f, size.y * 0.07f);
        rt.sizeDelta = new Vector2(size.x - 10f, fontSize * 1.3f);
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = fontSize;
        label.resizeTextMinSize = Math.Max(1, fontSize * 2 / 3);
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
        var boxImage = Paint(boxRt, boxSprite, PanelColors.inset, takesTouches: false);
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
        var well = Paint(element, controlSprite, PanelColors.inset);
        var chosen = Paint(Stretch("Chosen", element), controlSprite, PanelColors.button, takesTouches: false);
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
    public static RectTransform ScrollList(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float spacing = 8f,
        bool fitContent = true)
    {
        var content = ScrollView("ScrollList", parent, anchor, position, size);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childControlWidth = true;
        layout.childForceExpandWidth = true;
        // A list that sizes its content itself (from its first row) leaves the fitter out.
        if (fitContent) content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return content;
    }

    /// <summary>
    /// A list that scrolls up and down like <see cref="ScrollList"/> but lays its tiles out in a grid of
    /// <paramref name="columns"/> columns of <paramref name="cellSize"/>, centred; returns the content, whose height
    /// the caller sets.
    /// </summary>
    public static RectTransform ScrollGrid(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2 cellSize,
        Vector2 spacing, int columns)
    {
        var content = ScrollView("ScrollGrid", parent, anchor, position, size);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cellSize;
        grid.spacing = spacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        return content;
    }

    /// <summary>A clipped view that scrolls its content vertically by drag and wheel; returns the content, along its top.</summary>
    static RectTransform ScrollView(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var view = Element(name, parent, anchor, position, size);
        // Clear but hit, so a drag between the rows still scrolls.
        view.gameObject.AddComponent<Image>().color = Color.clear;
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = Element("Content", view, top, Vector2.zero, new Vector2(0f, 0f));
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        scroll.content = content;
        return content;
    }

    /// <summary>
    /// A track with a fill from its start to the value and a round handle at it, for values from 0 to 1; the whole
    /// track takes the finger.
    /// </summary>
    public static Slider Slider(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float value)
    {
        var element = Element("Slider", parent, anchor, position, size);
        // Clear but hit: a press anywhere along the control moves the value there.
        element.gameObject.AddComponent<Image>().color = Color.clear;
        float trackHeight = Math.Max(8f, size.y * 0.3f);
        var track = Element("Track", element, center, Vector2.zero, new Vector2(size.x - size.y, trackHeight));
        Paint(track, Pill(trackHeight), PanelColors.inset, takesTouches: false);
        var fill = Paint(Stretch("Fill", track), Pill(trackHeight), PanelColors.button, takesTouches: false);
        var handle = Element("Handle", track, center, Vector2.zero, new Vector2(size.y * 0.8f, size.y * 0.8f - trackHeight));
        var knob = Paint(handle, circleSprite, PanelColors.text, takesTouches: false);
        var slider = element.gameObject.AddComponent<Slider>();
        slider.targetGraphic = knob;
        slider.colors = controlColors;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>The next row of a scroll list's content, as wide as the list.</summary>
    public static RectTransform Row(RectTransform listContent, string name, float height)
    {
        var row = Element(name, listContent, top, Vector2.zero, new Vector2(0f, height));
        Paint(row, controlSprite, PanelColors.inset);
        return row;
    }

    /// <summary>A bar that fills from the left by <paramref name="amount"/> (0 to 1) over a dark well; returns the fill.</summary>
    public static Image Gauge(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float amount, Color color,
        float inset = 0f)
    {
        var back = Paint(Element("Gauge", parent, anchor, position, size), Pill(size.y), PanelColors.inset, takesTouches: false);
        var fillSize = size - new Vector2(inset * 2f, inset * 2f);
        var fill = Paint(Element("Fill", back.transform, left, new Vector2(inset, 0f), fillSize), Pill(fillSize.y), color, takesTouches: false);
        fill.type = ImageType.Filled;
        fill.fillAmount = amount;
        return fill;
    }

    /// <summary>A round dial that fills clockwise from the top by <paramref name="amount"/>; returns the fill.</summary>
    public static Image RadialGauge(Transform parent, Vector2 anchor, Vector2 position, float diameter, float amount, Color color)
    {
        var back = Paint(Element("RadialGauge", parent, anchor, position, new Vector2(diameter, diameter)), circleSprite,
            PanelColors.inset, takesTouches: false);
        float inner = diameter - 12f;
        var fill = Icon(back.transform, circleSprite, center, Vector2.zero, new Vector2(inner, inner), color);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = 2;
        fill.fillAmount = amount;
        return fill;
    }

    /// <summary>A text that wraps inside its rectangle and shrinks, down to two thirds of its size, where it would not fit.</summary>
    public static Text Paragraph(Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var paragraph = Label(parent, text, anchor, position, size, fontSize, color, alignment);
        paragraph.horizontalOverflow = HorizontalWrapMode.Wrap;
        paragraph.resizeTextForBestFit = true;
        paragraph.resizeTextMaxSize = fontSize;
        paragraph.resizeTextMinSize = Math.Max(1, fontSize * 2 / 3);
        paragraph.lineSpacing = 1.1f;
        return paragraph;
    }

    /// <summary>The label of a button made by <see cref="Button"/>.</summary>
    public static Text ButtonLabel(Button button) => button.GetComponentInChildren<Text>(includeInactive: true)!;

    /// <summary>A round dark button with a cross, for the top right corner of a frame.</summary>
    public static Button CloseButton(RectTransform frame, Action? onClick, float size = 72f)
    {
        var element = Element("CloseButton", frame, topRight, new Vector2(-18f, -18f), new Vector2(size, size));
        var button = Clickable(Paint(element, circleSprite, PanelColors.inset), onClick);
        Icon(element, Icons.cross, center, Vector2.zero, new Vector2(size * 0.42f, size * 0.42f), PanelColors.text);
        return button;
    }

    /// <summary>
    /// A one-line entry in a dark well: what is typed, a muted <paramref name="placeholder"/> while it is empty and a
    /// caret while it has the focus. <paramref name="characterLimit"/> counts the characters a reader sees.
    /// </summary>
    public static InputField InputBox(Transform parent, string placeholder, Vector2 anchor, Vector2 position, Vector2 size,
        int characterLimit, int fontSize = 36)
    {
        var element = Element("InputBox", parent, anchor, position, size);
        var well = Paint(element, controlSprite, PanelColors.inset);
        Paint(Stretch("Rim", element), controlOutline, PanelColors.border, takesTouches: false);
        var textSize = new Vector2(size.x - 48f, size.y);
        var typed = Label(element, "", center, Vector2.zero, textSize, fontSize, PanelColors.text);
        typed.name = "Text";
        var hint = Label(element, placeholder, center, Vector2.zero, textSize, fontSize, PanelColors.mutedText);
        hint.name = "Placeholder";
        var caret = Icon(element, ruleSprite, left, Vector2.zero, new Vector2(3f, fontSize * 1.1f), PanelColors.accent);
        caret.name = "Caret";
        var field = element.gameObject.AddComponent<InputField>();
        field.targetGraphic = well;
        field.colors = controlColors;
        field.textComponent = typed;
        field.placeholder = hint;
        field.caret = caret;
        field.characterLimit = characterLimit;
        return field;
    }

    /// <summary>A picture in a colour; it lets touches through.</summary>
    public static Image Icon(Transform parent, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        return Paint(Element("Icon", parent, anchor, position, size), sprite, color, takesTouches: false);
    }

    /// <summary>Draws <paramref name="sprite"/> in <paramref name="color"/> over the element.</summary>
    static Image Paint(RectTransform element, Sprite? sprite, Color color, bool takesTouches = true)
    {
        var image = element.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.raycastTarget = takesTouches;
        return image;
    }

    /// <summary>Makes the element of <paramref name="image"/> a button that darkens while pressed and fades while disabled.</summary>
    static Button Clickable(Image image, Action? onClick)
    {
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = controlColors;
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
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
