/*
 * Builds the soldier roster, the card used for one soldier, and the detail panel at the opposite
 * side of the battle. SidePanels supplies the sliding roots, wells and titled rows; the methods
 * here place them, hook buttons and tabs to the panel components, and hand those components the
 * objects they will update. A component must therefore exist before the controls that call its
 * handlers. The roster and the card meet only in cardSize, which sets both the grid's cell and the
 * card's root.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The soldier roster with its two tabs and its grid of cards, a card, and the soldier detail panel.</summary>
internal static class SoldierLayouts
{
    /// <summary>
    /// Shared by the grid's cells and the card, so both change together. Much inside the card is
    /// placed by fixed numbers, however, and has to be checked by hand when this changes.
    /// </summary>
    public static readonly Vector2 cardSize = new(344f, 226f);
    static readonly Vector2 rosterSize = new(1150f, 900f);
    static readonly Vector2 detailSize = new(720f, 940f);

    public static GameObject Roster() => Roster(null);

    /// <summary>The roster under <paramref name="parent"/>: the battle screen carries it, asleep until the screen wakes.</summary>
    public static GameObject Roster(Transform? parent)
    {
        // Anchored at the left, so the frame slides in from 60 units further left.
        var root = SidePanels.Root("SoldierPanel", PanelKit.left, new Vector2(40f, -20f), rosterSize, out var frame);
        // False keeps the root's local placement instead of its world placement, so it lies over
        // the new parent as it was laid out. A null parent leaves it on its own.
        root.SetParent(parent, false);
        var panel = root.gameObject.AddComponent<SoldierPanel>();
        // Both handlers belong to the panel added just above. With a width of 300 the tabs start
        // at x = 28 and 344, leaving a gap of 16. The first is switched on without notice, so
        // OnChangedAliveToggle does not run during the build.
        SidePanels.Tabs(frame, 300f, ("AliveTab", LabelTexts.soldiersAlive, panel.OnChangedAliveToggle),
            ("DeadTab", LabelTexts.soldiersDeadOrSearch, panel.OnChangedDeathToggle), out var aliveLabel, out var deadLabel);
        panel.tap1Text = aliveLabel;
        panel.tap2Text = deadLabel;
        var allEquip = PanelKit.Button(frame, LabelTexts.allEquip, PanelKit.topRight, new Vector2(-28f, -20f), new Vector2(210f, 92f),
            panel.OnClickedAllEquipBtn, primary: true, fontSize: 30);
        allEquip.name = "AllEquipButton";
        panel.allEquipText = PanelKit.ButtonLabel(allEquip);

        // The view is 1110 by 750. Three cards with two gaps take 3 * 344 + 2 * 16 = 1064 of that
        // width, while four would need 1424, so SoldierPanel.columns, cardSize and rosterSize have
        // to be changed with each other in mind.
        var grid = PanelKit.ScrollGrid(frame, PanelKit.top, new Vector2(0f, -128f), new Vector2(rosterSize.x - 40f, rosterSize.y - 150f),
            cardSize, new Vector2(16f, 16f), SoldierPanel.columns);
        grid.gameObject.GetComponent<GridLayoutGroup>()!.padding = new RectOffset(0f, 0f, 6f, 0f);
        grid.name = "ScrollView";
        panel.scrollView = grid;
        // ScrollGrid returns the content that holds the cards; the ScrollRect is looked up on its
        // direct parent, so this line depends on that nesting.
        panel.scrollRect = grid.parent!.gameObject.GetComponent<ScrollRect>();
        return PanelKit.Finish(root);
    }

    /// <summary>A card: the army's portrait with the soldier's number, the name and three titled lines, and the mark of a soldier away.</summary>
    public static GameObject Card()
    {
        var root = SidePanels.Item("SoldierItem", PanelKit.topLeft, cardSize, out var back, 16f);
        var item = root.gameObject.AddComponent<SoldierItem>();
        item.bgImage = back;
        var button = root.gameObject.AddComponent<Button>();
        // The card's own background is the button's graphic and takes the clicks for the whole
        // card. Pictures laid over it, such as the badge and the shade, turn raycastTarget off so
        // that they don't swallow them.
        button.targetGraphic = back;
        button.onClick.AddListener(item.OnClicked);

        var portrait = SidePanels.Well("Portrait", root, PanelKit.topLeft, new Vector2(14f, -14f), new Vector2(136f, 136f));
        // Well paints itself in the inset colour, the same one Item gives the card, so without
        // this the portrait's square would not stand out.
        portrait.gameObject.GetComponent<Image>()!.color = PanelColors.background.WithAlpha(1f);
        item.avatarImage = PanelKit.Icon(portrait, null, PanelKit.center, Vector2.zero, new Vector2(128f, 128f), Color.white);
        item.avatarImage.name = "Avatar";
        var badge = PanelKit.Element("Number", root, PanelKit.topLeft, new Vector2(6f, -6f), new Vector2(52f, 52f));
        var badgeImage = badge.gameObject.AddComponent<Image>();
        // A radius of 26 on a 52-wide square makes a full circle. The badge is created after the
        // portrait and overlaps its top left corner, so the number is drawn on top.
        badgeImage.sprite = Sprite.RoundedRectangle(26f);
        badgeImage.color = PanelColors.background.WithAlpha(1f);
        badgeImage.raycastTarget = false;
        item.soldierNumberText = PanelKit.Label(badge, "", PanelKit.center, Vector2.zero, new Vector2(52f, 52f), 30, UiColors.brown);
        item.soldierNumberText.name = "NumberText";

        item.nameText = PanelKit.Label(root, "", PanelKit.topLeft, new Vector2(164f, -14f), new Vector2(168f, 48f), 32, PanelColors.text,
            TextAnchor.MiddleLeft);
        item.nameText.name = "NameText";
        item.levelText = SidePanels.Value(root, LabelTexts.levelTitle, new Vector2(164f, -70f), new Vector2(166f, 38f), 25, out item.levelTitleText, accent: true);
        item.expText = SidePanels.Value(root, LabelTexts.expTitle, new Vector2(164f, -110f), new Vector2(166f, 38f), 25, out item.expTitleText);
        // The row's top lies at 226 - 12 - 54 = 160 from the card's top, 10 below the portrait's
        // end at 150. Its width is 316, of which the title takes 110 and the equipment's name 204.
        var equip = PanelKit.Element("Equip", root, PanelKit.bottomLeft, new Vector2(14f, 12f), new Vector2(cardSize.x - 28f, 54f));
        item.equipTitleText = PanelKit.Label(equip, LabelTexts.equipTitle, PanelKit.left, Vector2.zero, new Vector2(110f, 54f), 25,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        item.equipmentText = PanelKit.Label(equip, "", PanelKit.right, Vector2.zero, new Vector2(cardSize.x - 140f, 54f), 27,
            PanelColors.text, TextAnchor.MiddleRight);
        item.equipmentText.name = "EquipmentText";

        // The mark of a soldier away lies over the whole card; its picture says dead or searching.
        var away = PanelKit.Element("Dead", root, PanelKit.center, Vector2.zero, cardSize);
        // Created last, so it covers the card's other children. The shade takes no touches, and a
        // soldier who is away can still be clicked.
        var shade = away.gameObject.AddComponent<Image>();
        shade.sprite = Sprite.RoundedRectangle(16f);
        shade.color = Color.black.WithAlpha(0.55f);
        shade.raycastTarget = false;
        item.deadGo = away.gameObject;
        // Both marks sit at the same place with the same size and are both created here, so
        // whoever shows the overlay has to leave only the fitting one active.
        item.deadIcon = PanelKit.Icon(away, GameIcons.DeadMark, PanelKit.left, new Vector2(40f, 8f), new Vector2(88f, 88f), PanelColors.text).gameObject;
        item.deadIcon.name = "DeadIcon";
        item.searchIcon = PanelKit.Icon(away, GameIcons.Search, PanelKit.left, new Vector2(40f, 8f), new Vector2(88f, 88f), PanelColors.accent).gameObject;
        item.searchIcon.name = "SearchIcon";
        return PanelKit.Finish(root);
    }

    public static GameObject Detail()
    {
        var root = SidePanels.Root("SoldierDetailPanel", PanelKit.right, new Vector2(-40f, -20f), detailSize, out var frame);
        var panel = root.gameObject.AddComponent<SoldierDetailPanel>();

        var portrait = SidePanels.Well("Portrait", frame, PanelKit.topLeft, new Vector2(36f, -28f), new Vector2(116f, 116f));
        panel.avatarImage = PanelKit.Icon(portrait, null, PanelKit.center, Vector2.zero, new Vector2(108f, 108f), Color.white);
        panel.avatarImage.name = "Avatar";
        panel.nameText = PanelKit.Label(frame, "", PanelKit.topLeft, new Vector2(172f, -30f), new Vector2(360f, 56f), 40, PanelColors.text,
            TextAnchor.MiddleLeft);
        panel.nameText.name = "NameText";
        panel.levelText = PanelKit.Label(frame, "", PanelKit.topRight, new Vector2(-36f, -30f), new Vector2(160f, 56f), 36, PanelColors.accent,
            TextAnchor.MiddleRight);
        panel.levelText.name = "LevelText";
        // The gauge ends at x = 572 and the percentage text starts at 720 - 36 - 110 = 574, so
        // neither can grow without moving the other.
        var bar = PanelKit.Gauge(frame, PanelKit.topLeft, new Vector2(172f, -104f), new Vector2(400f, 28f), 1f, PanelColors.accent, inset: 4f);
        panel.expBar = bar.rectTransform;
        panel.expText = PanelKit.Label(frame, "", PanelKit.topRight, new Vector2(-36f, -94f), new Vector2(110f, 46f), 30, PanelColors.accent,
            TextAnchor.MiddleRight);
        panel.expText.name = "ExpText";

        // A running position from the frame's top. Each `y -= step` lowers it before the vector is
        // made, so the first row stands at -166 and the seventh at -478; inserting a row pushes
        // everything below it down.
        float y = -166f;
        const float step = 52f;
        var rowSize = new Vector2(detailSize.x - 80f, 50f);
        panel.hpText = SidePanels.Value(frame, LabelTexts.nowHp, new Vector2(40f, y), rowSize, 32, out panel.nowHpTitleText);
        panel.maxHpText = SidePanels.Value(frame, LabelTexts.maxHp, new Vector2(40f, y -= step), rowSize, 32, out panel.maxHpTitleText);
        panel.attackPowerText = SidePanels.Value(frame, LabelTexts.attackPower, new Vector2(40f, y -= step), rowSize, 32, out panel.attackPowerTitleText, accent: true);
        panel.attackSpeedText = SidePanels.Value(frame, LabelTexts.attackSpeed, new Vector2(40f, y -= step), rowSize, 32, out panel.attackSpeedTitleText);
        panel.moveSpeedText = SidePanels.Value(frame, LabelTexts.moveSpeed, new Vector2(40f, y -= step), rowSize, 32, out panel.moveSpeedTitleText);
        panel.headshotRateText = SidePanels.Value(frame, LabelTexts.criticalProb, new Vector2(40f, y -= step), rowSize, 32, out panel.headshotRateTitleText);
        panel.headshotDamageRateText = SidePanels.Value(frame, LabelTexts.criticalDamage, new Vector2(40f, y -= step), rowSize, 32,
            out panel.headshotDamageRateTitleText);

        panel.buffText = PanelKit.Label(frame, LabelTexts.buffs, PanelKit.topLeft, new Vector2(40f, y -= 58f), new Vector2(300f, 44f), 30,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        // The well starts at -582 and ends at -682. The equipment slot, measured from the bottom,
        // has its top at 940 - 232 = 708 from the frame's top, so only 26 units are free and
        // another 52-unit row would run into it.
        var buffs = SidePanels.Well("Buffs", frame, PanelKit.topLeft, new Vector2(40f, y -= 46f), new Vector2(detailSize.x - 80f, 100f));
        var buffRow = PanelKit.Element("BuffContainer", buffs, PanelKit.left, new Vector2(12f, 0f), new Vector2(detailSize.x - 104f, 88f));
        var layout = buffRow.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10f;
        layout.childAlignment = TextAnchor.MiddleLeft;
        panel.buffContainer = buffRow;

        var slot = SidePanels.Well("EquipmentSlot", frame, PanelKit.bottomLeft, new Vector2(40f, 36f), new Vector2(360f, 196f));
        // The slot's rim and title stay visible behind the tile, and say what the empty slot is for.
        PanelKit.Icon(slot, Sprite.RoundedRectangle(14f, 3f), PanelKit.center, Vector2.zero, new Vector2(360f, 196f), PanelColors.border).name = "Rim";
        panel.equipSlotTitleText = PanelKit.Label(slot, LabelTexts.equipTitle, PanelKit.center, Vector2.zero, new Vector2(320f, 60f), 30, PanelColors.mutedText);
        panel.equipSlotTitleText.name = "SlotTitle";
        // Added after the rim and the title, so a tile placed in it is drawn over the title. At
        // 340 by 180 in a slot of 360 by 196 it leaves the rim uncovered on every side.
        var itemParent = PanelKit.Element("EquipmentItemParant", slot, PanelKit.center, Vector2.zero, new Vector2(340f, 180f));
        panel.equipmentItemParant = itemParent;

        // The two buttons line up with the slot beside them: this one's top is at 142 + 90 = 232,
        // the slot's top, and the rename button's bottom is at 36, the slot's bottom.
        var change = PanelKit.Button(frame, LabelTexts.equipChange, PanelKit.bottomRight, new Vector2(-40f, 142f), new Vector2(260f, 90f),
            panel.OnClickedEquipmentChangeBtn, primary: true, fontSize: 32);
        change.name = "EquipmentChangeButton";
        panel.equipmentChangeText = PanelKit.ButtonLabel(change);
        var rename = PanelKit.Button(frame, LabelTexts.nameChange, PanelKit.bottomRight, new Vector2(-40f, 36f), new Vector2(260f, 90f),
            panel.OnClickedNameChangeBtn, primary: false, fontSize: 32);
        rename.name = "NameChangeButton";
        panel.nameChangeText = PanelKit.ButtonLabel(rename);
        // A ring round the change button while some soldier is changing weapons.
        var ring = PanelKit.Element("EquipmentChanging", frame, PanelKit.bottomRight, new Vector2(-32f, 134f), new Vector2(276f, 106f));
        var ringImage = ring.gameObject.AddComponent<Image>();
        // The ring is 16 larger than the button each way and sits 8 nearer the corner, which
        // leaves an even margin of 8 around it. If the button moves or grows, the ring must
        // follow.
        ringImage.sprite = Sprite.RoundedRectangle(20f, 5f);
        ringImage.color = PanelColors.accent;
        // The ring lies over the change button, so it must let touches through or the button would
        // stop working while the ring shows.
        ringImage.raycastTarget = false;
        panel.equipmentChangingImage = ringImage;
        ring.gameObject.SetActive(false);
        return PanelKit.Finish(root);
    }
}
