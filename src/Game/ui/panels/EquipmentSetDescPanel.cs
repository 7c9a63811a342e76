using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The descriptions of every weapon type's combination options. So far only its kind exists, for its factory
/// operation; the panel itself fills it in.
/// </summary>
public abstract class EquipmentSetDescPanel : Component
{
}
