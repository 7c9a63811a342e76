using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Banes.Options;
using Game.Combat.Fsm;
using Game.Combat.Gear;
using Game.Combat.Objects;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// The soldier's combat mind. Twice a second it picks a target (the commanded one, a hurt soldier for a medic,
/// else the nearest infector), walks into a firing or healing position (a medic keeps behind the soldier it
/// covers) and tests the line of fire; every frame it decides whether the moment has come to attack, heal or
/// reload. Three searches in a row without a target send it back to <see cref="Idle"/>.
/// </summary>
public sealed class Prepare : BaseState
{
    public const float researchTerm = 0.5f;
    public const float positionTestRotAngle = 15f;
    const int givingUpSearches = 3;
    const float castRadius = 0.2f;
    const float castDistance = 100f;
    const float backStepDistance = 3f;
    const float coverArrivedSqrDistance = 0.09f;
    const float commanderCoverDistanceRate = 2.5f;
    const float medicPatientWeight = 10000f;
    const float longDistancePatientWeight = 5000f;
    const float flamePowerUpRadiusRate = 2f;
    static readonly int lineOfFireMask = LayerMasks.defaultLayer | LayerMasks.bane | LayerMasks.oilDrum;

    /// <summary>Soldiers that were neither the commander nor a medic when they began preparing and prepare now; shared by all.</summary>
    public static int activeCount { get; private set; }

    Soldier soldier = null!;
    // The target is always an actor (a soldier, an infector or a drum); kept live, so one back in the pool is none.
    LiveRef<Actor> targetActor;
    bool isNoObstacleBetweenTarget;
    ActorType targetActorType;
    float elapsedSecondsAfterSearch;
    int notFoundTargetCount;
    bool isLeftMovePriority;
    // Whether this visit counts in activeCount: asked once at entry, since a weapon exchange can make a medic of a rifleman meanwhile.
    bool isCounted;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.prepare;

    public override void OnEnter()
    {
        base.OnEnter();
        ResetOnEnter();
        isCounted = soldier.GetActorType() != ActorType.Commander && !soldier.IsMedic();
        if (isCounted) activeCount++;
        if (soldier.IsHadGunEmpty()) fsm?.Event(StateNames.reload);
        else if (soldier.IsMoveToHome()) fsm?.Event(StateNames.idle);
    }

    public override void OnExit()
    {
        base.OnExit();
        Uncount();
    }

    // A unit destroyed with its scene while preparing never leaves the state.
    protected override void OnDestroy()
    {
        Uncount();
        base.OnDestroy();
    }

    void Uncount()
    {
        if (!isCounted) return;
        isCounted = false;
        activeCount--;
    }

    /// <summary>No soldier prepares, as before any battle.</summary>
    internal static void Reset() => activeCount = 0;

    void ResetOnEnter()
    {
        targetActorType = ActorType.None;
        targetActor = null;
        isNoObstacleBetweenTarget = false;
        elapsedSecondsAfterSearch = researchTerm;
        notFoundTargetCount = 0;
        isLeftMovePriority = Rng.Range(0, 2) == 0;
    }

    protected override void Update()
    {
        var held = soldier.GetHadEquipment();
        if (held == null) return;
        var info = held.GetTypeInfo();
        var move = soldier.GetMovement();

        elapsedSecondsAfterSearch += Time.deltaTime;
        if (elapsedSecondsAfterSearch > researchTerm)
        {
            elapsedSecondsAfterSearch = 0f;
            SearchTarget();
            var found = targetActor.Get()?.transform;
            move?.FocusTo(found);
            if (found == null)
            {
                if (++notFoundTargetCount >= givingUpSearches)
                {
                    fsm?.Event(StateNames.idle);
                    return;
                }
            }
            else
            {
                notFoundTargetCount = 0;
                Position(found, held, info, move);
            }
        }

        if (targetActor.Get() is { } target) Decide(target.transform, held, info, move);
    }

