namespace Game.Combat.Fsm;

/// <summary>One way out of a state: the event name and the state it leads to.</summary>
public sealed class Tansition
{
    public string eventName;
    public BaseState targetState;

    public Tansition(string eventName, BaseState targetState)
    {
        this.eventName = eventName;
        this.targetState = targetState;
    }
}

/// <summary>The ways out of one state, in the order they were authored.</summary>
public sealed class StateTransition
{
    public BaseState? state;
    public readonly List<Tansition> tansitionList = new();

    public StateTransition(BaseState state) { this.state = state; }
}
