namespace Engine;

/// <summary>
/// The walkable ground rasterised into square cells over the ground plane: a cell is walkable when its centre
/// lies on a surface and outside every obstacle grown by the agent radius. Each walkable cell keeps the height
/// of the surface there and the number of its connected region, so searches never chase an unreachable goal.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>Obstacles reaching into this band above the ground block it; higher or lower ones do not.</summary>
    const float AgentHeight = 2f;
    const int MaxCellsPerAxis = 2048;

    public float cell = 0.5f;
    public float minX, minZ;
    public int nx, nz;
    public bool[] walkable = Array.Empty<bool>();
    public float[] height = Array.Empty<float>();
    public int[] region = Array.Empty<int>();
    /// <summary>Counts rebuilds; paths made on an older grid are made again.</summary>
    public int version;
    int[] stack = Array.Empty<int>();

    public bool IsEmpty => nx == 0;

    public void Build(List<NavArea> surfaces, List<NavArea> obstacles, float cellSize, float agentRadius)
    {
        version++;
        cell = cellSize;
        float x0 = float.PositiveInfinity, z0 = float.PositiveInfinity, x1 = float.NegativeInfinity, z1 = float.NegativeInfinity;
        for (int i = 0; i < surfaces.Count; i++)
        {
            var b = surfaces[i].WorldBounds();
            x0 = MathF.Min(x0, b.min.x); z0 = MathF.Min(z0, b.min.z);
            x1 = MathF.Max(x1, b.max.x); z1 = MathF.Max(z1, b.max.z);
        }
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
        if (walkable.Length < cells)
        {
            walkable = new bool[cells];
            height = new float[cells];
            region = new int[cells];
            stack = new int[cells];
        }
        Array.Clear(walkable, 0, cells);

        for (int i = 0; i < surfaces.Count; i++) RasteriseSurface(surfaces[i]);
        for (int i = 0; i < obstacles.Count; i++) RasteriseObstacle(obstacles[i], agentRadius);
        LabelRegions(cells);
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
                if (walkable[c] && height[c] >= wy) continue;
                walkable[c] = true;
                height[c] = wy;
            }
    }

    void RasteriseObstacle(NavArea o, float radius)
    {
        var t = o.transform;
        Matrix4x4 toLocal = t.worldToLocalMatrix;
        Vector3 scale = t.lossyScale;
        // The grown box in the obstacle's own units, so a scaled obstacle still grows by the world radius.
        float gx = o.size.x * 0.5f + Div(radius, scale.x), gz = o.size.z * 0.5f + Div(radius, scale.z);
        var b = o.WorldBounds();
        b.extents += new Vector3(radius, 0f, radius);
        CellRange(b, out int ax, out int az, out int bx, out int bz);
        for (int z = az; z <= bz; z++)
            for (int x = ax; x <= bx; x++)
            {
                int c = z * nx + x;
                if (!walkable[c]) continue;
                float h = height[c];
                if (b.max.y < h || b.min.y > h + AgentHeight) continue;
                Vector3 l = toLocal.MultiplyPoint3x4(new Vector3(CentreX(x), b.center.y, CentreZ(z))) - o.center;
                if (MathF.Abs(l.x) <= gx && MathF.Abs(l.z) <= gz) walkable[c] = false;
            }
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
