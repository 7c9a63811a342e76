/*
 * Runs a soldier's time at rest, first bringing it to a random point of the home area and then
 * alternating between pauses and short walks inside it. Entry resets the timers and picks the
 * point; after that Update does the work each frame, with a slower tick for the fight checks and
 * the walk home. The isInHome latch splits Update in two: until it is set only that tick does
 * anything, and afterwards the reload and stroll logic runs. Leaving always goes through fsm
 * events, to prepare for a fight or to reload for an empty gun.
 */
using Engine;
using Game.Combat.Fsm;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// The soldier at rest: it walks into the home area, then waits or strolls there, reloads an empty gun, and joins
/// the fight (<see cref="Prepare"/>) as soon as there is one: other soldiers are preparing against living
/// infectors, an infector comes into view, or, for a medic, a soldier is hurt.
/// </summary>
public sealed class Idle : BaseState
{
    public const float waitWalkProbability = 0.5f;
    public const float maxWaitSeconds = 5f;
    public const float walkLimitSeconds = 2.5f;
    const float minWaitSeconds = 0.5f;
    const float targetUpdateTerm = 0.2f;
    const float stopDistance = 0.5f;

    Soldier soldier = null!;
    float waitRemainingSeconds;
    float elapsedWalkSeconds;
    float targetUpdateTime;
    /// <summary>
    /// Latched on first reaching the home area and cleared only by the next entry, so drifting out
    /// later does not restart the walk home.
    /// </summary>
    bool isInHome;
    Vector3 homePosition;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.idle;

    public override void OnEnter()
    {
        base.OnEnter();
        ResetOnEnter();
        soldier.GetMovement()?.FocusTo(null);
        soldier.ChangeStance(StanceType.Stand);
        // Reload hands the soldier back to idle when done, or on to pickupAmmo when there is no
        // spare magazine.
        if (soldier.IsHadGunEmpty()) fsm?.Event(StateNames.reload);
    }

    public override void OnExit()
    {
        base.OnExit();
        // Prepare.OnEnter sends a soldier with this flag set back to idle, so a holding soldier
        // that joins a fight before reaching home must not carry it along.
        soldier.SetMoveToHome(false);
    }

    void ResetOnEnter()
    {
        waitRemainingSeconds = 0f;
        elapsedWalkSeconds = 0f;
        targetUpdateTime = 0f;
        isInHome = false;
        homePosition = soldier.GetAreaRandomPosition(AreaType.Home);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        targetUpdateTime += dt;
        if (targetUpdateTime > targetUpdateTerm)
        {
            // A soldier ordered home ignores the fight until it arrives and the flag is cleared,
            // unless it is also told to hold.
            if ((!soldier.IsMoveToHome() || soldier.GetManualCommand() == CommandType.Hold) &&
                (IsBattleGoingOn() || IsBaneInView() || IsInjuredSoldierExist()))
            {
                fsm?.Event(StateNames.prepare);
                return;
            }
            // Repeated on each tick until arrival; the first move therefore starts just over 0.2
            // seconds after entry.
            if (!isInHome) soldier.TryMoveTo(homePosition, soldier.GetHadEquipmentMoveType());
            targetUpdateTime = 0f;
        }

        if (!isInHome)
        {
            if (soldier.IsInArea(AreaType.Home))
            {
                isInHome = true;
                soldier.SetMoveToHome(false);
            }
            return;
        }

        if (soldier.IsHadGunEmpty())
        {
            fsm?.Event(StateNames.reload);
            return;
        }

        var move = soldier.GetMovement();
        float remaining = move?.GetRemainingDistance() ?? 0f;
        // A new choice is due when both the pause and the path are used up, or when a stroll has
        // lasted over 2.5 seconds, so a blocked walk cannot go on forever.
        if ((waitRemainingSeconds <= 0f && remaining <= 0f) || elapsedWalkSeconds > walkLimitSeconds)
        {
            if (Rng.value < waitWalkProbability) waitRemainingSeconds = Rng.Range(minWaitSeconds, maxWaitSeconds);
            else soldier.TryMoveTo(soldier.GetAreaRandomPosition(AreaType.Home), MoveType.Walk);
            elapsedWalkSeconds = 0f;
            return;
        }
        // The pause runs down first and the walk clock stands still meanwhile; with 0.01 seconds
        // left and a frame of 0.02, the clamp gives 0 rather than -0.01.
        if (waitRemainingSeconds > 0f) waitRemainingSeconds = MathF.Max(0f, waitRemainingSeconds - dt);
        else if (remaining < stopDistance) move?.Stop();
        else elapsedWalkSeconds += dt;
        soldier.SetMoveToHome(false);
    }

    /// <summary>Ordinary soldiers are preparing and an infector lives.</summary>
    public static bool IsBattleGoingOn()
    {
        // The count leaves out the commander and medics, so their preparing alone draws nobody in.
        if (Prepare.activeCount <= 0) return false;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
            if (!banes[i].IsDead) return true;
        return false;
    }

    bool IsBaneInView()
    {
        // Squared lengths are compared with a squared radius, which spares a root per infector.
        Vector3 p = soldier.transform.position;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
            if (!banes[i].IsDead && (banes[i].transform.position - p).sqrMagnitude < SoldierBalance.viewSqrRadius) return true;
        return false;
    }

    /// <summary>A medic sees another living soldier below its maximum health.</summary>
    bool IsInjuredSoldierExist()
    {
        if (!soldier.IsMedic()) return false;
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var other = soldiers[i];
            // Its own wounds do not count, so a hurt medic among healthy comrades stays at rest.
            if (other.Id != soldier.Id && !other.IsDead && other.Hp < other.MaxHp) return true;
        }
        return false;
    }
}
