using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Offers the expert bundle: the richer pack while the first day lasts, then the base pack.</summary>
public sealed class OfferBundleExpertWindow : OfferWindow
{
    const int TestSecondsLeft = 5;

    public Label gemsText = null!, statPointsText = null!, statPointsText24 = null!, salePercentText = null!, salePercentText2 = null!;
    public Label chestName = null!, leagueNumberText = null!, leagueNumberText24 = null!, timeleftText = null!;
    public OfferChestDescriptionView chestDescriptionView = null!, chestDescriptionView24 = null!;

    /// <summary>The richer pack, on offer for the first day, and the base pack after it.</summary>
    public Node container24 = null!, container = null!;

    public Node timeContainer = null!;
    public Button buyButton = null!;
    public Button setTimeTo5seconds = null!;

    bool bonus24 = true;

    public static event Action? OnWindowClosedByUser;

    static BundleTerms Terms => BundleTerms.Expert;

    public static void DecreaseTime() => PlayerDataManager.ChangeAdminTutorialEndTime(TestSecondsLeft - NewOffersDataManager.OFFER_BUNDLES_DURATION_24H);

    public override void Close() => StartRoutine(CloseAtEndOfFrame());

    IEnumerable<Wait> CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        OnWindowClosedByUser?.Invoke();
        CloseFunction();
    }

    protected override void WhenStarted()
    {
        var chest = EntityProfilesDb.Require<RandomRewardProfile>(Terms.ChestId);
        chestName.Text = chest.GetLocalizedName();
        foreach (var view in (OfferChestDescriptionView[])[chestDescriptionView24, chestDescriptionView])
            view.Init(chest.GenerateRandomRewardProfileByIndex(BundleTerms.ChestLeague));
        var league = $"{XLocalization.Get("league")} {StoryDataManager.GetRomeNumber(PlayerDataManager.GetCurrentLeagueIndex() + 1)}";
        (leagueNumberText.Text, leagueNumberText24.Text) = (league, league);
        (statPointsText.Text, statPointsText24.Text, gemsText.Text) = ($"{Terms.Points}", $"{Terms.Points}", $"+{Terms.Gems24}");
        bonus24 = BundleTerms.SecondsLeft > 0;
        UpdateViewContainers();
        setTimeTo5seconds.WireForAdmin(DecreaseTime);
    }

    protected override void EachStep() => UpdateTimer();

    void UpdateTimer()
    {
        // The player may have gone to the shop from here, taken the bundle there and come back; a press then would pay the pack out again.
        buyButton.IsInteractable = !Terms.IsTaken;
        var seconds = BundleTerms.SecondsLeft;
        if (seconds > 0) timeleftText.Text = PlayerDataManager.FormatSecondsToStringHMS(seconds);
        if (bonus24 != seconds > 0)
        {
            bonus24 = seconds > 0;
            UpdateViewContainers();
        }
        OfferBinding.Bind(buyButton, Terms.Pack(bonus24), OnPurchaseSuccess);
    }

    void UpdateViewContainers()
    {
        (salePercentText.Text, salePercentText2.Text) = (Terms.Label(bonus24), Terms.Label(bonus24));
        foreach (var part in (Node[])[chestDescriptionView24.Node, container24, timeContainer]) part.SetActive(bonus24);
        foreach (var part in (Node[])[chestDescriptionView.Node, container]) part.SetActive(!bonus24);
    }

    /// <summary>Takes one step back in the menu, not as the back button: a pack taken here completes its step only when its reveal closes.</summary>
    void CloseFunction()
    {
        if (IsDestroyed) return;

        if (MainMenuManager.Inst is { } menu) menu.ShowPrevWindow(byBackButton: false);
        else Node.Destroy();
    }

    void OnPurchaseSuccess() => StartRoutine(RevealAtEndOfFrame());

    IEnumerable<Wait> RevealAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        CloseFunction();
        OpenRewardWindow.ShowReward(NewOffersDataManager.ExpertChestRewardProfile);
    }
}
