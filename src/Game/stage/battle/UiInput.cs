using Engine;
using Engine.UI;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Stage.Battle;

/// <summary>
/// Behind the controls of the battle screen: the panel buttons, the commander's four supply buttons, the toggles of
/// stage pause, camera lock and game speed, and the give-up button. It is also the one place that opens the detail
/// panels and closes groups of panels, for the dispatchers, the display, the tutorial and the panels alike. It
/// remembers which supply the commander throws next and which soldier is choosing equipment.
/// </summary>
public class UiInput : Component
{
    /// <summary>Time scale of the fast game speed.</summary>
    public const float fastTimeScale = 1.5f;

    /// <summary>Parent of message boxes, notices and the panels opened over others.</summary>
    public RectTransform? rootPanel;

    /// <summary>Parent of the battle's panels.</summary>
    public RectTransform? mainPanel;

    // The infector option tooltip.
    public Image? baneOptionDescPanelImage;
    public Text? baneOptionTitleText;
    public Text? baneOptionDescText;

    public Toggle? stagePauseToggle;
    public Toggle? cameraLockToggle;
    public Toggle? gameSpeedToggle;

    LiveRef<Soldier> equipmentChangingSoldier;
    ThrowObjectType selectedThrowType = ThrowObjectType.AmmoBox;
    bool isInitializing;

    // The registry's slot reads none once this is destroyed, also when a new scene's input took it first.
    protected override void Awake() => WorldRegistry.Inst.UiInput = this;

    protected override void Start()
    {
        isInitializing = true;
        if (GameData.Inst.isEliteStageChallenge) stagePauseToggle?.gameObject.SetActive(false);
        if (gameSpeedToggle != null && StoredSettings.GetInt(SettingKeys.gameSpeed, SettingKeys.defaultGameSpeed) == SettingKeys.fastGameSpeed)
            gameSpeedToggle.isOn = true;
        ResetGameSpeed();
        isInitializing = false;
        PanelFactory.CreateStorePanel(mainPanel, CurrentLanguage.type);
    }

    // ---- panels ----

    public virtual void ShowSoldierDetailPanel(Soldier soldier)
    {
        var registry = WorldRegistry.Inst;
        HideDetailPanels(registry.SoldierDetailPanel);
        if (Showing(registry.SoldierDetailPanel) is { } panel) panel.Reset(soldier);
        else PanelFactory.CreateSoldierDetailPanel(mainPanel, soldier)?.OpenCloseAnimation();
    }

    public virtual void ShowBaneDetailPanel(Bane bane)
    {
        var registry = WorldRegistry.Inst;
        HideDetailPanels(registry.BaneDetailPanel);
        if (Showing(registry.BaneDetailPanel) is { } panel) panel.Reset(bane);
        else PanelFactory.CreateBaneDetailPanel(mainPanel, bane)?.OpenCloseAnimation();
    }

    public virtual void ShowEquipmentDetailPanel(Equipment equipment)
    {
        var registry = WorldRegistry.Inst;
        HideDetailPanels(registry.EquipmentDetailPanel);
        if (Showing(registry.EquipmentDetailPanel) is { } panel) panel.Reset(equipment);
        else PanelFactory.CreateEquipmentDetailPanel(mainPanel, equipment)?.OpenCloseAnimation();
    }

    /// <summary>Opens the option list of the piece just behind its detail panel, or closes the open list.</summary>
    public void ShowHideEquipmentOptionListPanel(Equipment? equipment)
    {
        var list = Showing(WorldRegistry.Inst.EquipmentOptionListPanel);
        if (list == null)
        {
            list = PanelFactory.CreateEquipmentOptionListPanel(mainPanel, equipment);
            BehindDetailPanel(list);
        }
        list?.OpenCloseAnimation();
    }

    /// <summary>Shows the description of an option beside the detail panel, or hides it.</summary>
    public void ShowHideEquipmentOptionDescPanel(EquipmentOptionType type, bool show, string text)
    {
        var panel = Showing(WorldRegistry.Inst.EquipmentOptionDescPanel);
        if (!show)
        {
            panel?.OpenCloseAnimation();
            return;
        }
        if (panel != null)
        {
            panel.Reset(type, text);
            return;
        }
        panel = PanelFactory.CreateEquipmentOptionDescPanel(mainPanel, type, text);
        BehindDetailPanel(panel);
        panel?.OpenCloseAnimation();
    }

    static void BehindDetailPanel(Component? panel)
    {
        if (panel != null && WorldRegistry.Inst.EquipmentDetailPanel is { } detail)
            panel.transform.SetSiblingIndex(detail.transform.GetSiblingIndex());
    }

    /// <summary>The infector option tooltip: the option's name and description, or nothing.</summary>
    public virtual void ShowHideBaneOptionDescPanel(BaneOptionType type, bool show)
    {
        if (baneOptionDescPanelImage != null) baneOptionDescPanelImage.gameObject.SetActive(show);
        if (baneOptionTitleText != null) baneOptionTitleText.text = show ? NameTexts.GetBaneOptionName(type) : "";
        if (baneOptionDescText != null) baneOptionDescText.text = show ? NameTexts.GetBaneOptionDesc(type) : "";
    }

