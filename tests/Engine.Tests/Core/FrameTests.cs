/*
 * Pins down the order in which the host runs component hooks within a frame, and how enabling,
 * destruction, exceptions and time scale affect it. Recorders write lines such as "a1.Update" to a
 * shared journal, which a test clears before a step and compares afterwards. The expected lists
 * show the frame's phases: pending Starts, Updates, waiting routines, LateUpdates. Fixed steps are
 * watched separately by StepCounter, which reads the clock and a body from inside its hook.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class FrameTests
{
    /// <summary>
    /// Creates an object in the middle of the first frame's updates, to show which hooks it gets at
    /// once and which wait for the next frame. The frame count already reads 1 during the first
    /// step.
    /// </summary>
    sealed class Spawner : Component
    {
        public List<string> journal = null!;
        protected internal override void Update()
        {
            if (Time.frameCount == 1) Recorder.On(new GameObject("late"), journal, "late");
        }
    }

    sealed class RoutineNote : Component
    {
        public List<string> journal = null!;
        /// <summary>
        /// StartRoutine runs the body up to its first yield at once, so the first "routine" line
        /// falls in the Start phase.
        /// </summary>
        protected internal override void Start() => StartRoutine(Body());
        IEnumerator Body()
        {
            while (true)
            {
                journal.Add("routine");
                yield return null;
            }
        }
    }

    [Fact]
    public void Frame_runs_in_creation_and_attachment_order_with_start_before_first_update()
    {
        using var host = new Host();
        var j = new List<string>();
        var a = new GameObject("a");
        Recorder.On(a, j, "a1");
        Recorder.On(a, j, "a2");
        var b = new GameObject("b");
        Recorder.On(b, j, "b1");
        b.AddComponent(new Spawner { journal = j });
        // Attached to a, but after b's components. Its Start also comes after b1.Start, so the
        // order follows attachment across objects and is not grouped by object.
        a.AddComponent(new RoutineNote { journal = j });
        Assert.Equal(new[] { "a1.Awake", "a1.OnEnable", "a2.Awake", "a2.OnEnable", "b1.Awake", "b1.OnEnable" }, j);

        j.Clear();
        host.Step(0.1f);
        // The new object's Awake and OnEnable run inside the Spawner's Update, but Start, Update
        // and LateUpdate do not reach it in this frame.
        Assert.Equal(new[]
        {
            "a1.Start", "a2.Start", "b1.Start", "routine",
            "a1.Update", "a2.Update", "b1.Update",
            "late.Awake", "late.OnEnable",
            "a1.LateUpdate", "a2.LateUpdate", "b1.LateUpdate",
        }, j);

        j.Clear();
        host.Step(0.1f);
        // The routine now resumes where it yielded, after the last Update and before the first
        // LateUpdate.
        Assert.Equal(new[]
        {
            "late.Start",
            "a1.Update", "a2.Update", "b1.Update", "late.Update",
            "routine",
            "a1.LateUpdate", "a2.LateUpdate", "b1.LateUpdate", "late.LateUpdate",
        }, j);
    }

    [Fact]
    public void Disabled_components_and_inactive_objects_get_no_updates_and_start_when_enabled()
    {
        using var host = new Host();
        var j = new List<string>();
        var go = new GameObject("g");
        var r = Recorder.On(go, j, "r");
        // Awake and OnEnable have already run by now. Start is still owed and waits until the
        // component is enabled.
        r.enabled = false;
        host.Step(0.1f);
        Assert.DoesNotContain("r.Start", j);
        Assert.DoesNotContain("r.Update", j);

        j.Clear();
        r.enabled = true;
        host.Step(0.1f);
        Assert.Equal(new[] { "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, j);

        var child = new GameObject("c");
        child.transform.SetParent(go.transform);
        var cr = Recorder.On(child, j, "c");
        j.Clear();
        // Deactivation reaches the child through its parent and calls OnDisable before any frame
        // runs, parent first.
        go.SetActive(false);
        Assert.Equal(new[] { "r.OnDisable", "c.OnDisable" }, j);
        Assert.False(child.activeInHierarchy);
        j.Clear();
        host.Step(0.1f);
        Assert.Empty(j);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_object_counts_as_none_at_once()
    {
        using var host = new Host();
        var j = new List<string>();
        var go = new GameObject("g");
        var child = new GameObject("child");
        child.transform.SetParent(go.transform);
        var r = Recorder.On(go, j, "r");
        Recorder.On(child, j, "c");
        host.Step(0.1f);

        j.Clear();
        GameObject.Destroy(go);
        // Exists turns false for the object, its component and its child right away, while their
        // hooks wait for the step below.
        Assert.False(go.Exists());
        Assert.False(r.Exists());
        Assert.False(child.Exists());
        Assert.Empty(j);
        host.Step(0.1f);
        // The child is torn down before its parent, and each component gets OnDisable before
        // OnDestroy.
        Assert.Equal(new[] { "c.OnDisable", "c.OnDestroy", "r.OnDisable", "r.OnDestroy" }, j);
        Assert.Equal("g", go.name);
        Assert.Equal(0, host.ObjectCount);
        GameObject? none = null;
        // Exists accepts a null reference, so one call covers both a missing and a destroyed
        // object.
        Assert.False(none.Exists());
    }

    [Fact]
    public void A_throwing_update_is_logged_and_the_frame_goes_on()
    {
        using var host = new Host();
        using var log = Log.Capture();
        var j = new List<string>();
        var go = new GameObject("g");
        // Attached ahead of the recorder, so "after.Update" in the journal shows that the loop
        // went on past the exception.
        go.AddComponent<Thrower>();
        Recorder.On(go, j, "after");
        host.Step(0.1f);
        Assert.Contains("after.Update", j);
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Time_scale_scales_game_time_but_not_unscaled_time()
    {
        using var host = new Host();
        Time.timeScale = 1.5f;
        host.Run(4, 0.25f);
        // Four frames of 0.25 s are 1 s of real time and 1.5 s of game time. The frame at scale 0
        // then adds 0.25 s to the real clock and nothing to the game clock, yet counts as the
        // fifth frame.
        Assert.Equal(1.5, Time.timeAsDouble, 6);
        Assert.Equal(1.0, Time.unscaledTimeAsDouble, 6);
        Time.timeScale = 0f;
        host.Step(0.25f);
        Assert.Equal(0f, Time.deltaTime);
        Assert.Equal(0.25f, Time.unscaledDeltaTime);
        Assert.Equal(1.5, Time.timeAsDouble, 6);
        Assert.Equal(5, Time.frameCount);
        Assert.Equal(1.25f, Time.realtimeSinceStartup, 5);
    }

    /// <summary>Counts its fixed steps and notes where a thrown body stands at each (the camera following it).</summary>
    sealed class StepCounter : Component
    {
        public int steps;
        public float delta;
        public Rigidbody? followed;
        public readonly List<float> seen = new();
        protected internal override void FixedUpdate()
        {
            steps++;
            // Inside the hook deltaTime reads as the fixed step. Once the frame is over it is the
            // scaled frame length again, which the test checks last.
            delta = Time.deltaTime;
            if (followed != null) seen.Add(followed.position.x);
        }
    }

    /// <summary>
    /// Ten frames of 0.04 s are 0.4 s, or 20 fixed steps of 0.02 s. At speed 1.5 they are 0.6 s and
    /// 30 steps, and at 0 there are none.
    /// </summary>
    [Theory]
    [InlineData(1f, 20)]
    [InlineData(1.5f, 30)]
    [InlineData(0f, 0)]
    public void The_fixed_step_hook_runs_before_each_physics_step_on_scaled_time(float speed, int expected)
    {
        using var host = new Host();
        var counter = new GameObject("camera").AddComponent<StepCounter>();
        host.Step(0f);
        Time.timeScale = speed;
        host.Run(10, 0.04f);
        Assert.Equal(expected, counter.steps);
        // At speed 0 the hook never ran and delta was never set.
        if (expected > 0) Assert.Equal(Time.fixedDeltaTime, counter.delta);
        Assert.Equal(0.04f * speed, Time.deltaTime, 5);
    }

    [Fact]
    public void Each_fixed_step_hook_sees_the_bodies_as_the_step_before_left_them()
    {
        using var host = new Host();
        var body = new GameObject("supply").AddComponent<Rigidbody>();
        body.useGravity = false;
        body.velocity = new Vector3(1f, 0f, 0f);
        var counter = new GameObject("camera").AddComponent<StepCounter>();
        counter.followed = body;
        host.Step(0f);
        host.Run(2, 0.04f);
        // The hook runs before the body moves, so four steps of 0.02 s at speed 1 read 0 to 0.06,
        // one step behind the final 0.08. Rounding hides float drift.
        Assert.Equal([0f, 0.02f, 0.04f, 0.06f], counter.seen.Select(x => MathF.Round(x, 4)));
        Assert.Equal(0.08f, body.position.x, 4);
    }

    [Fact]
    public void Objects_with_a_tag_are_found_live_and_active_into_the_callers_list()
    {
        using var host = new Host();
        var a = new GameObject("a") { tag = "Bane" };
        var b = new GameObject("b") { tag = "Bane" };
        var hidden = new GameObject("hidden") { tag = "Bane" };
        hidden.SetActive(false);
        var gone = new GameObject("gone") { tag = "Bane" };
        // No frame runs before the search, so this object has not been torn down yet and must be
        // left out all the same.
        GameObject.Destroy(gone);
        _ = new GameObject("other") { tag = "Soldier" };
        // Starts with an entry in it to show that the search empties the list first. Otherwise a
        // would appear twice.
        var found = new List<GameObject> { a };
        GameObject.FindGameObjectsWithTag("Bane", found);
        Assert.Equal([a, b], found);
    }
}
