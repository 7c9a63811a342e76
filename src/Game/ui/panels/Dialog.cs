using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The tutorial's speech box. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class Dialog : Component
{
}
