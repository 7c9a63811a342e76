using Game.Combat.Soldiers;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>
/// A tenth more move speed for every living infector that targets the carrier, counted twice a second. Taking the
/// piece off to rebuild the stats keeps the count, and the following equip puts the bonus back on the fresh deltas.
/// </summary>
public sealed class MoveSpeedUpPerLookMeBaneOption : OptionBase
{
    public const float checkTerm = 0.5f;
    const float speedPerBane = 0.1f;

    float elapsedTime;
    int prevCount;

    protected override void OnInit()
    {
        enableEquiped = true;
        enableUnequiped = true;
        enableUpdate = true;
    }

    public override void OnEquiped()
    {
        if (owner != null && prevCount > 0) owner.MoveSpeedDelta += prevCount * speedPerBane;
    }

    public override void OnUnequiped(bool isRemoved)
    {
        if (!isRemoved || prevCount <= 0 || owner == null) return;
        owner.MoveSpeedDelta -= prevCount * speedPerBane;
        elapsedTime = 0f;
        prevCount = 0;
    }

    public override void OnUpdate()
    {
        if (owner == null || !Elapsed(ref elapsedTime, checkTerm)) return;
        int count = 0;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            if (banes[i].IsDead) continue;
            var target = banes[i].targetTrans;
            if (target != null && target.gameObject.GetComponent<Soldier>() is { } soldier && soldier.Id == owner.Id) count++;
        }
        owner.MoveSpeedDelta += (count - prevCount) * speedPerBane;
        elapsedTime = 0f;
        prevCount = count;
    }
}
