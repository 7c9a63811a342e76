using System.Diagnostics;

namespace Engine;

/// <summary>The stages of one frame, in the order they run.</summary>
public enum FramePhase
{
    Input,
    Animation,
    Navigation,
    Physics,
    Draw,
}

/// <summary>A per-host subsystem (physics world, navigation, animators, renderer) stepped in its phase of the frame.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Step();
}

internal enum HookKind { Awake, Enable, Start, Disable, Destroy, Spawned, Despawned }

/// <summary>
/// Owns the objects of a run and steps frames: input; Start of new components; Update (objects in creation
/// order, components in attachment order); routines; animators; navigation; physics; LateUpdate; end-of-frame
/// destruction and scene changes; draw. Headless, the caller passes a fixed delta so tests are exact.
/// </summary>
public sealed class Host : IDisposable
{
    static Host? current;

    readonly List<GameObject> objects = new(1024);
    readonly List<Component> startQueue = new(256);
    readonly UpdateList updaters = new(UpdateKind.Update);
    readonly UpdateList lateUpdaters = new(UpdateKind.LateUpdate);
    readonly UpdateList fixedUpdaters = new(UpdateKind.FixedUpdate);
    readonly List<GameObject> destroyQueue = new();
    readonly List<Component> componentDestroyQueue = new();
    readonly List<IFrameSystem>[] systems;
    readonly Dictionary<Type, IFrameSystem> systemsByType = new();
    readonly Stopwatch realClock = new();
    long nextSerial;
    bool removedAny;
    bool componentsDestroyed;
    double steppedRealTime;

    internal RoutineRunner Routines { get; } = new();
    public Templates Templates { get; } = new();
    public Pool Pool { get; }
    public SceneManagerState Scenes { get; } = new();

    /// <summary>Whether real time follows the wall clock (desktop) or the stepped deltas (headless, tests).</summary>
    public bool UseWallClock { get; set; }

    public static Host Current => current ?? throw new InvalidOperationException("no engine host is running");
    public static bool HasCurrent => current != null;

    public Host()
    {
        current?.Dispose();
        current = this;
        systems = new List<IFrameSystem>[Enum.GetValues<FramePhase>().Length];
        for (int i = 0; i < systems.Length; i++) systems[i] = new List<IFrameSystem>();
        Pool = new Pool(this);
        Time.Reset();
        MainThread.Clear();
        Application.Reset();
        Input.Reset();
        realClock.Start();
    }

    public int ObjectCount => objects.Count;

