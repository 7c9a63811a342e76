/*
 * Heals the carrier on its hits by a share that grows with the infectors around it: OnUpdate
 * refreshes nearBaneCount when its timer passes checkTerm, and OnHit only reads that stored
 * number, which is 0 until the first count.
 */
using Game.Combat.Actors;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>Every hit the carrier deals heals it by 5 % of the damage for each living infector within 5 units, counted twice a second.</summary>
public sealed class HpUpPerNearBaneOption : OptionBase
{
    public const float checkTerm = 0.5f;
    public const float nearSqrDistance = 25f;
    const float healRatePerBane = 0.05f;

    float elapsedTime;
    int nearBaneCount;

    protected override void OnInit()
    {
        enableUpdate = true;
        enableHit = true;
    }

    public override void OnUpdate()
    {
        if (owner == null || !Elapsed(ref elapsedTime, checkTerm)) return;
        var at = owner.transform.position;
        var banes = WorldRegistry.Inst.GetBanes();
        nearBaneCount = 0;
        for (int i = 0; i < banes.Count; i++)
            if (!banes[i].IsDead && (banes[i].transform.position - at).sqrMagnitude <= nearSqrDistance) nearBaneCount++;
        elapsedTime = 0f;
    }

    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        // The cast drops fractions: 100 damage with three infectors near heals 100 * 0.05 * 3 =
        // 15, but 10 damage with one near gives 0.5, so 0.
        if (nearBaneCount > 0 && owner != null) owner.Heal((int)(damage * healRatePerBane * nearBaneCount));
    }
}
