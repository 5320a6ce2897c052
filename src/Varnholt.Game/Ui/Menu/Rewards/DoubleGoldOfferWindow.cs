namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>Offers the double-bonus deal, and closes once it is taken.</summary>
public sealed class DoubleGoldOfferWindow : Component
{
    const InAppOfferType Deal = InAppOfferType.DoubleBonusDeal;

    public Button buyButton = null!;
    public Label buyCostText = null!;

    protected override void WhenStarted()
    {
        buyButton.Clicked.Add(Buy);
        buyCostText.Text = InAppsOfferData.GetLocalizedPrice(Deal);
    }

    void Buy()
    {
        InAppsOfferData.ApplyOffer(Deal);
        StartRoutine(Close());
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.EndOfFrame;
        if (MainMenuManager.Inst != null) MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);
        else Node.Destroy();
    }
}