    // Where to stand: beside a hurt soldier, behind the covered soldier, or in reach of the infector with a clear line.
    void Position(Transform target, Equipment held, EquipmentTypeData info, Movement? move)
    {
        var gait = soldier.GetHadEquipmentMoveType();
        if (TypeUtil.IsSoldierTeam(targetActorType))
        {
            soldier.TryMoveTo(target.position, gait);
            return;
        }
        bool isCovering = TakeCoverPosition(gait, move);
        isNoObstacleBetweenTarget = IsLineOfFireClear(target, held, info);
        if (isCovering) return;

        if (soldier.IsStanceChanging())
        {
            move?.Stop();
            return;
        }
        Vector3 p = soldier.transform.position;
        float d2 = (target.position - p).sqrMagnitude;
        if (d2 < info.backMovingRadius * info.backMovingRadius)
            soldier.TryMoveTo(p - soldier.transform.forward * backStepDistance, TypeUtil.GetBackMovingTypeByEquipment(held.type));
        else if (d2 > info.attackRadius * info.attackRadius)
        {
            if (info.attackStance == StanceType.Prone) soldier.ChangeStance(StanceType.Stand);
            soldier.TryMoveTo(target.position, gait);
        }
        else if (isNoObstacleBetweenTarget) move?.Stop();
        else if (info.attackStance != StanceType.Prone)
        {
            var marker = held.shootMarkerTrans;
            soldier.TryMoveTo(FindShootPosition(target, marker != null ? marker.position : p), gait);
            move?.FocusTo(null);
        }
    }

    /// <summary>A medic without orders keeps behind the soldier the cover service gives it; true when it covers one.</summary>
    bool TakeCoverPosition(MoveType gait, Movement? move)
    {
        if (!soldier.IsMedic() || soldier.GetManualCommand() != CommandType.None) return false;
        uint id = MedicCoverManager.Inst.GetCoverAttackSoldierId(soldier.Id);
        if (id == 0 || WorldRegistry.Inst.GetSoldier(id) is not { } covered) return false;

        bool isCommander = covered.GetActorType() == ActorType.Commander;
        float d = SoldierBalance.medicCoverPositionDistance * (isCommander ? commanderCoverDistanceRate : 1f);
        Vector3 c = covered.transform.position;
        var focus = covered.GetMovement()?.GetFocusTrans();
        Vector3 cover = focus.Exists() && !isCommander
            ? c + (c - focus!.position).normalized * d
            : c + new Vector3(isLeftMovePriority ? -d : d, 0f, 0f);
        if ((soldier.transform.position - cover).sqrMagnitude > coverArrivedSqrDistance)
        {
            soldier.TryMoveTo(cover, gait);
            move?.FocusTo(null);
        }
        return true;
    }

    /// <summary>From the weapon's muzzle, in the attack stance and not changing it, the first thing in the line is an infector or a drum.</summary>
    bool IsLineOfFireClear(Transform target, Equipment held, EquipmentTypeData info)
    {
        var marker = held.shootMarkerTrans;
        var anim = soldier.GetAnimate();
        if (marker == null || anim == null || anim.GetNowStance() != info.attackStance || soldier.IsStanceChanging()) return false;
        Vector3 dir = (target.position - soldier.transform.position).normalized;
        return Physics.SphereCast(marker.position - dir, castRadius, dir, out var hit, castDistance, lineOfFireMask) && IsShootable(hit.collider);
    }

    static bool IsShootable(Collider collider)
    {
        var go = collider.gameObject;
        return go.GetComponent<Bane>() != null || go.GetComponent<OilDrum>() != null;
    }

