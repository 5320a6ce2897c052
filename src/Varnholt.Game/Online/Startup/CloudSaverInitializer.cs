using Varnholt.Game.Ui.Toolkit;

namespace Varnholt.Game.Online.Startup;

/// <summary>Runs the start-up chain with the game's adapter and dialogs, and tells the loading scene when it is through.</summary>
public sealed class CloudSaverInitializer : Component
{
    public static bool FinishedLoading { get; private set; }

    public void StartSaverInitializer(CloudSaveType cloudSaveType)
    {
        if (cloudSaveType == CloudSaveType.DontCloudSave)
        {
            FinishedLoading = true;
            return;
        }

        var (adapter, handler) = (new GameDataCloudSaverAdapter(), new CloudSaverErrorHandler());
        handler.CallConnectAgain = () => CloudSaver.InitializeAndConnect(adapter, handler, cloudSaveType, Finish, _ => handler.CallConnectFailed());
        handler.CallConnectAgain();
    }

    static void Finish()
    {
        FinishedLoading = true;
        MessagesManager.CloseDialogStatic();
    }
}
