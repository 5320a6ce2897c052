/*
 * Wires the menu's buttons on creation to handlers that open windows through the shared
 * MainMenuManager. The level needed for quests is read from the game settings at the start, where
 * it sets the quest and lock buttons; the click handler tests it again. The shop and quest
 * handlers ask for a connection first, and the shop opens on the section that GetCurrentPadForShop
 * picks.
 */
using Varnholt.Game.Online.Chat.Panels;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>The menu's root window, with the ways into the rest of the game.</summary>
public sealed class MainMenuControllerPanel : UiManageablePanel, IBackHandler
{
    public Button battleModesButton = null!;
    public Button shopButton = null!;
    public Button profileButton = null!;
    public Button questsButton = null!;
    public Button questsLockButton = null!;
    public Button eventsButton = null!;
    public Button gemsForAdsButton = null!;
    public MoveInOutAnimation chatMoveController = null!;

    int needLevelForOpenQuests;

    static MainMenuManager Menu => MainMenuManager.Inst;

    bool AreQuestsOpen => PlayerDataManager.GetCurrentLevel() >= needLevelForOpenQuests;

    /// <summary>The store's section with the most pressing news. Asking uses up the notice of the tenth league.</summary>
    public static ShopPad GetCurrentPadForShop()
    {
        if (PlayerDataManager.HasNeed10LeagueNotification)
        {
            PlayerDataManager.HasNeed10LeagueNotification = false;
            return ShopPad.Chests;
        }
        // The order is the priority: a special offer outranks the free daily chest. With 0 or 1
        // entries in SpecialPurchasingLeague the league offer is chosen, from 2 on the chest
        // offer.
        if (PlayerDataManager.IsAvailableSpecialOfferForNotification())
            return PlayerDataManager.GetCurrentAccount().SpecialPurchasingLeague.Count < 2 ? ShopPad.InAppsOfferLeague : ShopPad.InAppsOfferChests;
        return PlayerDataManager.IsAvailableFreeDailyChest() ? ShopPad.DailyOffers : ShopPad.InApps;
    }

    /// <summary>
    /// False means that the press was spent on moving the chat out; true comes only when the chat
    /// is already out.
    /// </summary>
    public bool Back()
    {
        if (chatMoveController.CurrentPanelState == MoveInOutAnimation.PanelState.Out) return true;
        chatMoveController.MoveOut();
        return false;
    }

    protected override void WhenCreated()
    {
        battleModesButton.Clicked.Add(ClickBattleModesButton);
        shopButton.Clicked.Add(ClickShopButton);
        profileButton.Clicked.Add(ClickProfileButton);
        questsButton.Clicked.Add(ClickQuestsButton);
        questsLockButton.Clicked.Add(ClickQuestsLockButton);
        eventsButton.Clicked.Add(ClickEventsButton);
        gemsForAdsButton.Clicked.Add(ClickGemsForAdsButton);
    }

    protected override void WhenStarted()
    {
        needLevelForOpenQuests = EntityProfilesDb.GameSettings.QuestsLevelRequirement;
        // With a requirement of 5, level 4 shows the lock and blocks the quest button, and level 5
        // does the reverse.
        questsLockButton.Node.SetActive(!AreQuestsOpen);
        questsButton.IsInteractable = AreQuestsOpen;
    }

    static void ClickBattleModesButton() => Menu.ShowWindow(UiManageablePanelType.BattleModesWindow);

    static void ClickEventsButton() => Menu.ShowWindow(UiManageablePanelType.EventsWindow);

    static void ClickGemsForAdsButton() => Menu.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = ShopPad.GemsForAds });

    static void ClickShopButton()
    {
        // The section is asked for only after the connection check, so a refused click does not
        // use up the league notice.
        if (MessagesManagerHelper.RequireConnection()) Menu.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = GetCurrentPadForShop() });
    }

    static void ClickProfileButton()
    {
        ProfileWindow.SetPanelIndex(0);
        PlayerDataManager.HasNeedNewCardNotification = false;
        Menu.ShowWindow(UiManageablePanelType.ProfileWindow);
    }

    void ClickQuestsButton()
    {
        // The connection is tested first, so an offline player gets its dialog at any level. Too
        // low a level returns silently, since the lock button has the message for that.
        if (!MessagesManagerHelper.RequireConnection() || !AreQuestsOpen) return;

        Menu.ShowWindow(UiManageablePanelType.QuestsWindow);
        PlayerDataManager.IsQuestWindowShowed = PlayerDataManager.IsNewQuestShowed = true;
    }

    void ClickQuestsLockButton() => MessagesManagerHelper.ShowNeedLevelMessage(needLevelForOpenQuests);
}
