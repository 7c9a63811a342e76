using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The in-game store. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class StorePanel : Component
{
}
