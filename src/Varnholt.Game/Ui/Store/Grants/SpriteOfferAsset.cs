namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>An offer's picture, and the template that shows it on a card.</summary>
public sealed record SpriteOffer(InAppOfferType Type, Sprite Sprite, Node? ImageObject);

/// <summary>The pictures of the offers.</summary>
public sealed class SpriteOfferAsset : Asset
{
    public const string Path = "SpriteOfferAsset";

    public List<SpriteOffer> offers = [];

    public static SpriteOfferAsset Instance => Resources.Load<SpriteOfferAsset>(Path) ?? new();

    public Sprite? GetSpriteByType(InAppOfferType type) => offers.Find(offer => offer.Type == type)?.Sprite;

    public Node? GetImageObjectByType(InAppOfferType type) => offers.Find(offer => offer.Type == type)?.ImageObject;
}
