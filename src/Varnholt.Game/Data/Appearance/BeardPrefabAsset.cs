namespace Varnholt.Game.Data.Appearance;

/// <summary>The beards that a fighter can wear.</summary>
public sealed class BeardPrefabAsset : StyleAsset<BeardPrefabAsset>
{
    public List<ResourceRef<Node>> beardGameObjects = [];

    protected override List<ResourceRef<Node>> Models => beardGameObjects;

    public static Node? GetBeardAt(int index) => ModelAt(index);
}
