/*
 * Paints one piece when Reset is called and afterwards follows registry messages, which repaint
 * just the part that changed. The piece is kept as a live reference, and the buttons reach it
 * through GetTargetEquipment, which also asks the registry whether it is still stored. Repair and
 * break fix their price or reward at the tap, then check the piece again when the box is answered.
 * Option-change mode has no flag of its own here: it is on while the registry holds an option list
 * panel. Awake must build the receiver before OnSpawned registers it.
 */
using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// One piece of equipment in full: who holds it, its attack power, durability and every option, with five actions:
/// option change, enchant, name change, repair and break. At most one is out of the pool; the world registry holds
/// it meanwhile. Every action refuses a piece that has left the warehouse while the panel was open.
/// </summary>
public sealed class EquipmentDetailPanel : TweenedPanel
{
    public RectTransform? soldierItemParant;
    public Text? attackPowerText;
    public Text? durabilityText;
    public RectTransform? optionContainer;
    public Image? optionChangingImage;
    public Text? optionChangeText, enchantText, nameChangeText, repairText, breakText;
    public Text? attackPowerTitleText, durabilityTitleText, optionTitleText, ownerTitleText, levelTitleText;
    // The piece's own header: its picture, name and level; and the owner line in the owner holder.
    public Image? avatarImage;
    public Text? nameText;
    public Text? levelText;
    public Text? ownerText;

    /// <summary>
    /// Read through Get() at each use and tested for null, because the piece can go away while the
    /// panel stays open.
    /// </summary>
    LiveRef<Equipment> target;
    MessageReceiver? receiver;

    protected override void Awake()
    {
        base.Awake();
        receiver = OnEquipmentMessage;
    }

    protected override void OnSpawned()
    {
        WorldRegistry.Inst.EquipmentDetailPanel = this;
        WorldRegistry.Inst.AddEquipmentMessageReceiver(receiver!);
    }

    protected override void ForgetUse()
    {
        var registry = WorldRegistry.Inst;
        // The slot is cleared only if it still names this panel, so another panel that has taken
        // it stays registered.
        if (registry.EquipmentDetailPanel == this) registry.EquipmentDetailPanel = null;
        registry.RemoveEquipmentMessageReceiver(receiver!);
        target = default;
        if (optionContainer != null) OptionLines.Clear(optionContainer);
        transform.SetParent(null, true);
    }

    /// <summary>Shows <paramref name="equipment"/>; the piece already shown is left as it is, lines and all.</summary>
    public void Reset(Equipment equipment)
    {
        // Pieces are compared by Id. Leaving early keeps option-change mode as it is, whereas a
        // refill would rebuild each line with its button off.
        if (target.Get() is { } shown && shown.Id == equipment.Id) return;
        // Set before the refresh calls, which read target and not the parameter.
        target = equipment;
        if (equipment.GetEquipmentInfo() is { } info) info.isNew = false;
        if (avatarImage != null) avatarImage.sprite = ResourceStorage.Inst?.GetEquipmentAvatar(equipment.modelType);
        RefreshName();
        RefreshLevel();
        RefreshOwnerItem();
        RefreshAttackPower();
        RefreshDurability();
        if (optionContainer != null)
        {
            OptionLines.Clear(optionContainer);
            var options = equipment.GetOptionList();
            float lineHeight = 0f;
            for (int i = 0; i < options.Count; i++)
            {
                var line = PanelFactory.CreateEquipmentOptionItem(optionContainer, options[i].type, equipment.Level, options[i]);
                if (lineHeight == 0f && line?.transform is RectTransform rt) lineHeight = rt.rect.height;
            }
            ListLayout.SetColumnHeight(optionContainer, lineHeight, options.Count);
        }
        // Fresh lines start with their buttons off, so the picture must be off too.
        optionChangingImage?.gameObject.SetActive(false);
    }

    /// <summary>The piece shown while it is still in the warehouse, else none.</summary>
    public Equipment? GetTargetEquipment()
    {
        var piece = target.Get();
        // The registry must answer with this very object; a different object under the same Id
        // counts as gone.
        return piece != null && WorldRegistry.Inst.GetEquipment(piece.Id) == piece ? piece : null;
    }

    public void ShowOptionChangeBtns()
    {
        ForEachLine(static line => line.ShowOptionChangeBtn());
        optionChangingImage?.gameObject.SetActive(true);
    }

