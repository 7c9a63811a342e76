namespace Engine;

/// <summary>
/// Walks its object over the walkable ground along a path to a destination: speeds up and brakes with its
/// acceleration, stops within its stopping distance, turns towards where it goes (unless
/// <see cref="updateRotation"/> is off) and keeps a little apart from other agents. The agent owns its
/// object's position: a position set from outside (a spawn, a push of its rigid body) is taken over and put
/// back on walkable ground, and while that body is pushed the agent stands aside and follows it.
/// </summary>
public sealed class NavAgent : Component, ISlotted
{
    /// <summary>How far off the walkable ground an agent may be placed and still be put on it.</summary>
    const float SnapDistance = 2f;
    const float BlockedRepathSeconds = 0.25f;

    public float speed = 3.5f;
    /// <summary>Degrees per second.</summary>
    public float angularSpeed = 120f;
    public float acceleration = 8f;
    public float stoppingDistance;
    public float radius = 0.5f;
    public bool updateRotation = true;
    /// <summary>While set the agent brakes to a halt on its path and keeps the path.</summary>
    public bool isStopped;

    NavigationWorld? world;
    internal Rigidbody? body;
    int slot = -1;
    int ISlotted.Slot { get => slot; set => slot = value; }
    internal Vector3 simulated;
    Vector3 written;
    internal bool onGround;
    float currentSpeed;
    Vector3[] corners = new Vector3[8];
    int cornerCount, cornerIndex;
    int pathVersion;
    // The grid's blocking changes looked at so far, and the ground the path keeps to (grown by a cell).
    int seenChange;
    float pathMinX, pathMinZ, pathMaxX, pathMaxZ;
    bool repath;
    float blockedTime;
    /// <summary>Walking along a path this frame; agents that stand are not pushed aside by walkers.</summary>
    internal bool walking;

    public Vector3 velocity { get; private set; }
    /// <summary>The walkable point the agent is heading for.</summary>
    public Vector3 destination { get; private set; }
    public bool hasPath => cornerCount > 0;

    /// <summary>Distance left along the path; 0 without one.</summary>
    public float remainingDistance
    {
        get
        {
            if (cornerCount == 0) return 0f;
            float sum = FlatDistance(simulated, corners[cornerIndex]);
            for (int i = cornerIndex + 1; i < cornerCount; i++) sum += FlatDistance(corners[i - 1], corners[i]);
            return sum;
        }
    }

    /// <summary>Where the agent stands; setting it moves the agent there (on walkable ground) and keeps its path.</summary>
    public Vector3 nextPosition
    {
        get => simulated;
        set
        {
            if (world == null || !world.Grid.Sample(value, SnapDistance, -1, out var hit)) return;
            Place(hit);
            if (hasPath) repath = true;
        }
    }

