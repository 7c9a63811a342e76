using Engine;
using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>
/// Every gameplay tip of the current language in a scrolling column, one line each, with a close button. Its
/// lines go back to the pool with it, so a panel taken again starts empty and shows each tip once.
/// </summary>
public sealed class TipPanel : TweenedPanel
{
    /// <summary>The list's content, laid out from the top with a padding and a spacing.</summary>
    public RectTransform? scrollView;
    public Text? closeBtnText;
    public Text? titleText;

    protected override void OnSpawned() => Open();

    /// <summary>Fills the list and sizes its content: top padding plus (first line's height + spacing) per line.</summary>
    public void ResetScrollView()
    {
        if (scrollView == null) return;
        var tips = TipTexts.GetTips();
        float lineHeight = 0f;
        for (int i = 0; i < tips.Count; i++)
        {
            var item = PanelFactory.CreateTipItem(scrollView);
            if (item == null) continue;
            item.Set(tips[i]);
            if (lineHeight == 0f && item.transform is RectTransform rt) lineHeight = rt.rect.height;
        }
        ListLayout.SetColumnHeight(scrollView, lineHeight, tips.Count);
    }

    public void OnClickedCloseBtn()
    {
        Pool.Current.Despawn(gameObject);
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        if (closeBtnText != null) closeBtnText.text = LabelTexts.close;
        if (titleText != null) titleText.text = LabelTexts.tipsTitle;
    }
}
