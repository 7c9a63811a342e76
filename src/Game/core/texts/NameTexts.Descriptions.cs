using Game.Core.Model;

namespace Game.Core.Texts;

// Description lookups: these follow the message tables' rule (English for every language other than Korean).
public static partial class NameTexts
{
    /// <summary>Description of a bullet or special option; the stat options have none.</summary>
    public static string GetEquipmentOptionDesc(EquipmentOptionType type) => type switch
    {
        EquipmentOptionType.BulletStun => OptionTexts.bulletStun,
        EquipmentOptionType.BulletConfusion => OptionTexts.bulletConfusion,
        EquipmentOptionType.BulletSilence => OptionTexts.bulletSilence,
        EquipmentOptionType.BulletFear => OptionTexts.bulletFear,
        EquipmentOptionType.BulletSlow => OptionTexts.bulletSlow,
        EquipmentOptionType.BulletProvocation => OptionTexts.bulletProvocation,
        EquipmentOptionType.Medic => OptionTexts.medic,
        EquipmentOptionType.RemoteHeal => OptionTexts.remoteHeal,
        EquipmentOptionType.RangeHeal => OptionTexts.rangeHeal,
        EquipmentOptionType.NoDieMedic => OptionTexts.noDieMedic,
        EquipmentOptionType.GainGoldPerHeadShot => OptionTexts.gainGoldPerHeadShot,
        EquipmentOptionType.GainGoldWhenDieOnEliteStage => OptionTexts.gainGoldWhenDieOnEliteStage,
        EquipmentOptionType.GainGoldWhenKeepAlive10Stage => OptionTexts.gainGoldWhenKeepAlive10Stage,
        EquipmentOptionType.HeadShotDamageStack => OptionTexts.headShotDamageStack,
        EquipmentOptionType.HeadShotRateStack => OptionTexts.headShotRateStack,
        EquipmentOptionType.AttackSpeedStack => OptionTexts.attackSpeedStack,
        EquipmentOptionType.AttackPowerUpPerBulletBuffBane => OptionTexts.attackPowerUpPerBulletBuffBane,
        EquipmentOptionType.ImmediatelyDieWhenBulletBuff3 => OptionTexts.immediatelyDieWhenBulletBuff3,
        EquipmentOptionType.DeliveryBulletBuff => OptionTexts.deliveryBulletBuff,
        EquipmentOptionType.Penetration => OptionTexts.penetration,
        EquipmentOptionType.HeadShotRate100Fixed => OptionTexts.headShotRate100Fixed,
        EquipmentOptionType.ImmediatelyDieWhenHit5Prob => OptionTexts.immediatelyDieWhenHit5Prob,
        EquipmentOptionType.MoveSpeedUpPerLookMeBane => OptionTexts.moveSpeedUpPerLookMeBane,
        EquipmentOptionType.HpUpPerNearBane => OptionTexts.hpUpPerNearBane,
        EquipmentOptionType.Evasion25Prob => OptionTexts.evasion25Prob,
        EquipmentOptionType.InfinityAmmo => OptionTexts.infinityAmmo,
        EquipmentOptionType.HeadShotRateUp50WhenMaxStack => OptionTexts.headShotRateUp50WhenMaxStack,
        EquipmentOptionType.DamageUpPerNearMgSoldier => OptionTexts.damageUpPerNearMgSoldier,
        EquipmentOptionType.NearBaneDamageAndHpUp => OptionTexts.nearBaneDamageAndHpUp,
        EquipmentOptionType.ReturnDamage500WhenReload => OptionTexts.returnDamage500WhenReload,
        EquipmentOptionType.WeakNormalBaneStrongerEliteBane => OptionTexts.weakNormalBaneStrongerEliteBane,
        EquipmentOptionType.NoDamageToSoldierByRocket => OptionTexts.noDamageToSoldierByRocket,
        EquipmentOptionType.ContinueDamageByRocket => OptionTexts.continueDamageByRocket,
        EquipmentOptionType.DoubleRocket => OptionTexts.doubleRocket,
        EquipmentOptionType.InfinityFlame => OptionTexts.infinityFlame,
        EquipmentOptionType.FlameThrowPowerUp100 => OptionTexts.flameThrowPowerUp100,
        EquipmentOptionType.FlameSelf => OptionTexts.flameSelf,
        _ => "",
    };

