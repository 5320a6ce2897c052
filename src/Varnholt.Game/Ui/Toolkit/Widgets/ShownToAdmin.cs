namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Hides a tester's widget from everybody who lacks the admin right.</summary>
public sealed class ShownToAdmin : Component
{
    protected override void WhenEnabled() => Node.SetActive(PlayerDataManager.GetCurrentAccount().IsAdmin);
}
