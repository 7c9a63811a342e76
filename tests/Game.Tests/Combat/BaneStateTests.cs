/*
 * Follows infectors through their states frame by frame: they emerge in idle, look for a target in
 * move, strike in attack and end in death. The tests first run the emerge, since the hunt begins
 * after it, and then check the state, the target or the soldier's health. State reads the state
 * machine directly, and Search forces a target search instead of waiting for the next one due. A
 * soldier keeps in baneFocuses which infectors are after it, so some tests check the focus along
 * with the target.
 */
using Engine;
using Game.Combat.Banes;
using Game.Combat.Banes.States;
using Game.Combat.Fsm;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class BaneStateTests : Battle
{
    const float frame = 0.05f;
    // The emerge lasts a second; a frame more and the infector moves.
    const int emergeFrames = 21;

    static string State(Bane bane) => bane.GetComponent<uFSM>()!.currState!.GetStateName();

    static Transform? Search(Bane bane)
    {
        bane.GetComponent<Move>()!.SearchTarget();
        return bane.targetTrans;
    }

    [Fact]
    public void An_infector_emerges_then_hunts_the_nearest_soldier_that_takes_it_closes_in_and_strikes()
    {
        var near = Soldier(new Vector3(4f, 0f, 6f));
        var far = Soldier(new Vector3(-3f, 0f, 12f));
        // At about 7.2 m this soldier beats the other at 12.4 m, but it accepts no focus, which
        // takes it out of the choice.
        near.focusAddable = false;
        var bane = Spawn(Vector3.zero);
        var states = new List<string>();

        host.Run(emergeFrames - 3, frame);
        Assert.Equal(StateNames.idle, State(bane));
        host.Run(3, frame);
        Assert.Equal(StateNames.move, State(bane));
        Assert.Same(far.transform, bane.targetTrans);
        Assert.True(far.baneFocuses.ContainsKey(bane.Id));

        for (int i = 0; i < 120 && far.Hp == 1000; i++)
        {
            host.Step(frame);
            states.Add(State(bane));
        }
        Assert.Equal(1000 - bane.AttackPower, far.Hp);
        Assert.Contains(StateNames.attack, states);
        // The focus is given up with the blow; an infector back in move with its target in reach
        // holds it again, as the cooldown test shows.
        Assert.False(far.baneFocuses.ContainsKey(bane.Id));
        // The blow's animation over, the infector moves again while its cooldown runs.
        host.Run(15, frame);
        Assert.Equal(StateNames.move, State(bane));
        Assert.False(bane.IsAttackable());
    }

    [Fact]
    public void Infectors_that_stand_and_run_scream_at_a_near_target_now_and_then_and_crawlers_never()
    {
        // Screaming is left to chance, so a wide range is accepted; what matters is that some
        // scream and not all do.
        Assert.InRange(Screams(BaneBehaviourType.Aggressive), 3, 14);
        Assert.Equal(0, Screams(BaneBehaviourType.Crawl));
    }

    // Of 24 infectors that each see a soldier 6 m ahead as they start moving, how many scream.
    int Screams(BaneBehaviourType behaviour)
    {
        var banes = new List<Bane>();
        for (int i = 0; i < 24; i++)
        {
            // Lanes 10 m apart keep the pairs separate: an infector's own soldier is 6 m away, the
            // neighbour's about 11.7 m.
            float x = -120f + i * 10f;
            Soldier(new Vector3(x, 0f, 6f));
            banes.Add(Spawn(new Vector3(x, 0f, 0f), behaviour: behaviour));
        }
        host.Run(emergeFrames + 2, frame);
        int screams = banes.Count(b => b.GetComponent<Animator>()!.currentState!.name == "Scream");
        // Both calls use the same positions, so infectors and registry are cleared to keep the
        // first group out of the second count.
        foreach (var b in banes) Pool.Current.Despawn(b.gameObject);
        WorldRegistry.Inst.Reset();
        return screams;
    }

    [Theory]
    [InlineData(3.1f, true)]
    [InlineData(3.2f, false)]
    public void An_eater_goes_for_a_supply_it_sees_before_a_nearer_soldier_and_eats_it_for_half_its_health(float distance, bool seen)
    {
        var soldier = Soldier(new Vector3(0f, 0f, 2.5f));
        var supply = Supply(new Vector3(distance, 0f, 0f));
        var bane = Spawn(Vector3.zero, elite: true, options: [BaneOptionType.EatThrowObject]);
        host.Run(emergeFrames, frame);
        Assert.Same(seen ? supply.transform : soldier.transform, bane.targetTrans);
        if (!seen) return;

        // Low health leaves room for the gain of half the maximum, so nothing is cut off at the
        // top.
        bane.Hp = 10;
        host.Run(40, frame);
        Assert.Equal(1, supply.pickupsDone);
        Assert.Equal(10 + bane.MaxHp / 2, bane.Hp);
    }

    [Fact]
    public void While_every_infector_is_held_a_due_search_drops_the_target_and_nothing_is_struck()
    {
        var soldier = Soldier(new Vector3(0f, 0f, 1f));
        var bane = Spawn(Vector3.zero);
        // The soldier stands within reach, so without this ban he would be struck before the hold
        // begins.
        bane.SetAttackable(false);
        host.Run(emergeFrames, frame);
        Assert.Same(soldier.transform, bane.targetTrans);

        MedicCoverManager.Inst.SetAllBaneStop(true);
        host.Run(12, frame);
        Assert.Null(bane.targetTrans);
        bane.SetAttackable(true);
        host.Run(12, frame);
        Assert.Null(bane.targetTrans);
        Assert.Equal(StateNames.move, State(bane));
        Assert.Equal(1000, soldier.Hp);
    }

    [Fact]
    public void A_confused_infector_hunts_the_nearest_other_living_infector_and_an_afraid_one_nobody()
    {
        var bane = Spawn(Vector3.zero);
        var dead = Spawn(new Vector3(1f, 0f, 0f));
        var other = Spawn(new Vector3(0f, 0f, 4f));
        Soldier(new Vector3(0.5f, 0f, 0f));
        // A body stays registered for four seconds, so at 1 m it would be the nearest candidate if
        // the search ignored death.
        dead.TakeDamage(null, 10_000, false);
        host.Run(emergeFrames, frame);

        bane.SetAttackTargetType(ActorType.Bane);
        Assert.Same(other.transform, Search(bane));
        bane.SetAttackTargetType(ActorType.None);
        Assert.Null(Search(bane));
    }

    [Fact]
    public void A_provoked_infector_goes_for_the_provoker_beyond_its_sight_and_reports_its_focus()
    {
        var provoker = Soldier(new Vector3(0f, 0f, 100f));
        Soldier(new Vector3(0f, 0f, 5f));
        var bane = Spawn(Vector3.zero);
        host.Run(emergeFrames, frame);
        bane.SetFixedAttackTarget(provoker.transform);
        host.Step(frame);
        Assert.Same(provoker.transform, bane.targetTrans);
        Assert.True(provoker.baneFocuses.ContainsKey(bane.Id));
    }

    /// <summary>
    /// The third row is the strict case: the medic at 70 m is too far to be seen, yet he lives, so
    /// the infector takes no one, not even the rifleman at 3 m. The last column indexes the
    /// soldiers array, whose order therefore matters.
    /// </summary>
    [Theory]
    // option, which soldier is chosen: 0 the near rifleman, 1 the far medic, 2 the far commander, -1 none
    [InlineData(null, false, 0)]
    [InlineData(BaneOptionType.FocusMedic, false, 1)]
    [InlineData(BaneOptionType.FocusMedic, true, -1)]
    [InlineData(BaneOptionType.FocusCommander, false, 2)]
    public void A_focus_option_hunts_only_medics_or_the_commander_while_one_lives_anywhere(BaneOptionType? focus, bool medicOutOfSight, int chosen)
    {
        var soldiers = new[]
        {
            Soldier(new Vector3(0f, 0f, 3f)),
            Soldier(new Vector3(0f, 0f, medicOutOfSight ? 70f : 20f)),
            Soldier(new Vector3(0f, 0f, 30f), commander: true),
            Soldier(new Vector3(0f, 0f, 2f)),
        };
        soldiers[1].medic = true;
        // A medic that infectors never choose, nearer than all.
        soldiers[3].medic = soldiers[3].noDieMedic = true;
        var bane = Spawn(Vector3.zero, elite: focus != null, options: focus is { } f ? [f] : []);
        host.Run(emergeFrames, frame);
        Assert.Same(chosen < 0 ? null : soldiers[chosen].transform, Search(bane));
    }

    [Fact]
    public void In_reach_during_its_cooldown_an_infector_keeps_its_target_and_focus_without_screaming()
    {
        var soldier = Soldier(new Vector3(0f, 0f, 1f));
        var bane = Spawn(Vector3.zero);
        // 25 steps are 1.25 s, less than the 1.5 s cooldown at attack speed 1, so there is time
        // for one blow and not for a second.
        host.Run(emergeFrames + 25, frame);
        var animator = bane.GetComponent<Animator>()!;
        Assert.NotEqual("Scream", animator.currentState!.name);

        // Struck once, now waiting for the cooldown within reach.
        Assert.Equal(1000 - bane.AttackPower, soldier.Hp);
        Assert.Equal(StateNames.move, State(bane));
        Assert.Same(soldier.transform, bane.targetTrans);
        Assert.True(soldier.baneFocuses.ContainsKey(bane.Id));
    }

    [Fact]
    public void A_blow_at_a_target_dead_before_it_starts_plays_nothing_and_the_attack_ends_after_three_seconds()
    {
        var soldier = Soldier(new Vector3(0f, 0f, 30f));
        var bane = Spawn(Vector3.zero);
        host.Run(emergeFrames + 1, frame);
        var fsm = bane.GetComponent<uFSM>()!;
        soldier.Hp = 0;
        // The event enters the attack state even with a dead target; the blow itself is refused,
        // so no cooldown starts and no animation comes to end the state. A time limit does it
        // instead: 58 steps are 2.9 s, 62 are 3.1 s.
        fsm.Event(StateNames.attack, soldier.transform);
        Assert.Equal(StateNames.attack, State(bane));
        Assert.Equal(0f, bane.GetAttackCooldownRemaining());

        host.Run(58, frame);
        Assert.Equal(StateNames.attack, State(bane));
        host.Run(4, frame);
        Assert.Equal(StateNames.move, State(bane));
    }

    [Fact]
    public void A_late_move_animation_after_death_sends_no_move()
    {
        var soldier = Soldier(new Vector3(0f, 0f, 1f));
        var bane = Spawn(Vector3.zero);
        host.Run(emergeFrames + 1, frame);
        Assert.Equal(StateNames.attack, State(bane));
        bane.TakeDamage(null, 10_000, false);
        // Arriving after death, this message must change nothing, or the dead infector would go
        // back to hunting.
        bane.anim!.OnAnimatorBehaviourMessage(AnimationEventNames.onMoveEnter, null);
        Assert.Equal(StateNames.death, State(bane));
        Assert.Equal(1000, soldier.Hp);
    }
}
