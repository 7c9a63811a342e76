using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Analytics;

namespace Game.Core.Data;

/// <summary>
/// The player's progress. Every property setter writes its value through to stored settings at once; the lists
/// are live and reach stored settings with <see cref="SaveAll"/> or the operations that say so.
/// </summary>
public sealed partial class GameData
{
    public static GameData Inst { get; } = new();

    GameData() { }

    int baneLevel;
    int baneCount;
    int gold;
    int gem;
    int boostVoucher;
    int grenade;
    int searchPeriodDown;
    int equipmentBox;
    bool isNoAdGemBought;
    bool isBookBoost;
    TutoType tutoType;
    int attendanceDays;
    int restoreSoldierCount;
    string lastAttendanceDate = "";
    string boostDaysExpiredDate = "";
    float remainExpBoostSeconds;
    float remainRewardBoostSeconds;
    float remainAutoThrowSeconds;
    float remainAutoRepairSeconds;
    float remainBreakGoldUpSeconds;
    float remainOptionValueChangeCostDownSeconds;
    string uuid = "";

    /// <summary>True while the stage being played is a boss stage challenge; never stored.</summary>
    public bool isEliteStageChallenge;

    /// <summary>The stage level; setting it also reports the level-up event.</summary>
    public int BaneLevel
    {
        get => baneLevel;
        set
        {
            baneLevel = value;
            StoreInt(GameDataKeys.BaneLevel, value);
            AnalyticsHelper.Level_Up(value);
        }
    }

    /// <summary>The infector count the current round starts from; 0 between stage levels.</summary>
    public int BaneCount { get => baneCount; set => StoreInt(GameDataKeys.BaneCount, baneCount = value); }

    public int Gold => gold;
    public int Gem => gem;
    public int BoostVoucher { get => boostVoucher; set => StoreInt(GameDataKeys.BoostVoucher, boostVoucher = value); }
    public int Grenade { get => grenade; set => StoreInt(GameDataKeys.Grenade, grenade = value); }

    public int SearchPeriodDown
    {
        get => searchPeriodDown;
        set => StoreInt(GameDataKeys.SearchPeriodDown, searchPeriodDown = value);
    }

    public int EquipmentBox { get => equipmentBox; set => StoreInt(GameDataKeys.EquipmentBox, equipmentBox = value); }
    public bool IsNoAdGemBought { get => isNoAdGemBought; set => StoreBool(GameDataKeys.IsNoAdGemBought, isNoAdGemBought = value); }

    /// <summary>Each completion of a book entry counts twice.</summary>
    public bool IsBookBoost { get => isBookBoost; set => StoreBool(GameDataKeys.IsBookBoost, isBookBoost = value); }

    public TutoType TutoType { get => tutoType; set => StoreInt(GameDataKeys.TutoType, (int)(tutoType = value)); }

    /// <summary>The day of the seven-day attendance cycle that is claimed next (1 to 7).</summary>
    public int AttendanceDays { get => attendanceDays; set => StoreInt(GameDataKeys.AttendanceDays, attendanceDays = value); }

    /// <summary>How many special soldiers a reset game is owed.</summary>
    public int RestoreSoldierCount
    {
        get => restoreSoldierCount;
        set => StoreInt(GameDataKeys.RestoreSoldierCount, restoreSoldierCount = value);
    }

    /// <summary>The last attendance claim as <see cref="StoredDate"/> text; empty before the first.</summary>
    public string LastAttendanceDate
    {
        get => lastAttendanceDate;
        set => StoreString(GameDataKeys.LastAttendanceDate, lastAttendanceDate = value);
    }

    /// <summary>When the bought seven-day boost ends, as <see cref="StoredDate"/> text; empty when none runs.</summary>
    public string BoostDaysExpiredDate
    {
        get => boostDaysExpiredDate;
        set => StoreString(GameDataKeys.BoostDaysExpiredDate, boostDaysExpiredDate = value);
    }

