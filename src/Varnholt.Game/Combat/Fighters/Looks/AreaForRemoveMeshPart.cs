namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>A box on an armour or helmet template within which the wearer's skin is cut away, so that it cannot poke through.</summary>
public sealed class AreaForRemoveMeshPart : MeshCutArea
{
    public bool isHelmet;

    public AreaForRemoveMeshPart() => targetMeshName = CharacterBuilderStatic.BodyName;

    public AreaForRemoveMeshPart TryAttachToOtherSkeleton(Node otherSkeleton) => AttachCopy<AreaForRemoveMeshPart>(otherSkeleton);

    protected override bool IsTarget(MeshRenderer renderer) => renderer is SkinnedMeshRenderer && renderer.Node.Name == targetMeshName;
}
