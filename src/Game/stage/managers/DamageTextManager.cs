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
    // Each text is made once per language and then reused: the amount is written into a buffer on the stack and the
    // text looked up by those characters, so a battle of ever new amounts allocates only for texts never shown
    // before, and those are few, since large amounts are shown to one decimal of their unit. Past the cap a new text
    // is made afresh each time.
    const int cachedTexts = 16384;
    readonly HashSet<string>[] amountTexts = [new(), new()];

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
        Span<char> buffer = stackalloc char[48];
        int length = language == LanguageType.Kor ? Korean(amount, buffer) : English(amount, buffer);
        var written = buffer[..length];
        var texts = amountTexts[(int)language];
        if (texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(written, out var text)) return text;
        text = new string(written);
        if (texts.Count < cachedTexts) texts.Add(text);
        return text;
    }

    static int Korean(int amount, Span<char> into) => amount switch
    {
        >= 100_000_000 => Scaled(amount, 1e8, NameTexts.hundredMillionsKor, into),
        >= 10_000 => Scaled(amount, 1e4, NameTexts.tenThousandsKor, into),
        _ => Plain(amount, into),
    };

    static int English(int amount, Span<char> into) => amount switch
    {
        >= 1_000_000_000 => Scaled(amount, 1e9, NameTexts.billionsEng, into),
        >= 1_000_000 => Scaled(amount, 1e6, NameTexts.millionsEng, into),
        >= 1_000 => Scaled(amount, 1e3, NameTexts.thousandsEng, into),
        _ => Plain(amount, into),
    };

    static int Plain(int amount, Span<char> into)
    {
        amount.TryFormat(into, out int written, "n0", CultureInfo.InvariantCulture);
        return written;
    }

    static int Scaled(int amount, double unit, string suffix, Span<char> into)
    {
        (amount / unit).TryFormat(into, out int written, "N1", CultureInfo.InvariantCulture);
        suffix.AsSpan().CopyTo(into[written..]);
        return written + suffix.Length;
    }

    static void Show(Actor actor, string text, string style)
    {
        var host = FloatingTextHost.Current;
        if (host == null) return;
        host.Show(text, actor.GetTextMarker() ?? actor.transform, style);
    }
}
