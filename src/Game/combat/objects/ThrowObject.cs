using Engine;
using Game.Core.Model;

namespace Game.Combat.Objects;

/// <summary>
/// A thrown supply or grenade. So far only what the camera manager and the infectors ask is declared; the thrown object itself
/// fills it in.
/// </summary>
public abstract class ThrowObject : Component
{
    public abstract ThrowObjectType GetObjectType();

    /// <summary>Lying still where it landed, registered, and nobody is picking it up.</summary>
    public abstract bool IsPickupable();

    /// <summary>Ends the object's life: picked up, eaten or gone off.</summary>
    public abstract void OnPickupDone();
}
