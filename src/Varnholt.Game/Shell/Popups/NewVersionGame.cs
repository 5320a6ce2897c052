using Varnholt.Game.Shell.Settings;

namespace Varnholt.Game.Shell.Popups;

public enum VersionEqualResult { Less, Equal, More }

/// <summary>Tells the player that a newer version exists and leads to its page.</summary>
public sealed class NewVersionGame : OrderedManager
{
    public static bool IsNewVersion { get; private set; }

    static string LinkToMarket => AppInfo.Instance.AppUrl;

    public static void CurrentVersionGame(string? actualVersion) =>
        IsNewVersion |= !string.IsNullOrEmpty(actualVersion) && GetVersionCompareResult(actualVersion, App.Version) == VersionEqualResult.More;

    /// <summary>Compares as many numbers as the first version has. One that the second lacks counts as 0; an unreadable version is not newer.</summary>
    public static VersionEqualResult GetVersionCompareResult(string first, string second)
    {
        if (Parse(first) is not { } ours || Parse(second) is not { } theirs) return VersionEqualResult.Equal;

        return VersionEqualResult.Equal + ours.Select((number, i) => number.CompareTo(theirs.ElementAtOrDefault(i))).FirstOrDefault(order => order != 0);
    }

    // The real prompt never completes: no other popup shows in this visit of the menu.
    public override CheckResultStatus Check() => IsNewVersion ? Prompt(OpenPage) : base.Check();

    public override CheckResultStatus Stress() => Status == CheckResultStatus.Pending ? Status : Prompt(() =>
    {
        WebPages.Open(LinkToMarket);
        SetStatus(CheckResultStatus.Complete);
        MessagesManager.CloseDialogStatic();
    });

    static int[]? Parse(string version) =>
        version.Split('.') is var parts && parts.All(part => int.TryParse(part, out _)) ? Array.ConvertAll(parts, int.Parse) : null;

    // With no page to send the player to, a prompt that cannot be closed would lock them out.
    static void OpenPage()
    {
        if (WebPages.CanOpen(LinkToMarket)) WebPages.Open(LinkToMarket);
        else MessagesManager.CloseDialogStatic();
    }

    CheckResultStatus Prompt(Action accept)
    {
        MessagesManager.ShowNonStandardDialog("update@description", "purchaseOkeyButton", accept, null);
        return SetStatus(CheckResultStatus.Pending);
    }
}
