namespace Engine;

/// <summary>
/// The walkable ground of one host and its agents. The ground is rasterised again whenever a surface appears,
/// leaves, moves or changes size; an obstacle that does so changes only the cells it leaves and enters, and
/// only agents whose paths cross cells it blocked plan again. Every frame each agent walks, then overlapping
/// agents are eased apart, then positions are written to the transforms.
/// </summary>
public sealed class NavigationWorld : IFrameSystem
{
    /// <summary>Share of the overlap of two agents undone per second.</summary>
    const float SeparationRate = 5f;

    readonly List<NavArea> surfaces = new();
    readonly List<NavArea> obstacles = new();
    readonly SlotList<NavAgent> agents = new(256);
    readonly NavGrid grid = new();
    internal readonly PathFinder finder = new();
    bool dirty = true;
    float cell = 0.5f, clearance = 0.3f;

    // Agents bucketed by position for the separation pass, packed as in the physics grid.
    int[] bucketStart = new int[2];
    int[] bucketFill = new int[1];
    int[] bucketItems = new int[256];
    float[] pushX = new float[256], pushZ = new float[256];

    public FramePhase Phase => FramePhase.Navigation;

    public NavigationWorld()
    {
        if (Host.HasCurrent) Host.Current.Scenes.sceneLoaded += _ => Prepare();
    }

    /// <summary>
    /// Lays the ground and sizes every buffer the frames will need for it (path searches, agent separation),
    /// so a battle's first frames allocate nothing, and makes one short search so its code is compiled before
    /// the first frame; done when a scene has loaded.
    /// </summary>
    public void Prepare()
    {
        EnsureBuilt();
        int cells = grid.nx * grid.nz;
        finder.Reserve(cells, grid.nx + grid.nz);
        int n = Math.Max(agents.Count * 2, 256);
        if (bucketItems.Length < n) bucketItems = new int[n];
        if (pushX.Length < n)
        {
            pushX = new float[n];
            pushZ = new float[n];
        }
        // Buckets are at least half a unit; cells may be smaller.
        int buckets = (int)MathF.Ceiling(grid.nx * grid.cell / 0.5f) * (int)MathF.Ceiling(grid.nz * grid.cell / 0.5f);
        if (bucketStart.Length < buckets + 1) bucketStart = new int[buckets + 1];
        if (bucketFill.Length < buckets) bucketFill = new int[buckets];
        WarmUp(cells);
    }

    void WarmUp(int cells)
    {
        int a = 0;
        while (a < cells && !grid.walkable[a]) a++;
        int b = Math.Min(cells - 1, a + 64);
        while (b > a && (!grid.walkable[b] || grid.region[b] != grid.region[a])) b--;
        if (b <= a) return;
        Vector3 from = grid.Centre(a), to = grid.Centre(b);
        if (finder.Find(grid, a, b)) finder.Smooth(grid, from, to, ref warmCorners);
        grid.Sample(to, 1f, grid.region[a], out _);
    }

    Vector3[] warmCorners = new Vector3[8];

    /// <summary>Side of a navigation cell in world units.</summary>
    public float cellSize
    {
        get => cell;
        set { cell = MathF.Max(0.05f, value); dirty = true; }
    }

    /// <summary>How far paths keep from obstacles (the radius of the agents the ground is made for).</summary>
    public float agentRadius
    {
        get => clearance;
        set { clearance = MathF.Max(0f, value); dirty = true; }
    }

    internal NavGrid Grid
    {
        get
        {
            EnsureBuilt();
            return grid;
        }
    }

    internal void Add(NavArea a)
    {
        if (a is NavSurface)
        {
            surfaces.Add(a);
            dirty = true;
            return;
        }
        obstacles.Add(a);
        a.footprint.placed = false;
        // Laid on the grid at the next look.
        a.seenVersion = int.MinValue;
    }

    internal void Remove(NavArea a)
    {
        if (a is NavSurface)
        {
            surfaces.Remove(a);
            dirty = true;
            return;
        }
        obstacles.Remove(a);
        if (dirty) a.footprint.placed = false;
        else
        {
            grid.Remove(a);
            grid.FinishChanges();
        }
    }

    /// <summary>An area's box changed size or place within its object.</summary>
    internal void MarkChanged(NavArea a)
    {
        if (a is NavSurface) dirty = true;
        else a.seenVersion = int.MinValue;
    }

    internal void Add(NavAgent a) => agents.Add(a);

    internal void Remove(NavAgent a) => agents.Remove(a);

    void EnsureBuilt()
    {
        if (dirty || Moved(surfaces))
        {
            grid.Build(surfaces, obstacles, cell, clearance);
            Seen(surfaces);
            Seen(obstacles);
            dirty = false;
            return;
        }
        for (int i = 0; i < obstacles.Count; i++)
        {
            var o = obstacles[i];
            int v = o.transform.version;
            if (v == o.seenVersion) continue;
            o.seenVersion = v;
            grid.Move(o, clearance);
            // Each obstacle settles on its own, so the regions are checked round it and not over the span of all.
            grid.FinishChanges();
        }
    }

    static bool Moved(List<NavArea> list)
    {
        for (int i = 0; i < list.Count; i++) if (list[i].transform.version != list[i].seenVersion) return true;
        return false;
    }

