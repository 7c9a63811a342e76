/*
 * Paints the texts chosen by Reset and stays in its registry slot from spawn until ForgetUse, so a
 * panel already closing can still be found there and IsTweenClosing tells it apart.
 */
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>The name, description and extra line of one option, shown beside the detail panel when a line is pressed.</summary>
public sealed class EquipmentOptionDescPanel : TweenedPanel
{
    public Text? optionNameText;
    public Text? optionDescText;
    public Text? optionMetaInfoText;

    protected override void OnSpawned() => WorldRegistry.Inst.EquipmentOptionDescPanel = this;

    public void Reset(EquipmentOptionType type, string metaText)
    {
        if (optionNameText != null) optionNameText.text = NameTexts.GetEquipmentOptionName(type);
        if (optionDescText != null) optionDescText.text = NameTexts.GetEquipmentOptionDesc(type);
        if (optionMetaInfoText != null) optionMetaInfoText.text = metaText;
    }

    public bool IsTweenClosing() => isClosing;

    protected override void ForgetUse()
    {
        // The slot is emptied only if it still names this panel, so a newer one keeps its place.
        if (WorldRegistry.Inst.EquipmentOptionDescPanel == this) WorldRegistry.Inst.EquipmentOptionDescPanel = null;
        transform.SetParent(null, true);
    }
}
