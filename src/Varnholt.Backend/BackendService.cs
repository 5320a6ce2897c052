using System.Data;
using System.Diagnostics;
using Varnholt.Backend.Chat;
using Varnholt.Backend.Services;
using Varnholt.Backend.Storage;
using Varnholt.Backend.World;
using Varnholt.Protocol.Chat;

namespace Varnholt.Backend;

/// <summary>The whole backend on one database: the game embeds it, and the server puts it on the network.</summary>
public sealed class BackendService : IBackend
{
    public const string FileName = "backend.db";

    readonly Database _database;
    readonly WorldData _world;
    readonly Func<DateTime> _clock;
    readonly ChatService _chat;
    readonly SpareLogins _spare = new();
    readonly RateLimit _newAccountsByNetwork = new(10, TimeSpan.FromMinutes(1));
    readonly RateLimit _functionCalls = new(Functions.MaxCallsPerMinute, TimeSpan.FromMinutes(1));
    readonly RateLimit _writes = new(PlayerStore.MaxWritesPerMinute, TimeSpan.FromMinutes(1));
    readonly Pace _pace = new();

    /// <param name="clock">The time in UTC; asked on any thread.</param>
    public BackendService(string dataFolder, WorldData world, Func<DateTime> clock)
    {
        (_database, _world, _clock) = (new Database(Path.Combine(dataFolder, FileName)), world, clock);
        _chat = new ChatService(this);
        Write(HouseRivals.Seed).GetAwaiter().GetResult();
    }

    public Operator Operator => new(this, _world.Settings);

    /// <summary>How many accounts the backend makes in a minute, so that a flood of new devices cannot fill its disk.</summary>
    public int NewAccountsPerMinute { get; set; } = 60;

    /// <summary>How many of those one network may make, so that one client cannot use up everybody's share.</summary>
    public int NewAccountsPerNetwork
    {
        get => _newAccountsByNetwork.Limit;
        set => _newAccountsByNetwork.Limit = value;
    }

    /// <summary>
    /// How many of a minute's new accounts any network may make; the rest are kept for networks that have made none in that minute,
    /// so that a few networks together cannot fill it either.
    /// </summary>
    public int NewAccountsOpenToAll { get; set; } = 30;

