namespace Engine;

public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }

/// <summary>A named parameter of a controller with the value every animator starts from (and returns to on rebind).</summary>
public sealed class AnimatorControllerParameter
{
    public readonly string name;
    public readonly int nameHash;
    public readonly AnimatorControllerParameterType type;
    public readonly float defaultFloat;
    public readonly int defaultInt;
    public readonly bool defaultBool;
    internal readonly int index;

    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, int index,
        float defaultFloat, int defaultInt, bool defaultBool)
    {
        this.name = name;
        nameHash = Animator.StringToHash(name);
        this.type = type;
        this.index = index;
        this.defaultFloat = defaultFloat;
        this.defaultInt = defaultInt;
        this.defaultBool = defaultBool;
    }
}

/// <summary>
/// A state machine built in code: states, parameters, transitions from a state or from any state, and the
/// behaviours on states. Built once by the content code and shared by every animator that installs it;
/// it is sealed against changes from its first installation, because animators keep per-state behaviour copies.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorControllerParameter> parameters = new();
    readonly Dictionary<int, AnimatorControllerParameter> parametersByHash = new();
    readonly Dictionary<int, AnimatorState> statesByHash = new();
    readonly List<AnimatorStateTransition> anyStateTransitions = new();
    AnimatorState? entry;

    public readonly string name;

    /// <summary>Set once an animator has installed the controller; from then on it cannot change.</summary>
    public bool isLocked { get; private set; }

    public AnimatorController(string name) { this.name = name; }

    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorControllerParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorStateTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>The state an animator starts in after installation or rebind: the first state added unless set.</summary>
    public AnimatorState? defaultState
    {
        get => entry;
        set
        {
            CheckUnlocked();
            if (value != null && value.controller != this) throw new ArgumentException("state of another controller", nameof(value));
            entry = value;
        }
    }

    /// <summary>Adds a state whose clip lasts <paramref name="length"/> seconds at speed 1.</summary>
    public AnimatorState AddState(string stateName, float length, bool loop = false, string tag = "")
    {
        CheckUnlocked();
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), "a state needs a clip length above 0");
        var state = new AnimatorState(this, stateName, tag, length, loop, states.Count);
        if (!statesByHash.TryAdd(state.nameHash, state)) throw new ArgumentException("state added twice: " + stateName);
        states.Add(state);
        entry ??= state;
        return state;
    }

    public AnimatorControllerParameter AddFloat(string parameterName, float defaultValue = 0f) =>
        AddParameter(parameterName, AnimatorControllerParameterType.Float, defaultValue, 0, false);

    public AnimatorControllerParameter AddInt(string parameterName, int defaultValue = 0) =>
        AddParameter(parameterName, AnimatorControllerParameterType.Int, 0f, defaultValue, false);

    public AnimatorControllerParameter AddBool(string parameterName, bool defaultValue = false) =>
        AddParameter(parameterName, AnimatorControllerParameterType.Bool, 0f, 0, defaultValue);

    public AnimatorControllerParameter AddTrigger(string parameterName) =>
        AddParameter(parameterName, AnimatorControllerParameterType.Trigger, 0f, 0, false);

    /// <summary>A transition taken from whichever state plays; checked before the current state's own transitions.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        CheckUnlocked();
        CheckOwn(destination);
        var t = new AnimatorStateTransition(this, destination);
        anyStateTransitions.Add(t);
        return t;
    }

    public AnimatorState? FindState(int nameHash) => statesByHash.GetValueOrDefault(nameHash);

    public AnimatorControllerParameter? FindParameter(int nameHash) => parametersByHash.GetValueOrDefault(nameHash);

    internal void Lock() => isLocked = true;

    internal void CheckUnlocked()
    {
        if (isLocked) throw new InvalidOperationException($"controller {name} is in use and can no longer change");
    }

    internal void CheckOwn(AnimatorState state)
    {
        if (state.controller != this) throw new ArgumentException($"state {state.name} belongs to another controller");
    }

    AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type, float f, int i, bool b)
    {
        CheckUnlocked();
        var p = new AnimatorControllerParameter(parameterName, type, parameters.Count, f, i, b);
        if (!parametersByHash.TryAdd(p.nameHash, p)) throw new ArgumentException("parameter added twice: " + parameterName);
        parameters.Add(p);
        return p;
    }
}
