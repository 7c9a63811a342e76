namespace Engine;

/// <summary>
/// A* over the walkable cells (eight directions, octile distance), then string-pulling by line of sight so a
/// path turns only where an obstacle makes it. Buffers are kept between searches.
/// </summary>
internal sealed class PathFinder
{
    const float Diagonal = 1.41421356f;

    float[] cost = Array.Empty<float>();
    int[] parent = Array.Empty<int>();
    // Per cell: equal to the search's stamp while open, stamp + 1 once closed; anything else is untouched.
    int[] state = Array.Empty<int>();
    int stamp;
    Entry[] heap = new Entry[256];
    int heapCount;
    int[] path = new int[256];
    int pathCount;

    struct Entry
    {
        public float key;
        public int cell;
    }

    /// <summary>
    /// Sizes the buffers for searches over a grid of <paramref name="cells"/> cells with paths of about
    /// <paramref name="pathCells"/> cells, so they allocate nothing.
    /// </summary>
    public void Reserve(int cells, int pathCells)
    {
        if (cost.Length < cells)
        {
            cost = new float[cells];
            parent = new int[cells];
            state = new int[cells];
            stamp = 0;
        }
        // The open list of a search holds a band of cells along its way; a quarter of the grid is ample.
        int open = Math.Max(256, cells / 4);
        if (heap.Length < open) heap = new Entry[open];
        int longest = Math.Max(256, pathCells * 4);
        if (path.Length < longest) path = new int[longest];
    }

    /// <summary>Searches from cell to cell of one region; false when the goal cannot be reached.</summary>
    public bool Find(NavGrid grid, int start, int goal)
    {
        int nx = grid.nx, nz = grid.nz, cells = nx * nz;
        if (cost.Length < cells) Reserve(cells, nx + nz);
        stamp += 2;
        if (stamp >= int.MaxValue - 2)
        {
            Array.Clear(state);
            stamp = 2;
        }
        int open = stamp, closed = stamp + 1;
        bool[] walkable = grid.walkable;
        int gz = goal / nx, gx = goal - gz * nx;
        heapCount = 0;
        cost[start] = 0f;
        parent[start] = -1;
        state[start] = open;
        Push(start, 0f);
        while (heapCount > 0)
        {
            int c = Pop();
            if (state[c] == closed) continue;
            state[c] = closed;
            if (c == goal)
            {
                Trace(goal);
                return true;
            }
            int cz = c / nx, cx = c - cz * nx;
            float g0 = cost[c];
            bool west = cx > 0 && walkable[c - 1], east = cx < nx - 1 && walkable[c + 1];
            bool south = cz > 0 && walkable[c - nx], north = cz < nz - 1 && walkable[c + nx];
            if (west) Relax(c, c - 1, cx - 1, cz, g0 + 1f, gx, gz, open, closed);
            if (east) Relax(c, c + 1, cx + 1, cz, g0 + 1f, gx, gz, open, closed);
            if (south) Relax(c, c - nx, cx, cz - 1, g0 + 1f, gx, gz, open, closed);
            if (north) Relax(c, c + nx, cx, cz + 1, g0 + 1f, gx, gz, open, closed);
            // Diagonal steps need both cells beside them walkable, so paths never cut an obstacle's corner.
            float gd = g0 + Diagonal;
            if (west && south && walkable[c - nx - 1]) Relax(c, c - nx - 1, cx - 1, cz - 1, gd, gx, gz, open, closed);
            if (east && south && walkable[c - nx + 1]) Relax(c, c - nx + 1, cx + 1, cz - 1, gd, gx, gz, open, closed);
            if (west && north && walkable[c + nx - 1]) Relax(c, c + nx - 1, cx - 1, cz + 1, gd, gx, gz, open, closed);
            if (east && north && walkable[c + nx + 1]) Relax(c, c + nx + 1, cx + 1, cz + 1, gd, gx, gz, open, closed);
        }
        return false;
    }

