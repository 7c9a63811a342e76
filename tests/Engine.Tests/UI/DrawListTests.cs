/*
 * Checks what the UI hands to the renderer: the order of the items and their final colour, clip,
 * text and corners. The first test reads a screen canvas with a fading, masked panel; the second
 * reads a canvas placed in the world, whose items go into a separate list.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class DrawListTests
{
    [Fact]
    public void Screen_items_come_back_to_front_with_group_alpha_tint_and_clip_read_out()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var panel = Ui.Image("panel", root, 0, 0, 400, 300);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var fade = panel.gameObject.AddComponent<TweenAlpha>();
        fade.duration = 0.1f;
        panel.gameObject.AddComponent<RectMask>();
        var label = Ui.Rect("label", panel.transform, 0, 0, 200, 40).gameObject.AddComponent<Text>();
        label.text = "Gold 1,200";
        label.color = new Color(1, 0.5f, 0, 1);
        Ui.Image("hidden", panel.transform, 0, 0, 10, 10).gameObject.SetActive(false);

        // With game time stopped, the fade can finish only on unscaled time; three steps of 0.05
        // cover its 0.1 seconds.
        Time.timeScale = 0f;
        fade.PlayForward();
        host.Run(3, 0.05f);
        var items = host.GetSystem<UiSystem>().CollectDrawList().screenItems;
        // The panel and its label; the inactive image gives no item.
        Assert.Equal(2, items.Length);
        Assert.Same(panel, items[0].graphic);
        Assert.Same(label, items[1].text);
        Assert.Equal(1f, group.alpha);
        Assert.Equal(new Color(1, 0.5f, 0, 1), items[1].color);
        Assert.True(items[1].clipped);
        // The mask in screen pixels: 400 x 300 around the centre (640, 360) starts at (440, 210).
        Assert.Equal(new Rect(440, 210, 400, 300), items[1].clip);
        Assert.Equal("Gold 1,200", items[1].text!.GetLine(0).text);

        group.alpha = 0.5f;
        // The group's alpha multiplies the label's own alpha of 1, and the new list shows it
        // without a step.
        Assert.Equal(0.5f, host.GetSystem<UiSystem>().CollectDrawList().screenItems[1].color.a);
    }

    [Fact]
    public void A_world_canvas_follows_its_unit_and_never_takes_the_pointer()
    {
        using var host = new Host();
        var unit = new GameObject("unit");
        var gaugeRt = new RectTransform();
        var gauge = new GameObject("gauge", gaugeRt);
        gauge.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        gaugeRt.SetParent(unit.transform, false);
        gaugeRt.sizeDelta = new Vector2(100, 10);
        gaugeRt.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        gaugeRt.localPosition = new Vector3(0, 3, 0);
        var fill = Ui.Stretch("fill", gaugeRt).gameObject.AddComponent<Image>();
        fill.type = ImageType.Filled;
        fill.fillAmount = 0.25f;

        unit.transform.position = new Vector3(5, 0, 7);
        var list = host.GetSystem<UiSystem>().CollectDrawList();
        Assert.Equal(0, list.screenCount);
        var item = list.worldItems[0];
        // Lower left corner: half of 100 x 10 at scale 0.01 is 0.5 and 0.05, taken from the centre
        // (5, 3, 7).
        Assert.Equal(new Vector3(4.5f, 2.95f, 7f), item.corner0);
        // A quarter of the width of 100, measured from the left edge.
        Assert.Equal(new Rect(-50, -5, 25, 10), item.image!.FilledRect(item.rect));

        Ui.Step(host, new Vector2(640, 360));
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }
}
