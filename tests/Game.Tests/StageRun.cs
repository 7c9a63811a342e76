using Engine;
using Engine.UI;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Flow;
using Game.Stage.Registry;
using Game.Stage.Title;
using Game.Tests.Data;
using Game.Tests.UI;
using Game.UI.Panels;

namespace Game.Tests;

/// <summary>
/// The game as it runs, headless: the content's templates and scenes on a real settings file, from the title
/// through the login and load to a game scene the manager host loads, where the real stage director plays its
/// stages. Every game scene that loads gets the stand-ins of the battle input and display (with the essential
/// objects' root panel) and of the boss stage block, so a test reads the notices and answers the panels; a run that
/// turns <see cref="StandIns"/> off plays on the real battle screen and the panels it holds.
/// </summary>
public abstract class StageRun : CleanGame
{
    protected const float Frame = 1f / 60f;

    protected Host host = null!;
    protected readonly TempSettings settings;
    protected readonly LogCapture log = Log.Capture();
    protected readonly NullAudioOutput sound = new();
    protected TestDisplay display = null!;
    protected TestInput input = null!;
    protected TestBossStage bossStage = null!;
    /// <summary>The game scenes loaded so far, in order.</summary>
    protected readonly List<string> loadedScenes = new();

    protected StageRun()
    {
        settings = new TempSettings(freshServices: false);
        StartHost();
        // The corps has been through the tutorial, so its chapters neither hold the scene nor stop the infectors;
        // the tutorial's own tests set the chapter they start at.
        Data.TutoType = TutoType.End;
    }

    // What the program sets up before its first scene, on a new host.
    void StartHost()
    {
        host = new Host();
        ContentRegistry.Register(host.Templates);
        LayerMasks.Install();
        GameScenes.Register();
        host.GetSystem<AudioSystem>().Output = sound;
        Rng.Seed(7);
        // The manager host first, so its essential objects (the real battle screen among them) stand when the
        // stand-ins take their slots.
        _ = ManagerHost.Inst;
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// The program quits (which writes the whole save) and starts again on the same data folder: a new host, fresh
    /// game services and the stored settings read back from the file, as the next launch finds them.
    /// </summary>
    protected void RestartProgram()
    {
        Application.Quit();
        host.Dispose();
        GameData.OpenStore(settings.FilePath);
        GameServices.Reset();
        StartHost();
    }

    public override void Dispose()
    {
        log.Dispose();
        host.Dispose();
        settings.Dispose();
        base.Dispose();
    }

    /// <summary>Whether each game scene gets the stand-ins; without them the real battle screen answers.</summary>
    protected virtual bool StandIns => true;

    protected static WorldRegistry Registry => WorldRegistry.Inst;

    protected static GameData Data => GameData.Inst;

    protected Director Director => Registry.Director ?? throw new InvalidOperationException("no game scene is running");

    // Heard after the manager host, so the essential objects stand already.
    void OnSceneLoaded(Scene scene)
    {
        if (scene.name == GameScenes.Title) return;
        loadedScenes.Add(scene.name);
        if (!StandIns) return;
        var root = GameObject.Find(Essential.Root)?.transform.Find(Essential.RootPanel) as RectTransform;
        var standIns = new GameObject("StandIns");
        display = standIns.AddComponent<TestDisplay>();
        display.rootPanel = root;
        input = standIns.AddComponent<TestInput>();
        input.rootPanel = root;
        bossStage = standIns.AddComponent<TestBossStage>();
        Registry.UiUpdate = display;
        Registry.UiInput = input;
        Registry.BossStageChallenge = bossStage;
    }

    protected void Step(int frames = 1, float delta = Frame) => host.Run(frames, delta);

    /// <summary>Steps frames of <paramref name="delta"/> until the condition holds; fails after <paramref name="seconds"/> of game time.</summary>
    protected void StepUntil(Func<bool> condition, float seconds = 20f, float delta = Frame)
    {
        for (float t = 0f; t < seconds; t += delta)
        {
            if (condition()) return;
            host.Step(delta);
        }
        Assert.True(condition(), $"not reached within {seconds} s");
    }

    /// <summary>The title scene, started.</summary>
    protected MainScene OpenTitle()
    {
        SceneManager.LoadScene(GameScenes.Title);
        Step(2);
        return MainScene.inst ?? throw new InvalidOperationException("the title did not open");
    }

    /// <summary>From the title's start button to the first stage of the loaded game scene, its infectors all out.</summary>
    protected void StartFromTitle()
    {
        int loads = loadedScenes.Count;
        OpenTitle().OnClickedStartBtn();
        StepUntil(() => loadedScenes.Count > loads);
        WaitForStage();

    }

    /// <summary>Steps until the stage in play has spawned all its infectors.</summary>
    protected void WaitForStage() => StepUntil(() => Registry.Director is { } d && d.IsStageRunning() && SpawnsLeft(d) == 0);

    protected static int SpawnsLeft(Director director) => director.remainSpawnCounts.Sum();

    /// <summary>Kills every infector on the field, as the soldiers would.</summary>
    protected static void KillBanes()
    {
        foreach (var bane in Registry.GetBanes().ToList())
            if (!bane.IsDead) bane.TakeDamage(null, bane.Hp, false);
    }

    /// <summary>Clears the stage in play: its infectors die and the director's next pass processes the clear.</summary>
    protected void ClearStage()
    {
        var director = Director;
        KillBanes();
        StepUntil(() => !director.IsStageRunning() || director.IsStageRunning() && Registry.GetBanes().Count(b => !b.IsDead) > 0, 3f);
    }

    /// <summary>Keeps the infectors standing, so a long wait loses no soldier.</summary>
    protected static void HoldInfectors() => Game.Stage.Managers.MedicCoverManager.Inst.SetAllBaneStop(true);

    protected static Soldier Commander => Registry.GetCommander() ?? throw new InvalidOperationException("no commander");

    protected static List<Bane> LiveBanes() => Registry.GetBanes().Where(b => !b.IsDead).ToList();

    /// <summary>The texts of the notices queued or shown so far.</summary>
    protected List<string> Notices() => display.notices.Select(n => n.text).ToList();
}

/// <summary>The boss stage block: its automatic toggle, and the calls the stage flow makes of it.</summary>
public sealed class TestBossStage : BossStageChallenge
{
    public int shows, hides, starts;

    protected override void Awake()
    {
        var go = new GameObject("AutoToggle");
        go.transform.SetParent(transform, false);
        autoToggle = go.AddComponent<Toggle>();
        autoToggle.SetIsOnWithoutNotify(true);
    }

    public override void Show() => shows++;

    public override void Hide() => hides++;

    public override bool IsShowing() => false;

    public override void StartBossStage() => starts++;
}
