using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Combat.Banes.Options;
using Game.Services.Analytics;
using Game.Stage.Flow;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The battle screen's boss stage block: a button that shows or hides the coming boss stage's infector options, the
/// start button and the automatic-start toggle the stage director reads. Starting marks the boss stage, fades out
/// over three seconds and loads the game scene again; a second start while one is under way does nothing.
/// </summary>
public class BossStageChallenge : Component
{
    /// <summary>The stored automatic-start choice, 1 on and 0 off; on when absent.</summary>
    public const string autoToggleKey = "AutoToggle";
    public const float startFadeSeconds = 3f;

    public GameObject? optionList;
    public GameObject? optionListBg;
    public GameObject? startBtn;
    public GameObject? autoToggleGo;
    public Text? stageNumberText;
    /// <summary>The column of option rows, laid out from the top with a padding and a spacing.</summary>
    public RectTransform? optionContainer;
    /// <summary>On: the boss stage starts by itself once its rounds are cleared.</summary>
    public Toggle? autoToggle;
    public Text? onOffBtnText;
    public Text? autoBtnText;
    public Text? startBtnText;

    bool isShowing;
    bool isLoadingToggle;
    readonly Action<bool> onSearchCancelAnswered;
    readonly Action onStartFadeDone;

    public BossStageChallenge()
    {
        onSearchCancelAnswered = OnSearchCancelAnswered;
        onStartFadeDone = OnStartFadeDone;
    }

    protected override void Awake()
    {
        WorldRegistry.Inst.BossStageChallenge = this;
        Clear();
    }

    protected override void Start()
    {
        isLoadingToggle = true;
        if (autoToggle != null) autoToggle.isOn = StoredSettings.GetInt(autoToggleKey, 1) == 1;
        isLoadingToggle = false;
    }

    protected override void OnEnable()
    {
        PanelBoxes.SetText(onOffBtnText, LabelTexts.bossStage);
        PanelBoxes.SetText(autoBtnText, LabelTexts.bossAutoStart);
        PanelBoxes.SetText(startBtnText, LabelTexts.bossChallenge);
    }

    protected override void OnDestroy()
    {
        if (WorldRegistry.Inst.BossStageChallenge == this) WorldRegistry.Inst.BossStageChallenge = null;
    }

    public virtual bool IsShowing() => isShowing;

    /// <summary>The boss stage of <paramref name="stageLevel"/>: its number and one row per infector option, in order.</summary>
    public void Reset(int stageLevel)
    {
        if (stageNumberText != null)
        {
            stageNumberText.enabled = true;
            stageNumberText.text = string.Format(CultureInfo.InvariantCulture, LabelTexts.bossStageNumber, stageLevel, NameTexts.GetBossDifficultyName());
        }
        if (optionContainer == null) return;
        PanelLists.DespawnChildren(optionContainer);
        var options = BaneOptionFactory.GetOptionList(stageLevel);
        float rowHeight = 0f;
        for (int i = 0; i < options.Count; i++)
        {
            var row = PanelFactory.CreateBaneOptionItem(options[i]);
            if (row == null) continue;
            row.transform.SetParent(optionContainer, false);
            if (rowHeight == 0f && row.transform is RectTransform rt) rowHeight = rt.rect.height;
        }
        ListLayout.SetColumnHeight(optionContainer, rowHeight, options.Count);
    }

    public void Clear()
    {
        if (stageNumberText != null) stageNumberText.enabled = false;
        if (optionContainer != null) PanelLists.DespawnChildren(optionContainer);
    }

    public virtual void Show()
    {
        if (isShowing) return;
        Reset(GameData.Inst.BaneLevel);
        isShowing = true;
        optionList?.SetActive(true);
        optionListBg?.SetActive(true);
        bool canStart = !GameData.Inst.isEliteStageChallenge;
        startBtn?.SetActive(canStart);
        autoToggleGo?.SetActive(canStart);
        var input = WorldRegistry.Inst.UiInput;
        input?.ShowHideBaneOptionDescPanel(BaneOptionType.Hp, false);
        input?.HideDetailPanels(null);
    }

    public virtual void Hide()
    {
        if (!isShowing) return;
        Clear();
        isShowing = false;
        optionList?.SetActive(false);
        optionListBg?.SetActive(false);
        startBtn?.SetActive(false);
        autoToggleGo?.SetActive(false);
        WorldRegistry.Inst.UiInput?.ShowHideBaneOptionDescPanel(BaneOptionType.Hp, false);
    }

    public void OnClickedShowHideBtn()
    {
        if (isShowing) Hide();
        else Show();
        PanelSounds.Click();
    }

    /// <summary>
    /// The start button. The tutorial allows it only in its chapter before the first search at stage level 1.
    /// Searches under way are called off, budgets and tickets given back, once the player agrees.
    /// </summary>
    public void OnClickedStartBtn()
    {
        PanelSounds.Click();
        var data = GameData.Inst;
        var registry = WorldRegistry.Inst;
        if (data.TutoType != TutoType.End)
        {
            if (data.TutoType != TutoType.BeforeSearch || data.BaneLevel != 1)
            {
                PanelFactory.CreateBoxMessage(registry.UiInput?.rootPanel, MessageTexts.notAllowBossStageByTuto, null);
                return;
            }
            registry.UiUpdate?.HideTouchLimitForTuto();
        }
        if (data.SearchInfos.Count == 0)
        {
            StartManually();
            return;
        }
        PanelFactory.CreateBoxOx(registry.UiInput?.rootPanel, MessageTexts.searchAllCancelByBossStage, onSearchCancelAnswered);
    }

    void OnSearchCancelAnswered(bool yes)
    {
        if (!yes) return;
        WorldRegistry.Inst.Director?.AllSearchCancel();
        StartManually();
    }

    void StartManually()
    {
        if (GameData.Inst.isEliteStageChallenge) return;
        StartBossStage();
        AnalyticsHelper.BossStage_Challenge(true);
    }

    /// <summary>Marks the boss stage, stops the stage and fades out; then the game scene loads again. Once only.</summary>
    public virtual void StartBossStage()
    {
        var data = GameData.Inst;
        if (data.isEliteStageChallenge) return;
        data.isEliteStageChallenge = true;
        var registry = WorldRegistry.Inst;
        registry.Director?.StopAllRoutines();
        SoundManager.Inst.StopBgm();
        SoundManager.Inst.PlayEffect(null, SoundEffectType.EliteStageEnter);
        PanelFactory.CreateFade(registry.UiInput?.rootPanel, startFadeSeconds, onStartFadeDone);
    }

    // The boss stage counts its own rounds; the record is saved once the scene is there.
    void OnStartFadeDone()
    {
        GameData.Inst.BaneCount = 0;
        var director = WorldRegistry.Inst.Director;
        if (director != null) director.ReloadGameScene(false);
    }

    public void OnChangedAutoToggle(bool on)
    {
        if (!isLoadingToggle) PanelSounds.Click();
        StoredSettings.SetInt(autoToggleKey, on ? 1 : 0);
    }
}
