/*
 * Binds a spawned panel to one live soldier at a time and keeps its figures current. Spawning
 * registers the panel with the world registry, Reset then stores the soldier and fills in the
 * values, and OnSoldierMessage rewrites just the rows a message concerns. The soldier is looked up
 * again through its LiveRef in the callbacks, so code that runs later must expect null there. Two
 * things don't come by message: Update polls for the weapon-changing mode, and OnNameEntered
 * writes an entered name itself. Despawning undoes the registration and empties the reference,
 * ready for the next spawn.
 */
using Engine;
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// One live soldier in battle: its experience, health, attack and speeds, its buffs and the piece it holds, with
/// buttons to change its weapon and its name. The panel follows the soldier's messages while it is shown and closes
/// when the soldier dies.
/// </summary>
public sealed class SoldierDetailPanel : TweenedPanel
{
    /// <summary>The level before the soldier's name in the header.</summary>
    public static readonly string levelFormat = "Lv.{0}";

    /// <summary>
    /// Widget references may be unset, so direct uses below test for null first.
    /// </summary>
    public Image? avatarImage;
    public Text? nameText;
    public Text? levelText;
    public RectTransform? equipmentItemParant;
    public RectTransform? expBar;
    public Text? expText;
    public Text? hpText;
    public Text? maxHpText;
    public Text? attackPowerText;
    public Text? attackSpeedText;
    public Text? moveSpeedText;
    public Text? headshotRateText;
    public Text? headshotDamageRateText;
    public RectTransform? buffContainer;
    public Image? equipmentChangingImage;
    public Text? equipmentChangeText;
    public Text? nameChangeText;
    /// <summary>
    /// These titles get their words from ApplyLabels, not from Reset or the messages.
    /// </summary>
    public Text? nowHpTitleText;
    public Text? maxHpTitleText;
    public Text? attackPowerTitleText;
    public Text? attackSpeedTitleText;
    public Text? moveSpeedTitleText;
    public Text? headshotRateTitleText;
    public Text? headshotDamageRateTitleText;
    public Text? buffText;
    /// <summary>What the equipment slot is for, seen while it holds no tile.</summary>
    public Text? equipSlotTitleText;

    /// <summary>The bar's width at creation, which stands for a full level.</summary>
    public float expBarFullWidth { get; private set; }
    /// <summary>
    /// Set by Reset and emptied at despawn. Read it through Get at each use rather than keeping the
    /// Soldier between callbacks.
    /// </summary>
    LiveRef<Soldier> soldier;
    readonly MessageReceiver onSoldierMessage;
    readonly EquipmentItem.ClickOverride onEquipmentItemClicked;
    readonly Action<bool, string> onNameEntered;

    public SoldierDetailPanel()
    {
        // Each delegate is made once, so the instance registered in OnSpawned is the very one
        // removed in OnDespawned, and refilling the weapon slot needs no new one.
        onSoldierMessage = OnSoldierMessage;
        onEquipmentItemClicked = OnClickedEquipmentItem;
        onNameEntered = OnNameEntered;
    }

    protected override void Awake()
    {
        base.Awake();
        // Must be read before the bar is first resized: RefreshExp overwrites sizeDelta.x, so a
        // later reading would take a partly filled bar for a full one.
        if (expBar != null) expBarFullWidth = expBar.sizeDelta.x;
    }

    protected override void OnSpawned()
    {
        var registry = WorldRegistry.Inst;
        registry.SoldierDetailPanel = this;
        // Messages may arrive from here on, before Reset has set a soldier; OnSoldierMessage drops
        // them until then.
        registry.AddSoldierMessageReceiver(onSoldierMessage);
    }

    /// <summary>
    /// Callers must expect null, as the reference is emptied at despawn.
    /// </summary>
    public Soldier? GetTargetSoldier() => soldier.Get();

