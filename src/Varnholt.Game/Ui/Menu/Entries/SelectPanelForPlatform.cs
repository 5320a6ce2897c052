namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Of two variants of a panel, keeps the one that this build uses.</summary>
public sealed class SelectPanelForPlatform : Component
{
    public Node iOSVersionPanel = null!;
    public Node androidVersionPanel = null!;

    protected override void WhenCreated()
    {
        iOSVersionPanel.SetActive(false);
        androidVersionPanel.SetActive(true);
    }
}
