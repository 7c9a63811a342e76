/*
 * Checks how a canvas scales from its reference resolution to the window, and that layout, drawing
 * and pointer input agree on the result. Elements are anchored to corners, where an error in the
 * scale or canvas size shows up directly. Ui.Step runs the frame that applies a new size before
 * anything is read.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasScalingTests
{
    /// <summary>
    /// Match 0 scales by width and 1 by height. For 1024 x 768 against 1280 x 720, width gives 1024
    /// / 1280 = 0.8 and a canvas 768 / 0.8 = 960 high; height gives 768 / 720 and a canvas 960
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f, 1280f, 720f, false)]
    [InlineData(1920, 1080, 0f, 1.5f, 1280f, 720f, false)]
    [InlineData(1920, 1080, 1f, 1.5f, 1280f, 720f, false)]
    [InlineData(1024, 768, 0f, 0.8f, 1280f, 960f, false)]
    [InlineData(1024, 768, 1f, 768f / 720f, 960f, 720f, false)]
    [InlineData(1280, 720, 0f, 2f / 3f, 1920f, 1080f, true)]
    [InlineData(1920, 1080, 0.5f, 1f, 1920f, 1080f, true)]
    [InlineData(2560, 1440, 1f, 4f / 3f, 1920f, 1080f, true)]
    [InlineData(1024, 768, 0f, 1024f / 1920f, 1920f, 1440f, true)]
    [InlineData(1024, 768, 1f, 768f / 1080f, 1440f, 1080f, true)]
    public void Screen_canvas_scales_from_the_reference_resolution_and_maps_screen_points_exactly(
        int w, int h, float match, float scale, float canvasW, float canvasH, bool gameReference)
    {
        using var host = new Host();
        Screen.SetSize(w, h);
        var root = Ui.Canvas(match: match, reference: gameReference ? CanvasScaler.GameReference : null);
        // A button 10 units in from the top-right corner.
        var button = Ui.Image("button", root, -10, -10, 100, 50).rectTransform!;
        // With anchors and pivot all in the top-right corner, the position below is the gap
        // between the two corners in canvas units.
        button.anchorMin = button.anchorMax = button.pivot = Vector2.one;
        button.anchoredPosition = new Vector2(-10, -10);
        var log = button.gameObject.AddComponent<PointerLog>();
        Ui.Step(host, Vector2.zero);

        Assert.Equal(scale, root.gameObject.GetComponent<Canvas>()!.scaleFactor, 4);
        Assert.Equal(canvasW, root.rect.width, 2);
        Assert.Equal(canvasH, root.rect.height, 2);

        // The button's screen rectangle: from (w - 110 s, h - 60 s) to (w - 10 s, h - 10 s).
        Assert.True(button.ScreenPointToLocal(new Vector2(w - 10 * scale, h - 10 * scale), out var corner));
        // The pivot is the button's top-right corner, so that corner is the origin of its local
        // space.
        Assert.Equal(0f, corner.x, 3);
        Assert.Equal(0f, corner.y, 3);
        var item = host.GetSystem<UiSystem>().drawList.screenItems[0];
        Assert.Equal(w - 110 * scale, item.bounds.xMin, 3);
        Assert.Equal(h - 60 * scale, item.bounds.yMin, 3);

        Ui.Click(host, new Vector2(w - 11 * scale, h - 11 * scale));
        // One unit past the right edge, so only the first click counts.
        Ui.Click(host, new Vector2(w - 9 * scale, h - 11 * scale));
        Assert.Equal(1, log.journal.Count(j => j == "button.click"));
    }

    [Fact]
    public void A_window_resize_keeps_corner_anchored_elements_in_their_corner()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var badge = Ui.Rect("badge", root, 20, 20, 40, 40);
        badge.anchorMin = badge.anchorMax = badge.pivot = Vector2.zero;
        badge.anchoredPosition = new Vector2(20, 20);
        Ui.Step(host, Vector2.zero);
        Screen.SetSize(2560, 1440);
        Ui.Step(host, Vector2.zero);
        Assert.Equal(new Vector2(20, 20), badge.anchoredPosition);
        Vector3 corner = badge.TransformPoint(new Vector3(badge.rect.xMin, badge.rect.yMin, 0));
        // At 2560 x 1440 the scale is 2: the same 20 units now come to 40 pixels from each edge.
        Assert.Equal(40f, corner.x, 3);
        Assert.Equal(40f, corner.y, 3);
    }
}
