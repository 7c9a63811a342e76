using Engine;
using Engine.UI;

namespace Game.UI.Panels;

/// <summary>
/// Darkens the screen towards its image's colour over a duration of unscaled time, taking every touch meanwhile;
/// in the first frame after the duration it calls back and is destroyed. It never fades back.
/// </summary>
public sealed class Fade : Component
{
    public Image? image;
    public float duration { get; private set; }
    public float elapsed { get; private set; }
    Action? callback;

    public void Set(float duration, Action? callback)
    {
        this.duration = duration;
        this.callback = callback;
        elapsed = 0f;
        SetAlpha(0f);
    }

    protected override void Update()
    {
        elapsed += Time.unscaledDeltaTime;
        SetAlpha(duration > 0f ? Mathf.Clamp01(elapsed / duration) : 1f);
        if (elapsed <= duration) return;
        var done = callback;
        callback = null;
        GameObject.Destroy(gameObject);
        done?.Invoke();
    }

    void SetAlpha(float alpha)
    {
        if (image != null) image.color = image.color.WithAlpha(alpha);
    }
}
