/*
 * Checks the text tables as a whole. Most tests walk the entry list from TextCatalog and compare
 * the Korean and English side of each entry: presence, format markers, paragraphs and line breaks.
 * Others set CurrentLanguage.type and read the tables directly, to check language switching,
 * message formatting and tips. The last test compares the characters the texts use with the glyphs
 * of the font in the content folder, which it finds by walking up from the test binaries.
 */
using System.Text.RegularExpressions;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.Tests.Texts;

public sealed partial class TextTablesTests : CleanGame
{
    /// <summary>
    /// Collected once for the class; each entry carries both languages, so the sweeps do not depend
    /// on the current one.
    /// </summary>
    static readonly List<TextCatalog.Entry> entries = TextCatalog.Entries();

    /// <summary>
    /// Matches plain markers such as {0}. One with a format inside, such as {0:n0}, would not be
    /// matched.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Marker();

    /// <summary>
    /// The entries that may be blank. A new blank text fails the sweep until it is listed here by
    /// table and key.
    /// </summary>
    static bool MeantEmpty(TextCatalog.Entry e)
        => e is { table: "TutorialTexts", key: "search8" } or { table: "NameTexts", key: "buffNames[0]" }
            or { table: "NameTexts", key: "itemCountSuffix[0]" };

    [Fact]
    public void EveryEntryHasTextInBothLanguages()
    {
        var missing = entries.Where(e => !MeantEmpty(e) && (e.kor.Length == 0 || e.eng.Length == 0)).Select(e => e.table + "." + e.key);
        Assert.Empty(missing);
        // Proves that the search8 exemption is still in use and blank in both languages.
        Assert.Contains(entries, e => e.key == "search8" && e.kor == "" && e.eng == "");
    }

    [Fact]
    public void BothLanguagesCarryTheSameMarkersAndParagraphs()
    {
        foreach (var e in entries)
        {
            // Repeats and order are ignored, since word order differs between the languages: "{1}
            // {0} {1}" and "{0} {1}" both give "{0},{1}".
            string Markers(string s) => string.Join(",", Marker().Matches(s).Select(m => m.Value).Distinct().Order());
            Assert.True(Markers(e.kor) == Markers(e.eng), $"{e.table}.{e.key}: markers {Markers(e.kor)} / {Markers(e.eng)}");
            // Korean lines are wrapped where they read best, but paragraphs and the trailing blank of a prefix must agree.
            Assert.True(Paragraphs(e.kor) == Paragraphs(e.eng), $"{e.table}.{e.key}: paragraphs differ");
            Assert.True(e.kor.EndsWith(' ') == e.eng.EndsWith(' '), $"{e.table}.{e.key}: trailing blank differs");
            // A stray brace would throw at the caller's format.
            _ = string.Format(e.kor, 0, 0, 0);
            // Three arguments serve {0} to {2}; a text that uses {3} would throw here too.
            _ = string.Format(e.eng, 0, 0, 0);
        }
    }

    /// <summary>
    /// Only an empty line splits paragraphs, so "a\r\n\r\nb\r\nc" counts as 2.
    /// </summary>
    static int Paragraphs(string s) => s.Split("\r\n\r\n").Length;

    [Fact]
    public void LineBreaksAreAlwaysCarriageReturnLineFeed()
    {
        // Proper pairs are removed first, so any carriage return or line feed left over stood
        // alone.
        foreach (var e in entries)
            foreach (var s in new[] { e.kor, e.eng })
                Assert.True(s.Replace("\r\n", "").IndexOfAny(['\r', '\n']) < 0, $"{e.table}.{e.key}: lone line break");
    }

    [Fact]
    public void TablesFollowTheCurrentLanguageOnEveryRead()
    {
        // The same members are read before and after each switch, so a text cached from the first
        // read would fail.
        CurrentLanguage.type = LanguageType.Kor;
        Assert.Equal("골드가 부족합니다.", MessageTexts.goldNotEnough);
        Assert.Equal("의무병을 우선으로 처치함", NameTexts.GetBaneOptionDesc(BaneOptionType.FocusMedic));
        CurrentLanguage.type = LanguageType.Eng;
        Assert.Equal("There is not enough gold.", MessageTexts.goldNotEnough);
        Assert.Equal("Kill medics first", NameTexts.GetBaneOptionDesc(BaneOptionType.FocusMedic));
        // Message tables answer in English for an unknown language, where names go blank.
        CurrentLanguage.type = (LanguageType)2;
        Assert.Equal("There is not enough gold.", MessageTexts.goldNotEnough);
        Assert.Equal("Commander", TutorialTexts.general);
        Assert.Equal("", NameTexts.GetSoldierGroupName(SoldierGroupType.US));
    }

