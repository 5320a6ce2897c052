using Varnholt.Game.Shell;
using Varnholt.Game.Ui.Toolkit;
using Varnholt.Protocol;

namespace Varnholt.Game.Online;

/// <summary>What becomes of a failed start-up.</summary>
public interface ICloudErrorHandler
{
    void HandlerPlayFabError(BackendError error);

    void HandleException(Exception exception);

    void ConnectAgain();
}

/// <summary>Turns every failed start-up into the reconnect, ban or data-loss dialog.</summary>
public sealed class CloudSaverErrorHandler : ICloudErrorHandler
{
    InternetErrorPanel? internetErrorPanel;

    public Action? CallConnectAgain { get; set; }

    public void HandlerPlayFabError(BackendError error)
    {
        if (error.code == BackendError.Banned)
            ShowBanned();
        else
            ShowReconnect();
    }

    public void HandleException(Exception exception)
    {
        if (exception.Message.Contains("banned", StringComparison.Ordinal))
            ShowBanned().ShowPlayerId();
        else if (exception is CloudDataNotLoadedException early)
            ShowFatal("error@text", $"{early.Reason}\n{XLocalization.Get("dataLoss@message")}");
        else if (exception is DamagedCloudAccountException damage)
            AskToStartAnew(damage);
        else
            ShowReconnect();
    }

    public void ConnectAgain()
    {
        SetLoading(true);
        CallConnectAgain?.Invoke();
    }

    public void CallConnectFailed() => SetLoading(false);

    void SetLoading(bool isLoading)
    {
        if (internetErrorPanel != null)
            internetErrorPanel.Loading = isLoading;
    }

    void ShowReconnect()
    {
        internetErrorPanel = MessagesManager.ShowNonStandardInternetErrorPanel("internetConnection", "connectionError", "reconnect", ConnectAgain, null);

        // A retry without any network comes straight back here, and would leave the spinner in the button's place.
        SetLoading(false);
    }

    // Quitting leaves the cloud's copy as it is, for whoever runs the server to mend.
    void AskToStartAnew(DamagedCloudAccountException damage) => MessagesManager.ShowBigDialogNonStandard(
        "cloudSave@damaged", "cloudSave@damaged@text", "cloudSave@startAnew", "cloudSave@quit", () =>
        {
            MessagesManager.CloseDialogStatic();
            CloudSaver.ReplaceDamagedAccount(damage);
            ConnectAgain();
        }, App.Quit, null);

    static InternetErrorPanel ShowBanned() => ShowFatal("user@ban@header", "ban@message");

    static InternetErrorPanel ShowFatal(string title, string description) =>
        MessagesManager.ShowNonStandardInternetErrorPanel(title, description, "purchaseOkeyButton", App.Quit, null);
}
