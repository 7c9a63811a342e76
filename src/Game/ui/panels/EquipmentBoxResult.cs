using Engine;
using Game.Combat.Gear;

namespace Game.UI.Panels;

/// <summary>
/// The window that shows the pieces just received. So far only what the panel factory calls is declared; the
/// window itself fills it in.
/// </summary>
public abstract class EquipmentBoxResult : Component
{
    /// <summary>Shows the tiles of <paramref name="equipments"/>.</summary>
    public abstract void Set(List<Equipment> equipments);
}
