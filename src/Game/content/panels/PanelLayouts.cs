/*
 * Ties each panel template path to the method that builds its object tree. AddTo passes the
 * methods themselves and does not call them, so registering builds nothing; whoever holds the
 * builders can run one when its template is wanted. The builders take no arguments and are grouped
 * by layout class, with the repeated rows and items registered apart from the panels that hold
 * them.
 */
using Game.Core.Tables;

namespace Game.Content.Panels;

/// <summary>The layouts of the panels, boxes and markers the panel factory makes, each under its template path.</summary>
internal static class PanelLayouts
{
    /// <summary>
    /// A new template needs its path constant and a builder method, joined by a line here. No line
    /// uses the result of another, and each path constant stands here once.
    /// </summary>
    public static void AddTo(TemplateBuilders builders)
    {
        builders.Add(PanelTemplatePaths.boxMessage, BoxLayouts.Message);
        builders.Add(PanelTemplatePaths.boxOx, BoxLayouts.Ox);
        builders.Add(PanelTemplatePaths.boxOneThree, BoxLayouts.OneThree);
        builders.Add(PanelTemplatePaths.boxAdOrVoucher, BoxLayouts.AdOrVoucher);
        builders.Add(PanelTemplatePaths.nameInput, BoxLayouts.NameEntry);
        // Path and method names need not match: this one builds the root called ProcessWait, and
        // the pair on this line is what links them.
        builders.Add(PanelTemplatePaths.processWait, ScreenLayouts.WaitLayer);
        builders.Add(PanelTemplatePaths.fade, ScreenLayouts.FadeScreen);
        builders.Add(PanelTemplatePaths.sceneLoading, ScreenLayouts.LoadingScreen);
        // SpeechBox switches its root off before adding its components, unlike the other builders
        // of ScreenLayouts.
        builders.Add(PanelTemplatePaths.dialog, ScreenLayouts.SpeechBox);
        builders.Add(PanelTemplatePaths.touchLimitForTuto, TutorialLayouts.Limit);
        builders.Add(PanelTemplatePaths.touchLimitPiece, TutorialLayouts.Piece);
        builders.Add(PanelTemplatePaths.timer, MarkerLayouts.TimerBox);
        builders.Add(PanelTemplatePaths.boostIcon, MarkerLayouts.BoostMark);
        builders.Add(PanelTemplatePaths.buffIcon, MarkerLayouts.BuffMark);
        builders.Add(PanelTemplatePaths.tipPanel, TipLayouts.Panel);
        builders.Add(PanelTemplatePaths.tipItem, TipLayouts.Line);
        // Only the outer panel is registered, because its rows and buttons are built along with it
        // and have no templates of their own.
        builders.Add(PanelTemplatePaths.optionPanel, OptionLayouts.Panel);
        builders.Add(PanelTemplatePaths.missionPanel, MissionLayouts.Panel);
        builders.Add(PanelTemplatePaths.missionItem, MissionLayouts.Item);
        builders.Add(PanelTemplatePaths.missionRewardItem, MissionLayouts.Reward);
        builders.Add(PanelTemplatePaths.attendancePanel, AttendanceLayouts.Panel);
        builders.Add(PanelTemplatePaths.youtuberListPanel, CreatorLayouts.List);
        builders.Add(PanelTemplatePaths.youtuberItem, CreatorLayouts.Item);
        // The equipment screens and the store.
        builders.Add(PanelTemplatePaths.equipmentPanel, EquipmentLayouts.Panel);
        builders.Add(PanelTemplatePaths.equipmentItem, EquipmentLayouts.Item);
        builders.Add(PanelTemplatePaths.allEquipPanel, EquipmentLayouts.AllEquip);
        builders.Add(PanelTemplatePaths.allEquipItem, EquipmentLayouts.AllEquipRow);
        builders.Add(PanelTemplatePaths.equipmentDetailPanel, GearLayouts.Detail);
        builders.Add(PanelTemplatePaths.equipmentOptionItem, GearLayouts.OptionLine);
        builders.Add(PanelTemplatePaths.equipmentOptionListPanel, GearLayouts.OptionList);
        builders.Add(PanelTemplatePaths.equipmentOptionDescPanel, GearLayouts.OptionDesc);
        builders.Add(PanelTemplatePaths.boxEnchantLevel, GearLayouts.Enchant);
        builders.Add(PanelTemplatePaths.breakSelect, GearLayouts.BreakChoice);
        builders.Add(PanelTemplatePaths.equipmentBoxResult, GearLayouts.BoxResult);
        builders.Add(PanelTemplatePaths.equipmentBookPanel, BookLayouts.Panel);
        builders.Add(PanelTemplatePaths.storePanel, StoreLayouts.Panel);
        // The English store has its own path but the same builder, so a change to
        // StoreLayouts.Panel shows under both paths.
        builders.Add(PanelTemplatePaths.storePanelEng, StoreLayouts.Panel);
        builders.Add(PanelTemplatePaths.equipmentSetIcon, SetLayouts.Icon);
        builders.Add(PanelTemplatePaths.equipmentSetDesc, SetLayouts.Desc);
        builders.Add(PanelTemplatePaths.equipmentSetDescPanel, SetLayouts.Panel);
        builders.Add(PanelTemplatePaths.soldierPanel, SoldierLayouts.Roster);
        builders.Add(PanelTemplatePaths.soldierItem, SoldierLayouts.Card);
        builders.Add(PanelTemplatePaths.soldierDetailPanel, SoldierLayouts.Detail);
        // The panel's builder leaves its two lists empty; the soldier row and the search row are
        // separate templates. The result also has only an empty holder, sized to take one search
        // row.
        builders.Add(PanelTemplatePaths.searchPanel, SearchLayouts.Panel);
        builders.Add(PanelTemplatePaths.searchSoldierItem, SearchLayouts.SoldierRow);
        builders.Add(PanelTemplatePaths.searchingItem, SearchLayouts.SearchingRow);
        builders.Add(PanelTemplatePaths.searchResult, SearchLayouts.Result);
        builders.Add(PanelTemplatePaths.bossStageChallenge, BossLayouts.Block);
        builders.Add(PanelTemplatePaths.baneOptionItem, BossLayouts.OptionRow);
        builders.Add(PanelTemplatePaths.baneDetailPanel, BossLayouts.Detail);
        builders.Add(PanelTemplatePaths.noticeMessage, BattleLayouts.NoticeLine);
        builders.Add(PanelTemplatePaths.arrow, BattleLayouts.ArrowMark);
    }
}
