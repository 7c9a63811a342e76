using Engine;
using Game.Core.Tables;

namespace Game.Content.Animators;

/// <summary>
/// Poses a figure's skeleton after every frame's animation step from what its animator plays: the current state,
/// its normalized time and the parameters. A subclass says which pose that is; this class blends into a new state
/// over a short fade (the engine switches states at once), bends the arms so the hands reach where the pose
/// wants them, turns the held weapon and, for two-handed weapons, brings the left hand to the front grip.
/// Allocates nothing per frame.
/// </summary>
internal abstract class FigurePoser : Component
{
    const float FadeSeconds = 0.15f;

    Animator? animator;
    Transform? pelvis, spine, neck, shoulderL, elbowL, shoulderR, elbowR, hipL, kneeL, hipR, kneeR, weaponSlot;
    Vector3 pelvisRest, shoulderLRest, shoulderRRest;
    float upperArm, forearm;
    Pose shown, fadeFrom;
    float fade = 1f;
    int lastState;
    AnimatorController? lastController;

    /// <summary>Where the left hand holds the weapon, in the weapon's frame (its grip at the origin, muzzle along z).</summary>
    protected Vector3 frontGrip;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        var t = transform;
        pelvis = t.FindDeep(Models.Rig.PelvisName);
        spine = t.FindDeep(Markers.spineBone);
        neck = t.FindDeep(Models.Rig.NeckName);
        shoulderL = t.FindDeep(Models.Rig.ShoulderLName);
        elbowL = t.FindDeep(Models.Rig.ElbowLName);
        shoulderR = t.FindDeep(Models.Rig.ShoulderRName);
        elbowR = t.FindDeep(Models.Rig.ElbowRName);
        hipL = t.FindDeep(Models.Rig.HipLName);
        kneeL = t.FindDeep(Models.Rig.KneeLName);
        hipR = t.FindDeep(Models.Rig.HipRName);
        kneeR = t.FindDeep(Models.Rig.KneeRName);
        weaponSlot = t.FindDeep(ModelChildren.equipmentContainer);
        if (pelvis != null) pelvisRest = pelvis.localPosition;
        if (shoulderL != null) shoulderLRest = shoulderL.localPosition;
        if (shoulderR != null) shoulderRRest = shoulderR.localPosition;
        if (elbowR != null) upperArm = elbowR.localPosition.magnitude;
        var handR = t.FindDeep(ModelChildren.rightHand);
        if (handR != null) forearm = handR.localPosition.magnitude;
    }

    protected override void OnSpawned()
    {
        // A figure back from the pool starts its first pose without fading in from where it left off.
        fade = 1f;
        lastController = null;
    }

    protected override void LateUpdate()
    {
        if (animator == null || animator.currentState == null || pelvis == null) return;
        var info = animator.GetCurrentAnimatorStateInfo();
        var controller = animator.runtimeAnimatorController;
        var target = Compute(animator, info);
        if (controller != lastController)
        {
            lastController = controller;
            lastState = info.nameHash;
            fade = 1f;
        }
        else if (info.nameHash != lastState)
        {
            lastState = info.nameHash;
            fadeFrom = shown;
            fade = 0f;
        }
        if (fade < 1f)
        {
            fade = MathF.Min(1f, fade + Time.deltaTime / FadeSeconds);
            target = Pose.Blend(fadeFrom, target, Pose.Ease(fade));
        }
        shown = target;
        Apply(target);
    }

    /// <summary>The pose of the state playing now.</summary>
    protected abstract Pose Compute(Animator animator, in AnimatorStateInfo state);

    AnimatorController? styled;
    int style;

    /// <summary>Which of a family of controllers the animator has installed (0 for another one), remembered until it changes.</summary>
    protected int StyleOf(Animator animator, AnimatorController[] family)
    {
        var controller = animator.runtimeAnimatorController;
        if (controller == styled) return style;
        styled = controller;
        style = Math.Max(0, Array.IndexOf(family, controller));
        return style;
    }

    /// <summary>Where in its clip the state is, 0 to 1: within the current loop of a looping state, held at 1 at the end of another.</summary>
    protected static float ClipTime(in AnimatorStateInfo state)
        => state.loop ? state.normalizedTime - MathF.Floor(state.normalizedTime) : Mathf.Clamp01(state.normalizedTime);

    /// <summary>
    /// A point given from the middle of the shoulders along the figure's own axes (x right, y up, z forward), in
    /// the spine's frame of the pose: so a weapon is held at the eye whether the figure stands or lies.
    /// </summary>
    protected Vector3 FromChest(in Pose p, Vector3 offset) => FromChestAxes(p, offset) + new Vector3(0f, shoulderRRest.y, 0f);

    /// <summary>A direction along the figure's own axes, in the spine's frame of the pose.</summary>
    protected static Vector3 FromChestAxes(in Pose p, Vector3 v)
        => Quaternion.Inverse(Quaternion.Euler(p.pelvisTurn) * Quaternion.Euler(p.spineTurn)) * v;

    void Apply(in Pose p)
    {
        pelvis!.localPosition = pelvisRest + p.pelvis;
        var pelvisTurn = Quaternion.Euler(p.pelvisTurn);
        pelvis.localRotation = pelvisTurn;
        var spineTurn = Quaternion.Euler(p.spineTurn);
        spine!.localRotation = spineTurn;
        neck!.localRotation = Quaternion.Euler(p.headTurn);
        hipL!.localRotation = Quaternion.Euler(p.hipL);
        hipR!.localRotation = Quaternion.Euler(p.hipR);
        kneeL!.localRotation = Quaternion.Euler(p.kneeL, 0f, 0f);
        kneeR!.localRotation = Quaternion.Euler(p.kneeR, 0f, 0f);

        Reach(shoulderRRest, p.handR, p.elbow, out var upperR, out var foreR, out var handAt);
        shoulderR!.localRotation = upperR;
        elbowR!.localRotation = foreR;

        // The weapon keeps its turn in the figure's frame whatever the arm does.
        var weaponInSpine = Quaternion.Inverse(pelvisTurn * spineTurn) * Quaternion.Euler(p.weapon);
        if (weaponSlot != null) weaponSlot.localRotation = Quaternion.Inverse(upperR * foreR) * weaponInSpine;
        Vector3 left = p.handL;
        if (p.leftOnWeapon > 0f) left = Vector3.LerpUnclamped(left, handAt + weaponInSpine * frontGrip, p.leftOnWeapon);
        var elbowL2 = new Vector3(-p.elbow.x, p.elbow.y, p.elbow.z);
        Reach(shoulderLRest, left, elbowL2, out var upperL, out var foreL, out _);
        shoulderL!.localRotation = upperL;
        elbowL!.localRotation = foreL;
    }

    /// <summary>
    /// Two-bone reach from a shoulder to a target, the elbow bending towards <paramref name="pole"/>: the turns of
    /// the upper arm (in the spine's frame) and of the forearm (in the upper arm's), and where the hand ends up.
    /// </summary>
    void Reach(Vector3 shoulder, Vector3 target, Vector3 pole, out Quaternion upper, out Quaternion fore, out Vector3 hand)
    {
        float a = upperArm, b = forearm;
        Vector3 d = target - shoulder;
        float dist = d.magnitude;
        Vector3 dir = dist > 1e-5f ? d / dist : Vector3.down;
        dist = Mathf.Clamp(dist, MathF.Abs(a - b) + 0.02f, (a + b) * 0.999f);
        float cosA = Mathf.Clamp((a * a + dist * dist - b * b) / (2f * a * dist), -1f, 1f);
        float sinA = MathF.Sqrt(1f - cosA * cosA);
        Vector3 n = pole - dir * Vector3.Dot(pole, dir);
        if (n.sqrMagnitude < 1e-8f) n = Vector3.Cross(dir, Vector3.right);
        n = n.normalized;
        Vector3 e = dir * cosA + n * sinA;
        hand = shoulder + dir * dist;
        Vector3 f = (hand - (shoulder + e * a)) / b;
        Vector3 bend = f - e * Vector3.Dot(f, e);
        if (bend.sqrMagnitude < 1e-8f) bend = -n;
        upper = Quaternion.LookRotation(bend, -e);
        float elbowAngle = MathF.Acos(Mathf.Clamp(Vector3.Dot(e, f), -1f, 1f)) * Mathf.Rad2Deg;
        fore = Quaternion.Euler(-elbowAngle, 0f, 0f);
    }
}
