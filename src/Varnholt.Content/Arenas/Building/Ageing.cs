/*
 * Bakes shade over all the solid surfaces together, so that one darkens another, then dirties
 * those that weather, changing the given structure in place.
 */
namespace Varnholt.Content.Arenas.Building;

/// <summary>The last touches on a finished structure: blotches, grime, and shade in its corners.</summary>
static class Ageing
{
    const float ShadeStrength = 0.85f;

    /// <param name="reach">Metres within which one surface shades another.</param>
    public static Structure Aged(this Structure structure, float reach)
    {
        var parts = structure.Where(part => part.Key != Surface.Backdrop && part.Key != Surface.Foliage).ToList();
        // The copy starts from zero occlusion so that a vertex's own shade is not counted twice.
        // Its vertices follow the order of the parts, which the running index below relies on.
        var shaded = Shape.Of(parts.Select(part => part.Value)).Change(vertex => vertex with { Occlusion = 0 }).BakeOcclusion(reach);
        var next = 0;
        foreach (var (surface, shape) in parts)
        {
            // Shade of 0.5 under a full bake of 1 becomes 1 - 0.5 × 0.15 = 0.925.
            shape.Change(vertex => vertex with
            {
                Occlusion = 1 - (1 - vertex.Occlusion)
                * (1 - ShadeStrength * shaded.Vertices[next++].Occlusion)
            });
            if (surface.Weathers)
                shape.Mottle(0.13f, 2.2f).Paint(Grimy);
        }
        return structure;
    }

    static Finish Grimy(Vertex vertex) => vertex.Finish with
    {
        Rgb = vertex.Finish.Rgb * Vector3.Lerp(Vector3.One, new(0.86f, 0.8f, 0.72f),
            Noise.Ramp(0.9f, 0, vertex.Position.Y) * (1 - vertex.Normal.Y)),
    };
}
