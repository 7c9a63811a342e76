using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. Hooks: <see cref="Awake"/> when created, <see cref="OnEnable"/>,
/// <see cref="Start"/> before the first frame, <see cref="Update"/> and <see cref="LateUpdate"/> every frame while enabled,
/// <see cref="FixedUpdate"/> before each physics step, <see cref="OnDisable"/>, <see cref="OnDestroy"/>, and the pool's <see cref="OnSpawned"/> and <see cref="OnDespawned"/>.
/// </summary>
public abstract class Component
{
    GameObject? owner;
    bool enabledSelf = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal bool destroyed;
    internal bool startQueued;
    // Set from the destroy request on, so the frame skips the component before the end-of-frame destruction.
    internal bool doomed;
    internal List<Routine>? routines;
    internal HookFlags hooks;

    public GameObject gameObject => owner!;
    public Transform transform => owner!.transform;
    /// <summary>The transform, or none before the component is attached.</summary>
    internal Transform? transformOrNone => owner?.transform;
    public string name { get => owner!.name; set => owner!.name = value; }
    public string tag { get => owner!.tag; set => owner!.tag = value; }

    /// <summary>A disabled component gets no Update or LateUpdate and its routines stop.</summary>
    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            owner?.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabledSelf && enabledCalled;

    /// <summary>False once the component or its object is destroyed or the object is back in the pool.</summary>
    public bool IsAlive => !destroyed && owner != null && owner.IsAlive;

    internal void Bind(GameObject go) { owner = go; hooks = HookFlags.Of(GetType()); }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    /// <summary>
    /// Called before each fixed physics step (<see cref="Time.fixedDeltaTime"/> of scaled time; none while
    /// paused, several in a long frame), for what must move in step with the bodies. <see cref="Time.deltaTime"/>
    /// reads the step here.
    /// </summary>
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>Called by the pool after the object is placed and activated.</summary>
    protected internal virtual void OnSpawned() { }
    /// <summary>Called by the pool before the object is deactivated.</summary>
    protected internal virtual void OnDespawned() { }
    /// <summary>A trigger and another collider began to overlap; both objects are told, each of the other collider.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>A trigger and another collider stopped overlapping, or one of them left the physics world.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
    /// <summary>A moving body touched a collider it did not touch in the step before; both objects are told.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    public T? GetComponent<T>() where T : class => owner!.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => owner!.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner!.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => owner!.GetComponentInParent<T>();
    public bool CompareTag(string t) => owner!.tag == t;

    /// <summary>Starts a routine owned by this component; its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => Host.Current.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this) routine.Stop();
    }

    /// <summary>Stops every routine of this component; a routine stopping itself finishes its current step.</summary>
    public void StopAllRoutines()
    {
        if (routines == null) return;
        for (int i = 0; i < routines.Count; i++) routines[i].Stop();
        routines.Clear();
    }

    public override string ToString() => owner == null ? GetType().Name : $"{owner.name} ({GetType().Name})";
}

/// <summary>Which per-frame hooks a component type overrides, so the host calls only those.</summary>
internal readonly struct HookFlags
{
    static readonly Dictionary<Type, HookFlags> cache = new();
    public readonly bool update, lateUpdate, fixedUpdate;

    HookFlags(bool update, bool lateUpdate, bool fixedUpdate)
    {
        this.update = update;
        this.lateUpdate = lateUpdate;
        this.fixedUpdate = fixedUpdate;
    }

    public static HookFlags Of(Type t)
    {
        lock (cache)
        {
            if (cache.TryGetValue(t, out var f)) return f;
            f = new HookFlags(Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.LateUpdate)),
                Overrides(t, nameof(Component.FixedUpdate)));
            cache[t] = f;
            return f;
        }
    }

    static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
