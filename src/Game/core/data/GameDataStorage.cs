using System.Globalization;
using Engine;
using Game.Services;

namespace Game.Core;

// How the record lives in stored settings: the store and load operations, the whole-record save, the load from
// the local store or from a checked cloud copy, and the reset.
public sealed partial class GameData
{
    public static void StoreInt(string key, int value) => StoredSettings.SetInt(key, value);
    public static void StoreFloat(string key, float value) => StoredSettings.SetFloat(key, value);
    public static void StoreString(string key, string value) => StoredSettings.SetString(key, value);
    static void StoreBool(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);

    /// <summary>Writes the list JSON, or the empty text for an absent or empty list.</summary>
    public static void StoreList<T>(string key, List<T>? list) => StoredSettings.SetString(key, JsonArray.ToArray(list));

    // Two different defaults tell a stored value of another kind from one that equals the default.
    static readonly string notAString = new('\0', 1);

    /// <summary>The stored int, or the default when absent; a value stored as another kind is converted when it holds a whole number.</summary>
    public static int SafeLoadInt(string key, int defaultValue)
    {
        if (!StoredSettings.HasKey(key)) return defaultValue;
        int value = StoredSettings.GetInt(key, 0);
        if (value != 0 || StoredSettings.GetInt(key, 1) == 0) return value;

        float f = StoredSettings.GetFloat(key, float.NaN);
        string s = StoredSettings.GetString(key, notAString);
        if (f == MathF.Floor(f) && f >= int.MinValue && f < int.MaxValue) value = (int)f;
        else if (!ReferenceEquals(s, notAString) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed)) value = parsed;
        else
        {
            Log.Warning($"Stored \"{key}\" is not a whole number; {defaultValue.ToString(CultureInfo.InvariantCulture)} is used.");
            return defaultValue;
        }
        Log.Warning($"Stored \"{key}\" is not stored as a whole number; its value {value.ToString(CultureInfo.InvariantCulture)} is used.");
        return value;
    }

    /// <summary>The stored float, or 0 when absent; a value stored as another kind is converted when it holds a number.</summary>
    public static float SafeLoadFloat(string key)
    {
        if (!StoredSettings.HasKey(key)) return 0f;
        float value = StoredSettings.GetFloat(key, float.NaN);
        if (!float.IsNaN(value)) return value;

        int i = StoredSettings.GetInt(key, 0);
        string s = StoredSettings.GetString(key, notAString);
        if (i != 0 || StoredSettings.GetInt(key, 1) == 0) value = i;
        else if (!ReferenceEquals(s, notAString) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed)
                 && float.IsFinite(parsed)) value = parsed;
        else
        {
            Log.Warning($"Stored \"{key}\" is not a number; 0 is used.");
            return 0f;
        }
        Log.Warning($"Stored \"{key}\" is not stored as a number; its value {value.ToString(CultureInfo.InvariantCulture)} is used.");
        return value;
    }

    /// <summary>The stored string, or the empty string when absent or stored as another kind.</summary>
    public static string SafeLoadString(string key)
    {
        if (!StoredSettings.HasKey(key)) return "";
        string value = StoredSettings.GetString(key, notAString);
        if (!ReferenceEquals(value, notAString)) return value;
        Log.Warning($"Stored \"{key}\" is not a text; it counts as empty.");
        return "";
    }

    static bool SafeLoadBool(string key) => SafeLoadInt(key, 0) == 1;

    /// <summary>
    /// Fills <paramref name="list"/> from <paramref name="array"/>, or else from the stored text of the key. What
    /// cannot be read is left out with a log line, and the text as it was is kept under
    /// <see cref="GameDataKeys.Unreadable"/> before the repaired list replaces it, so a later save loses nothing.
    /// </summary>
    public void LoadList<T>(string key, List<T> list, T[]? array)
    {
        if (array != null)
        {
            list.Clear();
            list.AddRange(array);
            return;
        }
        string text = SafeLoadString(key);
        var read = StoredList.Read(key, text, list);
        if (read == ListRead.Read) return;
        if (read == ListRead.Unreadable)
            Log.Error($"Stored list \"{key}\" is not readable; it starts empty and the text is kept under \"{GameDataKeys.Unreadable(key)}\".");
        else if (read == ListRead.Dropped)
            Log.Warning($"Stored list \"{key}\" lost unreadable elements; the text is kept under \"{GameDataKeys.Unreadable(key)}\".");
        if (read != ListRead.Repaired) StoredSettings.SetString(GameDataKeys.Unreadable(key), text);
        StoreList(key, list);
    }

    // The three lists saved whole with every save, kept in pieces so a save rewrites only the elements that changed.
    readonly StoredListPieces soldierPieces = new(), equipmentPieces = new(), searchPieces = new();

    /// <summary>
    /// Stores the three lists that change without write-through, sends the cloud copy when asked and possible,
    /// then flushes the stored settings to the disk in every case.
    /// </summary>
    public void SaveAll(bool isCloud)
    {
        soldierPieces.Store(GameDataKeys.SoldierInfos, SoldierInfos);
        equipmentPieces.Store(GameDataKeys.EquipmentInfos, EquipmentInfos);
        searchPieces.Store(GameDataKeys.SearchInfos, SearchInfos);
        if (isCloud && PlatformCheck.IsAndroid() && SocialHelper.Instance.IsLogined())
        {
            try { SocialHelper.Instance.SaveToCloud(GameDataKeys.cloudSaveName, CloudGameData.Write(this)); }
            catch (Exception e) { Log.Error("Failed to Cloud Save : " + e.Message); }
        }
        StoredSettings.Save();
    }

    /// <summary>
    /// Fills the record from a checked cloud copy, writing every value through, or with none from the local store
    /// as it is, writing nothing back and reporting nothing.
    /// </summary>
    public void Load(CloudGameData? cloud)
    {
        if (cloud != null) LoadCloud(cloud);
        else LoadLocal();
        // Fresh ids of this run must not repeat ids held by saved soldiers and equipment.
        foreach (var info in SoldierInfos) UniqueId.MarkHeld(info.id);
        foreach (var info in EquipmentInfos) UniqueId.MarkHeld(info.id);
    }

    void LoadLocal()
    {
        baneLevel = SafeLoadInt(GameDataKeys.BaneLevel, 1);
        baneCount = SafeLoadInt(GameDataKeys.BaneCount, 0);
        gold = SafeLoadInt(GameDataKeys.Gold, 5000);
        gem = SafeLoadInt(GameDataKeys.Gem, 10);
        boostVoucher = SafeLoadInt(GameDataKeys.BoostVoucher, 0);
        grenade = SafeLoadInt(GameDataKeys.Grenade, 0);
        searchPeriodDown = SafeLoadInt(GameDataKeys.SearchPeriodDown, 0);
        equipmentBox = SafeLoadInt(GameDataKeys.EquipmentBox, 0);
        isNoAdGemBought = SafeLoadBool(GameDataKeys.IsNoAdGemBought);
        isBookBoost = SafeLoadBool(GameDataKeys.IsBookBoost);
        tutoType = (TutoType)SafeLoadInt(GameDataKeys.TutoType, (int)TutoType.Story);
        attendanceDays = SafeLoadInt(GameDataKeys.AttendanceDays, 1);
        restoreSoldierCount = SafeLoadInt(GameDataKeys.RestoreSoldierCount, 0);
        lastAttendanceDate = StoredDate.Readable(GameDataKeys.LastAttendanceDate, SafeLoadString(GameDataKeys.LastAttendanceDate));
        boostDaysExpiredDate = StoredDate.Readable(GameDataKeys.BoostDaysExpiredDate, SafeLoadString(GameDataKeys.BoostDaysExpiredDate));
        LoadList(GameDataKeys.SoldierInfos, SoldierInfos, null);
        LoadList(GameDataKeys.EquipmentInfos, EquipmentInfos, null);
        LoadList(GameDataKeys.SearchInfos, SearchInfos, null);
        LoadList(GameDataKeys.MissionDoneList, MissionDoneList, null);
        LoadList(GameDataKeys.BookList, BookList, null);
        remainExpBoostSeconds = SafeLoadFloat(GameDataKeys.RemainExpBoostSeconds);
        remainRewardBoostSeconds = SafeLoadFloat(GameDataKeys.RemainRewardBoostSeconds);
        remainAutoThrowSeconds = SafeLoadFloat(GameDataKeys.RemainAutoThrowSeconds);
        remainAutoRepairSeconds = SafeLoadFloat(GameDataKeys.RemainAutoRepairSeconds);
        remainBreakGoldUpSeconds = SafeLoadFloat(GameDataKeys.RemainBreakGoldUpSeconds);
        remainOptionValueChangeCostDownSeconds = SafeLoadFloat(GameDataKeys.RemainOptionValueChangeCostDownSeconds);
        uuid = SafeLoadString(GameDataKeys.UUID);
    }

    // The copy was read and checked whole before this, so applying it cannot stop half-way.
    void LoadCloud(CloudGameData cloud)
    {
        BaneLevel = cloud.BaneLevel;
        BaneCount = cloud.BaneCount;
        SetGold(cloud.Gold);
        SetGem(cloud.Gem);
        BoostVoucher = cloud.BoostVoucher;
        Grenade = cloud.Grenade;
        SearchPeriodDown = cloud.SearchPeriodDown;
        EquipmentBox = cloud.EquipmentBox;
        IsNoAdGemBought = cloud.IsNoAdGemBought;
        if (cloud.IsBookBoost is bool bookBoost) IsBookBoost = bookBoost;
        TutoType = cloud.TutoType;
        AttendanceDays = cloud.AttendanceDays;
        if (cloud.RestoreSoldierCount is int restore) RestoreSoldierCount = restore;
        LastAttendanceDate = cloud.LastAttendanceDate;
        if (cloud.BoostDaysExpiredDate != null) BoostDaysExpiredDate = cloud.BoostDaysExpiredDate;
        // A list the copy holds empty (or, for missions and book, leaves out) keeps the local list.
        LoadAndStoreList(GameDataKeys.SoldierInfos, SoldierInfos, cloud.SoldierInfos);
        LoadAndStoreList(GameDataKeys.EquipmentInfos, EquipmentInfos, cloud.EquipmentInfos);
        LoadAndStoreList(GameDataKeys.SearchInfos, SearchInfos, cloud.SearchInfos);
        LoadAndStoreList(GameDataKeys.MissionDoneList, MissionDoneList, cloud.MissionDoneList);
        LoadAndStoreList(GameDataKeys.BookList, BookList, cloud.BookList);
        RemainExpBoostSeconds = cloud.RemainExpBoostSeconds;
        RemainRewardBoostSeconds = cloud.RemainRewardBoostSeconds;
        RemainAutoThrowSeconds = cloud.RemainAutoThrowSeconds;
        if (cloud.RemainAutoRepairSeconds is float autoRepair) RemainAutoRepairSeconds = autoRepair;
        RemainBreakGoldUpSeconds = cloud.RemainBreakGoldUpSeconds;
        RemainOptionValueChangeCostDownSeconds = cloud.RemainOptionValueChangeCostDownSeconds;
        if (cloud.UUID != null) UUID = cloud.UUID;
    }

    void LoadAndStoreList<T>(string key, List<T> list, T[]? array)
    {
        LoadList(key, list, array);
        StoreList(key, list);
    }

    /// <summary>
    /// Starts the progress over while keeping currencies, consumables, purchases and attendance; the caller then
    /// saves with the cloud copy.
    /// </summary>
    public void ResetData()
    {
        BaneLevel = 1;
        BaneCount = 0;
        TutoType = TutoType.Story;
        // A count from an earlier reset not yet used stays.
        if (RestoreSoldierCount <= 0) RestoreSoldierCount = GetSpecialSoldierCount();
        ClearAndStore(GameDataKeys.SoldierInfos, SoldierInfos);
        ClearAndStore(GameDataKeys.EquipmentInfos, EquipmentInfos);
        ClearAndStore(GameDataKeys.SearchInfos, SearchInfos);
        ClearAndStore(GameDataKeys.MissionDoneList, MissionDoneList);
        ClearAndStore(GameDataKeys.BookList, BookList);
        RemainExpBoostSeconds = 0f;
        RemainRewardBoostSeconds = 0f;
        RemainAutoThrowSeconds = 0f;
        RemainAutoRepairSeconds = 0f;
        RemainBreakGoldUpSeconds = 0f;
        RemainOptionValueChangeCostDownSeconds = 0f;
        UUID = "";
    }

    static void ClearAndStore<T>(string key, List<T> list)
    {
        list.Clear();
        StoreList(key, list);
    }
}
