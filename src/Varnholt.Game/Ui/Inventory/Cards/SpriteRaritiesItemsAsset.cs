/*
 * Looks up a rarity's sprite and colour in a list held by one shared asset. The static methods go
 * through Instance, which loads the asset at first use.
 */
namespace Varnholt.Game.Ui.Inventory.Cards;

/// <summary>The card back and the colour of each rarity.</summary>
public sealed class SpriteRaritiesItemsAsset : Asset
{
    public const string Path = "SpriteRaritiesItemsAsset";

    public List<RarityItemSprite> rarityItemSprites = [];

    /// <summary>
    /// If the asset cannot be loaded, an empty one takes its place, and lookups then give no sprite
    /// and black.
    /// </summary>
    public static SpriteRaritiesItemsAsset Instance => field ??= Resources.Load<SpriteRaritiesItemsAsset>(Path) ?? new();

    public static Sprite? GetSpriteByTypeStatic(Rarities rarity) => Instance.GetSpriteByType(rarity);

    public static Color GetColorByTypeStatic(Rarities rarity) => Instance.GetColorByType(rarity);

    public Sprite? GetSpriteByType(Rarities rarity) => EntryOf(rarity)?.Sprite;

    public Color GetColorByType(Rarities rarity) => EntryOf(rarity)?.Color ?? Color.Black;

    RarityItemSprite? EntryOf(Rarities rarity) => rarityItemSprites.Find(entry => entry.Rarities == rarity);
}

public sealed record RarityItemSprite(Rarities Rarities, Sprite Sprite, Color Color);
