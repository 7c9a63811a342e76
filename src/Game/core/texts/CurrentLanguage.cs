using Engine;
using Game.Core.Model;

namespace Game.Core.Texts;

/// <summary>The language every text table answers in; set by the title scene each time it starts.</summary>
public static class CurrentLanguage
{
    /// <summary>Stored setting: -1 before the first start, then 0 (Korean) or 1 (English).</summary>
    public const string settingKey = "language";

    public static LanguageType type = LanguageType.Kor;

    /// <summary>Back to Korean, the language before any start-up chose one.</summary>
    internal static void Reset() => type = LanguageType.Kor;

    /// <summary>
    /// Reads the stored choice; on a first start the device's language decides and is stored.
    /// A stored value that is neither language is rewritten as English, so no table answers with empty names.
    /// </summary>
    public static LanguageType ChooseAtStartUp(SystemLanguage systemLanguage)
    {
        int stored = StoredSettings.GetInt(settingKey, -1);
        if (stored == -1)
        {
            stored = systemLanguage == SystemLanguage.Korean ? (int)LanguageType.Kor : (int)LanguageType.Eng;
            StoredSettings.SetInt(settingKey, stored);
        }
        else if (stored != (int)LanguageType.Kor && stored != (int)LanguageType.Eng)
        {
            Log.Warning("Unknown stored language. language = " + stored.ToString(System.Globalization.CultureInfo.InvariantCulture));
            stored = (int)LanguageType.Eng;
            StoredSettings.SetInt(settingKey, stored);
        }
        type = (LanguageType)stored;
        return type;
    }
}
