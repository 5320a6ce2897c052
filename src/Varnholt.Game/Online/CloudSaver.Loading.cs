using Varnholt.Game.Shell;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

public sealed partial class CloudSaver
{
    /// <summary>The damaged account in the cloud that the player has agreed to replace with a new one.</summary>
    static string? _replaceable;

    int _appliedLoads;
    SyncRecord _sync = new();

    /// <summary>The device holds an account of the player who logs in, which may take the place of a damaged one in the cloud.</summary>
    bool _hasOwnAccount;

    /// <summary>Where an account from the cloud that cannot be read is kept, with a number after it.</summary>
    public static string DamagedCloudAccountFile => Path.Combine(App.DataFolder, "CloudAccount.bin");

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
        _hasOwnAccount = hasAccount && !_sync.IsForeignTo(LoginId);
        if (!_hasOwnAccount)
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
            if (_appliedLoads != appliedBefore)
                return;
            PassOverDamagedAccount(data.Values);
            Apply(data);
        });
    }

    /// <summary>Has the next start-up put a new account in place of the damaged one that the cloud holds.</summary>
    public static void ReplaceDamagedAccount(DamagedCloudAccountException damage) => _replaceable = damage.Save;

    /// <summary>
    /// Keeps an account from the cloud that cannot be read, and lets the player's account on the device stand in its place. Without
    /// one, a new account would replace it at the first save, which only the player may allow.
    /// </summary>
    /// <exception cref="DamagedCloudAccountException">The device holds no account of the player, who has not allowed a new one.</exception>
    void PassOverDamagedAccount(Dictionary<string, string> values)
    {
        if (values.GetValueOrDefault(DataKeys.Account) is not { } save || DamageOf(save) is not { } damage)
            return;

        LocalSaveFile.KeepDamaged(DamagedCloudAccountFile, save, damage);
        if (save != _replaceable && !_hasOwnAccount)
            throw new DamagedCloudAccountException(save);
        values.Remove(DataKeys.Account);
    }

    /// <summary>Why the account cannot be read; null when it can, or when there is none.</summary>
    static string? DamageOf(string save)
    {
        try
        {
            ForeignSave.Decode(save);
            return null;
        }
        catch (Exception error) when (Untrusted.IsDamage(error))
        {
            return error.Message;
        }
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

    /// <summary>
    /// If taking the reply throws, that is logged and the promise stays open, so a start-up ends by its time-out; a damaged account in the
    /// cloud fails it at once.
    /// </summary>
    static Promise Load<TReply>(IRequest<TReply> request, Action<TReply> take)
    {
        var loaded = new Promise();
        BackendClient.Send(request, reply =>
        {
            try
            {
                take(reply);
            }
            catch (DamagedCloudAccountException damage)
            {
                loaded.Reject(damage);
                return;
            }

            loaded.Resolve();
        }, Logged(request.GetType().Name, error => loaded.Reject(new FailedToLoadPlayFabDataException(error))));
        return loaded;
    }
}

/// <summary>The cloud holds an account that cannot be read, and there is none on the device to take its place.</summary>
public sealed class DamagedCloudAccountException(string save) : Exception("[CloudSaver] The account in the cloud cannot be read")
{
    public string Save => save;
}

/// <summary>One of the player's statistics; the version counts its resets.</summary>
public sealed record PlayFabStatisticData(string Name, int Value, uint Version);
