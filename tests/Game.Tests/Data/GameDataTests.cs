/*
 * Checks the rules of the game record in memory: currency changes, change events, roster order,
 * searches, the equipment book and soldier experience. The constructor switches to a memory store
 * and loads the shared GameData instance before each test, so a test starts from the defaults,
 * such as 5000 gold, that many expected numbers build on. The tests then call the record directly
 * and look at its values, the stored text or the captured log.
 */
using System.Globalization;
using Engine;
using Game.Core.Data;
using Game.Core.Model;

namespace Game.Tests.Data;

public sealed class GameDataTests : CleanGame
{
    readonly GameData data;

    public GameDataTests()
    {
        // Must come before Load, so that the record reads from an empty memory store and not from
        // whatever an earlier test left in use.
        StoredSettings.UseMemory();
        data = GameData.Inst;
        data.Load(null);
    }

    public override void Dispose()
    {
        // Drops the values this test stored before the base class cleans up, so they cannot reach
        // the next test.
        StoredSettings.UseMemory();
        base.Dispose();
    }

    /// <summary>
    /// In the last row 2147483000 + 1000 would pass int.MaxValue, so the gold stops at 2147483647.
    /// The report still names the requested 1000, not the 647 that were added.
    /// </summary>
    [Theory]
    [InlineData(5000, 0, 5000, false)]
    [InlineData(5000, -3, 5000, false)]
    [InlineData(5000, 250, 5250, true)]
    [InlineData(2147483000, 1000, 2147483647, true)]
    public void Gold_gains_saturate_and_only_real_gains_are_reported(int start, int amount, int expected, bool reported)
    {
        data.SetGold(start);
        using var log = Log.Capture();
        data.GainGold(amount);
        Assert.Equal(expected, data.Gold);
        // The setter writes through to the store at once, with no SaveAll needed for a reader of
        // StoredSettings to see the new amount.
        Assert.Equal(expected, StoredSettings.GetInt(GameDataKeys.Gold));
        Assert.Equal(reported, log.Contains(LogLevel.Info,
            $"analytics {{\"event\":\"earn_virtual_currency\",\"virtual_currency_name\":\"gold\",\"value\":{amount}}}"));
    }

