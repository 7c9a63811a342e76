
namespace Game.UI.Panels;

/// <summary>
/// The battle screen's roster of soldier cards, opened and closed by the battle's soldier button. So far only its
/// kind, its life as a panel and what the stage director calls exist; the panel itself fills it in.
/// </summary>
public abstract class SoldierPanel : TweenedPanel
{
    /// <summary>Soldiers were made or taken away: the roster is listed anew.</summary>
    public abstract void OnStageStart();
}
