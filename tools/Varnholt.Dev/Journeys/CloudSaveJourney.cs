/*
 * Plays one account through five launches and checks after each later start that gems and cards
 * are what the launch before left. Start brings the game to a finished login, Earn changes the
 * balance and remembers it, and ExpectProgress compares the next launch with that memory. On the
 * way the local account file is deleted and later spoiled, and a second embedded backend grants
 * gems and cards as an operator would.
 */
using Varnholt.Desktop;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Startup;

namespace Varnholt.Dev.Journeys;

/// <summary>Progress survives restarts and the loss of the local file, and an operator's grant arrives exactly once.</summary>
sealed class CloudSaveJourney : Journey
{
    const int GrantedItem = 230;
    const int GrantedGems = 7;

    public override string Name => "cloud-save";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        player =>
        {
            Start(player);
            player.WaitUntil(() => CloudSaver.DisplayName.StartsWith("Varnholt#"));
            player.Expect(PlayerDataManager.IsArenaAvailable());
            player.Run(2);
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
            // With the file gone the progress has to come from the cloud, including the 5 gems
            // that went out at quit.
            File.Delete(PlayerDataManager.pathFileSavesAccount);
            Start(player);
            ExpectProgress(player, cards: 0);

            using var backend = GameStartup.OpenEmbeddedBackend();
            backend.Operator.GrantMessage(CloudSaver.PlayFabId, "For your valour", gems: GrantedGems).Wait();
            backend.Operator.GrantItems(CloudSaver.PlayFabId, GrantedItem, GrantedItem).Wait();
            player.Run(25);
            // Saves once more while the grants lie on the backend, so the next launch also shows
            // that a save does not wipe them out.
            Earn(player, 1);
            // Replaces the value that Earn has just remembered. The grant is not in the balance
            // yet, so a balance of 46 here must be 53 at the next launch.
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
    ];

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    static int Gems => PlayerDataManager.GetCurrency(Currency.Gems);

    static void Start(Player player)
    {
        player.StartGame();

        // Placeholder: the loading scene will hold the login.
        if (PlayFabLogin.instance == null)
            Stage.Place(new Node("Login")).Add<CloudSaverInitializer>().StartSaverInitializer(CloudSaveType.AndroidDeviceId);
        player.WaitUntil(() => CloudSaverInitializer.FinishedLoading);
    }

    static void Earn(Player player, int gems)
    {
        PlayerDataManager.AddCurrency(Currency.Gems, gems);
        PlayerDataManager.SaveProgress();
        player.Remember("gems", Gems);
    }

    /// <summary>
    /// An item that the inventory lacks counts as 0 cards, so the checks before the grant pass
    /// without it.
    /// </summary>
    static void ExpectProgress(Player player, int cards)
    {
        player.ExpectEqual(player.Recall<int>("gems"), Gems);
        player.ExpectEqual(cards, PlayerDataManager.GetInventoryItemById(GrantedItem)?.AmountCard ?? 0);
    }
}
