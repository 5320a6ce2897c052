namespace Varnholt.Game.Combat.Fighters;

/// <summary>Names the wearable parts of an armour or helmet template.</summary>
public sealed class ClothComponents : Component
{
    public SkinnedMeshRenderer? cloth;
    public Node? helmet;

    // Placeholder: the list of hidden-part areas is missing.
    public SkinnedMeshRenderer? Cloth => cloth;
    public Node? Helmet => helmet;
}
