using Engine;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>The ten weapon types' records and the names of their model templates (the skin index is a name's position).</summary>
public sealed class EquipmentTable
{
    public const float shotgunRandomDegree = 15f;
    public const float rocketDamageRadius = 2.1f;
    public const float rocketDamageRateForSoldier = 0.5f;

    static readonly EquipmentOptionType[] statOptions =
    [
        EquipmentOptionType.Hp, EquipmentOptionType.AttackPower, EquipmentOptionType.AttackSpeed,
        EquipmentOptionType.MoveSpeed, EquipmentOptionType.HeadShotRate, EquipmentOptionType.HeadShotDamageRate,
    ];

    static readonly EquipmentOptionType[] gunOptions =
    [
        .. statOptions,
        EquipmentOptionType.BulletStun, EquipmentOptionType.BulletConfusion, EquipmentOptionType.BulletSilence,
        EquipmentOptionType.BulletFear, EquipmentOptionType.BulletSlow, EquipmentOptionType.BulletProvocation,
    ];

    // Declared after the option lists it is built from.
    public static EquipmentTable Inst { get; } = new();

    /// <summary>Indexed by <see cref="EquipmentType"/> Knife (0) to Flame (9).</summary>
    public readonly EquipmentTypeData[] typeData;
    public readonly string[][] prefabNames;

    EquipmentTable()
    {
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

        typeData =
        [
            Make(1.8f, 0f, StanceType.Stand, 1f, 1f, 20f, 0.1f, 5, 0, 0, 0, 0f, FireType.Single, ProjectileType.Bullet,
                [.. statOptions, EquipmentOptionType.Medic],
                [EquipmentOptionType.RemoteHeal, EquipmentOptionType.RangeHeal, EquipmentOptionType.NoDieMedic],
                SetOptionType.L_HealSpeedUp30, SetOptionType.L_HealValueUp30, SetOptionType.L_HealAttackSpeedBuff),
            Make(15f, 10f, StanceType.Stand, 1f, 0.6f, 20f, 0.125f, 5, 1, 8, 2, 42f, FireType.Single, ProjectileType.Bullet,
                gunOptions,
                [EquipmentOptionType.GainGoldPerHeadShot, EquipmentOptionType.GainGoldWhenDieOnEliteStage,
                 EquipmentOptionType.GainGoldWhenKeepAlive10Stage],
                SetOptionType.W_EquipmentDurability50, SetOptionType.W_EquipmentBreakGoldUp25,
                SetOptionType.W_EquipmentOptionValueChange25),
            Make(20f, 15f, StanceType.Crouch, 1f, 1f, 30f, 0.167f, 8, 1, 10, 2, 45f, FireType.Single, ProjectileType.Bullet,
                gunOptions,
                [EquipmentOptionType.HeadShotDamageStack, EquipmentOptionType.HeadShotRateStack,
                 EquipmentOptionType.AttackSpeedStack],
                SetOptionType.W_MaxHpUp20, SetOptionType.W_AttackPowerUp20, SetOptionType.W_AttackSpeedUp20),
            Make(20f, 15f, StanceType.Crouch, 1.5f, 1f, 12f, 0.1f, 8, 1, 21, 2, 45f, FireType.Burst, ProjectileType.Bullet,
                gunOptions,
                [EquipmentOptionType.AttackPowerUpPerBulletBuffBane, EquipmentOptionType.ImmediatelyDieWhenBulletBuff3,
                 EquipmentOptionType.DeliveryBulletBuff],
                SetOptionType.W_BulletProbabilityUp3, SetOptionType.W_BulletDurationUp1, SetOptionType.W_BulletSetOptionsX2),
            Make(30f, 0f, StanceType.Prone, 1.5f, 1.5f, 40f, 0.3759f, 8, 1, 10, 2, 48f, FireType.Single, ProjectileType.Bullet,
                gunOptions,
                [EquipmentOptionType.Penetration, EquipmentOptionType.HeadShotRate100Fixed,
                 EquipmentOptionType.ImmediatelyDieWhenHit5Prob],
                SetOptionType.L_HeadShotRateUp20, SetOptionType.L_HeadShotRateUp30, SetOptionType.L_HeadShotDamageRateUp50),
            Make(15f, 10f, StanceType.Stand, 1.5f, 0.9f, 12f, 1f / 12f, 5, 1, 21, 2, 42f, FireType.Burst, ProjectileType.Bullet,
                gunOptions,
                [EquipmentOptionType.MoveSpeedUpPerLookMeBane, EquipmentOptionType.HpUpPerNearBane,
                 EquipmentOptionType.Evasion25Prob],
                SetOptionType.L_DamageToHp10, SetOptionType.L_MoveSpeedUp5BuffWhenHit, SetOptionType.L_AttackEvasion25),
            Make(25f, 0f, StanceType.Prone, 1f, 1f, 17f, 1f / 12f, 30, 1, 42, 2, 45f, FireType.Burst, ProjectileType.Bullet,
                gunOptions,
                [EquipmentOptionType.InfinityAmmo, EquipmentOptionType.HeadShotRateUp50WhenMaxStack,
                 EquipmentOptionType.DamageUpPerNearMgSoldier],
                SetOptionType.L_ReloadSpeedUp50, SetOptionType.L_AttackPowerUp1BuffWhenHit,
                SetOptionType.L_AttackSpeedUp1BuffWhenHit),
            Make(10f, 5f, StanceType.Stand, 2f, 0.8f, 20f, 0.3333f, 5, 5, 15, 3, 42f, FireType.Shotgun, ProjectileType.Bullet,
                gunOptions,
                [EquipmentOptionType.NearBaneDamageAndHpUp, EquipmentOptionType.ReturnDamage500WhenReload,
                 EquipmentOptionType.WeakNormalBaneStrongerEliteBane],
                SetOptionType.L_Heal20WhenTakeDamage, SetOptionType.L_DamageReturn20WhenTakeDamage,
                SetOptionType.L_TakeDamageScaleUp30BuffWhenHit),
            Make(25f, 20f, StanceType.Crouch, 3f, 2.5f, 70f, 1f, 30, 1, 1, 3, 30f, FireType.Single, ProjectileType.Rocket,
                statOptions,
                [EquipmentOptionType.NoDamageToSoldierByRocket, EquipmentOptionType.ContinueDamageByRocket,
                 EquipmentOptionType.DoubleRocket],
                SetOptionType.L_RocketDamageRadiusUp20, SetOptionType.L_RocketDamageRadiusUp30,
                SetOptionType.L_RocketDamageRadiusUp50),
            Make(2.9f, 2f, StanceType.Stand, 2f, 0.7f, 0f, 0.3333f, 30, 1, 5, 2, 0f, FireType.Flame, ProjectileType.Flame,
                statOptions,
                [EquipmentOptionType.InfinityFlame, EquipmentOptionType.FlameThrowPowerUp100, EquipmentOptionType.FlameSelf],
                SetOptionType.L_MaxHpUp70, SetOptionType.L_Heal5PerSecond, SetOptionType.L_TakeDamageScaleDown5PerFlamingBane),
        ];
    }

