using Engine;
using Engine.UI;
using Game.Core.Tables;
using Game.UI.Kit;

namespace Game.Content.Hud;

/// <summary>
/// The gauges over units, each a world-space canvas of a few flat quads at a hundredth of a world unit per canvas
/// unit (the scale the gauges give themselves when spawned), carrying its gauge component with its pieces set: the
/// fill and background of the bars, the bullet icons with the empty marker and the soldier's number, the stars.
/// Pieces keep the names here, for tests and tools that look for them.
/// </summary>
internal static class GaugeTemplates
{
    public const string Fill = "Fill";
    public const string Background = "Background";
    /// <summary>Parent of the ten bullet icons of the ammunition indicator, in order.</summary>
    public const string Bullets = "Bullets";
    public const string Empty = "Empty";
    public const string Number = "Number";
    /// <summary>Parent of the ten stars of the merge level, in order.</summary>
    public const string Stars = "Stars";

    public const int BulletIcons = 10, StarIcons = 10;
    public const float CanvasScale = 0.01f;

    static readonly Color well = new(0.08f, 0.09f, 0.1f, 0.85f);
    static readonly Color behaviour = Color.FromHex("#F0B429");
    static readonly Color empty = Color.FromHex("#F04848");
    static readonly Color star = Color.FromHex("#F0D048");
    static readonly Color arrow = Color.FromHex("#F0D048");
    static readonly Color outline = new(0.1f, 0.1f, 0.1f, 0.9f);

    static readonly Sprite plain = Sprite.Rectangle("Bar");

    /// <summary>A cartridge standing on end: a body and a pointed tip.</summary>
    static readonly Sprite bullet = Sprite.Icon("Bullet",
    [
        new(0.15f, 0f), new(0.85f, 0f), new(0.85f, 0.62f),
        new(0.15f, 0f), new(0.85f, 0.62f), new(0.15f, 0.62f),
        new(0.15f, 0.62f), new(0.85f, 0.62f), new(0.5f, 1f),
    ]);

    /// <summary>An arrow pointing down at the unit below it.</summary>
    static readonly Sprite down = Sprite.Icon("Down",
    [
        new(0.3f, 1f), new(0.7f, 1f), new(0.7f, 0.45f),
        new(0.3f, 1f), new(0.7f, 0.45f), new(0.3f, 0.45f),
        new(0f, 0.45f), new(1f, 0.45f), new(0.5f, 0f),
    ]);

    public static void AddTo(TemplateBuilders builders)
    {
        builders.Add(TemplatePaths.hpGauge, HpGauge);
        builders.Add(TemplatePaths.behaviourGauge, BehaviourGauge);
        builders.Add(TemplatePaths.bulletIndicator, BulletIndicator);
        builders.Add(TemplatePaths.baneMergeLevel, BaneMergeLevel);
        builders.Add(TemplatePaths.arrowIndicator, ArrowIndicator);
    }

    /// <summary>A full health bar, green as a soldier's (the gauge turns it red over infectors and drums).</summary>
    public static GameObject HpGauge()
    {
        var root = Bar("HpGauge", new Vector2(120f, 16f), Palette.SoldierHealth, out var fill, out _);
        var gauge = root.AddComponent<Game.Combat.Hud.HpGauge>();
        gauge.fillImage = fill;
        gauge.soldierColor = Palette.SoldierHealth;
        gauge.baneColor = Palette.InfectorHealth;
        return root;
    }

    /// <summary>A thin bar for the progress of reloading, picking up and healing.</summary>
    public static GameObject BehaviourGauge()
    {
        var root = Bar("BehaviourGauge", new Vector2(100f, 10f), behaviour, out var fill, out var well);
        var gauge = root.AddComponent<Game.Combat.Hud.BehaviourGauge>();
        gauge.fillImage = fill;
        gauge.bgImage = well;
        return root;
    }

    /// <summary>The soldier's number, ten bullet icons and the empty marker.</summary>
    public static GameObject BulletIndicator()
    {
        var root = WorldCanvas("BulletIndicator", new Vector2(150f, 24f));
        var number = Element(Number, root, new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(36f, 30f)).gameObject.AddComponent<Text>();
        number.text = "1";
        number.fontSize = 26;
        number.alignment = TextAnchor.MiddleCenter;
        number.color = new Color(0.5568f, 0.5098f, 0.4117f, 1f);
        number.raycastTarget = false;
        var bullets = Element(Bullets, root, new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(100f, 20f));
        var icons = new Image[BulletIcons];
        for (int i = 0; i < BulletIcons; i++)
            icons[i] = Icon("Bullet" + i, bullets, bullet, new Vector2(0f, 0.5f), new Vector2(i * 10f, 0f), new Vector2(8f, 18f), Palette.Ammunition);
        var emptyMarker = Icon(Empty, root, Engine.UI.Icons.cross, new Vector2(0f, 0.5f), new Vector2(42f, 0f), new Vector2(20f, 20f), empty);
        var indicator = root.gameObject.AddComponent<Game.Combat.Hud.BulletIndicator>();
        indicator.bulletIcons = icons;
        indicator.bulletEmptyGo = emptyMarker.gameObject;
        indicator.soldierNumberText = number;
        return root.gameObject;
    }

    /// <summary>Ten stars in a row, as many shown as the merge level.</summary>
    public static GameObject BaneMergeLevel()
    {
        var root = WorldCanvas("BaneMergeLevel", new Vector2(130f, 14f));
        var stars = Element(Stars, root, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(130f, 14f));
        var icons = new Image[StarIcons];
        for (int i = 0; i < StarIcons; i++)
            icons[i] = Icon("Star" + i, stars, Engine.UI.Icons.star, new Vector2(0f, 0.5f), new Vector2(i * 13f, 0f), new Vector2(13f, 13f), star);
        root.gameObject.AddComponent<Game.Combat.Hud.BaneMergeLevel>().starIcons = icons;
        return root.gameObject;
    }

    /// <summary>A big arrow pointing down, with a dark outline to stand out against the ground.</summary>
    public static GameObject ArrowIndicator()
    {
        var root = WorldCanvas("ArrowIndicator", new Vector2(64f, 72f));
        Icon(Background, root, down, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(64f, 72f), outline);
        Icon(Fill, root, down, new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), new Vector2(52f, 60f), arrow);
        root.gameObject.AddComponent<Game.Combat.Hud.ArrowIndicator>();
        return root.gameObject;
    }

    static GameObject Bar(string name, Vector2 size, Color fillColor, out Image fill, out Image background)
    {
        var root = WorldCanvas(name, size);
        background = Icon(Background, root, plain, new Vector2(0.5f, 0.5f), Vector2.zero, size, well);
        fill = Icon(Fill, root, plain, new Vector2(0f, 0.5f), new Vector2(2f, 0f), size - new Vector2(4f, 4f), fillColor);
        fill.type = ImageType.Filled;
        fill.fillAmount = 1f;
        return root.gameObject;
    }

    /// <summary>An inactive world-space canvas of <paramref name="size"/> canvas units, facing the way its parent faces.</summary>
    static RectTransform WorldCanvas(string name, Vector2 size)
    {
        var rt = new RectTransform();
        var go = new GameObject(name, rt);
        go.SetActive(false);
        go.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        rt.sizeDelta = size;
        rt.localScale = Vector3.one * CanvasScale;
        return rt;
    }

    static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
        => PanelKit.Element(name, parent, anchor, position, size);

    static Image Icon(string name, Transform parent, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = PanelKit.Icon(parent, sprite, anchor, position, size, color);
        image.gameObject.name = name;
        return image;
    }
}
