using Engine;

namespace Game.UI.Kit;

/// <summary>Turns its element steadily on unscaled time: the sign that something is still going on while the game is paused.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float speed = 270f;
    float angle;

    protected override void Update()
    {
        angle = (angle + speed * Time.unscaledDeltaTime) % 360f;
        transform.localRotation = Quaternion.Euler(0f, 0f, -angle);
    }
}
