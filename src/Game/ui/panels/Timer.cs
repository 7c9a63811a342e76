using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Utils;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The one box that names a timed effect and counts its seconds down on game time while a finger rests on the
/// effect's icon. It rewrites its seconds only when the whole number changes and goes back to the pool when the
/// count falls below 1. While it is out of the pool it stands in the world registry's timer slot.
/// </summary>
public sealed class Timer : Component
{
    /// <summary>The local x of the box for a buff's icon and for a boost's.</summary>
    public const float forBuffXPosition = 520f;
    public const float forBoostXPosition = 200f;

    public Text? titleText;
    public Text? secondsText;
    public float remainSeconds { get; private set; }
    public int shownSeconds { get; private set; }

    /// <summary>Names the effect and starts the count from <paramref name="seconds"/>.</summary>
    public void Set(string title, float seconds)
    {
        if (titleText != null) titleText.text = title;
        remainSeconds = seconds;
        shownSeconds = (int)seconds;
        WriteSeconds();
    }

    /// <summary>Gives the box back to the pool.</summary>
    public void Hide() => Pool.Current.Despawn(gameObject);

    protected override void Update()
    {
        remainSeconds -= Time.deltaTime;
        int whole = (int)remainSeconds;
        // Below one second the box goes, even when it was set with less than a second and the whole number never changed.
        if (whole < 1)
        {
            Hide();
            return;
        }
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        WriteSeconds();
    }

    void WriteSeconds()
    {
        if (secondsText == null) return;
        secondsText.text = CurrentLanguage.type == LanguageType.Kor
            ? TimeFormat.ToKoreanTime(shownSeconds)
            : TimeFormat.ToEnglishTime(shownSeconds);
    }

    protected override void OnSpawned() => WorldRegistry.Inst.Timer = this;

    protected override void OnDespawned()
    {
        var registry = WorldRegistry.Inst;
        if (registry.Timer == this) registry.Timer = null;
        remainSeconds = 0f;
        shownSeconds = 0;
    }
}
