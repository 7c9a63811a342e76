using Engine;
using Game.Combat.Actors;

namespace Game.Combat.Hud;

/// <summary>
/// The health gauge over a soldier, infector or oil drum. So far only what the units' factories call is declared;
/// the gauge itself fills it in.
/// </summary>
public abstract class HpGauge : Component
{
    /// <summary>Binds the gauge, just parented to <paramref name="actor"/>, to it: size, height and fill colour.</summary>
    public abstract void OnAttachedActor(Actor actor);
}
