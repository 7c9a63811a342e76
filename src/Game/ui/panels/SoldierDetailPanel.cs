using Engine;

namespace Game.UI.Panels;

/// <summary>
/// One live soldier in battle: its stats, buffs and equipment. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SoldierDetailPanel : Component
{
}
