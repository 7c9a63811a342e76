using Engine;

namespace Game.UI.Panels;

/// <summary>
/// The time left of a boost or a buff. So far only its kind exists, for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class Timer : Component
{
}
