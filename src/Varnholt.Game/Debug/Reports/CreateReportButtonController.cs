/*
 * Finds the form once at start and keeps it, so each click opens that same form; without one in
 * the scene, a click does nothing.
 */
namespace Varnholt.Game.Debug.Reports;

/// <summary>Makes its button open the scene's bug-report form.</summary>
public sealed class CreateReportButtonController : ButtonAction
{
    public BugReportForm? CurrentUserReportingScript { get; private set; }

    public override void OnClick() => OpenCreateReport();

    public void OpenCreateReport()
    {
        if (CurrentUserReportingScript != null) CurrentUserReportingScript.CreateUserReport();
    }

    protected override void WhenStarted() => CurrentUserReportingScript = Stage.Find<BugReportForm>();
}
