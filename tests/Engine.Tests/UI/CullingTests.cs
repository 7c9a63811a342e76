/*
 * Checks that UI which can't be seen is left out of the draw list and comes back correctly once it
 * can. Each test builds a small tree, steps the host, and compares the names from Drawn with the
 * expected drawing order. The cases also cover where skipping must stop: an invisible panel may
 * still take the pointer, hold a visible child, or have had its contents changed while out of
 * view.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class CullingTests
{
    /// <summary>
    /// Collects the list anew, so the names reflect the current state, from back to front.
    /// </summary>
    static List<string> Drawn(Host host)
    {
        var names = new List<string>();
        foreach (var item in host.GetSystem<UiSystem>().CollectDrawList().screenItems) names.Add(item.graphic.name);
        return names;
    }

    /// <summary>A panel with a badge (a tree) and a masked view holding a tile; <paramref name="hide"/> hides something, <paramref name="show"/> undoes it.</summary>
    [Theory]
    [InlineData("outside its mask")]
    [InlineData("off screen")]
    [InlineData("at scale 0")]
    [InlineData("under a closed panel")]
    public void Hidden_ui_is_not_drawn_and_shows_again_once_it_can_be_seen(string how)
    {
        using var host = new Host();
        // Matching the height, a wider window widens the canvas.
        var root = Ui.Canvas(match: 1f);
        var panel = Ui.Image("panel", root, 0, 0, 600, 400);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var view = Ui.Image("view", panel.transform, 0, 0, 300, 200);
        view.gameObject.AddComponent<RectMask>();
        var tile = Ui.Image("tile", view.transform, 0, 0, 80, 80);
        Ui.Image("icon", tile.transform, 0, 0, 40, 40);
        Ui.Step(host, Vector2.zero);
        // A parent comes before its children; the same order is expected again after hiding and
        // showing.
        Assert.Equal(["panel", "view", "tile", "icon"], Drawn(host));

        Action hide, show;
        string[] hidden;
        switch (how)
        {
            case "outside its mask":
                hide = () => tile.rectTransform!.anchoredPosition = new Vector2(0, -300);
                // The mask reaches down to -100. At -300 the tile lies wholly below it, but at -90
                // the tile spans -130 to -50 and the icon -110 to -70, so both are partly inside
                // and must be drawn.
                show = () => tile.rectTransform!.anchoredPosition = new Vector2(0, -90);
                hidden = ["panel", "view"];
                break;
            case "off screen":
                hide = () => panel.rectTransform!.anchoredPosition = new Vector2(1000, 0);
                // The panel isn't moved back. It spans 700 to 1300 from the centre, beyond the 640
                // of a 1280 canvas but partly within the 1280 of a 2560 one, so the resize alone
                // must bring it back.
                show = () => Screen.SetSize(2560, 720);
                hidden = [];
                break;
            case "at scale 0":
                hide = () => panel.transform.localScale = Vector3.zero;
                show = () => panel.transform.localScale = Vector3.one;
                hidden = [];
                break;
            default:
                // Alpha 0 alone isn't enough to skip the panel, since it could still block the
                // pointer; the group must let the pointer through too.
                hide = () => { group.alpha = 0f; group.blocksRaycasts = false; };
                // The group still ignores the pointer here: being visible is enough to be drawn.
                show = () => group.alpha = 0.5f;
                hidden = [];
                break;
        }
        hide();
        Ui.Step(host, Vector2.zero);
        Assert.Equal(hidden, Drawn(host));
        show();
        Ui.Step(host, Vector2.zero);
        Assert.Equal(["panel", "view", "tile", "icon"], Drawn(host));
    }

    [Fact]
    public void A_see_through_panel_that_blocks_the_pointer_still_takes_it_but_one_below_a_group_ignoring_it_shows()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var back = Ui.Image("back", root, 0, 0, 600, 400);
        var panel = Ui.Image("panel", root, 0, 0, 300, 200);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        Ui.Click(host, new Vector2(640, 360));
        Assert.Same(panel.gameObject, EventSystem.current.pointerData.objectUnderPointer);

        group.blocksRaycasts = false;
        var badge = Ui.Image("badge", panel.transform, 0, 0, 50, 50);
        var own = badge.gameObject.AddComponent<CanvasGroup>();
        // The badge answers to its own group only, so neither the panel's alpha nor its refusal of
        // the pointer applies to it.
        own.ignoreParentGroups = true;
        Ui.Step(host, new Vector2(640, 360));
        // The panel stays in the list at alpha 0, because something visible hangs below it.
        Assert.Equal(["back", "panel", "badge"], Drawn(host));
        Assert.Equal(0f, host.GetSystem<UiSystem>().drawList.screenItems[1].color.a);
        Assert.Same(badge.gameObject, EventSystem.current.pointerData.objectUnderPointer);
    }

    [Fact]
    public void A_long_list_draws_the_rows_in_view_and_follows_scrolling_changes_and_moves_made_while_hidden()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var view = Ui.Image("view", root, 0, 0, 200, 100);
        view.gameObject.AddComponent<RectMask>();
        var content = Ui.Rect("content", view.transform, 0, 0, 200, 10);
        // Hung from the top centre of the view, so raising the content's y by 40 scrolls by one
        // row.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        content.gameObject.AddComponent<VerticalLayoutGroup>();
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var labels = new Text[20];
        for (int i = 0; i < 20; i++)
        {
            var row = Ui.Image("row" + i, content, 0, 0, 200, 40);
            labels[i] = Ui.Rect("label" + i, row.transform, 0, 0, 180, 30).gameObject.AddComponent<Text>();
            labels[i].text = "row " + i;
        }
        Ui.Step(host, Vector2.zero);
        // The view is 100 high and a row 40, so two rows fit whole and a third in part.
        Assert.Equal(["view", "row0", "label0", "row1", "label1", "row2", "label2"], Drawn(host));

        // Changed while row 11 is out of view; the new text has to show once the row is scrolled
        // in.
        labels[11].text = "changed";
        // 400 / 40 = 10 rows pass the top edge, which makes row 10 the first in view.
        content.anchoredPosition = new Vector2(0, 400);
        Ui.Step(host, Vector2.zero);
        Assert.Equal(["view", "row10", "label10", "row11", "label11", "row12", "label12"], Drawn(host));
        Assert.Equal("changed", host.GetSystem<UiSystem>().drawList.screenItems[4].text!.GetLine(0).text);

        // Rows taken out of the layout or given a new place while out of view.
        content.GetChild(11).gameObject.SetActive(false);
        labels[19].rectTransform!.anchoredPosition = new Vector2(0, 300);
        Ui.Step(host, Vector2.zero);
        // Without row 11 the later rows move up by 40, which brings row 13 in. The middle of row
        // 19 is then 740 down the content, and its label, raised by 300, sits at 440, inside the
        // visible 400 to 500, though the row itself isn't.
        Assert.Equal(["view", "row10", "label10", "row12", "label12", "row13", "label13", "label19"], Drawn(host));
    }
}
