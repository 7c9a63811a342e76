using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Core.Data;

/// <summary>
/// The stored values of the game data, one description each, in the stored order (the order of the cloud copy's
/// members): key, stored form, default (what a local load gives for an absent key), the range of a number, what the
/// cloud copy does with it, what a reset does and whether every whole save holds it. The local load, the cloud read
/// and write, the reset and the opening of the store walk <see cref="all"/>, so a new stored value is its row here,
/// its key and the record's property.
/// </summary>
public sealed class StoredValues
{
    /// <summary>
    /// The highest stage level every balance formula still computes inside the int range (the search cost, the
    /// clear rewards and experience grow with it); one level is a boss stage, so no play comes near it.
    /// </summary>
    public const int maxBaneLevel = 10_000_000;

    /// <summary>
    /// The longest a boost can run: from 2^24 seconds (194 days) on, taking the one-second tick off a float no longer
    /// changes it, so a longer time could never run out.
    /// </summary>
    public const float maxRemainSeconds = 1 << 24;

    public readonly StoredInt baneLevel = new()
    {
        key = GameDataKeys.BaneLevel,
        defaultValue = 1,
        min = 1,
        max = maxBaneLevel,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredInt baneCount = new()
    {
        key = GameDataKeys.BaneCount,
        defaultValue = 0,
        min = 0,
        max = int.MaxValue,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredInt gold = new()
    {
        key = GameDataKeys.Gold,
        defaultValue = 5000,
        min = 0,
        max = int.MaxValue,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredInt gem = new()
    {
        key = GameDataKeys.Gem,
        defaultValue = 10,
        min = 0,
        max = int.MaxValue,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredInt boostVoucher = new()
    {
        key = GameDataKeys.BoostVoucher,
        defaultValue = 0,
        min = 0,
        max = int.MaxValue,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredInt grenade = new()
    {
        key = GameDataKeys.Grenade,
        defaultValue = 0,
        min = 0,
        max = int.MaxValue,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredInt searchPeriodDown = new()
    {
        key = GameDataKeys.SearchPeriodDown,
        defaultValue = 0,
        min = 0,
        max = int.MaxValue,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredInt equipmentBox = new()
    {
        key = GameDataKeys.EquipmentBox,
        defaultValue = 0,
        min = 0,
        max = int.MaxValue,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredBool isNoAdGemBought = new()
    {
        key = GameDataKeys.IsNoAdGemBought,
        defaultValue = false,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredBool isBookBoost = new()
    {
        key = GameDataKeys.IsBookBoost,
        defaultValue = false,
        cloud = CloudCopy.Optional,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredInt tutoType = new()
    {
        key = GameDataKeys.TutoType,
        defaultValue = (int)TutoType.Story,
        min = (int)TutoType.Story,
        max = (int)TutoType.End,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredInt attendanceDays = new()
    {
        key = GameDataKeys.AttendanceDays,
        defaultValue = 1,
        min = 1,
        max = GameBalance.attendanceCycleDays,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredInt restoreSoldierCount = new()
    {
        key = GameDataKeys.RestoreSoldierCount,
        defaultValue = 0,
        min = 0,
        max = GameBalance.specialSoldierCount,
        cloud = CloudCopy.Optional,
        reset = OnReset.SpecialSoldiersOwed,
        alwaysStored = true,
    };

    public readonly StoredText lastAttendanceDate = new()
    {
        key = GameDataKeys.LastAttendanceDate,
        defaultValue = "",
        isDate = true,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredText boostDaysExpiredDate = new()
    {
        key = GameDataKeys.BoostDaysExpiredDate,
        defaultValue = "",
        isDate = true,
        cloud = CloudCopy.Optional,
        reset = OnReset.Keep,
        alwaysStored = true,
    };

    public readonly StoredList<StoredSoldierInfo> soldierInfos = new()
    {
        key = GameDataKeys.SoldierInfos,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredList<StoredEquipmentInfo> equipmentInfos = new()
    {
        key = GameDataKeys.EquipmentInfos,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredList<SearchInfo> searchInfos = new()
    {
        key = GameDataKeys.SearchInfos,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredList<int> missionDoneList = new()
    {
        key = GameDataKeys.MissionDoneList,
        cloud = CloudCopy.WhenNotEmpty,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredList<BookInfo> bookList = new()
    {
        key = GameDataKeys.BookList,
        cloud = CloudCopy.WhenNotEmpty,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredFloat remainExpBoostSeconds = new()
    {
        key = GameDataKeys.RemainExpBoostSeconds,
        defaultValue = 0f,
        min = 0f,
        max = maxRemainSeconds,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredFloat remainRewardBoostSeconds = new()
    {
        key = GameDataKeys.RemainRewardBoostSeconds,
        defaultValue = 0f,
        min = 0f,
        max = maxRemainSeconds,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredFloat remainAutoThrowSeconds = new()
    {
        key = GameDataKeys.RemainAutoThrowSeconds,
        defaultValue = 0f,
        min = 0f,
        max = maxRemainSeconds,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredFloat remainAutoRepairSeconds = new()
    {
        key = GameDataKeys.RemainAutoRepairSeconds,
        defaultValue = 0f,
        min = 0f,
        max = maxRemainSeconds,
        cloud = CloudCopy.Optional,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredFloat remainBreakGoldUpSeconds = new()
    {
        key = GameDataKeys.RemainBreakGoldUpSeconds,
        defaultValue = 0f,
        min = 0f,
        max = maxRemainSeconds,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredFloat remainOptionValueChangeCostDownSeconds = new()
    {
        key = GameDataKeys.RemainOptionValueChangeCostDownSeconds,
        defaultValue = 0f,
        min = 0f,
        max = maxRemainSeconds,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    public readonly StoredText uuid = new()
    {
        key = GameDataKeys.UUID,
        defaultValue = "",
        cloud = CloudCopy.Optional,
        reset = OnReset.Default,
        alwaysStored = true,
    };

    /// <summary>Every row above, in the stored order.</summary>
    public readonly StoredValue[] all;

    public StoredValues()
    {
        all =
        [
            baneLevel, baneCount, gold, gem, boostVoucher, grenade, searchPeriodDown, equipmentBox, isNoAdGemBought,
            isBookBoost, tutoType, attendanceDays, restoreSoldierCount, lastAttendanceDate, boostDaysExpiredDate,
            soldierInfos, equipmentInfos, searchInfos, missionDoneList, bookList, remainExpBoostSeconds,
            remainRewardBoostSeconds, remainAutoThrowSeconds, remainAutoRepairSeconds, remainBreakGoldUpSeconds,
            remainOptionValueChangeCostDownSeconds, uuid,
        ];
    }
}
