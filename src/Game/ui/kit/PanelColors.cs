using Engine;

namespace Game.UI.Kit;

/// <summary>The colours of the game's panels: dark translucent backs, slate borders, blue buttons, an amber accent.</summary>
public static class PanelColors
{
    /// <summary>The back of a panel, translucent so the battle shows faintly through.</summary>
    public static readonly Color background = Color.FromHex("#1E2228").WithAlpha(0.88f);
    public static readonly Color border = Color.FromHex("#3A424C");
    public static readonly Color button = Color.FromHex("#2F6FB0");
    /// <summary>Titles, highlights, the selected tab.</summary>
    public static readonly Color accent = Color.FromHex("#F0B429");
    /// <summary>Wells inside a panel: gauge backs, unselected tabs, secondary buttons, toggle boxes.</summary>
    public static readonly Color inset = Color.FromHex("#2A3038").WithAlpha(0.92f);
    public static readonly Color text = Color.FromHex("#E8ECF0");
    /// <summary>Captions and second lines.</summary>
    public static readonly Color mutedText = Color.FromHex("#9AA4AE");
}
