using Engine;

namespace Game.Stage.Battle;

/// <summary>
/// The battle display and its notice line. So far only its kind exists, for the world registry's slot; the
/// display itself fills it in.
/// </summary>
public abstract class UiUpdate : Component
{
    /// <summary>Shows the one timer box, made under the battle's root panel when there is none, with a title and seconds.</summary>
    public abstract void ShowTimer(string title, float seconds, bool isForBoost);

    /// <summary>Hides the timer box if there is one.</summary>
    public abstract void HideTimer();
}
