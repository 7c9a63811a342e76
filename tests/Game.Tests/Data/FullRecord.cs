/*
 * Gives the storage and reset tests one richly filled record and a matching check of its plain
 * values. Fill goes through the record's own setters and Add methods, and AssertScalars compares a
 * reloaded record with the same literals, so a value changed in one must be changed in the other.
 * Of the lists AssertScalars looks only at the soldier order; the tests compare list contents
 * themselves.
 */
using Game.Core.Data;
using Game.Core.Model;

namespace Game.Tests.Data;

/// <summary>A record with every member set away from its default, Korean names included.</summary>
static class FullRecord
{
    /// <summary>
    /// JSON that itself holds JSON as a string, with line breaks, quotes and Korean letters. Stored
    /// inside an equipment record inside a list it is escaped once more, so a slip at any level of
    /// escaping changes the text that comes back.
    /// </summary>
    public const string serialized = "{\n  \"AttackPower\": 31,\n  \"Options\": \"{\\\"Items\\\":[{\\\"type\\\":0,\\\"paramString\\\":\\\"체력\\\"}]}\"\n}";

    /// <summary>
    /// The values stay inside the ranges that loading keeps, such as attendance days 1 to 7 and
    /// durability 0 to 100. One outside would be corrected at the next start, and the round trip
    /// would differ and log a warning.
    /// </summary>
    public static void Fill(GameData data)
    {
        data.BaneLevel = 37;
        data.BaneCount = 21;
        data.SetGold(123456);
        data.SetGem(789);
        data.BoostVoucher = 3;
        data.Grenade = 4;
        data.SearchPeriodDown = 5;
        data.EquipmentBox = 6;
        data.IsNoAdGemBought = true;
        data.IsBookBoost = true;
        data.TutoType = TutoType.End;
        data.AttendanceDays = 4;
        data.RestoreSoldierCount = 1;
        data.LastAttendanceDate = "2024-03-05T21:07:00.0000000+09:00";
        data.BoostDaysExpiredDate = "2024-03-12T21:07:00.0000000+09:00";
        // The soldier indexes go in as 12, 0, 1, 13 and must come out as 0, 1, 12, 13, which
        // AssertScalars checks.
        data.AddSoldierInfo(new StoredSoldierInfo { id = 900_001, soldierIndex = 12, groupType = SoldierGroupType.German, isSpecial = true, level = 3 });
        data.AddSoldierInfo(new StoredSoldierInfo { id = 900_002, soldierIndex = 0, groupType = SoldierGroupType.US, isCommander = true, lastHadEquipmentId = 900_101 });
        data.AddSoldierInfo(new StoredSoldierInfo { id = 900_003, soldierIndex = 1, exp = 42, isAlived = false, needSearchCheck = true, customName = "김병장 \"호랑이\"" });
        data.AddSoldierInfo(new StoredSoldierInfo { id = 900_004, soldierIndex = 13, groupType = SoldierGroupType.Japan, isSpecial = true });
        data.AddEquipmentInfo(new StoredEquipmentInfo
        {
            id = 900_101, lastOwnerId = 900_002, prefabName = "Flame_A", level = 15, enchantLevel = 7, optionGauge = 0.7f,
            serializedData = serialized, durability = 63.25f, isNew = false, customName = "불꽃 한 줄기",
        });
        data.AddEquipmentInfo(new StoredEquipmentInfo { id = 900_102, prefabName = "Sniper_98k", durability = 100f });
        data.AddSearchInfo(new SearchInfo
        {
            inputSoldiers = [900_003, 900_004], inputGold = 2500, inputPeriod = 4, equipmentProb = 1f, optionProb = 0.5f,
            equipmentLevel = 38, remainPeriod = 5, isUsePeriodDown = true,
        });
        data.AddMissionDone(10);
        data.AddMissionDone(20);
        // Skin 2 of six and options 0 and 2 of three leave slots open, so the entry keeps its
        // marks instead of counting a pass and starting over.
        data.AddEquipmentForBook(EquipmentType.Smg, 2, [0, 2], true);
        data.AddEquipmentForBook(EquipmentType.Shotgun, 0, null, true);
        data.RemainExpBoostSeconds = 12.25f;
        data.RemainRewardBoostSeconds = 0.1f;
        data.RemainAutoThrowSeconds = 1199.5f;
        data.RemainAutoRepairSeconds = 3f;
        data.RemainBreakGoldUpSeconds = 60f;
        data.RemainOptionValueChangeCostDownSeconds = 7.75f;
        data.UUID = "install-1";
    }

    public static void AssertScalars(GameData data)
    {
        Assert.Equal((37, 21, 123456, 789), (data.BaneLevel, data.BaneCount, data.Gold, data.Gem));
        Assert.Equal((3, 4, 5, 6), (data.BoostVoucher, data.Grenade, data.SearchPeriodDown, data.EquipmentBox));
        Assert.Equal((true, true, TutoType.End), (data.IsNoAdGemBought, data.IsBookBoost, data.TutoType));
        Assert.Equal((4, 1), (data.AttendanceDays, data.RestoreSoldierCount));
        Assert.Equal("2024-03-05T21:07:00.0000000+09:00", data.LastAttendanceDate);
        Assert.Equal("2024-03-12T21:07:00.0000000+09:00", data.BoostDaysExpiredDate);
        Assert.Equal((12.25f, 0.1f, 1199.5f), (data.RemainExpBoostSeconds, data.RemainRewardBoostSeconds, data.RemainAutoThrowSeconds));
        Assert.Equal((3f, 60f, 7.75f),
            (data.RemainAutoRepairSeconds, data.RemainBreakGoldUpSeconds, data.RemainOptionValueChangeCostDownSeconds));
        Assert.Equal("install-1", data.UUID);
        Assert.Equal([0, 1, 12, 13], data.SoldierInfos.Select(s => s.soldierIndex));
    }
}
