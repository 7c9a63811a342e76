using Engine;
using Game.Content;
using Game.Content.Animators;
using Game.Content.Scenes;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Tests.UI;
using Xunit.Abstractions;

namespace Game.Tests.Content;

/// <summary>
/// Pictures of the title and of every battle map for review: each map from the view the battle opens with, empty
/// and with a handful of units for scale, zoomed out at the far corners of its camera area, and from high above.
/// They need a display (or Xvfb, which the capture starts itself) and are skipped without one; the folder and the
/// files are printed.
/// </summary>
public sealed class SceneScreenshots(ITestOutputHelper output) : CleanGame
{
    const float Step = 1f / 60f;

    [Fact]
    public void The_title_and_every_map_are_drawn_from_the_strategy_view()
    {
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        using var capture = ScreenCapture.TryOpen(host, output, "scenes", out string folder);
        if (capture == null) return;
        GameScenes.Register();
        output.WriteLine("Screenshots of the scenes: " + folder);
        var written = new List<string>();
        void Write(string name)
        {
            string path = Path.Combine(folder, name + ".png");
            Assert.True(capture.Write(path), "not written: " + path);
            written.Add(path);
        }

        Load(host, GameScenes.Title);
        Write("title");
        foreach (string map in GameScenes.Maps)
        {
            Load(host, map);
            var camera = Camera.main!;
            Write($"map{map}-start");
            var cameraArea = CameraArea();
            Look(camera, cameraArea.min, 12f);
            Write($"map{map}-far-south-west");
            Look(camera, cameraArea.max, 12f);
            Write($"map{map}-far-north-east");
            Look(camera, TownMap.StartView, TownMap.StartSize);
            var units = Units(host);
            Frames(host, 12);
            foreach (var animator in units) animator.speed = 0f;
            Write($"map{map}-units");
            Look(camera, new Vector3(0f, 0f, -6f), 34f, pitch: 75f);
            Write($"map{map}-overview");
        }
        output.WriteLine(string.Join(Environment.NewLine, written));
    }

    static Bounds CameraArea() => Game.Stage.Areas.StaticObjects.inst!.GetArea(AreaType.Camera)!.Value;

    static void Load(Host host, string scene)
    {
        SceneManager.LoadScene(scene);
        Frames(host, 3);
    }

    static void Frames(Host host, int count)
    {
        for (int i = 0; i < count; i++) host.Step(Step);
    }

    static void Look(Camera camera, Vector3 at, float size, float pitch = SceneBasics.Pitch)
    {
        camera.transform.rotation = Quaternion.Euler(pitch, SceneBasics.Yaw, 0f);
        camera.transform.position = new Vector3(at.x, 0f, at.z) - camera.transform.forward * 40f;
        camera.orthographicSize = size;
    }

    static readonly string[] armies =
    [
        TemplatePaths.britishSoldier, TemplatePaths.germanSoldier, TemplatePaths.japanSoldier,
        TemplatePaths.sovietSoldier, TemplatePaths.usSoldier,
    ];

    // The commander at the post, a squad in the yard and a wave of infectors coming up from the south.
    static List<Animator> Units(Host host)
    {
        var areas = Game.Stage.Areas.StaticObjects.inst!;
        var animators = new List<Animator>();
        var commander = Place(host, TemplatePaths.usSoldier, areas.GetArea(AreaType.Commander)!.Value.center, 180f, animators);
        commander.transform.position = new Vector3(commander.transform.position.x, 0f, commander.transform.position.z);
        for (int i = 0; i < 8; i++)
            Place(host, armies[i % armies.Length], areas.GetNextSoldierSpawnPosition() + new Vector3(0f, 0f, -1.5f), 180f + (i - 4) * 7f, animators);
        for (int i = 0; i < 12; i++)
        {
            var kind = i % 3 == 2 ? BaneType.Female : BaneType.Male;
            var at = new Vector3(-7f + (i % 6) * 2.8f, 0f, -13f - (i / 6) * 2.2f - (i % 2) * 0.7f);
            var bane = Place(host, TemplatePaths.Bane(kind, (1 + i * 3 % TemplatePaths.BaneModelCount(kind)).ToString("00")), at, (i * 37f) % 40f - 20f, animators);
            var animator = bane.GetComponent<Animator>()!;
            animator.SetFloat(AnimatorParams.moveZ, 1f);
            animator.Play(BaneControllers.Move);
        }
        return animators;
    }

    static GameObject Place(Host host, string path, Vector3 at, float yaw, List<Animator> animators)
    {
        var go = host.Templates.Load(path)!.Instantiate(at, Quaternion.Euler(0f, yaw, 0f));
        go.SetActive(true);
        animators.Add(go.GetComponent<Animator>()!);
        return go;
    }
}
