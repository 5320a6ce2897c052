/*
 * Fills one card from the offer's data: name, bonus label, picture and two buttons.
 * SpecialOfferPanel creates the cards and calls Init on each right after instantiating it. The buy
 * button goes through OfferBinding, while the larger button opens SpecialOfferWindow for the same
 * offer.
 */
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Special;

/// <summary>The place of the bonus label in one corner of a card.</summary>
public sealed class PositionPercentGameObject
{
    public PercentPosition PercentPosition { get; set; }
    public Node Anchor { get; set; } = null!;
}

/// <summary>The card of a special offer. Its button grants the offer, and the rest of it opens the offer's window.</summary>
public sealed class SpecialOfferCard : Component
{
    public Label nameBundle = null!;
    public Button buyButton = null!;
    public Button openFullScreenButton = null!;
    public Image imageOffer = null!;
    public Image? imageOfferBeforeTitle;
    public Label textPercent = null!;
    public Node? percentGameObject;
    public List<PositionPercentGameObject> percentPositions = [];

    /// <summary>
    /// SpecialOfferPanel switches this node on or off each frame, depending on how near the card is
    /// to the one in view.
    /// </summary>
    public Node Content => openFullScreenButton.Node;

    public static void OpenFullScreenOffer(InAppOfferType offer) => SpecialOfferWindow.ShowWindow(offer);

    public void Init(InAppOfferType offer)
    {
        nameBundle.Text = InAppsOfferData.GetBundleName(offer);
        textPercent.Text = InAppsOfferData.GetPercentBundle(offer);
        // Corners are matched by the offer's percent position; if the list has no such entry, the
        // label stays where the template put it.
        if (percentPositions.Find(place => place.PercentPosition == InAppsOfferData.GetPercentPositionByType(offer)) is { } corner)
            percentGameObject?.LocalPosition = corner.Anchor.LocalPosition;

        // A template without the second image falls back to imageOffer, even for an offer that
        // asks for the picture before the title. Just one of the two gets the sprite and is shown.
        var isBeforeTitle = imageOfferBeforeTitle != null && InAppsOfferData.IsBeforeHeroImage(offer);
        (isBeforeTitle ? imageOfferBeforeTitle! : imageOffer).Sprite = SpriteOfferAsset.Instance.GetSpriteByType(offer);
        imageOfferBeforeTitle.SetShown(isBeforeTitle);
        imageOffer.SetShown(!isBeforeTitle);

        openFullScreenButton.Rewire(() => OpenFullScreenOffer(offer));
        OfferBinding.Bind(buyButton, offer);
    }
}
