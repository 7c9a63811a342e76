namespace Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutBack }

/// <summary>Something whose opacity a tween can drive (the UI toolkit's canvas group).</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}

/// <summary>
/// A forward/backward animation on unscaled time, so panels animate while the game is paused. It can be
/// reversed mid-way without a jump, and calls <see cref="onFinished"/> (with the direction) at either end.
/// With <see cref="fade"/> it also fades the element with the same progress, so one tween opens a panel with
/// a scale or a slide and a fade together.
/// </summary>
public abstract class Tween : Component
{
    public float duration = 0.25f;
    public float reverseDuration = 0.2f;
    public Ease ease = Ease.OutQuad;
    public Ease reverseEase = Ease.InQuad;

    /// <summary>Also drives the opacity of the object's alpha target (its canvas group) from <see cref="alphaFrom"/> to <see cref="alphaTo"/>.</summary>
    public bool fade;
    public float alphaFrom;
    public float alphaTo = 1f;
    IAlphaTarget? alphaTarget;

    /// <summary>Called when an end is reached: true at the forward end, false back at the start.</summary>
    public Action<bool>? onFinished;

    float factor;
    int direction;
    int lastDirection = -1;

    public bool isPlaying => direction != 0;
    /// <summary>Whether the last play went forward (open) rather than back (closed).</summary>
    public bool isForward => lastDirection > 0;
    /// <summary>Progress from the start (0) to the forward end (1), before easing.</summary>
    public float factorValue => factor;

    public void PlayForward() => Play(1);
    public void PlayReverse() => Play(-1);

    /// <summary>Plays towards the other end: forward when closed or closing, backward when open or opening.</summary>
    public void Toggle() => Play(lastDirection > 0 ? -1 : 1);

    /// <summary>Jumps to an end without playing or calling back.</summary>
    public void SetAtEnd(bool forwardEnd)
    {
        factor = forwardEnd ? 1f : 0f;
        direction = 0;
        lastDirection = forwardEnd ? 1 : -1;
        Show(forwardEnd ? 1f : 0f);
    }

    void Play(int dir)
    {
        if (direction != 0 && direction != dir)
        {
            // Keep the shown value continuous when the easing of the new direction differs.
            float shown = Evaluate(direction > 0 ? ease : reverseEase, factor);
            factor = Inverse(dir > 0 ? ease : reverseEase, shown);
        }
        direction = dir;
        lastDirection = dir;
        Show(Evaluate(dir > 0 ? ease : reverseEase, factor));
        if ((dir > 0 && factor >= 1f) || (dir < 0 && factor <= 0f)) End();
    }

    protected internal override void Update()
    {
        if (direction == 0) return;
        float d = direction > 0 ? duration : reverseDuration;
        float step = d > 0f ? Time.unscaledDeltaTime / d : 1f;
        factor = Mathf.Clamp01(factor + direction * step);
        Show(Evaluate(direction > 0 ? ease : reverseEase, factor));
        if ((direction > 0 && factor >= 1f) || (direction < 0 && factor <= 0f)) End();
    }

    void End()
    {
        bool forward = direction > 0;
        direction = 0;
        onFinished?.Invoke(forward);
    }

    void Show(float value)
    {
        if (fade)
        {
            alphaTarget ??= GetComponent<IAlphaTarget>();
            if (alphaTarget != null) alphaTarget.alpha = Mathf.LerpUnclamped(alphaFrom, alphaTo, value);
        }
        Apply(value);
    }

    /// <summary>Shows the eased value (0 at the start, 1 at the forward end); the fade is applied already.</summary>
    protected virtual void Apply(float value) { }

    public static float Evaluate(Ease e, float t)
    {
        t = Mathf.Clamp01(t);
        switch (e)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.OutBack:
                const float c1 = 1.70158f, c3 = c1 + 1f;
                float u = t - 1f;
                return 1f + c3 * u * u * u + c1 * u * u;
            default: return t;
        }
    }

    /// <summary>The progress at which an easing first shows <paramref name="v"/>.</summary>
    static float Inverse(Ease e, float v)
    {
        float lo = 0f, hi = 1f;
        for (int i = 0; i < 24; i++)
        {
            float mid = (lo + hi) * 0.5f;
            if (Evaluate(e, mid) < v) lo = mid; else hi = mid;
        }
        return (lo + hi) * 0.5f;
    }
}

public sealed class TweenScale : Tween
{
    public Vector3 from = Vector3.zero;
    public Vector3 to = Vector3.one;
    protected override void Apply(float value) => transform.localScale = Vector3.LerpUnclamped(from, to, value);
}

public sealed class TweenPosition : Tween
{
    public Vector3 from;
    public Vector3 to;
    protected override void Apply(float value) => transform.localPosition = Vector3.LerpUnclamped(from, to, value);
}

/// <summary>
/// Slides a UI element between two anchored positions (offsets from its anchors), so a window resize during
/// or after the slide keeps it where its anchors put it.
/// </summary>
public sealed class TweenSlide : Tween
{
    public Vector2 from;
    public Vector2 to;

    protected override void Apply(float value)
    {
        if (transform is UI.RectTransform rt)
            rt.anchoredPosition = new Vector2(Mathf.LerpUnclamped(from.x, to.x, value), Mathf.LerpUnclamped(from.y, to.y, value));
    }
}

/// <summary>A fade alone, from <see cref="Tween.alphaFrom"/> to <see cref="Tween.alphaTo"/>.</summary>
public sealed class TweenAlpha : Tween
{
    public TweenAlpha() => fade = true;
}