    public void HideOptionChangeBtns()
    {
        ForEachLine(static line => line.HideOptionChangeBtn());
        optionChangingImage?.gameObject.SetActive(false);
        WorldRegistry.Inst.UiInput?.ShowHideEquipmentOptionDescPanel(EquipmentOptionType.Hp, false, "");
    }

    /// <summary>
    /// Children without an option line component are passed over. act must not despawn or reparent
    /// lines, as that would shift the indices under the loop.
    /// </summary>
    void ForEachLine(Action<EquipmentOptionItem> act)
    {
        if (optionContainer == null) return;
        for (int i = 0; i < optionContainer.childCount; i++)
            if (optionContainer.GetChild(i).gameObject.GetComponent<EquipmentOptionItem>() is { } line) act(line);
    }

    public void OnClickedOptionChangeBtn()
    {
        var piece = GetTargetEquipment();
        if (piece == null) return;
        transform.SetAsLastSibling();
        // Read before the call below opens or closes the list: an empty slot means the tap starts
        // the mode, a filled one that it ends it.
        if (WorldRegistry.Inst.EquipmentOptionListPanel == null) ShowOptionChangeBtns();
        else HideOptionChangeBtns();
        WorldRegistry.Inst.UiInput?.ShowHideEquipmentOptionListPanel(piece);
        PanelSounds.Click();
    }

    void LeaveOptionChange()
    {
        // The call below switches the list either way, so without this return it would open a list
        // that is closed.
        if (WorldRegistry.Inst.EquipmentOptionListPanel == null) return;
        HideOptionChangeBtns();
        WorldRegistry.Inst.UiInput?.ShowHideEquipmentOptionListPanel(GetTargetEquipment());
    }

    public void OnClickedRepairBtn()
    {
        var piece = GetTargetEquipment();
        if (piece == null) return;
        LeaveOptionChange();
        if (piece.GetDurability() >= StoredEquipmentInfo.maxDurability)
        {
            PanelBoxes.Message(MessageTexts.equipmentDurabilityFull);
            return;
        }
        // The cost shown in the box is the cost charged, even if durability changes before the
        // answer.
        int cost = piece.GetRepairGoldCost();
        var held = new LiveRef<Equipment>(piece);
        PanelBoxes.YesNo(PanelBoxes.Format(MessageTexts.equipmentRepair, PanelBoxes.N0(cost)), yes =>
        {
            if (!yes) return;
            var data = GameData.Inst;
            // Gold is checked at the answer, not at the tap, because it may have been spent
            // meanwhile.
            if (data.Gold < cost)
            {
                PanelBoxes.Message(MessageTexts.goldNotEnough);
                return;
            }
            var repaired = held.Get();
            if (repaired == null || WorldRegistry.Inst.GetEquipment(repaired.Id) != repaired) return;
            // Gold leaves only after each check has passed, and the save comes after both changes,
            // so it holds the payment together with the repair.
            data.SpendGold(cost, SpendType.Repair);
            repaired.ResetDurability();
            data.SaveAll(false);
            WorldRegistry.Inst.EquipmentPanel?.NeedViewUpdate();
        });
        PanelSounds.Click();
    }

    public void OnClickedNameChangeBtn()
    {
        PanelSounds.Click();
        // The piece is looked up when the name is confirmed, so the name goes to the piece shown
        // then and to nothing if it has left the warehouse.
        PanelFactory.CreateNameInput(PanelBoxes.Root, (confirmed, text) =>
        {
            if (!confirmed || GetTargetEquipment() is not { } piece) return;
            piece.ChangeName(text);
            GameData.Inst.SaveAll(false);
        });
    }

    public void OnClickedBreakBtn()
    {
        PanelSounds.Click();
        var piece = GetTargetEquipment();
        if (piece == null) return;
        // Comes before the tutorial and lock checks, so a refused break ends option-change mode
        // too.
        LeaveOptionChange();
        if (GameData.Inst.TutoType != TutoType.End)
        {
            PanelBoxes.Message(MessageTexts.equipmentBreakFailTuto);
            return;
        }
        if (piece.IsLock())
        {
            PanelBoxes.Message(MessageTexts.equipmentBreakFailLock);
            return;
        }
        // Taken now because the box quotes these amounts and the callback pays the same ones.
        piece.GetBreakReward(out int gold, out int gems);
        var held = new LiveRef<Equipment>(piece);
        PanelBoxes.YesNo(PanelBoxes.Format(MessageTexts.equipmentBreak, PanelBoxes.N0(gold), PanelBoxes.N0(gems)), yes =>
        {
            var broken = held.Get();
            // The lock is tested again because it can be set while the box is open; a stale answer
            // pays nothing.
            if (!yes || broken == null || WorldRegistry.Inst.GetEquipment(broken.Id) != broken || broken.IsLock()) return;
            var data = GameData.Inst;
            data.GainGold(gold);
            data.GainGem(gems);
            broken.Break();
            data.SaveAll(false);
            WorldRegistry.Inst.UiInput?.HideDetailPanels(null);
        });
    }