    [Fact]
    public void MessagesFormatByIndexWithInvariantNumbers()
    {
        CurrentLanguage.type = LanguageType.Eng;
        // ToString("n0") groups digits by the current culture, so the expected 1,200 needs one
        // that groups with commas.
        Assert.Equal("Received 1,200 gold by [Medic] option.",
            string.Format(MessageTexts.gainGoldByOption, NameTexts.GetEquipmentOptionName(EquipmentOptionType.Medic), 1200.ToString("n0")));
        Assert.Equal("Boost applied, 2,000 Gold geted.",
            string.Format(MessageTexts.stageClearGoldReward, MessageTexts.boostStageClearBouns, 2000.ToString("n0")));
        Assert.Equal(["Stage", "7", "Clear"], string.Format(MessageTexts.missionTitle, 7).Split("\r\n"));
        CurrentLanguage.type = LanguageType.Kor;
        Assert.Equal("[의무병] 옵션에 의해 1,200 골드를 획득하였습니다.",
            string.Format(MessageTexts.gainGoldByOption, NameTexts.GetEquipmentOptionName(EquipmentOptionType.Medic), 1200.ToString("n0")));
        // The option name is formatted into the bonus text, and that result becomes argument 0 of
        // the reward message, with the gem count as argument 1.
        Assert.Equal("악마의 당근 옵션 적용, 8 보석 획득",
            string.Format(MessageTexts.stageClearGemReward,
                string.Format(MessageTexts.baneStageClearBouns, NameTexts.GetBaneOptionName(BaneOptionType.StageClearBouns)), 8));
    }

    [Fact]
    public void TipsAreNumberedAndDrawnFromTheCurrentLanguage()
    {
        // Numbers start at 1 while indexes start at 0, so inserting a tip means renumbering those
        // after it.
        for (int i = 0; i < TipTexts.tips_eng.Count; i++)
            Assert.StartsWith((i + 1) + ". ", TipTexts.tips_eng[i]);
        for (int i = 0; i < TipTexts.tips_kor.Count; i++)
            Assert.StartsWith((i + 1) + ". ", TipTexts.tips_kor[i]);

        Engine.Rng.Seed(7);
        CurrentLanguage.type = LanguageType.Kor;
        Assert.Equal(14, TipTexts.GetTips().Count);
        // With 14 tips, 300 draws leave almost no chance of missing one, and the seed makes the
        // result repeatable. Comparing sets also catches a tip drawn from the other language.
        var korean = Enumerable.Range(0, 300).Select(_ => TipTexts.GetRandomTip()).ToHashSet();
        Assert.Equal(TipTexts.tips_kor.ToHashSet(), korean);
        CurrentLanguage.type = LanguageType.Eng;
        Assert.Equal(15, TipTexts.GetTips().Count);
        var english = Enumerable.Range(0, 300).Select(_ => TipTexts.GetRandomTip()).ToHashSet();
        Assert.Equal(TipTexts.tips_eng.ToHashSet(), english);
    }

    [Fact]
    public void EveryCharacterIsInTheShippedFont()
    {
        var font = new TrueTypeCmap(File.ReadAllBytes(Path.Combine(RepositoryRoot(), "content", "fonts", "NanumGothic.ttf")));
        var characters = TextCatalog.AllCharacters();
        Assert.Contains('됌', characters); // a rare syllable the option texts use
        Assert.Contains('0', characters);
        // Line breaks need no glyph, so the character set must leave them out or the font check
        // would ask for one.
        Assert.DoesNotContain('\n', characters);
        // Gaps are listed as code points, because a character the font lacks may not be readable
        // in the test output.
        var uncovered = characters.Where(c => !font.Covers(c)).Select(c => "U+" + c.ToString("X4"));
        Assert.Empty(uncovered);
        Assert.False(font.Covers(0x0E01), "the reader must tell a missing glyph"); // Thai, absent from the font
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds the solution file, so the depth
    /// of the build output does not matter. It throws if the root of the drive is passed without a
    /// match.
    /// </summary>
    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ruvevava.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
    }
}
