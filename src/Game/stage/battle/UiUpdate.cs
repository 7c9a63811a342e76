using Engine;

namespace Game.Stage.Battle;

/// <summary>
/// The battle display and its notice line. So far only its kind and the members the panels call exist; the
/// display itself fills them in.
/// </summary>
public abstract class UiUpdate : Component
{
    /// <summary>Shows the one timer box, made under the battle's root panel when there is none, with a title and seconds.</summary>
    public abstract void ShowTimer(string title, float seconds, bool isForBoost);

    /// <summary>Hides the timer box if there is one.</summary>
    public abstract void HideTimer();

    /// <summary>Whether a mission the stage level has passed still waits for its reward to be taken.</summary>
    public abstract bool IsMissionDoneNotice();

    /// <summary>Blinks the option button while <see cref="IsMissionDoneNotice"/> holds, and stops it otherwise.</summary>
    public abstract void ResetOptionBtnHighlight();
}
