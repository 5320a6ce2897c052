namespace Varnholt.Content.Characters;

/// <summary>Levels of detail for the art cache.</summary>
static class Levels
{
    public static (Shape Fine, Shape Coarse) Of(Shape fine, int coarseTriangles, Func<Vector3, float>? importance = null) =>
        (fine, fine.Simplified(coarseTriangles, importance));
}
