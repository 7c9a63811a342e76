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
    int[] seen = Array.Empty<int>();
    int[] closed = Array.Empty<int>();
    int stamp;
    int[] heapCell = new int[256];
    float[] heapKey = new float[256];
    int heapCount;
    int[] path = new int[256];
    int pathCount;

    /// <summary>Searches from cell to cell of one region; false when the goal cannot be reached.</summary>
    public bool Find(NavGrid grid, int start, int goal)
    {
        int cells = grid.nx * grid.nz;
        if (cost.Length < cells)
        {
            cost = new float[cells];
            parent = new int[cells];
            seen = new int[cells];
            closed = new int[cells];
            stamp = 0;
        }
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            stamp = 1;
        }
        int nx = grid.nx, gx = goal % nx, gz = goal / nx;
        heapCount = 0;
        cost[start] = 0f;
        parent[start] = -1;
        seen[start] = stamp;
        Push(start, Heuristic(start % nx, start / nx, gx, gz));
        while (heapCount > 0)
        {
            int c = Pop();
            if (closed[c] == stamp) continue;
            closed[c] = stamp;
            if (c == goal)
            {
                Trace(goal);
                return true;
            }
            int cx = c % nx, cz = c / nx;
            for (int dir = 0; dir < 8; dir++)
            {
                if (!grid.Step(cx, cz, dir, out int n) || closed[n] == stamp) continue;
                float g = cost[c] + (dir < 4 ? 1f : Diagonal);
                if (seen[n] == stamp && g >= cost[n]) continue;
                seen[n] = stamp;
                cost[n] = g;
                parent[n] = c;
                // A slight lean towards the goal breaks ties between equal paths and saves expansions.
                Push(n, g + Heuristic(n % nx, n / nx, gx, gz) * 1.001f);
            }
        }
        return false;
    }

    static float Heuristic(int x, int z, int gx, int gz)
    {
        int dx = Math.Abs(x - gx), dz = Math.Abs(z - gz);
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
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
        if (heapCount == heapCell.Length)
        {
            Array.Resize(ref heapCell, heapCount * 2);
            Array.Resize(ref heapKey, heapCount * 2);
        }
        int i = heapCount++;
        while (i > 0)
        {
            int up = (i - 1) >> 1;
            if (heapKey[up] <= key) break;
            heapCell[i] = heapCell[up];
            heapKey[i] = heapKey[up];
            i = up;
        }
        heapCell[i] = cell;
        heapKey[i] = key;
    }

    int Pop()
    {
        int top = heapCell[0];
        int lastCell = heapCell[--heapCount];
        float lastKey = heapKey[heapCount];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heapKey[child + 1] < heapKey[child]) child++;
            if (heapKey[child] >= lastKey) break;
            heapCell[i] = heapCell[child];
            heapKey[i] = heapKey[child];
            i = child;
        }
        if (heapCount > 0)
        {
            heapCell[i] = lastCell;
            heapKey[i] = lastKey;
        }
        return top;
    }
}
