/*
 * Drives the store panel through its button handlers and the boxes they open, then checks
 * GameData, WorldRegistry or the message on screen. The tests that spend gems call Purse(gold,
 * gems) before Store(), which creates the panel and waits for its opening tween. From there each
 * purchase takes two steps: a handler raises a question, and ui.Click answers it by the path of a
 * button.
 */
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Ads;
using Game.Stage.Registry;
using Game.UI.Panels;
using Engine.UI;

namespace Game.Tests.UI;

public sealed class StorePanelTests : WarehouseFixture
{
    /// <summary>A rewarded advert that is always ready and pays its reward as soon as it is shown.</summary>
    sealed class WatchedAdverts : IAdBackend, IRewardedAdvert
    {
        public bool isLoaded => true;
        public event Action? closed;
        public event Action? rewarded;
        public void Initialize(string appId) { }
        public IInterstitialAdvert? CreateInterstitial(string unitId) => null;
        public IRewardedAdvert? rewardedAdvert => this;
        public void Load(string unitId) { }
        public void Show()
        {
            // The reward is raised before the close, both inside Show, so a caller has to
            // subscribe to these events before it calls Show.
            rewarded?.Invoke();
            closed?.Invoke();
        }
    }

    StorePanel Store()
    {
        var store = PanelFactory.CreateStorePanel(mainPanel, LanguageType.Kor)!;
        store.OpenCloseAnimation();
        WaitForTween();
        return store;
    }

    [Fact]
    public void Equipment_boxes_bought_with_gems_open_at_the_level_the_question_showed()
    {
        var data = GameData.Inst;
        data.BaneLevel = 7;
        // The purse holds exactly the price, so success leaves 0 gems and three boxes.
        Purse(0, CostTable.equipmentBoxGemCost);
        var store = Store();
        store.OnClickedEquipmentBoxBuyBtn();
        ui.Click("BoxOx/OButton");
        Assert.Equal((0, 3), (data.Gem, data.EquipmentBox));

        store.OnClickedEquipmentBoxUseBtn();
        // The level rises from 7 to 9 while the question is open; the pieces must still come out
        // at 7, the level when it was asked.
        data.BaneLevel = 9;
        ui.Click("BoxOneThree/ThreeButton");
        Assert.Equal(0, data.EquipmentBox);
        var pieces = WorldRegistry.Inst.GetEquipments();
        Assert.Equal(3, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(7, piece.Level));
        Assert.Equal(3, data.EquipmentInfos.Count);
        WaitForTween();
        Assert.True(ui.Exists("EquipmentBoxResult/Panel/Slot3"));

        // All three boxes are used up, so even opening one must fail with a message and leave the
        // piece count at 3.
        store.OnClickedEquipmentBoxUseBtn();
        ui.Click("BoxOneThree/OneButton");
        Assert.Equal(MessageTexts.equipmentBoxUseFail, ui.Find<Text>("BoxMessage/DescText").text);
        Assert.Equal(3, WorldRegistry.Inst.GetEquipments().Count);
    }

    [Fact]
    public void A_boost_is_paid_with_a_voucher_or_an_advert_and_refused_without_either()
    {
        var data = GameData.Inst;
        var store = Store();
        store.OnClickedExpBoostBtn();
        ui.Click("BoxAdOrVoucher/VoucherButton");
        Assert.Equal(MessageTexts.voucherNotEnough, ui.Find<Text>("BoxMessage/DescText").text);
        Assert.Equal(0f, data.RemainExpBoostSeconds);

        data.BoostVoucher = 1;
        store.OnClickedExpBoostBtn();
        ui.Click("BoxAdOrVoucher/VoucherButton");
        Assert.Equal((0, GameBalance.expBoostDuration), (data.BoostVoucher, data.RemainExpBoostSeconds));

        // The voucher went to the previous boost, so only the advert can pay here. Its reward
        // arrives during the click, which is why no wait is needed.
        AdHelper.Use(new WatchedAdverts());
        store.OnClickedRewardBoostBtn();
        ui.Click("BoxAdOrVoucher/AdButton");
        Assert.Equal(GameBalance.rewardBoostDuration, data.RemainRewardBoostSeconds);
    }

    /// <summary>
    /// 60 gems buy three periods at 20 each, 3600 seconds in all. With 59 the purchase is refused
    /// whole: no gem is spent and no shorter time is granted, though two periods would be
    /// affordable.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 3600f)]
    [InlineData(59, 59, 0f)]
    public void Three_periods_of_auto_throw_cost_three_prices_or_nothing(int gems, int left, float seconds)
    {
        Purse(0, gems);
        var store = Store();
        store.OnClickedAutoThrowBtn();
        ui.Click("BoxOneThree/ThreeButton");
        Assert.Equal((left, seconds), (GameData.Inst.Gem, GameData.Inst.RemainAutoThrowSeconds));
    }

    [Fact]
    public void Gold_set_S_costs_400_gems_for_829440_gold()
    {
        Purse(0, 400);
        // The question must quote the same amount that the confirmed purchase then pays out.
        Store().OnClickedGoldSet5Btn();
        Assert.Contains("829,440", ui.Find<Text>("BoxOx/DescText").text);
        ui.Click("BoxOx/OButton");
        Assert.Equal((0, 829_440), (GameData.Inst.Gem, GameData.Inst.Gold));
    }
}
