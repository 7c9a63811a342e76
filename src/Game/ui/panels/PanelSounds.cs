namespace Game.UI.Panels;

/// <summary>The sounds the panels make.</summary>
internal static class PanelSounds
{
    /// <summary>Every button and toggle clicks.</summary>
    public static void Click() { }

    /// <summary>A new boost icon joins the battle display.</summary>
    public static void AddBoost() { }
}
