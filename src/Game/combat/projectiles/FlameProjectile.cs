using Engine;
using Game.Combat.Actors;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Services.Utils;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Projectiles;

/// <summary>
/// A flame thrower's jet. While its fire plays and its owner lives it sweeps its box five times a second: every
/// infector inside that may burn and is not burning yet catches a burn, and every oil drum inside takes damage.
/// It stays where it was fired; its template's life cycle returns it.
/// </summary>
public class FlameProjectile : Component
{
    public const float checkInterval = 0.2f;
    /// <summary>What an oil drum in the flame takes at every sweep.</summary>
    public const int oilDrumDamage = 100;

    /// <summary>The flame's volume, in its local space; set by the template.</summary>
    public BoxCollider? box;

    internal Soldier? owner;
    internal float elapsed;

    Transform trans = null!;
    ParticleSystem? particles;
    // The drums in the flame, gathered before any takes damage, since a drum that explodes leaves the registry's list.
    readonly List<OilDrum> drumsInFlame = new(4);

    protected override void Awake()
    {
        trans = transform;
        particles = GetComponent<ParticleSystem>();
        box ??= GetComponent<BoxCollider>();
    }

    /// <summary>The soldier holding the flame thrower; with the flame-throw power-up the flame reaches twice as far.</summary>
    public virtual void SetOwner(Soldier owner)
    {
        this.owner = owner;
        if (owner.IsUsingFlameThrowPowerUp())
        {
            var scale = trans.localScale;
            trans.localScale = new Vector3(scale.x, scale.y, 2f * scale.z);
        }
        else trans.localScale = Vector3.one;
    }

    public Actor? GetOwner() => owner;

    protected override void Update()
    {
        if (owner == null || owner.IsDead || particles == null || !particles.isPlaying) return;
        elapsed += Time.deltaTime;
        if (elapsed <= checkInterval) return;
        elapsed = 0f;
        IgniteTargets();
    }

    void IgniteTargets()
    {
        if (box == null) return;
        float reach = box.size.z * trans.localScale.z;
        float sqrReach = reach * reach;
        Vector3 origin = trans.position;
        var registry = WorldRegistry.Inst;

        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var bane = banes[i];
            if (bane.IsDead || bane.IsFlaming || !bane.IsFlameAttachable()) continue;
            Vector3 position = bane.transform.position;
            if ((position - origin).sqrMagnitude > sqrReach || !MathUtil.IsInside(position, box)) continue;
            EffectManager.Inst.AttachFlameDamage(bane.transform)?.GetComponent<FlameDamage>()?.OnAttached(owner!, bane);
        }

        var drums = registry.GetOilDrums();
        for (int i = 0; i < drums.Count; i++)
        {
            var drum = drums[i];
            if (drum.IsDead) continue;
            Vector3 position = drum.transform.position;
            if ((position - origin).sqrMagnitude > sqrReach || !MathUtil.IsInside(position, box)) continue;
            drumsInFlame.Add(drum);
        }
        for (int i = 0; i < drumsInFlame.Count; i++) drumsInFlame[i].TakeDamage(null, oilDrumDamage, false);
        drumsInFlame.Clear();
    }

    protected override void OnDespawned()
    {
        elapsed = 0f;
        owner = null;
        trans.localScale = Vector3.one;
    }
}
