/*
 * Opens the tip panel and compares its list with TipTexts, in content, order and total height,
 * then checks reopening and scrolling. Each opening is followed by a frame or a tween wait before
 * the list is read or dragged.
 */
using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class TipPanelTests : PanelFixture
{
    /// <summary>
    /// Collects the lines in hierarchy order, so comparing the result with the tip list also checks
    /// their order.
    /// </summary>
    static List<string> Lines(TipPanel panel)
    {
        var items = new List<TipItem>();
        panel.scrollView!.gameObject.GetComponentsInChildren(items);
        return items.ConvertAll(t => t.text!.text);
    }

    [Theory]
    [InlineData(LanguageType.Kor, 14, "닫기")]
    [InlineData(LanguageType.Eng, 15, "Close")]
    public void The_panel_lists_every_tip_of_the_language_once_and_sizes_its_list_to_them(LanguageType language, int count, string close)
    {
        CurrentLanguage.type = language;
        var panel = PanelFactory.CreateTipPanel(rootPanel)!;
        ui.Step();

        Assert.Equal(TipTexts.GetTips(), Lines(panel));
        Assert.Equal(count, Lines(panel).Count);
        Assert.Equal(close, panel.closeBtnText!.text);
        var layout = panel.scrollView!.gameObject.GetComponent<VerticalLayoutGroup>()!;
        float line = ((RectTransform)panel.scrollView.GetChild(0)).rect.height;
        // The height is the top padding plus one line and one spacing per tip, so the last line
        // has a spacing below it too.
        Assert.Equal(layout.padding.top + (line + layout.spacing) * count, panel.scrollView.rect.height, 3);
    }

    [Fact]
    public void Opening_closing_and_opening_again_shows_each_tip_once()
    {
        var panel = PanelFactory.CreateTipPanel(rootPanel)!;
        ui.Step();
        ui.Click("TipPanel/CloseButton");
        Assert.False(panel.IsAlive);
        Assert.Equal(0, Pool.Current.SpawnedCount);

        // Lines left over from the first opening would appear here as duplicates.
        panel = PanelFactory.CreateTipPanel(rootPanel)!;
        ui.Step();
        Assert.Equal(TipTexts.tips_kor, Lines(panel));
    }

    [Fact]
    public void A_long_list_scrolls_under_a_drag()
    {
        var panel = PanelFactory.CreateTipPanel(rootPanel)!;
        WaitForTween();
        ui.Drag("TipPanel/ScrollList", new Vector2(0f, 400f));
        // The drag moves 400 upwards; the check asks only for more than 100, not an exact
        // distance.
        Assert.True(panel.scrollView!.anchoredPosition.y > 100f, panel.scrollView.anchoredPosition.ToString());
    }
}
