namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>A window that shows one of several pages, each made from its template when it is chosen.</summary>
public abstract class TabbedWindow : UiManageablePanel
{
    public Node windowContainer = null!;

    protected Node? CurrentWindowInst { get; private set; }

    /// <summary>An index without a template leaves no page.</summary>
    protected void ShowPage(Node[] templates, int index, UiPanelArgs? argument)
    {
        // Pages dress the fighter as they come and go, so the old one must have gone before the new one comes.
        CurrentWindowInst?.SetActive(false);
        CurrentWindowInst?.Destroy();
        CurrentWindowInst = templates.ElementAtOrDefault(index) is { } template ? Stage.Instantiate(template, windowContainer) : null;
        if (argument != null) CurrentWindowInst?.Get<UiManageablePanel>()?.Init(argument);
    }
}
