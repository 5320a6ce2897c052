namespace Varnholt.Game.Ui.Menu.DataVersion;

/// <summary>A tester's button that opens the conversion notice with figures of its own.</summary>
public sealed class TestShowChangeDataVersionButton : Component
{
    public Node windowPrefab = null!;
    public DifferenceAccountModel differenceAccountModel = new();

    protected override void WhenStarted() =>
        Node.Require<Button>().Clicked.Add(() => ManagerChangeDataVersion.ShowNotice(windowPrefab, differenceAccountModel));
}
