using Engine;

namespace Game.Services.Cameras;

/// <summary>
/// The battle's top-down camera. So far only what the camera manager calls is declared; the strategy camera
/// itself fills it in.
/// </summary>
public abstract class RtsCamera : Component
{
    /// <summary>Follows <paramref name="target"/>; none stops following.</summary>
    public abstract void SetTarget(Transform? target);
}
