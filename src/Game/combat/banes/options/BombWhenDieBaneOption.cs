/*
 * Deals area damage from the owner's death hook, which runs before the options are stopped, so a
 * silenced owner does not burst.
 */
using Engine;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Banes.Options;

/// <summary>The owner bursts when it dies: every living soldier within 4 m loses a quarter of its own maximum health.</summary>
public sealed class BombWhenDieBaneOption : BaneOption
{
    /// <summary>
    /// Squared to compare without a root: offset (3, 0, 2) gives 13 and is hit, (3, 0, 3) gives 18
    /// and is spared, exactly 16 is hit.
    /// </summary>
    public const float bombSqrRadius = 16f;
    const float shareOfMaxHp = 0.25f;

    public override void OnInit() => enableDead = true;

    public override void OnDead()
    {
        if (!IsWorking || owner == null) return;
        Vector3 centre = owner.transform.position;
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier.Hp <= 0 || (soldier.transform.position - centre).sqrMagnitude > bombSqrRadius) continue;
            // Rounds down, so 130 maximum health loses 32.
            int damage = (int)(soldier.MaxHp * shareOfMaxHp);
            soldier.TakeDamage(owner, damage, false);
            DamageTextManager.Inst.Damage(soldier, damage, false);
        }
        EffectManager.Inst.Play(EffectTemplatePaths.baneDieBomb, centre, Vector3.zero, Quaternion.identity);
    }
}
