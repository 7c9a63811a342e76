using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The description of a weapon type's combination options. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentSetDesc : Component
{
}
