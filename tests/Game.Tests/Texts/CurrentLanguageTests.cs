/*
 * Checks how the language is chosen at start-up: a stored 0 or 1 wins over the system language,
 * and with nothing stored Korean systems get Korean and others English.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.Tests.Texts;

public sealed class CurrentLanguageTests : CleanGame
{
    public CurrentLanguageTests() => StoredSettings.UseMemory();

    [Theory]
    [InlineData(null, SystemLanguage.Korean, LanguageType.Kor)]
    [InlineData(null, SystemLanguage.Other, LanguageType.Eng)]
    [InlineData(1, SystemLanguage.Korean, LanguageType.Eng)]
    [InlineData(0, SystemLanguage.Other, LanguageType.Kor)]
    [InlineData(7, SystemLanguage.Korean, LanguageType.Eng)]
    [InlineData(-5, SystemLanguage.Korean, LanguageType.Eng)]
    public void StartUpChoosesAndStoresTheLanguage(int? stored, SystemLanguage system, LanguageType expected)
    {
        if (stored is int v) StoredSettings.SetInt("language", v);
        using var log = Log.Capture();

        Assert.Equal(expected, CurrentLanguage.ChooseAtStartUp(system));

        Assert.Equal(expected, CurrentLanguage.type);
        // The choice must be written back, so the default of -1 must not appear.
        Assert.Equal((int)expected, StoredSettings.GetInt("language", -1));
        // A stored value such as 7 or -5 is replaced by English with a warning; a missing one is
        // filled in silently.
        bool repaired = stored is int s && s != 0 && s != 1;
        Assert.Equal(repaired, log.Entries.Any(e => e.Level == LogLevel.Warning));
    }
}
