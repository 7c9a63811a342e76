using Game.Combat.Actors;
using Game.Core.Model;

namespace Game.Combat.Gear.Options;

/// <summary>
/// What a piece of equipment adds to its carrier beyond the weapon itself. A caller runs a hook only while the
/// option has set its flag. So far only the hooks the soldier runs are here; the options come with the equipment.
/// </summary>
public abstract class OptionBase
{
    public EquipmentOptionType type;
    public bool enableRangeHeal;
    public bool enableDead;
    public bool enableStageClear;

    /// <summary>The carrier finished healing <paramref name="target"/> by <paramref name="amount"/>.</summary>
    public virtual void OnRangeHeal(Actor target, int amount) { }

    /// <summary>The carrier died.</summary>
    public virtual void OnDead() { }

    /// <summary>A stage was cleared while the carrier held the piece.</summary>
    public virtual void OnStageClear() { }
}
