/*
 * Turns a distance field into a triangle mesh. Build covers the box with a cube of cells, Visit
 * halves it down to blocks near the surface, and MeshBlock looks there for grid edges whose ends
 * lie on different sides. The four cells around such an edge supply the corners of a quad. Blocks
 * share vertices through one dictionary, and all output gathers in one shape, so an instance
 * serves for a single Build.
 */
namespace Varnholt.Engine.Modelling;

/// <summary>Meshes a field with one vertex in each grid cell that the surface crosses and one quad for each crossed grid edge.</summary>
sealed class SurfaceNets(Field field, float cell, Bounds box)
{
    const int Block = 4;

    readonly Vector3 _origin = box.Min - new Vector3(cell * 1.37f);
    readonly Dictionary<(int X, int Y, int Z), int> _vertexOfCell = [];
    readonly Shape _shape = new();

    public Shape Build()
    {
        var size = (box.Max - _origin) / cell + new Vector3(2);
        var width = Block;
        // Doubling from the block size lets Visit halve its way back to exactly that size: an
        // extent of 11 cells gives a width of 16.
        while (width < MathF.Max(size.X, MathF.Max(size.Y, size.Z)))
            width *= 2;
        Visit(0, 0, 0, width, size);
        return _shape;
    }

    /// <summary>Descends into the parts of the grid that are near the surface.</summary>
    void Visit(int x, int y, int z, int width, Vector3 size)
    {
        var half = width / 2;
        // A cube's corners lie within 0.87 widths of its middle. The limit of 1.3 leaves room for
        // fields that overstate the distance; a tighter one could leave holes.
        if (x > size.X || y > size.Y || z > size.Z || MathF.Abs(field.Distance(Point(x + half, y + half, z + half))) > width * cell * 1.3f)
            return;
        if (width == Block)
        {
            MeshBlock(x, y, z);
            return;
        }

        for (var i = 0; i < 8; i++)
            Visit(x + (i & 1) * half, y + (i >> 1 & 1) * half, z + (i >> 2) * half, half, size);
    }

    void MeshBlock(int x0, int y0, int z0)
    {
        // One more sample than cells on a side, so that an edge starting in the last cell finds
        // its far end here.
        const int Side = Block + 1;
        Span<bool> inside = stackalloc bool[Side * Side * Side];
        for (var i = 0; i < inside.Length; i++)
            inside[i] = field.Distance(Point(x0 + i % Side, y0 + i / Side % Side, z0 + i / (Side * Side))) < 0;

        // Only edges that start in this block are meshed. Those starting on its far faces belong
        // to the next block, so no quad is made twice.
        for (var n = 0; n < Block * Block * Block; n++)
        {
            var (i, j, k) = (n % Block, n / Block % Block, n / (Block * Block));
            var (x, y, z, here) = (x0 + i, y0 + j, z0 + k, i + Side * (j + Side * k));
            if (inside[here] != inside[here + 1])
                AddQuad(inside[here], VertexOf(x, y - 1, z - 1), VertexOf(x, y, z - 1), VertexOf(x, y, z), VertexOf(x, y - 1, z));
            if (inside[here] != inside[here + Side])
                AddQuad(inside[here], VertexOf(x - 1, y, z - 1), VertexOf(x - 1, y, z), VertexOf(x, y, z), VertexOf(x, y, z - 1));
            if (inside[here] != inside[here + Side * Side])
                AddQuad(inside[here], VertexOf(x - 1, y - 1, z), VertexOf(x, y - 1, z), VertexOf(x, y, z), VertexOf(x - 1, y, z));
        }
    }

    /// <summary>
    /// The corners come in turning order about the edge's axis. Swapping the winding when the edge
    /// runs from outside to inside keeps the front of the quad facing out.
    /// </summary>
    void AddQuad(bool isForward, int a, int b, int c, int d) => _shape.Indices.AddRange(isForward ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);

    /// <summary>
    /// Must only be asked for cells with a crossed edge, since MeanCrossing divides by the number
    /// of crossings.
    /// </summary>
    int VertexOf(int x, int y, int z)
    {
        if (_vertexOfCell.TryGetValue((x, y, z), out var index))
            return index;

        var point = MeanCrossing(x, y, z);
        var normal = field.Normal(point, cell * 0.6f);
        // Pulls the averaged point onto the surface, but by a third of a cell at most, so that it
        // stays near its cell.
        point -= normal * Math.Clamp(field.Distance(point), -cell / 3, cell / 3);
        _shape.Vertices.Add(new(point, normal, default, Finish.Plain));
        return _vertexOfCell[(x, y, z)] = _shape.Vertices.Count - 1;
    }

    Vector3 MeanCrossing(int x, int y, int z)
    {
        Vector3 Corner(int i) => Point(x + (i & 1), y + (i >> 1 & 1), z + (i >> 2));
        Span<float> distances = stackalloc float[8];
        for (var i = 0; i < 8; i++)
            distances[i] = field.Distance(Corner(i));

        var sum = Vector4.Zero;
        for (var a = 0; a < 8; a++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                // When a already has this bit, b equals a and the test below fails, so each of the
                // 12 edges counts once.
                var b = a | axis;
                // Distances of -1 and 3 put the crossing at -1 / -4 = 0.25 of the way from a. W
                // counts the crossings for the mean.
                if (distances[a] < 0 != distances[b] < 0)
                    sum += new Vector4(Vector3.Lerp(Corner(a), Corner(b), distances[a] / (distances[a] - distances[b])), 1);
            }
        }

        return sum.AsVector3() / sum.W;
    }

    Vector3 Point(int x, int y, int z) => _origin + new Vector3(x, y, z) * cell;
}
