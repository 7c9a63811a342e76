using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Banes;

/// <summary>
/// Walks an infector over the navigation grid at the speed of its behaviour, now and then as a charge. An ordered
/// destination waits until the animator plays a move-tagged state, so an infector that emerges, strikes or
/// screams stands still and then walks on to its last order. Holds freeze it: each requester keeps its own count, and orders are ignored while any holds it.
/// </summary>
public sealed class Movement : Component
{
    public const float aggressiveAniSpeed = 3.125f;
    public const float brokenAniSpeed = 2.5f;
    public const float crawlAniSpeed = 1.875f;
    public const float chargeAniSpeed = 5.5f;
    // Share of the way to the agent's velocity that the move blend covers per second.
    const float blendRate = 7f;

    Animator? animator;
    NavAgent? navAgent;
    Vector3 destination;
    bool destinationPending;
    Vector3 smoothedVelocity;
    float moveSpeed = 1f;
    readonly HoldStack holds = new();
    bool charging;
    float moveBlendLimit = 1f;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        navAgent = GetComponent<NavAgent>();
        if (navAgent != null) navAgent.updateRotation = true;
    }

    protected override void OnSpawned()
    {
        navAgent?.Warp(transform.position);
        Stop();
    }

    protected override void OnDespawned()
    {
        if (navAgent != null) navAgent.enabled = true;
        destination = Vector3.zero;
        smoothedVelocity = Vector3.zero;
        destinationPending = false;
        charging = false;
        moveBlendLimit = 1f;
        holds.Clear();
        moveSpeed = 1f;
    }

    /// <summary>Orders a walk to <paramref name="position"/>; ignored while held.</summary>
    public void MoveTo(Vector3 position)
    {
        if (holds.Count > 0) return;
        destination = position;
        destinationPending = true;
    }

    /// <summary>Drops the path: the infector stays where it is until ordered again.</summary>
    public void Stop()
    {
        destination = transform.position;
        destinationPending = true;
        if (navAgent != null && navAgent.enabled) navAgent.ResetPath();
    }

    /// <summary>
    /// True adds one hold of <paramref name="requester"/> and stops; false takes one of its holds back, never below
    /// none. Orders are ignored while any requester holds the infector.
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

    /// <summary>The holds of every requester together.</summary>
    public short GetHoldStackCount() => holds.Count;

    /// <summary>What is left of the agent's path, else the straight distance to the destination.</summary>
    public float GetRemainingDistance()
    {
        float remaining = navAgent != null ? navAgent.remainingDistance : 0f;
        return remaining > 0f ? remaining : Vector3.Distance(transform.position, destination);
    }

    /// <summary>Takes the unit's move speed; the agent follows at the next <see cref="ChangeNavAgentSpeed"/>.</summary>
    public void SetMoveSpeed(float value) => moveSpeed = value;

    /// <summary>
    /// Sets the agent's speed for the behaviour; an aggressive or broken infector may roll a charge, which stays
    /// once rolled (a later failed roll keeps the charge's wider move blend). A crawler never charges.
    /// </summary>
    public void ChangeNavAgentSpeed(BaneBehaviourType behaviour)
    {
        float perSpeed = behaviour switch
        {
            BaneBehaviourType.Aggressive => aggressiveAniSpeed,
            BaneBehaviourType.Broken => brokenAniSpeed,
            BaneBehaviourType.Crawl => crawlAniSpeed,
            _ => 0f,
        };
        if (perSpeed > 0f && navAgent != null) navAgent.speed = perSpeed * moveSpeed;
        if (behaviour is BaneBehaviourType.Aggressive or BaneBehaviourType.Broken && Rng.value < BaneBalance.chargeProb)
        {
            charging = true;
            if (navAgent != null) navAgent.speed = chargeAniSpeed * moveSpeed;
        }
        moveBlendLimit = charging ? 2f : 1f;
    }

    public bool IsCharging() => charging;

    public float GetMoveBlendLimit() => moveBlendLimit;

    public bool IsDestinationPending() => destinationPending;

    /// <summary>Stops and switches the agent off: a dead body no longer walks or takes room on the grid.</summary>
    public void OnDead()
    {
        Stop();
        if (navAgent != null) navAgent.enabled = false;
    }

    protected override void Update()
    {
        var velocity = navAgent != null ? navAgent.velocity : Vector3.zero;
        smoothedVelocity = Vector3.Lerp(smoothedVelocity, velocity, Time.deltaTime * blendRate);
        float blend = Mathf.Clamp(Vector3.Dot(transform.forward, smoothedVelocity), -moveBlendLimit, moveBlendLimit);
        animator?.SetFloat(AnimatorParams.moveZ, blend);

        if (navAgent == null || !navAgent.enabled || !destinationPending) return;
        if (Animate.IsMoveState(animator))
        {
            navAgent.SetDestination(destination);
            destinationPending = false;
        }
        else navAgent.SetDestination(transform.position);
    }
}
