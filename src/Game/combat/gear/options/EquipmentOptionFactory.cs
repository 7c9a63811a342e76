/*
 * Turns an option type into a ready option and draws the option lists of a piece. CreateOption is
 * the common path: New picks the class, CategoryOf sorts the type, and a switch fills the starting
 * value. The stat, bullet and special lists go through Draw, which takes the number the balance
 * code gives for the gauge and calls CreateOption for each pick; the fixed list calls CreateOption
 * directly. The class keeps no changing state, and the options it returns have no piece or owner
 * until their Init runs.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>
/// Makes an option of a type with a freshly drawn value, and rolls the option set of a new piece from its level and
/// option gauge: distinct stat options, at most one bullet option, the knife's medic kit, and distinct special
/// options of the weapon type.
/// </summary>
public static class EquipmentOptionFactory
{
    /// <summary>
    /// Candidates for CreateStatOptions. Draw works on a copy, so the array stays whole between
    /// calls; its six entries also cap the list at six options, whatever the gauge.
    /// </summary>
    static readonly EquipmentOptionType[] statTypes =
    [
        EquipmentOptionType.Hp, EquipmentOptionType.AttackPower, EquipmentOptionType.AttackSpeed,
        EquipmentOptionType.MoveSpeed, EquipmentOptionType.HeadShotRate, EquipmentOptionType.HeadShotDamageRate,
    ];

    static readonly EquipmentOptionType[] bulletTypes =
    [
        EquipmentOptionType.BulletStun, EquipmentOptionType.BulletConfusion, EquipmentOptionType.BulletSilence,
        EquipmentOptionType.BulletFear, EquipmentOptionType.BulletSlow, EquipmentOptionType.BulletProvocation,
    ];

    /// <summary>A new option of the type at the level, its value drawn; none, with a log line, for a type there is no option of.</summary>
    public static OptionBase? CreateOption(EquipmentOptionType type, int level)
    {
        var option = New(type);
        if (option == null)
        {
            Log.Error("Create to equipment option failed. unknown option type. Type = " + type);
            return null;
        }
        option.type = type;
        option.category = CategoryOf(type);
        // Reads the category set just above, so the order of these two lines matters.
        option.isOptionValueChangable = option.category is OptionCategory.Stat or OptionCategory.Bullet;
        // Gives the starting value by class. StatOption needs the level for its draw, BulletOption
        // doesn't; a class without a case keeps the default parameters (false, 0, 0 and empty
        // text).
        switch (option)
        {
            case StatOption stat: stat.Roll(level); break;
            case BulletOption bullet: bullet.Roll(); break;
            case GainGoldPerHeadShotOption: option.paramInt = GainGoldPerHeadShotOption.payouts; break;
            // One payout for both classes. Left at the default 0, their paramInt checks would
            // return at once and no gold would be paid.
            case GainGoldWhenDieOnEliteStageOption:
            case GainGoldWhenKeepAlive10StageOption: option.paramInt = 1; break;
        }
        return option;
    }

    /// <summary>
    /// Compares the enum's numeric values from the top arm down, so member order matters:
    /// BulletStun is Bullet only because it lies above HeadShotDamageRate and not above
    /// BulletProvocation. A member inserted into either range takes that range's category without a
    /// change here; one beyond both is Special unless it is Medic.
    /// </summary>
    static OptionCategory CategoryOf(EquipmentOptionType type) => type switch
    {
        <= EquipmentOptionType.HeadShotDamageRate => OptionCategory.Stat,
        <= EquipmentOptionType.BulletProvocation => OptionCategory.Bullet,
        EquipmentOptionType.Medic => OptionCategory.Fixed,
        _ => OptionCategory.Special,
    };

    /// <summary>
    /// Maps a type to a bare instance with no value drawn. A type without an arm gives null, which
    /// CreateOption logs and passes on, so a new option class needs an arm here before it can be
    /// created.
    /// </summary>
    static OptionBase? New(EquipmentOptionType type) => type switch
    {
        EquipmentOptionType.Hp => new HpOption(),
        EquipmentOptionType.AttackPower => new AttackPowerOption(),
        EquipmentOptionType.AttackSpeed => new AttackSpeedOption(),
        EquipmentOptionType.MoveSpeed => new MoveSpeedOption(),
        EquipmentOptionType.HeadShotRate => new HeadShotRateOption(),
        EquipmentOptionType.HeadShotDamageRate => new HeadShotDamageRateOption(),
        EquipmentOptionType.BulletStun => new BulletStunOption(),
        EquipmentOptionType.BulletConfusion => new BulletConfusionOption(),
        EquipmentOptionType.BulletSilence => new BulletSilenceOption(),
        EquipmentOptionType.BulletFear => new BulletFearOption(),
        EquipmentOptionType.BulletSlow => new BulletSlowOption(),
        EquipmentOptionType.BulletProvocation => new BulletProvocationOption(),
        EquipmentOptionType.Medic => new MedicOption(),
        EquipmentOptionType.RemoteHeal => new RemoteHealOption(),
        EquipmentOptionType.RangeHeal => new RangeHealOption(),
        EquipmentOptionType.NoDieMedic => new NoDieMedic(),
        EquipmentOptionType.GainGoldPerHeadShot => new GainGoldPerHeadShotOption(),
        EquipmentOptionType.GainGoldWhenDieOnEliteStage => new GainGoldWhenDieOnEliteStageOption(),
        EquipmentOptionType.GainGoldWhenKeepAlive10Stage => new GainGoldWhenKeepAlive10StageOption(),
        EquipmentOptionType.HeadShotDamageStack => new HeadShotDamageStackOption(),
        EquipmentOptionType.HeadShotRateStack => new HeadShotRateStackOption(),
        EquipmentOptionType.AttackSpeedStack => new AttackSpeedStackOption(),
        EquipmentOptionType.AttackPowerUpPerBulletBuffBane => new AttackPowerUpPerBulletBuffBaneOption(),
        EquipmentOptionType.ImmediatelyDieWhenBulletBuff3 => new ImmediatelyDieWhenBulletBuff3Option(),
        EquipmentOptionType.DeliveryBulletBuff => new DeliveryBulletBuffOption(),
        EquipmentOptionType.Penetration => new PenetrationOption(),
        EquipmentOptionType.HeadShotRate100Fixed => new HeadShotRate100FixedOption(),
        EquipmentOptionType.ImmediatelyDieWhenHit5Prob => new ImmediatelyDieWhenHit5ProbOption(),
        EquipmentOptionType.MoveSpeedUpPerLookMeBane => new MoveSpeedUpPerLookMeBaneOption(),
        EquipmentOptionType.HpUpPerNearBane => new HpUpPerNearBaneOption(),
        EquipmentOptionType.Evasion25Prob => new Evasion25ProbOption(),
        EquipmentOptionType.InfinityAmmo => new InfinityAmmoOption(),
        EquipmentOptionType.HeadShotRateUp50WhenMaxStack => new HeadShotRateUp50WhenMaxStackOption(),
        EquipmentOptionType.DamageUpPerNearMgSoldier => new DamageUpPerNearMgSoldierOption(),
        EquipmentOptionType.NearBaneDamageAndHpUp => new NearBaneDamageAndHpUpOption(),
        EquipmentOptionType.ReturnDamage500WhenReload => new ReturnDamage500WhenReloadOption(),
        EquipmentOptionType.WeakNormalBaneStrongerEliteBane => new WeakNormalBaneStrongerEliteBaneOption(),
        EquipmentOptionType.NoDamageToSoldierByRocket => new NoDamageToSoldierByRocketOption(),
        EquipmentOptionType.ContinueDamageByRocket => new ContinueDamageByRocketOption(),
        EquipmentOptionType.DoubleRocket => new DoubleRocketOption(),
        EquipmentOptionType.InfinityFlame => new InfinityFlameOption(),
        EquipmentOptionType.FlameThrowPowerUp100 => new FlameThrowPowerUp100Option(),
        EquipmentOptionType.FlameSelf => new FlameSelfOption(),
        _ => null,
    };

    /// <summary>Distinct stat options, as many as the gauge gives, in random order.</summary>
    public static List<OptionBase> CreateStatOptions(int level, float gauge)
        => Draw(statTypes, EquipmentOptionBalance.GetStatOptionCount(gauge), level);

    /// <summary>None or one bullet option.</summary>
    public static List<OptionBase> CreateBulletOptions(int level, float gauge)
        => Draw(bulletTypes, EquipmentOptionBalance.GetBulletOptionCount(gauge), level);

    /// <summary>The knife's medic kit; nothing for any other type.</summary>
    public static List<OptionBase> CreateFixedOptions(EquipmentType type, int level)
    {
        var list = new List<OptionBase>(1);
        // The pattern drops a null from CreateOption, so the list holds either the medic option or
        // nothing.
        if (type == EquipmentType.Knife && CreateOption(EquipmentOptionType.Medic, level) is { } medic) list.Add(medic);
        return list;
    }

    /// <summary>Distinct special options of the weapon type, zero to three by the gauge.</summary>
    public static List<OptionBase> CreateSpecialOptions(EquipmentType type, int level, float gauge)
    {
        int count = EquipmentOptionBalance.GetSpecialOptionCount(gauge);
        // The candidates come from the weapon type's table entry. Draw copies them, so its
        // removals don't touch the table's own list.
        return Draw(EquipmentTable.Inst.GetTypeInfo(type).specialOptionList, count, level);
    }

    // Uniform picks among the candidates left, each taken once.
    static List<OptionBase> Draw(EquipmentOptionType[] candidates, int count, int level)
    {
        // Math.Max keeps a negative count from reaching the List constructor, which throws on a
        // negative capacity.
        var list = new List<OptionBase>(Math.Max(0, count));
        if (count <= 0) return list;
        var left = new List<EquipmentOptionType>(candidates);
        // Ends at whichever runs out first: a count of 3 with two candidates gives at most two
        // options.
        while (count > 0 && left.Count > 0)
        {
            int index = Rng.Range(0, left.Count);
            if (CreateOption(left[index], level) is { } option) list.Add(option);
            // Removal and countdown follow even when CreateOption gave null, so an unknown type
            // uses up a pick and the list can be shorter than the count.
            left.RemoveAt(index);
            count--;
        }
        return list;
    }
}
