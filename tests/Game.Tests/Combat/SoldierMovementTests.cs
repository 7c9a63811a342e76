/*
 * Checks how a soldier's movement component handles holds, destinations, pace, turning and the
 * animator's move blend. A test takes a soldier from Create, reaches its movement and animator
 * through MovementOf and AnimatorOf, gives an order or sets animator parameters, and then advances
 * the simulation with host.Step or host.Run. Orders such as MoveTo change the destination at once,
 * while speed, turning and blending show only after a step. The expected turn of 6 degrees in one
 * frame at 360 degrees a second makes Frame a sixtieth of a second.
 */
using Engine;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Combat;

public sealed class SoldierMovementTests : SoldierBattle
{
    /// <summary>
    /// The count is a stack for each requester: two holds and one release by a leave 1. A release
    /// without a hold of one's own changes nothing, so "a-" stays at 0 and "a+ b-" stays at 1.
    /// </summary>
    [Theory]
    [InlineData("a+ a+ a-", 1)]
    [InlineData("a-", 0)]
    [InlineData("a+ b-", 1)]
    [InlineData("a+ b+ a- a- b-", 0)]
    public void Holds_are_counted_per_requester_and_nobody_releases_another_ones(string holds, int left)
    {
        var movement = MovementOf(Create());
        // Two different components are enough here, since a requester only has to be
        // distinguishable from the other.
        var requesters = new Dictionary<char, Component> { ['a'] = director, ['b'] = display };
        foreach (string h in holds.Split(' ')) movement.HoldPosition(h[1] == '+', requesters[h[0]]);
        Assert.Equal(left, movement.GetHoldStackCount());

        var before = movement.destination;
        movement.MoveTo(new Vector3(7f, 0f, 7f), MoveType.Walk);
        // A held soldier ignores the whole order: the destination stays and so does the Run gait,
        // instead of taking on the Walk that was asked for.
        Assert.Equal(left > 0 ? before : new Vector3(7f, 0f, 7f), movement.destination);
        Assert.Equal(left > 0 ? MoveType.Run : MoveType.Walk, (MoveType)AnimatorOf(movement.GetComponent<Soldier>()!).GetInteger(AnimatorParams.moveState));
    }

