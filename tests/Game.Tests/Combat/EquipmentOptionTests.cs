/*
 * Checks weapon options from being rolled to acting on the soldier who carries the piece. Carry
 * makes a soldier and a piece without joining them, so a test can set the option's parameters
 * first; Equip then joins them, and hits, deaths, stage clears or passing frames set the option
 * off. The result is read from the soldier, the infectors, the gold or the option's own
 * parameters, which also hold its counters. Further tests cover the factory: categories, value
 * ranges, rolls by gauge and the value text.
 */
using Engine;
using Game.Combat.Banes.Options;
using Game.Combat.Gear;
using Game.Combat.Gear.Options;
using Game.Combat.Projectiles;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;

namespace Game.Tests.Combat;

public sealed class EquipmentOptionTests : GearBattle
{
    /// <summary>
    /// These three are null until Carry or the test sets them. The test framework makes a new
    /// instance for each case, so nothing carries over from one row to the next.
    /// </summary>
    Soldier soldier = null!;
    Equipment piece = null!;
    OptionBase option = null!;

    /// <summary>
    /// The option under test is the first type listed, so a test that needs several must put the
    /// one it adjusts in front. At least one type is required.
    /// </summary>
    void Carry(string model, params EquipmentOptionType[] types)
    {
        soldier = Create();
        piece = Piece(model, options: types);
        option = piece.GetOptionList()[0];
    }

    void Equip() => soldier.Equip(piece);

    /// <summary>
    /// Places an infector along x from where the soldier stands now, so the soldier must exist
    /// first. Tests that want a kill pass 0 hit points, which makes the next hit count as one.
    /// </summary>
    TestBane Near(float distance, int hp = 1000) => Infector(soldier.transform.position + new Vector3(distance, 0f, 0f), hp);

    /// <summary>
    /// The division is cut to whole frames and one is added, so at least the asked time passes.
    /// Options that look around them get 0.6 or 1.1 seconds here before their result is read.
    /// </summary>
    void Seconds(float seconds) => host.Run((int)(seconds / Frame) + 1, Frame);

    bool HasAura() => soldier.gameObject.GetComponentInChildren<SelfFlame>() != null;