    public void OnClickedLevelUpBtn()
    {
        PanelSounds.Click();
        var piece = GetTargetEquipment();
        if (piece == null) return;
        if (GameData.Inst.TutoType == TutoType.End) PanelFactory.CreateBoxEnchantLevel(PanelBoxes.Root, piece);
        else PanelBoxes.Message(MessageTexts.equipmentLevelUpFailTuto);
    }

    /// <summary>The owner line opens the owner's detail panel while the owner lives.</summary>
    public void OnOwnerItemClicked()
    {
        var owner = GetTargetEquipment()?.GetOwner();
        // RefreshOwnerItem names a dead owner too, so the line can be tapped then and must do
        // nothing.
        if (owner == null || owner.IsDead) return;
        PanelSounds.Click();
        WorldRegistry.Inst.UiInput?.ShowSoldierDetailPanel(owner);
    }

    public void OnEquipmentMessage(Object sender, ObjectMessageType type, object? param)
    {
        var piece = target.Get();
        if (piece == null || sender.Id != piece.Id) return;
        switch (type)
        {
            case ObjectMessageType.Equip:
            case ObjectMessageType.Unequip:
                RefreshOwnerItem();
                break;
            case ObjectMessageType.ChangeName:
                RefreshName();
                break;
            case ObjectMessageType.ChangedEnchantLevel:
                RefreshAttackPower();
                RefreshLevel();
                break;
            case ObjectMessageType.ChangedDurability:
                RefreshDurability();
                break;
        }
    }

    void RefreshOwnerItem()
    {
        var owner = target.Get()?.GetOwner();
        soldierItemParant?.gameObject.SetActive(owner != null);
        // Written even without an owner, so the name of an earlier one does not linger.
        if (ownerText != null) ownerText.text = owner != null ? NameTexts.GetSoldierName(owner.GetSoldierInfo()) : LabelTexts.noOwner;
    }

    void RefreshName()
    {
        if (nameText != null && target.Get() is { } piece)
            nameText.text = NameTexts.GetEquipmentModelName(piece.modelType, piece.GetEquipmentInfo()?.customName);
    }

    void RefreshLevel()
    {
        if (levelText != null && target.Get() is { } piece)
            levelText.text = PanelBoxes.LevelText(piece.Level, piece.GetEquipmentInfo()?.enchantLevel ?? 0);
    }

    void RefreshAttackPower()
    {
        if (attackPowerText != null && target.Get() is { } piece) attackPowerText.text = PanelBoxes.N0(piece.AttackPower);
    }

    void RefreshDurability()
    {
        // Halves round to the even number: 62.5 shows 62 and 63.5 shows 64. 99.6 shows 100, while
        // the repair check reads the unrounded value.
        if (durabilityText != null && target.Get() is { } piece)
            durabilityText.text = PanelBoxes.Format(LabelTexts.percent, PanelBoxes.N0((int)MathF.Round(piece.GetDurability(), MidpointRounding.ToEven)));
    }

    protected override void ApplyLabels()
    {
        PanelBoxes.SetText(optionChangeText, LabelTexts.optionChange);
        PanelBoxes.SetText(enchantText, LabelTexts.enchant);
        PanelBoxes.SetText(nameChangeText, LabelTexts.nameChange);
        PanelBoxes.SetText(repairText, LabelTexts.repair);
        PanelBoxes.SetText(breakText, LabelTexts.breakUp);
        PanelBoxes.SetText(attackPowerTitleText, LabelTexts.attackPower);
        PanelBoxes.SetText(durabilityTitleText, LabelTexts.durability);
        PanelBoxes.SetText(optionTitleText, LabelTexts.options);
        PanelBoxes.SetText(ownerTitleText, LabelTexts.owner);
        PanelBoxes.SetText(levelTitleText, LabelTexts.itemLevel);
    }
}
