/*
 * Turns enumeration values and soldier indexes into the names the player reads. Each table is
 * built once with both languages side by side, the outer index being the language and the inner
 * one the row; a getter casts its value to int and lets TextTable.Name pick that row in the
 * current language. The rows therefore have to stand in the numeric order of the enumeration they
 * serve: a row inserted in the middle shifts the names after it. A name typed by the player goes
 * before the table for soldiers and equipment models. TextCatalog finds the same private tables by
 * reflection and collects their characters for the font.
 */
using Game.Core.Data;
using Game.Core.Model;

namespace Game.Core.Texts;

/// <summary>
/// Names of the game's enumeration values for the player. Korean or English by the current language; any other
/// language value, and any value outside the named members, gives the empty text.
/// </summary>
public static partial class NameTexts
{
    /// <summary>By soldier index: 0 the commander, 1 to 11 the corps, 12 to 15 the special soldiers.</summary>
    static readonly string[][] soldierNames = TextTable.ByLanguage(
        ("태릭", "Tarrick"),
        ("에드워드", "Edward"),
        ("요한", "Johann"),
        ("타이치", "Tai Chi"),
        ("세르게이", "Sergey"),
        ("브라이언", "Brian"),
        ("토마스", "Thomas"),
        ("헨드릭", "Hendrik"),
        ("카에데", "Kaede"),
        ("보리스", "Boris"),
        ("리처드", "Richard"),
        ("앤드류", "Andrew"),
        ("*로버트", "*Robert"),
        ("*류헤이", "*Ryuhei"),
        ("*드미트리", "*Dmitry"),
        ("*브랜든", "*Brandon"));

    /// <summary>By army.</summary>
    static readonly string[][] groupNames = TextTable.ByLanguage(
        ("영국군", "British Army"),
        ("독일군", "German Army"),
        ("일본군", "Japanese Army"),
        ("소련군", "Soviet Army"),
        ("미군", "US Army"));

    /// <summary>By weapon type.</summary>
    static readonly string[][] equipmentTypeNames = TextTable.ByLanguage(
        ("군용 칼", "Knife"),
        ("권총", "Pistol"),
        ("단발 소총", "Semi Auto Rifle"),
        ("연발 소총", "Auto Rifle"),
        ("저격 소총", "Sniper Rifle"),
        ("기관단총", "Sub Machine Gun"),
        ("기관총", "Machine Gun"),
        ("산탄총", "Shotgun"),
        ("로켓 발사기", "Rocket Launcher"),
        ("화염 방사기", "Flamethrower"));

    /// <summary>By weapon model.</summary>
    static readonly string[][] equipmentModelNames = TextTable.ByLanguage(
        ("영국 대검", "British Knife"),
        ("독일 대검", "German Knife"),
        ("일본 대검", "Japan Knife"),
        ("소련 대검", "Soviet Knife"),
        ("미국 대검", "U.S. Knife"),
        ("콜트", "Colt"),
        ("루거", "Luger"),
        ("남부", "Nambu"),
        ("토카레브", "Tokarev"),
        ("웨블리", "Webley"),
        ("M1 개런드", "M1 Garand"),
        ("M1 카빈", "M1 Carbine"),
        ("G43", "G43"),
        ("M1918", "M1918"),
        ("FG42", "FG42"),
        ("STG44", "STG44"),
        ("Kar98k", "Kar98k"),
        ("아리사카", "Arisaka"),
        ("모신나강", "Mosinnagant"),
        ("스프링필드", "Springfield"),
        ("SVT40", "SVT40"),
        ("이타카 37", "Ithaca 37"),
        ("그리스건", "Grease gun"),
        ("MP40", "MP40"),
        ("PPSh41", "PPSh41"),
        ("스텐 마크 3", "Sten Mark 3"),
        ("톰슨", "Thompson"),
        ("타입 100", "Type 100"),
        ("M1919", "M1919"),
        ("브렌 3", "Bren 3"),
        ("DP28", "DP28"),
        ("MG42", "MG42"),
        ("타입 99", "Type 99"),
        ("바주카", "Bazooka"),
        ("판처슈렉", "Panzer"),
        ("피아트", "Piat"),
        ("모델 A", "Model A"),
        ("모델 B", "Model B"));

