/*
 * Holds the fixed data of the weapon types in two parallel arrays, one for combat values and
 * option lists and one for model names, both indexed by the numeric value of EquipmentType. The
 * single instance is built during static initialisation from the shared option lists, and its
 * methods only read it afterwards. Lookups run in both directions: from a type to its row or a
 * random model, and from a stored model name back to type and skin index. Attack power combines a
 * row's rate with the soldier's attack power for the level.
 */
using Engine;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>The ten weapon types' records and the names of their model templates (the skin index is a name's position).</summary>
public sealed class EquipmentTable
{
    /// <summary>
    /// These three figures stand outside the rows, so GetTypeInfo does not return them; the rocket
    /// row's attackRadius of 25 is a separate distance from the 2.1 below.
    /// </summary>
    public const float shotgunRandomDegree = 15f;
    public const float rocketDamageRadius = 2.1f;
    public const float rocketDamageRateForSoldier = 0.5f;

    /// <summary>
    /// The part of the option pool common to all ten types: three rows spread it directly and the
    /// other seven receive it through gunOptions, so an entry added here becomes available to every
    /// weapon. Static initialisers run in textual order, so this list must stay above gunOptions
    /// and Inst. If it moved below them it would still be null when spread, and the exception would
    /// make the whole class unusable.
    /// </summary>
    static readonly EquipmentOptionType[] statOptions =
    [
        EquipmentOptionType.Hp, EquipmentOptionType.AttackPower, EquipmentOptionType.AttackSpeed,
        EquipmentOptionType.MoveSpeed, EquipmentOptionType.HeadShotRate, EquipmentOptionType.HeadShotDamageRate,
    ];

    /// <summary>
    /// Twelve options, the six above plus six bullet effects, used by the seven rows from Pistol to
    /// Shotgun. Knife, Rocket and Flame take statOptions instead and so list no bullet effects.
    /// EquipmentOptionBalance.GetOptionRange recognises bullet options by the enum span BulletStun
    /// to BulletProvocation, so a new one added here must also lie inside that span, or its range
    /// is reported as 0 to 0.
    /// </summary>
    static readonly EquipmentOptionType[] gunOptions =
    [
        .. statOptions,
        EquipmentOptionType.BulletStun, EquipmentOptionType.BulletConfusion, EquipmentOptionType.BulletSilence,
        EquipmentOptionType.BulletFear, EquipmentOptionType.BulletSlow, EquipmentOptionType.BulletProvocation,
    ];

    // Declared after the option lists its rows are built from.
    public static EquipmentTable Inst { get; } = new();

    /// <summary>Indexed by <see cref="EquipmentType"/> Knife (0) to Flame (9).</summary>
    public readonly EquipmentTypeData[] typeData;
    /// <summary>
    /// The outer index is the weapon type and the inner index is the skin index. The rows differ in
    /// length, from one name for Shotgun to six for Smg, so a skin index means something only
    /// together with its type. Inserting or reordering names shifts the indexes of those that
    /// follow, while appending to a row leaves them as they are. The readonly modifier protects the
    /// reference, not the contents, so callers must not write to the arrays.
    /// </summary>
    public readonly string[][] prefabNames;

