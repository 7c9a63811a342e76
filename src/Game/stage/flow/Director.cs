using Engine;

namespace Game.Stage.Flow;

/// <summary>
/// The battle scene's stage director. So far only its kind exists, for the world registry's slot; the director
/// itself fills it in.
/// </summary>
public abstract class Director : Component
{
}
