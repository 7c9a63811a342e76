/*
 * Checks the engine's static physics queries (rays, sphere casts and sphere overlaps) against
 * hand-worked distances, points and normals. A test creates a Host, then puts colliders on game
 * objects, then queries; the colliders are not passed in, so the queries find them through the
 * engine's shared state, which is why a Scene can be built and dropped. Later tests change that
 * state by moving, despawning, respawning, resizing or loading objects and cast again. One test
 * compares seeded random casts with a plain loop over all its colliders.
 */
using Engine;

namespace Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// A mask has one bit per layer number, so layer 9 gives 1 &lt;&lt; 9 = 512 and DefaultMask = 1
    /// selects layer 0 alone.
    /// </summary>
    const int Unit = 9, Ground = 10;
    const int UnitMask = 1 << Unit, DefaultMask = 1, GroundMask = 1 << Ground;

    /// <summary>
    /// Along +z from the origin: a trigger box at z 3, a unit capsule at z 5, a wall at z 10 (its near face at 9.5),
    /// a sphere at z 20; an unbounded ground plane at y 0 on its own layer.
    /// </summary>
    sealed class Scene
    {
        /// <summary>
        /// The distances in the tests are worked out from these sizes and places, so changing one
        /// here changes the expected numbers below.
        /// </summary>
        public readonly BoxCollider trigger, wall;
        public readonly CapsuleCollider unit;
        public readonly SphereCollider ball;
        public readonly PlaneCollider ground;

        public Scene()
        {
            // With a depth of 1 around z 3 the trigger's near face is at 2.5, in front of
            // everything else on the ray.
            trigger = Make<BoxCollider>("trigger", new Vector3(0, 1, 3), 0);
            trigger.size = new Vector3(2, 2, 1);
            trigger.isTrigger = true;
            unit = Make<CapsuleCollider>("unit", new Vector3(0, 1, 5), Unit);
            // Radius 0.5 puts the capsule's near side at z 4.5, and height 2 around y 1 makes it
            // stand exactly on the ground.
            unit.radius = 0.5f;
            unit.height = 2f;
            wall = Make<BoxCollider>("wall", new Vector3(0, 1, 10), 0);
            wall.size = new Vector3(6, 2, 1);
            // The radius stays at its default. The "start inside the wall" case counts on 0.5:
            // from z 10 to the near side at 19.5 is 9.5.
            ball = Make<SphereCollider>("ball", new Vector3(0, 1, 20), 0);
            ground = Make<PlaneCollider>("ground", Vector3.zero, Ground);
        }

        /// <summary>
        /// Layer and position are set before the collider is added, so it starts out in its place;
        /// the shape is set by the caller afterwards.
        /// </summary>
        static T Make<T>(string name, Vector3 at, int layer) where T : Collider, new()
        {
            var go = new GameObject(name) { layer = layer };
            go.transform.position = at;
            return go.AddComponent<T>();
        }
    }

    /// <summary>
    /// These rays run level at y 1, so the ground plane at y 0 is never met even with AllMask. A
    /// collider that contains the start is passed over entirely, its far side included: from z 5
    /// inside the unit the next face is the wall's, 9.5 - 5 = 4.5.
    /// </summary>
    public static TheoryData<string, Vector3, int, QueryTriggers, string, float> RayCases => new()
    {
        // name, origin, mask, triggers, expected collider, expected distance
        { "nearest solid", new Vector3(0, 1, 0), Layers.AllMask, QueryTriggers.Ignore, "unit", 4.5f },
        { "trigger when asked", new Vector3(0, 1, 0), Layers.AllMask, QueryTriggers.Collide, "trigger", 2.5f },
        { "mask skips the unit", new Vector3(0, 1, 0), DefaultMask, QueryTriggers.Ignore, "wall", 9.5f },
        { "start inside the unit", new Vector3(0, 1, 5), Layers.AllMask, QueryTriggers.Ignore, "wall", 4.5f },
        { "start inside the wall", new Vector3(0, 1, 10), Layers.AllMask, QueryTriggers.Ignore, "ball", 9.5f },
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void Raycast_reports_the_nearest_collider_the_mask_and_trigger_rule_allow(string name, Vector3 origin, int mask, QueryTriggers triggers, string expected, float distance)
    {
        using var host = new Host();
        _ = new Scene();
        Assert.True(Engine.Physics.Raycast(origin, Vector3.forward, out var hit, 100f, mask, triggers), name);
        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(distance, hit.distance, 3);
        Assert.Equal(origin + Vector3.forward * distance, hit.point);
        // Box, capsule and sphere are all met head-on along their centre line, so the normal
        // points straight back in each case.
        Assert.Equal(Vector3.back, hit.normal);
        Assert.Same(hit.collider.transform, hit.transform);
    }

    [Fact]
    public void Raycast_misses_beyond_its_length_and_outside_its_mask()
    {
        using var host = new Host();
        _ = new Scene();
        // The unit begins at 4.5, so a length of 4.4 ends just short. The trigger at 2.5 is in
        // reach, so this also shows that triggers are left out unless asked for.
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.forward, out _, 4.4f));
        // The only collider in this mask is the plane, and a level ray never reaches it.
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.forward, out _, 100f, GroundMask));
        // A zero direction must give a plain miss, not a hit at distance zero or an exception.
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.zero, out _));
    }

    [Fact]
    public void Sphere_cast_grazes_what_a_ray_passes_and_reports_the_touched_surface_point()
    {
        using var host = new Host();
        _ = new Scene();
        // At x 0.8 the line also crosses the trigger, which is 2 wide, so both casts below depend
        // on triggers being ignored by default.
        var origin = new Vector3(0.8f, 1, 0);
        // The ray passes 0.3 beside the capsule and reaches the wall; a sphere of radius 0.5 touches the capsule.
        Assert.True(Engine.Physics.Raycast(origin, Vector3.forward, out var ray, 100f, Layers.AllMask));
        Assert.Equal("wall", ray.collider.name);
        Assert.True(Engine.Physics.SphereCast(origin, 0.5f, Vector3.forward, out var hit, 100f, Layers.AllMask));
        Assert.Equal("unit", hit.collider.name);
        // Centres 1.0 apart at contact: 0.8 across, so 0.6 along z.
        Assert.Equal(5f - 0.6f, hit.distance, 3);
        // The contact is level with the middle of the capsule, so the nearest point of its axis is
        // (0, 1, 5) and the surface lies one radius away.
        Assert.Equal(0.5f, Vector3.Distance(hit.point, new Vector3(0, 1, 5)), 3);
        Assert.Equal(1f, hit.normal.magnitude, 3);
        // The normal points from the capsule to the sphere's centre: (0.8, 1, 4.4) - (0, 1, 5) =
        // (0.8, 0, -0.6), already of length 1.
        Assert.True(hit.normal.x > 0f && hit.normal.z < 0f);
    }

    [Fact]
    public void Sphere_cast_starting_against_a_collider_skips_it()
    {
        using var host = new Host();
        _ = new Scene();
        // Centre 0.3 in front of the wall's face: the sphere of 0.5 already overlaps it.
        Assert.True(Engine.Physics.SphereCast(new Vector3(0, 1, 9.2f), 0.5f, Vector3.forward, out var hit, 100f, DefaultMask));
        Assert.Equal("ball", hit.collider.name);
    }

    [Fact]
    public void Ground_plane_is_hit_from_above_anywhere_and_never_from_below()
    {
        using var host = new Host();
        _ = new Scene();
        // The slope is 45 degrees, so falling 10 units takes 10 * sqrt(2), about 14.14, along the
        // ray. The start is thousands of units from the plane's position to show that its extent
        // has no limit.
        var down = new Vector3(0, -1, 1).normalized;
        Assert.True(Engine.Physics.Raycast(new Vector3(5000, 10, -3000), down, out var hit, 1000f, GroundMask));
        Assert.Equal("ground", hit.collider.name);
        Assert.Equal(0f, hit.point.y, 3);
        Assert.Equal(Vector3.up, hit.normal);
        Assert.Equal(10f * MathF.Sqrt(2f), hit.distance, 2);
        // The plane has one side only: a ray rising through it from below passes.
        Assert.False(Engine.Physics.Raycast(new Vector3(0, -1, 0), Vector3.up, out _, 100f, GroundMask));
    }

    [Fact]
    public void Turned_box_is_hit_on_its_turned_face_and_on_its_rounded_edge_by_a_sphere()
    {
        using var host = new Host();
        var go = new GameObject("diamond");
        go.transform.SetPositionAndRotation(new Vector3(0, 0, 10), Quaternion.Euler(0, 45, 0));
        go.AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
        // Half the side is 1, so after the 45 degree turn the vertical edge facing the origin is
        // sqrt(2) from the centre, at z 8.586.
        float corner = MathF.Sqrt(2f);

        Assert.True(Engine.Physics.Raycast(new Vector3(0.2f, 0, 0), Vector3.forward, out var ray));
        // The turned face recedes one unit in z for each unit in x, so at x 0.2 it is met at 8.586
        // + 0.2 = 8.786.
        Assert.Equal(10f - corner + 0.2f, ray.distance, 3);
        Near(new Vector3(1, 0, -1).normalized, ray.normal);

        // Aimed straight at the corner, a sphere meets the rounded edge: contact exactly at the corner.
        Assert.True(Engine.Physics.SphereCast(Vector3.zero, 0.5f, Vector3.forward, out var sphere));
        // The centre stops one radius before the edge: 8.586 - 0.5 = 8.086.
        Assert.Equal(10f - corner - 0.5f, sphere.distance, 3);
        Near(new Vector3(0, 0, 10f - corner), sphere.point);
        Near(Vector3.back, sphere.normal);
    }

    [Fact]
    public void Overlap_sphere_fills_the_callers_array_and_stops_when_it_is_full()
    {
        using var host = new Host();
        _ = new Scene();
        var results = new Collider[4];
        // From (0, 1, 4) the trigger and the unit are each 0.5 away and the ground is 1 below, all
        // within 1.2; the wall is 5.5 away.
        int n = Engine.Physics.OverlapSphere(new Vector3(0, 1, 4), 1.2f, results, Layers.AllMask, QueryTriggers.Collide);
        // Both sides are sorted because the order of the results is not promised, and only the
        // first n slots are read.
        Assert.Equal(new[] { "trigger", "unit", "ground" }.OrderBy(s => s), results.Take(n).Select(c => c.name).OrderBy(s => s));
        Assert.Equal(1, Engine.Physics.OverlapSphere(new Vector3(0, 1, 4), 1.2f, results, UnitMask));
        var one = new Collider[1];
        // Three colliders match but one slot exists, so the result is the number written, not the
        // number found. An empty array therefore gives 0.
        Assert.Equal(1, Engine.Physics.OverlapSphere(new Vector3(0, 1, 4), 1.2f, one, Layers.AllMask, QueryTriggers.Collide));
        Assert.Equal(0, Engine.Physics.OverlapSphere(new Vector3(0, 1, 4), 1.2f, Array.Empty<Collider>()));
    }

    [Fact]
    public void Moved_disabled_and_pooled_colliders_are_seen_where_they_are_now()
    {
        using var host = new Host();
        host.Templates.Register("Unit", () =>
        {
            var go = new GameObject("pooled") { layer = Unit };
            go.AddComponent<SphereCollider>().radius = 0.5f;
            return go;
        });
        var template = host.Templates.Load("Unit")!;
        var unit = host.Pool.Spawn(template, new Vector3(0, 0, 5), Quaternion.identity);
        Assert.True(Engine.Physics.Raycast(Vector3.zero, Vector3.forward, out var hit, 100f, UnitMask));
        Assert.Equal(4.5f, hit.distance, 3);

        unit.transform.position = new Vector3(0, 0, 8);
        // The move is passed on by SyncTransforms before the next cast. The spawn, despawn and
        // radius change in this test are followed by a cast with no such call.
        Engine.Physics.SyncTransforms();
        Assert.True(Engine.Physics.Raycast(Vector3.zero, Vector3.forward, out hit, 100f, UnitMask));
        Assert.Equal(7.5f, hit.distance, 3);

        host.Pool.Despawn(unit);
        Assert.False(Engine.Physics.Raycast(Vector3.zero, Vector3.forward, out _, 100f, UnitMask));
        var again = host.Pool.Spawn(template, new Vector3(0, 0, 3), Quaternion.identity);
        // The pool hands back the same object, so its collider must be found again at z 3 and not
        // at its last place, z 8.
        Assert.Same(unit, again);
        Assert.True(Engine.Physics.Raycast(Vector3.zero, Vector3.forward, out hit, 100f, UnitMask));
        Assert.Equal(2.5f, hit.distance, 3);

        again.GetComponent<SphereCollider>()!.radius = 1f;
        Assert.True(Engine.Physics.Raycast(Vector3.zero, Vector3.forward, out hit, 100f, UnitMask));
        Assert.Equal(2f, hit.distance, 3);
    }

    [Fact]
    public void Grid_answers_match_testing_every_collider()
    {
        using var host = new Host();
        // The fixed seed repeats the same layout and casts on each run. Adding, removing or
        // reordering a draw changes everything drawn after it.
        var rng = new System.Random(7);
        var all = new List<Collider>();
        for (int i = 0; i < 300; i++)
        {
            // Layer and shape both follow i % 3: spheres on 0, capsules on 1, boxes on 2. The mask
            // 0b101 used below thus drops the capsules.
            var go = new GameObject("c" + i) { layer = i % 3 };
            go.transform.SetPositionAndRotation(new Vector3(Next(rng, -50, 50), Next(rng, 0, 2), Next(rng, -50, 50)), Quaternion.Euler(0, Next(rng, 0, 360), 0));
            Collider c = (i % 3) switch
            {
                0 => go.AddComponent<SphereCollider>(),
                1 => go.AddComponent<CapsuleCollider>(),
                _ => go.AddComponent<BoxCollider>(),
            };
            if (c is BoxCollider b) b.size = new Vector3(Next(rng, 0.5f, 3), 1, Next(rng, 0.5f, 3));
            all.Add(c);
        }
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0, -1, 0);
        // The floor's top is at y -0.5, and it is far wider than the scattered area, so one very
        // large collider is tested among small ones.
        floor.AddComponent<BoxCollider>().size = new Vector3(200, 1, 200);
        all.Add(floor.GetComponent<BoxCollider>()!);

        for (int q = 0; q < 500; q++)
        {
            var origin = new Vector3(Next(rng, -60, 60), Next(rng, 0, 3), Next(rng, -60, 60));
            // Half the casts run level above the floor, so they end on the scattered colliders or pass them by.
            var dir = new Vector3(Next(rng, -1, 1), q % 2 == 0 ? 0f : Next(rng, -0.2f, 0.1f), Next(rng, -1, 1)).normalized;
            // Radius 0 turns the sphere cast into a ray, while radii up to 3 reach well to the
            // side of the line.
            float radius = (q % 4) switch { 0 => 0f, 1 => Next(rng, 0.05f, 0.5f), 2 => Next(rng, 0.5f, 3f), _ => 1.5f };
            int mask = q % 5 == 0 ? 0b101 : Layers.AllMask;
            bool got = Engine.Physics.SphereCast(origin, radius, dir, out var hit, 100f, mask);

            // The query normalises the direction it is given; so does the reference, for the same grazing hits.
            var same = dir.normalized;
            float best = float.PositiveInfinity;
            Collider? expected = null;
            foreach (var c in all)
            {
                if (!Layers.InMask(c.gameObject.layer, mask)) continue;
                // The reference takes each shape afresh and tests it directly, keeping the
                // smallest distance.
                if (Geometry.Cast(c.ComputeShape(), origin, same, radius, 100f, out float t, out _) && t < best) { best = t; expected = c; }
            }
            Assert.Equal(expected != null, got);
            // Distances are compared and not colliders, since two colliders may be touched equally
            // far along.
            if (got) Assert.Equal(best, hit.distance, 4);
        }
    }

    [Fact]
    public void Casts_in_the_frame_a_scene_loads_see_its_colliders()
    {
        using var host = new Host();
        SceneManager.Register("street", 1, _ =>
        {
            for (int i = 0; i < 40; i++)
            {
                var house = new GameObject("house" + i);
                house.transform.position = new Vector3(-40 + i * 2, 1, 10);
                house.AddComponent<BoxCollider>();
            }
        });
        SceneManager.LoadScene("street");
        // The load is requested first and one frame is stepped; the casts follow with no
        // SyncTransforms between.
        host.Step(0.02f);
        for (int i = 0; i < 40; i++)
        {
            // Houses stand 2 apart, from x -40 to 38, and each ray must find its own one.
            Assert.True(Engine.Physics.Raycast(new Vector3(-40 + i * 2, 1, 0), Vector3.forward, out var hit, 20f));
            Assert.Equal("house" + i, hit.collider.gameObject.name);
        }
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True((expected - actual).magnitude < 1E-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// One draw is scaled into the range: with lo -50 and hi 50, a draw of 0.25 gives -25.
    /// </summary>
    static float Next(System.Random r, float lo, float hi) => lo + (float)r.NextDouble() * (hi - lo);
}
