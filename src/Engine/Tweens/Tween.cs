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
/// </summary>
public abstract class Tween : Component
{
    public float duration = 0.25f;
    public float reverseDuration = 0.2f;
    public Ease ease = Ease.OutQuad;
    public Ease reverseEase = Ease.InQuad;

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
        Apply(forwardEnd ? 1f : 0f);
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
        Apply(Evaluate(dir > 0 ? ease : reverseEase, factor));
        if ((dir > 0 && factor >= 1f) || (dir < 0 && factor <= 0f)) End();
    }

    protected internal override void Update()
    {
        if (direction == 0) return;
        float d = direction > 0 ? duration : reverseDuration;
        float step = d > 0f ? Time.unscaledDeltaTime / d : 1f;
        factor = Mathf.Clamp01(factor + direction * step);
        Apply(Evaluate(direction > 0 ? ease : reverseEase, factor));
        if ((direction > 0 && factor >= 1f) || (direction < 0 && factor <= 0f)) End();
    }

    void End()
    {
        bool forward = direction > 0;
        direction = 0;
        onFinished?.Invoke(forward);
    }

    /// <summary>Shows the eased value (0 at the start, 1 at the forward end).</summary>
    protected abstract void Apply(float value);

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

public sealed class TweenAlpha : Tween
{
    public float from;
    public float to = 1f;
    IAlphaTarget? target;

    protected override void Apply(float value)
    {
        target ??= GetComponent<IAlphaTarget>();
        if (target != null) target.alpha = Mathf.LerpUnclamped(from, to, value);
    }
}
