/*
 * Ties a button to one offer, with a spinner from the press until the offer is applied. The grant
 * goes through OfferBinding to the queue of ManagerInAppMessages, which calls OnPurchaseSuccess
 * back. Separately, the component watches LastDeficitOffer and plays its animations when that
 * names its own offer.
 */
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>Makes the button on its node grant an offer, and draws the eye to it when the deficit window sent the player for that offer.</summary>
public sealed class AddPurchasing : Component
{
    public InAppOfferType typePurchasing;
    public Node? spinnerLoader;
    public List<LtAnimation> deficitAnimations = [];

    /// <summary>
    /// Must come before WhenStarted, which binds the button to the type held at that moment; a
    /// later call doesn't change the offer granted.
    /// </summary>
    public void InitWith(InAppOfferType type) => typePurchasing = type;

    protected override void WhenStarted()
    {
        var button = Require<Button>();
        button.Clicked.Add(StartSpinner);
        OfferBinding.Bind(button, typePurchasing, OnPurchaseSuccess);
        TryStartAnimation(1);
        BuyDeficitCurrencyPanel.ChangeLastDeficitOffer += OnDeficitOfferChanged;
    }

    protected override void WhenDestroyed() => BuyDeficitCurrencyPanel.ChangeLastDeficitOffer -= OnDeficitOfferChanged;

    void OnPurchaseSuccess()
    {
        // The queue saves after this callback, so the mark made here is part of that save.
        PlayerDataManager.PurchaseLimitedOfferInApp(typePurchasing);
        StopSpinner();
    }

    void StartSpinner() => spinnerLoader?.SetActive(true);

    void StopSpinner()
    {
        if (spinnerLoader != null) spinnerLoader.SetActive(false);
    }

    void OnDeficitOfferChanged() => TryStartAnimation(0.4f);

    void TryStartAnimation(float delay)
    {
        if (typePurchasing != BuyDeficitCurrencyPanel.LastDeficitOffer) return;

        // Clears the request once taken, so it doesn't play again when another card of this offer
        // starts.
        BuyDeficitCurrencyPanel.LastDeficitOffer = InAppOfferType.None;
        DeficitAnimation(delay);
    }

    void DeficitAnimation(float delay)
    {
        // Puts the animations at their start now, so they wait there through the delay instead of
        // jumping when they play.
        deficitAnimations.ForEach(animation => animation.SetPose(0));
        CallAfter(delay, PlayAnimation);
    }

    void PlayAnimation() => deficitAnimations.ForEach(animation => animation.Play());
}