    /// <summary>
    /// Shows <paramref name="target"/>; a closing panel opens again. The soldier already shown is left as it is,
    /// since its messages keep the panel current.
    /// </summary>
    public void Reset(Soldier target)
    {
        // Comes before the early return, so a panel on its way out stays open even when the same
        // soldier is asked for again.
        CancelClose();
        // The reference emptied at despawn fails this test, so a reused panel is filled anew even
        // for the soldier it showed last.
        if (soldier.Get() is { } shown && shown.Id == target.Id) return;
        soldier = target;
        // An army without a portrait clears the picture, since For returns null and that is
        // assigned. A soldier without stored info leaves the picture as it was.
        if (target.GetSoldierInfo() is { } info && avatarImage != null) avatarImage.sprite = SoldierAvatar.For(info);
        RefreshName(target);
        RefreshExp(target);
        ResetEquipmentItem(target);
        DetailRows.FillBuffs(buffContainer, target);
        RefreshHp(target);
        DetailRows.WriteNumber(attackPowerText, target.GetAttackPower());
        PanelBoxes.SetText(attackSpeedText, NameTexts.ToDeepPercent(target.AttackSpeed));
        PanelBoxes.SetText(moveSpeedText, NameTexts.ToDeepPercent(target.MoveSpeed));
        PanelBoxes.SetText(headshotRateText, NameTexts.ToDeepPercent(target.HeadShotRate));
        PanelBoxes.SetText(headshotDamageRateText, NameTexts.ToDeepPercent(target.HeadShotDamageRate));
    }

    /// <summary>
    /// Both figures are written together, because ChangedHp is the one health message handled here
    /// and may concern either.
    /// </summary>
    void RefreshHp(Soldier target)
    {
        DetailRows.WriteNumber(hpText, target.Hp);
        DetailRows.WriteNumber(maxHpText, target.MaxHp);
    }

    /// <summary>
    /// The name is made from the stored info, so after a rename this has to follow ChangeName.
    /// </summary>
    void RefreshName(Soldier target) => PanelBoxes.SetText(nameText, NameTexts.GetSoldierName(target.GetSoldierInfo()));

    // The header's level goes with the bar, since a level-up comes with its experience.
    void RefreshExp(Soldier target)
    {
        PanelBoxes.SetText(levelText, string.Format(System.Globalization.CultureInfo.InvariantCulture, levelFormat, target.Level));
        // The cast keeps the division in floating point: 30 of 120 experience gives 0.25, and a
        // bar 200 wide at creation becomes 50 wide. The height is left alone.
        float fraction = (float)target.Exp / SoldierBalance.GetMaxExp(target.Level);
        if (expBar != null) expBar.sizeDelta = new Vector2(fraction * expBarFullWidth, expBar.sizeDelta.y);
        PanelBoxes.SetText(expText, NameTexts.ToPercent(fraction));
    }

    // The held piece as a tile whose touch opens the piece the soldier holds at that moment.
    void ResetEquipmentItem(Soldier target)
    {
        if (equipmentItemParant == null) return;
        // The old tile goes before the new weapon is looked at, so a soldier left with none, or
        // with the basic one, ends up with an empty slot.
        if (equipmentItemParant.childCount > 0) Pool.Current.Despawn(equipmentItemParant.GetChild(0).gameObject);
        var held = target.GetHadEquipment();
        if (held == null || held.IsBasicEquipment()) return;
        var item = PanelFactory.CreateEquipmentItem(held);
        if (item == null) return;
        item.transform.SetParent(equipmentItemParant, false);
        item.SetOnClickOverrideCallback(onEquipmentItemClicked);
    }

    void OnClickedEquipmentItem(EquipmentItem item)
    {
        // The touched tile is ignored and the weapon read from the soldier, with the same two
        // tests as in ResetEquipmentItem, in case it has changed since the tile was made.
        var held = soldier.Get()?.GetHadEquipment();
        if (held != null && !held.IsBasicEquipment()) WorldRegistry.Inst.UiInput?.ShowEquipmentDetailPanel(held);
    }

    protected override void Update()
    {
        // True whichever soldier is in the mode, not just the shown one.
        bool changing = WorldRegistry.Inst.UiInput?.GetEquipmentChangingSoldier() != null;
        if (equipmentChangingImage != null && equipmentChangingImage.gameObject.activeSelf != changing) equipmentChangingImage.gameObject.SetActive(changing);
    }

    /// <summary>Puts the shown soldier into the equipment-changing mode, or ends the mode whoever is in it.</summary>
    public void OnClickedEquipmentChangeBtn()
    {
        var target = soldier.Get();
        var input = WorldRegistry.Inst.UiInput;
        // A touch that can't be acted on ends here, without the click sound.
        if (target == null || target.IsDead || input == null) return;
        // Works as a switch: with nobody in the mode the shown soldier enters it, otherwise null
        // ends it.
        input.OnEquipmentChangingInput(input.GetEquipmentChangingSoldier() == null ? target : null);
        PanelSounds.Click();
    }

