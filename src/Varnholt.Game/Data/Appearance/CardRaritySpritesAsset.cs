namespace Varnholt.Game.Data.Appearance;

/// <summary>The card backs and card icons of each rarity.</summary>
public sealed class CardRaritySpritesAsset : ArtAsset<CardRaritySpritesAsset>
{
    public List<RaritySpriteItem> rarityBacks = [];
    public List<RaritySpriteItem> rarityCards = [];

    public static Sprite? GetBack(Rarities rarity) => Instance.rarityBacks.Find(item => item.rarity == rarity)?.sprite.Value;

    public static Sprite? GetCardsIcon(Rarities rarity) => Instance.rarityCards.Find(item => item.rarity == rarity)?.sprite.Value;

    /// <summary>The picture of one rarity.</summary>
    public sealed class RaritySpriteItem
    {
        public Rarities rarity;
        public ResourceRef<Sprite> sprite;
    }
}
