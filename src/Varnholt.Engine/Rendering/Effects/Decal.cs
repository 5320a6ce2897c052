using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering.Effects;

/// <summary>A stain on scenery. Its node is a unit box that throws the material's texture along its forward axis.</summary>
public sealed class Decal : MeshRenderer
{
    public Decal() => CastsShadow = false;

    /// <summary>Metres by which the stain is lifted off the surface.</summary>
    public float PushDistance { get; set; } = 0.005f;

    internal override void Submit(DrawList list)
    {
        if (Mesh is { TriangleCount: > 0 } && list.Quality.Index >= MinQuality && list.View.Sees(WorldBounds)) list.AddStain(this);
    }

    public static Material NewMaterial(Texture picture, float gloss = 0.1f) =>
        new("Decal") { Texture = picture, Blend = Blend.Transparent, IsDecal = true, Gloss = gloss, Rim = 0 };

    /// <summary>
    /// Cuts the stain out of the meshes at and below a node. Where that is a bare collider, the static scenery round it is taken.
    /// Without anything to lie on, it has no mesh.
    /// </summary>
    public void Build(Node target)
    {
        var box = Node.WorldMatrix;
        var points = Cut(target.GetAllInChildren<MeshRenderer>(), box);
        if (points.Length == 0) points = Cut(Stage.FindAll<MeshRenderer>().Where(renderer => renderer.IsStatic), box);

        var normals = points.Chunk(3).Select(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var lift = Vector3.Back * PushDistance / Node.WorldScale.Z;
        Mesh = points.Length == 0 ? null : new("DecalMesh")
        {
            Positions = Array.ConvertAll(points, point => point + lift),
            Normals = [.. normals.SelectMany(normal => Enumerable.Repeat(normal, 3))],
            Uvs = Array.ConvertAll(points, Projector.UvOf),
            Indices = [.. Enumerable.Range(0, points.Length)],
        };
    }

    static Vector3[] Cut(IEnumerable<MeshRenderer> surfaces, Matrix4x4 box)
    {
        var reach = Bounds.Around(Vector3.Zero, Vector3.One).Transformed(box);
        return [.. surfaces
            .Where(surface => surface is not InstancedRenderer && surface is { Mesh: not null, Material.IsBlended: false, IsEnabled: true })
            .Where(surface => reach.Contains(surface.WorldBounds.ClosestPoint(reach.Center)))
            .SelectMany(surface =>
            {
                using var projector = new Projector(box, surface, surface.Mesh!);
                return projector.ClippedTriangles();
            })];
    }
}