    // The moment: heal a patient in reach, attack an infector in reach once ready and facing it, or reload an empty gun.
    void Decide(Transform target, Equipment held, EquipmentTypeData info, Movement? move)
    {
        float d2 = (target.position - soldier.transform.position).sqrMagnitude;
        if (TypeUtil.IsSoldierTeam(targetActorType))
        {
            if (!soldier.IsMedic()) return;
            if (!soldier.IsUsingRemoteHeal() && d2 >= SoldierBalance.medicHealSqrRadius) return;
            fsm?.Event(StateNames.heal, target);
            return;
        }

        float r = info.attackRadius;
        if (soldier.GetActorType() == ActorType.Commander) r *= SoldierBalance.GetCommanderAddAttackRadiusRate(held.type);
        if (soldier.IsUsingFlameThrowPowerUp()) r *= flamePowerUpRadiusRate;
        if (r * r <= d2)
        {
            soldier.ChangeStance(StanceType.Stand);
            return;
        }
        soldier.ChangeStance(info.attackStance);
        move?.AttackSign();
        if (!soldier.IsAttackable() || !isNoObstacleBetweenTarget || soldier.IsStanceChanging() || move == null || !move.IsFocusingDone())
        {
            if (soldier.IsHadGunEmpty()) fsm?.Event(StateNames.reload);
            return;
        }
        fsm?.Event(StateNames.attack, target);
    }

    /// <summary>
    /// The target: the commanded one while it lives (a lost one ends the command); for a medic, while no infector
    /// bans heals, the nearest hurt soldier that can be healed, medics and long-range soldiers last; else the
    /// nearest living infector, for a flame thrower the nearest not yet burning. The first met wins a tie.
    /// </summary>
    void SearchTarget()
    {
        var command = soldier.GetManualCommand();
        if (command is CommandType.Heal or CommandType.Attack)
        {
            if (soldier.GetCommandTarget() is { IsDead: false } commanded)
            {
                SetTarget(commanded);
                return;
            }
            soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
        }
        targetActor = null;
        targetActorType = ActorType.None;
        if (soldier.IsMedic() && !BanHealBaneOption.IsActive() && FindPatient() is { } patient)
        {
            SetTarget(patient);
            return;
        }
        if (FindNearestBane() is { } bane) SetTarget(bane);
    }

    void SetTarget(Actor actor)
    {
        targetActor = actor;
        targetActorType = actor.GetActorType();
    }

    Soldier? FindPatient()
    {
        Vector3 p = soldier.transform.position;
        Soldier? found = null;
        float best = float.MaxValue;
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var other = soldiers[i];
            if (other.Id == soldier.Id || other.Hp == other.MaxHp || !other.IsTakeHealState()) continue;
            float key = (other.transform.position - p).sqrMagnitude;
            if (other.IsMedic()) key += medicPatientWeight;
            else if (other.GetHadEquipment() is { } weapon && weapon.IsLongDistanceEquipment()) key += longDistancePatientWeight;
            if (key < best)
            {
                best = key;
                found = other;
            }
        }
        return found;
    }

    Bane? FindNearestBane()
    {
        Vector3 p = soldier.transform.position;
        bool skipBurning = soldier.GetHadEquipment()?.type == EquipmentType.Flame;
        Bane? found = null;
        float best = float.MaxValue;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var bane = banes[i];
            if (bane.IsDead || (skipBurning && bane.IsFlaming)) continue;
            float d = (bane.transform.position - p).sqrMagnitude;
            if (d < best)
            {
                best = d;
                found = bane;
            }
        }
        return found;
    }

    /// <summary>
    /// A point beside the target with a clear line to it: the soldier's place turned about the target by 15°, 30°
    /// and 45°, the preferred side first; where it stands when none is clear.
    /// </summary>
    Vector3 FindShootPosition(Transform target, Vector3 markerPosition)
    {
        Vector3 t = target.position;
        var v = new Vector3(markerPosition.x - t.x, 0f, markerPosition.z - t.z);
        var aim = new Vector3(t.x, markerPosition.y, t.z);
        for (int step = 1; step <= 3; step++)
        {
            for (int side = 0; side < 2; side++)
            {
                float sign = (side == 0) == isLeftMovePriority ? 1f : -1f;
                Vector3 w = Quaternion.AngleAxis(sign * step * positionTestRotAngle, Vector3.up) * v;
                var candidate = new Vector3(t.x + w.x, 0f, t.z + w.z);
                if (Physics.SphereCast(candidate, castRadius, (aim - candidate).normalized, out var hit, castDistance, lineOfFireMask) &&
                    IsShootable(hit.collider)) return candidate;
            }
        }
        return soldier.transform.position;
    }
}
