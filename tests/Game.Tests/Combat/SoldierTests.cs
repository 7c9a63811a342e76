/*
 * Follows a soldier through creation, stats, experience, equipment, wear, death, knockback and the
 * limits on who may target it. Most tests make one with the inherited Create, often arm it with
 * Arm, act on it, and step the host when the behaviour needs frames to show. Results are read from
 * the soldier, from its stored info, and from WorldRegistry, which also delivers the messages that
 * some tests count. GameData, WorldRegistry and the director hold shared state, so whatever a
 * creation is to pick up or announce must be set or subscribed before the soldier is made.
 */
using Engine;
using Game.Combat.Hud;
using Game.Combat.Actors;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class SoldierTests : SoldierBattle
{
    /// <summary>
    /// The special flag adds 0.1 to attack speed and 0.2 to move speed on top of the book rate: in
    /// the last row 1 + 0.1 + 0.1 = 1.2 and 1 + 0.1 + 0.2 = 1.3. At level 1 it adds half the base,
    /// so 100 becomes 150 and 10 becomes 15.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0f, 100, 10, 1f, 1f)]
    [InlineData(1, true, 0f, 150, 15, 1.1f, 1.2f)]
    // 175 × 1.1 is 192.5, taken to the even 192, and 17 × 1.1 is 18.7; the special bonus, without the book, adds
    // 87.5 taken to 88 and 8.5 taken to 8.
    [InlineData(4, false, 0.1f, 192, 19, 1.1f, 1.1f)]
    [InlineData(4, true, 0.1f, 280, 27, 1.2f, 1.3f)]
    public void A_soldier_made_from_its_stored_info_takes_its_stats_from_its_level_the_book_and_the_special_flag(
        int level, bool special, float bookRate, int maxHp, int attackPower, float attackSpeed, float moveSpeed)
    {
        // Set before Create, because the stats checked below are those the soldier has straight
        // after creation, with no reset in between.
        director.bookHpRate = director.bookAttackPowerRate = director.bookAttackSpeedRate = director.bookMoveSpeedRate = bookRate;
        var heard = new List<ObjectMessageType>();
        // Subscribed before Create, since the Spawn message goes out while the soldier is being
        // made.
        WorldRegistry.Inst.AddSoldierMessageReceiver((_, type, _) => heard.Add(type));

        var soldier = Create(level, special: special);

        Assert.Equal(maxHp, soldier.MaxHp);
        // A new soldier starts at full health. The ordinary case is worked out from the balance
        // table instead of the row, which ties the row to the table: 175 × 1.1 rounds to the even
        // 192.
        Assert.Equal(special ? maxHp : Mathf.RoundToInt(SoldierBalance.GetHp(level) * (1f + bookRate)), soldier.Hp);
        Assert.Equal(attackPower, soldier.AttackPower);
        Assert.Equal(attackSpeed, soldier.AttackSpeed, 5);
        Assert.Equal(moveSpeed, soldier.MoveSpeed, 5);
        Assert.Equal(level, soldier.Level);
        Assert.True(soldier.GetSoldierInfo()!.isAlived);
        // With no earlier weapon in its info the soldier holds its basic equipment, and the link
        // has to run both ways, from soldier to knife and from knife to owner.
        var knife = soldier.GetHadEquipment()!;
        Assert.True(knife.IsBasicEquipment());
        Assert.Same(knife, soldier.GetBasicEquipment());
        Assert.Same(soldier, knife.GetOwner());
        Assert.Contains(soldier, WorldRegistry.Inst.GetSoldiers());
        Assert.Contains(ObjectMessageType.Spawn, heard);
    }

    [Fact]
    public void The_factory_places_soldiers_on_the_fifteen_spawn_cells_in_turn_and_the_commander_in_its_own_area()
    {
        var placed = new List<Vector3>();
        // One more than there are cells, so the last soldier shows the turn starting over at the
        // first cell.
        for (int i = 0; i < 16; i++) placed.Add(Create().transform.position);
        void Near(float x, float z, Vector3 p) => Assert.True(MathF.Abs(p.x - x) < 0.05f && MathF.Abs(p.z - z) < 0.05f, $"{p}");
        // The spawn box runs from (-5, -15) to (5, -5): columns every 2, rows every 2 from its minimum corner.
        Near(-5f, -15f, placed[0]);
        // Cell i is column i % 5 and row i / 5. Number 14 is column 4, row 2, which gives x = -5 +
        // 8 = 3 and z = -15 + 4 = -11.
        Near(-3f, -15f, placed[1]);
        Near(-5f, -13f, placed[5]);
        Near(3f, -11f, placed[14]);
        Near(-5f, -15f, placed[15]);

        // The same area type is passed as for soldiers, yet the commander must land between z -21
        // and -19, outside the soldiers' box, which begins at z -15.
        var info = new StoredSoldierInfo { id = 1, isCommander = true };
        var commander = SoldierFactory.Create(info, AreaType.SoldierSpawn)!;
        Assert.Equal(ActorType.Commander, commander.GetActorType());
        Assert.InRange(commander.transform.position.x, -1f, 1f);
        Assert.InRange(commander.transform.position.z, -21f, -19f);
    }

    [Fact]
    public void A_soldier_has_one_of_each_gauge_bound_to_it_and_an_unknown_army_makes_nothing()
    {
        var soldier = Create();
        var hp = new List<HpGauge>();
        var behaviour = new List<BehaviourGauge>();
        var bullets = new List<BulletIndicator>();
        soldier.gameObject.GetComponentsInChildren(hp);
        soldier.gameObject.GetComponentsInChildren(behaviour);
        soldier.gameObject.GetComponentsInChildren(bullets);
        // Assert.Single returns the one element it finds, so a missing or doubled gauge fails here
        // before its binding is compared.
        Assert.Same(soldier, Assert.Single(hp).actor);
        Assert.Same(soldier, Assert.Single(behaviour).actor);
        Assert.Same(soldier, Assert.Single(bullets).soldier);
        Assert.Same(bullets[0], soldier.GetBulletIndicator());

        using var log = Log.Capture();
        // The cast gives a group the factory has no entry for. It must answer with null and an
        // error in the log, not an exception, so callers have to expect null.
        Assert.Null(SoldierFactory.Create(new StoredSoldierInfo { groupType = (SoldierGroupType)7 }, AreaType.SoldierSpawn));
        Assert.True(log.Contains(LogLevel.Error, " is not found."));
        // Only the first soldier is registered: the failed creation leaves no trace in the
        // registry.
        Assert.Single(WorldRegistry.Inst.GetSoldiers());
    }

    /// <summary>
    /// The rifle comes back only when both records agree and the tutorial is far enough. If the
    /// rifle was last owned by someone else, the stale id is cleared to 0; if only the tutorial
    /// stands in the way, the id 77 is kept.
    /// </summary>
    [Theory]
    [InlineData(TutoType.Commander, true, EquipmentType.RifleSingle, 77u)]
    [InlineData(TutoType.Commander, false, EquipmentType.Knife, 0u)]
    [InlineData(TutoType.SoldierEquipment, true, EquipmentType.Knife, 77u)]
    public void A_soldier_takes_back_the_weapon_it_held_last_once_the_tutorial_has_taught_equipment(
        TutoType tutorial, bool sameOwner, EquipmentType held, uint lastIdAfter)
    {
        GameData.Inst.TutoType = tutorial;
        uint soldierId = 1000u;
        var rifle = Weapon(EquipmentType.RifleSingle);
        rifle.Id = 77u;
        // Ownership is stored on both sides: the soldier names the rifle and the rifle names its
        // last owner. Owner 5 makes the two disagree.
        rifle.info = new StoredEquipmentInfo { id = 77u, lastOwnerId = sameOwner ? soldierId : 5u };
        // The soldier's info carries nothing but the weapon's id, so the rifle has to be in the
        // registry before the factory runs.
        WorldRegistry.Inst.AddEquipment(rifle);
        var info = new StoredSoldierInfo { id = soldierId, lastHadEquipmentId = 77u };
        GameData.Inst.SoldierInfos.Add(info);

        var soldier = SoldierFactory.Create(info, AreaType.SoldierSpawn)!;

        Assert.Equal(held, soldier.GetHadEquipment()!.type);
        Assert.Equal(soldier.MaxHp, soldier.Hp);
        Assert.Equal(lastIdAfter, info.lastHadEquipmentId);
    }

    /// <summary>
    /// 250 pays 100 and then 125, leaving 25, which is short of the 150 that level 3 needs. Exactly
    /// 100 is enough and leaves 0, while 99 buys nothing. Two levels gained at once still spawn a
    /// single effect.
    /// </summary>
    [Theory]
    // Level 1 needs 100, level 2 needs 125 (25 × level + 75).
    [InlineData(250, 3, 25, 1)]
    [InlineData(100, 2, 0, 1)]
    [InlineData(99, 1, 99, 0)]
    [InlineData(0, 1, 0, 0)]
    public void Experience_levels_up_as_often_as_it_pays_with_one_stats_reset_and_one_effect(int amount, int level, int exp, int effects)
    {
        var soldier = Create();
        // Counted after Create, so that objects spawned for the soldier itself do not pass for
        // level-up effects.
        int spawned = host.Pool.SpawnedCount;

        soldier.AddExp(amount);

        Assert.Equal(level, soldier.Level);
        Assert.Equal(exp, soldier.Exp);
        // Level and experience are written through to the stored info at once, not only when the
        // soldier leaves.
        Assert.Equal(level, soldier.GetSoldierInfo()!.level);
        Assert.Equal(exp, soldier.GetSoldierInfo()!.exp);
        Assert.Equal(SoldierBalance.GetHp(level), soldier.MaxHp);
        Assert.Equal(effects, host.Pool.SpawnedCount - spawned);
    }

    /// <summary>
    /// Each row is a different way out of aiming. All three must pay out the 130 that was held: 100
    /// buys level 2 and 30 remain.
    /// </summary>
    [Theory]
    [InlineData("cancelled")]
    [InlineData("replaced")]
    [InlineData("despawned")]
    public void Experience_held_back_while_aiming_a_throw_is_never_lost(string end)
    {
        var soldier = Create();
        // The info is fetched now because one of the cases despawns the soldier before the result
        // is read.
        var info = soldier.GetSoldierInfo()!;
        soldier.SetManualCommand(CommandType.Throw, new CommandInfo { throwObjectType = ThrowObjectType.AmmoBox });
        // While the throw command stands, the amount is set aside and neither level nor experience
        // moves.
        soldier.AddExp(130);
        Assert.Equal(1, soldier.Level);
        Assert.Equal(0, soldier.Exp);

        switch (end)
        {
            case "cancelled": soldier.ThrowCancel(false); break;
            case "replaced": soldier.SetManualCommand(CommandType.Move, new CommandInfo { dest = Vector3.zero }); break;
            default: host.Pool.Despawn(soldier.gameObject); break;
        }

        // Read from the stored info, which outlives the despawned soldier.
        Assert.Equal(2, info.level);
        Assert.Equal(30, info.exp);
    }

    /// <summary>
    /// The medic look comes from the weapon's option, even on a knife, and not from the soldier. A
    /// commander changes only the head, and a flame thrower leaves out the kit part.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.RifleSingle, false, false, "InfantryBody InfantryEquip InfantryHead")]
    [InlineData(EquipmentType.Flame, false, false, "InfantryBody InfantryHead")]
    [InlineData(EquipmentType.Knife, true, false, "MedicBody MedicEquip MedicHead")]
    [InlineData(EquipmentType.RifleSingle, false, true, "InfantryBody InfantryEquip CommanderHead")]
    [InlineData(EquipmentType.Knife, true, true, "MedicBody MedicEquip CommanderHead")]
    public void A_soldier_shows_the_body_kit_and_head_of_its_role(EquipmentType type, bool medic, bool commander, string shown)
    {
        var soldier = Create(commander: commander);
        if (medic) Arm(soldier, type, EquipmentOptionType.Medic);
        else Arm(soldier, type);
        var parts = new List<ModelPart>();
        soldier.gameObject.GetComponentsInChildren(parts);
        // Both sides are sorted, so order does not matter, but the whole list is compared: a part
        // that wrongly stays visible fails just as a missing one does.
        Assert.Equal(shown.Split(' ').Order(), parts.Where(p => p.visible).Select(p => p.name).Order());
    }

    [Fact]
    public void A_flame_thrower_puts_a_tank_on_the_back_that_goes_with_it()
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Flame);
        // The tank is the first child of the back container. It is a throw object like the
        // supplies, yet it is kept out of the registry's list while it is worn.
        var tank = Assert.IsType<TestThrowObject>(soldier.backpackContainer!.GetChild(0).gameObject.GetComponent<TestThrowObject>());
        Assert.Equal(ThrowObjectType.FlameTank, tank.type);
        Assert.DoesNotContain(tank, WorldRegistry.Inst.GetThrowObjects());

        // Changing to another weapon must both empty the container and destroy the tank, not
        // merely detach it.
        Arm(soldier, EquipmentType.Pistol);
        Assert.Equal(0, soldier.backpackContainer.childCount);
        Assert.False(tank.Exists());
    }

    /// <summary>
    /// Several weapon types share one controller: the shotgun uses the SMG's and the flame thrower
    /// the machine gun's.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Pistol, "SoldierPistol", 1)]
    [InlineData(EquipmentType.RifleBurst, "SoldierRifle", 1)]
    [InlineData(EquipmentType.Shotgun, "SoldierSmg", 2)]
    [InlineData(EquipmentType.Flame, "SoldierMg", 1)]
    [InlineData(EquipmentType.Rocket, "SoldierRocket", 2)]
    public void A_weapon_in_hand_brings_its_controller_a_full_magazine_and_all_spares_of_a_pickup_but_one(
        EquipmentType type, string controller, int spares)
    {
        var soldier = Create();
        // Placed on the knife, which is the weapon about to be put away, to record that its
        // unequip hook runs.
        var putAway = new TestOption(EquipmentOptionType.Penetration) { enableUnequiped = true };
        ((TestEquipment)soldier.GetBasicEquipment()!).AddOption(putAway);
        var animator = AnimatorOf(soldier);
        // Set before the swap: arming replaces the animator's controller, and the soldier must
        // keep its crouch and walk instead of falling back to the defaults of the new one.
        animator.SetInteger(AnimatorParams.stanceState, (int)StanceType.Crouch);
        animator.SetInteger(AnimatorParams.moveState, (int)MoveType.Walk);

        var weapon = Arm(soldier, type);

        Assert.Equal(controller, animator.runtimeAnimatorController!.name);
        Assert.Equal((int)StanceType.Crouch, animator.GetInteger(AnimatorParams.stanceState));
        Assert.Equal((int)MoveType.Walk, animator.GetInteger(AnimatorParams.moveState));
        Assert.Equal(spares, soldier.GetRemainMagazines());
        Assert.Equal(weapon.GetTypeInfo().maxBulletsInMagazine, weapon.remainBullets);
        Assert.Same(soldier.equipmentContainer, weapon.transform.parent);
        // This is the id from which the factory finds the weapon again when the soldier is next
        // created.
        Assert.Equal(weapon.Id, soldier.GetSoldierInfo()!.lastHadEquipmentId);
        // Exactly one call: equipping over the knife must not run the hook twice.
        Assert.Equal(new[] { "Unequiped True" }, putAway.calls);
    }

    [Fact]
    public void Unequipping_without_a_weapon_model_in_hand_does_nothing_not_even_take_the_knife()
    {
        var soldier = Create();
        // Both values of the second flag are tried. In either case the container stays empty and
        // the knife stays the held equipment, so the soldier is never left without a weapon.
        soldier.Unequip(true, false);
        Assert.Equal(0, soldier.equipmentContainer!.childCount);
        soldier.Unequip(true, true);
        Assert.Equal(0, soldier.equipmentContainer.childCount);
        Assert.Same(soldier.GetBasicEquipment(), soldier.GetHadEquipment());
    }

    [Fact]
    public void A_worn_out_weapon_sends_the_soldier_to_the_warehouse_every_second_until_the_knife_is_in_hand()
    {
        // The notice is compared word for word, so the language has to be fixed first.
        CurrentLanguage.type = LanguageType.Eng;
        var soldier = Create();
        var rifle = Arm(soldier, EquipmentType.RifleSingle);
        rifle.modelType = EquipmentModelType.G43;
        // The custom name is what the notice shows, although the rifle has a model type as well.
        rifle.info = new StoredEquipmentInfo { customName = "Old Faithful" };
        rifle.durability = 0f;

        // Enough frames for the once-a-second check to run one time; the single notice below
        // depends on that.
        host.Run(65, Frame);
        Assert.Equal(new[] { ("[Old Faithful] equipment move to the equipment warehouse due to that has been zero durability.", false) }, display.notices);
        Assert.Equal(CommandType.ChangeEquipment, soldier.GetManualCommand());
        Assert.Same(soldier.GetBasicEquipment(), soldier.GetCommandEquipment());
        Assert.True(soldier.IsReturningEquipment());
        Assert.Equal(StateNames.changeEquipment, soldier.GetNowFsmStateName());

        // Already in the change-equipment state: the command again, but no further notice and no new entry.
        soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
        // The command was cleared by hand, so finding it set again shows that the check repeats
        // for as long as the worn rifle is held.
        host.Run(61, Frame);
        Assert.Equal(CommandType.ChangeEquipment, soldier.GetManualCommand());
        Assert.Single(display.notices);
        Assert.Equal(1, StateOf(soldier, StateNames.changeEquipment).entries);

        // Taking the knife in hand removes the cause. The command is cleared once more, and the
        // longer run that follows must not bring it back.
        soldier.Equip(soldier.GetBasicEquipment());
        soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
        host.Run(130, Frame);
        Assert.Equal(CommandType.None, soldier.GetManualCommand());
    }

    [Fact]
    public void Death_runs_once_ends_command_movement_and_machine_and_writes_back_to_the_stored_info()
    {
        var soldier = Create();
        var weapon = Arm(soldier, EquipmentType.RifleSingle);
        var option = new TestOption(EquipmentOptionType.Penetration) { enableDead = true };
        weapon.AddOption(option);
        // Gives death a command and a movement hold to undo, so that the checks for None and a
        // hold count of 0 mean something.
        soldier.SetManualCommand(CommandType.Hold, CommandInfo.empty);
        int deaths = 0;
        soldier.AddMessageReceiver((_, type, _) => deaths += type == ObjectMessageType.Dead ? 1 : 0);

        soldier.ForcedDead();
        // The second call must change nothing: one Dead message and one call of the weapon's hook
        // in total.
        soldier.ForcedDead();

        Assert.Equal(1, deaths);
        Assert.Equal(0, soldier.Hp);
        Assert.False(soldier.GetSoldierInfo()!.isAlived);
        Assert.Equal(CommandType.None, soldier.GetManualCommand());
        // The state machine is in its death state within the call itself, whereas the animator
        // needs a few frames before it shows the matching state.
        Assert.Equal(StateNames.death, soldier.GetNowFsmStateName());
        Assert.False(MovementOf(soldier).GetNaveMeshAgent()!.enabled);
        Assert.Equal(0, MovementOf(soldier).GetHoldStackCount());
        Assert.Equal(new[] { "Dead" }, option.calls);
        host.Run(5, Frame);
        Assert.Equal("Death", AnimatorOf(soldier).currentState!.name);
    }

    [Fact]
    public void A_body_runs_no_heal_of_its_own_and_no_hook_of_its_weapon()
    {
        var soldier = Create();
        var weapon = Arm(soldier, EquipmentType.Smg);
        // The hit hook is switched on, so a dead soldier that still ran it would leave an entry in
        // calls.
        var hook = new TestOption(EquipmentOptionType.HpUpPerNearBane) { enableHit = true };
        weapon.AddOption(hook);
        var target = Infector(new Vector3(3f, 0f, 0f));
        // Killed before the hit and the damage are reported, as happens when a shot lands after
        // its shooter has died.
        soldier.ForcedDead();

        soldier.OnHit(target, 50, false);
        soldier.OnTakeDamage(target, 50);
        // Leaves time for a heal that runs on a timer to show itself; health must still be 0
        // afterwards.
        host.Run(130, Frame);

        Assert.Empty(hook.calls);
        Assert.Equal(0, soldier.Hp);
    }

    [Fact]
    public void A_knockback_slides_the_agent_driven_soldier_which_then_stands_on_walkable_ground()
    {
        var soldier = Create();
        var start = soldier.transform.position;
        soldier.Knockback(Vector3.right, 500f);
        // The greatest distance is kept frame by frame, so the push is measured at its peak and
        // not only by where the soldier ends.
        float farthest = 0f;
        for (int i = 0; i < 60; i++)
        {
            host.Step(Frame);
            farthest = MathF.Max(farthest, soldier.transform.position.x - start.x);
        }
        var end = soldier.transform.position;
        // 500 × 0.02 = 10 units a second, braked by a drag of 6: about 10 / 6 along the push.
        Assert.InRange(farthest, 1.2f, 1.9f);
        Assert.Equal(start.z, end.z, 2);
        Assert.Equal(0f, end.y, 3);
        // The agent's own position must agree with the transform, or the agent would pull the
        // soldier back once it steers again.
        Assert.Equal(end, MovementOf(soldier).GetNaveMeshAgent()!.nextPosition);
    }

    /// <summary>
    /// The comparison is strict: against a farthest of 9, a newcomer at 5 is taken while one at 9
    /// is not. The commander takes even one at 10.
    /// </summary>
    [Theory]
    [InlineData(5f, false, true)]
    [InlineData(9f, false, false)]
    [InlineData(10f, false, false)]
    [InlineData(10f, true, true)]
    public void A_soldier_full_of_infectors_still_takes_one_nearer_than_the_farthest(float sqrDistance, bool commander, bool addable)
    {
        var soldier = Create(commander: commander);
        Arm(soldier, EquipmentType.RifleSingle);
        var far = Enumerable.Range(0, 8).Select(i => Infector(new Vector3(i, 0f, 5f))).ToList();
        // Eight infectors fill a soldier with this rifle. The distances are squared and handed in
        // by the caller; only the first, at 9, counts as the farthest.
        for (int i = 0; i < far.Count; i++) soldier.AddBaneFocus(far[i], i == 0 ? 9f : 4f);
        Assert.Equal(addable, soldier.IsBaneFocusAddable(sqrDistance));

        // With seven left there is a free place, and distance no longer matters.
        soldier.RemoveBaneFocus(far[0]);
        Assert.True(soldier.IsBaneFocusAddable(sqrDistance));
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void A_machine_gun_overheats_at_twelve_stacks_of_its_hit_buff(int stacks, bool overheating)
    {
        var soldier = Create();
        Arm(soldier, EquipmentType.Mg, EquipmentOptionType.HeadShotRateUp50WhenMaxStack);
        // Each call adds one stack. No frame is stepped in between, so no stack can run out before
        // the check.
        for (int i = 0; i < stacks; i++) soldier.AddBuff(BuffType.AttackSpeedUp1During2Secs, soldier.gameObject);
        Assert.Equal(overheating, soldier.IsMgOverhiting());
    }

    /// <summary>
    /// A level 1 soldier has an attack power of 10, so the rows read as shares of it: the whole for
    /// a single shot, half for the flame.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.RifleSingle, 10)]
    [InlineData(EquipmentType.Smg, 3)]
    [InlineData(EquipmentType.Shotgun, 6)]
    [InlineData(EquipmentType.Flame, 5)]
    public void A_direct_hit_deals_the_attack_power_or_its_share_for_bursts_shotguns_and_flames(EquipmentType type, int damage)
    {
        var soldier = Create();
        Arm(soldier, type);
        Assert.Equal(damage, soldier.GetDirectHitDamage());
    }

    [Fact]
    public void A_stats_reset_of_the_soldier_on_the_detail_panel_tells_it_the_attack_power_changed()
    {
        var soldier = Create();
        var other = Create();
        // Creating the panel is what makes this soldier the one on show; the other soldier serves
        // as the yardstick.
        Game.UI.Panels.PanelFactory.CreateSoldierDetailPanel(null, soldier);
        var told = new List<Actor>();
        // Added after both soldiers exist, so messages sent during their creation are not counted.
        WorldRegistry.Inst.AddSoldierMessageReceiver((sender, type, _) =>
        {
            if (type == ObjectMessageType.ChangedAttackPower) told.Add((Actor)sender);
        });

        // An equal reset of both soldiers. Comparing the two counts keeps the test independent of
        // how many messages one reset sends.
        other.ResetStats();
        soldier.ResetStats();

        // Every reset writes the attack power; the soldier shown is told once more.
        Assert.Equal(told.Count(a => a == other) + 1, told.Count(a => a == soldier));
    }
}
