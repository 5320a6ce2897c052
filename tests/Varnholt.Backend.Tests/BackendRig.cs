using System.Globalization;
using Dapper;
using Microsoft.AspNetCore.Builder;
using Varnholt.Backend.World;
using Varnholt.Protocol.Chat;
using Varnholt.Server;

namespace Varnholt.Backend.Tests;

/// <summary>A fresh backend with a hand-moved clock, reached directly or through a real server.</summary>
public abstract class BackendRig(bool isHosted) : IAsyncLifetime
{
    protected const string Arena = "Arena";
    protected const string Weekly = "Weekly";
    protected const string Tuesday = "Tuesday";
    protected const int Week = 168;

    protected static readonly DateTime Epoch = new(2030, 1, 7, 0, 0, 0, DateTimeKind.Utc);
    protected static readonly DeploymentSettings Settings = DeploymentSettings.Current;
    /// <summary>Bera's save holds records of a weekly tournament and of an event, both from before the first period.</summary>
    protected static readonly Rival[] Rivals =
    [
        new("00000000000000A1", "Aulus", 1, "save of Aulus"),
        new("00000000000000B2", "Bera", 0.1, Packed("""
            {"displayName":"Bera","tournamentProgresses":[{"indexTournament":0,"obscuredCountPoint":3},{"indexTournament":1,"obscuredCountPoint":7}]}
            """)),
    ];

    static readonly Schedule Schedule = new(Epoch, "1.0.0", MaxKills: 5, DoublePoints: new(186, 3600),
        Arena: new(119, Arena, new(0, Week, Week), RivalTop: 0),
        Glory: [new(Win: 5, Loss: 8, Cap: 12), new(Win: 20, Loss: 20)],
        Tournaments: [new(8, Weekly, new(0, Week, Week), RivalTop: 1000, new(Start: 1, Kill: 1, Survival: 2))],
        Events: [new(9, Tuesday, new(24, 24, Week), RivalTop: 0, new(1, 1, 2))],
        Promotions: [new(PromotionKind.DoubleArenaRating, new(48, 24, Week))],
        SpecialOffers: new(0, 72, 72));

    /// <summary>Whether the call went through, or was refused with the error; any other failure fails the test.</summary>
    protected static async Task<bool> Succeeds(Task call, int refusal)
    {
        try
        {
            await call;
            return true;
        }
        catch (BackendException refused) when (refused.Error.code == refusal)
        {
            return false;
        }
    }

    /// <summary>A record packed as the game packs its saves.</summary>
    protected static string Packed(string json) => $$"""{"js":"{{Lzf.Pack(json)}}"}""";

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("varnholt-");
    BackendService _service = null!;
    WebApplication? _server;

    protected DateTime Now { get; set; } = Epoch.AddHours(1);
    protected IBackend Backend { get; private set; } = null!;
    protected Operator Operator => _service.Operator;
    protected BackendService Service => _service;
    protected string Folder => _folder.FullName;
    protected string Url { get; private set; } = "http://127.0.0.1:0";

    public async Task InitializeAsync()
    {
        // Every player of a test comes from this machine.
        _service = new BackendService(Folder, new WorldData(Settings, Schedule, Rivals), () => Now) { NewAccountsPerNetwork = int.MaxValue, NewAccountsOpenToAll = int.MaxValue };
        if (isHosted)
        {
            _server = GameServer.Create(_service, Url);
            await _server.StartAsync();
            Url = _server.Urls.Single();
        }

        Backend ??= isHosted ? new RemoteBackend(new Uri(Url)) : _service;
    }

    public async Task DisposeAsync()
    {
        await Stop();
        _folder.Delete(recursive: true);
    }

    protected async Task Stop()
    {
        if (_server is not null)
        {
            await _server.StopAsync();
            await _server.DisposeAsync();
        }

        _service.Dispose();
    }

    protected async Task<Player> NewPlayer()
    {
        var (session, device) = (new BackendSession(Backend) { TimeLimit = TimeSpan.FromMinutes(1) }, Guid.NewGuid().ToString("N"));
        return new Player(this, session, device, (await session.Send(new LogIn(device))).PlayerId);
    }

    /// <summary>
    /// Fills the histories of the channels with the longest messages that the chat takes; each control character, the default, is
    /// escaped six-fold in the chat's JSON.
    /// </summary>
    protected async Task FillHistories(string[] channels, char letter = '\x01')
    {
        var sender = await NewPlayer();
        await Service.Write(call => call.Db.Execute(
            "INSERT INTO chat_messages (channel, number, sender_id, text, payload) VALUES (@channel, @number, @sender, @text, @payload)",
            channels.SelectMany(channel => Enumerable.Range(1, ChatRules.MaxHistory).Select(number => new
            {
                channel,
                number,
                sender = sender.Id,
                text = new string(letter, ChatRules.MaxTextLength),
                payload = new string(letter, 1024),
            }))));
    }

    /// <summary>A saved account as the game writes it: the record's JSON, packed.</summary>
    protected static string Save(string json) => $$"""{"js":"{{Lzf.Pack(json)}}"}""";

    /// <summary>A save whose only content is the double-points booster, bought at that time.</summary>
    protected static string SaveWithBooster(DateTime bought, int customSeconds = 0) => Save($$"""
        {"boosterProperties":[{"boosterId":186,"boosterSourceType":0,"startDateTime":"{{bought.ToString(CultureInfo.InvariantCulture)}}","usagesLeft":0,"customDurationSeconds":{{customSeconds}}}]}
        """);

    protected static async Task<BackendError> Refused(int code, Task call)
    {
        var error = (await Assert.ThrowsAsync<BackendException>(() => call)).Error;
        Assert.Equal(code, error.code);
        Assert.Equal(code == BackendError.Banned, error.report.Contains("banned"));
        return error;
    }

    /// <param name="Rig">Whose clock each fight moves on by <see cref="FightLength"/>.</param>
    protected sealed record Player(BackendRig? Rig, BackendSession Session, string Device, string Id)
    {
        public static readonly TimeSpan FightLength = TimeSpan.FromSeconds(30);

        public Task<T> Send<T>(IRequest<T> request) => Session.Send(request);

        public Task<int> Put(string key, string value, bool isPublic = true) =>
            Send(WriteData.Put(new Dictionary<string, string> { [key] = value }, isPublic));

        public Task<long> Fight(string board, int kills, bool survived = true, bool doubled = false, int arena = 0, string? function = null)
        {
            if (Rig is not null)
                Rig.Now += FightLength;
            return Send(RunFunction.With(function ?? (board == Arena ? ServerFunctions.ArenaFightEnd : ServerFunctions.TournamentFightEnd),
                new FightReport(board, kills, arena, survived, doubled)));
        }

        public Task Befriend(string function, string id) => Send(RunFunction.With(function, new FriendArgument(id)));
    }
}