    void Relax(int from, int n, int x, int z, float g, int gx, int gz, int open, int closed)
    {
        int s = state[n];
        if (s == closed || (s == open && g >= cost[n])) return;
        state[n] = open;
        cost[n] = g;
        parent[n] = from;
        int dx = Math.Abs(x - gx), dz = Math.Abs(z - gz);
        float h = Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
        // Leaning towards the goal (weighted A*) cuts the cells searched severalfold; the string-pulling
        // afterwards takes out the small detours it allows.
        Push(n, g + h * 1.2f);
    }

    void Trace(int goal)
    {
        pathCount = 0;
        for (int c = goal; c >= 0; c = parent[c])
        {
            if (pathCount == path.Length) Array.Resize(ref path, pathCount * 2);
            path[pathCount++] = c;
        }
        Array.Reverse(path, 0, pathCount);
    }

    /// <summary>
    /// Turns the last found cell path into corners from <paramref name="start"/> (not included) to
    /// <paramref name="goal"/> (the last corner), each seen in a straight line from the one before.
    /// </summary>
    public int Smooth(NavGrid grid, Vector3 start, Vector3 goal, ref Vector3[] corners)
    {
        int last = pathCount - 1;
        int count = 0;
        int i = 0;
        Vector3 anchor = start;
        while (i < last)
        {
            // Widen the jump while the point stays in sight, then narrow down between the last seen and the first hidden.
            int seenIndex = i + 1, hidden = -1, stride = 1;
            while (seenIndex < last)
            {
                int probe = Math.Min(last, seenIndex + stride);
                if (grid.LineOfSight(anchor, Point(grid, probe, last, goal))) { seenIndex = probe; stride *= 2; }
                else { hidden = probe; break; }
            }
            if (hidden >= 0)
            {
                while (hidden - seenIndex > 1)
                {
                    int mid = (seenIndex + hidden) / 2;
                    if (grid.LineOfSight(anchor, Point(grid, mid, last, goal))) seenIndex = mid;
                    else hidden = mid;
                }
            }
            anchor = Point(grid, seenIndex, last, goal);
            if (count == corners.Length) Array.Resize(ref corners, count * 2);
            corners[count++] = anchor;
            i = seenIndex;
        }
        if (count == 0)
        {
            corners[0] = goal;
            count = 1;
        }
        Tighten(grid, start, corners, count);
        return count;
    }

    /// <summary>
    /// Corners lie on cell centres; each is drawn towards the straight line between its neighbours as far as
    /// both of its legs stay in sight, so a path hugs the obstacle it turns round.
    /// </summary>
    static void Tighten(NavGrid grid, Vector3 start, Vector3[] corners, int count)
    {
        for (int k = 0; k < count - 1; k++)
        {
            Vector3 prev = k == 0 ? start : corners[k - 1], next = corners[k + 1], c = corners[k];
            Vector3 target = Geometry.ClosestOnSegment(prev, next, c);
            target.y = c.y;
            float lo = 0f, hi = 1f;
            for (int i = 0; i < 6; i++)
            {
                float mid = (lo + hi) * 0.5f;
                Vector3 p = Vector3.LerpUnclamped(c, target, mid);
                if (grid.LineOfSight(prev, p) && grid.LineOfSight(p, next)) lo = mid;
                else hi = mid;
            }
            Vector3 moved = Vector3.LerpUnclamped(c, target, lo);
            int cellIndex = grid.CellAt(moved);
            if (cellIndex >= 0) moved.y = grid.height[cellIndex];
            corners[k] = moved;
        }
    }

    Vector3 Point(NavGrid grid, int k, int last, Vector3 goal) => k == last ? goal : grid.Centre(path[k]);

    void Push(int cell, float key)
    {
        if (heapCount == heap.Length) Array.Resize(ref heap, heapCount * 2);
        int i = heapCount++;
        while (i > 0)
        {
            int up = (i - 1) >> 1;
            if (heap[up].key <= key) break;
            heap[i] = heap[up];
            i = up;
        }
        heap[i].key = key;
        heap[i].cell = cell;
    }

    int Pop()
    {
        int top = heap[0].cell;
        Entry last = heap[--heapCount];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heap[child + 1].key < heap[child].key) child++;
            if (heap[child].key >= last.key) break;
            heap[i] = heap[child];
            i = child;
        }
        if (heapCount > 0) heap[i] = last;
        return top;
    }
}