    /// <summary>By equipment option.</summary>
    static readonly string[][] equipmentOptionNames = TextTable.ByLanguage(
        ("최대 체력 증가", "Increase Max Hp"),
        ("공격력 증가", "Increase Attack Power"),
        ("공격 속도 상승", "Increase Attack Speed"),
        ("이동 속도 상승", "Increase Move Speed"),
        ("치명타 확률 증가", "Increase Probability of Critical"),
        ("치명타 피해량 증가", "Increase Critical Damage"),
        ("특수 탄 [기절]", "Special bullets [Stun]"),
        ("특수 탄 [혼란]", "Special bullets [Confusion]"),
        ("특수 탄 [침묵]", "Special bullets [Silence]"),
        ("특수 탄 [공포]", "Special bullets [Fear]"),
        ("특수 탄 [둔화]", "Special bullets [Slow]"),
        ("특수 탄 [도발]", "Special bullets [Provocation]"),
        ("의무병", "Medic"),
        ("신의 권능", "Hand of god"),
        ("신의 축복", "Blessing of god"),
        ("신의 보호", "Protection of god"),
        ("치명타 복권", "Lottery by Critical Damage"),
        ("종신 보험", "Whole life insurance"),
        ("장기 근속 보너스", "A long service award"),
        ("치명타 피해량 스택", "Critical Damage Stack"),
        ("치명타 확률 스택", "Critical Probability Stack"),
        ("공격 속도 스택", "Attack Speed Stack"),
        ("특수 탄 중독자", "Special bullets addict"),
        ("삼진아웃", "Strikeout"),
        ("전이", "Diffusion"),
        ("후방주의", "Unstoppable Force"),
        ("호크아이", "Hawkeye"),
        ("러시안 룰렛", "Russian roulette"),
        ("도주 본능", "Escape Instinct"),
        ("주인공은 나야나", "I'm the main character"),
        ("브래녹", "Brannock"),
        ("람보", "Rambo"),
        ("과열", "Overheating"),
        ("응집", "Cohesion"),
        ("흡성대법", "Vampire"),
        ("금강불괴", "Adamant"),
        ("억강부약", "Polarization"),
        ("피아식별", "IFF"),
        ("원자 폭탄", "Atomic bomb"),
        ("1+1 이벤트", "Shadow magic"),
        ("지옥 불", "Hellfire"),
        ("용의 기운", "Energy of Dragon"),
        ("에이스", "Portgas D. Ace"));

