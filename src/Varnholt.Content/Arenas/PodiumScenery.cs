namespace Varnholt.Content.Arenas;

/// <summary>The winners' podium in the great amphitheatre.</summary>
/// <param name="Steps">Where the first, second and third stand, facing +Z: in the middle, on the viewer's left and on the right.</param>
/// <param name="CameraPoint">Shows all three, with room for names above and a button below.</param>
public sealed record PodiumScenery(Node Root, IReadOnlyList<Node> Steps, Node CameraPoint)
{
    /// <summary>The lens that the camera point is laid out for.</summary>
    public const float FieldOfView = 36;
}