    static void Seen(List<NavArea> list)
    {
        for (int i = 0; i < list.Count; i++) list[i].seenVersion = list[i].transform.version;
    }

    /// <summary>The nearest walkable point within <paramref name="maxDistance"/> of a point.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 hit) => Grid.Sample(point, maxDistance, -1, out hit);

    public void Step()
    {
        var g = Grid;
        float dt = Time.deltaTime;
        for (int i = 0; i < agents.Count; i++) agents[i].Simulate(g, dt);
        if (dt > 0f && !g.IsEmpty) Separate(g, dt);
        for (int i = 0; i < agents.Count; i++) agents[i].Commit();
    }

    /// <summary>
    /// Eases overlapping agents apart. Two walkers, or two agents standing, share the push; a walker meeting
    /// an agent that stands goes round it alone, so a held unit is never shoved aside by passers-by.
    /// </summary>
    void Separate(NavGrid g, float dt)
    {
        int n = agents.Count;
        if (n < 2) return;
        float maxRadius = 0f;
        for (int i = 0; i < n; i++) maxRadius = MathF.Max(maxRadius, agents[i].radius);
        float size = MathF.Max(0.5f, 2f * maxRadius);
        int bx = Math.Max(1, (int)MathF.Ceiling(g.nx * g.cell / size)), bz = Math.Max(1, (int)MathF.Ceiling(g.nz * g.cell / size));
        int buckets = bx * bz;
        if (bucketStart.Length < buckets + 1) bucketStart = new int[buckets + 1];
        if (bucketFill.Length < buckets) bucketFill = new int[buckets];
        if (bucketItems.Length < n) bucketItems = new int[Math.Max(n, bucketItems.Length * 2)];
        if (pushX.Length < n)
        {
            pushX = new float[Math.Max(n, pushX.Length * 2)];
            pushZ = new float[pushX.Length];
        }
        Array.Clear(bucketStart, 0, buckets + 1);
        for (int i = 0; i < n; i++)
        {
            pushX[i] = pushZ[i] = 0f;
            int b = Bucket(agents[i], g, size, bx, bz);
            if (b >= 0) bucketStart[b + 1]++;
        }
        for (int b = 0; b < buckets; b++) bucketStart[b + 1] += bucketStart[b];
        Array.Copy(bucketStart, bucketFill, buckets);
        for (int i = 0; i < n; i++)
        {
            int b = Bucket(agents[i], g, size, bx, bz);
            if (b >= 0) bucketItems[bucketFill[b]++] = i;
        }

        float share = MathF.Min(1f, SeparationRate * dt);
        for (int i = 0; i < n; i++)
        {
            var a = agents[i];
            int b = Bucket(a, g, size, bx, bz);
            if (b < 0) continue;
            int cx = b % bx, cz = b / bx;
            for (int z = Math.Max(0, cz - 1); z <= Math.Min(bz - 1, cz + 1); z++)
                for (int x = Math.Max(0, cx - 1); x <= Math.Min(bx - 1, cx + 1); x++)
                {
                    int k = z * bx + x;
                    for (int s = bucketStart[k], end = bucketStart[k + 1]; s < end; s++)
                    {
                        int j = bucketItems[s];
                        if (j > i) Part(i, a, j, agents[j], share);
                    }
                }
        }

        for (int i = 0; i < n; i++)
        {
            if (pushX[i] == 0f && pushZ[i] == 0f) continue;
            var a = agents[i];
            Vector3 from = a.simulated;
            var to = new Vector3(from.x + pushX[i], from.y, from.z + pushZ[i]);
            if (!g.IsWalkable(to)) to = NavAgent.Slide(g, from, to);
            to.y = g.height[g.CellAt(to)];
            a.simulated = to;
        }
    }

    void Part(int i, NavAgent a, int j, NavAgent b, float share)
    {
        float dx = a.simulated.x - b.simulated.x, dz = a.simulated.z - b.simulated.z;
        float reach = a.radius + b.radius;
        float sq = dx * dx + dz * dz;
        if (sq >= reach * reach) return;
        float d = MathF.Sqrt(sq), ux, uz;
        if (d < 1E-4f)
        {
            // Standing on the same spot: part them along a direction fixed by their places in the list.
            float angle = (i * 7 + j * 13) * 0.618034f * MathF.Tau;
            ux = MathF.Cos(angle);
            uz = MathF.Sin(angle);
        }
        else
        {
            ux = dx / d;
            uz = dz / d;
        }
        float wa, wb;
        if (a.walking == b.walking) { wa = 0.5f; wb = 0.5f; }
        else if (a.walking) { wa = 1f; wb = 0f; }
        else { wa = 0f; wb = 1f; }
        float push = (reach - d) * share;
        pushX[i] += ux * push * wa;
        pushZ[i] += uz * push * wa;
        pushX[j] -= ux * push * wb;
        pushZ[j] -= uz * push * wb;
    }

    static int Bucket(NavAgent a, NavGrid g, float size, int bx, int bz)
    {
        if (!a.onGround || a.PushedAside) return -1;
        int x = (int)MathF.Floor((a.simulated.x - g.minX) / size), z = (int)MathF.Floor((a.simulated.z - g.minZ) / size);
        if ((uint)x >= (uint)bx || (uint)z >= (uint)bz) return -1;
        return z * bx + x;
    }
}
