using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// One registered search: its soldiers, budget, period, chances, the level of the pieces it looks for and what is
/// left of it; in the search panel's list it carries a cancel button that gives the budget and a used ticket back.
/// </summary>
public sealed class SearchingItem : Component
{
    public Text? soldierCountText;
    public Text? goldText;
    public Text? periodText;
    public Text? equipmentProbText;
    public Text? optionProbText;
    public Text? equipmentLevelText;
    public Text? remainPeriodText;
    public GameObject? btnGo;
    public Text? cancelBtnText;
    public Text? soldierCountTitleText;
    public Text? goldTitleText;
    public Text? periodTitleText;
    public Text? equipmentProbTitleText;
    public Text? optionProbTitleText;
    public Text? equipmentLevelTitleText;
    public Text? remainPeriodTitleText;

    SearchInfo? info;

    public SearchInfo? GetSearchInfo() => info;

    protected override void OnEnable()
    {
        WriteSummaryTitles(soldierCountTitleText, goldTitleText, periodTitleText, equipmentProbTitleText, optionProbTitleText, equipmentLevelTitleText);
        PanelBoxes.SetText(remainPeriodTitleText, LabelTexts.searchRemain);
        PanelBoxes.SetText(cancelBtnText, LabelTexts.searchCancelBtn);
    }

    /// <summary>The titles of a search's figures, which the search panel's summary shares.</summary>
    internal static void WriteSummaryTitles(Text? soldierCount, Text? gold, Text? period, Text? equipmentProb, Text? optionProb, Text? equipmentLevel)
    {
        PanelBoxes.SetText(soldierCount, LabelTexts.searchSoldierCount);
        PanelBoxes.SetText(gold, LabelTexts.searchGold);
        PanelBoxes.SetText(period, LabelTexts.searchPeriod);
        PanelBoxes.SetText(equipmentProb, LabelTexts.searchEquipmentProb);
        PanelBoxes.SetText(optionProb, LabelTexts.searchOptionProb);
        PanelBoxes.SetText(equipmentLevel, LabelTexts.searchEquipmentLevel);
    }

    public void Set(SearchInfo info, bool showCancel)
    {
        this.info = info;
        PanelBoxes.SetText(soldierCountText, string.Format(CultureInfo.InvariantCulture, LabelTexts.soldierCount, info.inputSoldiers.Length));
        DetailRows.WriteNumber(goldText, info.inputGold);
        PanelBoxes.SetText(periodText, info.inputPeriod.ToString(CultureInfo.InvariantCulture));
        PanelBoxes.SetText(equipmentProbText, SearchPanel.WholePercent(info.equipmentProb));
        PanelBoxes.SetText(optionProbText, SearchPanel.WholePercent(info.optionProb));
        PanelBoxes.SetText(equipmentLevelText, info.equipmentLevel.ToString(CultureInfo.InvariantCulture));
        ResetRemainPeriod();
        btnGo?.SetActive(showCancel);
    }

    /// <summary>"Waiting" until the first stage clear after registration, then the stages left.</summary>
    public void ResetRemainPeriod()
    {
        if (info == null) return;
        PanelBoxes.SetText(remainPeriodText, info.IsWaiting() ? LabelTexts.searchWaiting : info.remainPeriod.ToString(CultureInfo.InvariantCulture));
    }

    public void Reset()
    {
        if (info != null) Set(info, btnGo == null || btnGo.activeSelf);
    }

    /// <summary>
    /// After the player confirms, the search is called off: the whole budget and a used ticket come back. A search
    /// that ended while the question stood is no longer in the list and gives nothing back.
    /// </summary>
    public void OnClickedCancelBtn()
    {
        var root = WorldRegistry.Inst.UiInput?.rootPanel;
        if (GameData.Inst.TutoType != TutoType.End)
        {
            PanelFactory.CreateBoxMessage(root, MessageTexts.searchCancelFailTuto, null);
            return;
        }
        var asked = info;
        if (asked == null) return;
        PanelFactory.CreateBoxOx(root, MessageTexts.searchCancel, yes => { if (yes) Cancel(asked); });
        PanelSounds.Click();
    }

    static void Cancel(SearchInfo search)
    {
        var data = GameData.Inst;
        if (!data.SearchInfos.Contains(search)) return;
        data.GainGold(search.inputGold);
        if (search.isUsePeriodDown) data.SearchPeriodDown++;
        data.RemoveSearchInfo(search);
        data.SaveAll(false);
        var registry = WorldRegistry.Inst;
        registry.SoldierPanel?.ResetScrollView(true);
        // The list is built anew, which gives this row back to the pool.
        registry.SearchPanel?.ResetSearchingPanel();
        registry.SearchPanel?.ResetSoldierInput();
    }

    protected override void OnDespawned()
    {
        info = null;
        btnGo?.SetActive(true);
    }
}
