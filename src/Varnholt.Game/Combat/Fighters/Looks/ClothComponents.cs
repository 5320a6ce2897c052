namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>Names the wearable parts of an armour or helmet template.</summary>
public sealed class ClothComponents : Component
{
    public SkinnedMeshRenderer? cloth;
    public Node? helmet;
    public List<AreaForRemoveMeshPart> areaForRemoveMeshParts = [];

    public SkinnedMeshRenderer? Cloth => cloth;
    public Node? Helmet => helmet;
    public List<AreaForRemoveMeshPart> AreaForRemoveMeshParts => areaForRemoveMeshParts;
}
