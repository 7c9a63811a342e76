/*
 * Checks the floating numbers and words over units: how DamageTextManager writes an amount in each
 * language, which style each kind of unit gets, and how long a text stays. The constructor sets up
 * a camera and a FloatingTextHost, the tests send events to the manager, and Shown reads back what
 * the host displays. The language is a global setting, so tests that depend on the wording set it
 * first.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class DamageTextTests : Battle
{
    readonly FloatingTextHost floating;

    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own camera and text host.
    /// </summary>
    public DamageTextTests()
    {
        new GameObject("Camera").AddComponent<Camera>().gameObject.tag = Camera.MainCameraTag;
        floating = new GameObject("Texts").AddComponent<FloatingTextHost>();
    }

    List<(string text, string style)> Shown()
    {
        var shown = new List<(string, string)>();
        floating.CopyShown(shown);
        return shown;
    }

    /// <summary>
    /// Korean groups by ten thousand and by a hundred million, English by thousands. The unit is
    /// chosen from the raw amount before rounding: 99,999,999 is still below a hundred million, so
    /// 9,999.9999 rounds up to 10,000.0 of the smaller unit.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Kor, 0, "0")]
    [InlineData(LanguageType.Kor, 9999, "9,999")]
    [InlineData(LanguageType.Kor, 12345, "1.2만")]
    [InlineData(LanguageType.Kor, 99_999_999, "10,000.0만")]
    [InlineData(LanguageType.Kor, 150_000_000, "1.5억")]
    [InlineData(LanguageType.Kor, -15, "-15")]
    [InlineData(LanguageType.Eng, 999, "999")]
    [InlineData(LanguageType.Eng, 1000, "1.0K")]
    [InlineData(LanguageType.Eng, 1_500_000, "1.5M")]
    [InlineData(LanguageType.Eng, 2_000_000_000, "2.0G")]
    [InlineData((LanguageType)2, 1000, "")]
    public void Amounts_are_written_the_way_each_language_counts(LanguageType language, int amount, string expected)
    {
        CurrentLanguage.type = language;
        Assert.Equal(expected, DamageTextManager.Inst.FormatAmount(amount));
        // Asks for the same string object, not just an equal one, so a repeated amount must come
        // from a cache.
        Assert.Same(DamageTextManager.Inst.FormatAmount(amount), DamageTextManager.Inst.FormatAmount(amount));
    }

    [Fact]
    public void Amounts_shown_alike_share_one_text_and_a_battle_of_ever_new_amounts_allocates_nothing_once_each_text_was_shown()
    {
        CurrentLanguage.type = LanguageType.Kor;
        var texts = DamageTextManager.Inst;
        Assert.Same(texts.FormatAmount(12_345), texts.FormatAmount(12_399));
        // Fills the cache. One shown text covers about 1,000 amounts, so steps of 7 meet each text
        // from 1.0 to 6.0.
        for (int amount = 10_000; amount < 60_000; amount += 7) texts.FormatAmount(amount);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Starts 3 higher, so none of these amounts was formatted in the first loop. Zero bytes
        // are possible only if the cache goes by the shown text and not by the amount.
        for (int amount = 10_003; amount < 60_000; amount += 7) texts.FormatAmount(amount);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Infectors_soldiers_and_the_commander_show_their_styles_and_other_actors_nothing()
    {
        CurrentLanguage.type = LanguageType.Eng;
        var texts = DamageTextManager.Inst;
        texts.Damage(Infector(), 12, false);
        texts.Damage(Infector(), 1200, true);
        // A head shot changes the style for infectors only; this one keeps the plain soldier
        // style.
        texts.Damage(Soldier(), 30, true);
        texts.Damage(Soldier(commander: true), 40, false);
        // The drum leaves no text, so nine calls give the eight entries below, in the order of the
        // calls.
        texts.Damage(Drum(Vector3.zero), 100, false);
        texts.Heal(Soldier(), 7);
        texts.Evasion(Soldier());
        texts.Buff(Infector(), BuffType.Slow);
        texts.ImmediatelyDie(Infector());

        Assert.Equal(
        [
            ("12", "BaneDamage"), ("1.2K", "BaneDamageHead"), ("30", "SoldierDamage"), ("40", "SoldierDamage"),
            ("7", "Heal"), ("Evasion", "Buff"), (NameTexts.GetBuffName(BuffType.Slow), "Buff"), ("Immediately Die", "Buff"),
        ], Shown());
    }

    [Fact]
    public void Texts_rise_fade_and_leave_and_the_oldest_is_taken_again_when_all_are_in_use()
    {
        var bane = Infector();
        // There is room for 64 texts, so the last six of 70 take the places of amounts 0 to 5.
        // That makes 5 the newest one lost.
        for (int i = 0; i < 70; i++) DamageTextManager.Inst.Damage(bane, i, false);
        var shown = Shown();
        Assert.Equal(64, shown.Count);
        Assert.DoesNotContain(("5", "BaneDamage"), shown);
        Assert.Contains(("69", "BaneDamage"), shown);

        // Sixty frames of a sixtieth make one second, after which even the newest text must be
        // gone.
        host.Run(60, 1f / 60f);
        Assert.Empty(Shown());
    }
}
