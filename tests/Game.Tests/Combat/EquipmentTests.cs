/*
 * Checks what a weapon does in its carrier's hand and in the saved game: cooldown, shots, wear,
 * repair, breaking, enchanting and options. A test arms a soldier through the inherited helpers,
 * usually calls OnAttackTiming directly to land a strike, and reads the outcome from the weapon,
 * its info record or the inherited list of shots. That list grows with each projectile, so tests
 * that strike in phases clear it in between. Settings such as discounts, boosts and set options
 * are put in place before the call that reads them.
 */
using Engine;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class EquipmentTests : GearBattle
{
    /// <summary>
    /// Lies level with the origin, so a shot aimed at it has no reason to climb or dip.
    /// </summary>
    static readonly Vector3 ahead = new(0f, 0f, 40f);

    [Fact]
    public void An_attack_starts_a_cooldown_of_the_types_time_over_the_carriers_speed_that_runs_down_only_in_hand()
    {
        var soldier = Armed("Sniper_98k");
        var sniper = soldier.GetHadEquipment()!;
        soldier.AttackSpeedDelta += 0.5f;
        // Read after the speed delta is raised, so the expected time already includes the faster
        // speed.
        float cooldown = 1.5f / soldier.AttackSpeed;

        sniper.Attack();
        Assert.Equal(cooldown, sniper.attackCooldownRemaining, 5);
        host.Step(0.25f);
        // An attack during the cooldown must not restart it: a restart would leave the full time
        // here instead of 0.25 seconds less.
        sniper.Attack();
        Assert.Equal(cooldown - 0.25f, sniper.attackCooldownRemaining, 4);
        host.Run(200, Frame);
        // Compared without tolerance: the countdown has to stop at exactly zero and not run
        // slightly below it.
        Assert.Equal(0f, sniper.attackCooldownRemaining);

        sniper.Attack();
        soldier.Unequip(true, true);
        Assert.False(sniper.IsCooldowning());
        // Unequipping has just ended the cooldown, so one is set by hand to show that time does
        // not touch it while nobody holds the weapon.
        sniper.attackCooldownRemaining = 1f;
        host.Run(30, Frame);
        Assert.Equal(1f, sniper.attackCooldownRemaining);
    }

    /// <summary>
    /// A shotgun strike uses five rounds: 15 leave 10, while 2 give just two pellets and an empty
    /// magazine. With InfinityAmmo nothing is spent, so 2 rounds still give all five pellets and
    /// stay 2.
    /// </summary>
    [Theory]
    [InlineData("Pistol_Colt", null, 8, 1, 7)]
    [InlineData("Shotgun", null, 15, 5, 10)]
    [InlineData("Shotgun", null, 2, 2, 0)]
    [InlineData("Shotgun", EquipmentOptionType.InfinityAmmo, 2, 5, 2)]
    [InlineData("Pistol_Colt", null, 0, 0, 0)]
    public void A_strike_fires_a_bullet_per_round_the_type_uses_while_the_magazine_holds_one(
        string model, EquipmentOptionType? option, int rounds, int fired, int left)
    {
        var soldier = option is { } o ? Armed(model, o) : Armed(model);
        var weapon = soldier.GetHadEquipment()!;
        weapon.remainBullets = rounds;

        weapon.OnAttackTiming(Infector(ahead));

        Assert.Equal(fired, shots.Count);
        Assert.Equal(left, weapon.GetRemainBullets());
        Assert.Equal(left == 0, weapon.IsBulletsEmpty());
        // The row with no rounds passes this check trivially, since its list of shots is empty;
        // the count above is what covers it.
        Assert.All(shots, s => Assert.Equal((EffectTemplatePaths.bulletProjectile, soldier, 42f), (s.path, s.owner, s.speed)));
    }

    [Fact]
    public void The_first_pellet_flies_straight_the_others_within_fifteen_degrees_and_the_commanders_fly_half_as_fast_again()
    {
        var soldier = Armed("Shotgun");
        var shotgun = soldier.GetHadEquipment()!;
        var forward = soldier.transform.forward;
        for (int attack = 0; attack < 10; attack++)
        {
            shots.Clear();
            // Refills the magazine before each volley; otherwise earlier volleys could run it dry
            // and shots[0] would not exist.
            shotgun.Reload();
            shotgun.OnAttackTiming(Infector(ahead));
            Assert.InRange(Vector3.Angle(forward, shots[0].forward), 0f, 0.01f);
            // The hundredth above 15 degrees only absorbs rounding in the angle.
            Assert.All(shots.Skip(1), s => Assert.InRange(Vector3.Angle(forward, s.forward), 0f, 15.01f));
            // The spread is sideways only: no pellet gains height.
            Assert.All(shots, s => Assert.Equal(0f, s.forward.y, 5));
        }

        shots.Clear();
        var commander = Create(commander: true);
        commander.Equip(Piece("Pistol_Luger"));
        commander.GetHadEquipment()!.OnAttackTiming(Infector(ahead));
        // 42 × 1.5 = 63, against the 42 of an ordinary soldier's bullet.
        Assert.Equal(63f, Assert.Single(shots).speed);
    }

    [Fact]
    public void Rockets_and_flames_leave_the_shoot_marker_along_the_carrier_and_a_second_rocket_follows_at_six_tenths()
    {
        var rocketeer = Armed("Rocket_Bazooka", EquipmentOptionType.DoubleRocket);
        var launcher = rocketeer.GetHadEquipment()!;
        // The marker's world position is taken before the strike, so both rockets can be compared
        // with the same point.
        var muzzle = launcher.transform.Find(Markers.shootMarker)!.position;

        launcher.OnAttackTiming(Infector(ahead));

        // Both rockets start at 30, and the option shows only in the second speed: 30 × 0.6 = 18
        // for the follower.
        Assert.Equal(new[] { (30f, 30f), (30f, 18f) }, shots.Select(s => (s.speed, s.secondSpeed)));
        Assert.All(shots, s => Assert.Equal((EffectTemplatePaths.rocketProjectile, rocketeer, muzzle, rocketeer.transform.forward), (s.path, s.owner, s.position, s.forward)));
        Assert.True(launcher.IsBulletsEmpty());

        shots.Clear();
        var burner = Armed("Flame_A");
        burner.GetHadEquipment()!.OnAttackTiming(Infector(ahead));
        Assert.Equal((EffectTemplatePaths.flameProjectile, burner), (Assert.Single(shots).path, shots[0].owner));
    }

    [Fact]
    public void A_knife_strikes_through_the_hit_service_does_a_fixed_hundred_to_an_oil_drum_and_the_basic_one_never_wears()
    {
        // Created without a weapon, the soldier holds the basic knife.
        var soldier = Create();
        var knife = soldier.GetHadEquipment()!;
        Assert.True(knife.IsBasicEquipment());
        var bane = Infector(soldier.transform.position + new Vector3(1f, 0f, 0f));
        var drum = Drum(soldier.transform.position + new Vector3(0f, 0f, 1f));
        // With 150 points the drum survives at 50, which proves a loss of exactly 100; a drum of
        // 100 or less could not tell that from a harder blow.
        drum.MaxHp = 150;
        drum.Hp = 150;

        knife.OnAttackTiming(bane);
        knife.OnAttackTiming(drum);

        Assert.True(bane.Hp < 1000);
        Assert.Equal(50, drum.Hp);
        Assert.Empty(shots);
        Assert.Equal(100f, knife.GetDurability());
    }

    /// <summary>
    /// A Colt loses 0.125 a strike, or 0.0625 with the pistol set option. The Bren loses about
    /// 0.0833, and the Piat, with only 0.5 left, stops at zero.
    /// </summary>
    [Theory]
    [InlineData("Pistol_Colt", 100f, false, 99.875f)]
    [InlineData("Pistol_Colt", 100f, true, 99.9375f)]
    [InlineData("Mg_Bren", 50f, false, 49.916668f)]
    [InlineData("Rocket_Piat", 0.5f, false, 0f)]
    public void Every_strike_of_a_real_piece_wears_it_by_its_type_halved_under_the_pistol_pair_and_never_below_zero(
        string model, float before, bool pistolPair, float after)
    {
        if (pistolPair) SetOptionManager.Inst.activeSetOptions[EquipmentType.Pistol].Add(SetOptionType.W_EquipmentDurability50);
        var weapon = Armed(model).GetHadEquipment()!;
        // A new piece starts at 100, so taking off the difference brings it to the wanted starting
        // value.
        weapon.DownDurability(100f - before);
        // The wear comes whether or not a round is left.
        weapon.DropAllAmmo();
        int told = 0;
        // Attached after the setup wear above, so the only message counted is the one from the
        // strike.
        weapon.AddMessageReceiver((_, type, _) => told += type == ObjectMessageType.ChangedDurability ? 1 : 0);

        weapon.OnAttackTiming(Infector(ahead));

        Assert.Equal(after, weapon.GetDurability(), 4);
        // The record has to follow the live piece, or a saved game would bring back the old
        // durability.
        Assert.Equal(weapon.GetDurability(), weapon.GetEquipmentInfo()!.durability);
        Assert.Equal(1, told);
        Assert.Empty(shots);
    }

    /// <summary>
    /// At level 1 a full repair costs 120, and a discount of 0.1 makes it 108. At level 5 half the
    /// durability is missing and a quarter is taken off: 75 = 200 × 0.5 × 0.75, so the full price
    /// there is 200.
    /// </summary>
    [Theory]
    [InlineData(1, 100f, 0f, 0)]
    [InlineData(1, 0f, 0f, 120)]
    [InlineData(1, 0f, 0.1f, 108)]
    [InlineData(5, 50f, 0.25f, 75)]
    public void A_repair_costs_the_missing_share_of_the_tables_price_less_the_books_discount_and_makes_the_piece_whole(
        int level, float durability, float discount, int cost)
    {
        director.bookRepairDownRate = discount;
        var piece = Piece("Smg_Sten", level);
        piece.DownDurability(100f - durability);

        Assert.Equal(cost, piece.GetRepairGoldCost());
        piece.ResetDurability();
        // Resetting must reach both the piece and its record, after which there is nothing left to
        // pay for.
        Assert.Equal((100f, 100f, 0), (piece.GetDurability(), piece.GetEquipmentInfo()!.durability, piece.GetRepairGoldCost()));
    }

    /// <summary>
    /// The boost touches gold alone: 112 × 1.25 = 140, while the gems stay at 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 112, 4)]
    [InlineData(30f, 140, 4)]
    public void A_break_pays_by_the_levels_and_the_special_options_a_quarter_more_gold_while_its_boost_runs(float boostSeconds, int gold, int gems)
    {
        GameData.Inst.RemainBreakGoldUpSeconds = boostSeconds;
        var piece = Piece("Pistol_Webley", 3, [EquipmentOptionType.Hp, EquipmentOptionType.GainGoldPerHeadShot, EquipmentOptionType.GainGoldWhenDieOnEliteStage], 2);

        piece.GetBreakReward(out int paid, out int gained);

        Assert.Equal((gold, gems), (paid, gained));
    }

    [Fact]
    public void Breaking_takes_the_piece_off_its_carrier_out_of_the_game_data_and_the_registry_and_back_to_the_pool()
    {
        var soldier = Armed("Mg_Bren");
        var mg = soldier.GetHadEquipment()!;
        // Kept before breaking, because the piece gives up its record and the lookups below still
        // need the record and its id.
        var info = mg.GetEquipmentInfo()!;

        mg.Break();

        // The soldier is not left empty-handed but falls back to the basic equipment.
        Assert.Same(soldier.GetBasicEquipment(), soldier.GetHadEquipment());
        Assert.DoesNotContain(info, GameData.Inst.EquipmentInfos);
        Assert.Null(WorldRegistry.Inst.GetEquipment(info.id));
        Assert.False(mg.Exists());
        Assert.Null(mg.GetEquipmentInfo());
    }

    /// <summary>
    /// Starting at 98, two calls reach 100 and the third changes nothing and sends no message. At
    /// 100 levels the bonus is 100 × 2% = 200% of the base, so 75 is a base of 25 tripled.
    /// </summary>
    [Fact]
    public void Each_enchant_level_adds_two_percent_of_the_base_up_to_level_100_and_leaves_the_carriers_deltas_alone()
    {
        var soldier = Create();
        var rocket = Piece("Rocket_Bazooka", enchantLevel: 98);
        soldier.Equip(rocket);
        // Taken after equipping, so that only a change made by enchanting would show.
        int delta = soldier.AttackPowerDelta;
        int told = 0;
        rocket.AddMessageReceiver((_, type, _) => told += type == ObjectMessageType.ChangedEnchantLevel ? 1 : 0);

        rocket.EnchantLevel();
        rocket.EnchantLevel();
        Assert.Equal((100, 75, 2), (rocket.GetEquipmentInfo()!.enchantLevel, rocket.AttackPower, told));
        rocket.EnchantLevel();
        Assert.Equal((100, 75, 2), (rocket.GetEquipmentInfo()!.enchantLevel, rocket.AttackPower, told));
        Assert.Equal(delta, soldier.AttackPowerDelta);
        Assert.Equal(11, Piece("Smg_Mp40", 2).AttackPower);
    }

    [Fact]
    public void A_reroll_replaces_the_option_in_place_on_the_carrier_and_in_the_record_and_refuses_what_the_piece_lacks()
    {
        var soldier = Armed("Pistol_Colt", EquipmentOptionType.AttackPower, EquipmentOptionType.BulletStun);
        var pistol = soldier.GetHadEquipment()!;
        var old = pistol.GetOption(EquipmentOptionType.AttackPower)!;
        // The soldier's delta without the old option's share. If the delta were 8 and the option
        // gave 3, this would be 5, and a reroll to 4 should give 9.
        int before = soldier.AttackPowerDelta - old.paramInt;

        var fresh = pistol.ChangeOptionValue(old)!;

        Assert.Same(fresh, pistol.GetOptionList()[0]);
        Assert.Equal(EquipmentOptionType.AttackPower, fresh.type);
        Assert.Equal(before + fresh.paramInt, soldier.AttackPowerDelta);
        // Building a second piece from the record shows that the new value was written there and
        // not just to the live list.
        var saved = EquipmentFactory.Create(pistol.GetEquipmentInfo()!, null)!;
        Assert.Equal(fresh.paramInt, saved.GetOption(EquipmentOptionType.AttackPower)!.paramInt);

        using var log = Log.Capture();
        Assert.Null(pistol.ChangeOptionValue(null));
        // The old option was replaced by the reroll, so it is no longer in the list and is refused
        // like a foreign one.
        Assert.Null(pistol.ChangeOptionValue(old));
        Assert.True(log.Contains(LogLevel.Error, "targetOption is null."));
        Assert.True(log.Contains(LogLevel.Error, "Not found targetOption in the options."));
        Assert.Equal(2, pistol.GetOptionList().Count);

        // A piece nobody carries changes nobody's stats.
        var spare = Piece("Pistol_Luger", options: [EquipmentOptionType.AttackPower]);
        spare.ChangeOptionValue(spare.GetOptionList()[0]);
        Assert.Equal(before + fresh.paramInt, soldier.AttackPowerDelta);
    }

    [Fact]
    public void The_queries_over_the_options_answer_from_the_list_and_the_flags_of_its_creation()
    {
        // Hp appears twice so that the lookups can show they return the first match, at index 1.
        var knife = Piece("Knife_Japan", options: [EquipmentOptionType.Medic, EquipmentOptionType.Hp, EquipmentOptionType.Hp, EquipmentOptionType.NoDieMedic]);

        Assert.Same(knife.GetOptionList()[1], knife.GetOption(EquipmentOptionType.Hp));
        Assert.Equal(knife.GetOptionList()[1].paramInt.ToString(), knife.GetOptionValue(EquipmentOptionType.Hp));
        Assert.Equal("", knife.GetOptionValue(EquipmentOptionType.RangeHeal));
        Assert.True(knife.IsExistOption(EquipmentOptionType.NoDieMedic));
        Assert.False(knife.IsExistOption(EquipmentOptionType.RangeHeal));
        Assert.False(knife.IsNoOption());
        Assert.Equal(1, knife.GetSpecialOptionCount());
        // NoDieMedic stands at list position 3, so the 2 fits a numbering that passes over Medic;
        // likewise a piece with Medic alone counts below as having no option.
        Assert.Equal(new[] { 2 }, knife.GetSpecialOptionIndexes());
        Assert.True(Piece("Knife_US", options: [EquipmentOptionType.Medic]).IsNoOption());
        Assert.True(Piece("Mg_Dp28").IsLongDistanceEquipment());
        Assert.False(Piece("Smg_Ppsh41").IsLongDistanceEquipment());
    }
}
