namespace Engine;

/// <summary>A scene: a named set of objects built in code, registered under a name and a build index.</summary>
public sealed class Scene
{
    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }

    internal Scene(string name, int buildIndex) { this.name = name; this.buildIndex = buildIndex; }

    public override string ToString() => $"{name} ({buildIndex})";
}

/// <summary>An asynchronous scene load: progress climbs to 0.9 and holds there until activation is allowed.</summary>
public sealed class SceneLoad : AsyncOp
{
    internal readonly SceneManagerState.Entry target;
    float prog;

    /// <summary>While false the load holds at 0.9 and the old scene stays.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal readonly bool immediate;

    internal SceneLoad(SceneManagerState.Entry target, bool immediate) { this.target = target; this.immediate = immediate; }

    public override float progress => isDone ? 1f : prog;

    /// <summary>Advances the simulated loading; true when the change may happen this frame.</summary>
    internal bool Advance()
    {
        if (prog < 0.9f)
        {
            prog = MathF.Min(0.9f, prog + 0.3f);
            return false;
        }
        return allowSceneActivation;
    }

    internal void Finish() => isDone = true;
}

/// <summary>Scene loading by name or index, with objects that can be kept across loads.</summary>
public static class SceneManager
{
    static SceneManagerState State => Host.Current.Scenes;

    /// <summary>Raised after a scene change, once the new scene's objects exist and the old scene's are gone.</summary>
    public static event Action<Scene>? sceneLoaded
    {
        add => State.sceneLoaded += value;
        remove => State.sceneLoaded -= value;
    }

    public static Scene activeScene => State.Active;

    public static void Register(string name, int buildIndex, Action<Scene> build) => State.Register(name, buildIndex, build);

    public static bool Exists(string name) => State.Find(name) != null;

    /// <summary>Changes to the scene at the end of this frame. An unknown name is logged and ignored.</summary>
    public static void LoadScene(string name) => State.Load(State.Find(name), name, async: false);

    public static void LoadScene(int buildIndex) => State.Load(State.Find(buildIndex), buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture), async: false);

    public static SceneLoad? LoadSceneAsync(string name) => State.Load(State.Find(name), name, async: true);

    public static SceneLoad? LoadSceneAsync(int buildIndex) => State.Load(State.Find(buildIndex), buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture), async: true);

    /// <summary>Keeps a root object (and its children) alive through later scene changes.</summary>
    public static void KeepAcrossLoads(GameObject obj)
    {
        var root = obj.transform.root.gameObject;
        root.ownScene = State.Persistent;
    }

    internal static Scene SceneForNewObjects => Host.HasCurrent ? Host.Current.Scenes.ForNewObjects : null!;
}

/// <summary>The per-run state behind <see cref="SceneManager"/>.</summary>
public sealed class SceneManagerState
{
    internal sealed record Entry(string Name, int Index, Action<Scene> Build);

    readonly List<Entry> entries = new();
    Scene active = new("", -1);
    Scene? building;
    SceneLoad? pending;
    internal readonly Scene Persistent = new("KeptAcrossLoads", -2);
    internal event Action<Scene>? sceneLoaded;

    internal Scene Active => active;
    internal Scene ForNewObjects => building ?? active;

    internal void Register(string name, int index, Action<Scene> build)
    {
        entries.RemoveAll(e => e.Name == name || e.Index == index);
        entries.Add(new Entry(name, index, build));
    }

    internal Entry? Find(string name) => entries.Find(e => e.Name == name);
    internal Entry? Find(int index) => entries.Find(e => e.Index == index);

    internal SceneLoad? Load(Entry? entry, string asked, bool async)
    {
        if (entry == null)
        {
            Log.Error($"Scene '{asked}' is not registered.");
            return null;
        }
        pending = new SceneLoad(entry, immediate: !async);
        return pending;
    }

    internal void ApplyPending(Host host)
    {
        if (pending == null) return;
        var load = pending;
        if (!load.immediate && !load.Advance()) return;
        pending = null;
        Change(host, load.target);
        load.Finish();
    }

    void Change(Host host, Entry entry)
    {
        var old = active;
        var scene = new Scene(entry.Name, entry.Index);
        building = scene;
        try { entry.Build(scene); }
        catch (Exception e) { Log.Error($"building scene {entry.Name} failed: {e}"); }
        finally { building = null; }

        var objects = host.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.destroyed && o.transform.parent == null && o.ownScene == old) o.DestroyNow();
        }
        old.isLoaded = false;
        host.Compact();
        active = scene;
        scene.isLoaded = true;
        try { sceneLoaded?.Invoke(scene); }
        catch (Exception e) { Log.Error($"scene-loaded handler failed: {e}"); }
    }
}
