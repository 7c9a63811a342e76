/*
 * Builds the store window: a dimmed backdrop, a frame with three tabs, and one page of cards per
 * tab. Panel creates the StorePanel component first, because tabs and buttons are bound to its
 * methods, then calls Tab, Page and Card for the contents. Page returns the row that cards go
 * into, and that row is what StorePanel keeps. Card returns a count line, which only the
 * consumables store. Names, amounts and prices are read from the tables once, while the window is
 * built.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>
/// The store: three tabs over a row of goods each, every good a card with its picture, its name, its price and its
/// buttons. The Korean and the English template are this one layout; the labels come from the tables.
/// </summary>
internal static class StoreLayouts
{
    /// <summary>
    /// The card's height is also the height of a page's row. The widest page, the gold one, takes
    /// 20 + 5 * 280 + 4 * 20 = 1500 of the 1580 available when it has five cards.
    /// </summary>
    static readonly Vector2 cardSize = new(280f, 600f);
    const float cardGap = 20f;

    public static GameObject Panel()
    {
        var root = PanelKit.Root("StorePanel");
        root.gameObject.AddComponent<CanvasGroup>();
        var content = PanelKit.Stretch("Content", root);
        PanelKit.Backdrop(content, 0.6f);
        var frame = PanelKit.Frame("Panel", content, PanelKit.center, Vector2.zero, new Vector2(1640f, 900f), radius: 24f);
        // The tween's body is the frame alone, not the content object that also holds the
        // backdrop.
        root.gameObject.AddComponent<PanelTween>().body = frame;
        var store = root.gameObject.AddComponent<StorePanel>();
        PanelKit.TitleBar(frame, LabelTexts.storeTitle);
        PanelKit.CloseButton(frame, store.OpenCloseAnimation).name = "CloseButton";

        var group = PanelKit.Element("Tabs", frame, PanelKit.top, new Vector2(0f, -100f), new Vector2(1000f, 80f)).gameObject.AddComponent<ToggleGroup>();
        // Every tab joins the one ToggleGroup, which keeps a single tab on at a time.
        store.utilToggle = Tab(group, "UtilTab", LabelTexts.storeUtilTab, 0, store.OnChangedUtilToggle);
        store.consumeToggle = Tab(group, "ConsumeTab", LabelTexts.storeConsumeTab, 1, store.OnChangedConsumeToggle);
        store.goldToggle = Tab(group, "GoldTab", LabelTexts.storeGoldTab, 2, store.OnChangedGoldToggle);
        // Selects the first tab without calling its handler. The pages below must agree with this:
        // only UtilPage is built visible.
        store.utilToggle.SetIsOnWithoutNotify(true);

        store.utilScrollView = Page(frame, "UtilPage", true);
        Card(store.utilScrollView, "ExpBoost", GameIcons.ExpBoost, NameTexts.GetBoostName(BoostType.Exp), LabelTexts.storeAdOrPass,
            (LabelTexts.storeBuy, store.OnClickedExpBoostBtn));
        Card(store.utilScrollView, "RewardBoost", GameIcons.RewardBoost, NameTexts.GetBoostName(BoostType.Reward), LabelTexts.storeAdOrPass,
            (LabelTexts.storeBuy, store.OnClickedRewardBoostBtn));
        Card(store.utilScrollView, "AutoThrow", GameIcons.AutoThrow, NameTexts.GetBoostName(BoostType.AutoThrow), Gems(CostTable.autoThrowGemCost),
            (LabelTexts.storeBuy, store.OnClickedAutoThrowBtn));
        Card(store.utilScrollView, "AutoRepair", GameIcons.AutoRepair, NameTexts.GetBoostName(BoostType.AutoRepair), Gems(CostTable.autoRepairGemCost),
            (LabelTexts.storeBuy, store.OnClickedAutoRepairBtn));

        store.consumeScrollView = Page(frame, "ConsumePage", false);
        // The voucher has no price and only an info button, so its card cannot be bought from
        // here. The returned text is kept because the amount owned changes during play.
        store.boostVoucherText = Card(store.consumeScrollView, "BoostVoucher", GameIcons.BoostVoucher, LabelTexts.boostVoucher, "",
            (LabelTexts.infoMark, store.OnInfoBoostVoucher));
        store.grenadeText = Card(store.consumeScrollView, "Grenade", GameIcons.Grenade,
            Count(LabelTexts.grenades, GameBalance.GetGrenadeCountPerBuy()), Gems(CostTable.grenadeGemCost),
            (LabelTexts.storeBuy, store.OnClickedGrenadeBtn), (LabelTexts.infoMark, store.OnInfoGrenade));
        store.searchPeriodDownText = Card(store.consumeScrollView, "SearchPeriodDown", GameIcons.SearchTicket,
            Count(LabelTexts.searchTickets, GameBalance.GetSearchPeriodDownCountPerBuy()), Gems(CostTable.searchPeriodDownGemCost),
            (LabelTexts.storeBuy, store.OnClickedSearchPeriodDownBtn), (LabelTexts.infoMark, store.OnInfoSearchPeriodDown));
        store.equipmentBoxText = Card(store.consumeScrollView, "EquipmentBox", GameIcons.EquipmentBox,
            Count(LabelTexts.equipmentBoxes, GameBalance.GetEquipmentBoxCountPerBuy()), Gems(CostTable.equipmentBoxGemCost),
            (LabelTexts.storeBuy, store.OnClickedEquipmentBoxBuyBtn), (LabelTexts.storeUse, store.OnClickedEquipmentBoxUseBtn),
            (LabelTexts.infoMark, store.OnInfoEquipmentBox));

        store.goldScrollView = Page(frame, "GoldPage", false);
        // Handlers in grade order, lowest first. The loop below indexes this array by grade, so it
        // needs an entry for every grade up to S; a missing one would throw while the store is
        // being built.
        Action[] goldButtons =
        [
            store.OnClickedGoldSet1Btn, store.OnClickedGoldSet2Btn, store.OnClickedGoldSet3Btn, store.OnClickedGoldSet4Btn, store.OnClickedGoldSet5Btn,
        ];
        // S is included. Object names count from 1 while grades count from 0: g = 0 makes GoldSet1
        // and takes goldButtons[0], which is OnClickedGoldSet1Btn.
        for (int g = 0; g <= (int)GradeType.S; g++)
        {
            var grade = (GradeType)g;
            // The price text has two lines here, the gold received and then the cost in gems. The
            // count line that Card returns is not needed and stays empty.
            Card(store.goldScrollView, "GoldSet" + (g + 1), GameIcons.Gold, PanelBoxes.Format(LabelTexts.goldSet, grade.ToString()),
                PanelBoxes.Format(LabelTexts.goldAmount, PanelBoxes.N0(GameBalance.GetGoldSetValue(grade))) + "\r\n" + Gems(CostTable.GetGoldBuyGemCost(grade)),
                (LabelTexts.storeBuy, goldButtons[g]));
        }
        return PanelKit.Finish(root);
    }

    static string Gems(int price) => PanelBoxes.Format(LabelTexts.gemPrice, PanelBoxes.N0(price));

    /// <summary>
    /// The invariant culture keeps the number's form the same whatever the device's language.
    /// </summary>
    static string Count(string format, int count) => PanelBoxes.Format(format, count.ToString(CultureInfo.InvariantCulture));

    static Toggle Tab(ToggleGroup group, string name, string text, int index, Action<bool> handler)
    {
        // Tabs are 320 wide at a pitch of 340, so indexes 0, 1 and 2 start at 0, 340 and 680, and
        // the last ends exactly at the group's width of 1000.
        var tab = PanelKit.Tab(group.transform, text, group, PanelKit.left, new Vector2(index * 340f, 0f), new Vector2(320f, 80f), 32);
        tab.name = name;
        tab.onValueChanged.AddListener(handler);
        return tab;
    }

    // The page is the row's grandparent: page, then the view that clips the row, then the row of cards.
    static RectTransform Page(RectTransform frame, string name, bool shown)
    {
        var page = PanelKit.Element(name, frame, PanelKit.top, new Vector2(0f, -200f), new Vector2(1580f, 660f));
        var view = PanelKit.Stretch("View", page);
        // Clips cards that reach beyond the page.
        view.gameObject.AddComponent<RectMask>();
        var row = PanelKit.Element("Row", view, PanelKit.center, Vector2.zero, new Vector2(0f, cardSize.y));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The left padding equals the spacing, so the first card keeps the same distance from the
        // row's edge as from its neighbour.
        layout.padding = new RectOffset(cardGap, 0f, 0f, 0f);
        layout.spacing = cardGap;
        layout.childAlignment = TextAnchor.MiddleLeft;
        // Visibility is set on the page, not on the returned row, so code that holds the row has
        // to go up two parents to show or hide the page.
        page.gameObject.SetActive(shown);
        return row;
    }

    /// <summary>A card; returns its count line, filled by the store on the consumables tab.</summary>
    static Text Card(RectTransform row, string name, Sprite icon, string title, string price, params (string text, Action onClick)[] buttons)
    {
        var card = LayoutParts.Plate(row, name, PanelKit.left, Vector2.zero, cardSize, 16f, PanelColors.inset);
        PanelKit.Icon(card, icon, PanelKit.top, new Vector2(0f, -30f), new Vector2(150f, 150f), Color.white);
        var heading = PanelKit.Paragraph(card, title, PanelKit.top, new Vector2(0f, -196f), new Vector2(cardSize.x - 30f, 80f), 32, PanelColors.accent);
        heading.name = "Title";
        var cost = PanelKit.Paragraph(card, price, PanelKit.top, new Vector2(0f, -280f), new Vector2(cardSize.x - 30f, 80f), 28, PanelColors.text);
        cost.name = "Price";
        var count = PanelKit.Label(card, "", PanelKit.top, new Vector2(0f, -360f), new Vector2(cardSize.x - 30f, 40f), 24, PanelColors.mutedText);
        count.name = "Count";
        float y = 24f;
        // Buttons are stacked upwards from the bottom, so going from last to first puts the first
        // one on top. For the equipment box, info goes to the corner and leaves y at 24, Use takes
        // 24, and Buy takes 24 + 96 = 120.
        for (int i = buttons.Length - 1; i >= 0; i--)
        {
            // A button counts as info purely by its label. It becomes a small square in the top
            // right corner and uses no place in the stack.
            bool info = buttons[i].text == LabelTexts.infoMark;
            var size = info ? new Vector2(64f, 64f) : new Vector2(cardSize.x - 40f, 84f);
            var anchor = info ? PanelKit.topRight : PanelKit.bottom;
            var position = info ? new Vector2(-14f, -14f) : new Vector2(0f, y);
            var button = PanelKit.Button(card, buttons[i].text, anchor, position, size, buttons[i].onClick, primary: !info, fontSize: info ? 36 : 32);
            // Any label other than the info mark and storeUse gets the name BuyButton, so a new
            // kind of button needs its own case here.
            button.name = info ? "InfoButton" : buttons[i].text == LabelTexts.storeUse ? "UseButton" : "BuyButton";
            if (!info) y += 96f;
        }
        return count;
    }
}
