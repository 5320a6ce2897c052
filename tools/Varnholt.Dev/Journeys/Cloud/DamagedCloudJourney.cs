/*
 * Runs five launches of the game against a local server and breaks the account stored there, to
 * see what the game does with a copy it cannot read. The launches build on one another: the
 * account, the device id and the kept copies stay in the data folder, and Remember and Recall
 * carry the gems and the damaged text onward, so their order in Launches matters. Damage,
 * CloudCopy and LogIn talk to the server directly, as a second client with the player's device id,
 * while SeesTheQuestion starts the game and counts the copies kept so far.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Varnholt.Dev.Online;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Startup;
using Varnholt.Game.Shell.Settings;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Journeys.Cloud;

/// <summary>
/// An account in the cloud that cannot be read is kept on the computer. The account that the computer holds takes its place; on one
/// without an account the player is asked, and a new account replaces it only when the player says so.
/// </summary>
sealed class DamagedCloudJourney : Journey
{
    const string NewGame = "BigDialogPanel/buttonOk";
    const string Quit = "BigDialogPanel/buttonCancel";

    public override string Name => "damaged-cloud";

    public override IReadOnlyList<Action<Player>> Launches =>
        [PlaysOnline, KeepsItsOwnAccount, IsAskedOnANewComputer, StartsAnew, IsAskedWithTheDeviceIdOfAnother];

    static void PlaysOnline(Player player)
    {
        player.StartInMenu(server: new LocalServer(player).Address);
        Earn(player, 40);
    }

    static void KeepsItsOwnAccount(Player player)
    {
        var server = new LocalServer(player);
        // The cloud is damaged before the game starts, since the fault has to be there when the
        // game loads. The account stays valid JSON, with a string put where the inventory was.
        var damaged = Damage(player, server, account => account["inventory"] = "lost");
        player.StartInMenu(server: server.Address);
        player.ExpectEqual(player.Recall<int>("gems"), Gems);
        // Joining the copies checks count and content at once: a second copy would add a line
        // break and its own text, and no copy would give an empty string.
        player.ExpectEqual(damaged, string.Join('\n', KeptCopies(player)));

        Earn(player, 5);
        player.WaitUntil(() => CloudGems(player, server) == Gems, 30, "the account in the cloud");
    }

    static void IsAskedOnANewComputer(Player player)
    {
        var server = new LocalServer(player);
        player.Remember("damaged", Damage(player, server, account => account["characterProperties"] = null));
        // Without these files the computer holds no account to fall back on. The device-id file
        // stays, so the game logs in to the same, damaged account.
        foreach (var file in (string[])["Account.bin", "CloudSync.bin", CloudSaver.PlayFabRevisionFileName])
            File.Delete(Path.Combine(player.Settings.DataFolder, file));

        SeesTheQuestion(player, server, kept: 2);
        player.Picture("question");
        // Half a minute with the question unanswered gives the game time to save, and the cloud
        // must still hold the damaged text afterwards.
        player.Run(30);
        player.ExpectEqual(player.Recall<string>("damaged"), CloudCopy(player, server));
        player.Expect(!File.Exists(PlayerDataManager.pathFileSavesAccount), "no account on the computer");
        player.Click(Quit);
        player.Expect(player.Host.Loop.IsQuitRequested);
    }

    static void StartsAnew(Player player)
    {
        var server = new LocalServer(player);
        // Still two copies: the damaged text in the cloud is the one kept at the launch before,
        // and meeting it again adds no third.
        SeesTheQuestion(player, server, kept: 2);
        player.Click(NewGame);
        player.WaitUntil(() => CloudSaverInitializer.FinishedLoading);
        player.ExpectEqual(0, Gems);
        player.WaitUntil(() => CloudGems(player, server) == 0, 60, "a new account in the cloud");
        player.ExpectEqual(2, KeptCopies(player).Length);
        player.Expect(KeptCopies(player).Last() == player.Recall<string>("damaged"), "the damaged account kept");
    }

    /// <summary>The computer's account is another player's, and must not take the place of this one's.</summary>
    static void IsAskedWithTheDeviceIdOfAnother(Player player)
    {
        var server = new LocalServer(player);
        var device = RandomNumberGenerator.GetHexString(32);
        var damaged = SaveString.Compress("""{"characterProperties":null}""");
        // Logging in with a fresh device id gives a second account on the server. The id is then
        // written over the computer's own, while the account file from StartsAnew stays, so id and
        // account belong to different players.
        var token = server.Backend.Send(new LogIn(device), null).Result.Token;
        server.Backend.Send(WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = damaged }, isPublic: true), token).Wait();
        File.WriteAllText(Path.Combine(player.Settings.DataFolder, "device-id"), device);

        SeesTheQuestion(player, server, kept: 3);
        player.Click(Quit);
        player.ExpectEqual(damaged, CloudCopy(player, server));
    }

    static void SeesTheQuestion(Player player, LocalServer server, int kept)
    {
        GdprDialog.State = GdprState.Accepted;
        player.StartGame(server.Address);
        player.WaitUntil(() => player.SeesText(XLocalization.Get("cloudSave@damaged")), 30, "the question");
        player.Run(1);
        player.ExpectEqual(kept, KeptCopies(player).Length);
    }

    static void Earn(Player player, int gems)
    {
        PlayerDataManager.AddCurrency(Currency.Gems, gems);
        PlayerDataManager.ForceSaveProgress();
        player.Remember("gems", Gems);
    }

    /// <summary>Writes the player's own account back to the cloud with a fault that only the game can see.</summary>
    static string Damage(Player player, LocalServer server, Action<JsonObject> damage)
    {
        var token = LogIn(player, server);
        var account = JsonNode.Parse(SaveString.Decompress(CloudCopy(player, server)))!.AsObject();
        damage(account);
        var damaged = SaveString.Compress(account.ToJsonString());
        server.Backend.Send(WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = damaged }, isPublic: true), token).Wait();
        return damaged;
    }

    /// <summary>
    /// Null when the text yields no account. Null equals no number, so a wait on this goes on until
    /// a readable account arrives.
    /// </summary>
    static int? CloudGems(Player player, LocalServer server) => ForeignSave.Read(CloudCopy(player, server))?.GetCurrency(Currency.Gems);

    static string CloudCopy(Player player, LocalServer server) =>
        server.Backend.Send(new ReadOwnData(0), LogIn(player, server)).Result.Values[DataKeys.Account];

    /// <summary>
    /// Reads the id from the data folder, so the file has to exist before Damage or CloudCopy is
    /// called; the launches after PlaysOnline rely on that.
    /// </summary>
    static string LogIn(Player player, LocalServer server) =>
        server.Backend.Send(new LogIn(File.ReadAllText(Path.Combine(player.Settings.DataFolder, "device-id"))), null).Result.Token;

    /// <summary>
    /// Sorted by file name, so Last in StartsAnew is the newest copy just as long as later copies
    /// get names that sort later.
    /// </summary>
    static string[] KeptCopies(Player player) =>
        [.. Directory.GetFiles(player.Settings.DataFolder, "CloudAccount.bin.damaged*").Order().Select(File.ReadAllText)];
}
