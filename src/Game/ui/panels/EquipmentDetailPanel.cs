using Engine;

namespace Game.UI.Panels;

/// <summary>
/// One piece of equipment in full, with its actions. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentDetailPanel : Component
{
}
