using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Analytics;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The battle screen's search panel: one tab registers a search (the soldiers to send, a gold budget, a period, a
/// period-shortening ticket, and the summary they give), the other lists the searches under way, each with its
/// cancel button. It exists once in the game scene; the stage director counts the searches down and ends them.
/// </summary>
public class SearchPanel : TweenedPanel
{
    /// <summary>The stored choice of the ticket toggle, 1 on and 0 off.</summary>
    public const string periodToggleKey = "PeriodToggle";

    /// <summary>What the tutorial leaves free in turn: the soldiers to send, the budget, the period and the start button.</summary>
    public Image? inputSoldierImage;
    public Image? inputGoldImage;
    public Image? inputPeriodImage;
    public Image? startBtnImage;
    public RectTransform? soldierScrollView;
    public RectTransform? listScrollView;
    public GameObject? registPanelGo;
    public GameObject? listPanelGo;
    public Toggle? registToggle;
    public Toggle? periodDownToggle;
    public Slider? goldSlider;
    public Slider? periodSlider;
    public Text? soldierCountText;
    public Text? goldText;
    public Text? periodText;
    public Text? equipmentProbText;
    public Text? optionProbText;
    public Text? equipmentLevelText;
    public Text? goldCostText;
    public Text? tap1TitleText;
    public Text? tap2TitleText;
    public Text? joinTitleText;
    public Text? goldInputTitleText;
    public Text? periodInputTitleText;
    public Text? summaryTitleText;
    public Text? soldierCountTitleText;
    public Text? goldTitleText;
    public Text? periodTitleText;
    public Text? equipmentProbTitleText;
    public Text? optionProbTitleText;
    public Text? equipmentLevelTitleText;
    public Text? searchBtnText;
    public Text? ticketText;
    public GameObject? listEmptyGo;

    readonly List<uint> selectedSoldiers = new();
    public int inputGold { get; private set; }
    public int inputPeriod { get; private set; }
    public float equipmentProb { get; private set; }
    public float optionProb { get; private set; }
    public int equipmentLevel { get; private set; }
    bool isLoadingToggle;
    bool toggleLoaded;

    protected override void Awake()
    {
        base.Awake();
        WorldRegistry.Inst.SearchPanel = this;
        ResetGoldPeriod();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (toggleLoaded) return;
        toggleLoaded = true;
        isLoadingToggle = true;
        if (periodDownToggle != null) periodDownToggle.isOn = StoredSettings.GetInt(periodToggleKey, 0) == 1;
        isLoadingToggle = false;
    }

    protected override void OnDestroy()
    {
        if (WorldRegistry.Inst.SearchPanel == this) WorldRegistry.Inst.SearchPanel = null;
    }

    protected override bool standsInScene => true;

    public virtual bool IsOpened() => IsOpen;

    protected override void OnOpenStarted() => ResetSoldierInput();

    /// <summary>A stage was cleared: every search under way shows its new remaining period.</summary>
    public virtual void OnStageClear()
    {
        if (listScrollView == null) return;
        for (int i = 0; i < listScrollView.childCount; i++)
            listScrollView.GetChild(i).gameObject.GetComponent<SearchingItem>()?.ResetRemainPeriod();
    }

    /// <summary>The game scene's stage is set up: the soldier choice and the searches under way are listed anew.</summary>
    public virtual void OnStageResetDone()
    {
        ResetSoldierInput();
        ResetSearchingPanel();
    }

    public int GetInputSoldierCount() => selectedSoldiers.Count;

    public int GetInputGold() => inputGold;

    /// <summary>The ids chosen so far, in the order they were checked.</summary>
    public IReadOnlyList<uint> GetSelectedSoldiers() => selectedSoldiers;

    static int GoldCost() => CostTable.GetSearchGoldCost(GameData.Inst.BaneLevel);

    /// <summary>A fifth of the stage level's full budget over one stage.</summary>
    public virtual void ResetGoldPeriod()
    {
        int cost = GoldCost();
        DetailRows.WriteNumber(goldCostText, cost);
        goldSlider?.SetValueWithoutNotify(0.2f);
        periodSlider?.SetValueWithoutNotify(0f);
        SetInputGold((int)Math.Round(cost * 0.2));
        SetInputPeriod(1);
    }

    /// <summary>The budget moves in steps of 100 gold from nothing to the full cost.</summary>
    public void OnChangedGoldSlider(float value) => SetInputGold((int)Math.Round(GoldCost() * 0.01 * value) * 100);

