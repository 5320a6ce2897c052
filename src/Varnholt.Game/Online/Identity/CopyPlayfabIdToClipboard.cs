using Varnholt.Game.Shell;

namespace Varnholt.Game.Online.Identity;

/// <summary>Makes its button copy the id in a label, or else the player's own.</summary>
public sealed class CopyPlayfabIdToClipboard : Component
{
    /// <summary>The toast after a copy, the same in every language.</summary>
    public const string CopiedToast = "Copied to clipboard";

    public Label? _id;

    protected override void WhenStarted() => Get<Button>()!.Clicked.Add(() =>
    {
        (_id != null ? _id.Text : CloudSaver.PlayFabId).CopyToClipboard();
        AndroidUtils.ShowToast(CopiedToast);
    });
}
