using Game.Combat.Fsm;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Soldiers.States;

/// <summary>
/// The throwing soldier (the commander) holds a supply or a grenade in its hand until the player or the automatic
/// throw sets a distance; then the throw motion runs on and lets it go. A distance under the shortest throw
/// cancels it, and leaving with the object still in hand drops it.
/// </summary>
public sealed class Throw : BaseState
{
    Soldier soldier = null!;

    protected override void Awake()
    {
        base.Awake();
        soldier = GetComponent<Soldier>()!;
    }

    public override string GetStateName() => StateNames.throwG;

    /// <summary>The parameter is the <see cref="ThrowObjectType"/> to throw.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        soldier.GetMovement()?.FocusTo(null);
        if (param is not ThrowObjectType type || !soldier.ThrowStart(type)) fsm?.Event(StateNames.idle);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (soldier.IsExistThrowObjectOnHand()) soldier.ThrowCancel(false);
    }

    protected override void Update()
    {
        float distance = soldier.GetThrowDistance();
        if (distance > 0f)
        {
            if (distance < SoldierBalance.throwMinDistance)
            {
                fsm?.Event(StateNames.idle);
                return;
            }
            soldier.ThrowDone();
            soldier.SetThrowDistance(0f);
        }
        if (!soldier.IsExistThrowObjectOnHand()) fsm?.Event(StateNames.idle);
    }
}
