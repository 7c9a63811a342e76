/*
 * Checks which element the pointer finds when several overlap. The deciding factors are sibling
 * order, canvas order, groups, masks and the element's transformed shape. Most checks go through
 * Over, which steps the host with the pointer at a point and reads the object found there. One
 * test reads the draw list instead, to pin the order of canvases, and the last class tests a frame
 * of blocking pieces around one control.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class HitTestTests
{
    static readonly Vector2 centre = new(640, 360);

    /// <summary>
    /// The step has to come first: the object under the pointer is worked out during it, so changes
    /// made since the last step don't show before then.
    /// </summary>
    static GameObject? Over(Host host, Vector2 at)
    {
        Ui.Step(host, at);
        return EventSystem.current.pointerData.objectUnderPointer;
    }

    [Fact]
    public void Later_siblings_take_the_pointer_and_sibling_order_can_change()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var back = Ui.Image("back", root, 0, 0, 200, 200);
        var front = Ui.Image("front", root, 0, 0, 100, 100);
        var child = Ui.Image("child", back.transform, 80, 0, 40, 40);

        Assert.Same(front.gameObject, Over(host, centre));
        // 70 above the centre lies outside the front image, which reaches 50, but inside the back
        // one, which reaches 100.
        Assert.Same(back.gameObject, Over(host, centre + new Vector2(0, 70)));
        // The child of the back panel draws above its parent but below the later sibling.
        Assert.Same(child.gameObject, Over(host, centre + new Vector2(80, 0)));

        front.transform.SetAsFirstSibling();
        Assert.Same(back.gameObject, Over(host, centre));
        // Moving the back image to index 0 puts the front one after it again, so it wins.
        back.transform.SetSiblingIndex(0);
        Assert.Same(front.gameObject, Over(host, centre));
    }

    [Fact]
    public void Transparent_images_take_the_pointer_but_non_targets_and_non_blocking_groups_let_it_through()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var back = Ui.Image("back", root, 0, 0, 300, 300);
        var clear = Ui.Image("clear", root, 0, 0, 100, 100);
        clear.color = new Color(0, 0, 0, 0);
        Assert.Same(clear.gameObject, Over(host, centre));

        clear.raycastTarget = false;
        Assert.Same(back.gameObject, Over(host, centre));

        clear.raycastTarget = true;
        var group = clear.gameObject.AddComponent<CanvasGroup>();
        // Like a clear colour, a group faded to nothing still takes the pointer; only
        // blocksRaycasts lets it through.
        group.alpha = 0f;
        Assert.Same(clear.gameObject, Over(host, centre));
        group.blocksRaycasts = false;
        Assert.Same(back.gameObject, Over(host, centre));

        group.blocksRaycasts = true;
        clear.gameObject.SetActive(false);
        Assert.Same(back.gameObject, Over(host, centre));
        back.enabled = false;
        // With the last candidate disabled the result is null, not the canvas.
        Assert.Null(Over(host, centre));
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void A_canvas_enabled_again_draws_last_among_its_equals_and_a_lower_order_still_draws_behind()
    {
        using var host = new Host();
        var canvases = new List<RectTransform>();
        for (int i = 0; i < 6; i++)
        {
            canvases.Add(Ui.Canvas(sortingOrder: 1));
            Ui.Image("image" + i, canvases[i], 0, 0, 10, 10);
        }
        canvases[2].gameObject.SetActive(false);
        canvases[4].gameObject.SetActive(false);
        // Number 2 is switched back on and moves behind number 5 in the list; number 4 stays off
        // and is missing from it.
        canvases[2].gameObject.SetActive(true);
        // Made last, yet drawn first: the sorting order comes before the order of enabling.
        var low = Ui.Canvas(sortingOrder: 0);
        Ui.Image("low", low, 0, 0, 10, 10);

        var drawn = new List<string>();
        foreach (var item in UiSystem.Current.CollectDrawList().screenItems) drawn.Add(item.graphic.gameObject.name);
        Assert.Equal(new[] { "low", "image0", "image1", "image3", "image5", "image2" }, drawn);
    }

    [Fact]
    public void Canvases_with_a_higher_sort_order_are_in_front_and_masks_clip()
    {
        using var host = new Host();
        // Created first, so only its sorting order can put it in front.
        var high = Ui.Canvas(sortingOrder: 5);
        var low = Ui.Canvas(sortingOrder: 0);
        var top = Ui.Image("top", high, 0, 0, 50, 50);
        var under = Ui.Image("under", low, 0, 0, 400, 400);
        Assert.Same(top.gameObject, Over(host, centre));

        // A list row scrolled outside its clipped viewport takes nothing there.
        var view = Ui.Rect("view", low, 0, 0, 100, 100);
        view.gameObject.AddComponent<RectMask>();
        // The row spans 10 to 110 above the centre and the view ends at 50. At 100 the mask cuts
        // the row off; at (30, 40) it is inside the mask and clear of the top image, which reaches
        // 25.
        var row = Ui.Image("row", view, 0, 60, 100, 100);
        Assert.Same(under.gameObject, Over(host, centre + new Vector2(0, 100)));
        Assert.Same(row.gameObject, Over(host, centre + new Vector2(30, 40)));
        Assert.True(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void A_panel_scaled_to_nothing_takes_no_pointer_and_a_rotated_one_is_hit_by_its_shape()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var back = Ui.Image("back", root, 0, 0, 400, 400);
        var panel = Ui.Image("panel", root, 0, 0, 200, 20);
        panel.transform.localScale = Vector3.zero;
        Assert.Same(back.gameObject, Over(host, centre));

        panel.transform.localScale = Vector3.one;
        // After a quarter turn the 200 x 20 strip stands upright, so it is hit 90 above the centre
        // and missed 90 to the side, the reverse of its unturned shape.
        panel.transform.localEulerAngles = new Vector3(0, 0, 90);
        Assert.Same(panel.gameObject, Over(host, centre + new Vector2(0, 90)));
        Assert.Same(back.gameObject, Over(host, centre + new Vector2(90, 0)));
    }
}

public class FramedTargetTests
{
    [Fact]
    public void Four_pieces_moved_in_front_of_the_panels_block_everything_but_the_framed_control()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var panel = Ui.Image("panel", root, 0, 0, 800, 600);
        var target = Ui.Image("target", panel.transform, 100, 50, 120, 60);
        // Each piece has its pivot on the side that faces the target and its anchor on that edge
        // of it, so it grows outward. The left and right pieces cover the full height, and the
        // upper and lower ones need only the target's width of 120.
        var pieces = new (Vector2 anchor, Vector2 pivot, Vector2 size)[]
        {
            (new(0, 0.5f), new(1, 0.5f), new(10000, 10000)),
            (new(1, 0.5f), new(0, 0.5f), new(10000, 10000)),
            (new(0.5f, 1), new(0.5f, 0), new(120, 10000)),
            (new(0.5f, 0), new(0.5f, 1), new(120, 10000)),
        };
        foreach (var (anchor, pivot, size) in pieces)
        {
            var piece = Ui.Image("piece", target.transform, 0, 0, 10, 10).rectTransform!;
            piece.anchorMin = piece.anchorMax = anchor;
            piece.pivot = pivot;
            piece.sizeDelta = size;
            // Placed under the target first so that the anchors refer to its edges, then moved to
            // the root with its place kept. As a later sibling of the panel, it lies in front.
            piece.SetParent(root, true);
        }
        Ui.Step(host, Vector2.zero);

        var hole = Ui.Centre(target.rectTransform!);
        // The target reaches 60 sideways and 30 up and down, so (55, 25) is just inside, while 65
        // and 35 are just outside.
        foreach (var (offset, expected) in new (Vector2, string)[]
        {
            (Vector2.zero, "target"), (new(55, 25), "target"), (new(65, 0), "piece"), (new(-65, 0), "piece"),
            (new(0, 35), "piece"), (new(0, -35), "piece"), (new(-300, 200), "piece"),
        })
        {
            Ui.Step(host, hole + offset);
            Assert.Equal(expected, EventSystem.current.pointerData.objectUnderPointer?.name);
        }
    }
}
