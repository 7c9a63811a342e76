using Engine;
using Engine.UI;

namespace Game.Services.Screens;

/// <summary>
/// The screens the local services draw in place of a platform's own (an advert, the leaderboard): a canvas over
/// every panel of the game, a backdrop that takes every touch and a panel in the game's dark style.
/// </summary>
internal static class ServiceScreen
{
    /// <summary>Above every canvas of the game, the wait overlay included.</summary>
    public const int SortingOrder = 30000;

    public static readonly Color panelColor = Color.FromHex("#1E2228");
    public static readonly Color borderColor = Color.FromHex("#3A424C");
    public static readonly Color buttonColor = Color.FromHex("#2F6FB0");
    public static readonly Color accentColor = Color.FromHex("#F0B429");
    public static readonly Color textColor = Color.FromHex("#E8ECF0");
    public static readonly Color mutedColor = Color.FromHex("#9AA4AE");

    static readonly Sprite panelSprite = Sprite.RoundedRectangle(18f);
    static readonly Sprite borderSprite = Sprite.RoundedRectangle(20f, thickness: 2f);
    static readonly Sprite buttonSprite = Sprite.RoundedRectangle(10f);

    /// <summary>
    /// A root canvas kept across scene loads, covered by a backdrop of <paramref name="backdropAlpha"/>, with a
    /// centred panel of the given size; returns the panel, whose centre is the origin of its children.
    /// </summary>
    public static RectTransform Open(string name, Vector2 panelSize, float backdropAlpha, out GameObject root)
    {
        root = new GameObject(name, new RectTransform());
        SceneManager.KeepAcrossLoads(root);
        root.AddComponent<CanvasScaler>();
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;

        var backdrop = Element("Backdrop", root.transform, Vector2.zero, Vector2.zero);
        backdrop.anchorMin = Vector2.zero;
        backdrop.anchorMax = Vector2.one;
        backdrop.gameObject.AddComponent<Image>().color = Color.black.WithAlpha(backdropAlpha);

        var border = Element("Border", root.transform, Vector2.zero, panelSize + new Vector2(4f, 4f));
        var frame = border.gameObject.AddComponent<Image>();
        frame.sprite = borderSprite;
        frame.color = borderColor;
        frame.raycastTarget = false;

        var panel = Element("Panel", root.transform, Vector2.zero, panelSize);
        var image = panel.gameObject.AddComponent<Image>();
        image.sprite = panelSprite;
        image.color = panelColor;
        return panel;
    }

    /// <summary>A text placed by its centre relative to the parent's centre.</summary>
    public static Text Label(Transform parent, string text, Vector2 position, Vector2 size, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Element("Label", parent, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A button with a centred label.</summary>
    public static Button Button(Transform parent, string text, Vector2 position, Vector2 size, Action onClick)
    {
        var element = Element("Button", parent, position, size);
        var image = element.gameObject.AddComponent<Image>();
        image.sprite = buttonSprite;
        image.color = buttonColor;
        var button = element.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
        Label(element, text, Vector2.zero, size, 22, Color.white);
        return button;
    }

    static RectTransform Element(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = new RectTransform();
        _ = new GameObject(name, rt);
        rt.SetParent(parent, false);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }
}
