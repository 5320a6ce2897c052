namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>Shows the glory of the running arena season, and mends it if it has gone below zero.</summary>
public sealed class CurrentArenaGloryShower : Component
{
    public Label _currentArenaGloryCountText = null!;

    protected override void WhenCreated()
    {
        if (PlayerDataManager.GetCurrentArenaProgressProperty() is not { CountPoint: < 0 } progress) return;

        (progress.CountPoint, progress.IsNeedSync) = (0, true);
        PlayerDataManager.SaveProgress();
    }

    protected override void WhenStarted() =>
        _currentArenaGloryCountText.Text = $"{PlayerDataManager.GetCurrentArenaProgressProperty()?.CountPoint ?? 0}";
}
