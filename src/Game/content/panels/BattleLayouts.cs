using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.Services.Utils;
using Game.Stage.Battle;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>
/// The battle screen and its pop-ups. Over the town, from the back: the touch surface that hears what no control
/// takes, the off-screen arrows, the display, the panels and, in front, boxes and notices. Gold and gems stand at
/// the top left above the running boosts; the stage and its infector gauge at the top in the middle; pause, game
/// speed, the options and giving up at the top right; the soldier, equipment, search and store buttons down the
/// right side; the camera lock at the bottom left; the commander's supplies along the bottom while a throw is aimed.
/// </summary>
internal static class BattleLayouts
{
    /// <summary>The parents of the battle's panels and, in front of them, of boxes and notices.</summary>
    public const string MainPanel = "MainPanel", RootPanel = "RootPanel";

    static readonly Vector2 sideButton = new(132f, 132f);
    static readonly Vector2 cornerButton = new(104f, 104f);
    static readonly Vector2 supplyButton = new(128f, 128f);
    const float margin = 24f;
    const float supplyGap = 24f;
    static readonly Sprite pill = Sprite.RoundedRectangle(18f);
    static readonly Sprite supplySprite = Sprite.RoundedRectangle(22f);
    static readonly Color gaugeRed = Color.FromHex("#D8413A");
    static readonly Color blinkRed = Color.FromHex("#F04848");

    /// <summary>A notice: a dark bar with one or two lines at the top of the screen, under the infector gauge.</summary>
    public static GameObject NoticeLine()
    {
        var root = PanelKit.Frame("NoticeMessage", null, PanelKit.top, new Vector2(0f, -196f), new Vector2(1180f, 96f), radius: 22f);
        root.gameObject.SetActive(false);
        // Lets touches through: a notice never stands in the way of a command.
        root.gameObject.GetComponent<Image>()!.raycastTarget = false;
        root.gameObject.AddComponent<CanvasGroup>();
        root.gameObject.AddComponent<PanelTween>().popFrom = 0.85f;
        var notice = root.gameObject.AddComponent<NoticeMessage>();
        notice.text = PanelKit.Paragraph(root, "", PanelKit.center, Vector2.zero, new Vector2(1120f, 84f), 32, PanelColors.text);
        notice.text.name = "Text";
        return PanelKit.Finish(root);
    }