    /// <summary>By infector option.</summary>
    static readonly string[][] baneOptionNames = TextTable.ByLanguage(
        ("최대 체력 증가", "Increase Max Hp"),
        ("공격력 증가", "Increase Attack Power"),
        ("공격 속도 상승", "Increase Attack Speed"),
        ("이동 속도 상승", "Increase Move Speed"),
        ("면역 [기절]", "Immunity [Stun]"),
        ("면역 [혼란]", "Immunity [Confusion]"),
        ("면역 [침묵]", "Immunity [Silence]"),
        ("면역 [공포]", "Immunity [Fear]"),
        ("면역 [둔화]", "Immunity [Slow]"),
        ("면역 [도발]", "Immunity [Provocation]"),
        ("면역 [받는 피해량 증가]", "Immunity [Taken Damage Increased]"),
        ("강점 [칼]", "Strength [Knife]"),
        ("강점 [총알]", "Strength [Bullets]"),
        ("강점 [불]", "Strength [Flame]"),
        ("강점 [로켓]", "Strength [Rocket]"),
        ("무시 [회피]", "Ignore [Evasion]"),
        ("무시 [즉사]", "Ignore [Immediately Die]"),
        ("무시 [관통]", "Ignore [Penetration]"),
        ("무효 [체력]", "Invalidity [Hp]"),
        ("무효 [공격력]", "Invalidity [Attack Power]"),
        ("무효 [공격 속도]", "Invalidity [Attack Speed]"),
        ("무효 [이동 속도]", "Invalidity [Move Speed]"),
        ("무효 [치명타 확률]", "Invalidity [Probability of Critical]"),
        ("무효 [치명타 피해량]", "Invalidity [Critical Damage]"),
        ("약점 [기절]", "Weakness [Stun]"),
        ("약점 [혼란]", "Weakness [Confusion]"),
        ("약점 [공포]", "Weakness [Fear]"),
        ("약점 [둔화]", "Weakness [Slow]"),
        ("약점 [도발]", "Weakness [Provocation]"),
        ("약점 [칼]", "Weakness [Knife]"),
        ("약점 [총알]", "Weakness [Bullet]"),
        ("약점 [불]", "Weakness [Flame]"),
        ("약점 [로켓]", "Weakness [Rocket]"),
        ("악마", "Devil"),
        ("악마의 계약", "Contract with Devil"),
        ("악마의 패기", "Spirit of Devil"),
        ("악마의 감시", "Observation of Devil"),
        ("악마의 욕심", "Greed of Devil"),
        ("악마의 농락", "Trick of Devil"),
        ("악마의 당근", "Carrot of Devil"),
        ("장비 파괴자", "Equipment Destroyer"),
        ("가시 피부", "Thorn skin"),
        ("흡혈귀", "Hunger"),
        ("먹방", "Mukbang"),
        ("타노스", "Thanos"),
        ("생체 폭탄", "Bio bomb"),
        ("천하장사", "Hercules"),
        ("피의 욕망", "Desire of Blood"),
        ("피의 분노", "Rage of Blood"),
        ("전략 [의무병]", "Strategy [Medics]"),
        ("전략 [장교]", "Strategy [Commander]"));

    /// <summary>By boost: what it does, as one line.</summary>
    static readonly string[][] boostNames = TextTable.ByLanguage(
        ("군인 경험치 획득 100% 증가", "EXP of soldiers is increased by 100%"),
        ("스테이지 보상 100% 증가", "Stage Clear reward is increased by 100%"),
        ("보급품 자동 투척", "Supplies Auto Throw"),
        ("장비 자동 수리", "Equipment Auto Repair"),
        ("장비 분해 골드량 25% 증가", "Get 25% more gold when disassemble"),
        ("장비 옵션 값 변경 비용 25% 감소", "Cost of changing a equipment option is decreased by 25%"));

    /// <summary>By buff; two attack speed buffs share a name.</summary>
    static readonly string[][] buffNames = TextTable.ByLanguage(
        ("", ""),
        ("기절", "Stun"),
        ("혼란", "Confusion"),
        ("침묵", "Silence"),
        ("공포", "Fear"),
        ("둔화", "Slow"),
        ("도발", "Provocation"),
        ("기본 공격력 증가", "Basic Attack Power Increased"),
        ("공격 속도 증가", "Attack Speed Increased"),
        ("공격 속도 증가", "Attack Speed Increased"),
        ("이동 속도 증가", "Move Speed Increased"),
        ("받는 피해량 증가", "Taken damage Increased"));

    /// <summary>
    /// A table of one row, read at index 0. Keeping the two-language array shape, rather than a
    /// plain string, lets TextCatalog list the Korean and the English text under the key
    /// "evasion[0]"; a string field would be listed with one text for both languages.
    /// </summary>
    static readonly string[][] evasion = TextTable.ByLanguage(("회피", "Evasion"));
    /// <summary>
    /// One row in the same shape as the evasion table. The infector option "Ignore [Immediately
    /// Die]" has its own literal in baneOptionNames, so rewording this one leaves that one as it
    /// was.
    /// </summary>
    static readonly string[][] immediatelyDie = TextTable.ByLanguage(("즉사", "Immediately Die"));
    /// <summary>
    /// Holds the bare word without a number or a format marker. The level number has to be joined
    /// to it by whoever builds the line.
    /// </summary>
    static readonly string[][] bossDifficulty = TextTable.ByLanguage(("단계", "Level"));

