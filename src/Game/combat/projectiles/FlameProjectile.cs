using Engine;
using Game.Combat.Soldiers;

namespace Game.Combat.Projectiles;

/// <summary>A flame thrower's jet. So far only what the weapon's shot calls is declared; the flame itself fills it in.</summary>
public abstract class FlameProjectile : Component
{
    /// <summary>The soldier holding the flame thrower.</summary>
    public abstract void SetOwner(Soldier owner);
}