    /// <summary>
    /// Private by default, so the Inst initialiser is the one place that runs it. Both arrays need
    /// ten rows in the same type order, since every lookup uses one number for either.
    /// </summary>
    EquipmentTable()
    {
        // Each name must occur once in the whole table, because FindPrefab stops at the first
        // match and would never reach a second one. For example, Mg_Dp28 sits in row 6 at position
        // 2, so it resolves to Mg with skin index 2. No row may be empty, since
        // GetRandomPrefabName picks an element from whichever row it draws.
        prefabNames =
        [
            ["Knife_British", "Knife_German", "Knife_Japan", "Knife_Soviet", "Knife_US"],
            ["Pistol_Colt", "Pistol_Luger", "Pistol_Nambu", "Pistol_Tokarev", "Pistol_Webley"],
            ["RifleSingle_G43", "RifleSingle_GarandM1", "RifleSingle_M1Carbine"],
            ["RifleBurst_Bar", "RifleBurst_Fg42", "RifleBurst_Stg44"],
            ["Sniper_98k", "Sniper_Arisaka", "Sniper_Mosinnagant", "Sniper_Springfield", "Sniper_Svt40"],
            ["Smg_Greasegun", "Smg_Mp40", "Smg_Ppsh41", "Smg_Sten", "Smg_Thompson", "Smg_Type100"],
            ["Mg_Bren", "Mg_Cal30", "Mg_Dp28", "Mg_Mg42", "Mg_Type99"],
            ["Shotgun"],
            ["Rocket_Bazooka", "Rocket_Panzer", "Rocket_Piat"],
            ["Flame_A", "Flame_B"],
        ];

        // A row belongs to a type purely by its position; the type names in the comments are not
        // checked, so moving a row gives its values to another weapon. Each specialOptionList
        // repeats the special options that avaliableOptionList adds to the shared pool, so both
        // need the same edit. The exception is Knife, whose Medic option is available but not in
        // the special list. In every row backMovingRadius is smaller than attackRadius, and it is
        // 0 for Knife, Sniper and Mg.
        typeData =
        [
            // Knife
            new()
            {
                // The knife uses no ammunition, so its magazine, pickup and bullet speed values
                // are all 0, and code that divides by consumeBulletsPerAttack must handle this
                // row. Its fireType and projectileType still read Single and Bullet, the same as
                // the pistol's, so those two fields cannot tell a knife from a gun. For
                // comparison, the shotgun row spends 5 of 15 bullets per attack, which makes three
                // attacks to a magazine.
                attackRadius = 1.8f,
                backMovingRadius = 0f,
                attackStance = StanceType.Stand,
                attackCooldown = 1f,
                attackPowerRate = 1f,
                knockbackPower = 20f,
                spentDurabilityPerAttack = 0.1f,
                avaliableOptionList =
                [
                    .. statOptions, EquipmentOptionType.Medic, EquipmentOptionType.RemoteHeal,
                    EquipmentOptionType.RangeHeal, EquipmentOptionType.NoDieMedic,
                ],
                setOption2Type = SetOptionType.L_HealSpeedUp30,
                setOption4Type = SetOptionType.L_HealValueUp30,
                setOption6Type = SetOptionType.L_HealAttackSpeedBuff,
                specialOptionList =
                [
                    EquipmentOptionType.RemoteHeal, EquipmentOptionType.RangeHeal, EquipmentOptionType.NoDieMedic,
                ],
                maxBaneFocusCount = 5,
                consumeBulletsPerAttack = 0,
                maxBulletsInMagazine = 0,
                maxMagazinePerPickup = 0,
                minBulletSpeed = 0f,
                maxBulletSpeed = 0f,
                fireType = FireType.Single,
                projectileType = ProjectileType.Bullet,
            },
            // Pistol
            new()
            {
                attackRadius = 15f,
                backMovingRadius = 10f,
                attackStance = StanceType.Stand,
                attackCooldown = 1f,
                attackPowerRate = 0.6f,
                knockbackPower = 20f,
                spentDurabilityPerAttack = 0.125f,
                avaliableOptionList =
                [
                    .. gunOptions, EquipmentOptionType.GainGoldPerHeadShot,
                    EquipmentOptionType.GainGoldWhenDieOnEliteStage, EquipmentOptionType.GainGoldWhenKeepAlive10Stage,
                ],
                setOption2Type = SetOptionType.W_EquipmentDurability50,
                setOption4Type = SetOptionType.W_EquipmentBreakGoldUp25,
                setOption6Type = SetOptionType.W_EquipmentOptionValueChange25,
                specialOptionList =
                [
                    EquipmentOptionType.GainGoldPerHeadShot, EquipmentOptionType.GainGoldWhenDieOnEliteStage,
                    EquipmentOptionType.GainGoldWhenKeepAlive10Stage,
                ],
                maxBaneFocusCount = 5,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 8,
                maxMagazinePerPickup = 2,
                minBulletSpeed = 42f,
                maxBulletSpeed = 42f,
                fireType = FireType.Single,
                projectileType = ProjectileType.Bullet,
            },
            // RifleSingle
            new()
            {
                attackRadius = 20f,
                backMovingRadius = 15f,
                attackStance = StanceType.Crouch,
                attackCooldown = 1f,
                attackPowerRate = 1f,
                knockbackPower = 30f,
                spentDurabilityPerAttack = 0.167f,
                avaliableOptionList =
                [
                    .. gunOptions, EquipmentOptionType.HeadShotDamageStack, EquipmentOptionType.HeadShotRateStack,
                    EquipmentOptionType.AttackSpeedStack,
                ],
                setOption2Type = SetOptionType.W_MaxHpUp20,
                setOption4Type = SetOptionType.W_AttackPowerUp20,
                setOption6Type = SetOptionType.W_AttackSpeedUp20,
                specialOptionList =
                [
                    EquipmentOptionType.HeadShotDamageStack, EquipmentOptionType.HeadShotRateStack,
                    EquipmentOptionType.AttackSpeedStack,
                ],
                maxBaneFocusCount = 8,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 10,
                maxMagazinePerPickup = 2,
                minBulletSpeed = 45f,
                maxBulletSpeed = 45f,
                fireType = FireType.Single,
                projectileType = ProjectileType.Bullet,
            },
            // RifleBurst
            new()
            {
                attackRadius = 20f,
                backMovingRadius = 15f,
                attackStance = StanceType.Crouch,
                attackCooldown = 1.5f,
                attackPowerRate = 1f,
                knockbackPower = 12f,
                spentDurabilityPerAttack = 0.1f,
                avaliableOptionList =
                [
                    .. gunOptions, EquipmentOptionType.AttackPowerUpPerBulletBuffBane,
                    EquipmentOptionType.ImmediatelyDieWhenBulletBuff3, EquipmentOptionType.DeliveryBulletBuff,
                ],
                setOption2Type = SetOptionType.W_BulletProbabilityUp3,
                setOption4Type = SetOptionType.W_BulletDurationUp1,
                setOption6Type = SetOptionType.W_BulletSetOptionsX2,
                specialOptionList =
                [
                    EquipmentOptionType.AttackPowerUpPerBulletBuffBane,
                    EquipmentOptionType.ImmediatelyDieWhenBulletBuff3, EquipmentOptionType.DeliveryBulletBuff,
                ],
                maxBaneFocusCount = 8,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 21,
                maxMagazinePerPickup = 2,
                minBulletSpeed = 45f,
                maxBulletSpeed = 45f,
                fireType = FireType.Burst,
                projectileType = ProjectileType.Bullet,
            },
            // Sniper
            new()
            {
                attackRadius = 30f,
                backMovingRadius = 0f,
                attackStance = StanceType.Prone,
                attackCooldown = 1.5f,
                attackPowerRate = 1.5f,
                knockbackPower = 40f,
                spentDurabilityPerAttack = 0.3759f,
                avaliableOptionList =
                [
                    .. gunOptions, EquipmentOptionType.Penetration, EquipmentOptionType.HeadShotRate100Fixed,
                    EquipmentOptionType.ImmediatelyDieWhenHit5Prob,
                ],
                setOption2Type = SetOptionType.L_HeadShotRateUp20,
                setOption4Type = SetOptionType.L_HeadShotRateUp30,
                setOption6Type = SetOptionType.L_HeadShotDamageRateUp50,
                specialOptionList =
                [
                    EquipmentOptionType.Penetration, EquipmentOptionType.HeadShotRate100Fixed,
                    EquipmentOptionType.ImmediatelyDieWhenHit5Prob,
                ],
                maxBaneFocusCount = 8,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 10,
                maxMagazinePerPickup = 2,
                minBulletSpeed = 48f,
                maxBulletSpeed = 48f,
                fireType = FireType.Single,
                projectileType = ProjectileType.Bullet,
            },
            // Smg
            new()
            {
                attackRadius = 15f,
                backMovingRadius = 10f,
                attackStance = StanceType.Stand,
                attackCooldown = 1.5f,
                attackPowerRate = 0.9f,
                knockbackPower = 12f,
                spentDurabilityPerAttack = 1f / 12f,
                avaliableOptionList =
                [
                    .. gunOptions, EquipmentOptionType.MoveSpeedUpPerLookMeBane, EquipmentOptionType.HpUpPerNearBane,
                    EquipmentOptionType.Evasion25Prob,
                ],
                setOption2Type = SetOptionType.L_DamageToHp10,
                setOption4Type = SetOptionType.L_MoveSpeedUp5BuffWhenHit,
                setOption6Type = SetOptionType.L_AttackEvasion25,
                specialOptionList =
                [
                    EquipmentOptionType.MoveSpeedUpPerLookMeBane, EquipmentOptionType.HpUpPerNearBane,
                    EquipmentOptionType.Evasion25Prob,
                ],
                maxBaneFocusCount = 5,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 21,
                maxMagazinePerPickup = 2,
                minBulletSpeed = 42f,
                maxBulletSpeed = 42f,
                fireType = FireType.Burst,
                projectileType = ProjectileType.Bullet,
            },
            // Mg
            new()
            {
                attackRadius = 25f,
                backMovingRadius = 0f,
                attackStance = StanceType.Prone,
                attackCooldown = 1f,
                attackPowerRate = 1f,
                knockbackPower = 17f,
                spentDurabilityPerAttack = 1f / 12f,
                avaliableOptionList =
                [
                    .. gunOptions, EquipmentOptionType.InfinityAmmo, EquipmentOptionType.HeadShotRateUp50WhenMaxStack,
                    EquipmentOptionType.DamageUpPerNearMgSoldier,
                ],
                setOption2Type = SetOptionType.L_ReloadSpeedUp50,
                setOption4Type = SetOptionType.L_AttackPowerUp1BuffWhenHit,
                setOption6Type = SetOptionType.L_AttackSpeedUp1BuffWhenHit,
                specialOptionList =
                [
                    EquipmentOptionType.InfinityAmmo, EquipmentOptionType.HeadShotRateUp50WhenMaxStack,
                    EquipmentOptionType.DamageUpPerNearMgSoldier,
                ],
                maxBaneFocusCount = 30,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 42,
                maxMagazinePerPickup = 2,
                minBulletSpeed = 45f,
                maxBulletSpeed = 45f,
                fireType = FireType.Burst,
                projectileType = ProjectileType.Bullet,
            },
            // Shotgun
            new()
            {
                attackRadius = 10f,
                backMovingRadius = 5f,
                attackStance = StanceType.Stand,
                attackCooldown = 2f,
                attackPowerRate = 0.8f,
                knockbackPower = 20f,
                spentDurabilityPerAttack = 0.3333f,
                avaliableOptionList =
                [
                    .. gunOptions, EquipmentOptionType.NearBaneDamageAndHpUp,
                    EquipmentOptionType.ReturnDamage500WhenReload, EquipmentOptionType.WeakNormalBaneStrongerEliteBane,
                ],
                setOption2Type = SetOptionType.L_Heal20WhenTakeDamage,
                setOption4Type = SetOptionType.L_DamageReturn20WhenTakeDamage,
                setOption6Type = SetOptionType.L_TakeDamageScaleUp30BuffWhenHit,
                specialOptionList =
                [
                    EquipmentOptionType.NearBaneDamageAndHpUp, EquipmentOptionType.ReturnDamage500WhenReload,
                    EquipmentOptionType.WeakNormalBaneStrongerEliteBane,
                ],
                maxBaneFocusCount = 5,
                consumeBulletsPerAttack = 5,
                maxBulletsInMagazine = 15,
                maxMagazinePerPickup = 3,
                minBulletSpeed = 42f,
                maxBulletSpeed = 42f,
                fireType = FireType.Shotgun,
                projectileType = ProjectileType.Bullet,
            },
            // Rocket
            new()
            {
                attackRadius = 25f,
                backMovingRadius = 20f,
                attackStance = StanceType.Crouch,
                attackCooldown = 3f,
                attackPowerRate = 2.5f,
                knockbackPower = 70f,
                spentDurabilityPerAttack = 1f,
                avaliableOptionList =
                [
                    .. statOptions, EquipmentOptionType.NoDamageToSoldierByRocket,
                    EquipmentOptionType.ContinueDamageByRocket, EquipmentOptionType.DoubleRocket,
                ],
                setOption2Type = SetOptionType.L_RocketDamageRadiusUp20,
                setOption4Type = SetOptionType.L_RocketDamageRadiusUp30,
                setOption6Type = SetOptionType.L_RocketDamageRadiusUp50,
                specialOptionList =
                [
                    EquipmentOptionType.NoDamageToSoldierByRocket, EquipmentOptionType.ContinueDamageByRocket,
                    EquipmentOptionType.DoubleRocket,
                ],
                maxBaneFocusCount = 30,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 1,
                maxMagazinePerPickup = 3,
                minBulletSpeed = 30f,
                maxBulletSpeed = 30f,
                fireType = FireType.Single,
                projectileType = ProjectileType.Rocket,
            },
            // Flame
            new()
            {
                attackRadius = 2.9f,
                backMovingRadius = 2f,
                attackStance = StanceType.Stand,
                attackCooldown = 2f,
                attackPowerRate = 0.7f,
                knockbackPower = 0f,
                spentDurabilityPerAttack = 0.3333f,
                avaliableOptionList =
                [
                    .. statOptions, EquipmentOptionType.InfinityFlame, EquipmentOptionType.FlameThrowPowerUp100,
                    EquipmentOptionType.FlameSelf,
                ],
                setOption2Type = SetOptionType.L_MaxHpUp70,
                setOption4Type = SetOptionType.L_Heal5PerSecond,
                setOption6Type = SetOptionType.L_TakeDamageScaleDown5PerFlamingBane,
                specialOptionList =
                [
                    EquipmentOptionType.InfinityFlame, EquipmentOptionType.FlameThrowPowerUp100,
                    EquipmentOptionType.FlameSelf,
                ],
                maxBaneFocusCount = 30,
                consumeBulletsPerAttack = 1,
                maxBulletsInMagazine = 5,
                maxMagazinePerPickup = 2,
                minBulletSpeed = 0f,
                maxBulletSpeed = 0f,
                fireType = FireType.Flame,
                projectileType = ProjectileType.Flame,
            },
        ];
    }

