using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.Stage.Title;
using Game.UI.Kit;

namespace Game.Content.Scenes;

/// <summary>
/// The title scene: the village at peace under a high view, the game's name over it and the prompt to start,
/// with the scene's own resource holder and audio sources. The whole screen is the start button; a column of
/// small buttons at the right edge opens attendance, ranking, the creators' list, the review and the community
/// page, and one at the bottom-left corner resets the game data. <see cref="MainScene"/> runs them all.
/// </summary>
public static class TitleScene
{
    public const string Canvas = "TitleCanvas";
    public const string StartButton = "StartButton";
    public const string TitleImage = "TitleImage";
    public const string StartPrompt = "StartPrompt";
    /// <summary>In front of everything: the parent of the title's boxes, wait overlay and panels.</summary>
    public const string RootPanel = "RootPanel";
    public const string AttendanceButton = "AttendanceButton", RankButton = "RankButton", YoutuberButton = "YoutuberButton",
        ReviewButton = "ReviewButton", CommunityButton = "CommunityButton", ResetButton = "ResetButton";

    static readonly Vector2 sideButton = new(300f, 96f);
    const float sideGap = 18f, edge = 36f;

    public static void Build()
    {
        SceneBasics.Camera(new Vector3(2f, 0f, 3f), 12f, pitch: 36f);
        SceneBasics.Sun();
        var resources = SceneBasics.Resources();
        SceneBasics.StaticObjects();
        VillageMap.Plan.BuildTown([]);

        var canvas = PanelKit.Canvas(Canvas);
        var main = canvas.gameObject.AddComponent<MainScene>();
        // Behind everything else, so the title's own buttons over it take their touches first.
        var start = PanelKit.Stretch(StartButton, canvas);
        start.gameObject.AddComponent<Image>().color = Color.clear;
        start.gameObject.AddComponent<Button>().onClick.AddListener(main.OnClickedStartBtn);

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
        main.titleImage = image;

        var pill = PanelKit.Frame("PromptFrame", canvas, PanelKit.bottom, new Vector2(0f, 80f), new Vector2(760f, 96f), radius: 48f);
        // The prompt is where a player touches first: the press goes through it to the start button.
        pill.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var prompt = PanelKit.Label(pill, LabelTexts.titleStart, PanelKit.center, Vector2.zero, new Vector2(740f, 90f), 46, PanelColors.text);
        prompt.gameObject.name = StartPrompt;
        main.startText = prompt;
        pill.gameObject.AddComponent<PromptPulse>().Set(pill.gameObject.AddComponent<CanvasGroup>());

        main.attendanceBtnText = SideButton(canvas, AttendanceButton, 0, LabelTexts.attendance, GameIcons.Attendance, main.OnClickedAttendanceBtn);
        main.rankBtnText = SideButton(canvas, RankButton, 1, LabelTexts.ranking, GameIcons.Leaderboard, main.OnClickedRankBtn);
        main.youtuberBtnText = SideButton(canvas, YoutuberButton, 2, LabelTexts.share, GameIcons.Video, main.OnClickedYoutuberBtn);
        main.reviewBtnText = SideButton(canvas, ReviewButton, 3, LabelTexts.review, Engine.UI.Icons.star, main.OnClickedReviewBtn);
        main.communityBtnText = SideButton(canvas, CommunityButton, 4, LabelTexts.community, GameIcons.Mission, main.OnClickedCommunityBtn);
        var reset = PanelKit.Button(canvas, LabelTexts.resetData, PanelKit.bottomLeft, new Vector2(edge, edge), new Vector2(240f, 72f),
            main.OnClickedResetDataBtn, primary: false, fontSize: 28);
        reset.name = ResetButton;
        main.resetBtnText = PanelKit.ButtonLabel(reset);
        main.rootPanel = PanelKit.Stretch(RootPanel, canvas);
    }

    /// <summary>One button of the right-hand column, its glyph before its label; returns the label.</summary>
    static Text SideButton(RectTransform canvas, string name, int index, string text, Sprite glyph, Action onClick)
    {
        float top = 4f * (sideButton.y + sideGap) / 2f;
        var position = new Vector2(-edge, top - index * (sideButton.y + sideGap));
        var button = PanelKit.Button(canvas, "", PanelKit.right, position, sideButton, onClick, primary: false);
        button.name = name;
        PanelKit.Icon(button.transform, glyph, PanelKit.left, new Vector2(22f, 0f), new Vector2(56f, 56f), PanelColors.accent);
        var label = PanelKit.ButtonLabel(button);
        var rt = (RectTransform)label.transform;
        rt.anchorMin = rt.anchorMax = rt.pivot = PanelKit.left;
        rt.anchoredPosition = new Vector2(96f, 0f);
        rt.sizeDelta = new Vector2(sideButton.x - 112f, sideButton.y);
        label.alignment = TextAnchor.MiddleLeft;
        label.text = text;
        label.fontSize = 32;
        return label;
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
