namespace Varnholt.Game.Data.Appearance;

/// <summary>The patterns that can be painted on a shield. Saves hold indices into them, so their order must stay.</summary>
public sealed class PatternTexureAsset : ArtAsset<PatternTexureAsset>
{
    public List<ResourceRef<Texture>> patternTextures = [];

    protected override string ResourceName => "PatternTextureAsset";

    public static Texture? GetPatternAt(int index) => Instance.patternTextures.At(index);
}
