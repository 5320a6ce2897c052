namespace Varnholt.Engine.Modelling;

/// <summary>
/// Removes triangles by sliding one end of an edge onto the other, always where that changes form, shading and colour least.
/// </summary>
sealed class Simplifier
{
    const double BorderStiffness = 2;

    /// <summary>The cosine of the angle within which the normals that meet at a place are shaded as one.</summary>
    const float SoftCrease = 0.8f;

    readonly Vertex[] _vertices;
    readonly Look[] _looks;
    readonly int[] _corners;
    readonly int[] _cornerPlaces;
    readonly Place[] _places;
    readonly bool[] _isRemoved;
    readonly PriorityQueue<(int From, int To, int Stamp), double> _queue = new();
    readonly HashSet<int> _neighbours = [];
    int _triangleCount;

    public Simplifier(Shape shape, Func<Vector3, float>? importance)
    {
        var (places, count) = shape.Weld();
        (_vertices, _corners, _triangleCount) = ([.. shape.Vertices], [.. shape.Indices], shape.TriangleCount);
        _cornerPlaces = [.. _corners.Select(index => places[index])];
        _isRemoved = new bool[_triangleCount];
        _places = new Place[count];
        for (var i = 0; i < places.Length; i++)
            _places[places[i]] ??= new(_vertices[i], importance?.Invoke(_vertices[i].Position) ?? 1);
        for (var corner = 0; corner < _corners.Length; corner++)
            PlaceOf(corner).Corners.Add(corner);
        _looks = new Look[_vertices.Length];
        for (var corner = 0; corner < _corners.Length; corner++)
            Measure(corner);
    }

    public Shape Reduce(int triangles)
    {
        for (var place = 0; place < _places.Length; place++)
            Offer(place);
        while (_triangleCount > triangles && _queue.TryDequeue(out var edge, out _))
        {
            if (edge.Stamp != _places[edge.From].Stamp)
                continue;
            if (WouldFold(edge.From, edge.To))
                Offer(edge.From, isCareful: true);
            else
                Collapse(edge.From, edge.To);
        }

        return new Shape().Rebuild([.. Enumerable.Range(0, _corners.Length).Where(corner => !_isRemoved[corner / 3])
            .Select(corner => Blended(corner) with { Position = PlaceOf(corner).Position, Weight = PlaceOf(corner).Vertex.Weight })]);
    }

    /// <summary>
    /// The look of a corner, shared with the others at its place that face nearly the same way: their normal, and short of a seam the
    /// colour and occlusion of all the surface that was drawn into them. The corners that slid there from elsewhere would otherwise shade
    /// the triangles that meet there apart, as though creased, and the few points that are left would spread the bright bulge or the
    /// dark crease painted under each across all of the large triangles that now meet there. Normals are not averaged over the surface
    /// so: a large triangle would turn the shading of a fold that faces away from the light towards it.
    /// </summary>
    Vertex Blended(int corner)
    {
        var own = _vertices[_corners[corner]];
        var (normal, look) = (Vector3.Zero, default(Look));
        foreach (var vertex in PlaceOf(corner).Corners.Select(other => _corners[other]).Distinct())
        {
            if (Vector3.Dot(_vertices[vertex].Normal, own.Normal) <= SoftCrease)
                continue;
            normal += _vertices[vertex].Normal;
            if (!IsSeam(own, _vertices[vertex]))
                look += _looks[vertex];
        }
        if (look.Area <= 0)
            return own with { Normal = normal.Normalized };
        var finish = own.Finish with { Rgb = look.Colour / look.Area };
        return own with { Normal = normal.Normalized, Finish = finish, Occlusion = look.Occlusion / look.Area };
    }

    static int Next(int corner, int step = 1) => corner - corner % 3 + (corner + step) % 3;

    /// <summary>A change of colour, or the edge of a two-sided sheet, is an outline to keep like any border.</summary>
    static bool IsSeam(in Vertex a, in Vertex b) => Vector3.DistanceSquared(a.Finish.Rgb, b.Finish.Rgb) > 0.1f || a.Finish.Dye != b.Finish.Dye
        || Vector3.Dot(a.Normal, b.Normal) < -0.8f;

    Place PlaceOf(int corner) => _places[_cornerPlaces[corner]];

    void Measure(int corner)
    {
        var (place, next) = (PlaceOf(corner), PlaceOf(Next(corner)));
        var edge = next.Position - place.Position;
        var normal = Vector3.Cross(edge, PlaceOf(Next(corner, 2)).Position - place.Position);
        var area = normal.Length();
        if (area < 1e-14f)
            return;

        normal /= area;
        ref var look = ref _looks[_corners[corner]];
        var vertex = _vertices[_corners[corner]];
        look += new Look(vertex.Finish.Rgb * area, vertex.Occlusion * area, area);
        place.Area += area * place.Importance;
        place.Error += Quadric.OfPlane(normal, place.Position, area * place.Importance);
        if (next.Corners.Exists(other =>
            PlaceOf(Next(other)) == place && !IsSeam(_vertices[_corners[corner]], _vertices[_corners[Next(other)]])))
            return;

        var border = Quadric.OfPlane(Vector3.Cross(edge, normal).Normalized, place.Position, edge.LengthSquared() * BorderStiffness);
        place.Error += border;
        next.Error += border;
    }

