using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Pipelines;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Dapper;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;
using Varnholt.Backend.Services;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Server;

namespace Varnholt.Backend.Tests;

public class ServerTests() : BackendRig(isHosted: true)
{
    [Theory]
    [InlineData("WriteData", "{", BackendError.Malformed)]
    [InlineData("WriteData", "null", BackendError.Malformed)]
    [InlineData("WriteData", """{"values":null,"removals":[],"isPublic":true}""", BackendError.Malformed)]
    [InlineData("WriteData", """{"values":{"a":null},"removals":[],"isPublic":true}""", BackendError.Malformed)]
    [InlineData("WriteData", """{"values":{},"removals":[null],"isPublic":true}""", BackendError.Malformed)]
    [InlineData("Rename", """{"displayName":"\ud800"}""", BackendError.Malformed)]
    [InlineData("RunFunction", """{"name":"InviteFriend","argument":null}""", BackendError.Malformed)]
    [InlineData("SetTag", "{}", BackendError.NotFound)]
    public async Task RawNonsenseGetsAClearError(string operation, string body, int code)
    {
        using var response = await Post(await NewPlayer(), operation, body);

        Assert.Equal(code, (await response.Content.ReadFromJsonAsync<BackendError>())!.code);
    }

    [Fact]
    public async Task APlayerIdInTheBodyNamesNobody()
    {
        var (thief, victim) = (await NewPlayer(), await NewPlayer());

        using var response = await Post(thief, "WriteData", $$"""{"playerId":"{{victim.Id}}","values":{"a":"b"},"removals":[],"isPublic":true}""");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(0, (await victim.Send(new ReadOwnData(0))).Version);
    }

    [Fact]
    public async Task AnAnswerTooLargeForTheGameIsNotSent()
    {
        var player = await NewPlayer();
        await Service.Write(call =>
        {
            PlayerStore.Put(call, player.Id, "huge", new string('x', RemoteBackend.MaxReplyBytes), isPublic: false);
            PlayerStore.RaiseVersion(call, player.Id);
        });

        await Refused(BackendError.TooLarge, player.Send(new ReadOwnData(0)));
        Assert.Equal(1, (await player.Send(new ReadOwnData(1))).Version);
    }

    [Fact]
    public async Task CallsToAStalledServerAllFailInTime()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var session = new BackendSession(new RemoteBackend(new Uri($"http://{silent.LocalEndpoint}"))) { TimeLimit = TimeSpan.FromSeconds(0.3) };

        var calls = Enumerable.Range(0, 200).Select(_ => Refused(BackendError.Unavailable, session.Send(new ReadServerTime())));

