using Engine;
using Game.Combat.Actors;

namespace Game.Combat.Projectiles;

/// <summary>
/// A rocket in flight. So far only what the weapon and the range hit call is declared: the weapon sets a new
/// rocket up, and the range hit asks whether the blast's centre is a rocket; the rocket itself fills it in.
/// </summary>
public abstract class RocketProjectile : Component
{
    /// <summary>Sets up a rocket just created: who fired it, the weapon's drawn speed, its own speed, and whether an infector sent it back.</summary>
    public abstract void Set(Actor owner, float baseSpeed, float speed, bool reflected);
}