    /// <summary>Closes the soldier, equipment, search, store and option panels and the search result, all but <paramref name="except"/>.</summary>
    public virtual void HideNormalPanels(Component? except)
    {
        var registry = WorldRegistry.Inst;
        CloseUnless(registry.SoldierPanel, except);
        var equipmentPanel = registry.EquipmentPanel;
        if (equipmentPanel != except && Close(equipmentPanel) && equipmentChangingSoldier.Exists)
        {
            equipmentChangingSoldier = default;
            equipmentPanel!.ResetEquipableItems();
        }
        CloseUnless(registry.SearchPanel, except);
        CloseUnless(registry.SearchResult, except);
        CloseUnless(registry.StorePanel, except);
        CloseUnless(registry.OptionPanel, except);
        HideEquipmentOptionDesc();
    }

    /// <summary>Closes the soldier, infector and equipment detail panels and the all-equipment panel, all but <paramref name="except"/>.</summary>
    public virtual void HideDetailPanels(Component? except)
    {
        var registry = WorldRegistry.Inst;
        CloseUnless(registry.SoldierDetailPanel, except);
        CloseUnless(registry.BaneDetailPanel, except);
        CloseUnless(registry.EquipmentDetailPanel, except);
        CloseUnless(registry.AllEquipPanel, except);
        if (Showing(registry.EquipmentOptionListPanel) != null) ShowHideEquipmentOptionListPanel(null);
        HideEquipmentOptionDesc();
    }

    void HideEquipmentOptionDesc() => ShowHideEquipmentOptionDescPanel(EquipmentOptionType.Hp, false, "");

    static void CloseUnless(TweenedPanel? panel, Component? except)
    {
        if (panel != except) Close(panel);
    }

    /// <summary>Starts the close of an open panel; false when there was none open.</summary>
    static bool Close(TweenedPanel? panel)
    {
        if (panel == null || !panel.IsOpen) return false;
        panel.OpenCloseAnimation();
        return true;
    }

    /// <summary>The panel while it is out and not closing; a closing one is on its way back to the pool.</summary>
    static T? Showing<T>(T? panel) where T : TweenedPanel => panel != null && !panel.isClosing ? panel : null;

    // ---- game speed, supplies, equipment change ----

    /// <summary>Sets the time scale from the game speed toggle: 1.5 when fast, else 1, which also ends a pause.</summary>
    public virtual void ResetGameSpeed() => Time.timeScale = gameSpeedToggle != null && gameSpeedToggle.isOn ? fastTimeScale : 1f;

    /// <summary>The supply the commander throws next; a grenade chosen before the grenades ran out reads as an ammunition box.</summary>
    public ThrowObjectType GetSelectedThrowType()
    {
        if (selectedThrowType == ThrowObjectType.Grenade && GameData.Inst.Grenade <= 0) selectedThrowType = ThrowObjectType.AmmoBox;
        return selectedThrowType;
    }

    /// <summary>
    /// Chooses the supply after (or before) the current one among the four buttons, as pressing that button does;
    /// the grenade is passed over while there is none. The desktop's wheel does it while a throw is aimed.
    /// </summary>
    public void SelectNextThrowType(bool backwards)
    {
        var order = throwButtonOrder;
        int index = Array.IndexOf(order, GetSelectedThrowType());
        for (int step = 1; step < order.Length; step++)
        {
            var next = order[(index + (backwards ? order.Length - step : step)) % order.Length];
            if (next == ThrowObjectType.Grenade && GameData.Inst.Grenade <= 0) continue;
            SelectThrowType(next);
            return;
        }
    }

    static readonly ThrowObjectType[] throwButtonOrder =
        [ThrowObjectType.AmmoBox, ThrowObjectType.FlameTank, ThrowObjectType.RocketProjectile, ThrowObjectType.Grenade];

    public virtual Soldier? GetEquipmentChangingSoldier() => equipmentChangingSoldier.Get();

    /// <summary>
    /// The soldier detail panel's change button (a soldier) or the end of a change (none): the equipment panel opens
    /// for the soldier, or closes when nobody changes any more, and marks what may be taken.
    /// </summary>
    public virtual void OnEquipmentChangingInput(Soldier? soldier)
    {
        equipmentChangingSoldier = soldier;
        var equipmentPanel = WorldRegistry.Inst.EquipmentPanel;
        if (equipmentPanel != null && (soldier != null) != equipmentPanel.IsOpen) OnClickedEquipmentBtn(0);
        equipmentPanel?.ResetEquipableItems();
    }

