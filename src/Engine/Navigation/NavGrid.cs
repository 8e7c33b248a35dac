/*
 * Plans routes over uneven ground by sampling it with physics queries into flat arrays of cells,
 * then searching those cells. Until Bake has run, side is 0 and no point lies in the grid, so no
 * path is found. FindPath tries the straight line first; failing that, Search leaves a trail in
 * cameFrom, which is walked back and then thinned by Straighten. The cost, trail and queue buffers
 * belong to the grid and are reused, so one search must finish before the next begins.
 */
namespace Engine;

/// <summary>A square of ground, centred on its object, cut into cells that are walkable or not. It bakes itself when it starts.</summary>
public sealed class NavGrid : Listed<NavGrid>
{
    /// <summary>
    /// The upward part of a unit normal is the cosine of the slope, so 0.7 admits slopes up to
    /// about 45 degrees.
    /// </summary>
    private const float SteepestNormal = 0.7f;
    private const float StepHeight = 0.5f;
    private const int Outside = -1;

    private readonly PriorityQueue<int, float> frontier = new();
    private bool[] walkable = [];
    private float[] heights = [], costs = [];
    private int[] cameFrom = [];
    private Vector2 origin;
    private int side;

    public float Size { get; set; } = 100f;
    public float CellSize { get; set; } = 2f;

    /// <summary>How far above the grid's object the ground may rise, and how far below it may fall.</summary>
    public float Relief { get; set; } = 20f;

    /// <summary>The room kept between a walkable cell and anything that stands on the ground.</summary>
    public float Clearance { get; set; } = 1.5f;

    /// <summary>The layers of the ground and of what stands fixed on it.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    public static NavGrid? At(Vector3 point)
    {
        foreach (NavGrid grid in Active)
        {
            if (grid.CellAt(point) != Outside)
                return grid;
        }

        return null;
    }

    public void Bake()
    {
        // Rounding up lets the cells cover at least Size: 100 / 2 gives 50 a side, and 101 / 2
        // gives 51.
        side = Maths.CeilToInt(Size / CellSize);
        origin = Transform.Position.XZ - new Vector2(side * CellSize / 2f);
        int count = side * side;
        (walkable, heights, costs, cameFrom) = (new bool[count], new float[count], new float[count], new int[count]);
        List<Collider> found = [];
        float reach = CellSize / 2f + Clearance;
        for (int cell = 0; cell < count; cell++)
        {
            var down = new Ray(Centre(cell).WithY(Transform.Position.Y + Relief), Vector3.Down);
            // A miss leaves the array defaults: unwalkable, at height 0.
            if (!Physics.Raycast(down, out RayHit ground, 2f * Relief, Layers, triggers: false))
                continue;

            heights[cell] = ground.Point.Y;
            Vector3 above = ground.Point + Vector3.Up * (StepHeight + 0.5f);
            Physics.OverlapBox(above, new Vector3(reach, 0.5f, reach), Quaternion.Identity, found, Layers, triggers: false);
            // A slope may rise into the box, so the ground's own collider must not count as an
            // obstacle. Colliders with a body do not count either.
            walkable[cell] = ground.Normal.Y >= SteepestNormal && found.TrueForAll(other => other == ground.Collider || other.Body != null);
        }
    }

    public void FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        List<Vector3> corners = path.Corners;
        corners.Clear();
        int start = CellAt(from);
        if (start == Outside)
            return;

        corners.Add(from);
        if (IsClear(from, to))
        {
            corners.Add(to);
            return;
        }

        int end = Search(start, to);
        // The trail runs from the end back to the start. No cost falls below the start's 0, so
        // cameFrom[start] is never written in this search and the walk stops there.
        for (int cell = end; cell != start; cell = cameFrom[cell])
            corners.Add(Centre(cell));
        corners.Reverse(1, corners.Count - 1);
        // Only a goal whose cell was reached replaces the last cell centre. Otherwise the path
        // ends at the centre of the nearest cell found.
        if (end == CellAt(to) && end != start)
            corners[^1] = to;
        Straighten(corners);
    }

    protected override void OnStart() => Bake();

    /// <summary>Returns the cell nearest to the goal among those that can be reached.</summary>
    private int Search(int start, Vector3 goal)
    {
        Array.Fill(costs, float.MaxValue);
        costs[start] = 0f;
        frontier.Clear();
        frontier.Enqueue(start, 0f);
        int best = start, last = CellAt(goal);
        // A goal outside the grid makes last -1, which no cell equals, so the search goes on until
        // every reachable cell has been tried.
        while (best != last && frontier.TryDequeue(out int cell, out _))
        {
            if (cell == last || Remaining(cell) < Remaining(best))
                best = cell;
            for (int around = 0; around < 9; around++)
            {
                // Counts through the 3 by 3 block: 0 is (-1, -1), 5 is (1, 0). The middle, 4, is
                // the cell itself and falls out below because its cost is no lower.
                Vector3 step = new Vector3(around % 3 - 1, 0f, around / 3 - 1) * CellSize;
                int next = CellAt(Centre(cell) + step);
                float cost = costs[cell] + step.Length();
                // CanStep has to come first, since it rejects Outside before costs is indexed with
                // it.
                if (!CanStep(cell, next) || cost >= costs[next])
                    continue;

                (costs[next], cameFrom[next]) = (cost, cell);
                // A cell may be queued again at a lower cost. Its older entry does no harm, as it
                // can no longer lower any neighbour.
                frontier.Enqueue(next, cost + Remaining(next));
            }
        }

        return best;

        float Remaining(int cell) => Vector2.Distance(Centre(cell).XZ, goal.XZ);
    }

    private void Straighten(List<Vector3> corners)
    {
        int kept = 1;
        for (int i = 1; i < corners.Count; i++)
        {
            // A corner stays if it is the last, or if the line from the last kept corner to the
            // one after it is blocked. Since kept never exceeds i, writing in place loses no
            // unread corner.
            if (i == corners.Count - 1 || !IsClear(corners[kept - 1], corners[i + 1]))
                corners[kept++] = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        // About three samples per cell length: 10 units over cells of 2 make 15. Equal points give
        // none and count as clear.
        int samples = Maths.CeilToInt(Vector3.Distance(from, to) / CellSize * 3f), cell = CellAt(from);
        for (int i = 1; i <= samples; i++)
        {
            int next = CellAt(Maths.Lerp(from, to, (float)i / samples));
            if (next != cell && !CanStep(cell, next))
                return false;
            cell = next;
        }

        return true;
    }

    /// <summary>Whoever has strayed into the margin of an obstacle may find its way out, but no path leads in.</summary>
    private bool CanStep(int from, int to) =>
        to != Outside && (walkable[to] || !walkable[from]) && MathF.Abs(heights[to] - heights[from]) <= CellSize / 2f;

    private int CellAt(Vector3 point)
    {
        // The world's Z becomes Y here. With origin (-50, -50), cells of 2 and 50 a side, the
        // world's centre is at (25, 25), cell 25 * 50 + 25 = 1275.
        Vector2 local = (point.XZ - origin) / CellSize;
        return local.X >= 0f && local.Y >= 0f && local.X < side && local.Y < side ? (int)local.Y * side + (int)local.X : Outside;
    }

    private Vector3 Centre(int cell) =>
        new(origin.X + (cell % side + 0.5f) * CellSize, heights[cell], origin.Y + (cell / side + 0.5f) * CellSize);
}
