/*
 * Checks that scrolling by wheel, drag or normalized position keeps the content within its ends.
 * List builds the view, the tests move it through Ui and then read the content's anchored
 * position. That position is 0 at the top and grows as the list scrolls down, up to the content
 * height less the view height: 500 - 200 = 300 in these tests.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 200 x 200 viewport over a top-anchored list content of the given height.</summary>
    static (ScrollRect scroll, RectTransform content) List(float contentHeight)
    {
        var root = Ui.Canvas();
        var view = Ui.Image("view", root, 0, 0, 200, 200);
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = Ui.Rect("content", view.transform, 0, 0, 200, contentHeight);
        // With anchors and pivot at the top edge, y is exactly the distance scrolled, and a change
        // of height leaves the top in place.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        scroll.content = content;
        return (scroll, content);
    }

    [Theory]
    [InlineData(-1f, 10, 300f)]   // wheel towards the user, far: stops at the bottom end
    [InlineData(1f, 10, 0f)]      // wheel away: already at the top, stays
    [InlineData(-1f, 2, 60f)]     // two notches of 30 units
    public void The_wheel_scrolls_within_the_ends(float direction, int notches, float expected)
    {
        using var host = new Host();
        var (scroll, content) = List(500f);
        var centre = Ui.Centre((RectTransform)scroll.transform);
        // Each notch gets a frame of its own, with the pointer over the view so that the wheel
        // reaches it.
        for (int i = 0; i < notches; i++) Ui.Step(host, centre, wheel: direction);
        Assert.Equal(expected, content.anchoredPosition.y, 3);
    }

    [Fact]
    public void A_drag_follows_the_pointer_and_stops_at_the_ends_and_sideways_movement_is_ignored()
    {
        using var host = new Host();
        var (scroll, content) = List(500f);
        var centre = Ui.Centre((RectTransform)scroll.transform);
        Ui.Step(host, centre);
        Ui.Drag(host, centre, centre + new Vector2(40, 120));
        // The 40 sideways are dropped because List turns horizontal scrolling off.
        Assert.Equal(new Vector2(0, 120), content.anchoredPosition);
        Ui.Drag(host, centre, centre + new Vector2(0, 900));
        Assert.Equal(300f, content.anchoredPosition.y, 3);
        // The normalized position runs the other way from y: 0 is the bottom end and 1 the top.
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        Ui.Drag(host, centre, centre - new Vector2(0, 900));
        Assert.Equal(0f, content.anchoredPosition.y, 3);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Content_shorter_than_the_view_rests_at_the_top_and_a_shrunk_list_is_clamped_again()
    {
        using var host = new Host();
        var (scroll, content) = List(500f);
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(300f, content.anchoredPosition.y, 3);

        // At 120 the content is shorter than the view, so there is no travel left and the old
        // offset of 300 must return to 0 in the next frame.
        content.sizeDelta = new Vector2(200, 120);
        Ui.Step(host, Vector2.zero);
        Assert.Equal(0f, content.anchoredPosition.y, 3);
        Ui.Step(host, Ui.Centre((RectTransform)scroll.transform), wheel: -1f);
        Assert.Equal(0f, content.anchoredPosition.y, 3);
    }
}
