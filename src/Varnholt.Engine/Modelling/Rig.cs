namespace Varnholt.Engine.Modelling;

/// <summary>A bone and where it rests in the model's space.</summary>
public sealed record RigBone(string Name, string? Parent, Vector3 Position);

/// <summary>A skeleton whose bones all rest unrotated. Parents come before their children.</summary>
public sealed class Rig(IReadOnlyList<RigBone> bones)
{
    public IReadOnlyList<RigBone> Bones => bones;

    public Matrix4x4[] BindPoses { get; } = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];

    public int IndexOf(string name) => bones.Index().First(entry => entry.Item.Name == name).Index;

    /// <summary>New nodes for all the bones; the first bone is returned.</summary>
    public Node Build()
    {
        var root = new Node(bones[0].Name) { LocalPosition = bones[0].Position };
        foreach (var bone in bones.Skip(1))
            root.FindDeep(bone.Parent!)!.AddChild(bone.Name).LocalPosition = bone.Position - bones[IndexOf(bone.Parent!)].Position;
        return root;
    }

    /// <summary>A renderer for a mesh of this rig, bound to the bones below <paramref name="skeleton"/>.</summary>
    public SkinnedMeshRenderer Bind(Node skeleton, Mesh? mesh, Material material) =>
        new() { Mesh = mesh, Material = material, Bones = [.. bones.Select(bone => skeleton.FindDeep(bone.Name)!)] };
}
