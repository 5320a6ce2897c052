namespace Varnholt.Engine.Navigation;

/// <summary>Answers where one can walk in the scene's <see cref="NavSurface"/>. Without one, nowhere.</summary>
public static class NavMesh
{
    internal static NavSurface? Surface { get; set; }

    /// <summary>Finds the walkable point nearest to a point, within a radius.</summary>
    public static bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return Surface != null && Surface.Grid.TrySample(point, radius, out nearest);
    }

    /// <summary>Lists the corners of a short way between two walkable points, ends included. A way that cannot arrive ends as near as it can.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return Surface != null && Surface.Paths.Find(from, to, corners);
    }
}
