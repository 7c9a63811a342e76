namespace Engine.UI;

public enum ImageType { Simple, Filled }

/// <summary>How a filled image shows its fill amount.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or a plain rectangle without one) drawn over the element's rectangle in its colour. A filled
/// image shows <see cref="fillAmount"/> of itself: from the left (origin 0) or right (1) edge for
/// horizontal fill, from the bottom (0) or top (1) for vertical fill, and as a pie from the bottom (0),
/// right (1), top (2) or left (3) for radial fill.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmountValue = 1f;

    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public bool fillClockwise = true;

    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = Mathf.Clamp01(value);
    }

    /// <summary>The part of <paramref name="r"/> a horizontal or vertical fill shows; the whole rectangle otherwise.</summary>
    public Rect FilledRect(Rect r)
    {
        if (type != ImageType.Filled) return r;
        float a = fillAmountValue;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                float w = r.width * a;
                return fillOrigin == 1 ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height);
            case FillMethod.Vertical:
                float h = r.height * a;
                return fillOrigin == 1 ? new Rect(r.x, r.yMax - h, r.width, h) : new Rect(r.x, r.y, r.width, h);
            default:
                return r;
        }
    }
}
