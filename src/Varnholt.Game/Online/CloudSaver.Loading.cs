using Varnholt.Game.Shell;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

public sealed partial class CloudSaver
{
    int _appliedLoads;
    SyncRecord _sync = new();

    public static string AdminTag => DeploymentSettings.Current.AdminTag;
    public static string ChatModeratorTag => DeploymentSettings.Current.ChatModeratorTag;
    public static string BannedChatTag => DeploymentSettings.Current.BannedChatTag;

    public static void LoadPlayerData(Action? onFinished) => Instance.LoadPlayerDataPrivate().Finally(() => onFinished?.Invoke());

    public static void LoadAppData(Action? onFinished) => Instance.LoadAppDataPrivate().Finally(() => onFinished?.Invoke());

    /// <summary>Sets the account's admin, moderator and chat-ban flags from the player's tags.</summary>
    public static void GetAllUserTags() => BackendClient.Send(new ReadTags(PlayFabId), tags =>
    {
        var account = PlayerDataManager.GetCurrentAccount();
        account.IsAdmin = tags.Contains(AdminTag);
        account.IsChatModerator = tags.Contains(ChatModeratorTag);
        account.IsBannedChat = tags.Contains(BannedChatTag);
    }, Logged("Reading the tags"));

    /// <summary>Hands the player's statistics to the adapter, then reads the tags.</summary>
    public void GetAllStatistics() => BackendClient.Send(new ReadStatistics(adapter.GetListStatistics()), statistics =>
    {
        Log.Guard(statistics.ConvertAll(each => new PlayFabStatisticData(each.Name, each.Value, (uint)each.Version)), adapter.OnStatisticsLoaded);
        GetAllUserTags();
    }, Logged("Reading the statistics", _ => GetAllUserTags()));

    /// <summary>The records vouch for this player's account on this device; without that account they must not keep the cloud copy away.</summary>
    void ReadLocalRecords()
    {
        _sync = SyncRecord.Read();
        var hasAccount = !GameData.IsExistOldData() && LocalSaveFile.Read<AccountModel>(PlayerDataManager.pathFileSavesAccount) != null;
        if (!hasAccount || _sync.IsForeignTo(LoginId))
            SaveRevision(0);
        if (GetRevision() > 0 && _sync.Owner != "")
            return;
        _sync = SyncRecord.For(LoginId, paidVersion: 0);
        _sync.Write();
    }

    Promise LoadPlayerDataPrivate()
    {
        if (!IsConnectedToPlayFab)
            return NotConnected("the player's data");

        var appliedBefore = _appliedLoads;
        return Load(new ReadOwnData((int)GetRevision()), data =>
        {
            // An attempt that timed out keeps running, and its twin must not replace the live account or pay the grants again.
            if (_appliedLoads == appliedBefore)
                Apply(data);
        });
    }

    void Apply(PlayerData data)
    {
        _appliedLoads++;
        SubscribeForSaving();
        PlayerDataManager.AllowToGetAccount();
        if (data.Values.Count > 0)
            TakeNewer(data);

        // Only now, so that a crash in between downloads the data again.
        SaveRevision(data.Version);
        playerDataLoaded = true;
        GetAllStatistics();
    }

    void TakeNewer(PlayerData data)
    {
        // A grant or a lost answer raises the version too, and then the cloud's account is only an earlier state of the local one.
        var save = data.Values.GetValueOrDefault(DataKeys.Account, "");
        if (_sync.Knows(save))
            data.Values.Remove(DataKeys.Account);

        // Should paying be cut short, the next load starts again from the cloud's account and pays nothing twice.
        _sync = SyncRecord.For(LoginId, _sync.PaidVersion);
        _sync.Write();
        adapter.OnDataLoaded(data.Values);
        _sync.PaidVersion = data.Version;
        _sync.NoteSent(save);
    }

    Promise LoadAppDataPrivate() => !IsConnectedToPlayFab ? NotConnected("the title data") : Load(new ReadTitleData(), data =>
    {
        adapter.OnAppDataLoaded(data);
        appDataLoaded = true;
    });

    /// <summary>If taking the reply throws, that is logged and the promise stays open, so a start-up ends by its time-out.</summary>
    static Promise Load<TReply>(IRequest<TReply> request, Action<TReply> take)
    {
        var loaded = new Promise();
        BackendClient.Send(request, reply =>
        {
            take(reply);
            loaded.Resolve();
        }, Logged(request.GetType().Name, error => loaded.Reject(new FailedToLoadPlayFabDataException(error))));
        return loaded;
    }
}

/// <summary>One of the player's statistics; the version counts its resets.</summary>
public sealed record PlayFabStatisticData(string Name, int Value, uint Version);
