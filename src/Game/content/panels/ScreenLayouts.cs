using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>What covers the screen: the wait layer, the fade, the loading screen, and the tutorial's speech box.</summary>
internal static class ScreenLayouts
{
    static readonly Sprite dot = Sprite.Circle();
    static readonly Sprite ring = Sprite.Ring(10f);
    static readonly Sprite logo = TitleLogo.Build();

    /// <summary>A dark veil that takes every touch, with a turning ring and a word of patience.</summary>
    public static GameObject WaitLayer()
    {
        var root = PanelKit.Root("ProcessWait");
        root.gameObject.AddComponent<Image>().color = Color.black.WithAlpha(0.5f);
        PanelKit.Icon(root, ring, PanelKit.center, new Vector2(0f, 40f), new Vector2(132f, 132f), PanelColors.border);
        var turning = PanelKit.Element("Spinner", root, PanelKit.center, new Vector2(0f, 40f), new Vector2(132f, 132f));
        turning.gameObject.AddComponent<Spinner>();
        // A bright dot running round the ring, a fainter one behind it.
        PanelKit.Icon(turning, dot, PanelKit.top, new Vector2(0f, 0f), new Vector2(22f, 22f), PanelColors.accent);
        PanelKit.Icon(turning, dot, PanelKit.topLeft, new Vector2(14f, -14f), new Vector2(16f, 16f), PanelColors.accent.WithAlpha(0.5f));
        PanelKit.Label(root, LabelTexts.pleaseWait, PanelKit.center, new Vector2(0f, -80f), new Vector2(800f, 60f), 36, PanelColors.text);
        return PanelKit.Finish(root);
    }

