/*
 * Checks the account's completed purchases at the start and again after each purchase event, and
 * switches the node off when the offer's key is among them.
 */
namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Hides its node once a one-time offer is owned.</summary>
public sealed class DisableElementForBuy : Component
{
    public InAppOfferType inAppOfferType;

    protected override void WhenStarted()
    {
        InAppsOfferData.OnBuyCharacter += Check;
        Check();
    }

    protected override void WhenDestroyed() => InAppsOfferData.OnBuyCharacter -= Check;

    void Check()
    {
        // Only ever hides; nothing here shows the node again.
        if (PlayerDataManager.GetCurrentAccount().CompletedNonConsumablePurchases.Contains(InAppsOfferData.GetKeyBundle(inAppOfferType)))
            Node.SetActive(false);
    }
}
