using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>A yes/no question: the O button answers true, the X button false.</summary>
public sealed class BoxOx : ChoiceBox<bool>
{
    public Text? okBtnText;
    public Text? cancelBtnText;

    public void OnClickedO() => Answer(true);

    public void OnClickedX() => Answer(false);

    protected override void ApplyLabels()
    {
        if (okBtnText != null) okBtnText.text = LabelTexts.ok;
        if (cancelBtnText != null) cancelBtnText.text = LabelTexts.cancel;
    }
}
