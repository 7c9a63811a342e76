using Engine;

namespace Game.UI.Panels;

/// <summary>
/// One live infector picked in battle: its stats and buffs. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class BaneDetailPanel : Component
{
}
