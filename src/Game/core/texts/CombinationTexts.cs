/*
 * Gives each of ten weapon types a title and three effect lines, for two, four and six holders. A
 * line's member is named after its title with the count added, so knife leads to knife2, knife4
 * and knife6. Every read passes the Korean and English texts to TextTable.Pick, and no result is
 * kept here. The effects themselves are not computed here; their numbers are typed into both
 * strings and must be changed together with the rule they describe.
 */
namespace Game.Core.Texts;

/// <summary>Titles of the weapon-type combination options and the lines for two, four and six holders.</summary>
public static class CombinationTexts
{
    /// <summary>
    /// Titles carry no holder count; the lines further down do.
    /// </summary>
    public static string knife => TextTable.Pick("칼 조합 옵션", "Knife Combination Options");
    public static string pistol => TextTable.Pick("권총 조합 옵션", "Pistol Combination Options");
    public static string rifleSingle => TextTable.Pick("단발 소총 조합 옵션", "Semi Auto Rifle Combination Options");
    public static string rifleBurst => TextTable.Pick("연발 소총 조합 옵션", "Auto Rifle Combination Options");
    public static string sniper => TextTable.Pick("저격 소총 조합 옵션", "Sniper Rifle Combination Options");
    public static string smg => TextTable.Pick("기관단총 조합 옵션", "Sub Machine Gun Combination Options");
    public static string mg => TextTable.Pick("기관총 조합 옵션", "Machine Gun Combination Options");
    public static string shotgun => TextTable.Pick("산탄총 조합 옵션", "Shotgun Combination Options");
    public static string rocket => TextTable.Pick("로켓 발사기 조합 옵션", "Rocket Launcher Combination Options");
    public static string flame => TextTable.Pick("화염 방사기 조합 옵션", "Flamethrower Combination Options");

