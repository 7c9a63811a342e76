using System.Globalization;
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
/// A soldier's card: its army's portrait, number, name, level, experience and weapon, and over it a mark when the
/// soldier is dead or away on a search. A touch opens the soldier's detail while it fights; a holder may take the
/// touch for itself. The card follows its soldier's messages while it is out of the pool.
/// </summary>
public sealed class SoldierItem : Component
{
    public Image? bgImage;
    public Image? avatarImage;
    public Text? levelText;
    public Text? expText;
    public Text? equipmentText;
    public Text? nameText;
    public GameObject? deadGo;
    public GameObject? deadIcon;
    public GameObject? searchIcon;
    public Text? soldierNumberText;
    public Text? levelTitleText;
    public Text? expTitleText;
    public Text? equipTitleText;

    StoredSoldierInfo? info;
    LiveRef<Soldier> soldier;
    Action? clickOverride;
    readonly MessageReceiver onSoldierMessage;

    public SoldierItem() => onSoldierMessage = OnSoldierMessage;

    public StoredSoldierInfo? GetSoldierInfo() => info;

    protected override void OnEnable()
    {
        if (levelTitleText != null) levelTitleText.text = LabelTexts.levelTitle;
        if (expTitleText != null) expTitleText.text = LabelTexts.expTitle;
        if (equipTitleText != null) equipTitleText.text = LabelTexts.equipTitle;
    }

    protected override void OnSpawned() => WorldRegistry.Inst.AddSoldierMessageReceiver(onSoldierMessage);

    public void Reset(StoredSoldierInfo? info)
    {
        this.info = info;
        clickOverride = null;
        if (info == null) return;
        SetAvatar(info);
        if (levelText != null) levelText.text = info.level.ToString(CultureInfo.InvariantCulture);
        RefreshExp();
        var live = WorldRegistry.Inst.GetSoldier(info.id);
        soldier = live != null && !live.IsDead ? live : null;
        RefreshEquipment();
        if (nameText != null) nameText.text = NameTexts.GetSoldierName(info);
        if (soldierNumberText != null)
        {
            soldierNumberText.text = (info.soldierIndex + 1).ToString(CultureInfo.InvariantCulture);
            soldierNumberText.color = info.isSpecial ? UiColors.gold : UiColors.brown;
        }
        deadGo?.SetActive(!info.isAlived);
        bool searching = GameData.Inst.IsSearchingSoldier(info.id, true);
        searchIcon?.SetActive(searching);
        deadIcon?.SetActive(!searching);
    }

    // An army outside the five keeps the portrait the card had.
    void SetAvatar(StoredSoldierInfo info)
    {
        if (avatarImage != null && SoldierAvatar.For(info) is { } sprite) avatarImage.sprite = sprite;
    }

    void RefreshExp()
    {
        if (expText == null) return;
        if (info == null)
        {
            expText.text = NameTexts.ToPercent(0f);
            return;
        }
        // A fighting soldier's own count runs ahead of its stored info within a level-up.
        var live = soldier.Get();
        int exp = live != null ? live.Exp : info.exp;
        int level = live != null ? live.Level : info.level;
        expText.text = NameTexts.ToPercent((float)exp / SoldierBalance.GetMaxExp(level));
    }

    // The weapon's name while the soldier holds one of its own; nothing for the basic knife or none.
    void RefreshEquipment()
    {
        if (equipmentText == null) return;
        var held = soldier.Get()?.GetHadEquipment();
        equipmentText.text = held != null && !held.IsBasicEquipment()
            ? NameTexts.GetEquipmentModelName(held.modelType, held.GetEquipmentInfo()?.customName)
            : "";
    }

    public void SetOnClickOverrideCallback(Action? callback) => clickOverride = callback;

    public void OnClicked()
    {
        PanelSounds.Click();
        if (clickOverride != null)
        {
            clickOverride();
            return;
        }
        var live = soldier.Get();
        if (live != null && !live.IsDead) WorldRegistry.Inst.UiInput?.ShowSoldierDetailPanel(live);
    }

    void OnSoldierMessage(Object sender, ObjectMessageType type, object? param)
    {
        var live = soldier.Get();
        if (live == null || sender.Id != live.Id) return;
        switch (type)
        {
            case ObjectMessageType.Dead:
                Pool.Current.Despawn(gameObject);
                break;
            case ObjectMessageType.ChangedLevel:
                if (levelText != null) levelText.text = live.Level.ToString(CultureInfo.InvariantCulture);
                break;
            case ObjectMessageType.ChangedExp:
                RefreshExp();
                break;
            case ObjectMessageType.Equip:
            case ObjectMessageType.Unequip:
                RefreshEquipment();
                break;
            case ObjectMessageType.ChangeName:
                if (nameText != null) nameText.text = NameTexts.GetSoldierName(info);
                RefreshEquipment();
                break;
        }
    }

    protected override void OnDespawned()
    {
        WorldRegistry.Inst.RemoveSoldierMessageReceiver(onSoldierMessage);
        info = null;
        soldier = null;
        clickOverride = null;
    }
}
