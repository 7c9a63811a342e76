using System.Globalization;
using Engine;
using Engine.UI;
using Game.Combat.Actors;
using Game.Combat.Actors.Buffs;

namespace Game.UI.Panels;

/// <summary>What the two unit detail panels share: the row of a unit's buff icons and the way they write its stats.</summary>
internal static class DetailRows
{
    /// <summary>The row shows the unit's buffs afresh, one icon per buff in the unit's order.</summary>
    public static void FillBuffs(RectTransform? container, Actor unit)
    {
        if (container == null) return;
        PanelLists.DespawnChildren(container);
        var buffs = unit.GetBuffs();
        for (int i = 0; i < buffs.Count; i++) PanelFactory.CreateBuffIcon(container, buffs[i]);
    }

    public static void AddBuff(RectTransform? container, object? buff)
    {
        if (container != null && buff is Buff added) PanelFactory.CreateBuffIcon(container, added);
    }

    /// <summary>A buff cast again: its icon, if it holds the timer open, shows the renewed time.</summary>
    public static void RenewBuff(RectTransform? container, object? buff)
    {
        if (container == null || buff is not Buff renewed) return;
        for (int i = 0; i < container.childCount; i++)
        {
            var icon = container.GetChild(i).gameObject.GetComponent<BuffIcon>();
            if (icon == null || icon.GetBuff() != renewed) continue;
            if (icon.IsTimerShowing()) icon.ShowTimer();
            return;
        }
    }

    /// <summary>A whole number with a comma between thousands.</summary>
    public static void WriteNumber(Text? text, int value)
    {
        if (text != null) text.text = PanelBoxes.N0(value);
    }
}