    [Fact]
    public void Gems_never_wrap_round_and_spends_are_reported_with_their_reason()
    {
        data.SetGem(int.MaxValue - 1);
        data.GainGem(10);
        Assert.Equal(int.MaxValue, data.Gem);

        using var log = Log.Capture();
        // A spend of 0 must leave no entry. The exact list below would show one, and gold ends at
        // 5000 - 120 = 4880.
        data.SpendGold(0, SpendType.Repair);
        data.SpendGold(120, SpendType.Repair);
        data.SpendGem(7, SpendType.EquipmentBox);
        Assert.Equal((4880, int.MaxValue - 7), (data.Gold, data.Gem));
        Assert.Equal(
        [
            "analytics {\"event\":\"spend_virtual_currency\",\"item_name\":\"Repair\",\"virtual_currency_name\":\"gold\",\"value\":120}",
            "analytics {\"event\":\"spend_virtual_currency\",\"item_name\":\"EquipmentBox\",\"virtual_currency_name\":\"gem\",\"value\":7}",
        ], log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void Every_change_is_told_once_by_its_key_after_it_was_stored_and_a_local_load_tells_nothing()
    {
        var told = new List<string>();
        // The handler reads the store while the event is running, so 5005 and 3 in the expected
        // texts prove that the value was stored before the event was raised. Other keys print a
        // dash.
        data.ValueChanged += (GameData d, in GameDataChange c) => told.Add($"{c.key} {c.kind} {c.amount} {c.spendType} " +
            (c.key is GameDataKeys.Gold or GameDataKeys.Grenade ? StoredSettings.GetInt(c.key).ToString(CultureInfo.InvariantCulture) : "-"));

        data.GainGold(5);
        data.SpendGold(0, SpendType.Search);
        data.SpendGem(2, SpendType.Repair);
        data.Grenade = 3;
        data.AddMissionDone(10);
        data.AddSoldierInfo(new StoredSoldierInfo { id = 1 });
        data.Load(null);

        // Seven calls give five events: the spend of 0 and the load are silent. Changes that are
        // not spends print OptionChange too, so spendType says something only when the kind is
        // Spent.
        Assert.Equal(
        [
            "Gold Earned 5 OptionChange 5005",
            "Gem Spent 2 Repair -",
            "Grenade Set 0 OptionChange 3",
            "MissionDoneList Set 0 OptionChange -",
            "SoldierInfos Set 0 OptionChange -",
        ], told);
    }

    [Fact]
    public void Soldiers_are_kept_in_roster_order_and_the_next_indexes_follow_them()
    {
        Assert.Equal((0, 11), (data.GetNextNormalSoldierIndex(), data.GetNextSpecialSoldierIndex()));
        data.AddSoldierInfo(new StoredSoldierInfo { id = 1, soldierIndex = 0, isCommander = true });
        data.AddSoldierInfo(new StoredSoldierInfo { id = 2, soldierIndex = 5 });
        data.AddSoldierInfo(new StoredSoldierInfo { id = 3, soldierIndex = 3 });
        data.AddSoldierInfo(new StoredSoldierInfo { id = 4, soldierIndex = 13, isSpecial = true });
        data.AddSoldierInfo(new StoredSoldierInfo { id = 5, soldierIndex = 12, isSpecial = true });

        Assert.Equal([0, 3, 5, 12, 13], data.SoldierInfos.Select(s => s.soldierIndex));
        // Despite their names, both getters give the highest index in use here, 5 and 13, which
        // are already taken. With no soldiers they give 0 and 11.
        Assert.Equal((5, 13), (data.GetNextNormalSoldierIndex(), data.GetNextSpecialSoldierIndex()));
        Assert.Equal((3, 2), (data.GetNormalSoldierCount(), data.GetSpecialSoldierCount()));
        Assert.Same(data.SoldierInfos[1], data.GetSoldierInfo(3));
        Assert.Null(data.GetSoldierInfo(99));
    }

    [Fact]
    public void A_search_counts_its_soldiers_as_departed_only_after_its_first_round()
    {
        // With remainPeriod one above inputPeriod the first round is still to come. At 3 of 3 the
        // soldiers count as departed. The later change to this object is seen by the record, which
        // therefore holds the same instance.
        var search = new SearchInfo { inputSoldiers = [7, 8], inputPeriod = 3, remainPeriod = 4 };
        data.AddSearchInfo(search);
        Assert.True(data.IsSearchingSoldier(7, departedOnly: false));
        Assert.False(data.IsSearchingSoldier(7, departedOnly: true));
        search.remainPeriod = 3;
        Assert.True(data.IsSearchingSoldier(8, departedOnly: true));
        Assert.False(data.IsSearchingSoldier(9, departedOnly: false));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_book_counts_a_pass_when_the_last_slot_is_marked_and_starts_over(bool bookBoost, int passes)
    {
        data.IsBookBoost = bookBoost;
        Assert.False(data.AddEquipmentForBook(EquipmentType.RifleSingle, 0, [1], save: true));
        var entry = data.GetBookInfo(EquipmentType.RifleSingle)!;
        Assert.Equal((3, 3), (entry.skins.Length, entry.options.Length));
        string stored = StoredSettings.GetString(GameDataKeys.BookList);

        // Nothing new: false and nothing stored.
        Assert.False(data.AddEquipmentForBook(EquipmentType.RifleSingle, 0, [1], save: true));
        Assert.False(data.AddEquipmentForBook(EquipmentType.RifleSingle, -1, null, save: true));
        Assert.Equal(stored, StoredSettings.GetString(GameDataKeys.BookList));

        // Skins 0 and 1 and all three options are now marked, which leaves skin 2 as the last open
        // slot. The next call fills it, returns true, and adds one pass, or two with the book
        // boost.
        Assert.False(data.AddEquipmentForBook(EquipmentType.RifleSingle, 1, [0, 2], save: false));
        Assert.True(data.AddEquipmentForBook(EquipmentType.RifleSingle, 2, null, save: true));
        Assert.Equal(passes, entry.doneCount);
        Assert.All(entry.skins, Assert.False);
        Assert.All(entry.options, Assert.False);
        Assert.Contains($"\"doneCount\":{passes}", StoredSettings.GetString(GameDataKeys.BookList), StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_book_entry_without_a_new_mark_is_not_stored()
    {
        Assert.False(data.AddEquipmentForBook(EquipmentType.Shotgun, -1, [], save: true));
        Assert.Equal("", StoredSettings.GetString(GameDataKeys.BookList));
        // The entry exists in memory with its single skin slot although nothing was stored, so
        // asking for it does not give null.
        Assert.Single(data.GetBookInfo(EquipmentType.Shotgun)!.skins);
    }

    /// <summary>
    /// Level 1 takes 100 experience and level 2 takes 125: 230 - 100 = 130, then 130 - 125 = 5,
    /// which ends at level 3 with 5. Reaching the limit exactly already raises the level and leaves
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100, 2, 0)]
    [InlineData(1, 0, 99, 1, 99)]
    [InlineData(1, 0, 230, 3, 5)]
    [InlineData(2, 50, 0, 2, 50)]
    public void Stored_soldier_experience_rolls_over_into_levels(int level, int exp, int amount, int newLevel, int newExp)
    {
        var info = new StoredSoldierInfo { level = level, exp = exp };
        info.AddExp(amount);
        Assert.Equal((newLevel, newExp), (info.level, info.exp));
    }
}
