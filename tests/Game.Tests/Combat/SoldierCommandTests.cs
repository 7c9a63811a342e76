/*
 * Drives soldiers through the player's commands and through the actions these lead to: attack,
 * reload, pickup, heal, throw and change of stance. Say stores a command, which moves the
 * soldier's state machine. The states only record their entries here, so a test that needs the
 * action itself hooks onEnter or calls the Start and Done methods in that order. Results are read
 * from the soldier, its test weapon or throw object, the hold count of its movement, and the
 * notices of the display. Set options, infector options and GameData are shared by the whole
 * battle and are set before the action they influence.
 */
using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes.Options;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Visuals;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class SoldierCommandTests : SoldierBattle
{
    /// <summary>The colour of the ring under the actor, or none.</summary>
    static string? Ring(Actor actor)
    {
        var circle = actor.GetComponentInChildren<SelectionCircle>();
        if (circle == null) return null;
        // Includes inactive children, so the colour is found even when the projector is switched
        // off.
        var shown = circle.GetComponentInChildren<Projector>(includeInactive: true)!.material;
        // A material that is none of the four gives "?", which fails a comparison instead of
        // passing for no ring.
        return shown == circle.gray ? "Gray" : shown == circle.green ? "Green" : shown == circle.red ? "Red" : shown == circle.yellow ? "Yellow" : "?";
    }

    /// <summary>
    /// Sends a command as the player would. The grenade is filled in for all commands, but the
    /// tests look at it only for a throw.
    /// </summary>
    static void Say(Soldier soldier, CommandType command, Actor? target = null, Vector3 dest = default) =>
        soldier.SetManualCommand(command, new CommandInfo { target = target, dest = dest, throwObjectType = ThrowObjectType.Grenade });

    /// <summary>
    /// The ring column is the colour expected under the target; null means that the command marks
    /// none.
    /// </summary>
    [Theory]
    [InlineData(CommandType.Move, StateNames.moveToDest, null)]
    [InlineData(CommandType.Attack, StateNames.prepare, "Red")]
    [InlineData(CommandType.Heal, StateNames.prepare, "Green")]
    [InlineData(CommandType.Throw, StateNames.throwG, null)]
    [InlineData(CommandType.ChangeEquipment, StateNames.changeEquipment, null)]
    [InlineData(CommandType.Hold, StateNames.idle, null)]
    public void Each_command_leads_the_machine_into_its_state_once_and_marks_its_target(CommandType command, string state, string? ring)
    {
        var soldier = Create();
        // The medic option is needed for the heal row, as a soldier without it has the command
        // refused.
        Arm(soldier, EquipmentType.Knife, EquipmentOptionType.Medic);
        Actor target = command == CommandType.Heal ? Create() : Infector(new Vector3(4f, 0f, 0f));
        object? param = null;
        // Keeps the parameter the state was entered with, to check below that a throw passes on
        // its kind of object.
        StateOf(soldier, state).onEnter = s => param = s.param;

        Say(soldier, command, command is CommandType.Attack or CommandType.Heal ? target : null);
        // The same command again must not enter the state a second time, hence the single entry
        // expected below.
        Say(soldier, command, command is CommandType.Attack or CommandType.Heal ? target : null);

        Assert.Equal(state, soldier.GetNowFsmStateName());
        Assert.Equal(1, StateOf(soldier, state).entries);
        Assert.Equal(command, soldier.GetManualCommand());
        Assert.Equal(ring, Ring(target));
        if (command == CommandType.Throw) Assert.Equal(ThrowObjectType.Grenade, param);
    }

    [Fact]
    public void A_move_command_walks_the_soldier_to_its_destination_and_a_second_one_moves_only_the_pulse()
    {
        var soldier = Create();
        // The state does not walk by itself here, so the hook starts the movement when it is
        // entered.
        StateOf(soldier, StateNames.moveToDest).onEnter = _ => MovementOf(soldier).MoveTo(soldier.GetMoveCommandDest(), MoveType.Run);
        var dest = new Vector3(6f, 0f, 4f);

        Say(soldier, CommandType.Move, dest: new Vector3(-6f, 0f, 4f));
        Say(soldier, CommandType.Move, dest: dest);
        // The second command does not enter the state again and the hook stays silent, so the test
        // passes the new destination on itself.
        MovementOf(soldier).MoveTo(soldier.GetMoveCommandDest(), MoveType.Run);
        host.Run(600, Frame);

        Assert.Equal(1, StateOf(soldier, StateNames.moveToDest).entries);
        Assert.True(Vector3.Distance(dest, soldier.transform.position) < 0.2f, $"{soldier.transform.position}");
        // The pulse must lie at the second destination, moved there from the first.
        Assert.True(Vector3.Distance(dest, GameObject.Find("SelectionPulse")!.transform.position) < 1E-3f);
    }

    /// <summary>
    /// Holds count up and down: the first Hold adds one, and a second Hold takes it away again,
    /// though Hold remains the stored command.
    /// </summary>
    [Theory]
    [InlineData("Hold", 1, "Yellow", CommandType.Hold)]
    [InlineData("Hold Hold", 0, null, CommandType.Hold)]
    [InlineData("Hold Move", 0, null, CommandType.Move)]
    public void A_hold_is_released_by_the_next_command_and_a_second_hold_releases_the_first(string commands, int holds, string? ring, CommandType last)
    {
        var soldier = Create();
        foreach (string c in commands.Split(' ')) Say(soldier, Enum.Parse<CommandType>(c));
        Assert.Equal(holds, MovementOf(soldier).GetHoldStackCount());
        Assert.Equal(ring, Ring(soldier));
        Assert.Equal(last, soldier.GetManualCommand());
    }

    [Fact]
    public void No_command_of_the_player_releases_the_commander_from_the_hold_of_the_stage()
    {
        var commander = Create(commander: true);
        var movement = MovementOf(commander);
        // The stage's hold is taken in the name of the director, so releasing the player's own
        // hold must leave it in place.
        movement.HoldPosition(true, director);
        foreach (var c in new[] { CommandType.Hold, CommandType.Hold, CommandType.Move, CommandType.None })
        {
            Say(commander, c);
            // At least one and not exactly one, because a Hold of the player may lie on top of the
            // stage's.
            Assert.True(movement.GetHoldStackCount() >= 1, $"released after {c}");
        }
        // Still held, so a move asked for directly is not taken up either.
        movement.MoveTo(new Vector3(5f, 0f, 0f), MoveType.Run);
        Assert.False(movement.destination == new Vector3(5f, 0f, 0f));
    }

    /// <summary>
    /// A null notice means that the command is dropped without a word to the player, as for the
    /// dead.
    /// </summary>
    [Theory]
    [InlineData("no medic", "Only can heal to soldier by medic.")]
    [InlineData("heal banned", "Can not heal to soldier due to ability of infectors temporarily.")]
    [InlineData("dead soldier", null)]
    [InlineData("dead target", null)]
    public void Commands_that_cannot_be_carried_out_store_nothing(string why, string? notice)
    {
        // The notices are compared as English text, so the language is fixed first.
        CurrentLanguage.type = LanguageType.Eng;
        var soldier = Create();
        var patient = Create();
        // The other rows get a medic, so that each fails for its own reason and not for the
        // missing option.
        if (why != "no medic") Arm(soldier, EquipmentType.Knife, EquipmentOptionType.Medic);
        if (why == "heal banned") new BanHealBaneOption().OnAdd();
        if (why == "dead soldier") soldier.ForcedDead();
        if (why == "dead target") patient.ForcedDead();

        Say(soldier, CommandType.Heal, patient);

        Assert.Equal(CommandType.None, soldier.GetManualCommand());
        Assert.Null(soldier.GetCommandTarget());
        Assert.Equal(notice == null ? [] : [(notice, false)], display.notices);
    }

    [Theory]
    [InlineData(EquipmentType.Knife, "", true)]
    [InlineData(EquipmentType.Pistol, "cooldown", false)]
    [InlineData(EquipmentType.Pistol, "empty", false)]
    [InlineData(EquipmentType.Knife, "worn out", false)]
    [InlineData(EquipmentType.Pistol, "", true)]
    public void A_soldier_can_attack_with_a_weapon_out_of_its_cooldown_loaded_and_not_worn_out(EquipmentType type, string state, bool attackable)
    {
        var soldier = Create();
        var weapon = Arm(soldier, type);
        weapon.cooldowning = state == "cooldown";
        if (state == "empty") weapon.remainBullets = 0;
        if (state == "worn out") weapon.durability = 0f;
        Assert.Equal(attackable, soldier.IsAttackable());
        // Attack has to agree with IsAttackable, and a refused attack must not reach the weapon:
        // its counter stays at 0.
        Assert.Equal(attackable, soldier.Attack(Infector(new Vector3(2f, 0f, 0f))));
        Assert.Equal(attackable ? 1 : 0, weapon.attacks);
    }

    /// <summary>
    /// The last column is the number of strikes in one attack: a burst gives three, the others one.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.RifleSingle, "Shoot", 1)]
    [InlineData(EquipmentType.Smg, "ShootBurst", 3)]
    [InlineData(EquipmentType.Shotgun, "Shotgun", 1)]
    [InlineData(EquipmentType.Flame, "Flame", 1)]
    public void An_attack_plays_its_kind_of_fire_strikes_at_the_animation_moments_and_ends_back_in_the_pose(EquipmentType type, string clip, int strikes)
    {
        var soldier = Create();
        var weapon = Arm(soldier, type);
        var target = Infector(new Vector3(2f, 0f, 0f));
        int ended = 0;
        AnimateOf(soldier).SetAttackSpeed(2f);
        host.Step(Frame);

        Assert.True(soldier.Attack(target));
        // Set after the attack has begun, so it counts the end of the attack when the pose comes
        // back.
        AnimateOf(soldier).SetStanceChangedCallbackForOnce(() => ended++);
        host.Step(Frame);
        Assert.Equal(clip, AnimatorOf(soldier).currentState!.name);
        Assert.Equal(2f, AnimatorOf(soldier).speed);
        // One frame in, the clip plays but its strike moment has not come: starting an attack does
        // no damage by itself.
        Assert.Empty(weapon.strikes);

        host.Run(60, Frame);
        Assert.Equal(Enumerable.Repeat<Actor>(target, strikes), weapon.strikes);
        Assert.Equal(1, ended);
        Assert.Equal("Stand", AnimatorOf(soldier).currentState!.name);

        // A target without health is refused, whatever the state of the weapon.
        target.Hp = 0;
        Assert.False(soldier.Attack(target));
    }

    [Fact]
    public void Spares_turn_into_magazines_one_per_reload_and_only_the_commander_never_runs_out()
    {
        var soldier = Create();
        var pistol = Arm(soldier, EquipmentType.Pistol);
        Assert.Equal(1, soldier.GetRemainMagazines());
        pistol.remainBullets = 0;

        Assert.True(soldier.ReloadStart());
        Assert.True(soldier.IsReloading());
        // Finishing the reload turns the one spare into 8 bullets. With no spare left, the next
        // start is refused.
        soldier.ReloadDone();
        Assert.False(soldier.IsReloading());
        Assert.Equal(0, soldier.GetRemainMagazines());
        Assert.Equal(8, pistol.remainBullets);
        Assert.False(soldier.ReloadStart());

        var commander = Create(commander: true);
        Arm(commander, EquipmentType.Pistol);
        // Uses up the commander's spare without a start. The start that follows succeeds all the
        // same and brings the spares up to 2.
        commander.ReloadDone();
        Assert.Equal(0, commander.GetRemainMagazines());
        Assert.True(commander.ReloadStart());
        Assert.Equal(2, commander.GetRemainMagazines());

        Arm(soldier, EquipmentType.Knife);
        Assert.False(soldier.ReloadStart());
    }

    /// <summary>
    /// The bonuses are added, not multiplied: 1 + 0.5 - 0.5 = 1 for the machine gun with both,
    /// where a product would give 0.75. The pistol does not share the machine gun's option and
    /// drops to 0.5.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Pistol, false, false, 1f)]
    [InlineData(EquipmentType.Mg, true, false, 1.5f)]
    [InlineData(EquipmentType.Mg, true, true, 1f)]
    [InlineData(EquipmentType.Pistol, true, true, 0.5f)]
    public void A_reload_plays_faster_with_the_machine_guns_option_and_slower_under_the_infectors(
        EquipmentType type, bool setOption, bool baneOption, float speed)
    {
        if (setOption) SetOptionManager.Inst.activeSetOptions[EquipmentType.Mg].Add(SetOptionType.L_ReloadSpeedUp50);
        if (baneOption) new ReloadTimeUpBaneOption().OnAdd();
        var soldier = Create();
        Arm(soldier, type);
        Assert.True(soldier.ReloadStart());
        Assert.Equal(speed, AnimatorOf(soldier).speed, 5);
    }

    [Fact]
    public void Dropping_all_ammunition_ends_a_reload_and_leaves_the_knife_alone()
    {
        var soldier = Create();
        var rifle = Arm(soldier, EquipmentType.RifleSingle);
        // Makes entering the state begin a real reload, so that dropping the ammunition has one to
        // end.
        StateOf(soldier, StateNames.reload).onEnter = _ => soldier.ReloadStart();
        MachineOf(soldier).Event(StateNames.reload);

        soldier.DropAllAmmo();

        Assert.Equal(StateNames.idle, soldier.GetNowFsmStateName());
        Assert.Equal(0, soldier.GetRemainMagazines());
        Assert.True(rifle.IsBulletsEmpty());

        Arm(soldier, EquipmentType.Knife);
        soldier.DropAllAmmo();
        // -1 stands for a weapon without magazines, and dropping ammunition must not turn it into
        // 0.
        Assert.Equal(-1, soldier.GetRemainMagazines());
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, false, 2)]
    [InlineData(false, true, 0)]
    public void A_pickup_fills_the_spares_unless_the_supply_went_meanwhile(bool fromStorage, bool usedMeanwhile, int spares)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Pistol);
        // Spends the spare the pistol came with, so the count starts at 0 and the 2 below come
        // from the pickup.
        soldier.ReloadDone();
        var supply = ThrowObjectFactory.Create(ThrowObjectType.AmmoBox, true) as TestThrowObject;
        supply!.isThrown = true;

        Assert.True(soldier.PickupStart(fromStorage ? null : supply, fromStorage));
        Assert.True(soldier.IsPickuping());
        // A supply on the ground is marked while someone fetches it; a pickup from storage leaves
        // it unmarked.
        Assert.Equal(!fromStorage, supply.isPickuping);
        // The supply is used up while the soldier is busy with it. The pickup still ends, but
        // gives no spares.
        if (usedMeanwhile) supply.used = true;
        soldier.PickupDone();

        Assert.False(soldier.IsPickuping());
        Assert.Equal(spares, soldier.GetRemainMagazines());
        Assert.Equal(!fromStorage, supply.used);
        // A used supply cannot be picked up again. In the storage row this supply was left
        // untouched, so the start succeeds.
        Assert.Equal(fromStorage, soldier.PickupStart(supply, false));
    }

    /// <summary>
    /// With 30 percent more, 57.75 becomes 75.08 and is rounded to 75. With the range heal the
    /// patient gets nothing directly; the wave is given the 58 instead.
    /// </summary>
    [Theory]
    // Weapon level 3 and enchant level 1: a third of the health of level 4, 175 × 0.33 = 57.75.
    [InlineData(false, false, false, 58)]
    [InlineData(true, false, false, 75)]
    [InlineData(false, true, false, 0)]
    [InlineData(false, false, true, 58)]
    public void A_heal_holds_healer_and_patient_and_gives_a_third_of_the_weapons_level_health(
        bool valueUp, bool rangeHeal, bool infectorsHeal, int healed)
    {
        if (valueUp) SetOptionManager.Inst.activeSetOptions[EquipmentType.Knife].Add(SetOptionType.L_HealValueUp30);
        if (infectorsHeal) new HpUpWhenSoldierHealBaneOption().OnAdd();
        var medic = Create();
        var knife = Arm(medic, EquipmentType.Knife, EquipmentOptionType.Medic);
        // Records the calls it receives, so the amount handed to the wave can be checked without
        // playing one.
        var wave = new TestOption(EquipmentOptionType.RangeHeal) { enableRangeHeal = true };
        if (rangeHeal) knife.AddOption(wave);
        knife.Level = 3;
        knife.info = new StoredEquipmentInfo { enchantLevel = 1 };
        var patient = Create(level: 10);
        patient.Hp = 100;
        var bane = Infector(new Vector3(8f, 0f, 8f));
        bane.Hp = 500;

        Assert.True(medic.HealStart(patient));
        // Both stand still for the heal. HealDone has to release both, or they would stay held.
        Assert.Equal(1, MovementOf(medic).GetHoldStackCount());
        Assert.Equal(1, MovementOf(patient).GetHoldStackCount());
        medic.HealDone(patient);

        Assert.Equal(0, MovementOf(medic).GetHoldStackCount());
        Assert.Equal(0, MovementOf(patient).GetHoldStackCount());
        Assert.Equal(100 + healed, patient.Hp);
        Assert.Equal(rangeHeal ? new[] { "RangeHeal SoldierBritish 58" } : [], wave.calls);
        // The infectors' option gives this one 100 health when a soldier is healed.
        Assert.Equal(infectorsHeal ? 600 : 500, bane.Hp);
    }

    [Fact]
    public void No_heal_starts_on_a_patient_that_moves_by_command_or_fetches_ammunition()
    {
        var medic = Create();
        Arm(medic, EquipmentType.Knife, EquipmentOptionType.Medic);
        var patient = Create();
        Say(patient, CommandType.Move, dest: new Vector3(3f, 0f, 3f));
        // Refused because the patient is moving by command; the None that follows clears that
        // command.
        Assert.False(medic.HealStart(patient));
        Say(patient, CommandType.None);
        // Now the state alone blocks the heal, with no command stored. Back in idle the same heal
        // starts.
        MachineOf(patient).Event(StateNames.pickupAmmo);
        Assert.False(medic.HealStart(patient));
        MachineOf(patient).Event(StateNames.idle);
        Assert.True(medic.HealStart(patient));
    }

    /// <summary>The commander with a throw of the kind under way, as the throw state starts it.</summary>
    Soldier Thrower(ThrowObjectType type)
    {
        var commander = Create(commander: true);
        commander.IsThrowable = true;
        // Has to be hooked before the command is given, because the command enters the state at
        // once and the hook starts the throw with the kind passed as parameter.
        StateOf(commander, StateNames.throwG).onEnter = s => commander.ThrowStart((ThrowObjectType)s.param!);
        commander.SetManualCommand(CommandType.Throw, new CommandInfo { throwObjectType = type, isThrowCameraActionOn = true });
        return commander;
    }

    [Fact]
    public void A_throw_holds_while_aiming_then_leaves_the_hand_at_its_moment_with_the_aimed_power()
    {
        var commander = Thrower(ThrowObjectType.AmmoBox);
        // Turned by 90 degrees, so the direction checked below proves that the throw follows the
        // way the commander faces.
        commander.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        // While aiming, the object is a child of the hand; once thrown it has no parent.
        var held = (TestThrowObject)commander.throwHandContainer!.GetChild(0).gameObject.GetComponent<TestThrowObject>()!;
        Assert.Contains(held, WorldRegistry.Inst.GetThrowObjects());
        Assert.NotNull(GameObject.Find("SelectionCircle"));
        commander.AddExp(100);

        // Two seconds without a release: the motion waits before its throw moment until ThrowDone
        // lets it go on.
        host.Run(120, Frame);
        Assert.False(held.isThrown);
        Assert.InRange(AnimateOf(commander).GetNowAniProgress(), 0.2, 0.25);

        // The distance asked for is cut to 8 units, and the power of 1600 belongs to this limited
        // distance.
        commander.SetThrowDistance(20f);
        Assert.Equal(8f, commander.GetThrowDistance());
        commander.ThrowDone();
        host.Run(60, Frame);

        Assert.True(held.isThrown);
        Assert.Null(held.transform.parent);
        Assert.Equal(1600f, held.power);
        // The marker's direction, turned by the commander's own rotation, compared with a small
        // tolerance for rounding.
        Assert.True(Vector3.Distance(Quaternion.Euler(0f, 90f, 0f) * Markers.up15Direction, held.direction) < 1E-4f);
        Assert.Same(held, CameraManager.Inst.FollowedObject);
        Assert.Equal(CommandType.None, commander.GetManualCommand());
        Assert.Equal(2, commander.Level);
        Assert.Equal(1, display.throwButtonsHidden);
    }

    [Fact]
    public void A_cancelled_throw_runs_back_without_its_moment_and_takes_the_object_away()
    {
        var commander = Thrower(ThrowObjectType.AmmoBox);
        var held = (TestThrowObject)commander.throwHandContainer!.GetChild(0).gameObject.GetComponent<TestThrowObject>()!;
        // Cancelled early in the motion, before the throw moment, so running back must not release
        // the object.
        host.Run(10, Frame);

        commander.ThrowCancel(false);
        host.Run(120, Frame);

        Assert.False(held.isThrown);
        Assert.False(held.Exists());
        Assert.False(commander.IsExistThrowObjectOnHand());
        // The box was listed from the moment it was in the hand, so a cancelled throw has to take
        // it off the list again.
        Assert.DoesNotContain(held, WorldRegistry.Inst.GetThrowObjects());
        Assert.Equal(CommandType.None, commander.GetManualCommand());
        Assert.Null(GameObject.Find("SelectionCircle"));
    }

    [Fact]
    public void Three_grenades_a_stage_are_all_and_a_stage_clear_allows_three_more()
    {
        CurrentLanguage.type = LanguageType.Eng;
        GameData.Inst.Grenade = 10;
        var commander = Create(commander: true);
        commander.IsThrowable = true;
        // Runs one whole throw and tells whether the grenade left the hand. The start succeeds
        // even for the one over the limit, so a refusal shows only in isThrown.
        bool Throw()
        {
            Assert.True(commander.ThrowStart(ThrowObjectType.Grenade));
            var grenade = commander.throwHandContainer!.GetChild(0).gameObject.GetComponent<TestThrowObject>()!;
            // Unlike the ammunition box, a grenade in the hand is not listed in the registry.
            Assert.DoesNotContain(grenade, WorldRegistry.Inst.GetThrowObjects());
            commander.SetThrowDistance(5f);
            commander.ThrowDone();
            host.Run(90, Frame);
            return grenade.isThrown;
        }

        Assert.True(Throw() && Throw() && Throw());
        // Three thrown from a stock of 10 leave 7. The refused fourth must not take one from it.
        Assert.Equal(7, GameData.Inst.Grenade);
        Assert.False(Throw());
        Assert.Equal(7, GameData.Inst.Grenade);
        Assert.Equal(("The grenades can thrown max three per stage.", false), display.notices.Single());

        // Only the count for the stage starts again here; the stock was never the limit in this
        // test.
        commander.OnStageClear();
        Assert.True(Throw());
    }

    /// <summary>
    /// Reloading and fetching ammunition turn the request down and keep their state. From prepare
    /// the soldier drops to idle and is on his way home.
    /// </summary>
    [Theory]
    [InlineData(StateNames.idle, true, StateNames.idle)]
    [InlineData(StateNames.prepare, true, StateNames.idle)]
    [InlineData(StateNames.reload, false, StateNames.reload)]
    [InlineData(StateNames.pickupAmmo, false, StateNames.pickupAmmo)]
    public void A_soldier_sent_home_finishes_loading_first_and_gives_up_its_target(string state, bool home, string after)
    {
        var soldier = Create();
        MachineOf(soldier).Event(state);
        soldier.SetMoveToHome(true);
        Assert.Equal(home, soldier.IsMoveToHome());
        Assert.Equal(after, soldier.GetNowFsmStateName());
    }

    [Theory]
    [InlineData(StanceType.Prone, 1f)]
    [InlineData(StanceType.Crouch, 0.5f)]
    public void A_stance_change_runs_its_time_and_waiting_after_selection_counts_down(StanceType stance, float seconds)
    {
        var soldier = Create();
        soldier.ChangeStance(stance);
        Assert.True(soldier.IsStanceChanging());
        Assert.Equal((int)stance, AnimatorOf(soldier).GetInteger(AnimatorParams.stanceState));
        soldier.SetWaitTime(2f);
        // Two frames short of the full time, so the change must still run; for Prone that is 58
        // frames of 60. The 4 that follow pass the end.
        host.Run((int)(seconds * 60f) - 2, Frame);
        Assert.True(soldier.IsStanceChanging());
        host.Run(4, Frame);
        Assert.False(soldier.IsStanceChanging());
        // For Prone, 62 frames take 1.03 of the 2 seconds, leaving about 0.97, between 0.9 and
        // 1.1.
        Assert.InRange(soldier.GetRemainWaitTime(), 1.9f - seconds, 2.1f - seconds);
        host.Run(120, Frame);
        // Two more seconds exceed what was left, so the wait must stop at exactly zero and not go
        // below it.
        Assert.Equal(0f, soldier.GetRemainWaitTime());
    }
}
