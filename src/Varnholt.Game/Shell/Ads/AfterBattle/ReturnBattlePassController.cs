/*
 * Trades an ad and one token for a tournament pass. The base class shows the button while an ad is
 * ready and IsOffered finds a token left; ReturnPass then retires it, books the exchange and
 * saves.
 */
namespace Varnholt.Game.Shell.Ads.AfterBattle;

/// <summary>Gives a tournament pass back for an ad, while the player has tokens for that.</summary>
public sealed class ReturnBattlePassController : AdBonusButton
{
    const string AD_EVENT_RETURN_BATTLE_PASS = "Ad_return_battle_pass";

    public Sprite ticketSprite = null!;
    public Label tokensLeftText = null!;

    protected override bool IsOffered => PlayerDataManager.GetAdsTokenBattlePass() > 0;

    protected override void WhenStarted()
    {
        // Without tokens the base start is skipped, so the repeated check that could show the
        // button never begins.
        if (!IsOffered)
        {
            Retire();
            return;
        }

        Node.Require<Button>().Clicked.Add(() => AdsEventAdapter.ShowRewardedVideo(ReturnPass));
        base.WhenStarted();
        tokensLeftText.Text = "";
        // The count is read when the label appears, not when the button starts.
        CallAfter(1.2f, () => tokensLeftText.Text = XLocalization.Get("ads@left", "number", PlayerDataManager.GetAdsTokenBattlePass()));
    }

    void ReturnPass()
    {
        Retire();
        PlayerDataManager.RemoveAdsTokenBattlePass();
        PlayerDataManager.AddTournamentEnergyUser(1, ignoreLimit: true);
        PlayerDataManager.SaveProgress();
        MessagesManager.ShowPurchaseCompletedPanel(ticketSprite, "you@returned", "1");
        AnalyticsMediator.SendEvent(AD_EVENT_RETURN_BATTLE_PASS);
    }
}
