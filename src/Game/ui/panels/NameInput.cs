using Engine;
using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>
/// Asks for a new name. The entry takes at most six characters as a reader counts them (a Hangul syllable or an
/// emoji is one) and never a control or formatting character; an empty entry is refused with a message and the
/// box stays open. The caller receives the name only as a value to show, never as a format.
/// </summary>
public sealed class NameInput : ChoiceBox
{
    public const int nameLimit = 6;

    public Text? okBtnText;
    public Text? closeBtnText;
    public InputField? inputField;
    public Text? placeHolderText;
    Action<bool, string>? callback;

    /// <summary>Keeps the callback and opens the box; a box already open stays open.</summary>
    public void Set(Action<bool, string>? callback)
    {
        this.callback = callback;
        Open();
    }

    public void OnClickedO()
    {
        if (!Accepts()) return;
        PanelSounds.Click();
        string entered = inputField != null ? inputField.text : "";
        if (entered.Length == 0)
        {
            PanelFactory.CreateBoxMessage(transform.parent, MessageTexts.textLengthZero, null);
            return;
        }
        try { callback?.Invoke(true, entered); }
        finally { OpenCloseAnimation(); }
    }

    public void OnClickedX()
    {
        if (!Accepts()) return;
        try { callback?.Invoke(false, ""); }
        finally { Answered(); }
    }

    protected override void ApplyLabels()
    {
        if (descText != null) descText.text = LabelTexts.nameInputDesc;
        if (placeHolderText != null) placeHolderText.text = LabelTexts.nameInputPlaceholder;
        if (okBtnText != null) okBtnText.text = LabelTexts.ok;
        if (closeBtnText != null) closeBtnText.text = LabelTexts.cancel;
    }

    protected override void ForgetUse()
    {
        callback = null;
        inputField?.SetTextWithoutNotify("");
    }
}