    /// <summary>
    /// Indexes without a range check, so a value outside 0 to 9 throws IndexOutOfRangeException.
    /// GetSkinIndex, by contrast, answers −1 for such a type. GetAttackPower goes through here and
    /// has the same precondition.
    /// </summary>
    public EquipmentTypeData GetTypeInfo(EquipmentType type) => typeData[(int)type];

    /// <summary>A weapon type drawn uniformly, then one of its models, so every type is equally likely.</summary>
    public string GetRandomPrefabName()
    {
        // The upper bound is exclusive, so the row length itself is never drawn. Drawing the row
        // first gives the one Shotgun model a chance of 1 in 10 and each of the six Smg models 1
        // in 60; a single draw over all 38 names would favour the types with more models.
        var names = prefabNames[Rng.Range(0, prefabNames.Length)];
        // Bounded by the drawn row's own length, since rows differ in size.
        return names[Rng.Range(0, names.Length)];
    }

    /// <summary>The position of <paramref name="name"/> among the models of <paramref name="type"/>, −1 when absent.</summary>
    public int GetSkinIndex(EquipmentType type, string? name)
    {
        // The unsigned casts cover both ends in one test: −1 becomes 4294967295, which is not
        // below the row count, so negative and too large types alike return −1 instead of
        // throwing.
        if ((uint)type >= (uint)prefabNames.Length) return -1;
        // The comparison is exact and case-sensitive: Smg_Sten gives 3 for Smg, while smg_sten
        // gives −1. A null name also gives −1, since no row contains null.
        return Array.IndexOf(prefabNames[(int)type], name);
    }

