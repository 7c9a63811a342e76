using System.Globalization;
using Engine.UI;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>The refusals and questions of the battle's panels, over the battle input's root panel, and the way they write amounts.</summary>
internal static class PanelBoxes
{
    /// <summary>The battle input's root panel, or none outside a battle.</summary>
    public static RectTransform? Root => WorldRegistry.Inst.UiInput?.rootPanel;

    public static void Message(string text) => PanelFactory.CreateBoxMessage(Root, text, null);

    public static void YesNo(string text, Action<bool> answer) => PanelFactory.CreateBoxOx(Root, text, answer);

    /// <summary>A whole number with a comma between thousands.</summary>
    public static string N0(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>A text of the tables filled in the invariant culture.</summary>
    public static string Format(string format, object? arg0) => string.Format(CultureInfo.InvariantCulture, format, arg0);

    public static string Format(string format, object? arg0, object? arg1) => string.Format(CultureInfo.InvariantCulture, format, arg0, arg1);

    /// <summary>A level with its enchantment: 12 alone, or 15(12+3).</summary>
    public static string LevelText(int level, int enchantLevel) => enchantLevel <= 0
        ? level.ToString(CultureInfo.InvariantCulture)
        : string.Format(CultureInfo.InvariantCulture, LabelTexts.levelWithEnchant, level + enchantLevel, level, enchantLevel);

    /// <summary>Writes a label the layout may have left out.</summary>
    public static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
