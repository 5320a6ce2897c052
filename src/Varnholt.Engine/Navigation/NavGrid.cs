/*
 * Keeps a height map of the floor for path finding, filled in by physics queries as cells are
 * needed. Height is the one way to a cell's value: it calls Survey the first time and stores the
 * answer, so scenery that moves later does not change it. TrySample brings a free point onto an
 * open cell, and CanStep and IsClearLine then judge movement from there.
 */
namespace Varnholt.Engine.Navigation;

/// <summary>The floor as square cells, each with a height or blocked. A cell is surveyed when it is first asked about.</summary>
sealed class NavGrid
{
    public const float CellSize = 0.4f;

    const float HighestStep = 0.45f;
    const float LeastUprightness = 0.7f;
    /// <summary>
    /// A stored height is this mark, NaN for a blocked cell, or the height of an open floor. NaN
    /// differs from the mark, so blocked cells are not surveyed again.
    /// </summary>
    const float Unsurveyed = float.PositiveInfinity;

    readonly Vector3 _corner;
    readonly float _ceiling, _clearance;
    readonly float[] _heights;

    public NavGrid(Vector3 centre, Vector3 size, float clearance)
    {
        (Columns, Rows) = ((int)MathF.Ceiling(size.X / CellSize), (int)MathF.Ceiling(size.Z / CellSize));
        (_corner, _ceiling, _clearance) = (centre - size.Flat / 2, size.Y, clearance);
        _heights = new float[Columns * Rows];
        Array.Fill(_heights, Unsurveyed);
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The number of a cell, or -1 outside the grid.</summary>
    public int Cell(int column, int row) => (uint)column < Columns && (uint)row < Rows ? row * Columns + column : -1;

    public int CellAt(Vector3 point) => Cell(Index(point.X - _corner.X), Index(point.Z - _corner.Z));
    public Vector3 Centre(int cell) => Middle(cell) with { Y = Height(cell) };
    public bool IsOpen(int cell) => cell >= 0 && !float.IsNaN(Height(cell));
    /// <summary>
    /// The starting cell must lie in the grid, while the target may be -1. A blocked start fails
    /// too, as comparisons with NaN are false.
    /// </summary>
    public bool CanStep(int from, int to) => IsOpen(to) && Math.Abs(Height(from) - Height(to)) <= HighestStep;

    public bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        var (column, row) = (Index(point.X - _corner.X), Index(point.Z - _corner.Z));
        var (best, found) = (radius, false);
        nearest = point;
        // Cells in a ring are at least ring - 1 whole cells away, so the search ends once that
        // exceeds the best distance. With a radius of 1 and nothing found, rings 0 to 3 are tried.
        for (var ring = 0; (ring - 1) * CellSize <= best && ring <= Columns + Rows; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                // The top and bottom rows are walked in full, the rows between only at their two
                // ends. Ring 0 takes the first case, which keeps the step above 0.
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    var cell = Cell(column + x, row + z);
                    if (!IsOpen(cell))
                        continue;
                    // Just under half a cell, so that the clamped point still falls in this cell
                    // when looked up again.
                    var reach = new Vector3(CellSize, 0, CellSize) * 0.499f;
                    var candidate = ring == 0 ? point with { Y = Height(cell) } : Vector3.Clamp(point, Centre(cell) - reach, Centre(cell) + reach);
                    if (Vector3.Distance(point, candidate) is var distance && distance <= best)
                        (best, nearest, found) = (distance, candidate, true);
                }
            }
        }
        return found;
    }

    public bool IsClearLine(Vector3 from, Vector3 to)
    {
        // Samples lie at most a quarter of a cell apart, so that the line does not jump over cells
        // it properly crosses. Equal ends give no steps and count as clear.
        var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / (CellSize / 4));
        var cell = CellAt(from);
        for (var i = 1; i <= steps; i++)
        {
            var next = CellAt(Vector3.Lerp(from, to, i / (float)steps));
            if (!CanStep(cell, next))
                return false;
            cell = next;
        }
        return true;
    }

    /// <summary>
    /// Floor, not a plain cast: an offset of -0.1 must become -1, outside the grid, and not 0.
    /// </summary>
    static int Index(float offset) => (int)MathF.Floor(offset / CellSize);

    Vector3 Middle(int cell) => _corner + new Vector3(cell % Columns + 0.5f, 0, cell / Columns + 0.5f) * CellSize;

    float Height(int cell) => _heights[cell] == Unsurveyed ? _heights[cell] = Survey(Middle(cell)) : _heights[cell];

    float Survey(Vector3 point)
    {
        var scenery = Layers.Mask(Layers.Default);
        if (!PhysicsWorld.Raycast(point + Vector3.Up * _ceiling, Vector3.Down, out var floor, _ceiling + 1, scenery) || floor.Normal.Y < LeastUprightness)
            return float.NaN;
        // The ball's lowest point is one step height above the floor, so the floor and anything
        // low enough to step on do not block the cell.
        foreach (var obstacle in PhysicsWorld.OverlapSphere(floor.Point + Vector3.Up * (HighestStep + _clearance), _clearance, scenery))
        {
            if (!obstacle.IsTrigger)
                return float.NaN;
        }
        return floor.Point.Y;
    }
}
