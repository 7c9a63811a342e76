using Engine;
using Game.Core.Model;

namespace Game.UI.Panels;

/// <summary>
/// The description of a weapon type's combination options, shown while its combination icon is held. So far only
/// what the battle display asks of it is declared, beside its kind for the world registry's slot; the panel itself
/// fills it in.
/// </summary>
public abstract class EquipmentSetDesc : Component
{
    /// <summary>Describes the combination options of <paramref name="type"/>.</summary>
    public abstract void Set(EquipmentType type);

    public abstract void Hide();
}
