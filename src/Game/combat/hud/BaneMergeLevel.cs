using Engine;
using Game.Combat.Banes;

namespace Game.Combat.Hud;

/// <summary>
/// The stars of a merged infector. So far only what the infector factory calls is declared; the indicator itself
/// fills it in.
/// </summary>
public abstract class BaneMergeLevel : Component
{
    /// <summary>Binds the indicator, just parented to <paramref name="bane"/>, to it: size, height and stars.</summary>
    public abstract void OnAttachedActor(Bane bane);
}
