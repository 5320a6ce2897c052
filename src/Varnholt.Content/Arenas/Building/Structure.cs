using System.Collections;

namespace Varnholt.Content.Arenas.Building;

/// <summary>Scenery being modelled: a shape for each surface. Operations change it and return it. Its front faces -Z.</summary>
sealed class Structure : IEnumerable<KeyValuePair<Surface, Shape>>
{
    readonly Dictionary<Surface, Shape> _shapes = [];

    public Shape this[Surface surface] => _shapes.TryGetValue(surface, out var shape) ? shape : _shapes[surface] = new();

    public static Structure Many(int count, Func<int, Structure> part) => new() { Enumerable.Range(0, count).Select(part) };

    /// <summary>Adds shapes and lays the surface's texture over them along the axes.</summary>
    public void Add(Surface surface, params IEnumerable<Shape> shapes) => this[surface].Add(shapes.Select(shape => shape.ProjectUvs(1)));

    public void Add(Surface surface, Finish finish, params IEnumerable<Shape> shapes) =>
        Add(surface, shapes.Select(shape => shape.Paint(finish)));

    public void Add(params IEnumerable<Structure> parts)
    {
        foreach (var (surface, shape) in parts.SelectMany(part => part))
            this[surface].Add(shape);
    }

    /// <summary>A structure of a shape that has its own texture coordinates, in metres.</summary>
    public static Structure Mapped(Surface surface, Shape shape)
    {
        var structure = new Structure();
        structure[surface].Add(shape);
        return structure;
    }

    /// <summary>A new structure of all its shapes in one surface.</summary>
    public Structure As(Surface surface) => Mapped(surface, Shape.Of(_shapes.Values));

    public Structure Copy() => new() { this };

    public Structure Move(float x, float y, float z) => Each(shape => shape.Move(x, y, z));

    public Structure Move(Vector3 offset) => Each(shape => shape.Move(offset));

    public Structure Turn(float yaw) => Each(shape => shape.Turn(0, yaw, 0));

    public Structure Scale(float factor) => Each(shape => shape.Scale(factor));

    public Structure Mirror() => Each(shape => shape.Mirror());

    /// <summary>Stands it at a bearing and distance from the origin, facing the origin.</summary>
    public Structure At(float bearing, float radius, float height = 0) => Move(0, height, radius).Turn(bearing);

    /// <summary>A new structure of copies at each of the bearings.</summary>
    public Structure Around(IEnumerable<float> bearings, float radius = 0, float height = 0) =>
        new() { bearings.Select(bearing => Copy().At(bearing, radius, height)) };

    /// <summary>Bends its X axis into the circle of a radius round the origin, starting at +Z.</summary>
    public Structure Bend(float radius) => Each(shape => shape.Change(vertex =>
    {
        var turn = Quaternion.Euler(0, float.RadiansToDegrees(vertex.Position.X / radius), 0);
        return vertex with { Position = turn * new Vector3(0, vertex.Position.Y, radius + vertex.Position.Z), Normal = turn * vertex.Normal };
    }));

    public Structure Each(Func<Shape, Shape> change)
    {
        foreach (var surface in _shapes.Keys.ToList())
            _shapes[surface] = change(_shapes[surface]);
        return this;
    }

    public IEnumerator<KeyValuePair<Surface, Shape>> GetEnumerator() => _shapes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
