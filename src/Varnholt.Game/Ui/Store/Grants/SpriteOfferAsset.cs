/*
 * Looks up an offer's picture or card template by its type. Both lookups take the first entry of
 * that type and give null when there is none, so callers need a fallback, as Announce has with the
 * currency's icon.
 */
namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>The pictures of the offers, and the templates that show them on cards.</summary>
public sealed class SpriteOfferAsset : Asset
{
    public const string Path = "SpriteOfferAsset";

    public List<OfferSprite> offerSprites = [];
    public List<OfferImageObject> offerImageObjects = [];

    /// <summary>
    /// If the asset can't be loaded, an empty one stands in and its lookups give null.
    /// </summary>
    public static SpriteOfferAsset Instance => Resources.Load<SpriteOfferAsset>(Path) ?? new();

    public Sprite? GetSpriteByType(InAppOfferType type) => offerSprites.Find(offer => offer.InAppOfferType == type)?.Sprite;

    public Node? GetImageObjectByType(InAppOfferType type) => offerImageObjects.Find(offer => offer.InAppOfferType == type)?.ImageObject;

    public sealed record OfferSprite(InAppOfferType InAppOfferType, Sprite Sprite);

    public sealed record OfferImageObject(InAppOfferType InAppOfferType, Node ImageObject);
}
