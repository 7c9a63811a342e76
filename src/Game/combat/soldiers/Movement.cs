using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Soldiers;

/// <summary>
/// Walks a soldier over the navigation grid through its agent. A destination reaches the agent only while the
/// animator plays a state tagged "Move", so a soldier that shoots, reloads, heals or changes stance stands and
/// walks on afterwards. Speeds and turn rates follow the gait, the stance and the soldier's move speed; while it
/// runs or aims it turns to its focus by itself. Holds freeze it: each requester (the soldier's hold command, a
/// healer, the stage flow's hold of the commander) keeps its own count, and the soldier stands while any holds it.
/// </summary>
public sealed class Movement : Component
{
    public const float sprintAniSpeed = 4.375f;
    public const float runAniSpeed = 3.125f;
    public const float walkAniSpeed = 1.875f;
    public const int runAngularSpeed = 360;
    public const int walkAngularSpeed = 720;

    const float blendFollowRate = 7f;
    const float facedDegrees = 10f;

    Animator? animator;
    NavAgent? navAgent;
    Transform selfTrans = null!;
    Transform? focusTrans;
    bool isFocusingDone;
    Vector3 smoothedVelocity;
    MoveType moveType = MoveType.None;
    MoveType prevMoveType = MoveType.None;
    StanceType prevStance = StanceType.None;
    readonly HoldStack holds = new();
    float moveSpeed = 1f;
    bool attackSign;
    bool moveSpeedChanged;

    /// <summary>Where the soldier is to walk; handed to the agent once a move state plays.</summary>
    public Vector3 destination { get; private set; }

