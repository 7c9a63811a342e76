using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

public enum OneThreeChoice { One = 0, Three = 1, Cancel = 2 }

/// <summary>Offers one or three of a consumable, to use or to buy.</summary>
public sealed class BoxOneThree : ChoiceBox<OneThreeChoice>
{
    public Text? btn1Text;
    public Text? btn3Text;
    public Text? btnCancelText;

    /// <summary>Shows the text with the two offers labelled for buying (<paramref name="buy"/>) or for using.</summary>
    public void Set(string text, bool buy, Action<OneThreeChoice>? callback)
    {
        if (btn1Text != null) btn1Text.text = buy ? LabelTexts.buyOne : LabelTexts.useOne;
        if (btn3Text != null) btn3Text.text = buy ? LabelTexts.buyThree : LabelTexts.useThree;
        Set(text, callback);
    }

    public void OnClickedOne() => Answer(OneThreeChoice.One);

    public void OnClickedThree() => Answer(OneThreeChoice.Three);

    public void OnClickedX() => Answer(OneThreeChoice.Cancel);

    protected override void ApplyLabels()
    {
        if (btnCancelText != null) btnCancelText.text = LabelTexts.cancel;
    }
}
