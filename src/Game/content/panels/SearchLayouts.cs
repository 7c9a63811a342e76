/*
 * Builds the object trees of the search screens and wires each to its component: SearchPanel,
 * SearchSoldierItem, SearchingItem and SearchResult. Panel makes two pages of the same size in the
 * same place, one for registering a search and one for listing those under way, and fills the
 * component's fields as it goes. SoldierRow and SearchingRow are built apart from it, as rows for
 * its two lists. In each builder the component is added before the controls, since their listeners
 * are its methods, and PanelKit.Finish closes the work. The shared sizes keep rows, lists and the
 * result's holder in agreement.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>
/// The search panel with its two tabs (the registration: soldiers, budget, period, ticket and summary; the list of
/// searches under way), its soldier rows, a search's row, and the result of a finished search.
/// </summary>
internal static class SearchLayouts
{
    static readonly Vector2 frameSize = new(1560f, 900f);
    /// <summary>
    /// Leaves 20 at each side of the frame and, with the page 20 above the bottom, 120 at the top
    /// for the tabs.
    /// </summary>
    static readonly Vector2 pageSize = new(1520f, 760f);
    public const float soldierRowHeight = 76f;
    /// <summary>
    /// Used for the search row itself, for the width of the list it goes in and for its holder in
    /// the result, so the row fits both places.
    /// </summary>
    public static readonly Vector2 searchingSize = new(1440f, 140f);

    public static GameObject Panel()
    {
        var root = SidePanels.Root("SearchPanel", PanelKit.center, new Vector2(0f, -20f), frameSize, out var frame);
        var panel = root.gameObject.AddComponent<SearchPanel>();
        // Both tabs call the same handler, and the list tab's toggle is dropped. The panel
        // therefore has registToggle alone to tell which page is wanted.
        var (regist, _) = SidePanels.Tabs(frame, 340f, ("RegistTab", LabelTexts.searchRegistTab, panel.OnChangedTapToggle),
            ("ListTab", LabelTexts.searchListTab, panel.OnChangedTapToggle), out var registLabel, out var listLabel);
        panel.registToggle = regist;
        panel.tap1TitleText = registLabel;
        panel.tap2TitleText = listLabel;

        // The order matters: later children are drawn over earlier ones, so building the
        // registration page second puts it in front at first. Neither page is switched off here.
        panel.listPanelGo = ListPage(frame, panel);
        panel.registPanelGo = RegistPage(frame, panel);
        return PanelKit.Finish(root);
    }

    // Each page covers the other where it stands in front.
    static RectTransform Page(RectTransform frame, string name)
    {
        // Both pages get this same place and size, and the full alpha below keeps the one behind
        // from showing through.
        var page = PanelKit.Element(name, frame, PanelKit.bottom, new Vector2(0f, 20f), pageSize);
        var image = page.gameObject.AddComponent<Image>();
        image.sprite = Sprite.RoundedRectangle(18f);
        image.color = PanelColors.background.WithAlpha(1f);
        return page;
    }

    /// <summary>
    /// Three columns in a page 1520 wide: soldiers from 24 to 544, budget and period from 580 to
    /// 1000, summary and start button from 1040 to 1496. The controls are stored in the panel's
    /// fields, along with a picture for each input step and the start button.
    /// </summary>
    static GameObject RegistPage(RectTransform frame, SearchPanel panel)
    {
        var page = Page(frame, "RegistPanel");
        // Soldiers on the left.
        panel.joinTitleText = Heading(page, LabelTexts.searchJoin, new Vector2(24f, -8f), panel.OnClickedInputSoldierInfoBtn, "SoldierInfoButton");
        // The list is 670 high. With rows of 76 and gaps of 8, eight rows take 664, so the ninth
        // has to be scrolled to.
        var soldiers = PanelKit.ScrollList(page, PanelKit.topLeft, new Vector2(24f, -72f), new Vector2(520f, 670f), spacing: 8f, fitContent: false);
        soldiers.name = "SoldierScrollView";
        panel.soldierScrollView = soldiers;
        // Looks for the picture on the parent of the returned rows, so that the frame goes round
        // the list's window and not its content; the rows themselves serve if there is no parent.
        panel.inputSoldierImage = TargetOf(soldiers.parent ?? soldiers);

        // Budget and period in the middle.
        const float middle = 580f;
        panel.goldInputTitleText = Heading(page, LabelTexts.searchGoldInput, new Vector2(middle, -8f), panel.OnClickedInputGoldInfoBtn, "GoldInfoButton");
        PanelKit.Icon(page, GameIcons.Gold, PanelKit.topLeft, new Vector2(middle, -84f), new Vector2(48f, 48f), Color.white);
        panel.goldCostText = PanelKit.Label(page, "", PanelKit.topLeft, new Vector2(middle + 58f, -80f), new Vector2(300f, 56f), 30,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        panel.goldCostText.name = "GoldCostText";
        // The starting value is set while the slider is built and the listener comes after, so the
        // panel is not told of 0.2. The period slider below follows the same order with 0.
        panel.goldSlider = PanelKit.Slider(page, PanelKit.topLeft, new Vector2(middle, -150f), new Vector2(420f, 64f), 0.2f);
        panel.goldSlider.name = "GoldSlider";
        panel.goldSlider.onValueChanged.AddListener(panel.OnChangedGoldSlider);
        // The result may be null when neither the slider nor its children have an Image, so the
        // field has to allow for that.
        panel.inputGoldImage = TargetOf(panel.goldSlider.transform);

        panel.periodInputTitleText = Heading(page, LabelTexts.searchPeriodInput, new Vector2(middle, -260f), panel.OnClickedInputPeriodBtn, "PeriodInfoButton");
        panel.periodSlider = PanelKit.Slider(page, PanelKit.topLeft, new Vector2(middle, -330f), new Vector2(420f, 64f), 0f);
        panel.periodSlider.name = "PeriodSlider";
        panel.periodSlider.onValueChanged.AddListener(panel.OnChangedPeriodSlider);
        panel.inputPeriodImage = TargetOf(panel.periodSlider.transform);
        PanelKit.Icon(page, GameIcons.SearchTicket, PanelKit.topLeft, new Vector2(middle, -440f), new Vector2(56f, 56f), Color.white);
        // The text starts beside the ticket's icon, and the toggle ends at 1006, short of the
        // summary at 1040.
        var ticket = PanelKit.Toggle(page, LabelTexts.searchTicket, PanelKit.topLeft, new Vector2(middle + 66f, -436f), new Vector2(360f, 64f), false, 25);
        ticket.name = "PeriodDownToggle";
        ticket.onValueChanged.AddListener(panel.OnChangedPeriodDownToggle);
        panel.periodDownToggle = ticket;
        panel.ticketText = ticket.GetComponentInChildren<Text>(includeInactive: true);
        // The toggle must have a Text child here, as the label is used at once. Wrapping keeps a
        // long text inside the toggle's width instead of running into the summary.
        panel.ticketText!.horizontalOverflow = HorizontalWrapMode.Wrap;

        // The summary and the start button on the right.
        const float right = 1040f;
        // Ends 608 below the page's top. The start button's upper edge is at 626, which leaves 18
        // between them.
        var summary = SidePanels.Well("Summary", page, PanelKit.topLeft, new Vector2(right, -8f), new Vector2(456f, 600f));
        panel.summaryTitleText = PanelKit.Label(summary, LabelTexts.searchSummary, PanelKit.top, new Vector2(0f, -10f), new Vector2(420f, 60f), 34,
            PanelColors.accent);
        var rowSize = new Vector2(416f, 62f);
        // Six rows, 80 apart, run from -86 to -486. The last ends at -548 inside a well 600 high,
        // so another row at the same step would not fit.
        float y = -86f;
        panel.soldierCountText = SidePanels.Value(summary, LabelTexts.searchSoldierCount, new Vector2(20f, y), rowSize, 29, out panel.soldierCountTitleText);
        // Each step lowers y inside the argument before it is passed, so the order of these calls
        // is the order on screen.
        panel.goldText = SidePanels.Value(summary, LabelTexts.searchGold, new Vector2(20f, y -= 80f), rowSize, 29, out panel.goldTitleText, accent: true);
        panel.periodText = SidePanels.Value(summary, LabelTexts.searchPeriod, new Vector2(20f, y -= 80f), rowSize, 29, out panel.periodTitleText);
        panel.equipmentProbText = SidePanels.Value(summary, LabelTexts.searchEquipmentProb, new Vector2(20f, y -= 80f), rowSize, 29,
            out panel.equipmentProbTitleText);
        panel.optionProbText = SidePanels.Value(summary, LabelTexts.searchOptionProb, new Vector2(20f, y -= 80f), rowSize, 29, out panel.optionProbTitleText);
        panel.equipmentLevelText = SidePanels.Value(summary, LabelTexts.searchEquipmentLevel, new Vector2(20f, y -= 80f), rowSize, 29,
            out panel.equipmentLevelTitleText);
        var go = PanelKit.Button(page, LabelTexts.searchGo, PanelKit.bottomRight, new Vector2(-24f, 24f), new Vector2(456f, 110f),
            panel.OnClickedSearchBtn, primary: true, fontSize: 36);
        go.name = "SearchButton";
        panel.searchBtnText = PanelKit.ButtonLabel(go);
        panel.startBtnImage = TargetOf(go.transform);
        return page.gameObject;
    }

    // The picture the tutorial's touch limit frames: the control's own, or its first inside.
    static Image? TargetOf(Transform control) => control.gameObject.GetComponent<Image>() ?? control.gameObject.GetComponentInChildren<Image>(true);

    /// <summary>
    /// Makes a title with a "?" button beside it and returns the title alone; the button is reached
    /// through its handler. The button is 52 high against the title's 60, and the offset of -4
    /// brings their middles level. Together they are 402 wide, which fits the columns of 420 and
    /// 520.
    /// </summary>
    static Text Heading(RectTransform page, string text, Vector2 position, Action onInfo, string infoName)
    {
        var heading = PanelKit.Label(page, text, PanelKit.topLeft, position, new Vector2(340f, 60f), 32, PanelColors.text, TextAnchor.MiddleLeft);
        var info = PanelKit.Button(page, "?", PanelKit.topLeft, position + new Vector2(350f, -4f), new Vector2(52f, 52f), onInfo, primary: false, fontSize: 30);
        info.name = infoName;
        return heading;
    }

    static GameObject ListPage(RectTransform frame, SearchPanel panel)
    {
        var page = Page(frame, "ListPanel");
        // As wide as a search row and 40 less than the page's height, so 20 stays free above and
        // below. Four rows with their gaps take 602 of the 720; a fifth is partly cut off until
        // scrolled.
        var rows = PanelKit.ScrollList(page, PanelKit.top, new Vector2(0f, -20f), new Vector2(searchingSize.x, pageSize.y - 40f), spacing: 14f, fitContent: false);
        rows.name = "ListScrollView";
        panel.listScrollView = rows;
        // A child of the page and not of the list, so it is not laid out as a row. The panel gets
        // its object and can show or hide the whole notice.
        var empty = PanelKit.Label(page, LabelTexts.searchEmpty, PanelKit.center, Vector2.zero, new Vector2(800f, 80f), 34, PanelColors.mutedText);
        empty.name = "Empty";
        panel.listEmptyGo = empty.gameObject;
        return page.gameObject;
    }

    /// <summary>A soldier that may go: the check box, its level and name, and the type of its last weapon.</summary>
    public static GameObject SoldierRow()
    {
        // The width is 0 because only the height is fixed here; the width has to come from the
        // list the row is put in.
        var root = SidePanels.Item("SearchSoldierItem", PanelKit.top, new Vector2(0f, soldierRowHeight), out _);
        var item = root.gameObject.AddComponent<SearchSoldierItem>();
        // The whole row acts as a button, so the soldier can be picked by touching anywhere on it
        // and not just the small box.
        root.gameObject.AddComponent<Button>().onClick.AddListener(item.OnTouch);
        var toggle = PanelKit.Toggle(root, "", PanelKit.left, new Vector2(14f, 0f), new Vector2(56f, 56f), false);
        // The box is a darker well on the lighter row.
        toggle.targetGraphic!.color = PanelColors.background.WithAlpha(1f);
        toggle.name = "Toggle";
        // The box must not take the touch itself, or the row's button under it would miss it. The
        // toggle's listener still hears changes of its value, however they come about.
        toggle.gameObject.GetComponent<Image>()!.raycastTarget = false;
        toggle.onValueChanged.AddListener(item.OnChangedToggle);
        item.toggle = toggle;
        // Ends at 406. In the list's width of 520 the icon starts at 410, so widening the name
        // would run it into the icon.
        item.levelNameText = PanelKit.Label(root, "", PanelKit.left, new Vector2(86f, 0f), new Vector2(320f, soldierRowHeight), 30,
            PanelColors.text, TextAnchor.MiddleLeft);
        item.levelNameText.name = "LevelNameText";
        // Built without a sprite, since the weapon differs from soldier to soldier. The item gets
        // both the picture and its object, to set the one and to show or hide the other.
        var icon = PanelKit.Icon(root, null, PanelKit.right, new Vector2(-14f, 0f), new Vector2(96f, 56f), PanelColors.text);
        icon.name = "Icon";
        item.icon = icon;
        item.iconGo = icon.gameObject;
        return PanelKit.Finish(root);
    }

    /// <summary>A search: its figures in two lines of titled values, what is left of it, and its cancel button.</summary>
    public static GameObject SearchingRow()
    {
        var root = SidePanels.Item("SearchingItem", PanelKit.top, searchingSize, out var back, 16f);
        // Lets touches on the bare parts of the row pass to what lies behind it.
        back.raycastTarget = false;
        var item = root.gameObject.AddComponent<SearchingItem>();
        // Each value is 330 wide and the columns start 360 apart, at 24, 384 and 744, so the last
        // ends at 1074. The two lines start at -12 and -74 and leave 12 free at the top and bottom
        // of the row's 140.
        var size = new Vector2(330f, 54f);
        item.soldierCountText = SidePanels.Value(root, LabelTexts.searchSoldierCount, new Vector2(24f, -12f), size, 27, out item.soldierCountTitleText);
        item.goldText = SidePanels.Value(root, LabelTexts.searchGold, new Vector2(384f, -12f), size, 27, out item.goldTitleText, accent: true);
        item.periodText = SidePanels.Value(root, LabelTexts.searchPeriod, new Vector2(744f, -12f), size, 27, out item.periodTitleText);
        item.equipmentProbText = SidePanels.Value(root, LabelTexts.searchEquipmentProb, new Vector2(24f, -74f), size, 27, out item.equipmentProbTitleText);
        item.optionProbText = SidePanels.Value(root, LabelTexts.searchOptionProb, new Vector2(384f, -74f), size, 27, out item.optionProbTitleText);
        item.equipmentLevelText = SidePanels.Value(root, LabelTexts.searchEquipmentLevel, new Vector2(744f, -74f), size, 27,
            out item.equipmentLevelTitleText);
        // Placed from the right edge: this block covers 1140 to 1290 and the cancel button 1306 to
        // 1424. Widening either one closes the gap of 16 between them.
        var remain = PanelKit.Element("Remain", root, PanelKit.right, new Vector2(-150f, 0f), new Vector2(150f, 116f));
        item.remainPeriodTitleText = PanelKit.Label(remain, LabelTexts.searchRemain, PanelKit.top, Vector2.zero, new Vector2(150f, 44f), 24,
            PanelColors.mutedText);
        item.remainPeriodText = PanelKit.Label(remain, "", PanelKit.bottom, Vector2.zero, new Vector2(150f, 68f), 36, PanelColors.accent);
        item.remainPeriodText.name = "RemainPeriodText";
        // The handler belongs to this row's own item, so a press reaches the search shown in the
        // row without an index being passed.
        var cancel = PanelKit.Button(root, LabelTexts.searchCancelBtn, PanelKit.right, new Vector2(-16f, 0f), new Vector2(118f, 116f),
            item.OnClickedCancelBtn, primary: false, fontSize: 28);
        cancel.name = "CancelButton";
        // Held besides the label so that the button as a whole can be switched on or off.
        item.btnGo = cancel.gameObject;
        item.cancelBtnText = PanelKit.ButtonLabel(cancel);
        return PanelKit.Finish(root);
    }

    /// <summary>A finished search over a dimmed screen: its row, the pieces it found or the mark that it found none, and OK.</summary>
    public static GameObject Result()
    {
        var root = PanelKit.Modal("SearchResult", new Vector2(1560f, 760f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<SearchResult>();
        panel.dimmed = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.searchResultTitle);
        // An empty holder of exactly a search row's size; the row's figures are not built here. It
        // ends at -244, which leaves 20 above the well with the found pieces.
        var summary = PanelKit.Element("SearchingItemParant", frame, PanelKit.top, new Vector2(0f, -104f), new Vector2(searchingSize.x, searchingSize.y));
        panel.searchingItemParant = summary;
        var found = SidePanels.Well("Found", frame, PanelKit.top, new Vector2(0f, -264f), new Vector2(searchingSize.x, 300f));
        // The width is 0 and the row hangs from the well's left edge, so the pieces run out to the
        // right from there. No scrolling is added here, whatever the name suggests.
        var row = PanelKit.Element("EquipmentScrollView", found, PanelKit.left, Vector2.zero, new Vector2(0f, 280f));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The first piece starts 16 in from the edge and the spacing puts 16 between neighbours.
        // Pieces 200 wide, for example, would start at 16, 232 and 448. The left alignment is
        // needed because centring on a row without width would push pieces out past the well's
        // left side.
        layout.padding = new RectOffset(16f, 0f, 0f, 0f);
        layout.spacing = 16f;
        layout.childAlignment = TextAnchor.MiddleLeft;
        panel.equipmentScrollView = row;
        // Shares the well with the row of pieces and is left on here. The panel gets its object so
        // that it can hide the mark when something was found.
        var fail = PanelKit.Element("EquipmentGetFail", found, PanelKit.center, Vector2.zero, new Vector2(600f, 200f));
        PanelKit.Icon(fail, GameIcons.Search, PanelKit.top, Vector2.zero, new Vector2(110f, 110f), PanelColors.mutedText);
        panel.getFailText = PanelKit.Label(fail, LabelTexts.searchGetFail, PanelKit.bottom, Vector2.zero, new Vector2(600f, 70f), 36, PanelColors.mutedText);
        panel.equipmentGetFailGo = fail.gameObject;
        // As in the option panel's close button, one pair gives one button, found at index 0. Its
        // top is 132 above the frame's bottom, clear of the well, which ends 196 above it.
        var ok = PanelKit.ButtonRow(frame, 36f, new Vector2(320f, 96f), 1, (LabelTexts.ok, panel.OnClickedOk));
        ok[0].name = "OkButton";
        panel.okBtnText = PanelKit.ButtonLabel(ok[0]);
        return PanelKit.Finish(root);
    }
}
