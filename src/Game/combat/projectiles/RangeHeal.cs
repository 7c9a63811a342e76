using Engine;
using Game.Combat.Soldiers;
using Game.Stage.Managers;

namespace Game.Combat.Projectiles;

/// <summary>
/// A medic's heal wave: for one second every soldier that comes into it, the commander included, is healed by the
/// heal's amount, once for each time it enters. A dead soldier is not brought back, and infectors are never healed.
/// </summary>
public class RangeHeal : Component
{
    public const float durationSeconds = 1f;

    internal float elapsed;
    internal int healAmount;

    /// <summary>The health the wave gives every soldier it reaches.</summary>
    public virtual void Set(int amount) => healAmount = amount;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        if (elapsed > durationSeconds) Pool.Current.Despawn(gameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var soldier = other.GetComponent<Soldier>();
        if (soldier != null && soldier.Heal(healAmount)) EffectManager.Inst.Heal(soldier.transform.position);
    }

    protected override void OnDespawned()
    {
        elapsed = 0f;
        healAmount = 0;
    }
}
