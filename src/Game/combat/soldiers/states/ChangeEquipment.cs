using Engine;
using Game.Combat.Fsm;
using Game.Combat.Gear;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Analytics;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// The soldier fetches the commanded weapon: from the equipment warehouse (the commander swaps there at once) or
/// from the soldier who carries it, followed every half second and swapped with within 1.2 units. Both weapons
/// are reserved while the state runs. Returning a worn-out weapon that has meanwhile been repaired is given up.
/// </summary>
public sealed class ChangeEquipment : BaseState
{
    public const float moveTerm = 0.5f;
    public const float changeAllowSqrDistance = 1.44f;

    Soldier soldier = null!;
    Vector3 equipmentStoragePosition;
    float elapsedSecondsAfterMove;
    LiveRef<Equipment> savedTargetEquipment;
    LiveRef<Equipment> myEquipment;
    LiveRef<Soldier> savedOtherOwner;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.changeEquipment;

    public override void OnEnter()
    {
        base.OnEnter();
        ResetOnEnter();
        soldier.GetMovement()?.FocusTo(null);
        soldier.ChangeStance(StanceType.Stand);
        myEquipment.Get()?.SetLock(true);
        savedTargetEquipment.Get()?.SetLock(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        soldier.GetMovement()?.FocusTo(null);
        RestartOtherOwnerChange();
        myEquipment.Get()?.SetLock(false);
        myEquipment = null;
        savedTargetEquipment.Get()?.SetLock(false);
        savedTargetEquipment = null;
        savedOtherOwner = null;
        // A command given meanwhile (it is what made the state leave) is the player's and stays.
        if (soldier.GetManualCommand() == CommandType.ChangeEquipment) soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
        soldier.DoneReturningEquipment();
    }

    void ResetOnEnter()
    {
        equipmentStoragePosition = soldier.GetAreaRandomPosition(AreaType.EquipmentStorage);
        elapsedSecondsAfterMove = moveTerm;
        var wanted = soldier.GetCommandEquipment();
        savedTargetEquipment = wanted;
        savedOtherOwner = wanted?.GetOwner();
        myEquipment = soldier.GetHadEquipment();
    }

    /// <summary>The soldier who carried the wanted weapon, if it is fetching one itself, ends its own exchange.</summary>
    void RestartOtherOwnerChange()
    {
        if (savedOtherOwner.Get() is { } other && other.GetManualCommand() == CommandType.ChangeEquipment)
            other.SetManualCommand(CommandType.ChangeEquipment, CommandInfo.empty);
    }

    protected override void Update()
    {
        if (soldier.IsStanceChanging()) return;

        var wanted = soldier.GetCommandEquipment();
        if (wanted == null || (soldier.IsReturningEquipment() && myEquipment.Get() is { } mine && mine.GetDurability() > 0f))
        {
            fsm?.Event(StateNames.idle);
            return;
        }

        var owner = wanted.GetOwner();
        var move = soldier.GetMovement();
        Vector3 goal;
        bool isWalkWaived = false;
        if (owner == null)
        {
            goal = equipmentStoragePosition;
            isWalkWaived = soldier.GetActorType() == ActorType.Commander;
        }
        else
        {
            goal = owner.transform.position;
            move?.FocusTo(owner.transform);
        }

        elapsedSecondsAfterMove += Time.deltaTime;
        if (elapsedSecondsAfterMove > moveTerm)
        {
            elapsedSecondsAfterMove = 0f;
            move?.MoveTo(goal, soldier.GetHadEquipmentMoveType());
            return;
        }
        if (!isWalkWaived && (goal - soldier.transform.position).sqrMagnitude >= changeAllowSqrDistance) return;

        Exchange(wanted, owner, move);
        fsm?.Event(StateNames.idle);
    }

    void Exchange(Equipment wanted, Soldier? owner, Movement? move)
    {
        owner?.Unequip(true, true);
        var old = soldier.GetHadEquipment();
        soldier.Equip(wanted.IsBasicEquipment() ? soldier.GetBasicEquipment() : wanted);
        move?.Stop();
        if (owner != null)
        {
            // The other soldier keeps its own knife rather than take this soldier's.
            if (old != null && !old.IsBasicEquipment()) owner.Equip(old);
            owner.GetMovement()?.Stop();
        }
        else if (!wanted.IsBasicEquipment()) AnalyticsHelper.Equipment_Equip(wanted.type.ToString());
    }
}
