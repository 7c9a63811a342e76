using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The battle screen's roster of soldier cards. So far only its kind and what the stage director calls exist; the
/// panel itself fills it in.
/// </summary>
public abstract class SoldierPanel : Component
{
    /// <summary>Soldiers were made or taken away: the roster is listed anew.</summary>
    public abstract void OnStageStart();
}
