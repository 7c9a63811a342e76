/*
 * Builds the option panel's object tree in code and wires it to an OptionPanel component. Panel
 * makes the root, the frame and the component, then hands the frame and component to Settings and
 * Menu, which create the controls, attach the component's handlers and store the controls and
 * labels in its fields. The small helpers below each make one kind of row or button. No state is
 * kept between calls, so each call of Panel gives a new tree. Positions are fixed numbers measured
 * from the frame's top left corner, with y going negative downwards.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>
/// The option settings: the settings down the left, the doors to the other panels in a grid on the right and the
/// close button along the bottom. The battle stays visible, a little dimmed, and its buttons stay live.
/// </summary>
internal static class OptionLayouts
{
    static readonly Vector2 frameSize = new(1580f, 940f);
    /// <summary>
    /// The left edge shared by the setting rows; captions, choices and sliders add their own
    /// offsets to it, so changing it shifts the whole column towards or away from the divider at
    /// 830.
    /// </summary>
    const float left = 48f;
    const float rowHeight = 60f;
    static readonly Vector2 menuButton = new(204f, 200f);
    /// <summary>
    /// The gap goes into both the grid's size and each button's position, so the two stay in step
    /// when it changes.
    /// </summary>
    const float menuGap = 22f;

    /// <summary>
    /// The component has to exist before Settings, Menu and the close button are built, because
    /// they take its methods as handlers and fill its fields. PanelKit.Finish comes last, once the
    /// tree is complete.
    /// </summary>
    public static GameObject Panel()
    {
        var root = PanelKit.Root("OptionPanel");
        root.gameObject.AddComponent<CanvasGroup>();
        // Dims the battle without taking its touches.
        PanelKit.Backdrop(root, 0.35f).raycastTarget = false;
        var frame = PanelKit.Frame("Panel", root, PanelKit.center, Vector2.zero, frameSize, radius: 24f);
        root.gameObject.AddComponent<PanelTween>().body = frame;
        var panel = root.gameObject.AddComponent<OptionPanel>();
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.settingsTitle);
        panel.highlightColor = PanelColors.accent;
        panel.normalTextColor = PanelColors.text;

        Settings(frame, panel);
        Divider(frame);
        Menu(frame, panel);

        // One pair of text and handler is passed, so the row's single button is at index 0.
        var close = PanelKit.ButtonRow(frame, 40f, new Vector2(340f, 96f), 1, (LabelTexts.close, panel.OnClickedCloseBtn));
        close[0].name = "CloseButton";
        panel.closeText = PanelKit.ButtonLabel(close[0]);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Lays the rows out from top to bottom with a running y: checks at -124, -198 and -272, frame
    /// rate at -368, language at -452, volumes and camera speed at -552, -632 and -712. Inserting a
    /// row or changing a step moves all the rows after it. The last row ends at -772, above the
    /// divider's lower end at -796.
    /// </summary>
    static void Settings(RectTransform frame, OptionPanel panel)
    {
        float y = -124f;
        panel.systemInfoToggle = Check(frame, "SystemInfoToggle", LabelTexts.systemInfo, y, panel.OnSystemInfoToogleChanged, out panel.systemInfoText);
        // The assignment inside the argument lowers y first and passes the new value, which then
        // stays for the next row; moving these calls changes the layout.
        panel.shadowToggle = Check(frame, "ShadowToggle", LabelTexts.realTimeShadow, y -= 74f, panel.OnShadowToggleChanged, out panel.shadowText);
        panel.breakWarningToggle = Check(frame, "BreakWarningToggle", LabelTexts.breakWarning, y -= 74f, panel.OnBreakWarningToggleChanged,
            out panel.breakWarningText);

        y -= 96f;
        panel.frameRateText = Caption(frame, LabelTexts.frameRate, y);
        var fps = Group(frame, "FrameRate", y);
        // The label is discarded for the three frame rates, so the panel holds no reference
        // through which to change their text, unlike the language choices below.
        panel.fps30Toggle = Choice(fps, "Fps30Toggle", Fps(30), 0, panel.On30FpsToggleChanged, out _);
        panel.fps45Toggle = Choice(fps, "Fps45Toggle", Fps(45), 1, panel.On45FpsToggleChanged, out _);
        panel.fps60Toggle = Choice(fps, "Fps60Toggle", Fps(60), 2, panel.On60FpsToggleChanged, out _);

        y -= 84f;
        panel.languageText = Caption(frame, LabelTexts.language, y);
        var language = Group(frame, "Language", y);
        panel.korToggle = Choice(language, "KorToggle", LabelTexts.korean, 0, panel.OnKorToggleChanged, out panel.korText);
        panel.engToggle = Choice(language, "EngToggle", LabelTexts.english, 1, panel.OnEngToggleChanged, out panel.engText);

        y -= 100f;
        panel.bgmSlider = Volume(frame, "BgmSlider", LabelTexts.bgmVolume, y, panel.OnChangedBgmVolume, out panel.bgmText, out panel.bgmValueText);
        panel.effectSlider = Volume(frame, "SfxSlider", LabelTexts.sfxVolume, y -= 80f, panel.OnChangedEffectVolume, out panel.sfxText,
            out panel.sfxValueText);
        panel.cameraSpeedSlider = Volume(frame, "CameraSpeedSlider", LabelTexts.cameraSpeed, y -= 80f, panel.OnChangedCameraSpeed,
            out panel.cameraSpeedText, out panel.cameraSpeedValueText);
    }

    /// <summary>
    /// Puts the number into the label's format text. The invariant culture keeps the number's form
    /// independent of the device's regional settings.
    /// </summary>
    static string Fps(int fps) => string.Format(System.Globalization.CultureInfo.InvariantCulture, LabelTexts.fpsChoice, fps);

    /// <summary>
    /// The listener is added after the toggle is built, so the starting value of false does not
    /// reach the panel's handler. The label is searched for among inactive children too, and comes
    /// out null if the toggle has no Text.
    /// </summary>
    static Toggle Check(RectTransform frame, string name, string text, float y, Action<bool> onChanged, out Text? label)
    {
        var toggle = PanelKit.Toggle(frame, text, PanelKit.topLeft, new Vector2(left, y), new Vector2(680f, rowHeight), false, fontSize: 32);
        toggle.name = name;
        toggle.onValueChanged.AddListener(onChanged);
        label = toggle.GetComponentInChildren<Text>(includeInactive: true);
        return toggle;
    }

    static Text Caption(RectTransform frame, string text, float y) =>
        PanelKit.Label(frame, text, PanelKit.topLeft, new Vector2(left, y), new Vector2(230f, rowHeight), 32, PanelColors.mutedText,
            TextAnchor.MiddleLeft);

    /// <summary>
    /// Makes the row that is both the parent of the choices and the group tying them together. It
    /// starts at 288 and is 520 wide, so it ends at 808, short of the divider.
    /// </summary>
    static ToggleGroup Group(RectTransform frame, string name, float y)
    {
        var row = PanelKit.Element(name, frame, PanelKit.topLeft, new Vector2(left + 240f, y), new Vector2(520f, rowHeight));
        return row.gameObject.AddComponent<ToggleGroup>();
    }

    /// <summary>
    /// The index sets the place in the row: tabs are 160 wide and start 176 apart, leaving 16
    /// between them. Index 2 starts at 352 and ends at 512, so a fourth would not fit in the 520
    /// wide group. The handler takes a bool because it hears its tab going off as well as on.
    /// </summary>
    static Toggle Choice(ToggleGroup group, string name, string text, int index, Action<bool> onChanged, out Text? label)
    {
        var tab = PanelKit.Tab(group.transform, text, group, PanelKit.left, new Vector2(index * 176f, 0f), new Vector2(160f, rowHeight),
            fontSize: 29);
        tab.name = name;
        tab.onValueChanged.AddListener(onChanged);
        label = tab.GetComponentInChildren<Text>(includeInactive: true);
        return tab;
    }

    /// <summary>
    /// One row in three parts: the name from 48 to 348, the slider up to 678, and the value from
    /// 692 to 792. The slider is built at 0.5 before its listener is attached, so that starting
    /// value is not reported as a change.
    /// </summary>
    static Slider Volume(RectTransform frame, string name, string text, float y, Action<float> onChanged, out Text? label, out Text? value)
    {
        label = PanelKit.Label(frame, text, PanelKit.topLeft, new Vector2(left, y), new Vector2(300f, rowHeight), 30, PanelColors.text,
            TextAnchor.MiddleLeft);
        var slider = PanelKit.Slider(frame, PanelKit.topLeft, new Vector2(left + 300f, y), new Vector2(330f, rowHeight), 0.5f);
        slider.name = name;
        slider.onValueChanged.AddListener(onChanged);
        // Starts empty and goes back to the caller through the out parameter, so the panel can
        // write the current figure into it.
        value = PanelKit.Label(frame, "", PanelKit.topLeft, new Vector2(left + 644f, y), new Vector2(100f, rowHeight), 30, PanelColors.accent,
            TextAnchor.MiddleRight);
        return slider;
    }

    static void Divider(RectTransform frame)
    {
        var rule = PanelKit.Element("Divider", frame, PanelKit.topLeft, new Vector2(830f, -116f), new Vector2(2f, 680f));
        var image = rule.gameObject.AddComponent<Image>();
        image.color = PanelColors.border;
        // A mere line, so it must not catch touches meant for something else.
        image.raycastTarget = false;
    }

    static void Menu(RectTransform frame, OptionPanel panel)
    {
        // Three columns and three rows with two gaps each way: 656 by 644. Starting at 872, the
        // grid ends at 1528 in a frame 1580 wide. The indexes below run from 0 to 8; a tenth
        // button would land under the grid.
        var grid = PanelKit.Element("Menu", frame, PanelKit.topLeft, new Vector2(872f, -124f), new Vector2(3f * menuButton.x + 2f * menuGap, 3f * menuButton.y + 2f * menuGap));
        panel.tipText = MenuButton(grid, "TipButton", 0, LabelTexts.tipList, GameIcons.Search, panel.OnClickedTipBtn);
        panel.missionBtnText = MenuButton(grid, "MissionButton", 1, LabelTexts.missions, GameIcons.Mission, panel.OnClickedMissionBtn);
        panel.attendanceText = MenuButton(grid, "AttendanceButton", 2, LabelTexts.attendance, GameIcons.Attendance, panel.OnClickedAttendanceBtn);
        panel.bookText = MenuButton(grid, "BookButton", 3, LabelTexts.equipmentBook, GameIcons.Book, panel.OnClickedEquipmentBookBtn);
        panel.combiOptionText = MenuButton(grid, "CombiOptionButton", 4, LabelTexts.combiOption, GameIcons.AllTab, panel.OnClickedEquipmentSetDescBtn);
        panel.rankingText = MenuButton(grid, "RankButton", 5, LabelTexts.ranking, GameIcons.Leaderboard, panel.OnClickedRankBtn);
        // The full name is needed: inside this namespace a bare Icons would mean the namespace
        // Game.Content.Icons, not the class in Engine.UI.
        panel.reviewText = MenuButton(grid, "ReviewButton", 6, LabelTexts.review, Engine.UI.Icons.star, panel.OnClickedReviewBtn);
        panel.cafeText = MenuButton(grid, "CafeButton", 7, LabelTexts.community, GameIcons.Settings, panel.OnClickedCafeBtn);
        panel.youtuberText = MenuButton(grid, "YoutuberButton", 8, LabelTexts.share, GameIcons.Video, panel.OnClickedYoutuberBtn);
    }

    /// <summary>A dark square of the grid with its glyph over a label of up to two lines; returns the label.</summary>
    static Text MenuButton(RectTransform grid, string name, int index, string text, Sprite glyph, Action onClick)
    {
        // The remainder gives the column and the whole-number division the row. Index 5 is column
        // 2, row 1, so it sits at (452, -222).
        var position = new Vector2(index % 3 * (menuButton.x + menuGap), -(index / 3) * (menuButton.y + menuGap));
        // Built with an empty text; the kit's own label is then moved and filled below instead of
        // adding a second one.
        var button = PanelKit.Button(grid, "", PanelKit.topLeft, position, menuButton, onClick, primary: false);
        button.name = name;
        PanelKit.Icon(button.transform, glyph, PanelKit.top, new Vector2(0f, -30f), new Vector2(72f, 72f), PanelColors.accent);
        var label = PanelKit.ButtonLabel(button);
        var rt = (RectTransform)label.transform;
        // With both anchors on one point, sizeDelta is the label's real size, 188 by 76. Its top
        // is then 92 above the button's bottom edge, just under the glyph, which ends at 98.
        rt.anchorMin = rt.anchorMax = rt.pivot = PanelKit.bottom;
        rt.anchoredPosition = new Vector2(0f, 16f);
        rt.sizeDelta = new Vector2(menuButton.x - 16f, 76f);
        label.text = text;
        label.fontSize = 28;
        // Best fit shrinks a long text from 28 down to 20 at the smallest, so longer translations
        // have room before they overflow.
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 28;
        label.resizeTextMinSize = 20;
        label.lineSpacing = 1.0f;
        return label;
    }
}
