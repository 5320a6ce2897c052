/*
 * Tests how the game saves, loads and takes grants when calls get lost, repeated or overtaken by
 * another computer. Line stands between the game's client and the embedded backend, notes each
 * request and loses those its Loses function picks. The launches form a chain: most end by leaving
 * something behind, such as a grant, an unsaved balance, a foreign save or a ban, and the next
 * launch checks what became of it. Their order therefore must not change, and the expected cards
 * (1, 2, 3) and gems (777, 888) run across launches.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Varnholt.Backend;
using Varnholt.Desktop;
using Varnholt.Dev.Online;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Startup;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Journeys.Cloud;

/// <summary>The connection alone, without screens, on a line that loses and delays calls; it needs a process of its own for each case.</summary>
sealed class CloudFaultsJourney : Journey
{
    const int GrantedItem = 230;

    public override string Name => "cloud-faults";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        SavesAreThrottled, AFailedRemovalIsRepeated, ALateTwinOfTheLoadIsIgnored, AnOutageLastsUntilQuit, NothingIsLostOrPaidTwice,
        ASaveWithoutAnAnswerIsStillOurOwn, AnotherComputersSaveWins, ACopiedDeviceIdBringsItsOwnAccount,
        ADamagedOpponentOnlyShrinksTheDraw, ABanIsNoticed,
    ];

    /// <summary>
    /// An item that was never granted is missing from the inventory and counts as zero.
    /// </summary>
    static int Cards => PlayerDataManager.GetInventoryItemById(GrantedItem)?.AmountCard ?? 0;

    static void SavesAreThrottled(Player player)
    {
        var line = Line.Connect(player);
        // Lets the writes that follow the login pass first, so that the list holds only those
        // under test once it is cleared.
        player.Run(90);
        line.Sent.Clear();

        // The forced save goes out at once and starts the interval. The fifteen requests after it
        // are held back and then leave together as the second write.
        PlayerDataManager.ForceSaveProgress();
        for (var i = 0; i < 15; i++)
        {
            player.Run(1);
            PlayerDataManager.SaveProgress();
        }

        player.ExpectEqual(1, line.Writes.Count());
        player.Run(6);
        player.ExpectEqual(2, line.Writes.Count());
        // Both grants are made at the end, for the next launch to fetch while its removals fail.
        line.Backend.Operator.GrantItems(CloudSaver.PlayFabId, GrantedItem).Wait();
        line.Backend.Operator.GrantMessage(CloudSaver.PlayFabId, "Ave", gold: 1).Wait();
    }

    static void AFailedRemovalIsRepeated(Player player)
    {
        // Only writes that remove keys are lost, so the grants reach the game but cannot yet be
        // cleared from the backend.
        var line = Line.Connect(player, loses: request => request is WriteData { Removals.Count: > 0 });
        player.Run(1);
        line.Loses = _ => false;
        player.Run(90);

        var stored = BackendClient.Send(new ReadOwnData(0)).Result;
        // The account must be the only key left, which shows that the removal was sent again after
        // the line recovered.
        player.ExpectEqual(DataKeys.Account, string.Join(' ', stored.Values.Keys));
        player.ExpectEqual(stored.Version, (int)CloudSaver.GetRevision());
        // Lost writes are listed too, so the rewards must have been sent once in all. Together
        // with the single card below, this shows that the repeated removal did not pay the grant
        // again.
        player.ExpectEqual(1, line.Writes.Count(write => write.Values.ContainsKey(DataKeys.Rewards)));
        player.ExpectEqual(1, Cards);
        line.Backend.Operator.GrantMessage(CloudSaver.PlayFabId, "Ave again", gold: 1).Wait();
    }

    static void ALateTwinOfTheLoadIsIgnored(Player player)
    {
        var line = new Line();
        Line.Attempt();
        player.WaitUntil(() => CloudSaver.Instance.IsConnectedToPlayFab);
        // The second attempt starts after the login and before its load is dealt with, so that two
        // loads are under way. Both are sent, but the message granted by the last launch may
        // arrive only once.
        Line.Attempt();
        player.Run(1);

        player.ExpectEqual(2, line.Sent.OfType<ReadOwnData>().Count());
        player.ExpectEqual(1, PlayerDataManagerExtended.GameMessagesStack.Count);
    }

    static void AnOutageLastsUntilQuit(Player player)
    {
        var line = new Line { Loses = request => request is WriteData };
        // The id comes from the backend's list, which holds a single player at this point, because
        // the grant has to be in place before the game logs in.
        var id = line.Backend.Operator.ListPlayers().Single().Id;
        line.Backend.Operator.GrantItems(id, GrantedItem).Wait();
        line.Start(player);
        player.ExpectEqual(2, Cards);
        // No write gets through in this launch, so these gems outlive it only on this computer.
        // The grant after them adds to the backend's side, and the next launch has to bring both
        // together.
        Earn(player);
        line.Backend.Operator.GrantItems(id, GrantedItem).Wait();
    }

    static void NothingIsLostOrPaidTwice(Player player)
    {
        var line = Line.Connect(player);
        player.ExpectEqual((player.Recall<int>("gems"), 3), (Gems, Cards));

        // The backend stores one save that the game takes for failed, and none after it.
        player.Run(1);
        line.Loses = request => request is WriteData;
        Earn(player);
        player.Run(1);
        // Goes to the backend directly, past Send and its losses, so the save is stored although
        // the game saw it fail. The gems earned next are then newer than anything the backend
        // holds.
        line.Backend.Send(line.Writes.Last(), line.LogIn(CloudSaver.LoginId)).Wait();
        Earn(player);
    }

    static void ASaveWithoutAnAnswerIsStillOurOwn(Player player)
    {
        var line = Line.Connect(player, loses: request => request is WriteData);
        // The backend holds a save the game never saw confirmed. It must be taken for the game's
        // own, so the newer local balance wins over it.
        player.ExpectEqual(player.Recall<int>("gems"), Gems);
        line.SaveElsewhere(CloudSaver.LoginId, gems: 777);
    }

    static void AnotherComputersSaveWins(Player player)
    {
        var line = Line.Connect(player);
        player.ExpectEqual(777, Gems);
        // Gives a second device its own account with 888 gems and then writes that device's id
        // into the local file. The next launch logs in as that device with the other account's
        // save still on the disk, and must show 888.
        line.SaveElsewhere(ServerBenchmark.DeviceOf(2), gems: 888);
        File.WriteAllText(Path.Combine(App.DataFolder, "device-id"), ServerBenchmark.DeviceOf(2));
    }

    static void ACopiedDeviceIdBringsItsOwnAccount(Player player)
    {
        Line.Connect(player);
        player.ExpectEqual(888, Gems);
    }

    static void Earn(Player player)
    {
        PlayerDataManager.AddCurrency(Currency.Gems, 10);
        PlayerDataManager.ForceSaveProgress();
        player.Remember("gems", Gems);
    }

    /// <summary>
    /// Puts two opponents with damaged saves on the player's tournament board and draws from it.
    /// They have to be left out without spoiling the rest of the draw.
    /// </summary>
    static void ADamagedOpponentOnlyShrinksTheDraw(Player player)
    {
        var backend = Line.Connect(player).Backend;
        var tournament = PlayerDataManager.GetAllAvailableTournamentModels()[0];
        var board = tournament.TournamentSettingsProfile!.TournamentSettingsModel.LeaderBoardName;
        string[] damagedSaves = ["""{"js":"////"}""", SaveString.Write(new AccountModel { SelectedCharacter = 3 })];
        foreach (var (index, save) in damagedSaves.Index())
        {
            var vandal = backend.Send(new LogIn(ServerBenchmark.DeviceOf(10 + index)), null).Result;
            PlantSave(vandal.PlayerId, save);
            // Reporting a fight is what brings the vandal onto the board; without it the draw
            // could not meet the planted save.
            backend.Send(RunFunction.With(ServerFunctions.TournamentFightEnd, new FightReport(board, 0, 0, false, false)), vandal.Token).Wait();
        }

        List<List<AccountModel>> draws = [];
        var pool = new PoolTournamentEnemy(board);
        // The draw hands its result to the callback, so the game has to run before it is read.
        // Single below also fails if the callback came twice.
        pool.GetEnemies(PoolTournamentEnemy.CountUserForRequest, draws.Add);
        player.Run(1);

        // Of twenty rows one is the player's own and two are the vandals'.
        player.ExpectEqual(17, draws.Single().DistinctBy(account => account.DisplayName).Count());
        backend.Operator.SetBanned(CloudSaver.PlayFabId).Wait();
    }

    // The server refuses a save that it cannot unpack, but a database from before it did may still hold one.
    static void PlantSave(string playerId, string save)
    {
        // Without pooling the file is let go as soon as the connection is disposed, while the
        // backend keeps using the same database.
        using var db = new SqliteConnection($"Data Source={Path.Combine(App.DataFolder, BackendService.FileName)};Pooling=false");
        db.Open();
        // Writes over an account the player may already have, so the planted save is in force
        // either way.
        db.Execute("""
            INSERT INTO player_data (player_id, key, is_public, value) VALUES (@playerId, @key, 1, @save)
            ON CONFLICT (player_id, key) DO UPDATE SET value = @save
            """, new { playerId, key = DataKeys.Account, save });
    }

    static void ABanIsNoticed(Player player)
    {
        _ = new Line();
        // Connects without waiting for the data as Line.Connect does, since the ban is what has to
        // arrive here.
        Line.Attempt();
        player.WaitUntil(() => BannedUserManager.IsBannedUser);
        player.Expect(!player.Logged.Any(entry => entry.Message.Contains(CloudSaver.LoginId)), "the device id to stay out of the log");
    }

    sealed class Line : IBackend
    {
        /// <summary>
        /// Creating a line is enough to put it in use. The backend below is opened first, because
        /// property initialisers run before the constructor's body.
        /// </summary>
        public Line() => BackendClient.Install(this);

        public BackendService Backend { get; } = GameStartup.OpenEmbeddedBackend();
        /// <summary>
        /// Asked anew for each request, so a launch can break or mend the line while the game runs.
        /// </summary>
        public Func<IRequest, bool> Loses { get; set; } = _ => false;
        public List<IRequest> Sent { get; } = [];
        /// <summary>
        /// Filtered afresh on each reading, so a later count includes writes sent in the meantime.
        /// </summary>
        public IEnumerable<WriteData> Writes => Sent.OfType<WriteData>();

        public static void Attempt() => CloudSaver.InitializeAndConnect(null, null, CloudSaveType.AndroidDeviceId, null, null);

        /// <summary>
        /// Sets the losses before the login begins, so they apply from the first request on.
        /// </summary>
        public static Line Connect(Player player, Func<IRequest, bool>? loses = null)
        {
            var line = new Line { Loses = loses ?? (_ => false) };
            line.Start(player);
            return line;
        }

        public void Start(Player player)
        {
            Attempt();
            player.WaitUntil(() => PlayerDataManager.IsDataLoaded);
        }

        /// <summary>
        /// Talks to the backend directly, so this login is neither noted in Sent nor lost.
        /// </summary>
        public string LogIn(string deviceId) => Backend.Send(new LogIn(deviceId), null).Result.Token;

        /// <summary>
        /// Copies the game's present account and changes only the gems, by the difference: for 777
        /// with 50 held, it adds 727. The copy is stored under the given device's login, past the
        /// game's own client.
        /// </summary>
        public void SaveElsewhere(string deviceId, int gems)
        {
            var account = SaveString.Read<AccountModel>(PlayerDataManager.GetAccountSave())!;
            account.AddAmountCurrency(Currency.Gems, gems - Gems);
            Backend.Send(WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = SaveString.Write(account) }, true), LogIn(deviceId)).Wait();
        }

        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel)
        {
            Sent.Add(request);
            // A request is noted before it is lost, so Sent shows what the game tried. A lost one
            // never reaches the backend and leaves nothing stored.
            return Loses(request) ? throw BackendException.Unreachable() : Backend.Send(request, token, cancel);
        }

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel) =>
            Backend.OpenChat(login, receive, cancel);

        public void Dispose() => Backend.Dispose();
    }
}
