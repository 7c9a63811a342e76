
namespace Game.UI.Panels;

/// <summary>
/// The battle screen's panel that registers searches and lists those under way. So far only what the stage flow
/// calls is declared, beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SearchPanel : TweenedPanel
{
    /// <summary>A stage was cleared: searches under way move on.</summary>
    public abstract void OnStageClear();

    /// <summary>The game scene's stage is set up: the soldier choice and the searches under way are listed anew.</summary>
    public abstract void OnStageResetDone();

    /// <summary>The searches under way are listed anew.</summary>
    public abstract void ResetSearchingPanel();

    /// <summary>The soldiers that can be sent are listed anew.</summary>
    public abstract void ResetSoldierInput();
}
