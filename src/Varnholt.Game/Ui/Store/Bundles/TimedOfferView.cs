using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>A card with a countdown that is its own buy button, and sells out when it is taken.</summary>
public abstract class TimedOfferView : Component
{
    public Label titleText = null!;
    public Label xValueText = null!;
    public Label timer = null!;
    public Node priceText = null!;
    public Node soldOut = null!;
    public Node? spinnerLoader;
    public Button setTimeTo5seconds = null!;

    int? _shownSeconds;

    /// <summary>What a press would grant at this moment.</summary>
    protected abstract InAppOfferType Offer { get; }

    protected bool IsAvailable { get; private set; } = true;

    /// <summary>Fixes the offer that the button grants.</summary>
    public void SetAvailable(bool isAvailable)
    {
        IsAvailable = isAvailable;
        var button = Require<Button>();
        button.Rewire(isAvailable ? ShowLoader : ShowSoldoutMessage);
        if (isAvailable) OfferBinding.Bind(button, Offer, OnPurchaseSuccess);
        priceText.SetActive(isAvailable);
        soldOut.SetActive(!isAvailable);
    }

    public abstract void DecreaseTime();

    /// <summary>Also runs for a card that was closed while its offer waited in the queue.</summary>
    protected virtual void OnPurchaseSuccess()
    {
        if (IsDestroyed) return;

        SetAvailable(false);
        HideLoader();
    }

    protected void ShowTime(int seconds, Func<int, string> format)
    {
        if (seconds != _shownSeconds) timer.Text = format(Math.Max(seconds, 0));
        _shownSeconds = seconds;
    }

    protected override void WhenCreated() => setTimeTo5seconds.WireForAdmin(DecreaseTime);

    static void ShowSoldoutMessage() => MessagesManager.ShowOverlayMessageRed(XLocalization.Get("store@soldOut"));

    void ShowLoader() => spinnerLoader?.SetActive(true);

    void HideLoader() => spinnerLoader?.SetActive(false);
}
