using Engine;
using Engine.UI;

namespace Game.Stage.Battle;

/// <summary>
/// The battle's buttons and touch input. So far only its kind and the members the panels call exist; the input
/// itself fills them in.
/// </summary>
public abstract class UiInput : Component
{
    /// <summary>Parent of message boxes, notices and the panels opened over others.</summary>
    public RectTransform? rootPanel;

    /// <summary>Parent of the battle's panels.</summary>
    public RectTransform? mainPanel;

    /// <summary>Sets the time scale from the game speed toggle: 1.5 when fast, else 1, which also ends a pause.</summary>
    public abstract void ResetGameSpeed();
}
