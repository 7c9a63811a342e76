using Engine;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Projectiles;

/// <summary>
/// A soldier's burning aura, riding on it: every two seconds while it lives, every infector within 2.5 units that
/// may burn takes a flame hit from it, burning already or not.
/// </summary>
public class SelfFlame : Component
{
    public const float tickSeconds = 2f;
    /// <summary>The aura's reach squared: 2.5 units.</summary>
    public const float sqrRadius = 6.25f;

    internal Soldier? owner;
    internal float elapsed;

    /// <summary>The burning soldier.</summary>
    public virtual void SetOwner(Soldier owner) => this.owner = owner;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        if (elapsed <= tickSeconds) return;
        if (owner.Exists() && !owner!.IsDead)
        {
            Vector3 centre = owner.transform.position;
            var banes = WorldRegistry.Inst.GetBanes();
            for (int i = 0; i < banes.Count; i++)
            {
                var bane = banes[i];
                if (bane.IsDead || !bane.IsFlameAttachable() || (bane.transform.position - centre).sqrMagnitude > sqrRadius) continue;
                DamageManager.Inst.DirectHit(owner, bane, DamageType.Flame, out _, 0, false);
            }
        }
        elapsed = 0f;
    }

    protected override void OnDespawned()
    {
        owner = null;
        elapsed = 0f;
    }
}
