/*
 * Checks the mission list: which state a row shows, how the list is laid out and scrolled, and how
 * a reward is paid and saved. BaneLevel and MissionDoneList in GameData decide the states, so a
 * test sets them before it creates the panel. Items and ItemFor then fetch the rows and State
 * turns their active marks into a word to compare. Claims go through a row's reward handler, by
 * click or by direct call, and are checked against the counters and the reloaded save.
 */
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Tests.Data;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class MissionPanelTests : PanelFixture
{
    /// <summary>
    /// The rows are collected from the scroll view in hierarchy order, which the order and position
    /// checks below depend on.
    /// </summary>
    static List<MissionItem> Items(MissionPanel panel)
    {
        var items = new List<MissionItem>();
        panel.scrollView!.gameObject.GetComponentsInChildren(items);
        return items;
    }

    /// <summary>
    /// The lock is asked first and so wins over the done mark: a mission recorded as done but above
    /// the stage level still reads as locked.
    /// </summary>
    static string State(MissionItem item) =>
        item.lockGo!.activeSelf ? "locked" : item.doneGo!.activeSelf ? "done" : item.rewardGo!.activeSelf ? "claimable" : "none";

    /// <summary>
    /// Single throws when the row is missing or listed twice, so each lookup also guards against
    /// duplicates.
    /// </summary>
    static MissionItem ItemFor(MissionPanel panel, int condition) => Items(panel).Single(i => i.mission!.stageClearCondition == condition);

    /// <summary>
    /// The level must be past the condition and not merely equal to it: at 10 the mission for 10 is
    /// locked, at 11 claimable. The last row has it done at level 1, where it is locked all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(10, new int[0], 10, "locked")]
    [InlineData(11, new int[0], 10, "claimable")]
    [InlineData(11, new[] { 10 }, 10, "done")]
    [InlineData(25, new int[0], 20, "claimable")]
    [InlineData(25, new int[0], 30, "locked")]
    [InlineData(1, new[] { 10 }, 10, "locked")]
    public void A_mission_is_locked_until_the_stage_level_is_past_its_stage_then_claimable_then_done(
        int stageLevel, int[] done, int condition, string state)
    {
        GameData.Inst.BaneLevel = stageLevel;
        foreach (int d in done) GameData.Inst.AddMissionDone(d);
        var panel = PanelFactory.CreateMissionPanel(rootPanel)!;

        Assert.Equal(state, State(ItemFor(panel, condition)));
        Assert.Equal(state == "claimable", ItemFor(panel, condition).IsRewardGainable());
    }

    [Fact]
    public void Every_mission_is_listed_in_order_with_its_title_and_rewards()
    {
        // The language is set before the panel is created, as the titles are written while it is
        // being filled.
        CurrentLanguage.type = LanguageType.Eng;
        var panel = PanelFactory.CreateMissionPanel(rootPanel)!;
        var items = Items(panel);
        var missions = GameBalance.GetMissions();

        Assert.Equal(missions.Select(m => m.stageClearCondition), items.Select(i => i.mission!.stageClearCondition));
        Assert.Equal("Stage\r\n20\r\nClear", items[1].title!.text);
        var rewards = new List<MissionRewardItem>();
        items[1].scrollView!.gameObject.GetComponentsInChildren(rewards);
        // Stage 20 pays 10,000 gold, 3 grenades and 1 SearchPeriodDown, in that order; the marks
        // checked next show that each count stands beside its own icon.
        Assert.Equal(["10,000", "3", "1"], rewards.Select(r => r.countText!.text));
        Assert.True(rewards[0].goldGo!.activeSelf);
        Assert.False(rewards[0].gemGo!.activeSelf);
        Assert.True(rewards[1].grenadeGo!.activeSelf);
        Assert.True(rewards[2].searchPeriodDownGo!.activeSelf);
        // The row's width counts the spacing once, however many rewards stand in it.
        var row = items[1].scrollView!.gameObject.GetComponent<HorizontalLayoutGroup>()!;
        float width = ((RectTransform)rewards[0].transform).rect.width;
        Assert.Equal(row.padding.left + row.spacing + width * 3, items[1].scrollView!.rect.width, 3);
    }

    /// <summary>
    /// The last value is the row's index from zero. At level 35 with 10 done, rows 1 and 2 (stages
    /// 20 and 30) are claimable and the newest is 2; with nothing to claim it is 0, the top.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0], 0)]
    [InlineData(35, new[] { 10 }, 2)]
    [InlineData(35, new[] { 10, 20, 30 }, 0)]
    [InlineData(9999, new int[0], 51)]
    public void The_list_holds_every_mission_and_opens_near_the_newest_claimable_one(int stageLevel, int[] done, int lastClaimable)
    {
        GameData.Inst.BaneLevel = stageLevel;
        foreach (int d in done) GameData.Inst.AddMissionDone(d);
        var panel = PanelFactory.CreateMissionPanel(rootPanel)!;
        // One frame passes before the sizes and the scroll position are read.
        ui.Step();

        var layout = panel.scrollView!.gameObject.GetComponent<VerticalLayoutGroup>()!;
        float item = ((RectTransform)panel.scrollView.GetChild(0)).rect.height;
        // The spacing is counted for each of the 52 rows, the last one included.
        Assert.Equal(layout.padding.top + (item + layout.spacing) * 52, panel.scrollView.rect.height, 2);
        // The position is 1 at the top and falls by 1/52 a row: index 2 gives about 0.962, and
        // index 51 about 0.019, so even the last row does not bring it to 0.
        Assert.Equal(1f - lastClaimable / 52f, panel.scrollRect!.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_reward_is_paid_once_and_saved_with_the_mission_done_at_once()
    {
        // Gives the test its own settings store, which Restart later reads back as a new start of
        // the game would.
        using var saved = new TempSettings(freshServices: false);
        var data = GameData.Inst;
        data.Load(null);
        data.BaneLevel = 11;
        var before = (data.Gem, data.BoostVoucher, data.EquipmentBox);
        // The mission for stage 10 pays 10 gems, 1 voucher and 1 equipment box, added to whatever
        // the data began with.
        var after = (before.Gem + 10, before.BoostVoucher + 1, before.EquipmentBox + 1);
        var panel = PanelFactory.CreateMissionPanel(rootPanel)!;
        WaitForTween();

        ui.Click("MissionPanel/RewardButton");
        Assert.Equal(after, (data.Gem, data.BoostVoucher, data.EquipmentBox));
        Assert.Equal("done", State(ItemFor(panel, 10)));
        Assert.Equal(1, Sounds().Count(s => s == "click"));
        Assert.Equal(1, display.optionBtnHighlightResets);

        // However the press comes again, it pays nothing more.
        ItemFor(panel, 10).OnClickedRewardBtn();
        Assert.Equal(after, (data.Gem, data.BoostVoucher, data.EquipmentBox));

        // What is on the disk is the claim and its reward together, as if the game stopped here.
        data = saved.Restart();
        // The data variable now holds what was loaded from the store, so these checks read the
        // saved state and not the objects the claim changed.
        Assert.Equal([10], data.MissionDoneList);
        Assert.Equal(after, (data.Gem, data.BoostVoucher, data.EquipmentBox));
        Assert.Equal(11, data.BaneLevel);
        // The old panel was filled before the restart, so a new one is needed to show that the
        // reloaded data alone marks the mission as done.
        panel.OnClickedCloseBtn();
        panel = PanelFactory.CreateMissionPanel(rootPanel)!;
        Assert.Equal("done", State(ItemFor(panel, 10)));
    }

    [Fact]
    public void Taking_a_reward_with_the_settings_open_refreshes_its_mission_button()
    {
        GameData.Inst.BaneLevel = 11;
        display.missionDoneNotice = true;
        var settings = PanelFactory.CreateOptionPanel(mainPanel)!;
        settings.OpenCloseAnimation();
        var panel = PanelFactory.CreateMissionPanel(rootPanel)!;
        WaitForTween();

        // The notice is switched off before the claim, but the button was coloured while it was
        // on. Its colour can only become normal if taking the reward refreshes the open settings.
        display.missionDoneNotice = false;
        ItemFor(panel, 10).OnClickedRewardBtn();
        Assert.Equal(settings.normalTextColor, settings.missionBtnText!.color);
    }

    /// <summary>
    /// Each row expects the count in one counter and zero in the others, so a reward paid to the
    /// wrong kind fails. The value 6 has no counter here and must pay nothing without throwing.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 10000, 10000, 0, 0, 0, 0, 0)]
    [InlineData(RewardType.Gem, 12, 0, 12, 0, 0, 0, 0)]
    [InlineData(RewardType.Voucher, 3, 0, 0, 3, 0, 0, 0)]
    [InlineData(RewardType.EquipmentBox, 2, 0, 0, 0, 2, 0, 0)]
    [InlineData(RewardType.Grenade, 5, 0, 0, 0, 0, 5, 0)]
    [InlineData(RewardType.SearchPeriodDown, 4, 0, 0, 0, 0, 0, 4)]
    [InlineData((RewardType)6, 9, 0, 0, 0, 0, 0, 0)]
    public void A_reward_goes_to_the_counter_of_its_kind(RewardType type, int count, int gold, int gem, int voucher, int box, int grenade, int ticket)
    {
        MissionItem.GainReward(type, count);
        var d = GameData.Inst;
        Assert.Equal((gold, gem, voucher, box, grenade, ticket), (d.Gold, d.Gem, d.BoostVoucher, d.EquipmentBox, d.Grenade, d.SearchPeriodDown));
    }

    [Fact]
    public void A_panel_taken_again_from_the_pool_lists_each_mission_once_one_under_another_in_the_new_language()
    {
        var panel = PanelFactory.CreateMissionPanel(rootPanel)!;
        WaitForTween();
        ui.Click("MissionPanel/CloseButton");
        // Closing has to give back the rows along with the panel; a row left spawned would keep
        // this count above 0.
        Assert.Equal(0, Pool.Current.SpawnedCount);

        CurrentLanguage.type = LanguageType.Eng;
        panel = PanelFactory.CreateMissionPanel(rootPanel)!;
        ui.Step();
        var items = Items(panel);
        Assert.Equal(52, items.Count);
        var tops = items.Select(i => ((RectTransform)i.transform).anchoredPosition.y).ToList();
        // Positions fall going down the list, so descending order means top to bottom. Sorting
        // would accept rows at the same height, which is why the distinct count is checked as
        // well.
        Assert.Equal(tops.OrderByDescending(y => y), tops);
        Assert.Equal(52, tops.Distinct().Count());
        // Pooled labels may still hold the earlier language, so both a row's text and the panel's
        // own must be written anew on reuse.
        Assert.Equal("Locked", items[0].lockText!.text);
        Assert.Equal("Close", panel.closeBtnText!.text);
    }
}
