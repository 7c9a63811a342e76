
namespace Game.UI.Panels;

/// <summary>
/// The equipment warehouse. So far only what the battle input asks of it is declared, beside its kind for the
/// world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentPanel : TweenedPanel
{
    /// <summary>Marks again which pieces the soldier changing equipment may take (none when nobody is).</summary>
    public abstract void ResetEquipableItems();
}
