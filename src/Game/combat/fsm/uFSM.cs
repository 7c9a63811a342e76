using Engine;

namespace Game.Combat.Fsm;

/// <summary>
/// The event-driven state machine of a unit. Events are named after the state they lead to; the current state's
/// transition list decides where an event goes, and an event it does not list is ignored. The current state is
/// entered exactly once per spawn: by the pool's spawn, or before the first frame for an object that never came
/// from the pool.
/// </summary>
public sealed class uFSM : Component
{
    /// <summary>Logs events, transitions and every state's entry and exit.</summary>
    public bool infoMessage;
    /// <summary>Logs the machine's own set-up, start and events.</summary>
    public bool msgDebug;

    public GameObject? ownerObj { get; private set; }
    public readonly List<string> eventList = new();
    public readonly List<BaseState> stateList = new();
    public readonly List<StateTransition> stateTransitionList = new();
    /// <summary>Entered at start and restored on despawn; the first state taken in unless set otherwise.</summary>
    public BaseState? initState;
    public BaseState? currState { get; private set; }

    string reservedEventName = "";
    object? reservedParam;
    bool enteredThisSpawn;

    protected override void Awake()
    {
        TraceDebug(nameof(Awake));
        if (stateList.Count == 0) CollectStates();
        currState = initState;
    }

    protected override void Start()
    {
        TraceDebug(nameof(Start));
        EnterCurrent();
    }

    protected override void OnSpawned() => EnterCurrent();

    protected override void OnDespawned()
    {
        currState?.OnExit();
        currState = initState;
        enteredThisSpawn = false;
    }

    void EnterCurrent()
    {
        if (enteredThisSpawn) return;
        enteredThisSpawn = true;
        currState ??= initState;
        currState?.OnEnter();
    }

    /// <summary>Fires an event; a reserved event, when one is pending, goes instead of this one.</summary>
    public void Event(string name, object? param = null)
    {
        if (reservedEventName.Length > 0)
        {
            name = reservedEventName;
            param = reservedParam;
            reservedEventName = "";
            reservedParam = null;
            if (infoMessage) Log.Info("Reserved Event Call");
        }
        TraceDebug(nameof(Event));
        if (infoMessage) Log.Info($"Event Call ===== Stage:{NameOf(currState)}, Event:{name}");
        if (!IsAcceptedEvent(name))
        {
            Log.Warning($"A nonexistent Event was called. ( {name} )");
            return;
        }
        var record = currState == null ? null : FindTransition(currState);
        if (record == null)
        {
            Log.Warning($"[fsm] bad StateTransition. BaseState:{NameOf(currState)}, Event:{name}");
            return;
        }
        BaseState? target = null;
        var list = record.tansitionList;
        for (int i = 0; i < list.Count; i++)
            if (string.Equals(list[i].eventName, name, StringComparison.Ordinal)) target = list[i].targetState;
        if (target != null) ChangeState(target, param);
        else if (infoMessage) Log.Info($"[{NameOf(currState)}] Tansition has no [{name}] event.");
    }

    /// <summary>Makes the next <see cref="Event"/> call fire this event instead of its own.</summary>
    public void ReserveEvent(string name, object? param)
    {
        reservedEventName = name ?? "";
        reservedParam = param;
    }

    /// <summary>
    /// Leaves the current state and enters the target. Events fired inside the target's entry are handled at
    /// once, so the machine may pass through several states before this returns.
    /// </summary>
    public void ChangeState(BaseState? target, object? param)
    {
        if (infoMessage) Trace(nameof(ChangeState));
        if (target == null)
        {
            Log.Warning("initState is null");
            return;
        }
        currState?.OnExit();
        currState = target;
        if (param != null) target.SetParam(param);
        target.OnEnter();
    }

    /// <summary>Takes in every state attached to the unit, in attachment order, each with an empty transition list.</summary>
    public void CollectStates()
    {
        TraceDebug(nameof(CollectStates));
        ownerObj = gameObject;
        gameObject.GetComponents(stateList);
        for (int i = 0; i < stateList.Count; i++)
        {
            stateList[i].fsm = this;
            stateTransitionList.Add(new StateTransition(stateList[i]));
        }
        eventList.Add("finish");
        if (stateList.Count > 0) initState = stateList[0];
    }

    /// <summary>Adds a way out of <paramref name="from"/>; a later entry for the same event wins.</summary>
    public void AddTransition(BaseState from, string eventName, BaseState to)
    {
        var record = FindTransition(from);
        if (record == null) stateTransitionList.Add(record = new StateTransition(from));
        record.tansitionList.Add(new Tansition(eventName, to));
        if (!eventList.Contains(eventName)) eventList.Add(eventName);
    }

    /// <summary>
    /// The tables of the units' machines: from every state, the event named after a state leads into that state
    /// (its own name included, which re-enters it).
    /// </summary>
    public void ConnectStatesByName()
    {
        for (int i = 0; i < stateList.Count; i++)
            for (int j = 0; j < stateList.Count; j++)
                AddTransition(stateList[i], stateList[j].GetStateName(), stateList[j]);
    }

    /// <summary>Drops empty and repeated states, keeping the first of each in order.</summary>
    public void ReorderStateList() => RemoveEmptyAndRepeats(stateList, static s => s);

    /// <summary>Drops records without a state and records listed twice, keeping order.</summary>
    public void ReorderStateTransitionList() => RemoveEmptyAndRepeats(stateTransitionList, static r => r.state);

    internal StateTransition? FindTransition(BaseState state)
    {
        for (int i = 0; i < stateTransitionList.Count; i++)
            if (stateTransitionList[i].state == state) return stateTransitionList[i];
        return null;
    }

    static void RemoveEmptyAndRepeats<T>(List<T> list, Func<T, object?> content) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (content(list[i]) == null || list.IndexOf(list[i]) < i) list.RemoveAt(i);
        }
    }

    bool IsAcceptedEvent(string name)
    {
        if (name == null) return false;
        for (int i = 0; i < eventList.Count; i++)
            if (eventList[i].Contains(name, StringComparison.Ordinal)) return true;
        return false;
    }

    static string NameOf(BaseState? state) => state == null ? "" : state.GetStateName();

    void TraceDebug(string operation)
    {
        if (msgDebug) Trace(operation);
    }

    void Trace(string operation) => Log.Info($"{name}.{nameof(uFSM)}.{operation}");
}
