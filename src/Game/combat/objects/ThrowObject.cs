using Engine;
using Game.Core.Model;
using Object = Game.Core.Model.Object;

namespace Game.Combat.Objects;

/// <summary>
/// A thrown supply or grenade. So far only what the camera manager, the throwing and fetching soldier and the
/// infectors ask is declared; the thrown object itself fills it in.
/// </summary>
public abstract class ThrowObject : Object
{
    /// <summary>Set up by the factory: the kind, held still in the hand, listed in the registry or not.</summary>
    public abstract void OnCreatedByFactory(ThrowObjectType type, bool register);

    public abstract ThrowObjectType GetObjectType();

    /// <summary>Leaves the hand: the force <paramref name="direction"/> × <paramref name="power"/> throws it.</summary>
    public abstract void Throw(Vector3 direction, float power);

    /// <summary>Listed, thrown, lying still where it landed and nobody fetching it.</summary>
    public abstract bool IsPickupable();

    public abstract void OnPickupStart();

    public abstract void OnPickupCancel();

    /// <summary>Ends the object's life (picked up, eaten or gone off): leaves the registry and goes back to the pool.</summary>
    public abstract void OnPickupDone();
}
