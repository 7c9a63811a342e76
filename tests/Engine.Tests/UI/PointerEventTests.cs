/*
 * Checks which element receives each pointer event and when a press becomes a click. The tests
 * place elements around the screen centre, drive the pointer through Ui frame by frame, and
 * compare PointerLog journals or count button clicks. The pointer's place and pressed state carry
 * over from one gesture to the next within a test, so the order of the gestures matters.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// The canvas centre on the screen; element offsets can be added to it directly because the
    /// canvas scale is 1 here.
    /// </summary>
    static readonly Vector2 centre = new(640, 360);

    [Fact]
    public void Up_and_drag_go_to_the_pressed_element_and_a_click_needs_the_release_over_it()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var journal = new List<string>();
        var a = Ui.Image("a", root, -100, 0, 100, 100).gameObject.AddComponent<PointerLog>();
        var b = Ui.Image("b", root, 100, 0, 100, 100).gameObject.AddComponent<PointerLog>();
        // One shared journal keeps the order of events across both elements.
        a.journal = b.journal = journal;

        Ui.Click(host, centre + new Vector2(-100, 0));
        Assert.Equal(new[] { "a.enter", "a.down", "a.up", "a.click" }, journal);

        journal.Clear();
        Ui.Drag(host, centre + new Vector2(-100, 0), centre + new Vector2(100, 0));
        // The click before left the pointer over a, so this gesture starts with no new enter
        // event.
        Assert.Equal("a.down", journal[0]);
        Assert.Contains("a.begin", journal);
        Assert.Contains("a.exit", journal);
        Assert.Contains("b.enter", journal);
        // The pointer enters b while the button is held and is released there, but a owns the
        // press: b gets only hover events, and a gets no click.
        Assert.DoesNotContain(journal, j => j is "b.down" or "b.up" or "b.drag" or "b.click" or "a.click");
        Assert.Equal(new[] { "a.up", "a.end" }, journal.TakeLast(2));
    }

    [Fact]
    public void A_drag_taken_by_a_scroll_view_cancels_the_press_of_the_row_under_it()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var view = Ui.Image("view", root, 0, 0, 200, 200);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = Ui.Rect("content", view.transform, 0, 0, 200, 600);
        scroll.content = content;
        var row = Ui.Image("row", content, 0, 0, 200, 50).gameObject.AddComponent<Button>();
        int clicks = 0;
        row.onClick.AddListener(() => clicks++);
        Ui.Step(host, Vector2.zero);

        Ui.Click(host, Ui.Centre(row.rectTransform!));
        Assert.Equal(1, clicks);
        // The content moves 60 with the pointer, so the release still falls on the row. The count
        // stays at 1 because the scroll view took over the gesture, not because the pointer left
        // the button.
        Ui.Drag(host, Ui.Centre(row.rectTransform!), Ui.Centre(row.rectTransform!) + new Vector2(0, 60));
        Assert.Equal(1, clicks);
        Assert.Equal(60f, content.anchoredPosition.y, 3);
    }

    [Fact]
    public void Buttons_click_only_while_interactable_themselves_and_in_their_group()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var panel = Ui.Image("panel", root, 0, 0, 300, 300);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var button = Ui.Image("button", panel.transform, 0, 0, 100, 100).gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // A throwing listener is logged as an error and does not break the frame; the later clicks
        // still arrive.
        button.onClick.AddListener(() => throw new InvalidOperationException("handler fault"));
        using var log = Log.Capture();

        Ui.Click(host, centre);
        Assert.Equal(1, clicks);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("handler fault"));

        // First the button itself is disabled, then only its group; either is enough to stop the
        // click.
        button.interactable = false;
        Ui.Click(host, centre);
        button.interactable = true;
        group.interactable = false;
        Ui.Click(host, centre);
        Assert.Equal(1, clicks);
        // A disabled control still stands in front: the panel behind it hears nothing.
        Assert.Same(button.gameObject, EventSystem.current.pointerData.objectUnderPointer);
        Assert.Equal(ColorBlock.defaultColorBlock.disabledColor, button.targetGraphic!.tint);

        group.interactable = true;
        Ui.Click(host, centre);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Wheel_and_press_bubble_to_the_first_handler_up_the_parents()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var outer = Ui.Image("outer", root, 0, 0, 300, 300).gameObject.AddComponent<PointerLog>();
        // The inner image has no handlers of its own, so wheel and press go up to outer, which
        // logs them under its own name.
        Ui.Image("inner", outer.transform, 0, 0, 100, 100);
        Ui.Step(host, centre, wheel: 1f);
        Ui.Click(host, centre);
        Assert.Equal(new[] { "outer.enter", "outer.scroll", "outer.down", "outer.up", "outer.click" }, outer.journal);
    }

    [Fact]
    public void A_pressed_element_destroyed_mid_gesture_is_skipped_safely()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var a = Ui.Image("a", root, 0, 0, 100, 100).gameObject.AddComponent<PointerLog>();
        Ui.Step(host, centre, down: true);
        // The log object can still be read after its element is destroyed. The journal must stop
        // at the press: no drag, exit, up or click follows.
        GameObject.Destroy(a.gameObject);
        Ui.Step(host, centre + new Vector2(30, 0), down: true);
        Ui.Step(host, centre, down: false);
        Assert.Equal(new[] { "a.enter", "a.down" }, a.journal);
    }
}
