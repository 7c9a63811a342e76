/*
 * Drives a MessagesBehavior through a controller and an Animator, then compares what a
 * MessageRecorder on the same object received. Unit builds the usual setup: a controller with one
 * 0.5 s state that a trigger can re-enter. Each test creates its Host first, then its objects, and
 * moves time on only through host.Step and host.Run, so the messages due follow from the frame
 * lengths it picks. Message times are fractions of the state's length, not seconds.
 */
using Engine;

namespace Engine.Tests.Animation;

public class MessagesBehaviorTests
{
    /// <summary>
    /// The any-state transition leads back into Attack itself, so setting Again leaves and
    /// re-enters the state that is already playing. The returned recorder is null when withListener
    /// is false.
    /// </summary>
    static (Animator animator, MessageRecorder? recorder) Unit(MessagesBehavior behaviour, bool loop, bool withListener = true)
    {
        var c = new AnimatorController("messages");
        c.AddTrigger("Again");
        var s = c.AddState("Attack", 0.5f, loop);
        s.AddBehaviour(behaviour);
        c.AddAnyStateTransition(s).AddCondition(AnimatorConditionMode.If, 0f, "Again");
        var go = new GameObject("unit");
        var recorder = withListener ? go.AddComponent<MessageRecorder>() : null;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        return (animator, recorder);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.31f)]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    public void A_timed_message_is_sent_once_per_entry_at_any_frame_rate(float delta)
    {
        using var host = new Host();
        var behaviour = new MessagesBehavior
        {
            onTimeMessage = [new() { message = "OnAttackTiming", time = 0.2f }, new() { message = "OnAttackTiming", time = 0.7f }],
        };
        var (animator, recorder) = Unit(behaviour, loop: true);

        // Three loops of a looping state, then a re-entry and three more.
        int frames = (int)MathF.Ceiling(1.5f / delta);
        host.Run(frames, delta);
        // One per item, although the state has looped. At 1.3 s a frame both points, 0.2 and 0.7,
        // are passed within a single step and neither may be lost.
        Assert.Equal(2, recorder!.Count("OnAttackTiming"));
        animator.SetTrigger("Again");
        host.Step(delta);
        host.Run(frames, delta);
        // Re-entry clears the sent marks, so each item goes out once more: 2 + 2.
        Assert.Equal(4, recorder.Count("OnAttackTiming"));
    }

    [Fact]
    public void A_message_at_time_0_goes_out_in_the_first_update_and_a_later_one_at_its_point()
    {
        using var host = new Host();
        var behaviour = new MessagesBehavior
        {
            onTimeMessage = [new() { message = "Start", time = 0f }, new() { message = "Half", time = 0.5f }],
        };
        var (animator, recorder) = Unit(behaviour, loop: false);
        host.Step(0.05f);
        Assert.Equal(["Start"], recorder!.received.Select(r => r.message));
        // Four frames make 0.2 s of 0.5 s, a normalized time of 0.4, still short of Half. The
        // fifth reaches 0.25 s, which is 0.5, and reaching the point is enough to send.
        host.Run(3, 0.05f);
        Assert.Single(recorder.received);
        host.Step(0.05f);
        Assert.Equal(0.5f, animator.normalizedTime, 4);
        Assert.Equal(["Start", "Half"], recorder.received.Select(r => r.message));
    }

    [Fact]
    public void Values_of_each_kind_reach_the_listener_and_inactive_or_unnamed_items_never_do()
    {
        using var host = new Host();
        var behaviour = new MessagesBehavior
        {
            onEnterMessage =
            [
                new() { message = "B", typeM = MessageValueType.Bool, boolValue = true },
                new() { message = "I", typeM = MessageValueType.Int, intValue = 7 },
                new() { message = "F", typeM = MessageValueType.Float, floatValue = 0.25f },
                new() { message = "S", typeM = MessageValueType.String, stringValue = "grenade" },
                new() { message = "V" },
                new() { message = "Off", Active = false },
                new() { message = "" },
                new() { message = "Odd", typeM = (MessageValueType)9 },
            ],
            onExitMessage = [new() { message = "Exit" }],
        };
        var (animator, recorder) = Unit(behaviour, loop: true);
        host.Step(0.1f);
        animator.SetTrigger("Again");
        host.Step(0.1f);
        // The first step enters the state. The trigger then sends Exit ahead of the second round
        // of enter messages.
        Assert.Equal(
            [("B", (object?)true), ("I", 7), ("F", 0.25f), ("S", "grenade"), ("V", null),
             ("Exit", null), ("B", true), ("I", 7), ("F", 0.25f), ("S", "grenade"), ("V", null)],
            recorder!.received);
    }

    [Fact]
    public void Without_a_listener_nothing_is_sent_yet_time_messages_are_marked_sent()
    {
        using var host = new Host();
        var template = new MessagesBehavior { onTimeMessage = [new() { message = "OnAttackTiming", time = 0.1f }] };
        var (animator, _) = Unit(template, loop: true, withListener: false);
        host.Step(0.1f);

        // The animator works on its own copy; the controller's item is untouched.
        Assert.False(template.onTimeMessage[0].sent);
        var late = animator.gameObject.AddComponent<MessageRecorder>();
        // One more second is two further loops. The item was marked in the first step, where 0.1 s
        // reached 0.2 of the state, so the late listener gets nothing.
        host.Run(10, 0.1f);
        Assert.Empty(late.received);
    }

    [Fact]
    public void Animators_sharing_a_controller_keep_their_own_sent_marks()
    {
        using var host = new Host();
        var c = new AnimatorController("shared");
        c.AddState("Attack", 1f).AddBehaviour(new MessagesBehavior { onTimeMessage = [new() { message = "Hit", time = 0.5f }] });
        var recorders = new List<MessageRecorder>();
        for (int i = 0; i < 2; i++)
        {
            var go = new GameObject("unit" + i);
            recorders.Add(go.AddComponent<MessageRecorder>());
            var a = go.AddComponent<Animator>();
            a.runtimeAnimatorController = c;
        }
        // 0.6 s passes Hit at 0.5 s. If the two shared one mark, the animator that ran first would
        // set it and the other recorder would count 0.
        host.Run(6, 0.1f);
        Assert.All(recorders, r => Assert.Equal(1, r.Count("Hit")));
    }
}
