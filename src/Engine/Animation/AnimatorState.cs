namespace Engine;

/// <summary>One state of a controller: a clip of a fixed length, looping or held at its end, with an optional tag.</summary>
public sealed class AnimatorState
{
    readonly List<StateBehaviour> behaviours = new();
    readonly List<AnimatorStateTransition> transitions = new();

    public readonly AnimatorController controller;
    public readonly string name;
    public readonly int nameHash;
    public readonly string tag;
    public readonly int tagHash;
    /// <summary>Clip length in seconds at speed 1.</summary>
    public readonly float length;
    public readonly bool loop;
    internal readonly int index;
    float speedMultiplier = 1f;

    internal AnimatorState(AnimatorController controller, string name, string tag, float length, bool loop, int index)
    {
        this.controller = controller;
        this.name = name;
        nameHash = Animator.StringToHash(name);
        this.tag = tag;
        tagHash = Animator.StringToHash(tag);
        this.length = length;
        this.loop = loop;
        this.index = index;
    }

    /// <summary>The state's own playback speed, multiplied with the animator's speed.</summary>
    public float speed
    {
        get => speedMultiplier;
        set
        {
            controller.CheckUnlocked();
            speedMultiplier = value;
        }
    }

    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;
    public IReadOnlyList<AnimatorStateTransition> Transitions => transitions;

    /// <summary>Places a behaviour on the state; every animator that installs the controller gets its own copy.</summary>
    public T AddBehaviour<T>(T behaviour) where T : StateBehaviour
    {
        controller.CheckUnlocked();
        behaviours.Add(behaviour);
        return behaviour;
    }

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        controller.CheckUnlocked();
        controller.CheckOwn(destination);
        var t = new AnimatorStateTransition(controller, destination);
        transitions.Add(t);
        return t;
    }

    public override string ToString() => name;
}

public enum AnimatorConditionMode
{
    /// <summary>Bool true or trigger set.</summary>
    If,
    /// <summary>Bool false.</summary>
    IfNot,
    Greater,
    Less,
    Equal,
    NotEqual,
}

/// <summary>One test of a parameter against a threshold.</summary>
public readonly struct AnimatorCondition
{
    public readonly AnimatorConditionMode mode;
    public readonly float threshold;
    public readonly AnimatorControllerParameter parameter;

    internal AnimatorCondition(AnimatorConditionMode mode, float threshold, AnimatorControllerParameter parameter)
    {
        this.mode = mode;
        this.threshold = threshold;
        this.parameter = parameter;
    }
}

/// <summary>
/// A switch to <see cref="destination"/> taken when every condition holds and, with an exit time, once the
/// source state's normalized time has reached it. The switch is immediate: the model poses from the new state at once.
/// </summary>
public sealed class AnimatorStateTransition
{
    readonly AnimatorController controller;
    readonly List<AnimatorCondition> conditions = new();
    bool exitTimeSet;
    float exitAt;
    bool toSelf = true;

    public readonly AnimatorState destination;

    internal AnimatorStateTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        this.destination = destination;
    }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;
    public bool hasExitTime => exitTimeSet;
    /// <summary>Normalized time of the source state; in a looping state below 1 it is the point within each loop.</summary>
    public float exitTime => exitAt;
    /// <summary>For any-state transitions: whether it may leave and re-enter the state it leads to.</summary>
    public bool canTransitionToSelf => toSelf;

    /// <summary>Adds a condition on a parameter the controller already has; a wrong kind of test is a build error.</summary>
    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameterName)
    {
        controller.CheckUnlocked();
        var p = controller.FindParameter(Animator.StringToHash(parameterName))
            ?? throw new ArgumentException($"controller {controller.name} has no parameter {parameterName}");
        bool valid = p.type switch
        {
            AnimatorControllerParameterType.Trigger => mode == AnimatorConditionMode.If,
            AnimatorControllerParameterType.Bool => mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
            AnimatorControllerParameterType.Float => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
            _ => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less
                or AnimatorConditionMode.Equal or AnimatorConditionMode.NotEqual,
        };
        if (!valid) throw new ArgumentException($"condition {mode} does not apply to the {p.type} parameter {parameterName}");
        conditions.Add(new AnimatorCondition(mode, threshold, p));
        return this;
    }

    public AnimatorStateTransition WithExitTime(float normalizedExitTime)
    {
        controller.CheckUnlocked();
        exitTimeSet = true;
        exitAt = normalizedExitTime;
        return this;
    }

    public AnimatorStateTransition WithoutSelfTransition()
    {
        controller.CheckUnlocked();
        toSelf = false;
        return this;
    }

    /// <summary>Whether the exit time lies in (previous, now] of a state's normalized time (or has passed, once for all).</summary>
    internal bool ExitTimeReached(bool loop, double previous, double now)
    {
        if (!exitTimeSet) return true;
        if (!loop || exitAt >= 1f) return now >= exitAt;
        double crossing = Math.Floor(now - exitAt) + exitAt;
        return crossing > previous && crossing >= 0d;
    }

    internal bool ConditionsHold(Animator.ParameterValue[] values)
    {
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            ref var v = ref values[c.parameter.index];
            float number = c.parameter.type == AnimatorControllerParameterType.Float ? v.f : v.i;
            bool ok = c.mode switch
            {
                AnimatorConditionMode.If => v.b,
                AnimatorConditionMode.IfNot => !v.b,
                AnimatorConditionMode.Greater => number > c.threshold,
                AnimatorConditionMode.Less => number < c.threshold,
                AnimatorConditionMode.Equal => number == c.threshold,
                _ => number != c.threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    internal void ConsumeTriggers(Animator.ParameterValue[] values)
    {
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].parameter.type == AnimatorControllerParameterType.Trigger)
                values[conditions[i].parameter.index].b = false;
    }
}
