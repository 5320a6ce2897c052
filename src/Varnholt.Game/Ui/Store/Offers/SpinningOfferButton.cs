using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>Part of a card that shows a spinner from the press of its button until the offer is in the account.</summary>
public abstract class SpinningOfferButton : Component
{
    public Node? spinnerLoader;

    public void StartSpinner() => spinnerLoader?.SetActive(true);

    public void DisableSpinner()
    {
        if (spinnerLoader != null) spinnerLoader.SetActive(false);
    }

    /// <summary>Replaces whatever the button did. The success action is skipped if the card has gone meanwhile.</summary>
    protected void Offer(Button button, InAppOfferType offer, Action? success = null)
    {
        button.Rewire(StartSpinner);
        OfferBinding.Bind(button, offer, () =>
        {
            if (IsDestroyed) return;

            DisableSpinner();
            success?.Invoke();
        });
    }
}

/// <summary>Makes the button on its node grant an offer until that offer is owned.</summary>
public sealed class AddPurchasingIfNotSoldYet : SpinningOfferButton
{
    public InAppOfferType typePurchasing;

    public void SuccessCallback() => Require<Button>().Rewire(null);

    protected override void WhenStarted()
    {
        if (!PlayerDataManager.IsInAppPurchased(typePurchasing)) Offer(Require<Button>(), typePurchasing, SuccessCallback);
    }
}

/// <summary>Makes the button on its node grant the centurion's armour, any number of times.</summary>
public sealed class CenturionPurchase : SpinningOfferButton
{
    public InAppOfferType typePurchasing = InAppOfferType.CenturionArmor;
    public Node costRect = null!;
    public Node soldRect = null!;

    public void UpdateCosts()
    {
        costRect.SetActive(true);
        soldRect.SetActive(false);
    }

    protected override void WhenStarted()
    {
        UpdateCosts();
        Offer(Require<Button>(), typePurchasing, UpdateCosts);
    }
}
