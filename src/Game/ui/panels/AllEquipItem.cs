using System.Globalization;
using Engine;
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>A row of the all-equipment panel: the soldier's number, name and held weapon; outlined while selected.</summary>
public sealed class AllEquipItem : Component
{
    public Text? text;
    public Image? outline;

    LiveRef<Soldier> soldier;

    public void Set(Soldier shown)
    {
        soldier = shown;
        Refresh();
    }

    public Soldier? GetSoldier() => soldier.Get();

    /// <summary>"[3] name : model", the model left out while the soldier holds its basic weapon; the outline goes off.</summary>
    public void Refresh()
    {
        var shown = soldier.Get();
        if (text != null && shown != null)
        {
            var info = shown.GetSoldierInfo();
            var held = shown.GetHadEquipment();
            string model = held != null && !held.IsBasicEquipment()
                ? NameTexts.GetEquipmentModelName(held.modelType, held.GetEquipmentInfo()?.customName)
                : "";
            text.text = string.Format(CultureInfo.InvariantCulture, LabelTexts.allEquipRow, (info?.soldierIndex ?? 0) + 1, NameTexts.GetSoldierName(info), model);
        }
        OnDeselect();
    }

    public void OnSelect() => outline?.gameObject.SetActive(true);

    public void OnDeselect() => outline?.gameObject.SetActive(false);

    public void OnClicked()
    {
        PanelSounds.Click();
        WorldRegistry.Inst.AllEquipPanel?.SelectItem(this);
    }

    protected override void OnDespawned()
    {
        if (text != null) text.text = "";
        outline?.gameObject.SetActive(true);
        soldier = default;
        transform.SetParent(null, true);
    }
}
