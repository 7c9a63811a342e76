using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>
/// What follows a special bullet's buff on an infector: the count towards instant death while the burst rifle's
/// counting option works, and the spread of the same buff to up to two other infectors within 3 units for the
/// delivery option. Spread buffs do not spread again.
/// </summary>
public static class BulletBuffHandler
{
    public const float deliverySqrDistance = 9f;
    const int deliveryCount = 2;
    const int deadlyBulletBuffCount = 2;
    const float immediatelyDieChance = 0.5f;

    // The infectors the buff may spread to; kept, so the spread allocates nothing.
    static readonly List<Bane> near = new();

    public static void OnAddBulletBuff(Soldier soldier, Actor target, BuffType buff)
    {
        if (target is not Bane bane) return;
        bool counting = soldier.IsUsingBulletBuffCounting();
        if (counting) bane.AddBulletBuffCount();
        if (!soldier.IsUsingDeliveryBulletBuff()) return;

        near.Clear();
        var banes = WorldRegistry.Inst.GetBanes();
        Vector3 at = bane.transform.position;
        for (int i = 0; i < banes.Count; i++)
        {
            var other = banes[i];
            if (!other.IsDead && other.Id != bane.Id && (other.transform.position - at).sqrMagnitude <= deliverySqrDistance) near.Add(other);
        }
        for (int n = 0; n < deliveryCount && near.Count > 0; n++)
        {
            int index = Rng.Range(0, near.Count);
            var other = near[index];
            near.RemoveAt(index);
            other.AddBuff(buff, soldier.gameObject);
            if (!counting) continue;
            other.AddBulletBuffCount();
            if (other.IsAntiImmediatelyDie() || other.GetBulletBuffCount() <= deadlyBulletBuffCount) continue;
            if (Rng.value < immediatelyDieChance) ImmediatelyDie(other, soldier);
            other.ResetBulletBuffCount();
        }
        near.Clear();
    }

    /// <summary>The target dies at once by a last point of damage from the attacker, with the instant-death text.</summary>
    public static void ImmediatelyDie(Actor target, Actor attacker)
    {
        target.Hp = 1;
        target.TakeDamage(attacker, 1, false);
        DamageTextManager.Inst.ImmediatelyDie(target);
    }

    /// <summary>Whether the target may die at once: a living infector without protection against it.</summary>
    public static bool IsImmediatelyKillable(Actor target) => target is Bane { IsDead: false } bane && !bane.IsAntiImmediatelyDie();
}
