namespace Engine;

/// <summary>
/// What an obstacle blocked when it was last laid on the grid: enough to take exactly those cells back when it
/// moves or leaves, whatever its transform says by then.
/// </summary>
internal struct Footprint
{
    public bool placed;
    public Matrix4x4 toLocal;
    public Vector3 centre;
    /// <summary>Half the box grown by the agent radius, in the obstacle's own units.</summary>
    public float gx, gz;
    public float yMin, yMax, yCentre;
    /// <summary>The cells it may cover, inclusive.</summary>
    public int ax, az, bx, bz;
}

/// <summary>
/// The walkable ground rasterised into square cells over the ground plane: a cell is walkable when its centre
/// lies on a surface and outside every obstacle grown by the agent radius. Each walkable cell keeps the height
/// of the surface there and the number of its connected region, so searches never chase an unreachable goal.
/// Surfaces are laid once; obstacles count per cell, so one that moves, comes or goes changes only the cells it
/// leaves and enters, and the regions are checked only around them.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>Obstacles reaching into this band above the ground block it; higher or lower ones do not.</summary>
    const float AgentHeight = 2f;
    const int MaxCellsPerAxis = 2048;
    /// <summary>Blocked areas remembered for agents that look at them later; an agent further behind plans again.</summary>
    const int ChangeLog = 64;

    public float cell = 0.5f;
    public float minX, minZ;
    public int nx, nz;
    public bool[] walkable = Array.Empty<bool>();
    public float[] height = Array.Empty<float>();
    public int[] region = Array.Empty<int>();
    /// <summary>Counts rebuilds; paths made on an older grid are made again.</summary>
    public int version;
    /// <summary>Counts the changes since the last rebuild that blocked cells; see <see cref="Blocked"/>.</summary>
    public int changeCount;
    /// <summary>Cells on some surface, whatever the obstacles.</summary>
    bool[] ground = Array.Empty<bool>();
    /// <summary>How many obstacles cover each cell.</summary>
    int[] blockers = Array.Empty<int>();
    int[] stack = Array.Empty<int>();
    int regionCount;
    // Cells that changed since the last FinishChanges, and whether any of them was blocked.
    int dx0 = int.MaxValue, dz0 = int.MaxValue, dx1 = -1, dz1 = -1;
    bool anyBlocked;
    readonly Rect[] blockedLog = new Rect[ChangeLog];
    // Scratch of the local region check: a component number per cell of the checked window, and per region.
    int[] windowMark = Array.Empty<int>();
    int[] regionMark = Array.Empty<int>();
    int markStamp;
    // Scratch of the search that joins two pieces of one region.
    int[] joinMark = Array.Empty<int>(), queue = new int[JoinSearchCells + 4];
    int joinStamp;

    public bool IsEmpty => nx == 0;

    /// <summary>Whether the grid holds changes that <see cref="FinishChanges"/> has not settled yet.</summary>
    public bool HasChanges => dx1 >= 0;

    public void Build(List<NavArea> surfaces, List<NavArea> obstacles, float cellSize, float agentRadius)
    {
        version++;
        changeCount = 0;
        cell = cellSize;
        float x0 = float.PositiveInfinity, z0 = float.PositiveInfinity, x1 = float.NegativeInfinity, z1 = float.NegativeInfinity;
        for (int i = 0; i < surfaces.Count; i++)
        {
            var b = surfaces[i].WorldBounds();
            x0 = MathF.Min(x0, b.min.x); z0 = MathF.Min(z0, b.min.z);
            x1 = MathF.Max(x1, b.max.x); z1 = MathF.Max(z1, b.max.z);
        }
        ClearChanges();
        for (int i = 0; i < obstacles.Count; i++) obstacles[i].footprint.placed = false;
        if (!(x0 <= x1 && z0 <= z1) || !float.IsFinite(x1 - x0) || !float.IsFinite(z1 - z0))
        {
            nx = nz = 0;
            return;
        }
        float span = MathF.Max(x1 - x0, z1 - z0);
        if (span / cell > MaxCellsPerAxis)
        {
            cell = span / MaxCellsPerAxis;
            Log.Warning($"Walkable ground spans {span:0.#} units; navigation cells widened to {cell:0.###}.");
        }
        minX = x0;
        minZ = z0;
        nx = Math.Max(1, (int)MathF.Ceiling((x1 - x0) / cell));
        nz = Math.Max(1, (int)MathF.Ceiling((z1 - z0) / cell));
        int cells = nx * nz;
        Reserve(cells);
        Array.Clear(ground, 0, cells);
        Array.Clear(blockers, 0, cells);

        for (int i = 0; i < surfaces.Count; i++) RasteriseSurface(surfaces[i]);
        Array.Copy(ground, walkable, cells);
        for (int i = 0; i < obstacles.Count; i++) Place(obstacles[i], agentRadius);
        ClearChanges();
        LabelRegions(cells);
    }

    /// <summary>Sizes the buffers for a grid of this many cells, so rebuilds and searches of that size allocate nothing.</summary>
    public void Reserve(int cells)
    {
        if (walkable.Length >= cells) return;
        walkable = new bool[cells];
        ground = new bool[cells];
        blockers = new int[cells];
        height = new float[cells];
        region = new int[cells];
        stack = new int[cells];
        windowMark = new int[cells];
        regionMark = new int[cells + 1];
        markStamp = 0;
        joinMark = new int[cells];
        joinStamp = 0;
    }

    void RasteriseSurface(NavArea s)
    {
        var t = s.transform;
        Matrix4x4 toLocal = t.worldToLocalMatrix;
        Vector3 origin = t.TransformPoint(s.center), up = t.up;
        // A surface steeper than this is a wall, not ground.
        if (up.y < 0.1f) return;
        Vector3 half = s.size * 0.5f;
        var b = s.WorldBounds();
        CellRange(b, out int ax, out int az, out int bx, out int bz);
        for (int z = az; z <= bz; z++)
            for (int x = ax; x <= bx; x++)
            {
                float wx = CentreX(x), wz = CentreZ(z);
                float wy = origin.y - (up.x * (wx - origin.x) + up.z * (wz - origin.z)) / up.y;
                Vector3 l = toLocal.MultiplyPoint3x4(new Vector3(wx, wy, wz)) - s.center;
                if (MathF.Abs(l.x) > half.x || MathF.Abs(l.z) > half.z) continue;
                int c = z * nx + x;
                if (ground[c] && height[c] >= wy) continue;
                ground[c] = true;
                height[c] = wy;
            }
    }

    /// <summary>Takes an obstacle's cells back (where it was last laid) and lays it where it is now.</summary>
    public void Move(NavArea o, float radius)
    {
        Remove(o);
        Place(o, radius);
    }

    /// <summary>Takes back the cells an obstacle blocked.</summary>
    public void Remove(NavArea o)
    {
        if (!o.footprint.placed) return;
        Stamp(o.footprint, -1);
        o.footprint.placed = false;
    }

    void Place(NavArea o, float radius)
    {
        if (nx == 0) return;
        var t = o.transform;
        Vector3 scale = t.lossyScale;
        var b = o.WorldBounds();
        b.extents += new Vector3(radius, 0f, radius);
        ref var f = ref o.footprint;
        f.toLocal = t.worldToLocalMatrix;
        f.centre = o.center;
        // The grown box in the obstacle's own units, so a scaled obstacle still grows by the world radius.
        f.gx = o.size.x * 0.5f + Div(radius, scale.x);
        f.gz = o.size.z * 0.5f + Div(radius, scale.z);
        f.yMin = b.min.y;
        f.yMax = b.max.y;
        f.yCentre = b.center.y;
        CellRange(b, out f.ax, out f.az, out f.bx, out f.bz);
        f.placed = Geometry.IsFinite(b.center) && Geometry.IsFinite(b.extents);
        if (f.placed) Stamp(f, 1);
    }

    /// <summary>Adds <paramref name="delta"/> to the count of every cell the footprint covers, noting cells that open or close.</summary>
    void Stamp(in Footprint f, int delta)
    {
        for (int z = f.az; z <= f.bz; z++)
            for (int x = f.ax; x <= f.bx; x++)
            {
                int c = z * nx + x;
                if (!ground[c]) continue;
                float h = height[c];
                if (f.yMax < h || f.yMin > h + AgentHeight) continue;
                Vector3 l = f.toLocal.MultiplyPoint3x4(new Vector3(CentreX(x), f.yCentre, CentreZ(z))) - f.centre;
                if (MathF.Abs(l.x) > f.gx || MathF.Abs(l.z) > f.gz) continue;
                int was = blockers[c];
                blockers[c] = was + delta;
                if ((was == 0) == (was + delta == 0)) continue;
                walkable[c] = was + delta == 0;
                if (!walkable[c])
                {
                    region[c] = -1;
                    anyBlocked = true;
                }
                dx0 = Math.Min(dx0, x); dz0 = Math.Min(dz0, z);
                dx1 = Math.Max(dx1, x); dz1 = Math.Max(dz1, z);
            }
    }

    void ClearChanges()
    {
        dx0 = dz0 = int.MaxValue;
        dx1 = dz1 = -1;
        anyBlocked = false;
    }

    /// <summary>
    /// Settles the cells changed since the last call: the regions around them are checked (all are numbered
    /// again only when a region may have split or joined another), and an area where cells were blocked is
    /// logged for the agents whose paths cross it.
    /// </summary>
    public void FinishChanges()
    {
        if (!HasChanges) return;
        int ax = Math.Max(0, dx0 - 1), az = Math.Max(0, dz0 - 1), bx = Math.Min(nx - 1, dx1 + 1), bz = Math.Min(nz - 1, dz1 + 1);
        if (!SettleRegions(ax, az, bx, bz)) LabelRegions(nx * nz);
        if (anyBlocked)
        {
            blockedLog[changeCount % ChangeLog] = new Rect(minX + dx0 * cell, minZ + dz0 * cell, (dx1 - dx0 + 1) * cell, (dz1 - dz0 + 1) * cell);
            changeCount++;
        }
        ClearChanges();
    }

    /// <summary>
    /// The world rectangle (x and z) of the blocking change number <paramref name="index"/>; false when it is
    /// too old to be remembered.
    /// </summary>
    public bool Blocked(int index, out Rect area)
    {
        area = default;
        if (index < 0 || index >= changeCount || changeCount - index > ChangeLog) return false;
        area = blockedLog[index % ChangeLog];
        return true;
    }

    /// <summary>
    /// Gives the walkable cells of a window round the changes their region: within the window each connected
    /// piece must hold cells of one region at most, and a region with two pieces must still join them outside
    /// the window (an obstacle closing a gap beside another usually leaves a way round); false when not, since
    /// then a region may have split or two may have joined.
    /// </summary>
    bool SettleRegions(int ax, int az, int bx, int bz)
    {
        int w = bx - ax + 1;
        if (markStamp > int.MaxValue - (w * (bz - az + 1) + 2))
        {
            Array.Clear(windowMark);
            Array.Clear(regionMark);
            markStamp = 0;
        }
        int first = markStamp + 1;
        for (int z = az; z <= bz; z++)
            for (int x = ax; x <= bx; x++)
            {
                int c = z * nx + x;
                int k = (z - az) * w + (x - ax);
                if (!walkable[c] || windowMark[k] >= first) continue;
                int piece = ++markStamp;
                // Flood the piece within the window, noting the one region it may hold.
                int label = -1, top = 0, fresh = 0;
                stack[top++] = c;
                windowMark[k] = piece;
                while (top > 0)
                {
                    int q = stack[--top];
                    int r = region[q];
                    if (r < 0) stack[stack.Length - 1 - fresh++] = q;
                    else if (label < 0) label = r;
                    else if (label != r) return false;
                    int qz = q / nx, qx = q - qz * nx;
                    if (qx > ax) Push(q - 1, qx - 1, qz, ax, az, w, piece, ref top);
                    if (qx < bx) Push(q + 1, qx + 1, qz, ax, az, w, piece, ref top);
                    if (qz > az) Push(q - nx, qx, qz - 1, ax, az, w, piece, ref top);
                    if (qz < bz) Push(q + nx, qx, qz + 1, ax, az, w, piece, ref top);
                }
                if (label < 0)
                {
                    if (regionCount >= regionMark.Length) return false;
                    label = regionCount++;
                }
                else if (regionMark[label] >= first)
                {
                    if (!Joined(c, regionMark[label], ax, az, bx, bz)) return false;
                    continue;
                }
                regionMark[label] = piece;
                for (int i = 0; i < fresh; i++) region[stack[stack.Length - 1 - i]] = label;
            }
        return true;
    }

    /// <summary>Cells a search for a way between two pieces may visit before the regions are numbered again instead.</summary>
    const int JoinSearchCells = 8192;

    /// <summary>
    /// Whether walkable ground leads from cell <paramref name="from"/> to the piece numbered
    /// <paramref name="piece"/> of the window, searched breadth first from the nearest cells out. The pieces's
    /// fresh cells are labelled by the caller before this runs, so only the visit marks are used.
    /// </summary>
    bool Joined(int from, int piece, int ax, int az, int bx, int bz)
    {
        int w = bx - ax + 1;
        if (++joinStamp == int.MaxValue)
        {
            Array.Clear(joinMark);
            joinStamp = 1;
        }
        int head = 0, tail = 0;
        queue[tail++] = from;
        joinMark[from] = joinStamp;
        while (head < tail && tail < JoinSearchCells)
        {
            int c = queue[head++];
            int cz = c / nx, cx = c - cz * nx;
            if (cx >= ax && cx <= bx && cz >= az && cz <= bz && windowMark[(cz - az) * w + (cx - ax)] == piece) return true;
            if (cx > 0) Enqueue(c - 1, ref tail);
            if (cx < nx - 1) Enqueue(c + 1, ref tail);
            if (cz > 0) Enqueue(c - nx, ref tail);
            if (cz < nz - 1) Enqueue(c + nx, ref tail);
        }
        return false;
    }

    void Enqueue(int c, ref int tail)
    {
        if (!walkable[c] || joinMark[c] == joinStamp || tail >= queue.Length) return;
        joinMark[c] = joinStamp;
        queue[tail++] = c;
    }

    void Push(int c, int x, int z, int ax, int az, int w, int piece, ref int top)
    {
        int k = (z - az) * w + (x - ax);
        if (!walkable[c] || windowMark[k] == piece) return;
        windowMark[k] = piece;
        stack[top++] = c;
    }

    static float Div(float a, float b) => MathF.Abs(b) < 1E-6f ? a : a / MathF.Abs(b);

    /// <summary>
    /// Numbers the connected regions. Four neighbours suffice: a diagonal step is only ever taken with both
    /// cells beside it walkable, so it never joins cells that are not joined straight.
    /// </summary>
    void LabelRegions(int cells)
    {
        Array.Fill(region, -1, 0, cells);
        int next = 0;
        for (int start = 0; start < cells; start++)
        {
            if (!walkable[start] || region[start] >= 0) continue;
            int top = 0;
            stack[top++] = start;
            region[start] = next;
            while (top > 0)
            {
                int c = stack[--top];
                int cz = c / nx, cx = c - cz * nx;
                if (cx > 0) Visit(c - 1, next, ref top);
                if (cx < nx - 1) Visit(c + 1, next, ref top);
                if (cz > 0) Visit(c - nx, next, ref top);
                if (cz < nz - 1) Visit(c + nx, next, ref top);
            }
            next++;
        }
        regionCount = next;
    }

    void Visit(int n, int label, ref int top)
    {
        if (!walkable[n] || region[n] >= 0) return;
        region[n] = label;
        stack[top++] = n;
    }

    public float CentreX(int x) => minX + (x + 0.5f) * cell;
    public float CentreZ(int z) => minZ + (z + 0.5f) * cell;
    public Vector3 Centre(int c) => new(CentreX(c % nx), height[c], CentreZ(c / nx));

    void CellRange(Bounds b, out int ax, out int az, out int bx, out int bz)
    {
        ax = Math.Clamp((int)MathF.Floor((b.min.x - minX) / cell), 0, nx - 1);
        az = Math.Clamp((int)MathF.Floor((b.min.z - minZ) / cell), 0, nz - 1);
        bx = Math.Clamp((int)MathF.Floor((b.max.x - minX) / cell), 0, nx - 1);
        bz = Math.Clamp((int)MathF.Floor((b.max.z - minZ) / cell), 0, nz - 1);
    }

    /// <summary>The cell under a point, or -1 off the grid.</summary>
    public int CellAt(Vector3 p)
    {
        if (nx == 0) return -1;
        int x = (int)MathF.Floor((p.x - minX) / cell), z = (int)MathF.Floor((p.z - minZ) / cell);
        if ((uint)x >= (uint)nx || (uint)z >= (uint)nz) return -1;
        return z * nx + x;
    }

    public bool IsWalkable(Vector3 p)
    {
        int c = CellAt(p);
        return c >= 0 && walkable[c];
    }

    /// <summary>Whether the straight ground track from a to b crosses walkable cells only.</summary>
    public bool LineOfSight(Vector3 a, Vector3 b)
    {
        int c = CellAt(a), goal = CellAt(b);
        if (c < 0 || goal < 0 || !walkable[c] || !walkable[goal]) return false;
        int x = c % nx, z = c / nx;
        // Crossings are measured as shares of the segment, so the walk ends where the segment does.
        float dx = b.x - a.x, dz = b.z - a.z;
        int sx = dx > 0f ? 1 : dx < 0f ? -1 : 0, sz = dz > 0f ? 1 : dz < 0f ? -1 : 0;
        float tdx = sx != 0 ? cell / MathF.Abs(dx) : float.PositiveInfinity;
        float tdz = sz != 0 ? cell / MathF.Abs(dz) : float.PositiveInfinity;
        float tx = sx != 0 ? (minX + (x + (sx > 0 ? 1 : 0)) * cell - a.x) / dx : float.PositiveInfinity;
        float tz = sz != 0 ? (minZ + (z + (sz > 0 ? 1 : 0)) * cell - a.z) / dz : float.PositiveInfinity;
        while (MathF.Min(tx, tz) < 1f)
        {
            if (tx < tz) { x += sx; tx += tdx; }
            else { z += sz; tz += tdz; }
            if ((uint)x >= (uint)nx || (uint)z >= (uint)nz || !walkable[z * nx + x]) return false;
        }
        return true;
    }

    /// <summary>
    /// The nearest walkable point within <paramref name="maxDistance"/> (measured in 3D to the surface), in
    /// region <paramref name="inRegion"/> when that is not -1.
    /// </summary>
    public bool Sample(Vector3 p, float maxDistance, int inRegion, out Vector3 hit)
    {
        hit = p;
        if (nx == 0 || !(maxDistance >= 0f)) return false;
        int px = (int)MathF.Floor((p.x - minX) / cell), pz = (int)MathF.Floor((p.z - minZ) / cell);
        float bestSq = float.IsPositiveInfinity(maxDistance) ? float.PositiveInfinity : maxDistance * maxDistance;
        bool found = false;
        int reach = Math.Max(Math.Max(Math.Abs(px), Math.Abs(nx - 1 - px)), Math.Max(Math.Abs(pz), Math.Abs(nz - 1 - pz)));
        for (int ring = 0; ring <= reach; ring++)
        {
            float near = MathF.Max(0, ring - 1) * cell;
            if (near * near > bestSq) break;
            int zLo = Math.Max(pz - ring, 0), zHi = Math.Min(pz + ring, nz - 1);
            for (int z = zLo; z <= zHi; z++)
            {
                bool edgeRow = z == pz - ring || z == pz + ring;
                int xLo = px - ring, xHi = px + ring;
                if (edgeRow)
                {
                    for (int x = Math.Max(xLo, 0); x <= Math.Min(xHi, nx - 1); x++) Consider(x, z, p, inRegion, ref bestSq, ref hit, ref found);
                }
                else
                {
                    if (xLo >= 0 && xLo < nx) Consider(xLo, z, p, inRegion, ref bestSq, ref hit, ref found);
                    if (xHi != xLo && xHi >= 0 && xHi < nx) Consider(xHi, z, p, inRegion, ref bestSq, ref hit, ref found);
                }
            }
        }
        return found;
    }

    void Consider(int x, int z, Vector3 p, int inRegion, ref float bestSq, ref Vector3 hit, ref bool found)
    {
        int c = z * nx + x;
        if (!walkable[c] || (inRegion >= 0 && region[c] != inRegion)) return;
        // Kept a hair short of the far sides, which belong to the next cells, so the answer reads back as this cell.
        float inset = cell * 1E-3f;
        float lx = minX + x * cell, lz = minZ + z * cell;
        var q = new Vector3(Mathf.Clamp(p.x, lx, lx + cell - inset), height[c], Mathf.Clamp(p.z, lz, lz + cell - inset));
        float sq = (q - p).sqrMagnitude;
        if (sq > bestSq || (found && sq == bestSq)) return;
        bestSq = sq;
        hit = q;
        found = true;
    }
}
