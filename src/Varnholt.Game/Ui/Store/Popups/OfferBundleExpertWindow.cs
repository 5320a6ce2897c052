using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Offers the expert bundle: the richer pack while the first day lasts, then the base pack.</summary>
public sealed class OfferBundleExpertWindow : OfferWindow
{
    const int TestSecondsLeft = 5;

    public Label gemsText = null!, statPointsText = null!, salePercentText = null!;
    public Label chestName = null!, leagueNumberText = null!, timeleftText = null!;
    public OfferChestDescriptionView chestDescriptionView = null!;

    /// <summary>What only the richer pack holds.</summary>
    public Node container24 = null!;

    public Node timeContainer = null!;
    public Button buyButton = null!;
    public Button setTimeTo5seconds = null!;

    public static event Action? OnWindowClosedByUser;

    static BundleTerms Terms => BundleTerms.Expert;

    public static void DecreaseTime() => PlayerDataManager.ChangeAdminTutorialEndTime(TestSecondsLeft - NewOffersDataManager.OFFER_BUNDLES_DURATION_24H);

    public override void Close()
    {
        OnWindowClosedByUser?.Invoke();
        base.Close();
    }

    protected override void WhenStarted()
    {
        var chest = EntityProfilesDb.Require<RandomRewardProfile>(Terms.ChestId);
        chestName.Text = chest.GetLocalizedName();
        chestDescriptionView.Init(chest.GenerateRandomRewardProfileByIndex(BundleTerms.ChestLeague));
        leagueNumberText.Text = $"{XLocalization.Get("league")} {StoryDataManager.GetRomeNumber(PlayerDataManager.GetCurrentLeagueIndex() + 1)}";
        (statPointsText.Text, gemsText.Text) = ($"{Terms.Points}", $"+{Terms.Gems24}");
        setTimeTo5seconds.WireForAdmin(DecreaseTime);
        UpdateTimer();
        CallEvery(0.1f, 0.1f, UpdateTimer);
    }

    void UpdateTimer()
    {
        // The player may have gone to the shop from here, taken the bundle there and come back; a press then would pay the pack out again.
        buyButton.IsInteractable = !Terms.IsTaken;
        var seconds = BundleTerms.SecondsLeft;
        var bonus24 = seconds > 0;
        if (bonus24) timeleftText.Text = PlayerDataManager.FormatSecondsToStringHMS(seconds);
        salePercentText.Text = Terms.Label(bonus24);
        container24.SetActive(bonus24);
        timeContainer.SetActive(bonus24);
        OfferBinding.Bind(buyButton, Terms.Pack(bonus24), OnPurchaseSuccess);
    }

    void OnPurchaseSuccess()
    {
        this.CloseIfOpen();
        OpenRewardWindow.ShowReward(NewOffersDataManager.ExpertChestRewardProfile);
    }
}
