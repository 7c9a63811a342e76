using Engine;
using Game.Combat.Soldiers;

namespace Game.Combat.Projectiles;

/// <summary>A bullet in flight. So far only what the weapon's shot calls is declared; the bullet itself fills it in.</summary>
public abstract class BulletProjectile : Component
{
    /// <summary>Sets up a bullet just created: the soldier whose weapon fired it and its speed.</summary>
    public abstract void Set(Soldier owner, float speed);
}