    /// <summary>
    /// The bracketed count is part of both strings, so a changed threshold means editing each text
    /// as well as the member's name.
    /// </summary>
    public static string knife2 => TextTable.Pick("[2] 의무병의 치료 속도 30% 상승", "[2] Healing speed of medics are increased by 30%");
    public static string knife4 => TextTable.Pick("[4] 의무병의 치료량 30% 증가", "[4] Heal amount of medics are increased by 30%");
    /// <summary>
    /// The bonus goes to the soldier who was healed, not to the medic, and lasts 3 seconds from the
    /// treatment.
    /// </summary>
    public static string knife6 => TextTable.Pick("[6] 의무병한테 치료를 받은 아군이 3초 동안 공격 속도 30% 상승", "[6] When a medic healed to the soldier, Attack speed of the soldier is increased by 30% for 3 seconds");
    public static string pistol2 => TextTable.Pick("[2] 모든 아군들이 장착하고 있는 장비들의 내구도가 50% 덜 깍임", "[2] Durability of all equipments are 50% more strengthen");
    /// <summary>
    /// The reward has to be earned: the boss stage must be cleared with the equipment unchanged,
    /// and it then lasts 2 minutes. Gear worth 1,000 gold when disassembled would give 1,250.
    /// </summary>
    public static string pistol4 => TextTable.Pick("[4] 권총 4조합 상태로 보스 스테이지에 도전해서, 장비 변경 없이 클리어하면 2분간 장비 분해시 얻는 골드량 25% 증가", "[4] If challenge the Boss Stage with 4 pistols and Stage clear without changing equipment, get 25% more gold when disassemble a equipment for 2 minutes");
    /// <summary>
    /// Same condition and duration as pistol4, but it lowers a cost instead of raising income: an
    /// option change priced at 1,000 would cost 750.
    /// </summary>
    public static string pistol6 => TextTable.Pick("[6] 권총 6조합 상태로 보스 스테이지에 도전해서, 장비 변경 없이 클리어하면 2분간 장비의 옵션 값 변경 비용 25% 감소", "[6] If challenge the Boss Stage with 6 pistols and Stage clear without changing equipment, cost of changing a equipment option is decreased by 25% for 2 minutes");
    public static string rifleSingle2 => TextTable.Pick("[2] 모든 아군들의 기본 체력 20% 증가", "[2] Basic hp of all soldiers are increased by 20%");
    public static string rifleSingle4 => TextTable.Pick("[4] 모든 아군들의 기본 공격력 20% 증가", "[4] Basic Attack Power of all soldiers are increased by 20%");
    public static string rifleSingle6 => TextTable.Pick("[6] 모든 아군들의 공격 속도 20% 상승", "[6] Attack speed of all soldiers are increased by 20%");
    public static string rifleBurst2 => TextTable.Pick("[2] 모든 장비들의 특수탄 효과 발동 확률이 2% 증가", "[2] Probability of Special Bullet activate of all equipments is increased by 2%");
    public static string rifleBurst4 => TextTable.Pick("[4] 모든 장비들의 특수탄 효과 지속 시간이 1초 연장", "[4] Duration of Special Bullet effect of all equipments is increased by a second");
    /// <summary>
    /// Refers to the two lines above, so it depends on their numbers: doubled, the 2% activation
    /// chance becomes 4% and the 1 second extension becomes 2.
    /// </summary>
    public static string rifleBurst6 => TextTable.Pick("[6] 연발 소총의 2, 4 조합 옵션이 2배로 적용", "[6] Applied 2, 4 Auto Rifle Combination options to double");
    public static string sniper2 => TextTable.Pick("[2] 치명타 확률 20% 증가", "[2] Critical probability is increased by 20%");
    /// <summary>
    /// Comes on top of sniper2: 20% and 30% make 50% critical probability with four holders.
    /// </summary>
    public static string sniper4 => TextTable.Pick("[4] 치명타 확률 30% 추가 증가", "[4] Critical probability is increased by 30% additionally");
    public static string sniper6 => TextTable.Pick("[6] 치명타 피해량 50% 증가", "[6] Critical Damage is increased by 50%");
    public static string smg2 => TextTable.Pick("[2] 감염자한테 입힌 피해량의 10% 를 체력으로 회복함", "[2] 10% of the Damage to an infector convert to hp");
    /// <summary>
    /// Ten stacks of 5% give at most 50% move speed, and the effect is limited to 3 seconds.
    /// </summary>
    public static string smg4 => TextTable.Pick("[4] 감염자 공격 시 3초 동안 이동 속도가 5% 상승, 최대 10회 중첩", "[4] If attacks to an infector, Move speed is increased by 5% for 3 seconds (max ten stack)");
    public static string smg6 => TextTable.Pick("[6] 감염자의 공격을 25% 확률로 회피함", "[6] Applied 25% chance to evade an infector's attack");
    public static string mg2 => TextTable.Pick("[2] 장전 시간이 절반으로 감소함", "[2] Reloading duration of all equipments are decreased by half");
    /// <summary>
    /// Twelve stacks of 2% give at most 24%; mg6 uses the same step, cap and duration for attack
    /// speed.
    /// </summary>
    public static string mg4 => TextTable.Pick("[4] 감염자 공격 시 5초 동안 기본 공격력이 2% 증가, 최대 12회 중첩", "[4] If attacks to an infector, basic Attack Power is increased by 2% for 5 seconds (max twelve stack)");
    public static string mg6 => TextTable.Pick("[6] 감염자 공격 시 5초 동안 공격 속도가 2% 상승, 최대 12회 중첩", "[6] If attacks to an infector, Attack speed is increased by 2% for 5 seconds (max twelve stack)");
    /// <summary>
    /// The first 20% is the chance and the second the share of max hp recovered; the size of the
    /// hit plays no part.
    /// </summary>
    public static string shotgun2 => TextTable.Pick("[2] 감염자한테 공격 받았을 때, 20% 확률로 최대 체력의 20% 를 회복함", "[2] When attacked by infectors, 20% chance to recover 20% of max hp");
    /// <summary>
    /// Has no chance roll, unlike shotgun2: a hit of 50 returns 10 to the infector.
    /// </summary>
    public static string shotgun4 => TextTable.Pick("[4] 감염자한테 받은 피해량의 20% 를 감염자한테 되돌려 줌", "[4] 20% of the Damage by an infector is returned to the infector");
    /// <summary>
    /// The infector is the one affected, so the text covers all damage it takes during the 3
    /// seconds, not just shotgun damage.
    /// </summary>
    public static string shotgun6 => TextTable.Pick("[6] 감염자 공격 시, 해당 감염자가 받는 모든 피해량이 3초 동안 30% 증가함", "[6] If attacks to an infector, applied increased Damage by 30% to the infector for 3 seconds");
    public static string rocket2 => TextTable.Pick("[2] 로켓 폭발 범위 20% 증가", "[2] Rocket explosion range is increased by 20%");
    public static string rocket4 => TextTable.Pick("[4] 로켓 폭발 범위 30% 추가 증가", "[4] Rocket explosion range is increased by 30% additionally");
    /// <summary>
    /// The three rocket lines add up: 20%, 30% and 50% make 100% more explosion range with six
    /// holders.
    /// </summary>
    public static string rocket6 => TextTable.Pick("[6] 로켓 폭발 범위 50% 추가 증가", "[6] Rocket explosion range is increased by 50% additionally");
    public static string flame2 => TextTable.Pick("[2] 기본 체력 70% 증가", "[2] Basic hp is increased by 70%");
    public static string flame4 => TextTable.Pick("[4] 1초 마다 최대 체력의 5% 를 회복함", "[4] Recover 5% of max hp per a second");
    /// <summary>
    /// Scales with the number of infectors burning at the moment: four give 20% less damage, and
    /// the 80% cap is reached at sixteen.
    /// </summary>
    public static string flame6 => TextTable.Pick("[6] 불타고 있는 감염자 한 명당 감염자로부터 받는 피해량이 5% 씩 감소함 (최대 80%)", "[6] The Damage by infectors is reduced by 5% per a burning infector (max 80%)");
}
