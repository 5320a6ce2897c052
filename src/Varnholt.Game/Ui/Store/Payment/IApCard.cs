/*
 * Shows one gem pack with its amount and picture, and binds its button to the purchase. The
 * deficit window creates the card once, subscribes to successPurchase and calls Init again
 * whenever another pack fits the shortfall better. A press starts the spinner, and the grant stops
 * it and then raises successPurchase.
 */
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Payment;

/// <summary>The gem pack that the deficit window offers outside the menu.</summary>
public sealed class IApCard : Component
{
    public Node? highLight;
    public Image? currencyGainImage;
    public Label? currencyGainText;
    public Node offerImageContainer = null!;
    public Button buyButton = null!;
    public Node bestOfferBand = null!;
    public Node? spinnerLoader;

    Node? imageObjectInstance;

    /// <summary>Raised once the gems are in the account, if the card is still there.</summary>
    public event Action? successPurchase;

    public Button BuyButton => buyButton;

    public bool BestOffer
    {
        get;
        set
        {
            field = value;
            UpdateBestOfferBand();
        }
    }

    public void Init(InAppOfferType offerType)
    {
        currencyGainImage?.Sprite = Currency.Gems.StoreIcon();
        currencyGainText?.Text = $"{InAppsOfferData.GetRewardProfile(offerType).GetAmountCurrency(Currency.Gems)}";
        // The card is reused for different packs, so the previous picture has to go before the
        // next is added.
        Stage.Destroy(imageObjectInstance);
        if (SpriteOfferAsset.Instance.GetImageObjectByType(offerType) is { } picture)
            imageObjectInstance = Stage.Instantiate(picture, offerImageContainer);
        UpdateBestOfferBand();
        OfferBinding.Bind(buyButton, offerType, OnGranted);
    }

    public void ActiveHighLight(bool isOn) => highLight?.SetActive(isOn);

    public void UpdateBestOfferBand() => bestOfferBand.SetActive(BestOffer);

    public void StartSpinner() => spinnerLoader?.SetActive(true);

    public void StopSpinner() => spinnerLoader?.SetActive(false);

    /// <summary>
    /// The highlight starts switched off; the deficit window turns it on after creating the card.
    /// </summary>
    protected override void WhenCreated() => ActiveHighLight(false);

    /// <summary>
    /// Added here and not in Init, which can run several times on the same card.
    /// </summary>
    protected override void WhenStarted() => buyButton.Clicked.Add(StartSpinner);

    void OnGranted()
    {
        // The grant can arrive after the card was destroyed, when there is no spinner to stop and
        // the listeners should not be told.
        if (this == null) return;

        StopSpinner();
        successPurchase?.Invoke();
    }
}
