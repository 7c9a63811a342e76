namespace Engine;

/// <summary>
/// A uniform grid over the ground plane (x, z) holding the colliders of the physics world by index, rebuilt
/// whenever shapes move. Colliders whose footprint is very large (the ground, pick planes, scene areas) are
/// kept in a short list tested by every query instead. Cells are stored packed: the indices of cell c are
/// <c>items[cellStart[c] .. cellStart[c + 1]]</c>.
/// </summary>
internal sealed class BroadPhase
{
    /// <summary>
    /// Room every collider gets around its footprint, so a sphere cast up to this radius only needs the cells
    /// its centre line crosses.
    /// </summary>
    public const float Margin = 0.5f;
    const float PreferredCell = 2f;
    const int MaxCellsPerAxis = 256;
    const float LargeArea = 256f;

    float minX, minZ, cell = PreferredCell;
    int nx, nz;
    int[] cellStart = new int[2];
    int[] cellFill = new int[1];
    int[] items = new int[64];
    int itemCount;
    int[] large = new int[8];
    int largeCount;
    int[] rx0 = new int[64], rz0 = new int[64], rx1 = new int[64], rz1 = new int[64];
    bool[] isLarge = new bool[64];

    int[] stamps = new int[64];
    int stamp;
    int[] found = new int[64];
    // Cells already visited by the current sweep.
    int[] cellStamps = new int[1];
    int cellStamp;
    int[] cellsFound = new int[64];

    public int LargeCount => largeCount;
    public int Large(int i) => large[i];
    public int CellItem(int i) => items[i];
    public int CellStart(int c) => cellStart[c];

    public void Build(List<Collider> colliders)
    {
        int n = colliders.Count;
        if (rx0.Length < n)
        {
            int size = Math.Max(n, rx0.Length * 2);
            Array.Resize(ref rx0, size);
            Array.Resize(ref rz0, size);
            Array.Resize(ref rx1, size);
            Array.Resize(ref rz1, size);
            Array.Resize(ref isLarge, size);
        }
        if (stamps.Length < n)
        {
            stamps = new int[Math.Max(n, stamps.Length * 2)];
            stamp = 0;
        }

        largeCount = 0;
        float x0 = float.PositiveInfinity, z0 = float.PositiveInfinity, x1 = float.NegativeInfinity, z1 = float.NegativeInfinity;
        for (int i = 0; i < n; i++)
        {
            ref readonly var s = ref colliders[i].shape;
            Vector3 size = s.bounds.size;
            if (s.kind == ShapeKind.Plane || size.x * size.z > LargeArea || !IsFinite(s.bounds))
            {
                if (largeCount == large.Length) Array.Resize(ref large, largeCount * 2);
                large[largeCount++] = i;
                isLarge[i] = true;
                continue;
            }
            isLarge[i] = false;
            Vector3 lo = s.bounds.min, hi = s.bounds.max;
            x0 = MathF.Min(x0, lo.x); z0 = MathF.Min(z0, lo.z);
            x1 = MathF.Max(x1, hi.x); z1 = MathF.Max(z1, hi.z);
        }

        if (x0 > x1)
        {
            nx = nz = 0;
            cellStart[0] = 0;
            return;
        }
        minX = x0 - Margin;
        minZ = z0 - Margin;
        float spanX = x1 - x0 + 2f * Margin, spanZ = z1 - z0 + 2f * Margin;
        cell = MathF.Max(PreferredCell, MathF.Max(spanX, spanZ) / MaxCellsPerAxis);
        nx = Math.Max(1, (int)MathF.Ceiling(spanX / cell));
        nz = Math.Max(1, (int)MathF.Ceiling(spanZ / cell));
        int cells = nx * nz;
        if (cellStart.Length < cells + 1) cellStart = new int[cells + 1];
        if (cellFill.Length < cells) cellFill = new int[cells];
        if (cellStamps.Length < cells)
        {
            cellStamps = new int[cells];
            cellStamp = 0;
        }
        Array.Clear(cellStart, 0, cells + 1);

        int total = 0;
        for (int i = 0; i < n; i++)
        {
            if (isLarge[i]) continue;
            ref readonly var b = ref colliders[i].shape.bounds;
            Vector3 lo = b.min, hi = b.max;
            int ax = CellX(lo.x - Margin), az = CellZ(lo.z - Margin), bx = CellX(hi.x + Margin), bz = CellZ(hi.z + Margin);
            rx0[i] = ax; rz0[i] = az; rx1[i] = bx; rz1[i] = bz;
            for (int z = az; z <= bz; z++)
                for (int x = ax; x <= bx; x++) cellStart[z * nx + x + 1]++;
            total += (bx - ax + 1) * (bz - az + 1);
        }
        for (int c = 0; c < cells; c++) cellStart[c + 1] += cellStart[c];
        itemCount = total;
        if (items.Length < total) items = new int[Math.Max(total, items.Length * 2)];
        Array.Copy(cellStart, cellFill, cells);
        for (int i = 0; i < n; i++)
        {
            if (isLarge[i]) continue;
            for (int z = rz0[i]; z <= rz1[i]; z++)
                for (int x = rx0[i]; x <= rx1[i]; x++) items[cellFill[z * nx + x]++] = i;
        }
    }

