using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Core.Data;

/// <summary>
/// The player's progress. Every property setter writes its value through to stored settings at once; the lists
/// are live and reach stored settings with <see cref="SaveAll"/> or the operations that say so. After every change
/// the record tells <see cref="ValueChanged"/>, so screens and analytics never poll it.
/// </summary>
public sealed partial class GameData
{
    /// <summary>The one record of the run; the game's services replace it only when they start over.</summary>
    public static GameData Inst { get; private set; } = new();

    GameData() { }

    /// <summary>Starts a fresh record, holding 0, false, empty texts and empty lists until it is loaded.</summary>
    internal static void Reset() => Inst = new();

    internal readonly StoredValues values = new();

    // Set by the first load: from then on the record in memory is the player's and a whole save may store it.
    bool loaded;

    /// <summary>
    /// Told after each change of a stored value has reached stored settings, in the order of the changes; a local
    /// load tells nothing.
    /// </summary>
    public event GameDataChangedHandler? ValueChanged;

    /// <summary>True while the stage being played is a boss stage challenge; never stored.</summary>
    public bool isEliteStageChallenge;

    /// <summary>The stage level.</summary>
    public int BaneLevel { get => values.baneLevel.value; set => Set(values.baneLevel, value); }

    /// <summary>The infector count the current round starts from; 0 between stage levels.</summary>
    public int BaneCount { get => values.baneCount.value; set => Set(values.baneCount, value); }

    public int Gold => values.gold.value;
    public int Gem => values.gem.value;
    public int BoostVoucher { get => values.boostVoucher.value; set => Set(values.boostVoucher, value); }
    public int Grenade { get => values.grenade.value; set => Set(values.grenade, value); }
    public int SearchPeriodDown { get => values.searchPeriodDown.value; set => Set(values.searchPeriodDown, value); }
    public int EquipmentBox { get => values.equipmentBox.value; set => Set(values.equipmentBox, value); }
    public bool IsNoAdGemBought { get => values.isNoAdGemBought.value; set => Set(values.isNoAdGemBought, value); }

    /// <summary>Each completion of a book entry counts twice.</summary>
    public bool IsBookBoost { get => values.isBookBoost.value; set => Set(values.isBookBoost, value); }

    public TutoType TutoType { get => (TutoType)values.tutoType.value; set => Set(values.tutoType, (int)value); }

    /// <summary>The day of the seven-day attendance cycle that is claimed next (1 to 7).</summary>
    public int AttendanceDays { get => values.attendanceDays.value; set => Set(values.attendanceDays, value); }

    /// <summary>How many special soldiers a reset game is owed.</summary>
    public int RestoreSoldierCount { get => values.restoreSoldierCount.value; set => Set(values.restoreSoldierCount, value); }

    /// <summary>The last attendance claim as <see cref="StoredDate"/> text; empty before the first.</summary>
    public string LastAttendanceDate { get => values.lastAttendanceDate.value; set => Set(values.lastAttendanceDate, value); }

    /// <summary>When the bought seven-day boost ends, as <see cref="StoredDate"/> text; empty when none runs.</summary>
    public string BoostDaysExpiredDate { get => values.boostDaysExpiredDate.value; set => Set(values.boostDaysExpiredDate, value); }

    /// <summary>Every soldier, the commander included, kept sorted by <see cref="StoredSoldierInfo.soldierIndex"/>.</summary>
    public List<StoredSoldierInfo> SoldierInfos => values.soldierInfos.value;
    public List<StoredEquipmentInfo> EquipmentInfos => values.equipmentInfos.value;
    /// <summary>The registered searches, oldest first.</summary>
    public List<SearchInfo> SearchInfos => values.searchInfos.value;
    /// <summary>The <see cref="MissionInfo.stageClearCondition"/> of every claimed mission.</summary>
    public List<int> MissionDoneList => values.missionDoneList.value;
    /// <summary>One entry per weapon type met so far, in the order first met.</summary>
    public List<BookInfo> BookList => values.bookList.value;

