/*
 * Checks when coroutines resume, by frame number, and what ends them. A test hands a routine body
 * to a Runner through Make, the Runner starts it from its own Start, and the Host then steps
 * frames of a fixed length. The bodies write frame numbers into the Runner's log, which the test
 * compares afterwards. The Host must exist before any object is made.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class RoutineTests
{
    sealed class Runner : Component
    {
        public readonly List<string> log = new();
        public Func<Runner, IEnumerator>? body;
        public Routine? routine;
        /// <summary>
        /// Keeps the handle so a test can ask IsRunning later. The body's first step already runs
        /// in Start, which is why the logs begin at frame 1.
        /// </summary>
        protected internal override void Start() { if (body != null) routine = StartRoutine(body(this)); }
    }

    static Runner Make(Func<Runner, IEnumerator> body) => new GameObject("r").AddComponent(new Runner { body = body });

    /// <summary>
    /// Shared by the rows of the theory, so the wait object must not carry progress over from one
    /// routine to the next.
    /// </summary>
    static readonly WaitSeconds oneSecond = new(1f);

    static IEnumerator WaitOneSecond(Runner r)
    {
        r.log.Add("start@" + Time.frameCount);
        yield return oneSecond;
        r.log.Add("done@" + Time.frameCount);
    }

    [Theory]
    [InlineData(1f, 11)]   // started in frame 1's Start, 10 frames of 0.1 s later
    [InlineData(1.5f, 8)]  // 0.15 s a frame: 7 frames reach 1.05 s
    [InlineData(0f, -1)]   // paused: never
    public void Scaled_wait_follows_the_time_scale(float scale, int doneFrame)
    {
        using var host = new Host();
        Time.timeScale = scale;
        var r = Make(WaitOneSecond);
        host.Run(30, 0.1f);
        Assert.Equal("start@1", r.log[0]);
        if (doneFrame < 0) Assert.Single(r.log);
        else Assert.Equal("done@" + doneFrame, r.log[1]);
    }

    [Fact]
    public void Real_time_wait_ignores_the_time_scale_and_waits_share_one_object()
    {
        using var host = new Host();
        Time.timeScale = 0f;
        // One wait object serves both routines at once. Each begins in frame 1 and needs 0.5 s,
        // that is 5 frames of 0.1 s, so both must resume in frame 6.
        var real = new WaitRealSeconds(0.5f);
        IEnumerator Body(Runner r)
        {
            yield return real;
            r.log.Add("a@" + Time.frameCount);
        }
        var a = Make(Body);
        var b = Make(Body);
        host.Run(10, 0.1f);
        Assert.Equal(new[] { "a@6" }, a.log);
        Assert.Equal(new[] { "a@6" }, b.log);
    }

    [Fact]
    public void Nested_routines_conditions_and_other_routines_are_awaited()
    {
        using var host = new Host();
        bool flag = false;
        IEnumerator Inner(Runner r)
        {
            r.log.Add("inner");
            yield return null;
            r.log.Add("inner-end@" + Time.frameCount);
        }
        IEnumerator Outer(Runner r)
        {
            yield return Inner(r);
            yield return new WaitUntil(() => flag);
            r.log.Add("flag@" + Time.frameCount);
            var other = r.StartRoutine(Inner(r));
            yield return other;
            r.log.Add("other-done@" + Time.frameCount);
        }
        // Frame 1 logs "inner" and frame 2 its end. The flag is set between frames 3 and 4, so
        // frame 4 passes the WaitUntil and starts the second Inner at once. That one ends in frame
        // 5, and Outer, waiting on its handle, goes on in frame 6.
        var run = Make(Outer);
        host.Run(3, 0.1f);
        flag = true;
        host.Run(4, 0.1f);
        Assert.Equal(new[] { "inner", "inner-end@2", "flag@4", "inner", "inner-end@5", "other-done@6" }, run.log);
    }

    [Fact]
    public void Stop_all_from_inside_a_routine_lets_the_current_step_finish()
    {
        using var host = new Host();
        IEnumerator Body(Runner r)
        {
            r.log.Add("step1");
            yield return null;
            // Stopping cannot cut into code that is already running: the body goes on to its next
            // yield and is not resumed after it, so "step3" stays out of the log.
            r.StopAllRoutines();
            r.log.Add("rest of step2");
            yield return null;
            r.log.Add("step3");
        }
        var run = Make(Body);
        host.Run(5, 0.1f);
        Assert.Equal(new[] { "step1", "rest of step2" }, run.log);
        Assert.False(run.routine!.IsRunning);
    }

    [Fact]
    public void Routines_stop_when_the_owner_is_disabled_or_destroyed()
    {
        using var host = new Host();
        IEnumerator Forever(Runner r)
        {
            while (true)
            {
                r.log.Add("tick");
                yield return null;
            }
        }
        var disabled = Make(Forever);
        var destroyed = Make(Forever);
        host.Run(2, 0.1f);
        disabled.enabled = false;
        GameObject.Destroy(destroyed.gameObject);
        // Counts are taken right after disabling and destroying, before another frame, so a single
        // further tick would show. Enabling again must neither resume the old routine nor run
        // Start a second time.
        int a = disabled.log.Count, b = destroyed.log.Count;
        host.Run(3, 0.1f);
        disabled.enabled = true;
        host.Run(2, 0.1f);
        Assert.Equal(a, disabled.log.Count);
        Assert.Equal(b, destroyed.log.Count);
        Assert.False(disabled.routine!.IsRunning);
    }
}
