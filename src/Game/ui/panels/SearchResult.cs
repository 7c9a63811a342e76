using Engine;

namespace Game.UI.Panels;

/// <summary>
/// What a finished search brought back. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class SearchResult : Component
{
}
