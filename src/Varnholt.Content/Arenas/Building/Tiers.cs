namespace Varnholt.Content.Arenas.Building;

/// <summary>Rows of steps for spectators, rising outwards from a first row at a radius and height.</summary>
sealed record Tiers(float Radius, float Height, int Rows, float Rise = 0.5f, float Depth = 0.85f)
{
    const float Spacing = 0.72f;
    const int Aisles = 8;

    public float OuterRadius => Radius + Rows * Depth;
    public float Top => Height + (Rows - 1) * Rise;

    public Vector2[] Profile => [.. Enumerable.Range(0, Rows).SelectMany(row =>
        new Vector2[] { new(Radius + row * Depth, Height + row * Rise), new(Radius + (row + 1) * Depth, Height + row * Rise) })];

    /// <summary>Every place to stand, aisles left out.</summary>
    public IEnumerable<Vector3> Places => Enumerable.Range(0, Rows).SelectMany(row =>
    {
        var radius = Radius + (row + 0.5f) * Depth;
        var count = (int)(MathF.Tau * radius / Spacing);
        return Masonry.Bearings(count, row * 0.5f)
            .Where(bearing => float.DegreesToRadians(MathF.Abs(bearing % (360f / Aisles) - 180f / Aisles)) * radius > 0.7f)
            .Select(bearing => Shapes.Direction(bearing) * radius + Vector3.Up * (Height + row * Rise));
    });

    /// <summary>The whole ring, with half steps up its aisles.</summary>
    public Structure Build(Surface surface, Finish finish, Finish stairs, int sides = 64) => new()
    {
        Masonry.Sweep(surface, finish, Profile, sides),
        new Structure
        {
            {
                Surface.Stone, stairs, Shape.Many(Rows - 1, row =>
                    Masonry.Ledge(1, row * Rise, (row + 0.5f) * Rise, (row + 0.5f) * Depth, Depth / 2))
            },
        }.Around(Masonry.Bearings(Aisles, 0.5f), Radius, Height),
    };
}
