/*
 * Checks how infectors walk, hold and animate, on units made by the game's own factory through
 * Spawn, which first lays out ground and areas if the scene has none. The tests give orders, holds
 * and speeds straight to the movement or animation component, then read the effect from the nav
 * agent, the transform or the animator. Walking an order takes host steps, while a change of speed
 * can be read from the agent at once. Expected speeds are written as the behaviour's pace times
 * the unit's move speed.
 */
using Engine;
using Game.Combat.Banes;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Combat;

public sealed class BaneMovementTests : Battle
{
    /// <summary>
    /// Seconds per step: 10 frames make half a second and 20 make a whole one.
    /// </summary>
    const float frame = 0.05f;

    [Fact]
    public void An_order_waits_while_the_infector_emerges_and_is_walked_once_it_moves()
    {
        var bane = Spawn(Vector3.zero);
        var move = bane.move!;
        var target = new Vector3(0f, 0f, 10f);
        move.MoveTo(target);
        // Half a second is still within the emerge, so the order is kept as pending and the
        // infector has not moved.
        host.Run(10, frame);
        Assert.True(move.IsDestinationPending());
        Assert.Equal(0f, bane.transform.position.z, 3);

        // Out of the emerge, the unit's own hunt would send it elsewhere: a forced target keeps it on the order.
        bane.SetFixedAttackTarget(new GameObject("Mark") { transform = { position = target } }.transform);
        host.Run(20, frame);
        Assert.False(move.IsDestinationPending());
        Assert.True(bane.transform.position.z > 1f);
    }

    [Fact]
    public void Holds_count_never_below_zero_and_a_held_infector_ignores_orders_and_stands_after_the_hold()
    {
        var bane = Spawn(Vector3.zero);
        var move = bane.move!;
        var stun = new object();
        // Releasing a hold that was never taken leaves the count at 0; if it fell to -1, the next
        // hold would only bring it back to 0 and not hold at all.
        move.HoldPosition(false, stun);
        Assert.Equal(0, move.GetHoldStackCount());

        move.MoveTo(new Vector3(0f, 0f, 10f));
        // The same holder counts twice, so it takes two releases to free the infector.
        move.HoldPosition(true, stun);
        move.HoldPosition(true, stun);
        move.MoveTo(new Vector3(0f, 0f, -10f));
        move.HoldPosition(false, stun);
        Assert.Equal(1, move.GetHoldStackCount());
        move.HoldPosition(false, stun);
        // No distance remains after the last release: the hold ended the first order, and the one
        // given meanwhile was ignored, not saved for later.
        Assert.Equal(0f, move.GetRemainingDistance(), 3);
    }

    [Fact]
    public void Each_behaviour_walks_at_its_pace_and_only_those_that_stand_may_charge()
    {
        // A crawler rolls no charge of its own as it spawns.
        var bane = Spawn(Vector3.zero, behaviour: BaneBehaviourType.Crawl);
        var move = bane.move!;
        var agent = bane.GetComponent<NavAgent>()!;
        move.SetMoveSpeed(2f);
        // A charge is a matter of chance, so one roll would prove little; after 200 the crawler
        // still has its plain pace, 1.875 * 2 = 3.75, and the narrow blend limit of 1.
        for (int i = 0; i < 200; i++) move.ChangeNavAgentSpeed(BaneBehaviourType.Crawl);
        Assert.Equal((1.875f * 2f, 1f), (agent.speed, move.GetMoveBlendLimit()));

        // The count ends at the number of the roll that charged. If none does, it ends at 201 and
        // fails the range check, as does a charge already running beforehand, which leaves it at
        // 0.
        int rolls = 0;
        while (!move.IsCharging() && rolls++ < 200) move.ChangeNavAgentSpeed(BaneBehaviourType.Broken);
        Assert.InRange(rolls, 1, 100);
        Assert.Equal((5.5f * 2f, 2f), (agent.speed, move.GetMoveBlendLimit()));
        // Once charged it keeps the wide blend, whatever the speed of a later roll.
        while (agent.speed == 11f) move.ChangeNavAgentSpeed(BaneBehaviourType.Aggressive);
        // The loop ends at the first roll that gives a pace other than the charge's 5.5 * 2 = 11.
        // The speed drops to 6.25, but the blend limit stays at 2.
        Assert.Equal((3.125f * 2f, 2f), (agent.speed, move.GetMoveBlendLimit()));
        move.ChangeNavAgentSpeed((BaneBehaviourType)7);
        Assert.Equal(6.25f, agent.speed);
    }