    /// <summary>A black cover that the fade darkens from clear; it takes every touch meanwhile.</summary>
    public static GameObject FadeScreen()
    {
        var root = PanelKit.Root("Fade");
        var image = root.gameObject.AddComponent<Image>();
        image.color = Color.black.WithAlpha(0f);
        var fade = root.gameObject.AddComponent<Fade>();
        fade.image = image;
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// The loading screen: the game's name over a dark skyline, a tip, and along the bottom a bar with its
    /// percentage. It hides whatever lies behind.
    /// </summary>
    public static GameObject LoadingScreen()
    {
        var root = PanelKit.Root("SceneLoading");
        root.gameObject.AddComponent<Image>().color = Color.FromHex("#14171B");
        Skyline(root);
        const float logoHeight = 220f;
        PanelKit.Icon(root, logo, PanelKit.center, new Vector2(0f, 190f), new Vector2(logoHeight * TitleLogo.aspect, logoHeight), Color.white)
            .name = TitleLogo.name;
        PanelKit.Element("Rule", root, PanelKit.center, new Vector2(0f, 48f), new Vector2(520f, 4f))
            .gameObject.AddComponent<Image>().color = PanelColors.border;

        var loading = root.gameObject.AddComponent<SceneLoading>();
        var tip = PanelKit.Paragraph(root, "", PanelKit.bottom, new Vector2(0f, 190f), new Vector2(1500f, 130f), 32, PanelColors.text,
            TextAnchor.UpperCenter);
        tip.name = "TipText";
        loading.tipText = tip;
        // The tip's tag hangs over its top edge and goes with it.
        var tag = PanelKit.Element("TipTag", tip.transform, PanelKit.top, new Vector2(0f, 56f), new Vector2(120f, 44f));
        var tagBack = tag.gameObject.AddComponent<Image>();
        tagBack.sprite = Sprite.RoundedRectangle(22f);
        tagBack.color = PanelColors.accent;
        tagBack.raycastTarget = false;
        PanelKit.Label(tag, LabelTexts.tip, PanelKit.center, Vector2.zero, new Vector2(120f, 44f), 26, PanelColors.background.WithAlpha(1f));

        var back = PanelKit.Element("BarBack", root, PanelKit.bottom, new Vector2(0f, 110f), new Vector2(1400f, 30f));
        var well = back.gameObject.AddComponent<Image>();
        well.sprite = Sprite.RoundedRectangle(15f);
        well.color = PanelColors.inset;
        var bar = PanelKit.Element("Bar", back, PanelKit.left, new Vector2(4f, 0f), new Vector2(1392f, 22f));
        var fill = bar.gameObject.AddComponent<Image>();
        fill.sprite = Sprite.RoundedRectangle(11f);
        fill.color = PanelColors.accent;
        PanelKit.Label(back, LabelTexts.loading, PanelKit.topLeft, new Vector2(0f, 56f), new Vector2(600f, 48f), 30,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        var percent = PanelKit.Label(back, "0%", PanelKit.topRight, new Vector2(0f, 56f), new Vector2(300f, 48f), 32,
            PanelColors.text, TextAnchor.MiddleRight);
        percent.name = "PercentText";
        loading.backGo = back.gameObject;
        loading.barGo = bar.gameObject;
        loading.barTrans = bar;
        loading.barPercentText = percent;
        return PanelKit.Finish(root);
    }

    // Blocks of a dark town along the bottom edge, under the bar.
    static void Skyline(RectTransform root)
    {
        float[] heights = [120f, 210f, 160f, 280f, 140f, 240f, 190f, 320f, 150f, 230f, 170f, 260f, 130f, 200f, 180f, 300f];
        float width = 1920f / heights.Length;
        var color = Color.FromHex("#1C2026");
        for (int i = 0; i < heights.Length; i++)
        {
            var block = PanelKit.Element("Block", root, PanelKit.bottomLeft, new Vector2(i * width, 0f), new Vector2(width + 1f, heights[i]));
            var image = block.gameObject.AddComponent<Image>();
            image.color = color;
            image.raycastTarget = false;
        }
    }

    /// <summary>
    /// The tutorial's speech box along the bottom of the screen: a name plate over its top left corner, the line,
    /// and a prompt to go on. It slides up while it fades in, so what it points at never moves.
    /// </summary>
    const float dialogWidth = 1240f;

    public static GameObject SpeechBox()
    {
        // Left of the middle, clear of the buttons low on the right-hand panels that a step may ask for (the soldier
        // detail's change button) and of the panel buttons down the right edge.
        var root = PanelKit.Frame("Dialog", null, PanelKit.bottom, new Vector2(-170f, 36f), new Vector2(dialogWidth, 300f), radius: 24f);
        root.gameObject.SetActive(false);
        // The lines are read while the battle runs behind them, so the box lets less of it through.
        var back = root.gameObject.GetComponent<Image>()!;
        back.color = back.color.WithAlpha(0.95f);
        root.gameObject.AddComponent<CanvasGroup>();
        var tween = root.gameObject.AddComponent<PanelTween>();
        tween.slide = true;
        tween.slideOffset = new Vector2(0f, -60f);
        var dialog = root.gameObject.AddComponent<Dialog>();
        dialog.panelImage = back;
        dialog.panelBorder = root.Find("Border")!.gameObject.GetComponent<Image>();

        var plate = PanelKit.Element("Speaker", root, PanelKit.topLeft, new Vector2(48f, 34f), new Vector2(400f, 68f));
        var plateImage = plate.gameObject.AddComponent<Image>();
        plateImage.sprite = Sprite.RoundedRectangle(34f);
        plateImage.color = PanelColors.accent;
        plateImage.raycastTarget = false;
        dialog.speakerGo = plate.gameObject;
        dialog.speakerText = PanelKit.Label(plate, "", PanelKit.center, Vector2.zero, new Vector2(380f, 68f), 32, PanelColors.background.WithAlpha(1f));
        dialog.speakerText.name = "SpeakerText";

        var content = PanelKit.Label(root, "", PanelKit.topLeft, new Vector2(56f, -58f), new Vector2(dialogWidth - 112f, 180f), 36,
            PanelColors.text, TextAnchor.UpperLeft);
        content.lineSpacing = 1.15f;
        content.name = "ContentText";
        dialog.contentText = content;
        var next = PanelKit.Label(root, LabelTexts.dialogNext, PanelKit.bottomRight, new Vector2(-44f, 22f), new Vector2(300f, 50f), 30,
            PanelColors.accent, TextAnchor.MiddleRight);
        next.name = "NextText";
        dialog.nextText = next;
        return PanelKit.Finish(root);
    }
}
