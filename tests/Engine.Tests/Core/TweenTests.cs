using Engine;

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
        tween.onFinished = ends.Add;
        tween.PlayForward();
        host.Run(2, 0.05f);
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
}
