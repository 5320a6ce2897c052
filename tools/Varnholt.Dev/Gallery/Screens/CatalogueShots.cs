/*
 * Lays out one sheet of pictures: the main story's league emblems, its sword header, then the card
 * backs of the rarities followed by their card fronts, each captioned with its resource path.
 */
namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The league emblems and the cards of each rarity.</summary>
sealed class CatalogueShots : IGallery
{
    public IEnumerable<Shot> Shots => [new("catalogue-emblems", Emblems)];

    static void Emblems(Studio studio)
    {
        var sheet = studio.Sheet(5, 200, 200);
        var story = StoryDataManager.GetMainStory()!;
        var cards = CardRaritySpritesAsset.Instance;
        ResourceRef<Sprite>[] pictures = [.. story.StoryModel.SpriteAllLeagues, story.GetSprite(SpriteUsageTypes.SwordHeader)];
        foreach (var picture in pictures.Concat(cards.rarityBacks.Concat(cards.rarityCards).Select(card => card.sprite)))
            sheet.Add(picture.Path ?? "after the story", picture.Value!);
    }
}
