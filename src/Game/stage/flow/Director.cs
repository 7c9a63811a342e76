using Engine;

namespace Game.Stage.Flow;

/// <summary>
/// The battle scene's stage director. So far only its kind and the members the panels call exist; the director
/// itself fills them in.
/// </summary>
public abstract class Director : Component
{
    /// <summary>Leaves the battle for the title scene, which starts every text over in the stored language.</summary>
    public abstract void LoadMainSceneProcess();
}
