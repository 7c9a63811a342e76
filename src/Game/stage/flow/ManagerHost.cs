using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.Stage.Title;
using Game.UI.Panels;
using Game.UI.Tutorial;

namespace Game.Stage.Flow;

/// <summary>
/// Makes the battle managers once, loads the game scene of the stage level behind a loading panel, holds the very
/// first start on the loading panel while the story is told, and prepares every game scene that has loaded: the
/// registry's receivers start empty, the scene's essential objects are made, the managers hear of the new scene
/// and the game data is saved when the load asked for it. The title and the stage director drive it every frame.
/// </summary>
public sealed class ManagerHost
{
    static ManagerHost? inst;

    /// <summary>The one host, made with the managers on first use.</summary>
    public static ManagerHost Inst => inst ??= new ManagerHost();

    /// <summary>The battle maps the stage level chooses among, by their scene names.</summary>
    public readonly string[] gameSceneNames = ["1", "2", "3", "4"];

    /// <summary>How long the loading panel stands at 90 % before the story starts over it.</summary>
    public const float storyDelaySeconds = 2f;

    LiveRef<SceneLoading> sceneLoading;
    SceneLoad? loadOperation;
    bool saveOnLoaded;
    RectTransform? loadingParent;
    bool isStoryStarted;
    float storyWaitTime;

    // The engine this host listens to; a later engine (a test's next host) is heard once the host is made again.
    readonly SceneManagerState scenes;
    readonly Action<Scene> onGameSceneLoaded;

    ManagerHost()
    {
        scenes = Host.Current.Scenes;
        onGameSceneLoaded = OnGameSceneLoaded;
        CreateManagers();
    }

    /// <summary>Stops listening and forgets the host; the next use makes a new one.</summary>
    internal static void Reset()
    {
        if (inst != null && Host.HasCurrent && Host.Current.Scenes == inst.scenes) SceneManager.sceneLoaded -= inst.onGameSceneLoaded;
        inst = null;
    }

    /// <summary>A load is running: the old scene still stands.</summary>
    public bool IsLoading => loadOperation != null;

    void CreateManagers()
    {
        SceneManager.sceneLoaded += onGameSceneLoaded;
        _ = SoundManager.Inst;
        _ = CameraManager.Inst;
        _ = SetOptionManager.Inst;
        _ = EffectManager.Inst;
        _ = DamageManager.Inst;
        _ = DamageTextManager.Inst;
        _ = AttachManager.Inst;
        _ = MedicCoverManager.Inst;
        _ = TutorialManager.Inst;
    }

    /// <summary>
    /// Starts loading the map of the current stage level behind a loading panel under <paramref name="parent"/>;
    /// <paramref name="save"/> saves the game data once the new scene is ready.
    /// </summary>
    public void LoadGameScene(RectTransform? parent, bool save)
    {
        loadingParent = parent;
        sceneLoading = PanelFactory.CreateSceneLoading(parent);
        loadOperation = SceneManager.LoadSceneAsync(gameSceneNames[GetGameSceneIndex(GameData.Inst.BaneLevel)]);
        saveOnLoaded = save;
        if (loadOperation != null && IsStoryAhead()) loadOperation.allowSceneActivation = false;
    }

    /// <summary>The map of a stage level: the same for every round of the level and for its boss stage.</summary>
    public static int GetGameSceneIndex(int baneLevel) => new System.Random(Markers.randomSeed + baneLevel).Next(0, 4);

    // The first start holds the scene back while the story is told over the loading panel; the story's last step
    // moves the chapter on, which lets the scene be shown.
    static bool IsStoryAhead() => GameData.Inst.TutoType == TutoType.Story;

    /// <summary>Follows the running load: the panel's progress, the story on a first start, the scene's activation.</summary>
    public void Update()
    {
        if (loadOperation == null) return;
        float progress = loadOperation.progress;
        sceneLoading.Get()?.SetProgressValue(progress);
        if (IsStoryAhead())
        {
            if (isStoryStarted || progress < 0.9f) return;
            storyWaitTime += Time.unscaledDeltaTime;
            if (storyWaitTime <= storyDelaySeconds) return;
            isStoryStarted = true;
            TutorialManager.Inst.StartTuto(TutoType.Story, loadingParent.Exists() ? loadingParent : null);
        }
        else loadOperation.allowSceneActivation = true;
    }

    // Every scene that loads: the title needs no preparation, only clean receivers and no waiting layer left from
    // the scene before it.
    void OnGameSceneLoaded(Scene scene)
    {
        var registry = WorldRegistry.Inst;
        if (MainScene.inst != null)
        {
            registry.ResetReceivers();
            ProcessWait.OnSceneLoaded();
            return;
        }
        loadingParent = null;
        sceneLoading = null;
        loadOperation = null;
        isStoryStarted = false;
        storyWaitTime = 0f;

        registry.ResetReceivers();
        var essential = TemplateLoader.Load(TemplatePaths.essential);
        essential?.Instantiate().SetActive(true);
        ManagerBase.ForwardToAll_SceneLoaded();
        ProcessWait.OnSceneLoaded();
        if (saveOnLoaded) GameData.Inst.SaveAll(true);
    }
}
