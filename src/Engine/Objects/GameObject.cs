namespace Engine;

/// <summary>
/// An object of a scene: a name, tag, layer, active flag, a transform and components in attachment order.
/// A destroyed object, and one back in the pool, counts as none (<see cref="IsAlive"/>; <see cref="Presence.Exists(GameObject?)"/>).
/// </summary>
public sealed class GameObject
{
    readonly List<Component> components = new(4);
    bool activeSelfFlag = true;
    bool activeInHierarchyFlag;
    internal bool destroyRequested;
    internal bool destroyed;
    internal bool inPool;
    /// <summary>Went back to the pool with the pooled parent it was attached to, since its last spawn.</summary>
    internal bool returnedWithParent;
    internal Template? template;
    internal Scene? ownScene;
    internal readonly long serial;

    public string name;
    public string tag = "Untagged";
    public int layer;
    public readonly Transform transform;

    /// <summary>Counts the pool spawns of this object; a kept reference compares it to tell a respawn from the object it meant.</summary>
    public int spawnSerial { get; internal set; }

    public GameObject(string name = "GameObject") : this(name, new Transform()) { }

    /// <summary>An object with its own kind of transform (the UI toolkit's rect transform).</summary>
    public GameObject(string name, Transform transform)
    {
        this.name = name;
        this.transform = transform;
        transform.Bind(this);
        var host = Host.Current;
        serial = host.Register(this);
        ownScene = SceneManager.SceneForNewObjects;
        activeInHierarchyFlag = true;
    }

    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyFlag;

    /// <summary>False once destroyed (from the destroy call on) or while back in the pool.</summary>
    public bool IsAlive => !destroyRequested && !inPool;

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene? scene => transform.root.gameObject.ownScene;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || destroyed) return;
        activeSelfFlag = value;
        transform.parent?.ChildChanged();
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component built by the caller (for components that take constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (destroyed) throw new InvalidOperationException("component added to a destroyed object " + name);
        component.Bind(this);
        components.Add(component);
        if (activeInHierarchyFlag) Activate(component);
        return component;
    }

    public int componentCount => components.Count;
    public Component GetComponentAt(int index) => components[index];

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var found = t.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Components of this object and its descendants, depth first, appended to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) results.Add(t);
        var tr = transform;
        for (int i = 0; i < tr.childCount; i++) tr.GetChild(i).gameObject.CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Destroys the object and its children at the end of the frame; it counts as none at once.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.destroyRequested) return;
        obj.MarkDestroyRequested();
        obj.transform.parent?.ChildChanged();
        Host.Current.QueueDestroy(obj);
    }

    void MarkDestroyRequested()
    {
        destroyRequested = true;
        for (int i = 0; i < components.Count; i++) components[i].doomed = true;
        var t = transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.MarkDestroyRequested();
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.destroyed) return;
        component.doomed = true;
        Host.Current.QueueDestroy(component);
    }

    /// <summary>The first live, active object with the tag, or none.</summary>
    public static GameObject? FindWithTag(string tag) => Host.Current.FindWithTag(tag);

    /// <summary>Every live, active object with the tag, in creation order, into <paramref name="results"/> (cleared first).</summary>
    public static void FindGameObjectsWithTag(string tag, List<GameObject> results) => Host.Current.FindAllWithTag(tag, results);

    /// <summary>The first live, active object with the name, or none.</summary>
    public static GameObject? Find(string name) => Host.Current.FindByName(name);

    public override string ToString() => name;

    // ---- activation ----

    internal void OnParentChanged() => RefreshActive();

    internal int RootSiblingIndex() => 0;

    void RefreshActive()
    {
        var p = transform.parent;
        bool now = activeSelfFlag && !destroyed && (p == null || p.gameObject.activeInHierarchyFlag);
        if (now == activeInHierarchyFlag) return;
        activeInHierarchyFlag = now;
        if (now)
        {
            for (int i = 0; i < components.Count; i++) Activate(components[i]);
        }
        else
        {
            for (int i = 0; i < components.Count; i++) Deactivate(components[i]);
        }
        var t = transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.RefreshActive();
    }

    internal void RefreshComponent(Component c)
    {
        if (!activeInHierarchyFlag || c.destroyed) return;
        if (c.enabled) Activate(c);
        else Deactivate(c);
    }

    void Activate(Component c)
    {
        if (c.destroyed) return;
        if (!c.awoken)
        {
            c.awoken = true;
            Host.Invoke(c, HookKind.Awake);
            if (!activeInHierarchyFlag || c.destroyed) return;
        }
        if (c.enabled && !c.enabledCalled)
        {
            c.enabledCalled = true;
            Host.Invoke(c, HookKind.Enable);
            if (!c.started && !c.startQueued) Host.Current.QueueStart(c);
        }
    }

    static void Deactivate(Component c)
    {
        if (!c.enabledCalled) return;
        c.enabledCalled = false;
        c.StopAllRoutines();
        Host.Invoke(c, HookKind.Disable);
    }

    /// <summary>Runs the disable and destroy hooks of this object and its children and detaches it.</summary>
    internal void DestroyNow()
    {
        if (destroyed) return;
        destroyRequested = true;
        var t = transform;
        while (t.childCount > 0)
        {
            var last = t.GetChild(t.childCount - 1);
            last.gameObject.DestroyNow();
            if (t.childCount > 0 && t.GetChild(t.childCount - 1) == last) t.RemoveChild(last);
        }
        if (activeInHierarchyFlag)
        {
            activeInHierarchyFlag = false;
            for (int i = 0; i < components.Count; i++) Deactivate(components[i]);
        }
        for (int i = 0; i < components.Count; i++) DestroyComponentHooks(components[i]);
        destroyed = true;
        if (transform.parent is { } parent)
        {
            parent.RemoveChild(transform);
            parent.ChildChanged();
        }
        Host.Current.Unregister(this);
    }

    internal void RemoveComponentNow(Component c)
    {
        if (c.destroyed) return;
        Deactivate(c);
        DestroyComponentHooks(c);
        components.Remove(c);
    }

    static void DestroyComponentHooks(Component c)
    {
        if (c.destroyed) return;
        c.StopAllRoutines();
        if (c.awoken) Host.Invoke(c, HookKind.Destroy);
        c.destroyed = true;
        c.doomed = true;
        Host.Current.NoteComponentDestroyed();
    }

    internal List<Component> Components => components;
}
