using Varnholt.Game.Shell;
using Varnholt.Protocol;

namespace Varnholt.Game.Online;

/// <summary>The connection to the backend: the start-up chain, the player's identity, the cloud save and the economy's timers.</summary>
public sealed partial class CloudSaver
{
    const float loginTimeOut = 10;

    ConnectingState connectionState;
    bool playerDataLoaded;
    bool appDataLoaded;
    bool serverTimeLoaded;
    ICloudSaverAdapter adapter = null!;
    InvokeQueue _queue = null!;

    CloudSaver()
    {
    }

    public static event Action? OnWholeDataLoaded;
    public static event Action? OnFailedToLoadWholeData;

    public static CloudSaver Instance { get; } = new();

    public bool IsConnectedToPlayFab => connectionState == ConnectingState.connected;

    public bool AllDataLoaded => playerDataLoaded && appDataLoaded && serverTimeLoaded;

    /// <summary>Logs in, then loads the time, the player's data and the title data, against a time-out. May be run again after a failure.</summary>
    public static void InitializeAndConnect(
        ICloudSaverAdapter? adapter, ICloudErrorHandler? errorHandler, CloudSaveType cloudSaveType, Action? onSuccess, Action<Exception>? onFail)
    {
        errorHandler ??= new CloudSaverErrorHandler();
        if (!InternetUtils.IsInternetConnection())
        {
            errorHandler.HandleException(new Exception("[CloudSaver] No internet connection found"));
            return;
        }

        Instance.Initialize(adapter ?? new GameDataCloudSaverAdapter());
        var outcome = Promise.Race(Instance.LoadEverything(cloudSaveType), Instance.TimeOut());
        outcome.Finally(() => Log.Guard(outcome.Error is { } error ? () => Fail(error) : Succeed));

        void Succeed()
        {
            onSuccess?.Invoke();
            Instance.CompleteLogin();
            OnWholeDataLoaded?.Invoke();
        }

        void Fail(Exception error)
        {
            Log.Error(error.Message);
            onFail?.Invoke(error);
            OnFailedToLoadWholeData?.Invoke();
            if (error is FailedToLoadPlayFabDataException refusal)
                errorHandler.HandlerPlayFabError(refusal.PlayFabError);
            else
                errorHandler.HandleException(error);
        }
    }

    /// <summary>Ends a successful start-up: stamps the first login and starts the timers.</summary>
    public void CompleteLogin()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        if (account.FirstLoginDateTime == DateTime.MinValue)
            account.FirstLoginDateTime = PlayerDataManager.ServerTime;

        _queue.InvokeRepeating(PlayerDataManager.CheckTimers, 1, 1);
        _queue.InvokeRepeating(CheckRewardTournament, 1, 61);
        _queue.InvokeRepeating(CheckActualTournament, 10, 62);
        _queue.InvokeRepeating(CheckActualArena, 10, 15);
        PlayerDataManager.IsDataLoaded = true;

        // Asking starts the back-off for a weekly tournament that has already ended.
        if (!IsConnectedToPlayFab)
            return;
        PlayerDataManager.IsNeedLoadActualTournament();
        PlayerDataManager.IsNeedLoadActualArena();
    }

    void Initialize(ICloudSaverAdapter newAdapter)
    {
        adapter = newAdapter;
        if (_queue != null)
            return;
        _queue = Stage.Create(nameof(InvokeQueue)).Add<InvokeQueue>();
        Stage.KeepAcrossScenes(_queue.Node);
    }

    Promise LoadEverything(CloudSaveType type) => Login(type)
        .Then(GetTime)
        .Then(() => Promise.All(LoadPlayerDataPrivate(), LoadAppDataPrivate()))
        .Then(CollectErrors);

    Promise TimeOut()
    {
        var timeOut = new Promise();
        _queue.Invoke(() => timeOut.Reject(new TimeoutException("[CloudSaver] The connection timed out")), loginTimeOut);
        return timeOut;
    }

    static Promise CollectErrors() => PlayerDataManager.GetInitializeErrors() is [_, ..] errors
        ? Promise.Rejected(errors.Aggregate((all, next) => all.ConcatWith(next)))
        : Promise.Resolved();

    static Promise NotConnected(string what) => Promise.Rejected(new Exception($"[CloudSaver] Cannot load {what} while not connected"));

    void CheckRewardTournament()
    {
        if (!appDataLoaded)
            return;
        PlayerDataManagerExtended.CheckRewardTournament();
        PlayerDataManagerExtended.CheckRewardArenas();
    }

    static void CheckActualTournament()
    {
        if (PlayerDataManager.IsNeedLoadActualTournament())
            LoadAppData(null);
    }

    static void CheckActualArena()
    {
        if (PlayerDataManager.IsNeedLoadActualArena())
            LoadAppData(null);
    }
}

/// <summary>How the device logs in; on a desktop every kind that sends a login sends the <see cref="DeviceId"/>.</summary>
public enum CloudSaveType
{
    DontCloudSave,
    AndroidDeviceId,
    GooglePlayGames,
    AppleGameCenter,
    TestEditorId,
    IosDeviceId,
}

/// <summary>How far a login has come.</summary>
public enum ConnectingState
{
    disconnected,
    connecting,
    connected,
}

/// <summary>A load of the start-up chain was answered with an error.</summary>
public sealed class FailedToLoadPlayFabDataException(BackendError error) : Exception(error.report)
{
    public BackendError PlayFabError => error;
}