    /// <summary>Plans a path to the walkable point nearest <paramref name="target"/> that can be reached; false when none.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (world == null || !isActiveAndEnabled || !Geometry.IsFinite(target)) return false;
        var grid = world.Grid;
        Vector3 tp = transform.position;
        if (tp != written || !onGround) Adopt(grid, tp);
        int start = grid.CellAt(simulated);
        if (!onGround || start < 0 || !grid.walkable[start]) return false;
        if (!grid.Sample(target, float.PositiveInfinity, grid.region[start], out var goal)) return false;
        destination = goal;
        Plan(grid);
        return cornerCount > 0;
    }

    public void ResetPath()
    {
        cornerCount = 0;
        cornerIndex = 0;
        repath = false;
    }

    /// <summary>Moves the agent to the walkable point nearest <paramref name="position"/> and drops its path; false when none is near.</summary>
    public bool Warp(Vector3 position)
    {
        if (world == null || !world.Grid.Sample(position, SnapDistance, -1, out var hit)) return false;
        Place(hit);
        ResetPath();
        currentSpeed = 0f;
        velocity = Vector3.zero;
        return true;
    }

    protected internal override void OnEnable()
    {
        world = Host.Current.GetSystem<NavigationWorld>();
        world.Add(this);
        body = GetComponent<Rigidbody>();
        if (body != null) body.agent = this;
        Adopt(world.Grid, transform.position);
        Commit();
    }

    protected internal override void OnDisable()
    {
        world?.Remove(this);
        world = null;
        ResetPath();
        currentSpeed = 0f;
        velocity = Vector3.zero;
        walking = false;
    }

    void Place(Vector3 p)
    {
        simulated = p;
        onGround = true;
        transform.position = p;
        written = transform.position;
    }

    /// <summary>Takes over a position set from outside, put on the nearest walkable ground.</summary>
    void Adopt(NavGrid grid, Vector3 p)
    {
        onGround = grid.Sample(p, SnapDistance, -1, out var hit);
        simulated = onGround ? hit : p;
        written = p;
        if (hasPath) repath = true;
    }

    void Plan(NavGrid grid)
    {
        cornerIndex = 0;
        pathVersion = grid.version;
        seenChange = grid.changeCount;
        repath = false;
        blockedTime = 0f;
        if (grid.LineOfSight(simulated, destination))
        {
            corners[0] = destination;
            cornerCount = 1;
        }
        else
        {
            int start = grid.CellAt(simulated), goal = grid.CellAt(destination);
            if (start < 0 || goal < 0 || !world!.finder.Find(grid, start, goal))
            {
                cornerCount = 0;
                return;
            }
            cornerCount = world.finder.Smooth(grid, simulated, destination, ref corners);
        }
        pathMinX = pathMaxX = simulated.x;
        pathMinZ = pathMaxZ = simulated.z;
        for (int i = 0; i < cornerCount; i++)
        {
            pathMinX = MathF.Min(pathMinX, corners[i].x); pathMaxX = MathF.Max(pathMaxX, corners[i].x);
            pathMinZ = MathF.Min(pathMinZ, corners[i].z); pathMaxZ = MathF.Max(pathMaxZ, corners[i].z);
        }
        pathMinX -= grid.cell; pathMinZ -= grid.cell;
        pathMaxX += grid.cell; pathMaxZ += grid.cell;
    }

    /// <summary>Whether cells blocked since the agent last looked lie across the rest of its path.</summary>
    bool PathBlocked(NavGrid grid)
    {
        for (int k = seenChange; k < grid.changeCount; k++)
        {
            if (!grid.Blocked(k, out var area)) return true;
            if (area.xMax < pathMinX || area.xMin > pathMaxX || area.yMax < pathMinZ || area.yMin > pathMaxZ) continue;
            Vector3 a = simulated;
            for (int i = cornerIndex; i < cornerCount; i++)
            {
                Vector3 b = corners[i];
                if (MathF.Max(a.x, b.x) >= area.xMin && MathF.Min(a.x, b.x) <= area.xMax && MathF.Max(a.z, b.z) >= area.yMin
                    && MathF.Min(a.z, b.z) <= area.yMax && !grid.LineOfSight(a, b))
                    return true;
                a = b;
            }
        }
        seenChange = grid.changeCount;
        return false;
    }

    /// <summary>Plans again from where the agent stands, to its destination or the nearest reachable point to it.</summary>
    void Replan(NavGrid grid)
    {
        int start = grid.CellAt(simulated);
        if (start < 0 || !grid.walkable[start] || !grid.Sample(destination, float.PositiveInfinity, grid.region[start], out var goal))
        {
            ResetPath();
            return;
        }
        destination = goal;
        Plan(grid);
    }

    internal void Simulate(NavGrid grid, float dt)
    {
        walking = false;
        Vector3 tp = transform.position;
        if (tp != written || !onGround) Adopt(grid, tp);
        if (!onGround || PushedAside)
        {
            velocity = Vector3.zero;
            currentSpeed = 0f;
            return;
        }
        if (cornerCount == 0 || dt <= 0f)
        {
            velocity = Vector3.zero;
            if (cornerCount == 0) currentSpeed = 0f;
            return;
        }
        if (repath || pathVersion != grid.version || (seenChange != grid.changeCount && PathBlocked(grid)))
        {
            Replan(grid);
            if (cornerCount == 0) { velocity = Vector3.zero; currentSpeed = 0f; return; }
        }

        float left = remainingDistance;
        float wanted = isStopped ? 0f : MathF.Min(speed, MathF.Sqrt(2f * MathF.Max(0f, acceleration) * MathF.Max(0f, left - stoppingDistance)));
        currentSpeed = Mathf.MoveTowards(currentSpeed, wanted, MathF.Max(0f, acceleration) * dt);
        float step = currentSpeed * dt;
        Vector3 from = simulated, p = simulated;
        while (step > 0f)
        {
            Vector3 c = corners[cornerIndex];
            float d = FlatDistance(p, c);
            if (d > step)
            {
                p.x += (c.x - p.x) / d * step;
                p.z += (c.z - p.z) / d * step;
                break;
            }
            p.x = c.x;
            p.z = c.z;
            step -= d;
            if (cornerIndex == cornerCount - 1)
            {
                currentSpeed = 0f;
                break;
            }
            cornerIndex++;
        }

        if (!grid.IsWalkable(p))
        {
            // Pushed off the path: slide along the blocked side and plan again soon.
            p = Slide(grid, from, p);
            blockedTime += dt;
            if (blockedTime >= BlockedRepathSeconds) repath = true;
        }
        else blockedTime = 0f;
        p.y = grid.height[grid.CellAt(p)];
        simulated = p;
        velocity = new Vector3((p.x - from.x) / dt, 0f, (p.z - from.z) / dt);
        walking = currentSpeed > 0f;
        if (updateRotation) TurnTowards(velocity, dt);
    }

    /// <summary>Its rigid body is sliding from a push; the body moves it and the agent follows.</summary>
    internal bool PushedAside => body != null && body.isActiveAndEnabled && !body.isKinematic && body.velocity.sqrMagnitude > 0f;

    internal static Vector3 Slide(NavGrid grid, Vector3 from, Vector3 to)
    {
        var alongX = new Vector3(to.x, to.y, from.z);
        if (grid.IsWalkable(alongX)) return alongX;
        var alongZ = new Vector3(from.x, to.y, to.z);
        if (grid.IsWalkable(alongZ)) return alongZ;
        return from;
    }

    void TurnTowards(Vector3 direction, float dt)
    {
        if (direction.x * direction.x + direction.z * direction.z < 1E-8f) return;
        var t = transform;
        var target = Quaternion.LookRotation(new Vector3(direction.x, 0f, direction.z));
        t.rotation = Quaternion.RotateTowards(t.rotation, target, angularSpeed * dt);
    }

    /// <summary>Writes the simulated position to the transform when it changed.</summary>
    internal void Commit()
    {
        if (!onGround) return;
        var t = transform;
        if (t.position != simulated) t.position = simulated;
        written = t.position;
    }

    static float FlatDistance(Vector3 a, Vector3 b)
    {
        float dx = b.x - a.x, dz = b.z - a.z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

}