    /// <summary>Every soldier, the commander included, kept sorted by <see cref="StoredSoldierInfo.soldierIndex"/>.</summary>
    public List<StoredSoldierInfo> SoldierInfos { get; } = new();
    public List<StoredEquipmentInfo> EquipmentInfos { get; } = new();
    /// <summary>The registered searches, oldest first.</summary>
    public List<SearchInfo> SearchInfos { get; } = new();
    /// <summary>The <see cref="MissionInfo.stageClearCondition"/> of every claimed mission.</summary>
    public List<int> MissionDoneList { get; } = new();
    /// <summary>One entry per weapon type met so far, in the order first met.</summary>
    public List<BookInfo> BookList { get; } = new();

    public float RemainExpBoostSeconds
    {
        get => remainExpBoostSeconds;
        set => StoreFloat(GameDataKeys.RemainExpBoostSeconds, remainExpBoostSeconds = value);
    }

    public float RemainRewardBoostSeconds
    {
        get => remainRewardBoostSeconds;
        set => StoreFloat(GameDataKeys.RemainRewardBoostSeconds, remainRewardBoostSeconds = value);
    }

    public float RemainAutoThrowSeconds
    {
        get => remainAutoThrowSeconds;
        set => StoreFloat(GameDataKeys.RemainAutoThrowSeconds, remainAutoThrowSeconds = value);
    }

    public float RemainAutoRepairSeconds
    {
        get => remainAutoRepairSeconds;
        set => StoreFloat(GameDataKeys.RemainAutoRepairSeconds, remainAutoRepairSeconds = value);
    }

    public float RemainBreakGoldUpSeconds
    {
        get => remainBreakGoldUpSeconds;
        set => StoreFloat(GameDataKeys.RemainBreakGoldUpSeconds, remainBreakGoldUpSeconds = value);
    }

    public float RemainOptionValueChangeCostDownSeconds
    {
        get => remainOptionValueChangeCostDownSeconds;
        set => StoreFloat(GameDataKeys.RemainOptionValueChangeCostDownSeconds, remainOptionValueChangeCostDownSeconds = value);
    }

    /// <summary>The identity of the installation that wrote this data; empty when not set.</summary>
    public string UUID { get => uuid; set => StoreString(GameDataKeys.UUID, uuid = value); }

    // Currencies. Sums saturate, so no amount can wrap a balance round into the negative.

    public void GainGold(int amount)
    {
        if (amount <= 0) return;
        gold = AddSaturated(gold, amount);
        StoreInt(GameDataKeys.Gold, gold);
        AnalyticsHelper.Earn_Virtual_Currency("gold", amount);
    }

    public void GainGem(int amount)
    {
        if (amount <= 0) return;
        gem = AddSaturated(gem, amount);
        StoreInt(GameDataKeys.Gem, gem);
        AnalyticsHelper.Earn_Virtual_Currency("gem", amount);
    }

    /// <summary>Callers check the balance first and show their own message when it is short.</summary>
    public void SpendGold(int amount, SpendType spendType)
    {
        if (amount <= 0) return;
        gold = AddSaturated(gold, -amount);
        StoreInt(GameDataKeys.Gold, gold);
        AnalyticsHelper.Spend_Virtual_Currency(spendType.ToString(), "gold", amount);
    }

    /// <summary>Callers check the balance first and show their own message when it is short.</summary>
    public void SpendGem(int amount, SpendType spendType)
    {
        if (amount <= 0) return;
        gem = AddSaturated(gem, -amount);
        StoreInt(GameDataKeys.Gem, gem);
        AnalyticsHelper.Spend_Virtual_Currency(spendType.ToString(), "gem", amount);
    }

    public void SetGold(int value) => StoreInt(GameDataKeys.Gold, gold = value);
    public void SetGem(int value) => StoreInt(GameDataKeys.Gem, gem = value);

    static int AddSaturated(int balance, int amount)
    {
        long sum = (long)balance + amount;
        return sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }

    // Lists. None of these stores its list unless it says so.

    static readonly Comparison<StoredSoldierInfo> bySoldierIndex = (a, b) => a.soldierIndex.CompareTo(b.soldierIndex);

    public void AddSoldierInfo(StoredSoldierInfo info)
    {
        SoldierInfos.Add(info);
        SoldierInfos.Sort(bySoldierIndex);
    }

