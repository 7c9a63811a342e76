namespace Game.UI.Panels;

/// <summary>
/// Every piece of equipment of the corps at once. So far only its kind, its life as a panel and what the stage
/// director calls exist; the panel itself fills it in.
/// </summary>
public abstract class AllEquipPanel : TweenedPanel
{
    /// <summary>Soldiers were made or taken away: the rows are listed anew, the selection kept where it can be.</summary>
    public abstract void OnStageStart();
}
