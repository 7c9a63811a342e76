/*
 * Checks the texts that are built from numbers: percentages, stage names and item counts. The
 * percentage tests pass their value in, while the others write to the shared GameData.Inst and
 * CurrentLanguage.type first, because those builders take no arguments and read both when called.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.Tests.Texts;

public sealed class TextBuildersTests : CleanGame
{
    /// <summary>
    /// Runs before each test case, so that settings go to memory before any game data is set.
    /// </summary>
    public TextBuildersTests() => StoredSettings.UseMemory();

    /// <summary>
    /// Halves go to the even neighbour: 0.125 is 12.5 and becomes 12, while 0.375 is 37.5 and
    /// becomes 38.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "25%")]
    [InlineData(1.5f, "150%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0f, "0%")]
    public void ToPercentRoundsHalvesToEven(float value, string expected) => Assert.Equal(expected, NameTexts.ToPercent(value));

    [Theory]
    [InlineData(0.5f, "50.00%")]
    [InlineData(0.0005f, "0.05%")]
    [InlineData(0.33333334f, "33.33%")]
    [InlineData(0.12345f, "12.34%")] // 1234.5 in single precision, a half that goes down to even
    public void ToDeepPercentKeepsTwoDecimals(float value, string expected) => Assert.Equal(expected, NameTexts.ToDeepPercent(value));

    /// <summary>
    /// The second number is derived from level and count. The non-boss rows fit count - level - 1,
    /// so level 3 with 9 gives 5. Boss stages show the level alone, and an unknown language drops
    /// the word but keeps the numbers.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Eng, 1, 3, false, "Stage 1 - 1")]
    [InlineData(LanguageType.Kor, 1, 3, false, "스테이지 1 - 1")]
    [InlineData(LanguageType.Eng, 3, 9, false, "Stage 3 - 5")]
    [InlineData(LanguageType.Eng, 4, 0, true, "Boss Stage 4")]
    [InlineData(LanguageType.Kor, 4, 0, true, "보스 스테이지 4")]
    [InlineData((LanguageType)2, 2, 4, false, "2 - 1")]
    public void StageNameFromTheGameData(LanguageType language, int level, int baneCount, bool boss, string expected)
    {
        CurrentLanguage.type = language;
        var data = GameData.Inst;
        data.BaneLevel = level;
        data.BaneCount = baneCount;
        data.isEliteStageChallenge = boss;
        Assert.Equal(expected, NameTexts.GetStageName());
        // The stage start message must pass the name through with nothing added.
        Assert.Equal(expected, string.Format(MessageTexts.stageStart, NameTexts.GetStageName()));
    }

    /// <summary>
    /// Counts are written without a thousands separator, and an unknown language blanks the whole
    /// line, number included.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Kor, 0, "현재 보유 : 0개")]
    [InlineData(LanguageType.Eng, 0, "Number of items : 0")]
    [InlineData(LanguageType.Eng, 1200, "Number of items : 1200")]
    [InlineData((LanguageType)3, 5, "")]
    public void GrenadeCount(LanguageType language, int count, string expected)
    {
        CurrentLanguage.type = language;
        GameData.Inst.Grenade = count;
        Assert.Equal(expected, NameTexts.GetGrenadeCountDesc());
    }

    [Fact]
    public void EachItemCountReadsItsOwnCount()
    {
        CurrentLanguage.type = LanguageType.Eng;
        var data = GameData.Inst;
        // Four different values make a builder that reads the wrong count show up.
        data.BoostVoucher = 1;
        data.Grenade = 2;
        data.SearchPeriodDown = 3;
        data.EquipmentBox = 4;
        Assert.Equal(
            ["Number of items : 1", "Number of items : 2", "Number of items : 3", "Number of items : 4"],
            [NameTexts.GetBoostVoucherCountDesc(), NameTexts.GetGrenadeCountDesc(), NameTexts.GetSearchPeriodDownCountDesc(), NameTexts.GetEquipmentBoxCountDesc()]);
    }
}
