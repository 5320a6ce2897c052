using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Grants;

/// <summary>On the panel of a new league: its items and its offer, whose clock starts here, and the reveal of the chests of a pack taken.</summary>
public sealed class UiControllerPanelOffers : Component
{
    const int LastLeague = 13;
    const int LeagueOfRicherShopChests = 9;

    public LeagueItemsPanel leagueItemsPanel = null!;
    public List<Button> continueButtons = [];

    protected override void WhenCreated() => continueButtons.ForEach(button => button.Clicked.Add(ContinueClick));

    protected override void WhenStarted() => Init();

    protected override void EachFrame() => CheckRewards();

    static void ContinueClick()
    {
        if (OpenRewardWindow.Instance == null) SceneSwitcher.SwitchScene(SceneId.MainMenu);
    }

    void Init()
    {
        var league = PlayerDataManager.GetCurrentLeagueIndex();
        // Placeholder: hide leagueOfferView, and with offers show it, Init it with offers[1] or else offers[0], and clear HasShowSpecialPack.
        if (PlayerDataManager.GetAvailableLeagueOffers() is { Length: > 0 } offers)
        {
            PlayerDataManager.NeedSpecialOfferLeagueNotification();
            foreach (var offer in offers) PlayerDataManager.AddPurchasingBeforeLeague(offer.GetReward(league)!.Index);
            PlayerDataManager.SaveProgress();
        }
        if (league == LeagueOfRicherShopChests) PlayerDataManager.Need10LeagueNotification();
        leagueItemsPanel.ShowItems(StoryDataManager.GetStoryLeagueProfileByIndex(Math.Clamp(league + 1, 1, LastLeague), isAdmin: false).AvailableItems);
    }

    void CheckRewards()
    {
        if (OpenRewardWindow.Instance == null && ManagerInAppMessages.PurchaseChest.TryPop(out var reward)) OpenRewardWindow.ShowIn(Node, reward);
    }
}
