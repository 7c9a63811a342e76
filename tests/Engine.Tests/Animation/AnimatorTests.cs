/*
 * Drives animators by hand through Host steps and checks their states, normalized times and
 * messages. Most tests build the Infector controller, put it on a game object with Unit and then
 * step time; every state lasts one second, so at speed 1 a step of 0.1 adds 0.1 to the normalized
 * time. The recorder sits beside the animator and keeps messages in the order they arrive, which
 * lets a test check both their order and their number. Parameters are set between steps, and the
 * transitions they cause are seen after the next step.
 */
using Engine;

namespace Engine.Tests.Animation;

/// <summary>Records the messages of its animation states.</summary>
sealed class MessageRecorder : Component, AnimatorMessageListener
{
    public readonly List<(string message, object? value)> received = new();
    public void OnAnimatorBehaviourMessage(string message, object? value) => received.Add((message, value));
    public int Count(string message) => received.Count(r => r.message == message);
}

public class AnimatorTests
{
    static MesssageItem Item(string message, float time = 0f) => new() { message = message, time = time };

    /// <summary>Emerge → Move (tagged, looping) ⇄ Attack (timed message), and Death from any state.</summary>
    static AnimatorController Infector(string name = "infector")
    {
        var c = new AnimatorController(name);
        c.AddTrigger("Attack");
        c.AddTrigger("Death");
        // The default of 0.5 differs from zero, so tests can tell a parameter reset to its
        // default, or left alone, from one that was cleared.
        c.AddFloat("MoveZ", 0.5f);
        c.AddInt("StanceState");
        var emerge = c.AddState("Emerge", 1f);
        var move = c.AddState("Move", 1f, loop: true, tag: "Move");
        var attack = c.AddState("Attack", 1f);
        var death = c.AddState("Death", 1f);
        emerge.AddBehaviour(new MessagesBehavior { onExitMessage = [Item("OnEmergeExit")] });
        move.AddBehaviour(new MessagesBehavior { onEnterMessage = [Item("OnMoveEnter")] });
        // 0.45 falls between the steps that reach 0.4 and 0.5, so the message has to be sent when
        // its time is passed, not when it is hit exactly.
        attack.AddBehaviour(new MessagesBehavior { onTimeMessage = [Item("OnAttackTiming", 0.45f)] });
        emerge.AddTransition(move).WithExitTime(1f);
        move.AddTransition(attack).AddCondition(AnimatorConditionMode.If, 0f, "Attack");
        attack.AddTransition(move).WithExitTime(1f);
        // Without the self transition ban, a second Death trigger would start the death state over
        // from zero.
        c.AddAnyStateTransition(death).AddCondition(AnimatorConditionMode.If, 0f, "Death").WithoutSelfTransition();
        return c;
    }

    static (Animator animator, MessageRecorder recorder) Unit(AnimatorController controller)
    {
        var go = new GameObject("unit");
        var recorder = go.AddComponent<MessageRecorder>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (animator, recorder);
    }

