/*
 * Logs the player in and then serves the display name and the server's clock. Login stores the ids
 * from the reply and starts a request for the name, giving a new player a random one. It has to
 * succeed first: until then GetTime returns the promise of NotConnected and SetDisplayName does
 * nothing. The connection state, shared with the rest of the class, keeps a second login from
 * starting while one is running.
 */
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

public sealed partial class CloudSaver
{
    string displayName = "";
    DateTime lastServerDateTime;
    /// <summary>
    /// The host's timestamp taken when lastServerDateTime arrived; the two are set together, as the
    /// clock adds the time elapsed since.
    /// </summary>
    long lastSavedServerTime;

    public static event Action<string>? OnDisplayNameChanged;

    /// <summary>The player's id on the backend; empty before the login.</summary>
    public static string PlayFabId { get; private set; } = "";

    /// <summary>The credential that the last login sent: never to be logged or shown whole.</summary>
    public static string LoginId { get; private set; } = "";

    public static CloudSaveType CurrentCloudSaveType { get; private set; }

    public static BackendEntityKey EntityKeyPlayer { get; private set; } = new("", BackendEntityKey.PlayerType);

    public static string DisplayName => Instance.displayName;

    // Its timestamps do not follow the device's calendar, so setting that forward opens no chest.
    static TimeProvider HostTime => GameLoop.Current.Host.Time;

    /// <summary>Renames the player; before the login nothing happens and neither callback runs.</summary>
    public static void SetDisplayName(string newName, Action<PlayerProfile>? onSuccess, Action<BackendError>? onFail)
    {
        if (!BackendClient.IsLoggedIn)
            return;

        BackendClient.Send(new Rename(newName), profile =>
        {
            // Takes the name from the reply and not newName, so the game shows what the backend
            // stored.
            Instance.displayName = profile.DisplayName;
            OnDisplayNameChanged?.Invoke(profile.DisplayName);
            onSuccess?.Invoke(profile);
        }, Logged("Setting the display name", onFail));
    }

    /// <summary>
    /// Resolves at once when already connected, and rejects while another login is under way.
    /// </summary>
    public Promise Login(CloudSaveType loginType)
    {
        if (IsConnectedToPlayFab)
        {
            Log.Warning("[CloudSaver] Already connected");
            return Promise.Resolved();
        }

        if (connectionState == ConnectingState.connecting)
        {
            return Promise.Rejected(
                new InvalidOperationException("[CloudSaver] Trying to connect while connecting. Aborting second connection request."));
        }

        (LoginId, CurrentCloudSaveType, connectionState) = (DeviceId.Read(), loginType, ConnectingState.connecting);
        // Needs LoginId, against which it checks the owner of the local account, and must precede
        // the request, which sends the PaidVersion it settles.
        ReadLocalRecords();
        var login = new Promise();
        BackendClient.Send(new LogIn(LoginId, PaidVersion: _sync.PaidVersion), result =>
        {
            (connectionState, PlayFabId, EntityKeyPlayer) = (ConnectingState.connected, result.PlayerId, result.Entity);

            // Asked before the chain goes on, so that the name is there when the first screen opens.
            if (loginType == CloudSaveType.TestEditorId)
                GetTitleDisplayName(PlayFabId);
            else
                SetTitleDisplayNameIfEmpty(PlayFabId, TitleDataHelper.RandomName());
            // Does not wait for the name's reply, and a failure there is only logged, so it cannot
            // fail the login.
            login.Resolve();
        }, error =>
        {
            // Leaves the connecting state, without which every later attempt would be rejected.
            connectionState = ConnectingState.disconnected;
            CloudUtils.CheckPlayFabError(error);
            login.Reject(new BackendException(error));
        });
        return login;
    }

    /// <summary>Fetches the server time and makes it the clock of the economy.</summary>
    public Promise GetTime()
    {
        if (!IsConnectedToPlayFab)
            return NotConnected("the server time");

        var fetched = new Promise();
        BackendClient.Send(new ReadServerTime(), time =>
        {
            (lastServerDateTime, lastSavedServerTime, serverTimeLoaded) = (time, HostTime.GetTimestamp(), true);
            var clock = HostTime;
            // Installed once, yet it reads the fields on each call, so a later GetTime corrects
            // the clock without replacing it. If the server said 12:00:00 and 90 seconds have
            // passed since, it gives 12:01:30.
            PlayerDataManager.GetServerTime ??= () => lastServerDateTime + clock.GetElapsedTime(lastSavedServerTime);
            fetched.Resolve();
        }, error =>
        {
            CloudUtils.CheckPlayFabError(error);
            Log.Error("[PlayFabLogin] Taking server time failed with error " + error.message);
            fetched.Reject(new FailedToLoadPlayFabDataException(error));
        });
        return fetched;
    }

    /// <summary>
    /// Stores the name it reads as the player's own, whatever id is passed, and unlike
    /// SetDisplayName does not raise OnDisplayNameChanged.
    /// </summary>
    public void GetTitleDisplayName(string playFabId, Action<PlayerProfile>? onSuccess = null, Action<BackendError>? onFail = null) =>
        BackendClient.Send(new ReadProfile(playFabId), profile =>
        {
            displayName = profile.DisplayName;
            onSuccess?.Invoke(profile);
        }, Logged("Reading the display name", onFail));

    /// <summary>
    /// When the player already has a name, neither callback runs; onSuccess follows only an actual
    /// renaming, while onFail serves both requests.
    /// </summary>
    public void SetTitleDisplayNameIfEmpty(
        string playFabId, string newName, Action<PlayerProfile>? onSuccess = null, Action<BackendError>? onFail = null) =>
        GetTitleDisplayName(playFabId, profile =>
        {
            if (profile.DisplayName == "")
                SetDisplayName(newName, onSuccess, onFail);
        }, onFail);

    /// <summary>
    /// Wraps a failure handler so that the error is logged first; without a handler, logging is all
    /// that happens.
    /// </summary>
    static Action<BackendError> Logged(string what, Action<BackendError>? onFail = null) => error =>
    {
        Log.Warning($"[CloudSaver] {what} failed. {error.report}");
        onFail?.Invoke(error);
    };
}
