/*
 * CreateUserReport opens an emptied, focused form; Submit writes the text with the app version and
 * platform to a time-stamped file, closes the form and tells the player the path.
 */
namespace Varnholt.Game.Debug.Reports;

/// <summary>Lets any player describe a fault. The report is a file in the data folder, for the player to pass on.</summary>
public sealed class BugReportForm : Component
{
    public Node panel = null!;
    public TextField description = null!;
    public Button submit = null!;

    public static string Folder => Path.Combine(App.DataFolder, "reports");

    public bool IsOpen => panel.IsActiveSelf;

    public void CreateUserReport()
    {
        panel.SetActive(true);
        description.Text = "";
        description.Focus();
    }

    public void CancelUserReport() => panel.SetActive(false);

    protected override void WhenCreated() => submit.Clicked.Add(Submit);

    /// <summary>
    /// Submit relies on this to keep blank reports out.
    /// </summary>
    protected override void EachFrame() => submit.IsInteractable = !string.IsNullOrWhiteSpace(description.Text);

    void Submit()
    {
        var path = Path.Combine(Folder, FormattableString.Invariant($"{Clock.UtcNow:yyyy-MM-dd-HHmmss}.txt"));
        // Written before the panel closes, so an exception here would leave the player's text on
        // screen.
        SafeFile.WriteText(path, $"Varnholt {App.Version} on {Device.Platform}\n\n{description.Text}\n");
        panel.SetActive(false);
        MessagesManager.ShowSmallDialog(XLocalization.Get("report@saved", "path", path));
    }
}
