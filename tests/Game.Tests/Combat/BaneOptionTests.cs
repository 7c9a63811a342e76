/*
 * Checks the options an infector can carry: how the factory draws them for a level, and whether
 * their effects appear while they work and go when they stop. The widest test carries one option,
 * asks Acts whether its effect shows, stops the options and asks again. Acts picks many of its
 * probes by ranges of BaneOptionType, so these tests depend on the order of the enum's members.
 * Some effects are battle-wide and are read from static members or from a soldier instead of the
 * carrier. The later tests let single options play out through damage, buffs and death.
 */
using Engine;
using Game.Combat.Banes.Options;
using Game.Core.Model;

namespace Game.Tests.Combat;

public sealed class BaneOptionTests : Battle
{
    const float frame = 0.05f;

    static readonly BaneOptionType[] specials =
    [
        BaneOptionType.NoFlame, BaneOptionType.FixedDieButAttackPowerUp, BaneOptionType.ReloadTimeUp, BaneOptionType.ReflectRocket,
        BaneOptionType.StageClearBouns, BaneOptionType.SpentDurabilityWhenHit, BaneOptionType.ReflectDamageWhenTakeDamage,
        BaneOptionType.HpUpWhenHit, BaneOptionType.EatThrowObject, BaneOptionType.ReduceStackOfSoldier, BaneOptionType.BombWhenDie,
        BaneOptionType.KnockbackUp, BaneOptionType.AttackPowerUpPerSoldierKill, BaneOptionType.AttackPowerUpPerBaneDie,
        BaneOptionType.FocusMedic, BaneOptionType.BanHeal, BaneOptionType.FocusCommander, BaneOptionType.HpUpWhenSoldierHeal,
    ];

    /// <summary>
    /// Compares by enum order with both ends included, so a group has to stay contiguous: a member
    /// inserted between AttackPower and MoveSpeed would count as part of that group.
    /// </summary>
    static int Count(List<BaneOption> list, BaneOptionType first, BaneOptionType last) => list.Count(o => o.type >= first && o.type <= last);

    /// <summary>
    /// Draws twice for a level and compares types and both parameters in order, so the draw may
    /// depend on nothing but the level. The elite test in BaneTests relies on this when it compares
    /// a spawned infector's options with a fresh draw.
    /// </summary>
    [Fact]
    public void A_level_always_draws_the_same_list()
    {
        foreach (int level in new[] { 1, 77, 150, 420, 1000 })
        {
            var a = BaneOptionFactory.GetOptionList(level);
            var b = BaneOptionFactory.GetOptionList(level);
            Assert.Equal(a.Select(o => (o.type, o.paramInt, o.paramFloat)), b.Select(o => (o.type, o.paramInt, o.paramFloat)));
        }
    }

    [Fact]
    public void Every_list_holds_its_fixed_groups_the_rare_ones_only_from_their_levels_and_nothing_that_contradicts_itself()
    {
        // Records which optional groups turned up during the sweep. Without it the zero counts
        // below would also hold for a factory that never draws those groups.
        var rareSeen = new HashSet<string>();
        for (int level = 0; level <= 600; level++)
        {
            var list = BaneOptionFactory.GetOptionList(level);
            var types = list.Select(o => o.type).ToList();
            Assert.Equal(types.Count, types.Distinct().Count());
            Assert.Equal(2, types.Count(specials.Contains));
            Assert.Equal(1, types.Count(t => t == BaneOptionType.Hp));
            Assert.Equal(1, Count(list, BaneOptionType.AttackPower, BaneOptionType.MoveSpeed));
            Assert.Equal(1, Count(list, BaneOptionType.AntiStun, BaneOptionType.AntiTakeDamageScaleUp));

            int reduce = Count(list, BaneOptionType.DamageReduceKnife, BaneOptionType.DamageReduceRocket);
            int antiSpecial = Count(list, BaneOptionType.AntiEvasion, BaneOptionType.AntiPenetration);
            int antiStatUp = Count(list, BaneOptionType.AntiHpUp, BaneOptionType.AntiHeadShotDamageUp);
            if (level < 50) Assert.Equal(0, reduce);
            if (level < 100) Assert.Equal(0, antiSpecial);
            if (level < 150) Assert.Equal(0, antiStatUp);
            if (reduce > 0) rareSeen.Add("reduce");
            if (antiSpecial > 0) rareSeen.Add("antiSpecial");
            if (antiStatUp > 0) rareSeen.Add("antiStatUp");
            if (Count(list, BaneOptionType.TakeDamageScaleUpStun, BaneOptionType.TakeDamageScaleUpRocket) > 0) rareSeen.Add("weakness");

            if (types.Contains(BaneOptionType.NoFlame))
                Assert.DoesNotContain(types, t => t is BaneOptionType.DamageReduceFlame or BaneOptionType.TakeDamageScaleUpFlame);
            if (types.Contains(BaneOptionType.AntiStun)) Assert.DoesNotContain(BaneOptionType.TakeDamageScaleUpStun, types);
            if (types.Contains(BaneOptionType.DamageReduceKnife)) Assert.DoesNotContain(BaneOptionType.TakeDamageScaleUpKnife, types);
        }
        Assert.Equal(["antiSpecial", "antiStatUp", "reduce", "weakness"], rareSeen.Order());
    }

