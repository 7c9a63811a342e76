/*
 * Checks how anchors, pivot, size and parent scale determine where a rectangle lies, and that a
 * pooled panel returns to its template's placement. The tests set layout values on small trees
 * built with Ui and compare them with local or world positions. Most results can be read at once;
 * a frame is needed where the canvas scale has to follow a new screen size.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    [Fact]
    public void Anchors_pivot_and_size_place_the_rectangle_and_anchored_position_survives_parent_changes()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var panel = Ui.Rect("panel", root, 0, 0, 400, 300);
        var corner = Ui.Rect("corner", panel, 0, 0, 50, 20);
        corner.anchorMin = corner.anchorMax = new Vector2(1, 1);
        corner.pivot = new Vector2(1, 1);
        corner.anchoredPosition = new Vector2(-5, -5);
        // The local position is that of the pivot, here the upper right corner: the parent's
        // corner (200, 150) less 5 each way. At width 600 the corner moves to x = 300, giving 295.
        Assert.Equal(new Vector3(195, 145, 0), corner.localPosition);

        panel.sizeDelta = new Vector2(600, 300);
        Assert.Equal(new Vector3(295, 145, 0), corner.localPosition);
        Assert.Equal(new Vector2(-5, -5), corner.anchoredPosition);

        // Reparenting without keeping the world placement keeps the anchored placement in the new parent.
        var other = Ui.Rect("other", root, 0, 0, 100, 100);
        corner.SetParent(other, false);
        Assert.Equal(new Vector3(45, 45, 0), corner.localPosition);
        // Keeping the world placement keeps the screen position instead.
        Vector3 world = corner.position;
        corner.SetParent(panel, true);
        Assert.Equal(world, corner.position);

        var stretch = Ui.Stretch("stretch", panel);
        stretch.offsetMin = new Vector2(10, 20);
        stretch.offsetMax = new Vector2(-30, -40);
        // The size is 600 - 10 - 30 by 300 - 20 - 40, measured from the centre pivot. The left
        // edge lies at -290 and the bottom at -130, so the centre is at (-10, -10).
        Assert.Equal(new Rect(-280, -120, 560, 240), stretch.rect);
        Assert.Equal(new Vector3(-10, -10, 0), stretch.localPosition);
    }

    [Fact]
    public void Corners_in_world_space_follow_scale_of_the_parents()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        // This size gives the canvas a scale of 1.5 and a centre at (960, 540); the step lets the
        // scaler apply it.
        Screen.SetSize(1920, 1080);
        Ui.Step(host, Vector2.zero);
        var box = Ui.Rect("box", root, 100, 0, 40, 20);
        var corners = new Vector3[4];
        box.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right; the box spans 80 to 120 across
        // before scaling.
        Assert.Equal(new Vector3(960 + 1.5f * 80, 540 - 15, 0), corners[0]);
        Assert.Equal(new Vector3(960 + 1.5f * 120, 540 + 15, 0), corners[2]);
    }
}

public class PooledPanelTests
{
    [Fact]
    public void A_pooled_panel_anchored_to_the_top_lands_at_the_top_of_its_parent_every_time()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        host.Templates.Register("UI/Notice", () =>
        {
            var rt = new RectTransform();
            var go = new GameObject("Notice", rt);
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 1f);
            rt.anchoredPosition = new Vector2(0, -20);
            rt.sizeDelta = new Vector2(300, 40);
            return go;
        });
        var template = host.Templates.Load("UI/Notice")!;
        var first = (RectTransform)host.Pool.Spawn(template, root).transform;
        Assert.Equal(new Vector2(0, -20), first.anchoredPosition);
        // The top edge is 360 above the canvas centre, and the panel hangs 20 below it.
        Assert.Equal(new Vector3(0, 340, 0), first.localPosition);

        // The panel goes back to the pool displaced; the same object must come out with the
        // template's placement, not this one.
        first.anchoredPosition = new Vector2(50, -200);
        host.Pool.Despawn(first.gameObject);
        var again = (RectTransform)host.Pool.Spawn(template, root).transform;
        Assert.Same(first, again);
        Assert.Equal(new Vector2(0, -20), again.anchoredPosition);
    }
}
