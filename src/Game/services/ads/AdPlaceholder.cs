using Engine;

namespace Game.Services;

/// <summary>
/// The desktop's stand-in for an advert: a screen over everything, labelled as an advert, that counts down and can
/// be closed at any time. It counts as watched once the countdown has run out.
/// </summary>
public sealed class AdPlaceholder : Component
{
    static AdPlaceholder? showing;

    Action<bool>? onEnded;

    /// <summary>Seconds left before the advert counts as watched; real time, so a paused game still counts down.</summary>
    public float remainingSeconds { get; private set; }

    /// <summary>The placeholder on the screen now, if any.</summary>
    public static AdPlaceholder? current => showing != null && showing.IsAlive ? showing : null;

    /// <summary>
    /// Puts a placeholder of <paramref name="seconds"/> on the screen. <paramref name="onEnded"/> learns once whether
    /// it was watched to the end. False, and nothing shown, while another one is on the screen.
    /// </summary>
    public static bool Show(float seconds, Action<bool> onEnded)
    {
        if (!Host.HasCurrent || current != null) return false;
        var go = new GameObject("Advert");
        SceneManager.KeepAcrossLoads(go);
        var placeholder = go.AddComponent<AdPlaceholder>();
        placeholder.remainingSeconds = seconds;
        placeholder.onEnded = onEnded;
        showing = placeholder;
        return true;
    }

    protected override void Update()
    {
        remainingSeconds -= Time.unscaledDeltaTime;
        if (remainingSeconds <= 0f) End(watched: true);
    }

    /// <summary>The close button: before the countdown has run out the advert counts as not watched.</summary>
    public void Close() => End(watched: remainingSeconds <= 0f);

    // Taken away by anything but its own end (the program closing): the advert counts as closed early.
    protected override void OnDestroy() => End(watched: false);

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