    // Every special option stands after the type's other options in option order, so the rollable list ends with them.
    static EquipmentTypeData Make(float attackRadius, float backMovingRadius, StanceType stance, float cooldown,
        float powerRate, float knockback, float durabilityPerAttack, int focus, int bulletsPerAttack, int magazine,
        int magazinesPerPickup, float bulletSpeed, FireType fire, ProjectileType projectile,
        EquipmentOptionType[] otherOptions, EquipmentOptionType[] specials,
        SetOptionType set2, SetOptionType set4, SetOptionType set6) => new()
    {
        attackRadius = attackRadius, backMovingRadius = backMovingRadius, attackStance = stance,
        attackCooldown = cooldown, attackPowerRate = powerRate, knockbackPower = knockback,
        spentDurabilityPerAttack = durabilityPerAttack, avaliableOptionList = [.. otherOptions, .. specials],
        setOption2Type = set2, setOption4Type = set4, setOption6Type = set6, specialOptionList = specials,
        maxBaneFocusCount = focus, consumeBulletsPerAttack = bulletsPerAttack, maxBulletsInMagazine = magazine,
        maxMagazinePerPickup = magazinesPerPickup, minBulletSpeed = bulletSpeed, maxBulletSpeed = bulletSpeed,
        fireType = fire, projectileType = projectile,
    };

    public EquipmentTypeData GetTypeInfo(EquipmentType type) => typeData[(int)type];

    /// <summary>A weapon type drawn uniformly, then one of its models, so every type is equally likely.</summary>
    public string GetRandomPrefabName()
    {
        var names = prefabNames[Rng.Range(0, prefabNames.Length)];
        return names[Rng.Range(0, names.Length)];
    }

    /// <summary>The position of <paramref name="name"/> among the models of <paramref name="type"/>, −1 when absent.</summary>
    public int GetSkinIndex(EquipmentType type, string? name)
    {
        if ((uint)type >= (uint)prefabNames.Length) return -1;
        return Array.IndexOf(prefabNames[(int)type], name);
    }

    /// <summary>
    /// The weapon type and skin index of a stored model name, found only by exact match against the table, so a
    /// stored name never becomes a template path of its own.
    /// </summary>
    public bool FindPrefab(string? name, out EquipmentType type, out int skinIndex)
    {
        for (int t = 0; t < prefabNames.Length; t++)
        {
            int index = Array.IndexOf(prefabNames[t], name);
            if (index < 0) continue;
            type = (EquipmentType)t;
            skinIndex = index;
            return true;
        }
        type = EquipmentType.NumOfType;
        skinIndex = -1;
        return false;
    }

    /// <summary>The level's soldier attack power times the type's rate, in single precision, halves to even.</summary>
    public int GetAttackPower(EquipmentType type, int level) =>
        Mathf.RoundToInt(SoldierBalance.GetAttackPower(level) * GetTypeInfo(type).attackPowerRate);
}
