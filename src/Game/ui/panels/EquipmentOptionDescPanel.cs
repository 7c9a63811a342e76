using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The name, description and meta text of one option. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentOptionDescPanel : Component
{
}
