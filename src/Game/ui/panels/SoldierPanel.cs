using Engine.UI;
using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The battle screen's roster of soldier cards, opened and closed by the battle's soldier button. So far only its
/// kind, its life as a panel and what the stage director calls exist; the panel itself fills it in.
/// </summary>
public abstract class SoldierPanel : TweenedPanel
{
    /// <summary>Soldiers were made or taken away: the roster is listed anew.</summary>
    public abstract void OnStageStart();

    /// <summary>Whether the panel stands open.</summary>
    public abstract bool IsOpened();

    /// <summary>Scrolls the roster to the top.</summary>
    public abstract void ResetScrollPosition();

    /// <summary>Lists the living soldiers (<paramref name="alive"/>) or the dead and searching ones.</summary>
    public abstract void ResetScrollView(bool alive);

    /// <summary>The background of the card at <paramref name="index"/>, or none when there are fewer cards.</summary>
    public abstract Image? GetItemBgImage(int index);
}
