using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Content.Screens.Store;

/// <summary>Which picture stands for which offer.</summary>
public sealed class OfferPictures : IContentPack
{
    public void Register() => Resources.Register(SpriteOfferAsset.Path, () => new SpriteOfferAsset { offers = [.. All()] });

    static IEnumerable<SpriteOffer> All() =>
    [
        .. ManagerInAppMessages.InAppForSpecialOffer.Select((pack, size) => Of(pack, $"Pictures/Gems{size + 1}")),
        Of(InAppOfferType.DoubleBonusDeal, "Pictures/Gold5"),
        Of(InAppOfferType.BattlePassMegaDeal, "ticket_sheaf"),
        Of(InAppOfferType.BattlePassUltraDeal, "ticket_heap"),
        Of(InAppOfferType.Gems10, "Pictures/Gems1"),
        Of(InAppOfferType.Gems50, "Pictures/Gems2"),
    ];

    static SpriteOffer Of(InAppOfferType offer, string picture) => new(offer, SpriteOf(picture), Picture(picture).Node);
}