    [Fact]
    public void A_destination_given_during_a_reload_waits_for_the_next_move_state()
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Pistol);
        host.Step(Frame);
        var start = soldier.transform.position;
        Assert.True(soldier.ReloadStart());
        host.Step(Frame);
        var movement = MovementOf(soldier);
        var dest = start + new Vector3(0f, 0f, 6f);

        movement.MoveTo(dest, MoveType.Run);
        // These 120 frames are two seconds, too short for the reload to end, so the order has to
        // stay pending and the soldier may not drift. The next 300 frames leave time for the rest
        // of the reload and the 6 units of way.
        host.Run(120, Frame);
        Assert.Equal("Reload", AnimatorOf(soldier).currentState!.name);
        Assert.True(movement.destinationPending);
        Assert.True(Vector3.Distance(start, soldier.transform.position) < 0.05f);

        host.Run(300, Frame);
        Assert.False(movement.destinationPending);
        Assert.True(Vector3.Distance(dest, soldier.transform.position) < 0.2f, $"{soldier.transform.position}");
        Assert.InRange(movement.GetRemainingDistance(), 0f, 0.15f);
    }

    [Fact]
    public void A_dead_soldier_stands_where_it_fell()
    {
        var soldier = Create();
        var movement = MovementOf(soldier);
        soldier.ForcedDead();
        var fell = movement.destination;
        movement.Stop();
        // Pushing the body between two stops shows that a later Stop does not take the new
        // position as destination; otherwise it would shift by 1 along x.
        soldier.transform.position += new Vector3(1f, 0f, 0f);
        movement.Stop();
        Assert.Equal(fell, movement.destination);
        Assert.False(movement.GetNaveMeshAgent()!.enabled);
    }

    /// <summary>
    /// Divided by the move speed, the expected paces are 1.875 for walking or running prone, 3.125
    /// for running and 4.375 for sprinting. The turn rate goes by gait alone: the prone runner is
    /// as slow as a walker but turns at 360, not 720.
    /// </summary>
    [Theory]
    [InlineData(StanceType.Prone, MoveType.Run, 1.2f, 2.25f, 360f)]
    [InlineData(StanceType.Stand, MoveType.Walk, 1.2f, 2.25f, 720f)]
    [InlineData(StanceType.Stand, MoveType.Run, 1.2f, 3.75f, 360f)]
    [InlineData(StanceType.Stand, MoveType.Sprint, 1f, 4.375f, 360f)]
    public void The_agent_walks_at_the_pace_of_gait_stance_and_move_speed(StanceType stance, MoveType gait, float moveSpeed, float speed, float turn)
    {
        var soldier = Create();
        var animator = AnimatorOf(soldier);
        soldier.MoveSpeed = moveSpeed;
        animator.SetInteger(AnimatorParams.stanceState, (int)stance);
        animator.SetInteger(AnimatorParams.moveState, (int)gait);
        host.Step(Frame);
        var agent = MovementOf(soldier).GetNaveMeshAgent()!;
        Assert.Equal(speed, agent.speed, 4);
        Assert.Equal(turn, agent.angularSpeed);
    }

    /// <summary>
    /// The 9 degree row expects the full turn although a running frame covers only 6, so a small
    /// remaining angle is closed in one go.
    /// </summary>
    [Theory]
    [InlineData(9f, MoveType.Run, false, 9f, true)]
    [InlineData(30f, MoveType.Run, false, 6f, false)]
    [InlineData(30f, MoveType.Walk, true, 12f, false)]
    [InlineData(30f, MoveType.Walk, false, 0f, false)]
    public void A_running_or_aiming_soldier_turns_to_its_focus_by_itself(float degrees, MoveType gait, bool aiming, float turned, bool faced)
    {
        var soldier = Create();
        var movement = MovementOf(soldier);
        var focus = new GameObject("Focus").transform;
        focus.position = soldier.transform.position + Quaternion.Euler(0f, degrees, 0f) * new Vector3(0f, 0f, 5f);
        AnimatorOf(soldier).SetInteger(AnimatorParams.moveState, (int)gait);
        host.Step(Frame);
        movement.FocusTo(focus);
        if (aiming) movement.AttackSign();

        host.Step(Frame);

        // A turn of 360 degrees a second while running, 720 while walking, over one frame.
        Assert.Equal(turned, soldier.transform.eulerAngles.y, 2);
        Assert.Equal(faced, movement.IsFocusingDone());
        // The agent must give up rotating whenever the soldier turns itself, or both would steer
        // the same transform.
        Assert.Equal(!(aiming || gait == MoveType.Run), movement.GetNaveMeshAgent()!.updateRotation);
        // Dropping the focus also ends the aiming: in the aiming row a walking soldier no longer
        // rotates when the same focus is given back.
        movement.FocusTo(null);
        movement.FocusTo(focus);
        Assert.Equal(gait == MoveType.Run, movement.IsFocusRotating());
    }

    [Fact]
    public void The_move_blend_steps_sideways_only_while_the_soldier_faces_its_focus()
    {
        var soldier = Create();
        var movement = MovementOf(soldier);
        var animator = AnimatorOf(soldier);
        movement.MoveTo(soldier.transform.position + new Vector3(20f, 0f, 0f), MoveType.Run);
        host.Run(60, Frame);
        // The blend is measured in the soldier's own axes, so running to the right while facing
        // right counts as pure forward motion.
        Assert.Equal(1f, animator.GetFloat(AnimatorParams.moveZ), 2);
        Assert.Equal(0f, animator.GetFloat(AnimatorParams.moveX));

        // Turned to a focus straight ahead of where it started, the walk to the right becomes a step sideways.
        var focus = new GameObject("Focus").transform;
        // At 50 units the direction to the focus hardly changes during the half second of running,
        // which keeps the sideways share near 1.
        focus.position = soldier.transform.position + new Vector3(0f, 0f, 50f);
        movement.FocusTo(focus);
        host.Run(30, Frame);
        Assert.Equal(1f, animator.GetFloat(AnimatorParams.moveX), 2);
        Assert.InRange(animator.GetFloat(AnimatorParams.moveZ), -0.2f, 0.2f);
    }
}
