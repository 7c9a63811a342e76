using System.Globalization;
using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;

namespace Game.Stage.Managers;

/// <summary>
/// The numbers and words that float up from actors: it formats the amount, picks the style and hands both to
/// the scene's floating-text host at the actor's text marker. Without a host (no scene shows texts) nothing is
/// shown.
/// </summary>
public sealed class DamageTextManager : ManagerBase<DamageTextManager>
{
    // Hits repeat the same few amounts, so each amount is written once per language and then reused; a battle
    // with ever new amounts stops adding past the cap and writes the rest afresh.
    const int cachedAmounts = 4096;
    readonly Dictionary<int, string>[] amountTexts = [new(), new()];

    /// <summary>Over an infector in its style (the head-shot one for a head shot), over the soldier side in the soldiers' style; nothing over other actors.</summary>
    public void Damage(Actor? actor, int amount, bool isCritical)
    {
        if (actor == null) return;
        var type = actor.GetActorType();
        if (TypeUtil.IsBaneTeam(type))
            Show(actor, FormatAmount(amount), isCritical ? DamageTextKinds.baneDamageHead : DamageTextKinds.baneDamage);
        else if (TypeUtil.IsSoldierTeam(type))
            Show(actor, FormatAmount(amount), DamageTextKinds.soldierDamage);
    }

    public void Heal(Actor? actor, int amount)
    {
        if (actor != null) Show(actor, FormatAmount(amount), DamageTextKinds.heal);
    }

    public void Evasion(Actor? actor)
    {
        if (actor != null) Show(actor, NameTexts.GetEvasionName(), DamageTextKinds.buff);
    }

    public void Buff(Actor? actor, BuffType type)
    {
        if (actor != null) Show(actor, NameTexts.GetBuffName(type), DamageTextKinds.buff);
    }

    public void ImmediatelyDie(Actor? actor)
    {
        if (actor != null) Show(actor, NameTexts.GetImmediatelyDieName(), DamageTextKinds.buff);
    }

    /// <summary>
    /// The amount as the current language writes it: Korean plain with group separators below 10 000, else in
    /// ten thousands ("만") or, from 100 000 000, hundred millions ("억") with one decimal; English plain below
    /// 1 000, else in thousands ("K"), millions ("M") or billions ("G") with one decimal. Any other language: empty.
    /// </summary>
    public string FormatAmount(int amount)
    {
        var language = CurrentLanguage.type;
        if (language != LanguageType.Kor && language != LanguageType.Eng) return "";
        var texts = amountTexts[(int)language];
        if (texts.TryGetValue(amount, out var text)) return text;
        text = language == LanguageType.Kor ? Korean(amount) : English(amount);
        if (texts.Count < cachedAmounts) texts[amount] = text;
        return text;
    }

    static string Korean(int amount) => amount switch
    {
        >= 100_000_000 => Scaled(amount, 1e8, NameTexts.hundredMillionsKor),
        >= 10_000 => Scaled(amount, 1e4, NameTexts.tenThousandsKor),
        _ => amount.ToString("n0", CultureInfo.InvariantCulture),
    };

    static string English(int amount) => amount switch
    {
        >= 1_000_000_000 => Scaled(amount, 1e9, NameTexts.billionsEng),
        >= 1_000_000 => Scaled(amount, 1e6, NameTexts.millionsEng),
        >= 1_000 => Scaled(amount, 1e3, NameTexts.thousandsEng),
        _ => amount.ToString("n0", CultureInfo.InvariantCulture),
    };

    static string Scaled(int amount, double unit, string suffix) => (amount / unit).ToString("N1", CultureInfo.InvariantCulture) + suffix;

    static void Show(Actor actor, string text, string style)
    {
        var host = FloatingTextHost.Current;
        if (host == null) return;
        host.Show(text, actor.GetTextMarker() ?? actor.transform, style);
    }
}
