/*
 * Tests how the cloud client copes with calls that are lost, repeated or answered with damaged
 * data, using a recording connection in place of the usual one. Line installs itself as the
 * client's backend, lists each request in Sent, and then fails it or passes it to the embedded
 * backend. Launches prepare one another: SavesAreThrottled leaves an item and a message for
 * AFailedRemovalIsRepeated, which leaves a message for ALateTwinOfTheLoadIsIgnored, and
 * ADamagedOpponentOnlyShrinksTheDraw bans the player for ABanIsNoticed. Reordering them breaks the
 * later expectations.
 */
using Varnholt.Backend;
using Varnholt.Desktop;
using Varnholt.Dev.Online;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Startup;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Journeys;

/// <summary>The connection alone, without screens, on a line that loses and delays calls; it needs a process of its own for each case.</summary>
sealed class CloudFaultsJourney : Journey
{
    const int GrantedItem = 230;

    public override string Name => "cloud-faults";

    public override IReadOnlyList<Action<Player>> Launches =>
        [SavesAreThrottled, AFailedRemovalIsRepeated, ALateTwinOfTheLoadIsIgnored, ADamagedOpponentOnlyShrinksTheDraw, ABanIsNoticed];

    static int Cards => PlayerDataManager.GetInventoryItemById(GrantedItem)?.AmountCard ?? 0;

    static void SavesAreThrottled(Player player)
    {
        var line = Line.Connect(player);
        // Lets the saves that follow the login go out and their throttle run down, so the forced
        // save below is sent at once and is the first write in the cleared list.
        player.Run(90);
        line.Sent.Clear();

        PlayerDataManager.ForceSaveProgress();
        for (var i = 0; i < 15; i++)
        {
            player.Run(1);
            PlayerDataManager.SaveProgress();
        }

        // After 15 seconds and 15 further saves just the forced one has gone out. Six seconds
        // later, at 21, the waiting saves have gone out as a single second write.
        player.ExpectEqual(1, line.Writes.Count());
        player.Run(6);
        player.ExpectEqual(2, line.Writes.Count());
        line.Backend.Operator.GrantItems(CloudSaver.PlayFabId, GrantedItem).Wait();
        line.Backend.Operator.GrantMessage(CloudSaver.PlayFabId, "Ave", gold: 1).Wait();
    }

    static void AFailedRemovalIsRepeated(Player player)
    {
        // Loses the writes that remove keys, so what was granted stays on the backend although the
        // game has taken it. Once the line heals, the removal must be repeated without paying the
        // item again.
        var line = Line.Connect(player, loses: request => request is WriteData { Removals.Count: > 0 });
        player.Run(1);
        line.Loses = _ => false;
        player.Run(90);

        var stored = BackendClient.Send(new ReadOwnData(0)).Result;
        // Joining the keys shows that the account is the one key left; a grant still waiting would
        // add its own name.
        player.ExpectEqual(DataKeys.Account, string.Join(' ', stored.Values.Keys));
        player.ExpectEqual(stored.Version, (int)CloudSaver.GetRevision());
        // Sent holds lost requests too, so this counts attempts and not just writes that arrived.
        player.ExpectEqual(1, line.Writes.Count(write => write.Values.ContainsKey(DataKeys.Rewards)));
        player.ExpectEqual(1, Cards);
        line.Backend.Operator.GrantMessage(CloudSaver.PlayFabId, "Ave again", gold: 1).Wait();
    }

    static void ALateTwinOfTheLoadIsIgnored(Player player)
    {
        var line = new Line();
        Line.Attempt();
        player.WaitUntil(() => CloudSaver.Instance.IsConnectedToPlayFab);
        Line.Attempt();
        player.Run(1);

        // Both loads really asked the backend, yet the message left by the launch before is on the
        // stack once.
        player.ExpectEqual(2, line.Sent.OfType<ReadOwnData>().Count());
        player.ExpectEqual(1, PlayerDataManagerExtended.GameMessagesStack.Count);
    }

    static void ADamagedOpponentOnlyShrinksTheDraw(Player player)
    {
        var backend = Line.Connect(player).Backend;
        var tournament = PlayerDataManager.GetAllAvailableTournamentModels()[0];
        var board = tournament.TournamentSettingsProfile!.TournamentSettingsModel.LeaderBoardName;
        // Goes to the backend directly, so the vandal's calls do not appear in Sent. The fight
        // report puts the vandal on the board, where the draw can meet the unreadable account.
        var vandal = backend.Send(new LogIn(ServerBenchmark.DeviceOf(1)), null).Result.Token;
        backend.Send(WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = """{"js":"////"}""" }, true), vandal).Wait();
        backend.Send(RunFunction.With(ServerFunctions.TournamentFightEnd, new FightReport(board, 0, 0, false, false)), vandal).Wait();

        List<List<AccountModel>> draws = [];
        var pool = new PoolTournamentEnemy(board);
        pool.GetEnemies(PoolTournamentEnemy.CountUserForRequest, draws.Add);
        player.Run(1);

        // Of twenty rows one is the player's own and one the vandal's.
        player.ExpectEqual(18, draws.Single().DistinctBy(account => account.DisplayName).Count());
        backend.Operator.SetBanned(CloudSaver.PlayFabId).Wait();
    }

    static void ABanIsNoticed(Player player)
    {
        _ = new Line();
        Line.Attempt();
        // Waits for the ban and not, as Connect does, for loaded data.
        player.WaitUntil(() => BannedUserManager.IsBannedUser);
        player.Expect(!player.Logged.Any(entry => entry.Message.Contains(CloudSaver.LoginId)), "the device id to stay out of the log");
    }

    sealed class Line : IBackend
    {
        public Line() => BackendClient.Install(this);

        public BackendService Backend { get; } = GameStartup.OpenEmbeddedBackend();
        public Func<IRequest, bool> Loses { get; set; } = _ => false;
        public List<IRequest> Sent { get; } = [];
        public IEnumerable<WriteData> Writes => Sent.OfType<WriteData>();

        public static void Attempt() => CloudSaver.InitializeAndConnect(null, null, CloudSaveType.AndroidDeviceId, null, null);

        public static Line Connect(Player player, Func<IRequest, bool>? loses = null)
        {
            // The constructor has installed the line before Loses is set, so Attempt must come
            // after this statement, or the first calls would escape the rule.
            var line = new Line { Loses = loses ?? (_ => false) };
            Attempt();
            player.WaitUntil(() => PlayerDataManager.IsDataLoaded);
            return line;
        }

        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel)
        {
            Sent.Add(request);
            // The failure is thrown from the call itself and not through a returned task, after
            // the request was recorded.
            return Loses(request) ? throw BackendException.Unreachable() : Backend.Send(request, token, cancel);
        }

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel) =>
            Backend.OpenChat(login, receive, cancel);

        public void Dispose() => Backend.Dispose();
    }
}
