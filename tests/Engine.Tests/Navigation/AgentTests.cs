/*
 * Drives navigation agents through a simulated world and checks where they go, how they are pushed
 * about and what their path state says afterwards. A test opens a Host before it creates objects,
 * lays ground, adds walls and agents through the static helpers, then moves time by hand with Step
 * or Run. Frame counts are therefore time budgets: at 1/60 s and 3.125 units per second an agent
 * covers about 0.052 units a frame, so 300 frames allow some 15.6 units. Many tolerances come from
 * the radius of 0.3 and stopping distance of 0.1 set in the Agent helper, so changing those values
 * means reworking the bounds.
 */
using Engine;

namespace Engine.Tests.Navigation;

public class AgentTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// The object stays at the origin, so the ground reaches half the size each way: 20 gives -10
    /// to 10 on x and z. The sampling cases rely on that edge.
    /// </summary>
    static void Ground(float size = 20f)
    {
        new GameObject("ground").AddComponent<NavSurface>().size = new Vector3(size, 0, size);
    }

    /// <summary>
    /// Size is the full extent, not the half extent, which is why InsideWall halves it.
    /// </summary>
    static NavObstacle Wall(Vector3 at, Vector3 size)
    {
        var go = new GameObject("wall");
        go.transform.position = at;
        var o = go.AddComponent<NavObstacle>();
        o.size = size;
        return o;
    }

    /// <summary>
    /// With acceleration 40 the agent needs about 0.08 s, some five frames, to reach full speed, so
    /// the frame budgets can ignore the run-up.
    /// </summary>
    static NavAgent Agent(Vector3 at, string name = "agent")
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var a = go.AddComponent<NavAgent>();
        a.speed = 3.125f;
        a.acceleration = 40f;
        a.angularSpeed = 720f;
        a.stoppingDistance = 0.1f;
        a.radius = 0.3f;
        return a;
    }

    /// <summary>
    /// Works for unrotated walls and ignores height. The comparisons are strict, so a point exactly
    /// on a face counts as outside.
    /// </summary>
    static bool InsideWall(Vector3 p, Vector3 centre, Vector3 size)
        => MathF.Abs(p.x - centre.x) < size.x / 2 && MathF.Abs(p.z - centre.z) < size.z / 2;

    [Fact]
    public void Agent_walks_round_an_obstacle_to_its_destination_and_counts_down_the_way_left()
    {
        using var host = new Host();
        Ground();
        var wallAt = new Vector3(0, 0.5f, 0);
        var wallSize = new Vector3(10, 1, 1);
        Wall(wallAt, wallSize);
        var agent = Agent(new Vector3(0, 0, -5));
        var goal = new Vector3(0, 0, 5);

        Assert.True(agent.SetDestination(goal));
        Assert.True(agent.hasPath);
        // The wall's half length 5 plus the agent radius 0.3 gives the 5.3 below. Each leg is then
        // about 7.29, so the lower bound is near 14.07, well above the 10 units of a path straight
        // through the wall.
        float first = agent.remainingDistance;
        // Round the end of the wall: each leg is at least the straight line from the start to the wall's end.
        Assert.InRange(first, 2f * MathF.Sqrt(5.3f * 5.3f + 5f * 5f) - 0.5f, 16f);

        float previous = first;
        bool turnedAlong = false;
        // Ends as soon as the agent is within 0.2 of the goal. The cap of 600 frames is 10 s, or
        // about 31 units of walking, roughly twice the longest path accepted above.
        for (int i = 0; i < 600 && Vector3.Distance(agent.transform.position, goal) > 0.2f; i++)
        {
            host.Step(Frame);
            var p = agent.transform.position;
            // Adding 0.5 to the full size grows the wall by 0.25 on each side. That is just under
            // the agent radius, so the centre must keep its clearance but has 0.05 to spare.
            Assert.False(InsideWall(p, wallAt, wallSize + new Vector3(0.5f, 0, 0.5f)), $"inside the wall at {p}");
            // The small allowance absorbs rounding; a real rise would mean the agent strayed or
            // its path grew longer.
            Assert.True(agent.remainingDistance <= previous + 1E-3f);
            previous = agent.remainingDistance;
            // Slow frames are skipped because a tiny velocity gives no dependable direction. One
            // frame of facing along the motion is enough.
            if (agent.velocity.sqrMagnitude > 1f && Vector3.Angle(agent.transform.forward, agent.velocity) < 5f) turnedAlong = true;
            Assert.InRange(agent.velocity.magnitude, 0f, agent.speed + 1E-3f);
        }
        Assert.True(Vector3.Distance(agent.transform.position, goal) <= 0.2f, $"ended at {agent.transform.position}");
        // The loop above stops at 0.2, still outside the stopping distance of 0.1, so half a
        // second more lets the agent finish before its rest state is judged.
        host.Run(30, Frame);
        Assert.InRange(agent.remainingDistance, 0f, 0.15f);
        Assert.Equal(Vector3.zero, agent.velocity);
        Assert.True(turnedAlong);
        Assert.Equal(agent.transform.position, agent.nextPosition);
    }

    [Fact]
    public void Destinations_inside_obstacles_or_sealed_yards_lead_to_the_nearest_reachable_point()
    {
        using var host = new Host();
        Ground();
        // A yard at x 5 sealed by four walls.
        Wall(new Vector3(5, 0.5f, 3), new Vector3(6, 1, 0.5f));
        Wall(new Vector3(5, 0.5f, -3), new Vector3(6, 1, 0.5f));
        Wall(new Vector3(2, 0.5f, 0), new Vector3(0.5f, 1, 6));
        Wall(new Vector3(8, 0.5f, 0), new Vector3(0.5f, 1, 6));
        var agent = Agent(new Vector3(-5, 0, 0));

        Assert.True(agent.SetDestination(new Vector3(5, 0, 0)));
        var d = agent.destination;
        // The walls' outer faces lie at x 1.75 and 8.25 and z ±3.25. Grown by the radius they
        // reach 1.45, 8.55 and ±3.55, so this box sits 0.05 within the forbidden area.
        Assert.False(d.x > 1.5f && d.x < 8.5f && d.z > -3.5f && d.z < 3.5f, $"destination {d} is in the yard or its walls");
        // From the yard's centre the nearest edge of the grown walls is 3.55 away on each axis (5
        // - 1.45), which the range brackets.
        Assert.InRange(Vector3.Distance(d, new Vector3(5, 0, 0)), 3.4f, 3.7f);
        host.Run(400, Frame);
        Assert.True(Vector3.Distance(agent.transform.position, agent.destination) <= 0.15f);

        // A reachable point must come back as asked, not moved to the middle of a grid cell.
        Assert.True(agent.SetDestination(new Vector3(-5, 0, 3)));
        Assert.True(Vector3.Distance(agent.destination, new Vector3(-5, 0, 3)) < 1E-3f);
    }

    /// <summary>
    /// The ground ends at x 10, so 11 is 1 away and found while 12 is 2 away and beyond the 1.5
    /// limit. Height counts too: a point 4 above the ground is out of reach. The point at z -0.2
    /// lies in the wall, whose face at -0.5 moves to about -0.8 with the radius; the expected -1
    /// matches that within the cell tolerance. The expected hit is not read where found is false.
    /// </summary>
    public static TheoryData<Vector3, float, bool, Vector3> SampleCases => new()
    {
        // point, max distance, found, expected hit
        { new Vector3(3, 0, 3), 1.5f, true, new Vector3(3, 0, 3) },
        { new Vector3(3, 0.25f, 3), 1.5f, true, new Vector3(3, 0, 3) },
        { new Vector3(11, 0, 3), 1.5f, true, new Vector3(10, 0, 3) },
        { new Vector3(12, 0, 3), 1.5f, false, default },
        { new Vector3(0, 0, -0.2f), 5f, true, new Vector3(0, 0, -1f) },
        { new Vector3(3, 4, 3), 1.5f, false, default },
    };

    [Theory]
    [MemberData(nameof(SampleCases))]
    public void Nearest_walkable_point_within_a_distance(Vector3 point, float maxDistance, bool found, Vector3 expected)
    {
        using var host = new Host();
        Ground();
        Wall(new Vector3(0, 0.5f, 0), new Vector3(10, 1, 1));
        Assert.Equal(found, Engine.Navigation.SamplePosition(point, maxDistance, out var hit));
        // Answers are exact to within a navigation cell.
        if (found) Assert.True(Vector3.Distance(expected, hit) <= 0.5f, $"hit {hit}");
    }

    [Fact]
    public void Knockback_slides_an_agent_driven_unit_which_then_walks_on_from_where_it_stopped()
    {
        using var host = new Host();
        Ground();
        Wall(new Vector3(2, 0.5f, 0), new Vector3(1, 1, 6));
        var agent = Agent(new Vector3(0, 0, 0));
        var body = agent.gameObject.AddComponent<Rigidbody>();
        body.drag = 6f;
        agent.gameObject.AddComponent<CapsuleCollider>();
        host.Run(5, Frame);

        // Away from the wall: about v / drag along the push, with no fall.
        body.AddForce(new Vector3(-500, 0, 0) * 0.02f, ForceMode.VelocityChange);
        // The push is 500 × 0.02 = 10 units per second. With drag 6 it slides about 10 / 6 = 1.67
        // units, the middle of the range checked below.
        Assert.True(body.velocity.sqrMagnitude > 5f);
        host.Run(90, Frame);
        Vector3 p = agent.transform.position;
        Assert.InRange(p.x, -2.2f, -1.3f);
        Assert.Equal(0f, p.y, 3);
        // Drag alone would leave about 0.001 units per second after 1.5 s, so an exact zero
        // requires the body to be brought to rest.
        Assert.Equal(Vector3.zero, body.velocity);
        Assert.Equal(p, agent.nextPosition);

        // Into the wall: the agent keeps the unit on walkable ground.
        body.AddForce(new Vector3(60, 0, 0), ForceMode.VelocityChange);
        // Unhindered, 60 / 6 = 10 units of slide would carry the unit right through the wall. Its
        // near face is at x 1.5, and the bound of 1.3 allows 0.1 of slack on the radius.
        host.Run(90, Frame);
        Assert.True(agent.transform.position.x < 2f - 0.5f - 0.2f, $"at {agent.transform.position}");

        Assert.True(agent.SetDestination(new Vector3(0, 0, 5)));
        host.Run(200, Frame);
        Assert.True(Vector3.Distance(agent.transform.position, new Vector3(0, 0, 5)) <= 0.15f);
    }

    [Fact]
    public void Knockback_during_a_walk_pauses_it_and_the_walk_resumes_to_the_same_destination()
    {
        using var host = new Host();
        Ground();
        var agent = Agent(new Vector3(-5, 0, 0));
        var body = agent.gameObject.AddComponent<Rigidbody>();
        body.drag = 6f;
        Assert.True(agent.SetDestination(new Vector3(5, 0, 0)));
        host.Run(30, Frame);
        body.AddForce(new Vector3(0, 0, 6), ForceMode.VelocityChange);
        host.Step(Frame);
        // The agent reports no walking speed of its own while the push moves the body.
        Assert.Equal(Vector3.zero, agent.velocity);
        // No new destination is given, so arrival shows that the old path outlived the push. The
        // push costs about 6 / 6 = 1 unit sideways, and 300 frames leave ample time to make it up.
        host.Run(300, Frame);
        Assert.True(Vector3.Distance(agent.transform.position, new Vector3(5, 0, 0)) <= 0.15f);
    }

    [Fact]
    public void Overlapping_standing_agents_are_parted_but_a_walker_goes_round_a_standing_one()
    {
        using var host = new Host();
        Ground();
        // Both start on the very same point, where the offset between them gives no direction to
        // part in. Two radii make 0.6, and 0.55 is accepted.
        var a = Agent(new Vector3(1, 0, 1), "a");
        var b = Agent(new Vector3(1, 0, 1), "b");
        host.Run(120, Frame);
        Assert.True(Vector3.Distance(a.transform.position, b.transform.position) >= 0.55f);

        var held = Agent(new Vector3(0, 0, -3), "held");
        // The straight way passes 0.1 from the standing agent, far less than the 0.6 the two radii
        // need, so the walker has to swerve while the other stays within a thousandth of its
        // place.
        var walker = Agent(new Vector3(0.1f, 0, -8), "walker");
        Assert.True(walker.SetDestination(new Vector3(0.1f, 0, 2)));
        host.Run(300, Frame);
        Assert.True(Vector3.Distance(held.transform.position, new Vector3(0, 0, -3)) < 1E-3f);
        Assert.True(Vector3.Distance(walker.transform.position, new Vector3(0.1f, 0, 2)) <= 0.15f);
    }

    [Fact]
    public void Agent_replans_when_an_obstacle_appears_and_works_again_after_the_pool()
    {
        using var host = new Host();
        Ground();
        host.Templates.Register("Unit", () => Agent(Vector3.zero, "unit").gameObject);
        var template = host.Templates.Load("Unit")!;
        var unit = host.Pool.Spawn(template, new Vector3(0, 0, -6), Quaternion.identity);
        var agent = unit.GetComponent<NavAgent>()!;
        Assert.True(agent.SetDestination(new Vector3(0, 0, 6)));
        host.Run(30, Frame);
        var wallAt = new Vector3(0, 0.5f, 0);
        var wallSize = new Vector3(12, 1, 1);
        // The agent has walked about 1.5 units and already has a path straight through this spot.
        // The wall spans x -6 to 6 on ground that reaches ±10, so there is a way round at either
        // end.
        Wall(wallAt, wallSize);
        for (int i = 0; i < 600; i++)
        {
            host.Step(Frame);
            Assert.False(InsideWall(unit.transform.position, wallAt, wallSize), $"inside the wall at {unit.transform.position}");
        }
        Assert.True(Vector3.Distance(unit.transform.position, new Vector3(0, 0, 6)) <= 0.15f);

        host.Pool.Despawn(unit);
        // A despawned agent must refuse a destination rather than store it for its next life.
        Assert.False(agent.SetDestination(Vector3.zero));
        var again = host.Pool.Spawn(template, new Vector3(-8, 0, 8), Quaternion.identity);
        // The pool hands back the same instance, so the following checks look for state left over
        // from the first life: the path and the old position.
        Assert.Same(agent, again.GetComponent<NavAgent>());
        Assert.False(agent.hasPath);
        Assert.Equal(new Vector3(-8, 0, 8), agent.nextPosition);
        Assert.True(agent.SetDestination(new Vector3(-8, 0, 5)));
        host.Run(120, Frame);
        Assert.True(Vector3.Distance(again.transform.position, new Vector3(-8, 0, 5)) <= 0.15f);
    }

    [Fact]
    public void Warp_places_the_agent_on_walkable_ground_and_drops_its_path()
    {
        using var host = new Host();
        Ground();
        var agent = Agent(new Vector3(0, 0, -5));
        Assert.True(agent.SetDestination(new Vector3(0, 0, 5)));
        // The target is 1 unit above the ground; the agent must be set down at y 0.
        Assert.True(agent.Warp(new Vector3(4, 1, 4)));
        Assert.False(agent.hasPath);
        Assert.Equal(new Vector3(4, 0, 4), agent.transform.position);
        // This point is 30 units past the ground's edge, too far for a walkable point to be
        // accepted.
        Assert.False(agent.Warp(new Vector3(40, 0, 0)));
        agent.updateRotation = false;
        var facing = agent.transform.rotation;
        Assert.True(agent.SetDestination(new Vector3(-4, 0, 4)));
        // One second covers about 3 of the 8 units, so the agent is still under way when it is
        // stopped below and has a path to keep.
        host.Run(60, Frame);
        Assert.Equal(facing, agent.transform.rotation);
        agent.isStopped = true;
        var at = agent.transform.position;
        host.Run(30, Frame);
        // Braking from 3.125 at 40 units per second squared takes about 0.12 units, so a short
        // glide is allowed. Stopping pauses the walk, while Warp above drops the path.
        Assert.True(Vector3.Distance(at, agent.transform.position) < 0.2f);
        Assert.True(agent.hasPath);
    }
}
