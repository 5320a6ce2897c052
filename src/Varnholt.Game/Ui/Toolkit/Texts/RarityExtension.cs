/*
 * Gives each rarity its display name, colour and card sprites. Name and colour come from one
 * switch, so a new rarity needs its entry there; the sprites are looked up in the card sprite
 * asset instead.
 */
namespace Varnholt.Game.Ui.Toolkit.Texts;

/// <summary>A rarity's name, colour and card pictures.</summary>
public static class RarityExtension
{
    /// <summary>
    /// Also the colour for Rarities.None.
    /// </summary>
    public static readonly Color CommonColor = new(0.4666f, 0.4666f, 0.4666f);
    public static readonly Color UncommonColor = new(0.349f, 0.7411f, 0);
    public static readonly Color RareColor = new(0, 0.5764f, 1);
    public static readonly Color EpicColor = new(0.7764f, 0.4862f, 1);
    public static readonly Color LegendaryColor = new(0.8705f, 0.5058f, 0.0549f);

    public static readonly string commonLocKey = "card@common";
    public static readonly string uncommonLocKey = "card@uncommon";
    public static readonly string rareLocKey = "card@rare";
    public static readonly string epicLocKey = "card@epic";
    public static readonly string legendaryLocKey = "card@legendary";

    public static string ToLocalizedString(this Rarities rarity) => XLocalization.Get(LookOf(rarity).Key);

    public static Color ToColor(this Rarities rarity) => LookOf(rarity).Color;

    /// <summary>
    /// Does not pass through LookOf, so a rarity without an entry there does not throw at this
    /// point. The result may be null, and callers have to allow for that.
    /// </summary>
    public static Sprite? GetBack(this Rarities rarity) => CardRaritySpritesAsset.GetBack(rarity);

    public static Sprite? GetCardsIcon(this Rarities rarity) => CardRaritySpritesAsset.GetCardsIcon(rarity);

    /// <summary>
    /// Keeps key and colour side by side so that both change together. A value outside the listed
    /// ones throws, which makes ToLocalizedString and ToColor throw too.
    /// </summary>
    static (string Key, Color Color) LookOf(Rarities rarity) => rarity switch
    {
        Rarities.Common => (commonLocKey, CommonColor),
        Rarities.Uncommon => (uncommonLocKey, UncommonColor),
        Rarities.Rare => (rareLocKey, RareColor),
        Rarities.Epic => (epicLocKey, EpicColor),
        Rarities.Legendary => (legendaryLocKey, LegendaryColor),
        Rarities.None => ("", CommonColor),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };
}
