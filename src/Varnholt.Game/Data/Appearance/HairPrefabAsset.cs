/*
 * Adds a separate list of skeleton hair to the styles that StyleAsset serves by wrapped index.
 */
namespace Varnholt.Game.Data.Appearance;

/// <summary>The hair styles that a fighter can wear.</summary>
public sealed class HairPrefabAsset : StyleAsset<HairPrefabAsset>
{
    public List<ResourceRef<Node>> hairGameObjects = [];
    public List<ResourceRef<Node>> skeletonHair = [];

    protected override List<ResourceRef<Node>> Models => hairGameObjects;

    public static Node? GetHairAt(int index) => ModelAt(index);

    /// <summary>
    /// Bypasses the wrapped lookup, so the empty list must be tested here before an entry is drawn.
    /// </summary>
    public static Node? GerRandomSkeletonHair() => Instance.skeletonHair.Count == 0 ? null : Instance.skeletonHair.RandomEntry().Value;
}
