/*
 * Equips real soldiers and checks that set options come into force at two, four and six holders of
 * a type, leave again as pieces are put away, and change the soldiers' stat deltas by the right
 * amounts. AssertDeltas is the centre: it works out the expected deltas as Own, from the soldier's
 * piece, plus Bonus, from activeSetOptions, and compares them with what the soldier reports. The
 * remaining tests cover a soldier created late and the boss-stage time bonus. SetOptionManager and
 * GameData are singletons, so their state carries across the steps of a test.
 */
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class SetOptionTests : GearBattle
{
    static SetOptionManager sets => SetOptionManager.Inst;

    /// <summary>
    /// Starts each test from an empty table of options, which OnSceneLoaded clears.
    /// </summary>
    public SetOptionTests() => sets.OnSceneLoaded();

    static readonly Dictionary<EquipmentType, string> models = new()
    {
        [EquipmentType.Sniper] = "Sniper_Mosinnagant",
        [EquipmentType.Flame] = "Flame_B",
        [EquipmentType.RifleSingle] = "RifleSingle_GarandM1",
        [EquipmentType.Pistol] = "Pistol_Nambu",
    };

    /// <summary>The deltas a soldier's own piece gives it: its health and head-shot options (the bystander's attack option).</summary>
    static (int maxHp, int attackPower, float attackSpeed, float headShotRate, float headShotDamage) Own(Soldier soldier)
    {
        var held = soldier.GetHadEquipment()!;
        return (held.GetOption(EquipmentOptionType.Hp)?.paramInt ?? 0, held.GetOption(EquipmentOptionType.AttackPower)?.paramInt ?? 0, 0f,
            held.GetOption(EquipmentOptionType.HeadShotRate)?.paramFloat ?? 0f, 0f);
    }

    static (int, int, float, float, float) Deltas(Soldier s) => (s.MaxHpDelta, s.AttackPowerDelta, s.AttackSpeedDelta, s.HeadShotRateDelta, s.HeadShotDamageRateDelta);

    /// <summary>
    /// What the options in force for the type add to the soldier: measured on its level now, and the corps attack
    /// bonus on the attack power it had when that bonus came to it.
    /// </summary>
    static (int, int, float, float, float) Bonus(EquipmentType type, Soldier soldier, int orgAttackPower)
    {
        var list = sets.activeSetOptions[type];
        // The L_ options below need a real piece of this type in the soldier's hands; the W_
        // options reach every soldier, so they do not test this flag.
        bool holds = soldier.GetHadEquipment() is { } held && !held.IsBasicEquipment() && held.type == type;
        int hp = SoldierBalance.GetHp(soldier.Level);
        int maxHp = 0, attack = 0;
        float speed = 0f, rate = 0f, damage = 0f;
        if (holds && list.Contains(SetOptionType.L_HeadShotRateUp20)) rate += 0.2f;
        if (holds && list.Contains(SetOptionType.L_HeadShotRateUp30)) rate += 0.3f;
        if (holds && list.Contains(SetOptionType.L_HeadShotDamageRateUp50)) damage += 0.5f;
        // Each share is cut to a whole number by itself before adding. For 109 health, 0.7 gives
        // 76 and 0.2 gives 21, together 97, while a single 0.9 would give 98.
        if (holds && list.Contains(SetOptionType.L_MaxHpUp70)) maxHp += (int)(0.7f * hp);
        if (list.Contains(SetOptionType.W_MaxHpUp20)) maxHp += (int)(0.2f * hp);
        if (list.Contains(SetOptionType.W_AttackPowerUp20)) attack += (int)(0.2f * orgAttackPower);
        if (list.Contains(SetOptionType.W_AttackSpeedUp20)) speed += 0.2f;
        return (maxHp, attack, speed, rate, damage);
    }

    static void AssertDeltas(Soldier soldier, EquipmentType? inForce, int orgAttackPower = 0)
    {
        var own = Own(soldier);
        // With no type in force, default makes all five bonuses 0, so the soldier must show just
        // what its own piece gives.
        var bonus = inForce is { } type ? Bonus(type, soldier, orgAttackPower) : default;
        var (maxHp, attack, speed, rate, damage) = Deltas(soldier);
        Assert.Equal(own.maxHp + bonus.Item1, maxHp);
        Assert.Equal(own.attackPower + bonus.Item2, attack);
        Assert.Equal(own.attackSpeed + bonus.Item3, speed, 4);
        Assert.Equal(own.headShotRate + bonus.Item4, rate, 4);
        Assert.Equal(own.headShotDamage + bonus.Item5, damage, 4);
    }

    [Theory]
    [InlineData(EquipmentType.Sniper)]
    [InlineData(EquipmentType.Flame)]
    [InlineData(EquipmentType.RifleSingle)]
    [InlineData(EquipmentType.Pistol)]
    public void Options_for_two_four_and_six_holders_come_and_go_and_leave_every_soldier_with_its_own_pieces_deltas(EquipmentType type)
    {
        var info = EquipmentTable.Inst.GetTypeInfo(type);
        var bystander = Create();
        // Holds another type, so it shows that only the corps-wide options reach soldiers outside
        // the set; its attack option keeps Own from being all zero.
        bystander.Equip(Piece("Mg_Mg42", options: [EquipmentOptionType.AttackPower]));
        var holders = new List<Soldier>();
        for (int i = 0; i < 6; i++) holders.Add(Create());
        var everyone = holders.Append(bystander).ToList();
        var corpsOrg = new Dictionary<Soldier, int>();
        // Notes the attack power a soldier has at this moment, for use as the base of the corps
        // attack bonus in later checks.
        void Measure(params Soldier[] soldiers)
        {
            foreach (var s in soldiers) corpsOrg[s] = s.GetOrgAttackPower();
        }

        var expected = new List<SetOptionType>();
        for (int n = 1; n <= 6; n++)
        {
            holders[n - 1].Equip(Piece(models[type], options: [EquipmentOptionType.Hp, EquipmentOptionType.HeadShotRate]));
            // Options arrive only at the thresholds: with three holders the list still has one
            // entry, with five it has two.
            if (n == 2) expected.Add(info.setOption2Type);
            if (n == 4)
            {
                expected.Add(info.setOption4Type);
                // Runs after the fourth piece is equipped. Before that corpsOrg is empty and the
                // check below passes 0, so it expects no corps attack bonus with fewer than four
                // holders.
                Measure([.. everyone]);
            }
            if (n == 6) expected.Add(info.setOption6Type);
            Assert.Equal(expected, sets.activeSetOptions[type]);
            Assert.All(everyone, s => AssertDeltas(s, type, corpsOrg.GetValueOrDefault(s)));
        }

        // Level-ups rebuild the stats: the bonuses stay, measured on the new levels.
        holders[0].AddExp(1000);
        bystander.AddExp(1000);
        // Guards the next check: without a real level-up, the stats would not have been rebuilt on
        // new levels.
        Assert.True(holders[0].Level > 1 && bystander.Level > 1);
        // The attack base has to be taken again for these two, as the bonus is now reckoned on
        // their new level; the others keep the earlier value.
        Measure(holders[0], bystander);
        Assert.All(everyone, s => AssertDeltas(s, type, corpsOrg[s]));

        for (int n = 5; n >= 0; n--)
        {
            holders[n].Equip(holders[n].GetBasicEquipment());
            // After this pass n real holders are left, so the steps to 5, 3 and 1 each fall below
            // a threshold, and the newest option goes first.
            if (n == 5 || n == 3 || n == 1) expected.RemoveAt(expected.Count - 1);
            Assert.Equal(expected, sets.activeSetOptions[type]);
        }
        // The basic pieces are in hand by now, so Own reads those, and any leftover of a bonus
        // would show as a difference.
        Assert.All(everyone, s => AssertDeltas(s, null));
    }

    [Fact]
    public void A_soldier_made_while_six_rifles_are_held_gets_the_corps_bonuses_once_and_a_seventh_rifle_adds_nothing()
    {
        for (int i = 0; i < 6; i++) Create().Equip(Piece(models[EquipmentType.RifleSingle]));

        var late = Create();
        // Taken before this soldier holds a rifle, so it shows the corps bonuses given on
        // creation.
        var first = Deltas(late);
        late.Equip(Piece(models[EquipmentType.RifleSingle]));
        late.Equip(Piece("RifleSingle_M1Carbine"));

        Assert.Equal(3, sets.GetSetOptionCount(EquipmentType.RifleSingle));
        Assert.Equal(((int)(0.2f * SoldierBalance.GetHp(1)), (int)(0.2f * SoldierBalance.GetAttackPower(1))), (first.Item1, first.Item2));
        Assert.Equal(0.2f, first.Item3, 4);
        // The two rifles carry no options, so neither the seventh holder nor the swap to another
        // model of the type may add the bonuses a second time.
        Assert.Equal(first, Deltas(late));
        Assert.Equal(1, display.setIconUpdates);
    }

    /// <summary>
    /// Whether it is a boss stage, what happens between start and clear, and the seconds each boost
    /// should gain. Gaining a level does not cancel the reward, equipping a new piece does.
    /// </summary>
    public static TheoryData<bool, string, float> BossStages => new()
    {
        { true, "", 120f },
        { true, "level-up", 120f },
        { true, "equip", 0f },
        { false, "", 0f },
    };

    [Theory]
    [MemberData(nameof(BossStages))]
    public void A_boss_stage_held_by_six_pistols_from_its_start_adds_two_minutes_to_both_boosts_and_a_new_piece_meanwhile_cancels_them(
        bool boss, string meanwhile, float seconds)
    {
        var pistoleers = new List<Soldier>();
        for (int i = 0; i < 6; i++)
        {
            pistoleers.Add(Create());
            pistoleers[i].Equip(Piece(models[EquipmentType.Pistol]));
        }
        // The flag and the six pistols must be in place before OnStageStart, since the set has to
        // be held from the start of the stage.
        GameData.Inst.isEliteStageChallenge = boss;
        // The boosts are compared as differences, so the test does not depend on how much time
        // they already had.
        float breakBefore = GameData.Inst.RemainBreakGoldUpSeconds, changeBefore = GameData.Inst.RemainOptionValueChangeCostDownSeconds;

        sets.OnStageStart();
        if (meanwhile == "level-up") pistoleers[0].AddExp(1000);
        if (meanwhile == "equip") Create().Equip(Piece("Smg_Mp40"));
        sets.OnStageClear();

        Assert.Equal(breakBefore + seconds, GameData.Inst.RemainBreakGoldUpSeconds);
        Assert.Equal(changeBefore + seconds, GameData.Inst.RemainOptionValueChangeCostDownSeconds);
        // Holds in all four cases: losing the time bonus does not take away the pistols'
        // durability option.
        Assert.Equal(0.5f, sets.GetEquipmentDurabilitySpentRate());
    }
}
