/*
 * Binds the buy button to one store offer, shows its localized price, and leaves the screen after
 * the offer's callback.
 */
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>Offers the double-bonus deal, and closes once it is taken.</summary>
public sealed class DoubleGoldOfferWindow : Component
{
    const InAppOfferType Deal = InAppOfferType.DoubleBonusDeal;

    public Button buyButton = null!;
    public Label buyCostText = null!;

    protected override void WhenStarted()
    {
        OfferBinding.Bind(buyButton, Deal, () => StartRoutine(Close()));
        buyCostText.Text = InAppsOfferData.GetLocalizedPrice(Deal);
    }

    IEnumerable<Wait> Close()
    {
        // Closing waits for the end of the frame, so the callback that started it finishes while
        // this window still exists.
        yield return Wait.EndOfFrame;
        // Without a menu manager there is no previous window to return to, so the node removes
        // itself.
        if (MainMenuManager.Inst != null) MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);
        else Node.Destroy();
    }
}
