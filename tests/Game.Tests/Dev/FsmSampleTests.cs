/*
 * Runs the sample state machines on a test host: a cube that idles or dances, a walker that looks
 * for a cube and heads for it, and a scene and button pair that start and stop the walker. The
 * static builders assemble each object from its state components and wire a uFSM with named
 * transitions. The tests then step the host, or raise an event, and read currState. Event names
 * are plain strings, so those wired here have to match those raised elsewhere.
 */
using Engine;
using Engine.UI;
using Game.Combat.Fsm;
using Game.Dev.Fsm;

namespace Game.Tests.Dev;

public class FsmSampleTests
{
    static GameObject Cube(Vector3 at)
    {
        var go = new GameObject("cube") { tag = "Target Cube" };
        go.transform.position = at;
        // One unit high around its position, so a cube placed at y 0.5 spans y 0 to 1.
        go.AddComponent<BoxCollider>().size = Vector3.one;
        PrimitiveRenderer.Create(go.transform, "body", PrimitiveShape.Box, Color.blue, Vector3.zero, Vector3.one);
        var idle = go.AddComponent<StateCubeIdle>();
        var dance = go.AddComponent<StateCubeDance>();
        var fsm = go.AddComponent<uFSM>();
        fsm.AddTransition(idle, "dance", dance);
        fsm.AddTransition(dance, "finish", idle);
        return go;
    }

    static GameObject Walker()
    {
        var go = new GameObject("walker") { tag = "Player" };
        var idle = go.AddComponent<StateIdle>();
        var find = go.AddComponent<StateFind>();
        var move = go.AddComponent<StateMove>();
        go.AddComponent<FsmActor>();
        var fsm = go.AddComponent<uFSM>();
        fsm.AddTransition(idle, "find", find);
        fsm.AddTransition(find, "move", move);
        fsm.AddTransition(move, "find", find);
        // The stop can arrive while the walker is searching or already moving, so both states need
        // their own way back to idle.
        foreach (var s in new BaseState[] { find, move }) fsm.AddTransition(s, "idle", idle);
        return go;
    }

    static GameObject Ball(string tag, Vector3 at)
    {
        var go = new GameObject("ball") { tag = tag };
        go.transform.position = at;
        go.AddComponent<SphereCollider>().radius = 0.25f;
        go.AddComponent<Rigidbody>();
        return go;
    }

    [Fact]
    public void The_button_starts_the_scene_which_sends_the_walker_to_a_cube_and_stops_it_again()
    {
        using var host = new Host();
        var cube = Cube(new Vector3(5, 0.5f, 0));
        var walker = Walker();

        var scene = new GameObject("scene");
        var stop = scene.AddComponent<StateSceneStop>();
        var play = scene.AddComponent<StateScenePlay>();
        scene.AddComponent<Game.Dev.Fsm.SceneManager>();
        var sceneFsm = scene.AddComponent<uFSM>();
        sceneFsm.AddTransition(stop, "play", play);
        sceneFsm.AddTransition(play, "stop", stop);

        var buttonObject = new GameObject("button", new RectTransform());
        var image = buttonObject.AddComponent<Image>();
        // The green expected after the second click is set only here, on the image; the button
        // itself is handed just the red stop colour.
        image.color = Color.green;
        var text = new GameObject("label", new RectTransform()).AddComponent<Text>();
        var btnPlay = buttonObject.AddComponent<StateBtnPlay>();
        var btnStop = buttonObject.AddComponent<StateBtnStop>();
        var button = buttonObject.AddComponent(new GuiButtonPlayStop { btnImage = image, btnText = text, stopColor = Color.red });
        var buttonFsm = buttonObject.AddComponent<uFSM>();
        buttonFsm.AddTransition(btnPlay, "stop", btnStop);
        buttonFsm.AddTransition(btnStop, "play", btnPlay);
        // The label was given no text, so the "Play" checked next has to come from the components
        // during this step.
        host.Step(0.02f);
        Assert.Equal("Play", text.text);

        // No host step separates the click from the next three checks: button, scene and walker
        // must all have changed state before the call returns. Only the walker's move from finding
        // to moving takes a step.
        button.OnClickPlayStop();
        Assert.Equal(("Stop", Color.red), (text.text, image.color));
        Assert.Same(play, sceneFsm.currState);
        Assert.IsType<StateFind>(walker.GetComponent<uFSM>()!.currState);
        host.Step(0.02f);
        Assert.IsType<StateMove>(walker.GetComponent<uFSM>()!.currState);
        Assert.Same(cube, walker.GetComponent<FsmActor>()!.target);

        // The walker is in StateMove by now, so this stop relies on the "idle" transition wired
        // from that state.
        button.OnClickPlayStop();
        Assert.Equal(("Play", Color.green), (text.text, image.color));
        Assert.IsType<StateIdle>(walker.GetComponent<uFSM>()!.currState);
    }

    [Fact]
    public void A_walker_already_heading_for_the_only_cube_finds_nothing_new()
    {
        using var host = new Host();
        var cube = Cube(new Vector3(5, 0.5f, 0));
        var walker = Walker();
        // The only cube is made the target before the search begins, which leaves the search no
        // other candidate. In the button test, where no target was set, one step was enough to
        // leave StateFind; here three steps must not be.
        walker.GetComponent<FsmActor>()!.target = cube;
        var fsm = walker.GetComponent<uFSM>()!;
        host.Step(0.02f);
        fsm.Event("find");
        host.Run(3, 0.02f);
        Assert.IsType<StateFind>(fsm.currState);
    }

    /// <summary>
    /// Both rows drop the same ball from the same place, so the tag alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData("Untagged", false)]
    [InlineData("Player", true)]
    public void Only_the_player_sets_a_cube_dancing_and_it_returns_to_its_colour_and_size(string tag, bool dances)
    {
        using var host = new Host();
        var cube = Cube(new Vector3(0, 0.5f, 0));
        var material = cube.GetComponentInChildren<Renderer>()!.material;
        var fsm = cube.GetComponent<uFSM>()!;
        // The ball's radius is 0.25, so its lowest point starts at y 1.75, 0.75 above the cube's
        // top. At 9.81 units per second squared that fall takes about 0.39 s, well within the 40
        // steps (0.8 s) that follow.
        Ball(tag, new Vector3(0, 2f, 0));
        host.Run(40, 0.02f);
        Assert.Equal(dances, fsm.currState is StateCubeDance);
        if (!dances) return;
        Assert.Equal(Color.yellow, material.color);
        Assert.NotEqual(Vector3.one, cube.transform.localScale);

        // Another 3 s, in which the dance must end by itself and put back the exact colour and
        // scale.
        host.Run(150, 0.02f);
        Assert.IsType<StateCubeIdle>(fsm.currState);
        Assert.Equal(Color.blue, material.color);
        Assert.Equal(Vector3.one, cube.transform.localScale);
    }
}