    public float RemainExpBoostSeconds { get => values.remainExpBoostSeconds.value; set => Set(values.remainExpBoostSeconds, value); }
    public float RemainRewardBoostSeconds { get => values.remainRewardBoostSeconds.value; set => Set(values.remainRewardBoostSeconds, value); }
    public float RemainAutoThrowSeconds { get => values.remainAutoThrowSeconds.value; set => Set(values.remainAutoThrowSeconds, value); }
    public float RemainAutoRepairSeconds { get => values.remainAutoRepairSeconds.value; set => Set(values.remainAutoRepairSeconds, value); }
    public float RemainBreakGoldUpSeconds { get => values.remainBreakGoldUpSeconds.value; set => Set(values.remainBreakGoldUpSeconds, value); }

    public float RemainOptionValueChangeCostDownSeconds
    {
        get => values.remainOptionValueChangeCostDownSeconds.value;
        set => Set(values.remainOptionValueChangeCostDownSeconds, value);
    }

    /// <summary>The identity of the installation that wrote this data; empty when not set.</summary>
    public string UUID { get => values.uuid.value; set => Set(values.uuid, value); }

    // Every change goes the same way: into memory, through to stored settings, then to the listeners.

    void Set<T>(StoredValue<T> stored, T value)
    {
        stored.value = value;
        Stored(stored, new GameDataChange(stored.key, GameDataChangeKind.Set));
    }

    void Stored(StoredValue stored, in GameDataChange change)
    {
        stored.Store();
        ValueChanged?.Invoke(this, change);
    }

    // The list operations below change memory only; the listeners hear of it all the same.
    void Changed(StoredValue list) => ValueChanged?.Invoke(this, new GameDataChange(list.key, GameDataChangeKind.Set));

    // Currencies. Sums saturate, so no amount can wrap a balance round into the negative.

    public void GainGold(int amount) => Earn(values.gold, amount);
    public void GainGem(int amount) => Earn(values.gem, amount);

    /// <summary>Callers check the balance first and show their own message when it is short.</summary>
    public void SpendGold(int amount, SpendType spendType) => Spend(values.gold, amount, spendType);

    /// <summary>Callers check the balance first and show their own message when it is short.</summary>
    public void SpendGem(int amount, SpendType spendType) => Spend(values.gem, amount, spendType);

    public void SetGold(int value) => Set(values.gold, value);
    public void SetGem(int value) => Set(values.gem, value);

    void Earn(StoredInt currency, int amount)
    {
        if (amount <= 0) return;
        currency.value = AddSaturated(currency.value, amount);
        Stored(currency, new GameDataChange(currency.key, GameDataChangeKind.Earned, amount));
    }

    void Spend(StoredInt currency, int amount, SpendType spendType)
    {
        if (amount <= 0) return;
        currency.value = AddSaturated(currency.value, -amount);
        Stored(currency, new GameDataChange(currency.key, GameDataChangeKind.Spent, amount, spendType));
    }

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
        Changed(values.soldierInfos);
    }

    public void AddEquipmentInfo(StoredEquipmentInfo info)
    {
        EquipmentInfos.Add(info);
        Changed(values.equipmentInfos);
    }

    public void RemoveEquipmentInfo(StoredEquipmentInfo info)
    {
        if (EquipmentInfos.Remove(info)) Changed(values.equipmentInfos);
    }

    public void AddSearchInfo(SearchInfo info)
    {
        SearchInfos.Add(info);
        Changed(values.searchInfos);
    }

    public void RemoveSearchInfo(SearchInfo info)
    {
        if (SearchInfos.Remove(info)) Changed(values.searchInfos);
    }

    public void RemoveAllSearchInfo()
    {
        SearchInfos.Clear();
        Changed(values.searchInfos);
    }

    /// <summary>Records a claimed mission and stores the list at once.</summary>
    public void AddMissionDone(int stageClearCondition)
    {
        MissionDoneList.Add(stageClearCondition);
        Stored(values.missionDoneList, new GameDataChange(GameDataKeys.MissionDoneList, GameDataChangeKind.Set));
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
            info.doneCount += IsBookBoost ? 2 : 1;
            info.skins = new bool[info.skins.Length];
            info.options = new bool[info.options.Length];
        }
        if (save) Stored(values.bookList, new GameDataChange(GameDataKeys.BookList, GameDataChangeKind.Set));
        else Changed(values.bookList);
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
