/*
 * Offers an ad from a button on the result screen and, once it completes, pays the bet back in
 * gold, saves and shows a message.
 */
namespace Varnholt.Game.Shell.Ads.AfterBattle;

/// <summary>Gives the last arena fight's bet back for an ad.</summary>
public sealed class ArenaReturnBetController : AdBonusButton
{
    protected override void WhenStarted()
    {
        Node.Require<Button>().Clicked.Add(() => AdsOffer.ShowOrExplain(ReturnBet));
        base.WhenStarted();
    }

    void ReturnBet()
    {
        // Retiring first stops the repeated check, which would otherwise show the button again.
        Retire();
        var bet = StaticBattleGenerator.LastResult!.StartParams.ResultHandler.FragsGoldMultiplier;
        PlayerDataManager.AddCurrency(Currency.Gold, bet);
        PlayerDataManager.SaveProgress();
        var coins = PlayerDataManager.GetCurrencyProfile(Currency.Gold)?.GetSprite(SpriteUsageTypes.CountSprite1);
        MessagesManager.ShowPurchaseCompletedPanel(coins, "you@return@bet", $"{bet}");
    }
}
