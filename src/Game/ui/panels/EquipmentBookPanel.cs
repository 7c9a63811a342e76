using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The equipment book. So far only its kind and the members its factory operation calls exist; the panel itself
/// fills them in.
/// </summary>
public abstract class EquipmentBookPanel : Component
{
    /// <summary>Fills the book's list.</summary>
    public abstract void ResetScrollView();
}
