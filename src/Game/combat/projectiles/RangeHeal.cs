using Engine;

namespace Game.Combat.Projectiles;

/// <summary>A medic's heal wave. So far only what the range-heal option calls is declared; the wave itself fills it in.</summary>
public abstract class RangeHeal : Component
{
    /// <summary>The health the wave gives every soldier it reaches.</summary>
    public abstract void Set(int amount);
}
