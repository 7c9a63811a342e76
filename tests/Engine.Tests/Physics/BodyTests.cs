/*
 * Checks rigid body motion, collision and trigger reports, layer filtering and reuse through the
 * pool. Contacts components write their reports into one shared journal list, so a test can
 * compare both the content and the order of what different objects heard. Ground and Crate build
 * the usual pair: a floor with its top at y 0 and a box that rests with its centre at 0.2. Physics
 * advances in fixed steps of 0.02 s inside the host's frames, so most tests step by exactly that
 * amount.
 */
using Engine;

namespace Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>Writes every contact report into a shared journal.</summary>
    sealed class Contacts : Component
    {
        /// <summary>
        /// Replaced by the test's own list through the object initialiser, which is what lets
        /// several objects share one journal.
        /// </summary>
        public List<string> journal = new();
        public Collision? last;
        public Vector3 lastVelocity;

        protected internal override void OnTriggerEnter(Collider other) => journal.Add($"{name} enter {other.name}");
        protected internal override void OnTriggerExit(Collider other) => journal.Add($"{name} exit {other.name}");

        /// <summary>
        /// Repeated reports for a lasting contact would show up as extra lines, so the exact
        /// journal comparisons also prove that a contact is reported once.
        /// </summary>
        protected internal override void OnCollisionEnter(Collision collision)
        {
            journal.Add($"{name} hit {collision.collider.name}");
            last = collision;
            lastVelocity = collision.relativeVelocity;
        }
    }

    /// <summary>
    /// The box is 1 high and centred at -0.5, which puts its top at y 0. It reaches 100 units each
    /// way, enough for the longest throw of 36.3.
    /// </summary>
    static GameObject Ground(List<string> journal)
    {
        var go = new GameObject("ground");
        go.transform.position = new Vector3(0, -0.5f, 0);
        go.AddComponent<BoxCollider>().size = new Vector3(200, 1, 200);
        go.AddComponent(new Contacts { journal = journal });
        return go;
    }

    static Rigidbody Crate(List<string> journal, Vector3 at)
    {
        var go = new GameObject("crate");
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.4f, 0.4f);
        var body = go.AddComponent<Rigidbody>();
        go.AddComponent(new Contacts { journal = journal });
        return body;
    }

    [Theory]
    [InlineData(10f, 1f / 60f)]
    [InlineData(36.3f, 1f / 60f)]
    [InlineData(10f, 1f / 25f)]
    public void Thrown_crate_lands_where_its_launch_aims_stops_within_a_second_and_reports_one_contact(float range, float frame)
    {
        using var host = new Host();
        var journal = new List<string>();
        Ground(journal);
        // Starts exactly at rest height, held kinematic. The hold must produce no report, because
        // the loop below takes the first journal entry as the landing.
        var crate = Crate(journal, new Vector3(0, 0.2f, 0));
        crate.isKinematic = true;
        host.Run(10, frame);

        // The throw: 15 degrees up, at the speed whose flat-ground range is the wanted one.
        crate.isKinematic = false;
        // The range on flat ground is v² sin(2 × angle) / g. At 15 degrees the sine is 0.5, so v
        // is the square root of 2 × g × range: about 14.0 for a range of 10, with 0.74 s in the
        // air.
        var up15 = new Vector3(0, MathF.Sin(15f * Mathf.Deg2Rad), MathF.Cos(15f * Mathf.Deg2Rad));
        crate.AddForce(up15 * MathF.Sqrt(2f * 9.81f * range), ForceMode.VelocityChange);

        // A value of -1 means that the event has not happened yet; time starts at 0, so it cannot
        // be mistaken for a real one.
        float landedAt = -1f, stoppedAt = -1f, landingZ = 0f;
        for (float t = 0f; t < 8f && stoppedAt < 0f; t += frame)
        {
            host.Step(frame);
            if (landedAt < 0f && journal.Count > 0) { landedAt = t; landingZ = crate.position.z; }
            // Compares squared speed, so 0.01 means slower than 0.1 units per second.
            if (landedAt >= 0f && crate.velocity.sqrMagnitude < 0.01f) stoppedAt = t;
        }

        Assert.Equal(new[] { "crate hit ground", "ground hit crate" }, journal);
        Assert.InRange(landingZ, range * 0.95f, range * 1.05f);
        Assert.InRange(stoppedAt - landedAt, 0f, 1.2f);
        Assert.Equal(0.2f, crate.position.y, 2);
        // A resting crate must neither creep nor report the ground again, so another 60 frames may
        // add nothing to the journal.
        host.Run(60, frame);
        Assert.Equal(2, journal.Count);
        Assert.Equal(Vector3.zero, crate.velocity);
    }

    [Fact]
    public void Collision_report_tells_each_side_of_the_other_and_of_the_approach()
    {
        using var host = new Host();
        var journal = new List<string>();
        var ground = Ground(journal);
        var crate = Crate(journal, new Vector3(0, 3, 0));
        host.Run(60, 0.02f);
        var mine = crate.GetComponent<Contacts>()!;
        var theirs = ground.GetComponent<Contacts>()!;
        // The fall from a bottom height of 2.8 ends at about 7.4 units per second. Each side sees
        // the approach from its own view, so the signs are opposite.
        Assert.True(mine.lastVelocity.y < -5f);
        Assert.True(theirs.lastVelocity.y > 5f);
        Assert.Equal(new[] { "crate hit ground", "ground hit crate" }, journal);
    }

    [Fact]
    public void Forces_follow_their_modes_and_a_kinematic_body_ignores_them()
    {
        using var host = new Host();
        var body = new GameObject("b").AddComponent<Rigidbody>();
        body.mass = 2f;
        // The default mode spreads the force over one fixed step and divides by mass: 100 / 2 ×
        // 0.02 = 1. Velocity changes at once, without a step of the host.
        body.AddForce(new Vector3(100, 0, 0));
        Assert.Equal(new Vector3(1, 0, 0), body.velocity);
        // An impulse is divided by mass but not by time: 4 / 2 adds 2.
        body.AddForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        Assert.Equal(new Vector3(3, 0, 0), body.velocity);
        body.AddForce(new Vector3(1, 0, 0), ForceMode.VelocityChange);
        // Acceleration ignores mass: 50 × 0.02 adds 1, on top of the 1 from the velocity change,
        // making 5.
        body.AddForce(new Vector3(50, 0, 0), ForceMode.Acceleration);
        Assert.Equal(new Vector3(5, 0, 0), body.velocity);
        // Turning kinematic drops the speed the body had, and later forces do not bring it back.
        body.isKinematic = true;
        Assert.Equal(Vector3.zero, body.velocity);
        body.AddForce(new Vector3(100, 0, 0), ForceMode.VelocityChange);
        Assert.Equal(Vector3.zero, body.velocity);
    }

    [Fact]
    public void Drag_and_gravity_run_on_scaled_time_in_fixed_steps()
    {
        using var host = new Host();
        var body = new GameObject("b").AddComponent<Rigidbody>();
        body.useGravity = false;
        body.drag = 6f;
        body.velocity = new Vector3(10, 0, 0);
        // Half a fixed step is saved up rather than simulated; the second half completes the 0.02
        // s and triggers one step.
        host.Step(0.01f);
        Assert.Equal(0, Engine.Physics.World.stepsLastFrame);
        host.Step(0.01f);
        Assert.Equal(1, Engine.Physics.World.stepsLastFrame);
        // Drag divides the speed by 1 + drag × step, here 1 + 6 × 0.02 = 1.12. Multiplying by 1 -
        // 0.12 would give 8.8 instead of about 8.93.
        Assert.Equal(10f / 1.12f, body.velocity.x, 4);

        Time.timeScale = 0f;
        var before = body.transform.position;
        host.Run(10, 0.02f);
        Assert.Equal(before, body.transform.position);
        Time.timeScale = 1.5f;
        // 0.04 s at a time scale of 1.5 is 0.06 s of game time, which makes three fixed steps.
        host.Step(0.04f);
        Assert.Equal(3, Engine.Physics.World.stepsLastFrame);
    }

    [Fact]
    public void Trigger_reports_units_it_appears_on_grows_over_and_loses()
    {
        using var host = new Host();
        var journal = new List<string>();
        // The units are kinematic, so they stay where the test puts them and move only when it
        // sets their position.
        GameObject Unit(string name, float x)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, 1, 0);
            go.AddComponent<CapsuleCollider>();
            go.AddComponent<Rigidbody>().isKinematic = true;
            go.AddComponent(new Contacts { journal = journal });
            return go;
        }
        var near = Unit("near", 0);
        var far = Unit("far", 3);
        // The wall has neither a body nor a Contacts component, so the wave reports it but nothing
        // answers in the journal.
        var wall = new GameObject("wall");
        wall.AddComponent<BoxCollider>().size = new Vector3(1, 1, 1);

        var wave = new GameObject("wave");
        wave.transform.position = new Vector3(0, 1, 0);
        var volume = wave.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = 1f;
        wave.AddComponent(new Contacts { journal = journal });
        host.Step(0.02f);
        Assert.Equal(new[] { "wave enter near", "near enter wave", "wave enter wall" }, journal);

        journal.Clear();
        // Lasting overlaps must stay silent; enter is reported once per meeting.
        host.Run(5, 0.02f);
        Assert.Empty(journal);
        // Scaling by 3 turns the radius of 1 into 3, enough to reach the unit at x 3 without
        // moving the trigger.
        wave.transform.localScale = new Vector3(3, 3, 3);
        host.Step(0.02f);
        Assert.Equal(new[] { "wave enter far", "far enter wave" }, journal);

        journal.Clear();
        near.transform.position = new Vector3(-10, 1, 0);
        host.Step(0.02f);
        Assert.Equal(new[] { "wave exit near", "near exit wave" }, journal);

        journal.Clear();
        // The deactivated wave no longer hears its own exits, but the unit it was touching is
        // still told.
        wave.SetActive(false);
        host.Step(0.02f);
        Assert.Equal(new[] { "far exit wave" }, journal);

        journal.Clear();
        wave.SetActive(true);
        host.Step(0.02f);
        Assert.Contains("far enter wave", journal);
        // The ray may hit nothing or another collider, such as the capsule of far; what it must
        // not return is the trigger volume.
        Assert.False(Engine.Physics.Raycast(new Vector3(3, 1, -5), Vector3.forward, out var hit, 10f, Layers.AllMask)
            && hit.collider == volume);
    }

    [Fact]
    public void Failing_contact_hook_is_logged_and_the_next_component_still_hears()
    {
        using var host = new Host();
        using var log = Log.Capture();
        var journal = new List<string>();
        Ground(journal);
        var crate = Crate(journal, new Vector3(0, 0.5f, 0));
        // Sits between two Contacts components on the same crate. Two journal lines from the crate
        // therefore prove that the exception stopped neither the hook before it nor the one after
        // it.
        crate.gameObject.AddComponent<Throws>();
        crate.gameObject.AddComponent(new Contacts { journal = journal });
        host.Run(30, 0.02f);
        Assert.Equal(2, journal.Count(j => j == "crate hit ground"));
        Assert.Equal(1, log.Count(LogLevel.Error));
        Assert.StartsWith("OnCollisionEnter of crate (Throws) failed", log.Entries[0].Text);
    }

    /// <summary>
    /// Fails on each collision report, to test that the engine contains an exception from a hook
    /// and names the hook, object and component in the log.
    /// </summary>
    sealed class Throws : Component
    {
        protected internal override void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Pooled_body_comes_back_at_rest_and_reports_its_next_landing()
    {
        using var host = new Host();
        var journal = new List<string>();
        Ground(journal);
        host.Templates.Register("Crate", () => Crate(journal, Vector3.zero).gameObject);
        var template = host.Templates.Load("Crate")!;
        var crate = host.Pool.Spawn(template, new Vector3(0, 2, 0), Quaternion.identity);
        host.Run(60, 0.02f);
        Assert.Contains("crate hit ground", journal);
        // Gives the body speed just before it is despawned, so the zero velocity after the next
        // spawn can only come from a reset.
        crate.GetComponent<Rigidbody>()!.velocity = new Vector3(5, 5, 0);
        host.Pool.Despawn(crate);
        journal.Clear();

        var again = host.Pool.Spawn(template, new Vector3(10, 2, 0), Quaternion.identity);
        Assert.Equal(Vector3.zero, again.GetComponent<Rigidbody>()!.velocity);
        host.Run(60, 0.02f);
        // The first life ended in contact with the ground. Had that contact been remembered, the
        // new landing would not count as an enter and the journal would stay empty.
        Assert.Equal(new[] { "crate hit ground", "ground hit crate" }, journal);
        Assert.Equal(10f, again.transform.position.x, 3);
    }

    [Fact]
    public void Ignored_layer_pair_lets_a_body_fall_through()
    {
        using var host = new Host();
        var journal = new List<string>();
        Ground(journal);
        var crate = Crate(journal, new Vector3(0, 1, 0));
        crate.gameObject.layer = 12;
        Engine.Physics.IgnoreLayerCollision(12, 0);
        // The pair is set as (12, 0) and read as (0, 12), so the rule must hold in both orders.
        Assert.True(Engine.Physics.GetIgnoreLayerCollision(0, 12));
        host.Run(50, 0.02f);
        Assert.Empty(journal);
        // One second of free fall from y 1 is about 4.9 units and ends near -3.9, well below the
        // floor.
        Assert.True(crate.position.y < -2f);
    }

    [Fact]
    public void Body_passes_through_the_layers_it_excludes_and_lands_on_the_others()
    {
        using var host = new Host();
        var journal = new List<string>();
        Ground(journal);
        var shelf = new GameObject("shelf") { layer = 8 };
        shelf.transform.position = new Vector3(0, 1, 0);
        shelf.AddComponent<BoxCollider>().size = new Vector3(2, 0.2f, 2);
        var crate = Crate(journal, new Vector3(0, 2, 0));
        // This is a bit mask, not a layer number: 1 << 8 selects the shelf's layer 8 alone, so the
        // ground on layer 0 still stops the crate.
        crate.excludeLayers = 1 << 8;
        host.Run(100, 0.02f);
        Assert.Equal(new[] { "crate hit ground", "ground hit crate" }, journal);
        Assert.Equal(0.2f, crate.position.y, 2);
    }

    [Fact]
    public void A_trigger_on_a_layer_cut_off_from_every_layer_meets_nothing_and_lets_go_of_what_it_held()
    {
        using var host = new Host();
        var journal = new List<string>();
        var unit = new GameObject("unit");
        unit.AddComponent<CapsuleCollider>();
        unit.AddComponent<Rigidbody>().isKinematic = true;
        GameObject Area(string name, int layer)
        {
            var go = new GameObject(name) { layer = layer };
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(4, 4, 4);
            go.AddComponent(new Contacts { journal = journal });
            return go;
        }
        // Made before the layers are cut off, so that it already holds the unit when the rule
        // changes.
        Area("held", 3);
        host.Step(0.02f);
        Assert.Equal(new[] { "held enter unit" }, journal);

        journal.Clear();
        // Covers the 32 layers, including layers 2 and 3 themselves, so that neither has a partner
        // left.
        for (int other = 0; other < 32; other++)
        {
            Engine.Physics.IgnoreLayerCollision(2, other);
            Engine.Physics.IgnoreLayerCollision(3, other);
        }
        Area("area", 2);
        host.Run(3, 0.02f);
        // Nothing has moved, so the exit comes purely from the changed layer rule. The new area
        // overlaps the unit as well but must not report it.
        Assert.Equal(new[] { "held exit unit" }, journal);
    }
}
