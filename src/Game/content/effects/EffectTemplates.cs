/*
 * Ties each template path to the method that builds its object, in one pass over the
 * TemplateBuilders it is given. What it hands over are delegates, not finished objects: a plain
 * method where the look is fixed, a lambda where one shared builder needs a name, a colour or a
 * count. The looks themselves come from Decals, Blood, Gunfire, Blasts and Auras, so a new effect
 * needs a building method there and an entry here under its path.
 */
using Engine;
using Game.Content.Models;
using Game.Core.Tables;

namespace Game.Content.Effects;

/// <summary>
/// The templates of the battle's effects (every path of the effect path table) and of its ground marks (the
/// selection ring, the destination pulse, the move and throw lines). The projectiles, burns, fire fields and
/// heal waves here are their looks; the components that move them and deal their damage join them with the
/// projectiles. Lifetimes: bullets and rockets 3 s, muzzle flashes, shells and impacts 0.5 s, blood 1 s, the
/// blood pool 4 s, explosions 1 s; buff effects and burns stay until their owner returns them.
/// </summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Slightly see-through, so the ground still shows under the line; the throw line uses the same
    /// alpha and differs in hue.
    /// </summary>
    static readonly Color moveLine = Palette.RingGreen.WithAlpha(0.85f);
    static readonly Color throwLine = Palette.RingYellow.WithAlpha(0.85f);

    public static void AddTo(TemplateBuilders builders)
    {
        builders.Add(TemplatePaths.selectionCircle, Decals.SelectionCircle);
        builders.Add(TemplatePaths.selectionPulse, Decals.SelectionPulse);
        // Both lines come from the same ProjectorLine and are told apart by name and colour alone,
        // hence the lambdas.
        builders.Add(TemplatePaths.moveLine, () => Decals.ProjectorLine("MoveLine", moveLine));
        builders.Add(TemplatePaths.throwLine, () => Decals.ProjectorLine("ThrowLine", throwLine));

        // The splats are turned backwards from the target's facing, so their spawn rotation
        // matters; the explosion and the drips spread from spheres.
        builders.Add(EffectTemplatePaths.bloodSplatDirectional, Blood.SplatDirectional);
        builders.Add(EffectTemplatePaths.bloodSplatWide, Blood.SplatWide);
        builders.Add(EffectTemplatePaths.bloodSplatCritical, Blood.SplatCritical);
        builders.Add(EffectTemplatePaths.bloodExplosion, Blood.Explosion);
        builders.Add(EffectTemplatePaths.bloodDripping, Blood.Dripping);
        builders.Add(EffectTemplatePaths.bloodPoolGrowing, Blood.PoolGrowing);

        builders.Add(EffectTemplatePaths.bulletImpact, Gunfire.Impact);
        builders.Add(EffectTemplatePaths.bulletMuzzle, Gunfire.Muzzle);
        // The bullets share one builder, streak and trail taking the same colour, the trail at
        // 0.55 alpha. The BulletProjectile added there isn't told which special effect it carries:
        // only name and colour differ between these templates.
        builders.Add(EffectTemplatePaths.bulletProjectile, () => Gunfire.Bullet("BulletProjectile", Color.FromHex("#FFE27A")));
        builders.Add(EffectTemplatePaths.bulletProjectileStun, () => Gunfire.Bullet("BulletProjectileStun", Color.FromHex("#FFF6A0")));
        builders.Add(EffectTemplatePaths.bulletProjectileConfusion, () => Gunfire.Bullet("BulletProjectileConfusion", Color.FromHex("#D29BFF")));
        builders.Add(EffectTemplatePaths.bulletProjectileSilence, () => Gunfire.Bullet("BulletProjectileSilence", Color.FromHex("#9CC8FF")));
        builders.Add(EffectTemplatePaths.bulletProjectileFear, () => Gunfire.Bullet("BulletProjectileFear", Color.FromHex("#8A74FF")));
        builders.Add(EffectTemplatePaths.bulletProjectileSlow, () => Gunfire.Bullet("BulletProjectileSlow", Color.FromHex("#6FF0D0")));
        builders.Add(EffectTemplatePaths.bulletProjectileProvocation, () => Gunfire.Bullet("BulletProjectileProvocation", Color.FromHex("#FF7A50")));
        // Each shell is a single particle rather than a mesh, growing from 0.09 for the pistol to
        // 0.12 and 0.15 for the rifle and the shotgun.
        builders.Add(EffectTemplatePaths.bulletShellPistol, Gunfire.PistolShell);
        builders.Add(EffectTemplatePaths.bulletShellRifle, Gunfire.RifleShell);
        builders.Add(EffectTemplatePaths.bulletShellShotgun, Gunfire.ShotgunShell);
        builders.Add(EffectTemplatePaths.rocketMuzzle, Gunfire.RocketMuzzle);
        builders.Add(EffectTemplatePaths.rocketProjectile, Gunfire.Rocket);
        // Lives 1.2 s, unlike the 3 s projectiles: 0.5 s of emission plus up to 0.7 s for the last
        // smoke to clear.
        builders.Add(EffectTemplatePaths.flameProjectile, Gunfire.FlameJet);
        // The flag marks a critical slash: false gives 8 pale sparks and 3 of blood, true 14
        // reddened ones and 8 of blood.
        builders.Add(EffectTemplatePaths.knifeAttack1, () => Gunfire.KnifeSlash("KnifeAttack1", false));
        builders.Add(EffectTemplatePaths.knifeAttack2, () => Gunfire.KnifeSlash("KnifeAttack2", true));
        // The number is the count of tinted particles; the builder adds half as many of dark
        // blood, so 8 gives 4, 10 gives 5 and 14 gives 7. The division is between integers, so an
        // odd count rounds down.
        builders.Add(EffectTemplatePaths.baneAttack1, () => Gunfire.BaneClaw("BaneAttack1", Color.FromHex("#9BBF5A"), 8));
        builders.Add(EffectTemplatePaths.baneAttack2, () => Gunfire.BaneClaw("BaneAttack2", Color.FromHex("#B0C870"), 10));
        builders.Add(EffectTemplatePaths.baneAttack3, () => Gunfire.BaneClaw("BaneAttack3", Color.FromHex("#F0D048"), 14));
        builders.Add(EffectTemplatePaths.baneAttack4, () => Gunfire.BaneClaw("BaneAttack4", Color.FromHex("#E8A040"), 14));

        // Both blasts open upwards from the root's own axes, so they expect to be spawned upright.
        builders.Add(EffectTemplatePaths.rocketExplosion, Blasts.RocketExplosion);
        builders.Add(EffectTemplatePaths.baneDieBomb, Blasts.BaneDieBomb);

        // These builders take no arguments, so they are passed directly, without a lambda.
        builders.Add(EffectTemplatePaths.heal, Auras.Heal);
        builders.Add(EffectTemplatePaths.levelUp, Auras.LevelUp);
        builders.Add(EffectTemplatePaths.rangeHeal, Auras.RangeHeal);
        builders.Add(EffectTemplatePaths.flameDamage, Auras.FlameDamage);
        builders.Add(EffectTemplatePaths.selfFlame, Auras.SelfFlame);
        builders.Add(EffectTemplatePaths.fireField, Auras.FireField);
        builders.Add(EffectTemplatePaths.buffStun, Auras.Stun);
        builders.Add(EffectTemplatePaths.buffConfusion, Auras.Confusion);
        builders.Add(EffectTemplatePaths.buffSilence, Auras.Silence);
        builders.Add(EffectTemplatePaths.buffFear, Auras.Fear);
        builders.Add(EffectTemplatePaths.buffSlow, Auras.Slow);
        builders.Add(EffectTemplatePaths.buffProvocation, Auras.Provocation);
        builders.Add(EffectTemplatePaths.buffAttackPowerUp, Auras.AttackPowerUp);
        builders.Add(EffectTemplatePaths.buffAttackSpeedUp, Auras.AttackSpeedUp);
        builders.Add(EffectTemplatePaths.buffMoveSpeedUp, Auras.MoveSpeedUp);
        builders.Add(EffectTemplatePaths.buffTakeDamageScaleUp, Auras.TakeDamageScaleUp);
    }
}
