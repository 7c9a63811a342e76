using Engine.UI;

namespace Game.UI.Panels;

/// <summary>
/// A modal box that puts a text to the player and reports the answer once: a press while the box is closing is
/// ignored, so a second press, quick or late, reports nothing.
/// </summary>
public abstract class ChoiceBox : TweenedPanel
{
    public Text? descText;

    /// <summary>Writes the text and opens the box; a box already open keeps opening rather than closing again.</summary>
    protected void ShowText(string text)
    {
        if (descText != null) descText.text = text;
        Open();
    }

    /// <summary>Whether a press may answer: not while the box is closing.</summary>
    protected bool Accepts() => !isClosing;

    /// <summary>After the answer was reported: the box closes, and the press clicks.</summary>
    protected void Answered()
    {
        OpenCloseAnimation();
        PanelSounds.Click();
    }
}

/// <summary>A box whose buttons each report one value of <typeparamref name="TChoice"/> to the caller's callback.</summary>
public abstract class ChoiceBox<TChoice> : ChoiceBox
{
    Action<TChoice>? callback;

    /// <summary>Shows the text; <paramref name="callback"/> (or none) hears the one answer.</summary>
    public void Set(string text, Action<TChoice>? callback)
    {
        this.callback = callback;
        ShowText(text);
    }

    /// <summary>Reports the choice, then the box closes, even when the callback fails.</summary>
    protected void Answer(TChoice choice)
    {
        if (!Accepts()) return;
        try { callback?.Invoke(choice); }
        finally { Answered(); }
    }

    protected override void ForgetUse() => callback = null;
}
