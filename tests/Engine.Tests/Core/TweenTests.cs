/*
 * Checks tweens by stepping frames of 0.05 s and reading the transform, alpha and callbacks in
 * between. One test reverses a scale tween half-way with game time stopped; the other resizes the
 * screen during a slide with a fade.
 */
using Engine;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Core;

public class TweenTests
{
    [Fact]
    public void Tween_runs_on_unscaled_time_reverses_without_a_jump_and_calls_back_at_each_end()
    {
        using var host = new Host();
        Time.timeScale = 0f;
        var go = new GameObject("panel");
        var tween = go.AddComponent<TweenScale>();
        tween.duration = 0.25f;
        tween.reverseDuration = 0.2f;
        var ends = new List<bool>();
        // The callback's argument tells which end was reached: true for the forward end, false for
        // the start.
        tween.onFinished = ends.Add;
        tween.PlayForward();
        host.Run(2, 0.05f);
        // Two frames cover 0.1 of 0.25 s. Toggle may change only the direction, so the scale must
        // be the same right after it.
        float before = go.transform.localScale.x;
        tween.Toggle();
        Assert.Equal(before, go.transform.localScale.x, 4);
        host.Run(10, 0.05f);
        Assert.Equal(new[] { false }, ends);
        Assert.Equal(0f, go.transform.localScale.x);

        tween.Toggle();
        host.Run(6, 0.05f);
        Assert.Equal(new[] { false, true }, ends);
        Assert.Equal(1f, go.transform.localScale.x);
        Assert.True(tween.isForward);
    }

    [Fact]
    public void A_slide_with_a_fade_moves_against_the_anchors_so_a_window_resize_mid_way_keeps_it_in_place()
    {
        using var host = new Host();
        Screen.SetSize(1280, 720);
        var root = Ui.Canvas();
        var panel = Ui.Rect("panel", root, 0, 0, 400, 200);
        panel.anchorMin = panel.anchorMax = new Vector2(0.5f, 0f);
        panel.pivot = new Vector2(0.5f, 0f);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var slide = panel.gameObject.AddComponent<TweenSlide>();
        slide.from = new Vector2(0f, -200f);
        slide.to = new Vector2(0f, 40f);
        slide.fade = true;
        slide.ease = Ease.Linear;
        slide.duration = 0.2f;
        // Places the panel at its start without playing, which with fade on also sets alpha to 0.
        slide.SetAtEnd(false);
        Assert.Equal(0f, group.alpha);

        slide.PlayForward();
        host.Run(2, 0.05f);
        // 0.1 of 0.2 s is half-way on the linear ease: -200 plus half of 240 is -80.
        Assert.Equal(new Vector2(0f, -80f), panel.anchoredPosition);
        Assert.Equal(0.5f, group.alpha, 4);

        // A taller window: the canvas (matching width) grows taller and its bottom moves away from its centre.
        Screen.SetSize(1920, 1200);
        host.Run(3, 0.05f);
        Assert.Equal(new Vector2(0f, 40f), panel.anchoredPosition);
        Assert.Equal(1f, group.alpha);
        // The bottom-centre of the 1280-wide canvas (scaled by 1.5), 40 units up.
        Vector3 bottom = panel.TransformPoint(new Vector3(0f, panel.rect.yMin, 0f));
        // The width grew from 1280 to 1920, a factor of 1.5. Half the screen is 960, and 40 units
        // become 60 pixels.
        Assert.Equal(960f, bottom.x, 3);
        Assert.Equal(60f, bottom.y, 3);
    }
}
