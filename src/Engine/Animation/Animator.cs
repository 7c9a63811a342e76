namespace Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on one object: parameters by name hash, the current state and its
/// normalized time, transitions and state behaviours, stepped on scaled time by the <see cref="AnimatorSystem"/>.
/// Models pose themselves from <see cref="currentState"/> and <see cref="normalizedTime"/>.
/// Changes asked from outside a step (<see cref="Play(string)"/>, a rebind) run their state behaviours in the next step.
/// </summary>
public sealed class Animator : Component
{
    internal struct ParameterValue
    {
        public float f;
        public int i;
        public bool b;
    }

    readonly struct BehaviourSet
    {
        public readonly AnimatorController controller;
        public readonly StateBehaviour[][] perState;
        public BehaviourSet(AnimatorController controller, StateBehaviour[][] perState)
        {
            this.controller = controller;
            this.perState = perState;
        }
    }

    enum Stage { Enter, Update, Exit }

    readonly List<BehaviourSet> behaviourSets = new(1);
    AnimatorController? controller;
    StateBehaviour[][] behaviours = Array.Empty<StateBehaviour[]>();
    ParameterValue[] values = Array.Empty<ParameterValue>();
    AnimatorState? state;
    double time;
    bool entryPending;
    AnimatorState? requested;
    int binding;
    AnimatorSystem? system;
    HashSet<int>? warned;
    ParameterValue missing;
    internal int systemIndex = -1;

    /// <summary>Playback speed of every state; 0 holds the pose.</summary>
    public float speed = 1f;