    /// <summary>
    /// The share starts at 0.2 and gains 0.01 for each full ten levels: level 59 has five full
    /// tens, giving 0.25. Level 800 reaches 0.2 + 0.8 = 1, which doubles the health, and level 2000
    /// stays there instead of reaching 2.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(59, 0.25f)]
    [InlineData(800, 1f)]
    [InlineData(2000, 1f)]
    public void The_health_option_grows_a_hundredth_every_ten_levels_up_to_double(int level, float value)
    {
        Assert.Equal(value, BaneOptionFactory.CreateOption(BaneOptionType.Hp, level)!.paramFloat);
    }

    [Fact]
    public void Parameters_read_as_text_and_an_unknown_type_makes_nothing()
    {
        Assert.Equal("1", BaneOptionFactory.CreateOption(BaneOptionType.AttackPower, 5)!.GetParam());
        var reduce = BaneOptionFactory.CreateOption(BaneOptionType.DamageReduceRocket, 5)!;
        Assert.InRange(reduce.paramFloat, 0.19f, 0.41f);
        reduce.paramFloat = 0.3f;
        Assert.Equal("0.3", reduce.GetParam());
        Assert.Equal("", BaneOptionFactory.CreateOption(BaneOptionType.BombWhenDie, 5)!.GetParam());

        using var log = Log.Capture();
        Assert.Null(BaneOptionFactory.CreateOption((BaneOptionType)51, 5));
        Assert.Equal(["Unknown bane option type. type = 51"], log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void Stopping_an_option_that_does_not_work_changes_nothing()
    {
        var bane = Infector();
        var option = BaneOptionFactory.CreateOption(BaneOptionType.MoveSpeed, 1)!;
        option.Init(bane);
        option.Stop();
        Assert.Equal((0, 0f), (option.GetStackCount(), bane.MoveSpeedDelta));
        option.Apply();
        option.Apply();
        // Two applications bring the count to 2 and one stop brings it back to 1, so the speed
        // gain still stands.
        option.Stop();
        Assert.Equal((1, 1f), (option.GetStackCount(), bane.MoveSpeedDelta));
    }

    /// <summary>
    /// Takes its values from the enum itself, so a new member joins the theory without an edit here
    /// and ends in the exception at the bottom of Acts until it gets a probe. The three left out do
    /// not follow the simple on and off pattern and have tests of their own.
    /// </summary>
    public static TheoryData<BaneOptionType> Switched()
    {
        var data = new TheoryData<BaneOptionType>();
        foreach (var type in Enum.GetValues<BaneOptionType>())
            if (type is not (BaneOptionType.Hp or BaneOptionType.StageClearBouns or BaneOptionType.FixedDieButAttackPowerUp)) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(Switched))]
    public void An_option_acts_while_it_works_and_stops_when_stopped(BaneOptionType type)
    {
        var soldier = Soldier(new Vector3(1f, 0f, 0f));
        var other = Infector(new Vector3(0f, 0f, 2f));
        var owner = Infector();
        owner.AttackPower = 100;
        var option = owner.Carry(type);
        Assert.True(Acts(type, option, owner, soldier, other), "working");
        owner.StopOptions();
        Assert.False(Acts(type, option, owner, soldier, other), "stopped");
    }

    // Whether the option's effect shows now; each probe measures a fresh change.
    bool Acts(BaneOptionType type, BaneOption option, TestBane owner, TestSoldier soldier, TestBane other)
    {
        switch (type)
        {
            case >= BaneOptionType.AntiStun and <= BaneOptionType.AntiTakeDamageScaleUp:
                // OnBuffOverride returns the buff that would take hold, so None means that the
                // immunity blocked it.
                return owner.OnBuffOverride(ImmuneTo(type)) == BuffType.None;
            case >= BaneOptionType.DamageReduceKnife and <= BaneOptionType.DamageReduceRocket:
                // The offset from the first member carries over to DamageType, so both enums must
                // list the damage types in the same order; DamageReduceKnife has offset 0 and
                // lands on Knife. A scale of 1 means no reduction.
                return owner.GetDamageDownScaleByType(DamageType.Knife + (type - BaneOptionType.DamageReduceKnife)) < 1f;
            case >= BaneOptionType.TakeDamageScaleUpStun and <= BaneOptionType.TakeDamageScaleUpProvocation:
                var buff = WeakWhile(type);
                // This weakness counts while its buff is on. The buff from the first probe may
                // still be there at the second, so it is added just when missing, and a refused
                // buff fails here instead of passing for an effect that has stopped.
                if (!owner.IsExistBuff(buff)) Assert.True(owner.AddBuff(buff, soldier.gameObject));
                return owner.GetTakeDamageScaleUp(DamageType.Bullet) > 0f;
            case >= BaneOptionType.TakeDamageScaleUpKnife and <= BaneOptionType.TakeDamageScaleUpRocket:
                return owner.GetTakeDamageScaleUp(DamageType.Knife + (type - BaneOptionType.TakeDamageScaleUpKnife)) > 0f;
            case BaneOptionType.AntiEvasion: return owner.IsAntiEvasion();
            case BaneOptionType.AntiImmediatelyDie: return owner.IsAntiImmediatelyDie();
            case BaneOptionType.AntiPenetration: return owner.IsAntiPenetration();
            case BaneOptionType.NoFlame: return !owner.IsFlameAttachable();
            case BaneOptionType.EatThrowObject: return owner.IsEatableThrowObject();
            case BaneOptionType.KnockbackUp: return owner.IsKnockbackUp();
            case BaneOptionType.FocusMedic: return owner.IsFocusingMedic();
            case BaneOptionType.FocusCommander: return owner.IsFocusingCommander();
            case BaneOptionType.AntiHpUp: return soldier.UseOrgMaxHp;
            case BaneOptionType.AntiAttackPowerUp: return soldier.UseOrgAttackPower;
            case BaneOptionType.AntiAttackSpeedUp: return soldier.UseOrgAttackSpeed;
            case BaneOptionType.AntiMoveSpeedUp: return soldier.UseOrgMoveSpeed;
            case BaneOptionType.AntiHeadShotRateUp: return soldier.UseOrgHeadShotRate;
            case BaneOptionType.AntiHeadShotDamageUp: return soldier.UseOrgHeadShotDamageRate;
            case BaneOptionType.ReloadTimeUp: return ReloadTimeUpBaneOption.GetReloadDeltaSpeed() == -0.5f;
            case BaneOptionType.BanHeal: return BanHealBaneOption.IsActive();
            case BaneOptionType.ReflectRocket: return ReflectRocketBaneOption.IsActive();
            case BaneOptionType.ReduceStackOfSoldier: return ReduceStackOfSoldierBaneOption.IsActive();
            case BaneOptionType.AttackPower: return owner.AttackPower == 200;
            case BaneOptionType.AttackSpeed: return owner.AttackSpeedDelta == 1f;
            case BaneOptionType.MoveSpeed: return owner.MoveSpeedDelta == 1f;
            case BaneOptionType.HpUpWhenSoldierHeal:
                other.Hp = 500;
                HpUpWhenSoldierHealBaneOption.OnHeal();
                return other.Hp == 600;
            case BaneOptionType.SpentDurabilityWhenHit:
                var weapon = (TestEquipment)soldier.weapon!;
                float worn = weapon.wornDown;
                option.OnDirectHit(soldier, 10);
                return weapon.wornDown == worn + 10f;
            case BaneOptionType.ReflectDamageWhenTakeDamage:
                soldier.Hp = 1000;
                // Forty hits give a reflection that need not come with each hit enough chances to
                // occur. The remainder then checks the size: any loss has to be made of steps of
                // 25, so 75 passes and 80 fails.
                for (int i = 0; i < 40; i++) owner.OnTakeDamage(soldier, 100);
                return soldier.Hp < 1000 && (1000 - soldier.Hp) % 25 == 0;
            case BaneOptionType.HpUpWhenHit:
                owner.Hp = 500;
                owner.OnHit(soldier, 100, false);
                return owner.Hp == 520;
            case BaneOptionType.BombWhenDie:
                soldier.Hp = 1000;
                // Calling OnDead directly sets off the burst without putting the owner through a
                // real death, so the same owner can be probed again after the stop.
                option.OnDead();
                return soldier.Hp == 750;
            case BaneOptionType.AttackPowerUpPerSoldierKill:
                var victim = Soldier(new Vector3(0f, 0f, -1f));
                // With its health already at 0 the victim counts as killed by the next hit. The
                // owner's gain adds up over the probes, so it is compared with the value just
                // before.
                victim.Hp = 0;
                int before = owner.AttackPowerDelta;
                owner.OnHit(victim, 10, false);
                return owner.AttackPowerDelta == before + 44;
            case BaneOptionType.AttackPowerUpPerBaneDie:
                int othersBefore = other.AttackPowerDelta;
                option.OnDead();
                return other.AttackPowerDelta == othersBefore + 10;
            default:
                throw new InvalidOperationException("no probe for " + type);
        }
    }

    /// <summary>
    /// The last arm catches whatever is not named, so the answer is right just for the range that
    /// Acts passes in, which ends at TakeDamageScaleUpProvocation.
    /// </summary>
    static BuffType WeakWhile(BaneOptionType type) => type switch
    {
        BaneOptionType.TakeDamageScaleUpStun => BuffType.Stun,
        BaneOptionType.TakeDamageScaleUpConfusion => BuffType.Confusion,
        BaneOptionType.TakeDamageScaleUpFear => BuffType.Fear,
        BaneOptionType.TakeDamageScaleUpSlow => BuffType.Slow,
        _ => BuffType.Provocation,
    };

    static BuffType ImmuneTo(BaneOptionType type) => type switch
    {
        BaneOptionType.AntiStun => BuffType.Stun,
        BaneOptionType.AntiConfusion => BuffType.Confusion,
        BaneOptionType.AntiSilence => BuffType.Silence,
        BaneOptionType.AntiFear => BuffType.Fear,
        BaneOptionType.AntiSlow => BuffType.Slow,
        BaneOptionType.AntiProvocation => BuffType.Provocation,
        _ => BuffType.TakeDamageScaleUp30During3Secs,
    };

    [Fact]
    public void The_health_rise_outlasts_a_silence_and_the_stage_clear_bonus_outlasts_its_carrier()
    {
        var bane = Infector();
        // A fifth more at level 1.
        bane.Carry(BaneOptionType.Hp);
        Assert.Equal(0, StageClearBounsBaneOption.GetFixedMultiplier());
        bane.Carry(BaneOptionType.StageClearBouns);
        bane.AddBuff(BuffType.Silence, null);
        Assert.Equal(1200, bane.MaxHp);

        // More than the 1200 health, so the carrier dies. The multiplier of 3 stays after that and
        // needs ResetActiveCounts to return to 0.
        bane.TakeDamage(null, 5000, false);
        Assert.Equal(3, StageClearBounsBaneOption.GetFixedMultiplier());
        BaneOptionFactory.ResetActiveCounts();
        Assert.Equal(0, StageClearBounsBaneOption.GetFixedMultiplier());
    }

    [Fact]
    public void A_battle_wide_switch_goes_off_only_after_its_last_carrier_stops()
    {
        var soldier = Soldier();
        var first = Infector();
        var second = Infector();
        first.Carry(BaneOptionType.AntiAttackPowerUp);
        second.Carry(BaneOptionType.AntiAttackPowerUp);
        Assert.True(soldier.UseOrgAttackPower);
        first.StopOptions();
        Assert.True(soldier.UseOrgAttackPower);
        second.StopOptions();
        Assert.False(soldier.UseOrgAttackPower);
        // A repeated stop must not lower the count of carriers below zero. If it fell to -1, the
        // next carrier would bring it just to 0 and the switch would stay off.
        second.StopOptions();
        first.Carry(BaneOptionType.AntiAttackPowerUp);
        Assert.True(soldier.UseOrgAttackPower);
    }

    /// <summary>
    /// The same stun is tried before and after the silence. The silence itself gets through because
    /// AntiStun blocks another buff, and AddBuff reports with its result whether a buff took hold.
    /// </summary>
    [Fact]
    public void A_silenced_infector_loses_its_immunity_so_a_stun_lands()
    {
        var bane = Infector();
        bane.Carry(BaneOptionType.AntiStun);
        Assert.False(bane.AddBuff(BuffType.Stun, null));
        Assert.True(bane.AddBuff(BuffType.Silence, null));
        Assert.True(bane.AddBuff(BuffType.Stun, null));
    }

    [Fact]
    public void The_first_damage_sets_off_the_fixed_death_six_seconds_later_through_a_silence_and_the_boost_goes_with_it()
    {
        var bane = Infector();
        bane.AttackPower = 100;
        bane.Carry(BaneOptionType.FixedDieButAttackPowerUp);
        host.Run(10, frame);
        Assert.Equal(100, bane.AttackPower);

        bane.TakeDamage(null, 1, false);
        Assert.Equal(100 + 666, bane.AttackPower);
        bane.AddBuff(BuffType.Silence, null);
        Assert.Equal(100, bane.AttackPower);
        host.Run(50, frame);
        Assert.Equal(100 + 666, bane.AttackPower);
        // 50 + 69 steps of 0.05 s are 5.95 s after the first damage, and two more make 6.05 s. The
        // time spent silenced counts too, so the countdown does not pause.
        host.Run(69, frame);
        Assert.True(bane.Hp > 0);
        host.Run(2, frame);
        Assert.True(bane.IsDead);
        Assert.Equal(100, bane.AttackPower);
    }

    [Fact]
    public void Soldiers_heals_pass_to_living_infectors_only()
    {
        var carrier = Infector();
        var hurt = Infector();
        var dead = Infector();
        carrier.Carry(BaneOptionType.HpUpWhenSoldierHeal);
        hurt.Hp = 100;
        dead.TakeDamage(null, 5000, false);
        HpUpWhenSoldierHealBaneOption.OnHeal();
        Assert.Equal((100 + 100, 0), (hurt.Hp, dead.Hp));
    }

    /// <summary>
    /// The reach includes its edge: at 4 m the soldier loses 250 of 1000, at 4.01 m nothing. The
    /// infector dies from damage here, which covers the path from death to the option that Acts
    /// skips.
    /// </summary>
    [Theory]
    [InlineData(4f, 750)]
    [InlineData(4.01f, 1000)]
    public void The_death_burst_reaches_four_metres(float distance, int hp)
    {
        var soldier = Soldier(new Vector3(0f, 0f, distance));
        var bane = Infector();
        bane.Carry(BaneOptionType.BombWhenDie);
        bane.TakeDamage(null, 5000, false);
        Assert.Equal(hp, soldier.Hp);
    }

    [Fact]
    public void Boosts_from_deaths_stop_once_their_rates_pass_two()
    {
        var carriers = new[] { Infector(), Infector() };
        // 23 others and the second carrier make 24 receivers at 0.1 each. The total passes 2
        // partway through the first death, yet all of them get their 10, so the limit holds back a
        // later death and not the rest of the current one.
        var others = Enumerable.Range(0, 23).Select(_ => Infector()).ToList();
        foreach (var c in carriers)
        {
            c.AttackPower = 100;
            c.Carry(BaneOptionType.AttackPowerUpPerBaneDie);
        }
        carriers[0].TakeDamage(null, 5000, false);
        Assert.All(others, o => Assert.Equal(10, o.AttackPowerDelta));
        Assert.Equal(10, carriers[1].AttackPowerDelta);
        // 24 boosts made 2.4; the next death gives none.
        carriers[1].TakeDamage(null, 5000, false);
        // The second carrier had handed out nothing itself, so the total that stops it must be
        // shared between the carriers.
        Assert.All(others, o => Assert.Equal(10, o.AttackPowerDelta));
    }
}
