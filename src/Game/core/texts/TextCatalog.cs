using System.Reflection;
using System.Text;
using Game.Core.Model;

namespace Game.Core.Texts;

/// <summary>Every text of the tables in both languages, for the renderer's font atlas and for checks of the tables.</summary>
public static class TextCatalog
{
    /// <summary>One key of a table with its Korean and English text.</summary>
    internal readonly record struct Entry(string table, string key, string kor, string eng);

    static readonly Type[] tables =
    [
        typeof(MessageTexts), typeof(OptionTexts), typeof(CombinationTexts), typeof(BaneOptionTexts),
        typeof(TutorialTexts), typeof(TipTexts), typeof(NameTexts), typeof(LabelTexts),
    ];

    // Callers fill markers with numbers in the invariant culture ("n0", "0.00", negatives).
    const string numberCharacters = "0123456789,.-";

    static int[]? characters;

    /// <summary>The code points of all texts of both languages and of the numbers put into them, ascending, without control characters.</summary>
    public static IReadOnlyList<int> AllCharacters() => characters ??= CollectCharacters();

    /// <summary>
    /// Every entry of every table. Language-dependent properties are read under each language in turn, so this
    /// must run on the main thread like every other reader of the current language.
    /// </summary>
    internal static List<Entry> Entries()
    {
        var entries = new List<Entry>();
        var saved = CurrentLanguage.type;
        try
        {
            foreach (var table in tables) AddEntries(table, entries);
        }
        finally
        {
            CurrentLanguage.type = saved;
        }
        return entries;
    }

    static void AddEntries(Type table, List<Entry> entries)
    {
        foreach (var p in table.GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            if (p.PropertyType != typeof(string)) continue;
            CurrentLanguage.type = LanguageType.Kor;
            string kor = (string)p.GetValue(null)!;
            CurrentLanguage.type = LanguageType.Eng;
            string eng = (string)p.GetValue(null)!;
            entries.Add(new Entry(table.Name, p.Name, kor, eng));
        }
        foreach (var f in table.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
        {
            switch (f.GetValue(null))
            {
                case string text:
                    entries.Add(new Entry(table.Name, f.Name, text, text));
                    break;
                case string[][] byLanguage:
                    string[] korNames = byLanguage[(int)LanguageType.Kor], engNames = byLanguage[(int)LanguageType.Eng];
                    for (int i = 0; i < korNames.Length; i++)
                        entries.Add(new Entry(table.Name, f.Name + "[" + i + "]", korNames[i], engNames[i]));
                    break;
                case IReadOnlyList<string> oneLanguage:
                    // A list of one language only (the tips): each text stands for both sides of its entry.
                    for (int i = 0; i < oneLanguage.Count; i++)
                        entries.Add(new Entry(table.Name, f.Name + "[" + i + "]", oneLanguage[i], oneLanguage[i]));
                    break;
            }
        }
    }

    static int[] CollectCharacters()
    {
        var set = new SortedSet<int>();
        foreach (var e in Entries())
        {
            AddRunes(e.kor, set);
            AddRunes(e.eng, set);
        }
        AddRunes(numberCharacters, set);
        return [.. set];
    }

    static void AddRunes(string text, SortedSet<int> set)
    {
        foreach (Rune r in text.EnumerateRunes())
            if (!Rune.IsControl(r)) set.Add(r.Value);
    }
}
