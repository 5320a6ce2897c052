using System.Globalization;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

public sealed partial class CloudSaver
{
    public const float SaveTimeout = 20;
    public const float SaveTimeoutSyncStatistics = 60;
    public const string PlayFabRevisionFileName = "PlayFabDataVersion";

    const int Unanswered = -1;
    static readonly TimeSpan WaitAtQuit = TimeSpan.FromSeconds(2);

    readonly List<int> responseRevisions = [];
    readonly Queue<Task<int>> _openWrites = [];
    float lastSavedTime = float.NegativeInfinity;
    float lastSavedTimeSyncStatistics = float.NegativeInfinity;
    bool subscribedForSaving;
    bool _hasUnsentChanges;
    Action? _afterOpenWrites;

    /// <summary>The real time before which the server asked to be sent no writes: a save before then would only be refused again.</summary>
    float _writesHeldUntil = float.NegativeInfinity;

    /// <summary>Holds the last data version that this device knows; only a newer one on the backend replaces the local account.</summary>
    public static string RevisionSaveFile => Path.Combine(App.DataFolder, PlayFabRevisionFileName);

    /// <summary>Saves now, or as soon as <see cref="SaveTimeout"/> has passed since the last save.</summary>
    public static void SaveData() => Instance.CheckTimeAndSaveData();

    /// <summary>Runs an action once every write under way has succeeded or failed, which may be at once.</summary>
    public static void AfterOpenWrites(Action action)
    {
        if (Instance != null && Instance._openWrites.Count > 0)
            Instance._afterOpenWrites += action;
        else
            action();
    }

    public static uint GetRevision() =>
        int.TryParse(LocalSaveFile.ReadText(RevisionSaveFile), CultureInfo.InvariantCulture, out var revision) ? (uint)Math.Max(revision, 0) : 0;

    public static void SaveRevision(int revision) => LocalSaveFile.WriteText(RevisionSaveFile, revision.ToString(CultureInfo.InvariantCulture));

    public void ForceSaveData()
    {
        if (AreWritesHeld)
        {
            SaveOnceAllowed();
            return;
        }

        SaveDataPrivate();
        _queue.CancelInvoke(CheckTimeAndSaveData);
    }

    /// <summary>Books the answer to one write (0 for a failure); with the last of them the highest version is recorded.</summary>
    public void ResolveRevision(int revision)
    {
        if (responseRevisions.IndexOf(Unanswered) is >= 0 and var slot)
            responseRevisions[slot] = revision;
        if (responseRevisions.Contains(Unanswered))
            return;

        if (responseRevisions.DefaultIfEmpty().Max() is > 0 and var highest)
            SaveRevision(highest);
        responseRevisions.Clear();
    }

    void SubscribeForSaving()
    {
        if (subscribedForSaving)
            return;
        subscribedForSaving = true;
        PlayerDataManager.OnChangeData += SaveData;
        PlayerDataManager.OnForceSave += ForceSaveData;
        BackendClient.Closing += SaveBeforeQuitting;
    }

    bool AreWritesHeld => _writesHeldUntil > Clock.RealTime;

    void CheckTimeAndSaveData()
    {
        _hasUnsentChanges = true;
        var wait = Math.Max(SaveTimeout - (Clock.RealTime - lastSavedTime), _writesHeldUntil - Clock.RealTime);
        if (wait > 0)
            RegisterDelayedSave(wait);
        else
            SaveDataPrivate();
    }

    void RegisterDelayedSave(float delay)
    {
        if (_queue != null && !_queue.IsInvoking(CheckTimeAndSaveData))
            _queue.Invoke(CheckTimeAndSaveData, delay);
    }

    // A write refused for pace says when the server takes one again; the newest account goes then, whether or not the player changes
    // anything meanwhile, where it would otherwise wait for the next change or for quitting.
    void HoldWritesFor(BackendError error)
    {
        if (error is not { code: BackendError.Busy, RetryAfter: { } wait })
            return;
        _writesHeldUntil = Math.Max(_writesHeldUntil, Clock.RealTime + (float)wait.TotalSeconds);
        SaveOnceAllowed();
    }

    /// <summary>Puts the one save that waits at the end of the hold, in the place of any queued before it, so that none goes sooner.</summary>
    void SaveOnceAllowed()
    {
        _hasUnsentChanges = true;
        _queue.CancelInvoke(CheckTimeAndSaveData);
        _queue.Invoke(CheckTimeAndSaveData, _writesHeldUntil - Clock.RealTime);
    }

    void SaveDataPrivate()
    {
        if (!IsConnectedToPlayFab)
            return;

        lastSavedTime = Clock.RealTime;
        _hasUnsentChanges = false;
        Remove(adapter.GetRemoveFieldsPrivate(), isPublic: false);
        if (adapter.GetPublicDataToSave() is { Count: > 0 } values)
            Write(WriteData.Put(values, isPublic: true));
        Remove(adapter.GetRemoveFieldsPublic(), isPublic: true);
        CheckAndSyncStatistics();
    }

    // A private removal records its version as soon as it is answered, before the other writes of the save are.
    void Remove(List<string> keys, bool isPublic)
    {
        foreach (var batch in keys.Chunk(WriteData.MaxRemovals))
            Write(WriteData.Remove(batch, isPublic), recordsAtOnce: !isPublic);
    }

    void Write(WriteData request, bool recordsAtOnce = false)
    {
        var save = request.Values.GetValueOrDefault(DataKeys.Account);
        if (save != null)
            _sync.NoteSent(save);

        void Settle(int version)
        {
            _openWrites.Dequeue();
            if (save != null && version > 0)
                _sync.NoteStored(save);
            if (recordsAtOnce && version > 0)
                SaveRevision(version);
            ResolveRevision(version);
            if (_openWrites.Count == 0)
                Interlocked.Exchange(ref _afterOpenWrites, null)?.Invoke();
        }

        responseRevisions.Add(Unanswered);
        _openWrites.Enqueue(BackendClient.Send(request, Settle, Logged("Saving", error =>
        {
            _hasUnsentChanges = true;
            adapter.RestoreRemoveFields(request.Removals, request.IsPublic);
            Settle(0);
            HoldWritesFor(error);
        })));
    }

    // Statistics change only through the server's functions; all that is left of syncing them is one more save at the window's end.
    void CheckAndSyncStatistics()
    {
        var gap = Clock.RealTime - lastSavedTimeSyncStatistics;
        if (gap > SaveTimeoutSyncStatistics)
            lastSavedTimeSyncStatistics = Clock.RealTime;
        else
            RegisterDelayedSave(SaveTimeoutSyncStatistics - gap);
    }

    // Otherwise the next change on the server's side would bring an older account down over the newer local one.
    void SaveBeforeQuitting()
    {
        if (_hasUnsentChanges && !AreWritesHeld)
            SaveDataPrivate();

        Task.WaitAny([Task.WhenAll(_openWrites)], WaitAtQuit);
        while (_openWrites.TryDequeue(out var write))
            ResolveRevision(write.IsCompletedSuccessfully ? write.Result : 0);
    }
}
