using Engine;
using Game.Stage.Battle;
using Game.Stage.Flow;

namespace Game.Tests.UI;

/// <summary>The battle input as far as the panels use it: its two panels and the game speed it restores.</summary>
public sealed class TestInput : UiInput
{
    /// <summary>The game speed toggle: fast plays at 1.5.</summary>
    public bool fast;
    public int gameSpeedResets;

    public override void ResetGameSpeed()
    {
        gameSpeedResets++;
        Time.timeScale = fast ? 1.5f : 1f;
    }
}

/// <summary>The stage director as far as the panels use it: a count of the returns to the title it was asked for.</summary>
public sealed class TestDirector : Director
{
    public int mainSceneLoads;

    public override void LoadMainSceneProcess() => mainSceneLoads++;
}
