namespace Varnholt.Game.Online;

/// <summary>Gives the keys and values that <see cref="CloudSaver"/> moves their meaning in the game.</summary>
public interface ICloudSaverAdapter
{
    Dictionary<string, string> GetPublicDataToSave();

    List<string> GetListStatistics();

    /// <summary>Hands over the private keys that wait to be deleted, and forgets them.</summary>
    List<string> GetRemoveFieldsPrivate();

    /// <summary>Hands over the public keys that wait to be deleted, and forgets them.</summary>
    List<string> GetRemoveFieldsPublic();

    /// <param name="updatedFields">Empty when the backend holds nothing newer than the device.</param>
    void OnDataLoaded(IReadOnlyDictionary<string, string> updatedFields);

    void OnStatisticsLoaded(List<PlayFabStatisticData> statistics);

    void OnAppDataLoaded(IReadOnlyDictionary<string, string> data);

    /// <summary>Takes back the keys of a deletion that failed, so that the next save tries again.</summary>
    void RestoreRemoveFields(IEnumerable<string> keys, bool isPublic);
}
