using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>One weapon type's combination title and its three lines in the list of every type.</summary>
public sealed class EquipmentSetDescItem : Component
{
    public EquipmentType type;
    public Text? titleText, option1Text, option2Text, option3Text;

    protected override void OnEnable()
    {
        if (titleText != null) titleText.text = NameTexts.GetEquipmentSetTitle(type);
        if (option1Text != null) option1Text.text = NameTexts.GetEquipmentSet2Desc(type);
        if (option2Text != null) option2Text.text = NameTexts.GetEquipmentSet4Desc(type);
        if (option3Text != null) option3Text.text = NameTexts.GetEquipmentSet6Desc(type);
    }
}
