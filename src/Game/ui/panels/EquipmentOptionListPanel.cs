using Engine;

namespace Game.UI.Panels;

/// <summary>
/// Every option a weapon type can carry, beside the detail panel while an option is changed. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentOptionListPanel : Component
{
}
