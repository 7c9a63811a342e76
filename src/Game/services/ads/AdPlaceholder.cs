using System.Globalization;
using Engine;
using Engine.UI;
using Game.Services.Config;
using Game.Services.Screens;

namespace Game.Services.Ads;

/// <summary>
/// The desktop's stand-in for an advert: a screen over everything, labelled as an advert in Korean and English,
/// that counts down and can be closed at any time. It counts as watched once the countdown has run out, and then
/// closes itself.
/// </summary>
public sealed class AdPlaceholder : Component
{
    static AdPlaceholder? showing;
    static readonly string[] countdownTexts = new string[(int)ServiceConfig.MaxAdvertSeconds + 1];

    Action<bool>? onEnded;
    Text? countdown;
    int shownSeconds = -1;

    /// <summary>Seconds left before the advert counts as watched; real time, so a paused game still counts down.</summary>
    public float remainingSeconds { get; private set; }

    /// <summary>The placeholder on the screen now, if any.</summary>
    public static AdPlaceholder? current => showing != null && showing.IsAlive ? showing : null;

    /// <summary>Forgets the placeholder on the screen, as a new run starts without one.</summary>
    internal static void Reset() => showing = null;

    /// <summary>The close button, for a player or a test to press.</summary>
    public Button? closeButton { get; private set; }

    /// <summary>
    /// Puts a placeholder of <paramref name="seconds"/> on the screen. <paramref name="onEnded"/> learns once whether
    /// it was watched to the end. False, and nothing shown, while another one is on the screen.
    /// </summary>
    public static bool Show(float seconds, Action<bool> onEnded)
    {
        if (!Host.HasCurrent || current != null) return false;
        var panel = ServiceScreen.Open("Advert", new Vector2(720f, 400f), backdropAlpha: 0.92f, out var root);
        var placeholder = root.AddComponent<AdPlaceholder>();
        placeholder.remainingSeconds = Math.Clamp(seconds, 0f, ServiceConfig.MaxAdvertSeconds);
        placeholder.onEnded = onEnded;

        ServiceScreen.Label(panel, "광고 · ADVERTISEMENT", new Vector2(0f, 130f), new Vector2(560f, 60f), 40, ServiceScreen.accentColor);
        ServiceScreen.Label(panel, "이 화면은 광고 자리입니다.\nThis screen stands in for an advert.",
            new Vector2(0f, 30f), new Vector2(640f, 90f), 24, ServiceScreen.textColor);
        placeholder.countdown = ServiceScreen.Label(panel, "", new Vector2(0f, -70f), new Vector2(640f, 50f), 28, ServiceScreen.textColor);
        placeholder.closeButton = ServiceScreen.Button(panel, "닫기 · Close", new Vector2(0f, -150f), new Vector2(220f, 56f), placeholder.Close);
        placeholder.ShowCountdown();
        showing = placeholder;
        return true;
    }

    protected override void Update()
    {
        remainingSeconds -= Time.unscaledDeltaTime;
        if (remainingSeconds <= 0f) End(watched: true);
        else ShowCountdown();
    }

    /// <summary>The close button: before the countdown has run out the advert counts as not watched.</summary>
    public void Close() => End(watched: remainingSeconds <= 0f);

    // Taken away by anything but its own end (the program closing): the advert counts as closed early.
    protected override void OnDestroy() => End(watched: false);

    void ShowCountdown()
    {
        int seconds = (int)MathF.Ceiling(remainingSeconds);
        if (seconds == shownSeconds || countdown == null) return;
        shownSeconds = seconds;
        countdown.text = countdownTexts[seconds] ??= string.Format(CultureInfo.InvariantCulture,
            "남은 시간 {0}초 · {0} s left", seconds);
    }

    void End(bool watched)
    {
        var callback = onEnded;
        if (callback == null) return;
        onEnded = null;
        if (showing == this) showing = null;
        if (gameObject.IsAlive) GameObject.Destroy(gameObject);
        callback(watched);
    }
}
