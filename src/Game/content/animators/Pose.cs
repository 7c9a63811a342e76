using Engine;

namespace Game.Content.Animators;

/// <summary>
/// One pose of a figure's skeleton: where the pelvis sits and how it, the spine, the head and the legs turn
/// (Euler angles in degrees), where the hands reach (in the spine's frame; the arms bend to get there), where the
/// elbows point, and how the held weapon turns (in the figure's own frame). Poses blend field by field.
/// </summary>
internal struct Pose
{
    /// <summary>Offset of the pelvis from where it stands, in the figure's frame.</summary>
    public Vector3 pelvis;
    public Vector3 pelvisTurn;
    public Vector3 spineTurn;
    public Vector3 headTurn;
    public Vector3 hipL, hipR;
    /// <summary>Knee bends, positive backwards.</summary>
    public float kneeL, kneeR;
    public Vector3 handL, handR;
    /// <summary>Where the right elbow points, in the spine's frame; the left one mirrors it.</summary>
    public Vector3 elbow;
    /// <summary>The held weapon's turn in the figure's frame; 0 points it straight ahead.</summary>
    public Vector3 weapon;
    /// <summary>How far the left hand leaves <see cref="handL"/> for the weapon's front grip, 0 to 1.</summary>
    public float leftOnWeapon;

    public static Pose Blend(in Pose a, in Pose b, float t)
    {
        if (t <= 0f) return a;
        if (t >= 1f) return b;
        return new Pose
        {
            pelvis = Vector3.LerpUnclamped(a.pelvis, b.pelvis, t),
            pelvisTurn = Vector3.LerpUnclamped(a.pelvisTurn, b.pelvisTurn, t),
            spineTurn = Vector3.LerpUnclamped(a.spineTurn, b.spineTurn, t),
            headTurn = Vector3.LerpUnclamped(a.headTurn, b.headTurn, t),
            hipL = Vector3.LerpUnclamped(a.hipL, b.hipL, t),
            hipR = Vector3.LerpUnclamped(a.hipR, b.hipR, t),
            kneeL = a.kneeL + (b.kneeL - a.kneeL) * t,
            kneeR = a.kneeR + (b.kneeR - a.kneeR) * t,
            handL = Vector3.LerpUnclamped(a.handL, b.handL, t),
            handR = Vector3.LerpUnclamped(a.handR, b.handR, t),
            elbow = Vector3.LerpUnclamped(a.elbow, b.elbow, t),
            weapon = Vector3.LerpUnclamped(a.weapon, b.weapon, t),
            leftOnWeapon = a.leftOnWeapon + (b.leftOnWeapon - a.leftOnWeapon) * t,
        };
    }

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Ease(float t)
    {
        t = Mathf.Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased in between.</summary>
    public static float Span(float t, float from, float to) => Ease((t - from) / (to - from));

    /// <summary>A bump that rises from <paramref name="from"/>, peaks at <paramref name="peak"/> and is gone by <paramref name="to"/>.</summary>
    public static float Bump(float t, float from, float peak, float to)
        => t <= from || t >= to ? 0f : t < peak ? Ease((t - from) / (peak - from)) : 1f - Ease((t - peak) / (to - peak));
}
