using Engine;
using Game.Core.Model;

namespace Game.Combat.Objects;

/// <summary>
/// A thrown supply or grenade. So far only what the camera manager asks is declared; the thrown object itself
/// fills it in.
/// </summary>
public abstract class ThrowObject : Component
{
    public abstract ThrowObjectType GetObjectType();
}
