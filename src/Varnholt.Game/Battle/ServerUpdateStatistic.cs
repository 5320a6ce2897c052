using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Battle;

/// <summary>One report of a fight to the server, which answers with the change of points. The player retries a failed one.</summary>
public sealed class ServerUpdateStatistic
{
    const int MaxCloudScriptCalls = 5;
    static readonly TimeSpan TimeOutFraudRequest = TimeSpan.FromSeconds(10);

    static DateTime _lastRequestDateTime = DateTime.MinValue;

    // A retry sends this very object, by whose id the server counts the fight once.
    RunFunction _executionCloudRequest = null!;
    InternetErrorPanel? _internetErrorPanel;
    int _currentCloudScriptCalls;

    /// <summary>Raised once: with the answer, or with no change of points when the player has given up.</summary>
    public event Action? ProcessEnding;

    public bool IsProcessing { get; set; } = true;
    public int DeltaPoint { get; set; }
    public string LeaderBoardName { get; set; } = "";

    public void Request(string functionName, string nameStatistic, int totalKills, int indexArena, bool isAlive, bool isDouble)
    {
        (_currentCloudScriptCalls, IsProcessing, LeaderBoardName) = (0, true, nameStatistic);
        _executionCloudRequest = RunFunction.With(functionName, new FightReport(nameStatistic, totalKills, indexArena, isAlive, isDouble));
        CallCloudScript();
    }

    /// <summary>Runs the action when the report is over, which may be at once.</summary>
    public void WhenOver(Action action)
    {
        if (IsProcessing) ProcessEnding += action;
        else action();
    }

    void CallCloudScript()
    {
        if (Clock.UtcNow - _lastRequestDateTime > TimeOutFraudRequest)
        {
            _lastRequestDateTime = Clock.UtcNow;
            BackendClient.Send(_executionCloudRequest, OnSuccessCloud, OnErrorCloud);
            return;
        }

        // A call that was too early to be sent does not count as a failure.
        _currentCloudScriptCalls--;
        ErrorHandler();
    }

    void RecallCloudScript()
    {
        if (_internetErrorPanel != null) _internetErrorPanel.Loading = true;
        CallCloudScript();
    }

    void OnSuccessCloud(long change)
    {
        if (!IsProcessing) return;
        ClosePanel();
        (IsProcessing, DeltaPoint) = (false, (int)change);
        End();
    }

    void OnErrorCloud(BackendError error) => ErrorHandler();

    void ErrorHandler()
    {
        if (_currentCloudScriptCalls < MaxCloudScriptCalls)
        {
            _internetErrorPanel = MessagesManager.ShowNonStandardInternetErrorPanel("connectionError", "noInternet", "reconnect", RecallCloudScript, null);
            _currentCloudScriptCalls++;
            return;
        }

        IsProcessing = false;
        _internetErrorPanel = MessagesManager.ShowNonStandardInternetErrorPanel(
            "internetErrorTitle", "in-apps-internet-description", MessagesManager.OkLocalizationKey, GiveUp, null);
    }

    void GiveUp()
    {
        ClosePanel();
        End();
        WayToMenu.Take();
    }

    void ClosePanel()
    {
        if (_internetErrorPanel == null) return;
        _internetErrorPanel.Loading = false;
        _internetErrorPanel.Close();
    }

    void End()
    {
        var listeners = ProcessEnding;
        ProcessEnding = null;
        listeners?.Invoke();
    }
}
