/*
 * Checks that the navigation grid stays right while obstacles change, and that using it allocates
 * nothing once a scene is loaded. The first test patches a live grid through forty random steps
 * and compares it after each one with a grid that Fresh builds from nothing, using
 * AssertSameGround. The second follows one agent's destination as a yard is sealed and opened. The
 * third measures allocation around Walk, which must stay free of allocations itself or the count
 * would blame the engine.
 */
using Engine;

namespace Engine.Tests.Navigation;

public class GridTests
{
    /// <summary>
    /// Yaw is in degrees about the vertical axis, so obstacles need not line up with the grid
    /// cells.
    /// </summary>
    static NavObstacle Box(Vector3 at, Vector3 size, float yaw = 0f)
    {
        var go = new GameObject("box");
        go.transform.position = at;
        go.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        var o = go.AddComponent<NavObstacle>();
        o.size = size;
        return o;
    }

    /// <summary>The grid as laid from scratch from the same areas.</summary>
    static NavGrid Fresh(NavSurface ground, List<NavObstacle> obstacles, NavigationWorld world)
    {
        var fresh = new NavGrid();
        var placed = new List<NavArea>();
        // A disabled obstacle must leave no mark on the live grid, so it is left out here too.
        foreach (var o in obstacles) if (o.isActiveAndEnabled) placed.Add(o);
        // Laying the obstacles on a second grid would take their footprints from the live one.
        var kept = new Footprint[placed.Count];
        // Build writes a new footprint into the areas it is given. The live grid needs its own
        // footprints to lift an obstacle off its old cells, so they are saved here and put back
        // after the build.
        for (int i = 0; i < placed.Count; i++) kept[i] = placed[i].footprint;
        // Cell size and agent radius come from the live world; otherwise the same cell index would
        // mean different places on the two grids.
        fresh.Build(new List<NavArea> { ground }, placed, world.cellSize, world.agentRadius);
        for (int i = 0; i < placed.Count; i++) placed[i].footprint = kept[i];
        return fresh;
    }

    /// <summary>
    /// Walks both grids cell by cell and pairs their region numbers in both directions, which
    /// proves a one-to-one match. If the expected regions are 0, 0, 1 and the actual ones 4, 4, 4,
    /// then 4 is already paired with 0 when 1 arrives, and the test reports a join. The first map
    /// alone would miss that, since it catches splits.
    /// </summary>
    static void AssertSameGround(NavGrid expected, NavGrid actual, string when)
    {
        int cells = expected.nx * expected.nz;
        // The dimensions are compared before the loop because the cell indexes only match on grids
        // of equal shape.
        Assert.Equal((expected.nx, expected.nz), (actual.nx, actual.nz));
        // Regions may be numbered differently; they must part the cells the same way.
        var map = new Dictionary<int, int>();
        var back = new Dictionary<int, int>();
        for (int c = 0; c < cells; c++)
        {
            Assert.True(expected.walkable[c] == actual.walkable[c], $"{when}: cell {c} walkable {actual.walkable[c]}");
            // Blocked cells belong to no ground, so their region numbers are not compared.
            if (!expected.walkable[c]) continue;
            int e = expected.region[c], a = actual.region[c];
            Assert.True(a >= 0, $"{when}: cell {c} has no region");
            if (map.TryGetValue(e, out int seen)) Assert.True(seen == a, $"{when}: region {e} split in two on the kept grid");
            else map[e] = a;
            if (back.TryGetValue(a, out int other)) Assert.True(other == e, $"{when}: regions {other} and {e} joined on the kept grid");
            else back[a] = e;
        }
    }

    [Fact]
    public void Moving_coming_and_going_obstacles_leave_the_same_ground_and_regions_as_laying_it_afresh()
    {
        using var host = new Host();
        var ground = new GameObject("ground").AddComponent<NavSurface>();
        ground.size = new Vector3(30f, 0f, 30f);
        var world = Host.Current.GetSystem<NavigationWorld>();
        // A yard with one gate, that a moving box closes and opens, beside scattered blocks.
        var obstacles = new List<NavObstacle>
        {
            Box(new Vector3(5f, 0.5f, 3f), new Vector3(6f, 1f, 0.5f)),
            Box(new Vector3(5f, 0.5f, -3f), new Vector3(6f, 1f, 0.5f)),
            Box(new Vector3(8f, 0.5f, 0f), new Vector3(0.5f, 1f, 6f)),
            Box(new Vector3(2f, 0.5f, 2f), new Vector3(0.5f, 1f, 2f)),
            Box(new Vector3(2f, 0.5f, -2f), new Vector3(0.5f, 1f, 2f)),
        };
        // The yard's opening runs from z -1 to 1 at x 2. The gate is 2.2 wide and overlaps it by
        // 0.1 on both sides when it gets there.
        var gate = Box(new Vector3(-6f, 0.5f, 0f), new Vector3(0.5f, 1f, 2.2f));
        obstacles.Add(gate);
        // A fixed seed repeats the same moves on each run, so a failing step number can be
        // reproduced. Adding or reordering calls to rng changes the whole sequence after them.
        var rng = new System.Random(7);
        for (int i = 0; i < 6; i++) obstacles.Add(Box(new Vector3(rng.Next(-12, -4), 0.5f, rng.Next(-12, 12)), new Vector3(1.5f, 1f, 1f), rng.Next(0, 90)));

        // Kept to prove at the end that the world still uses this very grid.
        var grid = world.Grid;
        // The gate follows -6 + 8 sin(0.2 × step): it starts at x -6, is practically at 2 and
        // closing the yard at step 8, swings out to about -14 near step 24 and is back in the
        // opening at step 39.
        for (int step = 0; step < 40; step++)
        {
            // The gate slides into the yard's opening and out again; the blocks wander, turn, come and go.
            gate.transform.position = new Vector3(-6f + 8f * MathF.Sin(step * 0.2f), 0.5f, 0f);
            // Indexes 0 to 4 are the yard walls and 5 is the gate, so 6 to 11 are the scattered
            // blocks, taken in turn. Inserting an obstacle earlier in the list would shift this.
            var o = obstacles[6 + step % 6];
            o.transform.position += new Vector3(rng.Next(-2, 3) * 0.7f, 0f, rng.Next(-2, 3) * 0.7f);
            o.transform.rotation = Quaternion.Euler(0f, rng.Next(0, 180), 0f);
            if (step % 7 == 3) o.enabled = !o.enabled;
            if (step % 9 == 4) o.size = new Vector3(0.5f + rng.Next(1, 4), 1f, 1f);
            host.Step(1f / 60f);
            AssertSameGround(Fresh(ground, obstacles, world), world.Grid, $"step {step}");
        }
        // The same instance with its version still 1 shows that the changes were patched in place;
        // a correct grid obtained by a full rebuild would not pass.
        Assert.Same(grid, world.Grid);
        Assert.Equal(1, grid.version);
    }

