/*
 * Turns a stage level into a list of options that have a type and a parameter but no owner yet.
 * GetOptionList joins seven group methods. Each one gathers candidate types, asks
 * BaneOptionBalance how many to take and passes both to Draw, which makes every pick through
 * CreateOption and New. The last two groups also read the list built so far, so the order of the
 * groups is part of the rules. An option starts to act only after BaneOption.Init and Apply. The
 * class holds no changing state of its own; ResetActiveCounts clears static totals kept by the
 * option classes.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Random = Game.Core.Utils.Random;

namespace Game.Combat.Banes.Options;

/// <summary>
/// Makes infector options by type, and draws an elite infector's whole list from its stage level. Every draw
/// comes from generators seeded with the level, so a level always yields the same list: the boss challenge
/// shows it before the stage, and every elite infector of that level carries exactly it.
/// </summary>
public static class BaneOptionFactory
{
    /// <summary>A new option of the type with its parameter for the level, not yet bound to an infector; none for an unknown type.</summary>
    public static BaneOption? CreateOption(BaneOptionType type, int level)
    {
        BaneOption? option = New(type);
        if (option == null)
        {
            // An unmapped type is logged and answered with null instead of an exception, so
            // callers must test the result; Draw and CreateStatOptions simply leave such an option
            // out of their lists.
            Log.Error("Unknown bane option type. type = " + type);
            return null;
        }
        // The constructors leave this field at its default, yet Holds, IsStatOption and the
        // conflict checks between groups all depend on it, so it has to be set here for every
        // class.
        option.type = type;
        // The parameter must be in place before Init binds the option, because HpBaneOption reads
        // paramFloat in OnInit. Types without a case keep 0 and show an empty parameter text.
        switch (type)
        {
            case BaneOptionType.Hp:
                option.paramFloat = BaneOptionBalance.GetHpOptionValue(level, Markers.randomSeed, out _);
                break;
            case BaneOptionType.AttackPower:
                // The cast drops any fraction. AttackPowerBaneOption multiplies the owner's base
                // attack power by this whole number, so 1 adds the base once more and a value cut
                // down to 0 would add nothing.
                option.paramInt = (int)BaneOptionBalance.GetAttackPowerOptionValue(level, Markers.randomSeed, out _);
                break;
            case BaneOptionType.AttackSpeed:
                option.paramInt = (int)BaneOptionBalance.GetAttackSpeedOptionValue(level, Markers.randomSeed, out _);
                break;
            case BaneOptionType.MoveSpeed:
                option.paramInt = (int)BaneOptionBalance.GetMoveSpeedOptionValue(level, Markers.randomSeed, out _);
                break;
            // This case and the next one match by enum order, so a member inserted between their
            // end points would silently get the rate as well, and one moved outside would keep a
            // rate of 0 and have no effect.
            case >= BaneOptionType.DamageReduceKnife and <= BaneOptionType.DamageReduceRocket:
                option.paramFloat = BaneOptionBalance.GetDamageReduceValue(level, Markers.randomSeed);
                break;
            case >= BaneOptionType.TakeDamageScaleUpStun and <= BaneOptionType.TakeDamageScaleUpRocket:
                option.paramFloat = BaneOptionBalance.GetTakeDamageScaleUpValue(level, Markers.randomSeed);
                break;
        }
        return option;
    }

    /// <summary>
    /// A new option class needs an entry here and also a place in a candidate list below, otherwise
    /// CreateOption can build it but no level ever draws it.
    /// </summary>
    static BaneOption? New(BaneOptionType type) => type switch
    {
        BaneOptionType.Hp => new HpBaneOption(),
        BaneOptionType.AttackPower => new AttackPowerBaneOption(),
        BaneOptionType.AttackSpeed => new AttackSpeedBaneOption(),
        BaneOptionType.MoveSpeed => new MoveSpeedBaneOption(),
        BaneOptionType.AntiStun => new AntiStunBaneOption(),
        BaneOptionType.AntiConfusion => new AntiConfusionBaneOption(),
        BaneOptionType.AntiSilence => new AntiSilenceBaneOption(),
        BaneOptionType.AntiFear => new AntiFearBaneOption(),
        BaneOptionType.AntiSlow => new AntiSlowBaneOption(),
        BaneOptionType.AntiProvocation => new AntiProvocationBaneOption(),
        BaneOptionType.AntiTakeDamageScaleUp => new AntiTakeDamageScaleUpBaneOption(),
        BaneOptionType.DamageReduceKnife => new DamageReduceKnifeBaneOption(),
        BaneOptionType.DamageReduceBullet => new DamageReduceBulletBaneOption(),
        BaneOptionType.DamageReduceFlame => new DamageReduceFlameBaneOption(),
        BaneOptionType.DamageReduceRocket => new DamageReduceRocketBaneOption(),
        BaneOptionType.AntiEvasion => new AntiEvasionBaneOption(),
        BaneOptionType.AntiImmediatelyDie => new AntiImmediatelyDieBaneOption(),
        BaneOptionType.AntiPenetration => new AntiPenetrationBaneOption(),
        BaneOptionType.AntiHpUp => new AntiHpUpBaneOption(),
        BaneOptionType.AntiAttackPowerUp => new AntiAttackPowerUpBaneOption(),
        BaneOptionType.AntiAttackSpeedUp => new AntiAttackSpeedUpBaneOption(),
        BaneOptionType.AntiMoveSpeedUp => new AntiMoveSpeedUpBaneOption(),
        BaneOptionType.AntiHeadShotRateUp => new AntiHeadShotRateUpBaneOption(),
        BaneOptionType.AntiHeadShotDamageUp => new AntiHeadShotDamageUpBaneOption(),
        BaneOptionType.TakeDamageScaleUpStun => new TakeDamageScaleUpStunBaneOption(),
        BaneOptionType.TakeDamageScaleUpConfusion => new TakeDamageScaleUpConfusionBaneOption(),
        BaneOptionType.TakeDamageScaleUpFear => new TakeDamageScaleUpFearBaneOption(),
        BaneOptionType.TakeDamageScaleUpSlow => new TakeDamageScaleUpSlowBaneOption(),
        BaneOptionType.TakeDamageScaleUpProvocation => new TakeDamageScaleUpProvocationBaneOption(),
        BaneOptionType.TakeDamageScaleUpKnife => new TakeDamageScaleUpKnifeBaneOption(),
        BaneOptionType.TakeDamageScaleUpBullet => new TakeDamageScaleUpBulletBaneOption(),
        BaneOptionType.TakeDamageScaleUpFlame => new TakeDamageScaleUpFlameBaneOption(),
        BaneOptionType.TakeDamageScaleUpRocket => new TakeDamageScaleUpRocketBaneOption(),
        BaneOptionType.NoFlame => new NoFlameBaneOption(),
        BaneOptionType.FixedDieButAttackPowerUp => new FixedDieButAttackPowerUpBaneOption(),
        BaneOptionType.ReloadTimeUp => new ReloadTimeUpBaneOption(),
        BaneOptionType.BanHeal => new BanHealBaneOption(),
        BaneOptionType.HpUpWhenSoldierHeal => new HpUpWhenSoldierHealBaneOption(),
        BaneOptionType.ReflectRocket => new ReflectRocketBaneOption(),
        BaneOptionType.StageClearBouns => new StageClearBounsBaneOption(),
        BaneOptionType.SpentDurabilityWhenHit => new SpentDurabilityWhenHitBaneOption(),
        BaneOptionType.ReflectDamageWhenTakeDamage => new ReflectDamageWhenTakeDamageBaneOption(),
        BaneOptionType.HpUpWhenHit => new HpUpWhenHitBaneOption(),
        BaneOptionType.EatThrowObject => new EatThrowObjectBaneOption(),
        BaneOptionType.ReduceStackOfSoldier => new ReduceStackOfSoldierBaneOption(),
        BaneOptionType.BombWhenDie => new BombWhenDieBaneOption(),
        BaneOptionType.KnockbackUp => new KnockbackUpBaneOption(),
        BaneOptionType.AttackPowerUpPerSoldierKill => new AttackPowerUpPerSoldierKillBaneOption(),
        BaneOptionType.AttackPowerUpPerBaneDie => new AttackPowerUpPerBaneDieBaneOption(),
        BaneOptionType.FocusMedic => new FocusMedicBaneOption(),
        BaneOptionType.FocusCommander => new FocusCommanderBaneOption(),
        _ => null,
    };

    /// <summary>The whole list of an elite infector of the level: special, stat, the rarer groups, then the ones that avoid conflicts with it.</summary>
    public static List<BaneOption> GetOptionList(int level)
    {
        // The special group comes first because its NoFlame decides what the two last groups may
        // offer.
        var list = new List<BaneOption>();
        list.AddRange(CreateSpecialOptions(level));
        list.AddRange(CreateStatOptions(level));
        list.AddRange(CreateAntiStatUpOptions(level));
        list.AddRange(CreateAntiSpecialOptions(level));
        list.AddRange(CreateAntiBuffOptions(level));
        list.AddRange(CreateDamageReduceOptions(level, list));
        // Has to stay last: a weakness is ruled out by immunities and damage reductions, and both
        // are in the list only by now.
        list.AddRange(CreateTakeDamageScaleUpOptions(level, list));
        return list;
    }

    public static List<BaneOption> CreateSpecialOptions(int level)
    {
        // One generator serves both the choice of the pair and the draw after it. The upper bound
        // of Next is exclusive, so the roll gives 1 or 2, and taking that roll out or moving it
        // would change which options a level draws.
        var rng = Generator(level);
        var candidates = new List<BaneOptionType>
        {
            BaneOptionType.NoFlame, BaneOptionType.FixedDieButAttackPowerUp, BaneOptionType.ReloadTimeUp,
            BaneOptionType.ReflectRocket, BaneOptionType.StageClearBouns, BaneOptionType.SpentDurabilityWhenHit,
            BaneOptionType.ReflectDamageWhenTakeDamage, BaneOptionType.HpUpWhenHit, BaneOptionType.EatThrowObject,
            BaneOptionType.ReduceStackOfSoldier, BaneOptionType.BombWhenDie, BaneOptionType.KnockbackUp,
            BaneOptionType.AttackPowerUpPerSoldierKill, BaneOptionType.AttackPowerUpPerBaneDie,
        };
        // One of two pairs, each a focus with the heal option that answers it.
        if (rng.Next(1, 3) == 1) candidates.AddRange([BaneOptionType.FocusMedic, BaneOptionType.BanHeal]);
        else candidates.AddRange([BaneOptionType.FocusCommander, BaneOptionType.HpUpWhenSoldierHeal]);
        // The pool holds 16 types here, 14 common ones and the two of the chosen pair. Joining the
        // pool does not mean being drawn, so a list may carry both of the pair, one or neither.
        return Draw(rng, candidates, BaneOptionBalance.GetSpecialOptionCount(level, Markers.randomSeed), level);
    }

    public static List<BaneOption> CreateStatOptions(int level)
    {
        var candidates = new List<BaneOptionType> { BaneOptionType.AttackPower, BaneOptionType.AttackSpeed, BaneOptionType.MoveSpeed };
        // The count covers only these three types; the health option is added on top of it.
        var list = Draw(Generator(level), candidates, BaneOptionBalance.GetStatOptionCount(level, Markers.randomSeed), level);
        // Health is never left to chance: with a count of 2 the group returns three options,
        // health last, and with a count of 0 it returns health alone.
        if (CreateOption(BaneOptionType.Hp, level) is { } hp) list.Add(hp);
        return list;
    }

    /// <summary>
    /// Each of these options acts on all soldiers through a BattleWideBaneOption count, not on the
    /// infector that carries it.
    /// </summary>
    public static List<BaneOption> CreateAntiStatUpOptions(int level) => Draw(Generator(level),
        [
            BaneOptionType.AntiHpUp, BaneOptionType.AntiAttackPowerUp, BaneOptionType.AntiAttackSpeedUp,
            BaneOptionType.AntiMoveSpeedUp, BaneOptionType.AntiHeadShotRateUp, BaneOptionType.AntiHeadShotDamageUp,
        ],
        BaneOptionBalance.GetAntiStatUpOptionCount(level, Markers.randomSeed), level);

    /// <summary>
    /// Only three types exist here, so a larger count still gives three.
    /// </summary>
    public static List<BaneOption> CreateAntiSpecialOptions(int level) => Draw(Generator(level),
        [BaneOptionType.AntiEvasion, BaneOptionType.AntiImmediatelyDie, BaneOptionType.AntiPenetration],
        BaneOptionBalance.GetAntiSpecialOptionCount(level, Markers.randomSeed), level);

    /// <summary>
    /// The picks made here later remove the matching weaknesses, for example AntiStun removes
    /// TakeDamageScaleUpStun. AntiSilence and AntiTakeDamageScaleUp have no such counterpart.
    /// </summary>
    public static List<BaneOption> CreateAntiBuffOptions(int level) => Draw(Generator(level),
        [
            BaneOptionType.AntiStun, BaneOptionType.AntiConfusion, BaneOptionType.AntiSilence, BaneOptionType.AntiFear,
            BaneOptionType.AntiSlow, BaneOptionType.AntiProvocation, BaneOptionType.AntiTakeDamageScaleUp,
        ],
        BaneOptionBalance.GetAntiBuffOptionCount(level, Markers.randomSeed), level);

    /// <summary>A damage-reduce option, but none against flames for an infector that flames do not touch.</summary>
    public static List<BaneOption> CreateDamageReduceOptions(int level, List<BaneOption> listSoFar)
    {
        var candidates = new List<BaneOptionType>
        {
            BaneOptionType.DamageReduceKnife, BaneOptionType.DamageReduceBullet, BaneOptionType.DamageReduceFlame,
            BaneOptionType.DamageReduceRocket,
        };
        // Removal happens before the draw, so the count is still met from the other three types
        // where it can be, rather than losing a pick to a rejected flame option.
        if (Holds(listSoFar, BaneOptionType.NoFlame)) candidates.Remove(BaneOptionType.DamageReduceFlame);
        return Draw(Generator(level), candidates, BaneOptionBalance.GetDamageReduceOptionCount(level, Markers.randomSeed), level);
    }

    /// <summary>A weakness, but none that an immunity or a reduction already in the list would contradict.</summary>
    public static List<BaneOption> CreateTakeDamageScaleUpOptions(int level, List<BaneOption> listSoFar)
    {
        var candidates = new List<BaneOptionType>();
        // The table's order fixes the index of each candidate, so reordering its rows changes what
        // a level draws even though the rules stay the same.
        foreach (var (weakness, contradictedBy) in weaknesses)
        {
            bool contradicted = false;
            // One match is enough to rule a weakness out. With NoFlame in the list,
            // TakeDamageScaleUpFlame is dropped even when DamageReduceFlame is absent.
            for (int i = 0; i < contradictedBy.Length; i++) contradicted |= Holds(listSoFar, contradictedBy[i]);
            if (!contradicted) candidates.Add(weakness);
        }
        // The earlier groups may have thinned the candidates, so the result can be shorter than
        // the count, down to empty.
        return Draw(Generator(level), candidates, BaneOptionBalance.GetTakeDamageScaleUpOptionCount(level, Markers.randomSeed), level);
    }

    // The weaknesses in their draw order, each with the options that rule it out.
    static readonly (BaneOptionType weakness, BaneOptionType[] contradictedBy)[] weaknesses =
    [
        (BaneOptionType.TakeDamageScaleUpStun, [BaneOptionType.AntiStun]),
        (BaneOptionType.TakeDamageScaleUpConfusion, [BaneOptionType.AntiConfusion]),
        (BaneOptionType.TakeDamageScaleUpFear, [BaneOptionType.AntiFear]),
        (BaneOptionType.TakeDamageScaleUpSlow, [BaneOptionType.AntiSlow]),
        (BaneOptionType.TakeDamageScaleUpProvocation, [BaneOptionType.AntiProvocation]),
        (BaneOptionType.TakeDamageScaleUpKnife, [BaneOptionType.DamageReduceKnife]),
        (BaneOptionType.TakeDamageScaleUpBullet, [BaneOptionType.DamageReduceBullet]),
        (BaneOptionType.TakeDamageScaleUpFlame, [BaneOptionType.DamageReduceFlame, BaneOptionType.NoFlame]),
        (BaneOptionType.TakeDamageScaleUpRocket, [BaneOptionType.DamageReduceRocket]),
    ];

    /// <summary>Every class-wide value of the options back to its start, as at the set-up of a battle scene.</summary>
    public static void ResetActiveCounts()
    {
        // These values are static and outlive the options that raised them, so without this call a
        // count left from one battle would make its option seem active in the next.
        BattleWideBaneOption.ResetActiveCounts();
        AttackPowerUpPerBaneDieBaneOption.ResetTotal();
    }

    /// <summary>
    /// Only the sum reaches the generator, so level 7 with a seed of 3 asks for the same seed as
    /// level 8 with a seed of 2.
    /// </summary>
    static System.Random Generator(int level) => Random.Get(level + Markers.randomSeed);

    // Up to count distinct types, each drawn from what is left.
    static List<BaneOption> Draw(System.Random rng, List<BaneOptionType> candidates, int count, int level)
    {
        // The candidate list is used up by the draw, so callers pass one built for this call and
        // never a shared one. A count of 0 or less returns an empty list.
        var list = new List<BaneOption>();
        for (int n = 0; n < count && candidates.Count > 0; n++)
        {
            // Example with three candidates A, B, C and a count of 2: index 1 takes B and leaves
            // A, C, then index 1 again takes C.
            int index = rng.Next(0, candidates.Count);
            if (CreateOption(candidates[index], level) is { } option) list.Add(option);
            // Removed even when no option could be made, which keeps the types distinct and lets a
            // failed pick use up one of the count.
            candidates.RemoveAt(index);
        }
        return list;
    }

    static bool Holds(List<BaneOption> list, BaneOptionType type)
    {
        // Compares the stored type and not the class, so it finds only options whose type was set,
        // as CreateOption does.
        for (int i = 0; i < list.Count; i++)
            if (list[i].type == type) return true;
        return false;
    }
}