    /// <summary>Each row: the moment, the option and the piece carrying it, what happens, and whether the option did its part.</summary>
    public static TheoryData<string, EquipmentOptionType, string, Func<EquipmentOptionTests, bool>> Moments => new()
    {
        { "equip", EquipmentOptionType.Hp, "Pistol_Colt", t => { t.Equip(); return t.option.paramInt > 0 && t.soldier.MaxHpDelta == t.option.paramInt; } },
        { "equip", EquipmentOptionType.HeadShotRate100Fixed, "Sniper_Arisaka", t => { t.Equip(); return (t.soldier.HeadShotDamageRateDelta, t.soldier.HeadShotRateDelta) == (1f, 0f); } },
        { "equip", EquipmentOptionType.HeadShotDamageStack, "RifleSingle_G43", t => { t.option.paramInt = 250; t.Equip(); return MathF.Abs(t.soldier.HeadShotDamageRateDelta - 0.25f) < 1e-5f; } },
        { "equip", EquipmentOptionType.ImmediatelyDieWhenBulletBuff3, "RifleBurst_Bar", t => { t.Equip(); return t.soldier.IsUsingBulletBuffCounting(); } },
        { "equip", EquipmentOptionType.FlameSelf, "Flame_B", t => { t.Equip(); t.option.OnEquiped(); return t.HasAura() && t.shots.Single().owner == t.soldier; } },
        { "unequip", EquipmentOptionType.AttackSpeed, "Smg_Mp40", t => { t.Equip(); t.soldier.Unequip(true, true); return t.soldier.AttackSpeedDelta == 0f && !t.soldier.IsUsingBulletBuffCounting(); } },
        { "unequip", EquipmentOptionType.FlameSelf, "Flame_A", t => { t.Equip(); t.soldier.Unequip(true, true); return !t.HasAura(); } },
        { "unequip", EquipmentOptionType.DamageUpPerNearMgSoldier, "Mg_Bren", t => { t.Equip(); t.soldier.DamageScale = 1.2f; t.soldier.Unequip(true, true); return t.soldier.DamageScale == 1f; } },
        { "shot", EquipmentOptionType.BulletFear, "Smg_Thompson", t => { t.Equip(); t.piece.OnAttackTiming(t.Near(20f)); return t.shots.Single().path == EffectTemplatePaths.bulletProjectileFear; } },
        { "hit", EquipmentOptionType.GainGoldPerHeadShot, "Pistol_Tokarev", t => { int gold = GameData.Inst.Gold; t.Equip(); t.soldier.OnHit(t.Near(2f), 40, true); t.soldier.OnHit(t.Near(2f), 40, false); t.soldier.OnHit(t.Near(2f), 0, true); return (GameData.Inst.Gold - gold, t.option.paramInt) == (40, 9); } },
        { "hit", EquipmentOptionType.AttackSpeedStack, "RifleSingle_M1Carbine", t => { t.Equip(); var b = t.Near(2f, 0); t.soldier.OnHit(b, 10, false); return t.option.paramInt == 1 && MathF.Abs(t.soldier.AttackSpeedDelta - 0.0005f) < 1e-6f; } },
        { "hit", EquipmentOptionType.BulletStun, "Mg_Mg42", t => { t.option.paramFloat = 1f; t.Equip(); var b = t.Near(2f); t.soldier.OnHit(b, 10, false); return b.IsExistBuff(BuffType.Stun); } },
        { "hit", EquipmentOptionType.ImmediatelyDieWhenHit5Prob, "Sniper_Springfield", t => { t.Equip(); var b = t.Near(2f, 100_000); for (int i = 0; i < 400 && !b.IsDead; i++) t.soldier.OnHit(b, 1, false); return b.IsDead; } },
        { "hit", EquipmentOptionType.ImmediatelyDieWhenBulletBuff3, "RifleBurst_Stg44", t => { t.Equip(); var b = t.Near(2f, 100_000); for (int i = 0; i < 3; i++) b.AddBulletBuffCount(); t.soldier.OnHit(b, 1, false); return b.GetBulletBuffCount() == 0; } },
        { "hit", EquipmentOptionType.HpUpPerNearBane, "Smg_Sten", t => { t.Equip(); var b = t.Near(2f); t.Seconds(0.6f); t.soldier.Hp -= 50; t.soldier.OnHit(b, 100, false); return t.soldier.Hp == t.soldier.MaxHp - 45; } },
        { "hit", EquipmentOptionType.HeadShotRateUp50WhenMaxStack, "Mg_Type99", t => { t.Equip(); t.Overheat(); t.soldier.OnHit(t.Near(2f), 10, true); return t.soldier.Hp == t.soldier.MaxHp - 1; } },
        { "hit", EquipmentOptionType.HeadShotRateUp50WhenMaxStack, "Mg_Dp28", t => { t.Equip(); t.Overheat(); t.soldier.Hp = 1; t.soldier.OnHit(t.Near(2f), 10, true); return t.soldier.Hp == 1; } },
        { "death", EquipmentOptionType.GainGoldWhenDieOnEliteStage, "Pistol_Colt", t => { int gold = GameData.Inst.Gold; GameData.Inst.BaneLevel = 3; t.Equip(); t.soldier.ForcedDead(); return (GameData.Inst.Gold - gold, t.option.paramInt) == (300, 0); } },
        { "death", EquipmentOptionType.HeadShotRateStack, "RifleSingle_G43", t => { new ReduceStackOfSoldierBaneOption().OnAdd(); t.option.paramInt = 7; t.Equip(); t.soldier.ForcedDead(); return t.option.paramInt == 4; } },
        { "death", EquipmentOptionType.GainGoldWhenKeepAlive10Stage, "Pistol_Luger", t => { t.option.paramString = "5"; t.Equip(); t.soldier.ForcedDead(); return t.option.paramString == "0"; } },
        { "death", EquipmentOptionType.FlameSelf, "Flame_A", t => { t.Equip(); t.soldier.ForcedDead(); return !t.HasAura(); } },
        { "stage clear", EquipmentOptionType.GainGoldWhenKeepAlive10Stage, "Pistol_Webley", t => { t.Equip(); t.soldier.OnStageClear(); t.soldier.OnStageClear(); return t.option.paramString == "2"; } },
        { "heal", EquipmentOptionType.RangeHeal, "Knife_Japan", t => { t.Equip(); t.soldier.HealDone(t.Create()); var wave = t.shots.Single(); return (wave.path, wave.speed) == (EffectTemplatePaths.rangeHeal, 33f); } },
        { "frame", EquipmentOptionType.AttackPowerUpPerBulletBuffBane, "RifleBurst_Fg42", t => { t.Equip(); t.Near(2f).AddBuff(BuffType.Stun, null); t.Seconds(0.6f); return t.soldier.AttackPowerDelta == (int)(0.1f * t.soldier.GetOrgAttackPower()); } },
        { "frame", EquipmentOptionType.MoveSpeedUpPerLookMeBane, "Smg_Greasegun", t => { t.Equip(); t.Near(2f).targetTrans = t.soldier.transform; t.Near(3f).targetTrans = t.soldier.transform; t.Seconds(0.6f); return MathF.Abs(t.soldier.MoveSpeedDelta - 0.2f) < 1e-5f; } },
        { "frame", EquipmentOptionType.DamageUpPerNearMgSoldier, "Mg_Cal30", t => { t.Equip(); t.Gunner(4.9f); t.Gunner(5.1f); t.Seconds(0.6f); return MathF.Abs(t.soldier.DamageScale - 1.05f) < 1e-5f; } },
        { "frame", EquipmentOptionType.NearBaneDamageAndHpUp, "Shotgun", t => { t.Equip(); var b = t.Near(2f); t.Near(2.6f); t.soldier.Hp -= 50; t.Seconds(1.1f); int d = (int)(t.soldier.GetAttackPower() * 0.1f); return d > 0 && b.Hp == 1000 - d && t.soldier.Hp == t.soldier.MaxHp - 50 + d; } },
    };

