using Engine;
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Core.Tables;

namespace Game.Combat.Banes.States;

/// <summary>
/// One blow at the target the move state handed over; back to moving when the animator returns to its move
/// animation, or after a time limit when no blow plays.
/// </summary>
public sealed class Attack : BaseState
{
    public const float transitionLimitSeconds = 3f;

    Bane? bane;
    float elapsedSeconds;
    readonly AnimationCallback backToMove;

    public Attack() => backToMove = BackToMove;

    protected override void Awake()
    {
        base.Awake();
        bane = GetComponent<Bane>();
    }

    public override string GetStateName() => StateNames.attack;

    public override void OnEnter()
    {
        base.OnEnter();
        elapsedSeconds = 0f;
        if (bane == null) return;
        if (param is Transform target && target.Exists()) bane.Attack(target.gameObject.GetComponent<Actor>());
        bane.anim?.SetMoveEnterCallbackForOnce(backToMove);
    }

    protected override void Update()
    {
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds > transitionLimitSeconds) BackToMove();
    }

    // The callback may come late, after the machine went elsewhere (a death): then it does nothing.
    void BackToMove()
    {
        if (fsm != null && fsm.currState == this) fsm.Event(StateNames.move);
    }
}
