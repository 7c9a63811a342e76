/*
 * Checks the name and description lookups of NameTexts in Korean and English, and what they return
 * for values outside their tables. Lookups are passed around as delegates, and In sets the static
 * CurrentLanguage.type just before running one, so the same lookup can be read in either language.
 * One test sweeps the enums for blank names, another compares chosen entries word for word, and
 * the rest cover an unknown language, set lines and grade colours.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.Tests.Texts;

public sealed class NameTextsTests : CleanGame
{
    /// <summary>
    /// Sets the language and then reads, in that order, because the text is picked when the
    /// delegate runs. The language is not put back, so a later direct read sees the last one set
    /// here.
    /// </summary>
    static string In(LanguageType language, Func<string> read)
    {
        CurrentLanguage.type = language;
        return read();
    }

    /// <summary>
    /// Returns the sentinels as well, such as NumOfType and None, so callers filter out the members
    /// that have no name.
    /// </summary>
    static IEnumerable<T> Members<T>() where T : struct, Enum => Enum.GetValues<T>();

    [Fact]
    public void EveryNamedMemberHasANameInBothLanguages()
    {
        // Only delegates are collected here, and nothing is read until the loop at the end. Each
        // foreach pass has its own v, so every delegate keeps its own member.
        var lookups = new List<(string what, Func<string> read)>();
        foreach (var v in Members<SoldierGroupType>()) lookups.Add((v.ToString(), () => NameTexts.GetSoldierGroupName(v)));
        foreach (var v in Members<EquipmentType>().Where(t => t < EquipmentType.NumOfType))
        {
            lookups.Add((v.ToString(), () => NameTexts.GetEquipmentTypeName(v)));
            lookups.Add((v + " set", () => NameTexts.GetEquipmentSetTitle(v)));
        }
        // The empty string means no custom name, so the lookup has to fall through to the table.
        foreach (var v in Members<EquipmentModelType>()) lookups.Add((v.ToString(), () => NameTexts.GetEquipmentModelName(v, "")));
        foreach (var v in Members<EquipmentOptionType>().Where(t => t < EquipmentOptionType.NumOfType))
            lookups.Add((v.ToString(), () => NameTexts.GetEquipmentOptionName(v)));
        // Descriptions start at BulletStun. An option such as HeadShotRate has a name but a blank
        // description, and would fail the length check.
        foreach (var v in Members<EquipmentOptionType>().Where(t => t >= EquipmentOptionType.BulletStun && t < EquipmentOptionType.NumOfType))
            lookups.Add((v + " desc", () => NameTexts.GetEquipmentOptionDesc(v)));
        foreach (var v in Members<BaneOptionType>()) lookups.Add((v.ToString(), () => NameTexts.GetBaneOptionName(v)));
        // The same split applies here: Hp has a blank description, so the sweep starts at
        // AntiStun.
        foreach (var v in Members<BaneOptionType>().Where(t => t >= BaneOptionType.AntiStun))
            lookups.Add((v + " desc", () => NameTexts.GetBaneOptionDesc(v)));
        foreach (var v in Members<BoostType>()) lookups.Add((v.ToString(), () => NameTexts.GetBoostName(v)));
        foreach (var v in Members<BuffType>().Where(t => t != BuffType.None)) lookups.Add((v.ToString(), () => NameTexts.GetBuffName(v)));
        // Soldier indexes run from 0 to 15; 16 is the first outside and gives a blank name. The
        // info is created inside the loop so that each delegate holds its own index.
        for (int i = 0; i < 16; i++)
        {
            var info = new StoredSoldierInfo { soldierIndex = i };
            lookups.Add(("soldier " + i, () => NameTexts.GetSoldierName(info)));
        }

        foreach (var (what, read) in lookups)
        {
            string kor = In(LanguageType.Kor, read), eng = In(LanguageType.Eng, read);
            // The label goes into the failure message, since a blank string alone would not tell
            // which member lacks its name.
            Assert.True(kor.Length > 0 && eng.Length > 0, what);
        }
    }

    /// <summary>
    /// Each row holds a label, the lookup, the Korean text and the English text. Rows labelled as
    /// outside use the first value past a table, such as 38 for models or 51 for infector options,
    /// and expect a blank instead of an exception. A missing soldier is different and reads "null".
    /// A custom name replaces the table name in both languages.
    /// </summary>
    public static TheoryData<string, Func<string>, string, string> Names => new()
    {
        { "model", () => NameTexts.GetEquipmentModelName(EquipmentModelType.Panzer, ""), "판처슈렉", "Panzer" },
        { "model by row", () => NameTexts.GetEquipmentModelName(EquipmentModelType.FlameB, null), "모델 B", "Model B" },
        { "custom model name", () => NameTexts.GetEquipmentModelName(EquipmentModelType.Colt, "Lucky"), "Lucky", "Lucky" },
        { "model outside", () => NameTexts.GetEquipmentModelName((EquipmentModelType)38, ""), "", "" },
        { "soldier", () => NameTexts.GetSoldierName(new StoredSoldierInfo { soldierIndex = 3 }), "타이치", "Tai Chi" },
        { "special soldier", () => NameTexts.GetSoldierName(new StoredSoldierInfo { soldierIndex = 15 }), "*브랜든", "*Brandon" },
        { "custom soldier name", () => NameTexts.GetSoldierName(new StoredSoldierInfo { soldierIndex = 3, customName = "Lucky" }), "Lucky", "Lucky" },
        { "soldier outside", () => NameTexts.GetSoldierName(new StoredSoldierInfo { soldierIndex = 16 }), "", "" },
        { "no soldier", () => NameTexts.GetSoldierName(null), "null", "null" },
        { "army", () => NameTexts.GetSoldierGroupName(SoldierGroupType.Japan), "일본군", "Japanese Army" },
        { "weapon type", () => NameTexts.GetEquipmentTypeName(EquipmentType.Flame), "화염 방사기", "Flamethrower" },
        { "no weapon type", () => NameTexts.GetEquipmentTypeName(EquipmentType.NumOfType), "", "" },
        { "broken tab", () => NameTexts.GetEquipmentTypeName(EquipmentType.BrokenTap), "", "" },
        { "last option", () => NameTexts.GetEquipmentOptionName(EquipmentOptionType.FlameSelf), "에이스", "Portgas D. Ace" },
        { "option count", () => NameTexts.GetEquipmentOptionName(EquipmentOptionType.NumOfType), "", "" },
        { "last infector option", () => NameTexts.GetBaneOptionName(BaneOptionType.FocusCommander), "전략 [장교]", "Strategy [Commander]" },
        { "infector option outside", () => NameTexts.GetBaneOptionName((BaneOptionType)51), "", "" },
        { "boost", () => NameTexts.GetBoostName(BoostType.OptionValueChangeCostDown), "장비 옵션 값 변경 비용 25% 감소", "Cost of changing a equipment option is decreased by 25%" },
        { "boost outside", () => NameTexts.GetBoostName((BoostType)6), "", "" },
        { "shared buff name", () => NameTexts.GetBuffName(BuffType.AttackSpeedUp30During3Secs), "공격 속도 증가", "Attack Speed Increased" },
        { "no buff", () => NameTexts.GetBuffName(BuffType.None), "", "" },
        { "evasion", NameTexts.GetEvasionName, "회피", "Evasion" },
        { "instant kill", NameTexts.GetImmediatelyDieName, "즉사", "Immediately Die" },
        { "boss difficulty", NameTexts.GetBossDifficultyName, "단계", "Level" },
        { "stat option desc", () => NameTexts.GetEquipmentOptionDesc(EquipmentOptionType.HeadShotRate), "", "" },
        { "infector stat desc", () => NameTexts.GetBaneOptionDesc(BaneOptionType.Hp), "", "" },
        { "infector desc outside", () => NameTexts.GetBaneOptionDesc((BaneOptionType)(-1)), "", "" },
        { "infector desc", () => NameTexts.GetBaneOptionDesc(BaneOptionType.StageClearBouns), "스테이지 클리어 보상이 3배로 고정 됌", "Reward of Stage Clear is fixed 3x" },
        { "set line", () => NameTexts.GetEquipmentSet4Desc(EquipmentType.RifleBurst), "[4] 모든 장비들의 특수탄 효과 지속 시간이 1초 연장", "[4] Duration of Special Bullet effect of all equipments is increased by a second" },
        { "no set", () => NameTexts.GetEquipmentSet4Desc(EquipmentType.NumOfType), "", "" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void NamesByLanguage(string what, Func<string> read, string kor, string eng)
    {
        // Comparing inside Assert.True lets the row's label be the failure message, at the price
        // of not showing the two texts.
        Assert.True(kor == In(LanguageType.Kor, read), what);
        Assert.True(eng == In(LanguageType.Eng, read), what);
    }

    [Fact]
    public void AnUnknownLanguageBlanksNamesButKeepsThePlayersOwn()
    {
        // The value 5 matches no language. Table names go blank, but a name the player typed does
        // not depend on the language and must survive.
        CurrentLanguage.type = (LanguageType)5;
        Assert.Equal("", NameTexts.GetEquipmentModelName(EquipmentModelType.Panzer, ""));
        Assert.Equal("", NameTexts.GetSoldierName(new StoredSoldierInfo { soldierIndex = 3 }));
        Assert.Equal("", NameTexts.GetEvasionName());
        Assert.Equal("Lucky", NameTexts.GetSoldierName(new StoredSoldierInfo { soldierIndex = 3, customName = "Lucky" }));
        Assert.Equal("Lucky", NameTexts.GetEquipmentModelName(EquipmentModelType.Panzer, "Lucky"));
    }

    [Fact]
    public void CombinationLinesNameTheirHolderCount()
    {
        // The prefix gives the number of holders a set line needs, so a line stored under the
        // wrong count is caught in both languages for every weapon type.
        foreach (var type in Members<EquipmentType>().Where(t => t < EquipmentType.NumOfType))
            foreach (var language in new[] { LanguageType.Kor, LanguageType.Eng })
            {
                Assert.StartsWith("[2] ", In(language, () => NameTexts.GetEquipmentSet2Desc(type)));
                Assert.StartsWith("[4] ", In(language, () => NameTexts.GetEquipmentSet4Desc(type)));
                Assert.StartsWith("[6] ", In(language, () => NameTexts.GetEquipmentSet6Desc(type)));
            }
        // The description keeps a literal N where the rolled percentage would stand, so it names
        // no fixed number.
        Assert.Contains("N%", In(LanguageType.Eng, () => NameTexts.GetEquipmentOptionDesc(EquipmentOptionType.BulletStun)));
    }

    /// <summary>
    /// The colours are compared exactly and with full alpha. Grade 9 is no known grade and gets the
    /// same white as D.
    /// </summary>
    [Theory]
    [InlineData(GradeType.D, 1f, 1f, 1f)]
    [InlineData(GradeType.C, 0f, 0.6823f, 0.145f)]
    [InlineData(GradeType.B, 0f, 0.3372f, 1f)]
    [InlineData(GradeType.A, 0.6549f, 0f, 1f)]
    [InlineData(GradeType.S, 1f, 0.6588f, 0f)]
    [InlineData((GradeType)9, 1f, 1f, 1f)]
    public void GradeColours(GradeType grade, float r, float g, float b)
        => Assert.Equal(new Color(r, g, b, 1f), NameTexts.GetGradeColor(grade));
}
