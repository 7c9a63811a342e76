using Engine;

namespace Game.Stage.Battle;

/// <summary>
/// The battle's buttons and touch input. So far only its kind exists, for the world registry's slot; the input
/// itself fills it in.
/// </summary>
public abstract class UiInput : Component
{
}
