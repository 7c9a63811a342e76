namespace Game.Core.Data;

/// <summary>The stored-settings keys of the game data, in the stored order; the cloud copy uses the same names.</summary>
public static class GameDataKeys
{
    public const string BaneLevel = "BaneLevel";
    public const string BaneCount = "BaneCount";
    public const string Gold = "Gold";
    public const string Gem = "Gem";
    public const string BoostVoucher = "BoostVoucher";
    public const string Grenade = "Grenade";
    public const string SearchPeriodDown = "SearchPeriodDown";
    public const string EquipmentBox = "EquipmentBox";
    public const string IsNoAdGemBought = "IsNoAdGemBought";
    public const string IsBookBoost = "IsBookBoost";
    public const string TutoType = "TutoType";
    public const string AttendanceDays = "AttendanceDays";
    public const string RestoreSoldierCount = "RestoreSoldierCount";
    public const string LastAttendanceDate = "LastAttendanceDate";
    public const string BoostDaysExpiredDate = "BoostDaysExpiredDate";
    public const string SoldierInfos = "SoldierInfos";
    public const string EquipmentInfos = "EquipmentInfos";
    public const string SearchInfos = "SearchInfos";
    public const string MissionDoneList = "MissionDoneList";
    public const string BookList = "BookList";
    public const string RemainExpBoostSeconds = "RemainExpBoostSeconds";
    public const string RemainRewardBoostSeconds = "RemainRewardBoostSeconds";
    public const string RemainAutoThrowSeconds = "RemainAutoThrowSeconds";
    public const string RemainAutoRepairSeconds = "RemainAutoRepairSeconds";
    public const string RemainBreakGoldUpSeconds = "RemainBreakGoldUpSeconds";
    public const string RemainOptionValueChangeCostDownSeconds = "RemainOptionValueChangeCostDownSeconds";
    public const string UUID = "UUID";

    /// <summary>The name of the cloud saved game.</summary>
    public const string cloudSaveName = "GameData";

    /// <summary>Where a list text that could not be read whole is kept, so the next save does not lose it.</summary>
    public static string Unreadable(string listKey) => listKey + "_unreadable";
}
