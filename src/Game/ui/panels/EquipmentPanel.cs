using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The equipment warehouse. So far only its kind and what the stage director calls exist; the panel itself fills
/// it in.
/// </summary>
public abstract class EquipmentPanel : Component
{
    /// <summary>The game scene's stage is set up: the panel hears the equipment again and lists every type.</summary>
    public abstract void OnStageResetDone();

    /// <summary>Whether the panel stands open.</summary>
    public abstract bool IsOpened();

    /// <summary>The list is built anew on the next frame.</summary>
    public abstract void NeedViewUpdate();

    /// <summary>The list is built anew when the panel next opens.</summary>
    public abstract void ReservedResetScroll();
}
