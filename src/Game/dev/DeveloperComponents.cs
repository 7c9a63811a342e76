using Engine;
using Game.Combat.Soldiers;
using Game.Core.Model;

namespace Game.Dev;

/// <summary>A developer component with no behaviour; no scene of the game carries it.</summary>
public sealed class EventTest : Component { }

/// <summary>A developer component with no behaviour that keeps a shell marker for effect tests.</summary>
public sealed class FxTest : Component
{
    public Transform? shellTrans;
}

/// <summary>
/// A developer component: a press of the pointer sends every soldier of the scene running to the point under it,
/// looking at the camera when the right button went down with the press. No scene of the game carries it.
/// </summary>
public sealed class MoveTest : Component
{
    const float CastRadius = 0.1f;
    const float CastDistance = 10000f;
    readonly List<Movement> movements = new();

    protected override void Update()
    {
        if (Input.touchCount == 0 || Input.GetTouch(0).phase != TouchPhase.Began) return;
        var cam = Camera.main;
        if (cam == null) return;
        var pressed = Input.GetTouch(0).position;
        Vector3 from = cam.ScreenToWorldPoint(new Vector3(pressed.x, pressed.y, cam.nearClipPlane));
        if (!Physics.SphereCast(from, CastRadius, cam.transform.forward, out var hit, CastDistance)) return;
        Log.Info("MoveTest OnTouchBegan pos = " + hit.point);
        bool rightClick = Input.GetMouseButtonDown(1);
        Host.Current.FindComponents(movements);
        foreach (var movement in movements)
        {
            movement.MoveTo(hit.point, MoveType.Run);
            if (rightClick)
            {
                Log.Info("Right Click");
                movement.FocusTo(cam.transform);
            }
            else movement.FocusTo(null);
        }
    }
}
