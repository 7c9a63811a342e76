using Engine;
using Game.Combat.Fsm;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// The player's move order: the soldier runs to the commanded point, follows a changed one, counts itself
/// arrived when it is crowded or blocked near the goal, then stands for two seconds and rests.
/// </summary>
public sealed class MoveToDest : BaseState
{
    public const float moveTerm = 0.5f;
    const float doneSqrDistanceOnEntry = 0.25f;
    const float changedDestSqrDistance = 0.01f;
    const float sqrCheckTerm = 0.1f;
    const float slowCheckSqrDistance = 25f;
    const float slowSpeedRate = 0.5f;
    const float doneSqrDistanceGrowth = 1.8f;
    const float waitSecondsAfterArrival = 2f;

    Soldier soldier = null!;
    Vector3 dest;
    float elapsedTime;
    float doneSqrDistance;
    float sqrCheckTime;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.moveToDest;

    public override void OnEnter()
    {
        base.OnEnter();
        ResetOnEnter();
        soldier.GetMovement()?.FocusTo(null);
        soldier.GetAnimate()?.RaiseTrigger(AnimatorParams.forcedMove);
        soldier.ChangeStance(StanceType.Stand);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (soldier.GetManualCommand() == CommandType.Move) soldier.SetManualCommand(CommandType.None, CommandInfo.empty);
    }

    void ResetOnEnter()
    {
        dest = Vector3.zero;
        doneSqrDistance = doneSqrDistanceOnEntry;
        sqrCheckTime = 0f;
    }

    protected override void Update()
    {
        bool isMoveCommand = soldier.GetManualCommand() == CommandType.Move;
        if (isMoveCommand && (soldier.GetMoveCommandDest() - dest).sqrMagnitude > changedDestSqrDistance)
        {
            dest = soldier.GetMoveCommandDest();
            Move();
            return;
        }

        float dt = Time.deltaTime;
        float d2 = (dest - soldier.transform.position).sqrMagnitude;
        sqrCheckTime += dt;
        if (sqrCheckTime > sqrCheckTerm)
        {
            // Held up near the goal (a crowd, a wall): the goal counts as reached a little farther out each time.
            if (d2 < slowCheckSqrDistance && IsSlowedDown()) doneSqrDistance += doneSqrDistanceGrowth;
            sqrCheckTime = 0f;
        }

        if (d2 < doneSqrDistance || !isMoveCommand)
        {
            if (d2 < doneSqrDistance) soldier.SetWaitTime(waitSecondsAfterArrival);
            soldier.GetMovement()?.Stop();
            fsm?.Event(StateNames.idle);
            return;
        }

        elapsedTime += dt;
        if (elapsedTime > moveTerm)
        {
            Move();
            elapsedTime = 0f;
        }
    }

    bool IsSlowedDown()
    {
        var agent = soldier.GetMovement()?.GetNaveMeshAgent();
        return agent != null && agent.speed > 0f && agent.velocity.magnitude / agent.speed < slowSpeedRate;
    }

    /// <summary>Walks to the destination in the gait of the weapon in hand.</summary>
    public void Move() => soldier.GetMovement()?.MoveTo(dest, soldier.GetHadEquipmentMoveType());
}
