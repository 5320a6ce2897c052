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

    /// <summary>The game time before which the server asked not to be called again, which a retry waits for.</summary>
    float retryAt = float.NegativeInfinity;

    public Action? CallConnectAgain { get; set; }

    public void HandlerPlayFabError(BackendError error)
    {
        HoldRetryFor(error);
        if (error.code == BackendError.Banned)
            ShowBanned();
        else
            ShowReconnect();
    }

    public void HandleException(Exception exception)
    {
        if (exception is BackendException refusal)
            HoldRetryFor(refusal.Error);
        if (exception.Message.Contains("banned", StringComparison.Ordinal))
            ShowBanned().ShowPlayerId();
        else if (exception is CloudDataNotLoadedException early)
            ShowFatal("error@text", $"{early.Reason}\n{XLocalization.Get("dataLoss@message")}");
        else if (exception is DamagedCloudAccountException damage)
            AskToStartAnew(damage);
        else
            ShowReconnect();
    }

    /// <summary>Tries again at once, or, while the server has asked to be left alone, once it has said that it will answer.</summary>
    public void ConnectAgain()
    {
        SetLoading(true);
        var wait = retryAt - Clock.Time;
        if (wait > 0 && internetErrorPanel != null)
            internetErrorPanel.CallAfter(wait, Connect);
        else
            Connect();
    }

    public void CallConnectFailed() => SetLoading(false);

    void Connect() => CallConnectAgain?.Invoke();

    // A full server or address says how long it stays so: a retry before then would only be refused again.
    void HoldRetryFor(BackendError error)
    {
        if (error.RetryAfter is { } wait)
            retryAt = Clock.Time + (float)wait.TotalSeconds;
    }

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
