using Engine;
using Game.Stage.Battle;

namespace Game.Tests.UI;

/// <summary>
/// The battle input as far as the panels use it: its two panels and the game speed it restores, which it counts. It
/// leaves out the input's start-up (the game speed from the settings, the store).
/// </summary>
public sealed class TestInput : UiInput
{
    /// <summary>The game speed toggle: fast plays at 1.5.</summary>
    public bool fast;
    public int gameSpeedResets;

    protected override void Start() { }

    public override void ResetGameSpeed()
    {
        gameSpeedResets++;
        Time.timeScale = fast ? 1.5f : 1f;
    }
}
