
namespace Game.UI.Panels;

/// <summary>
/// Every piece of equipment of the corps at once. So far only its kind and life as a panel exist; the panel itself
/// fills it in.
/// </summary>
public abstract class AllEquipPanel : TweenedPanel
{
}
