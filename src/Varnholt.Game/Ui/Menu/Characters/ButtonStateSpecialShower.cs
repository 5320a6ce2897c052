/*
 * Sends a click to the store's daily offers, or to an error panel when there is no internet
 * connection. It also hides the offer card on creation, and nothing in this class shows it again.
 */
namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>Makes its button lead to the store's daily offers.</summary>
public sealed class ButtonStateSpecialShower : Component
{
    public Node selectCharacterOfferCard = null!;

    protected override void WhenCreated()
    {
        Require<Button>().Clicked.Add(ShowOffers);
        selectCharacterOfferCard.SetActive(false);
    }

    static void ShowOffers()
    {
        if (InternetUtils.IsInternetConnection()) MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = ShopPad.DailyOffers });
        else MessagesManager.ShowStandardInternetErrorPanelV2();
    }
}
