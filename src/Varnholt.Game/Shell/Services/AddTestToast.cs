namespace Varnholt.Game.Shell.Services;

/// <summary>Makes its button show a sample toast.</summary>
public sealed class AddTestToast : Component
{
    protected override void WhenStarted() =>
        Require<Button>().Clicked.Add(() => AndroidUtils.ShowToast("Test toast. Test toast. Test toast. Test toast. Test toast."));
}
