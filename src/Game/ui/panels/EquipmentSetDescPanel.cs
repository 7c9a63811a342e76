/*
 * Shows a panel of fixed labels that opens itself as soon as it is spawned and goes back to the
 * pool when its close button is clicked.
 */
using Engine;
using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>The combination options of every weapon type, opened from the option settings.</summary>
public sealed class EquipmentSetDescPanel : TweenedPanel
{
    public Text? descText;
    public Text? closeBtnText;
    public Text? titleText;

    protected override void OnSpawned() => Open();

    public void OnClickedCloseBtn()
    {
        Pool.Current.Despawn(gameObject);
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        if (titleText != null) titleText.text = LabelTexts.setDescPanelTitle;
        if (descText != null) descText.text = LabelTexts.setDescPanelDesc;
        if (closeBtnText != null) closeBtnText.text = LabelTexts.close;
    }

    /// <summary>
    /// Leaves its parent but keeps its world position, so it does not stay attached there after
    /// use.
    /// </summary>
    protected override void ForgetUse() => transform.SetParent(null, true);
}