    static bool IsFinite(Bounds b) => float.IsFinite(b.extents.x) && float.IsFinite(b.extents.z) && float.IsFinite(b.center.x) && float.IsFinite(b.center.z);

    int CellX(float x) => Math.Clamp((int)MathF.Floor((x - minX) / cell), 0, nx - 1);
    int CellZ(float z) => Math.Clamp((int)MathF.Floor((z - minZ) / cell), 0, nz - 1);

    /// <summary>
    /// Sizes the query buffers for this many colliders and the present cells, and leaves room for the colliders
    /// to move onto more cells than they cover now.
    /// </summary>
    public void Reserve(int colliders)
    {
        // The cells stay as they are laid: a query may come before the next rebuild.
        if (items.Length < itemCount * 2) Array.Resize(ref items, itemCount * 2);
        if (found.Length < colliders) found = new int[colliders];
        if (cellsFound.Length < nx * nz) cellsFound = new int[nx * nz];
    }

    /// <summary>Starts a query: indices marked in it count once.</summary>
    public void BeginQuery()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
    }

    /// <summary>Marks an index as seen in the current query; false when it was seen already.</summary>
    public bool FirstVisit(int index)
    {
        if (stamps[index] == stamp) return false;
        stamps[index] = stamp;
        return true;
    }

    /// <summary>
    /// Every index in the large list and in the cells under <paramref name="area"/> (grown by the margin), each
    /// once, in a buffer valid until the next gather.
    /// </summary>
    public ReadOnlySpan<int> Gather(Bounds area)
    {
        BeginQuery();
        int count = 0;
        for (int i = 0; i < largeCount; i++) Add(ref count, large[i]);
        if (nx > 0 && IsFinite(area))
        {
            Vector3 lo = area.min, hi = area.max;
            if (hi.x >= minX && hi.z >= minZ && lo.x <= minX + nx * cell && lo.z <= minZ + nz * cell)
            {
                int ax = CellX(lo.x), az = CellZ(lo.z), bx = CellX(hi.x), bz = CellZ(hi.z);
                for (int z = az; z <= bz; z++)
                    for (int x = ax; x <= bx; x++)
                    {
                        int c = z * nx + x;
                        for (int k = cellStart[c], end = cellStart[c + 1]; k < end; k++) Add(ref count, items[k]);
                    }
            }
        }
        return new ReadOnlySpan<int>(found, 0, count);
    }

    void Add(ref int count, int index)
    {
        if (!FirstVisit(index)) return;
        if (count == found.Length) Array.Resize(ref found, count * 2);
        found[count++] = index;
    }

    /// <summary>Starts a sweep: cells handed out by <see cref="CellsUnder"/> come once each until the next start.</summary>
    public void BeginSweep()
    {
        if (++cellStamp == int.MaxValue)
        {
            Array.Clear(cellStamps);
            cellStamp = 1;
        }
    }

    /// <summary>
    /// The cells under a rectangle of the ground plane not handed out yet in this sweep, in a buffer valid
    /// until the next call.
    /// </summary>
    public ReadOnlySpan<int> CellsUnder(float x0, float z0, float x1, float z1)
    {
        if (nx == 0 || x1 < minX || z1 < minZ || x0 > minX + nx * cell || z0 > minZ + nz * cell) return default;
        int ax = CellX(x0), az = CellZ(z0), bx = CellX(x1), bz = CellZ(z1);
        int count = 0;
        for (int z = az; z <= bz; z++)
            for (int x = ax; x <= bx; x++)
            {
                int c = z * nx + x;
                if (cellStamps[c] == cellStamp) continue;
                cellStamps[c] = cellStamp;
                if (count == cellsFound.Length) Array.Resize(ref cellsFound, count * 2);
                cellsFound[count++] = c;
            }
        return new ReadOnlySpan<int>(cellsFound, 0, count);
    }

    /// <summary>
    /// Narrows [<paramref name="t0"/>, <paramref name="t1"/>] along a ray to where its ground track lies over
    /// the grid grown by <paramref name="grow"/>; false when it never does.
    /// </summary>
    public bool Clip(Vector3 origin, Vector3 direction, float grow, ref float t0, ref float t1)
    {
        if (nx == 0) return false;
        return Clip(origin.x, direction.x, minX - grow, minX + nx * cell + grow, ref t0, ref t1)
            && Clip(origin.z, direction.z, minZ - grow, minZ + nz * cell + grow, ref t0, ref t1);
    }

    /// <summary>Side of a cell in world units.</summary>
    public float CellSize => cell;

    /// <summary>Walks the cells a ray's ground track crosses, nearest first.</summary>
    public RayCells Walk(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var w = new RayCells();
        if (nx == 0) return w;
        float gx1 = minX + nx * cell, gz1 = minZ + nz * cell;
        float t0 = 0f, t1 = maxDistance;
        if (!Clip(origin.x, direction.x, minX, gx1, ref t0, ref t1) || !Clip(origin.z, direction.z, minZ, gz1, ref t0, ref t1)) return w;
        float px = origin.x + direction.x * t0, pz = origin.z + direction.z * t0;
        w.x = CellX(px);
        w.z = CellZ(pz);
        w.nx = nx;
        w.nz = nz;
        w.tEnd = t1;
        w.stepX = direction.x > 0f ? 1 : direction.x < 0f ? -1 : 0;
        w.stepZ = direction.z > 0f ? 1 : direction.z < 0f ? -1 : 0;
        w.deltaX = w.stepX != 0 ? cell / MathF.Abs(direction.x) : float.PositiveInfinity;
        w.deltaZ = w.stepZ != 0 ? cell / MathF.Abs(direction.z) : float.PositiveInfinity;
        w.nextX = w.stepX != 0 ? t0 + (minX + (w.x + (w.stepX > 0 ? 1 : 0)) * cell - px) / direction.x : float.PositiveInfinity;
        w.nextZ = w.stepZ != 0 ? t0 + (minZ + (w.z + (w.stepZ > 0 ? 1 : 0)) * cell - pz) / direction.z : float.PositiveInfinity;
        w.live = true;
        return w;
    }

    static bool Clip(float o, float d, float lo, float hi, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1E-12f) return o >= lo && o <= hi;
        float a = (lo - o) / d, b = (hi - o) / d;
        if (a > b) (a, b) = (b, a);
        if (a > t0) t0 = a;
        if (b < t1) t1 = b;
        return t0 <= t1;
    }

    /// <summary>A walk over grid cells (two-dimensional digital differential analyser).</summary>
    public struct RayCells
    {
        internal int x, z, nx, nz, stepX, stepZ;
        internal float nextX, nextZ, deltaX, deltaZ, tEnd;
        internal bool live;

        /// <summary>The next cell, and the distance along the ray at which the ray leaves it.</summary>
        public bool Next(out int cellIndex, out float exitDistance)
        {
            cellIndex = 0;
            exitDistance = 0f;
            if (!live) return false;
            cellIndex = z * nx + x;
            exitDistance = MathF.Min(MathF.Min(nextX, nextZ), tEnd);
            if (nextX < nextZ) { x += stepX; nextX += deltaX; }
            else { z += stepZ; nextZ += deltaZ; }
            if (exitDistance >= tEnd || x < 0 || x >= nx || z < 0 || z >= nz) live = false;
            return true;
        }
    }
}
