/*
 * Builds the warehouse window, its equipment tile, and the panel of soldiers with its row, all as
 * objects wired to their logic components. Panel creates the frame and the EquipmentPanel, then
 * Tabs, Actions and Filters fill in the controls and store them in that component's fields. The
 * grid is made between Actions and Filters, so the filter group comes later among the siblings and
 * is drawn over it. Item and AllEquipRow are built apart from the lists and start with empty
 * texts. Positions are worked out from the shared sizes below, so a change to one of those moves
 * several parts.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The warehouse with its tabs, actions and filters, its tiles, and the all-equipment panel beside it.</summary>
internal static class EquipmentLayouts
{
    /// <summary>
    /// Three tiles and two gaps take 3 * 364 + 2 * 16 = 1124 units, and the grid is 1190 wide. A
    /// wider tile soon needs a larger frame or fewer columns.
    /// </summary>
    public static readonly Vector2 tileSize = new(364f, 178f);
    const float tileGap = 16f;
    static readonly Vector2 frameSize = new(1400f, 1000f);
    /// <summary>
    /// The width kept for the action column. The buttons are 20 narrower and start at 20, so they
    /// end at 170, and the grid starts 20 further right at 190.
    /// </summary>
    const float sideWidth = 170f;

    /// <summary>
    /// Without a parent the warehouse stands as a root object of its own; the other overload does
    /// the work.
    /// </summary>
    public static GameObject Panel() => Panel(null);

    /// <summary>The warehouse under <paramref name="parent"/>: a scene's essential objects carry it, asleep until the scene wakes.</summary>
    public static GameObject Panel(Transform? parent)
    {
        var root = PanelKit.Root("EquipmentPanel");
        // Passing false keeps the local position, size and scale as they are, so the layout does
        // not depend on where the parent stands.
        root.SetParent(parent, false);
        root.gameObject.AddComponent<CanvasGroup>();
        var frame = PanelKit.Frame("Panel", root, PanelKit.right, new Vector2(-24f, 10f), frameSize);
        var tween = root.gameObject.AddComponent<PanelTween>();
        // It holds tutorial targets, so it slides in rather than growing.
        tween.body = frame;
        tween.slide = true;
        // The offset points towards the right edge, where the frame is anchored; the all-equipment
        // panel mirrors this with a negative offset on the left.
        tween.slideOffset = new Vector2(420f, 0f);
        var panel = root.gameObject.AddComponent<EquipmentPanel>();
        panel.titleText = PanelKit.Label(frame, LabelTexts.equipmentTitle, PanelKit.topLeft, new Vector2(30f, -16f), new Vector2(300f, 64f), 40,
            PanelColors.accent, TextAnchor.MiddleLeft);
        PanelKit.CloseButton(frame, panel.OpenCloseAnimation).name = "CloseButton";

        Tabs(frame, panel);
        Actions(frame, panel);

        // Takes off the action column and 40 of margins, and 200 of the height for title and tabs,
        // which gives 1190 by 800. Placed at 190 and 180, the grid ends 20 short of the frame's
        // right and bottom edges. Filters receives the same size so that it can cover the grid
        // exactly.
        var gridSize = new Vector2(frameSize.x - sideWidth - 40f, frameSize.y - 200f);
        var grid = PanelKit.ScrollGrid(frame, PanelKit.topLeft, new Vector2(sideWidth + 20f, -180f), gridSize, tileSize,
            new Vector2(tileGap, tileGap), 3);
        grid.gameObject.GetComponent<GridLayoutGroup>()!.padding = new RectOffset(0f, 0f, 8f, 8f);
        grid.name = "ScrollView";
        panel.scrollView = grid;
        // ScrollGrid returns the content that holds the tiles; the ScrollRect sits on its parent.
        panel.scrollRect = grid.parent!.gameObject.GetComponent<ScrollRect>();

        // Must come after the grid: later siblings are drawn on top, and the filter group has to
        // hide the tiles while it is open.
        Filters(frame, panel, gridSize);
        return PanelKit.Finish(root);
    }

    // ALL, the ten weapon types by their icons, and Broken, in one group.
    static void Tabs(RectTransform frame, EquipmentPanel panel)
    {
        var group = PanelKit.Element("Tabs", frame, PanelKit.topLeft, new Vector2(30f, -92f), new Vector2(frameSize.x - 60f, 76f))
            .gameObject.AddComponent<ToggleGroup>();
        var size = new Vector2(98f, 76f);
        // Tab places a toggle at x and moves x on, so the order of the calls is the order on
        // screen. ALL takes 130 + 8, the ten weapons 106 each, and Broken starts at 1198 and ends
        // at 1328, within the group's 1340.
        float x = 0f;
        panel.allToggle = Tab(group, "AllTab", LabelTexts.allTap, ref x, new Vector2(130f, 76f), panel.OnChangedAllToggle, out panel.allTapText);
        // Tab has already attached the handler, so a plain assignment would call
        // OnChangedAllToggle while the panel is still being built. This marks ALL as chosen
        // without that call.
        panel.allToggle.SetIsOnWithoutNotify(true);
        (EquipmentType type, Action<bool> handler)[] weapons =
        [
            (EquipmentType.Knife, panel.OnChangedKnifeToggle), (EquipmentType.Pistol, panel.OnChangedPistolToggle),
            (EquipmentType.RifleSingle, panel.OnChangedRifleSingleToggle), (EquipmentType.RifleBurst, panel.OnChangedRifleBurstToggle),
            (EquipmentType.Sniper, panel.OnChangedSniperToggle), (EquipmentType.Smg, panel.OnChangedSmgToggle),
            (EquipmentType.Mg, panel.OnChangedMgToggle), (EquipmentType.Shotgun, panel.OnChangedShotgunToggle),
            (EquipmentType.Rocket, panel.OnChangedRocketToggle), (EquipmentType.Flame, panel.OnChangedFlameToggle),
        ];
        // Every weapon tab gets the same picture twice in one place, muted below and accented on
        // top. The accented one starts disabled and goes to the panel, which can show a chosen tab
        // by enabling it. The tabs have no text, so their label is dropped.
        for (int i = 0; i < weapons.Length; i++)
        {
            var tab = Tab(group, weapons[i].type + "Tab", "", ref x, size, weapons[i].handler, out _);
            var sprite = IconBank.TypeIcon(weapons[i].type);
            PanelKit.Icon(tab.transform, sprite, PanelKit.center, Vector2.zero, new Vector2(64f, 64f), PanelColors.mutedText);
            var on = PanelKit.Icon(tab.transform, sprite, PanelKit.center, Vector2.zero, new Vector2(64f, 64f), PanelColors.accent);
            on.name = "IconOn";
            on.enabled = false;
            SetTabIcon(panel, weapons[i].type, on);
        }
        panel.brokenToggle = Tab(group, "BrokenTab", LabelTexts.brokenTap, ref x, new Vector2(130f, 76f), panel.OnChangedBrokenTapToggle, out panel.brokenTapText);
    }

    /// <summary>
    /// Creates one tab at x in the group, attaches its handler and advances x by its width and a
    /// gap of 8: a tab 98 wide at 138 leaves x at 244. The label is null when the text is empty, as
    /// for the weapon tabs, so only ALL and Broken hand one to the panel.
    /// </summary>
    static Toggle Tab(ToggleGroup group, string name, string text, ref float x, Vector2 size, Action<bool> handler, out Text? label)
    {
        var tab = PanelKit.Tab(group.transform, text, group, PanelKit.left, new Vector2(x, 0f), size);
        tab.name = name;
        tab.onValueChanged.AddListener(handler);
        label = text.Length > 0 ? tab.GetComponentInChildren<Text>() : null;
        if (label != null) label.resizeTextMaxSize = 25;
        x += size.x + 8f;
        return tab;
    }

    /// <summary>
    /// Stores the accented icon in the panel's field for its type. Flame has no case of its own and
    /// is served by the default, so a new weapon type needs its own case, or its icon would replace
    /// the flame one.
    /// </summary>
    static void SetTabIcon(EquipmentPanel panel, EquipmentType type, Image icon)
    {
        switch (type)
        {
            case EquipmentType.Knife: panel.knifeTapIconOn = icon; break;
            case EquipmentType.Pistol: panel.pistolTapIconOn = icon; break;
            case EquipmentType.RifleSingle: panel.rifleSingleTapIconOn = icon; break;
            case EquipmentType.RifleBurst: panel.rifleBurstTapIconOn = icon; break;
            case EquipmentType.Sniper: panel.sniperTapIconOn = icon; break;
            case EquipmentType.Smg: panel.smgTapIconOn = icon; break;
            case EquipmentType.Mg: panel.mgTapIconOn = icon; break;
            case EquipmentType.Shotgun: panel.shotgunTapIconOn = icon; break;
            case EquipmentType.Rocket: panel.rocketTapIconOn = icon; break;
            default: panel.flameTapIconOn = icon; break;
        }
    }

    // The column of actions on the left: the filter, all repair, all break, and in break mode its start and all select.
    static void Actions(RectTransform frame, EquipmentPanel panel)
    {
        var size = new Vector2(sideWidth - 20f, 130f);
        // The buttons are 130 high with gaps of 16, so y steps by 146: -180, -326, -472, -618 and
        // -764. The last one ends 894 units down in a frame of 1000, which leaves no room for a
        // sixth.
        float y = -180f;
        // A group of one that may be switched off: the filter tab opens and closes the filter group.
        var alone = PanelKit.Element("FilterSwitch", frame, PanelKit.topLeft, Vector2.zero, Vector2.zero).gameObject.AddComponent<ToggleGroup>();
        // A toggle group normally keeps one toggle on. Without this the lone filter tab could be
        // switched on by a tap but not off again.
        alone.allowSwitchOff = true;
        var filter = PanelKit.Tab(frame, LabelTexts.filter, alone, PanelKit.topLeft, new Vector2(20f, y), size, 30);
        filter.name = "FilterToggle";
        filter.onValueChanged.AddListener(panel.OnChangedFilterToggle);
        panel.filterToggle = filter;
        panel.filterText = filter.GetComponentInChildren<Text>();
        y -= size.y + 16f;
        panel.allRepairText = Action(frame, "AllRepairButton", LabelTexts.allRepair, y, size, panel.OnClickedAllRepairBtn, true, out _);
        y -= size.y + 16f;
        // From here on the button's object is kept as well as its label, so that the panel can
        // show or hide the break buttons one by one. The repair button's object is not kept.
        panel.allBreakText = Action(frame, "AllBreakButton", LabelTexts.allBreak, y, size, panel.OnClickedAllBreakBtn, false, out panel.allBreakGo);
        y -= size.y + 16f;
        panel.allBreakConfirmText = Action(frame, "AllBreakConfirmButton", LabelTexts.allBreakConfirm, y, size, panel.OnClickedAllBreakConfirmBtn, true,
            out panel.allBreakConfirmGo);
        y -= size.y + 16f;
        panel.allSelectText = Action(frame, "AllSelectButton", LabelTexts.allSelect, y, size, panel.OnClickedAllBreakAllSelectBtn, false,
            out panel.allBreakAllSelectGo);
    }

    /// <summary>
    /// Makes one button of the left column and returns its label, while its object goes out through
    /// go. The label shrinks from size 30 to 18 at the least, so longer words still fit the 150
    /// units of width.
    /// </summary>
    static Text Action(RectTransform frame, string name, string text, float y, Vector2 size, Action onClick, bool primary, out GameObject? go)
    {
        var button = PanelKit.Button(frame, text, PanelKit.topLeft, new Vector2(20f, y), size, onClick, primary, 30);
        button.name = name;
        go = button.gameObject;
        var label = PanelKit.ButtonLabel(button);
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 30;
        label.resizeTextMinSize = 18;
        label.lineSpacing = 1f;
        return label;
    }

    // The filter group covers the grid while it is open: sixteen toggles in two columns and the two select buttons.
    static void Filters(RectTransform frame, EquipmentPanel panel, Vector2 gridSize)
    {
        // Position and size repeat the grid's, so the group lies exactly over it; move the two
        // together.
        var group = PanelKit.Frame("FilterGroup", frame, PanelKit.topLeft, new Vector2(sideWidth + 20f, -180f), gridSize, solid: true);
        group.gameObject.AddComponent<CanvasGroup>();
        group.gameObject.AddComponent<PanelTween>();
        panel.filterGo = group.gameObject;
        (string text, Action flip, Action<Toggle, Text> keep)[] rows =
        [
            (LabelTexts.filterNoOption, panel.OnFilterItemNoOption, (t, l) => (panel.noOptionToggle, panel.filterNoOptionText) = (t, l)),
            (LabelTexts.filterHpUp, panel.OnFilterItemHp, (t, l) => (panel.hpToggle, panel.filterHpUpText) = (t, l)),
            (LabelTexts.filterAtkUp, panel.OnFilterItemAttackPower, (t, l) => (panel.attackPowerToggle, panel.filterAtkUpText) = (t, l)),
            (LabelTexts.filterAtkSpeedUp, panel.OnFilterItemAttackSpeed, (t, l) => (panel.attackSpeedToggle, panel.filterAtkSpeedUpText) = (t, l)),
            (LabelTexts.filterMoveSpeedUp, panel.OnFilterItemMoveSpeed, (t, l) => (panel.MoveSpeedToggle, panel.filterMoveSpeedUpText) = (t, l)),
            (LabelTexts.filterCriticalProbUp, panel.OnFilterItemHeadShotRate, (t, l) => (panel.headShotRateToggle, panel.filterCriticalProbUpText) = (t, l)),
            (LabelTexts.filterCriticalUp, panel.OnFilterItemHeadShotDamageRate, (t, l) => (panel.headShotDamageRateToggle, panel.filterCriticalUpText) = (t, l)),
            (LabelTexts.filterStun, panel.OnFilterItemBulletStun, (t, l) => (panel.bulletStunToggle, panel.filterStunText) = (t, l)),
            (LabelTexts.filterConfusion, panel.OnFilterItemBulletConfusion, (t, l) => (panel.bulletConfusionToggle, panel.filterConfusionText) = (t, l)),
            (LabelTexts.filterSilence, panel.OnFilterItemBulletSilence, (t, l) => (panel.bulletSilenceToggle, panel.filterSilenceText) = (t, l)),
            (LabelTexts.filterFear, panel.OnFilterItemBulletFear, (t, l) => (panel.bulletFearToggle, panel.filterFearText) = (t, l)),
            (LabelTexts.filterSlow, panel.OnFilterItemBulletSlow, (t, l) => (panel.bulletSlowToggle, panel.filterSlowText) = (t, l)),
            (LabelTexts.filterProvocation, panel.OnFilterItemBulletProvocation, (t, l) => (panel.bulletProvocationToggle, panel.filterProvocationText) = (t, l)),
            (LabelTexts.filterSpecial1, panel.OnFilterItemBulletSpecial1, (t, l) => (panel.special1Toggle, panel.filterSpecial1Text) = (t, l)),
            (LabelTexts.filterSpecial2, panel.OnFilterItemBulletSpecial2, (t, l) => (panel.special2Toggle, panel.filterSpecial2Text) = (t, l)),
            (LabelTexts.filterSpecial3, panel.OnFilterItemBulletSpecial3, (t, l) => (panel.special3Toggle, panel.filterSpecial3Text) = (t, l)),
        ];
        // Half of the grid's 1190 is 595, less 60 leaves 535 per toggle. The left column spans 40
        // to 575 and the right one 635 to 1170, so they do not touch.
        var size = new Vector2(gridSize.x * 0.5f - 60f, 66f);
        for (int i = 0; i < rows.Length; i++)
        {
            // Integer division picks the column and the remainder picks the row, eight to a
            // column. Row 11, the slow filter, gives 11 / 8 = 1 and 11 % 8 = 3, so x = 635 and y =
            // -274. The eighth toggle ends 652 units down and the buttons begin at 680, so a ninth
            // in a column would run into them.
            float x = 40f + (i / 8) * (gridSize.x * 0.5f);
            float y = -40f - (i % 8) * 78f;
            var toggle = PanelKit.Toggle(group, rows[i].text, PanelKit.topLeft, new Vector2(x, y), size, true, 30);
            // The number follows the order of the rows, so inserting or moving one renames the
            // toggles after it.
            toggle.name = "Filter" + i;
            toggle.onValueChanged.AddListener(panel.OnChangedFilterItemToggle);
            // Each row's keep function writes the toggle and its label to that row's own pair of
            // panel fields. This is the link between a line of the table and the panel, so a new
            // row needs its own pair.
            rows[i].keep(toggle, toggle.GetComponentInChildren<Text>()!);
        }
        var buttons = PanelKit.ButtonRow(group, 30f, new Vector2(360f, 90f), 1,
            (LabelTexts.filterAllSelect, panel.OnClickedFilterAllSelectBtn), (LabelTexts.filterAllDeselect, panel.OnClickedFilterAllDeselectBtn));
        // The buttons come back in the order they were passed: index 0 selects all and is the
        // single primary one, index 1 deselects all.
        buttons[0].name = "FilterAllSelect";
        buttons[1].name = "FilterAllDeselect";
        panel.filterAllSelectText = PanelKit.ButtonLabel(buttons[0]);
        panel.filterAllDeselectText = PanelKit.ButtonLabel(buttons[1]);
    }

    /// <summary>A tile: the model's picture over its durability, the name and four lines, the marks and the break toggle.</summary>
    public static GameObject Item()
    {
        var root = LayoutParts.PressableItem("EquipmentItem", PanelKit.topLeft, tileSize, 14f, PanelColors.inset, out var button);
        var item = root.gameObject.AddComponent<EquipmentItem>();
        button.onClick.AddListener(item.OnClicked);

        var plate = LayoutParts.Plate(root, "Plate", PanelKit.topLeft, new Vector2(12f, -12f), new Vector2(136f, 136f), 12f, PanelColors.background.WithAlpha(1f));
        // The picture starts without a sprite, since a tile is built before it is known which
        // equipment it shows; item keeps the image to fill it later.
        item.avatarImage = PanelKit.Icon(plate, null, PanelKit.center, Vector2.zero, new Vector2(124f, 124f), Color.white);
        item.avatarImage.name = "Avatar";
        // Written in full because inside this namespace the bare word Icons means the namespace
        // Game.Content.Icons and not the engine's class.
        item.missingAvatar = Engine.UI.Icons.cross;
        // The bar is as wide as the plate and lies 12 above the tile's bottom, so it spans 152 to
        // 166 units down, 4 below the plate's end at 148.
        item.durabilityFill = PanelKit.Gauge(root, PanelKit.bottomLeft, new Vector2(12f, 12f), new Vector2(136f, 14f), 1f, PanelColors.accent, 2f);
        item.durabilityFill.name = "Durability";
        item.equipableImage = PanelKit.Icon(plate, GameIcons.Equipable, PanelKit.topLeft, new Vector2(4f, -4f), new Vector2(42f, 42f), Color.white);
        item.equipableImage.name = "Equipable";
        item.newImage = PanelKit.Icon(root, GameIcons.NewBadge, PanelKit.topRight, new Vector2(-8f, -8f), new Vector2(64f, 34f), Color.white);
        item.newImage.name = "New";

        // The name is 128 wide and ends at 290. The new badge begins at 292 and the break toggle
        // at 294, so neither covers it; longer names shrink to size 18 at the least.
        item.nameText = PanelKit.Label(root, "", PanelKit.topLeft, new Vector2(162f, -10f), new Vector2(tileSize.x - 236f, 40f), 28,
            PanelColors.accent, TextAnchor.MiddleLeft);
        item.nameText.name = "Name";
        item.nameText.resizeTextForBestFit = true;
        item.nameText.resizeTextMaxSize = 28;
        item.nameText.resizeTextMinSize = 18;
        item.valueTitleText = Line(root, 0, "Value", out item.valueText);
        item.levelTitleText = Line(root, 1, "Level", out item.levelText);
        item.typeTitleText = Line(root, 2, "Type", out item.typeText);
        item.ownerTitleText = Line(root, 3, "Owner", out item.ownerText);

        // Takes the same corner as the new badge. It is created later and is therefore drawn above
        // it when both are shown.
        var toggleRoot = PanelKit.Element("BreakToggle", root, PanelKit.topRight, new Vector2(-10f, -10f), new Vector2(60f, 60f));
        item.breakToggleOffImage = toggleRoot.gameObject.AddComponent<Image>();
        item.breakToggleOffImage.sprite = Sprite.RoundedRectangle(10f, thickness: 4f);
        var check = PanelKit.Icon(toggleRoot, Engine.UI.Icons.check, PanelKit.center, Vector2.zero, new Vector2(44f, 44f), Color.white);
        item.breakToggleOnImage = check;
        var toggle = toggleRoot.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = item.breakToggleOffImage;
        // The toggle shows this graphic only while it is on, so the check mark appears and
        // disappears without code in the tile; the outlined box stays visible in both states.
        toggle.graphic = check;
        item.breakToggle = toggle;
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Makes the title and the value of one text line, returning the title and passing the value
    /// out. Lines step by 29 from -54, so index 3 lies at -141 and ends 170 units down in a tile of
    /// 178; a fifth would not fit. The value runs from 252 to 354, 10 short of the tile's edge.
    /// </summary>
    static Text Line(RectTransform root, int index, string name, out Text? value)
    {
        float y = -54f - index * 29f;
        var title = PanelKit.Label(root, "", PanelKit.topLeft, new Vector2(162f, y), new Vector2(88f, 29f), 22, PanelColors.mutedText, TextAnchor.MiddleLeft);
        title.name = name + "Title";
        value = PanelKit.Label(root, "", PanelKit.topLeft, new Vector2(252f, y), new Vector2(tileSize.x - 262f, 29f), 23, PanelColors.text, TextAnchor.MiddleLeft);
        value.name = name;
        // Only the type's name can be long; the other lines fit as they are, and a tile of hundreds measures less.
        if (name == "Type")
        {
            value.resizeTextForBestFit = true;
            value.resizeTextMaxSize = 23;
            value.resizeTextMinSize = 16;
        }
        return title;
    }

    /// <summary>The soldiers to equip one after another, beside the warehouse on the left.</summary>
    public static GameObject AllEquip()
    {
        var root = PanelKit.Root("AllEquipPanel");
        root.gameObject.AddComponent<CanvasGroup>();
        var frame = PanelKit.Frame("Panel", root, PanelKit.left, new Vector2(24f, 10f), new Vector2(440f, 1000f));
        var tween = root.gameObject.AddComponent<PanelTween>();
        tween.body = frame;
        tween.slide = true;
        tween.slideOffset = new Vector2(-300f, 0f);
        var panel = root.gameObject.AddComponent<AllEquipPanel>();
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.allEquipTitle);
        panel.descText = PanelKit.Paragraph(frame, LabelTexts.allEquipDesc, PanelKit.top, new Vector2(0f, -96f), new Vector2(390f, 80f), 26,
            PanelColors.mutedText);
        // The list spans 190 to 850 units down. The close button begins at 874 in the frame of
        // 1000, so the list can grow by less than 24 before they meet.
        var list = PanelKit.ScrollList(frame, PanelKit.top, new Vector2(0f, -190f), new Vector2(400f, 660f), spacing: 10f, fitContent: false);
        list.name = "ScrollView";
        panel.scrollView = list;
        panel.scrollRect = list.parent!.gameObject.GetComponent<ScrollRect>();
        var close = PanelKit.ButtonRow(frame, 30f, new Vector2(300f, 96f), 0, (LabelTexts.close, panel.OnClickedCloseBtn));
        close[0].name = "CloseButton";
        panel.closeBtnText = PanelKit.ButtonLabel(close[0]);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Builds one row for the soldier list, 84 high, with the tap bound to AllEquipItem. The
    /// outline is made before the text, so the text is drawn over it, and the row keeps both to
    /// change them later. Names too long for 360 units shrink from size 28 to 18 at the least.
    /// </summary>
    public static GameObject AllEquipRow()
    {
        var root = LayoutParts.PressableItem("AllEquipItem", PanelKit.top, new Vector2(0f, 84f), 12f, PanelColors.inset, out var button);
        var row = root.gameObject.AddComponent<AllEquipItem>();
        button.onClick.AddListener(row.OnClicked);
        row.outline = LayoutParts.Outline(root, "Outline", 12f, 4f, PanelColors.accent);
        row.text = PanelKit.Label(root, "", PanelKit.left, new Vector2(22f, 0f), new Vector2(360f, 70f), 28, PanelColors.text, TextAnchor.MiddleLeft);
        row.text.name = "Text";
        row.text.resizeTextForBestFit = true;
        row.text.resizeTextMaxSize = 28;
        row.text.resizeTextMinSize = 18;
        return PanelKit.Finish(root);
    }
}
