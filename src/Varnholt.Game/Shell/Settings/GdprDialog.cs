/*
 * Shows a consent dialog at its start unless the saved state is Accepted. Opening it stores
 * Rejected at once, so a player who quits or ignores it counts as having refused until Accept
 * runs. A static reference lets a newer dialog replace an older one that was kept across scenes.
 */
namespace Varnholt.Game.Shell.Settings;

/// <summary>
/// State saves these as numbers, so reordering them would change the meaning of saved answers.
/// </summary>
public enum GdprState { NotChecked, NotEuCountry, Accepted, Rejected }

/// <summary>Asks for consent to data processing at every loading until it is given. Loading goes on meanwhile, so the dialog outlives its scene.</summary>
public sealed class GdprDialog : Component
{
    const string StateKey = "GdprState";
    const string EVENT_GDPR_WINDOW_SHOWED = "GDPR Window Showed";
    const string EVENT_GDPR_ACCEPT = "GDPR Accepted";

    public Node Dialog = null!;

    static GdprDialog? s_open;

    public static event Action? OnGdprDialogShowed;

    /// <summary>
    /// Nothing sets s_open back to null, so the answer after Accept rests on how a destroyed
    /// component compares with null.
    /// </summary>
    public static bool IsOpen => s_open != null;

    public static GdprState State
    {
        get => (GdprState)Preferences.GetInt(StateKey);
        set => Preferences.SetInt(StateKey, (int)value);
    }

    public void Accept()
    {
        State = GdprState.Accepted;
        AnalyticsMediator.SendEvent(EVENT_GDPR_ACCEPT);
        Node.Destroy();
    }

    public void OpenPrivacyPolicy() => WebPages.Open(AppInfo.Instance.PrivacyPolicyUrl);

    public void OpenTermsOfUse() => WebPages.Open(AppInfo.Instance.TermsOfUseUrl);

    protected override void WhenStarted()
    {
        if (State is not (GdprState.NotChecked or GdprState.NotEuCountry or GdprState.Rejected)) return;

        // Has to come before the assignment below, or the dialog would destroy its own node.
        Stage.Destroy(s_open != null ? s_open.Node : null);
        s_open = this;
        Stage.KeepAcrossScenes(Node);
        AnalyticsMediator.SendEvent(EVENT_GDPR_WINDOW_SHOWED);
        State = GdprState.Rejected;
        Dialog.SetActive(true);
        OnGdprDialogShowed?.Invoke();
    }
}
