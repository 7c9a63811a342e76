using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Combat.Objects;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// Fetching spare magazines: the soldier walks to the ammunition warehouse, or to a thrown supply of its kind
/// lying nearer, loads there (shown on the behaviour gauge) and then reloads. The pickup itself lasts at most
/// four seconds; left early, the supply is free for others again.
/// </summary>
public sealed class PickupAmmo : BaseState
{
    public const float researchTerm = 0.5f;
    public const float pickupableSqrDistance = 1f;
    public const float transitionLimitSeconds = 4f;

    Soldier soldier = null!;
    float elapsedSecondsAfterSearch;
    float elapsedSecondsAfterPickup;
    LiveRef<ThrowObject> pickupTarget;
    Vector3 storagePosition;
    bool isPickuping;
    readonly AnimationCallback onPickupEnd;

    public PickupAmmo() => onPickupEnd = OnPickupEnd;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.pickupAmmo;

    public override void OnEnter()
    {
        base.OnEnter();
        ResetOnEnter();
        soldier.ChangeStance(StanceType.Stand);
        if (soldier.GetActorType() != ActorType.Commander && soldier.GetManualCommand() == CommandType.Hold)
            soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (isPickuping)
        {
            isPickuping = false;
            soldier.PickupCancel();
        }
        soldier.BehaviourProgress = 0d;
    }

    void ResetOnEnter()
    {
        elapsedSecondsAfterSearch = researchTerm;
        elapsedSecondsAfterPickup = 0f;
        pickupTarget = null;
        storagePosition = soldier.GetAreaRandomPosition(AreaType.AmmoStorage);
        isPickuping = false;
    }

    /// <summary>The supply being fetched, else the point of the warehouse.</summary>
    Vector3 Goal => pickupTarget.Get() is { } supply ? supply.transform.position : storagePosition;

    protected override void Update()
    {
        if (soldier.GetHadEquipment() is not { } held || held.IsBasicEquipment())
        {
            fsm?.Event(StateNames.idle);
            return;
        }
        if (soldier.IsStanceChanging()) return;

        float dt = Time.deltaTime;
        if (isPickuping)
        {
            soldier.ShowActionProgress();
            elapsedSecondsAfterPickup += dt;
            if (elapsedSecondsAfterPickup > transitionLimitSeconds) OnPickupEnd();
            return;
        }

        if ((Goal - soldier.transform.position).sqrMagnitude < pickupableSqrDistance && StartPickup())
        {
            isPickuping = true;
            soldier.SetStanceChangedCallbackForOnce(onPickupEnd);
            return;
        }

        elapsedSecondsAfterSearch += dt;
        if (elapsedSecondsAfterSearch > researchTerm)
        {
            elapsedSecondsAfterSearch = 0f;
            SearchPickupTarget();
            soldier.GetMovement()?.MoveTo(Goal, soldier.GetHadEquipmentMoveType());
        }
    }

    bool StartPickup()
    {
        var supply = pickupTarget.Get();
        if (supply == null) return soldier.PickupStart(null, true);
        return supply.IsPickupable() && soldier.PickupStart(supply, false);
    }

    /// <summary>A thrown supply for the gun in hand that lies nearer than the warehouse point, the nearest first met; else none.</summary>
    void SearchPickupTarget()
    {
        pickupTarget = null;
        var held = soldier.GetHadEquipment();
        if (held == null || !held.IsGun()) return;
        var wanted = TypeUtil.GetMatchedThrowObjectType(held.GetTypeInfo().projectileType);
        Vector3 p = soldier.transform.position;
        float best = (storagePosition - p).sqrMagnitude;
        var supplies = WorldRegistry.Inst.GetThrowObjects();
        for (int i = 0; i < supplies.Count; i++)
        {
            var supply = supplies[i];
            if (!supply.IsThrowDone() || supply.IsPickuping() || supply.GetObjectType() != wanted) continue;
            float d = (supply.transform.position - p).sqrMagnitude;
            if (d < best)
            {
                best = d;
                pickupTarget = supply;
            }
        }
    }

    /// <summary>The pickup has ended: full spares, the supply used up, then the reload. A late call after the state was left does nothing.</summary>
    public void OnPickupEnd()
    {
        if (fsm?.currState != this) return;
        isPickuping = false;
        soldier.PickupDone();
        fsm.Event(StateNames.reload);
    }
}
