using Engine;

namespace Game.Stage.Battle;

/// <summary>
/// The battle display and its notice line. So far only its kind exists, for the world registry's slot; the
/// display itself fills it in.
/// </summary>
public abstract class UiUpdate : Component
{
}
