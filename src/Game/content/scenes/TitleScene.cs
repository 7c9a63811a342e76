using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.UI.Kit;

namespace Game.Content.Scenes;

/// <summary>
/// The title scene: the village at peace under a high view, the game's name over it and the prompt to start,
/// with the scene's own resource holder and audio sources. The whole screen is the start button; the title's
/// buttons and its logic (<c>MainScene</c>) find their parts by these names.
/// </summary>
public static class TitleScene
{
    public const string Canvas = "TitleCanvas";
    public const string StartButton = "StartButton";
    public const string TitleImage = "TitleImage";
    public const string StartPrompt = "StartPrompt";
    /// <summary>In front of everything: the parent of the title's boxes, wait overlay and panels.</summary>
    public const string RootPanel = "RootPanel";

    public static void Build()
    {
        SceneBasics.Camera(new Vector3(2f, 0f, 3f), 12f, pitch: 36f);
        SceneBasics.Sun();
        var resources = SceneBasics.Resources();
        SceneBasics.StaticObjects();
        VillageMap.Plan.BuildTown([]);

        var canvas = PanelKit.Canvas(Canvas);
        // Behind everything else, so the title's own buttons over it take their touches first.
        var start = PanelKit.Stretch(StartButton, canvas);
        start.gameObject.AddComponent<Image>().color = Color.clear;
        start.gameObject.AddComponent<Button>();

        var shade = PanelKit.Element("Shade", canvas, PanelKit.top, Vector2.zero, new Vector2(0f, 380f));
        shade.anchorMin = new Vector2(0f, 1f);
        shade.anchorMax = new Vector2(1f, 1f);
        var fade = shade.gameObject.AddComponent<Image>();
        // Darker towards the top edge, so the name stands clear of the roofs behind it.
        Color clear = Color.black.WithAlpha(0f), dark = Color.black.WithAlpha(0.5f);
        fade.sprite = Sprite.Icon("Shade",
            [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 0f), new(1f, 1f), new(0f, 1f)],
            [clear, clear, dark, clear, dark, dark]);
        fade.raycastTarget = false;

        var logo = resources.titleEng;
        float logoWidth = 1060f;
        var image = PanelKit.Icon(canvas, logo, PanelKit.top, new Vector2(0f, -56f), new Vector2(logoWidth, logoWidth / Icons.TitleLogo.aspect), Color.white);
        image.gameObject.name = TitleImage;

        var pill = PanelKit.Frame("PromptFrame", canvas, PanelKit.bottom, new Vector2(0f, 80f), new Vector2(760f, 96f), radius: 48f);
        var prompt = PanelKit.Label(pill, LabelTexts.titleStart, PanelKit.center, Vector2.zero, new Vector2(740f, 90f), 46, PanelColors.text);
        prompt.gameObject.name = StartPrompt;
        pill.gameObject.AddComponent<PromptPulse>().Set(pill.gameObject.AddComponent<CanvasGroup>());
        PanelKit.Stretch(RootPanel, canvas);
    }
}

/// <summary>Breathes the start prompt in and out, on unscaled time so a paused game still shows it alive.</summary>
internal sealed class PromptPulse : Component
{
    const float Period = 1.8f, Lowest = 0.45f;
    CanvasGroup? group;

    public void Set(CanvasGroup target) => group = target;

    protected override void Update()
    {
        if (group == null) return;
        float wave = 0.5f + 0.5f * MathF.Cos(Time.unscaledTime * (2f * MathF.PI / Period));
        group.alpha = Lowest + (1f - Lowest) * wave;
    }
}
