/*
 * Supplies the settings window with a button for bug reports and the dialog in which one is
 * written.
 */
using Varnholt.Game.Debug.Reports;

namespace Varnholt.Content.Screens.Shell;

/// <summary>The bug-report form of the settings window.</summary>
static class BugReportScreen
{
    public static Button Entry() => Button("report@title", Tone.Quiet, "bug").Plus(new CreateReportButtonController());

    /// <summary>
    /// Just the dialog is hidden, not the box around it.
    /// </summary>
    public static BugReportForm Form() => Make<BugReportForm>(f => Box(f.panel = Dialog("report@title", 720,
        Text("report@text"),
        f.description = Field("report@hint", 1000),
        f.submit = Button("report@submit", Tone.Primary),
        CloseButton().OnClick(f.CancelUserReport)).Hidden()));
}
