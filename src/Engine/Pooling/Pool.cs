namespace Engine;

/// <summary>
/// The object pool: spawns template instances (reusing despawned ones), calls every component's spawn hook
/// after placement, and on despawn calls the despawn hooks, deactivates and detaches the object.
/// </summary>
public sealed class Pool
{
    readonly Host host;
    readonly Dictionary<Template, List<GameObject>> free = new();
    readonly HashSet<GameObject> spawned = new();
    readonly List<Component> hookBuffer = new(16);
    readonly List<GameObject> despawnBuffer = new(16);

    internal Pool(Host host) { this.host = host; }

    public static Pool Current => Host.Current.Pool;

    public int SpawnedCount => spawned.Count;

    public int FreeCount(Template t) => free.TryGetValue(t, out var l) ? l.Count : 0;

    public bool IsSpawned(GameObject? go) => go != null && spawned.Contains(go);

    /// <summary>Spawns at the template's own placement under <paramref name="parent"/>.</summary>
    public GameObject Spawn(Template template, Transform? parent = null)
    {
        var go = Take(template);
        var t = go.transform;
        t.SetParent(parent, false);
        // A UI element's template placement is its anchored position (built without a parent, the two are
        // the same), so a panel anchored to a corner lands in that corner of its new parent.
        if (t is UI.RectTransform rt)
        {
            rt.anchoredPosition = template.position;
            var p = rt.localPosition;
            rt.localPosition = new Vector3(p.x, p.y, template.position.z);
        }
        else t.localPosition = template.position;
        t.localRotation = template.rotation;
        return Finish(go);
    }

    /// <summary>Spawns at a world position and rotation, as a child of <paramref name="parent"/> when given.</summary>
    public GameObject Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var go = Take(template);
        var t = go.transform;
        t.SetParent(parent, false);
        t.SetPositionAndRotation(position, rotation);
        return Finish(go);
    }

    /// <summary>Builds an instance straight into the pool, unspawned (a template measuring its placement).</summary>
    internal void Stock(Template template)
    {
        var go = template.Instantiate();
        go.template = template;
        Shelve(go);
    }

    GameObject Take(Template template)
    {
        GameObject go;
        if (free.TryGetValue(template, out var list) && list.Count > 0)
        {
            go = list[^1];
            list.RemoveAt(list.Count - 1);
        }
        else
        {
            go = template.Instantiate();
            go.template = template;
        }
        go.inPool = false;
        go.returnedWithParent = false;
        go.spawnSerial++;
        // A scene being built owns what its builder spawns, so the old scene's end does not take it along.
        go.ownScene = host.Scenes.ForNewObjects;
        go.transform.localScale = template.scale;
        spawned.Add(go);
        return go;
    }

    GameObject Finish(GameObject go)
    {
        go.SetActive(true);
        RunHooks(go, HookKind.Spawned);
        return go;
    }

    /// <summary>
    /// Returns a spawned object to the pool. Pooled children still attached go back first. Despawning an
    /// object already in the pool is a logged no-op, and a silent one for a child that went back with its
    /// parent (its owner's own despawn code still asks for it); an object that never came from the pool is destroyed.
    /// </summary>
    public void Despawn(GameObject? go)
    {
        if (go == null || go.destroyRequested) return;
        if (go.inPool)
        {
            if (!go.returnedWithParent) Log.Warning($"{go.name} is already in the pool.");
            return;
        }
        if (go.template == null || !spawned.Contains(go))
        {
            Log.Warning($"{go.name} was not spawned by the pool; destroyed instead.");
            GameObject.Destroy(go);
            return;
        }

        int first = despawnBuffer.Count;
        CollectPooledDescendants(go.transform);
        for (int i = despawnBuffer.Count - 1; i >= first; i--)
        {
            var child = despawnBuffer[i];
            Despawn(child);
            child.returnedWithParent = true;
        }
        despawnBuffer.RemoveRange(first, despawnBuffer.Count - first);

        RunHooks(go, HookKind.Despawned);

        spawned.Remove(go);
        Shelve(go);
    }

    void Shelve(GameObject go)
    {
        go.inPool = true;
        go.SetActive(false);
        go.transform.SetParent(null, false);
        go.ownScene = host.Scenes.Persistent;
        if (!free.TryGetValue(go.template!, out var list)) free[go.template!] = list = new List<GameObject>();
        list.Add(go);
    }

    /// <summary>Returns every spawned object to the pool.</summary>
    public void DespawnAll()
    {
        var all = new List<GameObject>(spawned);
        foreach (var go in all)
            if (spawned.Contains(go)) Despawn(go);
    }

    internal void Forget(GameObject go)
    {
        if (go.template == null) return;
        spawned.Remove(go);
        if (go.inPool && free.TryGetValue(go.template, out var list)) list.Remove(go);
    }

    void CollectPooledDescendants(Transform t)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.template != null && spawned.Contains(child)) despawnBuffer.Add(child);
            else CollectPooledDescendants(child.transform);
        }
    }

    /// <summary>
    /// Calls a pool hook on the object's components and those of its non-pooled children, in attachment order.
    /// A component not yet created (under an inactive parent or child) is created before its spawn hook.
    /// </summary>
    void RunHooks(GameObject go, HookKind kind)
    {
        // Hooks may spawn or despawn other objects, so each call works on its own stretch of the buffer.
        int first = hookBuffer.Count;
        CollectHooks(go);
        int end = hookBuffer.Count;
        for (int i = first; i < end; i++)
        {
            var c = hookBuffer[i];
            if (kind == HookKind.Spawned && !c.awoken)
            {
                c.awoken = true;
                Host.Invoke(c, HookKind.Awake);
            }
            if (!c.destroyed) Host.Invoke(c, kind);
        }
        hookBuffer.RemoveRange(first, hookBuffer.Count - first);
    }

    void CollectHooks(GameObject go)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (!comps[i].destroyed) hookBuffer.Add(comps[i]);
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.template != null) continue;
            CollectHooks(child);
        }
    }
}
