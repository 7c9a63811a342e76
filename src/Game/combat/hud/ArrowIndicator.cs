using Engine;
using Game.Combat.Soldiers;

namespace Game.Combat.Hud;

/// <summary>
/// The arrow the tutorial puts over a soldier to point at it.
/// So far only its binding to the unit is declared; the gauge itself fills it in.
/// </summary>
public abstract class ArrowIndicator : Component
{
    /// <summary>Binds the gauge to its unit, right after it was parented to it.</summary>
    public abstract void OnAttachedActor(Soldier unit);
}
