using Game.Combat.Banes;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>
/// A tenth more of the carrier's own attack power for every living infector under a special-bullet buff, counted
/// twice a second. What it added in truncated steps is kept, so putting the piece away takes back exactly that.
/// </summary>
public sealed class AttackPowerUpPerBulletBuffBaneOption : OptionBase
{
    public const float checkTerm = 0.5f;
    const float ratePerBane = 0.1f;

    float elapsedTime;
    int prevCount;
    int added;

    protected override void OnInit()
    {
        enableEquiped = true;
        enableUnequiped = true;
        enableUpdate = true;
    }

    // The carrier's deltas start afresh on every equip.
    public override void OnEquiped()
    {
        prevCount = 0;
        added = 0;
    }

    public override void OnUpdate()
    {
        if (owner == null || !Elapsed(ref elapsedTime, checkTerm)) return;
        int count = 0;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
            if (!banes[i].IsDead && HasBulletBuff(banes[i])) count++;
        int step = (int)((count - prevCount) * ratePerBane * owner.GetOrgAttackPower());
        owner.AttackPowerDelta += step;
        added += step;
        elapsedTime = 0f;
        prevCount = count;
    }

    static bool HasBulletBuff(Bane bane)
    {
        var buffs = bane.GetBuffs();
        for (int i = 0; i < buffs.Count; i++)
            if (TypeUtil.IsBulletBuff(buffs[i].GetBuffType())) return true;
        return false;
    }

    public override void OnUnequiped(bool isRemoved)
    {
        if (owner != null && added != 0) owner.AttackPowerDelta -= added;
        added = 0;
        elapsedTime = 0f;
        prevCount = 0;
    }
}
