
namespace Game.UI.Panels;

/// <summary>
/// The battle screen's roster of soldier cards, opened and closed by the battle's soldier button. So far only its
/// kind and life as a panel exist; the panel itself fills it in.
/// </summary>
public abstract class SoldierPanel : TweenedPanel
{
}