    [Fact]
    public void Exit_time_trigger_and_any_state_transitions_lead_through_the_states()
    {
        using var host = new Host();
        var (animator, recorder) = Unit(Infector());
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Emerge"));

        // Nine steps bring Emerge to 0.9, short of its exit time of 1; the tenth step below
        // reaches it and moves on.
        host.Run(9, 0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Emerge"));
        host.Step(0.1f);
        var info = animator.GetCurrentAnimatorStateInfo();
        Assert.True(info.IsName("Move"));
        Assert.True(info.IsTag("Move"));
        Assert.Equal(Animator.StringToHash("Move"), info.tagHash);
        Assert.Equal(["OnEmergeExit", "OnMoveEnter"], recorder.received.Select(r => r.message));

        animator.SetTrigger("Attack");
        Assert.True(animator.GetBool("Attack"));
        host.Step(0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Attack"));
        // Taking the transition uses up the trigger, and the new state starts at zero without
        // getting the rest of that step.
        Assert.False(animator.GetBool("Attack"));
        Assert.Equal(0f, animator.normalizedTime);

        host.Run(10, 0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Move"));
        Assert.Equal(1, recorder.Count("OnAttackTiming"));

        animator.SetTrigger("Death");
        host.Step(0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Death"));
        host.Run(5, 0.1f);
        animator.SetTrigger("Death");
        host.Run(20, 0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Death"));
        // Five steps before the second trigger and twenty after it make 2.5, so the state was not
        // restarted, and the time of a state that does not loop runs on past 1.
        Assert.Equal(2.5f, animator.normalizedTime, 3);
    }

    [Fact]
    public void Looping_exit_time_is_met_once_per_loop_at_its_point()
    {
        using var host = new Host();
        var c = new AnimatorController("loop");
        c.AddBool("Stop");
        var walk = c.AddState("Walk", 1f, loop: true);
        var stand = c.AddState("Stand", 1f);
        walk.AddTransition(stand).WithExitTime(0.5f).AddCondition(AnimatorConditionMode.If, 0f, "Stop");
        var (animator, _) = Unit(c);

        // Walk stands at 0.7 when Stop is set, past this loop's exit point of 0.5, and at 1.4
        // after seven more steps. The next point is 1.5, which the step of 0.2 crosses on its way
        // to 1.6; a test for "at least 0.5" would have left Walk at once.
        host.Run(7, 0.1f);
        animator.SetBool("Stop", true);
        host.Run(7, 0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Walk"));
        host.Step(0.2f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Stand"));
    }

    [Fact]
    public void A_controller_swap_rebinds_without_exit_messages_and_keeps_what_the_caller_writes_back()
    {
        using var host = new Host();
        var first = Infector("first");
        var second = Infector("second");
        var (animator, recorder) = Unit(first);
        host.Run(5, 0.1f);
        animator.SetInteger("StanceState", 2);
        animator.SetFloat("MoveZ", 1.5f);

        // Rebind puts parameters back to their defaults, so a value that must outlive the swap is
        // read before it and written after it. MoveZ is not written back and falls from 1.5 to
        // 0.5.
        int stance = animator.GetInteger("StanceState");
        animator.runtimeAnimatorController = second;
        animator.Rebind();
        animator.SetInteger("StanceState", stance);

        Assert.Same(second, animator.runtimeAnimatorController);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Emerge"));
        Assert.Equal(0.5f, animator.GetFloat("MoveZ"));
        Assert.Equal(2, animator.GetInteger("StanceState"));
        host.Run(20, 0.1f);
        // A single pair of messages shows that the swap itself sent none: this OnEmergeExit comes
        // from the second controller's Emerge, played through from its start.
        Assert.Equal(["OnEmergeExit", "OnMoveEnter"], recorder.received.Select(r => r.message));
        // States can be added while a controller is being built, but not once an animator has used
        // it.
        Assert.Throws<InvalidOperationException>(() => second.AddState("Late", 1f));
    }

    [Fact]
    public void Setting_the_controller_it_already_has_keeps_the_state_and_sends_no_entry_message()
    {
        using var host = new Host();
        var controller = Infector();
        var (animator, recorder) = Unit(controller);
        host.Run(12, 0.1f);
        animator.SetTrigger("Attack");
        // The first of these steps enters Attack at zero and the other two bring it to 0.2, before
        // the timed message at 0.45 is due.
        host.Run(3, 0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Attack"));
        float time = animator.normalizedTime;
        int messages = recorder.received.Count;

        animator.runtimeAnimatorController = controller;
        // A step of zero length gives a pending change the chance to show without moving the time,
        // so the exact comparison below holds.
        host.Step(0f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Attack"));
        Assert.Equal(time, animator.normalizedTime);
        Assert.Equal(messages, recorder.received.Count);
    }

    [Fact]
    public void Speed_scales_time_and_play_leaves_and_enters_at_the_next_step()
    {
        using var host = new Host();
        var (animator, recorder) = Unit(Infector());
        animator.speed = 2f;
        host.Run(4, 0.1f);
        // Four steps of 0.1 at speed 2 make 0.8, still inside Emerge.
        Assert.Equal(0.8f, animator.normalizedTime, 4);
        Time.timeScale = 0f;
        host.Step(0.1f);
        Assert.Equal(0.8f, animator.normalizedTime, 4);
        // The time scale is static, so it has to be set back before the steps that follow can move
        // anything.
        Time.timeScale = 1f;

        animator.Play("Move");
        // Play does not switch the state on the spot; until the next step the animator still
        // reports Emerge.
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Emerge"));
        host.Step(0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("Move"));
        Assert.Equal(["OnEmergeExit", "OnMoveEnter"], recorder.received.Select(r => r.message));
    }

    [Fact]
    public void A_missing_or_mistyped_parameter_is_logged_once_and_ignored()
    {
        using var host = new Host();
        using var log = Log.Capture();
        var (animator, _) = Unit(Infector());
        animator.SetFloat("Speed", 1f);
        animator.SetFloat("Speed", 2f);
        animator.SetInteger("MoveZ", 3);
        Assert.Equal(0f, animator.GetFloat("Speed"));
        Assert.Equal(0.5f, animator.GetFloat("MoveZ"));
        // Two writes and one read of Speed leave a single entry. The list is compared whole, so a
        // repeated or additional line would fail the test.
        Assert.Equal(
            ["Animator on unit: controller infector has no parameter Speed", "Animator on unit: parameter MoveZ is Float, not Int"],
            log.Entries.Select(e => e.Text));
    }
}
