/*
 * Pans and zooms the orthographic demo camera from Update, and does nothing on an object without a
 * Camera. The wheel changes the view size within fixed limits; a drag stores the ground point
 * first pressed and shifts the transform until that point is under the pointer again. A press that
 * begins over the interface starts no drag.
 */
using Engine;
using Engine.UI;

namespace Game.Dev.Demo;

/// <summary>Lets the viewer look round the demo: drag the ground to pan, turn the wheel to zoom.</summary>
internal sealed class DemoCameraControl : Component
{
    const float MinSize = 5f, MaxSize = 14f, ZoomStep = 0.8f;

    Camera? cam;
    Vector3 grabbed;
    bool dragging;

    protected override void Awake() => cam = GetComponent<Camera>();

    protected override void Update()
    {
        if (cam == null) return;
        bool overUi = EventSystem.current.IsPointerOverGameObject();
        float wheel = Input.mouseScrollDelta.y;
        if (wheel != 0f && !overUi)
            cam.orthographicSize = Mathf.Clamp(cam.orthographicSize - wheel * ZoomStep, MinSize, MaxSize);

        if (Input.touchCount == 0) { dragging = false; return; }
        var touch = Input.GetTouch(0);
        if (touch.phase == TouchPhase.Began)
        {
            dragging = !overUi && TryGround(touch.position, out grabbed);
            return;
        }
        if (!dragging) return;
        if (touch.phase == TouchPhase.Ended) { dragging = false; return; }
        // Keep the grabbed ground point under the pointer.
        if (TryGround(touch.position, out var now)) transform.position += grabbed - now;
    }

    /// <summary>
    /// Intersects the screen ray with the ground height. From 10 above it with a direction y of
    /// -0.5, t is 20; a nearly level ray, or ground behind the origin, gives false.
    /// </summary>
    bool TryGround(Vector2 screen, out Vector3 point)
    {
        var ray = cam!.ScreenPointToRay(screen);
        point = default;
        if (MathF.Abs(ray.direction.y) < 1e-4f) return false;
        float t = (RenderSettings.groundHeight - ray.origin.y) / ray.direction.y;
        if (t <= 0f) return false;
        point = ray.GetPoint(t);
        return true;
    }
}