        await Task.WhenAll(calls).WaitAsync(TimeSpan.FromSeconds(30));
    }

    [Fact]
    public async Task OperatorCommandsReachARunningServer()
    {
        var player = await NewPlayer();

        await player.Fight(Arena, kills: 1);
        Assert.Equal(0, await Program.Main(["tag", player.Id, "moderator", "--data", Folder]));
        Assert.Equal(0, await Program.Main(["reset-scores", player.Id, "--data", Folder]));
        Assert.Equal(1, await Program.Main(["ban", "NOBODY", "--data", Folder]));
        Assert.Equal(1, await Program.Main(["title", "ListTournaments", "{{{", "--data", Folder]));
        Assert.Equal(1, await Program.Main(["title", "ANYKEY", "", "--data", Folder]));
        Assert.Equal(1, await Program.Main(["players", "--data", Path.Combine(Folder, "mistyped")]));

        Assert.Equal([Settings.ChatModeratorTag], await player.Send(new ReadTags(player.Id)));
        Assert.Empty(await player.Send(new ReadLeaderboard(Arena, 0, 10)));
        Assert.NotEqual("{{{", (await player.Send(new ReadTitleData()))["ListTournaments"]);
        Assert.Equal(player.Id, Operator.ListPlayers().Single().Id);
    }

    [Theory]
    [InlineData("grant", "230", "999999")]
    [InlineData("grant", "186")]
    [InlineData("take", "-1")]
    [InlineData("reward", "-7")]
    [InlineData("reward", "405")]
    [InlineData("message", "Ave", "--gold", "-2147483648")]
    [InlineData("message", "Ave", "--gems", "1000001")]
    [InlineData("message", " \n ")]
    [InlineData("message", "")]
    [InlineData("message", "long")]
    public async Task OperatorCommandsRefuseWhatTheGameCannotUse(string command, params string[] values)
    {
        var player = await NewPlayer();
        values = [.. values.Select(value => value == "long" ? new string('x', GiftRules.MaxTextLength + 1) : value)];

        Assert.Equal(1, await Program.Main([command, player.Id, .. values, "--data", Folder]));
        Assert.Equal(0, await Program.Main(["message", player.Id, new string('x', GiftRules.MaxTextLength), "--gold", $"{GiftRules.MaxAmount}", "--data", Folder]));
        await player.Send(new LogIn(player.Device));

        Assert.Equal([DataKeys.Rewards], (await player.Send(new ReadOwnData(0))).Values.Keys);
    }

    [Fact]
    public async Task ADatabaseOfTheLastSchemaMovesOnWithItsData()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        await Operator.GrantItems(player.Id, 230);
        await player.Send(new LogIn(player.Device));
        await player.Befriend(ServerFunctions.InviteFriend, other.Id);
        await Stop();
        using (var db = new SqliteConnection($"Data Source={Path.Combine(Folder, BackendService.FileName)};Pooling=false"))
        {
            db.Open();
            db.Execute("""
                DROP INDEX players_by_creation; ALTER TABLE players DROP COLUMN created; ALTER TABLE players DROP COLUMN last_report;
                ALTER TABLE friends DROP COLUMN since; DROP TABLE held_scores; DROP TABLE score_times; DROP INDEX guild_roles_by_role;
                UPDATE player_data SET is_public = 1;
                PRAGMA user_version = 2
                """);
        }

        await InitializeAsync();

        Assert.Empty(await other.Send(new ReadPublicData(player.Id, [DataKeys.AddItems])));
        Assert.Equal(["request"], (await other.Send(new ReadFriends())).Single().Tags);
        Assert.Equal(6, await player.Fight(Arena, kills: 1));
        await NewPlayer();
    }

    [Fact]
    public async Task OnlyCallsThatChangeSomethingAreRecordedWithWhatTheyRead()
    {
        var player = await NewPlayer();
        var padded = JsonSerializer.SerializeToElement(new { friendId = Rivals[0].Id, pad = new string('p', 1950) }, Wire.Json);
        for (var call = 0; call < 3; call++)
            await player.Send(new RunFunction(ServerFunctions.InviteFriend, padded));
        await player.Befriend(ServerFunctions.RemoveFriend, Rivals[0].Id);
        for (var call = 0; call < 2; call++)
            await player.Fight(Arena, kills: 1, function: ServerFunctions.ArenaFightEndAds);

        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, BackendService.FileName)};Pooling=false");
        var argument = $$"""{"friendId":"{{Rivals[0].Id}}"}""";
        Assert.Equal([(ServerFunctions.InviteFriend, argument), (ServerFunctions.RemoveFriend, argument)],
            db.Query<(string, string)>("SELECT name, argument FROM events WHERE player_id = @Id ORDER BY name", player));
        Assert.Empty(db.Query<int>("SELECT value FROM scores WHERE player_id = @Id", player));
    }

    [Fact]
    public async Task APlayerKeepsOnlyTheNewestThousandEvents()
    {
        var player = await NewPlayer();
        await Operator.SetTag(player.Id, Settings.AdminTag);
        var token = (await Backend.Send(new LogIn(player.Device), null)).Token;
        var calls = Enumerable.Range(0, 1100).Select(i => RunFunction.With(ServerFunctions.SendNotification, new NotificationArgument(Rivals[0].Id, "Hi", $"{i}")));

        foreach (var batch in calls.Chunk(30))
        {
            await Task.WhenAll(batch.Select(call => Backend.Send(call, token)));
            Now = Now.AddMinutes(1);
        }

        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, BackendService.FileName)};Pooling=false");
        Assert.Equal(1000, db.ExecuteScalar<int>("SELECT COUNT(*) FROM events WHERE player_id = @Id", player));
    }

    [Fact]
    public async Task AFloodOfCallsIsPacedForItsPlayerAndKeepsNobodyElseOut()
    {
        var (flooder, other) = (await NewPlayer(), await NewPlayer());
        var answered = 0;
        foreach (var batch in Enumerable.Range(0, Pace.PerPlayer + 20).Chunk(50))
            answered += (await Task.WhenAll(batch.Select(_ => Succeeds(flooder.Send(new ReadPublicData(other.Id, ["k"])), BackendError.Busy)))).Count(isAnswered => isAnswered);

        // The login that made the account is one of the minute's calls.
        Assert.Equal(Pace.PerPlayer - 1, answered);
        Assert.Equal(TimeSpan.FromMinutes(1), (await Refused(BackendError.Busy, flooder.Put("k", "v"))).RetryAfter);
        await Refused(BackendError.Busy, Backend.Send(new LogIn(flooder.Device), null));
        await other.Send(new ReadPublicData(flooder.Id, ["k"]));
        Now = Now.AddMinutes(1);
        await flooder.Send(new ReadServerTime());
    }

    [Fact]
    public async Task AFloodOfWrongTokensIsRefusedUnlookedWhileThePlayersOfItsAddressLogInAgain()
    {
        // Players whom the server has not seen since it started: one behind the address of the flood, one elsewhere.
        var (device, elsewhere) = (Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString("N"));
        var before = (BackendLoginResult)await Service.Handle(new LogIn(device), null);
        var other = (BackendLoginResult)await Service.Handle(new LogIn(elsewhere), null);
        using var shared = From("127.0.0.5");
        using var neighbour = From("127.0.0.6");
        var flood = await Task.WhenAll(Enumerable.Range(0, Pace.UnknownPerAddress).Select(_ => Call(shared, WrongToken())));
        Assert.All(flood, status => Assert.Equal(HttpStatusCode.Unauthorized, status));

        // Without its tokens, the database fails any lookup of one: the address's unknown tokens are refused without it, as tokens
        // that name nobody, whether they do or not.
        await Service.Write(call => call.Db.Execute("ALTER TABLE tokens RENAME TO tokens_away"));
        Assert.Equal(HttpStatusCode.Unauthorized, await Call(shared, WrongToken()));
        Assert.Equal(HttpStatusCode.Unauthorized, await Call(shared, before.Token));
        Assert.Equal(HttpStatusCode.InternalServerError, await Call(neighbour, WrongToken()));
        await Service.Write(call => call.Db.Execute("ALTER TABLE tokens_away RENAME TO tokens"));

        // The player there logs in again with his device, as a game does when its token is refused, and goes on with the new token.
        using (var again = await shared.PostAsync($"{Url}/api/LogIn", new StringContent(JsonSerializer.Serialize(new LogIn(device), Wire.Json))))
        {
            Assert.Equal(HttpStatusCode.OK, again.StatusCode);
            Assert.Equal(HttpStatusCode.OK, await Call(shared, (await again.Content.ReadFromJsonAsync<BackendLoginResult>(Wire.Json))!.Token));
        }

        Assert.Equal(HttpStatusCode.OK, await NewDevice(shared));
        Assert.Equal(HttpStatusCode.OK, await Call(neighbour, other.Token));

        // Once the minute of the flood has passed, the address's tokens are looked up again.
        Now = Now.AddMinutes(1);
        Assert.Equal(HttpStatusCode.OK, await Call(shared, before.Token));
    }

    [Fact]
    public async Task AWriteWithAWrongTokenNeverWaitsForTheWriter()
    {
        Func<string, Task>[] writes =
        [
            token => Backend.Send(new Rename("Thief"), token),
            token => Backend.Send(new FoundGroup("Thieves"), token),
            token => Backend.Send(new ApplyToGroup("group", "entity"), token),
            token => Backend.Send(new WriteStatistic("statistic", 1), token),
            token => Backend.Send(WriteData.Put(new Dictionary<string, string> { ["k"] = "v" }, isPublic: true), token),
        ];
        using var release = new ManualResetEventSlim();
        var held = Service.Write(_ => release.Wait());
        try
        {
            foreach (var write in writes)
                await Refused(BackendError.NotLoggedIn, write(WrongToken()).WaitAsync(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            release.Set();
            await held;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ACallRefusedForItsTokenIsAnsweredBeforeItsBodyIsRead(bool isPlayersOwn)
    {
        string token;
        if (isPlayersOwn)
        {
            token = (await Backend.Send(new LogIn(Guid.NewGuid().ToString("N")), null)).Token;
            foreach (var batch in Enumerable.Range(0, Pace.PerPlayer).Chunk(50))
                await Task.WhenAll(batch.Select(_ => Succeeds(Backend.Send(new ReadServerTime(), token), BackendError.Busy)));
        }
        else
        {
            token = WrongToken();
            await Task.WhenAll(Enumerable.Range(0, Pace.UnknownPerAddress)
                .Select(_ => Assert.ThrowsAsync<BackendException>(() => Backend.Send(new ReadServerTime(), WrongToken()))));
        }

        // A megabyte is announced, and only its first letters sent.
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, new Uri(Url).Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            $"POST /api/WriteData HTTP/1.1\r\nHost: x\r\nAuthorization: Bearer {token}\r\nContent-Length: {1 << 20}\r\n\r\n{{\"values\":{{"));
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        var buffer = new byte[1024];
        var answer = Encoding.ASCII.GetString(buffer, 0, await socket.ReceiveAsync(buffer, wait.Token));
        var status = isPlayersOwn ? "HTTP/1.1 429" : "HTTP/1.1 401";
        Assert.StartsWith(status, answer);

        // Nor is the rest of it read afterwards, to keep the connection for another request: the connection ends with the answer.
        Assert.Contains("Connection: close", answer);
        while (await socket.ReceiveAsync(buffer, wait.Token) > 0)
        {
        }

        // A short body has come with its headers, and its connection carries the next request.
        using var kept = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await kept.ConnectAsync(IPAddress.Loopback, new Uri(Url).Port);
        for (var call = 0; call < 2; call++)
        {
            await kept.SendAsync(Encoding.ASCII.GetBytes(
                $"POST /api/ReadServerTime HTTP/1.1\r\nHost: x\r\nAuthorization: Bearer {token}\r\nContent-Length: 2\r\n\r\n{{}}"));
            Assert.StartsWith(status, Encoding.ASCII.GetString(buffer, 0, await kept.ReceiveAsync(buffer, wait.Token)));
        }
    }

    [Fact]
    public async Task ABannedPlayerWhomTheServerHasNotSeenIsPacedAsAnyoneIs()
    {
        var device = Guid.NewGuid().ToString("N");
        var login = (BackendLoginResult)await Service.Handle(new LogIn(device), null);
        await Operator.SetBanned(login.PlayerId);

        // Logins and calls with the token, each counted to the banned player, refused for the ban until the pace refuses them unread.
        var refusals = new List<int>();
        foreach (var batch in Enumerable.Range(0, Pace.PerPlayer + 40).Chunk(50))
        {
            refusals.AddRange(await Task.WhenAll(batch.Select(async call => (await Assert.ThrowsAsync<BackendException>(() => call % 2 == 0
                ? Backend.Send(new LogIn(device), null)
                : Backend.Send(new ReadServerTime(), login.Token))).Error.code)));
        }

        Assert.Equal(Pace.PerPlayer, refusals.Count(code => code == BackendError.Banned));
        Assert.Equal(40, refusals.Count(code => code == BackendError.Busy));
    }

    static string WrongToken() => Convert.ToHexString(RandomNumberGenerator.GetBytes(32));

    async Task<HttpStatusCode> Call(HttpClient http, string bearer)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Url}/api/ReadServerTime") { Content = new StringContent("{}") };
        request.Headers.Authorization = new("Bearer", bearer);
        using var response = await http.SendAsync(request);
        return response.StatusCode;
    }

    [Fact]
    public async Task OneNetworkMakesOnlyItsShareOfNewAccounts()
    {
        Service.NewAccountsPerNetwork = 2;
        using var flooder = From("127.0.0.2");
        using var sameNetwork = From("127.0.0.3");
        using var neighbour = From("127.0.1.1");

        Assert.Equal(HttpStatusCode.OK, await NewDevice(flooder));
        Assert.Equal(HttpStatusCode.OK, await NewDevice(sameNetwork));
        Now = Now.AddSeconds(20);
        Assert.Equal(TimeSpan.FromSeconds(40), await WaitForNewDevice(flooder));
        Assert.Equal(HttpStatusCode.TooManyRequests, await NewDevice(sameNetwork));
        Assert.Equal(HttpStatusCode.OK, await NewDevice(neighbour));
        Now = Now.AddMinutes(1);
        Assert.Equal(HttpStatusCode.OK, await NewDevice(flooder));
    }

    [Fact]
    public async Task AFewNetworksCannotFillTheMinuteOfNewAccounts()
    {
        (Service.NewAccountsPerNetwork, Service.NewAccountsOpenToAll) = (10, 30);
        var made = 0;
        for (var network = 1; network <= 7; network++)
        {
            using var flooder = From($"127.0.{network}.1");
            for (var device = 0; device < 10; device++)
                made += await NewDevice(flooder) == HttpStatusCode.OK ? 1 : 0;
        }

        // Three networks take the part open to all, and each of the other four only its first.
        Assert.Equal(34, made);
        using var newcomer = From("127.0.9.1");
        Assert.Equal(HttpStatusCode.OK, await NewDevice(newcomer));
    }

    [Fact]
    public async Task NewDevicesSideBySideKeepToTheSharesOfTheMinute()
    {
        (Service.NewAccountsPerNetwork, Service.NewAccountsOpenToAll, Service.NewAccountsPerMinute) = (10, 2, 3);
        using var flooder = From("127.0.0.2");
        var others = Enumerable.Range(1, 6).Select(network => From($"127.0.{network}.1")).ToList();

        // Once the part open to all is made, the flooder has had more than its first, however many it sends at once.
        var flood = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => NewDevice(flooder)));
        Assert.Equal(2, flood.Count(status => status == HttpStatusCode.OK));

        // Of six networks' firsts at once, one fills the minute; the others get no account, and so keep their share.
        Now = Now.AddSeconds(10);
        var firsts = await Task.WhenAll(others.Select(NewDevice));
        Assert.Equal(1, firsts.Count(status => status == HttpStatusCode.OK));
        Assert.Equal(TimeSpan.FromSeconds(50), await WaitForNewDevice(others[0]));
        Service.NewAccountsPerMinute = 60;
        foreach (var (network, _) in others.Zip(firsts).Where(pair => pair.Second != HttpStatusCode.OK))
            Assert.Equal(HttpStatusCode.OK, await NewDevice(network));
        others.ForEach(network => network.Dispose());
    }

    [Fact]
    public async Task ANewDeviceThatADiskTurnsAwayKeepsItsNetworksShare()
    {
        Service.NewAccountsPerNetwork = 1;
        using var device = From("127.0.0.2");
        await Service.Write(call => call.Db.Execute("PRAGMA query_only = ON"));

        // Each is told that the server makes no accounts now, and never that its network has made its share.
        Assert.Equal(HttpStatusCode.InternalServerError, await NewDevice(device));
        Assert.Equal(HttpStatusCode.InternalServerError, await NewDevice(device));
    }

    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7", "203.0.113.0/24")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7", "203.0.113.0/24")]
    [InlineData("2001:db8:7:2a00:1:2:3:4", "2001:db8:7:2a00::/64", "2001:db8:7::/48")]
    [InlineData("2001:db8:7:2aff::9", "2001:db8:7:2aff::/64", "2001:db8:7::/48")]
    public void ConnectionsCountByAddressAndNewAccountsByNetwork(string client, string address, string network)
    {
        var ip = IPAddress.Parse(client);

        Assert.Equal(address, ClientAddress.Of(new IPEndPoint(ip, 5710)));
        Assert.Equal(network, ClientAddress.NetworkOf(ip));
    }

    async Task<HttpStatusCode> NewDevice(HttpClient http)
    {
        using var response = await LogInNewDevice(http);
        return response.StatusCode;
    }

    /// <summary>How long a new device that is refused is told to wait.</summary>
    async Task<TimeSpan?> WaitForNewDevice(HttpClient http)
    {
        using var response = await LogInNewDevice(http);
        Assert.Equal(HttpStatusCode.TooManyRequests, response.StatusCode);
        return response.Headers.RetryAfter?.Delta;
    }

    Task<HttpResponseMessage> LogInNewDevice(HttpClient http) =>
        http.PostAsync($"{Url}/api/LogIn", new StringContent(JsonSerializer.Serialize(new LogIn(Guid.NewGuid().ToString("N")), Wire.Json)));

    /// <summary>A server that listens holds about 215 descriptors, two for each assembly it has loaded.</summary>
    [Theory]
    [InlineData(256, 215, false)]
    [InlineData(320, 215, true)]
    [InlineData(400, 215, true)]
    [InlineData(1024, 215, true)]
    [InlineData(1 << 20, 215, true)]
    public void AGateGrantsOnlyTheDescriptorsThatAreFree(long limit, int held, bool serves)
    {
        if (!serves)
        {
            Assert.Contains("ulimit -n", Assert.Throws<IOException>(() => ConnectionGate.ForDescriptors(limit, held)).Message);
            return;
        }

        var gate = ConnectionGate.ForDescriptors(limit, held);
        Assert.InRange(gate.MaxSockets, gate.MaxConnections + 16, limit - held - ConnectionGate.LaterDescriptors);
        Assert.InRange(gate.MaxConnections, 20, int.MaxValue);
    }

    [Fact]
    public async Task IdleConnectionsLeaveRoomForEveryoneElse()
    {
        var gate = new ConnectionGate(maxConnections: 7, maxPerAddress: 4);
        await using var server = GameServer.Create(Service, "http://127.0.0.1:0", gate);
        await server.StartAsync();
        var address = new Uri(server.Urls.Single());
        async Task<Socket> Idle(string from)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            await socket.ConnectAsync(IPAddress.Loopback, address.Port);
            return socket;
        }

        var hog = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Idle("127.0.0.2")));
        var others = await Task.WhenAll(Enumerable.Range(0, 3).Select(i => Idle($"127.0.0.{3 + i}")));
        while (gate.Open < 7)
            await Task.Delay(10);
        using var honest = From("127.0.0.1");
        using var answer = await honest.PostAsync(new Uri(address, "api/ReadServerTime"), new StringContent("{}"));

        Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
        var (hogClosed, othersClosed) = (await Task.WhenAll(hog.Select(IsClosed)), await Task.WhenAll(others.Select(IsClosed)));

        // The hog's fifth ended its first, and the honest player's arrival another of its own.
        Assert.Equal(2, hogClosed.Count(isClosed => isClosed));
        Assert.Equal([false, false, false], othersClosed);
        foreach (var socket in hog.Concat(others))
            socket.Dispose();
        honest.Dispose();

        // Every socket the host took is given back once closed, or it would in time take no more.
        var waited = Stopwatch.StartNew();
        while (gate.Sockets > 0 && waited.Elapsed < TimeSpan.FromSeconds(5))
            await Task.Delay(10);
        Assert.Equal((0, 0), (gate.Sockets, gate.Open));
    }

    [Fact]
    public async Task AFloodOfOneSilentConnectionAnAddressEndsNoConnectionInUse()
    {
        var gate = new ConnectionGate(maxConnections: 7, maxPerAddress: 4);
        await using var server = await Started(gate);
        var port = PortOf(server);

        // A player's requests and chat: two connections of one address that have each been answered and stay open.
        Socket[] player = [await Answered("127.0.0.1", port), await Answered("127.0.0.1", port)];

        var flood = new List<Socket>();
        for (var i = 0; i < 12; i++)
        {
            flood.Add(await Connect($"127.0.1.{2 + i}", port));
            await Task.Delay(20);
        }

        var (floodClosed, playerClosed) = (await Task.WhenAll(flood.Select(IsClosed)), await Task.WhenAll(player.Select(IsClosed)));
        Assert.Equal([false, false], playerClosed);
        Assert.Equal(12 - 5, floodClosed.Count(isClosed => isClosed));
        Assert.All(floodClosed[^5..], Assert.False);
        foreach (var socket in player.Concat(flood))
            socket.Dispose();
    }

    [Fact]
    public async Task AConnectionToAFullAddressEndsItsQuietestAndNoneInUse()
    {
        var gate = new ConnectionGate(maxConnections: 20, maxPerAddress: 4);
        await using var server = await Started(gate);
        var port = PortOf(server);
        const string shared = "127.0.0.2";

        // The address's share: a connection that was answered first, a chat, one whose request's body is still arriving, and one
        // answered last.
        using var quietest = await Answered(shared, port);
        using var chat = await Chat(shared, port);
        var chatClosed = chat.ReceiveAsync(new byte[1024], default);
        using var arriving = await Connect(shared, port);
        await arriving.SendAsync(HalfARequest);
        await Until(() => gate.Busy == 2);
        using var quiet = await Answered(shared, port);

        // Each newcomer there is let in, and ends the connection that has waited longest for its client, a body's since it began.
        using var newcomer = await Answered(shared, port);
        Assert.True(await IsClosed(quietest, TimeSpan.FromSeconds(5)));
        Assert.False(await IsClosed(arriving));
        using var next = await Answered(shared, port);
        Assert.True(await IsClosed(arriving, TimeSpan.FromSeconds(5)));
        using var last = await Answered(shared, port);
        Assert.True(await IsClosed(quiet, TimeSpan.FromSeconds(5)));
        Assert.All(await Task.WhenAll(IsClosed(newcomer), IsClosed(next)), Assert.False);
        Assert.False(chatClosed.IsCompleted);
        Assert.Equal(4, gate.Open);
    }

    [Fact]
    public async Task BodiesSentSlowlyKeepNobodyElseOfTheirAddressOut()
    {
        var gate = new ConnectionGate(maxConnections: 20, maxPerAddress: 4);
        await using var server = await Started(gate);
        var port = PortOf(server);

        // Writes whose bodies of a megabyte would take an hour at the least rate that the host allows, with a wrong token or none.
        var slow = new List<Socket>();
        foreach (var bearer in new[] { WrongToken(), WrongToken(), "", WrongToken() })
        {
            var socket = await Connect("127.0.0.2", port);
            await socket.SendAsync(Encoding.ASCII.GetBytes(
                $"POST /api/WriteData HTTP/1.1\r\nHost: x\r\nAuthorization: Bearer {bearer}\r\nContent-Length: 1000000\r\n\r\n{{"));
            slow.Add(socket);
            await Until(() => gate.Busy == slow.Count);
        }

        using var player = await Answered("127.0.0.2", port);
        Assert.True(await IsClosed(slow[0], TimeSpan.FromSeconds(5)));
        Assert.All(await Task.WhenAll(slow[1..].Select(IsClosed)), Assert.False);
        slow.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task ChatConnectionsThatNeverJoinMakeRoomForOneThatDoes()
    {
        var gate = new ConnectionGate(maxConnections: 20, maxPerAddress: 4);
        await using var server = await Started(gate);
        var lost = 0;
        var join = await Joiner(server, news =>
        {
            if (news is ChatEvent.Closed)
                Interlocked.Increment(ref lost);
        });

        // The address's share of two chat connections, held by sockets that never join.
        var port = new Uri(server.Urls.Single()).Port;
        using var older = await Chat("127.0.0.1", port);
        using var younger = await Chat("127.0.0.1", port);

        await using var first = await join();
        Assert.Equal(WebSocketState.Aborted, await ClosedState(older));
        Assert.Equal(WebSocketState.Open, younger.State);
        await using var second = await join();
        Assert.Equal(WebSocketState.Aborted, await ClosedState(younger));

        // Chats that have joined are ended for nobody else's.
        var refused = await Assert.ThrowsAsync<WebSocketException>(() => Chat("127.0.0.1", port));
        Assert.Contains("429", refused.Message);
        Assert.Equal(0, lost);
    }

    /// <summary>The state of a chat socket once the server has ended it, which it must have within seconds.</summary>
    static async Task<WebSocketState> ClosedState(ClientWebSocket socket)
    {
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        try
        {
            while ((await socket.ReceiveAsync(new byte[1024], wait.Token)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
            // An ended connection stops without a closing message.
        }

        return socket.State;
    }

    [Fact]
    public async Task AnAddressesChatKeepsHalfItsConnectionsForRequests()
    {
        var gate = new ConnectionGate(maxConnections: 20, maxPerAddress: 4);
        await using var server = await Started(gate);
        var port = PortOf(server);
        var join = await Joiner(server);
        await using var first = await join();
        await using var second = await join();

        var refused = await Assert.ThrowsAsync<WebSocketException>(() => Chat("127.0.0.1", port));
        Assert.Contains("429", refused.Message);
        using var elsewhere = await Chat("127.0.0.3", port);

        // The other half still takes requests, whose newcomers end only one another.
        using var request = await Answered("127.0.0.1", port);
        using var another = await Answered("127.0.0.1", port);
        using var third = await Answered("127.0.0.1", port);
        Assert.Equal(3, gate.Busy);
    }

    [Fact]
    public async Task AJoinWhoseConnectionClosesWhileItWaitsTakesNoPlaceAndLeavesNothingInTheLog()
    {
        await using var server = GameServer.Create(Service, "http://127.0.0.1:0", new ConnectionGate(maxConnections: 100, maxPerAddress: 100));
        var log = new LogRecorder();
        server.Services.GetRequiredService<ILoggerFactory>().AddProvider(log);
        await server.StartAsync();
        var remote = new RemoteBackend(new Uri(server.Urls.Single()));
        var (talker, player) = (await NewPlayer(), await NewPlayer());
        var login = await ChatLoginOf(player);
        var channel = Settings.ReleaseWorldChannel + Settings.ChannelSuffix;

        // A message waits for the writer within its turn, so that every join behind it waits for its own.
        await using var talk = await remote.OpenChat(await ChatLoginOf(talker), _ => { });
        await talk.Send(new ChatCommand.Subscribe([channel], 0));
        using var writerFree = new ManualResetEventSlim();
        var held = Service.Write(_ => writerFree.Wait());
        var message = talk.Send(new ChatCommand.Publish(channel, "hi", ""));
        var waiting = new List<ClientWebSocket>();
        for (var i = 0; i < 4; i++)
        {
            var socket = await Chat("127.0.0.1", PortOf(server));
            await Say(socket, """{"protocol":"json","version":1}""");
            await Say(socket, $$"""{"type":1,"invocationId":"1","target":"Join","arguments":[{{JsonSerializer.Serialize(login, Wire.Json)}}]}""");
            waiting.Add(socket);
        }

        await Task.Delay(500);
        waiting.ForEach(socket => socket.Abort());
        await Task.Delay(500);
        writerFree.Set();
        await Task.WhenAll(held, message);

        // The joins that ended after their connections give their places back in their turns, which come soon after; the player's pace
        // of joins is not what is tested.
        var joins = new List<IChatLink>();
        var waited = Stopwatch.StartNew();
        while (joins.Count < 4)
        {
            try
            {
                joins.Add(await remote.OpenChat(login, _ => { }));
            }
            catch (BackendException refused) when (refused.Error.code == BackendError.Conflict && waited.Elapsed < TimeSpan.FromSeconds(5))
            {
                Now = Now.AddSeconds(10);
                await Task.Delay(50);
            }
        }

        foreach (var link in joins)
            await link.DisposeAsync();
        waiting.ForEach(socket => socket.Dispose());
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData(3L << 19, ConnectionGate.DefaultAnswerBytesPerAddress)]
    [InlineData(ConnectionGate.DefaultChatBytesPerConnection, 2L << 20)]
    public async Task AChatThatDoesNotReadItsHistoriesIsEndedPastItsBudgetAndNobodyElse(long perConnection, long perAddress)
    {
        var gate = new ConnectionGate(maxConnections: 20, maxPerAddress: 10)
        {
            ChatBytesPerConnection = perConnection,
            AnswerBytesPerAddress = perAddress,
        };
        await using var server = await Started(gate);
        string[] channels =
        [
            Settings.ReleaseWorldChannel + Settings.ChannelSuffix, Settings.ReleaseLocalChannel + Settings.ChannelSuffix + Settings.ChatLanguages[0],
        ];
        await FillHistories(channels);

        // Each subscription replays two histories of some 700 KB, which the client's small buffer and the system's take little of.
        using var slow = await ChatAskingForReplays("127.0.0.1", PortOf(server), channels);

        await Until(() => gate.Open == 0);
        await Until(() => gate.UnsentBytes == 0);

        // A player of the same address still has the whole of his replay.
        var received = 0;
        var join = await Joiner(server, news => Interlocked.Add(ref received, news is ChatEvent.Messages messages ? messages.Items.Length : 0));
        await using var player = await join();
        await player.Send(new ChatCommand.Subscribe(channels, 100));
        await Until(() => received == 200);
        await Until(() => gate.UnsentBytes == 0);
    }

    async Task<ChatLogin> ChatLoginOf(Player player) =>
        new(Settings.ChatAppId, ChatRules.Version, player.Id, (await Backend.Send(new LogIn(player.Device), null)).Token);

    /// <summary>
    /// A chat of a new player, through a small buffer, that has asked for the channels' whole histories three times over, each time
    /// leaving them again.
    /// </summary>
    async Task<ClientWebSocket> ChatAskingForReplays(string from, int port, string[] channels)
    {
        var login = await ChatLoginOf(await NewPlayer());
        var chat = await Chat(from, port, receiveBuffer: 4096);
        await Say(chat, """{"protocol":"json","version":1}""");
        await Say(chat, $$"""{"type":1,"invocationId":"1","target":"Join","arguments":[{{JsonSerializer.Serialize(login, Wire.Json)}}]}""");
        await Completion(chat);
        for (var i = 0; i < 3; i++)
        {
            foreach (var command in new ChatCommand[] { new ChatCommand.Subscribe(channels, 100), new ChatCommand.Unsubscribe(channels) })
                await Say(chat, $$"""{"type":1,"target":"Send","arguments":[{{JsonSerializer.Serialize(command, Wire.Json)}}]}""");
        }

        return chat;
    }

    /// <summary>Reads a chat connection's messages until the completion of an invocation.</summary>
    static async Task Completion(ClientWebSocket socket)
    {
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        var (buffer, text) = (new byte[4096], "");
        while (!text.Contains("\"type\":3"))
            text += Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, wait.Token)).Count);
    }

    /// <summary>Joins a new player's chat on a server, from the loopback address that the game's client leaves from.</summary>
    async Task<Func<Task<IChatLink>>> Joiner(WebApplication server, Action<ChatEvent>? receive = null)
    {
        var remote = new RemoteBackend(new Uri(server.Urls.Single()));
        var player = await NewPlayer();
        var token = (await Backend.Send(new LogIn(player.Device), null)).Token;
        return () => remote.OpenChat(new(Settings.ChatAppId, ChatRules.Version, player.Id, token), receive ?? (_ => { }));
    }

    [Fact]
    public async Task AFullServerEndsTheQuietestOfTheAddressWithTheMostQuietConnections()
    {
        var gate = new ConnectionGate(maxConnections: 5, maxPerAddress: 10);
        await using var server = await Started(gate);
        var port = PortOf(server);

        // The address with the most holds its chat and a request under way beside one quiet connection; another holds two quiet ones.
        using var chat = await Chat("127.0.0.2", port);
        var chatClosed = chat.ReceiveAsync(new byte[1024], default);
        using var busy = await Connect("127.0.0.2", port);
        await busy.SendAsync(HalfARequest);
        await Until(() => gate.Busy == 2);
        using var quiet = await Answered("127.0.0.2", port);
        using var older = await Answered("127.0.0.3", port);
        using var younger = await Answered("127.0.0.3", port);

        using var newcomer = await Answered("127.0.0.4", port);
        Assert.True(await IsClosed(older, TimeSpan.FromSeconds(5)));
        Assert.All(await Task.WhenAll(IsClosed(busy), IsClosed(quiet), IsClosed(younger)), Assert.False);
        Assert.False(chatClosed.IsCompleted);
    }

    [Fact]
    public async Task ReadersTooSlowForTheirAnswersAreEndedPastTheBytesThatTheirAddressAndTheServerMayHoldUnsent()
    {
        await using var serving = await ServingALargeAnswer(new ConnectionGate(maxConnections: 40, maxPerAddress: 10)
        {
            AnswerBytesPerAddress = LargeAnswer * 5 / 2,
            AnswerBytes = LargeAnswer * 7 / 2,
        });
        var (gate, port, owner, token) = serving;

        // Readers who never read: two fit an address, the third ends the first; three fit the server, the fourth ends the slowest of
        // the address that holds the most.
        var readers = new List<Socket>();
        foreach (var from in new[] { "127.0.0.2", "127.0.0.2", "127.0.0.2", "127.0.0.3", "127.0.0.3" })
            readers.Add(await SlowReader(from, port, owner, token));
        Assert.InRange(gate.UnsentBytes, 3 * LargeAnswer, 3 * LargeAnswer + 1000);

        // A player at the address of the readers, and one elsewhere, are answered meanwhile.
        foreach (var from in new[] { "127.0.0.2", "127.0.0.4" })
        {
            using var player = await Connect(from, port);
            await player.SendAsync(Request("ReadServerTime", "{}", token));
            var buffer = new byte[1024];
            Assert.StartsWith("HTTP/1.1 200", Encoding.ASCII.GetString(buffer, 0, await player.ReceiveAsync(buffer)));
        }

        // The first of each address was ended before its answer had gone; the others read theirs whole.
        var received = await Task.WhenAll(readers.Select(ReceivedBeforeClosing));
        Assert.All(received[..2], bytes => Assert.True(bytes < LargeAnswer));
        Assert.All(received[2..], bytes => Assert.True(bytes > LargeAnswer));
        Assert.Equal(0, gate.UnsentBytes);
        readers.ForEach(reader => reader.Dispose());
    }

    [Fact]
    public async Task AnswersReadSlowlyKeepNobodyElseOfTheirAddressOut()
    {
        await using var serving = await ServingALargeAnswer(new ConnectionGate(maxConnections: 20, maxPerAddress: 4));
        var (_, port, owner, token) = serving;
        var readers = new List<Socket>();
        for (var reader = 0; reader < 4; reader++)
            readers.Add(await SlowReader("127.0.0.2", port, owner, token));

        // The answer that has waited longest for its reader gives way, as a body sent slowly does; the others are read whole.
        using var player = await Answered("127.0.0.2", port);
        var received = await Task.WhenAll(readers.Select(ReceivedBeforeClosing));
        Assert.True(received[0] < LargeAnswer);
        Assert.All(received[1..], bytes => Assert.True(bytes > LargeAnswer));
        readers.ForEach(reader => reader.Dispose());
    }

    [Theory]
    [InlineData(LargeAnswer * 5 / 2, ConnectionGate.DefaultAnswerBytes)]
    [InlineData(ConnectionGate.DefaultAnswerBytesPerAddress, LargeAnswer * 5 / 2)]
    public async Task APlayerWhoReadsHisAnswerIsNotEndedForClientsWhoReadNothingHoweverLongHisHasBeenSending(long perAddress, long inAll)
    {
        await using var serving = await ServingALargeAnswer(
            new ConnectionGate(maxConnections: 20, maxPerAddress: 10) { AnswerBytesPerAddress = perAddress, AnswerBytes = inAll });
        var (gate, port, owner, token) = serving;

        // A player reads his answer at a megabyte a second, as a game on a slow link does, through a buffer too small for the system
        // to take it all off the server's hands at once.
        using var player = await Connect("127.0.0.2", port, receiveBuffer: 4096);
        await player.SendAsync(Request("ReadPublicData", $$"""{"playerId":"{{owner}}","keys":["large"]}""", token));
        var reading = ReadAt(player, 1 << 20);
        await Until(() => gate.UnsentBytes > 0);

        // Two clients of his address ask for it after him and read nothing: the second ends the first, not him.
        var readers = new List<Socket>();
        for (var reader = 0; reader < 2; reader++)
            readers.Add(await SlowReader("127.0.0.2", port, owner, token));
        Assert.True(await reading > LargeAnswer, "The player's answer was ended.");
        var received = await Task.WhenAll(readers.Select(ReceivedBeforeClosing));
        Assert.True(received[0] < LargeAnswer);
        Assert.True(received[1] > LargeAnswer);
        readers.ForEach(reader => reader.Dispose());
    }

    [Fact]
    public async Task AChatThatReadsItsHistoriesSlowlyIsNotEndedForClientsWhoReadNothing()
    {
        await using var serving = await ServingALargeAnswer(
            new ConnectionGate(maxConnections: 20, maxPerAddress: 10) { AnswerBytesPerAddress = LargeAnswer * 2 });
        var (gate, port, owner, token) = serving;
        string[] channels =
        [
            Settings.ReleaseWorldChannel + Settings.ChannelSuffix, Settings.ReleaseLocalChannel + Settings.ChannelSuffix + Settings.ChatLanguages[0],
        ];
        await FillHistories(channels);

        // A chat reads its replays of some 4 MB at 16 KB a second, more than the system takes at once.
        using var chat = await ChatAskingForReplays("127.0.0.2", port, channels);

        var reading = ReadAt(chat, 16 << 10);
        await Until(() => gate.UnsentBytes > LargeAnswer / 4);

        // Two clients of its address ask for a large answer and read nothing: the second ends the first, not the chat.
        var readers = new List<Socket>();
        for (var reader = 0; reader < 2; reader++)
            readers.Add(await SlowReader("127.0.0.2", port, owner, token));
        var received = await Task.WhenAll(readers.Select(ReceivedBeforeClosing));
        Assert.True(received[0] < LargeAnswer);
        Assert.True(received[1] > LargeAnswer);
        Assert.NotSame(reading, await Task.WhenAny(reading, Task.Delay(500)));
        readers.ForEach(reader => reader.Dispose());
    }

    [Fact]
    public async Task APlayerWhoReadsFastIsNotEndedForClientsOfHisAddressWhoReadSlowlyButSteadily()
    {
        await using var serving = await ServingALargeAnswer(
            new ConnectionGate(maxConnections: 40, maxPerAddress: 20) { AnswerBytesPerAddress = LargeAnswer * 4 });
        var (_, port, owner, token) = serving;
        var ask = $$"""{"playerId":"{{owner}}","keys":["large"]}""";

        // Eight clients read the large answer at 48 KB a second through small buffers, where three fit the address's budget, and
        // each asks again a moment after it is ended, as a flood does: those that outlast the others are measured for a while, and
        // new answers pass the budget again and again.
        var asked = 0;
        using var stop = new CancellationTokenSource();
        for (var reader = 0; reader < 8; reader++)
        {
            // Each a player of its own, so that the calls that one player may make a minute hold none of them back.
            var own = (await Backend.Send(new LogIn(Guid.NewGuid().ToString("N")), null)).Token;
            _ = Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    using var client = await Connect("127.0.0.2", port, receiveBuffer: 4096);
                    await client.SendAsync(Request("ReadPublicData", ask, own));
                    Interlocked.Increment(ref asked);
                    await ReadAt(client, 48 << 10);
                    await Task.Delay(5);
                }
            });
        }

        await Task.Delay(1500);

        // A player of the address asks for it twice on one connection and reads at 256 KB a second through as small a buffer, until
        // the second is being sent and has been for a second, and the rest as it comes.
        using var player = await Connect("127.0.0.2", port, receiveBuffer: 4096);
        await player.SendAsync(Request("ReadPublicData", ask, token, close: false).Concat(Request("ReadPublicData", ask, token)).ToArray());
        var before = Volatile.Read(ref asked);
        Assert.True(await ReadAt(player, 256 << 10, paced: 3 << 19) > 2 * LargeAnswer, "The player's answer was ended.");
        Assert.True(Volatile.Read(ref asked) > before + 10, "The readers did not pass the budget again and again meanwhile.");
        stop.Cancel();
    }

    /// <summary>Reads all that the socket receives at about so many bytes a second, the rest of it past so many as fast as it comes, until it is closed.</summary>
    static async Task<long> ReadAt(Socket socket, int rate, long paced = long.MaxValue)
    {
        var (buffer, received, reading) = (new byte[4096], 0L, Stopwatch.StartNew());
        try
        {
            for (int length; (length = await socket.ReceiveAsync(buffer)) > 0;)
            {
                received += length;
                if (received < paced && TimeSpan.FromSeconds((double)received / rate) - reading.Elapsed is { Ticks: > 0 } ahead)
                    await Task.Delay(ahead);
            }
        }
        catch (SocketException)
        {
            // Ended.
        }

        return received;
    }

    /// <summary>Reads all that the chat receives at about so many bytes a second, until it is closed.</summary>
    static async Task ReadAt(ClientWebSocket chat, int rate)
    {
        var (buffer, received, reading) = (new byte[4096], 0L, Stopwatch.StartNew());
        try
        {
            while (chat.State == WebSocketState.Open)
            {
                received += (await chat.ReceiveAsync(buffer, default)).Count;
                if (TimeSpan.FromSeconds((double)received / rate) - reading.Elapsed is { Ticks: > 0 } ahead)
                    await Task.Delay(ahead);
            }
        }
        catch (WebSocketException)
        {
            // Ended.
        }
    }

    [Fact]
    public async Task AnAnswerEndedBetweenItsPiecesIsSentAsOneWhoseConnectionWasAborted()
    {
        // An output that holds a piece until its client has read it, as the host's does for a client that reads slowly.
        var output = new Pipe(new PipeOptions(pauseWriterThreshold: 1, resumeWriterThreshold: 1, useSynchronizationContext: false));
        var answer = new UnsentAnswer(new byte[3 * GameServer.AnswerPiece], null, null);
        var sending = GameServer.Send(output.Writer, answer);
        var first = await output.Reader.ReadAsync();
        Assert.Equal(GameServer.AnswerPiece, first.Buffer.Length);

        // The gate ends it while its first piece is being read; the host must not take what was sent for the whole answer.
        answer.End();
        output.Reader.AdvanceTo(first.Buffer.End);
        await Assert.ThrowsAsync<ConnectionAbortedException>(() => sending);
    }

    /// <summary>The bytes of the answer to <see cref="ALargeAnswer"/>, each control character of its data escaped six-fold.</summary>
    const long LargeAnswer = 3_600_000;

    /// <summary>
    /// A player's public data whose answer is far more than the system takes off the server's hands for a client that does not read,
    /// and the token of a player who may read it.
    /// </summary>
    async Task<(string Owner, string Token)> ALargeAnswer()
    {
        var owner = await NewPlayer();
        await Service.Write(call =>
        {
            PlayerStore.Put(call, owner.Id, "large", new string('\x01', 600_000), isPublic: true);
            PlayerStore.RaiseVersion(call, owner.Id);
        });
        return (owner.Id, (await Backend.Send(new LogIn(Guid.NewGuid().ToString("N")), null)).Token);
    }

    /// <summary>A server behind the gate, with <see cref="ALargeAnswer"/> to be asked for.</summary>
    async Task<Serving> ServingALargeAnswer(ConnectionGate gate)
    {
        var (owner, token) = await ALargeAnswer();
        var server = await Started(gate);
        return new(gate, PortOf(server), owner, token, server);
    }

    sealed record Serving(ConnectionGate Gate, int Port, string Owner, string Token, WebApplication Server) : IAsyncDisposable
    {
        public void Deconstruct(out ConnectionGate gate, out int port, out string owner, out string token) =>
            (gate, port, owner, token) = (Gate, Port, Owner, Token);

        public ValueTask DisposeAsync() => Server.DisposeAsync();
    }

    /// <summary>A connection that has asked for the large answer and begun to receive it, and reads no more of it.</summary>
    static async Task<Socket> SlowReader(string from, int port, string owner, string token)
    {
        var reader = await Connect(from, port, receiveBuffer: 4096);
        await reader.SendAsync(Request("ReadPublicData", $$"""{"playerId":"{{owner}}","keys":["large"]}""", token));
        await Until(() => reader.Available > 0);
        return reader;
    }

    static byte[] Request(string operation, string body, string token, bool close = true) => Encoding.ASCII.GetBytes(
        $"POST /api/{operation} HTTP/1.1\r\nHost: x\r\nAuthorization: Bearer {token}\r\nContent-Length: {body.Length}\r\n{(close ? "Connection: close\r\n" : "")}\r\n{body}");

    /// <summary>A login whose body has not all come, which keeps its connection in the middle of a request for a few seconds.</summary>
    static readonly byte[] HalfARequest = "POST /api/LogIn HTTP/1.1\r\nHost: x\r\nContent-Length: 100\r\n\r\n{\"deviceId\":"u8.ToArray();

    /// <summary>A server behind the gate on a free loopback port, started.</summary>
    async Task<WebApplication> Started(ConnectionGate gate)
    {
        var server = GameServer.Create(Service, "http://127.0.0.1:0", gate);
        await server.StartAsync();
        return server;
    }

    static int PortOf(WebApplication server) => new Uri(server.Urls.Single()).Port;

    static async Task<Socket> Connect(string from, int port, int? receiveBuffer = null)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        if (receiveBuffer is { } size)
            socket.ReceiveBufferSize = size;
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>A connection that has sent a request and read its answer, and stays open.</summary>
    static async Task<Socket> Answered(string from, int port)
    {
        var socket = await Connect(from, port);
        await socket.SendAsync("POST /api/ReadServerTime HTTP/1.1\r\nHost: x\r\nContent-Length: 2\r\n\r\n{}"u8.ToArray());
        var answer = new byte[4096];
        Assert.StartsWith("HTTP/1.1 401", System.Text.Encoding.ASCII.GetString(answer, 0, await socket.ReceiveAsync(answer)));
        return socket;
    }

    /// <summary>A chat connection from one of the loopback addresses, which the server keeps for seconds before it must join.</summary>
    static async Task<ClientWebSocket> Chat(string from, int port, int? receiveBuffer = null)
    {
        var socket = new ClientWebSocket();
        using var connector = new HttpMessageInvoker(new SocketsHttpHandler
        {
            ConnectCallback = async (_, _) => new NetworkStream(await Connect(from, port, receiveBuffer), ownsSocket: true),
        });
        try
        {
            await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}/{Wire.ChatPath}"), connector, default);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    // Long enough for a replay of histories to a reader on a loaded machine; a gate that sees the change does so in milliseconds.
    static async Task Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The gate did not see the change.");
            await Task.Delay(5);
        }
    }

    [Fact]
    public async Task TheLargestAddressIsKnownAfterSeveralSizesEmpty()
    {
        var gate = new ConnectionGate(maxConnections: 6, maxPerAddress: 10);
        await using var server = await Started(gate);
        var port = PortOf(server);
        async Task<Socket[]> Idle(string from, int count)
        {
            var sockets = new List<Socket>();
            for (var i = 0; i < count; i++)
            {
                var open = gate.Open;
                sockets.Add(await Connect(from, port));
                await Until(() => gate.Open > open);
            }

            return [.. sockets];
        }

        async Task Leave(Socket socket)
        {
            var open = gate.Open;
            socket.Dispose();
            await Until(() => gate.Open < open);
        }

        var (first, second, third) = (await Idle("127.0.0.2", 3), await Idle("127.0.0.3", 2), await Idle("127.0.0.4", 1));

        // The first address empties the sizes of three, two and one in turn, which the second and third still hold in part.
        foreach (var socket in first)
            await Leave(socket);
        var fourth = await Idle("127.0.0.5", 3);

        // The fourth holds the most and loses its oldest; then it and the second hold two each, and the second reached two first.
        using var fifth = await Connect("127.0.0.6", port);
        Assert.True(await IsClosed(fourth[0], TimeSpan.FromSeconds(5)));
        using var sixth = await Connect("127.0.0.6", port);
        Assert.True(await IsClosed(second[0], TimeSpan.FromSeconds(5)));
        var held = await Task.WhenAll(fourth[1..].Concat(second[1..]).Concat(third).Select(IsClosed));
        Assert.All(held, Assert.False);
        foreach (var socket in second.Concat(third).Concat(fourth))
            socket.Dispose();


    }

    [Fact]
    public async Task AClientThatLeavesMidRequestLeavesNothingInTheLog()
    {
        var gate = new ConnectionGate(maxConnections: 4, maxPerAddress: 100);
        await using var server = GameServer.Create(Service, "http://127.0.0.1:0", gate);
        var log = new LogRecorder();
        server.Services.GetRequiredService<ILoggerFactory>().AddProvider(log);
        await server.StartAsync();
        var port = new Uri(server.Urls.Single()).Port;
        var cutOff = "POST /api/LogIn HTTP/1.1\r\nHost: x\r\nContent-Length: 100\r\n\r\n{\"deviceId\":"u8.ToArray();
        async Task<Socket> Begin(string from, bool resets = false)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { LingerState = new LingerOption(resets, 0) };
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            await socket.ConnectAsync(IPAddress.Loopback, port);
            await socket.SendAsync(cutOff);
            return socket;
        }

        // Clients that close or reset their connection in the middle of a body, and ones that the gate ends there to make room.
        for (var i = 0; i < 40; i++)
            (await Begin($"127.0.2.{1 + i}", resets: i % 2 == 1)).Dispose();
        var ended = new List<Socket>();
        for (var i = 0; i < 12; i++)
        {
            ended.Add(await Begin($"127.0.3.{1 + i}"));
            await Task.Delay(20);
        }

        Assert.Equal(12 - 4, (await Task.WhenAll(ended.Select(IsClosed))).Count(isClosed => isClosed));
        ended.ForEach(socket => socket.Dispose());
        var waited = Stopwatch.StartNew();
        while (gate.Sockets > 0 && waited.Elapsed < TimeSpan.FromSeconds(5))
            await Task.Delay(10);

        Assert.Equal(0, gate.Sockets);
        Assert.Empty(log.Entries);
    }

    /// <summary>Keeps what a server logs, at the levels that it writes out.</summary>
    sealed class LogRecorder : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Entries { get; } = [];

        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Entries.Enqueue($"{logLevel}: {formatter(state, exception)} {exception?.GetType().Name}");

        public void Dispose()
        {
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AConnectionThatHoldsBackIsClosed(bool sendsHeadersSlowly)
    {
        await using var server = GameServer.Create(Service, "http://127.0.0.1:0");
        var limits = server.Services.GetRequiredService<IOptions<KestrelServerOptions>>().Value.Limits;

        // The limit under test is made short, the other one long; a busy machine may close late, but well before the long one.
        var (limit, longLimit) = (TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
        var latest = longLimit / 3;
        (limits.KeepAliveTimeout, limits.RequestHeadersTimeout) = sendsHeadersSlowly ? (longLimit, limit) : (limit, longLimit);
        await server.StartAsync();
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, new Uri(server.Urls.Single()).Port);
        var started = Stopwatch.StartNew();
        using var stop = new CancellationTokenSource();
        var dribble = sendsHeadersSlowly ? Dribble(socket, stop.Token) : Task.CompletedTask;

        Assert.True(await IsClosed(socket, latest));
        Assert.InRange(started.Elapsed, limit * 0.8, latest);
        await stop.CancelAsync();
        await dribble.ContinueWith(_ => { });
    }

    /// <summary>Sends a request's headers a few letters at a time, never ending them.</summary>
    static async Task Dribble(Socket socket, CancellationToken stop)
    {
        await socket.SendAsync("POST /api/ReadServerTime HTTP/1.1\r\nHost: localhost\r\n"u8.ToArray(), SocketFlags.None, stop);
        while (!stop.IsCancellationRequested)
        {
            await Task.Delay(100, stop);
            await socket.SendAsync("X-Slow: 1\r\n"u8.ToArray(), SocketFlags.None, stop);
        }
    }

    [Fact]
    public async Task AChatConnectionThatNeverJoinsIsClosed()
    {
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"{Url.Replace("http", "ws")}/{Wire.ChatPath}"), default);
        await Say(socket, """{"protocol":"json","version":1}""");
        var started = Stopwatch.StartNew();
        var buffer = new byte[4096];
        using var limit = new CancellationTokenSource(ChatHub.JoinLimit * 3);

        // Pings alone keep nobody in.
        var pings = Task.Run(async () =>
        {
            while (socket.State == WebSocketState.Open && !limit.IsCancellationRequested)
            {
                await Say(socket, """{"type":6}""");
                await Task.Delay(500);
            }
        });
        try
        {
            while ((await socket.ReceiveAsync(buffer, limit.Token)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
            // An aborted connection ends without a closing message.
        }

        Assert.InRange(started.Elapsed, ChatHub.JoinLimit * 0.8, ChatHub.JoinLimit * 2);
        await pings.ContinueWith(_ => { });
    }

    /// <summary>
    /// The game opens its chat as a WebSocket without negotiating; a negotiation, or a connection over the other transports, would be
    /// kept for seconds for anyone who asked before any socket was open.
    /// </summary>
    [Theory]
    [InlineData("POST", "/negotiate?negotiateVersion=1", null)]
    [InlineData("POST", "/negotiate", null)]
    [InlineData("GET", "", "text/event-stream")]
    [InlineData("GET", "", null)]
    public async Task TheChatMakesAConnectionOnlyForAWebSocket(string method, string path, string? accept)
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(new HttpMethod(method), $"{Url}/{Wire.ChatPath}{path}");
        if (accept is not null)
            request.Headers.Accept.ParseAdd(accept);

        using var answer = await http.SendAsync(request);

        Assert.InRange((int)answer.StatusCode, 400, 499);
        var body = await answer.Content.ReadAsStringAsync();
        Assert.DoesNotContain("connectionToken", body);
        Assert.DoesNotContain("connectionId", body);
    }

    static Task Say(ClientWebSocket socket, string message) =>
        socket.SendAsync(System.Text.Encoding.UTF8.GetBytes(message + "\u001e"), WebSocketMessageType.Text, true, default);

    [Theory]
    [InlineData(null)]
    [InlineData(8)]
    public async Task AFullAddressIsToldToTryLaterWhileThereIsRoomToAnswer(int? maxSockets)
    {
        // The address's one connection is its chat, so an arrival there ends none. Eight sockets leave it no room beyond itself, as
        // under a flood of reconnects, and it is closed unanswered.
        var gate = new ConnectionGate(maxConnections: 7, maxPerAddress: 1, maxSockets);
        await using var server = await Started(gate);
        var address = new Uri(server.Urls.Single());
        using var holder = await Chat("127.0.0.2", address.Port);
        await Until(() => gate.Busy == 1);
        using var another = From("127.0.0.2");

        if (maxSockets is not null)
        {
            // Whatever the arrival sent, it hears nothing before the server closes it.
            using var arrival = new Socket(SocketType.Stream, ProtocolType.Tcp);
            arrival.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
            try
            {
                await arrival.ConnectAsync(IPAddress.Loopback, address.Port);
                await arrival.SendAsync("POST /api/ReadServerTime HTTP/1.1\r\nHost: x\r\nContent-Length: 2\r\n\r\n{}"u8.ToArray());
            }
            catch (SocketException)
            {
                // Closed before the request went out, or before the connection was made.
            }

            Assert.Equal(0, await ReceivedBeforeClosing(arrival));
            return;
        }

        using var answer = await another.PostAsync(new Uri(address, "api/ReadServerTime"), new StringContent("{}"));
        Assert.Equal(HttpStatusCode.TooManyRequests, answer.StatusCode);
        Assert.Equal(TimeSpan.FromSeconds(10), answer.Headers.RetryAfter?.Delta);
        Assert.Equal(BackendError.Busy, (await answer.Content.ReadFromJsonAsync<BackendError>())!.code);
    }

    /// <summary>The bytes that a socket receives until it is closed, which it must be within seconds.</summary>
    static async Task<int> ReceivedBeforeClosing(Socket socket)
    {
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var (buffer, received) = (new byte[1024], 0);
        try
        {
            for (int length; (length = await socket.ReceiveAsync(buffer, wait.Token)) > 0;)
                received += length;
        }
        catch (SocketException)
        {
            // A reset ends it as a close does.
        }

        return received;
    }

    static async Task<bool> IsClosed(Socket socket) => await IsClosed(socket, TimeSpan.FromSeconds(0.5));

    static async Task<bool> IsClosed(Socket socket, TimeSpan within)
    {
        using var wait = new CancellationTokenSource(within);
        try
        {
            // A refused connection is answered before it closes.
            var buffer = new byte[1024];
            while (await socket.ReceiveAsync(buffer, wait.Token) > 0)
            {
            }

            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>A client on one of the loopback addresses.</summary>
    static HttpClient From(string address) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    [Fact]
    public async Task AnAcknowledgedWriteSurvivesAKill()
    {
        var device = Guid.NewGuid().ToString("N");
        await WithServerProcess(device, player => player.Put("gold", "110"));
        await WithServerProcess(device, async player => Assert.Equal("110", (await player.Send(new ReadOwnData(0))).Values["gold"]));
    }

    async Task WithServerProcess(string device, Func<Player, Task> play)
    {
        string[] arguments = [typeof(Program).Assembly.Location, "serve", "--data", Path.Combine(Folder, "other"), "--urls", "http://127.0.0.1:0"];
        using var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            using var backend = new RemoteBackend(new Uri((await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]));
            var session = new BackendSession(backend) { TimeLimit = TimeSpan.FromMinutes(1) };
            await play(new Player(null, session, device, (await session.Send(new LogIn(device))).PlayerId));
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    async Task<HttpResponseMessage> Post(Player player, string operation, string body)
    {
        using var http = new HttpClient();
        http.DefaultRequestHeaders.Authorization = new("Bearer", (await Backend.Send(new LogIn(player.Device), null)).Token);
        return await http.PostAsync($"{Url}/api/{operation}", new StringContent(body));
    }
}
