using Engine;
using Engine.UI;
using Game.Content;

namespace Game.Dev.Demo;

/// <summary>The demo's screen panels and the gauges over a few units, in the look of the game's interface.</summary>
internal static class DemoUi
{
    static readonly Color PanelBack = Color.FromHex("#1E2228").WithAlpha(0.88f);
    static readonly Color PanelBorder = Color.FromHex("#3A424C");
    static readonly Color ButtonBlue = Color.FromHex("#2F6FB0");
    static readonly Color Accent = Color.FromHex("#F0B429");
    static readonly Color TextLight = Color.FromHex("#E8E6E0");
    static readonly Color TextDim = Color.FromHex("#A8ADB4");

    static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new RectTransform();
        new GameObject(name, rt);
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, float radius = 14f)
    {
        var border = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Image>();
        border.sprite = Sprite.RoundedRectangle(radius);
        border.color = PanelBorder;
        var back = Rect("Back", border.transform, new Vector2(0.5f, 0.5f), Vector2.zero, size - new Vector2(4f, 4f)).gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(radius - 2f);
        back.color = color;
        return back;
    }

    static Text Label(Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var t = Rect("Text", parent, anchor, position, size).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color;
        t.alignment = alignment;
        t.raycastTarget = false;
        return t;
    }

    public static void Build(Camera camera, IReadOnlyList<GameObject> soldiers, IReadOnlyList<GameObject> infectors)
    {
        var canvasRt = new RectTransform();
        var canvasGo = new GameObject("Canvas", canvasRt);
        var scaler = canvasGo.AddComponent<CanvasScaler>();
        scaler.matchWidthOrHeight = 0.5f;
        canvasGo.AddComponent<Canvas>();

        var topLeft = new Vector2(0f, 1f);
        var stage = Panel("Stage", canvasRt, topLeft, new Vector2(16f, -16f), new Vector2(330f, 132f), PanelBack);
        Label(stage.transform, "스테이지 3-2", topLeft, new Vector2(18f, -10f), new Vector2(300f, 36f), 26, Accent);
        Label(stage.transform, "Stage 3-2 · 남은 감염자 12 / Infectors left 12", topLeft, new Vector2(18f, -48f), new Vector2(300f, 24f), 15, TextDim);
        var bar = Rect("Progress", stage.transform, topLeft, new Vector2(18f, -82f), new Vector2(292f, 14f)).gameObject.AddComponent<Image>();
        bar.sprite = Sprite.RoundedRectangle(7f);
        bar.color = Color.FromHex("#2A3038");
        var fill = Rect("Fill", bar.transform, new Vector2(0f, 0.5f), Vector2.zero, new Vector2(292f, 14f)).gameObject.AddComponent<Image>();
        fill.sprite = Sprite.RoundedRectangle(7f);
        fill.type = ImageType.Filled;
        fill.fillAmount = 0.62f;
        fill.color = Palette.SoldierHealth;
        Label(stage.transform, "라운드 진행 62%  Round progress", topLeft, new Vector2(18f, -100f), new Vector2(300f, 22f), 14, TextLight);

        var topRight = new Vector2(1f, 1f);
        var gold = Panel("Gold", canvasRt, topRight, new Vector2(-16f, -16f), new Vector2(250f, 56f), PanelBack, 12f);
        var coin = Rect("Coin", gold.transform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(30f, 30f)).gameObject.AddComponent<Image>();
        coin.sprite = Sprite.Circle();
        coin.color = Accent;
        Label(gold.transform, "12,450", new Vector2(0f, 0.5f), new Vector2(54f, 0f), new Vector2(100f, 30f), 22, TextLight);
        var gem = Rect("Gem", gold.transform, new Vector2(0f, 0.5f), new Vector2(150f, 0f), new Vector2(26f, 26f)).gameObject.AddComponent<Image>();
        gem.sprite = Icons.star;
        gem.color = Color.FromHex("#7FC8F0");
        Label(gold.transform, "85", new Vector2(0f, 0.5f), new Vector2(182f, 0f), new Vector2(60f, 30f), 22, TextLight);

        var bottomRight = new Vector2(1f, 0f);
        string[] labels = { "이동 Move", "공격 Attack", "투척 Throw" };
        for (int i = 0; i < labels.Length; i++)
        {
            var b = Rect("Button", canvasRt, bottomRight, new Vector2(-16f - i * 150f, 16f), new Vector2(138f, 52f)).gameObject.AddComponent<Image>();
            b.sprite = Sprite.RoundedRectangle(12f);
            b.color = i == 0 ? ButtonBlue : Color.FromHex("#2A3038").WithAlpha(0.92f);
            b.gameObject.AddComponent<Button>();
            Label(b.transform, labels[i], new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(130f, 40f), 18, TextLight, TextAnchor.MiddleCenter);
        }

        var cooldown = Rect("Cooldown", canvasRt, bottomRight, new Vector2(-470f, 14f), new Vector2(56f, 56f)).gameObject.AddComponent<Image>();
        cooldown.sprite = Sprite.Circle();
        cooldown.color = Color.FromHex("#2A3038").WithAlpha(0.92f);
        var pie = Rect("Pie", cooldown.transform, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(48f, 48f)).gameObject.AddComponent<Image>();
        pie.sprite = Sprite.Circle();
        pie.type = ImageType.Filled;
        pie.fillMethod = FillMethod.Radial360;
        pie.fillOrigin = 2;
        pie.fillAmount = 0.7f;
        pie.color = Accent.WithAlpha(0.85f);

        var bottomLeft = Vector2.zero;
        var notice = Panel("Notice", canvasRt, bottomLeft, new Vector2(16f, 16f), new Vector2(460f, 64f), PanelBack, 12f);
        Label(notice.transform, "사령부: 창고를 지키고 감염자를 막아라!", new Vector2(0f, 1f), new Vector2(16f, -6f), new Vector2(430f, 28f), 18, TextLight);
        Label(notice.transform, "Command: hold the warehouses and stop the infected!", new Vector2(0f, 1f), new Vector2(16f, -34f), new Vector2(430f, 22f), 15, TextDim);

        for (int i = 0; i < soldiers.Count; i++) Gauge(camera, soldiers[i], 0.4f + 0.55f * ((i * 37) % 10) / 10f, Palette.SoldierHealth, true);
        for (int i = 0; i < infectors.Count; i++) Gauge(camera, infectors[i], 0.25f + 0.7f * ((i * 53) % 10) / 10f, Palette.InfectorHealth, false);
    }

    /// <summary>A health bar over a unit, facing the camera, with ammunition pips under it for soldiers.</summary>
    static void Gauge(Camera camera, GameObject unit, float health, Color fillColor, bool withAmmo)
    {
        var rt = new RectTransform();
        var go = new GameObject("Gauge", rt);
        go.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        rt.SetParent(unit.transform, false);
        rt.sizeDelta = new Vector2(100f, withAmmo ? 22f : 12f);
        rt.localScale = Vector3.one * 0.009f;
        rt.localPosition = new Vector3(0f, 2.05f, 0f);
        rt.rotation = camera.transform.rotation;

        var back = Rect("Back", rt, new Vector2(0.5f, 1f), Vector2.zero, new Vector2(100f, 12f)).gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(4f);
        back.color = new Color(0.08f, 0.09f, 0.1f, 0.85f);
        var fill = Rect("Fill", back.transform, new Vector2(0f, 0.5f), new Vector2(2f, 0f), new Vector2(96f, 8f)).gameObject.AddComponent<Image>();
        fill.sprite = Sprite.RoundedRectangle(3f);
        fill.type = ImageType.Filled;
        fill.fillAmount = health;
        fill.color = fillColor;
        if (!withAmmo) return;
        for (int i = 0; i < 10; i++)
        {
            var pip = Rect("Bullet", rt, new Vector2(0f, 0f), new Vector2(2f + i * 10f, 0f), new Vector2(7f, 8f)).gameObject.AddComponent<Image>();
            pip.color = i < 7 ? Accent : new Color(0.2f, 0.2f, 0.2f, 0.8f);
        }
    }
}
