using System.Collections;
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Utils;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.Combat.Objects;

/// <summary>
/// A supply or a grenade: held still in the thrower's hand, thrown by physics, and, once lying still, fetched
/// by soldiers or eaten by infectors. A supply that comes to rest where nobody can walk is taken away; a grenade
/// goes off three seconds after the throw wherever it lies.
/// </summary>
public class ThrowObject : Object
{
    public const float stopSqrSpeed = 0.01f;
    public const float grenadeBombSqrRadius = 25f;
    public const float landCheckSeconds = 1f;
    const float grenadeFuseSeconds = 3f;
    const float walkableSearchDistance = 1.5f;
    // Flat-ground range per unit of throw power: a throw power of 1600 (the longest aim, 8) carries 36.314 units.
    const float rangePerPower = 36.314f / 1600f;

    Transform trans = null!;
    Rigidbody? body;
    ThrowObjectType type;
    bool isPickuping;
    bool isRegistered;
    bool isThrown;
    bool isLanded;
    float restSeconds;
    bool isLandCheckPending;

    protected override void Awake()
    {
        trans = transform;
        body = GetComponent<Rigidbody>();
    }

    /// <summary>Set up by the factory: the kind, held still in the hand, listed in the registry or not.</summary>
    public void OnCreatedByFactory(ThrowObjectType kind, bool register)
    {
        type = kind;
        if (body != null) body.isKinematic = true;
        isRegistered = register;
    }

    /// <summary>
    /// Leaves the hand along <paramref name="direction"/> with the power the aim gave it; on flat ground it
    /// lands where that power carries it. While it flies it passes through soldiers, so it never meets the thrower.
    /// </summary>
    public virtual void Throw(Vector3 direction, float power)
    {
        if (body != null)
        {
            body.isKinematic = false;
            body.excludeLayers = LayerMasks.soldier;
            body.AddForce(direction * MathF.Sqrt(2f * -Physics.gravity.y * power * rangePerPower), ForceMode.VelocityChange);
        }
        isThrown = true;
        if (type == ThrowObjectType.Grenade) StartRoutine(GrenadeRoutine());
        else isLandCheckPending = true;
    }

    public ThrowObjectType GetObjectType() => type;

    public virtual bool IsThrowDone() => isThrown;

    public bool IsPickuping() => isPickuping;

    /// <summary>Lying still: its squared speed is below <see cref="stopSqrSpeed"/>.</summary>
    public bool IsStopping() => body == null || body.velocity.sqrMagnitude < stopSqrSpeed;

    /// <summary>Listed, thrown, lying still where it landed and nobody fetching it.</summary>
    public virtual bool IsPickupable() => isRegistered && isThrown && IsStopping() && !isPickuping;

    public void OnPickupStart() => isPickuping = true;

    public void OnPickupCancel() => isPickuping = false;

    /// <summary>Ends the object's life (picked up, eaten or gone off): leaves the registry and goes back to the pool.</summary>
    public virtual void OnPickupDone()
    {
        isPickuping = false;
        if (isRegistered) WorldRegistry.Inst.RemoveThrowObject(this);
        Pool.Current.Despawn(gameObject);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isThrown || isLanded) return;
        SoundManager.Inst.PlayEffect(null, SoundEffectType.ThrowObjectLanding);
        isLanded = true;
        // Down again: from now on soldiers push it like anything else.
        if (body != null) body.excludeLayers = 0;
    }

    // A supply that came to rest where no unit can walk could never be fetched, so it goes.
    protected override void Update()
    {
        if (!isLandCheckPending || !isRegistered || !isThrown || !IsStopping() || isPickuping) return;
        restSeconds += Time.deltaTime;
        if (restSeconds <= landCheckSeconds) return;
        isLandCheckPending = false;
        if (!Navigation.SamplePosition(trans.position, walkableSearchDistance, out _)) OnPickupDone();
    }

    IEnumerator GrenadeRoutine()
    {
        yield return WaitCache.Inst.GetWaitForSeconds(grenadeFuseSeconds);
        DamageManager.Inst.Bomb(trans.position, grenadeBombSqrRadius);
        OnPickupDone();
    }

    public override void ResetOnDespawn()
    {
        base.ResetOnDespawn();
        isPickuping = isRegistered = isThrown = isLanded = false;
        type = ThrowObjectType.AmmoBox;
        trans.position = Vector3.zero;
        trans.localScale = Vector3.one;
        if (body != null)
        {
            body.isKinematic = true;
            body.excludeLayers = 0;
        }
        isLandCheckPending = false;
        restSeconds = 0f;
    }
}
