namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>The refusals that the menu's entries share.</summary>
public static class MessagesManagerHelper
{
    public static void ShowNeedLevelMessage(int level) => MessagesManager.ShowOverlayMessageRed(XLocalization.Get("needLevelX", "number", level));

    /// <summary>Whether the game is online with the player's data loaded; if not, a dialog says so.</summary>
    public static bool RequireConnection()
    {
        if (!InternetUtils.IsInternetConnection()) MessagesManager.ShowStandardInternetErrorPanelV2();
        else if (!PlayerDataManagerExtended.IsUserDataLoaded) MessagesManager.ShowStandardInternetErrorPanel();
        else return true;
        return false;
    }

    /// <summary>Whether an arena season runs; if not, a dialog says when the next one starts.</summary>
    public static bool RequireOpenArena()
    {
        if (PlayerDataManager.IsArenaAvailable()) return true;

        ShowUnavailable("Arena@notournament@head", DescribeNextArena(PlayerDataManager.NextArenaWillStartIn()));
        return false;
    }

    public static void ShowUnavailable(string title, string description) => MessagesManager.ShowNonStandardInternetErrorPanel(
        title, description, "purchaseOkeyButton", MessagesManager.CloseDialogStatic, MessagesManager.CloseDialogStatic);

    public static string DescribeNextArena(double seconds)
    {
        if (seconds <= 0) return "Arena@nextturnament";

        var span = TimeSpan.FromSeconds((int)seconds);
        return XLocalization.Get("Arena@willstartsoon")
            + Unit(span.TotalDays > 1, span.Days, "Tournament@time@day")
            + Unit(span.TotalHours > 1, span.Hours, "Tournament@time@hour")
            + Unit(span.TotalMinutes > 0, span.Minutes, "Tournament@time@min");

        static string Unit(bool isShown, int count, string key) => isShown ? $" {count}{XLocalization.Get(key)}" : "";
    }
}
