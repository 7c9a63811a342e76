/*
 * Registers a one-time callback for the end of the emerge animation on entry and, when it runs,
 * sends the machine the move event; leaving clears the callback, so an infector that leaves early
 * gets no move event from it.
 */
using Game.Combat.Actors;
using Game.Combat.Fsm;
using Game.Core.Tables;

namespace Game.Combat.Banes.States;

/// <summary>A spawned infector waits here until its emerge animation is over, then moves.</summary>
public sealed class Idle : BaseState
{
    Bane? bane;
    readonly AnimationCallback emergeDone;

    public Idle() => emergeDone = OnEmergeDone;

    protected override void Awake()
    {
        base.Awake();
        bane = GetComponent<Bane>();
    }

    public override string GetStateName() => StateNames.idle;

    public override void OnEnter()
    {
        base.OnEnter();
        bane?.anim?.SetEmergeExitCallbackForOnce(emergeDone);
    }

    public override void OnExit()
    {
        base.OnExit();
        bane?.anim?.SetEmergeExitCallbackForOnce(null);
    }

    void OnEmergeDone() => fsm?.Event(StateNames.move);
}
