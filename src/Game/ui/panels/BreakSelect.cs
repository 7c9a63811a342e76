using System.Globalization;
using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>
/// Asks up to how many special options a piece may carry to be ticked for breaking, 0 to 3, and hands the number to
/// its caller when OK is pressed. Every box starts at 0.
/// </summary>
public sealed class BreakSelect : TweenedPanel
{
    public Toggle? option0Toggle;
    public Text? option0Text, option1Text, option2Text, option3Text;
    public Text? okBtnText;
    public Text? titleText;

    Action<int>? callback;
    int selectedCount;

    /// <summary>Keeps <paramref name="onSelected"/> and opens the box.</summary>
    public void Set(Action<int>? onSelected)
    {
        callback = onSelected;
        Open();
    }

    public void OnClicked0(bool on) => Select(on, 0);
    public void OnClicked1(bool on) => Select(on, 1);
    public void OnClicked2(bool on) => Select(on, 2);
    public void OnClicked3(bool on) => Select(on, 3);

    void Select(bool on, int count)
    {
        if (on) selectedCount = count;
    }

    public void OnClickedO()
    {
        if (isClosing) return;
        try { callback?.Invoke(selectedCount); }
        finally
        {
            OpenCloseAnimation();
            PanelSounds.Click();
        }
    }

    protected override void ApplyLabels()
    {
        if (titleText != null) titleText.text = LabelTexts.breakSelectTitle;
        Option(option0Text, 0);
        Option(option1Text, 1);
        Option(option2Text, 2);
        Option(option3Text, 3);
        if (okBtnText != null) okBtnText.text = LabelTexts.ok;
    }

    static void Option(Text? label, int count)
    {
        if (label != null) label.text = PanelBoxes.Format(LabelTexts.breakSelectOption, count.ToString(CultureInfo.InvariantCulture));
    }

    protected override void ForgetUse()
    {
        callback = null;
        selectedCount = 0;
        if (option0Toggle != null) option0Toggle.isOn = true;
    }
}
