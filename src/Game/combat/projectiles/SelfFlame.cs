using Engine;
using Game.Combat.Soldiers;

namespace Game.Combat.Projectiles;

/// <summary>A soldier's burning aura. So far only what the self-flame option calls is declared; the aura itself fills it in.</summary>
public abstract class SelfFlame : Component
{
    /// <summary>The burning soldier.</summary>
    public abstract void SetOwner(Soldier owner);
}
