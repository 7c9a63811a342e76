using System.Globalization;
using Engine;
using Engine.UI;
using Game.Combat.Banes.Options;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>One option of the coming boss stage's infectors: its name and value; a touch shows what it does.</summary>
public sealed class BaneOptionItem : Component, IPointerDownHandler
{
    public Text? titleText;
    public Text? valueText;
    BaneOption? option;

    public BaneOption? GetOption() => option;

    public void Set(BaneOption option)
    {
        this.option = option;
        PanelBoxes.SetText(titleText, NameTexts.GetBaneOptionName(option.type));
        PanelBoxes.SetText(valueText, ValueText(option));
    }

    /// <summary>A stat option's whole number is a share of the stat; other whole numbers are counts; a fraction is a share.</summary>
    public static string ValueText(BaneOption option)
    {
        if (option.paramInt != 0)
            return option.IsStatOption() ? NameTexts.ToPercent(option.paramInt) : option.paramInt.ToString("n0", CultureInfo.InvariantCulture);
        return option.paramFloat != 0f ? NameTexts.ToPercent(option.paramFloat) : "";
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (option == null) return;
        WorldRegistry.Inst.UiInput?.ShowHideBaneOptionDescPanel(option.type, true);
        PanelSounds.Click();
    }

    protected override void OnDespawned()
    {
        option = null;
        PanelBoxes.SetText(titleText, "");
        PanelBoxes.SetText(valueText, "");
    }
}
