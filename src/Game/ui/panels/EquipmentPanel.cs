using Engine.UI;
using Engine;
using Game.Core.Model;

namespace Game.UI.Panels;

/// <summary>
/// The equipment warehouse. So far only what the battle input and the stage director ask of it is declared,
/// beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentPanel : TweenedPanel
{
    /// <summary>Marks again which pieces the soldier changing equipment may take (none when nobody is).</summary>
    public abstract void ResetEquipableItems();
    /// <summary>The tab of all types.</summary>
    public Toggle? allToggle;

    /// <summary>The game scene's stage is set up: the panel hears the equipment again and lists every type.</summary>
    public abstract void OnStageResetDone();

    /// <summary>Whether the panel stands open.</summary>
    public abstract bool IsOpened();

    /// <summary>The list is built anew on the next frame.</summary>
    public abstract void NeedViewUpdate();

    /// <summary>The list is built anew when the panel next opens.</summary>
    public abstract void ReservedResetScroll();

    /// <summary>Scrolls the list to the top.</summary>
    public abstract void ResetScrollPosition();

    /// <summary>Turns a tab on from code: a weapon type's, all types for <see cref="EquipmentType.NumOfType"/>, the broken tab.</summary>
    public abstract void SetToggle(EquipmentType type);

    /// <summary>The background of the tile at <paramref name="index"/>, or none when there are fewer tiles.</summary>
    public abstract Image? GetItemBgImage(int index);
}
