/*
 * Drives the search panel, its result and the boss stage block by clicks and direct calls, then
 * checks both the texts shown and what GameData.Inst holds afterwards. The search tests open the
 * panel through OpenSearch, which fills the shared game data first, and most read its soldier list
 * through Rows. Several cases change the tutorial state or the search list only after the panel is
 * open, so the order of the set-up steps is part of what they test. WaitForTween comes before
 * checks on boxes and panels that animate. The last theory needs no panel and checks only how an
 * option's value is written.
 */
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class SearchScreenTests : RosterFixture
{
    /// <summary>
    /// Seeds the game data, then opens the panel on it. The commander is enlisted first, so it
    /// takes SoldierInfos[0] and the British soldiers of levels 3, 4 and 5 take indexes 1 to 3. A
    /// caller that needs another tutorial state must set it after this call, which sets
    /// TutoType.End.
    /// </summary>
    SearchPanel OpenSearch(int gold, int tickets, int stageLevel = 10)
    {
        var data = GameData.Inst;
        data.TutoType = TutoType.End;
        data.BaneLevel = stageLevel;
        data.GainGold(gold);
        data.SearchPeriodDown = tickets;
        Enlist(SoldierGroupType.US, commander: true);
        for (int i = 0; i < 3; i++) Enlist(SoldierGroupType.British, level: 3 + i);
        var panel = Part<SearchPanel>(PanelTemplatePaths.searchPanel);
        panel.ResetGoldPeriod();
        panel.OpenCloseAnimation();
        WaitForTween();
        return panel;
    }

    /// <summary>
    /// Reads the rows from the scroll view as they stand now, in child order. Call it again after a
    /// step that changes the list, because a list taken earlier does not follow it.
    /// </summary>
    List<SearchSoldierItem> Rows(SearchPanel panel)
    {
        var rows = new List<SearchSoldierItem>();
        for (int i = 0; i < panel.soldierScrollView!.childCount; i++) rows.Add(panel.soldierScrollView.GetChild(i).gameObject.GetComponent<SearchSoldierItem>()!);
        return rows;
    }

    /// <summary>
    /// Follows one search from registration to result. The test plays the part of the stage clears
    /// itself by lowering remainPeriod, so it needs no battle to run.
    /// </summary>
    [Fact]
    public void Registering_spends_the_budget_and_a_ticket_and_the_result_arrives_when_the_period_is_over()
    {
        var panel = OpenSearch(gold: 10000, tickets: 1);
        var rows = Rows(panel);
        Assert.Equal(3, rows.Count);
        rows[0].OnTouch();
        rows[2].OnTouch();
        // Row 2 is already on from the touch, and the repeated toggle must not count it twice: the
        // count stays 2.
        rows[2].OnChangedToggle(true);
        Assert.Equal(2, panel.GetInputSoldierCount());
        Assert.Equal("6,000", panel.goldCostText!.text);
        // The slider changes the budget as well as the period: the cost read 6,000 before, and the
        // registration below takes 1,200.
        panel.OnChangedPeriodSlider(0.3f);
        ui.Click("SearchPanel/PeriodDownToggle");
        Assert.Equal("1(3-5)", panel.periodText!.text);
        Assert.Equal("10", panel.equipmentLevelText!.text);

        ui.Click("SearchPanel/SearchButton");
        var data = GameData.Inst;
        Assert.Equal(10000 - 1200, data.Gold);
        Assert.Equal(0, data.SearchPeriodDown);
        Assert.False(panel.periodDownToggle!.isOn);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, StoredSettings.GetInt(SearchPanel.periodToggleKey, -1));
        var search = Assert.Single(data.SearchInfos);
        Assert.Equal(2, search.inputSoldiers.Length);
        // A new search starts with one stage more than its period, here 1 + 1 = 2. While
        // remainPeriod is above inputPeriod the search is still waiting for its first clear.
        Assert.Equal((1, 2, 10, 1f, true), (search.inputPeriod, search.remainPeriod, search.equipmentLevel, search.equipmentProb, search.isUsePeriodDown));
        Assert.Equal(0.2f, search.optionProb, 4);
        Assert.Contains(display.notices, n => n.text == MessageTexts.searchRegistDone);
        WaitForTween();

        // The list shows it waiting until the first clear, then the stages left; the soldiers sent are no longer offered.
        var row = panel.listScrollView!.GetChild(0).gameObject.GetComponent<SearchingItem>()!;
        Assert.Equal(LabelTexts.searchWaiting, row.remainPeriodText!.text);
        // Three soldiers were offered and two were sent, so one row is left.
        Assert.Single(Rows(panel));
        // From 2 to 1: remainPeriod no longer exceeds inputPeriod, so the row changes from the
        // waiting label to the number of stages left.
        search.remainPeriod--;
        panel.OnStageClear();
        Assert.Equal("1", row.remainPeriodText.text);

        // The clear that ends it shows what it found.
        search.remainPeriod--;
        data.RemoveSearchInfo(search);
        var result = PanelFactory.CreateSearchResult(rootPanel)!;
        // An empty equipment list is the case of a search that found nothing, which must switch on
        // the failure object.
        result.Set(search, new List<Game.Combat.Gear.Equipment>());
        WaitForTween();
        Assert.True(result.equipmentGetFailGo!.activeSelf);
        Assert.Equal(string.Format(LabelTexts.soldierCount, 2), result.searchingItemParant!.GetChild(0).gameObject.GetComponent<SearchingItem>()!.soldierCountText!.text);
        ui.Click("SearchResult/OkButton");
        Assert.Equal(1, display.searchResultsShown);
    }

    /// <summary>
    /// The budget of 500 exceeds the 100 gold in all four cases, so the expected message also fixes
    /// the order of the checks: too few soldiers and the tutorial are both reported ahead of the
    /// missing gold. The message is passed by name and looked up by reflection, since attribute
    /// arguments must be constants.
    /// </summary>
    [Theory]
    [InlineData(0, TutoType.End, 2, "searchFailBySoldierCount")]
    [InlineData(2, TutoType.End, 2, "searchFailByGoldCount")]
    [InlineData(2, TutoType.Stage, 2, "searchFailByTuto")]
    [InlineData(2, TutoType.BeforeSearch, 3, "searchFailByTuto")]
    public void A_registration_refused_changes_nothing(int soldiers, TutoType tutorial, int stageLevel, string message)
    {
        var panel = OpenSearch(gold: 100, tickets: 0, stageLevel: stageLevel);
        panel.SetInputGold(500);
        // Set only now because OpenSearch has put the tutorial at its end.
        GameData.Inst.TutoType = tutorial;
        panel.ResetSoldierInput();
        // All rows are switched off first, so the number selected is exactly the case's count,
        // whatever the reset chose.
        foreach (var row in Rows(panel)) row.toggle!.isOn = false;
        foreach (var row in Rows(panel).Take(soldiers)) row.ToggleOn();
        ui.Click("SearchPanel/SearchButton");
        WaitForTween();
        Assert.Equal(typeof(MessageTexts).GetProperty(message)!.GetValue(null), ui.Find<Text>("BoxMessage/DescText").text);
        Assert.Empty(GameData.Inst.SearchInfos);
        Assert.Equal(100, GameData.Inst.Gold);
    }

    [Fact]
    public void The_ticket_toggle_stays_off_without_a_ticket_and_the_choice_is_stored()
    {
        // The stored choice must be in place before the panel opens. With no ticket the panel then
        // has to come up with the toggle off and without a message; only the click below may bring
        // one.
        StoredSettings.SetInt(SearchPanel.periodToggleKey, 1);
        var panel = OpenSearch(gold: 0, tickets: 0);
        Assert.False(panel.periodDownToggle!.isOn);
        Assert.False(ui.Exists("BoxMessage"));
        ui.Click("SearchPanel/PeriodDownToggle");
        WaitForTween();
        Assert.False(panel.periodDownToggle.isOn);
        Assert.Equal(MessageTexts.searchPeriodDownFail, ui.Find<Text>("BoxMessage/DescText").text);
        Assert.Equal(0, StoredSettings.GetInt(SearchPanel.periodToggleKey, -1));
    }

    /// <summary>
    /// The confirmation box stays open while the search may end behind it. Confirming must refund
    /// only a search still in the list: 500 + 3000 = 3500 gold and one ticket, against 500 and none
    /// when it has already gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancel_gives_back_the_budget_and_ticket_of_a_search_still_running_only(bool finishedMeanwhile)
    {
        var panel = OpenSearch(gold: 500, tickets: 0);
        var search = new SearchInfo { inputSoldiers = [GameData.Inst.SoldierInfos[1].id], inputGold = 3000, inputPeriod = 3, remainPeriod = 2, isUsePeriodDown = true };
        GameData.Inst.AddSearchInfo(search);
        // The search was put straight into the data, so the panel has to be told to build its list
        // again.
        panel.ResetSearchingPanel();
        ui.Click("SearchPanel/ListTab");
        ui.Click("SearchingItem/CancelButton");
        WaitForTween();
        if (finishedMeanwhile)
        {
            GameData.Inst.RemoveSearchInfo(search);
            panel.ResetSearchingPanel();
        }
        ui.Click("BoxOx/OButton");
        WaitForTween();

        Assert.Empty(GameData.Inst.SearchInfos);
        Assert.Equal(finishedMeanwhile ? 500 : 3500, GameData.Inst.Gold);
        Assert.Equal(finishedMeanwhile ? 0 : 1, GameData.Inst.SearchPeriodDown);
        Assert.Equal(0, panel.listScrollView!.childCount);
        // Both paths remove the row, and neither may log that an object was already in the pool.
        Assert.DoesNotContain(log.Entries, e => e.Text.Contains("already in the pool"));
    }

    [Fact]
    public void A_cancel_during_the_tutorial_only_refuses()
    {
        var panel = OpenSearch(gold: 0, tickets: 0);
        GameData.Inst.AddSearchInfo(new SearchInfo { inputGold = 3000, inputPeriod = 1, remainPeriod = 2 });
        panel.ResetSearchingPanel();
        // Changed after the row exists, so the refusal has to come from the state at the moment of
        // the click.
        GameData.Inst.TutoType = TutoType.AfterSearch;
        panel.listScrollView!.GetChild(0).gameObject.GetComponent<SearchingItem>()!.OnClickedCancelBtn();
        WaitForTween();
        Assert.Equal(MessageTexts.searchCancelFailTuto, ui.Find<Text>("BoxMessage/DescText").text);
        Assert.Single(GameData.Inst.SearchInfos);
    }

    /// <summary>
    /// Starting is asked for twice, by the button and by a direct call. A single Fade shows that
    /// the second request was ignored, and the bane count must still be 40 afterwards.
    /// </summary>
    [Fact]
    public void The_boss_stage_starts_once_and_lists_its_options_before()
    {
        GameData.Inst.TutoType = TutoType.End;
        GameData.Inst.BaneLevel = 12;
        GameData.Inst.BaneCount = 40;
        var block = Part<BossStageChallenge>(PanelTemplatePaths.bossStageChallenge);
        Assert.True(block.autoToggle!.isOn);
        ui.Click("BossStageChallenge/ShowHideButton");
        Assert.True(block.IsShowing());
        Assert.Equal(Game.Combat.Banes.Options.BaneOptionFactory.GetOptionList(12).Count, block.optionContainer!.childCount);
        Assert.Equal("12 " + NameTexts.GetBossDifficultyName(), block.stageNumberText!.text);

        ui.Click("BossStageChallenge/StartButton");
        block.StartBossStage();
        ui.Step();
        Assert.True(GameData.Inst.isEliteStageChallenge);
        var fades = new List<Fade>();
        host.FindComponents(fades);
        Assert.Single(fades);
        Assert.Equal(40, GameData.Inst.BaneCount);
    }

    /// <summary>
    /// The tutorial state and the level must both match: BeforeSearch at level 1 starts, while
    /// BeforeSearch at level 2 or Stage at level 1 does not. A refusal must show a message and a
    /// start must show none.
    /// </summary>
    [Theory]
    [InlineData(TutoType.BeforeSearch, 1, true)]
    [InlineData(TutoType.BeforeSearch, 2, false)]
    [InlineData(TutoType.Stage, 1, false)]
    public void During_the_tutorial_the_boss_stage_starts_only_before_the_first_search_at_level_one(TutoType tutorial, int stageLevel, bool starts)
    {
        GameData.Inst.TutoType = tutorial;
        GameData.Inst.BaneLevel = stageLevel;
        var block = Part<BossStageChallenge>(PanelTemplatePaths.bossStageChallenge);
        block.Show();
        ui.Step();
        ui.Click("BossStageChallenge/StartButton");
        WaitForTween();
        Assert.Equal(starts, GameData.Inst.isEliteStageChallenge);
        Assert.Equal(!starts, ui.Exists("BoxMessage"));
    }

    /// <summary>
    /// Two searches give back 2000 + 1000 = 3000 gold but one ticket, as only the first used one.
    /// Nothing may start until the box is confirmed, and the confirming click takes effect at once,
    /// without a wait.
    /// </summary>
    [Fact]
    public void Starting_with_searches_under_way_asks_first_and_gives_their_budgets_back()
    {
        GameData.Inst.TutoType = TutoType.End;
        GameData.Inst.AddSearchInfo(new SearchInfo { inputGold = 2000, inputPeriod = 1, remainPeriod = 2, isUsePeriodDown = true });
        GameData.Inst.AddSearchInfo(new SearchInfo { inputGold = 1000, inputPeriod = 1, remainPeriod = 1 });
        var block = Part<BossStageChallenge>(PanelTemplatePaths.bossStageChallenge);
        block.Show();
        ui.Step();
        ui.Click("BossStageChallenge/StartButton");
        WaitForTween();
        Assert.False(GameData.Inst.isEliteStageChallenge);
        ui.Click("BoxOx/OButton");
        Assert.True(GameData.Inst.isEliteStageChallenge);
        Assert.Equal((3000, 1), (GameData.Inst.Gold, GameData.Inst.SearchPeriodDown));
        Assert.Empty(GameData.Inst.SearchInfos);
    }

    /// <summary>
    /// A whole number reads as a share for Hp (2 gives 200%) but as a grouped count for
    /// StageClearBouns (1500 gives 1,500). With a zero count the fraction is shown instead, 0.25 as
    /// 25%, and with both at zero the text is empty.
    /// </summary>
    [Theory]
    [InlineData(BaneOptionType.Hp, 2, 0f, "200%")]
    [InlineData(BaneOptionType.StageClearBouns, 1500, 0f, "1,500")]
    [InlineData(BaneOptionType.StageClearBouns, 0, 0.25f, "25%")]
    [InlineData(BaneOptionType.StageClearBouns, 0, 0f, "")]
    public void An_infector_options_value_reads_as_a_share_or_a_count(BaneOptionType type, int paramInt, float paramFloat, string shown)
    {
        // The factory sets up the option for level 1; both parameters are then overwritten, so the
        // expected text depends on the case alone.
        var option = Game.Combat.Banes.Options.BaneOptionFactory.CreateOption(type, 1)!;
        option.paramInt = paramInt;
        option.paramFloat = paramFloat;
        Assert.Equal(shown, BaneOptionItem.ValueText(option));
    }
}