    /// <summary>The player picked <paramref name="equipment"/> for the soldier changing equipment.</summary>
    public void OnEquipmentChangingInput(Equipment equipment)
    {
        UserEventDispatcher.Execute(UserEventType.ChangeEquipment,
            new ChangeEquipmentInfo { soldier = equipmentChangingSoldier.Get(), equipment = equipment });
        var registry = WorldRegistry.Inst;
        if (registry.AllEquipPanel == null)
        {
            HideNormalPanels(null);
            HideDetailPanels(null);
        }
        else registry.EquipmentPanel?.ResetEquipableItems();
    }

    // ---- control handlers ----

    public void OnClickedSoldierBtn() => OpenOrClose(WorldRegistry.Inst.SoldierPanel);

    /// <summary>The equipment button; the argument is not used.</summary>
    public void OnClickedEquipmentBtn(int unused) => OpenOrClose(WorldRegistry.Inst.EquipmentPanel);

    public void OnClickedSearchBtn() => OpenOrClose(WorldRegistry.Inst.SearchPanel);

    // A panel button: the other panels close and this one opens, or closes when it stands open.
    void OpenOrClose(TweenedPanel? panel)
    {
        HideNormalPanels(panel);
        panel?.OpenCloseAnimation();
        PanelSounds.Click();
    }

    /// <summary>The store button; true opens it on the consumables' tab.</summary>
    public void OnClickedStoreBtn(bool utilTab)
    {
        var store = WorldRegistry.Inst.StorePanel;
        HideNormalPanels(store);
        HideDetailPanels(null);
        if (store != null)
        {
            store.OpenCloseAnimation();
            if (utilTab && store.utilToggle != null) store.utilToggle.isOn = true;
        }
        PanelSounds.Click();
    }

    public void OnClickedGoldChargeBtn()
    {
        var store = WorldRegistry.Inst.StorePanel;
        if (store == null || !store.IsOpen) OnClickedStoreBtn(false);
        if (store?.goldToggle != null) store.goldToggle.isOn = true;
        PanelSounds.Click();
    }

    public void OnClickedOptionBtn()
    {
        var registry = WorldRegistry.Inst;
        HideNormalPanels(registry.OptionPanel);
        HideDetailPanels(null);
        if (registry.OptionPanel == null) PanelFactory.CreateOptionPanel(mainPanel)?.OpenCloseAnimation();
        PanelSounds.Click();
    }

    public void OnClickedAmmoThrowBtn() => SelectThrowType(ThrowObjectType.AmmoBox);

    public void OnClickedFlameThrowBtn() => SelectThrowType(ThrowObjectType.FlameTank);

    public void OnClickedRocketThrowBtn() => SelectThrowType(ThrowObjectType.RocketProjectile);

    /// <summary>Without grenades the button does nothing at all.</summary>
    public void OnClickedGrenadeThrowBtn()
    {
        if (GameData.Inst.Grenade <= 0) return;
        SelectThrowType(ThrowObjectType.Grenade);
    }

    // The new supply goes into the commander's hand at once.
    void SelectThrowType(ThrowObjectType type)
    {
        selectedThrowType = type;
        var registry = WorldRegistry.Inst;
        registry.UiUpdate?.ShowThrowBtns();
        if (registry.GetCommander() is { IsDead: false } commander) commander.ThrowStart(selectedThrowType);
        PanelSounds.Click();
    }

    /// <summary>Pausing the next stage is refused while the tutorial runs: a box says so and the toggle goes back off.</summary>
    public void OnChangedStagePause(bool on)
    {
        PanelSounds.Click();
        if (GameData.Inst.TutoType == TutoType.End || !on)
        {
            WorldRegistry.Inst.Director?.SetStagePause(on);
            return;
        }
        PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.stagePauseFailByTuto, null);
        if (stagePauseToggle != null) stagePauseToggle.isOn = false;
    }

    public void OnChangedCameraLock(bool on)
    {
        PanelSounds.Click();
        WorldRegistry.Inst.Director?.SetCameraLock(on);
    }

    public void OnChangedGameSpeed(bool fast)
    {
        if (!isInitializing) PanelSounds.Click();
        StoredSettings.SetInt(SettingKeys.gameSpeed, fast ? SettingKeys.fastGameSpeed : SettingKeys.defaultGameSpeed);
        ResetGameSpeed();
    }

    /// <summary>Asks before the commander falls, which fails the stage; refused while the tutorial runs.</summary>
    public void OnClickedStageGiveUpBtn()
    {
        var registry = WorldRegistry.Inst;
        if (registry.OptionPanel != null) return;
        PanelSounds.Click();
        if (GameData.Inst.TutoType != TutoType.End)
        {
            PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.stageGiveUpFailByTuto, null);
            return;
        }
        if (registry.GetCommander() is not { IsDead: false }) return;
        PanelFactory.CreateBoxOx(rootPanel, MessageTexts.stageGiveUp, static yes =>
        {
            if (yes) WorldRegistry.Inst.GetCommander()?.ForcedDead();
        });
    }
}
