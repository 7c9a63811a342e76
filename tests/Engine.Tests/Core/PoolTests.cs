/*
 * Checks how the pool hands out, takes back and reuses objects built from registered templates. A
 * template is a path with a factory; Load finds it, Spawn places an instance and calls OnSpawned,
 * and Despawn calls OnDespawned, disables the instance and keeps it for the next Spawn. Recorders
 * journal the hooks so that their order can be compared. The later tests cover scene changes,
 * measuring a template before its first spawn, inactive parents and repeated despawns.
 */
using Engine;

namespace Engine.Tests.Core;

public class PoolTests
{
    /// <summary>
    /// Resets itself in its own OnDespawned hook, which is how a component's state is cleared for
    /// reuse here.
    /// </summary>
    sealed class Counter : Component
    {
        public int value;
        protected internal override void OnDespawned() => value = 0;
    }

    /// <summary>
    /// Registers a template with recorders a and b, attached in that order, and a scale of 2 that a
    /// respawn has to bring back. Load returns null for an unknown path, but this path was
    /// registered just above.
    /// </summary>
    static Template Register(Host host, string path, List<string> j)
    {
        host.Templates.Register(path, () =>
        {
            var go = new GameObject(path);
            go.transform.localScale = new Vector3(2, 2, 2);
            Recorder.On(go, j, "a");
            Recorder.On(go, j, "b");
            go.AddComponent<Counter>();
            return go;
        });
        return host.Templates.Load(path)!;
    }

    [Fact]
    public void Spawn_hooks_run_after_placement_in_attachment_order_and_respawn_starts_from_template_state()
    {
        using var host = new Host();
        var j = new List<string>();
        var t = Register(host, "Unit/A", j);
        Assert.Null(host.Templates.Load("Unit/Missing"));
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(5, 0, 0);

        var go = host.Pool.Spawn(t, new Vector3(1, 0, 1), Quaternion.Euler(0, 90, 0), parent);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.OnSpawned", "b.OnSpawned" }, j);
        // The position given to Spawn is in world space: under a parent at x = 5 the object still
        // stands at x = 1, not 6.
        Assert.Equal(new Vector3(1, 0, 1), go.transform.position);
        Assert.Same(parent, go.transform.parent);

        go.GetComponent<Counter>()!.value = 7;
        go.transform.localScale = new Vector3(9, 9, 9);
        go.transform.localPosition = new Vector3(3, 0, 0);
        var serial = go.spawnSerial;
        // Taken during the first spawn, to be tested after the despawn and again after the same
        // instance is reused.
        var kept = new LiveRef<Counter>(go.GetComponent<Counter>());
        j.Clear();
        host.Pool.Despawn(go);
        // Every component hears OnDespawned before the first OnDisable, so that hook still runs on
        // an enabled object.
        Assert.Equal(new[] { "a.OnDespawned", "b.OnDespawned", "a.OnDisable", "b.OnDisable" }, j);
        Assert.False(go.Exists());
        Assert.Null(go.transform.parent);
        // Detaching keeps the local values as they are. Converting to world space would have given
        // x = 5 + 3 = 8.
        Assert.Equal(new Vector3(3, 0, 0), go.transform.localPosition);
        Assert.Null(kept.Get());

        j.Clear();
        var again = host.Pool.Spawn(t, Vector3.zero, Quaternion.identity);
        Assert.Same(go, again);
        // The instance is reused, so there is no second Awake. Set-up that each spawn needs
        // belongs in OnEnable or OnSpawned.
        Assert.Equal(new[] { "a.OnEnable", "b.OnEnable", "a.OnSpawned", "b.OnSpawned" }, j);
        Assert.Equal(new Vector3(2, 2, 2), again.transform.localScale);
        Assert.Equal(0, again.GetComponent<Counter>()!.value);
        Assert.Equal(serial + 1, again.spawnSerial);
        Assert.True(again.Exists());
        // The same Counter is alive again, yet the reference from the earlier spawn stays empty.
        // Without this, a holder would take the new user of the instance for the old one.
        Assert.Null(kept.Get());
    }

    [Fact]
    public void Despawning_a_unit_first_despawns_its_attached_pooled_children_and_a_second_despawn_is_a_logged_no_op()
    {
        using var host = new Host();
        var j = new List<string>();
        var unitT = Register(host, "Unit/A", j);
        host.Templates.Register("ETC/Ring", () =>
        {
            var go = new GameObject("ring");
            Recorder.On(go, j, "ring");
            return go;
        });
        var unit = host.Pool.Spawn(unitT, Vector3.zero, Quaternion.identity);
        var ring = host.Pool.Spawn(host.Templates.Load("ETC/Ring")!, unit.transform);
        ring.transform.localPosition = new Vector3(0, 0.1f, 0);
        j.Clear();
        host.Pool.Despawn(unit);
        // The attached ring goes back before any hook of the unit runs, and is detached so that it
        // can be reused on its own.
        Assert.Equal("ring.OnDespawned", j[0]);
        Assert.False(ring.Exists());
        Assert.Null(ring.transform.parent);
        Assert.Equal(new Vector3(0, 0.1f, 0), ring.transform.localPosition);

        using var log = Log.Capture();
        j.Clear();
        host.Pool.Despawn(unit);
        Assert.Empty(j);
        Assert.True(log.Contains(LogLevel.Warning, "Unit/A is already in the pool."));
        // Still 1 after two despawns. An instance entered twice could be handed to two users at
        // once.
        Assert.Equal(1, host.Pool.FreeCount(unitT));
    }

