using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// Every option a weapon type can carry, with the range each can take at the piece's level, beside the detail panel
/// while an option is changed. From the start of its close it leaves the registry, so the detail panel counts the
/// change as ended at once.
/// </summary>
public sealed class EquipmentOptionListPanel : TweenedPanel
{
    public RectTransform? optionContainer;
    public Text? titleText;

    protected override void OnSpawned() => WorldRegistry.Inst.EquipmentOptionListPanel = this;

    /// <summary>One range line per option type of <paramref name="equipment"/>'s weapon type.</summary>
    public void Reset(Equipment? equipment)
    {
        if (optionContainer == null) return;
        OptionLines.Clear(optionContainer);
        if (equipment == null) return;
        var types = equipment.GetTypeInfo().avaliableOptionList;
        float lineHeight = 0f;
        for (int i = 0; i < types.Length; i++)
        {
            var line = PanelFactory.CreateEquipmentOptionItem(optionContainer, types[i], equipment.Level, null);
            if (lineHeight == 0f && line?.transform is RectTransform rt) lineHeight = rt.rect.height;
        }
        ListLayout.SetColumnHeight(optionContainer, lineHeight, types.Length);
    }

    public bool IsTweenClosing() => isClosing;

    protected override void OnCloseStarted()
    {
        if (WorldRegistry.Inst.EquipmentOptionListPanel == this) WorldRegistry.Inst.EquipmentOptionListPanel = null;
    }

    protected override void ForgetUse()
    {
        if (WorldRegistry.Inst.EquipmentOptionListPanel == this) WorldRegistry.Inst.EquipmentOptionListPanel = null;
        if (optionContainer != null) OptionLines.Clear(optionContainer);
        transform.SetParent(null, true);
    }

    protected override void ApplyLabels()
    {
        if (titleText != null) titleText.text = LabelTexts.optionListTitle;
    }
}

/// <summary>The option lines under a holder go back to the pool together.</summary>
internal static class OptionLines
{
    public static void Clear(Transform container)
    {
        for (int i = container.childCount - 1; i >= 0; i--) Pool.Current.Despawn(container.GetChild(i).gameObject);
    }
}
