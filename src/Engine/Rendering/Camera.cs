namespace Engine;

/// <summary>
/// A view into the world: orthographic (half the view height in <see cref="orthographicSize"/>) or perspective
/// (vertical <see cref="fieldOfView"/>), looking along its transform's forward. Screen points are pixels from the
/// bottom-left corner; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component, ISlotted
{
    public const string MainCameraTag = "MainCamera";

    public bool orthographic;
    public float orthographicSize = 5f;
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    /// <summary>Cameras draw in increasing depth; the first one clears the screen.</summary>
    public float depth;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>The first enabled camera tagged "MainCamera" (else the first enabled camera), or none.</summary>
    public static Camera? main => Host.HasCurrent ? RenderWorld.Current.MainCamera : null;

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;
    public float aspect => (float)Screen.width / Screen.height;

    protected internal override void OnEnable() => RenderWorld.Current.cameras.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.cameras.Remove(this);

    /// <summary>Half the view's width and height at a distance <paramref name="z"/> in front of the camera.</summary>
    Vector2 HalfExtents(float z)
    {
        float h = orthographic ? orthographicSize : MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad) * z;
        return new Vector2(h * aspect, h);
    }

    /// <summary>From world space to camera space (x right, y up, z forward; the camera's scale is ignored).</summary>
    public Vector3 WorldToCameraPoint(Vector3 world)
        => Quaternion.Inverse(transform.rotation) * (world - transform.position);

    public Vector3 CameraToWorldPoint(Vector3 local) => transform.position + transform.rotation * local;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 v = WorldToCameraPoint(world);
        float z = orthographic ? 1f : (MathF.Abs(v.z) < 1E-6f ? 1E-6f : v.z);
        Vector2 half = HalfExtents(z);
        float nx = v.x / half.x, ny = v.y / half.y;
        return new Vector3((nx + 1f) * 0.5f * pixelWidth, (ny + 1f) * 0.5f * pixelHeight, v.z);
    }

    /// <summary>The world point under a screen pixel at the distance <c>screen.z</c> in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector2 half = HalfExtents(screen.z);
        float nx = screen.x / pixelWidth * 2f - 1f, ny = screen.y / pixelHeight * 2f - 1f;
        return CameraToWorldPoint(new Vector3(nx * half.x, ny * half.y, screen.z));
    }

    /// <summary>The ray through a screen pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen.x, screen.y, nearClipPlane));
        if (orthographic) return new Ray(origin, transform.forward);
        return new Ray(origin, origin - transform.position);
    }

    /// <summary>
    /// Fills <paramref name="planes"/> (at least six) with the view's planes, normals pointing inwards:
    /// left, right, bottom, top, near, far.
    /// </summary>
    public void CalculateFrustumPlanes(Plane[] planes)
    {
        if (planes.Length < 6) throw new ArgumentException("six planes are needed", nameof(planes));
        Quaternion r = transform.rotation;
        Vector3 p = transform.position;
        Vector3 right = r * Vector3.right, up = r * Vector3.up, fwd = r * Vector3.forward;
        if (orthographic)
        {
            Vector2 h = HalfExtents(1f);
            planes[0] = new Plane(right, p - right * h.x);
            planes[1] = new Plane(-right, p + right * h.x);
            planes[2] = new Plane(up, p - up * h.y);
            planes[3] = new Plane(-up, p + up * h.y);
        }
        else
        {
            Vector2 h = HalfExtents(1f);
            planes[0] = new Plane(r * new Vector3(1f, 0f, h.x), p);
            planes[1] = new Plane(r * new Vector3(-1f, 0f, h.x), p);
            planes[2] = new Plane(r * new Vector3(0f, 1f, h.y), p);
            planes[3] = new Plane(r * new Vector3(0f, -1f, h.y), p);
        }
        planes[4] = new Plane(fwd, p + fwd * nearClipPlane);
        planes[5] = new Plane(-fwd, p + fwd * farClipPlane);
    }

    /// <summary>Whether a box lies at least partly inside the planes (a box outside any one plane is out).</summary>
    public static bool TestPlanesAABB(Plane[] planes, Bounds bounds)
    {
        Vector3 c = bounds.center, e = bounds.extents;
        for (int i = 0; i < 6; i++)
        {
            Vector3 n = planes[i].normal;
            float reach = MathF.Abs(n.x) * e.x + MathF.Abs(n.y) * e.y + MathF.Abs(n.z) * e.z;
            if (planes[i].GetDistanceToPoint(c) + reach < 0f) return false;
        }
        return true;
    }

    readonly Plane[] frustum = new Plane[6];

    /// <summary>Whether a world box can be seen by this camera.</summary>
    public bool CanSee(Bounds bounds)
    {
        CalculateFrustumPlanes(frustum);
        return TestPlanesAABB(frustum, bounds);
    }

    /// <summary>Whether the box of a model part lies at least partly in view (whether it is shown or not).</summary>
    public bool CanSee(ModelPart part) => CanSee(part.bounds);
}
