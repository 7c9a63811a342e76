using Engine;

namespace Game.Combat.Projectiles;

/// <summary>
/// A rocket in flight. So far only its kind exists: the range hit asks whether the blast's centre is a rocket;
/// the rocket itself fills it in.
/// </summary>
public abstract class RocketProjectile : Component
{
}