    /// <summary>
    /// The rows hold functions of the test instance because static data cannot reach the soldier
    /// and piece of a running case. Some numbers in them: of three hits only the headshot that did
    /// damage pays, 40 gold, and takes the option's count from 10 to 9. One infector nearby returns
    /// 5 of 50 lost hit points. Gunners at 4.9 and 5.1 units give the bonus of one, 1.05, so the
    /// limit lies between them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void Each_option_does_its_part_at_its_moment(string moment, EquipmentOptionType type, string model, Func<EquipmentOptionTests, bool> happens)
    {
        // The piece is made but not yet equipped, because several rows set a parameter first and
        // equipping reads it.
        Carry(model, type);
        Assert.True(happens(this), $"{type} at its {moment}");
    }

    // Twelve stacks of the machine gunners' hit buff.
    void Overheat()
    {
        // Twelve is enough for the option that acts on a hot gun, although the buff can hold 20.
        // The two rows using this show that a headshot then costs the gunner 1 hit point, but not
        // the last one.
        for (int i = 0; i < 12; i++) soldier.AddBuff(BuffType.AttackPowerUp1During2Secs, null);
    }

    /// <summary>
    /// Adds a second machine gunner at a distance along z from the tested soldier. Movement and
    /// navigation are switched off so that the distance still holds after the frames that follow;
    /// the rows using it differ by 0.2 units, and a small step would spoil them.
    /// </summary>
    void Gunner(float distance)
    {
        var other = Create();
        other.Equip(Piece("Mg_Bren"));
        // Standing where it is put.
        MovementOf(other).enabled = false;
        other.GetComponent<NavAgent>()!.enabled = false;
        other.transform.position = soldier.transform.position + new Vector3(0f, 0f, distance);
    }

    public static TheoryData<EquipmentOptionType, Func<Soldier, bool>> Marks => new()
    {
        { EquipmentOptionType.Medic, s => s.IsMedic() },
        { EquipmentOptionType.RemoteHeal, s => s.IsUsingRemoteHeal() },
        { EquipmentOptionType.DeliveryBulletBuff, s => s.IsUsingDeliveryBulletBuff() },
        { EquipmentOptionType.Penetration, s => s.IsUsingPenetration() },
        { EquipmentOptionType.Evasion25Prob, s => s.IsUsingEvasion25Prob() },
        { EquipmentOptionType.InfinityAmmo, s => s.IsInfinityAmmo() },
        { EquipmentOptionType.ReturnDamage500WhenReload, s => s.IsReloadCounter() },
        { EquipmentOptionType.WeakNormalBaneStrongerEliteBane, s => s.IsEliteBaneKiller() },
        { EquipmentOptionType.NoDamageToSoldierByRocket, s => s.IsNoRocketDamageToSoldiers() },
        { EquipmentOptionType.ContinueDamageByRocket, s => s.IsUsingRocketFireField() },
        { EquipmentOptionType.DoubleRocket, s => s.IsUsingDoubleRocket() },
        { EquipmentOptionType.InfinityFlame, s => s.IsUsingInfinityFlame() },
        { EquipmentOptionType.FlameThrowPowerUp100, s => s.IsUsingFlameThrowPowerUp() },
    };

