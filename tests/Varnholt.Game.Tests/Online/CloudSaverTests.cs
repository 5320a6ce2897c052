using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Tests.Online;

/// <summary>Each case runs on fresh statics, as the connection is one for the process.</summary>
public sealed class CloudSaverTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveRefusedForPaceGoesAgainWithTheNewestAccountOnceTheServerHasRoom(bool changesMeanwhile) => FreshStatics.Run(static changesMeanwhile =>
    {
        var cloud = Cloud.Connect();
        var refusals = 0;
        cloud.Refuse = _ => refusals++ == 0 ? new(BackendError.Busy, "Too many writes.") { RetryAfter = TimeSpan.FromSeconds(10) } : null;

        Earn(5, forced: false);
        Run(5);
        if (changesMeanwhile)
        {
            Earn(7, forced: false);
            Earn(1, forced: true);
        }

        // Nothing goes while the server has no room, and then the save waits out the least time between two saves.
        Run(14);
        Assert.Single(cloud.Writes);
        Run(2);
        Assert.Equal(2, cloud.Writes.Count);
        Assert.Equal(Gems, cloud.StoredGems);
    }, changesMeanwhile);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatForgetsItsTokensIsLoggedIntoAgainWithTheDeviceOnceForACall(bool refusesTheNewTokenToo) => FreshStatics.Run(static refusesTheNewTokenToo =>
    {
        var cloud = Cloud.Connect();
        var stored = cloud.StoredGems;
        cloud.KeepsNoTokens = refusesTheNewTokenToo;
        cloud.Forget();

        Earn(5, forced: true);
        Run(1);

        Assert.Equal([nameof(WriteData), nameof(LogIn), nameof(WriteData)], cloud.Sent.Select(request => request.GetType().Name));
        Assert.Equal(refusesTheNewTokenToo ? stored : Gems, cloud.StoredGems);
    }, refusesTheNewTokenToo);

    static int Gems => PlayerDataManager.GetCurrency(Currency.Gems);

    static void Earn(int gems, bool forced)
    {
        PlayerDataManager.AddCurrency(Currency.Gems, gems);
        if (forced)
            PlayerDataManager.ForceSaveProgress();
        else
            PlayerDataManager.SaveProgress();
    }

    static void Run(float seconds) => ((HeadlessHost)GameLoop.Current.Host).Run(seconds);

    /// <summary>Answers the start-up and the saves of one player, and refuses a token that it did not hand out.</summary>
    sealed class Cloud : IBackend
    {
        const string Player = "P";
        readonly HashSet<string> _tokens = [];
        int _version = 1;

        public List<IRequest> Sent { get; } = [];

        public List<WriteData> Writes => [.. Sent.OfType<WriteData>()];

        /// <summary>The gems of the last account that it stored.</summary>
        public int StoredGems { get; private set; }

        /// <summary>Refuses every token, also those it has just handed out.</summary>
        public bool KeepsNoTokens { get; set; }

        /// <summary>The error that a write is answered with in place of being stored, if any.</summary>
        public Func<WriteData, BackendError?> Refuse { get; set; } = _ => null;

        public static Cloud Connect()
        {
            BaseLevelUp.LoadAll();
            var cloud = new Cloud();
            BackendClient.Install(cloud);
            CloudSaver.InitializeAndConnect(null, new Unhandled(), CloudSaveType.AndroidDeviceId, null, null);
            ((HeadlessHost)GameLoop.Current.Host).RunUntil(() => PlayerDataManager.IsDataLoaded && CloudSaver.Instance.AllDataLoaded);

            // Past the saves of the start and the minute that they open, so that the next save opens a minute of its own.
            Run(150);
            cloud.Sent.Clear();
            return cloud;
        }

        /// <summary>As a server does that comes back without the tokens that it handed out.</summary>
        public void Forget()
        {
            lock (_tokens)
                _tokens.Clear();
        }

        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default)
        {
            lock (_tokens)
            {
                Sent.Add(request);
                return Task.FromResult((TReply)Answer(request, token));
            }
        }

        object Answer(IRequest request, string? token)
        {
            if (request is LogIn)
            {
                var made = $"token{Sent.Count}";
                if (!KeepsNoTokens)
                    _tokens.Add(made);
                return new BackendLoginResult(Player, new(Player, BackendEntityKey.PlayerType), made);
            }

            if (token is null || !_tokens.Contains(token))
                throw new BackendException(BackendError.NotLoggedIn, "The login is missing or has expired.");
            return request switch
            {
                ReadServerTime => HeadlessHost.DefaultStart.UtcDateTime,
                ReadProfile or Rename => new PlayerProfile(Player, "Ann"),
                ReadOwnData => new PlayerData(_version, []),
                ReadTitleData => new Dictionary<string, string>(),
                ReadStatistics => new List<Statistic>(),
                ReadTags => new List<string>(),
                WriteData write when Refuse(write) is { } refusal => throw new BackendException(refusal),
                WriteData write => Store(write),
                _ => throw BackendException.Unreachable(),
            };
        }

        int Store(WriteData write)
        {
            if (write.Values.GetValueOrDefault(DataKeys.Account) is { } save)
                StoredGems = SaveString.Read<AccountModel>(save)!.GetCurrency(Currency.Gems);
            return ++_version;
        }

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) => throw new NotSupportedException();

        public void Dispose() { }
    }

    sealed class Unhandled : ICloudErrorHandler
    {
        public void HandlerPlayFabError(BackendError error) => throw new InvalidOperationException(error.report);

        public void HandleException(Exception exception) => throw new InvalidOperationException(exception.Message, exception);

        public void ConnectAgain() { }
    }
}
