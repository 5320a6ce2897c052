namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>Opens an explanation on its own node.</summary>
public sealed class InfoPanelButton : Component
{
    public Node _infoPanelPrefab = null!;

    public void ShowInfoPanel() => Stage.Instantiate(_infoPanelPrefab, Node);
}

/// <summary>An explanation that any press of the pointer closes.</summary>
public class InfoPanelBase : Component
{
    protected override void EachFrame()
    {
        if (Mouse.WasPressed()) Node.Destroy();
    }
}
