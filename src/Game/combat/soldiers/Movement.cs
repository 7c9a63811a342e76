using Engine;
using Game.Core.Model;

namespace Game.Combat.Soldiers;

/// <summary>
/// Walks a soldier over the navigation grid. Only what other code already calls is declared so far; the
/// soldier's own movement fills it in.
/// </summary>
public abstract class Movement : Component
{
    /// <summary>Walks to <paramref name="position"/> in the given gait.</summary>
    public abstract void MoveTo(Vector3 position, MoveType gait);

    /// <summary>Turns the soldier towards <paramref name="target"/> by itself; none lets it face where it walks.</summary>
    public abstract void FocusTo(Transform? target);
}
