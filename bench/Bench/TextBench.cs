/*
 * Times one gathering of the font atlas characters, then measures a batch of text lookups that
 * keeps switching between two languages.
 */
using Game.Core.Model;
using Game.Core.Texts;

namespace Bench;

/// <summary>Text lookups as panels and floating texts do them: 1 000 reads per frame must allocate nothing.</summary>
public static class TextBench
{
    public static void Run()
    {
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        int count = TextCatalog.AllCharacters().Count;
        Console.WriteLine($"texts: font atlas characters {count}, collected in {System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds:F1} ms");

        int length = 0;
        Measure.Frames("texts: 1 000 table reads and name lookups", 200, 2000, () =>
        {
            // Ten reads in each of 100 passes make the 1 000. Even i reads Kor, odd i Eng: i = 45
            // reads in Eng with buff 9, model 7, equipment option 2 and bane option 45. The last
            // pass is odd, so the language is left on Eng.
            for (int i = 0; i < 100; i++)
            {
                CurrentLanguage.type = (i & 1) == 0 ? LanguageType.Kor : LanguageType.Eng;
                length += MessageTexts.goldNotEnough.Length;
                length += TutorialTexts.commandCenter.Length;
                length += NameTexts.GetBuffName((BuffType)(i % 12)).Length;
                length += NameTexts.GetEquipmentModelName((EquipmentModelType)(i % 38), null).Length;
                length += NameTexts.GetEquipmentOptionName((EquipmentOptionType)(i % 43)).Length;
                length += NameTexts.GetBaneOptionName((BaneOptionType)(i % 51)).Length;
                length += NameTexts.GetEquipmentOptionDesc((EquipmentOptionType)(i % 43)).Length;
                length += NameTexts.GetBaneOptionDesc((BaneOptionType)(i % 51)).Length;
                length += NameTexts.GetEquipmentSet6Desc((EquipmentType)(i % 10)).Length;
                length += NameTexts.GetEvasionName().Length;
            }
        });
        // Using the summed lengths here keeps the reads from being work with no visible result.
        if (length == 0) Console.WriteLine("no text read");
    }
}