    /// <summary>
    /// The installed controller. Installing another rebinds: parameters return to their defaults and the default
    /// state plays from 0, without exit calls to the state that was playing. Callers write back what must survive.
    /// </summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            if (value == controller) return;
            controller = value;
            if (value != null)
            {
                value.Lock();
                behaviours = BehavioursFor(value);
                if (values.Length < value.Parameters.Count) values = new ParameterValue[value.Parameters.Count];
            }
            else behaviours = Array.Empty<StateBehaviour[]>();
            Rebind();
        }
    }

    /// <summary>The state playing now, or none without a controller.</summary>
    public AnimatorState? currentState => state;

    /// <summary>The current state's normalized time; see <see cref="AnimatorStateInfo.normalizedTime"/>.</summary>
    public float normalizedTime => (float)time;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo() => state == null ? default : new AnimatorStateInfo(state, (float)time);

    /// <summary>The engine's name hash of parameters, states and tags (stable across runs; 0 for an empty name).</summary>
    public static int StringToHash(string name)
    {
        if (string.IsNullOrEmpty(name)) return 0;
        uint h = 2166136261u;
        for (int i = 0; i < name.Length; i++)
        {
            h ^= name[i];
            h *= 16777619u;
        }
        return (int)h;
    }

    /// <summary>Parameters back to their defaults and the default state from 0; no exit calls.</summary>
    public void Rebind()
    {
        binding++;
        requested = null;
        if (controller == null)
        {
            state = null;
            entryPending = false;
            return;
        }
        var ps = controller.Parameters;
        for (int i = 0; i < ps.Count; i++)
        {
            var p = ps[i];
            values[i] = new ParameterValue { f = p.defaultFloat, i = p.defaultInt, b = p.defaultBool };
        }
        state = controller.defaultState;
        time = 0d;
        entryPending = state != null;
    }

    /// <summary>Leaves the current state and plays the named one from 0 at the next step.</summary>
    public void Play(string stateName) => Play(StringToHash(stateName), stateName);

    public void Play(int stateNameHash) => Play(stateNameHash, null);

    void Play(int hash, string? stateName)
    {
        if (controller == null) return;
        var target = controller.FindState(hash);
        if (target == null)
        {
            Log.Warning($"Animator on {name}: controller {controller.name} has no state {stateName ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
            return;
        }
        requested = target;
    }

    public void SetTrigger(string parameter) => Slot(StringToHash(parameter), parameter, AnimatorControllerParameterType.Trigger).b = true;
    public void SetTrigger(int hash) => Slot(hash, null, AnimatorControllerParameterType.Trigger).b = true;
    public void ResetTrigger(string parameter) => Slot(StringToHash(parameter), parameter, AnimatorControllerParameterType.Trigger).b = false;
    public void ResetTrigger(int hash) => Slot(hash, null, AnimatorControllerParameterType.Trigger).b = false;
    public void SetBool(string parameter, bool value) => Slot(StringToHash(parameter), parameter, AnimatorControllerParameterType.Bool).b = value;
    public void SetBool(int hash, bool value) => Slot(hash, null, AnimatorControllerParameterType.Bool).b = value;

    /// <summary>A bool, or whether a trigger is set and not yet used by a transition.</summary>
    public bool GetBool(string parameter) => GetFlag(StringToHash(parameter), parameter);
    public bool GetBool(int hash) => GetFlag(hash, null);

    public void SetInteger(string parameter, int value) => Slot(StringToHash(parameter), parameter, AnimatorControllerParameterType.Int).i = value;
    public void SetInteger(int hash, int value) => Slot(hash, null, AnimatorControllerParameterType.Int).i = value;
    public int GetInteger(string parameter) => Slot(StringToHash(parameter), parameter, AnimatorControllerParameterType.Int).i;
    public int GetInteger(int hash) => Slot(hash, null, AnimatorControllerParameterType.Int).i;
    public void SetFloat(string parameter, float value) => Slot(StringToHash(parameter), parameter, AnimatorControllerParameterType.Float).f = value;
    public void SetFloat(int hash, float value) => Slot(hash, null, AnimatorControllerParameterType.Float).f = value;
    public float GetFloat(string parameter) => Slot(StringToHash(parameter), parameter, AnimatorControllerParameterType.Float).f;
    public float GetFloat(int hash) => Slot(hash, null, AnimatorControllerParameterType.Float).f;

    bool GetFlag(int hash, string? label)
    {
        var p = controller?.FindParameter(hash);
        return p != null && p.type == AnimatorControllerParameterType.Trigger
            ? values[p.index].b
            : Slot(hash, label, AnimatorControllerParameterType.Bool).b;
    }

    /// <summary>
    /// The value of a parameter of that kind. A missing one or a wrong kind is logged once per animator and
    /// answered with a blank scratch slot, so it reads as 0 or false and a write to it goes nowhere.
    /// </summary>
    ref ParameterValue Slot(int hash, string? label, AnimatorControllerParameterType type)
    {
        if (controller != null)
        {
            var p = controller.FindParameter(hash);
            if (p != null && p.type == type) return ref values[p.index];
            Warn(hash, label, type, p);
        }
        missing = default;
        return ref missing;
    }

    void Warn(int hash, string? label, AnimatorControllerParameterType type, AnimatorControllerParameter? found)
    {
        warned ??= new HashSet<int>();
        if (!warned.Add(hash)) return;
        string shown = label ?? found?.name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log.Warning(found == null
            ? $"Animator on {name}: controller {controller!.name} has no parameter {shown}"
            : $"Animator on {name}: parameter {shown} is {found.type}, not {type}");
    }

    protected internal override void OnEnable()
    {
        system = Host.Current.GetSystem<AnimatorSystem>();
        system.Add(this);
        // Coming back (a pool spawn, a reactivated model) starts from the default state, as a fresh unit would.
        if (controller != null) Rebind();
    }

    protected internal override void OnDisable()
    {
        system?.Remove(this);
        system = null;
    }

    /// <summary>One step: a requested state change, a pending entry, time, state updates, then at most one transition.</summary>
    internal void Tick(float deltaTime)
    {
        if (state == null) return;
        int bound = binding;
        if (requested != null)
        {
            var next = requested;
            requested = null;
            if (!entryPending && !Run(Stage.Exit, bound)) return;
            SwitchTo(next);
            entryPending = true;
        }
        if (entryPending)
        {
            entryPending = false;
            if (!Run(Stage.Enter, bound)) return;
        }

        double previous = time;
        time += deltaTime * speed * state.speed / state.length;
        if (time < 0d) time = 0d;
        if (!Run(Stage.Update, bound)) return;

        var transition = FindTransition(previous);
        if (transition == null) return;
        transition.ConsumeTriggers(values);
        if (!Run(Stage.Exit, bound)) return;
        SwitchTo(transition.destination);
        Run(Stage.Enter, bound);
    }

    void SwitchTo(AnimatorState next)
    {
        state = next;
        time = 0d;
    }

    AnimatorStateTransition? FindTransition(double previous)
    {
        var current = state!;
        var any = controller!.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.destination == current && !t.canTransitionToSelf) continue;
            if (t.ExitTimeReached(current.loop, previous, time) && t.ConditionsHold(values)) return t;
        }
        var own = current.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (t.ExitTimeReached(current.loop, previous, time) && t.ConditionsHold(values)) return t;
        }
        return null;
    }

    /// <summary>Calls the state's behaviours; false when one of them rebound, swapped or disabled the animator.</summary>
    bool Run(Stage stage, int bound)
    {
        var list = behaviours[state!.index];
        if (list.Length == 0) return true;
        var info = new AnimatorStateInfo(state, (float)time);
        for (int i = 0; i < list.Length; i++)
        {
            switch (stage)
            {
                case Stage.Enter: list[i].OnStateEnter(this, info); break;
                case Stage.Update: list[i].OnStateUpdate(this, info); break;
                default: list[i].OnStateExit(this, info); break;
            }
            if (binding != bound || systemIndex < 0) return false;
        }
        return true;
    }

    StateBehaviour[][] BehavioursFor(AnimatorController c)
    {
        for (int i = 0; i < behaviourSets.Count; i++)
            if (behaviourSets[i].controller == c) return behaviourSets[i].perState;
        var states = c.States;
        var perState = new StateBehaviour[states.Count][];
        for (int s = 0; s < states.Count; s++)
        {
            var templates = states[s].Behaviours;
            if (templates.Count == 0)
            {
                perState[s] = Array.Empty<StateBehaviour>();
                continue;
            }
            var copies = new StateBehaviour[templates.Count];
            for (int j = 0; j < copies.Length; j++) copies[j] = templates[j].Clone();
            perState[s] = copies;
        }
        behaviourSets.Add(new BehaviourSet(c, perState));
        return perState;
    }
}
