/*
 * Runs the shop's sales, each in the same steps: a button handler passes its text, price, spend
 * reason and analytics id to a shared method, which opens a question box and leaves the work to
 * the box's callback. AskBoost, AskPeriods, BuyGold and AskConsumable are those methods, and
 * opening equipment boxes follows the same pattern on its own. Gems, vouchers and item counts live
 * in GameData, which the callback reads afresh, changes in memory and saves once at the end. The
 * panel itself keeps just widget references, and its count texts are rewritten when the
 * consumables tab opens and after a change to the item they show, vouchers excepted.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Stage.Battle;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The battle's store: timed boosts, automatic throwing and repair, consumables and gold for gems, boost passes or
/// rewarded adverts, and the opening of equipment boxes. Every sale is a question first; the balance is checked when
/// the player answers, and what the question showed is what is charged. It stays in the battle scene, opening and
/// closing with its tween, and the world registry holds it meanwhile.
/// </summary>
public class StorePanel : TweenedPanel
{
    /// <summary>
    /// Passed to analytics as the first argument of Select_Content, next to the item's id; the
    /// player doesn't see them.
    /// </summary>
    const string utilContent = "store_util", consumeContent = "store_consume", goldContent = "store_gold";

    public Toggle? utilToggle;
    public Toggle? consumeToggle;
    public Toggle? goldToggle;
    public RectTransform? utilScrollView;
    public RectTransform? consumeScrollView;
    public RectTransform? goldScrollView;
    /// <summary>
    /// ShowTab writes all four when the consumables tab opens. A voucher spent on a boost shows in
    /// the first one at the next such opening, while the other three are also rewritten after a
    /// purchase.
    /// </summary>
    public Text? boostVoucherText;
    public Text? grenadeText;
    public Text? searchPeriodDownText;
    public Text? equipmentBoxText;

    protected override void Awake()
    {
        base.Awake();
        WorldRegistry.Inst.StorePanel = this;
        // The rows are measured once, here, so items added to a row later would not widen it.
        FitScrollContent(utilScrollView);
        FitScrollContent(consumeScrollView);
        FitScrollContent(goldScrollView);
    }

    protected override void OnDestroy()
    {
        // Clears the slot only while it still holds this panel, so another one registered since is
        // kept.
        if (WorldRegistry.Inst.StorePanel == this) WorldRegistry.Inst.StorePanel = null;
    }

    protected override bool standsInScene => true;

    public bool IsOpened() => IsOpen;

    /// <summary>A tab's row is as wide as its first item times the items, with the layout's padding and one spacing.</summary>
    static void FitScrollContent(RectTransform? row)
    {
        // An empty row has no first item to measure and keeps its width.
        if (row == null || row.childCount == 0) return;
        if (row.GetChild(0) is RectTransform first) ListLayout.SetRowWidth(row, first.sizeDelta.x, row.childCount);
    }

    /// <summary>
    /// The argument is unused, since ShowTab reads the toggle's own state.
    /// </summary>
    public void OnChangedUtilToggle(bool on) => ShowTab(utilToggle, utilScrollView, false);

    public void OnChangedConsumeToggle(bool on) => ShowTab(consumeToggle, consumeScrollView, true);

    public void OnChangedGoldToggle(bool on) => ShowTab(goldToggle, goldScrollView, false);

    void ShowTab(Toggle? tab, RectTransform? row, bool counts)
    {
        // A toggle also reports being switched off; that call ends here, so changing tabs shows
        // one page and clicks once.
        if (tab == null || !tab.isOn) return;
        // All pages are hidden first, so the order in which the toggles report doesn't matter.
        HideAllPages();
        Page(row)?.SetActive(true);
        PanelSounds.Click();
        if (!counts) return;
        PanelBoxes.SetText(boostVoucherText, NameTexts.GetBoostVoucherCountDesc());
        PanelBoxes.SetText(grenadeText, NameTexts.GetGrenadeCountDesc());
        PanelBoxes.SetText(searchPeriodDownText, NameTexts.GetSearchPeriodDownCountDesc());
        PanelBoxes.SetText(equipmentBoxText, NameTexts.GetEquipmentBoxCountDesc());
    }

    void HideAllPages()
    {
        Page(utilScrollView)?.SetActive(false);
        Page(consumeScrollView)?.SetActive(false);
        Page(goldScrollView)?.SetActive(false);
    }

    // A tab's page is its row's grandparent.
    static GameObject? Page(RectTransform? row) => row?.parent?.parent?.gameObject;

    // ---- boosts ----

    public void OnClickedExpBoostBtn() => AskBoost(MessageTexts.expBoostBuy, BoostType.Exp);

    public void OnClickedRewardBoostBtn() => AskBoost(MessageTexts.rewardBoostBuy, BoostType.Reward);

    /// <summary>
    /// Asks whether to pay with an advert or a voucher. A choice that is neither falls through the
    /// switch and changes nothing.
    /// </summary>
    void AskBoost(string question, BoostType boost)
    {
        PanelFactory.CreateBoxAdOrVoucher(PanelBoxes.Root, question, choice =>
        {
            switch (choice)
            {
                case AdOrVoucherChoice.Ad:
                    // The second advert service is tried only when the first gives no reward, and
                    // the failure message appears only when both give none. Just one branch can
                    // run, so the boost is granted once at most.
                    AdHelper.Instance.ShowRewardAd(rewarded =>
                    {
                        if (rewarded) GrantBoost(boost, true);
                        else VideoAdHelper.Instance.ShowRewardedAd(watched =>
                        {
                            if (watched) GrantBoost(boost, true);
                            else PanelBoxes.Message(MessageTexts.adFailed);
                        }, true);
                    });
                    break;
                case AdOrVoucherChoice.Voucher:
                    var data = GameData.Inst;
                    // Counted when the player answers, so a voucher used up while the box was open
                    // is noticed.
                    if (data.BoostVoucher <= 0)
                    {
                        PanelBoxes.Message(MessageTexts.voucherNotEnough);
                        return;
                    }
                    // The voucher is taken and the boost started before the save, so the record
                    // written holds both.
                    data.BoostVoucher -= 1;
                    GrantBoost(boost, false);
                    data.SaveAll(false);
                    break;
            }
        });
        // Stands outside the callback: the click belongs to the button, not to the answer.
        PanelSounds.Click();
    }

    /// <summary>
    /// How the boost was paid for reaches only the analytics; the boost itself is the same.
    /// Whatever isn't Exp is treated as the reward boost, so a further boost type would need its
    /// own branch.
    /// </summary>
    static void GrantBoost(BoostType boost, bool byAd)
    {
        var director = WorldRegistry.Inst.Director;
        if (boost == BoostType.Exp)
        {
            director?.StartExpBoost();
            AnalyticsHelper.ExpBoost_Use(byAd);
            AnalyticsHelper.Select_Content(utilContent, "exp_boost");
        }
        else
        {
            director?.StartRewardBoost();
            AnalyticsHelper.RewardBoost_Use(byAd);
            AnalyticsHelper.Select_Content(utilContent, "reward_boost");
        }
    }

    // ---- automatic throwing and repair ----

    public void OnClickedAutoThrowBtn() => AskPeriods(MessageTexts.autoThrowBuy, CostTable.autoThrowGemCost, SpendType.AutoThrow, "auto_throw");

    public void OnClickedAutoRepairBtn() => AskPeriods(MessageTexts.autoRepairBuy, CostTable.autoRepairGemCost, SpendType.AutoRepair, "auto_repair");

    /// <summary>
    /// Sells one or three periods. The price is for a single period, and the reason also decides
    /// which feature is started.
    /// </summary>
    void AskPeriods(string question, int price, SpendType reason, string itemId)
    {
        PanelFactory.CreateBoxOneThree(PanelBoxes.Root, PanelBoxes.Format(question, PanelBoxes.N0(price)), true, choice =>
        {
            // Closing the box without choosing counts as zero periods and ends the sale.
            int periods = choice switch { OneThreeChoice.One => 1, OneThreeChoice.Three => 3, _ => 0 };
            if (periods == 0) return;
            var data = GameData.Inst;
            // The whole sum must be there: at a price of 10, three periods need 30 gems, and a
            // player with 25 gets the message and not two periods.
            if (data.Gem < price * periods)
            {
                PanelBoxes.Message(MessageTexts.gemNotEnough);
                return;
            }
            var director = WorldRegistry.Inst.Director;
            // Three periods are three separate calls to the director, not one call with a length.
            for (int i = 0; i < periods; i++)
            {
                if (reason == SpendType.AutoThrow) director?.StartAutoThrow();
                else director?.StartAutoRepair();
            }
            // The same product as in the check above, so the balance can't fall below zero through
            // this charge.
            data.SpendGem(price * periods, reason);
            AnalyticsHelper.Select_Content(utilContent, itemId);
            data.SaveAll(false);
        });
        PanelSounds.Click();
    }

    // ---- gold ----

    public void OnClickedGoldSet1Btn() => OnGoldSet(GradeType.D);
    /// <summary>
    /// The five buttons run from grade D up to S, and BuyGold derives the set's number from the
    /// grade.
    /// </summary>
    public void OnClickedGoldSet2Btn() => OnGoldSet(GradeType.C);
    public void OnClickedGoldSet3Btn() => OnGoldSet(GradeType.B);
    public void OnClickedGoldSet4Btn() => OnGoldSet(GradeType.A);
    public void OnClickedGoldSet5Btn() => OnGoldSet(GradeType.S);

    void OnGoldSet(GradeType grade)
    {
        BuyGold(grade);
        PanelSounds.Click();
    }

    /// <summary>
    /// Asks and sells without a click sound, which OnGoldSet adds for the buttons.
    /// </summary>
    public void BuyGold(GradeType grade)
    {
        // Cost and gold are both fixed before the question and captured by the callback, so the
        // player gets the amounts that were shown.
        int cost = CostTable.GetGoldBuyGemCost(grade);
        int gold = GameBalance.GetGoldSetValue(grade);
        PanelBoxes.YesNo(PanelBoxes.Format(MessageTexts.goldBuy, PanelBoxes.N0(cost), PanelBoxes.N0(gold)), yes =>
        {
            if (!yes) return;
            var data = GameData.Inst;
            if (data.Gem < cost)
            {
                PanelBoxes.Message(MessageTexts.gemNotEnough);
                return;
            }
            // Counts on GradeType starting with D at 0 and rising by one: A, at 3, is then sent as
            // gold_set_4.
            AnalyticsHelper.Select_Content(goldContent, "gold_set_" + ((int)grade + 1).ToString(CultureInfo.InvariantCulture));
            // Relies on the gold sets standing in a row in SpendType, in the order of the grades;
            // A gives GoldSet1 + 3. Reordering either enum would book purchases under the wrong
            // set.
            data.SpendGem(cost, SpendType.GoldSet1 + (int)grade);
            data.GainGold(gold);
            data.SaveAll(false);
        });
    }

    // ---- consumables ----

    public void OnClickedGrenadeBtn() => AskConsumable(MessageTexts.grenadeBuy, CostTable.grenadeGemCost, SpendType.Grenade, "grenade");

    public void OnClickedSearchPeriodDownBtn() =>
        AskConsumable(MessageTexts.searchPeriodDownBuy, CostTable.searchPeriodDownGemCost, SpendType.SearchTicket, "search_ticket");

    public void OnClickedEquipmentBoxBuyBtn() =>
        AskConsumable(MessageTexts.equipmentBoxBuy, CostTable.equipmentBoxGemCost, SpendType.EquipmentBox, "equipment_box");

    /// <summary>
    /// Sells one pack of a consumable. The reason is used twice, to book the gems and to pick what
    /// is delivered.
    /// </summary>
    void AskConsumable(string question, int price, SpendType reason, string itemId)
    {
        PanelBoxes.YesNo(PanelBoxes.Format(question, PanelBoxes.N0(price)), yes =>
        {
            if (!yes) return;
            var data = GameData.Inst;
            if (data.Gem < price)
            {
                PanelBoxes.Message(MessageTexts.gemNotEnough);
                return;
            }
            // Payment and delivery are both done in memory before the single save below, so
            // neither is stored without the other.
            data.SpendGem(price, reason);
            switch (reason)
            {
                case SpendType.Grenade:
                    // One purchase may bring several pieces; the count comes from GameBalance, and
                    // the text is rewritten since this tab shows it.
                    data.Grenade += GameBalance.GetGrenadeCountPerBuy();
                    PanelBoxes.SetText(grenadeText, NameTexts.GetGrenadeCountDesc());
                    break;
                case SpendType.SearchTicket:
                    data.SearchPeriodDown += GameBalance.GetSearchPeriodDownCountPerBuy();
                    PanelBoxes.SetText(searchPeriodDownText, NameTexts.GetSearchPeriodDownCountDesc());
                    break;
                // Any other reason delivers equipment boxes, so a new consumable needs a case of
                // its own above.
                default:
                    data.EquipmentBox += GameBalance.GetEquipmentBoxCountPerBuy();
                    PanelBoxes.SetText(equipmentBoxText, NameTexts.GetEquipmentBoxCountDesc());
                    break;
            }
            AnalyticsHelper.Select_Content(consumeContent, itemId);
            data.SaveAll(false);
        });
        PanelSounds.Click();
    }

    /// <summary>Opens one or three boxes at the stage level the question showed, even if the level moved on meanwhile.</summary>
    public void OnClickedEquipmentBoxUseBtn()
    {
        // Captured by the callback, so the pieces and the analytics below use this level, not the
        // one at the time of the answer.
        int stageLevel = GameData.Inst.BaneLevel;
        PanelFactory.CreateBoxOneThree(PanelBoxes.Root, PanelBoxes.Format(MessageTexts.equipmentBoxUse, stageLevel.ToString(CultureInfo.InvariantCulture)),
            false, choice =>
            {
                int boxes = choice switch { OneThreeChoice.One => 1, OneThreeChoice.Three => 3, _ => 0 };
                if (boxes == 0) return;
                var data = GameData.Inst;
                // No partial opening: with two boxes left, choosing three opens none.
                if (data.EquipmentBox < boxes)
                {
                    PanelBoxes.Message(MessageTexts.equipmentBoxUseFail);
                    return;
                }
                var found = new List<Equipment>(boxes);
                for (int i = 0; i < boxes; i++)
                {
                    // Each box gets its own request object, alike in level, gauge and box flag.
                    var args = new EquipmentCreateInfo { level = stageLevel, optionGauge = 1f, isByBox = true };
                    // The type test also drops a null result, so the list holds only pieces that
                    // were really made.
                    if (UserEventDispatcher.Execute(UserEventType.AddRandomEquipment, args) is Equipment piece) found.Add(piece);
                }
                PanelFactory.CreateEquipmentBoxResult(PanelBoxes.Root, found);
                // Only boxes that gave a piece are used up: if three are opened and two pieces
                // come out, two are taken and one remains.
                data.EquipmentBox -= found.Count;
                PanelBoxes.SetText(equipmentBoxText, NameTexts.GetEquipmentBoxCountDesc());
                // One event per box used up, not one for the whole opening.
                for (int i = 0; i < found.Count; i++) AnalyticsHelper.EquipmentBox_Use(stageLevel);
                data.SaveAll(false);
            });
        PanelSounds.Click();
    }

    // ---- information ----

    public void OnInfoBoostVoucher() => Info(MessageTexts.infoBoostVoucher);
    public void OnInfoGrenade() => Info(MessageTexts.infoGrenade);
    public void OnInfoSearchPeriodDown() => Info(MessageTexts.infoSearchPeriodDown);
    public void OnInfoEquipmentBox() => Info(MessageTexts.infoEquipmentBox);

    /// <summary>
    /// Shared by the information buttons, which explain an item without asking or charging
    /// anything.
    /// </summary>
    static void Info(string text)
    {
        PanelBoxes.Message(text);
        PanelSounds.Click();
    }
}
