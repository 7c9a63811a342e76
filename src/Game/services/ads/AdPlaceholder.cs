using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.Services.Config;
using Game.Services.Screens;
using Game.UI.Kit;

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
        var panel = ServiceScreen.Open("Advert", new Vector2(1080f, 600f), backdropAlpha: 0.92f, out var root);
        var placeholder = root.AddComponent<AdPlaceholder>();
        placeholder.remainingSeconds = Math.Clamp(seconds, 0f, ServiceConfig.MaxAdvertSeconds);
        placeholder.onEnded = onEnded;

        var c = PanelKit.center;
        PanelKit.Label(panel, LabelTexts.advertTitle, c, new Vector2(0f, 195f), new Vector2(840f, 90f), 60, PanelColors.accent);
        PanelKit.Label(panel, LabelTexts.advertNotice, c, new Vector2(0f, 45f), new Vector2(960f, 135f), 36, PanelColors.text);
        placeholder.countdown = PanelKit.Label(panel, "", c, new Vector2(0f, -105f), new Vector2(960f, 75f), 42, PanelColors.text);
        placeholder.closeButton = PanelKit.Button(panel, LabelTexts.advertClose, c, new Vector2(0f, -225f), new Vector2(330f, 84f),
            placeholder.Close);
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
        countdown.text = countdownTexts[seconds] ??= string.Format(CultureInfo.InvariantCulture, LabelTexts.advertCountdown, seconds);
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
