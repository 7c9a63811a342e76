using Game.Combat.Actors;
using Game.Core.Tables;
using Game.Stage.Managers;

namespace Game.Combat.Gear.Options;

/// <summary>
/// With it, a machine gunner whose hit buffs have stacked past eleven overheats: every hit it deals is a head shot
/// (the hit service asks) and costs it a hundredth of its level's health, but never its last point.
/// </summary>
public sealed class HeadShotRateUp50WhenMaxStackOption : OptionBase
{
    const float hpCostRate = 0.01f;

    protected override void OnInit() => enableHit = true;

    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        if (owner == null || !owner.IsMgOverhiting()) return;
        int cost = (int)(SoldierBalance.GetHp(owner.Level) * hpCostRate);
        if (owner.Hp - cost <= 0) cost = owner.Hp - 1;
        owner.Hp -= cost;
        DamageTextManager.Inst.Damage(owner, cost, false);
    }
}
