/*
 * Runs one account against a local server through restarts, a lost and a damaged save file,
 * grants, an outage and finally a ban. Earn remembers the gems whenever it adds some, and
 * ExpectProgress compares them at the next start, so each launch tests the way the one before it
 * ended. The launches depend on their order: the granted cards stay at 2 from the fourth on, and
 * the ban comes last because it shuts the account out.
 */
using Varnholt.Dev.Online;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Startup;
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Dev.Journeys.Cloud;

/// <summary>On a hosted backend, progress survives restarts, a lost local file and an outage, a grant arrives exactly once, and a reconnect leads on to the menu.</summary>
sealed class CloudSaveJourney : Journey
{
    const int GrantedItem = 230;
    const int GrantedGems = 7;
    /// <summary>
    /// The same button serves the dialog for a lost connection and the one for a ban.
    /// </summary>
    const string DialogButton = "InternetErrorPanel/button";

    public override string Name => "cloud-save";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        player =>
        {
            Start(player);
            player.WaitUntil(() => CloudSaver.DisplayName.StartsWith("Varnholt#"));
            player.Expect(PlayerDataManager.IsArenaAvailable());
            player.Run(2);

            // So that a start leads to the menu rather than to the first lesson.
            Accounts.SkipTutorial();
            Earn(player, 40);
            player.Remember("id", CloudSaver.PlayFabId);
            player.Remember("first login", Account.FirstLoginDateTime);
        },
        player =>
        {
            Start(player);
            ExpectProgress(player, cards: 0);
            player.ExpectEqual(player.Recall<string>("id"), CloudSaver.PlayFabId);
            player.ExpectEqual(player.Recall<DateTime>("first login"), Account.FirstLoginDateTime);

            // Within the save throttle, so only the save at quit can bring this to the cloud.
            player.Run(2);
            Earn(player, 5);
        },
        player =>
        {
            // With the local file gone, the 5 gems earned just before the last quit can only come
            // from the cloud.
            File.Delete(PlayerDataManager.pathFileSavesAccount);
            var backend = Start(player).Backend;
            ExpectProgress(player, cards: 0);

            backend.Operator.GrantMessage(CloudSaver.PlayFabId, "For your valour", gems: GrantedGems).Wait();
            backend.Operator.GrantItems(CloudSaver.PlayFabId, GrantedItem, GrantedItem).Wait();
            player.Run(25);
            Earn(player, 1);
            // Replaces the figure set by Earn, because the granted gems are still to come. The
            // next launch has to find both the earned gem and the grant.
            player.Remember("gems", Gems + GrantedGems);
        },
        player =>
        {
            Start(player);
            ExpectProgress(player, cards: 2);
        },
        player =>
        {
            // Brings every key down again: a grant left on the backend would now be paid twice.
            File.WriteAllText(PlayerDataManager.pathFileSavesAccount, "damaged");
            Start(player);
            ExpectProgress(player, cards: 2);
        },
        TheServerGoesDownAndComesBack,
        player =>
        {
            // The gems earned during the outage must have reached the server once it was back,
            // since no local copy is left.
            File.Delete(PlayerDataManager.pathFileSavesAccount);
            var backend = Start(player).Backend;
            ExpectProgress(player, cards: 2);
            backend.Operator.SetBanned(CloudSaver.PlayFabId).Wait();
        },
        player =>
        {
            // Uses Launch and not Start, which waits for a login to finish; here the ban dialog
            // comes instead.
            Launch(player, new LocalServer(player));
            player.WaitUntil(() => player.SeesText(XLocalization.Get("ban@message")));
            player.Run(1);
            player.Picture("banned");
            // The last four characters may be read on the dialog, but not the last five.
            player.Expect(player.SeesText(CloudSaver.LoginId[^4..]) && !player.SeesText(CloudSaver.LoginId[^5..]), "a masked device id");
            player.Click(DialogButton);
            player.Expect(player.Host.Loop.IsQuitRequested);
        },
    ];

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    /// <summary>
    /// Covers a server that is down at the start and one that goes down during play.
    /// </summary>
    static void TheServerGoesDownAndComesBack(Player player)
    {
        var server = new LocalServer(player);
        server.Stop();
        Launch(player, server);
        // The first click finds the server still down, so the dialog must remain and loading must
        // not count as finished.
        player.Click(DialogButton);
        player.Run(1);
        player.Picture("reconnect");
        player.Expect(player.SeesText(XLocalization.Get("connectionError")) && !CloudSaverInitializer.FinishedLoading);

        server.Start();
        player.Click(DialogButton);
        player.WaitUntilGone(DialogButton);
        player.WaitForMenu(180);
        ExpectProgress(player, cards: 2);

        server.Stop();
        Earn(player, 3);
        player.Run(90);
        // Up again before the script ends, so that the save on quitting can still deliver the 3
        // gems.
        server.Start();
    }

    /// <summary>The server is left running, since the game saves once more after the script has ended.</summary>
    static LocalServer Start(Player player)
    {
        var server = new LocalServer(player);
        Launch(player, server);
        player.LeaveAfterLogin();
        return server;
    }

    static void Launch(Player player, LocalServer server)
    {
        // Settles the question of consent beforehand, so that its dialog does not stand in the way
        // of the start.
        GdprDialog.State = GdprState.Accepted;
        player.StartGame(server.Address);
    }

    static void Earn(Player player, int gems)
    {
        PlayerDataManager.AddCurrency(Currency.Gems, gems);
        PlayerDataManager.SaveProgress();
        // Kept for ExpectProgress in a later launch, so gems added without Earn need a Remember of
        // their own.
        player.Remember("gems", Gems);
    }

    static void ExpectProgress(Player player, int cards)
    {
        // Both figures are exact, so a lost grant and one paid twice fail alike. An item not in
        // the inventory counts as 0 cards.
        player.ExpectEqual(player.Recall<int>("gems"), Gems);
        player.ExpectEqual(cards, PlayerDataManager.GetInventoryItemById(GrantedItem)?.AmountCard ?? 0);
    }
}
