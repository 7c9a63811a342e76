
namespace Game.UI.Panels;

/// <summary>
/// The battle screen's panel that registers searches and lists those under way. So far only what the stage clear
/// calls is declared, beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SearchPanel : TweenedPanel
{
    /// <summary>A stage was cleared: searches under way move on.</summary>
    public abstract void OnStageClear();
}
