/*
 * Finds a way between two points in three stages. Find first snaps both ends to open cells and
 * tries the straight line; failing that, Search spreads over the grid from the start, and Find
 * walks the links back and drops the corners that are not needed. The cell records, queue and
 * trail are reused between calls, so one instance can run only one search at a time.
 */
namespace Varnholt.Engine.Navigation;

/// <summary>A* over a grid, with the found way pulled taut.</summary>
sealed class PathSearch(NavGrid grid)
{
    /// <summary>
    /// A record counts only if its Search number is the current one, which saves clearing the array
    /// for each search. Numbers start at 1, so fresh records never match.
    /// </summary>
    readonly (int Search, int CameFrom, float Cost, bool IsDone)[] _cells = new (int, int, float, bool)[grid.Columns * grid.Rows];
    readonly PriorityQueue<int, float> _frontier = new(1024);
    readonly List<Vector3> _trail = new(256);
    int _search;

    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (!grid.TrySample(from, 1, out from) || !grid.TrySample(to, 1, out to))
            return false;
        corners.Add(from);
        if (grid.IsClearLine(from, to))
        {
            corners.Add(to);
            return true;
        }

        var last = Search(grid.CellAt(from), grid.CellAt(to));
        _trail.Clear();
        _trail.Add(last == grid.CellAt(to) ? to : grid.Centre(last));
        for (var cell = last; cell >= 0; cell = _cells[cell].CameFrom)
            _trail.Add(grid.Centre(cell));
        // The trail runs from the end back to the start, so this walks forwards. A point becomes a
        // corner only when the next one cannot be seen from the last corner: if T3 and T2 are in
        // clear line but T1 is not, T2 is added.
        for (var i = _trail.Count - 1; i > 0; i--)
        {
            if (!grid.IsClearLine(corners[^1], _trail[i - 1]))
                corners.Add(_trail[i]);
        }
        corners.Add(_trail[0]);
        return true;
    }

    /// <summary>Returns the goal, or the reachable cell nearest to it.</summary>
    int Search(int start, int goal)
    {
        var target = grid.Centre(goal);
        var (nearest, least) = (start, float.MaxValue);
        _cells[start] = (++_search, -1, 0, false);
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        while (nearest != goal && _frontier.TryDequeue(out var cell, out _))
        {
            // A cell is queued again when a cheaper way to it turns up; the entry left over is
            // skipped here.
            if (_cells[cell].IsDone)
                continue;
            _cells[cell].IsDone = true;
            if (Vector3.Distance(grid.Centre(cell), target) is var left && left < least)
                (nearest, least) = (cell, left);
            // The middle of the nine is the cell itself, which Visit turns away because it is
            // done.
            for (var i = 0; i < 9; i++)
                Visit(cell, i % 3 - 1, i / 3 - 1, target);
        }
        return nearest;
    }

    void Visit(int cell, int x, int z, Vector3 target)
    {
        var (row, column) = Math.DivRem(cell, grid.Columns);
        var next = grid.Cell(column + x, row + z);
        // A diagonal step must not cut a corner.
        if (!grid.CanStep(cell, next) || !grid.CanStep(cell, grid.Cell(column + x, row)) || !grid.CanStep(cell, grid.Cell(column, row + z)))
            return;
        // A straight step costs 0.4 and a diagonal one about 0.57; differences in height add
        // nothing.
        var cost = _cells[cell].Cost + MathF.Sqrt(x * x + z * z) * NavGrid.CellSize;
        if (_cells[next].Search == _search && (_cells[next].IsDone || _cells[next].Cost <= cost))
            return;
        _cells[next] = (_search, cell, cost, false);
        _frontier.Enqueue(next, cost + Vector3.Distance(grid.Centre(next), target));
    }
}