    /// <summary>Description of an infector option; the four stat options have none.</summary>
    public static string GetBaneOptionDesc(BaneOptionType type) => type switch
    {
        BaneOptionType.AntiStun => BaneOptionTexts.antiStun,
        BaneOptionType.AntiConfusion => BaneOptionTexts.antiConfusion,
        BaneOptionType.AntiSilence => BaneOptionTexts.antiSilence,
        BaneOptionType.AntiFear => BaneOptionTexts.antiFear,
        BaneOptionType.AntiSlow => BaneOptionTexts.antiSlow,
        BaneOptionType.AntiProvocation => BaneOptionTexts.antiProvocation,
        BaneOptionType.AntiTakeDamageScaleUp => BaneOptionTexts.antiTakeDamageScaleUp,
        BaneOptionType.DamageReduceKnife => BaneOptionTexts.damageReduceKnife,
        BaneOptionType.DamageReduceBullet => BaneOptionTexts.damageReduceBullet,
        BaneOptionType.DamageReduceFlame => BaneOptionTexts.damageReduceFlame,
        BaneOptionType.DamageReduceRocket => BaneOptionTexts.damageReduceRocket,
        BaneOptionType.AntiEvasion => BaneOptionTexts.antiEvasion,
        BaneOptionType.AntiImmediatelyDie => BaneOptionTexts.antiImmediatelyDie,
        BaneOptionType.AntiPenetration => BaneOptionTexts.antiPenetration,
        BaneOptionType.AntiHpUp => BaneOptionTexts.antiHpUp,
        BaneOptionType.AntiAttackPowerUp => BaneOptionTexts.antiAttackPowerUp,
        BaneOptionType.AntiAttackSpeedUp => BaneOptionTexts.antiAttackSpeedUp,
        BaneOptionType.AntiMoveSpeedUp => BaneOptionTexts.antiMoveSpeedUp,
        BaneOptionType.AntiHeadShotRateUp => BaneOptionTexts.antiHeadShotRateUp,
        BaneOptionType.AntiHeadShotDamageUp => BaneOptionTexts.antiHeadShotDamageUp,
        BaneOptionType.TakeDamageScaleUpStun => BaneOptionTexts.takeDamageScaleUpStun,
        BaneOptionType.TakeDamageScaleUpConfusion => BaneOptionTexts.takeDamageScaleUpConfusion,
        BaneOptionType.TakeDamageScaleUpFear => BaneOptionTexts.takeDamageScaleUpFear,
        BaneOptionType.TakeDamageScaleUpSlow => BaneOptionTexts.takeDamageScaleUpSlow,
        BaneOptionType.TakeDamageScaleUpProvocation => BaneOptionTexts.takeDamageScaleUpProvocation,
        BaneOptionType.TakeDamageScaleUpKnife => BaneOptionTexts.takeDamageScaleUpKnife,
        BaneOptionType.TakeDamageScaleUpBullet => BaneOptionTexts.takeDamageScaleUpBullet,
        BaneOptionType.TakeDamageScaleUpFlame => BaneOptionTexts.takeDamageScaleUpFlame,
        BaneOptionType.TakeDamageScaleUpRocket => BaneOptionTexts.takeDamageScaleUpRocket,
        BaneOptionType.NoFlame => BaneOptionTexts.noFlame,
        BaneOptionType.FixedDieButAttackPowerUp => BaneOptionTexts.fixedDieButAttackPowerUp,
        BaneOptionType.ReloadTimeUp => BaneOptionTexts.reloadTimeUp,
        BaneOptionType.BanHeal => BaneOptionTexts.banHeal,
        BaneOptionType.HpUpWhenSoldierHeal => BaneOptionTexts.hpUpWhenSoldierHeal,
        BaneOptionType.ReflectRocket => BaneOptionTexts.reflectRocket,
        BaneOptionType.StageClearBouns => BaneOptionTexts.stageClearBouns,
        BaneOptionType.SpentDurabilityWhenHit => BaneOptionTexts.spentDurabilityWhenHit,
        BaneOptionType.ReflectDamageWhenTakeDamage => BaneOptionTexts.reflectDamageWhenTakeDamage,
        BaneOptionType.HpUpWhenHit => BaneOptionTexts.hpUpWhenHit,
        BaneOptionType.EatThrowObject => BaneOptionTexts.eatThrowObject,
        BaneOptionType.ReduceStackOfSoldier => BaneOptionTexts.reduceStackOfSoldier,
        BaneOptionType.BombWhenDie => BaneOptionTexts.bombWhenDie,
        BaneOptionType.KnockbackUp => BaneOptionTexts.knockbackUp,
        BaneOptionType.AttackPowerUpPerSoldierKill => BaneOptionTexts.attackPowerUpPerSoldierKill,
        BaneOptionType.AttackPowerUpPerBaneDie => BaneOptionTexts.attackPowerUpPerBaneDie,
        BaneOptionType.FocusMedic => BaneOptionTexts.focusMedic,
        BaneOptionType.FocusCommander => BaneOptionTexts.focusCommander,
        _ => "",
    };