    /// <summary>The off-screen pointer, pointing right until the display turns it; it takes no touch.</summary>
    public static GameObject ArrowMark()
    {
        var root = PanelKit.Element("Arrow", null, PanelKit.center, Vector2.zero, new Vector2(64f, 52f));
        root.gameObject.SetActive(false);
        var image = root.gameObject.AddComponent<Image>();
        image.sprite = BattleIcons.Pointer;
        image.raycastTarget = false;
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// The battle screen on a canvas of that name, with its input, display and touch surface wired; built asleep, so
    /// whatever the caller adds wakes with them when it activates the canvas.
    /// </summary>
    public static RectTransform Screen(string name)
    {
        var canvas = PanelKit.Canvas(name);
        canvas.gameObject.SetActive(false);

        var surface = PanelKit.Stretch("TouchSurface", canvas);
        // Clear but hit: every touch no control takes lands here.
        surface.gameObject.AddComponent<Image>().color = Color.clear;
        surface.gameObject.AddComponent<Picking>();
        var arrows = PanelKit.Stretch("ArrowPanel", canvas);
        var hud = PanelKit.Stretch("Display", canvas);
        var main = PanelKit.Stretch(MainPanel, canvas);
        var root = PanelKit.Stretch(RootPanel, canvas);

        var input = canvas.gameObject.AddComponent<UiInput>();
        input.rootPanel = root;
        input.mainPanel = main;
        var display = canvas.gameObject.AddComponent<UiUpdate>();
        display.arrowPanel = arrows;
        display.canvasRect = canvas;

        Counters(hud, input, display);
        StageBoard(hud, display);
        TopRight(hud, input, display);
        SideButtons(hud, input, display);
        CameraLock(hud, input);
        Supplies(hud, input, display);
        BaneOptionTip(hud, input);
        display.equipmentSetIconsParent = SetIcons(hud);
        ScenePanels(main, display);
        return canvas;
    }

    // The panels that stand in the scene, made once under the main panel: the boss stage block at the back, the
    // roster, the warehouse and the search panel over it (the store joins them when the input starts). The tutorial
    // frees the block's controls through the display.
    static void ScenePanels(RectTransform main, UiUpdate display)
    {
        var block = BossLayouts.Block(main).GetComponent<BossStageChallenge>()!;
        display.bossStageBtnImage = block.transform.Find("ShowHideButton")!.gameObject.GetComponent<Image>();
        display.bossStageOptionListImage = block.optionListBg!.GetComponent<Image>();
        display.bossStageStartBtnImage = block.startBtn!.GetComponent<Image>();
        SoldierLayouts.Roster(main);
        EquipmentLayouts.Panel(main);
        SearchLayouts.Panel(main);
    }

    // Gold with its charge button and gems along the top left, the running boosts under them.
    static void Counters(RectTransform hud, UiInput input, UiUpdate display)
    {
        var gold = Counter(hud, "Gold", GameIcons.Gold, new Vector2(margin, -margin), 320f, out display.goldText);
        display.goldTrans = gold;
        var charge = PanelKit.Element("GoldChargeButton", gold, PanelKit.right, new Vector2(-10f, 0f), new Vector2(52f, 52f));
        var chargeImage = charge.gameObject.AddComponent<Image>();
        chargeImage.sprite = Sprite.Circle();
        chargeImage.color = PanelColors.button;
        charge.gameObject.AddComponent<Button>().onClick.AddListener(input.OnClickedGoldChargeBtn);
        PanelKit.Icon(charge, Engine.UI.Icons.plus, PanelKit.center, Vector2.zero, new Vector2(26f, 26f), PanelColors.text);
        display.gemTrans = Counter(hud, "Gem", GameIcons.Gem, new Vector2(margin + 340f, -margin), 250f, out display.gemText);

        display.boostIconsParent = Row(hud, "BoostIcons", PanelKit.topLeft, new Vector2(margin, -112f), new Vector2(760f, MarkerLayouts.boostIconSize));
    }

    static RectTransform Counter(RectTransform hud, string name, Sprite icon, Vector2 position, float width, out Text? number)
    {
        var frame = PanelKit.Frame(name, hud, PanelKit.topLeft, position, new Vector2(width, 72f), radius: 36f);
        frame.gameObject.GetComponent<Image>()!.raycastTarget = false;
        PanelKit.Icon(frame, icon, PanelKit.left, new Vector2(12f, 0f), new Vector2(52f, 52f), Color.white);
        number = PanelKit.Label(frame, "0", PanelKit.left, new Vector2(74f, 0f), new Vector2(width - 140f, 60f), 34, PanelColors.text,
            TextAnchor.MiddleLeft);
        number.name = name + "Text";
        return frame;
    }

    // The stage's name in a board the tutorial points at, the infector gauge under it.
    static void StageBoard(RectTransform hud, UiUpdate display)
    {
        var board = PanelKit.Frame("StageCount", hud, PanelKit.top, new Vector2(0f, -margin), new Vector2(380f, 72f), radius: 22f);
        display.stageCountImage = board.gameObject.GetComponent<Image>();
        display.stageText = PanelKit.Label(board, "", PanelKit.center, Vector2.zero, new Vector2(360f, 64f), 36, PanelColors.accent);
        display.stageText.name = "StageText";

        const float gaugeWidth = 480f, gaugeHeight = 30f;
        var gauge = PanelKit.Element("BaneCountGauge", hud, PanelKit.top, new Vector2(20f, -112f), new Vector2(gaugeWidth, gaugeHeight));
        PanelKit.Icon(gauge, GameIcons.DeadMark, PanelKit.left, new Vector2(-52f, 0f), new Vector2(44f, 44f), Color.white);
        var well = gauge.gameObject.AddComponent<Image>();
        well.sprite = pill;
        well.color = PanelColors.inset;
        well.raycastTarget = false;
        var bar = PanelKit.Element("Bar", gauge, PanelKit.left, Vector2.zero, new Vector2(gaugeWidth, gaugeHeight));
        var fill = bar.gameObject.AddComponent<Image>();
        fill.sprite = pill;
        fill.color = gaugeRed;
        fill.raycastTarget = false;
        display.stageClearBounsGaugeBarTrans = bar;
        display.stageClearBounsText = PanelKit.Label(gauge, "", PanelKit.center, Vector2.zero, new Vector2(gaugeWidth, gaugeHeight + 4f), 26,
            PanelColors.text);
        display.stageClearBounsText.name = "BaneCountText";
    }

    // From the corner inwards: options, game speed, pause; giving up under the options.
    static void TopRight(RectTransform hud, UiInput input, UiUpdate display)
    {
        var option = PanelKit.GlyphButton(hud, "OptionButton", GameIcons.Settings, LabelTexts.settingsTitle, PanelKit.topRight,
            new Vector2(-margin, -margin), cornerButton, input.OnClickedOptionBtn, out var gear);
        display.optionBtnGo = option.gameObject;
        var blink = option.gameObject.AddComponent<ColorAnimation>();
        blink.targetImage = gear;
        blink.startColor = gear.color;
        blink.endColor = blinkRed;

        var speed = PanelKit.GlyphToggle(hud, "GameSpeedToggle", BattleIcons.FastForward, LabelTexts.gameSpeedFast, PanelKit.topRight,
            new Vector2(-margin - cornerButton.x - 16f, -margin), cornerButton, out var speedText);
        speed.onValueChanged.AddListener(input.OnChangedGameSpeed);
        input.gameSpeedToggle = speed;
        display.gameSpeedText = speedText;

        var pause = PanelKit.GlyphToggle(hud, "StagePauseToggle", BattleIcons.Pause, LabelTexts.battlePause, PanelKit.topRight,
            new Vector2(-margin - 2f * (cornerButton.x + 16f), -margin), cornerButton, out _);
        pause.onValueChanged.AddListener(input.OnChangedStagePause);
        input.stagePauseToggle = pause;

        PanelKit.GlyphButton(hud, "GiveUpButton", BattleIcons.GiveUp, LabelTexts.battleGiveUp, PanelKit.topRight,
            new Vector2(-margin, -margin - cornerButton.y - 16f), cornerButton, input.OnClickedStageGiveUpBtn, out _);
    }

    // Down the right side, a little below the middle so the corner's buttons stay clear: soldiers, equipment, search, store.
    static void SideButtons(RectTransform hud, UiInput input, UiUpdate display)
    {
        float step = sideButton.y + 18f;
        const float low = -60f;
        var soldiers = PanelKit.GlyphButton(hud, "SoldierButton", BattleIcons.Soldiers, LabelTexts.battleSoldiers, PanelKit.right,
            new Vector2(-margin, low + 1.5f * step), sideButton, input.OnClickedSoldierBtn, out _);
        display.soldierPanelBtnImage = soldiers.gameObject.GetComponent<Image>();
        PanelKit.GlyphButton(hud, "EquipmentButton", BattleIcons.Equipment, LabelTexts.battleEquipment, PanelKit.right,
            new Vector2(-margin, low + 0.5f * step), sideButton, () => input.OnClickedEquipmentBtn(0), out _);
        var search = PanelKit.GlyphButton(hud, "SearchButton", GameIcons.Search, LabelTexts.battleSearch, PanelKit.right,
            new Vector2(-margin, low - 0.5f * step), sideButton, input.OnClickedSearchBtn, out _);
        display.searchBtnImage = search.gameObject.GetComponent<Image>();
        PanelKit.GlyphButton(hud, "StoreButton", BattleIcons.Store, LabelTexts.battleStore, PanelKit.right,
            new Vector2(-margin, low - 1.5f * step), sideButton, () => input.OnClickedStoreBtn(false), out _);
    }

    // The combination icons, two to a row down the left edge between the running boosts and the camera lock, so a
    // corps of every weapon type keeps them all in view and clear of both.
    static RectTransform SetIcons(RectTransform hud)
    {
        const float cell = 96f, gap = 12f;
        var group = PanelKit.Element("EquipmentSetIcons", hud, PanelKit.topLeft, new Vector2(margin, -236f), new Vector2(2f * cell + gap, 6f * (cell + gap)));
        var grid = group.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(cell, cell);
        grid.spacing = new Vector2(gap, gap);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 2;
        grid.childAlignment = TextAnchor.UpperLeft;
        return group;
    }

    static void CameraLock(RectTransform hud, UiInput input)
    {
        var toggle = PanelKit.GlyphToggle(hud, "CameraLockToggle", GameIcons.Lock, LabelTexts.battleCameraLock, PanelKit.bottomLeft,
            new Vector2(margin, margin), sideButton, out _);
        toggle.onValueChanged.AddListener(input.OnChangedCameraLock);
        input.cameraLockToggle = toggle;
    }

    // The four supplies in a row along the bottom, shown while the commander aims; the wheel's hint over them.
    static void Supplies(RectTransform hud, UiInput input, UiUpdate display)
    {
        float rowWidth = 4f * supplyButton.x + 3f * supplyGap;
        float X(int i) => -rowWidth * 0.5f + supplyButton.x * 0.5f + i * (supplyButton.x + supplyGap);
        display.ammoThrowImage = Supply(hud, "AmmoThrowButton", BattleIcons.AmmoBox, X(0), input.OnClickedAmmoThrowBtn);
        display.flameThrowImage = Supply(hud, "FlameThrowButton", BattleIcons.FlameTank, X(1), input.OnClickedFlameThrowBtn);
        display.rocketThrowImage = Supply(hud, "RocketThrowButton", BattleIcons.Rocket, X(2), input.OnClickedRocketThrowBtn);
        display.grenadeThrowImage = Supply(hud, "GrenadeThrowButton", BattleIcons.Grenade, X(3), input.OnClickedGrenadeThrowBtn);
        // Over the middle of the row, it shows and hides with the first button.
        var hint = PanelKit.Frame("WheelHint", display.ammoThrowImage.transform, PanelKit.top, new Vector2(-X(0), 20f),
            new Vector2(rowWidth, 52f), radius: 26f);
        hint.pivot = PanelKit.bottom;
        hint.gameObject.GetComponent<Image>()!.raycastTarget = false;
        PanelKit.Label(hint, LabelTexts.throwWheelHint, PanelKit.center, Vector2.zero, new Vector2(rowWidth - 24f, 44f), 26, PanelColors.text);
    }

    static Image Supply(RectTransform hud, string name, Sprite icon, float x, Action onClick)
    {
        var element = PanelKit.Element(name, hud, PanelKit.bottom, new Vector2(x, 40f), supplyButton);
        var image = element.gameObject.AddComponent<Image>();
        image.sprite = supplySprite;
        image.color = Color.white;
        element.gameObject.AddComponent<Button>().onClick.AddListener(onClick);
        var back = PanelKit.Icon(element, supplySprite, PanelKit.center, Vector2.zero, supplyButton - new Vector2(14f, 14f), PanelColors.background.WithAlpha(1f));
        back.name = "Well";
        PanelKit.Icon(element, icon, PanelKit.center, Vector2.zero, supplyButton - new Vector2(36f, 36f), Color.white);
        return image;
    }

    // The tooltip of an infector option of the boss stage's panel, hidden until one is held.
    static void BaneOptionTip(RectTransform hud, UiInput input)
    {
        // Left of the boss stage block's list, which it explains.
        var tip = PanelKit.Frame("BaneOptionDesc", hud, PanelKit.top, new Vector2(-250f, -300f), new Vector2(900f, 190f), radius: 20f);
        var image = tip.gameObject.GetComponent<Image>()!;
        image.raycastTarget = false;
        input.baneOptionDescPanelImage = image;
        input.baneOptionTitleText = PanelKit.Label(tip, "", PanelKit.top, new Vector2(0f, -14f), new Vector2(840f, 52f), 34, PanelColors.accent);
        input.baneOptionTitleText.name = "TitleText";
        input.baneOptionDescText = PanelKit.Paragraph(tip, "", PanelKit.bottom, new Vector2(0f, 16f), new Vector2(840f, 108f), 28, PanelColors.text);
        input.baneOptionDescText.name = "DescText";
        tip.gameObject.SetActive(false);
    }

    // Icons at their own size, 12 apart, from the left.
    static RectTransform Row(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var group = PanelKit.Element(name, parent, anchor, position, size);
        var layout = group.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 12f;
        layout.childAlignment = TextAnchor.MiddleLeft;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        return group;
    }
}
