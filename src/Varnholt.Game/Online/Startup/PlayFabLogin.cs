namespace Varnholt.Game.Online.Startup;

/// <summary>Logs in when the loading scene first opens; on later visits its twin there removes itself.</summary>
public sealed class PlayFabLogin : Component
{
    public CloudSaverInitializer CurrentCloudSaverInitializer = null!;

    public static PlayFabLogin? instance { get; private set; }

    public void AuthPlayer() => CurrentCloudSaverInitializer.StartSaverInitializer(CloudSaveType.AndroidDeviceId);

    protected override void WhenStarted()
    {
        if (instance != null)
        {
            CurrentCloudSaverInitializer.StartSaverInitializer(CloudSaveType.DontCloudSave);
            Stage.Destroy(Node);
            return;
        }

        Stage.KeepAcrossScenes(Node);
        instance = this;
        AuthPlayer();
    }
}
