using Engine;
using Engine.UI;

namespace Game.UI.Panels;

/// <summary>
/// The battle screen's boss stage block. So far only its kind and what the stage director calls and reads exist;
/// the panel itself fills it in.
/// </summary>
public abstract class BossStageChallenge : Component
{
    /// <summary>On: the boss stage starts by itself once its rounds are cleared.</summary>
    public Toggle? autoToggle;

    /// <summary>Opens the list of the coming boss stage's infector options.</summary>
    public abstract void Show();

    /// <summary>Closes the list.</summary>
    public abstract void Hide();

    /// <summary>Whether the list is shown.</summary>
    public abstract bool IsShowing();

    /// <summary>Marks the boss stage, fades out and loads the game scene again.</summary>
    public abstract void StartBossStage();
}
