using Engine;
using static Game.Services.Analytics.AnalyticsParameter;
using Game.Core.Data;

namespace Game.Services.Analytics;

/// <summary>
/// The game's notable moments as analytics events. Each call sends exactly one event at once, its parameters in
/// the order given here; the names are what the analytics reports are built on.
/// </summary>
public static class AnalyticsHelper
{
    static IAnalyticsBackend backend = new LocalAnalytics();

    /// <summary>Sends later events to <paramref name="replacement"/> (tests).</summary>
    internal static void Use(IAnalyticsBackend replacement) => backend = replacement;

    /// <summary>Events reach the log only again, as before the program opens its file.</summary>
    internal static void Reset() => backend = new LocalAnalytics();

    /// <summary>
    /// Keeps later events also in "analytics.jsonl" of the data folder. The program calls this once its data folder
    /// is fixed; until then events reach the log only, so tests and tools never write into a player's folder.
    /// </summary>
    public static void OpenLocalFile() => backend = new LocalAnalytics(DataFolder.FilePath(LocalAnalytics.FileName));

    /// <summary>Starts the backend's dependency check; the answer comes on a later frame.</summary>
    public static void CheckDependencies(Action<AnalyticsDependencyStatus> onDone) => backend.CheckDependencies(onDone);

    public static void Stage_Clear(int stageLevel, float clearTime) =>
        Send("stage_clear", [Of("stage_level", stageLevel), Of("clear_time", (double)clearTime)]);

    public static void BossStage_Clear(int stageLevel, float clearTime) =>
        Send("boss_stage_clear", [Of("stage_level", stageLevel), Of("clear_time", (double)clearTime)]);

    public static void Stage_Fail(int stageLevel, bool isBossStage) =>
        Send("stage_fail", [Of("stage_level", stageLevel), Of("is_boss_stage", isBossStage)]);

    public static void BossStage_Challenge(bool isManual) =>
        Send("boss_stage_challenge", [Of("is_manual", isManual)]);

    public static void Search_Regist(int soldierCount, float goldRate, int stageCount, bool isUseTicket) =>
        Send("search_regist", [Of("soldier_count", soldierCount), Of("gold_rate", (double)goldRate),
            Of("stage_count", stageCount), Of("is_use_ticket", isUseTicket)]);

    public static void Equipment_Equip(string typeName) => Send("equip_equip", [Of("type", typeName)]);

    public static void Equipment_Get(int stageLevel, bool isByBox) =>
        Send("equip_get", [Of("stage_level", stageLevel), Of("is_by_box", isByBox)]);

    public static void EquipmentBox_Use(int stageLevel) => Send("equip_box_use", [Of("stage_level", stageLevel)]);

    public static void ExpBoost_Use(bool isByAd) => Send("exp_boost_use", [Of("is_by_ad", isByAd)]);

    public static void RewardBoost_Use(bool isByAd) => Send("reward_boost_use", [Of("is_by_ad", isByAd)]);

    public static void Select_Content(string contentType, string itemId) =>
        Send(AnalyticsNames.EventSelectContent,
            [Of(AnalyticsNames.ParameterContentType, contentType), Of(AnalyticsNames.ParameterItemId, itemId)]);

    public static void Earn_Virtual_Currency(string currencyName, int amount) =>
        Send(AnalyticsNames.EventEarnVirtualCurrency,
            [Of(AnalyticsNames.ParameterVirtualCurrencyName, currencyName), Of(AnalyticsNames.ParameterValue, amount)]);

    public static void Spend_Virtual_Currency(string itemName, string currencyName, int amount) =>
        Send(AnalyticsNames.EventSpendVirtualCurrency,
            [Of(AnalyticsNames.ParameterItemName, itemName), Of(AnalyticsNames.ParameterVirtualCurrencyName, currencyName),
                Of(AnalyticsNames.ParameterValue, amount)]);

    public static void Level_Up(int stageLevel) =>
        Send(AnalyticsNames.EventLevelUp,
            [Of(AnalyticsNames.ParameterCharacter, "max_stage"), Of(AnalyticsNames.ParameterLevel, stageLevel)]);

    public static void Tutorial_Begin() => Send(AnalyticsNames.EventTutorialBegin, []);

    public static void Tutorial_Complete() => Send(AnalyticsNames.EventTutorialComplete, []);

    public static void Attendance_Done() => Send("attendance_done", []);

    public static void Leaderboard_Open() => Send("leaderboard_open", []);

    public static void ReviewBtn_Click(bool isGotoPage) => Send("review_button_click", [Of("is_goto_page", isGotoPage)]);

    public static void CafeBtn_Click(bool isGotoPage) => Send("cafe_button_click", [Of("is_goto_page", isGotoPage)]);

    public static void GameData_Reset() => Send("game_data_reset", []);

    /// <summary>
    /// Hears the game data: every set of the stage level reports the level-up event with the new level, and every
    /// earn and spend of gold or gems its currency event, each right after the value was stored.
    /// </summary>
    public static void OnGameDataChanged(GameData data, in GameDataChange change)
    {
        if (change.kind == GameDataChangeKind.Set)
        {
            if (change.key == GameDataKeys.BaneLevel) Level_Up(data.BaneLevel);
            return;
        }
        string currency = change.key switch
        {
            GameDataKeys.Gold => "gold",
            GameDataKeys.Gem => "gem",
            _ => "",
        };
        if (currency.Length == 0) return;
        if (change.kind == GameDataChangeKind.Earned) Earn_Virtual_Currency(currency, change.amount);
        else Spend_Virtual_Currency(change.spendType.ToString(), currency, change.amount);
    }

    static void Send(string name, AnalyticsParameter[] parameters) => backend.LogEvent(name, parameters);
}
