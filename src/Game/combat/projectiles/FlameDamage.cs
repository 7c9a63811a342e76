using Engine;
using Game.Combat.Actors;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.Combat.Projectiles;

/// <summary>
/// The burn on one infector: the owner's flame damage, worked out once when it caught, every second; it ends after
/// a second and a half, or with an infinite flame only once the infector is dead. Its ticks have no attacker.
/// </summary>
public sealed class FlameDamage : Component
{
    public const float durationSeconds = 1.5f;
    public const float tickSeconds = 1f;

    internal Soldier? owner;
    internal Actor? target;
    internal float tickElapsed, lifeElapsed;
    internal bool isInfinite, isHeadShot;
    internal int damage;

    /// <summary>Sets <paramref name="target"/> burning with the flame of <paramref name="owner"/>.</summary>
    public void OnAttached(Soldier owner, Actor target)
    {
        this.owner = owner;
        this.target = target;
        target.IsFlaming = true;
        isInfinite = owner.IsUsingInfinityFlame();
        damage = DamageManager.Inst.CalculateDamage(owner, target, DamageType.Flame, out isHeadShot);
    }

    protected override void Update()
    {
        float delta = Time.deltaTime;
        tickElapsed += delta;
        if (tickElapsed > tickSeconds)
        {
            tickElapsed = 0f;
            if (target.Exists() && !target!.IsDead)
            {
                target.TakeDamage(null, damage, isHeadShot);
                DamageTextManager.Inst.Damage(target, damage, isHeadShot);
            }
        }
        lifeElapsed += delta;
        if (lifeElapsed > durationSeconds)
        {
            lifeElapsed = 0f;
            if (!target.Exists() || target!.IsDead || !isInfinite) Pool.Current.Despawn(gameObject);
        }
    }

    protected override void OnDespawned()
    {
        owner = null;
        if (target != null) target.IsFlaming = false;
        target = null;
        tickElapsed = 0f;
        lifeElapsed = 0f;
        isHeadShot = false;
        isInfinite = false;
        damage = 0;
    }
}
