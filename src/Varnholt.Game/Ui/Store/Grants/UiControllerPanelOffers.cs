/*
 * Runs the panel shown on reaching a new league. Init, at the start, presents the league's offer
 * and items and sets the reminders. After that each frame polls the PurchaseChest stack that
 * ManagerInAppMessages fills, and opens one reward window at a time. The flag isRewardWindowActive
 * links the two halves: it is set when a window opens, cleared by WindowClosed, and blocks both
 * the next reveal and the continue buttons meanwhile.
 */
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Entries;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>On the panel of a new league: its items and its offer, whose clock starts here, and the reveal of the chests of a pack taken.</summary>
public sealed class UiControllerPanelOffers : Component
{
    const int LastLeague = 13;
    const int FirstExpertLeague = 3;
    const int LeagueOfRicherShopChests = 9;

    public LeagueItemsPanel leagueItemsPanel = null!;
    public LeagueOfferView leagueOfferView = null!;
    public List<Button> continueButtons = [];
    public OpenRewardWindow rewardWindowPrefab = null!;

    bool isRewardWindowActive;

    protected override void WhenCreated()
    {
        continueButtons.ForEach(button => button.Clicked.Add(ContinueClick));
        OpenRewardWindow.WindowClosed += OnRewardWindowClosed;
    }

    protected override void WhenStarted() => Init();

    protected override void EachFrame() => CheckRewards();

    protected override void WhenDestroyed() => OpenRewardWindow.WindowClosed -= OnRewardWindowClosed;

    void ContinueClick()
    {
        if (!isRewardWindowActive) SceneSwitcher.SwitchScene(SceneId.MainMenu);
    }

    void OnRewardWindowClosed() => isRewardWindowActive = false;

    void Init()
    {
        var league = PlayerDataManager.GetCurrentLeagueIndex();
        leagueOfferView.SetShown(false);
        if (PlayerDataManager.GetAvailableLeagueOffers() is { Length: > 0 } offers)
        {
            // Resets the seen mark, so the shop button in the menu can announce the new packs.
            NotificationSpecialChestPack.HasShowSpecialPack = false;
            PlayerDataManager.NeedSpecialOfferLeagueNotification();
            leagueOfferView.SetShown(true);
            // One offer is shown, the second if there are two or more, else the first.
            leagueOfferView.Init(offers.ElementAtOrDefault(1) ?? offers[0], null);
            // Every offer is registered, not just the one shown; each must have a reward for this
            // league, or this line throws.
            foreach (var offer in offers) PlayerDataManager.AddPurchasingBeforeLeague(offer.GetReward(league)!.Index);
            PlayerDataManager.SaveProgress();
        }
        if (league >= FirstExpertLeague) OfferBundleExpertManager.NeedShow = true;
        // League indexes count from 0, so 9 is the tenth league.
        if (league == LeagueOfRicherShopChests) PlayerDataManager.Need10LeagueNotification();
        // Looks one index ahead, held within 1 to 13: index 4 asks for 5, while 13 would ask for
        // 14 and stays at 13.
        leagueItemsPanel.ShowItems(StoryDataManager.GetStoryLeagueProfileByIndex(Math.Clamp(league + 1, 1, LastLeague), isAdmin: false).AvailableItems);
    }

    // The pack's chests went into the account as they were queued; here they are only revealed.
    void CheckRewards()
    {
        // The flag is tested first, so no chest is popped while a window is open. The last one
        // queued is revealed first.
        if (isRewardWindowActive || !ManagerInAppMessages.PurchaseChest.TryPop(out var reward)) return;

        isRewardWindowActive = true;
        Stage.Instantiate(rewardWindowPrefab, Node);
        // Set only after Instantiate returns, so code of the window that runs during its creation
        // still sees the previous reward.
        OpenRewardWindow.currentRewardProfile = reward;
    }
}
