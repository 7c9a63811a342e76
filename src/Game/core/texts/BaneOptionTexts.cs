/*
 * Supplies the sentences that describe infector options, each as a property that hands a Korean
 * and an English text to TextTable.Pick when it is read. Nothing is cached here, so a screen that
 * keeps a string across a language change must read the property again. The texts only describe:
 * percentages, seconds and multipliers are typed into both strings, and a change to an effect's
 * numbers has to be repeated in each. No text holds a placeholder, so it can be shown without
 * formatting.
 */
namespace Game.Core.Texts;

/// <summary>Descriptions of the infector options shown in the option box of a boss stage.</summary>
public static class BaneOptionTexts
{
    /// <summary>
    /// The argument order matters throughout: Korean first, English second. Swapping them still
    /// compiles, since both are strings, but shows the wrong language.
    /// </summary>
    public static string antiStun => TextTable.Pick("기절에 면역", "Immune to stun");
    public static string antiConfusion => TextTable.Pick("혼란에 면역", "Immune to confusion");
    public static string antiSilence => TextTable.Pick("침묵에 면역", "Immune to silence");
    public static string antiFear => TextTable.Pick("공포에 면역", "Immune to fear");
    public static string antiSlow => TextTable.Pick("둔화에 면역", "Immune to slow");
    public static string antiProvocation => TextTable.Pick("도발에 면역", "Immune to provocation");
    /// <summary>
    /// The immunity here is to an option that raises the damage taken, not to a state such as stun.
    /// </summary>
    public static string antiTakeDamageScaleUp => TextTable.Pick("받는 피해량 증가 옵션에 면역", "Immune to the Taken Damage Increased option");
    /// <summary>
    /// The four reductions, from knife to rocket, state no amount; noFlame is the separate text for
    /// full immunity to fire.
    /// </summary>
    public static string damageReduceKnife => TextTable.Pick("칼에 의한 피해량 감소", "Reduce to Damage by knife");
    public static string damageReduceBullet => TextTable.Pick("총알에 의한 피해량 감소", "Reduce to Damage by bullet");
    public static string damageReduceFlame => TextTable.Pick("불에 의한 피해량 감소", "Reduce to Damage by flame");
    public static string damageReduceRocket => TextTable.Pick("로켓에 의한 피해량 감소", "Reduce to Damage by rocket");
    /// <summary>
    /// This line and the next two speak of an option being ignored, not of a state being resisted.
    /// </summary>
    public static string antiEvasion => TextTable.Pick("회피 옵션을 무시함", "Ignore to Evasion option");
    public static string antiImmediatelyDie => TextTable.Pick("즉사 옵션을 무시함", "Ignore to Immediately Die option");
    public static string antiPenetration => TextTable.Pick("관통 옵션을 무시함", "Ignore to Penetration option");
    /// <summary>
    /// From here to antiHeadShotDamageUp each text covers one soldier stat and says its increases
    /// are removed temporarily, without giving a duration.
    /// </summary>
    public static string antiHpUp => TextTable.Pick("일시적으로 병사들의 모든 체력 증가 효과를 제거함", "Remove all hp increase effects from soldiers temporarily");
    public static string antiAttackPowerUp => TextTable.Pick("일시적으로 병사들의 모든 공격력 증가 효과를 제거함", "Remove all Attack Power increase effects from soldiers temporarily");
    public static string antiAttackSpeedUp => TextTable.Pick("일시적으로 병사들의 모든 공격 속도 증가 효과를 제거함", "Remove all Attack speed increase effects from soldiers temporarily");
    public static string antiMoveSpeedUp => TextTable.Pick("일시적으로 병사들의 모든 이동 속도 증가 효과를 제거함", "Remove all Move speed increase effects from soldiers temporarily");
    /// <summary>
    /// What the member names call a head shot is shown to the player as a critical hit: the
    /// probability here, the damage in the next line.
    /// </summary>
    public static string antiHeadShotRateUp => TextTable.Pick("일시적으로 병사들의 모든 치명타 확률 증가 효과를 제거함", "Remove all Critical Damage probability increase effects from soldiers temporarily");
    public static string antiHeadShotDamageUp => TextTable.Pick("일시적으로 병사들의 모든 치명타 피해량 증가 효과를 제거함", "Remove all Critical Damage increase effects from soldiers temporarily");
    /// <summary>
    /// The group from here to takeDamageScaleUpRocket works against the infector, which takes more
    /// damage. Five texts depend on the state it is in and four on the damage source. Silence has
    /// no text in this group, so states cannot be mapped to it one for one.
    /// </summary>
    public static string takeDamageScaleUpStun => TextTable.Pick("기절 상태일 때 받는 피해량 증가", "Increased Damage taken while stun state");
    public static string takeDamageScaleUpConfusion => TextTable.Pick("혼란 상태일 때 받는 피해량 증가", "Increased Damage taken while confusion state");
    public static string takeDamageScaleUpFear => TextTable.Pick("공포 상태일 때 받는 피해량 증가", "Increased Damage taken while fear state");
    public static string takeDamageScaleUpSlow => TextTable.Pick("둔화 상태일 때 받는 피해량 증가", "Increased Damage taken while slow state");
    public static string takeDamageScaleUpProvocation => TextTable.Pick("도발 상태일 때 받는 피해량 증가", "Increased Damage taken while provocation state");
    public static string takeDamageScaleUpKnife => TextTable.Pick("칼로부터 받는 피해량 증가", "Increased Damage taken from knife");
    public static string takeDamageScaleUpBullet => TextTable.Pick("총알로부터 받는 피해량 증가", "Increased Damage taken from bullet");
    public static string takeDamageScaleUpFlame => TextTable.Pick("불로부터 받는 피해량 증가", "Increased Damage taken from flame");
    public static string takeDamageScaleUpRocket => TextTable.Pick("로켓으로부터 받는 피해량 증가", "Increased Damage taken from rocket");
    public static string noFlame => TextTable.Pick("불에 타지 않음. 화염 피해에 면역", "Do not burn. immune to flame Damage");
    /// <summary>
    /// Being damaged is the trigger, and the gain has a price: the infector dies by itself after 6
    /// seconds.
    /// </summary>
    public static string fixedDieButAttackPowerUp => TextTable.Pick("피해를 받으면 공격력이 666% 증가, 하지만 6초뒤에 스스로 사망함", "When damaged by soldiers, Attack Power is increased by 666%, but dies after 6 seconds");
    public static string reloadTimeUp => TextTable.Pick("모든 병사들의 재장전 시간이 2배로 늘어남", "Reloading duration of all soldiers are increased by double");
    public static string banHeal => TextTable.Pick("의무병들이 치료를 하지 못함", "All medics can not heal to soldiers");
    /// <summary>
    /// The 10% is taken from the infectors' max hp, not from the amount the soldier was healed.
    /// </summary>
    public static string hpUpWhenSoldierHeal => TextTable.Pick("병사들이 치료를 받을 때 마다 감염자도 최대 체력의 10% 를 회복함", "Each time soldiers are healed, all infectors also recover 10% of max hp");
    public static string reflectRocket => TextTable.Pick("로켓에 맞았을 때 50% 확률로 로켓을 반대 방향으로 튕겨냄", "When hit by a rocket, 50% chance to reflect the rocket");
    public static string stageClearBouns => TextTable.Pick("스테이지 클리어 보상이 3배로 고정 됌", "Reward of Stage Clear is fixed 3x");
    public static string spentDurabilityWhenHit => TextTable.Pick("병사를 공격할 시 해당 병사가 장착중인 장비의 내구도가 10% 깍임", "If attacks to a soldier, durability of the equipment of the soldier equipped is decreased by 10%");
    /// <summary>
    /// The two 25% figures mean different things: the first is the chance, the second the share
    /// returned. A hit of 200 therefore sends back 50, in about one hit out of four.
    /// </summary>
    public static string reflectDamageWhenTakeDamage => TextTable.Pick("병사한테 공격당할 시 25% 확률로 받은 피해량의 25% 를 되돌려 줌", "If attacked by soldiers, 25% chance to return 25% of the Damage taken");
    /// <summary>
    /// Recovery follows the damage dealt, not max hp: a hit of 100 gives back 20 hp.
    /// </summary>
    public static string hpUpWhenHit => TextTable.Pick("병사를 공격할 시 피해량의 20% 를 체력으로 회복함", "If attacks to a soldier, 20% of the Damage convert to hp");
    public static string eatThrowObject => TextTable.Pick("주위에 있는 보급품을 주워 먹고 최대 체력의 50% 를 회복함", "Picks up supplies around and restores 50% of max hp");
    public static string reduceStackOfSoldier => TextTable.Pick("사망한 병사의 장비에 스택 옵션이 있다면, 그 옵션의 스택을 절반으로 낮춤", "If exists the Stack option of the equipment of the soldier killed, the stack count is decreased by half");
    /// <summary>
    /// The damage is measured on the soldier's max hp, not the infector's: a soldier with 400 max
    /// hp loses 100.
    /// </summary>
    public static string bombWhenDie => TextTable.Pick("죽을 때 폭발을 일으켜, 주변 병사들한테 병사 최대 체력의 25% 만큼 피해를 줌", "Explodes on death, inflicting Damage to nearby soldiers by 25% of the soldier's max hp");
    public static string knockbackUp => TextTable.Pick("공격 넉백 444% 증가", "Knockback is increased by 444%");
    /// <summary>
    /// Only the infector that made the kill grows stronger, and the text states no cap.
    /// </summary>
    public static string attackPowerUpPerSoldierKill => TextTable.Pick("병사 한 명을 죽일 때 마다 해당 감염자의 공격력이 44% 씩 증가", "Attack Power is increased by 44% each kills of a soldier");
    /// <summary>
    /// Unlike the kill bonus above, this one raises all infectors and is capped: at 10% a death,
    /// the 200% limit is reached with the twentieth.
    /// </summary>
    public static string attackPowerUpPerBaneDie => TextTable.Pick("감염자 한 명이 죽을 때 마다 모든 감염자의 공격력이 10% 씩 증가, 최대 200%", "Attack Power is increased by 10% each a infector dies (max 200%)");
    public static string focusMedic => TextTable.Pick("의무병을 우선으로 처치함", "Kill medics first");
    public static string focusCommander => TextTable.Pick("장교를 우선으로 처치함", "Kill the commander first");
}
