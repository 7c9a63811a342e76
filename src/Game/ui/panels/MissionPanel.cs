using Engine;
using Engine.UI;
using Game.Core.Tables;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>
/// Every mission of the mission table in a scrolling column, opened near the newest one whose reward waits. Its
/// items go back to the pool with it, so a panel taken again is filled afresh.
/// </summary>
public sealed class MissionPanel : TweenedPanel
{
    /// <summary>The list's content, laid out from the top with a padding and a spacing.</summary>
    public RectTransform? scrollView;
    public ScrollRect? scrollRect;
    public Text? closeBtnText;
    public Text? titleText;

    protected override void OnSpawned() => Open();

    /// <summary>
    /// One item per mission in table order; the list's height is the top padding plus (first item's height +
    /// spacing) per item, and it scrolls to 1 − (index of the last mission whose reward waits) ÷ missions.
    /// </summary>
    public void ResetScrollView()
    {
        if (scrollView == null) return;
        var missions = GameBalance.GetMissions();
        float itemHeight = 0f;
        int lastClaimable = 0;
        for (int i = 0; i < missions.Count; i++)
        {
            var item = PanelFactory.CreateMissionItem(scrollView);
            if (item == null) continue;
            item.Set(missions[i]);
            if (item.IsRewardGainable()) lastClaimable = i;
            if (itemHeight == 0f && item.transform is RectTransform rt) itemHeight = rt.rect.height;
        }
        ListLayout.SetColumnHeight(scrollView, itemHeight, missions.Count);
        if (scrollRect != null && missions.Count > 0)
            scrollRect.verticalNormalizedPosition = 1f - (float)lastClaimable / missions.Count;
    }

    public void OnClickedCloseBtn()
    {
        Pool.Current.Despawn(gameObject);
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        if (closeBtnText != null) closeBtnText.text = LabelTexts.close;
        if (titleText != null) titleText.text = LabelTexts.missions;
    }
}