    [Fact]
    public void A_gap_closed_by_a_moving_obstacle_seals_the_yard_and_opening_it_again_lets_agents_in()
    {
        using var host = new Host();
        new GameObject("ground").AddComponent<NavSurface>().size = new Vector3(20f, 0f, 20f);
        Box(new Vector3(5f, 0.5f, 3f), new Vector3(6f, 1f, 0.5f));
        Box(new Vector3(5f, 0.5f, -3f), new Vector3(6f, 1f, 0.5f));
        Box(new Vector3(8f, 0.5f, 0f), new Vector3(0.5f, 1f, 6f));
        // At z -8 the gate covers -11.25 to -4.75, clear of the yard's open west side. Moved to z
        // 0 it covers -3.25 to 3.25 and closes that side completely.
        var gate = Box(new Vector3(2f, 0.5f, -8f), new Vector3(0.5f, 1f, 6.5f));
        var go = new GameObject("agent");
        go.transform.position = new Vector3(-5f, 0f, 0f);
        var agent = go.AddComponent(new NavAgent { radius = 0.3f });
        var inside = new Vector3(5f, 0f, 0f);

        Assert.True(agent.SetDestination(inside));
        Assert.True(Vector3.Distance(agent.destination, inside) < 0.01f);
        // No frame is stepped between the move and the next request, so SetDestination must take
        // the new position into account by itself.
        gate.transform.position = new Vector3(2f, 0.5f, 0f);
        Assert.True(agent.SetDestination(inside));
        // The nearest reachable point is outside the yard's walls, grown by the agent radius.
        Assert.True(Vector3.Distance(agent.destination, inside) > 3.4f, $"destination {agent.destination} lies in the sealed yard");
        gate.transform.position = new Vector3(2f, 0.5f, 8f);
        Assert.True(agent.SetDestination(inside));
        Assert.True(Vector3.Distance(agent.destination, inside) < 0.01f);
    }

    [Fact]
    public void After_a_scene_load_paths_casts_and_frames_allocate_nothing()
    {
        using var host = new Host();
        var agents = new List<NavAgent>();
        SceneManager.Register("Field", 1, _ =>
        {
            var ground = new GameObject("ground");
            ground.AddComponent<NavSurface>().size = new Vector3(80f, 0f, 80f);
            ground.AddComponent<PlaneCollider>();
            var rng = new System.Random(5);
            for (int i = 0; i < 20; i++) Box(new Vector3(rng.Next(-30, 30), 0.5f, rng.Next(-30, 30)), new Vector3(3f, 1f, 3f)).gameObject.AddComponent<BoxCollider>();
            for (int i = 0; i < 60; i++)
            {
                var go = new GameObject("agent" + i);
                go.transform.position = new Vector3(rng.Next(-38, 38), 0f, rng.Next(-38, 38));
                agents.Add(go.AddComponent(new NavAgent { radius = 0.35f, speed = 3f, acceleration = 40f }));
                go.AddComponent<CapsuleCollider>();
                go.AddComponent(new Rigidbody { drag = 6f });
            }
        });
        SceneManager.LoadScene("Field");
        // One frame runs before measuring, so the work of the first step after loading is not
        // counted.
        host.Step(1f / 60f);
        // The layer names are made once per process, as the game names its layers at start-up.
        Assert.Equal(0, Layers.NameToLayer("Default"));
        // Counts allocations of the current thread, so work done on other threads would not show
        // up here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 4; round++) Walk(host, agents, round);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Destinations come from plain arithmetic and lie between -38 and 37, inside ground that
    /// reaches ±40. For i 3 and round 1, x is (111 + 11) % 76 - 38 = 8 and z is (159 + 29) % 76 -
    /// 38 = -2. The cast radius grows from 0.3 to 1.5 over the four rounds, and 20 frames are a
    /// third of a second, so later rounds redirect agents that may still be walking.
    /// </summary>
    static void Walk(Host host, List<NavAgent> agents, int round)
    {
        for (int i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            a.SetDestination(new Vector3(((i * 37 + round * 11) % 76) - 38, 0f, ((i * 53 + round * 29) % 76) - 38));
            Engine.Physics.SphereCast(a.transform.position + Vector3.up, 0.3f + round * 0.4f, Vector3.forward, out _, 60f);
        }
        for (int f = 0; f < 20; f++) host.Step(1f / 60f);
    }
}