    public void AddEquipmentInfo(StoredEquipmentInfo info) => EquipmentInfos.Add(info);
    public void RemoveEquipmentInfo(StoredEquipmentInfo info) => EquipmentInfos.Remove(info);
    public void AddSearchInfo(SearchInfo info) => SearchInfos.Add(info);
    public void RemoveSearchInfo(SearchInfo info) => SearchInfos.Remove(info);
    public void RemoveAllSearchInfo() => SearchInfos.Clear();

    /// <summary>Records a claimed mission and stores the list at once.</summary>
    public void AddMissionDone(int stageClearCondition)
    {
        MissionDoneList.Add(stageClearCondition);
        StoreList(GameDataKeys.MissionDoneList, MissionDoneList);
    }

    /// <summary>
    /// Marks the skin and the special options of a piece obtained; true when this completed the type's book entry,
    /// which then counts one pass (two with the book boost) and starts over.
    /// </summary>
    public bool AddEquipmentForBook(EquipmentType type, int skinIndex, int[]? optionIndexes, bool save)
    {
        if (type < EquipmentType.Knife || type > EquipmentType.Flame) return false;
        var info = GetBookInfo(type);
        if (info == null)
        {
            info = BookInfo.Create(type);
            BookList.Add(info);
        }

        bool changed = Mark(info.skins, skinIndex);
        if (optionIndexes != null)
        {
            foreach (int index in optionIndexes) changed |= Mark(info.options, index);
        }
        if (!changed) return false;

        bool completed = AllMarked(info.skins) && AllMarked(info.options);
        if (completed)
        {
            info.doneCount += isBookBoost ? 2 : 1;
            info.skins = new bool[info.skins.Length];
            info.options = new bool[info.options.Length];
        }
        if (save) StoreList(GameDataKeys.BookList, BookList);
        return completed;
    }

    static bool Mark(bool[] slots, int index)
    {
        if (index < 0 || index >= slots.Length || slots[index]) return false;
        slots[index] = true;
        return true;
    }

    static bool AllMarked(bool[] slots)
    {
        foreach (bool slot in slots)
        {
            if (!slot) return false;
        }
        return true;
    }

    // Queries, linear and first match in list order.

    public StoredSoldierInfo? GetSoldierInfo(uint id)
    {
        foreach (var info in SoldierInfos)
        {
            if (info.id == id) return info;
        }
        return null;
    }

    public StoredEquipmentInfo? GetEquipmentInfo(uint id)
    {
        foreach (var info in EquipmentInfos)
        {
            if (info.id == id) return info;
        }
        return null;
    }

    public BookInfo? GetBookInfo(EquipmentType type)
    {
        foreach (var info in BookList)
        {
            if (info.type == type) return info;
        }
        return null;
    }

    /// <summary>Whether the soldier is sent on a search; with <paramref name="departedOnly"/> waiting searches do not count.</summary>
    public bool IsSearchingSoldier(uint id, bool departedOnly)
    {
        foreach (var search in SearchInfos)
        {
            if (departedOnly && search.IsWaiting()) continue;
            if (Array.IndexOf(search.inputSoldiers, id) >= 0) return true;
        }
        return false;
    }

    /// <summary>Soldiers not bought in the store; the commander counts here.</summary>
    public int GetNormalSoldierCount() => CountSoldiers(special: false);

    public int GetSpecialSoldierCount() => CountSoldiers(special: true);

    int CountSoldiers(bool special)
    {
        int count = 0;
        foreach (var info in SoldierInfos)
        {
            if (info.isSpecial == special) count++;
        }
        return count;
    }

    /// <summary>The highest roster index of a normal soldier, 0 without one: the creation position of the next.</summary>
    public int GetNextNormalSoldierIndex() => HighestSoldierIndex(special: false, floor: 0);

    /// <summary>The highest roster index of a special soldier, never below 11, so store soldiers take 12 to 15.</summary>
    public int GetNextSpecialSoldierIndex() => HighestSoldierIndex(special: true, floor: GameBalance.normalSoldierCount - 1);

    int HighestSoldierIndex(bool special, int floor)
    {
        int highest = floor;
        foreach (var info in SoldierInfos)
        {
            if (info.isSpecial == special && info.soldierIndex > highest) highest = info.soldierIndex;
        }
        return highest;
    }
}
