namespace Engine.UI;

/// <summary>
/// Scales a screen canvas so that layouts made for <see cref="referenceResolution"/> fit any window:
/// <see cref="matchWidthOrHeight"/> 0 keeps the reference width (the height follows the window's shape),
/// 1 keeps the reference height, values between blend the two.
/// </summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The reference of the engine's own screens (its test and service screens).</summary>
    public static readonly Vector2 DefaultReference = new(1280f, 720f);

    /// <summary>
    /// The reference the game's screen canvases (panels, battle display, tutorial) are laid out for, so their
    /// font sizes and positions are the ones their layouts give.
    /// </summary>
    public static readonly Vector2 GameReference = new(1920f, 1080f);

    public Vector2 referenceResolution = DefaultReference;
    public float matchWidthOrHeight;

    protected internal override void Awake()
    {
        if (GetComponent<Canvas>() is { } c) c.scaler = this;
    }

    /// <summary>Screen pixels per canvas unit for a window of the given size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (referenceResolution.x <= 0f || referenceResolution.y <= 0f) return 1f;
        float logW = MathF.Log2(screenWidth / referenceResolution.x);
        float logH = MathF.Log2(screenHeight / referenceResolution.y);
        float m = Mathf.Clamp01(matchWidthOrHeight);
        return MathF.Pow(2f, logW + (logH - logW) * m);
    }
}
