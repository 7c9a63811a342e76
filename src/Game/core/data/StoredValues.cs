using Game.Core.Model;

namespace Game.Core.Data;

/// <summary>
/// The stored values of the game data, one description each, in the stored order (the order of the cloud copy's
/// members): key, stored form, default (what a local load gives for an absent key), what the cloud copy does with
/// it and what a reset does. The local load, the cloud read and write and the reset walk <see cref="all"/>, so a new
/// stored value is its row here, its key and the record's property.
/// </summary>
public sealed class StoredValues
{
    public readonly StoredInt baneLevel = new()
    {
        key = GameDataKeys.BaneLevel,
        defaultValue = 1,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredInt baneCount = new()
    {
        key = GameDataKeys.BaneCount,
        defaultValue = 0,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredInt gold = new()
    {
        key = GameDataKeys.Gold,
        defaultValue = 5000,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredInt gem = new()
    {
        key = GameDataKeys.Gem,
        defaultValue = 10,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredInt boostVoucher = new()
    {
        key = GameDataKeys.BoostVoucher,
        defaultValue = 0,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredInt grenade = new()
    {
        key = GameDataKeys.Grenade,
        defaultValue = 0,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredInt searchPeriodDown = new()
    {
        key = GameDataKeys.SearchPeriodDown,
        defaultValue = 0,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredInt equipmentBox = new()
    {
        key = GameDataKeys.EquipmentBox,
        defaultValue = 0,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredBool isNoAdGemBought = new()
    {
        key = GameDataKeys.IsNoAdGemBought,
        defaultValue = false,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredBool isBookBoost = new()
    {
        key = GameDataKeys.IsBookBoost,
        defaultValue = false,
        cloud = CloudCopy.Optional,
        reset = OnReset.Keep,
    };

    public readonly StoredInt tutoType = new()
    {
        key = GameDataKeys.TutoType,
        defaultValue = (int)TutoType.Story,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredInt attendanceDays = new()
    {
        key = GameDataKeys.AttendanceDays,
        defaultValue = 1,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredInt restoreSoldierCount = new()
    {
        key = GameDataKeys.RestoreSoldierCount,
        defaultValue = 0,
        cloud = CloudCopy.Optional,
        reset = OnReset.SpecialSoldiersOwed,
    };

    public readonly StoredText lastAttendanceDate = new()
    {
        key = GameDataKeys.LastAttendanceDate,
        defaultValue = "",
        isDate = true,
        cloud = CloudCopy.Required,
        reset = OnReset.Keep,
    };

    public readonly StoredText boostDaysExpiredDate = new()
    {
        key = GameDataKeys.BoostDaysExpiredDate,
        defaultValue = "",
        isDate = true,
        cloud = CloudCopy.Optional,
        reset = OnReset.Keep,
    };

    public readonly StoredList<StoredSoldierInfo> soldierInfos = new()
    {
        key = GameDataKeys.SoldierInfos,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredList<StoredEquipmentInfo> equipmentInfos = new()
    {
        key = GameDataKeys.EquipmentInfos,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredList<SearchInfo> searchInfos = new()
    {
        key = GameDataKeys.SearchInfos,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredList<int> missionDoneList = new()
    {
        key = GameDataKeys.MissionDoneList,
        cloud = CloudCopy.WhenNotEmpty,
        reset = OnReset.Default,
    };

    public readonly StoredList<BookInfo> bookList = new()
    {
        key = GameDataKeys.BookList,
        cloud = CloudCopy.WhenNotEmpty,
        reset = OnReset.Default,
    };

    public readonly StoredFloat remainExpBoostSeconds = new()
    {
        key = GameDataKeys.RemainExpBoostSeconds,
        defaultValue = 0f,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredFloat remainRewardBoostSeconds = new()
    {
        key = GameDataKeys.RemainRewardBoostSeconds,
        defaultValue = 0f,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredFloat remainAutoThrowSeconds = new()
    {
        key = GameDataKeys.RemainAutoThrowSeconds,
        defaultValue = 0f,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredFloat remainAutoRepairSeconds = new()
    {
        key = GameDataKeys.RemainAutoRepairSeconds,
        defaultValue = 0f,
        cloud = CloudCopy.Optional,
        reset = OnReset.Default,
    };

    public readonly StoredFloat remainBreakGoldUpSeconds = new()
    {
        key = GameDataKeys.RemainBreakGoldUpSeconds,
        defaultValue = 0f,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredFloat remainOptionValueChangeCostDownSeconds = new()
    {
        key = GameDataKeys.RemainOptionValueChangeCostDownSeconds,
        defaultValue = 0f,
        cloud = CloudCopy.Required,
        reset = OnReset.Default,
    };

    public readonly StoredText uuid = new()
    {
        key = GameDataKeys.UUID,
        defaultValue = "",
        cloud = CloudCopy.Optional,
        reset = OnReset.Default,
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
