/*
 * Shows a row of stars for the chosen rating, and on rating opens the store page and saves that
 * the player has rated. At its start it asks the device's review service for a prompt and closes
 * itself once that request settles. Where a main menu exists it opens and closes as one of the
 * menu's windows, otherwise as a node of its own.
 */
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Game.Shell.Services;

/// <summary>Asks the player to rate the game, and remembers that they have.</summary>
public sealed class RateAppDialog : Component
{
    public const string Path = "RateAppDialog";
    public const string RatedKey = "AppRated";

    public Node LayoutStars = null!;
    public Sprite StarActive = null!;
    public Sprite StarInctive = null!;

    /// <summary>Real seconds since the start of the run.</summary>
    public static float LastOpenTime { get; private set; } = -10000;

    public static string LinkToMarket => AppInfo.Instance.AppUrl;

    public static void Show(Node template)
    {
        if (MainMenuManager.Inst != null) MainMenuManager.Inst.ShowWindow(template, new() { openSettings = OpenSettings.OverAllWindowsAboveHeader });
        else Stage.Instantiate(template);
    }

    public void Rate(int rating)
    {
        WebPages.Open(LinkToMarket);
        Preview(rating);
        Preferences.SetInt(RatedKey, 1);
        Preferences.Save();
        Close();
    }

    public void Preview(int rating)
    {
        // A rating of 3 lights the stars at index 0, 1 and 2.
        foreach (var (index, star) in LayoutStars.Children.Index()) star.Require<Image>().Sprite = index < rating ? StarActive : StarInctive;
    }

    public void Close()
    {
        // Must mirror Show: the menu steps back to its previous window, while a dialog opened
        // without a menu removes its own node.
        if (MainMenuManager.Inst != null) MainMenuManager.Inst.ShowPrevWindow();
        else Node.Destroy();
    }

    protected override void WhenStarted()
    {
        LastOpenTime = Clock.RealTime;
        StartRoutine(CloseAfter(Device.Reviews.RequestReview()));
    }

    IEnumerable<Wait> CloseAfter(Promise review)
    {
        yield return Wait.Until(() => review.IsSettled);
        Close();
    }
}