    [Fact]
    public void Pooled_objects_in_the_pool_survive_a_scene_change_and_spawned_ones_go_with_their_scene()
    {
        using var host = new Host();
        var t = Register(host, "Unit/A", new List<string>());
        SceneManager.Register("1", 1, _ => { });
        var inPool = host.Pool.Spawn(t, Vector3.zero, Quaternion.identity);
        var spawned = host.Pool.Spawn(t, Vector3.zero, Quaternion.identity);
        // One of the two instances goes back before the scene changes. It outlives the scene and
        // is handed out again at the end, while the one still spawned is destroyed.
        host.Pool.Despawn(inPool);
        SceneManager.LoadScene(1);
        host.Step(0.1f);
        Assert.False(spawned.Exists());
        Assert.Equal(0, host.Pool.SpawnedCount);
        Assert.Same(inPool, host.Pool.Spawn(t, Vector3.zero, Quaternion.identity));
    }

    [Fact]
    public void A_templates_placement_is_right_before_its_first_spawn_and_that_spawn_reuses_the_measured_instance()
    {
        using var host = new Host();
        var j = new List<string>();
        host.Templates.Register("Effect/Muzzle", () =>
        {
            var go = new GameObject("muzzle");
            go.transform.localPosition = new Vector3(0f, 1.2f, 0.4f);
            go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            go.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
            Recorder.On(go, j, "m");
            return go;
        });
        var t = host.Templates.Load("Effect/Muzzle")!;

        // Reading the placement makes the template build one instance. That instance then waits in
        // the pool, which is why one object is free and none counts as spawned.
        Assert.Equal(new Vector3(0f, 1.2f, 0.4f), t.position);
        Assert.True(t.rotation == Quaternion.Euler(90f, 0f, 0f));
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), t.scale);
        Assert.Equal(0, host.Pool.SpawnedCount);
        Assert.Equal(1, host.Pool.FreeCount(t));
        Assert.Equal(1, host.ObjectCount);

        var go = host.Pool.Spawn(t, t.position, t.rotation);
        Assert.Equal(1, host.ObjectCount);
        Assert.True(go.transform.rotation == Quaternion.Euler(90f, 0f, 0f));
        // The first three hooks come from measuring and the last two from the spawn. OnDespawned
        // is missing because the measured instance had never been spawned.
        Assert.Equal(new[] { "m.Awake", "m.OnEnable", "m.OnDisable", "m.OnEnable", "m.OnSpawned" }, j);
    }

    [Fact]
    public void Spawning_under_an_inactive_parent_creates_components_before_their_spawn_hook()
    {
        using var host = new Host();
        var j = new List<string>();
        host.Templates.Register("UI/BoxMessage", () =>
        {
            var go = new GameObject("box");
            var hiddenChild = new GameObject("label");
            hiddenChild.transform.SetParent(go.transform, false);
            hiddenChild.SetActive(false);
            // Added while the label is inactive, so its Awake is held back.
            Recorder.On(hiddenChild, j, "label");
            Recorder.On(go, j, "box");
            return go;
        });
        var parent = new GameObject("panel");
        parent.SetActive(false);
        j.Clear();

        // The template is built active, so the box itself is created at once; the hidden label is not.
        host.Pool.Spawn(host.Templates.Load("UI/BoxMessage")!, parent.transform);
        // The box is disabled when it goes under the inactive panel, but still gets OnSpawned. The
        // label's overdue Awake is run just before its own OnSpawned, so a spawn hook can rely on
        // Awake having run, even without OnEnable.
        Assert.Equal(new[] { "box.Awake", "box.OnEnable", "box.OnDisable", "box.OnSpawned", "label.Awake", "label.OnSpawned" }, j);
        j.Clear();
        parent.SetActive(true);
        // The label was switched off itself, so activating the panel enables the box alone.
        Assert.Equal(new[] { "box.OnEnable" }, j);
    }

    [Fact]
    public void An_object_spawned_while_a_scene_is_built_belongs_to_that_scene()
    {
        using var host = new Host();
        var t = Register(host, "Unit/A", new List<string>());
        GameObject? built = null;
        SceneManager.Register("title", 0, _ => { });
        // Spawns from inside the scene's build callback. The object has to be assigned to "game",
        // the scene under construction, and not to "title", or it would not go away when "game" is
        // left.
        SceneManager.Register("game", 1, _ => built = host.Pool.Spawn(t, Vector3.zero, Quaternion.identity));
        SceneManager.LoadScene("title");
        host.Step(0.1f);
        SceneManager.LoadScene("game");
        host.Step(0.1f);
        Assert.True(built.Exists());
        Assert.Equal("game", built!.scene!.name);
        SceneManager.LoadScene("title");
        host.Step(0.1f);
        Assert.False(built.Exists());
    }

    [Fact]
    public void Despawning_a_child_the_pool_already_returned_with_its_parent_is_silent()
    {
        using var host = new Host();
        var unitT = Register(host, "Unit/A", new List<string>());
        host.Templates.Register("UI/Gauge", () => new GameObject("gauge"));
        var unit = host.Pool.Spawn(unitT, Vector3.zero, Quaternion.identity);
        var gauge = host.Pool.Spawn(host.Templates.Load("UI/Gauge")!, unit.transform);
        using var log = Log.Capture();
        host.Pool.Despawn(unit);
        // The unit has already taken the gauge back with it. A caller that holds the gauge
        // separately cannot know this, so its own despawn draws no warning.
        host.Pool.Despawn(gauge);
        Assert.Empty(log.Entries);

        // Spawned again and returned on its own, a second return is the caller's fault again.
        gauge = host.Pool.Spawn(host.Templates.Load("UI/Gauge")!);
        host.Pool.Despawn(gauge);
        // The new spawn ended that allowance: the gauge came back by its own despawn this time, so
        // the repeat is logged.
        host.Pool.Despawn(gauge);
        Assert.True(log.Contains(LogLevel.Warning, "gauge is already in the pool."));
    }
}