    /// <summary>The host's single instance of a subsystem, created and placed in its phase on first use.</summary>
    public T GetSystem<T>() where T : class, IFrameSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = new T();
        AddSystem(made);
        return made;
    }

    /// <summary>Adds a subsystem built by the caller (the desktop renderer, which needs a window).</summary>
    public void AddSystem(IFrameSystem system)
    {
        systemsByType[system.GetType()] = system;
        systems[(int)system.Phase].Add(system);
    }

    public bool TryGetSystem<T>(out T system) where T : class, IFrameSystem
    {
        if (systemsByType.TryGetValue(typeof(T), out var s)) { system = (T)s; return true; }
        system = null!;
        return false;
    }

    /// <summary>Runs one frame with the given unscaled delta in seconds.</summary>
    public void Step(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta)) unscaledDelta = 0f;
        steppedRealTime += unscaledDelta;
        Time.Advance(unscaledDelta, UseWallClock ? realClock.Elapsed.TotalSeconds : steppedRealTime);

        MainThread.Drain();
        RunSystems(FramePhase.Input);
        RunStarts();
        updaters.Run();
        Routines.Run();
        RunSystems(FramePhase.Animation);
        RunSystems(FramePhase.Navigation);
        RunSystems(FramePhase.Physics);
        lateUpdaters.Run();
        EndOfFrame();
        RunSystems(FramePhase.Draw);
    }

    /// <summary>Steps <paramref name="frames"/> frames of <paramref name="delta"/> seconds each.</summary>
    public void Run(int frames, float delta)
    {
        for (int i = 0; i < frames; i++) Step(delta);
    }

    void RunSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i].Step(); }
            catch (Exception e) { Log.Error($"{list[i].GetType().Name} failed: {e}"); }
        }
    }

    void RunStarts()
    {
        for (int i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.startQueued = false;
            if (c.started || c.destroyed || !c.isActiveAndEnabled) continue;
            c.started = true;
            if (c.hooks.update) updaters.Insert(c);
            if (c.hooks.lateUpdate) lateUpdaters.Insert(c);
            if (c.hooks.fixedUpdate)
            {
                fixedUpdaters.Insert(c);
                // The physics world keeps the fixed steps, so it must exist for the hook to be called.
                GetSystem<PhysicsWorld>();
            }
            Invoke(c, HookKind.Start);
        }
        startQueue.Clear();
    }

    void EndOfFrame()
    {
        for (int i = 0; i < componentDestroyQueue.Count; i++)
        {
            var c = componentDestroyQueue[i];
            if (!c.destroyed) c.gameObject.RemoveComponentNow(c);
        }
        componentDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++) destroyQueue[i].DestroyNow();
        destroyQueue.Clear();
        Scenes.ApplyPending(this);
        Compact();
        if (componentsDestroyed)
        {
            updaters.Compact();
            lateUpdaters.Compact();
            fixedUpdaters.Compact();
            componentsDestroyed = false;
        }
    }

    internal void Compact()
    {
        if (!removedAny) return;
        objects.RemoveAll(static o => o.destroyed);
        removedAny = false;
    }

    internal long Register(GameObject go)
    {
        objects.Add(go);
        return nextSerial++;
    }

    internal void Unregister(GameObject go)
    {
        removedAny = true;
        Pool.Forget(go);
    }

    internal void NoteComponentDestroyed() => componentsDestroyed = true;

    /// <summary>The fixed-step hooks, before one physics step; the frame time reads the step meanwhile.</summary>
    internal void RunFixedUpdates()
    {
        Time.BeginFixedStep();
        fixedUpdaters.Run();
        Time.EndFixedStep();
    }

    internal void QueueStart(Component c)
    {
        c.startQueued = true;
        startQueue.Add(c);
    }

    internal void QueueDestroy(GameObject go) => destroyQueue.Add(go);
    internal void QueueDestroy(Component c) => componentDestroyQueue.Add(c);

    internal List<GameObject> Objects => objects;

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var o in objects) if (o.tag == tag && o.IsAlive && o.activeInHierarchy) return o;
        return null;
    }

    internal void FindAllWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        foreach (var o in objects) if (o.tag == tag && o.IsAlive && o.activeInHierarchy) results.Add(o);
    }

    internal GameObject? FindByName(string name)
    {
        foreach (var o in objects) if (o.name == name && o.IsAlive && o.activeInHierarchy) return o;
        return null;
    }

    /// <summary>Every live, enabled component of a type, in object creation order.</summary>
    public void FindComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var o in objects)
        {
            if (!o.IsAlive || !o.activeInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is T t && c.isActiveAndEnabled) results.Add(t);
        }
    }

    internal static void Invoke(Component c, HookKind kind)
    {
        try
        {
            switch (kind)
            {
                case HookKind.Awake: c.Awake(); break;
                case HookKind.Enable: c.OnEnable(); break;
                case HookKind.Start: c.Start(); break;
                case HookKind.Disable: c.OnDisable(); break;
                case HookKind.Destroy: c.OnDestroy(); break;
                case HookKind.Spawned: c.OnSpawned(); break;
                case HookKind.Despawned: c.OnDespawned(); break;
            }
        }
        catch (Exception e) { Log.Error($"{kind} of {c} failed: {e}"); }
    }

    /// <summary>Destroys every object and ends the run.</summary>
    public void Dispose()
    {
        if (current != this) return;
        for (int i = objects.Count - 1; i >= 0; i--)
            if (objects[i].transform.parent == null) objects[i].DestroyNow();
        objects.Clear();
        Routines.Clear();
        foreach (var s in systemsByType.Values) (s as IDisposable)?.Dispose();
        MainThread.Clear();
        current = null;
    }
}
