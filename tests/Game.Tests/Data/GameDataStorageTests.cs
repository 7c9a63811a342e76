/*
 * Checks how the game record is written to the settings file and read back at the next start. Most
 * tests follow one path: change the record or plant raw values, call Restart to load a new record
 * from what was stored, then compare values, log messages and sometimes the file itself. The cases
 * cover round trips, damaged or out-of-range data, the last good copy, resets, and saves caused by
 * pausing or quitting. After a Restart the old record object is out of date, so the tests take the
 * returned one.
 */
using JsonNode = System.Text.Json.Nodes.JsonNode;
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Utils;

namespace Game.Tests.Data;

public sealed class GameDataStorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// settings and Dispose clears them away before the next.
    /// </summary>
    readonly TempSettings settings = new();

    public void Dispose() => settings.Dispose();

    /// <summary>
    /// Turns a list into its JSON text so that two lists of separate record objects can be compared
    /// by content. JsonArray here is the game's own type: only JsonNode is imported from
    /// System.Text.Json.Nodes, by alias, because that namespace has a JsonArray too.
    /// </summary>
    static string AsJson<T>(List<T> list) => JsonArray.ToArray(list);

    [Fact]
    public void A_first_start_loads_the_defaults_and_reports_nothing()
    {
        // The first start has already written the whole record, which the next start takes as it is.
        Assert.True(StoredSettings.Flush());
        // The new StoredValues serves only as a list of the keys. Each must be in the store even
        // at its default, since a file that lacks a key is treated as damaged at the next start.
        Assert.All(new StoredValues().all, v => Assert.True(StoredSettings.HasKey(v.key), v.key));
        // Capture begins after the first start, so the empty log at the end speaks for the second
        // start alone. It also shows that the defaults themselves pass the range checks.
        using var log = Log.Capture();
        var data = settings.Restart();

        Assert.Equal(1, data.BaneLevel);
        Assert.Equal(0, data.BaneCount);
        Assert.Equal(5000, data.Gold);
        Assert.Equal(10, data.Gem);
        Assert.Equal(1, data.AttendanceDays);
        Assert.Equal(TutoType.Story, data.TutoType);
        Assert.False(data.IsNoAdGemBought);
        Assert.Equal("", data.LastAttendanceDate);
        Assert.Equal("", data.UUID);
        Assert.Empty(data.SoldierInfos);
        Assert.Empty(data.EquipmentInfos);
        Assert.Empty(data.SearchInfos);
        Assert.Empty(data.MissionDoneList);
        Assert.Empty(data.BookList);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_full_record_with_korean_names_survives_a_save_and_the_next_start()
    {
        var data = settings.Restart();
        FullRecord.Fill(data);
        // The texts are taken before the save and the restart, because the variable then points to
        // the newly loaded record and the filled one can no longer be compared.
        string soldiers = AsJson(data.SoldierInfos), equipment = AsJson(data.EquipmentInfos),
            searches = AsJson(data.SearchInfos), book = AsJson(data.BookList);
        data.SaveAll(true);

        using var log = Log.Capture();
        data = settings.Restart();

        FullRecord.AssertScalars(data);
        Assert.Equal(soldiers, AsJson(data.SoldierInfos));
        Assert.Equal(equipment, AsJson(data.EquipmentInfos));
        Assert.Equal(searches, AsJson(data.SearchInfos));
        Assert.Equal(book, AsJson(data.BookList));
        Assert.Equal([10, 20], data.MissionDoneList);
        // Index 1 is the third soldier that Fill adds: the list is sorted by soldierIndex, and his
        // is 1. The quotes in his name show that escaping is undone on reading.
        Assert.Equal("김병장 \"호랑이\"", data.SoldierInfos[1].customName);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_list_is_stored_as_its_items_in_field_order_and_an_empty_list_as_the_empty_text()
    {
        var data = settings.Restart();
        data.AddSoldierInfo(new StoredSoldierInfo { id = 7, soldierIndex = 3, groupType = SoldierGroupType.Japan, customName = "이병" });
        data.SaveAll(false);
        // The text pins the stored format: enums as numbers (Japan is 2), members in declared
        // order, and Korean letters written as they are. Level 1 and isAlived true come from the
        // defaults of a new soldier record.
        Assert.Equal(
            "{\"Items\":[{\"id\":7,\"soldierIndex\":3,\"groupType\":2,\"level\":1,\"exp\":0,\"lastHadEquipmentId\":0," +
            "\"isCommander\":false,\"isAlived\":true,\"isSpecial\":false,\"needSearchCheck\":false,\"customName\":\"이병\"}]}",
            StoredSettings.GetString(GameDataKeys.SoldierInfos));

        // An empty list still needs its key. A file without the SoldierInfos key gives way to the
        // last good copy, which would bring back soldiers that are no longer in the list.
        data.SoldierInfos.Clear();
        data.SaveAll(false);
        Assert.Equal("", StoredSettings.GetString(GameDataKeys.SoldierInfos));
        Assert.True(StoredSettings.HasKey(GameDataKeys.SoldierInfos));
    }

    /// <summary>
    /// Pairs a default instance of each stored record type with its member names in stored order.
    /// Adding, renaming or moving a member of such a type changes the saved format and fails here
    /// until the names are updated too.
    /// </summary>
    public static TheoryData<object, string[]> StoredForms => new()
    {
        { new StoredSoldierInfo(), ["id", "soldierIndex", "groupType", "level", "exp", "lastHadEquipmentId", "isCommander",
            "isAlived", "isSpecial", "needSearchCheck", "customName"] },
        { new StoredEquipmentInfo(), ["id", "lastOwnerId", "prefabName", "level", "enchantLevel", "optionGauge",
            "serializedData", "durability", "isNew", "customName"] },
        { new SearchInfo(), ["inputSoldiers", "inputGold", "inputPeriod", "equipmentProb", "optionProb", "equipmentLevel",
            "remainPeriod", "isUsePeriodDown"] },
        { new BookInfo(), ["type", "skins", "options", "doneCount"] },
    };

    [Theory]
    [MemberData(nameof(StoredForms))]
    public void Each_record_is_stored_with_exactly_its_members_in_order(object record, string[] members)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(Json.ToJson(record));
        // EnumerateObject yields the properties in document order, so this fails on a wrong order
        // as well as on a missing or extra name.
        Assert.Equal(members, doc.RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void Changes_reach_the_disk_only_with_the_whole_record_save()
    {
        var data = settings.Restart();
        // The gain is in StoredSettings at once, but the restart reads what was saved. Without
        // SaveAll the gold is back at 5000; after SaveAll in the second half it is 5000 + 700 =
        // 5700.
        data.GainGold(700);
        data.AddMissionDone(10);
        data = settings.Restart();
        Assert.Equal(5000, data.Gold);
        Assert.Empty(data.MissionDoneList);

        data.GainGold(700);
        data.AddMissionDone(10);
        data.SaveAll(false);
        data = settings.Restart();
        Assert.Equal(5700, data.Gold);
        Assert.Equal([10], data.MissionDoneList);
    }

    [Fact]
    public void The_whole_record_save_writes_the_file_as_whole_lists_would_and_each_later_change_reaches_it()
    {
        var data = settings.Restart();
        FullRecord.Fill(data);
        // Guards the fixture: with a single piece of equipment the comparison would not cover the
        // joins between items, and the loop below would change the same piece each time.
        Assert.True(data.EquipmentInfos.Count > 1 && data.SearchInfos.Count > 0);
        data.SaveAll(false);
        Assert.True(StoredSettings.Flush());
        // These bytes come from SaveAll. The same lists are then stored again as whole texts
        // through StoreList, and the file must not differ by a single byte, so both ways of
        // writing have to share one format.
        byte[] saved = File.ReadAllBytes(settings.FilePath);
        GameData.StoreList(GameDataKeys.SoldierInfos, data.SoldierInfos);
        GameData.StoreList(GameDataKeys.EquipmentInfos, data.EquipmentInfos);
        GameData.StoreList(GameDataKeys.SearchInfos, data.SearchInfos);
        Assert.True(StoredSettings.Flush());
        Assert.Equal(saved, File.ReadAllBytes(settings.FilePath));

        // Saves after the first write again only what changed, in place or not.
        for (int save = 1; save <= 3; save++)
        {
            // The fields are set directly on the records, so no setter announces the change and
            // SaveAll has to find it. With two pieces the index runs 1, 0, 1 and the durability
            // 10, 20, 30.
            data.EquipmentInfos[save % data.EquipmentInfos.Count].durability = 10f * save;
            data.EquipmentInfos[0].customName = "아끼는 총 " + save;
            // The first id shrinks from six digits (900003) to four (9001), while 9002 and 9003
            // keep that length, so both a change of length and an overwrite of equal length are
            // tried. The last save leaves 9003.
            data.SearchInfos[0].inputSoldiers[0] = 9000u + (uint)save;
            data.SaveAll(false);
        }
        string equipment = AsJson(data.EquipmentInfos), searches = AsJson(data.SearchInfos);
        data = settings.Restart();
        Assert.Equal(equipment, AsJson(data.EquipmentInfos));
        Assert.Equal(searches, AsJson(data.SearchInfos));
        Assert.Equal(9003u, data.SearchInfos[0].inputSoldiers[0]);
    }

    [Theory]
    [InlineData("text", 5000, true)]      // nothing usable: the default
    [InlineData("float", 1234, true)]     // a whole number stored as a float keeps its value
    [InlineData("digits", 4321, true)]    // a whole number stored as text keeps its value
    [InlineData("int", 777, false)]
    public void A_stored_value_of_the_wrong_kind_gives_a_warning_and_keeps_what_it_can(string kind, int expectedGold, bool warns)
    {
        // WriteRaw plants values straight in the store, past the record's setters, which is how a
        // value of the wrong kind can get there at all.
        settings.WriteRaw(() =>
        {
            switch (kind)
            {
                case "text": StoredSettings.SetString(GameDataKeys.Gold, "a lot"); break;
                case "float": StoredSettings.SetFloat(GameDataKeys.Gold, 1234f); break;
                case "digits": StoredSettings.SetString(GameDataKeys.Gold, "4321"); break;
                default: StoredSettings.SetInt(GameDataKeys.Gold, 777); break;
            }
            StoredSettings.SetString(GameDataKeys.RemainExpBoostSeconds, "12.5");
            StoredSettings.SetInt(GameDataKeys.UUID, 5);
            StoredSettings.SetInt(GameDataKeys.IsNoAdGemBought, 2);
        });

        using var log = Log.Capture();
        var data = settings.Restart();

        Assert.Equal(expectedGold, data.Gold);
        // Only messages about Gold are counted, because the other planted values also have the
        // wrong kind or range and may log messages of their own.
        Assert.Equal(warns, log.Entries.Any(e => e.Text.StartsWith("Stored \"Gold\"", StringComparison.Ordinal)));
        Assert.Equal(12.5f, data.RemainExpBoostSeconds);
        Assert.Equal("", data.UUID);
        Assert.False(data.IsNoAdGemBought);   // only a stored 1 reads as true
    }

    /// <summary>
    /// Four ways to fail: no JSON at all, Items that is not an array, an array without the object
    /// around it, and a text cut off before its last brace. The third is valid JSON, so parsing
    /// alone is not enough to accept a list.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"Items\":7}")]
    [InlineData("[{\"id\":1}]")]
    [InlineData("{\"Items\":[{\"id\":1}]")]
    public void A_list_text_that_is_not_a_list_starts_empty_and_is_kept_for_later(string damaged)
    {
        settings.WriteRaw(() =>
        {
            StoredSettings.SetString(GameDataKeys.SoldierInfos, damaged);
            StoredSettings.SetString(GameDataKeys.BookList, damaged);
        });

        using var log = Log.Capture();
        var data = settings.Restart();
        Assert.Empty(data.SoldierInfos);
        Assert.Empty(data.BookList);
        Assert.True(log.Contains(LogLevel.Error,
            "Stored list \"SoldierInfos\" is not readable; it starts empty and the text is kept under \"SoldierInfos_unreadable\"."));

        // A new corps is saved over it, yet the damaged text stays on disk.
        data.AddSoldierInfo(new StoredSoldierInfo { id = 5, isCommander = true });
        data.SaveAll(false);
        data = settings.Restart();
        Assert.Single(data.SoldierInfos);
        // Checked after a save and another start: neither the new soldier list nor the second load
        // may overwrite the copy kept under the other key.
        Assert.Equal(damaged, StoredSettings.GetString(GameDataKeys.Unreadable(GameDataKeys.SoldierInfos)));
        Assert.Equal(damaged, StoredSettings.GetString(GameDataKeys.Unreadable(GameDataKeys.BookList)));
        // The book was empty when saved, so its own key now holds the empty text, while the
        // damaged text lives on only under the unreadable key.
        Assert.Equal("", StoredSettings.GetString(GameDataKeys.BookList));
    }

    [Fact]
    public void Damaged_records_are_repaired_or_left_out_one_by_one_and_the_rest_is_kept()
    {
        const string equipment = "{\"Items\":[" +
            "{\"id\":11,\"prefabName\":\"Pistol_Colt\",\"level\":\"high\"}," +                           // unreadable member
            "{\"id\":12,\"prefabName\":\"Pistol_Colt\",\"enchantLevel\":130,\"durability\":150.5}," +    // out of range
            "{\"id\":13,\"prefabName\":\"../../Weapons/Evil\",\"enchantLevel\":-4,\"durability\":-1}," + // unknown model
            "{\"id\":14}]}";                                                                                // members missing
        // Type 5 is Smg and needs six skins and three options, so its two skins are padded with
        // false, its four options cut to three, and a done count of -2 becomes 0. Type 42 is no
        // known type and its entry is dropped. Type 7, Shotgun, is kept.
        const string book = "{\"Items\":[" +
            "{\"type\":5,\"skins\":[true,false],\"options\":[true,true,true,true],\"doneCount\":-2}," +
            "{\"type\":42,\"skins\":[],\"options\":[],\"doneCount\":1}," +
            "{\"type\":7,\"skins\":[true],\"options\":[false,true,false],\"doneCount\":3}]}";
        settings.WriteRaw(() =>
        {
            StoredSettings.SetString(GameDataKeys.EquipmentInfos, equipment);
            StoredSettings.SetString(GameDataKeys.BookList, book);
            // Each member of this soldier is repaired on its own: level -2 becomes 1, exp -5
            // becomes 0, group 9 becomes British and a null name becomes the empty text.
            StoredSettings.SetString(GameDataKeys.SoldierInfos, "{\"Items\":[{\"id\":3,\"level\":-2,\"exp\":-5,\"groupType\":9,\"customName\":null}]}");
        });

        using var log = Log.Capture();
        var data = settings.Restart();

        // Record 11 alone is dropped, because its level is text. Values out of range are clamped
        // instead: for 12 the enchant level 130 and the durability 150.5 both become 100, and for
        // 13 the negative values become 0.
        Assert.Equal([12u, 13u, 14u], data.EquipmentInfos.Select(e => e.id));
        var repaired = data.GetEquipmentInfo(12)!;
        Assert.Equal((100, 100f), (repaired.enchantLevel, repaired.durability));
        var unknown = data.GetEquipmentInfo(13)!;
        Assert.Equal(("../../Weapons/Evil", 0, 0f), (unknown.prefabName, unknown.enchantLevel, unknown.durability));
        // Members missing from the text take the defaults of a new record, so level is 1 and isNew
        // is true, not the 0 and false of an empty value.
        var bare = data.GetEquipmentInfo(14)!;
        Assert.Equal((1, true, "", ""), (bare.level, bare.isNew, bare.prefabName, bare.serializedData));

        Assert.Equal([EquipmentType.Smg, EquipmentType.Shotgun], data.BookList.Select(b => b.type));
        var smg = data.GetBookInfo(EquipmentType.Smg)!;
        Assert.Equal([true, false, false, false, false, false], smg.skins);
        Assert.Equal([true, true, true], smg.options);
        Assert.Equal(0, smg.doneCount);

        var soldier = data.SoldierInfos[0];
        Assert.Equal((1, 0, SoldierGroupType.British, ""), (soldier.level, soldier.exp, soldier.groupType, soldier.customName));

        // Record 11 is no longer in the list, so after the next save this copy is the only place
        // where its content can still be found.
        Assert.Equal(equipment, StoredSettings.GetString(GameDataKeys.Unreadable(GameDataKeys.EquipmentInfos)));
        Assert.True(log.Contains(LogLevel.Warning,
            "Stored equipment 13: unknown model name; kept in the data but not placed in the scene."));

        // The repairs are what the next start reads.
        data.SaveAll(false);
        using var quiet = Log.Capture();
        data = settings.Restart();
        Assert.Equal(100f, data.GetEquipmentInfo(12)!.durability);
        Assert.Equal(6, data.GetBookInfo(EquipmentType.Smg)!.skins.Length);
        // Only the pieces without a known model speak up again: they stay in the data.
        Assert.All(quiet.Entries, e => Assert.EndsWith("unknown model name; kept in the data but not placed in the scene.", e.Text));
        // One message each for 13, with its unknown name, and 14, whose model name is empty.
        // Silence about 12 shows that its repair was saved.
        Assert.Equal(2, quiet.Entries.Count);
    }

    /// <summary>
    /// A text that reads as a date comes back letter for letter, even in another format, and is not
    /// rewritten into the round-trip form. Anything else becomes the empty text, the same value as
    /// on a first start.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("2024-03-05T21:07:00.0000000+09:00", "2024-03-05T21:07:00.0000000+09:00")]
    [InlineData("2024-03-05 9:07:00 PM", "2024-03-05 9:07:00 PM")]
    [InlineData("오후 9:07 어제", "")]
    public void A_stored_date_that_does_not_read_as_a_date_counts_as_empty(string stored, string expected)
    {
        settings.WriteRaw(() => StoredSettings.SetString(GameDataKeys.LastAttendanceDate, stored));
        Assert.Equal(expected, settings.Restart().LastAttendanceDate);
    }

    [Fact]
    public void Loaded_ids_are_never_handed_out_again()
    {
        UniqueId.Reset(start: 500);
        var data = settings.Restart();
        data.AddSoldierInfo(new StoredSoldierInfo { id = 500 });
        data.AddEquipmentInfo(new StoredEquipmentInfo { id = 501, prefabName = "Knife_US" });
        data.SaveAll(false);

        // Puts the counter back below the stored ids, as a new process would have it. Otherwise
        // the counter left over from the Add calls could hide a load that does not move it.
        UniqueId.Reset(start: 500);
        settings.Restart();
        // The highest id, 501, belongs to the equipment and 500 to a soldier, so loading has to
        // look at both lists to arrive at 502.
        Assert.Equal(502u, UniqueId.Next());
    }

    [Fact]
    public void The_whole_record_save_when_signed_out_flushes_the_file_and_sends_no_copy()
    {
        var data = settings.Restart();
        // Gives the save something to write, so the check for unsaved changes below means more
        // than that nothing had happened.
        data.GainGem(5);
        using var log = Log.Capture();
        data.SaveAll(true);
        Assert.False(StoredSettings.HasUnsavedChanges);
        Assert.True(StoredSettings.Flush());
        Assert.True(File.Exists(settings.FilePath));
        Assert.DoesNotContain(log.Entries, e => e.Text.Contains("Cloud", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reset_keeps_currencies_and_purchases_and_owes_the_special_soldiers()
    {
        var data = settings.Restart();
        FullRecord.Fill(data);
        // Fill sets this to 1, and a count that is already owed survives a reset. Only from 0 does
        // the reset count the special soldiers anew.
        data.RestoreSoldierCount = 0;

        using var log = Log.Capture();
        data.ResetData();
        data.SaveAll(true);
        data = settings.Restart();

        Assert.Equal((1, 0, TutoType.Story), (data.BaneLevel, data.BaneCount, data.TutoType));
        // Two of the four soldiers from Fill are special, those with indexes 12 and 13.
        Assert.Equal(2, data.RestoreSoldierCount);
        Assert.Equal((123456, 789, 4, true), (data.Gold, data.Gem, data.AttendanceDays, data.IsBookBoost));
        Assert.Equal("2024-03-05T21:07:00.0000000+09:00", data.LastAttendanceDate);
        Assert.Empty(data.SoldierInfos);
        Assert.Empty(data.BookList);
        Assert.Empty(data.MissionDoneList);
        Assert.Equal((0f, 0f, ""), (data.RemainExpBoostSeconds, data.RemainOptionValueChangeCostDownSeconds, data.UUID));
        Assert.True(log.Contains(LogLevel.Info, "analytics {\"event\":\"level_up\",\"character\":\"max_stage\",\"level\":1}"));
    }

    [Fact]
    public void An_unused_count_of_owed_soldiers_survives_a_second_reset()
    {
        var data = settings.Restart();
        data.RestoreSoldierCount = 3;
        // One special soldier is present while three are owed. The result must stay 3: counting
        // anew would give 1 and adding up would give 4.
        data.AddSoldierInfo(new StoredSoldierInfo { id = 1, soldierIndex = 12, isSpecial = true });
        data.ResetData();
        Assert.Equal(3, data.RestoreSoldierCount);
    }

    [Theory]
    [InlineData("ints", null)]
    [InlineData("ints", "Gold")]
    [InlineData("floats", "RemainExpBoostSeconds")]
    [InlineData("strings", null)]
    [InlineData("strings", "SoldierInfos")]
    public void A_file_that_lost_a_section_or_a_key_gives_way_to_the_last_good_copy_and_never_becomes_one(string section, string? key)
    {
        var data = settings.Restart();
        FullRecord.Fill(data);
        data.SaveAll(false);
        Assert.True(StoredSettings.Flush());
        // The second write is what turns the first file into the last good copy. The copy
        // therefore holds 123456 gold and the file about to be damaged holds 999, so the gold
        // value tells which one was loaded.
        data.SetGold(999);
        data.SaveAll(false);
        Assert.True(StoredSettings.Flush());

        var file = JsonNode.Parse(File.ReadAllText(settings.FilePath))!.AsObject();
        // A null key removes the whole section, otherwise one entry in it. The file stays valid
        // JSON either way, so only a check for completeness can notice the loss.
        if (key == null) file.Remove(section);
        else file[section]!.AsObject().Remove(key);
        string damaged = file.ToJsonString();
        File.WriteAllText(settings.FilePath, damaged);

        using var log = Log.Capture();
        data = settings.Restart();
        FullRecord.AssertScalars(data);
        Assert.Equal(4, data.SoldierInfos.Count);
        Assert.True(log.Contains(LogLevel.Warning, "Stored settings restored from the last good copy."));
        Assert.Equal(damaged, File.ReadAllText(settings.FilePath + ".damaged"));

        // The next save replaces the damaged file; the last good copy stays the one that holds everything.
        data.GainGold(1);
        data.SaveAll(false);
        Assert.True(StoredSettings.Flush());
        // If the save had moved the damaged file into the place of the copy, the text here would
        // hold 999 or lack the key. The gold of 123456 plus 1 goes to the main file, as the last
        // line checks.
        Assert.Contains("\"Gold\":123456", File.ReadAllText(settings.FilePath + ".bak"));
        Assert.Equal(123457, settings.Restart().Gold);
    }

    /// <summary>
    /// Only whole numbers that fit an int are kept. 1.5 is dropped although it is a number, and
    /// 2147483648 because it is one more than int.MaxValue; -4 stays, so no range applies here.
    /// </summary>
    [Theory]
    [InlineData("{\"Items\":[10,\"x\",null,30]}", new[] { 10, 30 }, 2)]
    [InlineData("{\"Items\":[1.5,7,true,{},[]]}", new[] { 7 }, 4)]
    [InlineData("{\"Items\":[2147483648,-4]}", new[] { -4 }, 1)]
    public void Unreadable_elements_of_a_number_list_are_left_out_never_read_as_0(string stored, int[] expected, int dropped)
    {
        settings.WriteRaw(() => StoredSettings.SetString(GameDataKeys.MissionDoneList, stored));

        using var log = Log.Capture();
        var data = settings.Restart();
        Assert.Equal(expected, data.MissionDoneList);
        // Each dropped element has a message of its own, and one more message for the list names
        // the key that keeps the text.
        Assert.Equal(dropped, log.Entries.Count(e => e.Text.EndsWith("is not readable and is left out.", StringComparison.Ordinal)));
        Assert.True(log.Contains(LogLevel.Warning,
            "Stored list \"MissionDoneList\" lost unreadable elements; the text is kept under \"MissionDoneList_unreadable\"."));
        Assert.Equal(stored, StoredSettings.GetString(GameDataKeys.Unreadable(GameDataKeys.MissionDoneList)));
    }

    /// <summary>
    /// Values too low or too high move to the nearest limit, for example 8 attendance days to 7.
    /// NaN and infinity go to 0, not to the upper limit, while the finite 1e30 is cut to
    /// maxRemainSeconds.
    /// </summary>
    [Theory]
    [InlineData(GameDataKeys.Gold, -5, 0)]
    [InlineData(GameDataKeys.Gem, int.MinValue, 0)]
    [InlineData(GameDataKeys.BoostVoucher, -1, 0)]
    [InlineData(GameDataKeys.EquipmentBox, -30, 0)]
    [InlineData(GameDataKeys.BaneLevel, 0, 1)]
    [InlineData(GameDataKeys.BaneLevel, int.MaxValue, StoredValues.maxBaneLevel)]
    [InlineData(GameDataKeys.BaneCount, -2, 0)]
    [InlineData(GameDataKeys.AttendanceDays, 0, 1)]
    [InlineData(GameDataKeys.AttendanceDays, 8, 7)]
    [InlineData(GameDataKeys.TutoType, -1, (int)TutoType.Story)]
    [InlineData(GameDataKeys.TutoType, 42, (int)TutoType.End)]
    [InlineData(GameDataKeys.RestoreSoldierCount, 99, 4)]
    [InlineData(GameDataKeys.RemainExpBoostSeconds, float.NaN, 0f)]
    [InlineData(GameDataKeys.RemainRewardBoostSeconds, float.PositiveInfinity, 0f)]
    [InlineData(GameDataKeys.RemainAutoThrowSeconds, 1e30f, StoredValues.maxRemainSeconds)]
    [InlineData(GameDataKeys.RemainAutoRepairSeconds, -0.5f, 0f)]
    public void A_stored_number_out_of_its_range_is_brought_back_with_a_warning_and_stored_so(string key, object stored, object expected)
    {
        settings.WriteRaw(() =>
        {
            if (stored is int i) StoredSettings.SetInt(key, i);
            else StoredSettings.SetFloat(key, (float)stored);
        });

        using var log = Log.Capture();
        var data = settings.Restart();
        // The cast to object in the int arm is needed: without it the switch would take float as
        // its common type, and a boxed float never equals the boxed int that is expected.
        object loaded = data.values.all.Single(v => v.key == key) switch
        {
            StoredValue<int> v => (object)v.value,
            StoredValue<float> v => v.value,
            _ => throw new InvalidOperationException(key),
        };
        Assert.Equal(expected, loaded);
        // A stored NaN already reads as no number at all; every other value is out of range.
        var warning = Assert.Single(log.Entries);
        Assert.StartsWith($"Stored \"{key}\" ", warning.Text);
        // Formatted with the invariant culture so that the expected text does not depend on the
        // decimal sign of the machine running the test.
        Assert.EndsWith("; " + Convert.ToString(expected, System.Globalization.CultureInfo.InvariantCulture) + " is used.", warning.Text);
        // Reads the store as well as the record, so the corrected value must have been written
        // back. The cast keeps an int from turning into a float, as above.
        object kept = expected is int ? StoredSettings.GetInt(key) : (object)StoredSettings.GetFloat(key);
        Assert.Equal(expected, kept);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Focus_loss_and_quit_write_the_whole_record_so_a_crash_after_keeps_a_purchase_whole(bool quit)
    {
        using var host = new Host();
        var data = settings.Restart();
        // A purchase is two changes, gold spent and equipment added. Neither is saved here, so
        // only the pause or quit can write them, and both must arrive together: 5000 - 1200 = 3800
        // gold and piece 41.
        data.SpendGold(1200, SpendType.EquipmentBox);
        data.AddEquipmentInfo(new StoredEquipmentInfo { id = 41, prefabName = "Pistol_Colt" });
        data.AddSearchInfo(new SearchInfo { inputSoldiers = [3], inputPeriod = 2, remainPeriod = 3 });

        if (quit) Application.Quit();
        else Application.NotifyPause(true);
        // What has not reached the disk is lost, as in a crash right after.
        data = settings.Restart();

        Assert.Equal(3800, data.Gold);
        Assert.Equal([41u], data.EquipmentInfos.Select(e => e.id));
        Assert.Single(data.SearchInfos);
    }

    [Fact]
    public void A_focus_loss_before_the_record_is_loaded_writes_the_store_as_it_is()
    {
        using var host = new Host();
        var data = settings.Restart();
        FullRecord.Fill(data);
        data.SaveAll(false);

        // The services start over: the new record holds nothing of the player's until it is loaded.
        GameServices.Reset();
        // A setting outside the record, set after the last save. Finding it after the restart
        // shows that the pause did write the store and did not just skip saving.
        StoredSettings.SetString("language", "ko");
        Application.NotifyPause(true);

        data = settings.Restart();
        FullRecord.AssertScalars(data);
        Assert.Equal(2, data.EquipmentInfos.Count);
        Assert.Equal("ko", StoredSettings.GetString("language"));
    }
}
