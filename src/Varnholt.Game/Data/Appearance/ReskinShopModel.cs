/*
 * Describes what is sold and for how much; the constructor of AccountReskinModel copies the type,
 * colours and pattern id from it and leaves Currency and Price behind.
 */
namespace Varnholt.Game.Data.Appearance;

/// <summary>A reskin on sale.</summary>
public sealed class ReskinShopModel
{
    public ReskinType ReskinType { get; set; }
    public int PatternTextureId { get; set; }
    public float ClothColor { get; set; }
    string characterColor = "";
    public Currency Currency { get; set; }
    public int Price { get; set; }

    public Color CharacterColor { get => ColorText.Read(characterColor); set => characterColor = ColorText.Write(value); }
    public Texture? PatternTexture => PatternTexureAsset.GetPatternAt(PatternTextureId);
}
