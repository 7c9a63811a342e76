using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// One soldier of the search panel's list: its level and name, the type of the weapon it last held, and the check
/// box that sends it. The choice is kept in the soldier's info, so it survives the list being built again.
/// </summary>
public sealed class SearchSoldierItem : Component
{
    /// <summary>The level before the name, as the row shows them.</summary>
    public static readonly string levelNameFormat = "Lv.{0} {1}";

    public Text? levelNameText;
    public Toggle? toggle;
    public GameObject? iconGo;
    public Image? icon;
    StoredSoldierInfo? info;
    bool isSetting;

    public StoredSoldierInfo? GetSoldierInfo() => info;

    public void Set(StoredSoldierInfo info)
    {
        isSetting = true;
        this.info = info;
        PanelBoxes.SetText(levelNameText, string.Format(CultureInfo.InvariantCulture, levelNameFormat, info.level, NameTexts.GetSoldierName(info)));
        var piece = info.isAlived ? WorldRegistry.Inst.GetEquipment(info.lastHadEquipmentId) : null;
        if (piece != null && icon != null) icon.sprite = ResourceStorage.Inst?.GetEquipmentIcon(piece.type);
        iconGo?.SetActive(piece != null);
        if (GameData.Inst.TutoType == TutoType.End && toggle != null) toggle.isOn = info.needSearchCheck;
        isSetting = false;
    }

    public void OnChangedToggle(bool on)
    {
        if (info == null) return;
        var panel = WorldRegistry.Inst.SearchPanel;
        if (on) panel?.AddSoldier(info.id);
        else panel?.RemoveSoldier(info.id);
        if (!isSetting) PanelSounds.Click();
        info.needSearchCheck = on;
    }

    /// <summary>A touch anywhere on the row flips the box.</summary>
    public void OnTouch()
    {
        if (toggle != null) toggle.isOn = !toggle.isOn;
    }

    public void ToggleOn()
    {
        if (toggle != null) toggle.isOn = true;
    }

    protected override void OnDespawned()
    {
        info = null;
        toggle?.SetIsOnWithoutNotify(false);
        PanelBoxes.SetText(levelNameText, "");
        isSetting = false;
        iconGo?.SetActive(true);
    }
}
