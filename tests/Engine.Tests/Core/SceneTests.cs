/*
 * Pins down the order of events in a scene change and the handling of asynchronous loads, unknown
 * names and singletons. Scenes are registered as a name, an index and a builder callback; a load
 * is only requested by the call and takes effect while the Host steps a frame. The tests therefore
 * step once after a request before they look at the result.
 */
using Engine;

namespace Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void Change_creates_the_new_scene_then_destroys_the_old_then_notifies_then_starts()
    {
        using var host = new Host();
        var j = new List<string>();
        SceneManager.Register("title", 0, _ => Recorder.On(new GameObject("t"), j, "title"));
        SceneManager.Register("1", 1, _ => Recorder.On(new GameObject("g"), j, "game"));
        SceneManager.sceneLoaded += s => j.Add("loaded " + s.name);

        SceneManager.LoadScene(0);
        host.Step(0.1f);
        // Made while "title" is active, so without KeepAcrossLoads it would belong to the objects
        // that the next load destroys.
        var kept = new GameObject("kept");
        Recorder.On(kept, j, "kept");
        SceneManager.KeepAcrossLoads(kept);
        host.Step(0.1f);

        // Drops the lines of the first load and of the first frames, so the comparison covers just
        // the frame of the change. In it the old scene still gets Update and LateUpdate before the
        // new one is built.
        j.Clear();
        SceneManager.LoadScene("1");
        host.Step(0.1f);
        Assert.Equal(new[]
        {
            "title.Update", "kept.Update", "title.LateUpdate", "kept.LateUpdate",
            "game.Awake", "game.OnEnable", "title.OnDisable", "title.OnDestroy", "loaded 1",
        }, j);
        j.Clear();
        host.Step(0.1f);
        Assert.Equal("game.Start", j[0]);
        Assert.Equal("1", SceneManager.activeScene.name);
        Assert.True(kept.Exists());
    }

    [Fact]
    public void Async_load_holds_at_nine_tenths_until_activation_is_allowed()
    {
        using var host = new Host();
        // Counts builder runs: it must stay 0 while activation is held back, however many frames
        // pass, and become 1 in the first step after it is allowed.
        int built = 0;
        SceneManager.Register("next", 2, _ => built++);
        var load = SceneManager.LoadSceneAsync("next")!;
        load.allowSceneActivation = false;
        host.Run(10, 0.1f);
        Assert.Equal(0.9f, load.progress, 5);
        Assert.False(load.isDone);
        Assert.Equal(0, built);

        load.allowSceneActivation = true;
        host.Step(0.1f);
        Assert.True(load.isDone);
        Assert.Equal(1f, load.progress);
        Assert.Equal(1, built);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        using var host = new Host();
        using var log = Log.Capture();
        Assert.Null(SceneManager.LoadSceneAsync("nowhere"));
        Assert.True(log.Contains(LogLevel.Error, "Scene 'nowhere' is not registered."));
    }

    sealed class Director : Component
    {
        /// <summary>
        /// Static, so it outlives scenes and is shared by old and new instances. In a reload the
        /// new Awake runs before the old OnDestroy; Release must clear the slot only if it still
        /// holds the caller, or the new instance would be lost.
        /// </summary>
        public static Director? inst;
        protected internal override void Awake() => inst = this;
        protected internal override void OnDestroy() => ComponentSlot.Release(ref inst, this);
    }

    [Fact]
    public void A_scene_reload_leaves_the_new_singleton_in_its_slot()
    {
        using var host = new Host();
        SceneManager.Register("game", 1, _ => new GameObject("director").AddComponent<Director>());
        SceneManager.LoadScene("game");
        host.Step(0.1f);
        var first = Director.inst;
        SceneManager.LoadScene("game");
        host.Step(0.1f);
        // The C# reference is still there after destruction, so Exists is asked instead of a null
        // check.
        Assert.False(first.Exists());
        Assert.NotSame(first, Director.inst);
        Assert.True(Director.inst.Exists());

        GameObject.Destroy(Director.inst!.gameObject);
        host.Step(0.1f);
        Assert.Null(Director.inst);
    }
}
