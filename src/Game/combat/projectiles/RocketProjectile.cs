using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Banes.Options;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Visuals;
using Game.Stage.Managers;

namespace Game.Combat.Projectiles;

/// <summary>
/// A rocket in flight. It flies straight and tests each frame's stretch with one ray; at its first hit on
/// something living or solid it stops and blows up, hurting everyone in the blast's reach through the damage
/// manager, or, while an infector carrying the reflection option is in play, an infector it hits may send a new
/// rocket back at the soldiers. A blast that hurt infectors leaves a fire field when its owner has that option.
/// </summary>
public class RocketProjectile : Component
{
    public const float reflectionChance = 0.5f;
    /// <summary>The share of the owner's direct-hit damage a fire field deals per tick.</summary>
    public const float fireFieldDamageRate = 0.33f;
    static readonly Vector3 reflectionLift = new(0f, 1f, 0f);
    static readonly Vector3 fireFieldOffset = new(0f, -1f, 0f);

    /// <summary>The visible rocket, hidden from the hit on; set by the template.</summary>
    public ModelPart? projectileMesh;

    internal Actor? owner;
    internal Vector3 prevPosition;
    internal int hitLayerMask;
    internal float baseSpeed, speed;
    internal bool isReflected;
    /// <summary>Whether the rocket still flies: it stops for good at its hit, until it is back from the pool.</summary>
    internal bool isFlying = true;

    Transform trans = null!;
    ParticleLifeCycle? lifeCycle;

    protected override void Awake()
    {
        trans = transform;
        lifeCycle = GetComponent<ParticleLifeCycle>();
    }

    /// <summary>Sets up a rocket just created: who fired it, the weapon's drawn speed, its own speed, and whether an infector sent it back.</summary>
    public virtual void Set(Actor owner, float baseSpeed, float speed, bool reflected)
    {
        this.owner = owner;
        this.baseSpeed = baseSpeed;
        this.speed = speed;
        isReflected = reflected;
        prevPosition = trans.position - trans.forward;
        hitLayerMask = LayerMasks.defaultLayer | LayerMasks.oilDrum | (reflected ? LayerMasks.soldier : LayerMasks.bane);
    }

    public Actor? GetOwner() => owner;

    protected override void Update()
    {
        if (!isFlying || owner == null) return;
        trans.position += trans.forward * (speed * Time.deltaTime);
        CheckCollision();
        prevPosition = trans.position;
    }

    void CheckCollision()
    {
        Vector3 forward = trans.forward;
        if (!Physics.Raycast(prevPosition, forward, out var hit, (trans.position - prevPosition).magnitude, hitLayerMask)) return;
        var collider = hit.collider;
        if (collider.GetComponent<Soldier>() is { IsDead: true }) return;
        var bane = collider.GetComponent<Bane>();
        if (bane != null && bane.IsDead) return;

        lifeCycle?.DirectStop();
        Hide();
        if (bane != null && ReflectRocketBaneOption.IsActive() && Rng.value < reflectionChance)
        {
            EffectManager.Inst.CreateRocket(bane.transform.position + reflectionLift, -forward)?
                .GetComponent<RocketProjectile>()?.Set(owner!, baseSpeed, baseSpeed, true);
            return;
        }
        Explode();
    }

    void Explode()
    {
        var soldier = owner as Soldier;
        float radiusScale = 1f;
        if (soldier != null && soldier.GetHadEquipment() is { } weapon) radiusScale += SetOptionManager.Inst.GetRocketDamageRadiusUp(weapon.type);
        bool hitInfector = DamageManager.Inst.RangeHit(owner, trans, radiusScale * EquipmentTable.rocketDamageRadius, DamageType.Rocket);
        var effects = EffectManager.Inst;
        var explosion = effects.RocketExplosion(trans.position);
        if (explosion != null) explosion.transform.localScale = new Vector3(radiusScale, radiusScale, radiusScale);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.ExplosionRocket);
        if (!hitInfector || soldier == null || !soldier.IsUsingRocketFireField()) return;
        effects.Play(EffectTemplatePaths.fireField, trans.position, fireFieldOffset, Quaternion.identity)?
            .GetComponent<FireField>()?.SetDamage(soldier, (int)(soldier.GetDirectHitDamage() * fireFieldDamageRate));
    }

    void Hide()
    {
        isFlying = false;
        if (projectileMesh != null) projectileMesh.visible = false;
    }

    protected override void OnDespawned()
    {
        owner = null;
        isFlying = true;
        if (projectileMesh != null) projectileMesh.visible = true;
    }
}
