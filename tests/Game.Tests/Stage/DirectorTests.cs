/*
 * Checks the stage director in a running stage: the spawn plan and its timing, the boost timers,
 * the switch that turns shadows off, and the automatic repair. Most tests enter through the title
 * screen, advance the game by frames with the stepping helpers from StageRun, and then read the
 * director, the registry or the stored data. Time moves only through these steps, so the frame
 * counts are the durations being tested.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Flow;

namespace Game.Tests.Stage;

public sealed class DirectorTests : StageRun
{
    /// <summary>
    /// The index is the merge level. Each merge lowers the total by 4, so 51 needs one (46 + 1 =
    /// 47) and 100 needs 13 (35 + 13 = 48, as 12 would leave 52). 400 merges completely into 80 of
    /// level one, and 8 merges there leave 40 + 8.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 4 })]
    [InlineData(50, new[] { 50 })]
    [InlineData(51, new[] { 46, 1 })]
    [InlineData(100, new[] { 35, 13 })]
    [InlineData(400, new[] { 0, 40, 8 })]
    public void The_plan_merges_five_into_one_of_the_next_level_while_more_than_fifty_are_planned(int count, int[] expected)
    {
        var plan = Director.GetMergedBaneCounts(count);
        Assert.Equal(Director.mergeLevelCount, plan.Count);
        // The plan has an entry for each level, so the expected counts are padded with zeros.
        Assert.Equal(expected.Concat(Enumerable.Repeat(0, Director.mergeLevelCount - expected.Length)), plan);
    }

    [Fact]
    public void Infectors_spawn_one_every_seventy_milliseconds_and_a_stage_played_again_spawns_the_same_ones()
    {
        OpenTitle().OnClickedStartBtn();
        var times = new List<float>();
        // The condition also does the recording: it runs after each step and notes the time when
        // the number of infectors has grown.
        StepUntil(() =>
        {
            if (Registry.Director is not { } d || !d.IsStageRunning()) return false;
            if (Registry.GetBanes().Count > times.Count) times.Add(Time.time);
            return times.Count == d.GetBaneMaxCount();
        }, 20f, 0.005f);
        // Steps of 0.005 seconds can shift a spawn by up to one step, so the tolerance is slightly
        // wider than that.
        for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], Director.baneSpawnInterval - 0.006f, Director.baneSpawnInterval + 0.006f);
        var first = Spawned();

        // A failure plays the level's first round again.
        Commander.TakeDamage(null, Commander.Hp, false);
        // The first load came from the title, so the second one is the replay after the failure.
        StepUntil(() => loadedScenes.Count == 2, Director.stageFailFadeSeconds + 5f);
        WaitForStage();
        Assert.Equal(first, Spawned());
    }

    /// <summary>
    /// Reduces each infector to plain values, because the replay creates new objects and only their
    /// plan can be equal.
    /// </summary>
    static List<(BaneType, string, BaneBehaviourType, int, int)> Spawned() =>
        Registry.GetBanes().Select(b => b.baneInfo!).Select(i => (i.type, i.prefabName, i.behaviourType, i.spawnAreaIndex, i.mergeLevel)).ToList();

    [Fact]
    public void Boosts_count_down_in_game_time_and_stand_still_while_the_game_is_paused()
    {
        StartFromTitle();
        var director = Director;
        Assert.True(director.GetRemainRewardBoostSeconds() >= Director.leastBoostSeconds);
        Assert.True(director.GetRemainExpBoostSeconds() >= Director.leastBoostSeconds);
        director.StartAutoThrow();
        director.StartBreakGoldUp(10f);
        Assert.Equal(GameBalance.autoThrowDuration, director.GetRemainAutoThrowSeconds());

        // One frame beyond three seconds, so rounding cannot hold back the third tick. The loss is
        // exactly 3, not 3 and a sixtieth, as the timers move in whole seconds.
        Step(3 * 60 + 1);
        Assert.Equal(GameBalance.autoThrowDuration - 3f, director.GetRemainAutoThrowSeconds());
        Assert.Equal(7f, director.GetRemainBreakGoldUpSeconds());

        Time.timeScale = 0f;
        Step(120);
        Time.timeScale = 1f;
        Assert.Equal(7f, director.GetRemainBreakGoldUpSeconds());
        // Eight seconds against the 7 left: the timer stops at 0 and does not go negative.
        Step(8 * 60);
        Assert.Equal(0f, director.GetRemainBreakGoldUpSeconds());
    }

    [Fact]
    public void Sustained_low_frame_rates_switch_shadows_off_once_and_a_good_rate_starts_the_count_over()
    {
        StartFromTitle();
        Assert.True(Device.shadows);
        // Four low seconds, then a good one: the count starts again.
        Step(4 * 30 + 2, 1f / 30f);
        Step(3 * 60);
        Assert.True(Device.shadows);

        // Two seconds more than needed, so low checks go on after the switch and the single notice
        // shows that it is not repeated.
        Step((Director.lowFpsChecksToShadowOff + 2) * 30, 1f / 30f);
        Assert.False(Device.shadows);
        Assert.Equal(0, StoredSettings.GetInt(SettingKeys.shadow, SettingKeys.defaultShadow));
        Assert.Single(Notices(), MessageTexts.shadowOffByLowFps);
    }

    [Fact]
    public void The_automatic_repair_mends_every_worn_piece_the_corps_holds_when_the_gold_covers_them()
    {
        StartFromTitle();
        Director.EquipEquipmentToSoldiers();
        var worn = Registry.GetSoldiers().Select(s => s.GetHadEquipment()!).Where(e => !e.IsBasicEquipment()).ToList();
        // Without this, an empty list would pass the check on all pieces below.
        Assert.NotEmpty(worn);
        // Leaves each piece 10 below the durability at which the repair steps in.
        foreach (var piece in worn) piece.DownDurability(StoredEquipmentInfo.maxDurability - Director.autoRepairDurability + 10f);
        int cost = worn.Sum(p => p.GetRepairGoldCost());
        // Exactly the total price, so ending with 0 gold shows that each piece was paid for once.
        Data.SetGold(cost);
        Director.StartAutoRepair();

        Step((int)(Director.autoRepairCheckInterval * 60) + 2);
        Assert.All(worn, p => Assert.Equal(StoredEquipmentInfo.maxDurability, p.GetDurability()));
        Assert.Equal(0, Data.Gold);
    }
}
