/*
 * Checks the cloud copy of the player's record: CloudGameData.Write turns a GameData into JSON,
 * Parse checks such text and returns null when it refuses it, and GameData.Load takes over the
 * result. TempSettings supplies the stored settings, and its Restart gives a GameData read anew
 * from them, which is how the tests tell saved values from values merely in memory. Most tests
 * begin with FullCopy, then carry the copy to a second installation or damage it. A refusal must
 * log its reason and leave the local record as it was.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using JsonArray = Game.Core.Utils.JsonArray;

namespace Game.Tests.Data;

public sealed class CloudGameDataTests : IDisposable
{
    readonly TempSettings settings = new();

    public void Dispose() => settings.Dispose();

    /// <summary>
    /// Besides returning the copy, this leaves the filled record in GameData.Inst and saved in the
    /// settings. Tests rely on that: a later settings.Restart() comes back with the same values,
    /// such as 123456 gold.
    /// </summary>
    string FullCopy()
    {
        var data = settings.Restart();
        FullRecord.Fill(data);
        data.SaveAll(false);
        return CloudGameData.Write(data)!;
    }

    [Fact]
    public void A_copy_from_another_installation_replaces_the_record_and_writes_every_value_through()
    {
        string copy = FullCopy();
        var data = GameData.Inst;
        // Lists are compared as their stored text, which covers each stored field without needing
        // equality on the element types.
        string soldiers = JsonArray.ToArray(data.SoldierInfos), book = JsonArray.ToArray(data.BookList);

        // Plays the other installation: a store without the filled record, so the values found
        // after loading can only have come from the copy.
        using var other = new TempSettings();
        data = other.Restart();
        var cloud = CloudGameData.Parse(copy);
        Assert.NotNull(cloud);
        Assert.Equal("install-1", cloud.UUID);

        using var log = Log.Capture();
        data.Load(cloud);
        FullRecord.AssertScalars(data);
        Assert.Equal(soldiers, JsonArray.ToArray(data.SoldierInfos));
        Assert.Equal(book, JsonArray.ToArray(data.BookList));
        // Loading reports the stage reached, 37, as exactly one level-up event.
        Assert.Single(log.Entries, e => e.Text == "analytics {\"event\":\"level_up\",\"character\":\"max_stage\",\"level\":37}");

        // Saving and restarting drops what is only in memory, so the second round of checks shows
        // that the values reached the store.
        data.SaveAll(false);
        data = other.Restart();
        FullRecord.AssertScalars(data);
        Assert.Equal(soldiers, JsonArray.ToArray(data.SoldierInfos));
        Assert.Equal([10, 20], data.MissionDoneList);
    }

    /// <summary>
    /// The constants of GameDataKeys in the order reflection returns them. cloudSaveName is left
    /// out because it has no entry in StoredValues.
    /// </summary>
    static readonly string[] keys = typeof(GameDataKeys).GetFields()
        .Where(f => f.IsLiteral && f.Name != nameof(GameDataKeys.cloudSaveName))
        .Select(f => (string)f.GetValue(null)!)
        .ToArray();

    /// <summary>
    /// The four simple types compare with their own default. Anything else is taken to be a list,
    /// read by reflection from its "value" field, and counts as default when empty.
    /// </summary>
    static bool HoldsDefault(StoredValue stored) => stored switch
    {
        StoredValue<int> v => v.value == v.defaultValue,
        StoredValue<bool> v => v.value == v.defaultValue,
        StoredValue<float> v => v.value == v.defaultValue,
        StoredValue<string> v => v.value == v.defaultValue,
        _ => ((System.Collections.IList)stored.GetType().GetField("value")!.GetValue(stored)!).Count == 0,
    };

    [Fact]
    public void Every_stored_key_is_described_once_travels_in_the_cloud_copy_and_comes_back_as_written()
    {
        // Compares whole sequences, so a key that is missing, described twice or out of place
        // fails.
        Assert.Equal(keys, new StoredValues().all.Select(v => v.key));
        string copy = FullCopy();
        // The filled record must leave no value at its default. Otherwise a key lost on the way
        // could not be told from one that arrived, and the last check would prove nothing for it.
        Assert.Empty(GameData.Inst.values.all.Where(HoldsDefault).Select(v => v.key));
        using var doc = JsonDocument.Parse(copy);
        Assert.All(keys, k => Assert.True(doc.RootElement.TryGetProperty(k, out _), k + " is not in the copy"));

        using var other = new TempSettings();
        var data = other.Restart();
        data.Load(CloudGameData.Parse(copy));
        data.SaveAll(false);
        data = other.Restart();
        // A key dropped while writing, parsing, loading or saving comes back as its default and is
        // named here.
        Assert.Empty(data.values.all.Where(HoldsDefault).Select(v => v.key));
    }

    [Fact]
    public void The_copy_holds_its_members_in_the_stored_order_and_leaves_out_empty_missions_and_book()
    {
        // Nothing is filled in, so the mission and book lists are empty and their names must be
        // absent below, while the other empty lists stay.
        var data = settings.Restart();
        using var doc = JsonDocument.Parse(CloudGameData.Write(data)!);
        string[] names = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(
        [
            "BaneLevel", "BaneCount", "Gold", "Gem", "BoostVoucher", "Grenade", "SearchPeriodDown", "EquipmentBox",
            "IsNoAdGemBought", "IsBookBoost", "TutoType", "AttendanceDays", "RestoreSoldierCount", "LastAttendanceDate",
            "BoostDaysExpiredDate", "SoldierInfos", "EquipmentInfos", "SearchInfos", "RemainExpBoostSeconds",
            "RemainRewardBoostSeconds", "RemainAutoThrowSeconds", "RemainAutoRepairSeconds", "RemainBreakGoldUpSeconds",
            "RemainOptionValueChangeCostDownSeconds", "UUID",
        ], names);
    }

    /// <summary>
    /// Each row holds a member, the raw JSON to put there and the expected reason. A C# null
    /// removes the member, while the text "null" writes a JSON null. The 3000000000 row is a whole
    /// number but exceeds the int limit of 2147483647, so it is reported as unconvertible, not as
    /// out of range.
    /// </summary>
    public static TheoryData<string, string?, string> Refusals => new()
    {
        { "Gold", null, "\"Gold\" is missing" },
        { "Gold", "\"x\"", "\"Gold\" is not a whole number" },
        { "Gold", "1.5", "\"Gold\" is not a whole number" },
        { "Gold", "3000000000", "\"Gold\" is not a whole number" },
        { "IsNoAdGemBought", "1", "\"IsNoAdGemBought\" is not true or false" },
        { "RemainExpBoostSeconds", "null", "\"RemainExpBoostSeconds\" is not a number" },
        { "LastAttendanceDate", "{}", "\"LastAttendanceDate\" is not a text" },
        { "BookList", "\"garbage\"", "\"BookList\" is not a readable list" },
        { "SoldierInfos", "\"{\\\"Items\\\":[{\\\"id\\\":-1}]}\"", "\"SoldierInfos\" is not a readable list" },
        { "EquipmentInfos", "[]", "\"EquipmentInfos\" is not a list text" },
        { "MissionDoneList", "\"{\\\"Items\\\":[10,\\\"x\\\",null,30]}\"", "\"MissionDoneList\" is not a readable list" },
        { "Gold", "-1", "\"Gold\" is out of range" },
        { "BaneLevel", "0", "\"BaneLevel\" is out of range" },
        { "AttendanceDays", "8", "\"AttendanceDays\" is out of range" },
        { "TutoType", "11", "\"TutoType\" is out of range" },
        { "RestoreSoldierCount", "-3", "\"RestoreSoldierCount\" is out of range" },
        { "RemainAutoThrowSeconds", "1e30", "\"RemainAutoThrowSeconds\" is out of range" },
        { "RemainAutoRepairSeconds", "-0.5", "\"RemainAutoRepairSeconds\" is out of range" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_copy_with_a_missing_or_unconvertible_member_is_refused_whole(string member, string? value, string reason)
    {
        var copy = JsonNode.Parse(FullCopy())!.AsObject();
        if (value == null) copy.Remove(member);
        else copy[member] = JsonNode.Parse(value);
        // Restarted after the copy was made, so the local record comes from the store and has no
        // unsaved changes before the refusal.
        var local = settings.Restart();

        using var log = Log.Capture();
        Assert.Null(CloudGameData.Parse(copy.ToJsonString()));
        Assert.True(log.Contains(LogLevel.Error, "Cloud game data refused: " + reason + "."), string.Join("\n", log.Entries));
        // Refusal is all or nothing: members that were valid in the same copy must not have
        // touched the settings either.
        Assert.False(StoredSettings.HasUnsavedChanges);
        Assert.Equal(123456, local.Gold);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("")]
    public void A_reply_that_is_not_a_json_object_is_refused(string reply)
    {
        using var log = Log.Capture();
        Assert.Null(CloudGameData.Parse(reply));
        // One error per reply, so a refusal is not reported at several levels.
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_copy_holding_half_a_surrogate_pair_is_refused_not_thrown()
    {
        // The first two cases put a lone surrogate in as a JSON escape, the third as a raw
        // character in the text, and the fourth inside a member name. Each takes a different way
        // through the reader, and none may escape as an exception.
        string copy = FullCopy();
        (string part, string damaged)[] cases =
        [
            ("\"install-1\"", "\"\\ud800\""),
            ("\"install-1\"", "\"install\\udc00\""),
            ("\"install-1\"", "\"install\ud800\""),
            ("\"UUID\":", "\"\\ud83dUUID\":1,\"UUID\":"),
        ];
        var local = settings.Restart();
        foreach (var (part, damaged) in cases)
        {
            // Guards the replacement: if the part were not in the copy, Replace would change
            // nothing and the undamaged copy would be tested.
            Assert.Contains(part, copy);
            using var log = Log.Capture();
            Assert.Null(CloudGameData.Parse(copy.Replace(part, damaged)));
            Assert.Equal(1, log.Count(LogLevel.Error));
        }
        Assert.False(StoredSettings.HasUnsavedChanges);
        Assert.Equal(123456, local.Gold);
    }

    [Fact]
    public void A_copy_larger_than_the_cap_is_not_read()
    {
        var copy = JsonNode.Parse(FullCopy())!.AsObject();
        // The character takes three bytes in UTF-8 and six as a JSON escape, so this many exceed
        // the cap in either form: 349,526 × 3 is 1,048,578, against 1,048,576 for 1 MiB.
        copy["UUID"] = new string('가', CloudGameData.maxBytes / 3 + 1);
        using var log = Log.Capture();
        Assert.Null(CloudGameData.Parse(copy.ToJsonString()));
        Assert.True(log.Contains(LogLevel.Error, "Cloud game data refused: it is larger than 1 MiB."));
    }

    [Fact]
    public void Empty_lists_and_absent_optional_members_of_the_copy_keep_what_the_device_has()
    {
        var copy = JsonNode.Parse(FullCopy())!.AsObject();
        var local = GameData.Inst;
        // Taken from the record FullCopy left behind, before the restart, as the state the device
        // should keep.
        string localSoldiers = JsonArray.ToArray(local.SoldierInfos), localBook = JsonArray.ToArray(local.BookList),
            localEquipment = JsonArray.ToArray(local.EquipmentInfos);
        // Two spellings of an empty list, no text and an empty Items array; neither may wipe the
        // soldiers or equipment on the device.
        copy["SoldierInfos"] = "";
        copy["EquipmentInfos"] = "{\"Items\":[]}";
        copy["Gold"] = 42;
        foreach (var optional in new[] { "BookList", "MissionDoneList", "UUID", "IsBookBoost", "RestoreSoldierCount",
                     "BoostDaysExpiredDate", "RemainAutoRepairSeconds" })
            copy.Remove(optional);

        var data = settings.Restart();
        data.Load(CloudGameData.Parse(copy.ToJsonString()));

        // The changed gold proves that the copy was accepted, so the unchanged values below were
        // kept by rule and not because of a refusal.
        Assert.Equal(42, data.Gold);
        Assert.Equal(localSoldiers, JsonArray.ToArray(data.SoldierInfos));
        Assert.Equal(localEquipment, JsonArray.ToArray(data.EquipmentInfos));
        Assert.Equal(localBook, JsonArray.ToArray(data.BookList));
        Assert.Equal([10, 20], data.MissionDoneList);
        Assert.Equal(("install-1", true, 1, 3f), (data.UUID, data.IsBookBoost, data.RestoreSoldierCount, data.RemainAutoRepairSeconds));
        Assert.Equal("2024-03-12T21:07:00.0000000+09:00", data.BoostDaysExpiredDate);
    }

    [Theory]
    [InlineData("size", "Cloud game data not written: it is larger than 1 MiB.")]
    [InlineData("gold", "Cloud game data not written: \"Gold\" is out of range.")]
    [InlineData("timer", "Cloud game data not written: \"RemainRewardBoostSeconds\" is out of range.")]
    public void A_copy_the_reader_would_refuse_is_not_written(string damage, string reason)
    {
        var data = settings.Restart();
        FullRecord.Fill(data);
        // In the size case the text alone is 349,525 × 3 = 1,048,575 bytes, just within the cap,
        // and the other members push it over. In the gold case spending 200,000 takes 123,456 down
        // to -76,544, below the range the reader accepts.
        switch (damage)
        {
            case "size": data.UUID = new string('가', CloudGameData.maxBytes / 3); break;
            case "gold": data.SpendGold(200_000, SpendType.Repair); break;
            default: data.RemainRewardBoostSeconds = float.PositiveInfinity; break;
        }

        using var log = Log.Capture();
        Assert.Null(CloudGameData.Write(data));
        Assert.True(log.Contains(LogLevel.Error, reason), string.Join("\n", log.Entries));
    }
}