    /// <summary>Queues the cheapest way to remove a place. Testing for folds is slow, so it waits until a first choice has failed.</summary>
    void Offer(int from, bool isCareful = false)
    {
        var place = _places[from];
        var (best, lowest) = (-1, double.MaxValue);
        foreach (var corner in place.Corners)
        {
            var to = _cornerPlaces[Next(corner)];
            var cost = Cost(place, _places[to]);
            if (to != from && cost < lowest && !(isCareful && WouldFold(from, to)))
                (best, lowest) = (to, cost);
        }

        place.Stamp++;
        if (best >= 0)
            _queue.Enqueue((from, best, place.Stamp), lowest);
    }

    static double Cost(Place from, Place to)
    {
        // The small constant keeps triangles even where nothing else tells them apart, so that joints have vertices to bend.
        var look = 0.0012 + 0.6 * Vector3.DistanceSquared(from.Vertex.Finish.Rgb, to.Vertex.Finish.Rgb)
            + 0.1 * MathF.Pow(from.Vertex.Occlusion - to.Vertex.Occlusion, 2)
            + 0.012 * Vector3.DistanceSquared(from.Vertex.Normal, to.Vertex.Normal);
        return from.Error.At(to.Position) + from.Area * Vector3.DistanceSquared(from.Position, to.Position) * look;
    }

    bool WouldFold(int from, int to)
    {
        foreach (var corner in _places[from].Corners)
        {
            if (_cornerPlaces[Next(corner)] == to || _cornerPlaces[Next(corner, 2)] == to)
                continue;
            var (b, c) = (PlaceOf(Next(corner)).Position, PlaceOf(Next(corner, 2)).Position);
            var before = Vector3.Cross(b - _places[from].Position, c - b);
            var after = Vector3.Cross(b - _places[to].Position, c - b);
            if (Vector3.Dot(before, after) < 0.3f * before.Length() * after.Length())
                return true;
        }

        return false;
    }

    void Collapse(int from, int to)
    {
        var (source, target) = (_places[from], _places[to]);
        _neighbours.Clear();
        foreach (var corner in source.Corners.ToArray())
        {
            _neighbours.UnionWith([_cornerPlaces[Next(corner)], _cornerPlaces[Next(corner, 2)]]);
            var meeting = _cornerPlaces[Next(corner)] == to ? Next(corner) : Next(corner, 2);
            if (_cornerPlaces[meeting] == to && !_isRemoved[corner / 3])
                RemoveTriangle(corner, meeting);
        }

        foreach (var corner in source.Corners)
            _cornerPlaces[corner] = to;
        target.Corners.AddRange(source.Corners);
        source.Corners.Clear();
        target.Error += source.Error;
        target.Area += source.Area;
        source.Stamp++;
        foreach (var neighbour in _neighbours)
            Offer(neighbour);
    }

    /// <summary>
    /// Corners on the same side of any crease take over the look of the corner that they slide onto, which, short of a seam, takes
    /// on their share of the surface's colour.
    /// </summary>
    void RemoveTriangle(int corner, int meeting)
    {
        var (vertex, onto) = (_corners[corner], _corners[meeting]);
        if (vertex != onto && !IsSeam(_vertices[vertex], _vertices[onto]))
            (_looks[onto], _looks[vertex]) = (_looks[onto] + _looks[vertex], default);
        foreach (var other in PlaceOf(corner).Corners)
        {
            if (_corners[other] == vertex)
                _corners[other] = onto;
        }

        for (var step = 0; step < 3; step++)
            PlaceOf(Next(corner, step)).Corners.Remove(Next(corner, step));
        _isRemoved[corner / 3] = true;
        _triangleCount--;
    }

    /// <summary>The colour and occlusion of an area of the surface, each times that area.</summary>
    readonly record struct Look(Vector3 Colour, float Occlusion, float Area)
    {
        public static Look operator +(Look a, Look b) => new(a.Colour + b.Colour, a.Occlusion + b.Occlusion, a.Area + b.Area);
    }

    sealed class Place(Vertex vertex, float importance)
    {
        public readonly Vertex Vertex = vertex;
        public readonly Vector3 Position = vertex.Position;
        public readonly float Importance = importance;
        public readonly List<int> Corners = new(8);
        public Quadric Error;
        public double Area;
        public int Stamp;
    }

    /// <summary>The summed squared distance to a set of planes.</summary>
    readonly record struct Quadric(double Xx, double Yy, double Zz, double Xy, double Xz, double Yz, double X, double Y, double Z, double W)
    {
        public static Quadric OfPlane(Vector3 normal, Vector3 point, double w)
        {
            double x = normal.X, y = normal.Y, z = normal.Z, d = -(x * point.X + y * point.Y + z * point.Z);
            return new(w * x * x, w * y * y, w * z * z, w * x * y, w * x * z, w * y * z, w * x * d, w * y * d, w * z * d, w * d * d);
        }

        public static Quadric operator +(in Quadric a, in Quadric b) =>
            new(a.Xx + b.Xx, a.Yy + b.Yy, a.Zz + b.Zz, a.Xy + b.Xy, a.Xz + b.Xz, a.Yz + b.Yz, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

        public double At(Vector3 p) =>
            p.X * (Xx * p.X + 2 * (Xy * p.Y + Xz * p.Z + X)) + p.Y * (Yy * p.Y + 2 * (Yz * p.Z + Y)) + p.Z * (Zz * p.Z + 2 * Z) + W;
    }
}
