using Engine;

namespace Game.Services.Utils;

/// <summary>Whether something is on screen: its renderer's world box against the camera's view.</summary>
public static class VisibilityCheck
{
    public static bool IsObjectVisible(Camera camera, Renderer renderer) => camera.CanSee(renderer.bounds);
}
