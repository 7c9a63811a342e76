using Game.Combat.Gear;
using Game.Core.Data;

namespace Game.UI.Panels;

/// <summary>
/// What a finished search brought back. So far only what the battle display asks of it is declared, beside its kind
/// for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SearchResult : TweenedPanel
{
    /// <summary>Shows the finished search and the pieces it found.</summary>
    public abstract void Set(SearchInfo info, List<Equipment> equipments);
}
