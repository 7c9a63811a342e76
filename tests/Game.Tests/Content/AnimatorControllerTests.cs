/*
 * Checks the timing and the messages of the soldier and infector controllers by playing them on an
 * animator in steps of 10 ms. A listener on the same object notes each message with the time at
 * which it came. Soldier tests call Start first, which settles the stance and clears the notes, so
 * later times count from the trigger set right after it. Each test then sets triggers or
 * parameters, calls Run, and compares what was heard with the expected moment, allowing up to 0.03
 * seconds of delay.
 */
using Engine;
using Game.Content.Animators;
using Game.Core.Tables;

namespace Game.Tests.Content;

public sealed class AnimatorControllerTests : CleanGame
{
    const float Dt = 0.01f;

    /// <summary>
    /// Has to be a component beside the animator, since that is how the controller's messages reach
    /// it.
    /// </summary>
    sealed class Listener : Component, AnimatorMessageListener
    {
        public readonly List<(string message, float at)> heard = new();
        public float now;
        public void OnAnimatorBehaviourMessage(string message, object? value) => heard.Add((message, now));
    }

    readonly Host host = new();
    readonly Animator animator;
    readonly Listener listener;

    public AnimatorControllerTests()
    {
        var go = new GameObject("unit");
        animator = go.AddComponent<Animator>();
        listener = go.AddComponent<Listener>();
    }

    public override void Dispose()
    {
        // The host goes first, while the state that the base class cleans up is still there.
        host.Dispose();
        base.Dispose();
    }

    void Run(float seconds, Action? eachFrame = null)
    {
        // Rounded and not cut off, because a float quotient such as 0.6 / 0.01 can fall just below
        // 60 and lose a frame.
        for (int i = 0, n = (int)MathF.Round(seconds / Dt); i < n; i++)
        {
            eachFrame?.Invoke();
            // The clock moves before the step, so a message from the first frame is noted at 0.01
            // and not at 0.
            listener.now += Dt;
            host.Step(Dt);
        }
    }

    /// <summary>Installs the controller, settles in the stance and forgets what was heard so far.</summary>
    void Start(AnimatorController controller, int stance = 0)
    {
        animator.runtimeAnimatorController = controller;
        animator.SetInteger(AnimatorParams.stanceState, stance);
        // The parameter and the state played must agree, or the controller would at once begin a
        // change of stance.
        animator.Play(SoldierControllers.StanceStateName(stance));
        Run(0.05f);
        // Settling sends messages of its own, which must not count as results of the test.
        listener.heard.Clear();
        listener.now = 0f;
    }

    float[] Times(string message) => listener.heard.Where(h => h.message == message).Select(h => h.at).ToArray();

    /// <summary>
    /// Indexed by the stance number: 0 stands, 1 crouches, 2 lies prone.
    /// </summary>
    static readonly string[] stanceMessages = [AnimationEventNames.onStandEnter, AnimationEventNames.onCrouchEnter, AnimationEventNames.onProneEnter];

    /// <summary>
    /// Changes to or from prone take a full second; those between standing and crouching take half.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(1, 0, 0.5f)]
    [InlineData(0, 2, 1f)]
    [InlineData(2, 0, 1f)]
    [InlineData(1, 2, 1f)]
    [InlineData(2, 1, 1f)]
    public void A_stance_change_takes_its_time_and_the_new_pose_says_so_on_entry(int from, int to, float seconds)
    {
        Start(SoldierControllers.rifle, from);
        Assert.Equal(AnimatorTags.move, animator.GetCurrentAnimatorStateInfo().tagHash);
        animator.SetInteger(AnimatorParams.stanceState, to);
        Run(0.1f);
        // Shortly after the change begins the animator is in a state without the move tag, so code
        // that waits for that tag knows the soldier is still changing pose.
        Assert.NotEqual(AnimatorTags.move, animator.GetCurrentAnimatorStateInfo().tagHash);
        Run(seconds + 0.1f);
        // One message only: going from standing to prone must not announce a crouch on the way.
        var entered = Assert.Single(listener.heard);
        Assert.Equal(stanceMessages[to], entered.message);
        Assert.InRange(entered.at, seconds, seconds + 0.03f);
        Assert.Equal(AnimatorTags.move, animator.GetCurrentAnimatorStateInfo().tagHash);
    }

