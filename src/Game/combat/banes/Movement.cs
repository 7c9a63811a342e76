using Engine;

namespace Game.Combat.Banes;

/// <summary>
/// Walks an infector over the navigation grid. So far only what the buffs call is declared; the infector's
/// movement fills it in.
/// </summary>
public abstract class Movement : Component
{
    /// <summary>Drops the path: the infector stays where it is until ordered again.</summary>
    public abstract void Stop();

    /// <summary>True adds one hold and stops; false takes one away, never below 0. Orders are ignored while held.</summary>
    public abstract void HoldPosition(bool hold);
}
