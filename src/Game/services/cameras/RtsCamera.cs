using Engine;
using Game.Core.Tables;

namespace Game.Services.Cameras;

/// <summary>
/// The battle's top-down camera. It glides so that the ground point in the middle of the view approaches a target,
/// which drags and the camera manager move and the scene's camera area bounds; it can follow a moving object in
/// step with physics, and zooms between sizes 5 and 12. On the desktop the wheel is the pinch: the battle's touch
/// surface hands its notches over (<see cref="Zoom"/>), so a wheel over a panel never reaches the camera.
/// </summary>
public sealed class RtsCamera : Component
{
    public const float MinMoveDistance = 0.1f;
    public const float MinOrthographicSize = 5f;
    public const float MaxOrthographicSize = 12f;
    /// <summary>How far one notch of the wheel changes the zoom target, in world units of half the view's height.</summary>
    public const float ZoomPerNotch = 1f;
    const float groundRayLength = 10000f;

    /// <summary>The share of the remaining way the camera closes per second.</summary>
    public float moveSpeed = 9f;
    public float dragScale = 1.2f;
    public float zoomSpeed = 9f;
    public bool isZoomEnabled = true;

    Transform trans = null!;
    Camera? cam;
    Vector3 localTargetPosition;
    // Kept across frames: an object back in the pool, or spawned again since, is followed no longer.
    Transform? followTarget;
    int followSerial;
    float targetOrthographicSize;
    float pendingZoomNotches;
    Bounds? cameraArea;

    public Vector3 LocalTargetPosition => localTargetPosition;

    public float TargetOrthographicSize => targetOrthographicSize;

    /// <summary>The object followed, or none.</summary>
    public Transform? FollowTarget => IsFollowing() ? followTarget : null;

    protected override void Start()
    {
        trans = transform;
        cam = GetComponent<Camera>();
        localTargetPosition = GetGroundPoint(trans.position);
        targetOrthographicSize = cam?.orthographicSize ?? MinOrthographicSize;
    }

    /// <summary>The target, brought onto the camera area's box when it lies outside it.</summary>
    public void SetLocalTargetPosition(Vector3 position)
    {
        localTargetPosition = position;
        if (CameraArea() is { } area && !area.Contains(position)) localTargetPosition = area.ClosestPoint(position);
    }

    /// <summary>Moves the target by a drag's ground offset, scaled by <see cref="dragScale"/>.</summary>
    public void AddLocalTargetPosition(Vector3 offset) => SetLocalTargetPosition(localTargetPosition + offset * dragScale);

    /// <summary>Follows <paramref name="target"/>; none stops following.</summary>
    public void SetTarget(Transform? target)
    {
        followTarget = target;
        followSerial = target?.gameObject.spawnSerial ?? 0;
    }

    public void SetEnableZoom(bool enable) => isZoomEnabled = enable;

    /// <summary>
    /// Notches of the wheel since the last frame: away from the player (positive) zooms in, as spreading two fingers
    /// does. Applied in the next frame while zoom is enabled.
    /// </summary>
    public void Zoom(float notches) => pendingZoomNotches += notches;

    protected override void Update()
    {
        if (!IsFollowing()) MoveToTarget(Time.deltaTime);
        UpdatePinchZoom();
        ApplyZoom();
    }

    protected override void FixedUpdate()
    {
        if (IsFollowing()) MoveToTarget(Time.deltaTime);
    }

    bool IsFollowing() => followTarget.Exists() && followTarget!.gameObject.spawnSerial == followSerial;

    void MoveToTarget(float dt)
    {
        if (IsFollowing() && followTarget!.gameObject.activeInHierarchy)
        {
            localTargetPosition = followTarget.position;
            dt = Time.fixedDeltaTime;
        }
        var ground = GetGroundPoint(trans.position);
        var v = new Vector3(localTargetPosition.x - ground.x, 0f, localTargetPosition.z - ground.z);
        if (v.magnitude < MinMoveDistance) return;
        trans.position += v * (moveSpeed * dt);
    }

    /// <summary>Where the line of sight from <paramref name="point"/> meets the camera's pan plane; the zero vector on a miss.</summary>
    Vector3 GetGroundPoint(Vector3 point)
        => Physics.Raycast(point, trans.forward, out var hit, groundRayLength, LayerMasks.camera) ? hit.point : Vector3.zero;

    void UpdatePinchZoom()
    {
        float notches = pendingZoomNotches;
        pendingZoomNotches = 0f;
        if (!isZoomEnabled || notches == 0f) return;
        targetOrthographicSize = Mathf.Clamp(targetOrthographicSize - notches * ZoomPerNotch, MinOrthographicSize, MaxOrthographicSize);
    }

    void ApplyZoom()
    {
        if (cam == null || Mathf.Approximately(cam.orthographicSize, targetOrthographicSize)) return;
        cam.orthographicSize += (targetOrthographicSize - cam.orthographicSize) * zoomSpeed * Time.deltaTime;
    }

    // The scene's camera area is a tagged box, looked up on first need; a scene without one leaves the target free.
    Bounds? CameraArea()
    {
        if (cameraArea != null) return cameraArea;
        var box = GameObject.FindWithTag(Tag.cameraArea)?.GetComponent<BoxCollider>();
        if (box != null) cameraArea = box.bounds;
        return cameraArea;
    }
}
