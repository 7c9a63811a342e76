using Engine;

namespace Game.Combat.Fsm;

/// <summary>
/// A state of a unit's machine, a component beside the machine. Only the current state is enabled, so only its
/// Update runs. Overrides of <see cref="OnEnter"/> and <see cref="OnExit"/> call the base first.
/// </summary>
public abstract class BaseState : Component
{
    /// <summary>The machine of the unit; none until a machine takes the state in.</summary>
    public uFSM? fsm { get; internal set; }

    /// <summary>The argument of the event that entered the state; none once it is left.</summary>
    public object? param;

    /// <summary>Every state names itself; game states return the event name that leads into them.</summary>
    public abstract string GetStateName();

    public void SetParam(object? value) => param = value;

    /// <summary>A state sleeps until its machine enters it. Derived states call this first, then cache what they need.</summary>
    protected override void Awake()
    {
        enabled = false;
        RegisterState();
    }

    public virtual void OnEnter()
    {
        Trace(nameof(OnEnter));
        enabled = true;
    }

    public virtual void OnExit()
    {
        Trace(nameof(OnExit));
        enabled = false;
        param = null;
    }

    protected override void OnDestroy() => UnregisterState();

    /// <summary>Joins the machine of the unit when it already has one (a state added after the machine).</summary>
    public void RegisterState()
    {
        var machine = GetComponent<uFSM>();
        if (machine == null) return;
        fsm = machine;
        machine.initState ??= this;
        machine.ReorderStateList();
        if (!machine.stateList.Contains(this)) machine.stateList.Add(this);
        machine.ReorderStateTransitionList();
        if (machine.FindTransition(this) == null) machine.stateTransitionList.Add(new StateTransition(this));
    }

    public void UnregisterState()
    {
        var machine = fsm;
        if (machine == null) return;
        machine.stateList.Remove(this);
        machine.ReorderStateList();
        var records = machine.stateTransitionList;
        for (int i = records.Count - 1; i >= 0; i--)
            if (records[i].state == this) records.RemoveAt(i);
        if (machine.initState == this) machine.initState = machine.stateList.Count > 0 ? machine.stateList[0] : null;
    }

    void Trace(string operation)
    {
        if (fsm != null && fsm.infoMessage) Log.Info($"{name}.{GetStateName()}.{operation}");
    }
}
