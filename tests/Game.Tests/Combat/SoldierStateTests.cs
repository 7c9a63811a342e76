/*
 * Checks how a soldier's state machine chooses, times and leaves its states, from aiming and
 * attacking to reloading, fetching, healing, exchanging weapons and dying. A test sets up
 * soldiers, weapons and dummies, forces a state with Enter or gives a manual command, steps the
 * host, and then reads the state name, weapon, destination and command. TimeIn measures how long a
 * state lasts and can interfere while it runs. Set-up order matters, because entering a state can
 * already act: Idle with an empty gun goes straight to Reload. Prepare.activeCount,
 * WorldRegistry.Inst and MedicCoverManager.Inst are shared between the soldiers of a battle.
 */
using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes.Options;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Combat.Soldiers.States;
using Game.Content.Models;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class SoldierStateTests : StateBattle
{
    /// <summary>
    /// Uses the state's name as the event, so a test can start in a state without waiting for the
    /// soldier to decide on it. The optional parameter is handed to the state, such as the target's
    /// transform for an attack.
    /// </summary>
    static void Enter(Soldier soldier, string state, object? param = null) => MachineOf(soldier).Event(state, param);

    static Vector3 Ahead(Soldier soldier, float x, float z) => soldier.transform.position + new Vector3(x, 0f, z);

    /// <summary>
    /// Moves the soldier through its agent rather than its transform, so that path finding
    /// continues from the new place. The soldier needs an agent for this.
    /// </summary>
    static void Place(Soldier soldier, Vector3 position) => MovementOf(soldier).GetNaveMeshAgent()!.Warp(position);

    static T StateOf<T>(Soldier soldier) where T : Component => soldier.GetComponent<T>()!;

    /// <summary>Runs while the soldier is in the state, at most for the seconds given; how long it stayed.</summary>
    float TimeIn(Soldier soldier, string state, float seconds, Action<float>? each = null)
    {
        // The callback runs before the state is checked, so an order given in it that changes the
        // state at once ends the count at that same time. A soldier that is not in the state to
        // begin with gives 0, and one that never leaves gives about the full limit.
        float t = 0f;
        for (; t < seconds; t += Frame)
        {
            each?.Invoke(t);
            if (soldier.GetNowFsmStateName() != state) break;
            host.Step(Frame);
        }
        return t;
    }

    /// <summary>A supply of the kind lying still on the ground, registered for the taking.</summary>
    static ThrowObject Lay(ThrowObjectType type, Vector3 position)
    {
        var supply = ThrowObjectFactory.Create(type, true)!;
        supply.transform.position = position;
        supply.Throw(Vector3.zero, 0f);
        return supply;
    }

    /// <summary>A weapon of the type in the soldier's hand, its controller settled.</summary>
    TestEquipment Armed(Soldier soldier, EquipmentType type, params EquipmentOptionType[] options)
    {
        var weapon = Arm(soldier, type, options);
        host.Step(Frame);
        return weapon;
    }

    /// <summary>
    /// Each row names the set-up and the key of the actor that must end up as the focus; the checks
    /// below read the set-up by how the text starts or ends.
    /// </summary>
    [Theory]
    [InlineData("nearest", "near")]
    [InlineData("tie", "left")]
    [InlineData("flame", "far")]
    [InlineData("command", "far")]
    [InlineData("lost command", "near")]
    [InlineData("medic", "rifleman")]
    [InlineData("medic, heals banned", "near")]
    public void Prepare_aims_at_the_commanded_target_else_a_hurt_soldier_for_a_medic_else_the_nearest_infector(string setup, string chosen)
    {
        var soldier = Create();
        Arm(soldier, setup == "flame" ? EquipmentType.Flame : EquipmentType.Pistol, setup.StartsWith("medic") ? [EquipmentOptionType.Medic] : []);
        var actors = new Dictionary<string, Actor>
        {
            ["near"] = Dummy(Ahead(soldier, 0f, 8f)),
            ["far"] = Dummy(Ahead(soldier, 0f, 14f)),
        };
        if (setup == "tie")
        {
            // Left and right are equally far, the root of 145 or about 12.04, and the one created
            // first is expected to win.
            actors["left"] = Dummy(Ahead(soldier, -1f, 12f));
            actors["right"] = Dummy(Ahead(soldier, 1f, 12f));
            // At 13 it is farther than the pair, and far stands at 14, so the tie alone decides.
            actors["near"].transform.position = Ahead(soldier, 0f, 13f);
        }
        if (setup == "flame") actors["near"].IsFlaming = true;
        if (setup.StartsWith("medic"))
        {
            // Both patients are equally hurt and 3 units away, one on each side, so only the
            // weapon tells them apart: the one who is a medic is passed over.
            var medic = Create();
            Arm(medic, EquipmentType.Knife, EquipmentOptionType.Medic);
            var rifleman = Create();
            foreach (var (patient, x) in new[] { (medic, 3f), (rifleman, -3f) })
            {
                patient.transform.position = Ahead(soldier, x, 0f);
                patient.Hp = 50;
            }
            actors["rifleman"] = rifleman;
            if (setup.EndsWith("banned")) new BanHealBaneOption().OnAdd();
        }
        if (setup.EndsWith("command"))
        {
            // No state is entered by hand on this branch; the command itself has to bring the
            // soldier into Prepare.
            soldier.SetManualCommand(CommandType.Attack, new CommandInfo { target = actors["far"] });
            // The target dies before the first step, so the command has to be dropped and the
            // nearest infector taken instead.
            if (setup == "lost command") actors["far"].TakeDamage(null, 5000, false);
        }
        else Enter(soldier, StateNames.prepare);

        host.Step(Frame);

        Assert.Equal(StateNames.prepare, soldier.GetNowFsmStateName());
        Assert.Same(actors[chosen].transform, MovementOf(soldier).GetFocusTrans());
        Assert.Equal(setup == "command" ? CommandType.Attack : CommandType.None, soldier.GetManualCommand());
    }

    /// <summary>
    /// With a pistol, 12 units is a distance to shoot from, 6 is too near and 20 too far. A wall
    /// makes the pistol look for another angle while the sniper stays without firing, and an oil
    /// drum in the way does not count as a barrier.
    /// </summary>
    [Theory]
    [InlineData("clear", EquipmentType.Pistol, 12f, "stays", true)]
    [InlineData("drum", EquipmentType.Pistol, 12f, "stays", true)]
    [InlineData("wall", EquipmentType.Pistol, 12f, "aside", true)]
    [InlineData("wall", EquipmentType.Sniper, 12f, "stays", false)]
    [InlineData("clear", EquipmentType.Pistol, 6f, "back", true)]
    [InlineData("clear", EquipmentType.Pistol, 20f, "closer", true)]
    public void Prepare_shoots_along_a_clear_line_and_else_steps_aside_back_or_closer(string line, EquipmentType type, float distance, string step, bool attacks)
    {
        var soldier = Create();
        var weapon = Arm(soldier, type);
        Vector3 p = soldier.transform.position;
        var target = Dummy(Ahead(soldier, 0f, distance));
        if (line == "wall") Wall(p, target.transform.position);
        if (line == "drum") OilDrumModel.Build(Ahead(soldier, 0f, distance / 2f)).SetActive(true);
        Enter(soldier, StateNames.prepare);
        // The side step turns the muzzle's place about the target.
        Vector3 from = weapon.shootMarkerTrans!.position - target.transform.position;

        host.Step(Frame);
        var movement = MovementOf(soldier);
        Vector3 to = movement.destination - target.transform.position;
        switch (step)
        {
            case "stays": Assert.True((movement.destination - p).sqrMagnitude < 1E-4f, $"{movement.destination}"); break;
            // Height is removed from the muzzle's offset because only the turn on the ground
            // matters. The angle has no sign, so a step of 15 degrees to either side passes.
            case "aside": Assert.Equal(15f, Vector3.Angle(to, new Vector3(from.x, 0f, from.z)), 2); break;
            case "back":
                // Backing off goes 3 units straight away from the target, here from 6 to 9 units
                // of distance.
                Assert.True((movement.destination - (p - new Vector3(0f, 0f, 3f))).sqrMagnitude < 1E-4f, $"{movement.destination}");
                Assert.Equal((int)TypeUtil.GetBackMovingTypeByEquipment(type), AnimatorOf(soldier).GetInteger(AnimatorParams.moveState));
                break;
            // Coming closer aims at the target's own position rather than at a point within range;
            // the attacks checked below show that the soldier still gets to shoot.
            case "closer": Assert.True(movement.destination == target.transform.position, $"{movement.destination}"); break;
        }
        Run(5f);
        Assert.Equal(attacks, weapon.attacks > 0);
    }

    /// <summary>
    /// Searches come half a second apart. Without a target they fail at 0, 0.5 and 1, so the state
    /// ends at 1. When the one at 0.5 succeeds, the failures are those at 1, 1.5 and 2, so it ends
    /// at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void Three_searches_in_a_row_without_a_target_send_Prepare_back_to_Idle_and_a_found_one_starts_the_count_again(bool foundOnce, float seconds)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Flame);
        var bane = Dummy(Ahead(soldier, 0f, 10f));
        bane.IsFlaming = true;
        Enter(soldier, StateNames.prepare);

        float left = -1f;
        // The value stays at -1 while the soldier is in Prepare, so one that never gives up fails
        // the time check instead of passing by chance.
        for (float t = 0f; t < 3f && left < 0f; t += Frame)
        {
            // A flame thrower wants no target that already burns; one that stops burning for a search is found.
            bane.IsFlaming = !(foundOnce && t > 0.4f && t < 0.6f);
            host.Step(Frame);
            if (soldier.GetNowFsmStateName() != StateNames.prepare) left = t;
        }
        Assert.Equal(StateNames.idle, soldier.GetNowFsmStateName());
        Assert.Equal(seconds, left, 0.05f);
    }

    /// <summary>
    /// The last column is the value of Prepare.activeCount right after entry, before any step;
    /// commanders and medics leave it at 0.
    /// </summary>
    [Theory]
    [InlineData(ActorType.Soldier, false, 1)]
    [InlineData(ActorType.Soldier, true, 0)]
    [InlineData(ActorType.Commander, false, 0)]
    public void Only_ordinary_soldiers_count_as_preparing_and_their_fight_pulls_idle_soldiers_in(ActorType type, bool medic, int counted)
    {
        var fighter = Create(commander: type == ActorType.Commander);
        // Cooling down, it keeps preparing rather than attacking.
        Arm(fighter, EquipmentType.Pistol, medic ? [EquipmentOptionType.Medic] : []).cooldowning = true;
        var idle = Create();
        // This soldier is about 32 units from the dummy, beyond the reach of its own sight, so
        // only the counted fight can draw it in.
        idle.transform.position = fighter.transform.position + new Vector3(30f, 0f, 0f);
        Dummy(Ahead(fighter, 0f, 12f));
        Enter(fighter, StateNames.prepare);

        Assert.Equal(counted, Prepare.activeCount);
        Run(0.3f);
        Assert.Equal(counted > 0 ? StateNames.prepare : StateNames.idle, idle.GetNowFsmStateName());
    }

    /// <summary>
    /// What entry counted has to be undone on exit whatever the soldier carries by then. Judging by
    /// the weapon at exit would leave 1 in the first row, where a counted soldier has become a
    /// medic, and -1 in the second.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_weapon_exchange_that_turns_a_preparing_soldier_into_a_medic_or_back_leaves_the_count_right(bool medicFirst, bool medicAfter)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Knife, medicFirst ? [EquipmentOptionType.Medic] : []);
        Dummy(Ahead(soldier, 0f, 8f));
        Enter(soldier, StateNames.prepare);
        Arm(soldier, EquipmentType.Knife, medicAfter ? [EquipmentOptionType.Medic] : []);
        Enter(soldier, StateNames.idle);
        Assert.Equal(0, Prepare.activeCount);
    }

    [Theory]
    [InlineData("infector in view", StateNames.prepare)]
    [InlineData("infector out of view", StateNames.idle)]
    [InlineData("infector in view, sent home", StateNames.idle)]
    [InlineData("infector in view, sent home, holding", StateNames.prepare)]
    [InlineData("hurt soldier, medic", StateNames.prepare)]
    [InlineData("hurt soldier", StateNames.idle)]
    public void An_idle_soldier_joins_the_fight_it_sees_unless_it_is_sent_home(string setup, string state)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Knife, setup.EndsWith("medic") ? [EquipmentOptionType.Medic] : []);
        Place(soldier, new Vector3(20f, 0f, 10f));
        Enter(soldier, StateNames.idle);
        // The two distances enclose the limit of sight: 24 units is seen, 25.5 is not.
        if (setup.StartsWith("infector")) Dummy(Ahead(soldier, 0f, setup.Contains("out of view") ? 25.5f : 24f));
        else Create().Hp = 10;
        // Being sent home keeps the soldier out of a fight it sees, but a hold command outweighs
        // that and lets it join.
        if (setup.Contains("sent home")) soldier.SetMoveToHome(true);
        if (setup.EndsWith("holding")) soldier.SetManualCommand(CommandType.Hold, CommandInfo.empty);

        Run(0.5f);
        Assert.Equal(state, soldier.GetNowFsmStateName());
    }

    [Fact]
    public void Idle_reloads_an_empty_gun_at_once_on_entry_but_one_emptied_on_the_way_home_only_there()
    {
        var soldier = Create();
        var pistol = Arm(soldier, EquipmentType.Pistol);
        pistol.remainBullets = 0;
        Enter(soldier, StateNames.idle);
        Assert.Equal(StateNames.reload, soldier.GetNowFsmStateName());

        // The gun is filled before Idle is entered again and emptied only afterwards, since entry
        // with an empty gun would reload on the spot and there would be no way home to watch.
        pistol.remainBullets = 8;
        Enter(soldier, StateNames.idle);
        Place(soldier, new Vector3(20f, 0f, -10f));
        Enter(soldier, StateNames.idle);
        pistol.remainBullets = 0;
        float walked = TimeIn(soldier, StateNames.idle, 10f);
        Assert.Equal(StateNames.reload, soldier.GetNowFsmStateName());
        // More than three seconds of walking shows that the empty gun was not reloaded where it
        // was emptied.
        Assert.True(walked > 3f, $"{walked}");
        Assert.True(soldier.IsInArea(AreaType.Home));
    }

    /// <summary>
    /// The half second is the length of the attack animation. Without an animator nothing reports
    /// its end, so the two second limit closes the state, and the attack still counts once. While
    /// cooling down the state is left before a single step.
    /// </summary>
    [Theory]
    [InlineData("ready", 0.5f, 1)]
    [InlineData("cooling down", 0f, 0)]
    [InlineData("no animation", 2f, 1)]
    public void An_attack_returns_to_Prepare_when_its_animation_ends_at_once_when_it_cannot_start_and_after_two_seconds_at_most(string how, float seconds, int attacks)
    {
        var soldier = Create();
        var pistol = Armed(soldier, EquipmentType.Pistol);
        var target = Dummy(Ahead(soldier, 0f, 12f));
        pistol.cooldowning = how == "cooling down";
        if (how == "no animation") AnimatorOf(soldier).enabled = false;
        Enter(soldier, StateNames.attack, target.transform);

        float stayed = TimeIn(soldier, StateNames.attack, 3f);
        Assert.Equal(StateNames.prepare, soldier.GetNowFsmStateName());
        Assert.Equal(seconds, stayed, 0.1f);
        Assert.Equal(attacks, pistol.attacks);
    }

    /// <summary>
    /// The animation ends the reload after 2.667 seconds, and a limit of 4 seconds does so when
    /// none plays. The order and the knife both break in at 1 second, and without a spare the
    /// soldier goes to fetch ammunition at once.
    /// </summary>
    [Theory]
    [InlineData("animation", 2.667f, StateNames.idle, true)]
    [InlineData("no animation", 4f, StateNames.idle, true)]
    [InlineData("move command", 1f, StateNames.moveToDest, false)]
    [InlineData("basic knife", 1f, StateNames.idle, false)]
    [InlineData("no spare", 0f, StateNames.pickupAmmo, false)]
    public void A_reload_turns_a_spare_into_a_full_magazine_when_it_ends_and_one_left_early_keeps_the_empty_one(string how, float seconds, string after, bool refilled)
    {
        var soldier = Create();
        var pistol = Armed(soldier, EquipmentType.Pistol);
        // Finishing a reload by hand uses up the spare, so the state finds none on entry.
        if (how == "no spare") soldier.ReloadDone();
        if (how == "no animation") AnimatorOf(soldier).enabled = false;
        // Read after the spare may have been spent, so that the later comparison covers only the
        // reload under test.
        int spares = soldier.GetRemainMagazines();
        pistol.remainBullets = 0;
        Enter(soldier, StateNames.reload);

        double progress = 0d;
        float stayed = TimeIn(soldier, StateNames.reload, 6f, t =>
        {
            // Progress is sampled between 0.9 and 1 second, which is 0.34 to 0.375 of 2.667 and so
            // within the 0.3 to 0.4 checked at the end.
            if (t > 0.9f && t < 1f) progress = soldier.BehaviourProgress;
            if (t < 1f) return;
            if (how == "move command") soldier.SetManualCommand(CommandType.Move, new CommandInfo { dest = Ahead(soldier, 3f, 0f) });
            if (how == "basic knife") soldier.Equip(soldier.GetBasicEquipment());
        });
        // An end signal that arrives after the state was left must do nothing: a reload broken off
        // stays at 0 bullets, and a finished one does not use up a second spare.
        StateOf<Reload>(soldier).OnReloadEnd();

        Assert.Equal(after, soldier.GetNowFsmStateName());
        Assert.Equal(seconds, stayed, 0.1f);
        Assert.Equal(refilled ? 8 : 0, pistol.remainBullets);
        // Taking up the knife counts the knife's spares instead.
        if (how != "basic knife") Assert.Equal(refilled ? spares - 1 : spares, soldier.GetRemainMagazines());
        Assert.False(soldier.IsReloading());
        Assert.Equal(0d, soldier.BehaviourProgress);
        if (seconds >= 1f && how != "no animation") Assert.InRange(progress, 0.3, 0.4);
    }

    [Fact]
    public void A_move_command_walks_to_the_newest_destination_and_the_soldier_then_keeps_still_for_two_seconds()
    {
        var soldier = Create();
        var dest = Ahead(soldier, 4f, 8f);
        soldier.SetManualCommand(CommandType.Move, new CommandInfo { dest = Ahead(soldier, 8f, 0f) });
        Run(0.5f);
        // The second order comes while the first walk is under way and has to replace its
        // destination without leaving the state.
        soldier.SetManualCommand(CommandType.Move, new CommandInfo { dest = dest });
        var enter = StateOf<MoveToDest>(soldier);
        Assert.Same(enter, MachineOf(soldier).currState);

        float walked = TimeIn(soldier, StateNames.moveToDest, 10f);
        Assert.Equal(StateNames.idle, soldier.GetNowFsmStateName());
        Assert.True(walked > 1f, $"{walked}");
        Assert.True((soldier.transform.position - dest).sqrMagnitude < 0.25f, $"{soldier.transform.position}");
        Assert.Equal(CommandType.None, soldier.GetManualCommand());
        Assert.Equal(2f, soldier.GetRemainWaitTime(), 0.05f);
        var arrived = soldier.transform.position;
        // Stops just short of the two seconds of waiting, during which the soldier may not wander
        // off.
        Run(1.9f);
        Assert.True((soldier.transform.position - arrived).sqrMagnitude < 1E-4f, $"{soldier.transform.position}");
    }

    [Theory]
    [InlineData("hold", 0.2f)]
    [InlineData("blocked", 3f)]
    public void A_move_ends_at_a_hold_at_once_and_counts_a_soldier_held_up_near_its_goal_as_arrived(string how, float within)
    {
        var soldier = Create();
        var dest = Ahead(soldier, 0f, 6f);
        if (how == "blocked")
        {
            // The crate covers 1.5 units on each side of the destination, so the soldier can never
            // stand on it. The move must still end within 3 seconds, more than 1 unit away from
            // the goal.
            var crate = new GameObject("Crate").AddComponent<NavObstacle>();
            crate.transform.position = dest;
            crate.size = new Vector3(3f, 1f, 3f);
        }
        soldier.SetManualCommand(CommandType.Move, new CommandInfo { dest = dest });
        Run(0.5f);
        if (how == "hold") soldier.SetManualCommand(CommandType.Hold, CommandInfo.empty);

        float moved = TimeIn(soldier, StateNames.moveToDest, 10f);
        Assert.Equal(StateNames.idle, soldier.GetNowFsmStateName());
        Assert.True(moved < within, $"{moved}");
        if (how == "blocked") Assert.True((soldier.transform.position - dest).sqrMagnitude > 1f, $"{soldier.transform.position}");
        else Assert.Equal(CommandType.Hold, soldier.GetManualCommand());
    }

    /// <summary>
    /// The number is the supply's place along x: 0 means no supply, 4 is nearer than the warehouse,
    /// and -20 is farther, so that box has to stay on the ground.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(4f, true)]
    [InlineData(-20f, false)]
    public void An_empty_gun_without_spares_fetches_ammunition_from_a_nearer_supply_or_the_warehouse_and_reloads(float supplyAt, bool fromSupply)
    {
        var soldier = Create();
        var pistol = Armed(soldier, EquipmentType.Pistol);
        var supply = supplyAt != 0f ? Lay(ThrowObjectType.AmmoBox, Ahead(soldier, supplyAt, 0f)) : null;
        // Rockets lie nearer than either source of pistol ammunition, and must be left alone
        // because they are the wrong kind.
        var rockets = Lay(ThrowObjectType.RocketProjectile, Ahead(soldier, 2f, 0f));
        Run(0.1f);
        // Both the spare and the loaded bullets have to go; with a spare left, Reload would load
        // it instead of changing to the pickup.
        soldier.ReloadDone();
        pistol.remainBullets = 0;
        Enter(soldier, StateNames.reload);
        Assert.Equal(StateNames.pickupAmmo, soldier.GetNowFsmStateName());

        double progress = 0d;
        bool loaded = false;
        for (float t = 0f; t < 20f && !loaded; t += Frame)
        {
            host.Step(Frame);
            // The highest value is kept because the progress does not outlast the pickup, and it
            // is read only while picking up so that the reload that follows cannot raise it.
            if (soldier.IsPickuping()) progress = Math.Max(progress, soldier.BehaviourProgress);
            loaded = soldier.GetNowFsmStateName() == StateNames.idle;
        }
        Assert.True(loaded);
        Assert.Equal(8, pistol.remainBullets);
        Assert.Equal(1, soldier.GetRemainMagazines());
        Assert.InRange(progress, 0.9, 1.0);
        Assert.True(fromSupply ? !supply!.Exists() : (soldier.transform.position - ammoStorage).sqrMagnitude < 2f, $"{soldier.transform.position}");
        if (supply != null && !fromSupply) Assert.Contains(supply, WorldRegistry.Inst.GetThrowObjects());
        Assert.Contains(rockets, WorldRegistry.Inst.GetThrowObjects());
    }

    /// <summary>
    /// The hold would keep an ordinary soldier from walking to the ammunition, so it is given up,
    /// and in the knife row it goes as well even though nothing is fetched. The commander keeps its
    /// hold and fetches all the same.
    /// </summary>
    [Theory]
    [InlineData(false, EquipmentType.Pistol, CommandType.None, StateNames.pickupAmmo)]
    [InlineData(true, EquipmentType.Pistol, CommandType.Hold, StateNames.pickupAmmo)]
    [InlineData(false, EquipmentType.Knife, CommandType.None, StateNames.idle)]
    public void Fetching_ammunition_drops_a_soldiers_hold_but_not_the_commanders_and_a_knife_needs_none(bool commander, EquipmentType type, CommandType command, string state)
    {
        var soldier = Create(commander: commander);
        if (type != EquipmentType.Knife) Armed(soldier, type);
        soldier.SetManualCommand(CommandType.Hold, CommandInfo.empty);
        Enter(soldier, StateNames.pickupAmmo);
        host.Step(Frame);
        Assert.Equal(command, soldier.GetManualCommand());
        Assert.Equal(state, soldier.GetNowFsmStateName());
    }

    /// <summary>
    /// The heal takes 2.5 seconds with its animation and 3 without. A time of 0 means that no heal
    /// may begin: 6 units is out of reach for a medic that holds its position, unless it can heal
    /// remotely.
    /// </summary>
    [Theory]
    [InlineData("beside", 1f, 2.5f, 33)]
    [InlineData("beside, no animation", 1f, 3f, 33)]
    [InlineData("beside, patient ordered away", 1f, 1f, 0)]
    [InlineData("far, holding", 6f, 0f, 0)]
    [InlineData("far, holding, remote heal", 6f, 2.5f, 33)]
    public void A_medic_heals_a_hurt_soldier_in_reach_holding_both_until_the_heal_ends_and_a_patient_ordered_away_ends_it_unhealed(
        string setup, float distance, float seconds, int healed)
    {
        var medic = Create();
        Armed(medic, EquipmentType.Knife, setup.EndsWith("remote heal") ? [EquipmentOptionType.Medic, EquipmentOptionType.RemoteHeal] : [EquipmentOptionType.Medic]);
        var patient = Create();
        Place(patient, Ahead(medic, distance, 0f));
        patient.SetManualCommand(CommandType.Hold, CommandInfo.empty);
        if (setup.Contains("holding")) medic.SetManualCommand(CommandType.Hold, CommandInfo.empty);
        if (setup.Contains("no animation")) AnimatorOf(medic).enabled = false;
        // The wound comes last, so that the medic cannot react before holds, places and animator
        // are set.
        patient.Hp = 50;

        bool healing = RunUntil(medic, StateNames.heal, 1.5f);
        Assert.Equal(seconds > 0f, healing);
        if (!healing) return;
        // One hold is the patient's own command and the other comes from the heal.
        Assert.Equal(2, MovementOf(patient).GetHoldStackCount());
        float stayed = TimeIn(medic, StateNames.heal, 5f, t =>
        {
            // The order is repeated each frame from 1 second on, but the first one already ends
            // the heal, so the time stays at 1 and no health is gained.
            if (t >= 1f && setup.EndsWith("ordered away")) patient.SetManualCommand(CommandType.Move, new CommandInfo { dest = Ahead(patient, 3f, 0f) });
        });

        Assert.Equal(StateNames.idle, medic.GetNowFsmStateName());
        Assert.Equal(seconds, stayed, 0.1f);
        Assert.Equal(50 + healed, patient.Hp);
        // Only the heal's holds may be released. A hold the medic was ordered to keep remains, and
        // so does the patient's, unless the move order has replaced it.
        Assert.Equal(setup.Contains("holding") ? 1 : 0, MovementOf(medic).GetHoldStackCount());
        Assert.Equal(setup.EndsWith("ordered away") ? 0 : 1, MovementOf(patient).GetHoldStackCount());
    }

    [Theory]
    [InlineData("storage", EquipmentType.Pistol, false)]
    [InlineData("soldier", EquipmentType.Pistol, false)]
    [InlineData("soldier", EquipmentType.Knife, false)]
    [InlineData("storage", EquipmentType.Knife, true)]
    public void An_exchange_fetches_the_commanded_weapon_from_the_warehouse_or_its_carrier_who_takes_the_old_one(string from, EquipmentType held, bool commander)
    {
        // Capturing has to begin before the exchange, because the analytics line is checked at the
        // end.
        using var log = Log.Capture();
        var soldier = Create(commander: commander);
        var old = held == EquipmentType.Knife ? soldier.GetHadEquipment()! : Armed(soldier, held);
        var rifle = Weapon(EquipmentType.RifleSingle);
        var carrier = from == "soldier" ? Create() : null;
        if (carrier != null)
        {
            carrier.Equip(rifle);
            Place(carrier, Ahead(soldier, 6f, 4f));
            // The hold keeps the carrier in place, so that the soldier has a fixed point to walk
            // to.
            carrier.SetManualCommand(CommandType.Hold, CommandInfo.empty);
        }
        soldier.SetManualCommand(CommandType.ChangeEquipment, new CommandInfo { targetEquipment = rifle });
        // The wanted weapon is locked as soon as the command is given, before any walking, and
        // both weapons have to be free again at the end.
        Assert.True(rifle.IsLock());

        float took = TimeIn(soldier, StateNames.changeEquipment, 15f);

        Assert.Equal(StateNames.idle, soldier.GetNowFsmStateName());
        Assert.Same(rifle, soldier.GetHadEquipment());
        Assert.False(rifle.IsLock() || ((TestEquipment)old).IsLock());
        Assert.Equal(CommandType.None, soldier.GetManualCommand());
        // The commander gets the weapon almost at once without walking. Others have to end within
        // 1.2 units of the warehouse or the carrier, 1.44 being that distance squared.
        if (commander) Assert.True(took < 0.1f, $"{took}");
        else if (carrier == null) Assert.True((soldier.transform.position - equipmentStorage).sqrMagnitude < 1.44f, $"{soldier.transform.position}");
        else Assert.True((soldier.transform.position - carrier.transform.position).sqrMagnitude < 1.44f);
        // A knife is not handed over: the carrier then falls back on its own basic weapon, while a
        // pistol changes hands.
        if (carrier != null) Assert.Same(held == EquipmentType.Knife ? carrier.GetBasicEquipment() : old, carrier.GetHadEquipment());
        // Only a weapon drawn from the warehouse is reported; one taken over from another soldier
        // is not.
        Assert.Equal(carrier == null, log.Contains(LogLevel.Info, "analytics {\"event\":\"equip_equip\",\"type\":\"RifleSingle\"}"));
    }

    [Fact]
    public void A_worn_out_weapon_repaired_on_the_way_back_is_kept()
    {
        var soldier = Create();
        var pistol = Armed(soldier, EquipmentType.Pistol);
        // No command is given: the spent durability alone sends the soldier off to return the
        // weapon.
        pistol.durability = 0f;
        Assert.True(RunUntil(soldier, StateNames.changeEquipment, 1.5f));
        Assert.True(soldier.IsReturningEquipment());
        Run(0.5f);
        // The repair happens while the soldier is still on its way, and the next frame has to
        // notice it, call off the return and unlock the pistol.
        pistol.durability = 50f;
        host.Step(Frame);
        Assert.Equal(StateNames.idle, soldier.GetNowFsmStateName());
        Assert.Same(pistol, soldier.GetHadEquipment());
        Assert.False(soldier.IsReturningEquipment() || pistol.IsLock());
    }

    [Fact]
    public void A_move_ordered_during_an_exchange_is_carried_out_and_both_weapons_are_free_again()
    {
        var soldier = Create();
        var pistol = Armed(soldier, EquipmentType.Pistol);
        var rifle = Weapon(EquipmentType.RifleSingle);
        soldier.SetManualCommand(CommandType.ChangeEquipment, new CommandInfo { targetEquipment = rifle });
        Run(0.5f);
        var dest = Ahead(soldier, 3f, 3f);
        soldier.SetManualCommand(CommandType.Move, new CommandInfo { dest = dest });

        // Checked without a step in between, so the move order itself must leave the exchange and
        // release both locks. The pistol is still in hand because the rifle was never reached.
        Assert.Equal(StateNames.moveToDest, soldier.GetNowFsmStateName());
        Assert.Equal(CommandType.Move, soldier.GetManualCommand());
        Assert.False(pistol.IsLock() || rifle.IsLock());
        Assert.True(RunUntil(soldier, StateNames.idle, 5f));
        Assert.True((soldier.transform.position - dest).sqrMagnitude < 0.25f, $"{soldier.transform.position}");
        Assert.Same(pistol, soldier.GetHadEquipment());
    }

    [Fact]
    public void A_body_lies_four_seconds_then_leaves_the_registry_and_the_pool_its_weapon_taken_off_as_not_removed()
    {
        var soldier = Create();
        var pistol = Armed(soldier, EquipmentType.Pistol);
        // The option records the calls it gets, with the unequip call switched on, so the test can
        // see how the weapon was taken off.
        var watch = new TestOption(EquipmentOptionType.Penetration) { enableUnequiped = true };
        pistol.AddOption(watch);
        soldier.ForcedDead();
        Assert.Equal(StateNames.death, soldier.GetNowFsmStateName());

        Run(4f);
        Assert.Contains(soldier, WorldRegistry.Inst.GetSoldiers());
        Assert.True(soldier.Exists());
        // One frame past the four seconds is enough for the body to go, which pins the limit from
        // both sides.
        host.Step(Frame);
        Assert.DoesNotContain(soldier, WorldRegistry.Inst.GetSoldiers());
        Assert.False(soldier.Exists());
        Assert.Equal("Unequiped False", watch.calls.Last());
        Assert.Null(pistol.GetOwner());
    }

    [Theory]
    [InlineData("soldier aiming", 1.8f)]
    [InlineData("soldier", 1.8f)]
    [InlineData("commander", 4.5f)]
    public void A_medic_without_orders_keeps_behind_the_soldier_it_covers_or_beside_it(string covered, float distance)
    {
        var medic = Create();
        Armed(medic, EquipmentType.Knife, covered == "commander" ? [EquipmentOptionType.Medic, EquipmentOptionType.RemoteHeal] : [EquipmentOptionType.Medic]);
        var soldier = Create(commander: covered == "commander");
        var bane = Dummy(Ahead(soldier, 3f, 10f));
        if (covered == "soldier aiming") MovementOf(soldier).FocusTo(bane.transform);
        // The manager is updated by hand instead of stepping the host, so the cover gets assigned
        // while both soldiers stay where they are. The check below makes sure it chose this
        // soldier.
        for (int i = 0; i < 40; i++) MedicCoverManager.Inst.Update();
        Assert.Equal(soldier.Id, MedicCoverManager.Inst.GetCoverAttackSoldierId(medic.Id));
        Enter(medic, StateNames.prepare);
        Vector3 c = soldier.transform.position;

        host.Step(Frame);
        Vector3 offset = MovementOf(medic).destination - c;
        // Behind means on the line from the infector through the soldier and 1.8 beyond. With the
        // infector at (3, 10) from the soldier, the medic's offset is about (-0.52, -1.72).
        // Without aiming there is no such line, and a place straight to the left or right is
        // expected.
        if (covered == "soldier aiming") Assert.True((offset - (c - bane.transform.position).normalized * distance).sqrMagnitude < 1E-4f, $"{offset}");
        else Assert.True(MathF.Abs(MathF.Abs(offset.x) - distance) < 1E-3f && MathF.Abs(offset.z) < 1E-3f, $"{offset}");
        Assert.Null(MovementOf(medic).GetFocusTrans());
    }
}
