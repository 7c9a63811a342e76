using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The battle screen's roster of soldier cards. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SoldierPanel : Component
{
}
