/*
 * Gives the Korean and English descriptions of equipment options, and the templates for the status
 * lines beneath them. Each property chooses between its two literals whenever it is read, so a
 * text already fetched keeps its old language until it is read again. These have to stay
 * properties: TextCatalog reads them once under each language, and a static field would hold the
 * one language current when the class was initialized. Amounts, durations and limits are plain
 * words here, not taken from game data. The descriptions follow the order of rows 6 to 42 of
 * equipmentOptionNames in NameTexts.
 */
namespace Game.Core.Texts;

/// <summary>Descriptions of the bullet and special equipment options; "N%" stays as written, the value line shows the real chance.</summary>
public static class OptionTexts
{
    /// <summary>
    /// The six bullet texts share one shape: the effect with its duration, an empty line, then an
    /// asterisk paragraph explaining the status. The durations are 2 seconds for stun and silence,
    /// 3 for confusion and fear, 4 for slow and provocation.
    /// </summary>
    public static string bulletStun => TextTable.Pick("감염자 공격 시 N% 확률로 2초 동안 [기절] 적용 \r\n\r\n *기절 : 일정 시간 동안 대상의 공격과 이동이 멈춤", "If attacks to an infector, [stun] applied during 2 sec as N% probability.\r\n\r\n*stun : the infector's attack and movement stops for some time.");
    public static string bulletConfusion => TextTable.Pick("감염자 공격 시 N% 확률로 3초 동안 [혼란] 적용 \r\n\r\n *혼란 : 일정 시간 동안 대상이 주변 대상들을 공격함", "If attacks to an infector, [confusion] applied during 3 sec as N% probability.\r\n\r\n*confusion : the infector attacks nearby infectors for some time.");
    public static string bulletSilence => TextTable.Pick("감염자 공격 시 N% 확률로 2초 동안 [침묵] 적용 \r\n\r\n *침묵 : 일정 시간 동안 대상한테 적용된 모든 옵션들을 무효화 시킴", "If attacks to an infector, [silence] applied during 2 sec as N% probability.\r\n\r\n*silence : the infector's all options are invalidity for some time.");
    public static string bulletFear => TextTable.Pick("감염자 공격 시 N% 확률로 3초 동안 [공포] 적용 \r\n\r\n *공포 : 일정 시간 동안 대상이 출현한 지역으로 도망감", "If attacks to an infector, [fear] applied during 3 sec as N% probability.\r\n\r\n*fear : the infector runs away to the area where it appeared, for some time.");
    public static string bulletSlow => TextTable.Pick("감염자 공격 시 N% 확률로 4초 동안 [둔화] 적용 \r\n\r\n *둔화 : 일정 시간 동안 대상의 이동 속도가 느려짐", "If attacks to an infector, [slow] applied during 4 sec as N% probability.\r\n\r\n*slow : the target's movement slows for some time.");
    public static string bulletProvocation => TextTable.Pick("감염자 공격 시 N% 확률로 4초 동안 [도발] 적용 \r\n\r\n *도발 : 일정 시간 동안 대상이 시전자만 공격함", "If attacks to an infector, [provocation] applied during 4 sec as N% probability.\r\n\r\n*provocation : the target attacks only the caster for some time.");
    public static string medic => TextTable.Pick("아군을 치료할 수 있음. 장비 레벨에 따라서 치료량이 달라짐", "Can be heal to soldiers. heal amount increases by equipment level.");
    public static string remoteHeal => TextTable.Pick("제 자리에서 원격으로 아군을 치료함", "Can be heal remotely in place.");
    public static string rangeHeal => TextTable.Pick("치료 받은 아군한테서 치료파가 발생, 파장에 닿는 모든 아군이 치료 됌", "The heal wave occur from the soldier healed and all soldiers reaching the heal wave are healed.");
    public static string noDieMedic => TextTable.Pick("이 장비를 장착한 병사는 감염자로부터 공격 당하지 않음\r\n(단, 장교는 제외)", "The soldier equipping this equipment is not attacked from infector (but, the commander is except)");
    /// <summary>
    /// Each critical hit pays its own damage: a hit of 300 gives 300 gold, and payment ends after
    /// ten such hits.
    /// </summary>
    public static string gainGoldPerHeadShot => TextTable.Pick("감염자를 공격하여 치명타 발생 시, 피해량만큼 골드를 지급, 총 10회 한도", "In case of Critical Damage by attacking an infector, will receive gold equal to the damage amount (up to ten times)");
    /// <summary>
    /// The X is a multiplication sign, not a marker to fill in. At stage level 12 the text promises
    /// 12 x 100 = 1200 gold, one time.
    /// </summary>
    public static string gainGoldWhenDieOnEliteStage => TextTable.Pick("해당 장비를 장착한 병사가 사망하였을 때, 현재 스테이지 레벨 X 100 골드를 지급, 총 1회 한도", "When a soldier with this equipment dies, will receive current Stage Level X 100 gold (up to once)");
    /// <summary>
    /// Pays double the rate of the death bonus: stage level 12 gives 12 x 200 = 2400 gold, after
    /// ten stages cleared without dying.
    /// </summary>
    public static string gainGoldWhenKeepAlive10Stage => TextTable.Pick("해당 장비를 장착 후, 사망하지 않고 10개의 스테이지를 클리어하면, 현재 스테이지 레벨 X 200 골드를 지급, 총 1회 한도", "After equipped this equipment, if 10 Stages clear without dying, will receive the current Stage Level X 200 gold (up to once)");
    /// <summary>
    /// At 0.1% a kill, the 100% limit is reached after 1000 kills.
    /// </summary>
    public static string headShotDamageStack => TextTable.Pick("감염자를 처치할 때 마다 치명타 피해량 0.1% 영구 증가, 최대 100%", "Each kills a infector, Critical Damage increased by 0.1% permanently. up to 100%.");
    /// <summary>
    /// Half the step and half the limit of the critical damage stack, so it also fills after 1000
    /// kills: 1000 x 0.05% = 50%.
    /// </summary>
    public static string headShotRateStack => TextTable.Pick("감염자를 처치할 때 마다 치명타 확률 0.05% 영구 증가, 최대 50%", "Each kills a infector, Critical probability increased by 0.05% permanently. up to 50%.");
    public static string attackSpeedStack => TextTable.Pick("감염자를 처치할 때 마다 공격 속도 0.05% 영구 증가, 최대 50%", "Each kills a infector, Attack speed increased by 0.05% permanently. up to 50%.");
    /// <summary>
    /// Counts affected infectors: three of them give 30% more basic attack power.
    /// </summary>
    public static string attackPowerUpPerBulletBuffBane => TextTable.Pick("특수탄 효과에 적용되어 있는 감염자 한 명당 기본 공격력이 10% 씩 증가함", "Basic Attack Power increase by 10% per an infector affected by the Special Bullet effect.");
    public static string immediatelyDieWhenBulletBuff3 => TextTable.Pick("한 감염자한테 특수탄 효과를 3번 적용시키면 해당 감염자가 50% 확률로 즉사함", "If you apply the Special Bullet effect 3 times to an infector, the infector has a 50% chance of dying.");
    public static string deliveryBulletBuff => TextTable.Pick("특수탄 효과 발동 시, 대상 감염자 주변의 다른 감염자 2명한테도 같은 특수탄 효과가 적용 됌", "When Special Bullet effect activated, the same effect is applied to two other infector around the attacked infector.");
    public static string penetration => TextTable.Pick("총알이 모든 감염자들을 관통함", "Bullet penetrates all infectors.");
    public static string headShotRate100Fixed => TextTable.Pick("치명타 피해량 100% 증가", "Critical Damage increased by 100%");
    public static string immediatelyDieWhenHit5Prob => TextTable.Pick("감염자 공격 시 5% 확률로 해당 감염자가 즉사함", "If attacks to an infector, the infector has a 5% chance of dying.");
    public static string moveSpeedUpPerLookMeBane => TextTable.Pick("해당 병사를 공격 대상으로 삼고 있는 감염자 한 명당 이동 속도가 10% 씩 상승", "Increases movement speed by 10% per an infector who targets this soldier.");
    /// <summary>
    /// The share grows with the crowd: with three infectors near, a hit of 200 returns 15%, or 30
    /// hp.
    /// </summary>
    public static string hpUpPerNearBane => TextTable.Pick("근접해 있는 감염자 한 명당 감염자한테 입힌 피해량의 5% 씩 체력으로 회복함", "The Damage to an infector convert to hp for 5% per nearby an infector.");
    public static string evasion25Prob => TextTable.Pick("감염자의 공격을 25% 확률로 회피함\r\n(다른 회피 옵션이 이미 적용중이면 확률이 누적됌)", "25% chance to evade an infector's attack.\r\n(if other evasion option is already applied, the chance is cumulative)");
    public static string infinityAmmo => TextTable.Pick("총알을 재장전 없이 무한정 발사함", "Fire bullets indefinitely without reloading.");
    /// <summary>
    /// The cost is a share of maximum hp, not of current hp: a soldier with a maximum of 1000 loses
    /// 10 for each attack.
    /// </summary>
    public static string headShotRateUp50WhenMaxStack => TextTable.Pick("기관총의 4 혹은 6 조합 옵션이 최대 중첩을 유지할 때 항상 치명타가 적용되고, 공격 시 마다 최대 체력의 1% 만큼 체력이 감소 (과열로 병사가 사망하진 않음)", "Critical Damage are always applied when the 4 or 6 Combination option of the machine gun is at maximum stacking, and each attack reduces this soldier hp by 1% of max hp. (this soldier is not die by overheating).");
    public static string damageUpPerNearMgSoldier => TextTable.Pick("근접해 있는 기관총 병사 한 명당 최종 피해량이 5% 씩 증가", "Final Damage increased by 5% per nearby machine gun soldier.");
    /// <summary>
    /// With an attack power of 300, each nearby infector loses 30 hp a second, and the soldier
    /// gains what they lose.
    /// </summary>
    public static string nearBaneDamageAndHpUp => TextTable.Pick("근접해 있는 감염자들의 체력을 1초 마다 내 공격력의 10% 씩 감소시키고 감소시킨 체력을 내 체력으로 회복함", "Reduces hp of nearby infectors by 10% of Attack Power per second. Damage of this effect will changed to hp of this soldier.");
    /// <summary>
    /// Applies only while reloading: a blow of 50 then costs the soldier nothing and returns 100.
    /// </summary>
    public static string returnDamage500WhenReload => TextTable.Pick("장전 중에는 감염자한테 받은 피해를 무시하고, 받은 피해량의 200% 를 되돌려 줌", "During the reload, ignore the Damage by infectors and return 200% of the Damage received.");
    /// <summary>
    /// A hit of 100 becomes 20 on a normal infector and 200 on a special one.
    /// </summary>
    public static string weakNormalBaneStrongerEliteBane => TextTable.Pick("일반 감염자 공격 시 피해량 80% 감소, 특수 감염자 공격 시 피해량 100% 증가", "If attacks to a normal infector, final Damage is decreased by 80%, but if attacks to a special infector, final Damage is increased by 100%");
    public static string noDamageToSoldierByRocket => TextTable.Pick("아군한테 로켓 폭발 피해를 입히지 않음", "Does not applied the Rocket Explosion Damage to soldiers.");
    /// <summary>
    /// The rocket's damage is the total over the 3 seconds, not the amount for each second.
    /// </summary>
    public static string continueDamageByRocket => TextTable.Pick("로켓 폭발 영역 중심부에 방사능 지대가 생겨서 지대 위에 있는 감염자들한테 3초에 걸쳐 로켓의 피해량만큼 피해를 입힘", "A radioactive zone is created in the center of the rocket's explosive area, that apply the Rocket Damage to infectors over 3 seconds.");
    public static string doubleRocket => TextTable.Pick("로켓 발사 시 추가로 한 발이 더 발사됌", "One more shot when the rocket launches.");
    public static string infinityFlame => TextTable.Pick("감염자한테 붙인 불이 꺼지지 않음", "The fire on the infector don't go out forever.");
    public static string flameThrowPowerUp100 => TextTable.Pick("화염 분출 사거리 100% 증가", "Fire jet distance increased by 100%");
    public static string flameSelf => TextTable.Pick("자신한테 큰 불길을 씌우고 주변 감염자들한테 화염 방사기의 피해량만큼 피해를 입힘", "Ignite this soldier and apply the Flamethrower's Damage to nearby infectors.");

    // The lines shown under an option's description while the player presses it: {0} the count, {1} the second number.
    public static string stackMetaInfo => TextTable.Pick("{0} 스택, {1}% 적용 중", "{0} Stacks, {1}% Applied");
    /// <summary>
    /// Uses the first number only, so a second one handed to string.Format would not appear.
    /// </summary>
    public static string countRemainingMetaInfo => TextTable.Pick("{0}회 남음", "{0} Count Remaining");
    /// <summary>
    /// Both languages keep {0} for the uses left and {1} for the stages cleared, because one
    /// argument order serves both. With 1 and 4 the English line reads "1 Count Remaining, 4 Stages
    /// Clear".
    /// </summary>
    public static string stageClearMetaInfo => TextTable.Pick("{0}회 남음, 스테이지 {1}개 클리어", "{0} Count Remaining, {1} Stages Clear");
}
