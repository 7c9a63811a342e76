/*
 * Gives panel-creating code one shared set of names for its UI templates, so that a path is
 * spelled in one place. It holds only string constants under the common "UI/" prefix and loads
 * nothing itself. The compiler cannot tell whether a path leads to an existing template, so a
 * renamed template and its constant have to change together. Being constants, the values are
 * copied into the assemblies that use them, which must be rebuilt after a change.
 */
namespace Game.Core.Tables;

/// <summary>Template paths of the panels and items the panel factory creates.</summary>
public static class PanelTemplatePaths
{
    /// <summary>
    /// The constant's name is the template's name with a small first letter; storePanelEng departs
    /// from this, as its template ends in "_eng".
    /// </summary>
    public const string soldierPanel = "UI/SoldierPanel";
    public const string soldierItem = "UI/SoldierItem";
    public const string soldierDetailPanel = "UI/SoldierDetailPanel";
    public const string equipmentPanel = "UI/EquipmentPanel";
    public const string equipmentItem = "UI/EquipmentItem";
    public const string equipmentOptionItem = "UI/EquipmentOptionItem";
    public const string equipmentDetailPanel = "UI/EquipmentDetailPanel";
    public const string equipmentOptionListPanel = "UI/EquipmentOptionListPanel";
    public const string equipmentOptionDescPanel = "UI/EquipmentOptionDescPanel";
    public const string equipmentSetIcon = "UI/EquipmentSetIcon";
    /// <summary>
    /// Easily confused with equipmentSetDescPanel further down, which names a different template;
    /// both are plain strings, so a mix-up still compiles.
    /// </summary>
    public const string equipmentSetDesc = "UI/EquipmentSetDesc";
    public const string baneOptionItem = "UI/BaneOptionItem";
    public const string baneDetailPanel = "UI/BaneDetailPanel";
    public const string searchPanel = "UI/SearchPanel";
    public const string searchSoldierItem = "UI/SearchSoldierItem";
    public const string searchingItem = "UI/SearchingItem";
    public const string searchResult = "UI/SearchResult";
    /// <summary>
    /// One of two store templates, so code that opens the store has to choose between this and
    /// storePanelEng by language.
    /// </summary>
    public const string storePanel = "UI/StorePanel";
    // The English store is a panel of its own.
    public const string storePanelEng = "UI/StorePanel_eng";
    public const string optionPanel = "UI/OptionPanel";
    public const string boxOx = "UI/BoxOx";
    public const string boxMessage = "UI/BoxMessage";
    public const string boxAdOrVoucher = "UI/BoxAdOrVoucher";
    public const string boxOneThree = "UI/BoxOneThree";
    public const string boxEnchantLevel = "UI/BoxEnchantLevel";
    public const string equipmentBoxResult = "UI/EquipmentBoxResult";
    public const string boostIcon = "UI/BoostIcon";
    public const string timer = "UI/Timer";
    public const string processWait = "UI/ProcessWait";
    public const string sceneLoading = "UI/SceneLoading";
    public const string buffIcon = "UI/BuffIcon";
    public const string noticeMessage = "UI/NoticeMessage";
    public const string arrow = "UI/Arrow";
    public const string fade = "UI/Fade";
    public const string attendancePanel = "UI/AttendancePanel";
    public const string dialog = "UI/Dialog";
    public const string touchLimitForTuto = "UI/TouchLimitForTuto";
    public const string tipPanel = "UI/TipPanel";
    public const string tipItem = "UI/TipItem";
    public const string missionPanel = "UI/MissionPanel";
    public const string missionItem = "UI/MissionItem";
    public const string missionRewardItem = "UI/MissionRewardItem";
    public const string equipmentBookPanel = "UI/EquipmentBookPanel";
    public const string equipmentSetDescPanel = "UI/EquipmentSetDescPanel";
    public const string nameInput = "UI/NameInput";
    public const string breakSelect = "UI/BreakSelect";
    public const string allEquipPanel = "UI/AllEquipPanel";
    public const string allEquipItem = "UI/AllEquipItem";
    public const string youtuberListPanel = "UI/YoutuberListPanel";
    public const string youtuberItem = "UI/YoutuberItem";
    /// <summary>
    /// A template separate from touchLimitForTuto, although the two share the start of their names.
    /// </summary>
    public const string touchLimitPiece = "UI/TouchLimitPiece";
    // The battle screen's boss stage block.
    public const string bossStageChallenge = "UI/BossStageChallenge";
}
