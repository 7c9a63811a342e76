using Engine;

namespace Game.Services.Visuals;

/// <summary>
/// The move or throw line of a drag: a body projector stretched from the line's origin towards the end point and
/// a head projector at the end, hidden while the end is close to the origin.
/// </summary>
public sealed class ProjectorLine : Component
{
    static readonly Quaternion lineRotationOffset = Quaternion.Euler(0f, -90f, 0f);
    public const float minShowLength = 1.5f;
    public const float defaultMaxLength = 10000f;
    static readonly Vector3 bodyRestPosition = new(0f, 2f, 0f);
    static readonly Vector3 headRestPosition = new(0f, 3f, 0f);

    Transform? bodyTrans;
    Transform? headTrans;
    Projector? bodyProjector;
    Projector? headProjector;
    float bodyWidth;
    float headSize;
    float maxLength = defaultMaxLength;

    protected override void Awake()
    {
        bodyTrans = transform.Find("Body");
        headTrans = transform.Find("Head");
        bodyProjector = bodyTrans?.gameObject.GetComponent<Projector>();
        headProjector = headTrans?.gameObject.GetComponent<Projector>();
        bodyWidth = bodyProjector?.orthographicSize ?? 0f;
        headSize = headProjector?.orthographicSize ?? 0f;
    }

    /// <summary>Points the line at <paramref name="point"/>, at most <see cref="SetMaxLength"/> long; hides it when that is 1.5 or less.</summary>
    public void SetEndPosition(Vector3 point)
    {
        if (bodyProjector == null || headProjector == null) return;
        Vector3 v = point - transform.position;
        float length = MathF.Min(v.magnitude, maxLength);
        if (length > minShowLength)
        {
            transform.rotation = Quaternion.LookRotation(v.normalized) * lineRotationOffset;
            bodyProjector.enabled = true;
            bodyProjector.aspectRatio = length / (bodyWidth * 2f);
            bodyTrans!.localPosition = new Vector3(length * 0.5f, 0f, 0f);
            headProjector.enabled = true;
            headTrans!.localPosition = new Vector3(length - headSize * 0.5f, 0f, 0f);
        }
        else
        {
            bodyProjector.enabled = false;
            headProjector.enabled = false;
        }
    }

    public void SetMaxLength(float length) => maxLength = length;

    public bool IsShowing() => bodyProjector != null && bodyProjector.enabled;

    protected override void OnDespawned()
    {
        maxLength = defaultMaxLength;
        if (bodyProjector == null || headProjector == null) return;
        bodyProjector.aspectRatio = 0f;
        headProjector.aspectRatio = 1f;
        bodyProjector.enabled = true;
        headProjector.enabled = true;
        bodyTrans!.localPosition = bodyRestPosition;
        headTrans!.localPosition = headRestPosition;
    }
}
