/*
 * Builds the object trees of the equipment screens in code and hands each back as a finished
 * GameObject. Each public method follows one path: make a root, add the screen's component to it,
 * create the labels, images and buttons, store them in the component's fields, and end with
 * PanelKit.Finish. The component has to be added before its controls, because its methods are
 * passed to them as click handlers. Private helpers build the repeated rows and buttons, returning
 * one text and, for titled rows, giving the other through an out parameter. No state is kept
 * between calls, so each call yields a separate tree.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>
/// The screens of one piece: its detail panel, the option lines, the option list and description beside it, the
/// enchant level box, the break selection box and the equipment box result.
/// </summary>
internal static class GearLayouts
{
    /// <summary>
    /// Height of an option line. The title inside is 8 less, 56, which leaves 4 above and below it.
    /// </summary>
    public const float optionLineHeight = 64f;
    static readonly Vector2 actionSize = new(230f, 96f);

    /// <summary>
    /// Stacks the sections by fixed offsets from the frame's top: picture and values down to 224,
    /// owner row 228 to 292, option heading 306 to 350, option list 356 to 756. The buttons are
    /// placed from the bottom instead: in a frame 1000 high they begin at 1000 - 24 - 210 = 766, 10
    /// below the list. Making any section taller means moving what follows it.
    /// </summary>
    public static GameObject Detail()
    {
        var root = PanelKit.Root("EquipmentDetailPanel");
        root.gameObject.AddComponent<CanvasGroup>();
        var frame = PanelKit.Frame("Panel", root, PanelKit.left, new Vector2(24f, 10f), new Vector2(640f, 1000f));
        // The tween gets the frame as its body, while the component itself sits on the root beside
        // the CanvasGroup.
        root.gameObject.AddComponent<PanelTween>().body = frame;
        var panel = root.gameObject.AddComponent<EquipmentDetailPanel>();

        var plate = LayoutParts.Plate(frame, "Plate", PanelKit.topLeft, new Vector2(28f, -28f), new Vector2(180f, 180f), 14f, PanelColors.inset);
        panel.avatarImage = PanelKit.Icon(plate, null, PanelKit.center, Vector2.zero, new Vector2(164f, 164f), Color.white);
        panel.avatarImage.name = "Avatar";
        panel.nameText = PanelKit.Label(frame, "", PanelKit.topLeft, new Vector2(230f, -30f), new Vector2(330f, 56f), 38, PanelColors.accent,
            TextAnchor.MiddleLeft);
        panel.nameText.name = "Name";
        PanelKit.CloseButton(frame, panel.OpenCloseAnimation).name = "CloseButton";
        // The three values step down by 44 with a height of 40, so 4 is left between them. The
        // last ends at 224, just above the owner row at 228.
        panel.levelText = Value(frame, -96f, "Level", out panel.levelTitleText);
        panel.attackPowerText = Value(frame, -140f, "AttackPower", out panel.attackPowerTitleText);
        panel.durabilityText = Value(frame, -184f, "Durability", out panel.durabilityTitleText);

        var owner = PanelKit.Element("OwnerRow", frame, PanelKit.topLeft, new Vector2(28f, -228f), new Vector2(584f, 64f));
        var ownerBack = owner.gameObject.AddComponent<Image>();
        ownerBack.sprite = Sprite.RoundedRectangle(12f);
        ownerBack.color = PanelColors.inset;
        panel.ownerTitleText = PanelKit.Label(owner, LabelTexts.owner, PanelKit.left, new Vector2(18f, 0f), new Vector2(170f, 56f), 26,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        // In a row 584 wide this button covers 196 to 576, while the title before it ends at 188.
        // A longer title therefore needs a narrower button.
        var ownerButton = PanelKit.Element("SoldierItemParant", owner, PanelKit.right, new Vector2(-8f, 0f), new Vector2(380f, 52f));
        var ownerImage = ownerButton.gameObject.AddComponent<Image>();
        ownerImage.sprite = Sprite.RoundedRectangle(10f);
        ownerImage.color = PanelColors.button;
        var ownerClick = ownerButton.gameObject.AddComponent<Button>();
        ownerClick.targetGraphic = ownerImage;
        ownerClick.onClick.AddListener(panel.OnOwnerItemClicked);
        panel.soldierItemParant = ownerButton;
        // The owner's name is a sibling of the button, not its child, and is created after it with
        // the same anchor, position and size. Move or resize the two together, or the name slides
        // off its button.
        panel.ownerText = PanelKit.Label(owner, "", PanelKit.right, new Vector2(-8f, 0f), new Vector2(380f, 52f), 28, PanelColors.text);
        panel.ownerText.name = "Owner";

        panel.optionTitleText = PanelKit.Label(frame, LabelTexts.options, PanelKit.topLeft, new Vector2(28f, -306f), new Vector2(300f, 44f), 30,
            PanelColors.accent, TextAnchor.MiddleLeft);
        var list = PanelKit.ScrollList(frame, PanelKit.top, new Vector2(0f, -356f), new Vector2(584f, 400f), spacing: 8f, fitContent: false);
        list.name = "OptionContainer";
        panel.optionContainer = list;
        // The outline hangs on the list's parent, not on the list itself. As a child of the list
        // it would be one more entry among the option lines and would scroll away with them.
        panel.optionChangingImage = LayoutParts.Outline(list.parent!, "OptionChanging", 12f, 4f, PanelColors.accent);

        // The width holds exactly three buttons of 184 with two gaps of 16: 552 + 32 = 584. Two
        // rows need 108 + 96 = 204 of the 210 height.
        var actions = PanelKit.Element("Actions", frame, PanelKit.bottom, new Vector2(0f, 24f), new Vector2(584f, 210f));
        panel.optionChangeText = ActionButton(actions, "OptionChangeButton", LabelTexts.optionChange, 0, 0, panel.OnClickedOptionChangeBtn, true);
        panel.enchantText = ActionButton(actions, "EnchantButton", LabelTexts.enchant, 1, 0, panel.OnClickedLevelUpBtn, true);
        panel.repairText = ActionButton(actions, "RepairButton", LabelTexts.repair, 2, 0, panel.OnClickedRepairBtn, true);
        // The second row fills only columns 0 and 2; the middle place stays empty.
        panel.nameChangeText = ActionButton(actions, "NameChangeButton", LabelTexts.nameChange, 0, 1, panel.OnClickedNameChangeBtn, false);
        panel.breakText = ActionButton(actions, "BreakButton", LabelTexts.breakUp, 2, 1, panel.OnClickedBreakBtn, false);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Makes a title and value pair on one line: the title spans 230 to 400 and the value starts at
    /// 400. The value text is returned and the title comes out through the parameter, so a caller
    /// fills two panel fields in one statement. Both start empty.
    /// </summary>
    static Text Value(RectTransform frame, float y, string name, out Text? title)
    {
        var label = PanelKit.Label(frame, "", PanelKit.topLeft, new Vector2(230f, y), new Vector2(170f, 40f), 26, PanelColors.mutedText, TextAnchor.MiddleLeft);
        label.name = name + "Title";
        label.resizeTextForBestFit = true;
        // Best fit chooses a size between 16 and this limit, so the durability title may grow to
        // 35 where the others stop at 25. The choice hangs on the name passed in: renaming
        // "Durability" at the call also changes the size.
        label.resizeTextMaxSize = name == "Durability" ? 35 : 25;
        label.resizeTextMinSize = 16;
        title = label;
        var value = PanelKit.Label(frame, "", PanelKit.topLeft, new Vector2(400f, y), new Vector2(210f, 40f), 30, PanelColors.text, TextAnchor.MiddleLeft);
        value.name = name;
        return value;
    }

    /// <summary>
    /// Places a button on a grid with steps of 200 across and 108 down, counted from zero at the
    /// top left. Column 2, row 1 lands at (400, -108) and its right edge is at 584, the full width
    /// of the area. It returns the caption, not the button, since the panel's fields hold the
    /// texts.
    /// </summary>
    static Text ActionButton(RectTransform actions, string name, string text, int column, int row, Action onClick, bool primary)
    {
        float width = 184f;
        var button = PanelKit.Button(actions, text, PanelKit.topLeft, new Vector2(column * (width + 16f), -row * 108f), new Vector2(width, 96f),
            onClick, primary, 28);
        button.name = name;
        var label = PanelKit.ButtonLabel(button);
        // Captions longer than the button shrink from 28 down to 18 at the least.
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 28;
        label.resizeTextMinSize = 18;
        return label;
    }

    /// <summary>An option line: the name on the left, the value and its place in the range on the right, a mark that it describes itself.</summary>
    public static GameObject OptionLine()
    {
        // Only the height is set; the width is 0 and has to come from whatever holds the line. The
        // parts below are placed from the left and right edges, so they stand apart only once the
        // line has a width.
        var root = LayoutParts.PressableItem("EquipmentOptionItem", PanelKit.top, new Vector2(0f, optionLineHeight), 12f, PanelColors.button, out var button);
        var line = root.gameObject.AddComponent<EquipmentOptionItem>();
        line.button = button;
        // Inset by 2, the well leaves a thin rim of the button's background showing, and its
        // radius of 10 keeps that rim even inside the outer 12. It takes no touches, so a press
        // reaches the button.
        var well = PanelKit.Stretch("Well", root, 2f).gameObject.AddComponent<Image>();
        well.sprite = Sprite.RoundedRectangle(10f);
        well.color = PanelColors.inset;
        well.raycastTarget = false;
        line.titleText = PanelKit.Label(root, "", PanelKit.left, new Vector2(18f, 0f), new Vector2(330f, optionLineHeight - 8f), 26, PanelColors.text,
            TextAnchor.MiddleLeft);
        line.titleText.name = "Title";
        line.titleText.resizeTextForBestFit = true;
        line.titleText.resizeTextMaxSize = 26;
        line.titleText.resizeTextMinSize = 16;
        // The value sits 6 above the middle and the gauge 20 below it, leaving 3 between them.
        // Both end 58 from the right edge, clear of the mark, which takes up 18 to 42.
        line.valueText = PanelKit.Label(root, "", PanelKit.right, new Vector2(-58f, 6f), new Vector2(200f, 36f), 26, PanelColors.text, TextAnchor.MiddleRight);
        line.valueText.name = "Value";
        line.rangeGauge = PanelKit.Gauge(root, PanelKit.right, new Vector2(-58f, -20f), new Vector2(180f, 10f), 0f, PanelColors.accent, 1f);
        // The full name is needed: inside Game.Content.Panels a plain Icons would resolve to the
        // namespace Game.Content.Icons.
        line.descBtnImage = PanelKit.Icon(root, Engine.UI.Icons.triangle, PanelKit.right, new Vector2(-18f, 0f), new Vector2(24f, 24f), PanelColors.mutedText);
        line.descBtnImage.name = "DescMark";
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Starts at 680, leaving 16 beside the detail panel, which ends at 24 + 640 = 664. Height and
    /// vertical offset match that panel, so their edges line up.
    /// </summary>
    public static GameObject OptionList()
    {
        var root = PanelKit.Root("EquipmentOptionListPanel");
        root.gameObject.AddComponent<CanvasGroup>();
        var frame = PanelKit.Frame("Panel", root, PanelKit.left, new Vector2(680f, 10f), new Vector2(560f, 1000f));
        root.gameObject.AddComponent<PanelTween>().body = frame;
        var panel = root.gameObject.AddComponent<EquipmentOptionListPanel>();
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.optionListTitle, fontSize: 32);
        var list = PanelKit.ScrollList(frame, PanelKit.top, new Vector2(0f, -104f), new Vector2(510f, 872f), spacing: 8f, fitContent: false);
        list.name = "OptionContainer";
        panel.optionContainer = list;
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Shares the left offset and width of the option list panel, so it covers part of that list
    /// when both are open. The description runs from 100 to 300 below the top and the line under it
    /// starts at 420 - 24 - 90 = 306, so a taller description would run into it.
    /// </summary>
    public static GameObject OptionDesc()
    {
        var root = PanelKit.Root("EquipmentOptionDescPanel");
        root.gameObject.AddComponent<CanvasGroup>();
        var frame = PanelKit.Frame("Panel", root, PanelKit.left, new Vector2(680f, 240f), new Vector2(560f, 420f), solid: true);
        root.gameObject.AddComponent<PanelTween>().body = frame;
        var panel = root.gameObject.AddComponent<EquipmentOptionDescPanel>();
        panel.optionNameText = PanelKit.TitleBar(frame, "", fontSize: 34);
        panel.optionNameText.name = "OptionName";
        panel.optionDescText = PanelKit.Paragraph(frame, "", PanelKit.top, new Vector2(0f, -100f), new Vector2(500f, 200f), 28, PanelColors.text);
        panel.optionDescText.name = "OptionDesc";
        panel.optionMetaInfoText = PanelKit.Paragraph(frame, "", PanelKit.bottom, new Vector2(0f, 24f), new Vector2(500f, 90f), 26, PanelColors.accent);
        panel.optionMetaInfoText.name = "OptionMeta";
        return PanelKit.Finish(root);
    }

    public static GameObject Enchant()
    {
        var root = PanelKit.Modal("BoxEnchantLevel", new Vector2(900f, 620f), out var backdrop, out var frame);
        var box = root.gameObject.AddComponent<BoxEnchantLevel>();
        box.dimmedImage = backdrop;
        box.titleText = PanelKit.TitleBar(frame, LabelTexts.enchantTitle);
        box.levelText = Figure(frame, -130f, "Level", out box.levelTitleText);
        box.costText = Figure(frame, -220f, "Cost", out box.costTitleText);
        box.probText = Figure(frame, -310f, "Probability", out box.probabilityTitleText);
        // The buttons come back in the order of the pairs given here, and the indexes below rely
        // on it.
        var buttons = PanelKit.ButtonRow(frame, 36f, new Vector2(320f, 96f), 1,
            (LabelTexts.enchant, box.OnClickedEnchantBtn), (LabelTexts.close, box.OnClickedCloseBtn));
        buttons[0].name = "EnchantButton";
        buttons[1].name = "CloseButton";
        box.enchantBtnText = PanelKit.ButtonLabel(buttons[0]);
        box.closeBtnText = PanelKit.ButtonLabel(buttons[1]);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// One row of the box: a plate with the title at its left and the figure at its right. Rows are
    /// 76 high and the callers step by 90, so 14 stays between them.
    /// </summary>
    static Text Figure(RectTransform frame, float y, string name, out Text? title)
    {
        var row = LayoutParts.Plate(frame, name + "Row", PanelKit.top, new Vector2(0f, y), new Vector2(760f, 76f), 12f, PanelColors.inset);
        title = PanelKit.Label(row, "", PanelKit.left, new Vector2(24f, 0f), new Vector2(320f, 64f), 32, PanelColors.mutedText, TextAnchor.MiddleLeft);
        var value = PanelKit.Label(row, "", PanelKit.right, new Vector2(-24f, 0f), new Vector2(400f, 64f), 36, PanelColors.accent, TextAnchor.MiddleRight);
        value.name = name;
        return value;
    }

    public static GameObject BreakChoice()
    {
        var root = PanelKit.Modal("BreakSelect", new Vector2(900f, 660f), out var backdrop, out var frame);
        var box = root.gameObject.AddComponent<BreakSelect>();
        box.dimmedImage = backdrop;
        box.titleText = PanelKit.Paragraph(frame, LabelTexts.breakSelectTitle, PanelKit.top, new Vector2(0f, -30f), new Vector2(800f, 100f), 34,
            PanelColors.text);
        var group = PanelKit.Element("Options", frame, PanelKit.top, new Vector2(0f, -150f), new Vector2(600f, 320f)).gameObject.AddComponent<ToggleGroup>();
        // Handler i belongs to toggle i and to label i, so the order here decides which choice a
        // toggle reports.
        Action<bool>[] handlers = [box.OnClicked0, box.OnClicked1, box.OnClicked2, box.OnClicked3];
        var labels = new Text?[4];
        for (int i = 0; i < 4; i++)
        {
            // The first toggle starts on. That state is set before the listener is attached below,
            // so setting it does not call OnClicked0.
            var toggle = PanelKit.Toggle(group.transform, "", PanelKit.top, new Vector2(0f, -i * 80f), new Vector2(520f, 64f), i == 0, 32);
            toggle.name = "Option" + i;
            toggle.group = group;
            toggle.onValueChanged.AddListener(handlers[i]);
            labels[i] = toggle.GetComponentInChildren<Text>();
            // Only the first toggle itself is kept by the box; of the others it gets just the
            // labels and the handler calls.
            if (i == 0) box.option0Toggle = toggle;
        }
        (box.option0Text, box.option1Text, box.option2Text, box.option3Text) = (labels[0], labels[1], labels[2], labels[3]);
        var ok = PanelKit.ButtonRow(frame, 36f, new Vector2(320f, 96f), 1, (LabelTexts.ok, box.OnClickedO));
        ok[0].name = "OButton";
        box.okBtnText = PanelKit.ButtonLabel(ok[0]);
        return PanelKit.Finish(root);
    }

    /// <summary>Three slots of tile size, each with its frame as its first child.</summary>
    public static GameObject BoxResult()
    {
        var tile = EquipmentLayouts.tileSize;
        // The slots need 3 * tile.x + 76 across: three widths of tile.x + 16 and two gaps of 14.
        // The added 160 therefore leaves 42 at each side.
        var root = PanelKit.Modal("EquipmentBoxResult", new Vector2(3 * tile.x + 160f, tile.y + 330f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<EquipmentBoxResult>();
        panel.dimmedImage = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.boxResultTitle);
        var slots = new RectTransform[3];
        for (int i = 0; i < 3; i++)
        {
            // Centres lie one tile plus 30 apart around the middle: with a tile 200 wide they are
            // at -230, 0 and 230. Names count from 1, the index from 0.
            slots[i] = PanelKit.Element("Slot" + (i + 1), frame, PanelKit.center, new Vector2((i - 1) * (tile.x + 30f), 20f), tile + new Vector2(16f, 16f));
            // Added while the slot is still empty, which is what makes the frame its first child.
            LayoutParts.Outline(slots[i], "Frame", 18f, 4f, PanelColors.accent);
        }
        (panel.slot1, panel.slot2, panel.slot3) = (slots[0], slots[1], slots[2]);
        var ok = PanelKit.ButtonRow(frame, 36f, new Vector2(320f, 96f), 1, (LabelTexts.ok, panel.OnClickedOk));
        ok[0].name = "OkButton";
        panel.okBtnText = PanelKit.ButtonLabel(ok[0]);
        return PanelKit.Finish(root);
    }
}
