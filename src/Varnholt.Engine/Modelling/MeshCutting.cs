namespace Varnholt.Engine.Modelling;

/// <summary>Cuts parts out of finished meshes.</summary>
public static class MeshCutting
{
    /// <summary>
    /// A new mesh of the vertices, by index, that pass the test, and of the triangles whose corners all do. It has no coarse stand-in.
    /// </summary>
    public static Mesh Keep(this Mesh mesh, Func<int, bool> test)
    {
        var kept = Enumerable.Range(0, mesh.Positions.Length).Where(test).ToArray();
        var renumbered = new int[mesh.Positions.Length];
        Array.Fill(renumbered, -1);
        for (var i = 0; i < kept.Length; i++)
            renumbered[kept[i]] = i;

        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(kept, index => values[index]);
        return new(mesh.Name)
        {
            Positions = Pick(mesh.Positions),
            Normals = Pick(mesh.Normals),
            Uvs = Pick(mesh.Uvs),
            Colors = Pick(mesh.Colors),
            Finishes = Pick(mesh.Finishes),
            Skin = Pick(mesh.Skin),
            BindPoses = mesh.BindPoses,
            Silhouette = mesh.Silhouette,
            Indices = [.. mesh.Indices.Select(index => renumbered[index]).Chunk(3).Where(corners => !corners.Contains(-1))
                .SelectMany(corners => corners)],
        };
    }

    /// <summary>
    /// A new mesh without what lies where <paramref name="hides"/> holds. A triangle that crosses the border is cut along it, so that the
    /// mesh ends at the border: dropped whole, a large triangle would leave a notch past it, and kept whole, it would reach into what
    /// hides it. It has no coarse stand-in.
    /// </summary>
    public static Mesh Cut(this Mesh mesh, Func<Vector3, bool> hides)
    {
        var hidden = Array.ConvertAll(mesh.Positions, position => hides(position));
        var cut = new CutMesh(mesh, hides);
        var indices = new List<int>(mesh.Indices.Length);
        Span<int> polygon = stackalloc int[4];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var count = 0;
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % 3]);
                if (!hidden[from])
                    polygon[count++] = cut.Corner(from);
                if (hidden[from] != hidden[to])
                    polygon[count++] = hidden[from] ? cut.Border(to, from) : cut.Border(from, to);
            }
            for (var corner = 2; corner < count; corner++)
            {
                indices.Add(polygon[0]);
                indices.Add(polygon[corner - 1]);
                indices.Add(polygon[corner]);
            }
        }
        return cut.ToMesh(indices);
    }

    /// <summary>The vertices of a cut mesh: those of the source that it keeps, and new ones where its edges meet the border.</summary>
    sealed class CutMesh(Mesh source, Func<Vector3, bool> hides)
    {
        // Halving the edge this often finds the border to within a ten-thousandth of it.
        const int Halvings = 14;

        readonly Dictionary<int, int> _kept = [];
        readonly Dictionary<(int Shown, int Hidden), int> _borders = [];
        readonly List<Vector3> _positions = [], _normals = [], _finishes = [];
        readonly List<Vector2> _uvs = [];
        readonly List<Color> _colors = [];
        readonly List<BoneWeights> _skin = [];

        public int Corner(int vertex)
        {
            if (!_kept.TryGetValue(vertex, out var index))
                _kept[vertex] = index = Add(vertex, vertex, 0);
            return index;
        }

        /// <summary>The last point along the edge from a shown vertex to a hidden one that is still shown.</summary>
        public int Border(int shown, int hidden)
        {
            if (_borders.TryGetValue((shown, hidden), out var index))
                return index;
            var (near, far) = (0f, 1f);
            for (var i = 0; i < Halvings; i++)
            {
                var middle = (near + far) / 2;
                if (hides(Vector3.Lerp(source.Positions[shown], source.Positions[hidden], middle)))
                    far = middle;
                else
                    near = middle;
            }
            return _borders[(shown, hidden)] = Add(shown, hidden, near);
        }

        public Mesh ToMesh(List<int> indices) => new(source.Name)
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Uvs = [.. _uvs],
            Colors = [.. _colors],
            Finishes = [.. _finishes],
            Skin = [.. _skin],
            BindPoses = source.BindPoses,
            Silhouette = source.Silhouette,
            Indices = [.. indices],
        };

        // The bones of the nearer end, since weights on different bones do not blend.
        int Add(int from, int to, float share)
        {
            _positions.Add(Vector3.Lerp(source.Positions[from], source.Positions[to], share));
            if (source.Normals.Length > 0)
                _normals.Add(Vector3.Lerp(source.Normals[from], source.Normals[to], share).Normalized);
            if (source.Uvs.Length > 0)
                _uvs.Add(Vector2.Lerp(source.Uvs[from], source.Uvs[to], share));
            if (source.Colors.Length > 0)
                _colors.Add(Color.Lerp(source.Colors[from], source.Colors[to], share));
            if (source.Finishes.Length > 0)
                _finishes.Add(Vector3.Lerp(source.Finishes[from], source.Finishes[to], share));
            if (source.Skin.Length > 0)
                _skin.Add(source.Skin[share < 0.5f ? from : to]);
            return _positions.Count - 1;
        }
    }
}