    /// <summary>Title of a weapon type's combination options.</summary>
    public static string GetEquipmentSetTitle(EquipmentType type) => type switch
    {
        EquipmentType.Knife => CombinationTexts.knife,
        EquipmentType.Pistol => CombinationTexts.pistol,
        EquipmentType.RifleSingle => CombinationTexts.rifleSingle,
        EquipmentType.RifleBurst => CombinationTexts.rifleBurst,
        EquipmentType.Sniper => CombinationTexts.sniper,
        EquipmentType.Smg => CombinationTexts.smg,
        EquipmentType.Mg => CombinationTexts.mg,
        EquipmentType.Shotgun => CombinationTexts.shotgun,
        EquipmentType.Rocket => CombinationTexts.rocket,
        EquipmentType.Flame => CombinationTexts.flame,
        _ => "",
    };

    /// <summary>What two holders of a weapon type gain.</summary>
    public static string GetEquipmentSet2Desc(EquipmentType type) => type switch
    {
        EquipmentType.Knife => CombinationTexts.knife2,
        EquipmentType.Pistol => CombinationTexts.pistol2,
        EquipmentType.RifleSingle => CombinationTexts.rifleSingle2,
        EquipmentType.RifleBurst => CombinationTexts.rifleBurst2,
        EquipmentType.Sniper => CombinationTexts.sniper2,
        EquipmentType.Smg => CombinationTexts.smg2,
        EquipmentType.Mg => CombinationTexts.mg2,
        EquipmentType.Shotgun => CombinationTexts.shotgun2,
        EquipmentType.Rocket => CombinationTexts.rocket2,
        EquipmentType.Flame => CombinationTexts.flame2,
        _ => "",
    };

    /// <summary>What four holders of a weapon type gain.</summary>
    public static string GetEquipmentSet4Desc(EquipmentType type) => type switch
    {
        EquipmentType.Knife => CombinationTexts.knife4,
        EquipmentType.Pistol => CombinationTexts.pistol4,
        EquipmentType.RifleSingle => CombinationTexts.rifleSingle4,
        EquipmentType.RifleBurst => CombinationTexts.rifleBurst4,
        EquipmentType.Sniper => CombinationTexts.sniper4,
        EquipmentType.Smg => CombinationTexts.smg4,
        EquipmentType.Mg => CombinationTexts.mg4,
        EquipmentType.Shotgun => CombinationTexts.shotgun4,
        EquipmentType.Rocket => CombinationTexts.rocket4,
        EquipmentType.Flame => CombinationTexts.flame4,
        _ => "",
    };

    /// <summary>What six holders of a weapon type gain.</summary>
    public static string GetEquipmentSet6Desc(EquipmentType type) => type switch
    {
        EquipmentType.Knife => CombinationTexts.knife6,
        EquipmentType.Pistol => CombinationTexts.pistol6,
        EquipmentType.RifleSingle => CombinationTexts.rifleSingle6,
        EquipmentType.RifleBurst => CombinationTexts.rifleBurst6,
        EquipmentType.Sniper => CombinationTexts.sniper6,
        EquipmentType.Smg => CombinationTexts.smg6,
        EquipmentType.Mg => CombinationTexts.mg6,
        EquipmentType.Shotgun => CombinationTexts.shotgun6,
        EquipmentType.Rocket => CombinationTexts.rocket6,
        EquipmentType.Flame => CombinationTexts.flame6,
        _ => "",
    };
}