    public void SetInputGold(int gold)
    {
        inputGold = gold;
        DetailRows.WriteNumber(goldText, gold);
        optionProb = GameBalance.GetSearchOptionProb(gold, GoldCost());
        PanelBoxes.SetText(optionProbText, WholePercent(optionProb));
    }

    public void OnChangedPeriodSlider(float value) => SetInputPeriod(Math.Max(1, (int)Math.Round(GameBalance.searchMaxPeriod * value)));

    /// <summary>The period chosen; a ticket shortens what is shown, never the level of the pieces found.</summary>
    public void SetInputPeriod(int period)
    {
        inputPeriod = period;
        if (periodText != null)
        {
            if (IsTicketOn())
            {
                periodText.text = string.Format(CultureInfo.InvariantCulture, LabelTexts.shortenedPeriod,
                    ShortenedPeriod(period), period, GameBalance.searchPeriodDown);
                periodText.color = UiColors.searchPeriodDown;
            }
            else
            {
                periodText.text = period.ToString(CultureInfo.InvariantCulture);
                periodText.color = UiColors.gold;
            }
        }
        equipmentLevel = GameBalance.GetSearchEquipmentLevel(period);
        PanelBoxes.SetText(equipmentLevelText, equipmentLevel.ToString(CultureInfo.InvariantCulture));
    }

    static int ShortenedPeriod(int period) => Math.Max(1, period - GameBalance.searchPeriodDown);

    bool IsTicketOn() => periodDownToggle != null && periodDownToggle.isOn;

    /// <summary>Whole percent, halves to even.</summary>
    internal static string WholePercent(float fraction) =>
        string.Format(CultureInfo.InvariantCulture, LabelTexts.percent, (int)Math.Round(fraction * 100.0));

    /// <summary>The ticket toggle: without a ticket it is refused and stays off; the choice is stored as the toggle ends.</summary>
    public void OnChangedPeriodDownToggle(bool on)
    {
        if (periodDownToggle == null) return;
        if (periodDownToggle.isOn && GameData.Inst.SearchPeriodDown <= 0)
        {
            if (!isLoadingToggle) PanelFactory.CreateBoxMessage(WorldRegistry.Inst.UiInput?.rootPanel, MessageTexts.searchPeriodDownFail, null);
            periodDownToggle.SetIsOnWithoutNotify(false);
        }
        SetInputPeriod(inputPeriod);
        if (!isLoadingToggle) PanelSounds.Click();
        StoredSettings.SetInt(periodToggleKey, periodDownToggle.isOn ? 1 : 0);
    }

    public void OnChangedSoldierToggle(uint id, bool on)
    {
        if (on) AddSoldier(id);
        else RemoveSoldier(id);
    }

    public void AddSoldier(uint id)
    {
        if (selectedSoldiers.Contains(id)) return;
        selectedSoldiers.Add(id);
        RefreshSoldierCount();
    }

    public void RemoveSoldier(uint id)
    {
        if (!selectedSoldiers.Remove(id)) return;
        RefreshSoldierCount();
    }

    // Each soldier adds half a piece: one certain with two, a chance of a second with three.
    void RefreshSoldierCount()
    {
        PanelBoxes.SetText(soldierCountText, string.Format(CultureInfo.InvariantCulture, LabelTexts.soldierCount, selectedSoldiers.Count));
        equipmentProb = GameBalance.GetSearchEquipmentProb(selectedSoldiers.Count);
        PanelBoxes.SetText(equipmentProbText, WholePercent(equipmentProb));
    }

    /// <summary>Every soldier that may go, neither the commander nor anyone on a search, waiting or gone.</summary>
    public virtual void ResetSoldierInput()
    {
        selectedSoldiers.Clear();
        RefreshSoldierCount();
        if (soldierScrollView == null) return;
        PanelLists.DespawnChildren(soldierScrollView);
        var data = GameData.Inst;
        float rowHeight = 0f;
        int rows = 0;
        foreach (var info in data.SoldierInfos)
        {
            if (info.isCommander || data.IsSearchingSoldier(info.id, false)) continue;
            var row = PanelFactory.CreateSearchSoldierItem(soldierScrollView);
            if (row == null) continue;
            row.Set(info);
            if (rowHeight == 0f && row.transform is RectTransform rt) rowHeight = rt.rect.height;
            rows++;
        }
        if (rows > 0) ListLayout.SetColumnHeight(soldierScrollView, rowHeight, rows);
        if (data.TutoType == TutoType.End) return;
        // The tutorial sends the first two soldiers listed.
        for (int i = 0; i < Math.Min(2, soldierScrollView.childCount); i++)
            soldierScrollView.GetChild(i).gameObject.GetComponent<SearchSoldierItem>()?.ToggleOn();
    }

