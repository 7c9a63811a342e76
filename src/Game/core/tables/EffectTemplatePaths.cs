/*
 * Gives every effect one constant path, so code that spawns an effect does not repeat the string.
 * All paths begin with FX/, and those of the buff effects with FX/Buff/. A path is plain text that
 * the compiler cannot check against the templates, so renaming a template means changing its value
 * here too. As constants, the values are copied into the code that uses them, and any other
 * assembly must be rebuilt to see a change.
 */
namespace Game.Core.Tables;

/// <summary>Template paths of the visual effects spawned through the effect service.</summary>
public static class EffectTemplatePaths
{
    public const string bloodSplatDirectional = "FX/BloodSplatDirectional";
    public const string bloodSplatWide = "FX/BloodSplatWide";
    public const string bloodSplatCritical = "FX/BloodSplatCritical";
    public const string bloodExplosion = "FX/BloodExplosion";
    public const string bloodDripping = "FX/BloodDripping";
    public const string bloodPoolGrowing = "FX/BloodPoolGrowing";
    public const string bulletImpact = "FX/BulletImpact";
    public const string bulletMuzzle = "FX/BulletMuzzle";
    public const string bulletProjectile = "FX/BulletProjectile";
    /// <summary>
    /// The six projectile variants from here to Provocation end in the same words as the first six
    /// buff paths below and the six bullet options in EquipmentTable; a new kind of bullet effect
    /// touches all three sets.
    /// </summary>
    public const string bulletProjectileStun = "FX/BulletProjectileStun";
    public const string bulletProjectileConfusion = "FX/BulletProjectileConfusion";
    public const string bulletProjectileSilence = "FX/BulletProjectileSilence";
    public const string bulletProjectileFear = "FX/BulletProjectileFear";
    public const string bulletProjectileSlow = "FX/BulletProjectileSlow";
    public const string bulletProjectileProvocation = "FX/BulletProjectileProvocation";
    public const string bulletShellPistol = "FX/BulletShellPistol";
    public const string bulletShellRifle = "FX/BulletShellRifle";
    public const string bulletShellShotgun = "FX/BulletShellShotgun";
    public const string baneAttack1 = "FX/BaneAttack1";
    public const string baneAttack2 = "FX/BaneAttack2";
    public const string baneAttack3 = "FX/BaneAttack3";
    public const string baneAttack4 = "FX/BaneAttack4";
    public const string knifeAttack1 = "FX/KnifeAttack1";
    public const string knifeAttack2 = "FX/KnifeAttack2";
    public const string flameProjectile = "FX/FlameProjectile";
    public const string flameDamage = "FX/FlameDamage";
    public const string rocketProjectile = "FX/RocketProjectile";
    public const string rocketMuzzle = "FX/RocketMuzzle";
    public const string rocketExplosion = "FX/RocketExplosion";
    public const string heal = "FX/Heal";
    public const string rangeHeal = "FX/RangeHeal";
    public const string fireField = "FX/FireField";
    public const string selfFlame = "FX/SelfFlame";
    public const string baneDieBomb = "FX/BaneDieBomb";
    /// <summary>
    /// Stun to Provocation have a matching projectile path above; the four buffs after them,
    /// AttackPowerUp to TakeDamageScaleUp, have none.
    /// </summary>
    public const string buffStun = "FX/Buff/Stun";
    public const string buffConfusion = "FX/Buff/Confusion";
    public const string buffSilence = "FX/Buff/Silence";
    public const string buffFear = "FX/Buff/Fear";
    public const string buffSlow = "FX/Buff/Slow";
    public const string buffProvocation = "FX/Buff/Provocation";
    public const string buffAttackPowerUp = "FX/Buff/AttackPowerUp";
    public const string buffAttackSpeedUp = "FX/Buff/AttackSpeedUp";
    public const string buffMoveSpeedUp = "FX/Buff/MoveSpeedUp";
    public const string buffTakeDamageScaleUp = "FX/Buff/TakeDamageScaleUp";
    public const string levelUp = "FX/LevelUp";
}
