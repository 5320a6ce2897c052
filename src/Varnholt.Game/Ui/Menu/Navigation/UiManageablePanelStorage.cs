namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>The templates of the windows that are opened by id: each is the resource "Windows/" plus the id's name.</summary>
public static class UiManageablePanelStorage
{
    public static string PathOf(UiManageablePanelType type) => $"Windows/{type}";

    public static Node? GetPanel(UiManageablePanelType type) => Resources.Load<Node>(PathOf(type));
}