    /// <summary>
    /// Trigger, attack moments and total length. A burst fires three times, 0.2 seconds apart,
    /// within one clip.
    /// </summary>
    public static TheoryData<string, float[], float> Shots() => new()
    {
        { "Shoot", [0.15f], SoldierControllers.SingleShotSeconds },
        { "Shotgun", [0.15f], SoldierControllers.SingleShotSeconds },
        { "Flame", [0.15f], SoldierControllers.SingleShotSeconds },
        { "ShootBurst", [0.16f, 0.36f, 0.56f], SoldierControllers.BurstSeconds },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_sends_its_attack_moments_then_returns_to_the_pose_of_the_stance(string trigger, float[] moments, float seconds)
    {
        // Started from a crouch, so that a controller that returned to standing after each shot
        // would be caught.
        Start(SoldierControllers.smg, stance: 1);
        animator.SetTrigger(trigger);
        Run(seconds + 0.1f);
        var times = Times(AnimationEventNames.onAttackTiming);
        Assert.Equal(moments.Length, times.Length);
        for (int i = 0; i < moments.Length; i++) Assert.InRange(times[i], moments[i], moments[i] + 0.03f);
        var back = Assert.Single(Times(AnimationEventNames.onCrouchEnter));
        Assert.InRange(back, seconds, seconds + 0.03f);
        Assert.Empty(Times(AnimationEventNames.onStandEnter));
    }

    [Theory]
    [InlineData("Reload", "pistol", SoldierControllers.PistolReloadSeconds)]
    [InlineData("Reload", "rifle", SoldierControllers.ReloadSeconds)]
    [InlineData("Heal", "knife", SoldierControllers.HealSeconds)]
    [InlineData("Pickup", "mg", SoldierControllers.PickupSeconds)]
    public void Reload_heal_and_pickup_last_their_clip_before_the_stance_pose_comes_back(string trigger, string controller, float seconds)
    {
        // The names must stand in the same order as SoldierControllers.all. A name that is not
        // listed gives index -1 and an exception.
        Start(SoldierControllers.all[Array.IndexOf(["knife", "pistol", "rifle", "smg", "mg", "sniper", "rocket"], controller)]);
        animator.SetTrigger(trigger);
        Run(seconds + 0.1f);
        var back = Assert.Single(Times(AnimationEventNames.onStandEnter));
        Assert.InRange(back, seconds, seconds + 0.03f);
    }

    [Fact]
    public void A_forced_move_ends_an_action_at_once_and_death_holds_whatever_comes_after()
    {
        Start(SoldierControllers.rifle, stance: 2);
        animator.SetTrigger("Reload");
        Run(0.5f);
        // Comes half a second into the reload; the prone pose must be back within two frames
        // instead of after the clip.
        animator.SetTrigger("ForcedMove");
        Run(0.02f);
        Assert.Single(Times(AnimationEventNames.onProneEnter));
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName(SoldierControllers.Prone));

        animator.SetTrigger("Shoot");
        Run(0.05f);
        // Death arrives while a shot is still playing and has to cut it short.
        animator.SetTrigger("Death");
        Run(0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName(SoldierControllers.Death));
        listener.heard.Clear();
        // Neither a trigger, not even Death itself, nor a new stance may leave the death state or
        // send a message.
        foreach (string t in new[] { "Shoot", "Reload", "ForcedMove", "ThrowG", "Death" }) animator.SetTrigger(t);
        animator.SetInteger(AnimatorParams.stanceState, 0);
        Run(2f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName(SoldierControllers.Death));
        Assert.Empty(listener.heard);
    }

