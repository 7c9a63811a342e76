using Engine;
using Engine.UI;

namespace Game.UI.Kit;

/// <summary>
/// How a panel opens and closes: the whole panel fades through its canvas group while its body either grows
/// a little into place or slides in from an offset. Opening takes 0.25 s easing out, closing 0.2 s easing in,
/// on unscaled time, so a panel opened while the game is paused still moves; a close started mid-way runs back
/// from where the panel stands. A body that slides keeps its size, so a rectangle copied from it while it
/// opens (a tutorial target) is already the right one.
/// </summary>
public sealed class PanelTween : Tween
{
    /// <summary>The part that grows or slides; the panel's own rectangle when none is given.</summary>
    public RectTransform? body;
    /// <summary>The body's scale at the closed end of a pop.</summary>
    public float popFrom = 0.9f;
    /// <summary>Slide instead of growing: the body starts this far from where it rests.</summary>
    public bool slide;
    public Vector2 slideOffset;
    Vector2 rest;
    bool restTaken;

    public PanelTween()
    {
        duration = 0.25f;
        reverseDuration = 0.2f;
        ease = Ease.OutQuad;
        reverseEase = Ease.InQuad;
        fade = true;
        alphaFrom = 0f;
        alphaTo = 1f;
    }

    protected override void Apply(float value)
    {
        var target = body ?? transform as RectTransform;
        if (target == null) return;
        if (slide)
        {
            if (!restTaken)
            {
                rest = target.anchoredPosition;
                restTaken = true;
            }
            target.anchoredPosition = rest + slideOffset * (1f - value);
            return;
        }
        float s = Mathf.LerpUnclamped(popFrom, 1f, value);
        target.localScale = new Vector3(s, s, 1f);
    }
}
