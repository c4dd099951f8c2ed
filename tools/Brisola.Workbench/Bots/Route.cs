namespace Brisola.Workbench.Bots;

/// <summary>A way over the floor round things that stand still, found on a grid as a person would pick it at a glance.</summary>
static class Route
{
    const float Cell = 0.5f, Margin = 8;

    /// <summary>The point <paramref name="ahead"/> metres along the shortest way, or the target itself when nothing is in the way.</summary>
    /// <param name="isOpen">Whether a point of the floor may be crossed at all.</param>
    public static Vector3 Towards(Vector3 from, Vector3 to, Func<Vector3, bool> isOpen, float ahead = 2.5f)
    {
        var (minX, minZ) = (MathF.Min(from.X, to.X) - Margin, MathF.Min(from.Z, to.Z) - Margin);
        var (columns, rows) = ((int)((MathF.Max(from.X, to.X) + Margin - minX) / Cell) + 1, (int)((MathF.Max(from.Z, to.Z) + Margin - minZ) / Cell) + 1);
        Vector3 Centre(int cell) => new(minX + cell % columns * Cell, 0, minZ + cell / columns * Cell);
        int CellOf(Vector3 point) =>
            Math.Clamp((int)MathF.Round((point.Z - minZ) / Cell), 0, rows - 1) * columns + Math.Clamp((int)MathF.Round((point.X - minX) / Cell), 0, columns - 1);

        var (start, goal) = (CellOf(from), CellOf(to));
        var cost = new float[columns * rows];
        var previous = new int[columns * rows];
        Array.Fill(cost, float.MaxValue);
        cost[start] = 0;
        var frontier = new PriorityQueue<int, float>();
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            var (column, row) = (cell % columns, cell / columns);
            for (var dz = -1; dz <= 1; dz++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (nextColumn, nextRow) = (column + dx, row + dz);
                    if ((dx, dz) == (0, 0) || nextColumn < 0 || nextRow < 0 || nextColumn >= columns || nextRow >= rows)
                        continue;
                    var next = nextRow * columns + nextColumn;
                    var step = cost[cell] + (dx != 0 && dz != 0 ? 1.414f : 1);
                    if (step >= cost[next] || (next != goal && !isOpen(Centre(next))))
                        continue;
                    (cost[next], previous[next]) = (step, cell);
                    frontier.Enqueue(next, step + Centre(next).DistanceTo(to) / Cell);
                }
        }

        if (cost[goal] == float.MaxValue)
            return to;
        var path = new List<int> { goal };
        while (path[^1] != start)
            path.Add(previous[path[^1]]);
        path.Reverse();
        var covered = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            covered += Centre(path[i]).DistanceTo(Centre(path[i - 1]));
            if (covered >= ahead)
                return Centre(path[i]);
        }

        return to;
    }
}
