using Engine;
using Engine.UI;

namespace Game.Services.Utils;

/// <summary>Blinks an image: from the start colour to the end colour in one second and back in the next, on game time.</summary>
public sealed class ColorAnimation : Component
{
    public Image? targetImage;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    public bool isPlaying { get; private set; }
    public float elapsed { get; private set; }

    /// <summary>Starts from the start colour; a second call while playing changes nothing.</summary>
    public void Play()
    {
        if (isPlaying) return;
        isPlaying = true;
        elapsed = 0f;
    }

    public void Stop()
    {
        isPlaying = false;
        elapsed = 0f;
        if (targetImage != null) targetImage.color = startColor;
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        float t = elapsed + Time.deltaTime;
        if (t > 2f) t = 0f;
        elapsed = t;
        if (targetImage != null) targetImage.color = Color.Lerp(startColor, endColor, t > 1f ? 2f - t : t);
    }
}
