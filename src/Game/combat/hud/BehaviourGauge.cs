using Engine;
using Game.Combat.Actors;

namespace Game.Combat.Hud;

/// <summary>
/// The gauge over a soldier that fills while it reloads, fetches ammunition or heals.
/// So far only its binding to the unit is declared; the gauge itself fills it in.
/// </summary>
public abstract class BehaviourGauge : Component
{
    /// <summary>Binds the gauge to its unit, right after it was parented to it.</summary>
    public abstract void OnAttachedActor(Actor unit);
}
