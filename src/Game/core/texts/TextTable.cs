using Game.Core.Model;

namespace Game.Core.Texts;

/// <summary>The two language rules the text tables share.</summary>
internal static class TextTable
{
    /// <summary>Message-style tables: Korean for Korean, English for every other value.</summary>
    public static T Pick<T>(T kor, T eng) => CurrentLanguage.type == LanguageType.Kor ? kor : eng;

    /// <summary>
    /// Name-style tables: the entry of the current language's list, the empty text for any other language
    /// value and for an index outside the list.
    /// </summary>
    public static string Name(string[][] byLanguage, int index)
    {
        uint language = (uint)CurrentLanguage.type;
        if (language >= (uint)byLanguage.Length) return "";
        string[] names = byLanguage[language];
        return (uint)index < (uint)names.Length ? names[index] : "";
    }

    /// <summary>Turns (Korean, English) rows into one list per language, indexed by <see cref="LanguageType"/>.</summary>
    public static string[][] ByLanguage(params (string kor, string eng)[] rows)
    {
        var kor = new string[rows.Length];
        var eng = new string[rows.Length];
        for (int i = 0; i < rows.Length; i++) (kor[i], eng[i]) = rows[i];
        return [kor, eng];
    }
}
