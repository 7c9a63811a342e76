/*
 * Checks how a soldier's animation layer keeps time, reports its moments and sets its speed. The
 * tests raise triggers or pass behaviour messages to the layer, step the host by frames, and
 * compare the layer's own progress with the state of the animator. Callbacks for the end of a
 * stance change and for the throw are counted, because each must come at the right moment and no
 * more than once.
 */
using Engine;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Combat;

public sealed class SoldierAnimationTests : SoldierBattle
{
    /// <summary>
    /// The number is half the clip's length in seconds, so the pistol's reload takes about 2.667.
    /// If progress followed the playback speed of 1.5, it would read 0.75 instead of 0.5.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Pistol, 1.3335f)]
    [InlineData(EquipmentType.RifleSingle, 1.8335f)]
    public void A_reload_is_tracked_at_its_clips_pace_whatever_its_playback_speed(EquipmentType type, float half)
    {
        var soldier = Create();
        Arm(soldier, type);
        host.Step(Frame);
        var anim = AnimateOf(soldier);
        anim.SetReloadSpeed(1.5f);
        anim.RaiseTrigger(AnimatorParams.reload);
        Assert.Equal(1.5f, AnimatorOf(soldier).speed);

        host.Step(half);

        Assert.Equal(0.5, anim.GetNowAniProgress(), 4);
    }

    [Fact]
    public void A_stance_change_reports_its_end_only_after_the_new_pose_has_settled()
    {
        var soldier = Create();
        var anim = AnimateOf(soldier);
        int ended = 0;
        anim.SetStanceChangedCallbackForOnce(() => ended++);
        anim.SetStanceState(StanceType.Crouch);

        // A message from the standing pose must not end a change that is on its way to the crouch.
        anim.OnAnimatorBehaviourMessage(AnimationEventNames.onStandEnter, null);
        Assert.Equal(0, ended);
        // Half a second of the change itself, then half a second in the new pose before the end is reported.
        int frames = 0;
        while (AnimatorOf(soldier).currentState!.name != "Crouch" && frames++ < 120) host.Step(Frame);
        Assert.InRange(frames, 29, 33);
        // After 28 frames the half second of 30 is not over; the 4 that follow carry it past.
        host.Run(28, Frame);
        Assert.Equal(0, ended);
        host.Run(4, Frame);
        Assert.Equal(1, ended);
        host.Run(60, Frame);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_pose_entered_with_no_stance_change_ends_the_action_at_once_and_only_once()
    {
        var anim = AnimateOf(Create());
        int ended = 0;
        anim.SetStanceChangedCallbackForOnce(() => ended++);
        // With no change under way the first message ends the action and uses up the callback, so
        // the second finds nothing to call.
        anim.OnAnimatorBehaviourMessage(AnimationEventNames.onCrouchEnter, null);
        anim.OnAnimatorBehaviourMessage(AnimationEventNames.onCrouchEnter, null);
        anim.OnAnimatorBehaviourMessage("OnSomethingElse", 3);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void The_throw_moment_comes_once_on_the_way_up_and_never_on_the_way_back(float target, int moments)
    {
        var soldier = Create();
        var anim = AnimateOf(soldier);
        int released = 0;
        anim.SetThrowTimingCallback(() => released++);
        anim.RaiseTrigger(AnimatorParams.throwG);
        // Holds the motion at a quarter, before the throw moment, as while aiming. The target set
        // later decides whether it goes on or runs back.
        anim.SetTriggerAniTargetNormalizedTime(0.25f);
        host.Run(60, Frame);
        Assert.InRange(anim.GetNowAniProgress(), 0.2, 0.25);
        Assert.Equal(anim.GetNowAniProgress(), AnimatorOf(soldier).GetFloat(AnimatorParams.throwGTime), 5);

        anim.SetTriggerAniTargetNormalizedTime(target);
        host.Run(120, Frame);

        Assert.Equal(moments, released);
        // Run back, the motion jumps to its end and the pose takes over.
        Assert.Equal("Stand", AnimatorOf(soldier).currentState!.name);
    }

    [Fact]
    public void A_stats_reset_during_a_reload_keeps_the_controller_and_the_reload_going()
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Pistol);
        host.Step(Frame);
        Assert.True(soldier.ReloadStart());
        host.Run(60, Frame);
        var animator = AnimatorOf(soldier);
        float time = animator.normalizedTime;

        soldier.ResetStats();
        host.Step(Frame);

        Assert.Equal("Reload", animator.currentState!.name);
        Assert.True(animator.normalizedTime > time);
        // 61 frames are 1.017 seconds of the 2.667 second clip, or 0.381. A restarted reload would
        // be near zero.
        Assert.InRange(AnimateOf(soldier).GetNowAniProgress(), 0.38, 0.39);
    }

    [Fact]
    public void Speed_changes_reach_the_animation_and_the_movement_and_locomotion_takes_its_own_at_the_next_pose()
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Pistol);
        host.Step(Frame);
        var animator = AnimatorOf(soldier);

        soldier.MoveSpeedDelta = 0.5f;
        Assert.Equal(1.5f, animator.speed);

        Assert.True(soldier.ReloadStart());
        host.Step(Frame);
        // Changed during the reload, so the animator stays at 1. The new 1.2 arrives with the next
        // pose.
        soldier.MoveSpeedDelta = 0.2f;
        Assert.Equal("Reload", animator.currentState!.name);
        Assert.Equal(1f, animator.speed);
        // 170 frames are 2.83 seconds, enough for the 2.667 second reload to end.
        host.Run(170, Frame);
        Assert.Equal("Stand", animator.currentState!.name);
        Assert.Equal(1.2f, animator.speed, 5);
        // Standing at a run, the gait a spawn starts in.
        Assert.Equal(Movement.runAniSpeed * 1.2f, MovementOf(soldier).GetNaveMeshAgent()!.speed, 4);

        soldier.AttackSpeedDelta = 1f;
        Assert.True(soldier.Attack(Infector(new Vector3(3f, 0f, 0f))));
        Assert.Equal(2f, animator.speed);
    }
}
