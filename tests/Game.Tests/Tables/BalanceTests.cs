/*
 * Pins the game's balance formulas and tables to literal expected values, so that a change in a
 * rate, a rounding rule or an order of steps shows up as a failed row. Most rows call a static
 * formula with a level and compare the result, with rows chosen where rounding to even, truncation
 * or a cap makes a difference. The searched equipment level also depends on the stage level in the
 * stored data, so that test sets up an in-memory store first.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Tables;

public sealed class BalanceTests : CleanGame
{
    [Fact]
    public void Single_precision_products_decide_the_halves()
    {
        // Each lands just above a half in single precision and just below it in double precision.
        Assert.Equal(53, BaneBalance.GetAttackPower(11, 1));                    // 350 × 0.15
        Assert.Equal(32, EquipmentTable.Inst.GetAttackPower(EquipmentType.Flame, 15));   // 45 × 0.7
        // RoundToInt takes an exact half to the even number, so 214.5 would give 214; 215 comes
        // out only because the single precision product lies above the half.
        Assert.Equal(215, Mathf.RoundToInt(SoldierBalance.GetHp(23) * SoldierBalance.healHpRateCompareToHp)); // 650 × 0.33
        EquipmentOptionBalance.GetHpOptionValue(4, out _, out int max);
        Assert.Equal(53, max);                                                  // 175 × 0.3
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(7, 7)]
    [InlineData(10, 8)]
    public void The_starting_infector_count_rounds_halves_to_even(int level, int count) =>
        Assert.Equal(count, GameBalance.GetBaneCountByBaneLevel(level));

    /// <summary>
    /// Health grows by 3.5 a merge: 100, 350, 1225. Attack grows by 1.5 and is rounded at each
    /// step: 15 gives 22.5, rounded to 22, and 22 gives 33. Rounding only at the end would give
    /// 33.75 and so 34.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100, 15)]
    [InlineData(1, 2, 350, 22)]
    [InlineData(1, 3, 1225, 33)]
    [InlineData(11, 1, 350, 53)]
    public void Merged_infectors_grow_by_rounded_steps(int level, int merge, int hp, int attack)
    {
        Assert.Equal(hp, BaneBalance.GetHp(level, merge));
        Assert.Equal(attack, BaneBalance.GetAttackPower(level, merge));
    }

    /// <summary>
    /// Merge 3 is two steps above merge 1, so the rate of 1.2 applies twice. The comparison is
    /// exact, without a tolerance.
    /// </summary>
    [Fact]
    public void Merged_infectors_move_faster_by_the_merge_rate() =>
        Assert.Equal(1.2f * 1.2f, BaneBalance.GetMoveSpeed(3));

    /// <summary>
    /// The attack values fit 10 plus 2.5 a level, cut off. Level 4 is the row that tells the rules
    /// apart: 17.5 is cut to 17 but would round to 18, while 12.5 and 32.5 give 12 and 32 either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 9)]
    [InlineData(2, 12, 11)]
    [InlineData(3, 15, 14)]
    [InlineData(4, 17, 16)]
    [InlineData(10, 32, 30)]
    public void Soldier_attack_power_is_truncated_and_the_clear_experience_rounded(int level, int attack, int clearExp)
    {
        Assert.Equal(attack, SoldierBalance.GetAttackPower(level));
        Assert.Equal(clearExp, GameBalance.GetStageClearExp(level));
    }

    [Theory]
    [InlineData(EquipmentType.Rocket, 1, 25)]
    [InlineData(EquipmentType.Pistol, 1, 6)]
    [InlineData(EquipmentType.Smg, 2, 11)]
    [InlineData(EquipmentType.Flame, 15, 32)]
    public void Weapon_attack_power_is_the_level_power_times_the_type_rate(EquipmentType type, int level, int power) =>
        Assert.Equal(power, EquipmentTable.Inst.GetAttackPower(type, level));

    /// <summary>
    /// The half base is paid in full at enchant 1, and each enchant level moves the cost by a tenth
    /// of it: 60 at level 1 becomes 54 at enchant 0 and 66 at enchant 2. The last row is 150 × 2.4
    /// = 360.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 54)]
    [InlineData(1, 1, 60)]
    [InlineData(1, 2, 66)]
    [InlineData(10, 15, 360)]
    public void Enchanting_costs_half_the_base_plus_a_tenth_per_level(int level, int enchant, int cost) =>
        Assert.Equal(cost, CostTable.GetEquipmentLevelUpGoldCost(level, enchant));

    /// <summary>
    /// Halves go to the even number in both directions: 62.5 becomes 62 and 87.5 becomes 88.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 62, 4)]
    [InlineData(2, 0, 75, 0)]
    [InlineData(3, 3, 88, 6)]
    public void Breaking_pays_rounded_half_gold_and_two_gems_a_special_option(int level, int specials, int gold, int gems)
    {
        CostTable.GetEquipmentBreakReward(level, 4, 1, specials, out int g, out int e);
        Assert.Equal((gold, gems), (g, e));
    }

    /// <summary>
    /// The cap is 5000 plus 1000 for each full ten levels, so level 125 gives 5000 + 12 × 1000 =
    /// 17000.
    /// </summary>
    [Theory]
    [InlineData(1, 5000)]
    [InlineData(9, 5000)]
    [InlineData(10, 6000)]
    [InlineData(19, 6000)]
    [InlineData(125, 17000)]
    public void The_search_gold_cap_rises_every_ten_levels(int level, int gold) =>
        Assert.Equal(gold, CostTable.GetSearchGoldCost(level));

    /// <summary>
    /// Grades outside the enum give zero in all three tables instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(GradeType.D, 10000, 40, 10)]
    [InlineData(GradeType.S, 829440, 2707, 400)]
    [InlineData((GradeType)5, 0, 0, 0)]
    [InlineData((GradeType)(-1), 0, 0, 0)]
    public void Store_packs_by_grade(GradeType grade, int gold, int gems, int gemCost) =>
        Assert.Equal((gold, gems, gemCost),
            (GameBalance.GetGoldSetValue(grade), GameBalance.GetGemSetValue(grade), CostTable.GetGoldBuyGemCost(grade)));

    [Fact]
    public void The_mission_table_has_52_missions_alternating_rewards_built_once()
    {
        var missions = GameBalance.GetMissions();
        // The second call must return the same list object, not an equal one built again.
        Assert.Same(missions, GameBalance.GetMissions());
        Assert.Equal(52, missions.Count);
        for (int i = 1; i < missions.Count; i++) Assert.True(missions[i].stageClearCondition > missions[i - 1].stageClearCondition);
        // These are the ends of the three stretches: steps of 10 up to 300 at index 29, steps of
        // 50 from 350 to 1000 at index 43, and steps of 500 from 1500 to 5000 at index 51.
        Assert.Equal((10, 300, 350, 1000, 1500, 5000),
            (missions[0].stageClearCondition, missions[29].stageClearCondition, missions[30].stageClearCondition,
             missions[43].stageClearCondition, missions[44].stageClearCondition, missions[51].stageClearCondition));
        // Even indexes carry the gem set and odd ones the gold set, as indexes 0 and 51 show; the
        // counts grow along the table.
        Assert.Equal([RewardType.Gem, RewardType.Voucher, RewardType.EquipmentBox], missions[0].rewardTypes);
        Assert.Equal([10, 1, 1], missions[0].rewardCounts);
        Assert.Equal([RewardType.Gold, RewardType.Grenade, RewardType.SearchPeriodDown], missions[51].rewardTypes);
        Assert.Equal([4000000, 45, 35], missions[51].rewardCounts);
        Assert.Equal([100, 10, 10], missions[42].rewardCounts);
        Assert.Equal([38000, 9, 4], missions[29].rewardCounts);
    }

    /// <summary>
    /// Positions count from 0 and the returned index from 1, running on across the armies, so
    /// position 11 gives 12. Outside 0 to 14 the method returns false and leaves the default army
    /// and index 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, SoldierGroupType.British, 1)]
    [InlineData(2, true, SoldierGroupType.Japan, 3)]
    [InlineData(11, true, SoldierGroupType.German, 12)]
    [InlineData(14, true, SoldierGroupType.US, 15)]
    [InlineData(15, false, SoldierGroupType.British, 0)]
    [InlineData(-1, false, SoldierGroupType.British, 0)]
    public void The_creation_order_walks_the_armies(int position, bool exists, SoldierGroupType army, int index)
    {
        Assert.Equal(exists, GameBalance.GetNextCreateSoldierInfo(position, out var a, out int i));
        Assert.Equal((army, index), (a, i));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(10, 20, 27)]
    [InlineData(3, 5, 5)]
    public void Searched_equipment_levels_follow_the_period_and_stage_level(int period, int baneLevel, int level)
    {
        // The formula reads the stage level from the shared game data, so that is loaded empty
        // from memory before the level is set; otherwise the result would hang on what was stored
        // before.
        StoredSettings.UseMemory();
        GameData.Inst.Load(null);
        GameData.Inst.BaneLevel = baneLevel;
        Assert.Equal(level, GameBalance.GetSearchEquipmentLevel(period));
    }

    /// <summary>
    /// The value is 0.2 plus 0.01 for each full ten levels. Level 800 reaches 0.2 + 0.8 = 1
    /// exactly, and level 5000 shows that it stays there.
    /// </summary>
    [Theory]
    [InlineData(9, 0.2f)]
    [InlineData(10, 0.21f)]
    [InlineData(800, 1f)]
    [InlineData(5000, 1f)]
    public void Infector_health_options_grow_a_hundredth_per_ten_levels_up_to_one(int level, float value)
    {
        Assert.Equal(value, BaneOptionBalance.GetHpOptionValue(level, 951222, out float v));
        Assert.Equal(value, v);
    }

    [Fact]
    public void Infector_option_draws_repeat_for_a_level_and_seed()
    {
        int differentLevels = 0;
        // Options start at level 150, as the zero for level 149 below confirms. Each draw is made
        // twice, since the result must depend on the level and seed alone and not on earlier
        // draws.
        for (int level = 150; level < 250; level++)
        {
            int count = BaneOptionBalance.GetAntiStatUpOptionCount(level, 951222);
            Assert.Equal(count, BaneOptionBalance.GetAntiStatUpOptionCount(level, 951222));
            Assert.Equal(BaneOptionBalance.GetDamageReduceValue(level, 951222), BaneOptionBalance.GetDamageReduceValue(level, 951222));
            Assert.Contains(BaneOptionBalance.GetTakeDamageScaleUpValue(level, 951222), new[] { 0.2f, 0.3f, 0.4f });
            differentLevels += count;
        }
        // The seed is fixed, so the sum is the same on each run and the wide range cannot fail by
        // chance.
        Assert.InRange(differentLevels, 10, 45);   // about one level in four
        Assert.Equal(0, BaneOptionBalance.GetAntiStatUpOptionCount(149, 951222));
    }
}