    /// <summary>One row per registered search, in order, each with its cancel button.</summary>
    public virtual void ResetSearchingPanel()
    {
        if (listScrollView == null) return;
        PanelLists.DespawnChildren(listScrollView);
        float rowHeight = 0f;
        int rows = 0;
        foreach (var info in GameData.Inst.SearchInfos)
        {
            var row = PanelFactory.CreateSearchingItem(listScrollView);
            if (row == null) continue;
            row.Set(info, true);
            if (rowHeight == 0f && row.transform is RectTransform rt) rowHeight = rt.rect.height;
            rows++;
        }
        ListLayout.SetColumnHeight(listScrollView, rowHeight, rows);
        listEmptyGo?.SetActive(rows == 0);
    }

    /// <summary>
    /// Registers the search when the tutorial allows it, soldiers are chosen and the budget can be paid; the gold
    /// and a used ticket are spent at once and the whole record saved. The search starts at the next stage clear.
    /// </summary>
    public void OnClickedSearchBtn()
    {
        PanelSounds.Click();
        var data = GameData.Inst;
        var registry = WorldRegistry.Inst;
        var root = registry.UiInput?.rootPanel;
        string? refusal = null;
        if (data.TutoType != TutoType.End && (data.SearchInfos.Count > 0 || data.TutoType != TutoType.BeforeSearch || data.BaneLevel != 2))
            refusal = MessageTexts.searchFailByTuto;
        else if (selectedSoldiers.Count == 0) refusal = MessageTexts.searchFailBySoldierCount;
        else if (data.Gold < inputGold) refusal = MessageTexts.searchFailByGoldCount;
        if (refusal != null)
        {
            PanelFactory.CreateBoxMessage(root, refusal, null);
            return;
        }

        bool ticket = IsTicketOn();
        int period = ticket ? ShortenedPeriod(inputPeriod) : inputPeriod;
        var info = new SearchInfo
        {
            inputSoldiers = selectedSoldiers.ToArray(),
            inputGold = inputGold,
            inputPeriod = period,
            equipmentProb = equipmentProb,
            optionProb = optionProb,
            equipmentLevel = equipmentLevel,
            remainPeriod = period + 1,
            isUsePeriodDown = ticket,
        };
        data.AddSearchInfo(info);
        data.SpendGold(inputGold, SpendType.Search);
        if (ticket)
        {
            data.SearchPeriodDown--;
            if (data.SearchPeriodDown <= 0 && periodDownToggle != null) periodDownToggle.isOn = false;
        }
        data.SaveAll(false);
        registry.UiUpdate?.ShowNoticeMessage(MessageTexts.searchRegistDone, false);
        int soldiers = selectedSoldiers.Count;
        OpenCloseAnimation();
        ResetSoldierInput();
        ResetSearchingPanel();
        AnalyticsHelper.Search_Regist(soldiers, optionProb, inputPeriod, ticket);
    }

    public void OnChangedTapToggle(bool on)
    {
        var front = registToggle != null && registToggle.isOn ? registPanelGo : listPanelGo;
        front?.transform.SetAsLastSibling();
        PanelSounds.Click();
    }

    public void OnClickedInputSoldierInfoBtn() => Info(MessageTexts.infoSearchInputSoldier);

    public void OnClickedInputGoldInfoBtn() => Info(MessageTexts.infoSearchInputGold);

    public void OnClickedInputPeriodBtn() => Info(MessageTexts.infoSearchInputPeriod);

    static void Info(string text)
    {
        PanelFactory.CreateBoxMessage(WorldRegistry.Inst.UiInput?.rootPanel, text, null);
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        PanelBoxes.SetText(tap1TitleText, LabelTexts.searchRegistTab);
        PanelBoxes.SetText(tap2TitleText, LabelTexts.searchListTab);
        PanelBoxes.SetText(joinTitleText, LabelTexts.searchJoin);
        PanelBoxes.SetText(goldInputTitleText, LabelTexts.searchGoldInput);
        PanelBoxes.SetText(periodInputTitleText, LabelTexts.searchPeriodInput);
        PanelBoxes.SetText(summaryTitleText, LabelTexts.searchSummary);
        SearchingItem.WriteSummaryTitles(soldierCountTitleText, goldTitleText, periodTitleText, equipmentProbTitleText, optionProbTitleText,
            equipmentLevelTitleText);
        PanelBoxes.SetText(searchBtnText, LabelTexts.searchGo);
        PanelBoxes.SetText(ticketText, LabelTexts.searchTicket);
        // The counts carry the language's counter word.
        RefreshSoldierCount();
    }
}
