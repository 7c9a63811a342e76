using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Combat.Projectiles;

/// <summary>
/// A bullet in flight. It flies straight along its facing and tests the stretch it crossed each frame with one
/// ray: the first living infector it meets takes a hit through the damage manager, and a bullet of a soldier
/// with penetration flies on through infectors, each hit once. Level geometry, oil drums and an infector it may
/// not pass end it. How much a hit does is the damage manager's.
/// </summary>
public class BulletProjectile : Component
{
    /// <summary>What an oil drum takes from a bullet, whatever the weapon.</summary>
    public const int oilDrumDamage = 100;

    internal Soldier? owner;
    internal float speed;
    internal Vector3 prevPosition;
    internal int hitLayerMask;
    /// <summary>The infectors this bullet has damaged, in hit order.</summary>
    internal readonly List<uint> hitIds = new(8);

    Transform trans = null!;

    protected override void Awake()
    {
        trans = transform;
        hitLayerMask = LayerMasks.defaultLayer | LayerMasks.bane | LayerMasks.oilDrum;
    }

    // The first frame's ray starts a unit behind the muzzle, so an infector pressed against the barrel is hit too.
    protected override void OnSpawned() => prevPosition = trans.position - trans.forward;

    protected override void OnDespawned()
    {
        owner = null;
        hitIds.Clear();
    }

    /// <summary>Sets up a bullet just created: the soldier whose weapon fired it and its speed.</summary>
    public virtual void Set(Soldier owner, float speed)
    {
        this.owner = owner;
        this.speed = speed;
    }

    public Actor? GetOwner() => owner;

    protected override void Update()
    {
        // A bullet nobody fired (one only shown) stays where it is.
        if (owner == null) return;
        trans.position += trans.forward * (speed * Time.deltaTime);
        if (CheckCollision()) return;
        prevPosition = trans.position;
    }

    /// <returns>Whether the bullet ended.</returns>
    bool CheckCollision()
    {
        Vector3 position = trans.position;
        Vector3 forward = trans.forward;
        if (!Physics.Raycast(prevPosition, forward, out var hit, (position - prevPosition).magnitude, hitLayerMask)) return false;

        var bane = hit.collider.GetComponent<Bane>();
        if (bane == null)
        {
            EffectManager.Inst.GunImpact(hit.point, Quaternion.FromToRotation(Vector3.forward, hit.normal));
            Pool.Current.Despawn(gameObject);
            hit.collider.GetComponent<OilDrum>()?.TakeDamage(null, oilDrumDamage, false);
            return true;
        }
        if (bane.IsDead || hitIds.Contains(bane.Id)) return false;

        hitIds.Add(bane.Id);
        DamageManager.Inst.DirectHit(owner, bane, DamageType.Bullet, out _, 0, true);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.BulletHit);
        if (!bane.IsAntiPenetration() && owner!.IsUsingPenetration()) return false;
        Pool.Current.Despawn(gameObject);
        return true;
    }
}
