using System.Collections;
using Engine;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Utils;
using Game.Stage.Registry;

namespace Game.Stage.Battle;

/// <summary>
/// While the automatic-throwing boost runs, the commander throws each soldier walking to the ammunition warehouse a
/// supply for its weapon, so it need not walk the whole way: at most one throw a second, a check every quarter of
/// a second, and the same soldier again only if it still walks there six seconds later. The throws go through the
/// same user event as the player's, marked as automatic.
/// </summary>
public sealed class AutoThrow : Component
{
    /// <summary>A soldier this far from the commander gets a throw of the full range.</summary>
    public const float distanceScale = 36.314f;
    /// <summary>Least game time between two automatic throws.</summary>
    public const float throwInterval = 1f;
    /// <summary>Least game time between two looks at the soldiers.</summary>
    public const float checkInterval = 0.25f;
    /// <summary>A soldier still fetching this long after its last throw gets another.</summary>
    public const float rethrowSeconds = 6f;
    /// <summary>The commander takes the supply in hand and turns before the distance is set.</summary>
    public const float throwDelay = 0.25f;

    float lastThrowTime;
    float lastCheckTime;
    // By soldier id: the game time of the last automatic throw to it, 0 before the first.
    readonly Dictionary<uint, float> lastThrowTimes = new();
    readonly UserEventInfo args = new() { isAutoThrow = true };

    protected override void Update()
    {
        var registry = WorldRegistry.Inst;
        var director = registry.Director;
        if (director == null || director.GetRemainAutoThrowSeconds() <= 0f)
        {
            if (lastThrowTimes.Count > 0) lastThrowTimes.Clear();
            return;
        }
        float now = Time.time;
        if (now - lastThrowTime < throwInterval || now - lastCheckTime < checkInterval) return;
        var commander = registry.GetCommander();
        if (commander != null && !commander.IsDead && !commander.IsReloading() &&
            (commander.GetManualCommand() != CommandType.Throw || commander.IsAutoThrowing()))
            ThrowToFirstWaiting(commander, now);
        lastCheckTime = now;
    }

    void ThrowToFirstWaiting(Soldier commander, float now)
    {
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier == commander) continue;
            bool fetching = soldier.GetNowFsmStateName() == StateNames.pickupAmmo;
            if (!lastThrowTimes.TryGetValue(soldier.Id, out float last))
            {
                if (fetching && !soldier.IsDead) lastThrowTimes[soldier.Id] = 0f;
                continue;
            }
            if (!fetching || soldier.IsDead)
            {
                lastThrowTimes.Remove(soldier.Id);
                continue;
            }
            // 0 is no throw yet, whatever the clock reads: the first comes at this check.
            if (soldier.IsPickuping() || (last > 0f && now - last <= rethrowSeconds)) continue;
            ThrowToSoldier(soldier);
            lastThrowTime = now;
            lastThrowTimes[soldier.Id] = now;
            return;
        }
    }

    /// <summary>The commander takes the supply of the soldier's weapon, turns to it and throws as far as it stands.</summary>
    public void ThrowToSoldier(Soldier? soldier)
    {
        var commander = WorldRegistry.Inst.GetCommander();
        if (soldier == null || soldier.IsDead || commander == null || commander.IsDead) return;
        var weapon = soldier.GetHadEquipment();
        args.actor = commander;
        args.throwObjectType = weapon != null ? TypeUtil.GetMatchedThrowObjectType(weapon.GetTypeInfo().projectileType) : ThrowObjectType.AmmoBox;
        UserEventDispatcher.Execute(UserEventType.ThrowCommandToSoldier, args);
        args.actor = null;
        var to = soldier.transform.position - commander.transform.position;
        to.y = 0f;
        if (to.sqrMagnitude > 0f) commander.transform.rotation = Quaternion.LookRotation(to.normalized);
        StartRoutine(ThrowTo(soldier.transform.position));
    }

    IEnumerator ThrowTo(Vector3 target)
    {
        yield return WaitCache.Inst.GetWaitForSeconds(throwDelay);
        var commander = WorldRegistry.Inst.GetCommander();
        if (commander == null || commander.IsDead) yield break;
        commander.SetThrowDistance(GetThrowPower(Vector3.Distance(target, commander.transform.position)));
    }

    /// <summary>The distance to aim at for a soldier <paramref name="distance"/> away: never under the shortest throw.</summary>
    public static float GetThrowPower(float distance)
        => MathF.Max(SoldierBalance.throwMinDistance, SoldierBalance.throwAreaRadius * (distance / distanceScale));
}
