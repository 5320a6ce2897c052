/*
 * Registers one asset factory that turns a single list of offer and picture pairs into two tables,
 * one of sprites and one of picture nodes, so an offer added to the list reaches both.
 */
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Content.Screens.Store;

/// <summary>Which picture stands for which offer.</summary>
public sealed class OfferPictures : IContentPack
{
    public void Register() => Resources.Register(SpriteOfferAsset.Path, () => new SpriteOfferAsset
    {
        offerSprites = [.. All().Select(offer => new SpriteOfferAsset.OfferSprite(offer.Type, SpriteOf(offer.Picture)))],
        offerImageObjects = [.. All().Select(offer => new SpriteOfferAsset.OfferImageObject(offer.Type, Picture(offer.Picture).Node))],
    });

    /// <summary>
    /// The pack's position picks its picture, counted from one: position 0 gives Pictures/Gems1, so
    /// a longer or reordered InAppForSpecialOffer shifts the pictures.
    /// </summary>
    static IEnumerable<(InAppOfferType Type, string Picture)> All() =>
    [
        .. ManagerInAppMessages.InAppForSpecialOffer.Select((pack, size) => (pack, $"Pictures/Gems{size + 1}")),
        (InAppOfferType.DoubleBonusDeal, "Pictures/Gold5"),
        (InAppOfferType.BattlePassMegaDeal, "ticket_sheaf"),
        (InAppOfferType.BattlePassUltraDeal, "ticket_heap"),
        (InAppOfferType.Gems10, "Pictures/Gems1"),
        (InAppOfferType.Gems50, "Pictures/Gems2"),
    ];
}