    public async Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default) =>
        (TReply)await Handle(request, token).WaitAsync(cancel);

    public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) =>
        _chat.Join(login, receive, call => Accounts.Authenticate(call, login.Token));

    /// <summary>Opens a chat link for a join from the network, whose token is refused as a call's is for its address.</summary>
    /// <param name="address">Where the join came from, which its tokens that name nobody count against.</param>
    public async Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, string address) =>
        await _chat.Join(login, receive, Joining(login.Token, address));

    // A join from the network is let in as a call is: a token that the server knows is looked up as it always was, and one it has not seen
    // counts against its address with the calls' own count, and is refused unlooked once that address sent many that named nobody.
    Func<Call, Call> Joining(string token, string address)
    {
        if (_pace.Knows(token))
            return call => Accounts.Authenticate(call, token);
        _pace.RequireUnknownFrom(address, Now);
        var admitted = new Admission(token, address, null);
        return call => Accounts.As(call, Identified(call, admitted));
    }

    /// <summary>Answers a request from the holder of the token, who is the only identity that any operation trusts.</summary>
    /// <param name="network">The network that a login from the network came from, which new accounts are shared out by.</param>
    /// <param name="address">Where a request from the network came from, whose calls are paced by player; null for the game that embeds the backend.</param>
    public async Task<object> Handle(IRequest request, string? token, string? network = null, string? address = null)
    {
        if (address is null)
            return await Guarded(() => Answer(request, new Caller(call => Accounts.Authenticate(call, token)), login => LogIn(login, network)));
        return request is LogIn login ? await Guarded(async () => await PacedLogIn(login, network)) : await Handle(request, Admit(token, address));
    }

    /// <summary>Answers a request from the network that is no login, once <see cref="Admit"/> let it through.</summary>
    public async Task<object> Handle(IRequest request, Admission admitted)
    {
        if (request is LogIn)
            throw new ArgumentException("A login is charged by its device, which its body holds.", nameof(request));
        return await Guarded(() => Paced(request, admitted));
    }

    /// <summary>
    /// Charges a call from the network that is no login by its token alone, so that it may be refused before its body is read: at
    /// once if the token names a player who is over their pace, or if it names nobody that the server knows and its address sent
    /// many tokens that named nobody in the last minute.
    /// </summary>
    public Admission Admit(string? token, string address)
    {
        if (_pace.Before(token, Now) is { } player)
            return new(token, address, player);
        _pace.RequireUnknownFrom(address, Now);
        return new(token, address, null);
    }

    static async Task<object> Guarded(Func<Task<object>> answer)
    {
        try
        {
            return await answer();
        }
        catch (Exception failure) when (Database.TakesNoWrites(failure))
        {
            throw new BackendException(BackendError.Unavailable, "The server can save nothing now; try again later.", failure);
        }
    }

    // Each call is charged once, to the player it names, as soon as that is known. A token that the server does not know is looked up
    // by the call's first query, or before it waits for the writer, so that one that names nobody counts against its address and never
    // waits for the writer.
    async Task<object> Paced(IRequest request, Admission admitted)
    {
        var caller = admitted.Player is { } player
            ? new Caller(call => Accounts.Authenticate(call, admitted.Token)) { Charged = player }
            : new Caller(call => Accounts.As(call, Identified(call, admitted))) { IsLookedUpBeforeWriting = true };
        return await Answer(request, caller, _ => throw new UnreachableException());
    }

    (string?, bool) Identified(Call call, Admission admitted)
    {
        var (player, isBanned) = Accounts.Holder(call, admitted.Token);
        if (player is null)
            _pace.NamedNobody(admitted.Address, call.Now);
        else
            _pace.Charge(admitted.Token!, player, call.Now);
        return (player, isBanned);
    }

    Task<BackendLoginResult> PacedLogIn(LogIn login, string? network)
    {
        var isCharged = _pace.Before(login.DeviceId, Now) is not null;
        return LogIn(login, network, isKnown: isCharged, made: (made, _) => _pace.LoggedIn(login, made, isCharged, Now),
            banned: player => _pace.Banned(login.DeviceId, player, isCharged, Now));
    }

    async Task<object> Answer(IRequest request, Caller caller, Func<LogIn, Task<BackendLoginResult>> logIn)
    {
        T Query<T>(Func<Call, T> query) => Read(call => query(caller.Of(call)));
        Task<T> Change<T>(Func<Call, T> change) => Write(caller, change);
        Task<Done> Do(Action<Call> change) => Write(caller, call =>
        {
            change(call);
            return new Done();
        });

        // A change whose refusals a read can tell, as a full guild's, tells them before it waits for the writer, whose one thread is
        // everybody's; the write checks again, since others may have changed things meanwhile.
        Task<Done> Checked(Action<Call> check, Action<Call> change)
        {
            Query(call =>
            {
                check(call);
                return new Done();
            });
            return Do(change);
        }

        // The rivals' scores are nearly always up to date, so that a board is mostly read in the same read that finds them so.
        async Task<T> OnBoard<T>(string name, int? version, Func<Call, Round, T> query)
        {
            var (round, isBehind, answer) = Query(call =>
            {
                var round = Round.Find(call, name, version);
                return HouseRivals.IsBehind(call, round) ? (round, true, default(T)!) : (round, false, query(call, round));
            });
            if (!isBehind)
                return answer;
            await Write(call => HouseRivals.CatchUp(call, round));
            return Query(call => query(call, round));
        }

        return request switch
        {
            LogIn r => await logIn(r),
            ReadServerTime => Query(call => call.Now),
            ReadProfile r => Query(call => Accounts.Profile(call, r.PlayerId)),
            Rename r => Renamed(await Change(call => Accounts.Rename(call, r.DisplayName))),
            ReadTags r => Query(call => Accounts.Tags(call, r.PlayerId)),

            ReadOwnData r => Query(call => PlayerStore.ReadOwn(call, r.KnownVersion)),
            ReadPublicData r => Query(call => PlayerStore.ReadPublic(call, r)),
            WriteData r => await WriteData(r, caller),
            ReadTitleData => Query(TitleData.Read),

            ReadStatistics r => Query(call => Scores.Statistics(call, r.Names)),
            WriteStatistic r => await Do(call => Scores.WriteTestStatistic(call, r)),
            ReadLeaderboard r => await OnBoard(r.Statistic, r.Version, (call, round) => Scores.Page(call, round.Key, r.Start, r.Count)),
            ReadLeaderboardAround r => await OnBoard(r.Statistic, r.Version, (call, round) => Scores.Around(call, round, r.Count, r.PlayerId ?? call.PlayerId)),
            RunFunction r => await RunFunction(r, caller),
            ReadFriends => Query(Friends.List),

            ReadGroup r => Query(call => Guilds.Get(call, r.GroupId)),
            ReadMemberships r => Query(call => Guilds.Memberships(call, r.EntityId)),
            ReadGroupMembers r => Query(call => Guilds.Members(call, r.GroupId)),
            ReadApplications r => Query(call => Guilds.Applications(call, r.GroupId)),
            ApplyToGroup r => await Checked(call => Guilds.CheckApplication(call, r), call => Guilds.Apply(call, r)),
            AcceptApplication r => await Checked(call => Guilds.CheckAcceptance(call, r), call => Guilds.Accept(call, r)),
            DeclineApplication r => await Do(call => Guilds.Decline(call, r)),
            RemoveFromGroup r => await Do(call => Guilds.Remove(call, r)),
            FoundGroup r => await Change(call => Guilds.Found(call, r.Name)),
            DisbandGroup r => await Do(call => Guilds.Disband(call, r.GroupId)),
            InviteToGroup r => await Checked(call => Guilds.CheckInvitation(call, r), call => Guilds.Invite(call, r)),
            AcceptInvitation r => await Checked(call => Guilds.CheckJoining(call, r), call => Guilds.Join(call, r)),

            _ => throw new BackendException(BackendError.NotFound, "There is no such operation."),
        };
    }

    public void Dispose() => _database.Dispose();

    // The chat's histories name each sender as their profile does; the chat's later turns see the new name, and the rename waits for none.
    PlayerProfile Renamed(PlayerProfile profile)
    {
        _chat.Renamed(profile.PlayerId);
        return profile;
    }

    // Every call counts, recorded or not and carried out or refused, but not a retry that its record answers: neither one that records
    // nothing nor one that is refused is a way around the pace, and a refusal costs a write as well.
    async Task<long> RunFunction(RunFunction request, Caller caller)
    {
        var (player, earlier) = Read(anonymous =>
        {
            var call = caller.Of(anonymous);
            return (call.PlayerId, Functions.Earlier(call, request));
        });
        if (earlier is { } answer)
            return answer;
        Pace(_functionCalls, player, "That is a lot of calls at once; try again in a minute.");
        return await Write(caller, call => Functions.Run(call, request));
    }

    // Every write counts, carried out or refused, as function calls do: the one thread that writes is everybody's, and a player who
    // wrote their whole share again and again held up everybody else's saves. The pace comes before the checks, which unpack a
    // saved account.
    async Task<int> WriteData(WriteData request, Caller caller)
    {
        Pace(_writes, PlayerOf(caller), "That is a lot of saves at once; try again in a minute.");
        return await Write(caller, PlayerStore.Checked(request));
    }

    /// <summary>Whom a call is from, before it writes: the player whom its token was charged to or found to name, or else its lookup's.</summary>
    string PlayerOf(Caller caller) => caller.Found ?? caller.Charged ?? Read(caller.Of).PlayerId;

    /// <summary>A write of the caller's; a token that the server has not seen is looked up first, so that one that names nobody never waits for the writer.</summary>
    Task<T> Write<T>(Caller caller, Func<Call, T> change)
    {
        if (caller is { IsLookedUpBeforeWriting: true, Found: null })
            Read(caller.Of);
        return Write(call => change(caller.Of(call)));
    }

    /// <summary>Counts one more against the player's pace, or refuses with the time until it has room.</summary>
    void Pace(RateLimit pace, string player, string message)
    {
        if (pace.TryTake(player, Now) is null)
            throw Require.Busy(pace.UntilRoom(player, Now), message);
    }

    // A full disk stops the writes, but players who have an account still log in and play from their local saves.
    /// <param name="isKnown">Whether the device is known to name an account, which then needs no look at the room for new ones.</param>
    /// <param name="made">Told of a login that was made, and whether it made the account.</param>
    /// <param name="banned">Told whose the device is before a banned player's login is refused.</param>
    async Task<BackendLoginResult> LogIn(
        LogIn request, string? network, bool isKnown = false, Action<BackendLoginResult, bool>? made = null, Action<string>? banned = null)
    {
        var share = network is null ? null : new NewAccountShare(this, network);
        var isNew = !isKnown && (share?.Check(request) ?? false);
        BackendLoginResult result;
        try
        {
            result = await Write(call => Accounts.LogIn(call, request, NewAccountsPerMinute, share is null ? null : share.Take, banned));
        }
        catch (Exception failure) when (Database.TakesNoWrites(failure))
        {
            share?.GiveBack();
            result = Read(call => Accounts.LogInWithoutWriting(call, request, banned));
        }
        catch
        {
            share?.GiveBack();
            throw;
        }

        made?.Invoke(result, isNew);
        return result;
    }

    /// <summary>
    /// A network's claim on the minute's new accounts. It is taken inside the write that makes the account, which counts the minute
    /// with every other login held off, and given back if that write makes none after all.
    /// </summary>
    sealed class NewAccountShare(BackendService backend, string network)
    {
        RateLimit Limit => backend._newAccountsByNetwork;
        LinkedListNode<DateTime>? _taken;

        /// <summary>Refuses a new device at once, without a write, while the minute or the network has no room; whether it is new.</summary>
        public bool Check(LogIn request) => backend.Read(call =>
        {
            if (Accounts.MadeInTheLastMinuteFor(call, request) is not { } made)
                return false;
            Accounts.RequireRoomForNew(call, made, backend.NewAccountsPerMinute);
            if (WaitFor(made) is var wait && wait > TimeSpan.Zero)
                throw Require.Busy(wait, Accounts.TooManyNew);
            return true;
        });

        public void Take(int made)
        {
            var now = backend.Now;
            _taken = made < backend.NewAccountsOpenToAll ? Limit.TryTake(network, now) : Limit.TryTakeFirst(network, now);
            if (_taken is null)
                throw Require.Busy(WaitFor(made), Accounts.TooManyNew);
        }

        public void GiveBack()
        {
            if (_taken is not null)
                Limit.GiveBack(_taken);
            _taken = null;
        }

        // Once the part open to all is made, a network gets only its first of the minute.
        TimeSpan WaitFor(int made) =>
            made < backend.NewAccountsOpenToAll ? Limit.UntilRoom(network, backend.Now) : Limit.UntilEmpty(network, backend.Now);
    }

    internal DateTime Now => _clock();

    internal T Read<T>(Func<Call, T> query) => _database.Read(db => query(CallOn(db)));

    internal Task<T> Write<T>(Func<Call, T> change) => _database.Write(db => change(CallOn(db)));

    internal Task<Done> Write(Action<Call> change) => _database.Write(db => change(CallOn(db)));

    Call CallOn(IDbConnection db) => new(db, _world, _clock()) { Spare = _spare };
}
