using Game.Stage.Registry;

namespace Game.Stage.Managers;

/// <summary>
/// The base of the battle managers: plain process-wide objects, made on first use and kept across scene loads.
/// It keeps every manager made, in the order of first use, and passes three moments of the battle on to them in
/// that order: a game scene has loaded, a stage starts, a stage is cleared. What belongs to one scene a manager
/// sets up again in <see cref="OnSceneLoaded"/>. Forwarding catches nothing: a hook that throws ends it there.
/// </summary>
public abstract class ManagerBase
{
    static readonly List<ManagerBase> managers = new();

    /// <summary>The managers made so far, in creation order.</summary>
    public static IReadOnlyList<ManagerBase> Managers => managers;

    public virtual void OnSceneLoaded() { }

    public virtual void OnStageStart() { }

    public virtual void OnStageClear() { }

    public static void AddManager(ManagerBase manager) => managers.Add(manager);

    public static void ForwardToAll_SceneLoaded()
    {
        for (int i = 0; i < managers.Count; i++) managers[i].OnSceneLoaded();
    }

    public static void ForwardToAll_StageStart()
    {
        for (int i = 0; i < managers.Count; i++) managers[i].OnStageStart();
    }

    /// <summary>Managers first, then every registered soldier, then the search panel when one is open.</summary>
    public static void ForwardToAll_StageClear()
    {
        for (int i = 0; i < managers.Count; i++) managers[i].OnStageClear();
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++) soldiers[i].OnStageClear();
        WorldRegistry.Inst.SearchPanel?.OnStageClear();
    }

    /// <summary>Drops every manager made so far; each is made afresh on its next use.</summary>
    internal static void Reset()
    {
        for (int i = 0; i < managers.Count; i++) managers[i].Forget();
        managers.Clear();
    }

    /// <summary>Empties the manager's own process-wide slot.</summary>
    private protected abstract void Forget();
}

/// <summary>A battle manager reached through <see cref="Inst"/>, which makes it on the first call and lists it.</summary>
public abstract class ManagerBase<T> : ManagerBase where T : ManagerBase<T>, new()
{
    static T? inst;

    public static T Inst
    {
        get
        {
            if (inst == null)
            {
                inst = new T();
                AddManager(inst);
            }
            return inst;
        }
    }

    private protected sealed override void Forget() => inst = null;
}