    /// <summary>
    /// The weapon type and skin index of a stored model name, found only by exact match against the table, so a
    /// stored name never becomes a template path of its own.
    /// </summary>
    public bool FindPrefab(string? name, out EquipmentType type, out int skinIndex)
    {
        // Searches the rows in type order up to the first match. For Rocket_Piat, rows 0 to 7 give
        // −1 and row 8 gives 2, so the result is Rocket with skin index 2.
        for (int t = 0; t < prefabNames.Length; t++)
        {
            int index = Array.IndexOf(prefabNames[t], name);
            // Position 0 is a valid skin, so only a negative index counts as a miss.
            if (index < 0) continue;
            // The row number is the enum value, which holds only while the rows keep the order of
            // EquipmentType.
            type = (EquipmentType)t;
            skinIndex = index;
            return true;
        }
        // Reached when no row has the name, null included. The out parameters must still be
        // assigned, and they get values that name no model, so callers should test the returned
        // bool before they use either as an index.
        type = EquipmentType.NumOfType;
        skinIndex = -1;
        return false;
    }

    /// <summary>The level's soldier attack power times the type's rate, in single precision, halves to even.</summary>
    public int GetAttackPower(EquipmentType type, int level) =>
        Mathf.RoundToInt(SoldierBalance.GetAttackPower(level) * GetTypeInfo(type).attackPowerRate);
}
