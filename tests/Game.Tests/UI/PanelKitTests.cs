/*
 * Exercises the PanelKit builders on a real host by feeding raw input frames and stepping, then
 * reading layout, callbacks and drawn colours. Input set with Input.BeginFrame takes effect in the
 * following host.Step, and new controls need a step before their layout is read or pressed. Press
 * bundles that sequence for a click, and DrawnColour reads the tint that reaches the draw list.
 */
using Engine;
using Engine.UI;
using Game.UI.Kit;

namespace Game.Tests.UI;

public sealed class PanelKitTests : CleanGame
{
    readonly Host host = new();
    readonly RectTransform canvas;

    public PanelKitTests()
    {
        canvas = PanelKit.Canvas("Canvas");
        // Lets the canvas take its scale from the window before a test places anything on it.
        host.Step(0.02f);
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Aims at the centre of the target's rectangle and holds the button for one frame. With
    /// release false it stops there, so the pressed look can be examined, and the caller must send
    /// the releasing frame.
    /// </summary>
    void Press(RectTransform target, bool release = true)
    {
        Vector2 at = target.TransformPoint(target.rect.center);
        Input.BeginFrame(new InputFrame { mousePosition = at, leftButton = true });
        host.Step(0.02f);
        if (!release) return;
        Input.BeginFrame(new InputFrame { mousePosition = at });
        host.Step(0.02f);
    }

    /// <summary>
    /// Takes the colour from the draw list, which includes the state tint, and throws when the
    /// graphic is not drawn so that a hidden control cannot pass as a colour.
    /// </summary>
    static Color DrawnColour(Graphic graphic)
    {
        foreach (var item in UiSystem.Current.CollectDrawList().screenItems)
            if (item.graphic == graphic) return item.color;
        throw new InvalidOperationException(graphic.name + " is not drawn");
    }

    [Fact]
    public void Screens_are_laid_out_on_the_1080_reference_whatever_the_window()
    {
        var frame = PanelKit.Frame("Frame", canvas, PanelKit.topLeft, new Vector2(24f, -24f), new Vector2(960f, 540f));
        host.Step(0.02f);
        // The window is 1280 wide, so the scale is 2/3. An offset of 24 becomes 16 pixels, and
        // with y counted upwards the corner lies at 720 - 16 = 704.
        Assert.Equal(1280f / 1920f, canvas.gameObject.GetComponent<Canvas>()!.scaleFactor, 4);
        Vector2 corner = frame.TransformPoint(new Vector2(frame.rect.xMin, frame.rect.yMax));
        Assert.Equal(new Vector2(16f, 704f), corner);
    }

    [Fact]
    public void A_button_answers_only_while_interactable_and_tints_pressed_and_disabled_apart()
    {
        int clicks = 0;
        var button = PanelKit.Button(canvas, "OK", PanelKit.center, Vector2.zero, new Vector2(300f, 84f), () => clicks++);
        var image = button.targetGraphic!;
        host.Step(0.02f);
        var normal = DrawnColour(image);

        Press(button.rectTransform!, release: false);
        var pressed = DrawnColour(image);
        // Releasing over the button completes the held press and gives the one expected click. The
        // press after interactable is cleared must add none.
        Input.BeginFrame(new InputFrame { mousePosition = Input.mousePosition });
        host.Step(0.02f);
        button.interactable = false;
        var disabled = DrawnColour(image);
        Press(button.rectTransform!);

        Assert.Equal(1, clicks);
        Assert.True(pressed.r < normal.r && disabled.a < normal.a && disabled != pressed, $"{normal} {pressed} {disabled}");
    }

    [Fact]
    public void A_touch_on_a_toggle_s_label_flips_it_and_tabs_of_a_group_take_turns()
    {
        var told = new List<bool>();
        var toggle = PanelKit.Toggle(canvas, "Auto", PanelKit.top, new Vector2(0f, -40f), new Vector2(400f, 48f), isOn: true);
        // The listener is added after the toggle was created switched on, so only the later flip
        // is recorded.
        toggle.onValueChanged.AddListener(told.Add);
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var first = PanelKit.Tab(canvas, "A", group, PanelKit.bottomLeft, new Vector2(40f, 40f), new Vector2(200f, 78f));
        var second = PanelKit.Tab(canvas, "B", group, PanelKit.bottomLeft, new Vector2(260f, 40f), new Vector2(200f, 78f));
        first.isOn = true;
        host.Step(0.02f);
        Assert.True(toggle.graphic!.enabled);

        var label = toggle.GetComponentInChildren<Text>()!;
        // Presses the text, not the box, to show that the label belongs to the toggle's touch
        // area.
        Press((RectTransform)label.transform);
        Press(second.rectTransform!);

        Assert.Equal([false], told);
        Assert.False(toggle.graphic!.enabled);
        // Only the second tab was pressed, so the group must have switched the first one off, and
        // its mark has to follow.
        Assert.Equal((false, true), (first.isOn, second.isOn));
        Assert.Equal((false, true), (first.graphic!.enabled, second.graphic!.enabled));
    }

    [Fact]
    public void Rows_of_a_scroll_list_stack_downwards_and_the_wheel_scrolls_through_them()
    {
        var content = PanelKit.ScrollList(canvas, PanelKit.center, Vector2.zero, new Vector2(400f, 200f), spacing: 10f);
        var rows = Enumerable.Range(0, 5).Select(i => PanelKit.Row(content, "Row" + i, 60f)).ToList();
        host.Step(0.02f);
        // Five rows of 60 with four gaps of 10 make 340, and neighbouring rows lie 60 + 10 = 70
        // apart.
        Assert.Equal(5 * 60f + 4 * 10f, content.rect.height);
        Assert.Equal(70f, rows[0].anchoredPosition.y - rows[1].anchoredPosition.y);
        Assert.Equal(400f, rows[4].rect.width);

        // The wheel acts on what is under the pointer, so it is placed over the viewport, the
        // content's parent. The content is 340 high in a view of 200, which leaves 140 to scroll.
        Vector2 at = content.parent!.TransformPoint(((RectTransform)content.parent).rect.center);
        Input.BeginFrame(new InputFrame { mousePosition = at, scroll = new Vector2(0f, -1f) });
        host.Step(0.02f);
        Assert.True(content.anchoredPosition.y > 0f);
    }
}