    [Fact]
    public void The_move_speed_reaches_the_agent_and_the_animation_when_it_changes()
    {
        // Merge level 2 gives a move speed of 1.2, so the crawler's agent runs at 1.875 * 1.2 =
        // 2.25. Adding 1 to the delta makes it 2.2. Under Slow the move speed comes to 0.5, which
        // is not half of 2.2. No step is taken in between, so each change must reach the agent
        // immediately.
        var bane = Spawn(Vector3.zero, mergeLevel: 2, behaviour: BaneBehaviourType.Crawl);
        var agent = bane.GetComponent<NavAgent>()!;
        Assert.Equal(1.875f * 1.2f, agent.speed, 4);
        bane.MoveSpeedDelta += 1f;
        Assert.Equal(1.875f * 2.2f, agent.speed, 4);
        bane.AddBuff(BuffType.Slow, null);
        Assert.Equal(1.875f * 0.5f, agent.speed, 4);
    }

    [Fact]
    public void Animation_messages_call_their_callbacks_once_or_every_time_and_the_move_entry_sets_the_pace()
    {
        var bane = Spawn(Vector3.zero);
        var anim = bane.anim!;
        var animator = bane.GetComponent<Animator>()!;
        int emerged = 0, moved = 0, struck = 0;
        // The two callbacks set for once are used up by their first message, while the attack
        // timing callback stays: two messages of each kind give 1, 1 and 2. The stand message has
        // no callback set here and must pass without an error.
        anim.SetEmergeExitCallbackForOnce(() => emerged++);
        anim.SetMoveEnterCallbackForOnce(() => moved++);
        anim.SetAttackTimingCallback(() => struck++);
        anim.SetMoveSpeed(1.7f);

        foreach (string message in new[] { AnimationEventNames.onEmergeExit, AnimationEventNames.onEmergeExit,
                     AnimationEventNames.onMoveEnter, AnimationEventNames.onMoveEnter, AnimationEventNames.onAttackTiming,
                     AnimationEventNames.onAttackTiming, AnimationEventNames.onStandEnter })
            anim.OnAnimatorBehaviourMessage(message, null);
        Assert.Equal((1, 1, 2), (emerged, moved, struck));
        // SetMoveSpeed only stores the 1.7; the animator takes it on when the move state is
        // entered.
        Assert.Equal(1.7f, animator.speed);

        // The attack speed likewise waits for the attack trigger, and the scream trigger puts the
        // animator back to normal speed, so a fast attacker does not scream faster.
        anim.SetAttackSpeed(2f);
        anim.RaiseTrigger(AnimatorParams.attack);
        Assert.Equal(2f, animator.speed);
        anim.RaiseTrigger(AnimatorParams.scream);
        Assert.Equal(1f, animator.speed);
    }

    [Theory]
    [InlineData(BaneBehaviourType.Aggressive, "BaneAggressive")]
    [InlineData(BaneBehaviourType.Broken, "BaneBroken")]
    [InlineData(BaneBehaviourType.Crawl, "BaneCrawl")]
    public void Each_behaviour_plays_its_own_controller_from_the_emerge(BaneBehaviourType behaviour, string controller)
    {
        var bane = Spawn(Vector3.zero, behaviour: behaviour);
        var animator = bane.GetComponent<Animator>()!;
        // One step lets the animator enter its first state before that state is read.
        host.Step(frame);
        Assert.Equal(controller, animator.runtimeAnimatorController!.name);
        Assert.Equal("Emerge", animator.currentState!.name);
        // Of the three behaviours, the crawler alone cannot scream.
        Assert.Equal(bane.IsScreamable(), behaviour != BaneBehaviourType.Crawl);
    }
}