    /// <summary>Drives "ThrowGTime" as the soldier's animation component does: towards a target, wrapping to 1 when it runs back to 0.</summary>
    sealed class ThrowDriver(Animator animator)
    {
        /// <summary>
        /// An inner target such as 0.25 holds the arm drawn back; 1 lets the throw run out, and 0
        /// takes it back.
        /// </summary>
        public float progress, target = 0.25f;

        public void Step()
        {
            // Within 0.05 below an inner target the progress stays put, so for 0.25 it halts just
            // past 0.2. Targets 0 and 1 are excluded because they must be reached in full.
            if (target > 0f && target < 1f && target - progress < 0.05f) { }
            else if (progress < target) progress = MathF.Min(progress + Dt * 0.625f, 1f);
            else if (progress > target)
            {
                progress = MathF.Max(progress - Dt * 0.625f, 0f);
                // The wrap lets a throw taken back finish like one carried through: the controller
                // sees the end value in both cases.
                if (progress <= 0f) progress = 1f;
            }
            animator.SetFloat(AnimatorParams.throwGTime, progress);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_throw_ends_in_the_stance_pose_once_its_progress_reaches_the_end_or_runs_back_to_the_start(float release)
    {
        Start(SoldierControllers.pistol);
        // A stale end of the last throw does not end the next one at once.
        animator.SetFloat(AnimatorParams.throwGTime, 1f);
        var driver = new ThrowDriver(animator);
        animator.SetTrigger("ThrowG");
        // The progress reaches its hold after about a third of a second, and the throw state must
        // wait there for as long as the aim lasts.
        Run(1f, driver.Step);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName(SoldierControllers.Throw));
        Assert.Empty(listener.heard);
        driver.target = release;
        // From 0.2 at 0.625 a second it takes about 1.3 seconds to reach 1 and a third of a second
        // to reach 0, so 3 seconds cover both.
        Run(3f, driver.Step);
        Assert.Single(Times(AnimationEventNames.onStandEnter));
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName(SoldierControllers.Stand));
    }

    [Fact]
    public void A_throw_cancelled_before_it_moved_ends_after_one_clip()
    {
        Start(SoldierControllers.knife);
        // The progress is never driven here, so only the length of the clip can end the state.
        animator.SetTrigger("ThrowG");
        Run(SoldierControllers.ThrowSeconds + 0.1f);
        Assert.Single(Times(AnimationEventNames.onStandEnter));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_infector_emerges_walks_attacks_screams_and_dies_with_its_messages(int behaviour)
    {
        animator.runtimeAnimatorController = BaneControllers.all[behaviour];
        // Start is not used, since it would clear away the messages of the emergence that are
        // checked here.
        Run(1.1f);
        Assert.InRange(Assert.Single(Times(AnimationEventNames.onEmergeExit)), 1f, 1.03f);
        Assert.Single(Times(AnimationEventNames.onMoveEnter));
        Assert.Equal(AnimatorTags.move, animator.GetCurrentAnimatorStateInfo().tagHash);

        listener.heard.Clear();
        listener.now = 0f;
        animator.SetTrigger("Attack");
        Run(1.1f);
        // The blow falls at 0.45 seconds, well before the return to walking at 1, so the two
        // moments are checked apart.
        Assert.InRange(Assert.Single(Times(AnimationEventNames.onAttackTiming)), 0.45f, 0.48f);
        Assert.InRange(Assert.Single(Times(AnimationEventNames.onMoveEnter)), 1f, 1.03f);

        listener.heard.Clear();
        listener.now = 0f;
        animator.SetTrigger("Scream");
        Run(1.3f);
        Assert.InRange(Assert.Single(Times(AnimationEventNames.onMoveEnter)), 1.2f, 1.23f);

        // Death strikes 0.2 seconds into an attack, before its blow at 0.45. The five silent
        // seconds show that the interrupted attack no longer sends it.
        animator.SetTrigger("Attack");
        Run(0.2f);
        animator.SetTrigger("Death");
        Run(0.02f);
        listener.heard.Clear();
        Run(5f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName(BaneControllers.Death));
        Assert.Empty(listener.heard);
    }
}
