using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// A weapon type's combination title and its lines for two, four and six holders, each lit while that many of the
/// type's combination options are in effect; shown while a combination icon is held, gone once nobody carries the type.
/// </summary>
public sealed class EquipmentSetDesc : Component
{
    public Text? titleText, desc2Text, desc4Text, desc6Text;
    public Color optionActiveColor = Color.FromHex("#F0B429");
    public Color optionDeactiveColor = Color.FromHex("#9AA4AE").WithAlpha(0.6f);

    EquipmentType equipmentType;

    protected override void OnSpawned() => WorldRegistry.Inst.EquipmentSetDesc = this;

    public void Set(EquipmentType type)
    {
        equipmentType = type;
        if (titleText != null) titleText.text = NameTexts.GetEquipmentSetTitle(type);
        if (desc2Text != null) desc2Text.text = NameTexts.GetEquipmentSet2Desc(type);
        if (desc4Text != null) desc4Text.text = NameTexts.GetEquipmentSet4Desc(type);
        if (desc6Text != null) desc6Text.text = NameTexts.GetEquipmentSet6Desc(type);
    }

    public void Hide() => Pool.Current.Despawn(gameObject);

    protected override void Update()
    {
        var sets = SetOptionManager.Inst;
        if (sets.GetEquipedCountOfType(equipmentType) == 0)
        {
            Hide();
            return;
        }
        int active = sets.GetSetOptionCount(equipmentType);
        Light(desc2Text, active >= 1);
        Light(desc4Text, active >= 2);
        Light(desc6Text, active >= 3);
    }

    void Light(Text? line, bool active)
    {
        if (line != null) line.color = active ? optionActiveColor : optionDeactiveColor;
    }

    protected override void OnDespawned()
    {
        if (WorldRegistry.Inst.EquipmentSetDesc == this) WorldRegistry.Inst.EquipmentSetDesc = null;
        transform.SetParent(null, true);
    }
}
