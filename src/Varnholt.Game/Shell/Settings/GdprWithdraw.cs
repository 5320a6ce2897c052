/*
 * Withdrawing stores a refusal and loads the main menu afresh with an empty window stack. Back
 * closes one layer a call, an open report first and then the panel.
 */
using Varnholt.Game.Debug.Reports;

namespace Varnholt.Game.Shell.Settings;

/// <summary>Lets the player withdraw consent and read the terms.</summary>
public sealed class GdprWithdraw : Component, IBackHandler
{
    /// <summary>A panel over the window, which the back key closes first.</summary>
    public Node? donatePanel;

    public void Withdraw()
    {
        GdprDialog.State = GdprState.Rejected;
        MainMenuManager.WindowPrefabStack.Clear();
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
    }

    public void OpenPrivacyPolicy() => WebPages.Open(AppInfo.Instance.PrivacyPolicyUrl);

    public void OpenTerms() => WebPages.Open(AppInfo.Instance.TermsOfUseUrl);

    /// <summary>
    /// Returns false when it has closed something, and true when nothing was left to close.
    /// </summary>
    public bool Back()
    {
        if (GetInChildren<CreateReportButtonController>()?.CurrentUserReportingScript is { IsOpen: true } report)
        {
            report.CancelUserReport();
            return false;
        }

        if (donatePanel == null || !donatePanel.IsActiveSelf) return true;

        donatePanel.SetActive(false);
        return false;
    }

    /// <summary>
    /// Called for its side effect: a panel that is active in the template starts out hidden.
    /// </summary>
    protected override void WhenStarted() => Back();
}
