namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>A mesh before and after a cut.</summary>
sealed record MeshCutData(Mesh cutMesh, Mesh uncutMesh);

/// <summary>A finished cut, with the arrangement of boxes that made it.</summary>
sealed class MeshCutConfig(List<MeshCutArea> areas, MeshCutData data)
{
    const float Tolerance = 0.001f;

    public readonly MeshCutData meshCutData = data;

    readonly Vector3[] _poses = [.. PosesOf(areas)];

    /// <summary>The source mesh counts too: another body in the same armour needs a cut of its own.</summary>
    public bool Matches(Mesh source, List<MeshCutArea> boxes) =>
        source == meshCutData.uncutMesh && PosesOf(boxes).ToArray() is var poses && poses.Length == _poses.Length
        && poses.Zip(_poses, Vector3.Distance).All(gap => gap < Tolerance);

    static IEnumerable<Vector3> PosesOf(List<MeshCutArea> boxes) =>
        boxes.SelectMany(box => (Vector3[])[box.Node.LocalPosition, box.Node.LocalEulerAngles, box.Node.LocalScale]);
}
