using Engine.UI;

namespace Game.UI.Panels;

/// <summary>
/// The in-game store. So far only what the battle input uses of it is declared, beside its kind for the world
/// registry's slot; the panel itself fills it in.
/// </summary>
public abstract class StorePanel : TweenedPanel
{
    /// <summary>The tab of the consumables and boosts.</summary>
    public Toggle? utilToggle;

    /// <summary>The tab of the gold sets.</summary>
    public Toggle? goldToggle;
}
