using Engine;
using Engine.UI;

namespace Game.UI.Panels;

/// <summary>
/// A short message on the battle display: it pops up with a sound, stays two seconds of game time, closes and goes
/// back to the pool. The battle display lets queued notices out one at a time.
/// </summary>
public sealed class NoticeMessage : TweenedPanel
{
    /// <summary>How long a notice stays, in game time.</summary>
    public const float duration = 2f;

    public Text? text;
    float elapsed;

    /// <summary>Shows <paramref name="message"/> with the pop-up sound.</summary>
    public void Set(string message)
    {
        if (text != null) text.text = message;
        PanelSounds.NoticePopup();
    }

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        if (elapsed <= duration) return;
        OpenCloseAnimation();
        elapsed = 0f;
    }

    protected override void ForgetUse()
    {
        elapsed = 0f;
        if (text != null) text.text = "";
    }
}