    /// <summary>The player's name for the soldier when given, else the roster name of its index.</summary>
    public static string GetSoldierName(StoredSoldierInfo? info)
    {
        // A missing soldier gives the fixed word "null" in both languages, not the empty text an
        // index outside the roster gives. The check has to come first, because the next lines read
        // fields of info.
        if (info == null) return "null";
        // A custom name is returned as typed: it is not translated and stays the same when the
        // language changes. Null and "" fall through to the roster, while a name of spaces only
        // counts as given, since IsNullOrEmpty does not trim.
        if (!string.IsNullOrEmpty(info.customName)) return info.customName;
        // Index 0 gives "Tarrick" in English and "태릭" in Korean. Index 12 gives "*Robert": the
        // asterisk of the special soldiers is part of the stored text, so code that compares or
        // measures names has to reckon with it. Index 16 is past the last row and gives the empty
        // text.
        return TextTable.Name(soldierNames, info.soldierIndex);
    }

    /// <summary>
    /// The cast makes the enumeration's number the row: 0 is the British Army, 3 the Soviet Army
    /// and 4 the US Army. Reordering the armies means reordering groupNames with them.
    /// </summary>
    public static string GetSoldierGroupName(SoldierGroupType type) => TextTable.Name(groupNames, (int)type);

    /// <summary>
    /// Rows run from 0, "Knife", to 9, "Flamethrower". This names the kind of weapon only; the name
    /// of a single piece comes from GetEquipmentModelName, which uses another table and another
    /// enumeration, so the two numbers can't be exchanged.
    /// </summary>
    public static string GetEquipmentTypeName(EquipmentType type) => TextTable.Name(equipmentTypeNames, (int)type);

    /// <summary>The player's name for the piece when given, else the model name.</summary>
    public static string GetEquipmentModelName(EquipmentModelType type, string? customName)
        => string.IsNullOrEmpty(customName) ? TextTable.Name(equipmentModelNames, (int)type) : customName;

    /// <summary>
    /// Rows 0 to 5 are plain stat increases, 6 to 11 the special bullets and 12 to 42 the special
    /// options. Value 6 gives "Special bullets [Stun]". The longer descriptions in OptionTexts are
    /// separate properties and are not reached through this number, so a new option with a
    /// description needs an entry in both places.
    /// </summary>
    public static string GetEquipmentOptionName(EquipmentOptionType type) => TextTable.Name(equipmentOptionNames, (int)type);

    /// <summary>
    /// Shares its first four names with the equipment options but parts from them at row 4, which
    /// is "Immunity [Stun]" here and a critical chance there, so a value must be cast from the
    /// right enumeration. The groups inside the table differ too: immunities include silence and
    /// weaknesses do not. Fear is thus three rows after stun among the immunities (4 and 7) but two
    /// rows after it among the weaknesses (24 and 26), and one group's offset can't be reused for
    /// the other.
    /// </summary>
    public static string GetBaneOptionName(BaneOptionType type) => TextTable.Name(baneOptionNames, (int)type);

    /// <summary>
    /// Returns a whole sentence with its percentage written into the text, for example value 4 for
    /// 25% more gold. The number is not read from the boost's own data, so a changed effect needs
    /// both languages edited by hand.
    /// </summary>
    public static string GetBoostName(BoostType type) => TextTable.Name(boostNames, (int)type);

    /// <summary>
    /// Value 0 gives the empty text from a real row, which keeps "Stun" at value 1. Values 8 and 9
    /// both give "Attack Speed Increased", so a buff can't be told from its name: compare the
    /// BuffType, not the text.
    /// </summary>
    public static string GetBuffName(BuffType type) => TextTable.Name(buffNames, (int)type);

    /// <summary>Floats over an actor that dodged an attack.</summary>
    public static string GetEvasionName() => TextTable.Name(evasion, 0);

    /// <summary>Floats over an actor killed at once.</summary>
    public static string GetImmediatelyDieName() => TextTable.Name(immediatelyDie, 0);

    /// <summary>Follows the boss stage level on the challenge panel ("3 Level").</summary>
    public static string GetBossDifficultyName() => TextTable.Name(bossDifficulty, 0);
}
