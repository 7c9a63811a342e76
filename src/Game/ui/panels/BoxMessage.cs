using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>A message with one OK button.</summary>
public sealed class BoxMessage : ChoiceBox
{
    public Text? btnText;
    Action? callback;

    /// <summary>Shows the text; <paramref name="callback"/> (or none) hears the OK.</summary>
    public void Set(string text, Action? callback)
    {
        this.callback = callback;
        ShowText(text);
    }

    public void OnClickedOk()
    {
        if (!Accepts()) return;
        try { callback?.Invoke(); }
        finally { Answered(); }
    }

    protected override void ApplyLabels()
    {
        if (btnText != null) btnText.text = LabelTexts.ok;
    }

    protected override void ForgetUse() => callback = null;
}
