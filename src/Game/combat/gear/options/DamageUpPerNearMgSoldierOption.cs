/*
 * Scales the carrier's damage by a periodic head count: OnInit requests the update and unequip
 * hooks, OnUpdate recounts once its timer passes checkTerm and overwrites the carrier's
 * DamageScale, and OnUnequiped sets that scale back to 1.
 */
using Game.Core.Model;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>The carrier deals 5 % more damage for every other living machine gunner within 5 units, counted twice a second.</summary>
public sealed class DamageUpPerNearMgSoldierOption : OptionBase
{
    public const float checkTerm = 0.5f;
    public const float nearSqrDistance = 25f;
    const float damagePerSoldier = 0.05f;

    float elapsedTime;
    int nearMgCount;

    protected override void OnInit()
    {
        enableUnequiped = true;
        enableUpdate = true;
    }

    public override void OnUpdate()
    {
        if (owner == null || !Elapsed(ref elapsedTime, checkTerm)) return;
        var at = owner.transform.position;
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        nearMgCount = 0;
        for (int i = 0; i < soldiers.Count; i++)
        {
            var other = soldiers[i];
            if (other.Id == owner.Id || other.IsDead || other.GetHadEquipment() is not { type: EquipmentType.Mg }) continue;
            if ((other.transform.position - at).sqrMagnitude <= nearSqrDistance) nearMgCount++;
        }
        // Assigned rather than added, so repeated counts can't pile up: three gunners nearby give
        // 1 + 0.05 * 3 = 1.15, none gives 1.
        owner.DamageScale = 1f + damagePerSoldier * nearMgCount;
        elapsedTime = 0f;
    }

    public override void OnUnequiped(bool isRemoved)
    {
        if (owner != null) owner.DamageScale = 1f;
    }
}
