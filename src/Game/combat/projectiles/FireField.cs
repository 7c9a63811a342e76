using Engine;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Projectiles;

/// <summary>
/// A patch of fire where a rocket blew up among infectors: for three seconds every infector that stepped into it,
/// even one that left again, takes the field's damage from its owner once a second, the first tick at half a
/// second. Neither soldiers nor drums are touched.
/// </summary>
public sealed class FireField : Component
{
    public const float durationSeconds = 3f;
    const float tickSeconds = 1f;
    const float firstTickElapsed = 0.5f;

    internal Soldier? owner;
    internal int damage;
    /// <summary>The living infectors that came into the field, in order of contact.</summary>
    internal readonly List<uint> enteredIds = new(16);
    internal float tickElapsed = firstTickElapsed, lifeElapsed;

    /// <summary>Whose rocket made the field, and the damage of one tick.</summary>
    public void SetDamage(Soldier owner, int damage)
    {
        this.owner = owner;
        this.damage = damage;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var bane = other.GetComponent<Bane>();
        if (bane != null && !bane.IsDead) enteredIds.Add(bane.Id);
    }

    protected override void Update()
    {
        float delta = Time.deltaTime;
        tickElapsed += delta;
        if (tickElapsed > tickSeconds)
        {
            var banes = WorldRegistry.Inst.GetBanes();
            for (int i = 0; i < banes.Count; i++)
            {
                var bane = banes[i];
                if (bane.IsDead || !enteredIds.Contains(bane.Id)) continue;
                bane.TakeDamage(owner, damage, false);
                DamageTextManager.Inst.Damage(bane, damage, false);
            }
            tickElapsed = 0f;
        }
        lifeElapsed += delta;
        if (lifeElapsed > durationSeconds) Pool.Current.Despawn(gameObject);
    }

    protected override void OnDespawned()
    {
        owner = null;
        damage = 0;
        enteredIds.Clear();
        tickElapsed = firstTickElapsed;
        lifeElapsed = 0f;
    }
}