    /// <summary>The destination has not reached the agent yet.</summary>
    public bool destinationPending { get; private set; }

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        navAgent = GetComponent<NavAgent>();
        selfTrans = transform;
        if (navAgent != null) navAgent.updateRotation = true;
    }

    protected override void OnSpawned()
    {
        if (navAgent != null) navAgent.nextPosition = selfTrans.position;
        Stop();
    }

    protected override void OnDespawned()
    {
        if (navAgent != null) navAgent.enabled = true;
        destination = Vector3.zero;
        destinationPending = false;
        focusTrans = null;
        isFocusingDone = false;
        smoothedVelocity = Vector3.zero;
        holds.Clear();
        prevMoveType = MoveType.None;
        prevStance = StanceType.None;
        moveType = MoveType.None;
        attackSign = false;
        moveSpeed = 1f;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        UpdateMoveBlend(dt);
        UpdateFocusRotation(dt);
        UpdateDestination();
        UpdateAgentSpeed();
    }

    /// <summary>Ignored while held; otherwise the destination waits for the next move state, in the given gait.</summary>
    public void MoveTo(Vector3 position, MoveType gait)
    {
        if (holds.Count > 0) return;
        destination = position;
        destinationPending = true;
        animator?.SetInteger(AnimatorParams.moveState, (int)gait);
    }

    /// <summary>Stands where it is: its own position becomes the destination and the path is dropped.</summary>
    public void Stop()
    {
        if (navAgent == null || !navAgent.enabled) return;
        destination = selfTrans.position;
        destinationPending = true;
        navAgent.ResetPath();
    }

    /// <summary>
    /// True adds one hold of <paramref name="requester"/> and stops; false takes one of its holds back, never
    /// below none, so nobody can release another's hold.
    /// </summary>
    public void HoldPosition(bool hold, object requester)
    {
        if (!hold) holds.Remove(requester);
        else
        {
            holds.Add(requester);
            Stop();
        }
    }

    /// <summary>What the soldier turns to; none also ends the aiming that lets it turn in any gait.</summary>
    public void FocusTo(Transform? target)
    {
        focusTrans = target;
        if (target == null) attackSign = false;
    }

    /// <summary>The soldier is in attack range: it turns to its focus whatever its gait.</summary>
    public void AttackSign() => attackSign = true;

    public void SetMoveSpeed(float value)
    {
        moveSpeed = value;
        moveSpeedChanged = true;
    }

    /// <summary>The way left along the agent's path, or the straight distance to the destination without one.</summary>
    public float GetRemainingDistance()
    {
        float left = navAgent != null ? navAgent.remainingDistance : 0f;
        return left > 0f ? left : Vector3.Distance(selfTrans.position, destination);
    }

    /// <summary>The holds of every requester together.</summary>
    public short GetHoldStackCount() => holds.Count;

    public Transform? GetFocusTrans() => focusTrans;

    public NavAgent? GetNaveMeshAgent() => navAgent;

    /// <summary>The soldier faced its focus this frame.</summary>
    public bool IsFocusingDone() => isFocusingDone;

    /// <summary>The soldier turns to its focus by itself: it has one and runs, or aims.</summary>
    public bool IsFocusRotating() => focusTrans.Exists() && (moveType == MoveType.Run || attackSign);

    /// <summary>Stands and stays: the agent is switched off until the body goes back to the pool.</summary>
    public void OnDead()
    {
        Stop();
        if (navAgent != null) navAgent.enabled = false;
    }

    // Sideways and backward steps blend in only while the soldier faces its focus instead of where it walks.
    void UpdateMoveBlend(float dt)
    {
        if (animator == null || navAgent == null) return;
        smoothedVelocity = Vector3.Lerp(smoothedVelocity, navAgent.velocity, dt * blendFollowRate);
        float z = Mathf.Clamp(Vector3.Dot(selfTrans.forward, smoothedVelocity), -1f, 1f);
        float x = IsFocusRotating() ? Mathf.Clamp(Vector3.Dot(selfTrans.right, smoothedVelocity), -1f, 1f) : 0f;
        animator.SetFloat(AnimatorParams.moveX, x);
        animator.SetFloat(AnimatorParams.moveZ, z);
    }

    void UpdateFocusRotation(float dt)
    {
        if (!IsFocusRotating())
        {
            if (navAgent != null) navAgent.updateRotation = true;
            isFocusingDone = false;
            return;
        }
        if (navAgent != null) navAgent.updateRotation = false;
        Vector3 toFocus = focusTrans!.position - selfTrans.position;
        var flat = new Vector3(toFocus.x, 0f, toFocus.z);
        var forward = selfTrans.forward;
        float angle = Vector3.SignedAngle(new Vector3(forward.x, 0f, forward.z), flat, Vector3.up);
        if (MathF.Abs(angle) < facedDegrees)
        {
            if (toFocus.sqrMagnitude > 0f) selfTrans.rotation = Quaternion.LookRotation(toFocus, Vector3.up);
            isFocusingDone = true;
            return;
        }
        float step = MathF.Min((navAgent != null ? navAgent.angularSpeed : 0f) * dt, MathF.Abs(angle));
        selfTrans.rotation = Quaternion.AngleAxis(angle < 0f ? -step : step, Vector3.up) * selfTrans.rotation;
        isFocusingDone = false;
    }

    void UpdateDestination()
    {
        if (navAgent == null || !navAgent.isActiveAndEnabled || !destinationPending) return;
        if (animator?.currentState?.tagHash == AnimatorTags.move)
        {
            navAgent.SetDestination(destination);
            destinationPending = false;
        }
        else navAgent.SetDestination(selfTrans.position);
    }

    void UpdateAgentSpeed()
    {
        if (animator == null || navAgent == null) return;
        moveType = (MoveType)animator.GetInteger(AnimatorParams.moveState);
        var stance = (StanceType)animator.GetInteger(AnimatorParams.stanceState);
        if (moveType == prevMoveType && stance == prevStance && !moveSpeedChanged) return;
        if (stance != StanceType.Stand) SetAgent(walkAniSpeed, runAngularSpeed);
        else if (moveType == MoveType.Walk) SetAgent(walkAniSpeed, walkAngularSpeed);
        else if (moveType == MoveType.Run) SetAgent(runAniSpeed, runAngularSpeed);
        else if (moveType == MoveType.Sprint) SetAgent(sprintAniSpeed, runAngularSpeed);
        prevMoveType = moveType;
        prevStance = stance;
        moveSpeedChanged = false;
    }

    void SetAgent(float aniSpeed, int angularSpeed)
    {
        navAgent!.speed = aniSpeed * moveSpeed;
        navAgent.angularSpeed = angularSpeed;
    }
}