    public void OnClickedNameChangeBtn()
    {
        PanelSounds.Click();
        PanelFactory.CreateNameInput(WorldRegistry.Inst.UiInput?.rootPanel, onNameEntered);
    }

    // The name is kept at once with the whole record, so a rename survives a quit.
    void OnNameEntered(bool confirmed, string name)
    {
        // Looked up when the answer comes, so a name entered after the soldier has gone is
        // dropped, like a cancelled one.
        var target = soldier.Get();
        if (!confirmed || target == null) return;
        // Has to come first: RefreshName reads the stored info, and the save at the end must hold
        // the new name.
        target.ChangeName(name);
        RefreshName(target);
        WorldRegistry.Inst.SearchPanel?.ResetSoldierInput();
        GameData.Inst.SaveAll(false);
    }

    void OnSoldierMessage(Object sender, ObjectMessageType type, object? param)
    {
        var target = soldier.Get();
        // The receiver is registered for soldiers in general, so messages about others are
        // filtered out by id.
        if (target == null || sender.Id != target.Id) return;
        // New values are read from the soldier itself; param matters just for the two buff cases.
        switch (type)
        {
            case ObjectMessageType.Dead: OpenCloseAnimation(); break;
            case ObjectMessageType.ChangedExp: RefreshExp(target); break;
            case ObjectMessageType.ChangedHp: RefreshHp(target); break;
            case ObjectMessageType.ChangedAttackPower: DetailRows.WriteNumber(attackPowerText, target.GetAttackPower()); break;
            case ObjectMessageType.ChangedAttackSpeed: PanelBoxes.SetText(attackSpeedText, NameTexts.ToDeepPercent(target.AttackSpeed)); break;
            case ObjectMessageType.ChangedMoveSpeed: PanelBoxes.SetText(moveSpeedText, NameTexts.ToDeepPercent(target.MoveSpeed)); break;
            case ObjectMessageType.ChangedHeadShotRate: PanelBoxes.SetText(headshotRateText, NameTexts.ToDeepPercent(target.HeadShotRate)); break;
            case ObjectMessageType.ChangedHeadShotDamage: PanelBoxes.SetText(headshotDamageRateText, NameTexts.ToDeepPercent(target.HeadShotDamageRate)); break;
            // A single buff is added or renewed from param, whereas Reset lists them all.
            case ObjectMessageType.AddBuff: DetailRows.AddBuff(buffContainer, param); break;
            case ObjectMessageType.AddSameBuff: DetailRows.RenewBuff(buffContainer, param); break;
            case ObjectMessageType.Equip:
            // Both messages rebuild the slot from what the soldier holds now, so after a swap the
            // last one to arrive leaves the right tile.
            case ObjectMessageType.Unequip: ResetEquipmentItem(target); break;
        }
    }

    protected override void ApplyLabels()
    {
        PanelBoxes.SetText(equipmentChangeText, LabelTexts.equipChange);
        PanelBoxes.SetText(nameChangeText, LabelTexts.nameChange);
        PanelBoxes.SetText(nowHpTitleText, LabelTexts.nowHp);
        PanelBoxes.SetText(maxHpTitleText, LabelTexts.maxHp);
        PanelBoxes.SetText(attackPowerTitleText, LabelTexts.attackPower);
        PanelBoxes.SetText(attackSpeedTitleText, LabelTexts.attackSpeed);
        PanelBoxes.SetText(moveSpeedTitleText, LabelTexts.moveSpeed);
        // The headshot rows carry the critical-hit labels.
        PanelBoxes.SetText(headshotRateTitleText, LabelTexts.criticalProb);
        PanelBoxes.SetText(headshotDamageRateTitleText, LabelTexts.criticalDamage);
        PanelBoxes.SetText(buffText, LabelTexts.buffs);
        PanelBoxes.SetText(equipSlotTitleText, LabelTexts.equipTitle);
    }

    protected override void OnDespawned()
    {
        var registry = WorldRegistry.Inst;
        // The slot is cleared only while it still points here, so a newer panel that has taken it
        // stays registered.
        if (registry.SoldierDetailPanel == this) registry.SoldierDetailPanel = null;
        registry.RemoveSoldierMessageReceiver(onSoldierMessage);
        soldier = null;
        base.OnDespawned();
    }
}
