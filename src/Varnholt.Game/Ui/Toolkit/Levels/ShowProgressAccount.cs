namespace Varnholt.Game.Ui.Toolkit.Levels;

/// <summary>Writes how far the account is from its next level.</summary>
public sealed class ShowProgressAccount : Component
{
    public Label textLevel = null!;

    protected override void WhenEnabled() => textLevel.Text = PlayerDataManager.IsMaxLevelAccount()
        ? XLocalization.Get("max@level")
        : $"{PlayerDataManager.GetCurrentExp()} / {PlayerDataManager.GetExpNextLevel()}";
}
