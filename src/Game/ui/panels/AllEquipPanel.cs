using Engine;

namespace Game.UI.Panels;

/// <summary>
/// Every piece of equipment of the corps at once. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class AllEquipPanel : Component
{
}