    /// <summary>
    /// A knife carries these options although several concern rockets or flames: options that are
    /// listed outright are not checked against the weapon type.
    /// </summary>
    [Theory]
    [MemberData(nameof(Marks))]
    public void A_mark_option_is_there_for_its_soldier_query_while_carried_and_wants_no_hook(EquipmentOptionType type, Func<Soldier, bool> query)
    {
        Carry("Knife_German", type);
        // Asked before equipping as well, so a query that is true for everyone cannot pass.
        Assert.False(query(soldier));
        Equip();
        Assert.True(query(soldier));
        // Such an option works solely by being found on the carried piece, so no event flag may be
        // set.
        Assert.False(option.enableEquiped || option.enableUnequiped || option.enableHit || option.enableDead || option.enableUpdate ||
                     option.enableStageClear || option.enableBulletOverride || option.enableRangeHeal);
    }

    [Fact]
    public void Every_type_makes_its_own_class_with_its_category_and_a_type_there_is_no_option_of_makes_none()
    {
        for (var type = EquipmentOptionType.Hp; type < EquipmentOptionType.NumOfType; type++)
        {
            var made = EquipmentOptionFactory.CreateOption(type, 5)!;
            Assert.Equal(type, made.type);
            // The class name is the type's name followed by Option, with one exception.
            Assert.Equal(type == EquipmentOptionType.NoDieMedic ? "NoDieMedic" : type + "Option", made.GetType().Name);
            // The categories follow the order of the enum: stat types up to HeadShotDamageRate,
            // then bullet types up to BulletProvocation, then the specials with Medic as the one
            // fixed type. A type inserted in the wrong stretch fails here.
            var category = type <= EquipmentOptionType.HeadShotDamageRate ? OptionCategory.Stat
                : type <= EquipmentOptionType.BulletProvocation ? OptionCategory.Bullet
                : type == EquipmentOptionType.Medic ? OptionCategory.Fixed : OptionCategory.Special;
            Assert.Equal((category, category is OptionCategory.Stat or OptionCategory.Bullet), (made.category, made.isOptionValueChangable));
            Assert.False(made.paramBool);
            Assert.Equal("", made.paramString);
        }
        // These three start with a count in paramInt: ten paid headshots, and one payment for each
        // of the other two.
        Assert.Equal(10, EquipmentOptionFactory.CreateOption(EquipmentOptionType.GainGoldPerHeadShot, 1)!.paramInt);
        Assert.Equal(1, EquipmentOptionFactory.CreateOption(EquipmentOptionType.GainGoldWhenDieOnEliteStage, 1)!.paramInt);
        Assert.Equal(1, EquipmentOptionFactory.CreateOption(EquipmentOptionType.GainGoldWhenKeepAlive10Stage, 1)!.paramInt);

        using var log = Log.Capture();
        // NumOfType ends the enum and is no option itself, so it must be refused like an unknown
        // value.
        Assert.Null(EquipmentOptionFactory.CreateOption(EquipmentOptionType.NumOfType, 1));
        Assert.True(log.Contains(LogLevel.Error, "Create to equipment option failed. unknown option type. Type = NumOfType"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(40)]
    public void Every_rolled_value_lies_in_its_range_and_its_range_rate_between_0_and_1(int level)
    {
        var holder = Piece("Pistol_Colt", level);
        // The values are random, so many draws are compared with the range and none with a fixed
        // number.
        for (int draw = 0; draw < 200; draw++)
        {
            for (var type = EquipmentOptionType.Hp; type <= EquipmentOptionType.BulletProvocation; type++)
            {
                var rolled = EquipmentOptionFactory.CreateOption(type, level)!;
                rolled.Init(holder);
                var (min, max) = Range(type, level);
                // Hit points and attack power are whole numbers kept in paramInt; the other types
                // in this loop use paramFloat.
                float value = type is EquipmentOptionType.Hp or EquipmentOptionType.AttackPower ? rolled.paramInt : rolled.paramFloat;
                Assert.InRange(value, min, max);
                Assert.InRange(rolled.GetParamRangeRate(), 0f, 1f);
            }
        }
    }

    /// <summary>
    /// Asks the balance tables for the range of a type. The bullet types share one range that does
    /// not depend on the level and fall to the default case.
    /// </summary>
    static (float min, float max) Range(EquipmentOptionType type, int level)
    {
        float min, max;
        switch (type)
        {
            case EquipmentOptionType.Hp: EquipmentOptionBalance.GetHpOptionValue(level, out int lo, out int hi); return (lo, hi);
            // The variables declared in the case above are used again here, since the sections of
            // a switch share one scope; removing that case would break this one.
            case EquipmentOptionType.AttackPower: EquipmentOptionBalance.GetAttackPowerOptionValue(level, out lo, out hi); return (lo, hi);
            case EquipmentOptionType.AttackSpeed: EquipmentOptionBalance.GetAttackSpeedOptionValue(level, out min, out max); break;
            case EquipmentOptionType.MoveSpeed: EquipmentOptionBalance.GetMoveSpeedOptionValue(level, out min, out max); break;
            case EquipmentOptionType.HeadShotRate: EquipmentOptionBalance.GetHeadShotRateOptionValue(level, out min, out max); break;
            case EquipmentOptionType.HeadShotDamageRate: EquipmentOptionBalance.GetHeadShotDamageRateOptionValue(level, out min, out max); break;
            default: EquipmentOptionBalance.GetBulletEffectActiveProbability(out min, out max); break;
        }
        return (min, max);
    }

    [Fact]
    public void A_full_gauge_rolls_distinct_stat_options_at_most_one_bullet_and_distinct_specials_of_the_type_and_only_a_knife_has_the_kit()
    {
        // Three hundred rolls go through the ten weapon types thirty times each.
        for (int roll = 0; roll < 300; roll++)
        {
            var stats = EquipmentOptionFactory.CreateStatOptions(3, 1f);
            // There are six stat types, and no type may come twice, so six is the most a full
            // gauge can give.
            Assert.InRange(stats.Count, 0, 6);
            Assert.Equal(stats.Count, stats.Select(o => o.type).Distinct().Count());
            Assert.All(stats, o => Assert.Equal(OptionCategory.Stat, o.category));
            Assert.InRange(EquipmentOptionFactory.CreateBulletOptions(3, 1f).Count, 0, 1);
            var type = (EquipmentType)(roll % 10);
            var specials = EquipmentOptionFactory.CreateSpecialOptions(type, 3, 1f);
            Assert.Equal(specials.Count, specials.Select(o => o.type).Distinct().Count());
            // Specials must come from the list the table holds for the weapon type, unlike options
            // that a test names itself.
            Assert.All(specials, o => Assert.Contains(o.type, EquipmentTable.Inst.GetTypeInfo(type).specialOptionList));
            Assert.Equal(type == EquipmentType.Knife ? 1 : 0, EquipmentOptionFactory.CreateFixedOptions(type, 3).Count);
        }
        // An empty gauge must give nothing on a single try, as there is no chance left in it.
        Assert.Empty(EquipmentOptionFactory.CreateStatOptions(3, 0f));
        Assert.Empty(EquipmentOptionFactory.CreateSpecialOptions(EquipmentType.Mg, 3, 0f));
    }

    /// <summary>
    /// The parameters are tried in the order bool, int, float, string, and false or 0 counts as not
    /// set. In the third row the int is 0, so 0.05 is shown although the string is filled; in the
    /// last only the string is left.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 0.5f, "x", "True")]
    [InlineData(false, 5, 0.5f, "x", "5")]
    [InlineData(false, 0, 0.05f, "x", "0.05")]
    [InlineData(false, 0, 0f, "3", "3")]
    public void The_value_text_is_the_first_parameter_that_is_set(bool b, int i, float f, string s, string text)
    {
        var made = EquipmentOptionFactory.CreateOption(EquipmentOptionType.GainGoldWhenKeepAlive10Stage, 1)!;
        (made.paramBool, made.paramInt, made.paramFloat, made.paramString) = (b, i, f, s);
        Assert.Equal(text, made.GetParam());
        // The copy is an option of another type, which shows that the parameters move over
        // whatever the two types are.
        var copy = EquipmentOptionFactory.CreateOption(EquipmentOptionType.Hp, 1)!;
        copy.CopyParamsFrom(made);
        Assert.Equal(text, copy.GetParam());
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 1f)]
    public void An_attack_power_option_at_the_bottom_of_its_range_rates_0_and_at_the_top_1(int value, float rate)
    {
        Carry("Pistol_Colt", EquipmentOptionType.AttackPower);
        option.paramInt = value;
        Assert.Equal(rate, option.GetParamRangeRate());
        // At rate 0 this is 110 plus 5.5 rounded to 6, so 116; at rate 1 it is 150 plus 7.5
        // rounded to 8, so 158. The last share is taken from the sum before it, so a better option
        // raises the number twice.
        Assert.Equal(100 + 10 + (int)(40 * rate) + Mathf.RoundToInt((110 + 40 * rate) * 0.05f), piece.GetValueNumber());
    }

    [Fact]
    public void The_bullet_buff_bonus_takes_back_exactly_what_its_truncated_steps_added()
    {
        soldier = Create();
        piece = Piece("RifleBurst_Bar", 2, [EquipmentOptionType.AttackPowerUpPerBulletBuffBane]);
        int before = soldier.AttackPowerDelta;
        Equip();
        // A tenth of 22 is 2.2, a value with a fraction to lose; an attack power of 20 would hide
        // the cutting this test is about.
        Assert.Equal(22, soldier.GetOrgAttackPower());

        for (int i = 0; i < 3; i++) Near(2f + i).AddBuff(BuffType.Stun, null);
        Seconds(0.6f);
        // Three stunned infectors give 6. Two more bring it to 10, not to the 11 that a tenth of
        // 22 taken five times at once would give, so the cutting happens along the way.
        Assert.Equal(before + 6, soldier.AttackPowerDelta);
        for (int i = 0; i < 2; i++) Near(6f + i).AddBuff(BuffType.Stun, null);
        // A stun lasts 2 seconds, so the first three still hold theirs after this second wait and
        // count along with the new ones.
        Seconds(0.6f);
        Assert.Equal(before + 10, soldier.AttackPowerDelta);

        soldier.Equip(soldier.GetBasicEquipment());
        // What is taken back must be the 10 really added. Working the bonus out again as 11 would
        // leave the soldier 1 below where he began.
        Assert.Equal(before, soldier.AttackPowerDelta);
    }

    [Fact]
    public void Ten_clears_in_a_row_pay_once_a_death_starts_the_run_again_and_a_stats_rebuild_keeps_it()
    {
        // The notice is compared as English text further down, so the language is fixed first.
        CurrentLanguage.type = LanguageType.Eng;
        GameData.Inst.BaneLevel = 4;
        int gold = GameData.Inst.Gold;
        Carry("Pistol_Colt", EquipmentOptionType.GainGoldWhenKeepAlive10Stage);
        Equip();
        for (int i = 0; i < 9; i++) soldier.OnStageClear();
        // A rebuild of the stats takes place with nine clears counted; it must not be mistaken for
        // the piece being put away, which sets the count to 0 at the end of this test.
        soldier.ResetStats();
        Assert.Equal("9", option.paramString);
        // The option is told of the death directly, so the soldier stays alive and can go on
        // clearing stages.
        option.OnDead();
        Assert.Equal(("0", gold), (option.paramString, GameData.Inst.Gold));

        for (int i = 0; i < 10; i++) soldier.OnStageClear();
        // The tenth clear pays 800 at this level and takes paramInt from 1 to 0, which marks the
        // payment as used up. The eleventh clear then changes neither count nor gold, and the
        // single notice confirms one payment.
        Assert.Equal(("10", 0, gold + 800), (option.paramString, option.paramInt, GameData.Inst.Gold));
        soldier.OnStageClear();
        Assert.Equal(("10", gold + 800), (option.paramString, GameData.Inst.Gold));
        Assert.Equal(new[] { ($"Received 800 gold by [{NameTexts.GetEquipmentOptionName(EquipmentOptionType.GainGoldWhenKeepAlive10Stage)}] option.", false) },
            display.notices);
        soldier.Equip(soldier.GetBasicEquipment());
        Assert.Equal("0", option.paramString);
        // Putting the piece away resets the count and also writes it to the record. The quotes are
        // escaped because the options are a text within the text.
        Assert.Contains("\\\"paramString\\\":\\\"0\\\"", piece.GetEquipmentInfo()!.serializedData);
    }

    /// <summary>
    /// A kill adds 1 but not beyond 1000, and a hit that does not kill adds none. Halves are
    /// rounded to the even neighbour: 5 gives 2.5 and becomes 2, while 7 gives 3.5 and becomes 4.
    /// </summary>
    [Theory]
    [InlineData(999, true, false, 1000)]
    [InlineData(1000, true, false, 1000)]
    [InlineData(5, false, false, 5)]
    [InlineData(5, false, true, 2)]
    [InlineData(7, false, true, 4)]
    public void A_kill_adds_a_stack_up_to_1000_and_a_death_under_the_halving_option_halves_them_to_even(int stacks, bool kill, bool halving, int after)
    {
        if (halving) new ReduceStackOfSoldierBaneOption().OnAdd();
        Carry("RifleSingle_GarandM1", EquipmentOptionType.AttackSpeedStack);
        option.paramInt = stacks;
        Equip();
        // Read after equipping, when the stacks already there have been added, so the difference
        // below is that of the one hit: one step from 999, none from 1000.
        float delta = soldier.AttackSpeedDelta;

        var target = Near(2f, kill ? 0 : 1000);
        soldier.OnHit(target, 10, false);
        if (halving) soldier.ForcedDead();

        Assert.Equal(after, option.paramInt);
        if (!halving) Assert.Equal(delta + (after - stacks) * AttackSpeedStackOption.delta, soldier.AttackSpeedDelta, 5);
    }

    [Fact]
    public void A_special_bullet_buff_spreads_to_the_infectors_within_three_units_and_is_counted_on_each_while_counting_works()
    {
        // The slow comes first so that option refers to it, and a parameter of 1 makes it take
        // effect on every hit. The second type switches on the counting of bullet buffs, and the
        // third spreads them.
        Carry("RifleBurst_Stg44", EquipmentOptionType.BulletSlow, EquipmentOptionType.ImmediatelyDieWhenBulletBuff3, EquipmentOptionType.DeliveryBulletBuff);
        option.paramFloat = 1f;
        Equip();
        var target = Near(10f);
        // 2.9 and 3.1 units from the target, on either side of the limit. The distance is measured
        // from the infector that was hit, since the soldier is 10 units away from it.
        var close = Infector(target.transform.position + new Vector3(0f, 0f, 2.9f));
        var far = Infector(target.transform.position + new Vector3(0f, 0f, -3.1f));

        soldier.OnHit(target, 10, false);

        Assert.True(target.IsExistBuff(BuffType.Slow));
        Assert.True(close.IsExistBuff(BuffType.Slow));
        Assert.False(far.IsExistBuff(BuffType.Slow));
        // The spread buff counts on the neighbour just as on the target. One is below the three at
        // which the second option acts, so the counts are still there to read.
        Assert.Equal((1, 1, 0), (target.GetBulletBuffCount(), close.GetBulletBuffCount(), far.GetBulletBuffCount()));
    }

    [Fact]
    public void The_move_speed_bonus_of_infectors_targeting_the_carrier_survives_a_stats_rebuild_and_leaves_with_the_piece()
    {
        Carry("Smg_Type100", EquipmentOptionType.MoveSpeedUpPerLookMeBane);
        Equip();
        Near(2f).targetTrans = soldier.transform;
        Seconds(0.6f);
        // One infector aiming at the carrier is worth 0.1. The same value after the rebuild means
        // the bonus was neither lost nor added twice.
        Assert.Equal(0.1f, soldier.MoveSpeedDelta, 5);

        soldier.ResetStats();
        Assert.Equal(0.1f, soldier.MoveSpeedDelta, 5);
        soldier.Equip(soldier.GetBasicEquipment());
        Assert.Equal(0f, soldier.MoveSpeedDelta, 5);
    }
}
