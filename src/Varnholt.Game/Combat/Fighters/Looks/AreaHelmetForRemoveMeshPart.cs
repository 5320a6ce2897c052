namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>A box on a helmet template within which the wearer's beard is cut away.</summary>
public sealed class AreaHelmetForRemoveMeshPart : MeshCutArea
{
    public AreaHelmetForRemoveMeshPart() => targetMeshName = "beard";

    public AreaHelmetForRemoveMeshPart TryAttachToOtherSkeleton(Node otherSkeleton) => AttachCopy<AreaHelmetForRemoveMeshPart>(otherSkeleton);

    protected override bool IsTarget(MeshRenderer renderer) =>
        renderer is not SkinnedMeshRenderer && renderer.Node.Name.Contains(targetMeshName, StringComparison.OrdinalIgnoreCase);
}
